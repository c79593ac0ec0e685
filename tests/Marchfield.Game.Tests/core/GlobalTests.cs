/*
 * Covers the rules shared across the game: rewards, gift offers, unit kinds, wording of times and
 * the message bus. Most of the state is static (PlayerData, GameConfigData, Global), so each test
 * starts from a fresh TestGame and sets what it needs before calling the rule. The offer tests
 * depend on this order, since the offer is worked out from the stored camp, level, payments and
 * purchases at the moment of the call.
 */
namespace Marchfield.Game.Tests;

public sealed class GlobalTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Both signs separate single unit types, and -1 entries are skipped. The hyphen is no range:
    /// 205-208 adds 205 and 208, but not 206 or 207.
    /// </summary>
    [Theory]
    [InlineData("204", new[] { 204 })]
    [InlineData("204|-1|-1", new[] { 204 })]
    [InlineData("204|205-208", new[] { 204, 205, 208 })]
    public void ATroopRewardBringsItsOwnSlot(string rewardId, int[] unitTypes)
    {
        Global.addItemByData(RewardType.TYPE_TROOP, rewardId, 1);

        var troop = Assert.Single(PlayerData.getCountryTroopLsit(CountryType.Prussia));
        Assert.Equal(unitTypes, troop.m_useablePiecesData.Keys);
        Assert.Contains(troop.m_iconId, Global.m_medalIdList);
        Assert.Equal(1, PlayerData.getAllTroopSlotCount());
    }

    [Fact]
    public void WhatIsAlreadyOwnedIsPaidOutInMedals()
    {
        var unit = GameConfigData.mPiecesConfig.Values.First(config => config.m_unlockshopIdx > 0);
        // The unit counts as owned once its unlocking shop item is bought, so its reward pays the
        // conscription price and no troop is made.
        PlayerData.MarkTroopItemBought(unit.m_unlockshopIdx);

        Global.addItemByData(RewardType.TYPE_GENERAL, "0", 1);
        Global.addItemByData(RewardType.TYPE_TROOP, $"{unit.mIdx}", 1);

        Assert.Equal(GameConfigData.mGeneralDatas[0].Price + unit.ConscriptionPrice, PlayerData.Medal);
        Assert.Empty(PlayerData.mTroopDatas);
    }

    /// <summary>
    /// The offers go round in a circle: after 35 comes 20, and after 37 comes 35 again. With 51
    /// bought, 20 is followed by 37, and -1 means nothing is offered.
    /// </summary>
    [Theory]
    [InlineData(CampType.France, 3, 0, 0, 35)]
    [InlineData(CampType.France, 3, 35, 0, 20)]
    [InlineData(CampType.France, 3, 37, 0, 35)]
    [InlineData(CampType.France, 3, 20, 51, 37)]
    [InlineData(CampType.France, 3, 50051, 37, -1)]
    [InlineData(CampType.France, 12, 44, 3, 3)]
    [InlineData(CampType.Other, 5, 0, 0, 36)]
    [InlineData(CampType.Other, 6, 0, 47, 45)]
    public void PopUpGiftsFollowOneAnother(CampType camp, int openLevel, int lastShown, int bought, int expected)
    {
        Global.m_curSelectCamp = camp;
        PlayerData.setOpenLevel(camp, openLevel);
        PlayerData.m_popGiftVal = lastShown;
        PlayerData.MarkShopItemBought(bought);
        Assert.Equal(expected, Global.getPopGiftId());
    }

    [Fact]
    public void TheLastSuitableOfferWinsEvenWhenItHasNothingLeft()
    {
        // The packaged offers are removed, so only the three below compete.
        GameConfigData.mSpecialOfferDatas.Clear();
        AddOffer(pack: 54, leastPaid: -1);
        AddOffer(pack: 55, leastPaid: 0);
        AddOffer(pack: 56, leastPaid: 1);
        // A new player has paid nothing, which suits 54 and 55 but not 56; of the two, the later
        // one wins.
        Assert.Equal(55, Global.calculationSpecialOfferGift());

        // Buying the pack that 55 stands for uses that offer up. The result is then -1 and not 54,
        // because the choice is made before checking what is left.
        PlayerData.MarkShopItemBought(GameConfigData.mShopData[55].mReplaceID);
        Assert.Equal(-1, Global.calculationSpecialOfferGift());

        static void AddOffer(int pack, int leastPaid) =>
            GameConfigData.mSpecialOfferDatas[pack] = new SpecialOfferData { m_shopIds = [pack], l_pay = leastPaid, u_pay = -1 };
    }

    [Fact]
    public void ASpecialOfferEndsAfterTwelveHours()
    {
        PlayerData.setCurSpecilOfferGift(54);
        // Twelve hours are 43,200 seconds: one second earlier the offer still stands, and at
        // exactly 43,200 it is gone.
        _game.Host.AdvanceClock(TimeSpan.FromSeconds(43199));
        Assert.Equal(54, PlayerData.getCurSpecilOfferGift());
        _game.Host.AdvanceClock(TimeSpan.FromSeconds(1));
        Assert.Equal(-1, PlayerData.getCurSpecilOfferGift());
    }

    [Fact]
    public void AUnitKindReducesToItsArmAndAnArmToItsRoot()
    {
        // Type 104 sits two steps below land, so isPieceTypeOf has to climb past infantry to find
        // it.
        var line = GameConfigData.mPiecesConfig[104];
        Assert.Equal(pieces_type.pieces_type_infantry, Global.ArmOf(line.mType));
        Assert.Equal(pieces_type.pieces_type_land, Global.ArmOf(pieces_type.pieces_type_infantry));
        Assert.True(GameConfigData.isPieceTypeOf(pieces_type.pieces_type_land, line));
        Assert.False(GameConfigData.isPieceTypeOf(pieces_type.pieces_type_cavalry, line));
    }

    [Fact]
    public void DurationsAndExperienceAreWordedForThePlayer()
    {
        // Fractions of a second are cut off, and hours run past 24 instead of turning into days:
        // 90,000 seconds are 25 hours.
        Assert.Equal(
            ["01:02:05", "25:00:00", "01h: 02m"],
            [Global.GetTime(3725.9f), Global.GetTime(90000), Global.GetTimeWithSecond(3725)]);
        // Progress starts again at each level, so 35 gives 0, and it stops at 100. Experience
        // beyond the table is answered with the figure of level 20.
        Assert.Equal([10, 0, 40, 100], Array.ConvertAll([10, 35, 100, 1000], Global.getCurLevelExpNormal));
        Assert.Equal(GameConfigData.mLevelInfoData[20].m_troopCurExp, Global.getCurLevelExp(int.MaxValue));
    }

    [Fact]
    public void ACountryWithoutAFlagFliesTheBarePole() =>
        Assert.Equal(["shengqi_pr", "kong", "kong"], Array.ConvertAll([1, 5, 9], ConstantData.RaiseFlagAnimation));

    [Fact]
    public void TheBusDeliversToTheListenersOfTheMomentAndThenRecyclesTheBundle()
    {
        var heard = new List<string>();
        BroadcastCenter.addListener(ConstantData.BUY_SUCCESS, First);
        BroadcastCenter.addListener(ConstantData.BUY_SUCCESS, Second);
        var bundle = DataBundle.getDefaultBundle().setValue("payidx", 5);

        // First removes Second during this delivery, yet Second still hears it, because the
        // listeners were fixed when it began. The next broadcast reaches First alone.
        BroadcastCenter.BoradCast(ConstantData.BUY_SUCCESS, bundle);
        BroadcastCenter.BoradCast(ConstantData.BUY_SUCCESS);

        Assert.Equal(["first", "second 5", "first"], heard);
        // The delivered bundle is emptied and handed out again, so a listener must not keep it
        // after the broadcast.
        Assert.Same(bundle, DataBundle.getDefaultBundle());
        Assert.False(bundle.haskey("payidx"));
        Assert.False(BroadcastCenter.addListener("unregistered", First));

        void First(string key, DataBundle? data)
        {
            heard.Add("first");
            BroadcastCenter.removeAllListenersByActions(Second);
        }

        // The data may be assumed present because Second hears only the broadcast that carries a
        // bundle.
        void Second(string key, DataBundle? data) => heard.Add($"second {data!.getValue("payidx", -1)}");
    }
}
