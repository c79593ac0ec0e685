using System.Globalization;

namespace Marchfield.Game;

/// <summary>One side's map of Europe. It makes a marker for each of the side's missions, and one more for the campaign's end.</summary>
public sealed class CampaignChart : Graphic, IArranged
{
    private const string PlacesPath = "Campaign/places";
    private const string MarkerTemplate = "Prefabs/Item/missionMarker";
    private const string EndTemplate = "Prefabs/Item/campaignEnd";

    // A whole campaign's marches would cross the map in a tangle.
    private const int MarchesShown = 4;

    // The flag of the mission at hand, which leans to the right of its medallion, in the marker's own coordinates: from the foot of
    // its staff to the fly and the finial.
    private static readonly Rect Flag = new(new Vector2(0, 0), new Vector2(74, 80));

    // The red ripple that spreads round the mission at hand, at its widest, in the chart's own units: the glow that draws it is not
    // scaled with the markers.
    private const float RingRadius = 58;

    // How far a marker rests from each of the map's edges, left, bottom, right and top: with the map against an edge, the bars
    // along the window's stand there, and the mission at hand must find room beside them with its name, ring, flag and gift.
    private static readonly (Vector2 LeftBottom, Vector2 RightTop) Hem = (new Vector2(80, 156), new Vector2(170, 130));

    // How far the mission at hand keeps from the window's edge, so that it does not look pushed against it.
    private const float EdgeMargin = 8;

    // The part of the window that keeps the mission at hand where as many of the others are in sight and clear from there as from
    // further out; late in a campaign, where the markers crowd round Paris, no position may clear them all.
    private const float Middle = 0.6f;

    // A grid fine enough for the eye settles most openings. Where markers crowd, the positions that clear them all may lie in a
    // band narrower than its step, so the search goes over a finer one before it settles for a marker hidden.
    private static readonly float[] Steps = [12, 4];
    private static readonly Color Ink = Color.Parse("#4a2416");

    private readonly List<MissionMarker> markers = [];

    // The places and the spread are the same for every opening of a side's map in a process, and reading and spreading them took
    // 1.5–2.5 ms of each opening's first frame.
    // A marker's name is as long as the language makes it, and is kept off what is painted as the rest of it is.
    private static readonly Dictionary<(CampType, SystemLanguage), (Vector2[] Places, Vector2[] Homes)> Spread = [];
    private static List<(string Name, Vector2 Corner, Vector2 Size)>? Names;
    private static List<(string Name, Vector2 Corner, Vector2 Size)>? TownDots;
    private ((Rect Medallion, Rect Name)[] Markers, Rect Gift)? outlines;
    private (Rect Bounds, Rect[] Parts)[]? painted;

    /// <summary>The size at which the map is shown, which is the node's: nothing lies round it to be seen.</summary>
    public Vector2 Sheet { get; set; }

    public Sprite Medallion { get; set; } = null!;

    /// <summary>The scale at which the markers are shown while the map is browsed.</summary>
    public float MarkerScale { get; set; } = 1;

    /// <summary>The room that a marker needs, with a margin from the next.</summary>
    public Vector2 Footprint { get; set; }

    /// <summary>The longitude and latitude from which the first march sets out.</summary>
    public Vector2 Start { get; set; }

    /// <summary>The longitude and latitude of the last marker.</summary>
    public Vector2 Finish { get; set; }

    public IReadOnlyList<MissionMarker> Markers => markers;

    /// <summary>
    /// How far past its parent's edges the window shows the chart: the parent is the room between the bands along the window's
    /// edges, which hide the map's edge as the window's own does until they slide away.
    /// </summary>
    public Func<Insets> Bared { get; set; } = () => default;

    /// <summary>
    /// The room kept clear round a fixed button or panel, over which no marker nor painted name may come: a marker that touches a
    /// button reads as pressed against it.
    /// </summary>
    public const float Clearance = 6;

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
        Vector2.Clamp(-Spots(camp).Homes[Math.Min(level, Spots(camp).Homes.Length - 1)], -SlackAt(1), SlackAt(1));

    /// <summary>What stands over the mission at hand besides its medallion and name.</summary>
    public enum Crest
    {
        None,
        Flag,
        FlagAndGift,
    }

