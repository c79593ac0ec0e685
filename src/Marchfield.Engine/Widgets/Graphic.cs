namespace Marchfield.Engine;

/// <summary>
/// A drawable that fills its node's rectangle and can take the pointer. Derive from it for custom shapes and hit filters.
/// </summary>
public abstract class Graphic : Drawable
{
    /// <summary>Whether it takes the pointer, however transparent it is.</summary>
    public bool Blocks { get; set; } = true;

    public override Rect Bounds => Node.Rect;

    /// <summary>Lets a graphic pass on some points of its rectangle, given in screen coordinates.</summary>
    public virtual bool Takes(Vector2 point) => true;
}
