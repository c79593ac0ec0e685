namespace Marchfield.Game;

public static class CurrencyIcons
{
    public const string Coins = "UI/common/battle/resource_silver";
    public const string Medals = "UI/common/battle/resource_cash";

    /// <summary>The small icon beside a price; null for anything but coins and medals.</summary>
    public static Sprite? Of(RewardType currency) => currency switch
    {
        RewardType.TYPE_MONEY => Sprite.Load(Coins),
        RewardType.TYPE_MEDAL => Sprite.Load(Medals),
        _ => null,
    };
}
