namespace Marchfield.Game;

/// <summary>Helpers for maps of lists.</summary>
public static class DictionaryExtensions
{
    /// <summary>The list under a key, created when it is missing.</summary>
    public static List<T> ListAt<TKey, T>(this Dictionary<TKey, List<T>> lists, TKey key)
        where TKey : notnull
    {
        if (!lists.TryGetValue(key, out var list))
        {
            list = [];
            lists.Add(key, list);
        }

        return list;
    }
}