    /// <summary>
    /// As <see cref="PositionToShow(CampType, int)"/>, moved so that the mission at hand stands whole, ring and all, clear of the
    /// window's edge and of the <paramref name="covered"/> areas with its <paramref name="crest"/>, no other of the
    /// <paramref name="shown"/> markers is cut by the window's edge or lies under those areas where a position allows it, and as
    /// many of them as fit are in sight. Of those, the mission keeps to the middle of the window where it can. It too is known
    /// before the markers are made.
    /// </summary>
    /// <param name="covered">What lies over the chart, in its parent's coordinates.</param>
    /// <param name="hood">What lies over the window's top from side to side and hides what is under it, in the same coordinates.</param>
    public Vector2 PositionToShow(CampType camp, int level, Crest crest, IReadOnlyList<int> shown, IReadOnlyList<Rect> covered, float hood)
    {
        var (homes, (outline, gift), markerScale) = (Spots(camp).Homes, Outlines(camp), MarkerScale);
        var current = Math.Min(level, homes.Length - 1);
        var flagged = Room.Of(homes[current], outline[current], markerScale, Reach(crest, gift, markerScale));
        var rooms = new Room[shown.Count];
        for (var index = 0; index < rooms.Length; index++)
        {
            var each = shown[index];
            rooms[index] = each == current ? flagged : Room.Of(homes[each], outline[each], markerScale, crest: null);
        }

        var kept = new Rect[covered.Count];
        for (var index = 0; index < kept.Length; index++)
        {
            kept[index] = covered[index].Grow(Clearance);
        }

        var (window, centred) = (Rect.Around(Vector2.Zero, Node.Parent!.Size), PositionToShow(camp, level));
        var (middle, inset) = (Rect.Around(Vector2.Zero, window.Size * Middle), window.Grow(-EdgeMargin));
        var sight = window with { Max = window.Max - new Vector2(0, hood) };
        var search = new Search(centred, rooms.Length, Painted);
        foreach (var step in Steps)
        {
            foreach (var inMiddle in (ReadOnlySpan<bool>)[true, false])
            {
                if (search.IsSettled)
                {
                    return search.Best;
                }

                foreach (var position in Around(centred, window.Size / 2, SlackAt(1), step))
                {
                    if (middle.Contains(homes[current] + position) == inMiddle)
                    {
                        search.Weigh(position, !flagged.IsWholeAt(position, inset, kept), !inMiddle, rooms, (window, sight), kept);
                    }
                }
            }

            // The finer grid is for the bands of positions that clear every marker, where the coarse one found none.
            if (search.IsClear)
            {
                break;
            }
        }

        return search.Best;
    }

    // What is painted on the map to be read, which no fixed button may cover, in the chart's coordinates: each legend and name
    // whole, and in its parts, the letters that its outline is. What the window's edge cuts is cut as the ground is, and a land's
    // or a sea's name spread wide is still read with a letter under a button, but not with a third of those in sight.
    private const int UnreadShare = 3;

    private (Rect Bounds, Rect[] Parts)[] Painted => painted ??=
    [
        .. EuropeMap.Legends.Select(legend => OnSheet(legend.Corner, legend.Size)).Select(area => (area, (Rect[])[area])),
        .. PaintedNames.GroupBy(name => name.Name).Select(name => name.Select(part => OnSheet(part.Corner, part.Size)).ToArray())
            .Select(parts => (parts.Aggregate((whole, part) => whole.Union(part)), parts)),
    ];

    /// <summary>The painted legends of the map, by name, where the window shows them.</summary>
    public IEnumerable<(string Name, Rect Area)> LegendsInWorld() =>
        EuropeMap.Legends.Select(legend => (legend.Name, InWorld(legend.Corner, legend.Size)));

    /// <summary>The painted names of the map, the lands', seas' and towns', part by part, where the window shows them.</summary>
    public IEnumerable<(string Name, Rect Area)> NamesInWorld() => PaintedNames.Select(name => (name.Name, InWorld(name.Corner, name.Size)));

    private static List<(string Name, Vector2 Corner, Vector2 Size)> PaintedNames => Names ??= ReadAreas(EuropeMap.NamesPath);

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

    // In the marker's coordinates, which the ring's are not.
    private static Rect? Reach(Crest crest, Rect gift, float markerScale) => crest switch
    {
        Crest.Flag => Flag.Union(Ring(markerScale)),
        Crest.FlagAndGift => Flag.Union(gift).Union(Ring(markerScale)),
        _ => null,
    };

    private static Rect Ring(float markerScale) => Rect.Around(Vector2.Zero, new Vector2(2 * RingRadius / markerScale));

