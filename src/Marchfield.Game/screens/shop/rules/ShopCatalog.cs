namespace Marchfield.Game;

/// <summary>Which packs the shop lists, and in what order.</summary>
public static class ShopCatalog
{
    /// <summary>The pages before it hold gift packs.</summary>
    public const int MedalPage = 3;
    public const int CoinPage = 4;

    private const int WinterPack = (int)ShopItem.shopItem_46;
    private const int WinterDays = 15;
    private const int EasterPack = (int)ShopItem.shopItem_48;
    private const int AnniversaryPack = (int)ShopItem.shopItem_53;
    private const int MayDayPack = (int)ShopItem.shopItem_52;
    private const int MayDayGeneral = 31;
    private const int EveryDayClaimed = ~0;

    public static bool IsListed(ShopData pack) => pack.m_pageIdx >= 0 && IsForChosenSide(pack) && pack.m_id switch
    {
        EasterPack => Global.mIsOpenEaster,
        AnniversaryPack => Global.IsCanGetOakLeaves,
        GiftCardOffer.PackId => GiftCardOffer.IsRunning,
        _ => true,
    };

    /// <summary>The pack's general has joined the player in some other way.</summary>
    public static bool IsNeedless(int shopId) =>
        shopId == MayDayPack && !PlayerData.hasBoughtShopItem(shopId) && PlayerData.hasGeneral(MayDayGeneral);

    public static bool HasExpired(int shopId) =>
        shopId == WinterPack && (Clock.Now - PlayerData.mValentineGiftFirstLoginTime).TotalDays >= WinterDays;

    public static bool IsSoldOut(ShopData pack) =>
        pack.m_id == GiftCardOffer.PackId ? PlayerData.m_giftCatdVal == EveryDayClaimed : IsUsedUp(pack);

    /// <summary>The gift card's own button never sells it: its picture leads to the days, and they to the purchase.</summary>
    public static bool IsBlocked(ShopData pack) =>
        pack.m_pageIdx < MedalPage && (IsSoldOut(pack) || VipCard.IsRunningPack(pack.m_id) || pack.m_id == GiftCardOffer.PackId);

    /// <summary>Gifts that were bought and can be bought again come first, and those that cannot come last.</summary>
    public static int CompareGifts(int left, int right) =>
        IsUsedUp(Pack(left)).CompareTo(IsUsedUp(Pack(right))) is not 0 and var order ? order
        : PlayerData.hasBoughtShopItem(left) ? -1
        : PlayerData.hasBoughtShopItem(right) ? 1
        : Pack(left).m_sort.CompareTo(Pack(right).m_sort);

    public static ShopData Pack(int shopId) => GameConfigData.mShopData[shopId];

    private static bool IsUsedUp(ShopData pack) => pack.m_limitBuy && PlayerData.hasBoughtShopItem(pack.m_id);

    private static bool IsForChosenSide(ShopData pack) => Global.m_curSelectCamp == CampType.France
        ? pack.m_country is CountryType.None or CountryType.France
        : pack.m_country is CountryType.None or CountryType.Prussia or CountryType.Britain;
}
