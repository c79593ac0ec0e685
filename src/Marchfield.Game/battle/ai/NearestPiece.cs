using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    /// <param name="from">Where the distances are taken from.</param>
    /// <param name="camp">The camp that a piece sought is of, or with <paramref name="ofCamp"/> false is not of.</param>
    /// <param name="ofCamp">Whether the pieces sought are of <paramref name="camp"/> or of the others.</param>
    /// <param name="passes">The test, asked only of the pieces sought.</param>
    public static PiecesLogic? Find(Vector2 from, int camp, bool ofCamp, Func<PiecesLogic, bool> passes) => ofCamp
        ? Find<OfCamp>(from, camp, passes)
        : Find<OfTheOthers>(from, camp, passes);

    private static PiecesLogic? Find<TSought>(Vector2 from, int camp, Func<PiecesLogic, bool> passes)
        where TSought : struct, ISought
    {
        var nearest = default(Nearest);
        var found = GatherNearest<TSought>(ref nearest, from, camp);
        for (var i = 0; i < found; i++)
        {
            if (passes(nearest[i].Piece!))
            {
                return nearest[i].Piece;
            }
        }

        return found < NearestFirst ? null : FirstNearestInOrder<TSought>(in nearest, from, camp, passes);
    }

    /// <summary>
    /// Walks the registry once, keeping only the few nearest, since every unit that looks walks every piece and a list of them all,
    /// searched again for each that is turned away, was most of what the search cost on a large board. What it does for each piece
    /// is kept to reading its camp and its place, since that is done for every piece of every army for every roaming unit.
    /// </summary>
    /// <returns>How many were kept; fewer than <see cref="NearestFirst"/> when the camp has no more within the bound.</returns>
    private static int GatherNearest<TSought>(ref Nearest nearest, Vector2 from, int camp)
        where TSought : struct, ISought
    {
        var (kept, place, bound) = (0, 0, float.MaxValue);
        foreach (var (country, pieces) in PieceManager.Current.Pieces)
        {
            if (country < 0)
            {
                continue;
            }

            foreach (var piece in CollectionsMarshal.AsSpan(pieces))
            {
                if (TSought.Is(piece.CountryCamp, camp))
                {
                    var distance = DistanceOf(piece, from);
                    if (distance < bound)
                    {
                        kept = Keep(ref nearest, kept, new Entry(piece, distance, place));
                        bound = kept < NearestFirst ? bound : nearest[NearestFirst - 1].Distance;
                    }

                    place++;
                }
            }
        }

        return kept;
    }

    /// <summary>Puts a piece after every kept one that is as near, since those came first in the registry.</summary>
    private static int Keep(ref Nearest nearest, int kept, Entry entry)
    {
        var at = Math.Min(kept, NearestFirst - 1);
        for (; at > 0 && nearest[at - 1].Distance > entry.Distance; at--)
        {
            nearest[at] = nearest[at - 1];
        }

        nearest[at] = entry;
        return Math.Min(kept + 1, NearestFirst);
    }

    /// <summary>The nearest of the rest that passes, the first of equals winning, once every kept one was turned away.</summary>
    private static PiecesLogic? FirstNearestInOrder<TSought>(in Nearest turnedAway, Vector2 from, int camp, Func<PiecesLogic, bool> passes)
        where TSought : struct, ISought
    {
        var (nearest, least, place) = (default(PiecesLogic), float.MaxValue, 0);
        foreach (var (country, pieces) in PieceManager.Current.Pieces)
        {
            for (var i = 0; country >= 0 && i < pieces.Count; i++)
            {
                if (TSought.Is(pieces[i].CountryCamp, camp))
                {
                    if (!WasTurnedAway(in turnedAway, place) && DistanceOf(pieces[i], from) is var distance && distance < least
                        && passes(pieces[i]))
                    {
                        (nearest, least) = (pieces[i], distance);
                    }

                    place++;
                }
            }
        }

        return nearest;
    }

    // Written out rather than through the vector's own, which widens both points to four lanes first; the sum is the same.
    private static float DistanceOf(PiecesLogic piece, Vector2 from)
    {
        var place = piece.Node.PlanePosition;
        var (x, y) = (from.X - place.X, from.Y - place.Y);
        return MathF.Sqrt((x * x) + (y * y));
    }

    private static bool WasTurnedAway(in Nearest turnedAway, int place)
    {
        foreach (var (piece, _, keptPlace) in turnedAway)
        {
            if (piece != null && keptPlace == place)
            {
                return true;
            }
        }

        return false;
    }

    // The walks ask one of these of every piece, so each way of seeking has walks of its own rather than a flag asked for every piece.
    private interface ISought
    {
        static abstract bool Is(int pieceCamp, int camp);
    }

    private readonly struct OfCamp : ISought
    {
        public static bool Is(int pieceCamp, int camp) => pieceCamp == camp;
    }

    private readonly struct OfTheOthers : ISought
    {
        public static bool Is(int pieceCamp, int camp) => pieceCamp != camp;
    }

    private readonly record struct Entry(PiecesLogic? Piece, float Distance, int Place);

    /// <summary>The nearest so far, nearest first and equals in the registry's order, each with its place in the walk.</summary>
    [InlineArray(NearestFirst)]
    private struct Nearest
    {
        private Entry first;
    }
}
