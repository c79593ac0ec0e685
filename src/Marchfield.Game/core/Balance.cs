namespace Marchfield.Game;

/// <summary>Sums of coins, medals and the event currencies.</summary>
public static class Balance
{
    /// <summary>A balance with an amount added. A hoard stops at the largest that the profile holds, since wrapping would make it a debt.</summary>
    public static int Plus(int balance, int amount) => Saturated((long)balance + amount);

    /// <summary>What a hoard of one currency is worth in another, likewise stopping at the largest amount.</summary>
    public static int Times(int amount, int rate) => Saturated((long)amount * rate);

    private static int Saturated(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
}
