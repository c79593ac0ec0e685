/*
 * Works out how hard a unit hits and how well it resists. getAttack and getDefense each take a
 * base value, made of flat bonuses, research, rank and troop, and multiply it by a capped sum of
 * percent bonuses; attack is then scaled by type match-up and remaining strength. Both accept null
 * for the opponent, which leaves out the terms that need one. The results depend on the unit's
 * current state, tile and movement, so they can change during an exchange.
 */
using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Game;

// Attack and defence values.
public sealed partial class PiecesLogic
{
    /// <summary>
    /// Fractions, not percents. The two maximum factors include the base 1, so bonuses can at most
    /// double attack and raise defence by half.
    /// </summary>
    private const float SupportBonus = 0.15f;
    private const int MaxSupporters = 2;
    private const float MaxAttackFactor = 2f;
    private const float MaxDefenseFactor = 1.5f;
    private const float MinStrengthFactor = 0.8f;

    /// <summary>
    /// The table holds percents: an entry of 20 gives 1.2. Clamping keeps an odd rank inside the
    /// table, and units with a troop id get no rank bonus here.
    /// </summary>
    private float RankFactor => TroopId >= 0 ? 1 : 1 + ConstantData.PIECE_LEVEL_ADD[Math.Clamp(Rank, 0, MaxRank)] / 100;

    private float GeneralCoefficient => GeneralIdx < 0 ? 0 : GeneralRecord.getCoeByPieceType(ConfigData.mType, GeneralLevel);

    private bool HasOwner => CountryIdx >= 0 && CountryCamp >= 0;

    /// <summary>Whether the unit can fight at all.</summary>
    public bool canBattleAble() =>
        mBuildData == null
        && hasFunction(Pfunction.Pfunction_attack)
        && (!isBuildPiece() || (HasOwner && mPiecesData.m_curHp > 0))
        && ConfigData.mAttackDistance > 0;

    /// <summary>Whether the unit can be attacked.</summary>
    public bool attackedAble() => mPiecesData.m_curHp > 0 && (HasOwner || !isBuildPiece());

    public float getBaseAtk() => ConfigData.mDamage;

    public float getBaseDef() => ConfigData.mDefense;

    public int getSurAtk() => 0;

    public int getSurDef() => 0;

    /// <summary>The standing attack bonus that the unit's general gives, as a fraction.</summary>
    public float getDamagePlusPecent() => GeneralIdx < 0 ? 0 : GeneralCoefficient + Own(attribute_type_atk, Pct);

    /// <summary>Attack before the percent bonuses.</summary>
    public int getAttackBase()
    {
        var attack = ConfigData.mDamage;
        if (attack <= 0)
        {
            return 0;
        }

        attack += Own(attribute_type_atk, Num) + Own(attribute_type_atk, Num, skillTrigger_attack)
            + Aura(attribute_type_atk, Num) + Aura(attribute_type_atk, Num, skillTrigger_attack)
            + Cmd(attribute_type_atk, Num) + Cmd(attribute_type_atk, Num, skillTrigger_attack);
        // Only the unit currently marked as rushing gains this, in proportion to the distance
        // moved: 3 tiles with a rush scale of 0.5 add 4.5 times CrushAtk.
        if (IsCavalry && m_guid == m_curRushedPieces && IsMoved)
        {
            attack += ConstantData.CrushAtk * m_movedDistance * (1 + Own(attribute_type_rushScale, Pct, skillTrigger_attack));
        }

        return WithResearchAndRank(attribute_type_atk, attack, getTroopData()?.getAtkBufferValue() ?? 0);
    }

