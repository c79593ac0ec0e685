using System.Globalization;

namespace Marchfield.Game;

/// <summary>One side's map of Europe. It makes a marker for each of the side's missions, and one more for the campaign's end.</summary>
public sealed class CampaignChart : Graphic
{
    private const string PlacesPath = "Campaign/places";

    // A whole campaign's marches would cross the map in a tangle.
    private const int MarchesShown = 4;
    private static readonly Color Ink = Color.Parse("#4a2416");

    private readonly List<MissionMarker> markers = [];
    private (Vector2[] Places, Vector2[] Homes)? spots;

    /// <summary>The size at which the map is shown. The rest of the node is the table around it.</summary>
    public Vector2 Sheet { get; set; }

    public Sprite Medallion { get; set; } = null!;

    /// <summary>The room that a marker needs.</summary>
    public Vector2 Footprint { get; set; }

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
    public Vector2 PositionToShow(CampType camp, int level)
    {
        var homes = Spots(camp).Homes;
        var slack = Vector2.Max(Node.Size - Node.Parent!.Size, Vector2.Zero) / 2;
        return Vector2.Clamp(-homes[Math.Min(level, homes.Length - 1)], -slack, slack);
    }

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

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    // A marker that a crowd has moved stays tied to the true place.
    private static void DrawPin(Painter painter, MissionMarker marker)
    {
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
            var (down, across) = (Vector2.UnitY * EuropeMap.PatchSide, Vector2.UnitX * EuropeMap.PatchSide);
            var area = new Rect(OnSheet(corner + down), OnSheet(corner + across));
            if (area.Transform(Node.ToWorld).Overlaps(Screen.Area) && Sprite.Load(path) is { } patch)
            {
                painter.Sprite(patch, area, Color);
            }
        }
    }

    private Vector2 Project(Vector2 place) => OnSheet(EuropeMap.Project(place.X, place.Y));

    private Vector2 OnSheet(Vector2 point) => (point - (EuropeMap.Size / 2)) * (Sheet / EuropeMap.Size) * new Vector2(1, -1);

    private MissionMarker AddMarker(string template, Vector2 place, Vector2 home)
    {
        var marker = Template.Create(template, Node).Get<MissionMarker>();
        (marker.Node.Name, marker.Place, marker.Home, marker.Node.AnchoredPosition) = ($"level{markers.Count}", place, home, home);
        markers.Add(marker);
        return marker;
    }
}
