using System.Globalization;

namespace Marchfield.Game;

/// <summary>One side's map of Europe. It makes a marker for each of the side's missions, and one more for the campaign's end.</summary>
public sealed class CampaignChart : Graphic
{
    private const string PlacesPath = "Campaign/places";
    private const string MarkerTemplate = "Prefabs/Item/missionMarker";
    private const string EndTemplate = "Prefabs/Item/campaignEnd";

    // A whole campaign's marches would cross the map in a tangle.
    private const int MarchesShown = 4;

    // The flag of the mission at hand, which leans to the right of its medallion, in the marker's own coordinates: from the foot of
    // its staff to the fly and the finial.
    private static readonly Rect Flag = new(new Vector2(0, 0), new Vector2(74, 80));

    // The part of the window that keeps the mission at hand while the map moves to clear the others. The mission goes further
    // towards an edge only where that clears them all and no position within does; late in a campaign, where the markers crowd
    // round Paris, no position may clear them all.
    private const float Middle = 0.6f;

    // A grid fine enough for the eye settles most openings. Where markers crowd, the positions that clear them all may lie in a
    // band narrower than its step, so the search goes over a finer one before it settles for a marker hidden.
    private static readonly float[] Steps = [12, 4];
    private static readonly Color Ink = Color.Parse("#4a2416");

    private readonly List<MissionMarker> markers = [];

    // The places and the spread are the same for every opening of a side's map in a process, and reading and spreading them took
    // 1.5–2.5 ms of each opening's first frame.
    private static readonly Dictionary<CampType, (Vector2[] Places, Vector2[] Homes)> Spread = [];
    private ((Rect Medallion, Rect Name)[] Markers, Rect Gift)? outlines;

    /// <summary>The size at which the map is shown. The rest of the node is the table around it.</summary>
    public Vector2 Sheet { get; set; }

    public Sprite Medallion { get; set; } = null!;

