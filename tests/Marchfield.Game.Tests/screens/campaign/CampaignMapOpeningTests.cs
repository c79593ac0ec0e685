using System.Text.RegularExpressions;
using Marchfield.Dev;
using Marchfield.Dev.Shots;

namespace Marchfield.Game.Tests;

public sealed class CampaignMapOpeningTests
{
    // Early, middle and late in each side's campaign, at the three shapes of screen: late in France's, the markers round Paris
    // stand taller than the room between the bars.
    [Theory]
    [InlineData(960, 540, CampType.France, 2)]
    [InlineData(960, 540, CampType.France, 7)]
    [InlineData(960, 540, CampType.France, 13)]
    [InlineData(960, 540, CampType.Other, 14)]
    [InlineData(1024, 768, CampType.France, 13)]
    [InlineData(1024, 768, CampType.Other, 7)]
    [InlineData(2520, 1080, CampType.France, 13)]
    [InlineData(2520, 1080, CampType.Other, 2)]
    public void TheMapOpensAtItsOwnScaleOnTheFlaggedMissionWholeAndClearOfTheBars(int width, int height, CampType camp, int won)
    {
        using var game = new GameHost(options: new HeadlessOptions { Width = width, Height = height });
        var chart = OpenAfter(game, camp, won).m_missionPanel.Content;

        var flag = Node.FindActive("current_mission")!;
        var marker = flag.Parent!;
        Assert.Equal($"level{won}", marker.Name);
        Assert.Equal(Vector3.One, chart.Scale);
        Assert.True(Screen.Area.Contains(flag.WorldRect));

        // The mission keeps to the middle of the window but where only a position further out clears every marker.
        if (!Rect.Around(Vector2.Zero, Screen.Area.Size * 0.6f).Contains(Rect.Around(marker.Position.XY(), Vector2.Zero)))
        {
            Assert.Empty(ScreenAudit.Overlaps().Concat(ScreenAudit.MarkersUnderBars()));
        }

        // The flag, the gift and the name are the marker's own, and the check of the screen finds what cuts or covers them.
        var named = new Regex($"{Regex.Escape(marker.ToString())}(/|$| )");
        Assert.DoesNotContain(ScreenAudit.Overlaps(), named.IsMatch);
        Assert.NotNull(HeadlessHost.ReachablePoint(marker));
    }

    // Where some position clears every marker the map opens there: past a star that the window's edge would cut by a pixel or
    // two, in a band of positions narrower than a coarse grid's step, and clear of the sweep of an offer that wiggles. With the
    // flag on Dresden, Vienna's markers open between the army's buttons and the offers; on hard, where no mission carries the
    // flag, no room is kept over the one at hand for a flag and a gift that are not there; with the flag and a gift on Waterloo,
    // Italy's markers still open clear of the army's buttons.
    [Theory]
    [InlineData(1280, 720, CampType.Other, 4, game_DiffcultMode.game_DiffcultMode_easy)]
    [InlineData(960, 540, CampType.France, 14, game_DiffcultMode.game_DiffcultMode_easy)]
    [InlineData(1024, 768, CampType.Other, 7, game_DiffcultMode.game_DiffcultMode_easy)]
    [InlineData(960, 540, CampType.France, 10, game_DiffcultMode.game_DiffcultMode_easy)]
    [InlineData(1920, 1080, CampType.France, 11, game_DiffcultMode.game_DiffcultMode_normal)]
    [InlineData(960, 540, CampType.France, 13, game_DiffcultMode.game_DiffcultMode_hard)]
    [InlineData(2520, 1080, CampType.France, 13, game_DiffcultMode.game_DiffcultMode_easy)]
    [InlineData(1280, 720, CampType.France, 13, game_DiffcultMode.game_DiffcultMode_easy)]
    public void NoMarkerIsCutOrCoveredWhereSomePositionClearsThemAll(
        int width, int height, CampType camp, int won, game_DiffcultMode difficulty)
    {
        using var game = new GameHost(options: new HeadlessOptions { Width = width, Height = height });

        OpenAfter(game, camp, won, difficulty);

        Assert.Empty(ScreenAudit.Overlaps().Concat(ScreenAudit.MarkersUnderBars()));
    }

    // The first two missions are shown by a hand alone, beside Paris, whose name it covered from the left.
    [Theory]
    [InlineData("en", 960, 540)]
    [InlineData("en", 1280, 720)]
    [InlineData("zh_CN", 1024, 768)]
    [InlineData("zh_CN", 1920, 1080)]
    [InlineData("en", 2520, 1080)]
    [InlineData("zh_CN", 960, 540)]
    public void TheHandPointsAtTheMissionToPlayFromASideWhereItCoversNothingToRead(string language, int width, int height)
    {
        foreach (var won in (int[])[0, 1])
        {
            using var game = new GameHost(language, new HeadlessOptions { Width = width, Height = height });
            CampaignProgress.Win(CampType.France, won);
            CampaignProgress.Quieten();
            (PlayerData.mIsTeachTroopView, PlayerData.mIsTeachGeneralView) = (true, true);
            Global.addItemByData(RewardType.TYPE_TROOP, "104", 1);
            var guide = game.OpenMap().mTeachPanel!.Get<GuidView>();
            game.Run(2);

            var (hand, target) = (guide.mArrow.Child("hand"), guide.mTarget!);
            Assert.Equal($"level{won}", target.Name);
            Assert.True(hand.WorldRect.Overlaps(target.WorldRect.Grow(HandReach)));
            var teacher = new Regex(@"teachPanel\(Clone\)/");
            Assert.DoesNotContain(ScreenAudit.PaintedNames().Concat(ScreenAudit.Overlaps()).Concat(ScreenAudit.Legends()), teacher.IsMatch);
            Assert.NotNull(HeadlessHost.ReachablePoint(target));
        }
    }

    // The fingertip, which reaches no further than the middle of the hand, and its sway.
    private const float HandReach = 36;

    [Fact]
    public void OnAHarderDifficultyTheMapOpensOnThatDifficultysMission()
    {
        using var game = new GameHost();
        CampaignProgress.Win(CampType.France, 13);
        CampaignProgress.Quieten();
        PlayerData.getOpenMode(CampType.France)[5] = 2;
        Global.m_diffMode = game_DiffcultMode.game_DiffcultMode_hard;

        game.OpenMap();

        var marker = Node.FindActive("current_mission")!.Parent!;
        Assert.Equal("level5", marker.Name);
        Assert.True(Screen.Area.Contains(marker.WorldRect));
    }

    private static ui_BigMap OpenAfter(
        GameHost game, CampType camp, int won, game_DiffcultMode difficulty = game_DiffcultMode.game_DiffcultMode_easy)
    {
        CampaignProgress.Win(CampType.France, won);
        CampaignProgress.Win(camp, won);
        CampaignProgress.Quieten();
        Global.m_diffMode = difficulty;
        return game.OpenMap(camp);
    }
}
