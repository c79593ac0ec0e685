namespace Marchfield.Game;

/// <summary>Moves markers apart until none covers another, each staying near its place and within bounds.</summary>
public static class MarkerSpread
{
    private const int Rounds = 400;
    private const int RoundsOfPull = 200;
    private const float Pull = 0.05f;

    public static Vector2[] Apart(IReadOnlyList<Vector2> places, Vector2 footprint, Rect bounds)
    {
        // Loops rather than sequences, as this is worked out while the campaign map's first frame waits.
        var spots = new Vector2[places.Count];
        for (var i = 0; i < spots.Length; i++)
        {
            spots[i] = places[i];
        }

        for (var (round, moved) = (0, true); round < Rounds && (moved || round < RoundsOfPull); round++)
        {
            moved = false;
            for (var i = 0; i < spots.Length; i++)
            {
                spots[i] = Vector2.Lerp(spots[i], places[i], round < RoundsOfPull ? Pull : 0);
                for (var j = 0; j < i; j++)
                {
                    var push = WayOut(spots[i] - spots[j], footprint) / 2;
                    moved |= push != Vector2.Zero;
                    (spots[i], spots[j]) = (spots[i] + push, spots[j] - push);
                }
            }

            for (var i = 0; i < spots.Length; i++)
            {
                spots[i] = Vector2.Clamp(spots[i], bounds.Min, bounds.Max);
            }
        }

        for (var i = 0; i < spots.Length; i++)
        {
            spots[i] = Vector2.Round(spots[i]);
        }

        return spots;
    }

    /// <summary>The shortest move that takes one marker off another that lies <paramref name="offset"/> away.</summary>
    private static Vector2 WayOut(Vector2 offset, Vector2 footprint)
    {
        var overlap = Vector2.Max(footprint - Vector2.Abs(offset), Vector2.Zero);
        return Vector2.CopySign(overlap.X < overlap.Y ? overlap with { Y = 0 } : overlap with { X = 0 }, offset);
    }
}
