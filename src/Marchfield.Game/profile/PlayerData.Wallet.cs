namespace Marchfield.Game;

// Balances change only here, so that a price is checked and a sum is bounded alike wherever the player pays or is paid.
// None of these saves: the caller saves once its change is whole, together with what was bought.
public static partial class PlayerData
{
    /// <summary>What the player holds of a currency: coins, medals, gingerbread, eggs or oak leaves; 0 of anything else.</summary>
    public static int Holding(RewardType currency) => currency switch
    {
        RewardType.TYPE_MONEY => Money,
        RewardType.TYPE_MEDAL => Medal,
        RewardType.TYPE_GINGER_BREAD => GingerBread,
        RewardType.TYPE_EGG => EggCount,
        RewardType.TYPE_OakLeaves => CelebrationOakLeavesCcount,
        _ => 0,
    };

    public static bool CanPay(RewardType currency, int price) => Holding(currency) >= price;

    /// <summary>Takes a price, or takes nothing if the player holds too little. A screen pays through <see cref="Shortfall"/>, which answers the lack.</summary>
    public static bool TryPay(RewardType currency, int price) => TryPay([(currency, price)], out _);

    /// <summary>Takes a price in several currencies, all of it or none; <paramref name="lacking"/> is the first that falls short.</summary>
    public static bool TryPay(ReadOnlySpan<(RewardType Currency, int Price)> prices, out RewardType lacking)
    {
        foreach (var (currency, price) in prices)
        {
            if (!CanPay(currency, price))
            {
                lacking = currency;
                return false;
            }
        }

        foreach (var (currency, price) in prices)
        {
            Hold(currency, Saturating.Bounded((long)Holding(currency) - price));
        }

        lacking = RewardType.TYPE_NONE;
        return true;
    }

    /// <summary>Adds to a currency. A hoard stops at the largest that the profile holds, since wrapping would make it a debt.</summary>
    public static void Grant(RewardType currency, int amount) => Hold(currency, Saturating.Bounded((long)Holding(currency) + amount));

    /// <summary>Gives the price of something back, such as a general or a unit that a reward brings to a player who has it.</summary>
    public static void Refund(RewardType currency, int price) => Grant(currency, price);

    /// <summary>What the whole of one currency is worth at a rate, bounded likewise.</summary>
    public static int WorthOf(RewardType currency, int rate) => Saturating.Bounded((long)Holding(currency) * rate);

    /// <summary>Turns the whole of one currency into another at a rate, and answers what it brought.</summary>
    public static int ExchangeAll(RewardType from, RewardType to, int rate)
    {
        var brought = WorthOf(from, rate);
        Hold(from, 0);
        Grant(to, brought);
        return brought;
    }

    private static void Hold(RewardType currency, int amount)
    {
        switch (currency)
        {
            case RewardType.TYPE_MONEY:
                Money = amount;
                break;
            case RewardType.TYPE_MEDAL:
                Medal = amount;
                break;
            case RewardType.TYPE_GINGER_BREAD:
                GingerBread = amount;
                break;
            case RewardType.TYPE_EGG:
                EggCount = amount;
                break;
            case RewardType.TYPE_OakLeaves:
                CelebrationOakLeavesCcount = amount;
                break;
        }
    }
}
