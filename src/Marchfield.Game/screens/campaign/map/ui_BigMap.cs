/*
 * Sets up the campaign map and runs its entry. OnWake settles the side to play, on which Camp,
 * CampMap and the level properties depend; OnFirstRun then measures the bars, binds the controls,
 * draws everything through refreshPanel and subscribes to later changes. refreshPanel leads
 * through changeCountry to startMissionAnima, which places the chart, scales it up and drops the
 * markers in. Touch is blocked until that scaling ends, when the guide and then the popups get
 * their turn.
 */
namespace Marchfield.Game;

/// <summary>The campaign map, the hub between battles.</summary>
public sealed partial class ui_BigMap : BaseUI
{
    private const float EntrySeconds = 1.1f;
    private const float EntryScale = 0.9f;

    public Node mCanvas = null!;
    public Node m_root = null!;
    public ui_topComponent m_titlePanel = null!;
    public ScrollView m_missionPanel = null!;
    public Image touchPanel = null!;
    /// <summary>
    /// Set when StartPendingOffer puts an offer into force; OfferGift then opens no gift of its
    /// own.
    /// </summary>
    private bool specialOfferStarted;

    private static CampType Camp => Global.m_curSelectCamp;

    private static int OpenLevel => PlayerData.getOpenLevel(Camp);

    /// <summary>What opens the army's screens and drives their guides, whichever side is played.</summary>
    private static int FranceLevel => PlayerData.getOpenLevel(CampType.France);

    private static int MainLineLength => Global.m_maxLevelCamp[(int)Camp];

    /// <summary>
    /// The maps are picked by the number of the side, so the panel's children must stand in the
    /// order of CampType.
    /// </summary>
    private Node CampMap => m_missionPanel.Node.Children[(int)Camp];

    public static new ui_BigMap? showView(int viewid) => UIManager.loadView(viewid, null) as ui_BigMap;

    public static new ui_BigMap? showDialog(int viewid) => UIManager.LoadDialg(viewid) as ui_BigMap;

    /// <summary>Redraws everything and replays the entry, its guide and popup included.</summary>
    public void refreshPanel(string key, DataBundle? bundle)
    {
        m_titlePanel.updateMoneyAndMedal();
        ShowLocks();
        updateLeftPanel(isInit: true, delayShow: false);
        changeCountry();
        RefreshAdButton();
        RefreshStarAwardButton();
        RefreshVipButton();
    }

    public void changeCountry()
    {
        var isFrance = Camp == CampType.France;
        m_starAwardBtn.Node.Get<Image>().Sprite =
            Sprite.Load(isFrance ? "UI/common/star_award/sa_entar01" : "UI/common/star_award/sa_entar02");
        PartClouds();
        m_titlePanel.initTitle(isFrance ? "key_france" : "key_EU_name");
        // The bars are put away without animation first, so that enterAnim, called from
        // startMissionAnima, can bring them in.
        exitAnim(playAnim: false);
        startMissionAnima();
        keySelectedDifMode((int)Global.m_diffMode, playSound: false);
    }

    public void startMissionAnima()
    {
        RemoveGuide();
        enterAnim();
        touchPanel.Blocks = true;

        var chart = CampMap.Get<CampaignChart>();
        CampMap.KillTweens();
        // The position is set before the scale because LeastScaleAt reads it. A least scale of
        // 0.95 starts the map at 0.95, one of 0.8 at EntryScale's 0.9, and one of 1.2 at 1.
        CampMap.AnchoredPosition = chart.PositionToShow(
            Camp, MissionAtHand, CrestAtHand(), ShownMarkers(), InRoom(BarAreas()), HoodDepth());

        // Drawn back from a place against the map's edge, the map would show what lies past it.
        CampMap.Scale = new Vector3(MathF.Min(1, MathF.Max(EntryScale, chart.LeastScaleAt(CampMap.AnchoredPosition))));
        CampMap.TweenScale(1, EntrySeconds).OnComplete(() =>
        {
            // The guide is chosen first because checkDialog opens popups only while mTeachPanel is
            // null.
            ChooseGuide();
            checkDialog();
            touchPanel.Blocks = false;
        });
        // Markers already laid out can drop at once; an empty chart has them made a frame later,
        // and MakeMarkers then drops them itself.
        if (chart.Markers.Count > 0)
        {
            DropMarkers();
        }
        else
        {
            StartTask(MakeMarkers(chart, Camp));
        }
    }

