namespace Marchfield.Game;

/// <summary>The counted lists and dates of the save files. Bad data throws <see cref="InvalidDataException"/>.</summary>
public static class BinaryExtensions
{
    /// <summary>Whether an exception out of a <see cref="BinaryReader"/> means that its input is cut short or corrupt.</summary>
    public static bool IsBadData(this Exception e) => e is InvalidDataException or IOException or FormatException;

    public static long Remaining(this BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;

    /// <summary>The length of a list. Every item takes a byte at least, so a longer one is refused before memory is set aside.</summary>
    public static int ReadCount(this BinaryReader reader)
    {
        var count = reader.ReadInt32();
        return count >= 0 && count <= reader.Remaining() ? count : throw new InvalidDataException($"A list claims to hold {count} items.");
    }

    public static List<T> ReadList<T>(this BinaryReader reader, Func<BinaryReader, T> readItem)
    {
        var items = new List<T>();
        for (var left = reader.ReadCount(); left > 0; left--)
        {
            items.Add(readItem(reader));
        }

        return items;
    }

    public static List<int> ReadIntList(this BinaryReader reader) => reader.ReadList(static r => r.ReadInt32());

    public static Dictionary<TKey, TValue> ReadMap<TKey, TValue>(this BinaryReader reader, Func<BinaryReader, (TKey, TValue)> readEntry)
        where TKey : notnull
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var (key, value) in reader.ReadList(readEntry))
        {
            Expect(map.TryAdd(key, value), $"The key {key} is stored twice.");
        }

        return map;
    }

    public static DateTime ReadDate(this BinaryReader reader) =>
        DateText.TryParse(reader.ReadString(), out var date) ? date : throw new InvalidDataException("A date cannot be read.");

    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> writeItem)
    {
        writer.Write(items.Count);
        foreach (var item in items)
        {
            writeItem(item);
        }
    }

    public static void WriteIntList(this BinaryWriter writer, IReadOnlyCollection<int> items) => writer.WriteList(items, writer.Write);

    public static void WriteDate(this BinaryWriter writer, DateTime date) => writer.Write(DateText.Format(date));

    /// <summary>Refuses stored data that the game could not work with.</summary>
    public static void Expect(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidDataException(problem);
        }
    }
}
