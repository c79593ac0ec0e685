/*
 * Shows a star track and refreshes it after a purchase. OnFirstRun reads the parameters, settles
 * which offer and which track apply, and only then calls initPanel, which needs the track for its
 * title, pass, stars and reward cells. The star row is drawn from the track's count alone, tier by
 * tier. A purchase hides the pass offer and updates the panel, while OnUpdate keeps the offer's
 * countdown going.
 */
namespace Marchfield.Game;

/// <summary>The track on which a side's stars are turned into rewards: a free row above, and the row of the star pass below.</summary>
public sealed partial class ui_starAward : OfferDialog
{
    private const int AllStars = StarTrack.MostTiers * StarTrack.StarsPerTier;

    public Node m_root = null!;
    public Node m_starPanel = null!;
    public Node m_topPanel = null!;
    public Node m_bottomPanel = null!;
    public Node m_progress = null!;
    public int mRandomGiftId = -1;
    /// <summary>
    /// Null until OnFirstRun sets it, so nothing that reads it, initPanel and ShowStars included,
    /// may run earlier.
    /// </summary>
    private StarTrack track = null!;

    public static new ui_starAward? showDialog(uiParam? param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_starAward;

    public static new ui_starAward? showView(int viewid) => UIManager.loadView(viewid, null) as ui_starAward;

    /// <summary>
    /// Changes the canvas in battle mode alone; in other modes it keeps the render mode and order
    /// it has.
    /// </summary>
    public void checkUiOrder()
    {
        if (Global.mCurGameMode == GameMode.Battle)
        {
            (m_Canvas.RenderMode, m_Canvas.SortingOrder) = (RenderMode.Overlay, 8);
        }
    }

    public void initPanel()
    {
        var title = track.Camp == CampType.France ? "sa_title01" : "sa_title03";
        m_root.Get<Image>("img_title").Sprite = Lettered.Load(title);
        m_bottomPanel.Get<Text>("img_left/Text").Value = track.Pass.m_name;
        m_bottomPanel.Get<Image>("img_left/icon").Sprite = Sprite.Load(track.Pass.m_icon);
        m_topPanel.Get<Text>("img_right/txt_num").Value = $"{StarTrack.FreeMedals}";
        ShowStars();
        CreateCells();
        RevealClaimable();
        ShowPassOffer();
    }

    public override void buySuccess(string key, DataBundle? db)
    {
        HidePassOffer();
        updatePanel();
    }

    public void keyClose()
    {
        if (HasHome)
        {
            AudioManager.playAudio("Click_negative");
        }

        GoHome(Finish);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        checkUiOrder();
        mRandomGiftId = Param.GetIntValue("randomGiftId", -1);
        specialOffer = RunningOffer(Param.GetIntValue("specilId", -1));
        // Depends on specialOffer from the step before: a running offer decides the track, and
        // without one it is that of the selected camp.
        track = specialOffer is null ? new StarTrack(Global.m_curSelectCamp) : StarTrack.SoldBy(specialOffer);
        m_root.Child("txt_notify_purchase").Active = Global.isWhitePiaoPlayer();
        initPanel();
    }

    protected override void OnUpdate() => CountDownOffer();

    private void ShowStars()
    {
        m_root.Get<Text>("txt_starNum").Value = $"{track.Stars}/{AllStars}";
        // The bar stops at full width when the stars exceed AllStars, though the label above still
        // shows the real count. The cast keeps the division from rounding down to 0.
        m_progress.Scale = new Vector3(Math.Min(track.Stars, AllStars) / (float)AllStars, 1, 1);
        for (var tier = 0; tier < StarTrack.MostTiers; tier++)
        {
            var colour = track.IsReached(tier) ? Color.White : Color.Grey;
            var number = m_starPanel.Get<Text>($"start{tier}/txt_starNum");
            (number.Value, number.Color) = ($"{StarTrack.Threshold(tier)}", colour);
            m_starPanel.Get<Image>($"start{tier}").Color = colour;
            // A line takes the colour of the tier it leads to. Tier 0 asks for "line-1", and the
            // null check skips a line that is not found.
            m_starPanel.Find($"line{tier - 1}").Live()?.Get<Image>().Color = colour;
        }
    }
}
