/*
 * Shows the world as another camera sees it, by keeping a rendered picture between frames and
 * painting it over the node's rectangle until its pixel width changes or the interval has passed.
 */
namespace Marchfield.Engine;

/// <summary>Shows what a second camera sees, through a texture that is redrawn a few times a second.</summary>
public sealed class CameraView : Graphic
{
    private const double Interval = 0.1;
    private SKImage? picture;
    private double drawnAt;

    public Camera? Camera { get; set; }

    public override void Draw(Painter painter)
    {
        if (Camera == null)
        {
            return;
        }

        // At least one pixel each way, so that a node without a size still asks for a surface that
        // can exist.
        var pixels = Vector2.Max(Vector2.Round(Node.Size * painter.PixelScale), Vector2.One);
        if (picture is null || picture.Width != (int)pixels.X || FrameTime.Now - drawnAt >= Interval)
        {
            var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = painter.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
            using var inner = new Painter(surface.Canvas, painter.PixelScale);
            surface.Canvas.Clear(Camera.Background.ToSkia());
            WorldRenderer.Draw(inner, Camera, pixels);
            // A picture drawn while the raster cache is provisional is stamped with negative
            // infinity, so the very next Draw renders it again.
            picture?.Dispose();
            (picture, drawnAt) = (surface.Snapshot(), RasterCache.IsProvisional ? double.NegativeInfinity : FrameTime.Now);
        }

        painter.Image(picture, Node.Rect, Color);
    }

    protected override void OnDestroy() => picture?.Dispose();
}
