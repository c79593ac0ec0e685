/*
 * Measures the finished battle and turns it into goals met, medals, event currencies and daily
 * task progress. CountBattle copies the board's figures into fields first, because IsMet and the
 * record on screen read them there. On a victory PayEventCurrencies settles the event flags that
 * ShowRewards later shows, EarnStars pays for goals not earned before, and ReportToDailyTasks runs
 * once startNum is set. Saving the profile is left to initPanelData.
 */
namespace Marchfield.Game;

// The battle's figures, and what they earn.
public sealed partial class ui_settlement
{
    /// <summary>A round goal from this number up asks only for victory.</summary>
    private const int NoRoundLimit = 100;
    private const int EventPayout = 50;

    public int roundCount;
    public int killCount;
    public int lostCount;
    public int productCount;
    public int remainEnemyCityCount;
    public int remainEnemyCount;

    /// <summary>The star goals met in a victory.</summary>
    public int startNum;
    public bool mIsCanGetEgg;
    public bool mIsCanGetOakLeaves;

    private static float VipFactor => PlayerData.m_isVip ? 1 + Global.m_VipIncreaseMoneyPrecent : 1;

    /// <summary>
    /// The bounds on losses, builds and kills are inclusive: with a limit of 5 losses, 5 pass and 6
    /// fail. A goal of a type not listed here is not met.
    /// </summary>
    public bool IsMet(levelStarTast goal) => goal.mType switch
    {
        level_task.level_task_round => isWin || (roundCount <= goal.mValue[0] && goal.mValue[0] < NoRoundLimit),
        level_task.level_task_lost => lostCount <= goal.mValue[0],
        level_task.level_task_product => productCount <= goal.mValue[0],
        level_task.level_task_killed => killCount >= goal.mValue[0],
        level_task.level_task_OccupyAll => remainEnemyCityCount == 0,
        level_task.level_task_killedAll => remainEnemyCount == 0,
        level_task.level_completeAllBranchTask => mBoardLogic.checkCompleteAllBranchTask(),
        level_task.level_completeTargetBranchTask => mBoardLogic.checkCompleteTargetBranchTask(goal.mValue),
        _ => false,
    };

    /// <summary>Marks the stars that are new, and answers the medals that they pay.</summary>
    private static int EarnStars(List<StarGoal> met)
    {
        // FindAll builds its list at once. A lazy filter would test IsEarned again in the sum,
        // after the goals were marked, and could drop them from the pay.
        var fresh = met.FindAll(goal => !goal.IsEarned);
        fresh.ForEach(goal => goal.Earn());
        return fresh.Sum(goal => goal.Medals) * (int)VipFactor;
    }

    // A defeat counts too, or its goals would be judged on zeros and shown as met.
    private void CountBattle()
    {
        (roundCount, killCount, lostCount) = (mBoardLogic.RoundCount, mBoardLogic.CurKillNum, mBoardLogic.AllLost);
        (productCount, remainEnemyCount) = (mBoardLogic.m_BuildNumTask.Values.Sum(), mBoardLogic.CurEnemyNum);
        // Counts the occupiable pieces of the countries other than the current player's, without
        // asking which side they are on.
        remainEnemyCityCount = mBoardLogic.mCountries
            .Where(country => country != mBoardLogic.m_CurrentPlayerCountry)
            .Sum(country => PieceManager.Current.getPiecesByCountry(country).Count(piece => piece.canOccupied()));
    }

    private void PayEventCurrencies()
    {
        // The counter goes up with each payout, so with a limit of 3 the wins at 0, 1 and 2 pay
        // and the one at 3 does not.
        mIsCanGetEgg = Global.mIsOpenEaster && PlayerData.mGainEggByWinTimes < Global.mGainEggByWinLimitTime;
        if (mIsCanGetEgg)
        {
            PlayerData.mGainEggByWinTimes++;
            PlayerData.Grant(RewardType.TYPE_EGG, EventPayout);
        }

        mIsCanGetOakLeaves =
            Global.IsCanGetOakLeaves && PlayerData.m_GainOakLeavesByWinCount < Global.mCelebrationGainOakLeavesByWinGamsLimitCount;
        if (mIsCanGetOakLeaves)
        {
            PlayerData.m_GainOakLeavesByWinCount++;
            PlayerData.Grant(RewardType.TYPE_OakLeaves, EventPayout);
        }
    }

    private void ReportToDailyTasks()
    {
        List<int> conditions = [(int)TaskCondition.condition_pass_level];
        // Reads startNum, which initPanelData has to set before this call.
        if (startNum == PlayerData.GoalsPerLevel)
        {
            conditions.Add((int)TaskCondition.condition_three_star);
        }

        if (GeneralManager.getState() is GeneralManager.CommandSkillState.CommandSkillState_active
            or GeneralManager.CommandSkillState.CommandSkillState_end)
        {
            conditions.Add((int)TaskCondition.conditon_main_skill);
        }

        // Flattens the kills, then adds them up by main type: 2 and 3 kills of two victim types
        // that share a main type become one entry of 5.
        var killsByArm = mBoardLogic.m_KillNumTask.Values
            .SelectMany(victims => victims)
            .GroupBy(kills => Global.getMainPieceType((int)kills.Key), kills => kills.Value)
            .ToDictionary(arm => arm.Key, arm => arm.Sum());
        var builds = mBoardLogic.m_BuildNumTask.ToDictionary(built => (int)built.Key, built => built.Value);
        PlayerData.updateDailyTask(conditions, killsByArm, builds);
    }
}
