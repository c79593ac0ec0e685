namespace qel.Common;

/// <summary>The plain record of one hexagon: its id and how many of the player's pieces see it.</summary>
public sealed class BoardTile(int id)
{
    public readonly int mIdx = id;

    public long mValue;
    public int m_f = 1;
    public int m_g = 1;
    public int m_h = 1;

    private int m_miwuCount;

    /// <summary>The fog counter; never below 0.</summary>
    public int MiWuCount
    {
        get => m_miwuCount;
        set => m_miwuCount = Math.Max(value, 0);
    }
}
