namespace Marchfield.Game;

public sealed partial class ui_BigMap
{
    private float BrowsingScale => CampMap.Get<CampaignChart>().MarkerScale;
    private static readonly Vector3 FlagOffset = new(-1.34f, -0.71f, 0);
    private static readonly Vector3 GlowOffset = new(-13.6f, -25.3f, 0);

    /// <summary>The flag on the current mission.</summary>
    public Puppet m_curMission = null!;

    /// <summary>The glow behind it.</summary>
    public Puppet m_curMission1 = null!;
    private FrameTask? glowPlacement;

    private IReadOnlyList<MissionMarker> Markers => CampMap.Get<CampaignChart>().Markers;

    private IEnumerable<MissionMarker> MainLineMarkers => Markers.Take(MainLineLength + 1);

    /// <summary>The position on the main line that carries the flag at the chosen difficulty, or -1.</summary>
    private static int CurrentMission => OpenLevel >= MainLineLength ? -1
        : Global.m_diffMode == game_DiffcultMode.game_DiffcultMode_easy ? OpenLevel
        : Array.FindLastIndex(PlayerData.getOpenMode(Camp), mode => mode >= (int)Global.m_diffMode);

    /// <summary>The mission that the map opens on: the flag's, or the furthest open where no mission carries the flag.</summary>
    private static int MissionAtHand => CurrentMission >= 0 ? CurrentMission : OpenLevel;

    public void updateMissionState()
    {
        foreach (var map in m_missionPanel.Node.Children)
        {
            map.Active = map == CampMap;
        }

        m_missionPanel.Content = CampMap;
        foreach (var (level, marker) in MainLineMarkers.Index())
        {
            marker.Button.OnClick.Set(() => OnMarkerClicked(level));
        }

        glowPlacement?.Stop();
        m_curMission.Node.Active = m_curMission1.Node.Active = false;
        if (Markers.Count == 0)
        {
            // They are being made, and will be drawn when they are.
            return;
        }

        var levels = GameConfigData.mLevelDatasCamp[Camp];
        foreach (var (index, level) in levels.Index())
        {
            DrawMarker(Markers[index], index, level);
        }

        Markers[levels.Count].Node.Active = OpenLevel >= MainLineLength;
    }

    public void mapMoveAnim(Vector2 offset)
    {
        if (checkScaleAnim)
        {
            ScaleMarkers(_ => BrowsingScale);
        }
    }

    private static bool IsDifficultyOpen(int level) => PlayerData.getOpenMode(Camp)[level] >= (int)Global.m_diffMode;

    private void OnMarkerClicked(int level)
    {
        if (!animComplete)
        {
            return;
        }

        if (Camp == CampType.France && level == 0 && FranceLevel == 1)
        {
            MsgDialog.Tell(Msg.getMsgByKey("key_finishLevel2Teach"));
        }
        else
        {
            keyShowMissionDetail(CampMap, level);
        }
    }

    private static bool IsShown(int index, LevelData level) => index <= OpenLevel || (level.m_lastId >= 0 && level.m_lastId < OpenLevel);

    /// <summary>The markers that the map shows, by their place in the chart, the campaign's end last.</summary>
    private static List<int> ShownMarkers()
    {
        // A loop rather than a sequence over tuples, as the map's first frame waits for this; run under the just-in-time compiler,
        // the sequence's generic code would also be compiled there.
        var levels = GameConfigData.mLevelDatasCamp[Camp];
        List<int> shown = [];
        for (var index = 0; index < levels.Count; index++)
        {
            if (IsShown(index, levels[index]))
            {
                shown.Add(index);
            }
        }

        if (OpenLevel >= MainLineLength)
        {
            shown.Add(levels.Count);
        }

        return shown;
    }

    // The map is shown around the bars in their places, to which they may still be sliding, and around what they draw: a marker
    // may stand in the empty corner of a button beside its disc. Worked out while the map's first frame waits, so in plain loops,
    // with no sequences or tuples to make there, nor, under the just-in-time compiler, to compile.
    private List<Rect> BarAreas()
    {
        Canvas.Arrange(m_root);
        Vector2 ToPlace(Node bar) => places.TryGetValue(bar, out var place) ? place - bar.AnchoredPosition : Vector2.Zero;
        List<Rect> areas = [];
        foreach (var button in m_underPanel.Children)
        {
            AddDrawn(areas, button, ToPlace(button));
        }

        AddDrawn(areas, m_titlePanel.Node, ToPlace(m_titlePanel.Node));
        foreach (var offer in m_rightPanel.Children)
        {
            if (offer.Active)
            {
                AddDrawn(areas, offer, ToPlace(m_rightPanel), swing: WiggleReach);
            }
        }

        var buttons = m_leftPanel.Children;
        for (var mode = 0; mode < buttons.Count; mode++)
        {
            AddDrawn(areas, buttons[mode], new Vector2(0, -ModePitch * mode) - buttons[mode].AnchoredPosition);
        }

        return areas;
    }

    // The chart is placed within the room between the bands, which is not centred on the window.
    private List<Rect> InRoom(List<Rect> areas)
    {
        Matrix3x2.Invert(m_missionPanel.Node.ToWorld, out var toRoom);
        for (var index = 0; index < areas.Count; index++)
        {
            areas[index] = areas[index].Transform(toRoom);
        }

        return areas;
    }

