using System.Globalization;

namespace Marchfield.Game;

/// <summary>The track on which a side's stars are turned into rewards: a free row above, and the row of the star pass below.</summary>
public sealed partial class ui_starAward : BaseUI
{
    private const int AllStars = StarTrack.MostTiers * StarTrack.StarsPerTier;
    private const float FlySeconds = 0.5f;

    public readonly CloseEvent closeEvent = new();
    public Node m_root = null!;
    public Node m_starPanel = null!;
    public Node m_topPanel = null!;
    public Node m_bottomPanel = null!;
    public Node m_progress = null!;
    public int mRandomGiftId = -1;
    private StarTrack track = null!;

    /// <summary>The button that the track shrinks into when it closes; zero for none.</summary>
    private Vector3 targetPos;
    private bool leaving;

    public static ui_starAward? showDialog(uiParam? param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_starAward;

    public static ui_starAward? showView(int viewid) => UIManager.loadView(viewid, null) as ui_starAward;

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
        m_root.Get<Image>("img_title").Sprite = Sprite.Load($"UI/{Language.getLanguageCode()}/{title}");
        m_bottomPanel.Get<Text>("img_left/Text").Value = track.Pass.m_name;
        m_bottomPanel.Get<Image>("img_left/icon").Sprite = Sprite.Load(track.Pass.m_icon);
        m_topPanel.Get<Text>("img_right/txt_num").Value = Digits(StarTrack.FreeMedals);
        ShowStars();
        CreateCells();
        RevealClaimable();
        ShowPassOffer();
    }

    public void buySuccess(string key, DataBundle? db)
    {
        HidePassOffer();
        updatePanel();
    }

    public void keyClose()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        if (targetPos == Vector3.Zero)
        {
            closeEvent.Invoke();
            Close();
            return;
        }

        AudioManager.playAudio("Click_negative");
        m_exitWithTweener = false;
        m_root.TweenScale(0, FlySeconds);
        m_root.TweenMove(targetPos, FlySeconds).OnComplete(() =>
        {
            Close();
            closeEvent.Invoke();
        });
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        checkUiOrder();
        var param = m_paramSession ?? new uiParam();
        mRandomGiftId = param.GetIntValue("randomGiftId", -1);
        targetPos = param.getValue("targetPos", Vector3.Zero);
        closeEvent.Add(param.getValue<Action>("closeEvent", () => { }));
        specialOffer = RunningOffer(param.GetIntValue("specilId", -1));
        track = specialOffer is null ? new StarTrack(Global.m_curSelectCamp) : StarTrack.SoldBy(specialOffer);
        m_root.Child("txt_notify_purchase").Active = Global.isWhitePiaoPlayer();
        initPanel();
        BroadcastCenter.addListener(ConstantData.BUY_SUCCESS, buySuccess);
    }

    protected override void OnUpdate() => CountDownOffer();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BroadcastCenter.removeAllListenersByActions(buySuccess);
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void ShowStars()
    {
        m_root.Get<Text>("txt_starNum").Value = $"{Digits(track.Stars)}/{Digits(AllStars)}";
        m_progress.Scale = new Vector3(Math.Min(track.Stars, AllStars) / (float)AllStars, 1, 1);
        for (var tier = 0; tier < StarTrack.MostTiers; tier++)
        {
            var colour = track.IsReached(tier) ? Color.White : Color.Grey;
            var number = m_starPanel.Get<Text>($"start{tier}/txt_starNum");
            (number.Value, number.Color) = (Digits(StarTrack.Threshold(tier)), colour);
            m_starPanel.Get<Image>($"start{tier}").Color = colour;
            m_starPanel.Find($"line{tier - 1}")?.Get<Image>().Color = colour;
        }
    }
}
