namespace Marchfield.Game;

/// <summary>One construction in progress, shared by the builder and the building.</summary>
public sealed class BuildData
{
    public int midx;
    public int mBuilderId;
    public int mBuilderTileId;
    public int mBuildId;
    public int mBuildTileId;

    /// <summary>Rounds of work done so far.</summary>
    public int mBuildRound;

    public int mBuildNeedRound;

    /// <summary>Whether both describe the same construction at the same stage.</summary>
    public bool isEquip(BuildData other) => Values().SequenceEqual(other.Values());

    internal static BuildData Read(BinaryReader reader) => new()
    {
        midx = reader.ReadInt32(),
        mBuilderId = reader.ReadInt32(),
        mBuilderTileId = reader.ReadInt32(),
        mBuildId = reader.ReadInt32(),
        mBuildTileId = reader.ReadInt32(),
        mBuildRound = reader.ReadInt32(),
        mBuildNeedRound = reader.ReadInt32(),
    };

    internal void Write(BinaryWriter writer)
    {
        foreach (var value in Values())
        {
            writer.Write(value);
        }
    }

    private int[] Values() => [midx, mBuilderId, mBuilderTileId, mBuildId, mBuildTileId, mBuildRound, mBuildNeedRound];
}
