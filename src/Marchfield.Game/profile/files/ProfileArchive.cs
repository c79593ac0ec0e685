namespace Marchfield.Game;

/// <summary>
/// One pass over the profile's layout, which is thus written down once. A pass writes the values that it is shown, or reads
/// them, or rehearses: it reads and checks everything but hands the old values back, so that a bad file changes nothing.
/// </summary>
internal sealed class ProfileArchive
{
    private readonly BinaryWriter? _writer;
    private readonly BinaryReader? _reader;
    private readonly bool _keepsWhatItReads;

    private ProfileArchive(BinaryWriter? writer, BinaryReader? reader, bool keepsWhatItReads)
    {
        _writer = writer;
        _reader = reader;
        _keepsWhatItReads = keepsWhatItReads;
    }

    /// <summary>Whether the next optional group is there. Older files simply end early.</summary>
    public bool HasMore => _reader == null || _reader.Remaining() > 0;

    public static ProfileArchive Writing(BinaryWriter writer) => new(writer, null, false);

    public static ProfileArchive Rehearsing(BinaryReader reader) => new(null, reader, false);

    public static ProfileArchive Reading(BinaryReader reader) => new(null, reader, true);

    public void Value<T>(ref T field, Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
    {
        if (_writer != null)
        {
            write(_writer, field);
            return;
        }

        var stored = read(_reader!);
        if (_keepsWhatItReads)
        {
            field = stored;
        }
    }

    public void Int(ref int field) => Value(ref field, (w, v) => w.Write(v), r => r.ReadInt32());

    public void Masked(ref MaskedInt field) => Value(ref field, (w, v) => w.Write(v.Value), r => new MaskedInt(r.ReadInt32()));

    public void Long(ref long field) => Value(ref field, (w, v) => w.Write(v), r => r.ReadInt64());

    public void Float(ref float field) => Value(ref field, (w, v) => w.Write(v), r => r.ReadSingle());

    public void Bool(ref bool field) => Value(ref field, (w, v) => w.Write(v), r => r.ReadBoolean());

    public void Text(ref string field) => Value(ref field, (w, v) => w.Write(v), r => r.ReadString());

    public void StrictDate(ref DateTime field) => Value(ref field, BinaryExtensions.WriteDate, BinaryExtensions.ReadDate);

    /// <summary>
    /// A date that reads as the minimum date when it makes no sense, or as <paramref name="whenEmpty"/> when it is empty.
    /// </summary>
    public void Date(ref DateTime field, DateTime whenEmpty = default) => Value(ref field, BinaryExtensions.WriteDate, r =>
        r.ReadString() is { Length: > 0 } text ? DateText.ParseOr(text, DateTime.MinValue) : whenEmpty);

    public void List<T>(ref List<T> field, Action<BinaryWriter, T> write, Func<BinaryReader, T> read) =>
        Value(ref field, (w, items) => w.WriteList(items, item => write(w, item)), r => r.ReadList(read));

    public void Map<TKey, T>(ref Dictionary<TKey, T> field, Action<BinaryWriter, TKey, T> write, Func<BinaryReader, (TKey, T)> read)
        where TKey : notnull =>
        Value(ref field, (w, map) => w.WriteList(map, entry => write(w, entry.Key, entry.Value)), r => r.ReadMap(read));

    /// <summary>A counted list in a table of fixed size: stored values beyond its end are dropped.</summary>
    public void Table<T>(ref T[] field, Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
    {
        var old = field;
        Value(ref field, (w, items) => w.WriteList(items, item => write(w, item)), r =>
        {
            var stored = r.ReadList(read);
            return [.. stored.Take(old.Length), .. old.Skip(stored.Count)];
        });
    }

    public void Table(ref int[] field) => Table(ref field, (w, v) => w.Write(v), r => r.ReadInt32());
}
