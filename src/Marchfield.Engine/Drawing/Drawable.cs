namespace Marchfield.Engine;

/// <summary>The broad order of drawing; within a layer the sorting order decides, and in the world then the depth.</summary>
public enum SortingLayer
{
    Default,
    Unit,
    Effect,
}

/// <summary>Something that is drawn: through a camera in the world, or in tree order below a canvas.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>
    /// A rectangle that holds everything drawn, in the coordinates of <see cref="Draw"/>. What lies out of sight is skipped.
    /// </summary>
    public abstract Rect Bounds { get; }

    /// <summary>Draws in reference pixels around the node's position, y up. In the world 100 of them make a unit.</summary>
    public abstract void Draw(Painter painter);
}
