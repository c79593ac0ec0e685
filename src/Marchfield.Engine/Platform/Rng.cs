namespace Marchfield.Engine;

/// <summary>
/// The random source of the rules, and of the few flourishes that draw as often on either host. A host seeds it, so that a seed and the
/// same taps decide a battle.
/// </summary>
public static class Rng
{
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (source.NextSingle() * (max - min));

    private static void ResetStatics() => source = new Random();
}
