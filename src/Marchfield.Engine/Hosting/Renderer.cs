namespace Marchfield.Engine;

/// <summary>Draws the world and the canvases as they stand.</summary>
public static class Renderer
{
    public static void Draw(SKCanvas target) => RasterCache.Supply(target, DrawAll);

    /// <summary>A picture of the window, drawn without a graphics driver.</summary>
    public static SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    internal static void Draw(Drawable drawable, Painter painter)
    {
        try
        {
            drawable.Draw(painter);
        }
        catch (Exception e)
        {
            Guard.Report(e);
        }
    }

    private static void DrawAll(SKCanvas target)
    {
        using var painter = new Painter(target, Screen.PixelScale);
        var camera = Camera.Exists ? Camera.Main : null;
        target.Clear((camera?.Background ?? Color.Black).ToSkia());
        if (camera is not null)
        {
            WorldRenderer.Draw(painter, camera, Screen.Pixels);
        }

        var canvases = Canvas.InDrawingOrder();
        painter.OnCanvas = true;
        CanvasRenderer.Draw(painter, canvases.Where(canvas => !canvas.IsOverlay));
        (painter.Transform, painter.Tint, painter.Grey) = (Screen.ToDevice, Color.White, false);
        Guard.Run(() => camera?.PostPass?.Invoke(painter));
        CanvasRenderer.Draw(painter, canvases.Where(canvas => canvas.IsOverlay));
        target.ResetMatrix();
    }
}
