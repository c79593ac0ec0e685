namespace qel.Common;

/// <summary>What a daily task counts, as bit numbers of <see cref="DailyTaskConfig.m_condition"/>.</summary>
public enum TaskCondition
{
    condition_none = -1,
    condition_pay = 0,
    condition_pass_level = 1,
    condition_three_star = 2,
    condition_kill = 3,
    condition_build = 4,
    conditon_main_skill = 5,
    condition_watchAd = 6,
    condition_gotoFb = 7,
}

/// <summary>The pool that a daily task is drawn from.</summary>
public enum TaskQuality
{
    none_quality = -1,
    low_quality = 0,
    middle_quality = 1,
    high_quality = 2,
    max = 3,
}

/// <summary>The difficulty that a daily task asks for.</summary>
public enum LevelDiff
{
    diff_none = -1,
    diff_easy = 0,
    diff_normal = 1,
    diff_hard = 2,
    max = 3,
}
