namespace Marchfield.Game;

/// <summary>Sells the packs that cost coins or medals. Those that cost money go through <see cref="Purchases"/>.</summary>
public static class PackSale
{
    private const int FirstCoinPack = 4;
    private static readonly string[] CoinPackEvents = ["zq030k", "zq031k", "zq032k", "zq033k"];

    /// <summary>A mixed price is charged in medals.</summary>
    public static RewardType CurrencyOf(ShopData pack) =>
        pack.m_payType == PayType.TYPE_MONEY ? RewardType.TYPE_MONEY : RewardType.TYPE_MEDAL;

    /// <summary>Takes a pack's price, or takes nothing and answers the lack.</summary>
    public static bool TryCharge(ShopData pack, Action<RewardType> lacking) => Shortfall.TryPay(CurrencyOf(pack), pack.Price, lacking);

    /// <summary>Grants a pack that <see cref="TryCharge"/> has paid for. It does not count as bought, so it can be had again.</summary>
    public static void Sell(ShopData pack)
    {
        if (!CostsCoins(pack))
        {
            ui_itemGet.Show(ui_itemGet.ParamFor((RewardType.TYPE_MONEY, "-1", pack.m_rewardNums[0])).setValue("iconPath", pack.m_icon));
        }

        foreach (var (type, id, amount) in pack.Rewards)
        {
            if (CoinPackEvents.ElementAtOrDefault(pack.m_id - FirstCoinPack) is { } token)
            {
                Analytics.Record(token);
            }

            Global.addItemByData(type, id, amount);
        }

        PlayerData.saveToFile();
        AudioManager.playAudio("Click_buy");
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
    }

    private static bool CostsCoins(ShopData pack) => CurrencyOf(pack) == RewardType.TYPE_MONEY;
}
