namespace Marchfield.Game;

/// <summary>Brings stored values into what play can produce, and keeps a line for each one that was not.</summary>
internal sealed class ValueMends
{
    private const int LinesLogged = 12;

    private readonly List<string> _lines = [];

    public bool Any => _lines.Count > 0;

    public int Bound(string what, int value, int least, int most)
    {
        var bounded = Math.Clamp(value, least, Math.Max(least, most));
        Note(bounded != value, $"{what} {value} became {bounded}");
        return bounded;
    }

    public int NotNegative(string what, int value) => Bound(what, value, 0, int.MaxValue);

    public float Bound(string what, float value, float least, float most)
    {
        var bounded = float.IsNaN(value) ? least : Math.Clamp(value, least, most);
        Note(!bounded.Equals(value), $"{what} {value} became {bounded}");
        return bounded;
    }

    /// <summary>A text no longer than a field takes, cut where no character is split.</summary>
    public string Cut(string what, string text, int most)
    {
        if (text.Length <= most)
        {
            return text;
        }

        var end = char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        Note(true, $"{what} of {text.Length} characters was cut to {end}");
        return text[..end];
    }

    /// <summary>Drops the items that play could not have produced.</summary>
    public void Drop<T>(string what, List<T> items, Predicate<T> isImpossible)
    {
        var dropped = items.RemoveAll(isImpossible);
        Note(dropped > 0, $"{dropped} {what} dropped");
    }

    public void Drop<TKey, T>(string what, Dictionary<TKey, T> map, Func<TKey, T, bool> isImpossible)
        where TKey : notnull
    {
        var keys = map.Where(entry => isImpossible(entry.Key, entry.Value)).Select(entry => entry.Key).ToList();
        keys.ForEach(key => map.Remove(key));
        Note(keys.Count > 0, $"{keys.Count} {what} dropped");
    }

    public bool Note(bool mended, string line)
    {
        if (mended)
        {
            _lines.Add(line);
        }

        return mended;
    }

    /// <summary>The lines in one, the first few of them when there are many.</summary>
    public override string ToString() =>
        string.Join("; ", _lines.Take(LinesLogged)) + (_lines.Count > LinesLogged ? $"; and {_lines.Count - LinesLogged} more" : "");
}
