namespace Marchfield.Engine;

/// <summary>Paints a large bitmap in strips, side by side.</summary>
internal static class Strips
{
    private const int LeastPixels = 80_000;

    // A strip passes over what lies outside it almost for nothing, so a small bitmap of many shapes is worth cutting too.
    private const int LeastOperations = 120;

    /// <summary>
    /// Calls <paramref name="paint"/> from several threads at once, each with a canvas clipped to its own strip. The number of
    /// <paramref name="operations"/> that a drawing takes, where it is known, counts as well as the size.
    /// </summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint, int operations = 0)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var (info, pixels) = (bitmap.Info, bitmap.GetPixels());
        var count = Math.Clamp(Math.Max(width * height / LeastPixels, operations / LeastOperations), 1, Math.Min(8, height));
        Parallel.For(0, count, Painters.Options, strip =>
        {
            using var surface = SKSurface.Create(info, pixels);
            surface.Canvas.ClipRect(new SKRect(0, height * strip / count, width, height * (strip + 1) / count));
            surface.Canvas.Clear();
            paint(surface.Canvas);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
