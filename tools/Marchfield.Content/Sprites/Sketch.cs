/*
 * Builds SVG path data from points on the portrait's grid. A Dot does the point arithmetic and
 * writes itself as a pair of numbers; a Sketch appends one command per call to a single buffer and
 * returns itself, so calls chain until ToString gives the path. Through and Sample both take their
 * cubic pieces from Segments, which keeps a sampled edge on the closed curve drawn from the same
 * dots and ease.
 */
using System.Globalization;
using System.Text;

namespace Marchfield.Content.Sprites;

/// <summary>A point of a drawing on the portrait's grid.</summary>
internal readonly record struct Dot(double X, double Y)
{
    public static Dot operator +(Dot a, Dot b) => new(a.X + b.X, a.Y + b.Y);

    public static Dot operator -(Dot a, Dot b) => new(a.X - b.X, a.Y - b.Y);

    public static Dot operator *(Dot a, double k) => new(a.X * k, a.Y * k);

    public Dot Shift(double x, double y) => new(X + x, Y + y);

    /// <summary>
    /// Path data needs a point as its decimal sign whatever the machine's culture, and hundredths
    /// keep it short: (1.234, 5) becomes "1.23 5".
    /// </summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Round(X, 2)} {Math.Round(Y, 2)}");
}

/// <summary>Writes SVG path data.</summary>
internal sealed class Sketch
{
    private readonly StringBuilder text = new();

    public Sketch Move(Dot to) => Add($"M{to}");

    public Sketch Line(Dot to) => Add($"L{to}");

    public Sketch Quad(Dot control, Dot to) => Add($"Q{control} {to}");

    public Sketch Curve(Dot first, Dot second, Dot to) => Add($"C{first} {second} {to}");

    public Sketch Close() => Add("Z");

    public Sketch Lines(IEnumerable<Dot> dots)
    {
        foreach (var dot in dots)
        {
            Line(dot);
        }

        return this;
    }

    /// <summary>
    /// Starts at the leftmost point and goes round in two half arcs, since SVG draws nothing for an
    /// arc that ends where it began. With its middle at (10, 10) and 3 across, it moves to 7, runs
    /// 6 right and 6 back.
    /// </summary>
    public Sketch Ellipse(Dot middle, double across, double down) => Move(middle.Shift(-across, 0))
        .Add(string.Create(CultureInfo.InvariantCulture, $"a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z"));

    /// <summary>
    /// A smooth curve through the dots, its bend at each dot scaled by the matching <paramref name="ease"/>: under 1 is a sharper corner.
    /// </summary>
    public Sketch Through(IReadOnlyList<Dot> dots, bool closed, IReadOnlyList<double>? ease = null)
    {
        // An empty or just closed path needs a new start; an open one is joined on by a line, so
        // that the outline stays in one piece.
        if (text.Length == 0 || text[^1] == 'Z')
        {
            Move(dots[0]);
        }
        else
        {
            Line(dots[0]);
        }

        foreach (var (_, first, second, to) in Segments(dots, closed, ease))
        {
            Curve(first, second, to);
        }

        return closed ? Close() : this;
    }

    /// <summary>Dots along the closed curve that <see cref="Through"/> draws, for finding its edge at a height.</summary>
    public static List<Dot> Sample(IReadOnlyList<Dot> dots, IReadOnlyList<double> ease, int steps = 12) =>
    [
        .. Segments(dots, closed: true, ease).SelectMany(segment => Enumerable.Range(0, steps).Select(step =>
        {
            // t stops short of 1 because the next segment begins at that dot: four dots at 12
            // steps give 48 points, none repeated.
            var t = step / (double)steps;
            var u = 1 - t;
            return (segment.From * (u * u * u)) + (segment.First * (3 * u * u * t)) + (segment.Second * (3 * u * t * t)) + (segment.To * (t * t * t));
        })),
    ];

    // Catmull-Rom through the dots, as cubic Béziers.
    private static IEnumerable<(Dot From, Dot First, Dot Second, Dot To)> Segments(IReadOnlyList<Dot> dots, bool closed, IReadOnlyList<double>? ease)
    {
        var count = dots.Count;
        // A closed curve wraps round to the other end, while an open one uses its end dot again in
        // place of the missing neighbour.
        Dot At(int i) => closed ? dots[(i + count) % count] : dots[Math.Clamp(i, 0, count - 1)];
        // The offset from a dot to its control points is a sixth of the way between its
        // neighbours, times its ease. Neighbours 12 apart give 2, or 1 at an ease of .5.
        Dot Tangent(int i) => (At(i + 1) - At(i - 1)) * ((ease?[(i + count) % count] ?? 1) / 6);
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            yield return (At(i), At(i) + Tangent(i), At(i + 1) - Tangent(i + 1), At(i + 1));
        }
    }

    /// <summary>
    /// A path without commands still yields valid data, which draws nothing.
    /// </summary>
    public override string ToString() => text.Length == 0 ? "M0 0" : text.ToString();

    private Sketch Add(string part)
    {
        text.Append(part);
        return this;
    }
}
