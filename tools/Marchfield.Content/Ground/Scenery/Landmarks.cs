using Marchfield.Content.Missions;

namespace Marchfield.Content.Ground;

/// <summary>The hand-drawn buildings. Each drawing is 160 by 140, at 100 to the world unit, with its tile's centre at 80,100.</summary>
internal static class Landmarks
{
    public const string Folder = "content/art/landmarks";

    private const float BelowCentre = 0.36f;

    public static Stamp Paint(ContentSource source, LandmarkKind kind)
    {
        var stamp = Stamp.Paint(0.8f, 1 + BelowCentre, brush =>
        {
            brush.Canvas.Translate(-0.8f, -1 - BelowCentre);
            brush.Canvas.Scale(0.01f);
            VectorArt.Paint(brush.Canvas, source.ReadText($"{Folder}/{kind.ToString().ToLowerInvariant()}.svg"));
        });
        var bounds = stamp.Bounds;
        bounds.Offset(0, BelowCentre);
        return stamp with { Bounds = bounds };
    }
}
