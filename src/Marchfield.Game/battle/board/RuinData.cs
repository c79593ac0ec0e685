namespace qel.Common;

/// <summary>A shelled tile and the player turns left until its ruins are cleared away.</summary>
public sealed class RuinData(int tileId)
{
    public readonly int m_tileId = tileId;
    public int m_round = ConstantData.RUINS_HIDE_ROUND;
}
