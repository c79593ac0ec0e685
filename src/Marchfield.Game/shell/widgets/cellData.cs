namespace Marchfield.Game;

/// <summary>The unit type that a cell of the production list offers.</summary>
public sealed class cellData : Component
{
    public int m_pinessIdx;
}
