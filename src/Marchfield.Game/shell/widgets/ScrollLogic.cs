namespace Marchfield.Game;

/// <summary>Tells whether the scroll view beside it is being dragged.</summary>
public sealed class ScrollLogic : Component, IDragHandler
{
    public bool isTouching;

    public void OnBeginDrag(Vector2 point) => isTouching = true;

    public void OnDrag(Vector2 point)
    {
    }

    public void OnEndDrag(Vector2 point) => isTouching = false;
}
