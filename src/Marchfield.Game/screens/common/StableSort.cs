namespace Marchfield.Game;

public static class StableSort
{
    /// <summary>Keeps equals in their order, also under a comparer that never answers 0: equals compare alike both ways round.</summary>
    public static List<T> SortedBy<T>(this IEnumerable<T> items, IComparer<T> comparer) =>
        [.. items.Order(Comparer<T>.Create((a, b) => Math.Sign(comparer.Compare(a, b)) - Math.Sign(comparer.Compare(b, a))))];
}
