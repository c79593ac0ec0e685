using Marchfield.Content.Lettered;
using SkiaSharp;

namespace Marchfield.Content.Backdrops;

/// <summary>Draws the campaign map as a printer and a colourist would: paper, sea, washes, then the inked detail.</summary>
public sealed partial class MapEngraver(SKCanvas canvas, ILookup<string, MapFeature> features)
{
    private const float TownDot = 3.8f;
    private const float ClearingWidth = 3;
    private static readonly SKPoint TownNameOffset = new(6, -4);
    private static readonly SKColor Ink = new(0x43, 0x30, 0x1c);
    private static readonly SKColor Paper = new(0xe8, 0xd8, 0xac);
    private static readonly SKColor Sea = new(0xb4, 0xc6, 0xb0);
    private static readonly SKColor Water = new(0x3f, 0x6f, 0x80);
    private readonly Random random = new(1792);

    public void Engrave()
    {
        using var land = Land();
        DrawSea(land);
        using var paper = Fill(Paper);
        canvas.DrawPath(land, paper);
        canvas.Save();
        canvas.ClipPath(land, antialias: true);
        ColourRealms(land);
        DrawRivers();
        canvas.Restore();
        using var shore = Pen(Ink, 1.2f);
        canvas.DrawPath(land, shore);
        DrawGraticule();
        DrawForests();
        DrawRanges();
        DrawNames();
    }

    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    private static SKPaint Pen(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private SKPath Land()
    {
        using var land = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var shore in features["shore"])
        {
            land.AddPoly(shore.Points.ToArray(), close: true);
        }

        return land.Detach();
    }

    private void DrawSea(SKPath land)
    {
        canvas.Clear(Sea);
        // Each water line is the rim left of a dark stroke by a slightly narrower pale one.
        foreach (var distance in (float[])[26, 17, 10.5f, 6, 2.8f])
        {
            using var line = Pen(Water.WithAlpha((byte)(220 - (distance * 6))), (distance * 2) + 1.4f);
            using var gap = Pen(Sea, distance * 2);
            canvas.DrawPath(land, line);
            canvas.DrawPath(land, gap);
        }

        using var shallows = Fill(Water.WithAlpha(150));
        shallows.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
        canvas.DrawPath(land, shallows);
        using var ruling = Pen(Water.WithAlpha(34), 0.6f);
        for (var y = 0f; y < EuropeMap.Size.Y; y += 3.5f)
        {
            canvas.DrawLine(0, y, EuropeMap.Size.X, y, ruling);
        }
    }

    private void ColourRealms(SKPath land)
    {
        using var paper = Fill(Paper);
        using var border = Pen(Ink.WithAlpha(190), 1.3f);
        border.PathEffect = SKPathEffect.CreateDash([0.1f, 3.6f], 0);
        using var wander = SKPathEffect.CreateCompose(SKPathEffect.CreateCorner(6), SKPathEffect.CreateDiscrete(8, 3));
        foreach (var realm in features["realm"])
        {
            var color = SKColor.Parse(realm.Words[0]);
            using var straight = realm.Outline();
            using var wash = Fill(color.WithAlpha(44));
            wash.PathEffect = wander;
            using var outline = wash.GetFillPath(straight);
            wash.PathEffect = null;
            canvas.Save();
            canvas.ClipPath(outline, antialias: true);
            canvas.DrawPaint(paper);
            canvas.DrawPaint(wash);
            foreach (var width in (float[])[26, 15, 7])
            {
                using var edge = Pen(color.WithAlpha(46), width);
                canvas.DrawPath(outline, edge);
                canvas.DrawPath(land, edge);
            }

            canvas.Restore();
            canvas.DrawPath(outline, border);
        }
    }

    private void DrawGraticule()
    {
        using var pen = Pen(Ink.WithAlpha(60), 0.7f);
        for (var degrees = -15; degrees <= 55; degrees += 5)
        {
            var crossing = EuropeMap.Project(degrees, degrees);
            canvas.DrawLine(crossing.X, 0, crossing.X, EuropeMap.Size.Y, pen);
            canvas.DrawLine(0, crossing.Y, EuropeMap.Size.X, crossing.Y, pen);
        }
    }

    private void DrawNames()
    {
        foreach (var name in features["land"])
        {
            Spread(name, SKFontStyle.Bold, Ink.WithAlpha(190));
        }

        foreach (var name in features["sea"])
        {
            Spread(name, SKFontStyle.Italic, new SKColor(0x27, 0x4a, 0x58, 200));
        }

        using var font = TownFont();
        using var ink = Fill(Ink);
        using var clearing = Pen(Paper.WithAlpha(170), ClearingWidth);
        using var red = Fill(new SKColor(0xb0, 0x38, 0x2c));
        foreach (var town in features["town"])
        {
            canvas.DrawCircle(town.Points[0], TownDot, ink);
            canvas.DrawCircle(town.Points[0], 2.6f, red);
            canvas.DrawText(town.Name, town.Points[0] + TownNameOffset, SKTextAlign.Left, font, clearing);
            canvas.DrawText(town.Name, town.Points[0] + TownNameOffset, SKTextAlign.Left, font, ink);
        }
    }

    /// <summary>
    /// What a town takes on the map, its dot and its name with the paper cleared round it, in reference pixels, y down: a march
    /// drawn over the chart must leave them to be read.
    /// </summary>
    public static IEnumerable<SKRect> TownAreas(MapFeature town)
    {
        using var font = TownFont();
        font.MeasureText(town.Name, out var name);
        name.Offset(town.Points[0] + TownNameOffset);
        var dot = SKRect.Create(town.Points[0].X - TownDot, town.Points[0].Y - TownDot, 2 * TownDot, 2 * TownDot);
        return [SKRect.Inflate(name, ClearingWidth / 2, ClearingWidth / 2), dot];
    }

    private static SKFont TownFont() => new(Lettering.Serif(SKFontStyle.Italic), 13);

    // The letters are spaced out to fill the baseline.
    private void Spread(MapFeature name, SKFontStyle style, SKColor color)
    {
        using var font = new SKFont(Lettering.Serif(style), name.Size) { Subpixel = true, LinearMetrics = true };
        using var ink = Fill(color);
        var baseline = name.Points[1] - name.Points[0];
        var gap = (baseline.Length - font.MeasureText(name.Name)) / (name.Name.Length - 1);
        canvas.Save();
        canvas.Translate(name.Points[0]);
        canvas.RotateRadians(MathF.Atan2(baseline.Y, baseline.X));
        foreach (var letter in name.Name.Select(char.ToString))
        {
            canvas.DrawText(letter, 0, 0, SKTextAlign.Left, font, ink);
            canvas.Translate(font.MeasureText(letter) + gap, 0);
        }

        canvas.Restore();
    }
}
