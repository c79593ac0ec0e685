namespace Marchfield.Game;

/// <summary>The ways in which a screen answers a lack of coins or medals.</summary>
public static class Shortfall
{
    /// <summary>Opens the little shop on the packs of that currency.</summary>
    public static void OfferPacks(RewardType currency) =>
        ui_LittleShop.showDialog(new uiParam().setValue("Lacktype", (int)currency), (int)View_Id.ui_LittleShop);

    /// <summary>The same with the sound of a refusal.</summary>
    public static void Refuse(RewardType currency)
    {
        AudioManager.playAudio("Click_negative");
        OfferPacks(currency);
    }

    /// <summary>
    /// Takes a price, or takes nothing and answers the lack: by default with <see cref="Refuse"/>. The caller saves, with what was bought.
    /// </summary>
    public static bool TryPay(RewardType currency, int price, Action<RewardType>? lacking = null) => TryPay([(currency, price)], lacking);

    /// <summary>The same for a price in several currencies, of which the first that falls short is answered.</summary>
    public static bool TryPay(ReadOnlySpan<(RewardType Currency, int Price)> prices, Action<RewardType>? lacking = null)
    {
        if (PlayerData.TryPay(prices, out var lack))
        {
            return true;
        }

        (lacking ?? Refuse)(lack);
        return false;
    }

    /// <summary>Says what is lacking, and on Yes opens the shop on that page.</summary>
    public static void AskForShop(RewardType currency)
    {
        var page = currency == RewardType.TYPE_MEDAL ? ShopCatalog.MedalPage : ShopCatalog.CoinPage;
        MsgDialog.Ask(
            $"{Lack(currency)},{Msg.getMsgByKey("key_trs_toshop")}",
            () => ui_shop.showDialog(new uiParam().setValue("pageIdx", page), (int)View_Id.ui_shop));
    }

    /// <summary>The words for a lack of coins or medals.</summary>
    public static string Lack(RewardType currency) =>
        Msg.getMsgByKey(currency == RewardType.TYPE_MEDAL ? "key_trs_moreMedal" : "key_trs_moreMoney");
}
