namespace Marchfield.Game;

public sealed partial class ui_BigMap
{
    private const float Zoom = 2;
    private const float ZoomSeconds = 1;

    /// <summary>Where the chosen mission comes to rest on the screen, beside its briefing, from the screen's middle.</summary>
    private static readonly Vector2 Focus = new(-200, 0);

    /// <summary>False while a mission is chosen and the map zoomed onto it.</summary>
    private bool checkScaleAnim = true;
    private Vector2 browsingPosition;

    private Tween? zoomOut;

    public void keyShowMissionDetail(Node root, int level)
    {
        if (level >= MainLineLength)
        {
            return;
        }

        AudioManager.playAudio("Click_normal");
        RemoveGuide();
        if (!IsDifficultyOpen(level))
        {
            ShowToast(Msg.getMsgByKey("key_levellock"));
            return;
        }

        checkScaleAnim = false;
        exitAnim(playAnim: true);
        exitLeftAnim();
        startLineAnim(level);
        selectedAnima(root, Markers[level].Node);
        Array.Fill(Global.m_troopIdxInGame, -1);
        UIManager.LoadDialg(
            (int)View_Id.ui_MissionDetail,
            new uiParam().setValue("selectLevel", level).setValue<Action>("closeCallback", () => keyExitSelectGq(root)));
    }

    /// <summary>Undoes the choice of a mission when its briefing closes.</summary>
    public void keyExitSelectGq(Node? root)
    {
        if (root == null)
        {
            return;
        }

        checkScaleAnim = true;
        root.KillTweens();
        zoomOut = root.TweenAnchored(browsingPosition, ZoomSeconds);
        root.TweenScale(1, ZoomSeconds);
        enterAnim();
        updateLeftPanel(isInit: true, delayShow: false);
        root.Child("line").Active = false;
        m_curMission1.Node.Active = m_curMission.Node.Active;
    }

    /// <summary>Shows the march that leads to a mission.</summary>
    public void startLineAnim(int level)
    {
        var line = CampMap.Child("line");
        line.Active = true;
        foreach (var (index, march) in line.Children.Index())
        {
            march.Active = index == level;
        }
    }

    public void selectedAnima(Node root, Node target)
    {
        if (zoomOut is not { IsActive: true })
        {
            browsingPosition = root.AnchoredPosition;
        }

        // A marker that is still dropping in would come to rest elsewhere, and at its browsing size.
        foreach (var marker in MainLineMarkers)
        {
            marker.Node.KillTweens();
            marker.Node.AnchoredPosition = marker.Home;
        }

        root.KillTweens();
        root.TweenScale(Zoom, ZoomSeconds);
        root.TweenAnchored(root.Parent!.ToLocal(Focus) - (Zoom * target.AnchoredPosition), ZoomSeconds);
        ScaleMarkers(marker => marker == target ? 1 : 0);
        m_curMission1.Node.Active = false;
    }
}
