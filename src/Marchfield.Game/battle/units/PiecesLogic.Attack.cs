/*
 * Carries one attack from order to applied damage. excuteAttack checks the target, may let the
 * defender strike first, then locks both units into an AttackExchange. calculateDamage applies the
 * strike and calculateFightBack the answer; both end in FinishBlowOn, which spends ammunition and
 * frees the unit. The unit states set along the way matter to the numbers, because the attack and
 * defence values read them.
 */
using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Game;

// One attack: who strikes first, and what the strike and the counter-attack do. Their timing is AttackExchange's.
public sealed partial class PiecesLogic
{
    /// <summary>Whether this unit's next attack gives the defender the chance to strike first.</summary>
    public bool cheackFightBackFirst = true;

    /// <summary>
    /// Attacks the unit on <paramref name="target"/>, which does not answer when <paramref name="isSkill"/> is set.
    /// The board hears of the end of the exchange exactly once.
    /// </summary>
    public void excuteAttack(BoardTileLogic target, bool isSkill)
    {
        EnterState(pieces_state.attacking);
        disMoveAblePath();
        disAttackAblePath();
        Board.disCrossAndAssistPath();
        var defender = target.TopPiece;
        if (IsDying || defender == null || defender.IsDying || defender == this)
        {
            // The target can fall between an order and its execution; the turn must still go on.
            EnterState(pieces_state.free);
            // The attack counts as spent even without a target. With no live defender, the unit
            // itself is passed as the second party.
            IsAttack = true;
            Board.onAttackEvent(this, defender.Live() ?? this);
            return;
        }

        // The cleared flag stops two units with the skill from handing the turn back and forth. If
        // A attacks B and both have it, B takes over, A takes it back, and A then strikes because
        // its own flag is already false. The flag is set again once a strike goes ahead.
        if (!Board.InZaoyuzhan && cheackFightBackFirst && defender.PreparesFirstStrikeOn(this))
        {
            cheackFightBackFirst = false;
            defender.excuteAttack(Tile, isSkill: false);
            return;
        }

        cheackFightBackFirst = true;
        // getDefenseBase grants its combat-only bonuses in this state, so the lock must come
        // before any damage is worked out.
        defender.EnterState(pieces_state.attack_locked);
        Board.onPiecesStartFight(this, defender);
        FaceOff(defender);
        new AttackExchange(this, defender).Run(mayCounter: !isSkill);
    }

    internal bool Counters(PiecesLogic attacker) => fightBackAble(attacker, attacker.Tile, Tile.mTile);

    internal bool ReattacksAfterCounter() => !IsDying && Own(attribute_type_reFight, Num, skillTrigger_attackedbyfightback) > 0;

    /// <summary>Applies this unit's strike.</summary>
    internal void calculateDamage(PiecesLogic defender)
    {
        clearAttackAbleList();
        addShiqi((int)Own(attribute_type_shiqi, Num, skillTrigger_attack), isFromAttack: true, needCal: true);
        defender.excuteDamage(getDamage(defender), this, isSkill: false);
        // Set only after the damage, since getAttackBase reads IsMoved for the cavalry rush. A
        // further-move skill of at least 1 reopens movement for that many steps.
        IsMoved = true;
        var furtherMove = (int)Own(attribute_type_moveAgin, Num);
        if (furtherMove > 0)
        {
            mSkillMoveDistance = furtherMove;
            IsMoved = false;
        }

        RallyOnCritical();
        FinishBlowOn(defender);
    }

    /// <summary>Applies this unit's counter-attack.</summary>
    internal void calculateFightBack(PiecesLogic attacker)
    {
        // The strike being answered may have felled this unit; it then spends no ammunition and
        // does not return to the free state.
        if (IsDying)
        {
            return;
        }

        attacker.excuteDamage(getFightBackDamage(attacker.Tile, Tile.mTile), this, isSkill: false);
        RallyOnCritical();
        var regained = Own(attribute_type_hpReviveOfLost, Pct, skillTrigger_attackback);
        if (regained > 0)
        {
            addHp(regained * getHpBuji());
        }

        FinishBlowOn(attacker);
    }

    /// <summary>The friends beside the defender salute the attack that they support.</summary>
    internal void CheerOnAgainst(PiecesLogic defender)
    {
        // Support needs contact, as in CountSupportersAgainst, but here friends salute without its
        // fitness test or cap.
        if (Board.InZaoyuzhan || DistanceBetween(Tile, defender.Tile) != 1)
        {
            return;
        }

        foreach (var friend in FriendsBeside(defender.Tile))
        {
            friend.PlayThenIdle(ConstantData.selectedAniamtion);
        }
    }

    private bool PreparesFirstStrikeOn(PiecesLogic attacker)
    {
        var hasSkill = Cmd(attribute_type_fightBackFirst, Num, skillTrigger_attack) > 0
            || Own(attribute_type_fightBackFirst, Num, skillTrigger_attack) > 0
            || Own(attribute_type_fightBackFirst, Num, skillTrigger_attacked) > 0;
        if (!hasSkill || !Counters(attacker))
        {
            return false;
        }

        // Refills the defender's own target list from where it stands, so a skill alone is not
        // enough: the attacker must also be within reach.
        attackAbleTile.Clear();
        SearchTargetsFrom(Tile);
        return attackAbleTile.Contains(attacker.Tile);
    }

    private void FaceOff(PiecesLogic defender)
    {
        // The unit with the larger X looks left and the other right. Ships and immobile pieces
        // keep their facing.
        var fromTheRight = PlanePosition.X > defender.PlanePosition.X;
        TurnIfMobile(this, fromTheRight);
        TurnIfMobile(defender, !fromTheRight);

        static void TurnIfMobile(PiecesLogic unit, bool left)
        {
            if (unit.getMoveDistance() > 0 && !unit.isNavy())
            {
                unit.setFlipX(left);
            }
        }
    }

    private void RallyOnCritical()
    {
        if (damgeContinesCritical)
        {
            addShiqi((int)Cmd(attribute_type_shiqi, Num, skillTrigger_Crit), isFromAttack: true, needCal: true);
        }
    }

    private void FinishBlowOn(PiecesLogic victim)
    {
        useButtle();
        EnterState(pieces_state.free);
        if (!SkipsEffects)
        {
            // The sound depends on the victim: buildings get a siege sound, which may be null and
            // is then skipped by PlaySound.
            PlaySound(victim.isBuildPiece() ? SiegeSound() : ConfigData.m_atkAudio);
        }
    }

    private string? SiegeSound()
    {
        if (getPieceType() == pieces_type.piece_zhidanbing)
        {
            return "bomb_attackBuild";
        }

        if (isBubing() || IsCavalry)
        {
            return "normal_attackBuild";
        }

        return isNavy() || isPao() ? "gun_attackBuild" : null;
    }
}
