namespace Marchfield.Game;

public static partial class ConstantData
{
    // Event-bus keys.
    public const string REFRESH_FAREDDOT = "refresh_fareddot";
    public const string REFRESH_REDDOT = "refresh_reddot";
    public const string REFRESH_BIGMAP = "refresh_bigmap";
    public const string SHOW_TOAST = "show_toast";
    public const string LOGIN_SUCCESS = "login_success";
    public const string ADD_SPECIAL_TROOP = "add_specialTroop";
    public const string REFRESH_REFRESH_MONEY = "refresh_money";
    public const string BUY_SUCCESS = "buy_success";

    // Pooled markers and effects; each has a template at "Prefabs/" + name.
    public const string m_attackFlag = "attackflag";
    public const string m_buildFlag = "buildFlag";
    public const string m_minewaring = "mine_waring";
    public const string m_moveFlag = "moveflag";
    public const string m_sansheFlag = "sansheflag";
    public const string m_removeFlag = "removeFlag";
    public const string m_flyFlag = "flyflag";
    public const string m_AloneMoveFlag = "alonemoveflag";
    public const string m_loadFlag = "load_flag";
    public const string m_debuskFlag = "debus_flag";
    public const string m_planeRouteFlag = "planeRouteFlag";
    public const string m_bujiFlag = "buji_flag";
    public const string m_addHpFalh = "addblood_flag";
    public const string m_shiqiEft = "shiqiFlag";
    public const string m_shiqiCrashEft = "LowMoraleEft";
    public const string m_shiqiHighEft = "HighMoraleEft";
    public const string m_baojiaEft = "baojiaFlag";
    public const string m_xietongEft = "xietongFlag";
    public const string m_qiganFlag = "qiganFlag";
    public const string m_PaoExplosion = "fireEffect/hurt_pao";
    public const string m_DaoEft = "DaoEft";
    public const string m_CityHurtEft = "CityHurtEft";
    public const string m_CityDestroyEft = "CityDestroyEft";
    public const string m_ShipHurtEft = "ShipHurtEft";
    public const string sangshe_atkeft = "sangshe_atkeft";
    public const string rank_upEft = "sceneEffect/rank_upgrade";
    public const string rank_upSkeleton = "sceneEffect/shengji";

    /// <summary>A full resource path, not a pool key.</summary>
    public const string level_upEft = "Prefabs/uiEffect/troop_upgrade";

    // Unit animations.
    public const string attackAnimation = "attack";
    public const string besiegeAnimation = "besiege";
    public const string moveAnimation = "move";
    public const string dieAnimation = "die";
    public const string standbyAnimation = "standby";
    public const string captureAnimation = "capture";
    public const string selectedAniamtion = "selected";
    public const string reloadAnimation = "reload";
    public const string lowMoraleAnimation = "low_morale";
    public const string mShowDamageEventName = "damage";

    /// <summary>The suffix of a decision graph's defensive twin.</summary>
    public const string ADEFENSEAI_SUFF = "_DEF";

    /// <summary>The animation of a flag pole that flies no flag.</summary>
    public const string EmptyFlagAnimation = "kong";

    /// <summary>The code of each country that has flag animations.</summary>
    public static readonly Dictionary<int, string> countryNameDic = new()
    {
        [0] = "fr",
        [1] = "pr",
        [2] = "uk",
        [3] = "ru",
        [4] = "au",
        [99] = "fr",
        [100] = "fr",
    };

    /// <summary>The animation that raises a country's flag; the bare pole for a country without one.</summary>
    public static string RaiseFlagAnimation(int country) => FlagAnimation("shengqi_", country);

    /// <summary>The animation that waves a country's flag; the bare pole for a country without one.</summary>
    public static string WaveFlagAnimation(int country) => FlagAnimation("piaoyang_", country);

    private static string FlagAnimation(string prefix, int country) =>
        countryNameDic.TryGetValue(country, out var code) ? prefix + code : EmptyFlagAnimation;
}
