using static qel.Common.ai_action;

namespace Marchfield.Game;

// How a computer-driven unit moves and then strikes: shown, skipped, or unseen in the fog.
public sealed partial class PiecesLogic
{
    private const float PauseBeforeAiMove = 0.2f;
    private const float PauseBeforeAiAttack = 1.5f;

    /// <summary>Below this share of its hit points a unit on an errand avoids fights.</summary>
    private const float TooWeakForErrandFights = 0.4f;

    private static bool AiSkips => AILogic.Instance.Live()?.SkipAIEft == true;

    /// <summary>Moves to a tile, then attacks or hands over.</summary>
    public void moveToTargetByAi(BoardTileLogic? target) => MoveByAi(Tile, target, followIntoFog: IsPlayerAi);

    /// <summary>Moves as near to an object as the unit can get from <paramref name="btl"/>.</summary>
    public void moveToTargetByAi(BoardTileLogic btl, Node taret)
    {
        FindReachable(btl);
        MoveByAi(btl, getMoveEndTileForTarget(taret), followIntoFog: IsPlayerAi);
    }

    /// <summary>Moves as near to a tile as the unit can get without entering it.</summary>
    public void moveToTargetSurroundByAi(BoardTileLogic btl, BoardTileLogic taret)
    {
        FindReachable(btl);
        MoveByAi(btl, getMoveEndTileForTargetSurround(taret), followIntoFog: IsPlayerAi);
    }

    /// <summary>The attack after a move or in place of one. A target that was picked but is out of range means no attack.</summary>
    public void excuteAiAttack()
    {
        if (IsDying || IsAttack || (IsMoved && !canAttackAfterMove()))
        {
            ToNextAIByDelay();
            return;
        }

        if (IsOnErrand() && this.Health() < TooWeakForErrandFights)
        {
            m_aiAttackTarget = null;
            ToNextAIByDelay();
            return;
        }

        var targets = TargetTilesFrom(Tile);
        IsMoved = true;
        moveAblePath.Clear();
        var targetTile = m_aiAttackTarget == null ? getHPLowestAtkTarget() : m_aiAttackTarget.CurBoardTileLogic;
        if (targetTile != null && targets.Contains(targetTile))
        {
            StartTask(aiAttack(Tile, targetTile));
        }
        else
        {
            ToNextAIByDelay();
        }
    }

    public IEnumerable<Wait> aiMove(BoardTileLogic target, BoardTileLogic endtile)
    {
        yield return Wait.Seconds(PauseBeforeAiMove);
        addMoveEndCallback(OnAiArrived);
        SetOffTo(endtile);
    }

    public IEnumerable<Wait> aiAttack(BoardTileLogic t1, BoardTileLogic t2)
    {
        if (!AiSkips)
        {
            yield return Wait.Seconds(PauseBeforeAiAttack);
        }

        excuteAttack(t2, isSkill: false);
    }

    private static void PanThen(Node focus, Action next) => MianCamera.mInstance!.CameraMove(focus.Position, next);

    private bool IsOnErrand() => m_curAiAction
        is ai_action_none or ai_action_attack_buji or ai_action_attack_zhanling or ai_action_attack_daiji or ai_action_toRecoveryMorale;

    private void Roam(BoardTileLogic? target) => MoveByAi(Tile, target, followIntoFog: false);

    private void MoveByAi(BoardTileLogic start, BoardTileLogic? target, bool followIntoFog)
    {
        if (target == null)
        {
            ToNextAIByDelay();
        }
        else if (target == Tile)
        {
            excuteAiAttack();
        }
        else if (target.isInFog() && start.isInFog())
        {
            AILogic.Instance.Live()?.SkipThisAction();
            addMoveEndCallback(OnAiArrived);
            SetOffTo(target);
        }
        else if (AiSkips)
        {
            SetOffTo(target);
            excuteAiAttack();
        }
        else
        {
            // Looking at a fogged destination would give it away.
            PanThen((target.isInFog() && !followIntoFog ? start : target).Node, () => StartTask(aiMove(start, target)));
        }
    }

    private void SetOffTo(BoardTileLogic target)
    {
        IsMoved = true;
        mDecisionMoveTarget = target;
        moveToTarget();
    }

    private void OnAiArrived(PiecesLogic unit)
    {
        removeMoveEndCallback(OnAiArrived);
        excuteAiAttack();
    }
}
