namespace qel.UI;

/// <summary>
/// The ids under which views open, and the one source of the view table: each id has a row naming the template of its name, unless it
/// says otherwise. The content build writes the table from here and fails at the id's line when its template is missing.
/// </summary>
public enum View_Id
{
    [WithoutRow("the battle screen belongs to the battle scene")]
    GameUI = 0,
    [ViewTemplate("ui_MsgDialog")]
    MsgDialog = 1,
    ui_general = 2,
    ui_GeneralTrainer = 3,
    ui_BigMap = 4,
    ui_generalActiveSkill = 5,
    ui_MissionDetail = 6,
    ui_troopPage = 7,
    ui_changeTroop = 8,
    ui_generalSelect = 9,
    ui_generalDetail = 10,
    ui_settlement = 11,
    CinemaView = 12,
    ui_science = 13,
    CommanderSkillPanel = 14,
    CountrySelect = 15,
    MainView = 16,
    ui_help = 17,
    ui_getGeneral = 18,
    ui_shop = 19,
    ui_dailyReward = 20,
    GiftCodeView = 21,
    ui_RateView = 22,
    ui_giftDialog = 23,
    ui_insetView = 24,
    ui_troopSkillSwitch = 25,
    BuyDialog = 26,
    ui_cancelFight = 27,
    m_setGeneralName = 28,
    m_changeMainSkill = 29,
    ui_itemGet = 30,
    ui_backup = 31,
    ui_giftCard = 32,
    ui_gfftCardDialog = 33,
    ui_starAward = 34,
    ui_troopgeneralDetail = 35,
    ui_weekvipDialog = 36,
    ui_recommend = 37,
    ui_commingsoon = 38,
    [WithoutRow("screens make the tip overlay from its template themselves")]
    ui_tipsView = 40,
    ui_dailyTask = 41,
    ui_exitGame = 42,
    ui_chrisExchange = 43,
    ui_inviteCodeView = 44,
    ui_comingSoonMission = 45,
    ui_Facenotice = 46,
    ui_dailytaskreward = 47,
    ui_facebookWish = 48,
    Ui_OutGameSetting = 49,
    ui_LittleShop = 50,
    ui_firstCharge = 51,
    ui_legionSelectedGeneral = 55,
    ui_easter = 59,
    ui_easterConfirm = 60,
    ui_easterEndExchange = 63,
    ui_easterPoster = 64,
    ui_ZadodivivWarmUp = 65,
    [WithoutRow("a test entry without a view")]
    test1 = 66,
    [WithoutRow("a test entry without a view")]
    test2 = 67,
    [WithoutRow("a test entry without a view")]
    test3 = 68,
    ui_MayDayGift = 77,
    ui_zadodivivbg = 79,
    UI_FeedBackBattleMode = 80,
    UI_AnnCelebrationSelfMotion = 81,
    [ViewTemplate("UI_celebrationPosterPopup")]
    UI_posterPopup = 82,
    ui_anniversary = 83,
    ui_weekvipReceive = 84,
}

/// <summary>The view of an id opens a template whose name is not the id's.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ViewTemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The id has no row in the view table, since nothing opens it through the view manager.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithoutRowAttribute(string why) : Attribute
{
    public string Why { get; } = why;
}
