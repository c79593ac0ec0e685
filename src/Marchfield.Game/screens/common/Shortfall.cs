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

    /// <summary>Takes a price in coins or medals, or refuses and takes nothing. The caller saves, with what was bought.</summary>
    public static bool TryPay(RewardType currency, int price)
    {
        var medals = currency == RewardType.TYPE_MEDAL;
        if ((medals ? PlayerData.Medal : PlayerData.Money) < price)
        {
            Refuse(currency);
            return false;
        }

        PlayerData.Medal -= medals ? price : 0;
        PlayerData.Money -= medals ? 0 : price;
        return true;
    }

    /// <summary>Says what is lacking, and on Yes opens the shop on that page.</summary>
    public static void AskForShop(RewardType currency)
    {
        var (lack, page) = currency == RewardType.TYPE_MEDAL
            ? ("key_trs_moreMedal", ShopCatalog.MedalPage)
            : ("key_trs_moreMoney", ShopCatalog.CoinPage);
        MsgDialog.Ask(
            $"{Msg.getMsgByKey(lack)},{Msg.getMsgByKey("key_trs_toshop")}",
            () => ui_shop.showDialog(new uiParam().setValue("pageIdx", page), (int)View_Id.ui_shop));
    }
}
