using System.Globalization;

namespace qel;

public static partial class Global
{
    /// <summary>The seconds since the start of 1970, UTC.</summary>
    public static double UnixSeconds => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Takes the time service's answer, "year,month from 0,day". Without a date there is no new day in this run.</summary>
    public static void timeCallBack(int stage, string? data)
    {
        if (stage != HttpUtils.Succeeded || ParseServerDate(data) is not { } date)
        {
            m_serverTime = DateText.Unset;
            return;
        }

        m_serverTime = date;
        DailyRewardInit();
        CheckCelebationState();
    }

    /// <summary>Starts a new day when the server date has moved on.</summary>
    public static void DailyRewardInit()
    {
        var lastDay = PlayerData.lastGetDailySignTime;
        if (m_serverTime.IsUnset())
        {
            return;
        }

        // A day ahead of the server's, stored by a launch with the clock set wrong, would hold back every new day until it came: it is
        // taken as today, so that the next day brings the next reward.
        if (lastDay.Date > m_serverTime.Date)
        {
            PlayerData.lastGetDailySignTime = m_serverTime;
            PlayerData.saveToFile();
            return;
        }

        if (m_serverTime <= lastDay || m_serverTime.IsSameDayOfYear(lastDay))
        {
            return;
        }

        ResetDailyCounters();
        if (PlayerData.isGetDailySignRew)
        {
            ResetDailyPrompts();
            AdvanceSignIn();
        }

        // Whether or not the sign-in moved on: otherwise every restart today would count as another new day.
        PlayerData.lastGetDailySignTime = m_serverTime;
        PlayerData.m_isCanGetDailyCoin = true;
        PlayerData.resetDailyTask();
        PlayerData.saveToFile();
    }

    /// <summary>Does nothing: the Easter event has no dates of its own.</summary>
    public static void checkOpenEaster()
    {
    }

    public static void CheckCelebationState() => PlayerData.isCloseCelebrationForever = true;

    /// <summary>Whether the player has been here for over a week and never paid.</summary>
    public static bool isWhitePiaoPlayer() => PlayerData.TimeSinceFirstLogin > TimeSpan.FromDays(7) && PlayerData.m_payCount == 0;

    /// <summary>"25:00:00": the hours do not wrap.</summary>
    public static string GetTime(float seconds) => FormatDuration("{0:00}:{1:00}:{2:00}", seconds);

    public static string GetHourTime(float seconds) => FormatDuration("{0:00}h", seconds);

    public static string GetTimeWithSecond(float seconds) => FormatDuration("{0:00}h: {1:00}m", seconds);

    private static string FormatDuration(string format, float seconds)
    {
        var whole = (long)Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, format, whole / 3600, whole / 60 % 60, whole % 60);
    }

    private static DateTime? ParseServerDate(string? reply)
    {
        var numbers = (reply ?? "").Split(',').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : -1);
        return numbers.ToArray() is [>= 1 and <= 9999 and var year, >= 0 and < 12 and var month, >= 1 and var day]
            && day <= DateTime.DaysInMonth(year, month + 1)
                ? new DateTime(year, month + 1, day)
                : null;
    }

    private static void ResetDailyCounters()
    {
        PlayerData.mGainEggByTastTimes = 0;
        PlayerData.mGainEggByAdTimes = 0;
        PlayerData.mGainEggByWinTimes = 0;
        PlayerData.mEasterPosterPopCount = 0;
        PlayerData.m_recriutNum = 0;
        PlayerData.m_getMoneyFromFbNum = 0;
        PlayerData.m_popGiftVal = 0;
        PlayerData.m_getDailyTask = false;
        PlayerData.mRecuitTroopByAdsCount = 0;
        PlayerData.m_loginDays = PlayerData.m_loginDays >= int.MaxValue - 1 ? 0 : PlayerData.m_loginDays + 1;
        Settings.SetInt("loginDays", PlayerData.m_loginDays);
        if (Clock.Now.DayOfWeek == DayOfWeek.Monday)
        {
            PlayerData.mSpecilOfferCount = 0;
        }
    }

    private static void ResetDailyPrompts()
    {
        PlayerData.m_hasRateToday = false;
        PlayerData.m_winNum = 0;
        PlayerData.m_rateLater = false;
        PlayerData.m_popGiftNum = 0;
        PlayerData.m_showSpecialGift = false;
        PlayerData.m_hasOpenFBToday = false;
        foreach (var key in (string[])["rateToday", "winNum", "rateLater", "popGiftNum", "showSpecialGift"])
        {
            Settings.SetInt(key, 0);
        }
    }

    private static void AdvanceSignIn()
    {
        PlayerData.isGetDailySignRew = false;
        if (++PlayerData.CurDailySignDay >= PlayerData.SignInDays)
        {
            PlayerData.initDailySign(false);
        }
    }
}
