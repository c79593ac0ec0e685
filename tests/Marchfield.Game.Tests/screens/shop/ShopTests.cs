/*
 * Covers the shop, its smaller sibling ui_LittleShop and the way from a pack's picture to its
 * dialog. Tests open a page through OpenShop and read the pack ids on it with Shelf, so the lists
 * of numbers fix both the packs and their order. After a purchase the purse, the shelf or the
 * reloaded profile is compared.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class ShopTests : ShopFixture
{
    private const int Medals = ShopCatalog.MedalPage;

    [Fact]
    public void ADoublePackSurvivesACancelAndOnceBoughtGivesWayToItsTwinForGood()
    {
        var cells = OpenShop(Medals);
        var tip = GameHost.View<ui_shop>()!.m_doubleTip;
        // The tip's first reading is kept to show that the countdown runs on while the purchase is
        // cancelled.
        var (before, firstReading) = (Purse, tip.Value);
        Buy("pack12/btn_buy", confirm: false);
        Assert.Equal([10, 11, 12, 13, 14, 15], Shelf(cells));
        Assert.Equal(before, Purse);
        Assert.Contains("71h:59m", tip.Value);
        Assert.NotEqual(firstReading, tip.Value);

        Buy("pack12/btn_buy");
        // Pack 2 takes the very place of 12, and the reload below shows that the swap is saved.
        Assert.Equal([10, 11, 2, 13, 14, 15], Shelf(cells));

        PlayerData.loadFromFile();
        Assert.Equal(before.Medals + 1100, PlayerData.Medal);
        Assert.Equal([10, 11, 2, 13, 14, 15], Shelf(OpenShop(Medals)));
    }

    [Fact]
    public void TheGiftCardsGreyPriceSaysWhereTheCardIsSold()
    {
        OpenShop(0);
        Game.Click($"pack{GiftCardOffer.PackId}/btn_buy");
        Assert.Contains(Msg.getMsgByKey("key_shopCardByDays"), GameHost.ShownTexts());
        Assert.False(PlayerData.hasBoughtShopItem(GiftCardOffer.PackId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterThreeDaysOnlyTheTwinsAreLeft(bool visitedBefore)
    {
        if (visitedBefore)
        {
            OpenShop(Medals);
        }

        // Pack 12 is the double form of pack 2 until three days have passed; then 2 itself is the
        // best form.
        Assert.Equal(12, DoubleMedalOffer.BestFormOf(2));
        Game.AdvanceClock(TimeSpan.FromDays(3));

        Assert.Equal(2, DoubleMedalOffer.BestFormOf(2));
        Assert.Equal([0, 1, 2, 3, 8, 9], Shelf(OpenShop(Medals)));
        Assert.All(UIManager.Views.OfType<ui_shop>(), shop => Assert.False(shop.m_doubleTip.Node.Active));
    }

    [Theory]
    [InlineData(View_Id.ui_LittleShop, "Lacktype", 1, "pack12/btn_buy")]
    [InlineData(View_Id.ui_giftDialog, "shopIdx", 12, "bg/btn_buy")]
    public void ADoublePackBoughtElsewhereIsWithdrawnToo(View_Id seller, string key, int value, string button)
    {
        Game.Open(seller, With(key, value));
        Buy(button);

        Assert.Equal([10, 11, 2, 13, 14, 15], Shelf(OpenShop(Medals)));
    }

    [Fact]
    public void GiftsAreListedBySideSeasonAndWhatThePlayerHas()
    {
        Assert.Equal([20, 34, 44, 47], Shelf(OpenShop(0)));

        (Global.m_curSelectCamp, Global.mIsOpenEaster) = (CampType.Other, true);
        Assert.Equal([36, 51, 52], Shelf(OpenShop(1)));

        PlayerData.addGeneral(31);
        PlayerData.MarkShopItemBought(36);
        // General 31 takes pack 52 off the page, and pack 36, now bought, moves behind 51 with its
        // button disabled.
        Assert.Equal([51, 36], Shelf(OpenShop(1)));
        Assert.False(GameHost.View<ui_shop>()!.m_itemPanel.Content.Get<Button>("pack36/btn_buy").Interactable);

        Game.AdvanceClock(TimeSpan.FromDays(15));
        // The side has changed to the coalition since the first list, so this one differs from it
        // by side as well as by 15 days.
        Assert.Equal([20, 45, 47, 48], Shelf(OpenShop(0)));
    }

    [Fact]
    public void BoughtGiftsKeepTheirOrder()
    {
        // With the whole page bought, moving bought packs to the end must not reorder them.
        Array.ForEach([22, 23, 37], PlayerData.MarkShopItemBought);

        Assert.Equal([22, 23, 37], Shelf(OpenShop(2)));
    }

    [Theory]
    [InlineData(PayType.TYPE_MEDAL, CurrencyIcons.Medals, 1530, 0)]
    [InlineData(PayType.TYPE_MONEY, CurrencyIcons.Coins, 1500, 30)]
    public void APackShowsAndChargesItsOwnCurrencyOrIsRefused(PayType payType, string icon, int coinsAfter, int medalsAfter)
    {
        (ShopCatalog.Pack(4).m_payType, PlayerData.Money, PlayerData.Medal) = (payType, 29, 29);
        var cells = OpenShop(ShopCatalog.CoinPage);
        Game.Click("pack4/btn_buy");
        // At 29 of both currencies the pack is refused and nothing is charged; at 30 it costs 30
        // and brings 1500 coins. Paid in medals that gives 30 + 1500 = 1530 coins, paid in coins
        // 30 - 30 + 1500 = 1500.
        Assert.Equal((29, 29), Purse);
        Assert.Same(Sprite.Load(icon), cells.Get<Image>("pack4/btn_buy/img_coin").Sprite);

        (PlayerData.Money, PlayerData.Medal) = (30, 30);
        Game.Click("pack4/btn_buy");
        PlayerData.loadFromFile();
        Assert.Equal((coinsAfter, medalsAfter), Purse);
        Assert.False(PlayerData.hasBoughtShopItem(4));
    }

    [Fact]
    public void TheLittleShopSendsThePoorForMedalsAndThenSellsItsCoins()
    {
        // By now the double offer is over, so the medal page lists 0 to 3 and not the doubled
        // packs.
        Game.AdvanceClock(TimeSpan.FromDays(4));
        var coinShop = (ui_LittleShop)Game.Open(View_Id.ui_LittleShop, With("Lacktype", 0));
        var before = Purse;
        // There are too few medals for pack 5, so a second little shop, selling medals, opens
        // above the first. coinShop keeps hold of the lower one.
        Game.Click("pack5/btn_buy");
        Game.Run(1);
        Assert.Equal([0, 1, 2, 3], Shelf(GameHost.View<ui_LittleShop>()!.m_cells));

        Buy("pack1/btn_buy");
        Dismiss<ui_itemGet>();
        Assert.Equal([4, 5, 6, 7], Shelf(coinShop.m_cells));
        Game.Click("pack5/btn_buy");
        Game.Step(2);

        // Pack 1 brings 320 medals, and pack 5 takes 100 for its 5500 coins.
        Assert.Equal((before.Coins + 5500, before.Medals + 320 - 100), Purse);
        Assert.Null(GameHost.View<ui_LittleShop>());
        Assert.Contains(Msg.getMsgByKey("key_buySuccess"), GameHost.ShownTexts());
    }

    [Fact]
    public void AfterABattleAPurchaseSkipsItsOwnPopupButACancelSkipsNone()
    {
        Global.IsLittlShopFromGameScene = true;
        // The purchase comes first and the cancel second, so that a skip left over from the cancel
        // would swallow the popup of the ordinary purchase that follows.
        foreach (var confirm in new[] { true, false })
        {
            Game.Open(View_Id.ui_LittleShop, With("Lacktype", 1));
            Buy(confirm ? "pack10/btn_buy" : "pack11/btn_buy", confirm);
            Assert.Null(GameHost.View<ui_itemGet>());
        }

        OpenShop(Medals);
        Buy("pack11/btn_buy");
        Assert.NotNull(GameHost.View<ui_itemGet>());
    }

    [Theory]
    [InlineData(20, typeof(ui_weekvipDialog))]
    [InlineData(34, typeof(ui_giftCard))]
    [InlineData(47, typeof(ui_giftDialog))]
    public void AGiftsPictureOpensItsDialog(int pack, Type dialog)
    {
        OpenShop(0);
        Game.Click($"pack{pack}/img_icon");
        Game.Run(1);

        Assert.IsType(dialog, UIManager.Top);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackThatIsSoldOutCannotBeBoughtThroughItsPicture(bool soldOut)
    {
        // The other case marks pack 23, which shows that a neighbour's sale does not hide the
        // button of 22.
        PlayerData.MarkShopItemBought(soldOut ? 22 : 23);
        OpenShop(2);
        Game.Click("pack22/img_icon");

        Assert.Equal(!soldOut, Game.WaitFor<ui_giftDialog>().Node.Child("Canvas/Panel/bg/btn_buy").Active);
    }

    [Fact]
    public void ReturningLeadsToTheCallerOrElseToTheMap()
    {
        var calls = 0;
        Game.Open(View_Id.ui_shop, new uiParam().setValue<Action>("closeCallback", () => calls++));
        Game.Click("btn_return");
        Game.WaitFor<MainView>();
        Assert.Equal(1, calls);

        CampaignProgress.Quieten();
        ui_shop.showView(null, true, (int)View_Id.ui_shop);
        Game.Click("btn_return");
        Game.WaitFor<ui_BigMap>();
    }

    private Node OpenShop(int page) => ((ui_shop)Game.Open(View_Id.ui_shop, With("pageIdx", page))).m_itemPanel.Content;
}
