using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Game;

// The damage of one strike, and the predictions that the computer makes from it.
public sealed partial class PiecesLogic
{
    private const float MinDamage = 5;
    private const int MovedArtilleryDivisor = 4;
    private const int LaterAttackDivisor = 2;

    /// <summary>Whether the last damage that this unit computed was a critical hit.</summary>
    public bool damgeContinesCritical;

    public bool DamgeContinesCritical => damgeContinesCritical;

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float getCriticalRate(PiecesLogic target)
    {
        if (Own(attribute_type_noneCritAndAtkUp, Pct) > 0)
        {
            return 0;
        }

        var fromMorale = MathF.Max(0, getShiqi() / (float)ConstantData.MORALE_MAX - 0.5f) * 100;
        var rate = Own(attribute_type_critical, Num) + fromMorale + Own(attribute_type_critical, Num, skillTrigger_attack);
        if (target.IsPincered)
        {
            // The tutorial promises a critical hit for a pincer.
            rate = (int)TeachManager.getCurrentStep() == -1 ? rate + ConstantData.CROSS_CRITICAL_RATE : 100;
        }

        return rate + Cmd(attribute_type_critical, Num) + Cmd(attribute_type_critical, Num, skillTrigger_attack);
    }

    /// <summary>The damage of one strike on a target. Rolls for a critical hit.</summary>
    public float getDamage(PiecesLogic target)
    {
        var attack = getAttack(target);
        if (attack < 1)
        {
            return 0;
        }

        damgeContinesCritical = false;
        var damage = MathF.Max(MinDamage, attack * (1 - target.ReductionAgainst(this)));
        damage *= RollCriticalFactor(target);
        var points = WithDamageSkills(damage, target);
        if (target.isBuildPiece() && (isPao() || isNavy()))
        {
            points += ConstantData.ArtilleryAndNavyToBuild_AddtionalDamage;
        }

        if (IsMoved && AttackNum < ConstantData.ROUND_ATTACK_NUM && !canAttackAfterMove())
        {
            points /= MovedArtilleryDivisor;
        }

        return AttackNum >= 1 ? points / LaterAttackDivisor : points;
    }

    /// <summary>The damage of this unit's counter-attack on the unit standing on the attacker's tile.</summary>
    public float getFightBackDamage(BoardTileLogic atackerTile, BoardTile myTile) =>
        mBuildData == null && getCurHp() > 0 && atackerTile.TopPiece.Live() is { } attacker ? getDamage(attacker) : 0;

    public bool canBeKilledImmediately(PiecesLogic plKiller) => plKiller.getDamage(this) > getCurHp();

    /// <summary>Whether the counter-attack would kill this unit after it has struck <paramref name="pl"/>.</summary>
    public bool canBeKilledAtFigtbackImmediately(PiecesLogic pl)
    {
        var hp = pl.getCurHp();
        pl.setHp(hp - getDamage(pl));
        var counter = pl.getDamage(this);
        pl.setHp(hp);
        return counter > getCurHp();
    }

    /// <summary>The share of an attack that this unit's morale and defence absorb.</summary>
    private float ReductionAgainst(PiecesLogic attacker)
    {
        // About 7 % when broken, 23 % at normal morale and 40 % at the highest.
        var byMorale = (MathF.Atan(getShiqi() / 50f - 2) + 1.561f) * 0.1485f;
        var defense = getDefense(attacker);
        return byMorale + defense * 0.6f / (defense + 50);
    }

    private float RollCriticalFactor(PiecesLogic target)
    {
        var chance = (int)getCriticalRate(target);
        if (chance < 1 || chance < Rng.Range(1, 100))
        {
            return 1;
        }

        damgeContinesCritical = true;
        return Cmd(attribute_type_criticalHurt, Pct, skillTrigger_Crit) + Own(attribute_type_criticalHurt, Pct, skillTrigger_Crit)
            + ConstantData.m_criticalCoe;
    }

    private int WithDamageSkills(float damage, PiecesLogic target)
    {
        var flat = Own(attribute_type_damage, Num, Always, target) + Aura(attribute_type_damage, Num)
            + Own(attribute_type_damage, Num, skillTrigger_attack, target)
            + Cmd(attribute_type_damage, Num, skillTrigger_attack) + Cmd(attribute_type_damage, Num);
        var fraction = Own(attribute_type_damage, Pct) + Own(attribute_type_damage, Pct, skillTrigger_attack, target);
        return (int)((damage + flat) * (1 + fraction)) + (int)target.Own(attribute_type_damage, Num, skillTrigger_attacked, target);
    }
}
