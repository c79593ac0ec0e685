/*
 * Replaces a subtree of coloured sprites with a single image. TakeOverCells records each sprite's
 * centre and colour, switches the sprites' nodes off and has Paint stamp them into a reduced
 * picture, which Draw then stretches over the recorded bounds. It must run before the first Draw,
 * which expects the picture to exist.
 */
using SkiaSharp;

namespace Marchfield.Game;

/// <summary>Draws the minimap's cells, which never change, as one small picture instead of hundreds of sprites.</summary>
public sealed class MinimapGround : Drawable
{
    private const float PictureScale = 0.2f;

    /// <summary>Cells are stamped a little large, so that no seam shows between them.</summary>
    private const float Overlap = 1.12f;

    private (Vector2 Centre, Color Colour)[] cells = [];
    private Sprite shape = null!;
    private Rect bounds;
    private SKImage? picture;

    public override Rect Bounds => bounds;

    /// <summary>Draws the children's sprites in their stead from now on.</summary>
    public void TakeOverCells()
    {
        var sprites = Node.InSubtree<SpriteView>().ToList();
        // The first sprite's shape serves for all cells, so there must be at least one.
        shape = sprites[0].Sprite!;
        cells = [.. sprites.Select(cell => (cell.Node.Position.XY() * Camera.PixelsPerUnit, cell.Color))];
        var centres = Array.ConvertAll(cells, cell => cell.Centre);
        // Half a shape is added on each side to keep the outer cells whole: centres from 0 to 100
        // and a width of 20 give -10 to 110.
        bounds = new Rect(centres.Aggregate(Vector2.Min) - (shape.Size / 2), centres.Aggregate(Vector2.Max) + (shape.Size / 2));
        sprites.ForEach(sprite => sprite.Node.Active = false);
        picture = Paint();
    }

    public override void Draw(Painter painter) => painter.Image(picture!, bounds, Color);

    protected override void OnDestroy() => picture?.Dispose();

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(bounds.Width * PictureScale), (int)(bounds.Height * PictureScale)));
        using var stamp = shape.Rasterise(PictureScale);
        using var paint = new SKPaint();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        // The canvas counts y downwards and the bounds upwards, hence the negative scale. Together
        // with the shift below, the corner (Min.X, Max.Y) lands on pixel (0, 0).
        surface.Canvas.Scale(PictureScale, -PictureScale);
        surface.Canvas.Translate(-bounds.Min.X, -bounds.Max.Y);
        foreach (var (centre, colour) in cells)
        {
            var area = Rect.Around(centre, shape.Size * Overlap);
            // Modulate multiplies the stamp by the cell's colour, so one stamp serves every
            // colour.
            using var dye = paint.ColorFilter = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.Modulate);
            surface.Canvas.DrawImage(stamp, SKRect.Create(area.Min.X, area.Min.Y, area.Width, area.Height), sampling, paint);
        }

        return surface.Snapshot();
    }
}
