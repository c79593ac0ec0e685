namespace Marchfield.Game;

/// <summary>One of today's tasks.</summary>
public sealed class DailyTaskData(int id = 0)
{
    public int m_id = id;
    public int m_curVal;

    /// <summary>Its reward has been taken.</summary>
    public bool m_hasGet;

    /// <summary>Null for a task that the table no longer holds.</summary>
    public DailyTaskConfig? Config => GameConfigData.mDailyTaskConfig.GetValueOrDefault(m_id);

    public bool IsComplete => m_curVal >= Config?.m_targetNum;

    internal static DailyTaskData Read(BinaryReader reader) =>
        new(reader.ReadInt32()) { m_curVal = reader.ReadInt32(), m_hasGet = reader.ReadBoolean() };

    internal void Write(BinaryWriter writer)
    {
        writer.Write(m_id);
        writer.Write(m_curVal);
        writer.Write(m_hasGet);
    }
}
