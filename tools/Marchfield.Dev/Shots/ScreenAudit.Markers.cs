namespace Marchfield.Dev.Shots;

// A marker of the campaign map moves with the map, under the bars that stay put. Beneath a button's disc it is neither read nor
// reached, which no rule for two widgets of a screen calls a fault: a control may wear an icon, and a plate hides what lies
// wholly under it from the other rules. The bars are those of the map's own panel; a guide laid over the screen points at a
// marker on purpose. A marker that pokes into the window only under the top bar or a band along its foot or sides is as far out of
// sight as past the window's edge, and one that comes within the room kept round a button looks pressed against it.
public static partial class ScreenAudit
{
    /// <summary>Fixed buttons, panels and their pictures that lie over a marker of the campaign map.</summary>
    public static IEnumerable<string> MarkersUnderBars()
    {
        foreach (var (layer, at) in MapLayers())
        {
            var chart = layer[at].Item.Node;
            var panel = chart.Parent!.Parent!;
            var hoods = Hoods(layer, at, chart).Where(IsOpaque).ToList();
            var marks = layer.Skip(at + 1)
                .Where(pair => pair.Item.Node.IsWithin(chart) && pair.Item.Opacity >= Faint && RoleOf(pair.Item) is not null)
                .Where(pair => Meet(AreaOf(pair.Item), Screen.Area) && !UnderHood(pair.Item, hoods)).ToList();
            foreach (var cover in layer.Skip(at + 1).Where(pair => pair.Item.Node.IsWithin(panel) && IsFixedCover(pair, layer, chart)))
            {
                var kept = AreaOf(cover.Item).Grow(CampaignChart.Clearance);
                foreach (var mark in marks.Where(mark => mark.Index < cover.Index && Meet(AreaOf(mark.Item), kept)))
                {
                    yield return $"{cover.Item.Node} covers {mark.Item.Node}";
                }
            }
        }
    }

    // Wholly under the opaque bars along the window's edges, but for what lies past the screen's edge.
    private static bool UnderHood(ShownDrawable mark, List<ShownDrawable> hoods) =>
        Covered(AreaOf(mark).Intersect(Screen.Area), [.. hoods.Select(hood => hood.Area)]);

    private static bool IsFixedCover((int Index, ShownDrawable Item) pair, List<(int Index, ShownDrawable Item)> layer, Node map) =>
        IsFixedAndSeen(pair, layer, map) && RoleOf(pair.Item) is Role.Control or Role.Surface or Role.Icon;
}
