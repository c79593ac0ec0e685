/*
 * Checks what a new day brings: the sign-in calendar, the count of login days and the roll of
 * daily tasks, and how reported events advance those tasks. Launch restarts the game at a later or
 * earlier time and fetches the date from the local service, whose answer reaches
 * Global.timeCallBack and may start a new day. A restart loads the profile from its file, so a
 * test has to save whatever should outlast the next Launch.
 */
using static qel.Common.TaskCondition;

namespace Marchfield.Game.Tests;

public sealed class DailyTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An unclaimed day waits, so 3 stays 3, while a claimed one moves on to 4. Day 14, once
    /// claimed, wraps to day 0 of the next group.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3, 0)]
    [InlineData(3, true, 4, 0)]
    [InlineData(14, true, 0, 1)]
    public void TheResetRunsOnceADayHoweverOftenTheGameStarts(int day, bool claimed, int nextDay, int nextGroup)
    {
        (PlayerData.CurDailySignDay, PlayerData.isGetDailySignRew) = (day, claimed);
        PlayerData.saveToFile();
        Launch(TimeSpan.FromHours(1));
        Assert.Equal(0, PlayerData.m_loginDays);

        Launch(TimeSpan.FromDays(1));
        Assert.Equal((nextDay, nextGroup, false), (PlayerData.CurDailySignDay, PlayerData.DailySignNum, PlayerData.isGetDailySignRew));
        PlayerData.isGetDailySignRew = true;
        // Progress that a second reset on the same day would wipe out, which the launch an hour
        // later checks.
        PlayerData.m_dailyTaskData[0].m_curVal = 2;
        PlayerData.saveToFile();

        Launch(TimeSpan.FromHours(1));
        Assert.Equal((1, nextDay, true), (PlayerData.m_loginDays, PlayerData.CurDailySignDay, PlayerData.isGetDailySignRew));
        Assert.Equal(2, PlayerData.m_dailyTaskData[0].m_curVal);
    }

    [Fact]
    public void ALaunchWithTheClockOverAYearAheadHoldsNothingBackOnceTheClockIsRight()
    {
        // What is saved from here to the next Launch bears a date about 400 days ahead of the
        // right one.
        Launch(TimeSpan.FromDays(400));
        Global.addItemByData(RewardType.TYPE_TROOP, "104", 1);
        var troop = PlayerData.getTroopData(0)!;
        troop.setHpPercent(0.5f);
        PlayerData.isGetDailySignRew = true;
        troop.setIsNeedRecuit(true);
        troop.setPreRecriutTime(Clock.Now);
        PlayerData.addUnlockingScience(114, Global.UnixSeconds);
        Settings.SetString("preWatchAdTime", DateText.Format(Clock.Now));
        PlayerData.saveToFile();

        // Lands one hour after the first start. Going back counts no new day, so the login count
        // stays at the 1 it got from the launch far ahead.
        Launch(TimeSpan.FromDays(-400) + TimeSpan.FromHours(1));
        Assert.Equal((1, 0), (PlayerData.m_loginDays, PlayerData.CurDailySignDay));
        Assert.Contains(PlayerData.m_playerScienceDic.Values, owned => owned.Contains(114));
        // The saved time lay in the future and has been pulled back to the present, or the next
        // advert would be over a year away.
        Assert.InRange(PlayerData.m_preWatchAdTime, Clock.Now.AddMinutes(-1), Clock.Now);
        var recovery = PlayerData.getTroopData(0)!.RecoverySecondsLeft;

        Launch(TimeSpan.FromDays(1));
        Assert.Equal((2, 1), (PlayerData.m_loginDays, PlayerData.CurDailySignDay));
        // Recovery has to run again by the corrected clock, so a day later less of it is left.
        Assert.True(PlayerData.getTroopData(0)!.RecoverySecondsLeft < recovery);
    }

    /// <summary>
    /// Months count from zero: "2026,12,1" names a thirteenth month and "2026,1,30" the 30th of
    /// February. The first reply is a good date, 31 January, turned down only because of its stage.
    /// </summary>
    [Theory]
    [InlineData(0, "2026,0,31")]
    [InlineData(1, "")]
    [InlineData(1, "<html>")]
    [InlineData(1, "2026,0")]
    [InlineData(1, "2026,12,1")]
    [InlineData(1, "2026,1,30")]
    [InlineData(1, "99999999999,0,1")]
    public void AnAnswerThatIsNoDateStartsNoNewDay(int stage, string reply)
    {
        // Set to the present first, so that the year 2000 below shows that the callback itself put
        // its fallback there.
        Global.m_serverTime = Clock.Now;
        Global.timeCallBack(stage, reply);
        Assert.Equal((2000, 0), (Global.m_serverTime.Year, PlayerData.m_loginDays));
    }

    [Theory]
    [InlineData("en", 4, 3, "low low low low 0 21")]
    [InlineData("zh_CN", 4, 3, "low low low low 0 low")]
    [InlineData("en", 5, 3, "0 21 1 low middle middle")]
    [InlineData("zh_CN", 5, 4, "0 21 high low middle middle high")]
    public void TheRollDependsOnTheDayAndTheLanguage(string language, int daysPlayed, int loginDays, string expected)
    {
        Language.init(Language.FromCulture(language));
        _game.Host.AdvanceClock(TimeSpan.FromDays(daysPlayed));
        PlayerData.m_loginDays = loginDays;
        // The roll is random within each slot, so it is repeated to show that the pattern of slots
        // holds and no task comes twice.
        for (var roll = 0; roll < 20; roll++)
        {
            PlayerData.resetDailyTask();
            var tasks = PlayerData.m_dailyTaskData.ConvertAll(task => task.Config!);
            Assert.Distinct(tasks);
            // Tasks 0, 1 and 21 are shown by number and the rest by quality, whose name loses its
            // last eight characters to leave a word such as "low".
            Assert.Equal(
                expected,
                string.Join(' ', tasks.Select(task => task.m_id is 0 or 1 or 21 ? $"{task.m_id}" : $"{task.m_quality}"[..^8])));
        }
    }

    [Fact]
    public void ATaskAdvancesOnlyWhenAllItsConditionsAreReportedTogether()
    {
        var win = Give([condition_pass_level]);
        var perfectWin = Give([condition_pass_level, condition_three_star]);
        var hardWin = Give([condition_pass_level], LevelDiff.diff_hard);
        var anyKills = Give([condition_kill]);
        var infantryKills = Give([condition_kill], targets: 4);
        var builds = Give([condition_build]);
        var payments = Give([condition_pay]);
        // A task whose id was given no configuration here, left in the list while the updates and
        // counts below run over it.
        PlayerData.m_dailyTaskData.Add(new DailyTaskData(12345));

        List<int> reported = [(int)condition_pass_level];
        PlayerData.updateDailyTask(reported, new() { [4] = 4, [5] = 2 }, [], 0);
        PlayerData.updateDailyTask([(int)condition_pay], null, null, 499);
        // The kills arrive as a dictionary, and updateDailyTask adds their condition to the
        // caller's own list.
        Assert.Equal([(int)condition_pass_level, (int)condition_kill], reported);

        // Four kills of type 4 and two of type 5 give 6 to the task without targets and 4 to the
        // one that names type 4. The perfect win lacks its three stars, the hard win its
        // difficulty, and the payment adds its amount, 499.
        Assert.Equal(
            [1, 0, 0, 6, 4, 0, 499],
            new[] { win, perfectWin, hardWin, anyKills, infantryKills, builds, payments }.Select(t => t.m_curVal));
        var (complete, unclaimed) = (PlayerData.getCompleteDailyTaskNum(), PlayerData.getCompleteDailyTaskNumRedDot());
        PlayerData.setTaskHasGet(win.m_id);
        // Claiming a reward takes the task off the red dot's count but leaves it complete.
        Assert.Equal((complete, unclaimed - 1), (PlayerData.getCompleteDailyTaskNum(), PlayerData.getCompleteDailyTaskNumRedDot()));
    }

    private static DailyTaskData Give(TaskCondition[] conditions, LevelDiff difficulty = LevelDiff.diff_none, params int[] targets)
    {
        // The list grows by one with each call, which keeps these ids apart.
        var id = 1000 + PlayerData.m_dailyTaskData.Count;
        GameConfigData.mDailyTaskConfig[id] = new DailyTaskConfig
        {
            m_id = id,
            m_condition = conditions.Sum(condition => 1 << (int)condition),
            m_diff = difficulty,
            m_targetList = [.. targets],
            m_targetNum = 1,
        };
        PlayerData.m_dailyTaskData.Add(new DailyTaskData(id));
        return PlayerData.m_dailyTaskData[^1];
    }

    /// <summary>Starts the game and asks the local service for the date, as the start-up does.</summary>
    private void Launch(TimeSpan later)
    {
        _game.Restart(later);
        BackUpUtils.Instance.StartTask(HttpUtils.GET(ServiceSettings.ServerTimeUrl(Clock.UtcOffset), null, Global.timeCallBack));
        _game.Host.Step(2);
        // Makes sure that the answer has arrived, so that a test does not go on to check a day
        // that has not been handled yet.
        Assert.Equal(Clock.Now.Date, Global.m_serverTime);
    }
}
