/*
 * Fades in one button for each camp and, on a tap, either explains what opens a locked side or
 * stores the chosen camp and fades the scene away into the big map. initView wires the buttons and
 * puts a darkness effect on the main camera, whose light OnUpdate widens frame by frame. The place
 * of a button in m_sides is cast straight to CampType, so the order of that list must match the
 * enum. The effect sits on the camera's node and not on this screen's, so OnDestroy has to remove
 * it.
 */
namespace Marchfield.Game;

/// <summary>The choice of a side: a book that opens by a campfire, with one side on each page.</summary>
public sealed class CountrySelect : BaseUI
{
    private const float BookDelay = 0.5f;
    private const float LeaveDelay = 1;
    private const float LeaveSeconds = 1.2f;

    public Node mRoot = null!;
    public Image m_backdrop = null!;
    public Puppet m_book = null!;
    public Puppet m_flames = null!;
    public Node m_campfire = null!;

    /// <summary>The heading and the way back.</summary>
    public Node m_trim = null!;

    /// <summary>The sides' buttons, by camp.</summary>
    public List<Button> m_sides = [];
    public int targetRidius = 1200;
    public float ridiusSpeed = 1200;
    public DarkEffect? de;
    public Node? mTeachPanel;

    public override void initView(uiParam? param)
    {
        Delay(BookDelay, () =>
        {
            m_book.Play("book");
            AudioManager.playAudio("page_turn");
        });
        foreach (var (camp, side) in m_sides.Index())
        {
            side.OnClick.Set(() => toBigMap((CampType)camp));
            FadeIn(side.Node, (CampType)camp);
        }

        de = Camera.Main.Node.GetOrAdd<DarkEffect>();
        (de._darkColor, de._smoothLength) = (Color.Black, 500);
        de.addLightItem(m_campfire, 40);
        AudioManager.playAudio("flip_book");
    }

    public void toBigMap(CampType ct)
    {
        // A locked side only answers with a message: nothing is stored and the buttons stay
        // usable.
        if (!PlayerData.m_curOpenedCountry[(int)ct])
        {
            MsgDialog.Tell(Msg.getMsgByKey("key_unlockCountryTip", GameConfigData.mCountryConfig[0].mName, MissionThatOpens(ct)));
            return;
        }

        Global.m_curSelectCamp = ct;
        AudioManager.playAudio("Click_normal");
        DismissSides(m_sides[(int)ct]);
        m_trim.Active = false;
        mTeachPanel.Live()?.Active = false;
        foreach (var scenery in (Drawable[])[m_book, m_flames, m_backdrop])
        {
            // The scenery waits for the chosen picture, which grows and fades during the first
            // second, and only then goes.
            scenery.TweenFade(0, LeaveSeconds).Delay(LeaveDelay);
        }

        m_campfire.TweenScale(0, LeaveSeconds).Delay(LeaveDelay);
        // The map is opened by this tween alone, about 2.2 seconds after the tap: 1 of delay and
        // 1.2 of fading.
        mRoot.TweenFade(0, LeaveSeconds).Delay(LeaveDelay).OnComplete(() => ui_BigMap.showView((int)View_Id.ui_BigMap));
    }

    public void keyReturn()
    {
        AudioManager.playAudio("Click_negative");
        MainView.showView((int)View_Id.MainView);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        AudioManager.playMusic(AudioManager.m_defaultPlayer, "Level_campaign", loop: true);
    }

    // The radius is a whole number, so a very short frame must still move it.
    protected override void OnUpdate()
    {
        // The list pattern also covers an empty list of lights. The radius is tested before the
        // step, so the last step may pass the target: at 1200 a second, a frame of 0.016 seconds
        // adds 19.
        if (de != null && de._items is [var light, ..] && light.radius < targetRidius)
        {
            light.radius += Math.Max(1, (int)(ridiusSpeed * FrameTime.Delta));
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (de != null)
        {
            de.clearLightItem();
            de.DestroyNow();
        }
    }

    /// <summary>The number, from 1, of the mission whose victory opens a side, or -1.</summary>
    private static int MissionThatOpens(CampType camp) => GameConfigData.mLevelDatasCamp.Values
        .Select(levels => levels.FindIndex(level => level.mOpenCountry == (int)camp) + 1)
        .LastOrDefault(number => number > 0, -1);

    private void FadeIn(Node side, CampType camp)
    {
        var (picture, name, frame) = (side.Get<Image>(), side.Get<Text>("Text"), side.Child("Image"));
        // The sides appear one after another: camp 0 after 1.6 seconds, camp 1 after 1.9.
        var delay = 1 + (0.3f * ((int)camp + 2));
        picture.Grey = frame.Child("lock").Active = !PlayerData.m_curOpenedCountry[(int)camp];
        // All three start invisible, or they would show during the delay before their fades.
        picture.Alpha = name.Alpha = frame.Alpha = 0;
        name.TweenFade(1, 1).Delay(delay);
        frame.TweenAlpha(1, 0.5f).Delay(delay);
        var appearance = picture.TweenFade(1, 1).Delay(delay);
        if (camp == CampType.France && PlayerData.getOpenLevel(camp) == 0)
        {
            appearance.OnComplete(() => PointAt(side));
        }
    }

    // The guide only points, so that a newcomer can still ask what opens the other side.
    private void PointAt(Node side)
    {
        var guide = GuidView.Create(m_Canvas.Node);
        mTeachPanel = guide.Node;
        guide.PointAt(side, m_Canvas.Node);
        guide.mMaskPanel.Blocks = false;
    }

    private void DismissSides(Button chosen)
    {
        // Every button goes dead first, so that a second tap cannot start another departure while
        // this one plays.
        m_sides.ForEach(side => side.Enabled = false);
        // Index counts after the chosen side is filtered out, so the others shrink 0.1 seconds
        // apart with no gap in its place.
        foreach (var (order, side) in m_sides.Where(side => side != chosen).Index())
        {
            side.Node.TweenScale(0, 0.5f).Delay(0.1f * order);
        }

        var picture = chosen.Node.Get<Image>();
        chosen.Node.Child("Text").Active = chosen.Node.Child("Image").Active = false;
        chosen.Node.TweenScale(2.5f, 1);
        // The fade in from FadeIn may still be running towards 1 and would work against the fade
        // to 0.
        picture.KillTweens();
        picture.TweenFade(0, 1);
    }
}