    // The top bar hides what lies under it from side to side, as the window's edge does; the band at the foot stands below the room.
    private float HoodDepth() => m_titlePanel.Node.Height;

    // The parts of the node and the active ones below it that are seen, but those that lie within one already counted. A node that
    // wiggles to catch the eye sweeps its parts that many degrees either way about its pivot, over whatever lies beside it.
    private static void AddDrawn(List<Rect> areas, Node node, Vector2 offset, float swing = 0)
    {
        var (first, pivot) = (areas.Count, node.Position.XY());
        var (left, right) = (Matrix3x2.CreateRotation(-swing * MathF.PI / 180, pivot), Matrix3x2.CreateRotation(swing * MathF.PI / 180, pivot));
        foreach (var part in node.Subtree(activeOnly: true))
        {
            var rect = part.WorldRect;
            var area = rect.Union(rect.Transform(left)).Union(rect.Transform(right)).Offset(offset);
            if (part.TryGet<Graphic>().Live() is { Alpha: > 0 } && part.Alpha > 0 && !IsWithin(areas, first, area))
            {
                areas.Add(area);
            }
        }
    }

    private static bool IsWithin(List<Rect> areas, int first, Rect area)
    {
        for (var index = first; index < areas.Count; index++)
        {
            if (areas[index].Union(area) == areas[index])
            {
                return true;
            }
        }

        return false;
    }

    private void DrawMarker(MissionMarker marker, int index, LevelData level)
    {
        marker.Node.Active = IsShown(index, level);
        if (!marker.Node.Active)
        {
            return;
        }

        var isCurrent = level.m_realLevel == CurrentMission;
        var stars = PlayerData.getStarNum(Camp)?[index].Count(goal => (goal & (1 << (int)Global.m_diffMode)) != 0) ?? 0;
        marker.ShowProgress(IsDifficultyOpen(index), isCurrent ? null : stars);
        marker.ShowGift(isCurrent ? GiftOnFlag(level) : null);
        if (isCurrent)
        {
            PlantFlag(marker.Node);
        }
    }

    // The map opens where the flag's mission has room for what stands over it, and for nothing that does not.
    private static CampaignChart.Crest CrestAtHand() =>
        CurrentMission < 0 ? CampaignChart.Crest.None
        : GiftOnFlag(GameConfigData.mLevelDatasCamp[Camp][CurrentMission]) is null ? CampaignChart.Crest.Flag
        : CampaignChart.Crest.FlagAndGift;

    private static string? GiftOnFlag(LevelData level) =>
        Global.m_diffMode == game_DiffcultMode.game_DiffcultMode_easy ? GiftPicture(level) : null;

    private static string? GiftPicture(LevelData level)
    {
        if (level.m_giftTroop < 0 && (level.m_giftGeneral < 0 || PlayerData.hasGeneral(level.m_giftGeneral)))
        {
            return null;
        }

        return level.m_giftGeneral >= 0
            ? GameConfigData.mGeneralDatas[level.m_giftGeneral].m_icon.Replace("pic_general", "general_tiny") + "_skill"
            : GameConfigData.mPiecesConfig[level.m_giftTroop].mIcon + "_head";
    }

    private void PlantFlag(Node marker)
    {
        var flag = m_curMission.Node;
        flag.SetParent(marker, keepWorld: false);
        flag.MoveToFront();
        m_curMission.Skin = Camp == CampType.France ? "F" : "p";
        (flag.LocalPosition, flag.Scale, flag.Active) = (FlagOffset, Vector3.One, true);

        m_curMission1.KillTweens();
        (m_curMission1.Node.Active, m_curMission1.Alpha) = (true, 0);
        glowPlacement = StartTask(PlaceGlow(marker));
    }

    private IEnumerable<Wait> PlaceGlow(Node marker)
    {
        while (marker.IsTweening)
        {
            yield return Wait.Frame;
        }

        var glow = m_curMission1.Node;
        glow.SetParent(marker.Parent, keepWorld: false);
        (glow.LocalPosition, glow.Scale, glow.SiblingIndex) = (marker.LocalPosition + (GlowOffset * BrowsingScale), Vector3.One, 0);
        m_curMission1.TweenFade(1, 1);
    }

    private void DropMarkers()
    {
        foreach (var (index, marker) in MainLineMarkers.Index())
        {
            var (node, y) = (marker.Node, marker.Home.Y);
            node.KillTweens();
            node.Scale = new Vector3(BrowsingScale);
            node.AnchoredPosition = marker.Home with { Y = CampMap.Height / (y < 0 ? -2 : 2) };
            node.TweenAnchoredY(y, 0.3f).Delay(0.08f * index).OnComplete(() => node.TweenScale(node.Scale, 0.5f).Ease(Ease.OutBack));
        }
    }

    private void ScaleMarkers(Func<Node, float> scaleOf)
    {
        foreach (var marker in MainLineMarkers.Where(marker => marker.Node.Active))
        {
            marker.Node.Scale = new Vector3(scaleOf(marker.Node));
        }
    }
}
