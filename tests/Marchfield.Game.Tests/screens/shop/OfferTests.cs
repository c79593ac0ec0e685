/*
 * Tests the dialogs that sell or hand out offers: gift packs, the weekly card, the gift card, the
 * May Day pair and the first-purchase bundle. Tests open a view through the fixture's host, in
 * several cases with a closeEvent callback that counts into closings, then buy or claim and
 * compare PlayerData. The clock is moved by hand to reach countdowns and later days, and some
 * tests reload the profile to see that the result was saved.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class OfferTests : ShopFixture
{
    private const int OldGuard = 22;

    /// <summary>
    /// xUnit makes a new instance for each test case, so this starts at 0 every time.
    /// </summary>
    private int closings;

    [Theory]
    [InlineData("btn_close")]
    [InlineData("btn_getTroop")]
    [InlineData("btn_buy")]
    public void TheGiftDialogTellsItsCallerOnceHoweverItCloses(string button)
    {
        var dialog = Game.Open(View_Id.ui_giftDialog, Counted().setValue("shopIdx", OldGuard).setValue("showAddTroop", true));
        // Found before the first tap, because a closing dialog may no longer offer the button. The
        // second tap on the same point checks that closing is not reported twice.
        var point = HeadlessHost.ReachablePoint(dialog.m_tweenTransform!.Child(button))!.Value;
        Game.Tap(point);
        if (button == "btn_buy")
        {
            Game.Click("btn_confirm");
        }
        else
        {
            Game.Tap(point);
        }

        Game.Run(1);
        Assert.Equal((1, null, button == "btn_buy"), (closings, GameHost.View<ui_giftDialog>(), PlayerData.hasBoughtShopItem(OldGuard)));
    }

    [Theory]
    [InlineData(View_Id.ui_giftDialog, true)]
    [InlineData(View_Id.ui_weekvipDialog, true)]
    [InlineData(View_Id.ui_gfftCardDialog, false)]
    public void APurchaseClosesAnOfferAndTellsItsCallerBeforeOrAfter(View_Id offer, bool standsWhenTold)
    {
        BaseUI? dialog = null;
        bool? stood = null;
        // The callback reads dialog when it fires, after Open has assigned it, and notes whether
        // the dialog is still listed. The gift and weekly dialogs tell first and leave afterwards;
        // the gift card dialog does the reverse.
        dialog = Game.Open(offer, With("shopIdx", OldGuard).setValue<Action>("closeEvent", () => stood = UIManager.Views.Contains(dialog)));

        BroadcastCenter.BoradCast(ConstantData.BUY_SUCCESS);
        Game.Step();

        Assert.Equal(((bool?)standsWhenTold, false), (stood, UIManager.Views.Contains(dialog)));
    }

    [Fact]
    public void TheDaysMedalsFlyAtTheirOwnSizeAndItsCoinsAtTheTemplates()
    {
        (PlayerData.m_isVip, PlayerData.m_VipDayCount, PlayerData.m_preWeekVipGetTime) = (true, 1, Clock.Now.AddDays(-1));
        Game.Open(View_Id.ui_weekvipReceive);
        Game.RunUntil(() => Node.FindActive("TYPE_MEDAL0") != null);

        Assert.Equal(
            (Sprite.Load(CurrencyIcons.Medals)!.Size, new Vector2(80)),
            (Node.FindActive("TYPE_MEDAL0/coin")!.Size, Node.FindActive("TYPE_MONEY0/coin")!.Size));
    }

    [Fact]
    public void ASpecialOfferCountsDownToNothingAndPreviewsItsTroops()
    {
        PlayerData.setCurSpecilOfferGift(55);
        var dialog = (ui_giftDialog)Game.Open(View_Id.ui_giftDialog, With("shopIdx", 55));
        // Leaves 9 h 5 min 7.5 s. The half second absorbs the time the next step takes, so the
        // label still reads 07s.
        Game.AdvanceClock(PlayerData.getSpecialOfferGiftEndTime() - Clock.Now - new TimeSpan(0, 9, 5, 7, 500));
        Game.Step();
        Assert.Equal("09h:05m:07s", dialog.m_timeLeft.Value);

        Game.AdvanceClock(TimeSpan.FromDays(1));
        Game.Click("btn_num3/btn1");
        Game.Run(1);
        Assert.Equal("00h:00m:00s", dialog.m_timeLeft.Value);
        Assert.Equal(ShopCatalog.Pack(55).m_rewardIds[1], UIManager.Top!.m_paramSession!.getValue("rewardId", ""));
        Assert.Null(HeadlessHost.Reachable("btn_num3/btn1"));
    }

    /// <summary>
    /// A day counts from its start, so 0.1 days make 1 and 2.5 make 3; the count stays within 0 and
    /// 7, as -1 and 12 show.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.1, 1)]
    [InlineData(2.5, 3)]
    [InlineData(12, 7)]
    public void TheGiftCardOfferPartsTheDaysBegunFromTheRest(double days, int begun)
    {
        PlayerData.m_firstLoginTime = Clock.Now.AddDays(-days);
        var dialog = (ui_gfftCardDialog)Game.Open(View_Id.ui_gfftCardDialog, Counted());
        Assert.Equal((begun, 7 - begun), (dialog.m_topCellParent.Children.Count, dialog.m_bottomCellParent.Children.Count));

        Buy("bg/btn_buy");
        Assert.Equal((1, true), (closings, PlayerData.hasBoughtShopItem(GiftCardOffer.PackId)));
    }

    /// <summary>
    /// The coalition's pack 52 gives way to 50 once the player has general 31, whom the test adds
    /// by hand.
    /// </summary>
    [Theory]
    [InlineData(CampType.France, false, 50)]
    [InlineData(CampType.Other, false, 52)]
    [InlineData(CampType.Other, true, 50)]
    public void MayDaySellsTheRightPackForTheSideOnce(CampType camp, bool hasItsGeneral, int pack)
    {
        Global.m_curSelectCamp = camp;
        if (hasItsGeneral)
        {
            PlayerData.addGeneral(31);
        }

        var root = ((ui_MayDayGift)Game.Open(View_Id.ui_MayDayGift)).mRoot;
        Buy("btn_buyR");

        Assert.True(PlayerData.hasBoughtShopItem(pack));
        Assert.Equal((true, false), (root.Get<Button>("btn_buyL").Interactable, root.Get<Button>("btn_buyR").Interactable));
    }

    [Fact]
    public void TheFirstPurchaseEarnsItsBundleOnce()
    {
        Game.Open(View_Id.ui_firstCharge, Counted());
        Assert.Null(HeadlessHost.Reachable("btn_get"));
        Game.Click("bg/btn_buy");
        Game.WaitFor<ui_shop>();
        Game.Click("Content/btn3");
        Buy("pack10/btn_buy");
        Dismiss<ui_itemGet>();

        // Taken after the pack's reward, so the 3000 coins and 100 medals are the bundle's alone.
        var before = Purse;
        Game.Open(View_Id.ui_firstCharge, Counted());
        var claim = HeadlessHost.ReachablePoint(HeadlessHost.Reachable("btn_get")!)!.Value;
        Game.Tap(claim);
        Game.Tap(claim);
        Game.Run(2);
        PlayerData.loadFromFile();

        Assert.Equal((before.Coins + 3000, before.Medals + 100), Purse);
        Assert.True(PlayerData.hasGeneral(2));
        Assert.Contains(PlayerData.mTroopDatas, troop => troop.PiecesId == 106);
        Assert.Equal((1, FirstChargeState.gotReward, null), (closings, PlayerData.mFirstChargeState, GameHost.View<ui_firstCharge>()));
    }

    [Fact]
    public void TheWeeklyCardPaysOnSixLaterDaysAndIsThenOfferedAgain()
    {
        Game.Open(View_Id.ui_weekvipDialog);
        Buy("bg/btn_buy");
        Dismiss<ui_itemGet>();
        Assert.False(((ui_weekvipDialog)Game.Open(View_Id.ui_weekvipDialog)).m_receiveBtn.Interactable);
        Dismiss<ui_weekvipDialog>();

        // The gaps shrink from 6 days to 1, yet the count left drops by one per claim: skipped
        // days cost nothing. Even counts are claimed on the map, odd ones in the dialog.
        for (var left = 5; left >= 0; left--)
        {
            var before = Purse;
            Game.AdvanceClock(TimeSpan.FromDays(1 + left));
            Assert.Equal(Msg.getMsgByKey("key_Vipdays_left", left), left % 2 == 0 ? ClaimOnTheMap() : ClaimInTheDialog());
            PlayerData.loadFromFile();
            Assert.Equal((before.Coins + 10000, before.Medals + 200, left > 0), (PlayerData.Money, PlayerData.Medal, PlayerData.m_isVip));
        }

        Game.Open(View_Id.ui_weekvipDialog);
        Assert.NotNull(HeadlessHost.Reachable("bg/btn_buy"));
    }

    private uiParam Counted() => new uiParam().setValue<Action>("closeEvent", () => closings++);

    private string ClaimOnTheMap()
    {
        CampaignProgress.Win(CampType.France, 2);
        CampaignProgress.Quieten();
        Game.OpenMap();
        // Nothing here opens the popup; the map brings it up itself while a claim is due.
        var shown = Game.WaitFor<ui_weekvipReceive>().m_leftDays.Value;
        Game.Run(2);
        Dismiss<ui_weekvipReceive>();
        return shown;
    }

    private string ClaimInTheDialog()
    {
        var shown = ((ui_weekvipDialog)Game.Open(View_Id.ui_weekvipDialog)).m_leftDays.Value;
        // While a day's claim is due the dialog has no reachable close button; claiming is what
        // closes it.
        Assert.Null(HeadlessHost.Reachable("btn_close"));
        Game.Click("btn_receive");
        Dismiss<ui_itemGet>();
        Assert.Null(GameHost.View<ui_weekvipDialog>());
        return shown;
    }
}