    /// <summary>Defence before the percent bonuses.</summary>
    public int getDefenseBase(PiecesLogic? attacker)
    {
        var defense = ConfigData.mDefense;
        if (defense <= 0)
        {
            return 0;
        }

        defense += Own(attribute_type_def, Num) + Aura(attribute_type_def, Num) + Cmd(attribute_type_def, Num);
        if (attacker != null)
        {
            defense += attacker.Foe(attribute_type_rushDefScale, Num, skillTrigger_attack) * m_movedDistance;
            defense += MathF.Max(0, attacker.Foe(attribute_type_def, Num, skillTrigger_inCombo));
        }

        // The skill works as a switch; its size is not used. The gain comes from morale divided by
        // the rate, up to the maximum.
        if (Own(attribute_type_def, Num, skillTrigger_moraleTodef) > 0)
        {
            defense += Math.Min(getShiqi() / ConstantData.MoraleToDefRate, ConstantData.MoraleToDefMax);
        }

        if (mState is pieces_state.attacking or pieces_state.attackback or pieces_state.attack_locked)
        {
            defense += Own(attribute_type_def, Num, skillTrigger_attack) + Cmd(attribute_type_def, Num, skillTrigger_attack);
        }

        return WithResearchAndRank(attribute_type_def, defense, getTroopData()?.getDefBufferValue() ?? 0);
    }

    /// <summary>Final attack against a target, or the value to display when there is none.</summary>
    public int getAttack(PiecesLogic? target)
    {
        if (!canBattleAble())
        {
            return 0;
        }

        // Percent bonuses add up before the cap. With a base of 100, bonuses of 1.3, a match-up of
        // 1.5 and half health, the factor stops at 2, strength at 0.8, and the result is 240.
        var factor = MathF.Min(OwnAttackBonus(target) + CommanderAndTargetAttackBonus(target) + 1, MaxAttackFactor);
        var suppression = target == null ? 0 : getSuppressData(target.ConfigData.mType);
        // A missing matrix entry reads as 0 and must become neutral, or the attack would vanish.
        var matchUp = suppression > 0 ? suppression : 1;
        var strength = MathF.Max(HpFraction, MinStrengthFactor);
        return (int)(strength * (matchUp * (factor * getAttackBase())));
    }

    /// <summary>Final defence against an attacker, or the value to display when there is none.</summary>
    public int getDefense(PiecesLogic? attacker)
    {
        if (!attackedAble())
        {
            return 0;
        }

        var bonus = Own(attribute_type_def, Pct) + Aura(attribute_type_def, Pct) + GeneralCoefficient
            + Cmd(attribute_type_def, Pct) + Cmd(attribute_type_def, Pct, skillTrigger_attack)
            + Cmd(attribute_type_def, Pct, Always, BattleCamp.Enemy) + Cmd(attribute_type_def, Pct, skillTrigger_attack, BattleCamp.Enemy);
        if (attacker != null)
        {
            bonus += attacker.Foe(attribute_type_def, Pct, skillTrigger_attack, this);
        }

        bonus += CoverAgainst(attacker);
        // The cap covers only the percent part. The attacker's flat effect comes afterwards, so it
        // is not scaled, and the final floor keeps defence from going negative.
        var defense = (int)(MathF.Min(1 + bonus, MaxDefenseFactor) * getDefenseBase(attacker));
        if (attacker != null)
        {
            defense += (int)(attacker.Foe(attribute_type_def, Num, skillTrigger_attack, this) + 0.5f);
        }

        return Math.Max(0, defense);
    }

    /// <summary>This type's attack factor against another type; 0 when the matrix has none for the pair.</summary>
    public float getSuppressData(pieces_type mtype)
    {
        var matrix = AIDatas.Instance?.m_piecesSupressData;
        var row = SuppressIndexOf(ConfigData.mType);
        var column = SuppressIndexOf(mtype);
        // The matrix is flat, one row per attacking type: with 8 columns, row 2 and column 3 give
        // position 19. Types without an index yield -1 and end up as 0.
        var position = column + row * PTypechian.SpressIdCount;
        return matrix == null || row < 0 || column < 0 || position >= matrix.Length ? 0 : matrix[position];
    }

    public bool isSuppress(pieces_type mtype) => getSuppressData(mtype) > 1;

