namespace Marchfield.Game;

/// <summary>The two ways in which a screen answers a lack of coins or medals.</summary>
public static class Shortfall
{
    private const int MedalPage = 3;
    private const int CoinPage = 4;

    /// <summary>Opens the little shop on the packs of that currency.</summary>
    public static void OfferPacks(RewardType currency) =>
        UIManager.LoadDialg((int)View_Id.ui_LittleShop, new uiParam().setValue("Lacktype", (int)currency));

    /// <summary>Says what is lacking, and on Yes opens the shop on that page.</summary>
    public static void AskForShop(RewardType currency)
    {
        var (lack, page) = currency == RewardType.TYPE_MEDAL ? ("key_trs_moreMedal", MedalPage) : ("key_trs_moreMoney", CoinPage);
        MsgDialog.Ask(
            $"{Msg.getMsgByKey(lack)},{Msg.getMsgByKey("key_trs_toshop")}",
            () => UIManager.LoadDialg((int)View_Id.ui_shop, new uiParam().setValue("pageIdx", page)));
    }
}
