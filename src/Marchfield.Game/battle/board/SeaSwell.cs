using SkiaSharp;

namespace Marchfield.Game;

/// <summary>
/// Slow swells that drift over the open sea. Whatever the size of the sea it costs one rectangle a frame: two pictures of light on
/// the water slide across each other, seen through a soft mask of the open water that is painted once.
/// </summary>
public sealed class SeaSwell : Drawable
{
    private const float MaskPixelsPerUnit = 10;

    // The water moves less than a pixel or two at a time, so eight pictures a second look as smooth as sixty, and the window rests between.
    private const float StepsPerSecond = 8;
    private const int WavePixels = 192;

    // A swell is long beside the shore and short across it, and the two sets cross at an angle, so that no tile repeats to the eye.
    private static readonly (float Units, Vector2 Drift, float Turn)[] Sets = [(2.6f, new(0.045f, 0.012f), -8), (1.7f, new(-0.03f, 0.022f), 14)];

    private Vector2[] openSea = [];
    private Vector2 tileSize;
    private Rect area;
    private SKImage? mask;
    private SKImage? waves;

    public override Rect Bounds => new(area.Min * Camera.PixelsPerUnit, area.Max * Camera.PixelsPerUnit);

    /// <summary>Takes the centres of the tiles of sea that have sea all round; the swell fades out towards every shore.</summary>
    public void Gather(Vector2[] centres, Vector2 size)
    {
        (openSea, tileSize) = (centres, size);
        area = centres.Length == 0 ? default : new Rect(centres.Aggregate(Vector2.Min) - size, centres.Aggregate(Vector2.Max) + size);
    }

    public override void Draw(Painter painter)
    {
        if (openSea.Length == 0)
        {
            return;
        }

        (mask, waves) = (mask ?? PaintMask(), waves ?? PaintWaves());
        var step = Math.Floor(FrameTime.Now * StepsPerSecond);
        var time = (float)(step / StepsPerSecond);
        var canvas = painter.Skia();
        painter.Note(((ulong)mask.UniqueId << 32) ^ (ulong)step, Bounds);
        using var water = Sets.Select(set => Slide(waves, set.Units, set.Drift * time, set.Turn))
            .Aggregate((under, over) => SKShader.CreateCompose(under, over, SKBlendMode.Plus));
        using var shape = SKShader.CreateImage(mask, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateScaleTranslation(
            Camera.PixelsPerUnit / MaskPixelsPerUnit, Camera.PixelsPerUnit / MaskPixelsPerUnit,
            area.Min.X * Camera.PixelsPerUnit, -area.Max.Y * Camera.PixelsPerUnit));
        using var seen = SKShader.CreateCompose(shape, water, SKBlendMode.SrcIn);
        var brush = painter.Brush(Color);
        (brush.Shader, brush.BlendMode) = (seen, SKBlendMode.Screen);
        var place = Bounds;
        canvas.DrawRect(new SKRect(place.Min.X, -place.Max.Y, place.Max.X, -place.Min.Y), brush);
        brush.Shader = null;
    }

    protected override void OnDestroy()
    {
        mask?.Dispose();
        waves?.Dispose();
    }

    private static SKShader Slide(SKImage picture, float units, Vector2 offset, float turn)
    {
        var scale = units * Camera.PixelsPerUnit / WavePixels;
        var matrix = SKMatrix.Concat(SKMatrix.CreateRotationDegrees(turn),
            SKMatrix.CreateScaleTranslation(scale, scale, offset.X * Camera.PixelsPerUnit, -offset.Y * Camera.PixelsPerUnit));
        return SKShader.CreateImage(picture, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, matrix);
    }

    private SKImage PaintMask()
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(area.Size * MaskPixelsPerUnit));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Alpha8, SKAlphaType.Premul));
        using var blot = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, tileSize.X * MaskPixelsPerUnit * 0.35f);
        blot.MaskFilter = soft;
        foreach (var centre in openSea)
        {
            var at = (centre - new Vector2(area.Min.X, area.Max.Y)) * new Vector2(1, -1) * MaskPixelsPerUnit;
            surface.Canvas.DrawOval(at.X, at.Y, tileSize.X * MaskPixelsPerUnit * 0.5f, tileSize.Y * MaskPixelsPerUnit * 0.42f, blot);
        }

        return surface.Snapshot();
    }

    // Soft streaks of sky in the water, lying across the swell; each is drawn again beyond every edge so that the picture tiles.
    private static SKImage PaintWaves()
    {
        using var surface = SKSurface.Create(new SKImageInfo(WavePixels, WavePixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear();
        var random = new Random(3);
        using var streak = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f) };
        for (var i = 0; i < 26; i++)
        {
            var centre = new SKPoint(random.NextSingle() * WavePixels, random.NextSingle() * WavePixels);
            var (length, thickness) = (26 + (random.NextSingle() * 50), 2 + (random.NextSingle() * 2.6f));
            streak.Color = new SKColor(200, 226, 236, (byte)(34 + random.Next(40)));
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dy = -1; dy <= 1; dy++)
                {
                    var at = new SKPoint(centre.X + (dx * WavePixels), centre.Y + (dy * WavePixels));
                    canvas.DrawOval(at, new SKSize(length / 2, thickness / 2), streak);
                }
            }
        }

        return surface.Snapshot();
    }
}
