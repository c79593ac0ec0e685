namespace Marchfield.Game;

/// <summary>The shapes that the records of events, tutorials and production share.</summary>
internal static class ScriptRecords
{
    private const int NoUnit = -1;

    /// <summary>A count and that many items.</summary>
    public static T[] ReadArray<T>(this BinaryReader reader, Func<T> readItem) =>
        [.. Enumerable.Range(0, reader.ReadCount()).Select(_ => readItem())];

    public static void WriteArray<T>(this BinaryWriter writer, IReadOnlyCollection<T>? items, Action<T> writeItem)
    {
        writer.Write(items?.Count ?? 0);
        foreach (var item in items ?? [])
        {
            writeItem(item);
        }
    }

    /// <summary>A record behind its byte length, so that a reader can pass over fields that it does not know.</summary>
    public static BinaryReader ReadSized(this BinaryReader reader) => new(new MemoryStream(reader.ReadBytes(reader.ReadCount())));

    public static void WriteSized(this BinaryWriter writer, Action<BinaryWriter> writeBody)
    {
        using var buffer = new MemoryStream();
        writeBody(new BinaryWriter(buffer));
        writer.Write((int)buffer.Length);
        writer.Write(buffer.ToArray());
    }

    public static PiecesLogic? UnitWithId(int guid) => guid < 0 ? null : PieceManager.Current.getPieceLogicByGuid(guid);

    public static int IdOf(PiecesLogic? unit) => unit.Standing().Live()?.m_guid ?? NoUnit;
}
