using System.Text.RegularExpressions;
using Marchfield.Dev;
using Marchfield.Dev.Shots;

namespace Marchfield.Game.Tests;

/// <summary>
/// Where the campaign map opens hangs on which markers are shown and which carries the flag, so a place that suits one count of
/// won missions may cut the next: every count of either side, on each difficulty, at each of the screens' sizes.
/// </summary>
public sealed class CampaignMapEveryOpeningTests
{
    // The ripple round the mission at hand at its widest, stroke and all, in the map's units.
    private const float Ring = 58;

    [Theory]
    [InlineData(960, 540, CampType.France)]
    [InlineData(960, 540, CampType.Other)]
    [InlineData(1280, 720, CampType.France)]
    [InlineData(1280, 720, CampType.Other)]
    [InlineData(1024, 768, CampType.France)]
    [InlineData(1024, 768, CampType.Other)]
    [InlineData(1920, 1080, CampType.France)]
    [InlineData(1920, 1080, CampType.Other)]
    [InlineData(2520, 1080, CampType.France)]
    [InlineData(2520, 1080, CampType.Other)]
    public void TheMapShowsItsEdgeNowhereAndTheMissionAtHandWholeAndClear(int width, int height, CampType camp)
    {
        using var game = new GameHost(options: new HeadlessOptions { Width = width, Height = height });
        List<string> faults = [];

        // Counted up, so that what one count wins stays won at the next.
        for (var won = 0; won <= Global.m_maxLevelCamp[(int)camp]; won++)
        {
            foreach (var difficulty in Enum.GetValues<game_DiffcultMode>())
            {
                CampaignProgress.Win(CampType.France, won);
                CampaignProgress.Win(camp, won);
                CampaignProgress.Quieten();
                Global.m_diffMode = difficulty;
                var map = game.OpenMap(camp);
                faults.AddRange(FaultsOfOpening(map).Select(fault => $"{won} won on {difficulty}: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOfOpening(ui_BigMap map)
    {
        foreach (var fault in ScreenAudit.MapEdge())
        {
            yield return fault;
        }

        var flag = map.m_curMission.Node;
        if (!flag.ActiveInHierarchy)
        {
            yield break;
        }

        // The flag and the gift are the marker's own, and the check of the screen finds what cuts or covers them, or what of the
        // painted map they cover.
        var marker = flag.Parent!;
        var named = new Regex($"{Regex.Escape(marker.ToString())}(/|$| )");
        var faults = ScreenAudit.Overlaps().Concat(ScreenAudit.MarkersUnderBars()).Concat(ScreenAudit.PaintedNames());
        foreach (var fault in faults.Where(fault => named.IsMatch(fault)))
        {
            yield return fault;
        }

        // The ripple spreads round the medallion.
        var glow = map.m_curMission1.Node;
        var ring = Rect.Around(marker.WorldRect.Centre, new Vector2(2 * Ring * glow.ToWorld.M11));
        var seen = marker.Subtree(activeOnly: true).Aggregate(ring, (area, part) => area.Union(part.WorldRect));
        if (!Screen.Area.Contains(seen))
        {
            yield return $"{marker} with its ring and flag is not whole on the screen";
        }

        foreach (var bar in Bars(map).Where(bar => bar.WorldRect.Overlaps(ring.Grow(-1))))
        {
            yield return $"{bar} lies over the ring of {marker}";
        }

        if (HeadlessHost.ReachablePoint(marker) is null)
        {
            yield return $"{marker} cannot be reached";
        }

        if (map.m_missionPanel.Content.Scale != Vector3.One)
        {
            yield return $"the map opens at {map.m_missionPanel.Content.Scale.X}";
        }
    }

    // What the bars draw: their buttons, plates and pictures.
    private static IEnumerable<Node> Bars(ui_BigMap map) =>
        ((Node[])[map.m_underPanel, map.m_underBand, map.m_titlePanel.Node, map.m_rightPanel, map.m_leftPanel])
        .SelectMany(bar => bar.Subtree(activeOnly: true))
        .Where(part => part.TryGet<Graphic>().Live() is { Alpha: > 0 } && part.Alpha > 0);
}
