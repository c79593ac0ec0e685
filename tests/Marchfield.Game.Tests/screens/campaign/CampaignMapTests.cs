/*
 * Drives the campaign map in a headless game host and checks what a player meets there: locks,
 * guide, popups, gifts, video rewards and layout. Most tests start from MapAfter, which wins
 * French missions, quietens the map, applies the test's own changes and only then opens the
 * screen. PlayerData, Global and Settings are static, so a test writes to them directly and the
 * open map reads the same state. The layout tests force a fault with Move and BarOf, then look for
 * it among the messages of ScreenAudit.
 */
using Marchfield.Dev;
using Marchfield.Dev.Shots;

namespace Marchfield.Game.Tests;

public sealed class CampaignMapTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own host,
    /// created before the test body touches the static state.
    /// </summary>
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewcomerIsRefusedTheCoalitionAndLedThroughFranceToTheFirstBriefing()
    {
        _game.Click("btn_mission");
        _game.Run(4);
        _game.Click("country_1");
        Dismiss("Win mission 4 for France to open this side.");

        // Recording starts after the refusal has been dismissed, so the list holds only what the
        // taps on France open.
        var opened = RecordOpenings();
        // The place is read once, so the second tap lands on the same point whatever the first has
        // set going. Two taps must still open a single map, as the one entry expected in the list
        // shows.
        var france = Node.FindActive("country_0")!.Position.XY();
        _game.Tap(france);
        _game.Tap(france);
        var map = _game.WaitFor<ui_BigMap>();
        Assert.Null(Camera.Main.Node.TryGet<DarkEffect>());
        _game.Run(2.5f);
        Assert.Equal([View_Id.ui_BigMap], opened);
        Assert.Equal("level0", map.mTeachPanel!.Get<GuidView>().mTarget!.Name);
        Assert.Null(Node.FindActive("level1"));
        Assert.False(Global.m_canShowGift);

        _game.Click("img_Mode1");
        Dismiss("This opens when you have won mission 2 for France.");
        _game.Click("level0");
        // The default of -1 keeps a missing selectLevel from passing for level 0.
        Assert.Equal(0, _game.WaitFor<ui_MissionDetail>().ParamSession!.GetIntValue("selectLevel", -1));
        Assert.True(map.mTeachPanel == null && map.m_missionPanel.Enabled);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TasksAndInvitationsShowWhetherTheyAreOpen(int victories, bool open)
    {
        // The first daily task is brought to its target in both cases, so a reward is waiting
        // either way and only the number of victories decides whether the dot shows.
        var map = MapAfter(victories, () => PlayerData.m_dailyTaskData[0].m_curVal = PlayerData.m_dailyTaskData[0].Config!.m_targetNum);
        Assert.Equal(open, map.m_taskReddot.Active);
        Assert.Equal(!open, map.m_underPanel.Child("links/btn_invite/lock").Active);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void BarsAndMarkersReturnToTheirPlacesHoweverSoonTheBriefingCloses(float seconds)
    {
        var map = MapAfter(3);
        var marker = Node.FindActive("level2")!;
        // World rectangles are compared, so a bar left shifted or a map left zoomed shows up in
        // the marker or in one of the bars.
        Node[] parts = [.. map.m_underPanel.Children, .. map.m_leftPanel.Children, map.m_rightPanel, map.m_titlePanel.Node, marker];
        var before = Array.ConvertAll(parts, part => part.WorldRect);

        // The second visit starts from wherever the first one left the parts, so an offset that
        // survives one round trip is carried into the next and cannot go unseen.
        for (var visit = 0; visit < 2; visit++)
        {
            _game.Click("level3");
            _game.Run(seconds);
            // The callback is taken from the briefing's own parameters and run before Close, which
            // tells the map of the closing without a click that would depend on how far the
            // briefing has come in.
            UIManager.Top!.ParamSession!.getValue<Action>("closeCallback", null!)();
            UIManager.Top.Close();
            _game.RunUntil(() => map.animComplete);
        }

        _game.Run(1);
        Assert.Equal(before, Array.ConvertAll(parts, part => part.WorldRect));
    }

    [Fact]
    public void EachDifficultyHasItsOwnStarsFlagAndLocks()
    {
        // Each number is one star of level0 and each bit one difficulty. Bit 0 is set in the first
        // and third, giving two stars at the first difficulty; bit 1 only in the second, giving
        // one; bit 2 in none, giving zero.
        var map = MapAfter(2, () => PlayerData.getStarNum(CampType.France)![0] = [0b01, 0b10, 0b01]);
        Assert.Equal((2, "level2", true), Shown());

        _game.Click("img_Mode1");
        Assert.Equal((1, "level1", false), Shown());
        _game.Click("level2");
        // The refusal here is a text shown over the map and not a view of its own, so the map must
        // still be on top.
        Assert.Same(map, UIManager.Top);
        Assert.Contains(Msg.getMsgByKey("key_levellock"), GameHost.ShownTexts());

        _game.Click("img_Mode2");
        Assert.Equal((0, null, false), Shown());

        // Reads the screen afresh at each call, so it can be used after every change of
        // difficulty. Without a flag, Live() ends the chain and the name comes out as null.
        static (int Stars, string? Flag, bool Gift) Shown() => (
            Node.FindActive("level0")!.Get<MissionMarker>().m_stars.Count(star => star.Sprite!.Name == "mission_star1"),
            Node.FindActive("current_mission").Live()?.Parent!.Name,
            Node.FindActive("headBox") != null);
    }

    [Theory]
    [InlineData(CampType.France)]
    [InlineData(CampType.Other)]
    public void EveryMissionOfAWonCampaignCanBeScrolledToAndCoversNoOther(CampType camp)
    {
        CampaignProgress.Win(CampType.France, 2);
        // int.MaxValue wins every mission of the side, which is why no current_mission flag may
        // remain below.
        CampaignProgress.Win(camp, int.MaxValue);
        CampaignProgress.Quieten();
        var chart = _game.OpenMap(camp).m_missionPanel.Content.Get<CampaignChart>();

        Assert.Null(Node.FindActive("current_mission"));
        foreach (var (level, marker) in chart.Markers.Index())
        {
            // The map is moved to where the chart says this level can be seen, and the marker must
            // then have a point that a click would reach.
            chart.Node.AnchoredPosition = chart.PositionToShow(camp, level);
            Assert.NotNull(HeadlessHost.ReachablePoint(marker.Node));
            // Marker and name are both compared with both parts of every other marker, so a name
            // lying on a neighbour's marker counts as well as two markers touching.
            Assert.DoesNotContain(chart.Markers, other => other != marker && Parts(other).Any(a => Parts(marker).Any(a.Overlaps)));
        }

        static Rect[] Parts(MissionMarker marker) => [marker.Node.WorldRect, marker.m_name.Node.WorldRect];
    }

    [Theory]
    [InlineData(CampType.France, "France")]
    [InlineData(CampType.Other, "Coalition")]
    public void EachSidesMapIsTitledByItsNameAndLogsNoMissingText(CampType camp, string title)
    {
        List<string> warnings = [];
        // Entries that are no warnings are added as empty strings, which can never contain the
        // text searched for. The handler is attached before the map opens, so that lookups made
        // during the opening are caught.
        Log.Written += entry => warnings.Add(entry.Level == LogLevel.Warning ? entry.Message : "");
        CampaignProgress.Win(CampType.France, 4);
        CampaignProgress.Quieten();

        var map = _game.OpenMap(camp);

        Assert.Equal(title, map.m_titlePanel.m_title.Value);
        Assert.DoesNotContain(warnings, warning => warning.Contains("textKey"));
    }

    // The bands along the window's edges hide a legend under them as the window's edge does, buttons and all; a button brought
    // out of them over the map covers it.
    [Theory]
    [InlineData("btn_6", true, "btn_6 covers the map's cartouche")]
    [InlineData("img_Mode1", true, "img_Mode1 covers the map's cartouche")]
    [InlineData("btn_2", false, null)]
    [InlineData(null, false, null)]
    public void TheShotsFindAFixedPanelOverAPaintedLegendAndNothingInTheOpen(string? panel, bool overTheMap, string? fault)
    {
        var chart = MapAfter(2).m_missionPanel.Content.Get<CampaignChart>();
        // A function and not a value, because the legend's place has to be measured again once the
        // chart has moved.
        Vector2 Cartouche() => chart.LegendsInWorld().Single(legend => legend.Name == "cartouche").Area.Centre;
        if (panel is not null)
        {
            // The legend is to be brought either to the zero point of the world, out over the map,
            // or to the place where the button already stands in its band.
            var (over, at) = (Node.FindActive(panel)!, overTheMap ? Vector2.Zero : Node.FindActive(panel)!.WorldRect.Centre);
            // The chart has to move before the bar, since the second distance is measured from the
            // legend's new place. With overTheMap false that distance is zero, so the bar stays
            // where it was and the legend ends up beneath it.
            Move(chart.Node, at - Cartouche());
            Move(BarOf(over), Cartouche() - over.WorldRect.Centre);
        }

        // Moving the chart may bring other legends under the bars, so only messages about the
        // cartouche are kept.
        var faults = ScreenAudit.Legends().Where(found => found.EndsWith("cartouche", StringComparison.Ordinal)).ToList();

        AssertFound(faults, fault);
    }

    // Dragged, flung or zoomed onto a mission by the map's edge, the window never shows the panel past it, nor the strips under
    // the bands once they slide away; the check of the screen finds a strip of it.
    [Fact]
    public void TheWindowStaysWithinTheMapWhateverMovesItAndTheShotsFindAStripPastTheEdge()
    {
        var map = MapAfter(13);
        var chart = map.m_missionPanel.Content;
        // The audit has to run before the next frame, because the step that follows pulls the
        // panel back within its limits. Checked after it, the bare strip would be gone.
        chart.AnchoredPosition += new Vector2(5000, 0);
        Assert.Contains(ScreenAudit.MapEdge(), fault => fault.EndsWith("bare past the map's left edge", StringComparison.Ordinal));

        _game.Step();
        Assert.Empty(ScreenAudit.MapEdge());
        var centre = map.m_missionPanel.Node.WorldRect.Centre;
        // A drag of 400 spread over just two frames is fast enough to count as a fling, and the
        // second that follows lets the panel come to rest.
        _game.Drag(centre, centre + new Vector2(0, 400), frames: 2);
        _game.Run(1);
        Assert.Empty(ScreenAudit.MapEdge());

        // The map's foot and its west edge come as far as the bands and no further, and the mission nearest the west edge is
        // zoomed onto as they slide away.
        Assert.Equal(map.m_underBand.WorldRect.Max.Y, chart.WorldRect.Min.Y, 0.5f);
        Assert.Equal(map.m_leftBand.WorldRect.Max.X, chart.WorldRect.Min.X, 0.5f);
        // Markers that cannot be reached are left out first, otherwise the westernmost might be
        // one that the click below would miss.
        var nearest = chart.Get<CampaignChart>().Markers.Where(marker => HeadlessHost.ReachablePoint(marker.Node) is not null)
            .MinBy(marker => marker.Node.WorldRect.Min.X)!;
        _game.Click(nearest.Node);
        // The audit runs after every single frame, since a strip laid bare for one frame in the
        // middle of the movement would not be seen at its end.
        for (var frame = 0; frame < 90; frame++)
        {
            _game.Step();
            Assert.Empty(ScreenAudit.MapEdge());
        }

        // Shows that the click did zoom the map; without it the loop would pass on a map that
        // never moved.
        Assert.Equal(2, chart.Scale.X, 3);
    }

    // A name under a marker or a button is neither read nor found by the rules between widgets, which do not see what is painted;
    // a wide one is read with a letter or two under a button, and one under a band along the window's edge is out of sight. Where
    // the map opens, no marker stands on a name.
    [Theory]
    [InlineData("btn_6", "Lutetia", "btn_6 lies over the map's Lutetia")]
    [InlineData("btn_2/disc", "Lutetia", null)]
    [InlineData("level1", "Lutetia", "level1 lies over the map's Lutetia")]
    [InlineData("img_Mode1", "IMPERIUM OTTOMANUM", null)]
    [InlineData(null, "/missionPanel/", null)]
    public void TheShotsFindAButtonOrAMarkerOverAPaintedNameButNotALetterOfAWideOne(string? over, string name, string? fault)
    {
        var chart = MapAfter(2).m_missionPanel.Content.Get<CampaignChart>();
        if (over is not null)
        {
            Vector2 Part() => chart.NamesInWorld().First(painted => painted.Name == name).Area.Centre;
            // Follows the path one child at a time, so "btn_2/disc" finds btn_2 and then its disc,
            // while a name without a slash is the node itself.
            var mover = over.Split('/').Skip(1).Aggregate(Node.FindActive(over.Split('/')[0])!, (node, child) => node.Child(child));
            // A marker is part of the chart and would travel with it, so it is moved alone. The
            // disc stays in its band and the name is brought under it. Other buttons have the name
            // set in the open first and are then brought over it with their bar.
            if (mover.IsWithin(chart.Node))
            {
                Move(mover, Part() - mover.WorldRect.Centre);
            }
            else if (over == "btn_2/disc")
            {
                Move(chart.Node, mover.WorldRect.Centre - Part());
            }
            else
            {
                Move(chart.Node, -Part());
                Move(BarOf(mover), Part() - mover.WorldRect.Centre);
            }
        }

        // In the row that moves nothing, "/missionPanel/" is no painted name but a piece of a
        // marker's path, so the filter keeps the messages about markers and expects none.
        AssertFound([.. ScreenAudit.PaintedNames().Where(found => found.Contains(name, StringComparison.Ordinal))], fault);
    }

    // A plate hides a name wholly under it from the rules between widgets, and a disc may cover a control, so only the map's own
    // check sees a marker that a button brought over the map stands over.
    [Theory]
    [InlineData("img_Mode1/icon", "img_Mode1/icon covers ui_BigMap(Clone)/Canvas/Panel/missionPanel/france/level2")]
    [InlineData("btn_6/caption", "btn_6/caption covers ui_BigMap(Clone)/Canvas/Panel/missionPanel/france/level2/tag/Text")]
    [InlineData(null, null)]
    public void TheShotsFindAFixedButtonOverAMarkerAndNothingInTheOpen(string? part, string? fault)
    {
        MapAfter(2);
        var marker = Node.FindActive("level2")!;
        if (part is not null)
        {
            var (button, piece) = (Node.FindActive(part.Split('/')[0])!, part.Split('/')[1]);
            // The caption is laid on the marker's text and the icon on the marker itself. The
            // distance is measured from that piece, though the whole bar is moved by it.
            var covered = piece == "caption" ? marker.Child("tag").Child("Text").WorldRect.Centre : marker.WorldRect.Centre;
            Move(BarOf(button), covered - button.Child(piece).WorldRect.Centre);
        }

        var faults = ScreenAudit.MarkersUnderBars().ToList();

        AssertFound(faults, fault);
    }

    [Fact]
    public void TheShotsFindAMarchOverATownsNameWhereTheFirstMarchPassesParisBy()
    {
        var chart = MapAfter(0).m_missionPanel.Content.Get<CampaignChart>();
        _game.Click("level0");
        _game.Run(1.5f);
        // The march drawn for the first mission must be clean, or the exact list expected at the
        // end would hold a second entry.
        Assert.Empty(ScreenAudit.Marches());

        // A march from the north whose bend brings its middle onto the name.
        var lines = chart.Node.Child("line");
        // The arrow's ends are given in the coordinates of the line node, so the point on the name
        // is converted from the world to those.
        var name = lines.ToLocal(chart.InWorld(EuropeMap.Project(2.35f, 48.86f) + new Vector2(25, -10), Vector2.Zero).Centre);
        // The ends come to (-27, 150) and (-27, -150) from the name. The straight line between
        // them passes 27 to its left, and only the curve brings the middle onto it.
        var (above, bend) = (new Vector2(0, 150), new Vector2(27, 0));
        new Node("through", lines).Add(new MarchArrow { From = name + above - bend, To = name - above - bend });

        Assert.Equal(["ui_BigMap(Clone)/Canvas/Panel/missionPanel/france/line/through runs over Lutetia"], ScreenAudit.Marches());
    }

    [Theory]
    [InlineData(1, true, false, "btn_1")]
    [InlineData(1, true, true, "level1")]
    [InlineData(1, false, false, null)]
    [InlineData(1, false, true, null)]
    [InlineData(2, true, true, "btn_2")]
    [InlineData(3, true, true, "btn_3")]
    [InlineData(4, true, true, null)]
    public void TheGuidePointsAtTheNextThingToLearnButNeverAtWhatRefuses(int won, bool hasTroop, bool troopsTaught, string? target)
    {
        // Generals and science stay untaught in every row, so only the wins, the troop in hand and
        // the troop flag choose the target. With one win and no troop there is nothing to point
        // at.
        var map = MapAfter(won, () =>
        {
            (PlayerData.mIsTeachTroopView, PlayerData.mIsTeachGeneralView, PlayerData.mIsteachScienceView) = (troopsTaught, false, false);
            if (hasTroop)
            {
                Global.addItemByData(RewardType.TYPE_TROOP, "104", 1);
            }
        });

        Assert.Equal(target, map.mTeachPanel.Live()?.Get<GuidView>().mTarget!.Name);
        // A guide must not point at something a click cannot reach. Where there is no guide, btn_6
        // shows that nothing is left blocking the screen.
        Assert.NotNull(HeadlessHost.Reachable(target ?? "btn_6"));
    }

    [Fact]
    public void PopupsComeOneAtATimeAndLeavingTheMapOpensNoMore()
    {
        var map = MapAfter(2);
        var opened = RecordOpenings();
        (PlayerData.m_isVip, PlayerData.isGetDailySignRew, Global.m_canShowGift) = (true, false, true);

        // The VIP claim, the sign-in and the gift are all due, yet one call may open only the
        // first. The gift's flag still standing afterwards shows that it was not used up.
        map.checkDialog();
        _game.Run(1);
        Assert.True(Global.m_canShowGift);
        // A claim made now takes the VIP popup out of the running, so the next call reaches the
        // sign-in.
        PlayerData.m_preWeekVipGetTime = Clock.Now;
        map.checkDialog();
        _game.Run(1);
        MainView.showView((int)View_Id.MainView);
        _game.Run(1);

        Assert.Equal([View_Id.ui_weekvipReceive, View_Id.ui_dailyReward, View_Id.MainView], opened);
    }

    [Theory]
    [InlineData(0, 35, View_Id.ui_giftDialog)]
    [InlineData(20, 50051, View_Id.ui_BigMap)]
    [InlineData(50051, 37, View_Id.ui_giftDialog)]
    public void TheNextGiftIsOfferedAndRecordedButAPairOnlyRecorded(int last, int next, View_Id shown)
    {
        // Recording begins before the map opens, so the map itself is in the list. Where the gift
        // is only recorded, it is therefore the last entry.
        var opened = RecordOpenings();
        MapAfter(2, () => (PlayerData.m_popGiftVal, Global.m_canShowGift) = (last, true));

        Assert.Equal(shown, opened[^1]);
        Assert.Equal((next, 1, false), (PlayerData.m_popGiftVal, Settings.GetInt("popGiftNum"), Global.m_canShowGift));
    }

    [Theory]
    [InlineData(9, 5, 0)]
    [InlineData(10, 0, 500)]
    [InlineData(14, 0, 500)]
    public void AVideoPaysByItsNumberAndRestsTheButton(int watched, int medals, int coins)
    {
        var map = MapAfter(2, () => (PlayerData.mAdsCount, PlayerData.Medal, PlayerData.Money) = (watched, 0, 0));

        _game.Click("img_gift1/img_icon");
        _game.RunUntil(() => UIManager.Top is ui_itemGet);

        Assert.Equal((watched + 1, medals, coins), (PlayerData.mAdsCount, PlayerData.Medal, PlayerData.Money));
        // The button goes once the fifteenth video is watched: starting from 14 it is hidden, from
        // 9 or 10 it stays but cannot be pressed.
        Assert.Equal((watched < 14, false), (map.btnads.Node.ActiveInHierarchy, map.btnads.Interactable));
        // After 30 seconds another 30 are shown, so the rest lasts a minute; 31 more bring it to
        // 61 seconds and past its end.
        _game.AdvanceClock(TimeSpan.FromSeconds(30));
        _game.Step();
        Assert.Equal("00:00:30", map.m_adTimeTxt.Value);
        _game.AdvanceClock(TimeSpan.FromSeconds(31));
        _game.Step();
        Assert.True(map.btnads.Interactable);
    }

    [Fact]
    public void EveryTipOfTheMapHasItsTarget()
    {
        var map = MapAfter(2);

        // The tips name their targets by path below the canvas, so renaming or moving a node
        // breaks a tip without any compile error.
        Assert.All(ConstantData.PanelObjNames[PanelTab.ui_missionSelected], path => Assert.NotNull(map.mCanvas.Find(path)));
    }

    // Moves a node by a distance on the screen.
    private static void Move(Node node, Vector2 by) => node.AnchoredPosition += by / node.Parent!.ToWorld.M11;

    // The bar of the map's panel that a button stands in, which moves it with the others.
    private static Node BarOf(Node button) => button.Parent!.Name == "Panel" ? button : BarOf(button.Parent);

    // None where none is expected, else one that ends as expected.
    private static void AssertFound(List<string> faults, string? fault)
    {
        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.True(faults.Exists(found => found.EndsWith(fault, StringComparison.Ordinal)), string.Join("\n", faults));
        }
    }

    private static List<View_Id> RecordOpenings()
    {
        List<View_Id> opened = [];
        // Replaces the delegate, so listeners added earlier hear nothing more. The returned list
        // goes on filling, in the order in which views begin to load.
        UIManager.m_viewWillLoadDelegate = new();
        UIManager.m_viewWillLoadDelegate.Add(id => opened.Add((View_Id)id));
        return opened;
    }

    private ui_BigMap MapAfter(int victories, Action? prepare = null)
    {
        CampaignProgress.Win(CampType.France, victories);
        CampaignProgress.Quieten();
        // Runs after Win and Quieten so that a test's values override theirs, and before the
        // opening so that the map is built from them.
        prepare?.Invoke();
        return _game.OpenMap();
    }

    private void Dismiss(string message)
    {
        _game.WaitFor<MsgDialog>();
        Assert.Contains(message, GameHost.ShownTexts());
        _game.Click("btnok");
        // Gives the dialog time to go before the caller's next click.
        _game.Run(1);
    }
}
