/*
 * Builds a list of task ids for one day in a single Roll call. The login age picks the beginner or
 * the ordinary mix, and the channel and language decide whether video and social tasks take part.
 * Each roll fills its own pools from the non-common tasks and removes what it draws, so no pool
 * yields an entry twice.
 */
namespace Marchfield.Game;

/// <summary>Draws one day's tasks from the task table.</summary>
internal sealed class DailyTaskRoll
{
    private const int RecurringTaskId = 1;
    private const int RecurringTaskPeriod = 3;
    private const int BeginnerDays = 5;
    private const int BeginnerTasks = 4;

    private readonly List<int> _tasks = [];
    private readonly List<int> _low = Pool(TaskQuality.low_quality);
    private readonly List<int> _middle = Pool(TaskQuality.middle_quality);
    /// <summary>
    /// The recurring task is left out here because DrawOrdinaryDay adds it by itself; otherwise a
    /// draw could pick it a second time.
    /// </summary>
    private readonly List<int> _high = Pool(TaskQuality.high_quality).FindAll(id => id != RecurringTaskId);

    private static bool HasVideos => Global.m_currentChannel != channel.channel_amazon;

    private static bool HasSocialPage => HasVideos && !Global.isChina();

    public static List<int> Roll()
    {
        var roll = new DailyTaskRoll();
        if (PlayerData.TimeSinceFirstLogin < TimeSpan.FromDays(BeginnerDays))
        {
            roll.DrawBeginnerDay();
        }
        else
        {
            roll.DrawOrdinaryDay();
        }

        return roll._tasks;
    }

    private static List<int> Pool(TaskQuality quality) =>
        [.. GameConfigData.mDailyTaskConfig.Values.Where(task => !task.m_isCommon && task.m_quality == quality).Select(task => task.m_id)];

    private void DrawBeginnerDay()
    {
        for (var i = 0; i < BeginnerTasks; i++)
        {
            Draw(_low);
        }

        if (HasVideos)
        {
            _tasks.Add(DailyTaskConfig.VideoTaskId);
        }

        if (HasSocialPage)
        {
            _tasks.Add(DailyTaskConfig.SocialTaskId);
        }
        else
        {
            // An extra low task replaces the social one. With full pools, that makes six tasks
            // with videos and five without.
            Draw(_low);
        }
    }

    private void DrawOrdinaryDay()
    {
        _tasks.AddRange(GameConfigData.mDailyTaskConfig.Values
            .Where(task => task.m_isCommon && (HasVideos || !task.Counts(TaskCondition.condition_watchAd)))
            .Select(task => task.m_id));
        // On login days 3, 6 and 9 the recurring task takes the place of a high-quality draw.
        if (PlayerData.m_loginDays % RecurringTaskPeriod == 0)
        {
            _tasks.Add(RecurringTaskId);
        }
        else
        {
            Draw(_high);
        }

        Draw(_low);
        Draw(_middle);
        Draw(_middle);
        if (!HasSocialPage)
        {
            // Makes up for the missing social page with one more high-quality task.
            Draw(_high);
        }
    }

    private void Draw(List<int> pool)
    {
        // An empty pool adds nothing, so a small task table gives a shorter day instead of an
        // error.
        if (pool.Count > 0)
        {
            var pick = Rng.Range(0, pool.Count);
            _tasks.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
    }
}
