namespace Marchfield.Game;

/// <summary>The lists of the battle files for which a count of 0 or less means that there is none.</summary>
internal static class OptionalLists
{
    public static List<T>? ReadOptionalList<T>(this BinaryReader reader, Func<BinaryReader, T> readItem)
    {
        if (reader.ReadInt32() <= 0)
        {
            return null;
        }

        reader.BaseStream.Position -= sizeof(int);
        return reader.ReadList(readItem);
    }

    public static List<int>? ReadOptionalIntList(this BinaryReader reader) => reader.ReadOptionalList(static r => r.ReadInt32());
}
