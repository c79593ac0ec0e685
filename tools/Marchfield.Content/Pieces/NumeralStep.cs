/*
 * Draws numerals from pen strokes, as vector paths on a canvas. One job makes all the images: Draw
 * goes through each digit colour with each stroke, then through the ranks from 1 to HighestRank.
 * Badges reuse the same strokes, scaled down on a shield, so a change to Strokes, Cell or Pen
 * alters both the damage digits and the badges.
 */
using SkiaSharp;

namespace Marchfield.Content.Pieces;

/// <summary>Draws the outlined numerals of the board: the four sets of damage digits and the rank badges.</summary>
public sealed class NumeralStep : IContentStep
{
    private const string Folder = "UI/common/battle/";
    private const int HighestRank = 20;
    private const float Pen = 3.6f;
    private static readonly Vector2 Cell = new(19, 30);
    private static readonly SKColor Ink = SKColor.Parse("#1d1510");

    /// <summary>The pen strokes of 0 to 9 and of the minus sign, within <see cref="Cell"/>.</summary>
    private static readonly string[] Strokes =
    [
        "M9.5 6C3 6 3 24 9.5 24C16 24 16 6 9.5 6Z",
        "M6 9.5L10.5 6V24",
        "M5 9.5C6 4.5 14.5 4.5 14 11C13.5 15 7 19 5 24H14.5",
        "M5 8C9 3.5 18 9 9 14.2C19 16 13 28 4.7 22.2",
        "M12.2 24V6L4.2 19H15",
        "M13.8 6H6.2L5.5 14C17 10.5 17 28 4.8 22.6",
        "M12.5 6C3 8 2.5 24 9.5 24C16 24 16.5 11 5.4 15.6",
        "M4.5 6H14.5L8 24",
        "M9.5 14.2C3 12 5 6 9.5 6C14 6 16 12 9.5 14.2C2 17 4 24 9.5 24C15 24 17 17 9.5 14.2Z",
        "M6.5 24C16 22 16.5 6 9.5 6C3 6 2.5 19 13.6 14.4",
        "M6 15.5H14",
    ];

    /// <summary>For a critical hit, a poor match, an even match and a good match.</summary>
    private static readonly string[] DigitColours = ["#fff07a", "#c4ccd4", "#ffffff", "#ffa53a"];

    /// <summary>A rank badge takes the next colour every five ranks.</summary>
    private static readonly string[] BadgeColours = ["#2b3852", "#2f5d3a", "#8f2f2a", "#55307a"];

    /// <summary>
    /// The job names no inputs because everything it draws comes from the constants here.
    /// </summary>
    public IEnumerable<ContentJob> Plan(ContentSource source) => [new("numerals", [], Draw)];

    private static void Draw(ContentOutput output)
    {
        foreach (var (set, colour) in DigitColours.Index())
        {
            // The index names the file and is the digit itself, so the minus sign, last in the
            // list, becomes cell 10.
            foreach (var (cell, stroke) in Strokes.Index())
            {
                output.Drawing($"{Folder}effect_{set + 1}/{cell}", Cell, canvas => DrawNumeral(canvas, stroke, SKColor.Parse(colour)));
            }
        }

        foreach (var rank in Enumerable.Range(1, HighestRank))
        {
            output.Drawing($"{Folder}battle_level_{rank}", new Vector2(20, 23), canvas => DrawBadge(canvas, rank));
        }
    }

    private static void DrawBadge(SKCanvas canvas, int rank)
    {
        using var shield = SKPath.ParseSvgPathData("M2 2H18V13Q18 18 10 21Q2 18 2 13Z");
        // Ranks 1 to 5 give index 0 and 16 to 20 give 3, the last colour; a HighestRank above 20
        // needs another entry in BadgeColours.
        using var fill = new SKPaint { IsAntialias = true, Color = SKColor.Parse(BadgeColours[(rank - 1) / 5]) };
        // The order matters: the fill covers the inner half of the wide ink line, and the narrow
        // gold rim then leaves ink showing only outside it.
        Stroke(canvas, shield, Ink, 3.4f);
        canvas.DrawPath(shield, fill);
        Stroke(canvas, shield, SKColor.Parse("#f1cd6e"), 1.3f);

        // Ranks count from 0, but the screens show levels from 1, often right beside the badge.
        var level = rank + 1;
        int[] digits = level < 10 ? [level] : [level / 10, level % 10];
        canvas.Translate(10, 10.5f);
        canvas.Scale(digits.Length == 1 ? 0.52f : 0.42f);
        // This shift is in scaled units and centres the number on the shield. Two digits start at
        // -9.5 - 7.5 = -17, which puts the middles of their cells at -7.5 and 7.5, matching the
        // step of 15 below.
        canvas.Translate(-Cell.X / 2 - (digits.Length - 1) * 7.5f, -Cell.Y / 2);
        foreach (var digit in digits)
        {
            DrawNumeral(canvas, Strokes[digit], SKColor.Parse("#fff3c2"));
            canvas.Translate(15, 0);
        }
    }

    private static void DrawNumeral(SKCanvas canvas, string strokes, SKColor colour)
    {
        using var path = SKPath.ParseSvgPathData(strokes);
        // The ink goes first and is 4 units wider, which leaves an outline of 2 on either side of
        // the coloured stroke.
        Stroke(canvas, path, Ink, Pen + 4);
        Stroke(canvas, path, colour, Pen);
    }

    private static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = colour };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
