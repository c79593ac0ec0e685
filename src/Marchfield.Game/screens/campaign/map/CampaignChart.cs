using System.Globalization;

namespace Marchfield.Game;

/// <summary>One side's map of Europe. It makes a marker for each of the side's missions, and one more for the campaign's end.</summary>
public sealed class CampaignChart : Graphic
{
    private const string PlacesPath = "Campaign/places";

    // A whole campaign's marches would cross the map in a tangle.
    private const int MarchesShown = 4;

    // The flag and the gift of the mission at hand stand above its marker.
    private const float Crest = 44;

    // The part of the window that keeps the mission at hand while the map moves to clear the others: any further, and it would
    // stand to one side, with the table round the map in sight.
    private const float Middle = 0.6f;

    /// <summary>The scale below which a marker's name grows too small to read.</summary>
    public const float Farthest = 0.75f;
    private static readonly Color Ink = Color.Parse("#4a2416");

    private readonly List<MissionMarker> markers = [];
    private (Vector2[] Places, Vector2[] Homes)? spots;

    /// <summary>The size at which the map is shown. The rest of the node is the table around it.</summary>
    public Vector2 Sheet { get; set; }

    public Sprite Medallion { get; set; } = null!;

    /// <summary>The room that a marker needs, with a margin from the next.</summary>
    public Vector2 Footprint { get; set; }

    /// <summary>What a marker covers with its name and its stars.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The longitude and latitude from which the first march sets out.</summary>
    public Vector2 Start { get; set; }

    /// <summary>The longitude and latitude of the last marker.</summary>
    public Vector2 Finish { get; set; }

    public IReadOnlyList<MissionMarker> Markers => markers;

    /// <summary>Makes the markers and the marches between them, the first time it is called.</summary>
    public void LayOut(CampType camp)
    {
        if (markers.Count > 0)
        {
            return;
        }

        var levels = GameConfigData.mLevelDatasCamp[camp];
        var (places, homes) = Spots(camp);
        for (var index = 0; index < levels.Count; index++)
        {
            var marker = AddMarker("Prefabs/Item/missionMarker", places[index], homes[index]);
            marker.Label(index + 1, levels[index].mName);
            marker.Node.Get<Image>().Sprite = Medallion;
            var march = new MarchArrow { From = index > 0 ? homes[index - 1] : Project(Start), To = homes[index] };
            new Node($"line{index}", Node.Child("line")).Add(march);
        }

        AddMarker("Prefabs/Item/campaignEnd", places[^1], homes[^1]).Label(null, Msg.getMsgByKey("key_mapCampaignEnd"));
    }

    /// <summary>
    /// The position of the chart that brings a mission as near the middle of the window as the chart's edges allow. It is known
    /// before the markers are made.
    /// </summary>
    public Vector2 PositionToShow(CampType camp, int level) =>
        Vector2.Clamp(-Spots(camp).Homes[Math.Min(level, Spots(camp).Homes.Length - 1)], -Slack, Slack);

    /// <summary>
    /// As <see cref="PositionToShow(CampType, int)"/>, moved a little so that as few of the <paramref name="shown"/> markers as can
    /// be are cut by the window's edge or lie under the <paramref name="covered"/> areas, and drawn back as far as
    /// <see cref="Farthest"/> where the markers stand taller or wider than the room between the bars.
    /// </summary>
    /// <param name="covered">What lies over the chart, in its parent's coordinates.</param>
    public (Vector2 Position, float Scale) ViewToShow(CampType camp, int level, IReadOnlyList<int> shown, IReadOnlyList<Rect> covered)
    {
        var (homes, window) = (Spots(camp).Homes, Rect.Around(Vector2.Zero, Node.Parent!.Size));
        var current = homes[Math.Min(level, homes.Length - 1)];
        bool IsHidden(Rect spot) => spot.Overlaps(window) && (!window.Contains(spot.Min) || !window.Contains(spot.Max)
            || covered.Any(spot.Overlaps));
        Rect SpotOf(int index, float scale) => index == level
            ? Rect.Around((homes[index] + new Vector2(0, Crest / 2)) * scale, (Size + new Vector2(0, Crest)) * scale)
            : Rect.Around(homes[index] * scale, Size * scale);
        var middle = Rect.Around(Vector2.Zero, window.Size * Middle);
        (Vector2 Position, float Scale, int Hidden) Best(float scale)
        {
            var slack = SlackAt(scale);
            var centred = Vector2.Clamp(-current * scale, -slack, slack);
            int Hidden(Vector2 position) => shown.Count(index => IsHidden(SpotOf(index, scale).Offset(position)));
            var position = Around(centred, window.Size / 2, slack).Where(position => middle.Contains((current * scale) + position))
                .DefaultIfEmpty(centred).MinBy(position => (Hidden(position), Vector2.DistanceSquared(position, centred)));
            return (position, scale, Hidden(position));
        }

        var views = Scales().Select(Best).ToList();
        var best = views.FirstOrDefault(view => view.Hidden == 0, views.MinBy(view => view.Hidden));
        return (best.Position, best.Scale);
    }