    /// <summary>
    /// Whatever moved or scaled the map this frame, a drag, its entry or the zoom onto a mission, keeps the window within the map:
    /// a scale at which the map would not fill the window is not offered.
    /// </summary>
    public void Arrange()
    {
        if (Node.Parent == null || Node.Width <= 0 || Node.Height <= 0)
        {
            return;
        }

        // The room and the strips beside it that the bands have left, in the parent's coordinates.
        var (room, bared) = (Rect.Around(Vector2.Zero, Node.Parent.Size), Bared());
        var window = new Rect(room.Min - new Vector2(bared.Left, bared.Bottom), room.Max + new Vector2(bared.Right, bared.Top));
        var least = MathF.Max(window.Width / Node.Width, window.Height / Node.Height);
        if (Node.Scale.X < least)
        {
            Node.Scale = new Vector3(least);
        }

        var half = Node.Size * Node.Scale.X / 2;
        var (low, high) = (window.Max - half, window.Min + half);
        var inside = Vector2.Clamp(Node.AnchoredPosition, Vector2.Min(low, high), high);
        if (inside != Node.AnchoredPosition)
        {
            Node.AnchoredPosition = inside;
        }
    }

    /// <summary>The least scale at which the chart, at a position, leaves no part of the window past its edge.</summary>
    public float LeastScaleAt(Vector2 position)
    {
        var least = ((2 * Vector2.Abs(position)) + Node.Parent!.Size) / Node.Size;
        return MathF.Max(least.X, least.Y);
    }

    // How far the chart may move either way from the middle of the window at a scale.
    private Vector2 SlackAt(float scale) => Vector2.Max((Node.Size * scale) - Node.Parent!.Size, Vector2.Zero) / 2;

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
        if (!Spread.TryGetValue((camp, Language.mCurrentLanguage), out var known))
        {
            var places = ReadPlaces(camp, GameConfigData.mLevelDatasCamp[camp].Count + 1);
            known = (places, MarkerSpread.Apart(places, Footprint, WithinHem, RestingParts(camp), PaintedTowns()));
            Spread[(camp, Language.mCurrentLanguage)] = known;
        }

