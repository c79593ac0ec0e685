namespace Marchfield.Engine;

/// <summary>
/// A drawable that the next frame paints. <paramref name="Area"/> is its rectangle on the screen, cut by the clips above it;
/// <paramref name="Layer"/> is the canvas that sorts it, so that two of one layer are drawn in the order that they are listed.
/// </summary>
public readonly record struct ShownDrawable(Drawable Drawable, Canvas Layer, Rect Area, float Opacity)
{
    public Node Node => Drawable.Node;
}

/// <summary>What the canvases show, walked as they are drawn, for tools that judge a screen by what a player sees.</summary>
public static class OnScreen
{
    /// <summary>Every drawable of every canvas, bottom first; an unseen one that takes the pointer is there at no opacity.</summary>
    public static IEnumerable<ShownDrawable> Drawables()
    {
        List<ShownDrawable> shown = [];
        foreach (var canvas in Canvas.InDrawingOrder())
        {
            Walk(canvas.Node, canvas, OpacityOf(canvas.Node.Parent), new Rect(new Vector2(float.MinValue), new Vector2(float.MaxValue)), shown);
        }

        return shown;
    }

    internal static float OpacityOf(Node? node) => node is null ? 1 : node.Alpha * OpacityOf(node.Parent);

    /// <summary>Whether a node and what lies below it are drawn at all as part of <paramref name="canvas"/>.</summary>
    internal static bool IsDrawn(Node node, Canvas canvas, float opacity) =>
        opacity > 0 && !CanvasRenderer.IsApart(node, canvas) && node.ToWorld.GetDeterminant() != 0;

    private static void Walk(Node node, Canvas canvas, float opacity, Rect visible, List<ShownDrawable> shown)
    {
        opacity *= node.Alpha;
        if (!IsDrawn(node, canvas, opacity))
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Drawable { Enabled: true } drawable && drawable.Bounds.Transform(node.ToWorld) is var area
                && area.Overlaps(visible))
            {
                shown.Add(new ShownDrawable(drawable, canvas, area.Intersect(visible), opacity * drawable.Alpha));
            }
        }

        if (node.TryGet<Clip>() is { Enabled: true })
        {
            visible = visible.Intersect(node.WorldRect);
        }

        node.ChildList.ForEach(child => Walk(child, canvas, opacity, visible, shown));
    }
}
