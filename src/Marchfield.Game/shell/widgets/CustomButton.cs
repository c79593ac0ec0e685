/*
 * Raises a signal after the base button has handled each press or release, so that a listener runs
 * once the button's own handling of that event has returned.
 */
namespace Marchfield.Game;

public sealed class ButtonPointDownEvent : Signal;

public sealed class ButtonPointUpEvent : Signal;

/// <summary>A button that also reports pressing and releasing.</summary>
public sealed class CustomButton : Button
{
    public readonly ButtonPointDownEvent onPointDown = new();
    public readonly ButtonPointUpEvent onPointUp = new();

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        onPointDown.Invoke();
    }

    public override void OnPointerUp(Vector2 point)
    {
        base.OnPointerUp(point);
        onPointUp.Invoke();
    }
}
