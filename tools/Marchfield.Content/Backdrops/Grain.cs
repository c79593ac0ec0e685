using SkiaSharp;

namespace Marchfield.Content.Backdrops;

/// <summary>The tooth and mottle of canvas or old paper, which keeps flat fills from looking printed by a machine.</summary>
public static class Grain
{
    private const int TileSize = 256;

    public static void Apply(SKCanvas canvas)
    {
        Overlay(canvas, frequency: 1 / 32f, scale: 5, alpha: 46);
        Overlay(canvas, frequency: 1 / 4f, scale: 0.6f, alpha: 30);
    }

    // Noise is slow to evaluate, so one tile of it is repeated.
    private static void Overlay(SKCanvas canvas, float frequency, float scale, byte alpha)
    {
        using var surface = SKSurface.Create(new SKImageInfo(TileSize, TileSize));
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 4, 7, new SKSizeI(TileSize, TileSize));
        using var grey = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1]);
        using var source = new SKPaint { Shader = noise, ColorFilter = grey };
        surface.Canvas.DrawPaint(source);
        using var tile = surface.Snapshot();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth, SKMatrix.CreateScale(scale, scale));
        using var paint = new SKPaint { Shader = tiles, BlendMode = SKBlendMode.Overlay, Color = SKColors.White.WithAlpha(alpha) };
        canvas.DrawPaint(paint);
    }
}