        return known;
    }

    // Each marker as it rests, with the gift that its mission may hold over it while it is the mission at hand, about its home.
    private Rect[][] RestingParts(CampType camp)
    {
        var (levels, (outlines, gift)) = (GameConfigData.mLevelDatasCamp[camp], Outlines(camp));
        var toChart = Matrix3x2.CreateScale(MarkerScale);
        var parts = new Rect[outlines.Length][];
        for (var index = 0; index < parts.Length; index++)
        {
            var (medallion, name) = (outlines[index].Medallion.Transform(toChart), outlines[index].Name.Transform(toChart));
            var gives = index < levels.Count && (levels[index].m_giftGeneral >= 0 || levels[index].m_giftTroop >= 0);
            parts[index] = gives ? [medallion, name, gift.Transform(toChart)] : [medallion, name];
        }

        return parts;
    }

    // The towns' dots and names, which a marker that a crowd moves is moved off: a town is read by its dot as by its name. A land's
    // or a sea's name is painted where no marker comes.
    private List<Rect> PaintedTowns()
    {
        var dots = TownDots ??= ReadAreas(EuropeMap.TownsPath);
        List<Rect> areas = [];
        foreach (var (_, corner, size) in dots)
        {
            areas.Add(OnSheet(corner, size));
        }

        foreach (var (name, corner, size) in PaintedNames)
        {
            if (dots.Exists(dot => dot.Name == name))
            {
                areas.Add(OnSheet(corner, size));
            }
        }

        return areas;
    }

    private Rect WithinHem => new((-Sheet / 2) + Hem.LeftBottom, (Sheet / 2) - Hem.RightTop);

    private static void ResetStatics()
    {
        Spread.Clear();
        Names = null;
        TownDots = null;
    }

    private static List<(string Name, Vector2 Corner, Vector2 Size)> ReadAreas(string path)
    {
        List<(string, Vector2, Vector2)> areas = [];
        foreach (var line in (Resources.ReadText(path) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var words = line.Split(' ', 5);
            areas.Add((words[4], new Vector2(Number(words[0]), Number(words[1])), new Vector2(Number(words[2]), Number(words[3]))));
        }

        return areas;
    }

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

    // The chart's positions within reach of another and within its slack, on a grid of the step that takes in the slack's ends, where
    // the map stands against its edge.
    private static IEnumerable<Vector2> Around(Vector2 position, Vector2 reach, Vector2 slack, float step)
    {
        var (from, to) = (Vector2.Max(position - reach, -slack), Vector2.Min(position + reach, slack));
        for (var x = from.X; ; x = Math.Min(x + step, to.X))
        {
            for (var y = from.Y; ; y = Math.Min(y + step, to.Y))
            {
                yield return new Vector2(x, y);
                if (y >= to.Y)
                {
                    break;
                }
            }

            if (x >= to.X)
            {
                break;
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
            if (!window.Contains(bounds))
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
    /// The best position so far: the mission at hand clear, then the fewest other markers hidden and legends covered, then the most
    /// markers in sight, then no painted name under a cover, then the mission in the middle, then the fewest names covered, then the
    /// nearest to the mission. Most positions lose on the mission
    /// alone, before the others are asked.
    /// </summary>
    private sealed class Search(Vector2 centred, int markers, (Rect Bounds, Rect[] Parts)[] painted)
    {
        // What is painted begins with the legends.
        private readonly int legends = EuropeMap.Legends.Count;

        // More than any position hides, and little enough that two of them add up.
        private const int Unweighed = 1 << 20;
        private readonly Vector2 centred = centred;
        private Score best = new(Unclear: true, Hidden: Unweighed, Unread: Unweighed, InSight: 0, Aside: true, Distance: float.MaxValue);

        public Vector2 Best { get; private set; } = centred;

        /// <summary>Whether the mission at hand is clear and no other marker hidden.</summary>
        public bool IsClear => best is { Unclear: false, Hidden: 0 };

        /// <summary>Whether no position aside from the middle can do better.</summary>
        public bool IsSettled => IsClear && best.Unread == 0 && best.InSight == markers && !best.Aside;

        /// <param name="view">The window, and the part of it that the hood does not hide.</param>
        public void Weigh(Vector2 position, bool unclear, bool aside, Room[] rooms, (Rect Window, Rect Sight) view, Rect[] covered)
        {
            if (unclear && !best.Unclear)
            {
                return;
            }

            var (window, sight) = view;
            // A position that hides more than the best has lost, and the fine grid weighs many such.
            var (hidden, inSight, most) = (0, 0, unclear == best.Unclear ? best.Hidden : int.MaxValue);
            foreach (var room in rooms)
            {
                if (room.IsWholeAt(position, window, covered))
                {
                    inSight++;
                }
                else if (room.IsInSightAt(position, sight) && ++hidden > most)
                {
                    return;
                }
            }

            // A legend under a button counts as a marker hidden, a name as one of lesser weight.
            for (var index = 0; index < legends; index++)
            {
                var (bounds, parts) = painted[index];
                if (IsCovered(bounds.Offset(position), parts, position, sight, covered) && ++hidden > most)
                {
                    return;
                }
            }

            var tied = unclear == best.Unclear && hidden == best.Hidden && inSight == best.InSight;
            var (unread, mustLeave) = (0, tied && best.Unread == 0);
            for (var index = legends; index < painted.Length; index++)
            {
                var (bounds, parts) = painted[index];
                if (IsCovered(bounds.Offset(position), parts, position, sight, covered))
                {
                    unread++;
                    if (mustLeave)
                    {
                        return;
                    }
                }
            }

            var here = new Score(unclear, hidden, unread, inSight, aside, Vector2.DistanceSquared(position, centred));
            if (here.Beats(best))
            {
                (Best, best) = (position, here);
            }
        }
    }

    // Whether covers lie over so much of what is painted, where the hood does not hide it, that it cannot be read: the whole is
    // asked first, as most of what is painted lies far from every cover.
    private static bool IsCovered(Rect bounds, Rect[] parts, Vector2 position, Rect sight, Rect[] covered)
    {
        if (!bounds.Overlaps(sight))
        {
            return false;
        }

        var near = false;
        foreach (var cover in covered)
        {
            near |= cover.Overlaps(bounds);
        }

        var (inSight, unread) = (0, 0);
        for (var index = 0; near && index < parts.Length; index++)
        {
            var seen = parts[index].Offset(position);
            if (!sight.Contains(seen))
            {
                continue;
            }

            inSight++;
            foreach (var cover in covered)
            {
                if (cover.Overlaps(seen))
                {
                    unread++;
                    break;
                }
            }
        }

        return unread > 0 && unread * UnreadShare >= inSight;
    }

    private readonly record struct Score(bool Unclear, int Hidden, int Unread, int InSight, bool Aside, float Distance)
    {
        public bool Beats(Score other) =>
            Unclear != other.Unclear ? !Unclear
            : Hidden != other.Hidden ? Hidden < other.Hidden
            : InSight != other.InSight ? InSight > other.InSight
            : (Unread > 0) != (other.Unread > 0) ? Unread == 0
            : Aside != other.Aside ? !Aside
            : Unread != other.Unread ? Unread < other.Unread
            : Distance < other.Distance;
    }
}
