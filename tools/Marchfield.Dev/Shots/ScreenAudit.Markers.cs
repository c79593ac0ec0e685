namespace Marchfield.Dev.Shots;

// A marker of the campaign map moves with the map, under the bars that stay put. Beneath a button's disc it is neither read nor
// reached, which no rule for two widgets of a screen calls a fault: a control may wear an icon, and a plate hides what lies
// wholly under it from the other rules. The bars are those of the map's own panel; a guide laid over the screen points at a
// marker on purpose. A marker that pokes into the window only under the top bar or the band at its foot is as far out of sight as
// past the window's edge, and one that comes within the room kept round a button looks pressed against it.
public static partial class ScreenAudit
{
    /// <summary>Fixed buttons, panels and their pictures that lie over a marker of the campaign map.</summary>
    public static IEnumerable<string> MarkersUnderBars()
    {
        foreach (var (layer, at) in MapLayers())
        {
            var chart = layer[at].Item.Node;
            var panel = chart.Parent!.Parent!;
            var marks = layer.Skip(at + 1)
                .Where(pair => pair.Item.Node.IsWithin(chart) && pair.Item.Opacity >= Faint && RoleOf(pair.Item) is not null)
                .Where(pair => Meet(AreaOf(pair.Item), Screen.Area) && !UnderHood(pair, layer)).ToList();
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

    // Wholly under an opaque plate drawn over it from one side of the screen to the other, but for what lies past the screen's edge.
    private static bool UnderHood((int Index, ShownDrawable Item) mark, List<(int Index, ShownDrawable Item)> layer)
    {
        var area = AreaOf(mark.Item);
        area = area.Overlaps(Screen.Area) ? area.Intersect(Screen.Area) : area;
        return layer.Skip(mark.Index + 1).Any(pair =>
            IsOpaque(pair.Item) && pair.Item.Area.Width >= Screen.Width - Touch && Holds(pair.Item.Area, area));
    }

    private static bool IsFixedCover((int Index, ShownDrawable Item) pair, List<(int Index, ShownDrawable Item)> layer, Node map) =>
        IsFixedAndSeen(pair, layer, map) && RoleOf(pair.Item) is Role.Control or Role.Surface or Role.Icon;
}
