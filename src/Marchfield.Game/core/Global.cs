namespace qel;

/// <summary>
/// What the screens and the battle share: the player's choices, the date, switches, and flags that cross from view to view.
/// </summary>
public static partial class Global
{
    public const int m_troopMaxLv = 20;

    /// <summary>The medals that following the community page pays.</summary>
    public const int FB_MEDAL_NUM = 10;

    public const int m_TotalVipDay = 7;
    public const int m_TotalDailyCardDay = 15;
    public const int m_VipMoney = 10000;
    public const int m_VipMedal = 200;
    public const float m_VipIncreaseMoneyPrecent = 0.5f;
    public const int mTotalValentineDay = 14;

    // How often a day each source pays a seasonal currency.
    public const int mEggByTastLimitTime = 1;
    public const int mEggByAdLimitTime = 5;
    public const int mGainEggByWinLimitTime = 2;
    public const int mCelebrationGainOakLeavesByDailyTaskLimitCount = 1;
    public const int mCelebrationGainOakLeavesByAdsLimitCount = 5;
    public const int mCelebrationGainOakLeavesByWinGamsLimitCount = 2;

    // The next, or the running, battle.
    public static CampType m_curSelectCamp = CampType.None;
    public static CountryType m_curSelectCountry = CountryType.None;
    public static int m_curFightLevel;
    public static game_DiffcultMode m_diffMode;
    public static GameMode mCurGameMode;

    /// <summary>The next battle continues its save instead of starting from the scenario.</summary>
    public static bool mIsLoadLevelRecord;

    /// <summary>The commander's general id; -1 for none.</summary>
    public static int m_leaderIdx = -1;

    /// <summary>The troops taken along; -1 for an empty place.</summary>
    public static int[] m_troopIdxInGame = [-1, -1, -1];

    public static List<int> m_curUsedGeneralIngame = [];

    /// <summary>The data folder, with its closing slash.</summary>
    public static string mWritePath = "";

    public static channel m_currentChannel;

    /// <summary>The one-time start-up has run.</summary>
    public static bool m_initRes;

    // The signed-in account.
    public static string? m_unionId;
    public static string? m_nickName;

    // All levels, then the main-line ones, by country and by camp.
    public static int[] m_levelCount = new int[4];
    public static int[] m_levelCountCamp = new int[2];
    public static int[] m_maxLevel = new int[4];
    public static int[] m_maxLevelCamp = new int[2];

    /// <summary>The emblems that a new troop draws from.</summary>
    public static List<int> m_medalIdList = [];

    /// <summary>Cleared while the troop screen fills a slot that the player already has.</summary>
    public static bool addTroopSlotByGift = true;

    public static bool m_canGetVipReward;

    // Seasonal events.
    public static bool mIsShowEaster;
    public static bool mIsOpenEaster;
    public static bool IsOpenCelebration;
    public static bool IsCanGetOakLeaves;
    public static bool m_mayDayGiftTheresa;
    public static bool m_mayDayGiftRoyalScots;

    /// <summary>Today by the time service; in the year 2000 while it is unknown.</summary>
    public static DateTime m_serverTime = DateText.Unset;

    // What the campaign map shows on the return from a battle.
    public static bool m_settleWin;
    public static bool m_canShowRate;
    public static bool m_canShowFB;
    public static bool m_canShowGift = true;
    public static int m_showGiftIdx = -1;
    public static bool showUnlockDialog;
    public static bool isFristEnterMap = true;

    /// <summary>A pack is being bought in the little shop, so its reward popup is skipped.</summary>
    public static bool IsBuyInSetment;

    public static bool IsLittlShopFromGameScene;
    public static bool IsChangeSceneFromBattleScene;
    public static bool m_showExitDialog;
    public static bool m_blackEdgeOpen;
    public static bool m_giftCardToggleHide;

    // Where rewards fly to.
    public static Vector3 mMoneyPosition;
    public static Vector3 mMedalPosition;

    private static readonly InitialState Initial;

    static Global() => Initial = new InitialState(typeof(Global));

    /// <summary>The chosen level's index in its camp's list.</summary>
    public static int CurfightLevel { get => m_curFightLevel; set => m_curFightLevel = value; }

    public static LevelData CurrentLevel => GameConfigData.mLevelDatasCamp[m_curSelectCamp][m_curFightLevel];

    public static CampType CampOf(CountryType country) => country == CountryType.France ? CampType.France : CampType.Other;

    /// <summary>Always 0, unlike <see cref="CurfightLevel"/>: unit unlock levels are compared with it.</summary>
    public static int getCurFightLevel() => 0;

    public static int getCountyLevelCountCamp() => m_levelCountCamp[(int)m_curSelectCamp];

    public static bool isInRealLevel() => CurrentLevel.m_realLevel < m_maxLevelCamp[(int)m_curSelectCamp];

    public static bool isChina() => Language.getLanguageCode() == Language.ChineseCode;

    public static int absInt(int value) => Math.Abs(value);

    public static string getDiffStr(int mode) => mode switch
    {
        0 => "Easy",
        1 => "Normal",
        2 => "Hard",
        _ => "",
    };

    public static string BattleSavePath(LevelData level, game_DiffcultMode difficulty) => BattleSavePath(level.MapName, difficulty);

    public static string BattleSavePath(string mapName, game_DiffcultMode difficulty) => $"{mWritePath}{mapName}_{difficulty}.assets";

    /// <summary>Whether that level has an unfinished battle on that difficulty.</summary>
    public static bool HasMissionFile(int lvid, int pDifmode, int pCountry) =>
        GameConfigData.mLevelDatasCamp.TryGetValue(CampOf((CountryType)pCountry), out var levels)
        && (uint)lvid < levels.Count
        && PlainFile.Exists(BattleSavePath(levels[lvid], (game_DiffcultMode)pDifmode));

    private static void ResetStatics() => Initial.Restore();
}
