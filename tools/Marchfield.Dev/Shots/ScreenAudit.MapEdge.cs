namespace Marchfield.Dev.Shots;

// Past the campaign map's edge lies the bare panel that it rests on, which no player should see.
public static partial class ScreenAudit
{
    /// <summary>The campaign map where it leaves part of the window that shows it bare.</summary>
    public static IEnumerable<string> MapEdge()
    {
        foreach (var chart in Node.AllActive().Select(node => node.TryGet<CampaignChart>()).OfType<CampaignChart>())
        {
            if (!chart.IsRunning || chart.Node.Parent.Live() is not { } window)
            {
                continue;
            }

            var (sheet, seen) = (chart.InWorld(Vector2.Zero, EuropeMap.Size), window.WorldRect.Intersect(Screen.Area));
            (string Side, float Width)[] bare =
            [
                ("left", sheet.Min.X - seen.Min.X), ("bottom", sheet.Min.Y - seen.Min.Y),
                ("right", seen.Max.X - sheet.Max.X), ("top", seen.Max.Y - sheet.Max.Y),
            ];
            foreach (var (side, width) in bare)
            {
                if (width > Touch)
                {
                    yield return $"{chart.Node} leaves {width:0} px bare past the map's {side} edge";
                }
            }
        }
    }
}
