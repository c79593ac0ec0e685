namespace Marchfield.Game;

/// <summary>One step of a tutorial.</summary>
public sealed class TeachData
{
    public teach_step mStep = teach_step.teach_none;

    /// <summary>The id of the step's tile, unit or cut-scene.</summary>
    public int mIntVa;

    /// <summary>The tag of the command to press.</summary>
    public string mStrVal = "";

    /// <summary>The key of the tip's text; empty for none.</summary>
    public string mTips = "";

    /// <summary>The pause after the step, in seconds.</summary>
    public float mNextDelta = -1;

    public string mTileTipsPrefab = "";
    public int mTileTipsRange = -1;

    /// <summary>The author's note, which is not stored.</summary>
    public string mDescrib = "";

    public static TeachData Read(BinaryReader reader)
    {
        using var body = reader.ReadSized();
        return new TeachData
        {
            mStep = (teach_step)body.ReadSByte(),
            mIntVa = body.ReadInt32(),
            mStrVal = body.ReadString(),
            mTips = body.ReadString(),
            mNextDelta = body.ReadSingle(),
            mTileTipsPrefab = body.ReadString(),
            mTileTipsRange = body.ReadInt32(),
        };
    }

    public void Write(BinaryWriter writer)
    {
        if (mTileTipsPrefab.Length > 0 && mNextDelta <= 0)
        {
            mNextDelta = TileHighlights.DefaultSeconds;
        }

        writer.WriteSized(body =>
        {
            body.Write((sbyte)mStep);
            body.Write(mIntVa);
            body.Write(mStrVal);
            body.Write(mTips);
            body.Write(mNextDelta);
            body.Write(mTileTipsPrefab);
            body.Write(mTileTipsRange);
        });
    }
}