    /// <summary>The painted legends of the map, by name, where the window shows them.</summary>
    public IEnumerable<(string Name, Rect Area)> LegendsInWorld() =>
        EuropeMap.Legends.Select(legend => (legend.Name, OnSheet(legend.Corner, legend.Size).Transform(Node.ToWorld)));

    public override void Draw(Painter painter)
    {
        DrawPatchesInSight(painter);
        var shown = markers.FindAll(marker => marker.Node.Active && marker.Node.Scale.X > 0);
        for (var to = Math.Max(1, shown.Count - MarchesShown); to < shown.Count; to++)
        {
            MarchArrow.DrawTrail(painter, shown[to - 1].Home, shown[to].Home, Ink.WithAlpha(0.6f));
        }

        shown.ForEach(marker => DrawPin(painter, marker));
    }

    private Vector2 Slack => SlackAt(1);

    private Vector2 SlackAt(float scale) => Vector2.Max((Node.Size * scale) - Node.Parent!.Size, Vector2.Zero) / 2;

    // From the map's own scale down to the farthest, in steps that the eye takes for one movement; never so far that the
    // table round the map would show on both sides of the window.
    private IEnumerable<float> Scales()
    {
        var least = Math.Max(Farthest, Math.Max(Node.Parent!.Width / Node.Width, Node.Parent.Height / Node.Height));
        for (var scale = 1f; scale >= least - 0.001f; scale -= 0.05f)
        {
            yield return scale;
        }
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    // A marker that a crowd has moved stays tied to the true place.
    private static void DrawPin(Painter painter, MissionMarker marker)
    {
        var (place, home) = (marker.Place, marker.Home);
        painter.Note(new Rect(Vector2.Min(place, home), Vector2.Max(place, home)).Grow(5), place.X, place.Y, home.X, home.Y);
        var (canvas, ink) = (painter.Skia(), painter.Brush(Ink));
        ink.StrokeWidth = 1.5f;
        canvas.DrawLine(marker.Place.X, -marker.Place.Y, marker.Home.X, -marker.Home.Y, ink);
        canvas.DrawCircle(marker.Place.X, -marker.Place.Y, 3.5f, ink);
    }

    // The true place of each marker, the campaign's end last, and where it rests.
    private (Vector2[] Places, Vector2[] Homes) Spots(CampType camp)
    {
        if (spots is not { } known)
        {
            var places = ReadPlaces(camp, GameConfigData.mLevelDatasCamp[camp].Count + 1);
            spots = known = (places, MarkerSpread.Apart(places, Footprint));
        }

        return known;
    }

    private Vector2[] ReadPlaces(CampType camp, int count)
    {
        var lines = (Resources.ReadText(PlacesPath) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var rows = Array.ConvertAll(lines, line => Array.ConvertAll(line.Split(' '), Number));
        var places = new Vector2[count];
        for (var level = 0; level < count; level++)
        {
            var row = Array.Find(rows, fields => (int)fields[0] == (int)camp && (int)fields[1] == level);
            places[level] = Project(row is null ? Finish : new Vector2(row[2], row[3]));
        }

        return places;
    }

    private void DrawPatchesInSight(Painter painter)
    {
        foreach (var (path, corner) in EuropeMap.Patches)
        {
            var area = OnSheet(corner, new Vector2(EuropeMap.PatchSide));
            if (area.Transform(Node.ToWorld).Overlaps(Screen.Area) && Sprite.Load(path) is { } patch)
            {
                painter.Sprite(patch, area, Color);
            }
        }
    }

    // The chart's positions within reach of another, on a grid fine enough for the eye.
    private static IEnumerable<Vector2> Around(Vector2 position, Vector2 reach, Vector2 slack)
    {
        const float Step = 12;
        for (var x = -reach.X; x <= reach.X; x += Step)
        {
            for (var y = -reach.Y; y <= reach.Y; y += Step)
            {
                yield return Vector2.Clamp(position + new Vector2(x, y), -slack, slack);
            }
        }
    }

    private Vector2 Project(Vector2 place) => OnSheet(EuropeMap.Project(place.X, place.Y));

    // An area of the map, given as its top left corner and size in the map's pixels, y down.
    private Rect OnSheet(Vector2 corner, Vector2 size) =>
        new(OnSheet(corner + (size * Vector2.UnitY)), OnSheet(corner + (size * Vector2.UnitX)));

    private Vector2 OnSheet(Vector2 point) => (point - (EuropeMap.Size / 2)) * (Sheet / EuropeMap.Size) * new Vector2(1, -1);

    private MissionMarker AddMarker(string template, Vector2 place, Vector2 home)
    {
        var marker = Template.Create(template, Node).Get<MissionMarker>();
        (marker.Node.Name, marker.Place, marker.Home, marker.Node.AnchoredPosition) = ($"level{markers.Count}", place, home, home);
        markers.Add(marker);
        return marker;
    }
}
