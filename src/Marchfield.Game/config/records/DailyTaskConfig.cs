namespace qel.Common;

/// <summary>A task that the daily roll can hand out.</summary>
public sealed class DailyTaskConfig
{
    public const int VideoTaskId = 0;
    public const int SocialTaskId = 21;

    private const int LastOrdinaryTaskId = 99;

    [Column("id")] public int m_id;
    [Column("des")] public string m_des = "";
    [Column("isCommon")] public bool m_isCommon;

    /// <summary>A set of <see cref="TaskCondition"/> bits, all of which must be reported together.</summary>
    [Column("condition", Read = ColumnRead.ByHand)] public int m_condition;

    [Column("quality")] public TaskQuality m_quality;

    /// <summary>The unit types that count; empty for any.</summary>
    [Column("target", Read = ColumnRead.ByHand)] public List<int> m_targetList = [];

    [Column("targetNum")] public int m_targetNum;
    [Column("diff")] public LevelDiff m_diff;
    [Column("rewardMoney")] public int m_rewardMoney;
    [Column("rewardMedal")] public int m_rewardMedal;
    [Column("sort")] public int m_sort;

    public bool Counts(TaskCondition condition) => (m_condition & (1 << (int)condition)) != 0;

    /// <summary>Whether progress adds up amounts instead of counting events.</summary>
    public bool needCalcuTotal() =>
        Counts(TaskCondition.condition_pay) || Counts(TaskCondition.condition_kill) || Counts(TaskCondition.condition_build);

    public bool isChrisTask() => m_id > LastOrdinaryTaskId;

    /// <summary>Whether its row has a button that leads to where the task is done.</summary>
    public bool needShowGoBtn() => m_id is VideoTaskId or SocialTaskId;
}
