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

    private static readonly List<(PiecesLogic Piece, float Distance)> Sought = [];

    /// <param name="from">Where the distances are taken from.</param>
    /// <param name="camp">The camp that a piece sought is of, or with <paramref name="ofCamp"/> false is not of.</param>
    /// <param name="ofCamp">Whether the pieces sought are of <paramref name="camp"/> or of the others.</param>
    /// <param name="passes">The test, asked only of the pieces sought.</param>
    public static PiecesLogic? Find(Vector2 from, int camp, bool ofCamp, Func<PiecesLogic, bool> passes)
    {
        try
        {
            var nearest = Gather(from, camp, ofCamp);
            for (var tries = 0; tries < NearestFirst; tries++)
            {
                if (nearest < 0)
                {
                    return null;
                }

                var (piece, _) = Sought[nearest];
                if (passes(piece))
                {
                    return piece;
                }

                Sought[nearest] = (piece, float.MaxValue);
                nearest = IndexOfNearest();
            }

            return FirstNearestInOrder(passes);
        }
        finally
        {
            Sought.Clear();
        }
    }

    /// <summary>
    /// Notes the distance of every piece sought, with the first of the nearest, since every unit that looks walks the whole registry
    /// and the walk is most of what the search costs on a large board.
    /// </summary>
    /// <returns>Where the first of the nearest is; none when every distance is beyond the bound.</returns>
    private static int Gather(Vector2 from, int camp, bool ofCamp)
    {
        var (nearest, least) = (-1, float.MaxValue);
        foreach (var (country, pieces) in PieceManager.Current.Pieces)
        {
            for (var i = 0; country >= 0 && i < pieces.Count; i++)
            {
                var piece = pieces[i];
                if ((piece.CountryCamp == camp) == ofCamp)
                {
                    var distance = Vector2.Distance(from, piece.Node.Position.XY());
                    if (distance < least)
                    {
                        (nearest, least) = (Sought.Count, distance);
                    }

                    Sought.Add((piece, distance));
                }
            }
        }

        return nearest;
    }

    /// <summary>The first of the nearest; none when every distance is beyond the bound.</summary>
    private static int IndexOfNearest()
    {
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < Sought.Count; i++)
        {
            if (Sought[i].Distance < least)
            {
                (nearest, least) = (i, Sought[i].Distance);
            }
        }

        return nearest;
    }

    private static PiecesLogic? FirstNearestInOrder(Func<PiecesLogic, bool> passes)
    {
        var (nearest, least) = (default(PiecesLogic), float.MaxValue);
        foreach (var (piece, distance) in Sought)
        {
            if (distance < least && passes(piece))
            {
                (nearest, least) = (piece, distance);
            }
        }

        return nearest;
    }
}
