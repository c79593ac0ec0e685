/*
 * Derives the state of the gift card's sale from the seconds since the first login and from
 * whether the pack is bought. A bought card is never missed, however late it is.
 */
namespace Marchfield.Game;

/// <summary>The days after the first login in which the gift card is for sale.</summary>
public static class GiftCardOffer
{
    public const int SecondsADay = 86400;
    private const int Pack = 34;
    private const int Length = Global.m_TotalDailyCardDay * SecondsADay;

    public static bool IsBought => PlayerData.hasBoughtShopItem(Pack);

    public static bool IsRunning => Elapsed is >= 0 and <= Length;

    public static bool IsMissed => !IsBought && Elapsed > Length;

    public static string Countdown
    {
        get
        {
            // After 100000 seconds of a 7-day offer, days is 7 - 1 - 1 = 5 and left is 504800, so
            // the text reads 5d and the time for 72800 seconds.
            var (left, days) = (Length - (int)Elapsed, Global.m_TotalDailyCardDay - ((int)Elapsed / SecondsADay) - 1);
            return left < SecondsADay
                ? Global.GetTime(left)
                : FormattableString.Invariant($"{days}d: {Global.GetTimeWithSecond(left - (days * SecondsADay))}");
        }
    }

    private static double Elapsed => PlayerData.TimeSinceFirstLogin.TotalSeconds;
}
