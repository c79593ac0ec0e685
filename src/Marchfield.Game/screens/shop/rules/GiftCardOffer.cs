namespace Marchfield.Game;

/// <summary>The days after the first login in which the gift card is for sale.</summary>
public static class GiftCardOffer
{
    private const int SecondsADay = 86400;
    public const int PackId = (int)ShopItem.shopItem_34;
    private const int Length = Global.m_TotalDailyCardDay * SecondsADay;

    public static bool IsBought => PlayerData.hasBoughtShopItem(PackId);

    public static bool IsRunning => Elapsed is >= 0 and <= Length;

    public static bool IsMissed => !IsBought && Elapsed > Length;

    /// <summary>The days since the first login, counting the one that has begun.</summary>
    public static int DaysBegun => (int)MathF.Ceiling((float)Elapsed / SecondsADay);

    public static string Countdown
    {
        get
        {
            var (left, days) = (Length - (int)Elapsed, Global.m_TotalDailyCardDay - ((int)Elapsed / SecondsADay) - 1);
            return left < SecondsADay
                ? Global.GetTime(left)
                : FormattableString.Invariant($"{days}d: {Global.GetTimeWithSecond(left - (days * SecondsADay))}");
        }
    }

    private static double Elapsed => PlayerData.TimeSinceFirstLogin.TotalSeconds;
}
