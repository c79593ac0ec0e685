namespace Marchfield.Game;

public static partial class PlayerData
{
    /// <summary>The length of a sign-in cycle.</summary>
    public const int SignInDays = 15;

    public static List<DailyTaskData> m_dailyTaskData = [];

    /// <summary>Today's bonus for five completed tasks has been taken.</summary>
    public static bool m_getDailyTask;

    private static int m_dailySignNum;
    private static int m_curDailySignDay;
    private static bool m_isGetDailySignRew;
    private static DateTime m_lastGetDailySignTime;

    /// <summary>The sign-in reward group: 0 for a player's first cycle, then 1.</summary>
    public static int DailySignNum { get => m_dailySignNum; set => m_dailySignNum = value; }

    public static int CurDailySignDay { get => m_curDailySignDay; set => m_curDailySignDay = value; }
    public static bool isGetDailySignRew { get => m_isGetDailySignRew; set => m_isGetDailySignRew = value; }

    /// <summary>The day that the daily reset last started.</summary>
    public static DateTime lastGetDailySignTime { get => m_lastGetDailySignTime; set => m_lastGetDailySignTime = value; }

    /// <summary>Starts a sign-in cycle.</summary>
    public static void initDailySign(bool isNewPlayer)
    {
        DailySignNum = isNewPlayer ? 0 : 1;
        CurDailySignDay = 0;
        isGetDailySignRew = false;
        if (isNewPlayer)
        {
            lastGetDailySignTime = Clock.Now;
        }
    }

    public static void resetDailyTask() => m_dailyTaskData = DailyTaskRoll.Roll().ConvertAll(id => new DailyTaskData(id));

    /// <summary>Advances every task all of whose conditions are among those reported.</summary>
    /// <param name="completeCondition">The <see cref="TaskCondition"/> values that were met; the kills and builds are added to it.</param>
    /// <param name="killDic">Units killed, by type.</param>
    /// <param name="buildDic">Units built, by type.</param>
    /// <param name="addRecharge">The money price paid.</param>
    public static void updateDailyTask(
        List<int> completeCondition,
        Dictionary<int, int>? killDic = null,
        Dictionary<int, int>? buildDic = null,
        int addRecharge = 0)
    {
        if (killDic?.Count > 0)
        {
            completeCondition.Add((int)TaskCondition.condition_kill);
        }

        if (buildDic?.Count > 0)
        {
            completeCondition.Add((int)TaskCondition.condition_build);
        }

        var reported = completeCondition.Aggregate(0, (mask, condition) => mask | (1 << condition));

        foreach (var task in m_dailyTaskData)
        {
            if (task.Config is { } config && (config.m_condition & ~reported) == 0 && IsOnDifficulty(config.m_diff))
            {
                task.m_curVal = Saturating.Add(task.m_curVal, config.needCalcuTotal() ? Amount(config) : 1);
            }
        }

        BroadcastCenter.BoradCast(ConstantData.REFRESH_REDDOT);

        static bool IsOnDifficulty(LevelDiff wanted) => wanted == LevelDiff.diff_none || (int)wanted == (int)Global.m_diffMode;

        int Amount(DailyTaskConfig config) =>
            (config.Counts(TaskCondition.condition_kill) ? CountTargets(config, killDic) : 0)
            + (config.Counts(TaskCondition.condition_build) ? CountTargets(config, buildDic) : 0)
            + (config.Counts(TaskCondition.condition_pay) ? addRecharge : 0);
    }

    /// <summary>Reports one condition that carries no amount, such as a watched video.</summary>
    public static void updateDailyTask(TaskCondition condition) => updateDailyTask([(int)condition]);

    public static void setTaskHasGet(int taskId) => m_dailyTaskData.Find(task => task.m_id == taskId)?.m_hasGet = true;

    /// <summary>A new list of the profile's own task records.</summary>
    public static List<DailyTaskData> cloneDailyTaskData() => [.. m_dailyTaskData];

    public static int getCompleteDailyTaskNum() => m_dailyTaskData.Count(task => task.IsComplete);

    public static int getCompleteDailyTaskNumRedDot() => m_dailyTaskData.Count(task => task.IsComplete && !task.m_hasGet);

    private static int CountTargets(DailyTaskConfig config, Dictionary<int, int>? countsByType) =>
        countsByType?.Where(entry => config.m_targetList.Count == 0 || config.m_targetList.Contains(entry.Key))
            .Sum(entry => entry.Value) ?? 0;
}
