/*
 * Paints squares of one landscape in three layers that are prepared once. The constructor surveys
 * the land and records crops and scenery as pictures; Paint replays the crops, has SoilShader read
 * and overwrite those pixels, then replays the scenery. The order matters, because the shader
 * leaves its pixels opaque and would hide scenery drawn earlier. Each call has its own bitmap and
 * canvas.
 */
using Marchfield.Content.Missions;
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>Paints any square of a landscape: crops first, the soil and the water around them, then all that stands on top.</summary>
public sealed class GroundPainter : IDisposable
{
    private readonly SoilShader soil;
    private readonly SKPicture crops;
    private readonly SKPicture scenery;

    public GroundPainter(Landscape landscape, ContentSource source)
    {
        // Set first, because the survey is built from it and Record reads its bounds.
        Layout = new GroundLayout(landscape.Grid);
        var palette = Palette.Of(landscape.Season);
        var ways = new Ways(landscape);
        var survey = new Survey(landscape, ways, Layout, palette);
        var farms = new Farms(survey, palette, landscape.Seed);
        soil = new SoilShader(survey, palette, landscape.Season);
        crops = Record(farms.PaintCrops);
        scenery = Record(canvas =>
        {
            Bridges.Paint(canvas, ways, landscape.Season);
            new Scenery(landscape, survey, farms, source).Paint(canvas);
        });
    }

    public GroundLayout Layout { get; }

    /// <summary>Several threads may paint at once.</summary>
    public SKImage Paint(Vector2 corner, int width, int height)
    {
        // Shade relies on this format: red in the lowest byte, and colours already multiplied by
        // alpha.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Together with the translation this maps a point to (point - corner) * PixelsPerUnit.
        canvas.Scale(GroundLayout.PixelsPerUnit);
        canvas.Translate(-corner.X, -corner.Y);
        canvas.DrawPicture(crops);
        soil.Shade(bitmap.GetPixelSpan(), width, corner);
        canvas.DrawPicture(scenery);
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        crops.Dispose();
        scenery.Dispose();
    }

    // The index lets each square skip what lies outside it.
    private SKPicture Record(Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new SKRect(Layout.Min.X - 1, Layout.Min.Y - 1, Layout.Max.X + 3, Layout.Max.Y + 3), useRTree: true));
        return recorder.EndRecording();
    }
}
