namespace Marchfield.Game;

/// <summary>A unit's five values as numbers and as a radar, on a node of the style "unit_chart".</summary>
public sealed class UnitChart : Component
{
    private static readonly string[] ValueNames = ["txt_ATK_value", "txt_DEF_value", "txt_HP_value", "txt_Range_value", "txt_Mov_value"];

    public void Show(float attack, float defence, float health, int range, int move)
    {
        foreach (var polygon in Node.InSubtree<MyUIPolygon>())
        {
            UnitRadar.Draw(polygon, [attack, defence, health, range, move]);
        }

        foreach (var (name, value) in ValueNames.Zip([attack, defence, MathF.Ceiling(health), range, move]))
        {
            Node.Get<Text>(name).Value = GameUI.Digits(value);
        }
    }
}
