namespace qel;

public static partial class Global
{
    /// <summary>A pop-up gift from this number up stands for two packs: its thousands and its remainder.</summary>
    public const int GiftPairBase = 1000;

    private const int FirstOneTimePack = 20;
    private const int VipCardId = (int)ShopItem.shopItem_20;

    /// <summary>The next pop-up gift after the one shown last, or -1. The search does not wrap round.</summary>
    public static int getPopGiftId()
    {
        var gifts = PopGifts(m_curSelectCamp);
        var start = (Array.FindIndex(gifts, gift => gift == PlayerData.m_popGiftVal) + 1) % gifts.Length;
        return gifts[start..].FirstOrDefault(IsGiftOnOffer, -1);
    }

    /// <summary>A pack from the last special offer that suits the player, or -1.</summary>
    public static int calculationSpecialOfferGift()
    {
        var offer = GameConfigData.mSpecialOfferDatas.Values.LastOrDefault(SuitsPlayer);
        var packs = offer?.m_shopIds.FindAll(id => IsPurchasable(GameConfigData.mShopData[id].mReplaceID)) ?? [];
        return packs.Count == 0 ? -1 : packs[Rng.Range(0, packs.Count)];
    }

    private static int[] PopGifts(CampType camp) => camp == CampType.France
        ? PlayerData.getOpenLevel(camp) switch
        {
            >= 2 and <= 4 => [35, 20, 50051, 37],
            >= 5 and <= 11 => [37, 20, 23, 50051, 44, 2],
            _ => [47, 44, 3, 37, 50051, 23, 2],
        }
        : PlayerData.getOpenLevel(CampType.Other) <= 5 ? [36, 51, 20, 45, 52, 39, 52051] : [47, 45, 39, 38, 52, 3];

    private static bool IsGiftOnOffer(int gift) => gift >= GiftPairBase
        ? !PlayerData.hasBoughtShopItem(gift / GiftPairBase) && !PlayerData.hasBoughtShopItem(gift % GiftPairBase)
        : gift < FirstOneTimePack || !PlayerData.hasBoughtShopItem(gift);

    private static bool SuitsPlayer(SpecialOfferData offer) =>
        offer.checkPay(PlayerData.m_payCount)
        && offer.checkPlayDays(PlayerData.TimeSinceFirstLogin.Days)
        && offer.checkMission1(PlayerData.getOpenLevel(CampType.France))
        && offer.checkMission2(PlayerData.getOpenLevel(CampType.Other));

    private static bool IsPurchasable(int shopId) =>
        !(GameConfigData.mShopData[shopId].m_limitBuy && PlayerData.hasBoughtShopItem(shopId))
        && !(shopId == VipCardId && PlayerData.m_isVip);
}
