namespace Marchfield.Engine;

// An event goes to the nearest node, from the graphic that was hit upwards, with an enabled component that handles it.
// Points are in screen coordinates.

/// <summary>Whoever is told of a press is told of its end, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPointerDown(Vector2 point);

    void OnPointerUp(Vector2 point);
}

public interface IClickHandler
{
    void OnPointerClick();
}

public interface IDragHandler
{
    void OnBeginDrag(Vector2 point)
    {
    }

    void OnDrag(Vector2 point);

    void OnEndDrag(Vector2 point)
    {
    }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
