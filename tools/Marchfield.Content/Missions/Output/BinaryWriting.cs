/*
 * Builds binary data in memory: Bytes runs a writing action over a fresh stream, and WriteSized
 * uses it to learn a record's length before writing the record.
 */
namespace Marchfield.Content.Missions;

internal static class BinaryWriting
{
    public static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    public static void WriteInts(this BinaryWriter writer, params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
        {
            writer.Write(number);
        }
    }

    /// <summary>Writes a record after its length in bytes.</summary>
    public static void WriteSized(this BinaryWriter writer, Action<BinaryWriter> write)
    {
        // The length must come first but is known only afterwards, hence the buffer; a record of
        // two ints comes out as the number 8 and then 8 bytes.
        var bytes = Bytes(write);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }
}
