namespace Marchfield.Game;

/// <summary>The measures of the tile template, in pixels.</summary>
public sealed class BoxAttribute : Component
{
    public float m_W;
    public float m_H;

    /// <summary>The step from one row to the next.</summary>
    public float m_offestY;
}
