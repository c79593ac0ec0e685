/*
 * Builds shots of the shop pages and offer dialogs, each through the local Of, which sets the
 * camp, applies the shot's own preparation, opens the view with its parameter and lets it run.
 * What a dialog offers is chosen by the uiParam key; what the player owns or has claimed is
 * written to PlayerData in the preparation.
 */
namespace Marchfield.Dev.Shots;

/// <summary>The shops and their offers.</summary>
public sealed class ShopShots : IShotSet
{
    private const int OldGuardPack = 22;
    /// <summary>
    /// Used twice in its shot: as the dialog's shopIdx and as the current special offer, and the
    /// two must agree.
    /// </summary>
    private const int ThreeTroopOffer = 55;
    private const int DoubleMedalPack = 12;

    /// <summary>
    /// The shop's pageIdx is the name's position in the array, from offers at 0 to coins at 4, so
    /// reordering the names would label the wrong pages.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        .. new[] { "offers", "generals", "troops", "medals", "coins" }.Select((name, page) =>
            Of(View_Id.ui_shop, name, With("pageIdx", page), _ => PlayerData.MarkShopItemBought(OldGuardPack))),
        Of(View_Id.ui_LittleShop, "coins", With("Lacktype", (int)LackType.Money)),
        Of(View_Id.ui_LittleShop, "medals", With("Lacktype", (int)LackType.Medal)),
        Of(View_Id.ui_giftDialog, "general", With("shopIdx", (int)ShopItem.shopItem_35), game => game.AdvanceClock(TimeSpan.FromDays(8))),
        Of(View_Id.ui_giftDialog, "special", With("shopIdx", ThreeTroopOffer), _ => PlayerData.setCurSpecilOfferGift(ThreeTroopOffer)),
        Of(View_Id.ui_giftDialog, "troop", With("shopIdx", OldGuardPack).setValue("showAddTroop", true)),
        Of(View_Id.ui_giftDialog, "double", With("shopIdx", DoubleMedalPack)),
        Of(View_Id.ui_giftDialog, "over-shop", With("shopIdx", OldGuardPack), game => game.Open(View_Id.ui_shop, With("pageIdx", 0))),
        Of(View_Id.ui_gfftCardDialog, prepare: game => game.AdvanceClock(TimeSpan.FromDays(2))),
        Of(View_Id.ui_MayDayGift),
        Of(View_Id.ui_MayDayGift, "coalition", prepare: _ =>
        {
            Global.m_curSelectCamp = CampType.Other;
            PlayerData.MarkShopItemBought((int)ShopItem.shopItem_51);
        }),
        Of(View_Id.ui_firstCharge),
        Of(View_Id.ui_weekvipDialog),
        Of(View_Id.ui_weekvipDialog, "due", prepare: _ => HoldVipCard(daysSinceClaim: 1)),
        Of(View_Id.ui_weekvipDialog, "claimed", prepare: _ => HoldVipCard(daysSinceClaim: 0)),
        Of(View_Id.ui_weekvipReceive, prepare: _ => HoldVipCard(daysSinceClaim: 1)),
    ];

    private static uiParam With(string key, int value) => new uiParam().setValue(key, value);

    /// <summary>
    /// With 1 the last claim lies a day back, for the shots where one is due; with 0 it is now, for
    /// the claimed one.
    /// </summary>
    private static void HoldVipCard(int daysSinceClaim) =>
        (PlayerData.m_isVip, PlayerData.m_VipDayCount, PlayerData.m_preWeekVipGetTime) = (true, 2, Clock.Now.AddDays(-daysSinceClaim));

    /// <summary>
    /// The preparation runs after the camp is set, so it can replace France, and before the view
    /// opens, so a view it opens itself, as in "over-shop", lies underneath.
    /// </summary>
    private static Shot Of(View_Id id, string variant = "", uiParam? param = null, Action<GameHost>? prepare = null) => Shot.Of(id, game =>
    {
        Global.m_curSelectCamp = CampType.France;
        prepare?.Invoke(game);
        game.Open(id, param);
        game.Run(1.2f);
    }, variant);
}
