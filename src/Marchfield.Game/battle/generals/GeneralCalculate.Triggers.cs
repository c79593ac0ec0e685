/*
 * Decides whether a passive skill's triggers are met and how often the skill then counts. ValueOf
 * asks isSkillTriggerCmpt first, which tests the asked trigger and, if the skill demands it, the
 * others too. Multiplier then scales the amount and can still return 0. Nothing is stored here, so
 * the answers follow the units' state at the call.
 */
using static qel.Common.skillTrigger;

namespace Marchfield.Game;

public static partial class GeneralCalculate
{
    private const int Adjacent = 1;

    /// <summary>Whether a skill applies when <paramref name="curType"/> is asked with <paramref name="curValue"/>.</summary>
    public static bool isSkillTriggerCmpt(PiecesLogic pl, PassiveSkillData sd, skillTrigger curType, float curValue, PiecesLogic? pl2)
    {
        if (sd.mTriggers is not { } triggers)
        {
            return curType == skillTrigger_none;
        }

        // A skill with a trigger list ignores a query without a trigger, unless the list itself
        // holds skillTrigger_none.
        if (TriggerValue(sd, curType) is not { } threshold || !HoldsWhenAsked(curType, threshold, curValue, pl, pl2))
        {
            return false;
        }

        // Type 0 is content with the asked trigger; any other type needs the whole list.
        if (sd.mtriggerType == 0)
        {
            return true;
        }

        for (var i = 0; i < triggers.Count; i++)
        {
            // The asked trigger has already passed against curValue. HoldsAlongside could refuse
            // it: turn start and end are false there, as they hold only when asked.
            if (triggers[i] != curType && !HoldsAlongside(triggers[i], sd.mTriggerValues![i], pl, pl2))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Morale and damage are compared with the caller's number, not the unit's present state. A
    /// trigger such as skillTrigger_attack falls through to true: being asked is enough.
    /// </summary>
    private static bool HoldsWhenAsked(skillTrigger trigger, float value, float asked, PiecesLogic owner, PiecesLogic? other) =>
        trigger switch
        {
            skillTrigger_moraleUp or skillTrigger_EnemyMoraleUp or skillTrigger_damageUp => asked >= value,
            skillTrigger_moralelow or skillTrigger_EnemyMoralelow => asked <= value,
            _ => HoldsEitherWay(trigger, value, owner, other),
        };

    /// <summary>The test of a trigger that a skill demands besides the asked one.</summary>
    private static bool HoldsAlongside(skillTrigger trigger, float value, PiecesLogic owner, PiecesLogic? other) => trigger switch
    {
        skillTrigger_attack or skillTrigger_attacked => owner.State is pieces_state.attacking or pieces_state.attack_locked,
        skillTrigger_startTrun or skillTrigger_endTurn => false,
        skillTrigger_moraleUp => owner.getShiqi() >= value,
        skillTrigger_moralelow => owner.getShiqi() <= value,
        skillTrigger_multiAtk => other != null && other.CrossState.Contains(true),
        skillTrigger_supportAtk => owner.mHasAssist,
        skillTrigger_SurroundCountBonus => owner.getSurroundFriend((int)value).Count > 0,
        skillTrigger_rush => owner.IsMoved && owner.GUID == PiecesLogic.m_curRushedPieces,
        skillTrigger_EnemyMoraleUp => other != null && other.getShiqi() >= value,
        skillTrigger_EnemyMoralelow => other != null && other.getShiqi() <= value,
        skillTrigger_TargetSurroundCountBonus => AdjacentFriendsOfType(owner, value) > 0,
        skillTrigger_SurroundEnemyCountBonus => owner.getSurroundEnemy(Adjacent).Count > 0,
        skillTrigger_moveDistanceUp => owner.IsMoved && owner.MovedDistance >= value,
        _ => HoldsEitherWay(trigger, value, owner, other),
    };

    /// <summary>
    /// Tests on the other unit fail when it is null. A trigger without a case here holds, so a new
    /// one with a condition needs its own.
    /// </summary>
    private static bool HoldsEitherWay(skillTrigger trigger, float value, PiecesLogic owner, PiecesLogic? other) => trigger switch
    {
        skillTrigger_hpDropPecent => 1 - owner.Health() >= value,
        skillTrigger_enemyHpLow => other != null && other.Health() <= value,
        skillTrigger_hasGeneral => owner.GeneralIdx >= 0,
        skillTrigger_SurroundEnemyCountLow => owner.getSurroundEnemy(Adjacent).Count <= (int)value,
        skillTrigger_Activeattack => owner.State == pieces_state.attacking,
        skillTrigger_inCombo => owner.AttackNum > 0,
        skillTrigger_targetInBuild => other != null && other.CurBoardTileLogic.Live()?.LowerPiece.Live()?.isBuildPiece() == true,
        skillTrigger_SurroundFriendCountLow => owner.getSurroundFriend(Adjacent).Count <= (int)value,
        skillTrigger_TargetHasGeneral => other != null && other.GeneralIdx >= 0,
        _ => true,
    };

    /// <summary>How many times a counting skill applies, whichever of its triggers was asked.</summary>
    private static int Multiplier(PassiveSkillData skill, PiecesLogic owner)
    {
        // The first counting trigger found in this order sets the factor alone; a count of 0
        // cancels the skill's value.
        if (TriggerValue(skill, skillTrigger_SurroundCountBonus) is { } reach)
        {
            return owner.getSurroundFriend((int)reach - 1).Count;
        }

        if (TriggerValue(skill, skillTrigger_TargetSurroundCountBonus) is { } type)
        {
            return AdjacentFriendsOfType(owner, type);
        }

        if (TriggerValue(skill, skillTrigger_SurroundEnemyCountBonus) is not null)
        {
            return owner.getSurroundEnemy(Adjacent).Count;
        }

        // Only full steps count: with 30 of 100 hit points left and a step of 0.25, 0.7 / 0.25 =
        // 2.8 gives 2.
        return TriggerValue(skill, skillTrigger_hpDropPecent) is { } step ? (int)((1 - owner.Health()) / step) : 1;
    }

    private static int AdjacentFriendsOfType(PiecesLogic owner, float type) =>
        owner.getSurroundFriend(Adjacent).Count(friend => friend.typeOf((pieces_type)(int)type));

    /// <summary>
    /// Null means not listed, unlike a threshold of 0. Both lists run parallel, so every trigger
    /// needs a value at its own position.
    /// </summary>
    private static float? TriggerValue(PassiveSkillData skill, skillTrigger trigger) =>
        skill.mTriggers?.IndexOf(trigger) is >= 0 and var position ? skill.mTriggerValues![position] : null;
}
