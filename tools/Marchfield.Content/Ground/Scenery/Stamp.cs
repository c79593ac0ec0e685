using Marchfield.Content.Missions;
using SkiaSharp;

namespace Marchfield.Content.Ground;

/// <summary>A small picture that is painted once and set down many times. Its bounds are in world units from its foot.</summary>
internal sealed record Stamp(SKImage Image, SKRect Bounds)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The half-width of the shadow that it casts; 0 for none.</summary>
    public float Shadow { get; init; }

    public static Stamp Paint(float halfWidth, float height, Action<Brush> paint)
    {
        const float BelowFoot = 0.04f;
        const float Scale = GroundLayout.PixelsPerUnit;
        var size = Vector2.Round(new Vector2(2 * halfWidth, height + BelowFoot) * Scale);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var brush = new Brush(surface.Canvas);
        surface.Canvas.Scale(Scale);
        surface.Canvas.Translate(halfWidth, height);
        paint(brush);
        return new Stamp(surface.Snapshot(), SKRect.Create(-halfWidth, -height, size.X / Scale, size.Y / Scale));
    }

    public void Draw(SKCanvas canvas, Vector2 foot, Vector2 scale) => canvas.DrawImage(
        Image,
        SKRect.Create(foot.X + (Bounds.Left * scale.X), foot.Y + (Bounds.Top * scale.Y), Bounds.Width * scale.X, Bounds.Height * scale.Y),
        Smooth);
}
