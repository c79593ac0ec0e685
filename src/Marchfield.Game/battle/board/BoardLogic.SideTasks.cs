/*
 * Decides which side goals of a mission have been met and marks them complete. updateBranchTask
 * takes each open goal through HasItsTargets, which turns away goals whose data names nothing to
 * check, and then through IsMet, which tests the goal's kind against the board, the round and the
 * battle's counters. A goal that passes both gets its iscomplete flag, which the two query methods
 * read and which exempts it from later checks.
 */
namespace Marchfield.Game;

// The side goals behind a mission's stars.
public sealed partial class BoardLogic
{
    /// <summary>Completes the side goals that are met now, with a notice for each.</summary>
    public void updateBranchTask(bool isWin)
    {
        if (mBranchTask.Length == 0)
        {
            return;
        }

        foreach (var task in mBranchTask)
        {
            if (task.iscomplete || !HasItsTargets(task) || !IsMet(task, isWin))
            {
                continue;
            }

            task.iscomplete = true;
            if (task.m_taskType != BranchTask.BranchTask_lostLimitInTurn)
            {
                Announce(task.TextWithin(LastRound) + " " + Msg.getMsgByKey("key_hasComplete"));
            }
        }

        mGameUI.updateTaskPanel();
    }

    public bool checkCompleteAllBranchTask() => mBranchTask.All(task => task.iscomplete);

    /// <summary>Whether the side goals at these positions, counted from 1, are all complete.</summary>
    public bool checkCompleteTargetBranchTask(IEnumerable<int> ids) =>
        ids.All(id => mBranchTask.ElementAtOrDefault(id - 1)?.iscomplete ?? true);

    private static void Announce(string text) => TopToast.Instance.toastQue.Enqueue(new TopToastItem(text));

    /// <summary>
    /// An empty target list has to be stopped here, because All over nothing is true and would
    /// complete the goal in IsMet. The range patterns rely on the order of BranchTask.
    /// KillTargetInTurn past its last round passes without targets, and IsMet then rejects it on
    /// time.
    /// </summary>
    private bool HasItsTargets(BranchTaskData task)
    {
        var missing = task.m_taskType switch
        {
            BranchTask.BranchTask_StandOn => task.m_tileList is { Length: > 0 } ? null : "位置",
            BranchTask.BranchTask_KillTargetInTurn when RoundCount > task.m_TurnNum => null,
            BranchTask.BranchTask_KillNumInTurn or < BranchTask.BranchTask_StandOn or >= BranchTask.BranchTask_lostLimitInTurn => null,
            _ => task.m_objList is { Length: > 0 } ? null : "对象",
        };
        if (missing is not null)
        {
            Log.Warning($"{task.m_taskType}-数据出错了，没有指定{missing}信息");
        }

        return missing is null;
    }

    private bool IsMet(BranchTaskData task, bool isWin)
    {
        var targets = task.m_objList ?? [];
        var isInTime = RoundCount <= task.m_TurnNum;
        var isInTimeOrUnlimited = isInTime || task.m_TurnNum <= 0;
        // With m_TurnNum 5 this holds in round 6 alone, or in whichever round the battle is won.
        // The SaveOne goals instead count from round 6 on, once isInTime is false.
        var isReckoning = isWin || RoundCount == task.m_TurnNum + 1;
        return task.m_taskType switch
        {
            BranchTask.BranchTask_StandOn => isInTimeOrUnlimited && task.m_tileList?[0].Live()?.TopPiece.Live() is { } unit && IsPlayerCamp(unit),
            BranchTask.BranchTask_Occupy => isInTimeOrUnlimited && targets.All(IsHeldOrGone),
            BranchTask.BranchTask_KillTargetInTurn => isInTime && !targets.Any(IsAlive),
            BranchTask.BranchTask_KillNumInTurn => isInTime && mCurKillNum >= task.mTargetNum,
            BranchTask.BranchTask_SaveOneInTurn => !isInTime && targets.Any(IsAlive),
            BranchTask.BranchTask_SaveAllInTurn => isReckoning && targets.All(IsAlive),
            BranchTask.BranchTask_SaveAllBuildInTurn => isReckoning && targets.All(IsHeldOrGone),
            BranchTask.BranchTask_SaveOneBuildInTurn => !isInTime && targets.Any(target => target != null && IsPlayerCamp(target)),
            BranchTask.BranchTask_lostLimitInTurn => isInTime && mAllLost < task.mTargetNum,
            _ => false,
        };

        // A null target counts as held here, whereas SaveOneBuildInTurn tests for null itself and
        // so needs a building that still exists.
        bool IsHeldOrGone(PiecesLogic? target) => target == null || IsPlayerCamp(target);
    }
}
