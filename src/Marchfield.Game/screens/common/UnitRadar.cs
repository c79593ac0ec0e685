namespace Marchfield.Game;

/// <summary>The pentagon of a unit's attack, defence, hit points, range and move, on a node of the style "unit_radar".</summary>
public sealed class UnitRadar : Component
{
    public const float Rotation = 265;

    public MyUIPolygon m_polygon = null!;
    public MyUIPolygon m_outline = null!;
    public MyUIPolygon m_maxline = null!;

    public static void Draw(MyUIPolygon polygon, float[] values)
    {
        var (least, most) = (ConstantData.PIECE_ABILITY_MIN, ConstantData.PIECE_ABILITY_MAX);
        polygon.DrawPolygon(values.Length, [.. values.Select((value, i) => (value - least[i]) / (most[i] - least[i])), 0], Rotation);
    }

    /// <summary>Draws these values within the line that the unit type reaches at the highest level.</summary>
    public void Show(PiecesConfig unit, float attack, float defence, float health)
    {
        var top = Global.m_troopMaxLv;
        Draw(m_polygon, Axes(attack, defence, health));
        Draw(m_outline, Axes(attack, defence, health));
        Draw(m_maxline, Axes(
            SpecialTroop.getAtkOfConfigData(unit, top), SpecialTroop.getDefOnConfig(unit, top), SpecialTroop.getHpOfConfigData(unit, top)));

        float[] Axes(float atk, float def, float hp) => [atk, def, hp, unit.mAttackDistance, unit.mMoveDistance];
    }
}
