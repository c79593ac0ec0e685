/*
 * Feeds the game the comma-separated messages that report a purchase or a restored product, then
 * reads the outcome from PlayerData. xUnit builds a new instance for each test case, so every case
 * starts with its own host and Dispose ends it.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    private readonly GameHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APaidPackIsGrantedShownAndRecorded()
    {
        var (pack, before) = (GameConfigData.mShopData[2], PlayerData.Medal);
        List<int> announced = [];
        // The default of -1 makes a bundle without the index fail the check for 2.
        BroadcastCenter.addListener(ConstantData.BUY_SUCCESS, (_, bundle) => announced.Add(bundle!.getValue("payidx", -1)));

        MianCamera.mInstance.PauchesComplete($"2,1,{pack.m_sku}");
        game.WaitFor<ui_itemGet>();
        // Reading the file back replaces what is in memory, so the checks below see what was
        // saved.
        PlayerData.loadFromFile();

        Assert.Equal((before + pack.m_rewardNums[0], pack.Price), (PlayerData.Medal, PlayerData.m_payCount));
        Assert.Equal((true, FirstChargeState.hadCharge, 2),
            (PlayerData.hasBoughtShopItem(2), PlayerData.mFirstChargeState, Assert.Single(announced)));
    }

    [Fact]
    public void AnOfferThatIsBoughtEndsAndCountsAsThePackItReplaces()
    {
        // The offer must name a pack that it replaces, or the last check would have no id to ask
        // for.
        var offer = GameConfigData.mShopData.Values.First(pack => pack.m_id is >= 10 and <= 15 && pack.mReplaceID > 0);
        PlayerData.setCurSpecilOfferGift(offer.m_id);

        MianCamera.mInstance.PauchesComplete($"{offer.m_id},1,{offer.m_sku}");
        game.Step();

        Assert.Equal((-1, true), (PlayerData.getCurSpecilOfferGift(), PlayerData.hasBoughtShopItem(offer.mReplaceID)));
    }

    [Fact]
    public void RestoredProductsResolveByTheirOwnIdAndBadMessagesChangeNothing()
    {
        var vip = GameConfigData.mShopData[20];
        // None of these may add to the sum paid, which the last check expects to be the price of
        // the restored product alone.
        Array.ForEach(["2,0,x", "2", "x,1,", "999,1,x", ""], MianCamera.mInstance.PauchesComplete);

        // The first field is no number, so only the sku can lead to product 20.
        MianCamera.mInstance.LastPauches($"unknown,,{vip.m_sku}");
        game.Step();

        Assert.Equal((vip.Price, true, false), (PlayerData.m_payCount, PlayerData.m_isVip, PlayerData.hasBoughtShopItem(1)));
    }
}
