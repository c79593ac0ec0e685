using Marchfield.Content.Backdrops;
using Marchfield.Content.Pipeline;

namespace Marchfield.Dev.Shots;

// The towns are painted into the campaign map's ground, where no widget stands for their names, so the engraver says where it wrote
// them. A march drawn over one hides it as surely as a button would.
public static partial class ScreenAudit
{
    private const string MapSources = "content/art/europe";

    private static readonly Lazy<List<(string Name, Vector2 Corner, Vector2 Size)>> Towns = new(() =>
    {
        var source = ContentSource.Locate();
        return
        [
            .. from town in source.Files(MapSources, "*.txt").SelectMany(file => MapFeature.Read(source, file))
               where town.Kind == "town"
               from area in MapEngraver.TownAreas(town)
               select (town.Name, new Vector2(area.Left, area.Top), new Vector2(area.Width, area.Height)),
        ];
    });

    /// <summary>The campaign map's marches that run over a town's name or dot where the window shows it.</summary>
    public static IEnumerable<string> Marches()
    {
        var charts = Node.AllActive().Select(node => node.TryGet<CampaignChart>()).OfType<CampaignChart>();
        foreach (var chart in charts.Where(chart => chart.IsRunning))
        {
            var towns = Towns.Value
                .Select(town => (town.Name, Area: chart.InWorld(town.Corner, town.Size)))
                .Where(town => town.Area.Overlaps(Screen.Area))
                .ToList();
            var marches = chart.Node.Subtree(activeOnly: true).Select(node => node.TryGet<MarchArrow>()).OfType<MarchArrow>();
            foreach (var march in marches)
            {
                var toWorld = march.Node.ToWorld;
                var scale = new Vector2(toWorld.M11, toWorld.M12).Length();
                var body = Densely(march.Reach().ToList())
                    .Select(part => (Point: Vector2.Transform(part.Point, toWorld), Radius: part.HalfWidth * scale))
                    .Where(part => Screen.Area.Contains(part.Point))
                    .ToList();
                var crossed = towns.Where(town => body.Exists(part => Distance(town.Area, part.Point) <= part.Radius));
                foreach (var name in crossed.Select(town => town.Name).Distinct())
                {
                    yield return $"{march.Node} runs over {name}";
                }
            }
        }
    }

    // The arrow's own points lie further apart than a name is high.
    private static IEnumerable<(Vector2 Point, float HalfWidth)> Densely(List<(Vector2 Point, float HalfWidth)> parts) =>
        parts.Zip(parts.Skip(1)).SelectMany(pair => Enumerable.Range(0, 4).Select(step => (
            Vector2.Lerp(pair.First.Point, pair.Second.Point, step / 4f),
            float.Lerp(pair.First.HalfWidth, pair.Second.HalfWidth, step / 4f))));

    private static float Distance(Rect area, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, area.Min, area.Max), point);
}
