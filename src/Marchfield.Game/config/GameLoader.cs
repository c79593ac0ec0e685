/*
 * Brings the game's global state up in one ordered pass: language and messages, then the tables,
 * then the player's profile. Broadcast keys, seasonal switches and the facilities follow once the
 * profile is loaded.
 */
namespace qel.Common;

/// <summary>The one-time start-up.</summary>
public static class GameLoader
{
    private static readonly string[] BusKeys =
    [
        ConstantData.REFRESH_REFRESH_MONEY, ConstantData.BUY_SUCCESS, ConstantData.ADD_SPECIAL_TROOP, ConstantData.LOGIN_SUCCESS,
        ConstantData.SHOW_TOAST, ConstantData.REFRESH_BIGMAP, ConstantData.REFRESH_REDDOT, ConstantData.REFRESH_FAREDDOT,
    ];

    /// <summary>Loads texts, tables and the profile, each of which needs the one before, and readies the bus and the services.</summary>
    public static void initData()
    {
        Global.m_initRes = true;
        Language.init(Language.Preferred);
        Global.mWritePath = DataFolder.Path + "/";
        // The file name contains the language code, so the language must be set before this line.
        Msg.init($"{GameXmlLoader.Folder}msg_{Language.getLanguageCode()}");
        Text.Translate = key => Msg.getMsgByKey(key);
        GameXmlLoader.LoadTables();

        PlayerData.loadFromFile();
        // The profile is written back only when the time check returns true.
        if (PlayerData.checkScienceUnLockByTime(Global.UnixSeconds, CountryType.None))
        {
            PlayerData.saveToFile();
        }

        foreach (var key in BusKeys)
        {
            BroadcastCenter.registerBroadcast(key);
        }

        ReadSeasonalSwitches();
        Facilities.Start();
    }

    /// <summary>
    /// A switch is on for a stored number other than 0.
    /// </summary>
    private static void ReadSeasonalSwitches()
    {
        Global.mIsShowEaster = Settings.GetInt("showEaster") != 0;
        Global.mIsOpenEaster = Settings.GetInt("openEaster") != 0;
        Global.IsOpenCelebration = Settings.GetInt("openAnniversary") != 0;
        Global.IsCanGetOakLeaves = Settings.GetInt("oakLeaves") != 0;
    }
}
