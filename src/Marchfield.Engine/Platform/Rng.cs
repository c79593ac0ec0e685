namespace Marchfield.Engine;

/// <summary>The random source of the rules. Decoration uses its own, so that a seed decides a battle whatever is drawn.</summary>
public static class Rng
{
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (source.NextSingle() * (max - min));
}
