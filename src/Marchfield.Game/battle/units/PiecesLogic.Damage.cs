/*
 * Carries a blow from the lost hit points to its consequences. excuteDamage books the damage, has
 * LoseHp lower hit points and morale, lets a direct blow spread to neighbours, and then either
 * sends a unit at zero to Fall or settles whether the striker may attack again. Fall picks between
 * a battered city, a revival and piecesDie, which tells the board and rewards the killer. Spread
 * damage re-enters excuteDamage with isSkill set, and that flag is what stops a chain reaction.
 */
using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Game;

// Taking damage, healing and dying.
public sealed partial class PiecesLogic
{
    /// <summary>The morale that losing all hit points would cost.</summary>
    private const float MoraleLossScale = 150;

    /// <summary>Revivals used; a revival skill works once a battle.</summary>
    public int mDieNum;

    /// <summary>A city is battered down to 0 hit points and then captured, never destroyed.</summary>
    private bool SurvivesAtZero => isBuildPiece() && hasFunction(Pfunction.Pfunction_product) && canBuji();

    private float HpFraction => getMaxHp() > 0 ? getCurHp() / getMaxHp() : 0;

    public float getMaxHp() => mPiecesData.m_allHp;

    public float getCurHp() => mPiecesData.m_curHp;

    /// <summary>
    /// Stores the value as given, without clamping or redrawing. LoseHp depends on that to pass
    /// below zero and to mark a slain unit with -1.
    /// </summary>
    public void setHp(float hp) => mPiecesData.m_curHp = hp;

    /// <summary>Heals up to the maximum.</summary>
    public void addHp(float amount)
    {
        if (IsDying)
        {
            return;
        }

        setHp(MathF.Min(getCurHp() + amount, getMaxHp()));
        FillHpRings();
        updateCityDestroyEft();
        RecordTroopHealth();
    }

    /// <summary>Applies damage to this unit.</summary>
    /// <param name="damage">Hit points to lose.</param>
    /// <param name="target">The striker, if any.</param>
    /// <param name="isSkill">Splash or retaliation, which sets off nothing further.</param>
    public float excuteDamage(float damage, PiecesLogic? target, bool isSkill)
    {
        // The result is the damage asked for, not the hit points really lost: a unit with 10 left
        // that is hit for 40 answers 40, and the troop records get 40 too.
        if (damage <= 0 || IsDying)
        {
            return 0;
        }

        addTroopDefsDamage((int)damage);
        if (target != null)
        {
            target.addTroopAtkDamage((int)damage);
            target.setTroopAtkDamage((pieces_battle_type)getBattleType(), (int)damage);
        }

        LoseHp(damage, target);

        // Before the fall, which may end the battle and with it the troop's record.
        RecordTroopHealth();
        // Splash and retaliation still credit the target with damage and kills, but with no direct
        // striker they skip spreading, the movement limit and the combo.
        var directStriker = isSkill ? null : target;
        if (directStriker != null)
        {
            // Spreading comes before the fall, so a fatal blow still splashes onto friends around
            // the unit.
            SpreadDamage(damage, directStriker);
            mLimitMoveTurn = (int)directStriker.Foe(attribute_type_limitMoveInLaterTurn, Num);
        }

        if (getCurHp() <= 0)
        {
            Fall(target);
        }
        else if (directStriker != null)
        {
            directStriker.DecideCombo((int)damage);
        }

        return damage;
    }

    /// <summary>
    /// Goes straight to death, without the city and revival checks that Fall makes first. The
    /// neighbours react before the state changes and the board is told.
    /// </summary>
    public void piecesDie(PiecesLogic? attacker)
    {
        if (IsDying)
        {
            return;
        }

        ShakeNeighbours(attacker);
        m_curRushedPieces = -1;
        // Passengers die with their carrier, directly through the board: they shake no neighbours,
        // and only the carrier adds to the kill count here. The loop ends because each pop
        // shortens the list.
        while (getCurZhuangzaiNum() > 0)
        {
            var passenger = popZhuangzaiList()!;
            passenger.mState = pieces_state.die;
            Board.PiecesDie(passenger, attacker, 0);
        }

        mState = pieces_state.die;
        clearBuildState();
        GeneralManager.onPiecesDie(this);
        if (attacker != null)
        {
            attacker.addKillNum();
        }

        Board.PiecesDie(this, attacker, PlayDeath());
        disShiqiHighEft();
        disShiqiCrashEft();
        PlaySound(ConfigData.m_bombAudio);
        if (attacker != null)
        {
            attacker.TakeSpoils();
        }
    }

    /// <summary>The end of a death animation would call it; <see cref="piecesDie"/> settles everything at once.</summary>
    public void handleDieLogic()
    {
    }

    public void addKillNum() => mPiecesData.m_killNum++;

    public int getKillNum() => mPiecesData.m_killNum;

