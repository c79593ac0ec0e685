namespace Marchfield.Game;

/// <summary>Sums of coins, medals and the event currencies.</summary>
public static class Balance
{
    /// <summary>A balance with an amount added. A hoard stops at the largest that the profile holds, since wrapping would make it a debt.</summary>
    public static int Plus(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);
}
