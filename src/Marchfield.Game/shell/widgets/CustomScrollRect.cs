namespace Marchfield.Game;

/// <summary>A scroll view that reports where a drag begins and ends.</summary>
public sealed class CustomScrollRect : ScrollView
{
    public readonly Signal<Vector2> OnStartDragHandler = new();
    public readonly Signal<Vector2> OnEndDragHandler = new();

    public override void OnBeginDrag(Vector2 point)
    {
        OnStartDragHandler.Invoke(point);
        base.OnBeginDrag(point);
    }

    public override void OnEndDrag(Vector2 point)
    {
        OnEndDragHandler.Invoke(point);
        base.OnEndDrag(point);
    }
}
