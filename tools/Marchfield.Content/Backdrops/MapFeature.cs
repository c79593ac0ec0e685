/*
 * Parses a text source into features and derives shapes from their points. In Read an unindented
 * entry starts a feature and an indented one adds to the last, while TryAdd sorts the words into
 * Words and Points. Outline and Walk then turn Points into a closed shape or a row of places.
 */
using System.Globalization;
using SkiaSharp;

namespace Marchfield.Content.Backdrops;

/// <summary>One entry of the campaign map's sources: a kind, its words, and its points in the map's reference pixels.</summary>
public sealed record MapFeature(string Kind, List<string> Words, List<SKPoint> Points)
{
    public float Size => float.Parse(Words[0], CultureInfo.InvariantCulture);

    /// <summary>
    /// Words are split at spaces, so a name of several words is written with underscores.
    /// </summary>
    public string Name => Words[^1].Replace('_', ' ');

    public static List<MapFeature> Read(ContentSource source, string file)
    {
        var features = new List<MapFeature>();
        foreach (var (index, line) in source.ReadText(file).Split('\n').Index())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words is [] or ["#", ..])
            {
                continue;
            }

            var continues = line.StartsWith(' ') && features.Count > 0;
            if (!continues)
            {
                features.Add(new MapFeature(words[0], [], []));
            }

            // The predicate does the adding: TryAdd stores each word, and the search stops at the
            // first it rejects.
            if (words.Skip(continues ? 0 : 1).FirstOrDefault(word => !features[^1].TryAdd(word)) is { } wrong)
            {
                throw new ContentException(file, index + 1, $"\"{wrong}\" should read longitude,latitude");
            }
        }

        return features;
    }

    /// <summary>The points joined by straight lines.</summary>
    public SKPath Outline()
    {
        using var path = new SKPathBuilder();
        path.AddPoly(Points.ToArray(), close: true);
        return path.Detach();
    }

    /// <summary>Points about <paramref name="step"/> apart along the feature.</summary>
    public IEnumerable<SKPoint> Walk(float step) => Points.Zip(Points.Skip(1)).SelectMany(leg =>
    {
        // A leg 10 long at step 3 gives points at 0, 3.33 and 6.67. Its end is left to the next
        // leg's start, or to Append for the last one.
        var count = Math.Max(1, (int)(SKPoint.Distance(leg.First, leg.Second) / step));
        return Enumerable.Range(0, count).Select(i => (SKPoint)Vector2.Lerp(leg.First, leg.Second, (float)i / count));
    }).Append(Points[^1]);

    private bool TryAdd(string word)
    {
        // Only a word with exactly one comma is read as a point; any other is kept as it is.
        if (word.Split(',') is not [var x, var y])
        {
            Words.Add(word);
            return true;
        }

        if (!float.TryParse(x, CultureInfo.InvariantCulture, out var longitude)
            || !float.TryParse(y, CultureInfo.InvariantCulture, out var latitude))
        {
            return false;
        }

        Points.Add(EuropeMap.Project(longitude, latitude));
        return true;
    }
}
