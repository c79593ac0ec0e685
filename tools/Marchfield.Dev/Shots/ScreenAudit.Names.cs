namespace Marchfield.Dev.Shots;

// The names of lands, seas and towns are painted into the campaign map's ground, where no widget stands for them, so the engraver
// says where it wrote them. A marker moves with the map and rests beside them or over them for good, wherever the map opens; a
// fixed button, and the room kept round it, must leave them to be read wherever it opens; the top bar and the bands along the foot
// and the sides hide what lies under them, buttons and all, as the window's edge does.
public static partial class ScreenAudit
{
    /// <summary>Markers, and fixed buttons and panels with the room round them, that lie over a name painted on the campaign map.</summary>
    public static IEnumerable<string> PaintedNames()
    {
        foreach (var (layer, at) in MapLayers())
        {
            var chart = layer[at].Item.Node;
            var hoods = Hoods(layer, at, chart);
            var names = ((CampaignChart)layer[at].Item.Drawable).NamesInWorld()
                .Where(name => Holds(Screen.Area, name.Area) && !hoods.Exists(hood => hood.Area.Overlaps(name.Area)))
                .ToList();
            var parts = names.CountBy(name => name.Name).ToDictionary();
            var covers = layer.Skip(at + 1).Where(pair => IsFixedCover(pair, layer, chart)).Select(pair => pair.Item)
                .Where(cover => !hoods.Exists(hood => Holds(hood.Area, cover.Area)))
                .Select(cover => (cover.Node, Area: cover.Area.Grow(CampaignChart.Clearance)));
            var marks = layer.Skip(at + 1)
                .Where(pair => pair.Item.Node.IsWithin(chart) && pair.Item.Opacity >= Faint && RoleOf(pair.Item) is not null)
                .Select(pair => (Node: MarkerOf(pair.Item.Node, chart), Area: AreaOf(pair.Item)));
            foreach (var (node, name) in UnreadUnder(covers, names, parts).Concat(Under(marks, names)).Distinct())
            {
                yield return $"{node} lies over the map's {name}";
            }
        }
    }

    // What the window's edge or the top bar cuts is cut as the ground is; a land's or a sea's name spread wide is still read with a
    // letter under a button, but not with a third of those in sight, and a town's name is read whole or not at all.
    private static IEnumerable<(Node Node, string Name)> UnreadUnder(
        IEnumerable<(Node Node, Rect Area)> covers, List<(string Name, Rect Area)> names, Dictionary<string, int> parts)
    {
        var over = covers.SelectMany(cover => names.Where(name => Meet(name.Area, cover.Area)).Select(name => (cover.Node, Part: name)))
            .ToList();
        foreach (var name in over.GroupBy(pair => pair.Part.Name))
        {
            if (name.Select(pair => pair.Part).Distinct().Count() * 3 >= parts[name.Key])
            {
                foreach (var node in name.Select(pair => pair.Node).Distinct())
                {
                    yield return (node, name.Key);
                }
            }
        }
    }

    private static IEnumerable<(Node Node, string Name)> Under(IEnumerable<(Node Node, Rect Area)> marks, List<(string Name, Rect Area)> names) =>
        marks.SelectMany(mark => names.Where(name => Meet(name.Area, mark.Area)).Select(name => (mark.Node, name.Name)));

    // The bars drawn over the top or the foot of the map from one side of the window to the other, and those along its sides from
    // the one to the other: the rules between widgets count them as scenery, being as wide or as tall as half the screen.
    private static List<ShownDrawable> Hoods(List<(int Index, ShownDrawable Item)> layer, int chart, Node map)
    {
        var (screen, bars) = (Screen.Area, layer.Skip(chart + 1).Where(pair => IsFixedAndSeen(pair, layer, map)).Select(pair => pair.Item));
        List<ShownDrawable> across =
        [
            .. bars.Where(item => item.Area.Width >= Screen.Width - Touch && item.Area.Height < Screen.Height / 4)
                .Where(item => item.Area.Max.Y >= screen.Max.Y - Touch || item.Area.Min.Y <= screen.Min.Y + Touch),
        ];
        var (top, foot) = (
            across.Where(item => item.Area.Centre.Y > screen.Centre.Y).Select(item => item.Area.Min.Y).DefaultIfEmpty(screen.Max.Y).Min(),
            across.Where(item => item.Area.Centre.Y <= screen.Centre.Y).Select(item => item.Area.Max.Y).DefaultIfEmpty(screen.Min.Y).Max());
        return
        [
            .. across,
            .. bars.Where(item => item.Area.Width < Screen.Width / 4 && item.Area.Min.Y <= foot + Touch && item.Area.Max.Y >= top - Touch)
                .Where(item => item.Area.Max.X >= screen.Max.X - Touch || item.Area.Min.X <= screen.Min.X + Touch),
        ];
    }

    // The marker, the flag or the glow under the chart that a part belongs to.
    private static Node MarkerOf(Node part, Node chart) => part.Parent == chart || part.Parent == null ? part : MarkerOf(part.Parent, chart);
}
