namespace Marchfield.Engine;

/// <summary>Paints a large bitmap in strips, side by side.</summary>
internal static class Strips
{
    private const int LeastPixels = 80_000;

    /// <summary>Calls <paramref name="paint"/> from several threads at once, each with a canvas clipped to its own strip.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var (info, pixels) = (bitmap.Info, bitmap.GetPixels());
        var count = Math.Clamp(width * height / LeastPixels, 1, 8);
        Parallel.For(0, count, strip =>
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