    private void LoseHp(float damage, PiecesLogic? striker)
    {
        setHp(getCurHp() - damage);
        LoseMoraleTo(damage, striker);
        setHp(MathF.Max(0, getCurHp()));
        // A slaying blow overrides whatever was left: 120 less 30 leaves 90, then -1, which sends
        // excuteDamage on to Fall. The word replaces the number.
        if (striker != null && striker.Own(attribute_type_slay, Num, skillTrigger_attack, this) > 0)
        {
            setHp(-1);
            showSlay();
        }
        else
        {
            showDamage((int)damage, striker, striker != null && striker.damgeContinesCritical);
        }

        updateHpPecent();
    }

    /// <summary>
    /// A blow of 50 on a unit with a maximum of 200 gives 0.25 * 150 = 37.5, cut to -37. Skill
    /// values are added with their sign, so only negative ones deepen the loss: a damage rate of
    /// -0.25 adds -12, making -49. Each term is truncated separately. Units that cannot move lose
    /// no morale.
    /// </summary>
    private void LoseMoraleTo(float damage, PiecesLogic? striker)
    {
        if (getMoveDistance() <= 0)
        {
            return;
        }

        var change = -(int)(damage / getMaxHp() * MoraleLossScale);
        if (striker != null)
        {
            change += (int)striker.Foe(attribute_type_shiqi, Num, skillTrigger_attack, this)
                + (int)(striker.Foe(attribute_type_dropMoraleOfDamageRate, Pct, skillTrigger_attack, this) * damage);
        }

        change += (int)Cmd(attribute_type_shiqi, Num, skillTrigger_attack, BattleCamp.Enemy)
            + (int)Cmd(attribute_type_shiqi, Num, skillTrigger_attacked);
        addShiqi(change, isFromAttack: true, needCal: true);
    }

    /// <summary>The striker's splash hits this unit's friends; failing that, this unit lashes out at its enemies.</summary>
    private void SpreadDamage(float damage, PiecesLogic striker)
    {
        if (isBuildPiece())
        {
            return;
        }

        // The share applies to the full blow: 0.5 of 40 costs each friend 20. Retaliation is tried
        // only without splash, needs a survivor, and names this unit as the striker.
        var splash = striker.Foe(attribute_type_sanshe, Pct, skillTrigger_attack);
        if (splash > 0)
        {
            getSurroundFriend(0).ForEach(friend => friend.excuteDamage(splash * damage, striker, isSkill: true));
        }
        else if (getCurHp() > 0 && Own(attribute_type_luanji, Num, skillTrigger_damageUp, value: damage) is > 0 and var retaliation)
        {
            getSurroundEnemy(0).ForEach(enemy => enemy.excuteDamage(retaliation, this, isSkill: true));
        }
    }

    /// <summary>
    /// The order matters: a city at zero stays standing and uses up the striker's attack, a first
    /// death may be undone by a skill, and only then does the unit die.
    /// </summary>
    private void Fall(PiecesLogic? striker)
    {
        if (SurvivesAtZero)
        {
            if (striker != null)
            {
                striker.IsAttack = true;
            }
        }
        else if (mDieNum == 0 && Own(attribute_type_hp, Pct, skillTrigger_die) is > 0 and var fraction)
        {
            Revive(fraction);
        }
        else
        {
            piecesDie(striker);
        }
    }

    /// <summary>
    /// Hit points return to 0 first because a slain unit stands at -1: reviving with 0.25 of 200
    /// must give 50, not 49. Morale is overwritten, which also wipes out the loss from the fatal
    /// blow.
    /// </summary>
    private void Revive(float hpFraction)
    {
        mDieNum = 1;
        setHp(0);
        addHp(hpFraction * getMaxHp());
        mPiecesData.m_shiqi = ConstantData.MORALE_INIT;
        addShiqi(0, isFromAttack: false, needCal: false);
    }

    /// <summary>
    /// IsAttack means the attack is spent. It stays open only if the combo skill answers above 0
    /// for this damage and canAttackAgain agrees.
    /// </summary>
    private void DecideCombo(int damage) =>
        IsAttack = !(Own(attribute_type_checkComboAtk, Num, skillTrigger_damageUp, value: damage) > 0 && canAttackAgain());

    private void ShakeNeighbours(PiecesLogic? killer)
    {
        var friends = getSurroundFriend(0);
        if (killer != null && killer.IsCavalry)
        {
            friends.ForEach(friend => friend.addShiqi(ConstantData.Cavalry_KillTaregt_SurrondMorale, isFromAttack: false, needCal: true));
        }

        foreach (var friend in friends)
        {
            var resolve = friend.Own(attribute_type_shiqi, Num, skillTrigger_SurroundFriendDie);
            if (resolve > 0)
            {
                friend.addShiqi((int)resolve, isFromAttack: false, needCal: true);
            }
        }
    }

    private void TakeSpoils()
    {
        addHp(Cmd(attribute_type_hp, Num, skillTrigger_killEnemy) + Own(attribute_type_hp, Num, skillTrigger_killEnemy));
        var loot = (int)Own(attribute_type_getRandomRes, Num, skillTrigger_killEnemy);
        if (loot >= 1 && IsOfPlayerCamp)
        {
            // Integer division turns the roll into material 0, 1 or 2; a roll of 150 gives 1.
            Board.addMaterial((materials)(Rng.Range(0, 299) / 100), loot);
            Board.flushMaterial();
        }
    }
}
