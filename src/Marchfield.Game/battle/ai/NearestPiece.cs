namespace Marchfield.Game;

/// <summary>
/// The nearest piece of a camp as the crow flies that a test lets through, the first of equals in the registry's order winning. Every
/// unit without a target asks it of both armies, so the test, which reads the tables, is put to the nearest pieces first until one
/// passes, rather than to every piece that is nearer than all before it.
/// </summary>
internal static class NearestPiece
{
    /// <summary>After so many are turned away, the rest are gone through in order rather than searched for the nearest again.</summary>
    private const int NearestFirst = 4;

    private static readonly List<PiecesLogic> Sought = [];
    private static readonly List<float> Distances = [];

    /// <param name="from">Where the distances are taken from.</param>
    /// <param name="camp">The camp that a piece sought is of, or with <paramref name="ofCamp"/> false is not of.</param>
    /// <param name="ofCamp">Whether the pieces sought are of <paramref name="camp"/> or of the others.</param>
    /// <param name="passes">The test, asked only of the pieces sought.</param>
    public static PiecesLogic? Find(Vector2 from, int camp, bool ofCamp, Func<PiecesLogic, bool> passes)
    {
        try
        {
            Gather(from, camp, ofCamp);
            for (var tries = 0; tries < NearestFirst; tries++)
            {
                if (IndexOfNearest() is not (>= 0 and var nearest))
                {
                    return null;
                }

                if (passes(Sought[nearest]))
                {
                    return Sought[nearest];
                }

                Distances[nearest] = float.MaxValue;
            }

            return FirstNearestInOrder(passes);
        }
        finally
        {
            Sought.Clear();
            Distances.Clear();
        }
    }

    // Asked of every piece for every unit that looks, so the camp is compared here rather than through a delegate.
    private static void Gather(Vector2 from, int camp, bool ofCamp)
    {
        foreach (var (country, pieces) in PieceManager.Current.Pieces)
        {
            for (var i = 0; country >= 0 && i < pieces.Count; i++)
            {
                if ((pieces[i].CountryCamp == camp) == ofCamp)
                {
                    Sought.Add(pieces[i]);
                    Distances.Add(Vector2.Distance(from, pieces[i].Node.Position.XY()));
                }
            }
        }
    }

    /// <summary>The first of the nearest; none when every distance is beyond the bound.</summary>
    private static int IndexOfNearest()
    {
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < Distances.Count; i++)
        {
            if (Distances[i] < least)
            {
                (nearest, least) = (i, Distances[i]);
            }
        }

        return nearest;
    }

    private static PiecesLogic? FirstNearestInOrder(Func<PiecesLogic, bool> passes)
    {
        var (nearest, least) = (default(PiecesLogic), float.MaxValue);
        for (var i = 0; i < Sought.Count; i++)
        {
            if (Distances[i] < least && passes(Sought[i]))
            {
                (nearest, least) = (Sought[i], Distances[i]);
            }
        }

        return nearest;
    }
}
