/*
 * Mirrors stored settings in static fields, so that screens can read them without going to the
 * store. LoadSettings fills them from the store in one pass and hands the volumes to the audio
 * manager. Assigning a field later changes only the copy in memory, and the next load overwrites
 * it unless its key was written too.
 */
namespace Marchfield.Game;

// These live in the settings store, not in the profile file. A screen that changes one also writes its key.
public static partial class PlayerData
{
    public static float m_musicVolume = 1;
    public static float m_soundVolume = 1;
    public static bool m_popRateDialog;
    public static bool m_clickRateDialogInSettlement;
    public static bool m_hasRate;
    public static bool m_hasRateToday;
    public static bool m_rateLater;

    /// <summary>The battles won today.</summary>
    public static int m_winNum;

    public static int m_clickSkip;
    public static DateTime m_preWatchAdTime;

    /// <summary>The pop-up gifts shown today.</summary>
    public static int m_popGiftNum;

    public static DateTime m_preOfflineTime;
    public static bool m_showRecommendBtn;
    public static bool m_showSpecialGift;

    /// <summary>The days on which the daily reset has run.</summary>
    public static int m_loginDays;

    public static bool m_isHadGuildToFacebookWish;
    public static bool mIsTapZadodivivWarmUp;

    private static void LoadSettings()
    {
        // Damage is only reported to the player; loading goes on with whatever the store still
        // answers.
        if (Settings.WasDamaged)
        {
            PlayerNotices.Post("key_settingsDamaged");
        }

        // Sets the audio manager's copy and this one together, so that what is heard and what is
        // shown agree from the start.
        AudioManager.m_musicVolume = m_musicVolume = Volume("musicVolume");
        AudioManager.m_soundVolume = m_soundVolume = Volume("soundVolume");
        m_popRateDialog = Flag("popRateDialog");
        m_clickRateDialogInSettlement = Flag("clickRateDialogInSettlement");
        m_hasRate = Flag("rate");
        m_hasRateToday = Flag("rateToday");
        m_winNum = Settings.GetInt("winNum");
        m_rateLater = Flag("rateLater");
        m_clickSkip = Settings.GetInt("clickSkip");
        // Without a readable date the last video counts as endlessly long ago, so it holds nothing
        // back.
        m_preWatchAdTime = DateText.ParseOr(Settings.GetString("preWatchAdTime"), DateTime.MinValue);
        m_popGiftNum = Settings.GetInt("popGiftNum");
        // The fallback here is the present, not the distant past, so that a missing date does not
        // read as a very long absence.
        m_preOfflineTime = DateText.ParseOr(Settings.GetString("preOfflineTime"), Clock.Now);
        m_showRecommendBtn = Flag("showRecommendBtn");
        m_showSpecialGift = Flag("showSpecialGift");
        m_loginDays = Settings.GetInt("loginDays");
        m_isHadGuildToFacebookWish = Flag("hadGuildToFacebookWish");
        mIsTapZadodivivWarmUp = Flag("IsTapZadodivivWarmUp");

        // Flags are stored as integers, and any value but 0 means true.
        static bool Flag(string key) => Settings.GetInt(key) != 0;

        // A missing volume is full, and a stored one is forced into 0 to 1: 1.5 loads as 1 and
        // -0.2 as 0.
        static float Volume(string key) => Math.Clamp(Settings.GetFloat(key, 1), 0, 1);
    }
}
