namespace Marchfield.Dev.Shots;

// The campaign map's compass and cartouche are painted into its ground, where no widget stands for them, so the chart says where they
// lie. The markers move with the map over them, as towns do; only what stays put while the map moves can hide them for good.
public static partial class ScreenAudit
{
    /// <summary>Fixed buttons and panels that lie over a legend painted on the campaign map.</summary>
    public static IEnumerable<string> Legends()
    {
        foreach (var (layer, at) in MapLayers())
        {
            var (chart, legends) = (layer[at].Item.Node, ((CampaignChart)layer[at].Item.Drawable).LegendsInWorld().ToList());

            // The top bar hides what lies under it, buttons and all, as the window's edge does.
            var hoods = Hoods(layer, at, chart);
            legends.RemoveAll(legend => hoods.Exists(hood => Holds(hood.Area, legend.Area.Intersect(Screen.Area))));
            foreach (var cover in FixedOver(layer, at, chart).Where(cover => !hoods.Exists(hood => Holds(hood.Area, cover.Area))))
            {
                foreach (var (name, _) in legends.Where(legend => Meet(legend.Area.Intersect(Screen.Area), cover.Area)))
                {
                    yield return $"{cover.Node} covers the map's {name}";
                }
            }
        }
    }

    // Each layer of a canvas that shows the campaign map, with the map's place in it.
    private static IEnumerable<(List<(int Index, ShownDrawable Item)> Layer, int Chart)> MapLayers()
    {
        foreach (var layer in Layers(OnScreen.Drawables()))
        {
            var at = layer.FindIndex(pair => pair.Item.Drawable is CampaignChart { IsRunning: true });
            if (at >= 0)
            {
                yield return (layer, at);
            }
        }
    }

    private static IEnumerable<ShownDrawable> FixedOver(List<(int Index, ShownDrawable Item)> layer, int chart, Node map) =>
        layer.Skip(chart + 1)
            .Where(pair => IsFixedAndSeen(pair, layer, map))
            .Select(pair => pair.Item)
            .Where(item => RoleOf(item) is Role.Control or Role.Surface);

    // Drawn over the map, seen, and not of it: it stays where it is while the map moves beneath.
    private static bool IsFixedAndSeen((int Index, ShownDrawable Item) pair, List<(int Index, ShownDrawable Item)> layer, Node map) =>
        pair.Item.Opacity >= Faint && !pair.Item.Node.IsWithin(map) && !Hidden(pair.Index, layer);
}
