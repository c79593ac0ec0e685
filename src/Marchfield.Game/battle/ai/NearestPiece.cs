using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marchfield.Game;

/// <summary>
/// The nearest piece of a camp as the crow flies that a test lets through, the first of equals in the registry's order winning. Every
/// unit without a target asks it of both armies, so the test, which reads the tables, is put to the nearest pieces first until one
/// passes, rather than to every piece that is nearer than all before it. The nearest of all passes in nearly every search, so it is
/// sought alone first, by a walk that keeps one piece and so does the least for each; only when it is turned away are the few
/// nearest gathered.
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
        var registry = PieceManager.Current;
        var first = NearestOfAll<TSought>(registry, from, camp);
        if (ReferenceEquals(first, null) || passes(first))
        {
            return first;
        }

        // The first that the gathering keeps is the one just turned away, as both walks take the first of equals.
        var nearest = default(Nearest);
        var found = GatherNearest<TSought>(registry, ref nearest, from, camp);
        for (var i = 1; i < found; i++)
        {
            var piece = registry.CountryAt(nearest[i].Country).Value[nearest[i].Index];
            if (passes(piece))
            {
                return piece;
            }
        }

        return found < NearestFirst ? null : FirstNearestInOrder<TSought>(registry, in nearest, from, camp, passes);
    }

    /// <summary>The nearest piece sought, the first of equals winning, or none when the registry has none.</summary>
    private static PiecesLogic? NearestOfAll<TSought>(PieceManager registry, Vector2 from, int camp)
        where TSought : struct, ISought
    {
        var (nearest, least) = (default(PiecesLogic), new Bound(float.MaxValue, float.PositiveInfinity));
        for (var country = 0; country < registry.CountryCount; country++)
        {
            var (countryIdx, pieces) = registry.CountryAt(country);
            if (countryIdx >= 0 && NearestIn<TSought>(CollectionsMarshal.AsSpan(pieces), camp, from, ref least) is >= 0 and var i)
            {
                nearest = pieces[i];
            }
        }

        return nearest;
    }

    /// <summary>
    /// The place in a list of its nearest piece sought, the first of equals winning, when that is nearer than <paramref name="least"/>,
    /// which then becomes its distance; otherwise -1. A loop of its own over one list, which has fewer numbers to hold than the walk
    /// over the registry, so that fewer of them are stored and read back for every piece.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int NearestIn<TSought>(ReadOnlySpan<PiecesLogic> pieces, int camp, Vector2 from, ref Bound least)
        where TSought : struct, ISought
    {
        var found = -1;
        for (var i = 0; i < pieces.Length; i++)
        {
            if (TSought.Is(pieces[i].CountryCamp, camp) && SquaredDistanceOf(pieces[i], from) is var squared && squared < least.Squared
                && MathF.Sqrt(squared) is var distance && distance < least.Distance)
            {
                (found, least) = (i, new Bound(distance, squared));
            }
        }

        return found;
    }

    /// <summary>
    /// Walks the registry once, keeping only the few nearest, since every unit that looks walks every piece and a list of them all,
    /// searched again for each that is turned away, was most of what the search cost on a large board. What it does for each piece
    /// is kept to reading its camp and its place, since that is done for every piece of every army for every roaming unit: the kept
    /// are named by their list and place in it, so that keeping one stores no reference, and a piece whose squared distance is not
    /// below the bound's is passed over without its root, which could then be no nearer.
    /// </summary>
    /// <returns>How many were kept; fewer than <see cref="NearestFirst"/> when the camp has no more within the bound.</returns>
    private static int GatherNearest<TSought>(PieceManager registry, ref Nearest nearest, Vector2 from, int camp)
        where TSought : struct, ISought
    {
        var (kept, place, bound) = (0, 0, new Bound(float.MaxValue, float.PositiveInfinity));
        for (var country = 0; country < registry.CountryCount; country++)
        {
            var (countryIdx, pieces) = registry.CountryAt(country);
            if (countryIdx < 0)
            {
                continue;
            }

            var span = CollectionsMarshal.AsSpan(pieces);
            for (var i = 0; i < span.Length; i++)
            {
                if (!TSought.Is(span[i].CountryCamp, camp))
                {
                    continue;
                }

                var squared = SquaredDistanceOf(span[i], from);
                if (squared < bound.Squared && MathF.Sqrt(squared) is var distance && distance < bound.Distance)
                {
                    kept = Keep(ref nearest, kept, new Entry(distance, squared, place, country, i));
                    bound = kept < NearestFirst ? bound : new Bound(nearest[NearestFirst - 1].Distance, nearest[NearestFirst - 1].Squared);
                }

                place++;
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
    private static PiecesLogic? FirstNearestInOrder<TSought>(
        PieceManager registry, in Nearest turnedAway, Vector2 from, int camp, Func<PiecesLogic, bool> passes)
        where TSought : struct, ISought
    {
        var (nearest, least, place) = (default(PiecesLogic), new Bound(float.MaxValue, float.PositiveInfinity), 0);
        for (var country = 0; country < registry.CountryCount; country++)
        {
            var (countryIdx, pieces) = registry.CountryAt(country);
            for (var i = 0; countryIdx >= 0 && i < pieces.Count; i++)
            {
                if (TSought.Is(pieces[i].CountryCamp, camp))
                {
                    var squared = SquaredDistanceOf(pieces[i], from);
                    if (!WasTurnedAway(in turnedAway, place) && squared < least.Squared && MathF.Sqrt(squared) is var distance
                        && distance < least.Distance && passes(pieces[i]))
                    {
                        (nearest, least) = (pieces[i], new Bound(distance, squared));
                    }

                    place++;
                }
            }
        }

        return nearest;
    }

    // Both differences and both squares at once, each lane rounded as the plain arithmetic rounds it, and then their sum, so that the
    // root is the distance to the last bit; a root is never below that of a smaller number, so the squares alone can turn a piece away.
    private static float SquaredDistanceOf(PiecesLogic piece, Vector2 from)
    {
        var apart = from - piece.Node.PlanePosition;
        apart *= apart;
        return apart.X + apart.Y;
    }

    // Asked only once all the slots are filled, so that none is an empty one that names the walk's first place.
    private static bool WasTurnedAway(in Nearest turnedAway, int place)
    {
        foreach (var entry in turnedAway)
        {
            if (entry.Place == place)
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

    /// <summary>A kept piece, by its list's place in the registry and its own in that list, and by its place in the walk.</summary>
    private readonly record struct Entry(float Distance, float Squared, int Place, int Country, int Index);

    /// <summary>The distance that a piece must be below, and its square, which a smaller distance's square is below as well.</summary>
    private readonly record struct Bound(float Distance, float Squared);

    /// <summary>The nearest so far, nearest first and equals in the registry's order, each with its place in the walk.</summary>
    [InlineArray(NearestFirst)]
    private struct Nearest
    {
        private Entry first;
    }
}
