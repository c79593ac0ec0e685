/*
 * Draws one camera's picture in three steps: Collect walks the node tree and gathers the drawables
 * in view, the items are sorted from back to front, and each is drawn with its own transform and
 * tint. The gathered items lie in one static list that Draw empties at the end, so one call must
 * finish before the next begins.
 */
namespace Marchfield.Engine;

/// <summary>Culls, sorts and draws what one camera sees.</summary>
internal static class WorldRenderer
{
    private static readonly Matrix3x2 FromPixels = Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit);
    private static readonly List<Item> Visible = [];

    /// <param name="painter">Where to draw.</param>
    /// <param name="camera">Whose view.</param>
    /// <param name="pixels">The size of the picture in device pixels.</param>
    public static void Draw(Painter painter, Camera camera, Vector2 pixels)
    {
        var view = camera.ViewFor(pixels);
        // Device pixels to a world unit: a view 10 units high in a picture of 1000 pixels gives
        // 100.
        var zoom = pixels.Y / view.Height;
        // Device Y runs downwards, so the offset's Y is negated: (0.1, 0.1) in a 1000 by 500
        // picture moves the centre from (500, 250) to (600, 200).
        var centre = (pixels / 2) + (camera.ViewportOffset * pixels * new Vector2(1, -1));
        // Applied from left to right: the view's centre goes to the origin, is scaled and flipped
        // there, then moves to the picture's centre.
        var toDevice = Matrix3x2.CreateTranslation(-view.Centre) * Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(centre);

        foreach (var root in Node.Roots)
        {
            Collect(root, 0, 1, camera.Layer, view);
        }

        Visible.Sort();
        (painter.OnCanvas, painter.Grey) = (false, false);
        foreach (var item in Visible)
        {
            painter.Transform = FromPixels * item.Drawable.Node.ToWorld * toDevice;
            painter.Tint = Color.White.WithAlpha(item.Alpha);
            Renderer.Draw(item.Drawable, painter);
        }

        Visible.Clear();
    }

    private static void Collect(Node node, int layer, float alpha, int shownLayer, in Rect view)
    {
        // Alpha multiplies down the tree, so a node at 0 hides its whole subtree and the walk can
        // stop there.
        alpha *= node.Alpha;
        if (!node.ActiveInHierarchy || alpha <= 0)
        {
            return;
        }

        // Layer 0 means the parent's layer: an unset node below one of layer 2 is shown by the
        // camera of layer 2.
        layer = node.Layer == 0 ? layer : node.Layer;
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas)
            {
                // Leaves out the canvas's children as well, since they are visited only after this
                // loop.
                return;
            }

            if (layer == shownLayer && component is Drawable { IsRunning: true, Alpha: > 0 } drawable
                && drawable.Bounds.Transform(FromPixels * node.ToWorld).Overlaps(view))
            {
                // The sorting layer fills the upper 32 bits, so it outweighs any order. Adding
                // keeps negative orders right: layer 1 with order -5 gives 4294967291, still above
                // all of layer 0.
                Visible.Add(
                    new Item(drawable, ((long)drawable.SortingLayer << 32) + drawable.SortingOrder, node.Position.Z, Visible.Count, alpha));
            }
        }

        foreach (var child in node.ChildList)
        {
            Collect(child, layer, alpha, shownLayer, view);
        }
    }

    private readonly record struct Item(Drawable Drawable, long Order, float Depth, int Index, float Alpha) : IComparable<Item>
    {
        /// <summary>
        /// At equal order the larger Z is drawn first and ends up behind. The index settles ties in
        /// tree order, because List.Sort is not stable.
        /// </summary>
        public int CompareTo(Item other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Depth != other.Depth ? other.Depth.CompareTo(Depth) : Index - other.Index;
    }
}
