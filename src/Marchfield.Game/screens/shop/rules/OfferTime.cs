namespace Marchfield.Game;

public static class OfferTime
{
    public static string OfSpecialOffer => Format(PlayerData.getSpecialOfferGiftEndTime() - Clock.Now);

    /// <summary>The time that an offer has left, as "05h:18m:09s". One that has ended has none.</summary>
    public static string Format(TimeSpan left)
    {
        left = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        return FormattableString.Invariant($"{(int)left.TotalHours:00}h:{left.Minutes:00}m:{left.Seconds:00}s");
    }
}
