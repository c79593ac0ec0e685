/*
 * Paints a frame in a fixed order: background, the world if a camera exists, canvases that are not
 * overlays, the camera's post pass, then the overlays. The public Draw paints onto a given canvas,
 * Record into a picture with marks, and Capture onto a raster surface through Draw. Each ends in
 * DrawAll, run as a callback of RasterCache.Supply, and takes the frame's size from Screen.
 */
namespace Marchfield.Engine;

/// <summary>Draws the world and the canvases as they stand.</summary>
public static class Renderer
{
    /// <summary>
    /// Identifies the post pass to BeginDrawable, since it has no drawable of its own.
    /// </summary>
    private static readonly object PostPass = new();

    public static void Draw(SKCanvas target) => RasterCache.Supply(target.Context as GRContext, () => DrawAll(target, null));

    /// <summary>
    /// Records the frame as it stands, with the marks that tell it from another, for a window that draws only what changed. The bitmaps
    /// go to <paramref name="gpu"/>.
    /// </summary>
    public static (SKPicture Picture, FrameMarks Marks) Record(GRContext? gpu)
    {
        var (picture, marks) = ((SKPicture?)null, new FrameMarks());
        RasterCache.Supply(gpu, () =>
        {
            using var recorder = new SKPictureRecorder();
            // Starts afresh on each call, and the earlier picture is disposed below, so a repeated
            // pass leaves only the last result.
            marks = new FrameMarks();
            DrawAll(recorder.BeginRecording(SKRect.Create(Screen.Pixels.X, Screen.Pixels.Y), useRTree: true), marks, gpu);
            picture?.Dispose();
            picture = recorder.EndRecording();
        });
        return (picture!, marks);
    }

    /// <summary>A picture of the window, drawn without a graphics driver.</summary>
    public static SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    internal static void Draw(Drawable drawable, Painter painter)
    {
        painter.BeginDrawable(drawable, drawable.Bounds);
        try
        {
            drawable.Draw(painter);
        }
        catch (Exception e)
        {
            // Once the failure is reported, EndDrawable still runs and stays paired with
            // BeginDrawable.
            Guard.Report(e);
        }

        painter.EndDrawable();
    }

    private static void DrawAll(SKCanvas target, FrameMarks? marks, GRContext? gpu = null)
    {
        // A recording canvas has no context of its own, so Record passes one in.
        using var painter = new Painter(target, Screen.PixelScale) { Marks = marks, Gpu = gpu ?? target.Context as GRContext };
        var camera = Camera.Exists ? Camera.Main : null;
        var background = camera?.Background ?? Color.Black;
        // Mixes background and window size, so that a change of either shows.
        marks?.Ground = Look.Empty.Add(background).Add(Screen.Pixels).Value;
        target.Clear(background.ToSkia());
        if (camera is not null)
        {
            WorldRenderer.Draw(painter, camera, Screen.Pixels);
        }

        var canvases = Canvas.InDrawingOrder();
        painter.OnCanvas = true;
        CanvasRenderer.Draw(painter, canvases.Where(canvas => !canvas.IsOverlay));
        (painter.Transform, painter.Tint, painter.Grey) = (Screen.ToDevice, Color.White, false);
        painter.BeginDrawable(PostPass, Screen.Area);
        Guard.Run(() => camera?.PostPass?.Invoke(painter));
        painter.EndDrawable();
        CanvasRenderer.Draw(painter, canvases.Where(canvas => canvas.IsOverlay));
        target.ResetMatrix();
    }
}
