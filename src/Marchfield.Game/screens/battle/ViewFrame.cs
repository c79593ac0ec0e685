namespace Marchfield.Game;

/// <summary>Outlines on the minimap what the main camera sees, whatever the window's shape. It hangs below that camera.</summary>
public sealed class ViewFrame : Drawable
{
    /// <summary>In pixels of the board, which the minimap shrinks about tenfold.</summary>
    private const float Thickness = 16;

    public override Rect Bounds => Rect.Around(Vector2.Zero, Camera.Main.View.Size * Camera.PixelsPerUnit / Node.Scale.XY());

    public override void Draw(Painter painter)
    {
        var (outer, edge) = (Bounds, new Vector2(Thickness) / Node.Scale.XY());
        painter.Fill(outer with { Min = outer.Min with { Y = outer.Max.Y - edge.Y } }, Color);
        painter.Fill(outer with { Max = outer.Max with { Y = outer.Min.Y + edge.Y } }, Color);
        painter.Fill(outer with { Min = outer.Min with { X = outer.Max.X - edge.X } }, Color);
        painter.Fill(outer with { Max = outer.Max with { X = outer.Min.X + edge.X } }, Color);
    }
}
