/*
 * Paints the widget trees of the given canvases, in the order given. Each node draws its own
 * components and then its children in list order, so children lie over their parent. Tint,
 * greyness and the visible rectangle are passed down by value, so a node changes them for its own
 * subtree and not for its siblings.
 */
namespace Marchfield.Engine;

internal static class CanvasRenderer
{
    public static void Draw(Painter painter, IEnumerable<Canvas> canvases)
    {
        foreach (var canvas in canvases)
        {
            // The walk starts at the canvas's own node, so the opacity of the nodes above a nested
            // canvas has to be multiplied in here.
            Draw(painter, canvas.Node, canvas, Color.White.WithAlpha(OnScreen.OpacityOf(canvas.Node.Parent)), grey: false, Screen.Area);
        }
    }

    /// <summary>Whether a node below <paramref name="canvas"/> is left out when that canvas is drawn and hit.</summary>
    public static bool IsApart(Node node, Canvas canvas) => !node.ActiveInHierarchy
        || (node.TryGet<Canvas>() is { } own && !ReferenceEquals(own, canvas) && (own.OverrideSorting || !own.Enabled));

    private static void Draw(Painter painter, Node node, Canvas canvas, Color tint, bool grey, Rect visible)
    {
        tint = tint.WithAlpha(tint.A * node.Alpha);
        if (!OnScreen.IsDrawn(node, canvas, tint.A))
        {
            return;
        }

        if (node.TryGet<Button>() is { Shade: true } button)
        {
            (tint, grey) = (tint * button.Tint, grey || !button.Interactable);
        }

        var transform = node.ToWorld * Screen.ToDevice;
        foreach (var component in node.ComponentList)
        {
            if (component is Drawable { Enabled: true, Alpha: > 0 } drawable && drawable.Bounds.Transform(node.ToWorld).Overlaps(visible))
            {
                (painter.Transform, painter.Tint, painter.Grey) = (transform, tint, grey);
                Renderer.Draw(drawable, painter);
            }
        }

        var clips = node.TryGet<Clip>() is { Enabled: true };
        if (clips)
        {
            // Set again because the painter still holds an earlier node's transform when every
            // drawable here was skipped. The clip opens after the node's own drawables, so it cuts
            // the children alone.
            painter.Transform = transform;
            painter.BeginClip(node.Rect);
            visible = visible.Intersect(node.WorldRect);
        }

        for (var i = 0; i < node.ChildList.Count; i++)
        {
            Draw(painter, node.ChildList[i], canvas, tint, grey, visible);
        }

        if (clips)
        {
            painter.EndClip();
        }
    }
}
