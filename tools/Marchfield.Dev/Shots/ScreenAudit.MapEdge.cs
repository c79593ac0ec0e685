namespace Marchfield.Dev.Shots;

// Past the campaign map's edge lies the bare panel that it rests on, which no player should see. A bar from one side of the window
// to the other hides what lies under it, as the window's edge does, until it slides away.
public static partial class ScreenAudit
{
    /// <summary>The campaign map where it leaves part of the window that shows it bare.</summary>
    public static IEnumerable<string> MapEdge()
    {
        foreach (var (layer, at) in MapLayers())
        {
            var (node, chart) = (layer[at].Item.Node, (CampaignChart)layer[at].Item.Drawable);
            var (sheet, seen) = (chart.InWorld(Vector2.Zero, EuropeMap.Size), Unhooded(Hoods(layer, at, node)));
            (string Side, float Width)[] bare =
            [
                ("left", sheet.Min.X - seen.Min.X), ("bottom", sheet.Min.Y - seen.Min.Y),
                ("right", seen.Max.X - sheet.Max.X), ("top", seen.Max.Y - sheet.Max.Y),
            ];
            foreach (var (side, width) in bare)
            {
                if (width > Touch)
                {
                    yield return $"{node} leaves {width:0} px bare past the map's {side} edge";
                }
            }
        }
    }

    // The window but for the bars that hide its edges.
    private static Rect Unhooded(List<ShownDrawable> hoods)
    {
        var (screen, seen) = (Screen.Area, Screen.Area);
        foreach (var hood in hoods.Where(IsOpaque))
        {
            var area = hood.Area;
            seen = area.Width >= screen.Width - Touch
                ? area.Centre.Y > screen.Centre.Y ? seen with { Max = seen.Max with { Y = Math.Min(seen.Max.Y, area.Min.Y) } }
                    : seen with { Min = seen.Min with { Y = Math.Max(seen.Min.Y, area.Max.Y) } }
                : area.Centre.X > screen.Centre.X ? seen with { Max = seen.Max with { X = Math.Min(seen.Max.X, area.Min.X) } }
                    : seen with { Min = seen.Min with { X = Math.Max(seen.Min.X, area.Max.X) } };
        }

        return seen;
    }
}
