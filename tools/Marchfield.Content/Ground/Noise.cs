/*
 * Produces repeatable noise from a seed, which the constructor uses to shuffle a table of cell
 * numbers. At blends the slopes that Corner looks up for the four corners of a cell; Fractal and
 * Ridged add up several octaves of At, and Drift pairs two Fractal values into a vector.
 */
namespace Marchfield.Content.Ground;

/// <summary>Smooth gradient noise, roughly from -1 to 1.</summary>
internal sealed class Noise
{
    private const int Period = 256;

    /// <summary>
    /// At is zero at whole coordinates, so the turn, the uneven scale and the shift keep those
    /// zeros from falling together in successive octaves.
    /// </summary>
    private static readonly Matrix3x2 NextOctave = Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateScale(2.03f)
        * Matrix3x2.CreateTranslation(17.3f, 5.9f);

    private readonly byte[] shuffle = [.. Enumerable.Range(0, Period).Select(value => (byte)value)];
    private readonly Vector2[] slopes = [.. Enumerable.Range(0, Period).Select(step => Blend.Heading(step * MathF.Tau / Period) * 1.5f)];

    public Noise(int seed) => new Random(seed).Shuffle(shuffle);

    public float At(Vector2 point)
    {
        var (column, row) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var inCell = point - new Vector2(column, row);
        // Runs from 0 to 1 with a level start and end, so neighbouring cells join without a
        // crease.
        var ease = inCell * inCell * inCell * ((inCell * ((inCell * 6) - new Vector2(15))) + new Vector2(10));
        var above = float.Lerp(Corner(column, row, inCell), Corner(column + 1, row, inCell - Vector2.UnitX), ease.X);
        var below = float.Lerp(Corner(column, row + 1, inCell - Vector2.UnitY), Corner(column + 1, row + 1, inCell - Vector2.One), ease.X);
        return float.Lerp(above, below, ease.Y);
    }

    public float Fractal(Vector2 point, int octaves)
    {
        // Weights halve from here: four octaves add up to 0.62 + 0.31 + 0.155 + 0.0775, about
        // 1.16.
        var (sum, weight) = (0f, 0.62f);
        for (var octave = 0; octave < octaves; octave++, weight *= 0.5f, point = Vector2.Transform(point, NextOctave))
        {
            sum += weight * At(point);
        }

        return sum;
    }

    /// <summary>Sharp crests, from 0 to about 1.</summary>
    public float Ridged(Vector2 point, int octaves)
    {
        var (sum, weight) = (0f, 0.55f);
        for (var octave = 0; octave < octaves; octave++, weight *= 0.46f, point = Vector2.Transform(point, NextOctave))
        {
            var crest = 1 - MathF.Abs(At(point));
            sum += weight * crest * crest;
        }

        return sum;
    }

    /// <summary>A displacement that varies smoothly from place to place.</summary>
    public Vector2 Drift(Vector2 point, int octaves) => new(Fractal(point, octaves), Fractal(point + new Vector2(41.7f, 93.1f), octaves));

    /// <summary>
    /// Masking wraps negative cells too, -1 becoming 255, so the pattern repeats every 256 cells.
    /// </summary>
    private float Corner(int column, int row, Vector2 offset) =>
        Vector2.Dot(slopes[shuffle[(shuffle[column & (Period - 1)] + row) & (Period - 1)]], offset);
}
