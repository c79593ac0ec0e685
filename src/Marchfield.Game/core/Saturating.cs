namespace Marchfield.Game;

/// <summary>
/// Sums and prices that stop at the ends of an int. Wrapping would turn a hoard into a debt, or a price into a gift.
/// </summary>
public static class Saturating
{
    public static int Bounded(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static int Add(int a, int b) => Bounded((long)a + b);

    public static int Multiply(int a, int b) => Bounded((long)a * b);

    public static int SaturatingSum(this IEnumerable<int> values) => values.Aggregate(0, Add);
}
