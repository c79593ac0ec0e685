namespace Marchfield.Game;

public sealed partial class ui_BigMap
{
    private const float SlideSeconds = 0.3f;
    private const float Stagger = 0.1f;
    private const float ModePitch = 50;
    private static readonly Vector2 UnderAway = new(0, -100);
    private static readonly Vector2 TopAway = new(0, 50);
    private static readonly Vector2 RightAway = new(200, 0);
    private static readonly Vector2 LeftAway = new(-300, 0);

    public Node m_underPanel = null!;

    /// <summary>The band along the window's foot that the bottom bar's buttons stand on.</summary>
    public Node m_underBand = null!;

    /// <summary>The band along the window's left side that the difficulties stand on, under the top bar and the foot's band.</summary>
    public Node m_leftBand = null!;

    /// <summary>The band along the window's right side that the offers stand on.</summary>
    public Node m_rightBand = null!;

    public Node m_rightPanel = null!;

    /// <summary>The difficulty buttons.</summary>
    public Node m_leftPanel = null!;

    /// <summary>The bottom bar is in place, so missions may be chosen.</summary>
    public bool animComplete;

    // The bars slide to and from remembered places, so that an interrupted slide leaves none astray.
    private readonly Dictionary<Node, Vector2> places = [];

    private List<Node> UnderButtons => [.. m_underPanel.Children.OrderBy(button => button.LocalPosition.X)];

    public void keySelectedDifMode(int idx, bool playSound)
    {
        Global.m_diffMode = (game_DiffcultMode)idx;
        if (playSound)
        {
            AudioManager.playAudio("Click_normal");
        }

        updateMissionState();
    }

    public void keyDifficulty(int mode) => OpenFrom(ArmyLevel, () =>
    {
        Global.m_diffMode = (game_DiffcultMode)mode;
        updateLeftPanel(isInit: false, delayShow: false);
        keySelectedDifMode(mode, playSound: true);
    });

    public void updateLeftPanel(bool isInit, bool delayShow)
    {
        foreach (var (mode, button) in m_leftPanel.Children.Index())
        {
            button.KillTweens();
            button.Get<Image>().Sprite = Sprite.Load(
                mode == (int)Global.m_diffMode ? "UI/common/missioncamp/missioncamp_bth_1" : "UI/common/missioncamp/missioncamp_bth_2");
            button.Child("lock").Active = mode > 0 && FranceLevel < ArmyLevel;
            if (isInit)
            {
                button.AnchoredPosition = button.AnchoredPosition with { Y = -ModePitch * mode };
            }
            else
            {
                button.TweenAnchoredY(-ModePitch * mode, 0.5f);
            }

            button.TweenAnchoredX(0, SlideSeconds * (mode + 1)).Delay(delayShow ? 0.6f : 0);
        }
    }

    public void enterAnim()
    {
        var entries = UnderButtons.Select((button, i) => Slide(button, Vector2.Zero, 0.5f).Ease(Ease.OutBack).Delay(Stagger * i)).ToList();
        entries[^1].OnComplete(() => animComplete = true);
        Slide(m_underBand, Vector2.Zero, SlideSeconds);
        Slide(m_leftBand, Vector2.Zero, SlideSeconds);
        Slide(m_titlePanel.Node, Vector2.Zero, SlideSeconds);
        Slide(m_rightPanel, Vector2.Zero, SlideSeconds);
        Slide(m_rightBand, Vector2.Zero, SlideSeconds);
    }

    public void exitAnim(bool playAnim)
    {
        animComplete = false;
        var buttons = UnderButtons;
        List<Tween> exits =
        [
            .. buttons.Select((button, i) => Slide(button, UnderAway, SlideSeconds).Delay(Stagger * i)),
            Slide(m_titlePanel.Node, TopAway, SlideSeconds),
            Slide(m_rightPanel, RightAway, SlideSeconds),
        ];

        // The bands frame the map from its first frame, as the window's edge does, and leave with their buttons only when the map
        // zooms onto a mission: the foot's with the last of its buttons, the left one with the difficulties.
        if (playAnim)
        {
            Slide(m_underBand, UnderAway, SlideSeconds).Delay(Stagger * (buttons.Count - 1));
            Slide(m_rightBand, RightAway, SlideSeconds);
        }
        else
        {
            foreach (var band in (Node[])[m_underBand, m_rightBand, m_leftBand])
            {
                band.KillTweens();
                band.AnchoredPosition = places[band];
            }

            exits.ForEach(exit => exit.Kill(complete: true));
            foreach (var button in m_leftPanel.Children)
            {
                button.AnchoredPosition += LeftAway;
            }
        }
    }

    public void exitLeftAnim()
    {
        SlideDifficulties(_ => -250, 0.2f);
        Slide(m_leftBand, new Vector2(-m_leftBand.Width, 0), 0.2f).Delay(Stagger * (m_leftPanel.Children.Count - 1));
    }

    public void enterLeftAnim() => SlideDifficulties(x => x - LeftAway.X, SlideSeconds);

    private void SlideDifficulties(Func<float, float> toX, float seconds)
    {
        foreach (var (i, button) in m_leftPanel.Children.Index())
        {
            button.KillTweens();
            button.TweenAnchoredX(toX(button.AnchoredPosition.X), seconds).Delay(Stagger * i);
        }
    }

    private void RememberBarPlaces()
    {
        foreach (var bar in (Node[])[.. m_underPanel.Children, m_underBand, m_leftBand, m_rightBand, m_titlePanel.Node, m_rightPanel])
        {
            places[bar] = bar.AnchoredPosition;
        }
    }

    // How far the bands have slid from their places, and so how much of the map's edges they no longer hide.
    private Insets BandsAway()
    {
        var (left, right, foot) = (Away(m_leftBand), Away(m_rightBand), Away(m_underBand));
        return new Insets(Math.Clamp(-left.X, 0, m_leftBand.Width), 0, Math.Clamp(right.X, 0, m_rightBand.Width),
            Math.Clamp(-foot.Y, 0, m_underBand.Height));

        Vector2 Away(Node band) => band.AnchoredPosition - places[band];
    }

    private Tween Slide(Node bar, Vector2 fromItsPlace, float seconds)
    {
        bar.KillTweens();
        return bar.TweenAnchored(places[bar] + fromItsPlace, seconds);
    }
}
