using Marchfield.Content.Lettered;
using SkiaSharp;

namespace Marchfield.Content.Backdrops;

/// <summary>Draws the campaign map as a printer and a colourist would: paper, sea, washes, then the inked detail.</summary>
public sealed partial class MapEngraver(SKCanvas canvas, ILookup<string, MapFeature> features)
{
    private const float TownDotRadius = 3.8f;
    private const float ClearingWidth = 3;
    private static readonly SKPoint TownNameOffset = new(9, -4);
    private const float TownNameGap = 3;
    private const float TownNameHeight = 10;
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
            Spread(name, Ink.WithAlpha(190));
        }

        foreach (var name in features["sea"])
        {
            Spread(name, new SKColor(0x27, 0x4a, 0x58, 200));
        }

        using var font = TownFont();
        using var ink = Fill(Ink);
        using var clearing = Pen(Paper.WithAlpha(170), ClearingWidth);
        using var red = Fill(new SKColor(0xb0, 0x38, 0x2c));
        foreach (var town in features["town"])
        {
            var (at, align) = TownName(town);
            canvas.DrawCircle(town.Points[0], TownDotRadius, ink);
            canvas.DrawCircle(town.Points[0], 2.6f, red);
            canvas.DrawText(town.Name, at, align, font, clearing);
            canvas.DrawText(town.Name, at, align, font, ink);
        }
    }

    // A town's name stands right of its dot, or on the side that its source names where a marker stands there.
    private static (SKPoint At, SKTextAlign Align) TownName(MapFeature town) => (town.Words.Count > 1 ? town.Words[0] : "right") switch
    {
        "left" => (town.Points[0] + new SKPoint(-TownNameOffset.X, TownNameOffset.Y), SKTextAlign.Right),
        "above" => (town.Points[0] + new SKPoint(0, -TownDotRadius - TownNameGap), SKTextAlign.Center),
        "below" => (town.Points[0] + new SKPoint(0, TownDotRadius + (2 * TownNameGap) + TownNameHeight), SKTextAlign.Center),
        _ => (town.Points[0] + TownNameOffset, SKTextAlign.Left),
    };

    /// <summary>What a town's name takes on the map with the paper cleared round it, in reference pixels, y down.</summary>
    public static SKRect TownNameArea(MapFeature town)
    {
        using var font = TownFont();
        var (at, align) = TownName(town);
        var width = font.MeasureText(town.Name, out var name);
        name.Offset(at.X - (align switch { SKTextAlign.Right => width, SKTextAlign.Center => width / 2, _ => 0 }), at.Y);
        return SKRect.Inflate(name, ClearingWidth / 2, ClearingWidth / 2);
    }

    /// <summary>
    /// What a town takes on the map, its dot and its name with the paper cleared round it, in reference pixels, y down: a march
    /// drawn over the chart must leave them to be read.
    /// </summary>
    public static IEnumerable<SKRect> TownAreas(MapFeature town) => [TownNameArea(town), TownDot(town)];

    /// <summary>What a town's dot takes on the map, in reference pixels, y down.</summary>
    public static SKRect TownDot(MapFeature town) =>
        SKRect.Create(town.Points[0].X - TownDotRadius, town.Points[0].Y - TownDotRadius, 2 * TownDotRadius, 2 * TownDotRadius);

    /// <summary>
    /// What a land's or a sea's name takes on the map, letter by letter as they are spaced along its baseline, in reference pixels,
    /// y down: a marker or a fixed button laid over the chart must leave it to be read.
    /// </summary>
    public static IEnumerable<SKRect> NameAreas(MapFeature name)
    {
        using var font = SpreadFont(name);
        var turn = SKMatrix.CreateRotation(Turn(name));
        List<SKRect> areas = [];
        foreach (var (letter, along) in Letters(name, font))
        {
            font.MeasureText(letter, out var bounds);
            bounds.Offset(along, 0);
            areas.Add(turn.PostConcat(SKMatrix.CreateTranslation(name.Points[0].X, name.Points[0].Y)).MapRect(bounds));
        }

        return areas.Where(area => !area.IsEmpty);
    }

    private static SKFont TownFont() => new(Lettering.Serif(SKFontStyle.Italic), 13);

    private static SKFont SpreadFont(MapFeature name) =>
        new(Lettering.Serif(name.Kind == "sea" ? SKFontStyle.Italic : SKFontStyle.Bold), name.Size) { Subpixel = true, LinearMetrics = true };

    private static float Turn(MapFeature name) => MathF.Atan2(name.Points[1].Y - name.Points[0].Y, name.Points[1].X - name.Points[0].X);

    // The letters are spaced out to fill the baseline: each with how far along it it stands.
    private static IEnumerable<(string Letter, float Along)> Letters(MapFeature name, SKFont font)
    {
        var gap = (SKPoint.Distance(name.Points[0], name.Points[1]) - font.MeasureText(name.Name)) / (name.Name.Length - 1);
        var along = 0f;
        foreach (var letter in name.Name.Select(char.ToString))
        {
            yield return (letter, along);
            along += font.MeasureText(letter) + gap;
        }
    }

    private void Spread(MapFeature name, SKColor color)
    {
        using var font = SpreadFont(name);
        using var ink = Fill(color);
        canvas.Save();
        canvas.Translate(name.Points[0]);
        canvas.RotateRadians(Turn(name));
        foreach (var (letter, along) in Letters(name, font))
        {
            canvas.DrawText(letter, along, 0, SKTextAlign.Left, font, ink);
        }

        canvas.Restore();
    }
}