    private static int SuppressIndexOf(pieces_type type) =>
        GameConfigData.mTypechian.TryGetValue(type, out var node) ? node.mSuppressIdx : -1;

    /// <summary>
    /// Research is computed from the value and added to it before the multipliers: 100 plus 10 from
    /// research, at rank factor 1 and 50 troop percent, gives 165. The fraction is cut off.
    /// </summary>
    private int WithResearchAndRank(attribute_type attribute, float value, float troopPercent) =>
        (int)((value + ScienceManager.checkBaseScience(this, attribute, value)) * RankFactor * (1 + troopPercent / 100));

    private float OwnAttackBonus(PiecesLogic? target)
    {
        // Three helpers count as two, giving 0.3.
        var bonus = SupportBonus * Math.Min(CountSupportersAgainst(target), MaxSupporters);
        bonus += TerrainBonus(isAttack: true);
        bonus += Own(attribute_type_atk, Pct, Always, target) + Aura(attribute_type_atk, Pct)
            + Own(attribute_type_atk, Pct, skillTrigger_attack, target) + Aura(attribute_type_atk, Pct, skillTrigger_attack)
            + Aura(attribute_type_atk, Pct, skillTrigger_hpDropPecent) + Own(attribute_type_noneCritAndAtkUp, Pct);
        if (target != null)
        {
            // Grows with range: 0.05 at distance 3 adds 0.15.
            bonus += Own(attribute_type_addAtkByDistance, Pct) * DistanceBetween(Tile, target.Tile);
        }

        if (mState == pieces_state.attackback)
        {
            bonus += Own(attribute_type_atk, Pct, skillTrigger_attackback, target);
        }

        return bonus + GeneralCoefficient;
    }

    private float CommanderAndTargetAttackBonus(PiecesLogic? target)
    {
        var bonus = Cmd(attribute_type_atk, Pct, other: target) + Cmd(attribute_type_atk, Pct, skillTrigger_attack, other: target);
        if (target != null)
        {
            // Skills of the target that act on whoever fights it, so the roles are swapped in the
            // call.
            bonus += target.Foe(attribute_type_atk, Pct, skillTrigger_attack, this) + target.Foe(attribute_type_atk, Pct, Always, this);
        }

        bonus += Cmd(attribute_type_atk, Pct, skillTrigger_attack, BattleCamp.Enemy)
            + Cmd(attribute_type_atk, Pct, Always, BattleCamp.Enemy);
        if (mState == pieces_state.attackback)
        {
            bonus += Cmd(attribute_type_atk, Pct, skillTrigger_attackback, BattleCamp.Enemy)
                + Cmd(attribute_type_atk, Pct, skillTrigger_attackback);
        }

        return bonus;
    }

    private int CountSupportersAgainst(PiecesLogic? target)
    {
        if (target == null || DistanceBetween(Tile, target.Tile) != 1)
        {
            return 0;
        }

        // Pieces that cannot fight or have no base movement, such as fixed ones, lend no support.
        return FriendsBeside(target.Tile).Count(friend => friend.canBattleAble() && friend.getBaseMoveDistance() >= 1);
    }

    /// <summary>
    /// Entry 0 of the terrain table serves attack and entry 1 defence. A unit without live ground
    /// gets no bonus.
    /// </summary>
    private float TerrainBonus(bool isAttack) =>
        Ground.Live() is { } ground ? GeneralManager.getSkillTerrainMole(this, ground.ConfigData.m_terrain[isAttack ? 0 : 1] / 100, isAttack) : 0;

    private float CoverAgainst(PiecesLogic? attacker)
    {
        var cover = TerrainBonus(isAttack: false);
        // Only helpful cover can be ignored; a terrain penalty stays in force.
        var ignored = cover > 0 && attacker != null && attacker.Foe(attribute_type_dxjc_ClearHelpfull, Num, skillTrigger_attack) > 0;
        return ignored ? 0 : cover;
    }
}