    public void refreshMoney(string key, DataBundle? bundle) => m_titlePanel.updateMoneyAndMedal();

    protected override void OnWake()
    {
        Global.IsLittlShopFromGameScene = false;
        AudioManager.m_musicVolume = PlayerData.m_musicVolume;
        AudioManager.playMusic(AudioManager.m_defaultPlayer, "Level_campaign", loop: true);
        // The stored country and side are read only when none is set, so a choice already made
        // stands.
        if (Global.m_curSelectCountry == CountryType.None)
        {
            Global.m_curSelectCountry = (CountryType)Settings.GetInt("curSelectCountry");
        }

        if (Camp == CampType.None)
        {
            // Any stored value but Other gives France, so Camp is never left at None.
            Global.m_curSelectCamp = Settings.GetInt("curSelectCamp") == (int)CampType.Other ? CampType.Other : CampType.France;
        }
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        // Comes before the entry starts, as the popup check at its end reads specialOfferStarted.
        StartPendingOffer();
        // The layout must be worked out before the positions below are read from it.
        Canvas.Arrange(mCanvas);
        Global.mMoneyPosition = m_titlePanel.Node.Child("panel_money").Position;
        Global.mMedalPosition = m_titlePanel.Node.Child("panel_medal").Position;
        // Must come before refreshPanel, which sets the bars moving and has BarAreas work from
        // their places at rest.
        RememberBarPlaces();
        foreach (var chart in m_missionPanel.Node.Children.Select(map => map.Get<CampaignChart>()))
        {
            chart.Bared = BandsAway;
        }

        BindTopBar();
        m_missionPanel.OnValueChanged.Add(mapMoveAnim);
        // The first draw is called directly; the same method answers REFRESH_BIGMAP below, and it
        // uses neither argument.
        refreshPanel("", null);
        refreshRedDot("", null);
        RefreshFirstChargeButton();
        Listen(ConstantData.REFRESH_REFRESH_MONEY, refreshMoney);
        Listen(ConstantData.REFRESH_BIGMAP, refreshPanel);
        Listen(ConstantData.REFRESH_REDDOT, refreshRedDot);
        Listen(ConstantData.BUY_SUCCESS, buySuccess);
        StartTask(jisuanTime(m_shopTimeTxt, 2));
    }

    private void StartPendingOffer()
    {
        // A negative number means that no offer is pending.
        if (PlayerData.mPretreatmentSpecilOfferGift >= 0)
        {
            PlayerData.setCurSpecilOfferGift(PlayerData.mPretreatmentSpecilOfferGift);
            PlayerData.saveToFile();
            specialOfferStarted = true;
        }
    }

    // The markers drop in from the map's edge, out of sight, so they can wait a frame: the map's first has enough to do.
    private IEnumerable<Wait> MakeMarkers(CampaignChart chart, CampType camp)
    {
        yield return Wait.Frame;
        // The chart is filled first, since updateMissionState draws nothing while there are no
        // markers.
        chart.LayOut(camp);
        updateMissionState();
        DropMarkers();
    }

    private void PartClouds()
    {
        var clouds = Template.Create("Prefabs/uiEffect/kaichang", m_root);
        clouds.LocalPosition = new Vector3(0, -300, 0);
        // Each change of country makes new clouds, so they remove themselves once their animation
        // has played.
        clouds.Get<Puppet>().Completed += _ => clouds.Destroy();
    }
}
