namespace qel.Common;

/// <summary>The copy of a troop's progress that a battle works on.</summary>
public sealed class SpecialTroopTempData(int id, int level, int exp, float hpPercent)
{
    public int m_id = id;
    public int m_level = level;
    public int m_exp = exp;
    public float m_hpPercent = hpPercent;
}
