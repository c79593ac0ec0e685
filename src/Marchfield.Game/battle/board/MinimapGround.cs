using SkiaSharp;

namespace Marchfield.Game;

/// <summary>Draws the minimap's cells, which never change, as one small picture instead of hundreds of sprites.</summary>
public sealed class MinimapGround : Drawable
{
    private const float PictureScale = 0.16f;

    private (Rect Area, Color Colour)[] cells = [];
    private Sprite shape = null!;
    private Rect bounds;
    private SKImage? picture;

    public override Rect Bounds => bounds;

    /// <summary>Draws the children's sprites in their stead from now on.</summary>
    public void TakeOverCells()
    {
        var sprites = Node.InSubtree<SpriteView>().ToList();
        shape = sprites[0].Sprite!;
        cells = [.. sprites.Select(sprite => (Rect.Around(sprite.Node.Position.XY() * Camera.PixelsPerUnit, sprite.Bounds.Size), sprite.Color))];
        bounds = new Rect(cells.Select(cell => cell.Area.Min).Aggregate(Vector2.Min), cells.Select(cell => cell.Area.Max).Aggregate(Vector2.Max));
        sprites.ForEach(sprite => sprite.Node.Active = false);
    }

    public override void Draw(Painter painter) => painter.Image(picture ??= Paint(), bounds, Color);

    protected override void OnDestroy() => picture?.Dispose();

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(bounds.Width * PictureScale), (int)(bounds.Height * PictureScale)));
        using var stamp = shape.Rasterise(PictureScale);
        using var paint = new SKPaint();
        surface.Canvas.Scale(PictureScale, -PictureScale);
        surface.Canvas.Translate(-bounds.Min.X, -bounds.Max.Y);
        foreach (var (area, colour) in cells)
        {
            using var dye = paint.ColorFilter = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.Modulate);
            surface.Canvas.DrawImage(stamp, SKRect.Create(area.Min.X, area.Min.Y, area.Width, area.Height), SKSamplingOptions.Default, paint);
        }

        return surface.Snapshot();
    }
}
