namespace Marchfield.Game;

/// <summary>
/// Moves markers apart until none covers another, each staying near its place and within bounds, and off what is painted to be
/// read beside it.
/// </summary>
public static class MarkerSpread
{
    private const int Rounds = 400;
    private const int RoundsOfPull = 200;
    private const float Pull = 0.05f;

    // Moved off what is painted by this much more, so that rounding the spot does not bring it back over the edge.
    private const float Gap = 1;

    /// <param name="outlines">The parts of each marker, about its spot.</param>
    /// <param name="painted">What no part may lie over, but where the marker's own place lies: its pin points there.</param>
    public static Vector2[] Apart(
        IReadOnlyList<Vector2> places, Vector2 footprint, Rect bounds, IReadOnlyList<Rect[]> outlines, IReadOnlyList<Rect> painted)
    {
        // Loops rather than sequences, as this is worked out while the campaign map's first frame waits.
        var (spots, before) = (new Vector2[places.Count], new Vector2[places.Count]);
        for (var i = 0; i < spots.Length; i++)
        {
            spots[i] = places[i];
        }

        var (reach, areas) = (Reach(outlines), painted.ToArray());
        for (var round = 0; round < Rounds && (round <= RoundsOfPull || !Same(spots, before)); round++)
        {
            spots.CopyTo(before, 0);
            for (var i = 0; i < spots.Length; i++)
            {
                spots[i] = Vector2.Lerp(spots[i], places[i], round < RoundsOfPull ? Pull : 0);
                for (var j = 0; j < i; j++)
                {
                    var push = WayOut(spots[i] - spots[j], footprint) / 2;
                    (spots[i], spots[j]) = (spots[i] + push, spots[j] - push);
                }
            }

            for (var i = 0; i < spots.Length; i++)
            {
                spots[i] = Vector2.Clamp(spots[i], bounds.Min, bounds.Max);
            }

            // Only once the pull has let go, which would draw a marker back over what it was moved off, and so the crowd has mostly
            // settled: only the markers over something painted move, and those that they push. Last in each round, so that a
            // marker that a neighbour pushes back ends off what is painted, at worst within the margin that the footprint keeps;
            // and where the neighbour is pushed back as far, the round ends where it began, and the spread is done.
            for (var i = 0; round >= RoundsOfPull && i < spots.Length; i++)
            {
                spots[i] = OffPainted(spots[i], places[i], reach[i], outlines[i], areas, bounds);
            }
        }

        for (var i = 0; i < spots.Length; i++)
        {
            spots[i] = Vector2.Round(spots[i]);
        }

        return spots;
    }

    private static bool Same(Vector2[] spots, Vector2[] before)
    {
        for (var i = 0; i < spots.Length; i++)
        {
            if (spots[i] != before[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The shortest move that takes one marker off another that lies <paramref name="offset"/> away.</summary>
    private static Vector2 WayOut(Vector2 offset, Vector2 footprint)
    {
        var overlap = Vector2.Max(footprint - Vector2.Abs(offset), Vector2.Zero);
        return Vector2.CopySign(overlap.X < overlap.Y ? overlap with { Y = 0 } : overlap with { X = 0 }, offset);
    }

    // What is painted is first asked against the whole of a marker's outline, and only what lies over that against each part.
    private static Rect[] Reach(IReadOnlyList<Rect[]> outlines)
    {
        var reach = new Rect[outlines.Count];
        for (var i = 0; i < reach.Length; i++)
        {
            foreach (var part in outlines[i])
            {
                reach[i] = reach[i] == default ? part : reach[i].Union(part);
            }
        }

        return reach;
    }

    private static Vector2 OffPainted(Vector2 spot, Vector2 place, Rect reach, Rect[] parts, Rect[] painted, Rect bounds)
    {
        foreach (var area in painted)
        {
            if (area.Overlaps(reach.Offset(spot)) && !area.Contains(place))
            {
                spot += WayOff(parts, spot, area, bounds);
            }
        }

        return spot;
    }

    /// <summary>
    /// The shortest move that takes every part of a marker that lies over an area off it at once, and leaves the marker within bounds,
    /// or none where no move does: taken off part by part, a marker would go one way for one part and another for the next.
    /// </summary>
    private static Vector2 WayOff(Rect[] parts, Vector2 spot, Rect area, Rect bounds)
    {
        var (left, right, down, up) = (0f, 0f, 0f, 0f);
        foreach (var part in parts)
        {
            var at = part.Offset(spot);
            if (at.Overlaps(area))
            {
                (left, right) = (MathF.Min(left, area.Min.X - at.Max.X - Gap), MathF.Max(right, area.Max.X - at.Min.X + Gap));
                (down, up) = (MathF.Min(down, area.Min.Y - at.Max.Y - Gap), MathF.Max(up, area.Max.Y - at.Min.Y + Gap));
            }
        }

        ReadOnlySpan<Vector2> ways = [new(left, 0), new(right, 0), new(0, down), new(0, up)];
        var shortest = Vector2.Zero;
        foreach (var way in ways)
        {
            var to = spot + way;
            var within = to.X >= bounds.Min.X && to.X <= bounds.Max.X && to.Y >= bounds.Min.Y && to.Y <= bounds.Max.Y;
            if (within && way != Vector2.Zero && (shortest == Vector2.Zero || way.LengthSquared() < shortest.LengthSquared()))
            {
                shortest = way;
            }
        }

        return shortest;
    }
}
