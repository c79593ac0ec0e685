namespace Marchfield.Game;

/// <summary>The floating description of a skill, on a node of the style "skill_tip".</summary>
public sealed class SkillTip : Component
{
    private const float Padding = 24;
    private const float ScreenMargin = 8;

    public Text m_text = null!;

    /// <summary>Takes every handler off a skill's button and, given a press and a release, binds those.</summary>
    public static void Rebind(CustomButton button, Action? pressed = null, Action? released = null)
    {
        button.OnClick.Clear();
        button.onPointDown.Set(() => pressed?.Invoke());
        button.onPointUp.Set(() => released?.Invoke());
    }

    public void ShowWhilePressed(CustomButton button, string text) =>
        Rebind(button, () => Show(button.Node, text, new Vector2(0, 30)), Hide);

    /// <summary>Stands the tip on a point <paramref name="offset"/> from the target's middle, as far as the window allows.</summary>
    public void Show(Node target, string text, Vector2 offset)
    {
        (Node.Active, m_text.Value) = (true, text);
        Node.Height = m_text.PreferredHeight + Padding;
        var room = Screen.Area.Grow(-ScreenMargin);
        var (low, high) = (room.Min + (Node.Size * Node.Pivot), room.Max - (Node.Size * (Vector2.One - Node.Pivot)));
        Node.Position = Vector2.Clamp(target.WorldRect.Centre + offset, low, high).WithZ(0);
    }

    public void Hide() => Node.Active = false;
}