    /// <summary>The room that a marker needs, with a margin from the next.</summary>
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
            var marker = AddMarker(MarkerTemplate, places[index], homes[index]);
            marker.Label(index + 1, levels[index].mName);
            marker.Node.Get<Image>().Sprite = Medallion;
            var march = new MarchArrow { From = index > 0 ? homes[index - 1] : Project(Start), To = homes[index] };
            new Node($"line{index}", Node.Child("line")).Add(march);
        }

        AddMarker(EndTemplate, places[^1], homes[^1]).Label(null, EndName);
    }

    /// <summary>
    /// The position of the chart that brings a mission as near the middle of the window as the chart's edges allow. It is known
    /// before the markers are made.
    /// </summary>
    public Vector2 PositionToShow(CampType camp, int level) =>
        Vector2.Clamp(-Spots(camp).Homes[Math.Min(level, Spots(camp).Homes.Length - 1)], -Slack, Slack);

    /// <summary>What stands over the mission at hand besides its medallion and name.</summary>
    public enum Crest
    {
        None,
        Flag,
        FlagAndGift,
    }

    /// <summary>
    /// As <see cref="PositionToShow(CampType, int)"/>, moved so that the mission at hand stands whole and clear of the
    /// <paramref name="covered"/> areas with its <paramref name="crest"/>, and as few of the <paramref name="shown"/> markers as can
    /// be are cut by the window's edge or lie under those areas. The mission keeps to the middle of the window unless only a
    /// position further out clears every marker. It too is known before the markers are made.
    /// </summary>
    /// <param name="covered">What lies over the chart, in its parent's coordinates.</param>
    /// <param name="markerScale">The scale at which the markers are shown.</param>
    public Vector2 PositionToShow(
        CampType camp, int level, Crest crest, IReadOnlyList<int> shown, IReadOnlyList<Rect> covered, float markerScale)
    {
        var (homes, (outline, gift)) = (Spots(camp).Homes, Outlines(camp));
        var current = Math.Min(level, homes.Length - 1);
        var flagged = Room.Of(homes[current], outline[current], markerScale, Reach(crest, gift));
        var rooms = new Room[shown.Count];
        for (var index = 0; index < rooms.Length; index++)
        {
            var each = shown[index];
            rooms[index] = each == current ? flagged : Room.Of(homes[each], outline[each], markerScale, crest: null);
        }

        var (window, centred) = (Rect.Around(Vector2.Zero, Node.Parent!.Size), PositionToShow(camp, level));
        var middle = Rect.Around(Vector2.Zero, window.Size * Middle);
        var search = new Search(centred);
        foreach (var step in Steps)
        {
            foreach (var inMiddle in (ReadOnlySpan<bool>)[true, false])
            {
                if (search.IsSettled)
                {
                    return search.Best;
                }

                foreach (var position in Around(centred, window.Size / 2, Slack, step))
                {
                    if (middle.Contains(homes[current] + position) == inMiddle)
                    {
                        search.Weigh(position, !flagged.IsWholeAt(position, window, covered), !inMiddle, rooms, window, covered);
                    }
                }
            }
        }

        return search.Best;
    }

    /// <summary>The painted legends of the map, by name, where the window shows them.</summary>
    public IEnumerable<(string Name, Rect Area)> LegendsInWorld() =>
        EuropeMap.Legends.Select(legend => (legend.Name, InWorld(legend.Corner, legend.Size)));

    /// <summary>An area of the map, in its reference pixels from the top left corner, y down, where the window shows it.</summary>
    public Rect InWorld(Vector2 corner, Vector2 size) => OnSheet(corner, size).Transform(Node.ToWorld);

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

    private static string EndName => Msg.getMsgByKey("key_mapCampaignEnd");

    private static Rect? Reach(Crest crest, Rect gift) => crest switch
    {
        Crest.Flag => Flag,
        Crest.FlagAndGift => Flag.Union(gift),
        _ => null,
    };

    private Vector2 Slack => Vector2.Max(Node.Size - Node.Parent!.Size, Vector2.Zero) / 2;

    // The room that each marker will take, with its name as long as it is, and that a gift takes above one. One marker of each
    // kind is made to measure them, as making them all would load the map's first frame, and the markers only drop in a frame later.
    private ((Rect Medallion, Rect Name)[] Markers, Rect Gift) Outlines(CampType camp)
    {
        if (outlines is null)
        {
            var levels = GameConfigData.mLevelDatasCamp[camp];
            var markers = new (Rect, Rect)[levels.Count + 1];
            var sample = Template.Create(MarkerTemplate, Node).Get<MissionMarker>();
            var end = Template.Create(EndTemplate, Node).Get<MissionMarker>();
            for (var index = 0; index < levels.Count; index++)
            {
                sample.Label(index + 1, levels[index].mName);
                markers[index] = sample.Outline();
            }

            end.Label(null, EndName);
            markers[^1] = end.Outline();
            outlines = (markers, sample.GiftOutline());
            sample.Node.DestroyNow();
            end.Node.DestroyNow();
        }

        return outlines.Value;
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
        if (!Spread.TryGetValue(camp, out var known))
        {
            var places = ReadPlaces(camp, GameConfigData.mLevelDatasCamp[camp].Count + 1);
            Spread[camp] = known = (places, MarkerSpread.Apart(places, Footprint));
        }

        return known;
    }

    private static void ResetStatics() => Spread.Clear();

    private Vector2[] ReadPlaces(CampType camp, int count)
    {
        var lines = (Resources.ReadText(PlacesPath) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var rows = new float[lines.Length][];
        for (var line = 0; line < lines.Length; line++)
        {
            var words = lines[line].Split(' ');
            rows[line] = new float[words.Length];
            for (var word = 0; word < words.Length; word++)
            {
                rows[line][word] = Number(words[word]);
            }
        }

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

    // The chart's positions within reach of another, on a grid of the step.
    private static IEnumerable<Vector2> Around(Vector2 position, Vector2 reach, Vector2 slack, float step)
    {
        for (var x = -reach.X; x <= reach.X; x += step)
        {
            for (var y = -reach.Y; y <= reach.Y; y += step)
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

    /// <summary>
    /// What a marker covers on the chart, in parts, so that a bar may stand in the corner beside a short name. A part that touches
    /// a bar by a pixel lies beside it to the eye; the window's edge cuts whatever crosses it, were it by less.
    /// </summary>
    private readonly record struct Room(Rect Medallion, Rect Name, Rect Crest)
    {
        // A pixel of the layout is up to two of the screen's, which is as far as the eye lets a part touch a bar.
        private const float Touch = 1;

        public Rect Bounds { get; } = Medallion.Union(Name).Union(Crest);

        public static Room Of(Vector2 home, (Rect Medallion, Rect Name) outline, float scale, Rect? crest)
        {
            var toChart = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(home);
            var medallion = outline.Medallion.Transform(toChart);
            return new Room(medallion, outline.Name.Transform(toChart), crest?.Transform(toChart) ?? medallion);
        }

        /// <summary>Whether any of the marker is in the window, with the chart at that position.</summary>
        public bool IsInSightAt(Vector2 position, Rect window) => Bounds.Offset(position).Overlaps(window);

        /// <summary>Whether the whole marker is in the window and clear of the covered areas, with the chart at that position.</summary>
        public bool IsWholeAt(Vector2 position, Rect window, IReadOnlyList<Rect> covered)
        {
            var bounds = Bounds.Offset(position);
            if (!window.Contains(bounds.Min) || !window.Contains(bounds.Max))
            {
                return false;
            }

            foreach (var area in covered)
            {
                if (area.Overlaps(bounds) && (Meets(Medallion, position, area) || Meets(Name, position, area) || Meets(Crest, position, area)))
                {
                    return false;
                }
            }

            return true;
        }

        private static bool Meets(Rect part, Vector2 position, Rect area) => part.Grow(-Touch).Offset(position).Overlaps(area);
    }

    /// <summary>
    /// The best position so far: the mission at hand clear, then no other marker hidden, then the mission in the middle, then the
    /// fewest markers hidden, then the nearest to the mission. Most positions lose on the mission alone, before the others are asked.
    /// </summary>
    private sealed class Search(Vector2 centred)
    {
        private readonly Vector2 centred = centred;
        private Score best = new(Unclear: true, Aside: true, Hidden: int.MaxValue, Distance: float.MaxValue);

        public Vector2 Best { get; private set; } = centred;

        /// <summary>Whether no position aside from the middle can do better.</summary>
        public bool IsSettled => best is { Unclear: false, Hidden: 0, Aside: false };

        public void Weigh(Vector2 position, bool unclear, bool aside, Room[] rooms, Rect window, IReadOnlyList<Rect> covered)
        {
            if (unclear && !best.Unclear)
            {
                return;
            }

            var (hidden, most) = (0, MostHidden(unclear, aside));
            foreach (var room in rooms)
            {
                hidden += room.IsInSightAt(position, window) && !room.IsWholeAt(position, window, covered) ? 1 : 0;
                if (hidden > most)
                {
                    return;
                }
            }

            var here = new Score(unclear, aside, hidden, Vector2.DistanceSquared(position, centred));
            if (here.Beats(best))
            {
                (Best, best) = (position, here);
            }
        }

        // The most markers that a position may hide and still beat the best, as the scores compare; the fine grid weighs many
        // positions that lose on their first hidden marker.
        private int MostHidden(bool unclear, bool aside) =>
            unclear != best.Unclear ? int.MaxValue
            : best.Hidden == 0 ? 0
            : aside == best.Aside ? best.Hidden
            : aside ? 0
            : int.MaxValue;
    }

    // Compared in the order of the fields, but that a marker hidden anywhere counts before the middle.
    private readonly record struct Score(bool Unclear, bool Aside, int Hidden, float Distance)
    {
        public bool Beats(Score other) =>
            Unclear != other.Unclear ? !Unclear
            : (Hidden > 0) != (other.Hidden > 0) ? Hidden == 0
            : Aside != other.Aside ? !Aside
            : Hidden != other.Hidden ? Hidden < other.Hidden
            : Distance < other.Distance;
    }
}
