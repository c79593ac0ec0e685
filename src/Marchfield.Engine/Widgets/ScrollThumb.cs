namespace Marchfield.Engine;

/// <summary>Shows how much there is to the scroll view above it, and which part is in view.</summary>
public sealed class ScrollThumb : Drawable
{
    public override Rect Bounds => Node.Rect;

    public override void Draw(Painter painter)
    {
        var view = Node.InAncestors<ScrollView>()!;
        var axis = Node.Height > Node.Width ? Vector2.UnitY : Vector2.UnitX;
        if (Vector2.Dot(view.Slack, axis) > 1)
        {
            var size = Node.Size * Vector2.Lerp(Vector2.One, view.Node.Size / (view.Node.Size + view.Slack), axis);
            var along = Vector2.Clamp(view.NormalizedPosition, Vector2.Zero, Vector2.One);
            painter.Fill(Node.Rect, Color.WithAlpha(Alpha / 5));
            painter.Fill(Rect.FromCorner(Node.Rect.Min + ((Node.Size - size) * along), size), Color);
        }
    }
}
