namespace Marchfield.Game;

/// <summary>The card that pays a gift for each of the player's first days.</summary>
public static class GiftCardOffer
{
    public const int PackId = (int)ShopItem.shopItem_34;
    private const float SecondsPerDay = 86400;

    public static bool IsOnSale => PlayerData.TimeSinceFirstLogin.TotalDays is >= 0 and <= Global.m_TotalDailyCardDay;

    /// <summary>The days since the first login, counting the one that has begun.</summary>
    public static int DaysBegun => (int)MathF.Ceiling((float)PlayerData.TimeSinceFirstLogin.TotalSeconds / SecondsPerDay);
}
