namespace Marchfield.Game;

/// <summary>Orders shop ids, with the gifts that the player has last. It never answers 0, so it needs <see cref="StableSort"/>.</summary>
public sealed class CComparerShop : IComparer<int>
{
    private const int FirstGift = 20;

    public int Compare(int leftIdx, int rightIdx)
    {
        if (leftIdx >= FirstGift && IsDone(leftIdx) != IsDone(rightIdx))
        {
            return IsDone(leftIdx) ? 1 : -1;
        }

        return ShopCatalog.Pack(leftIdx).m_sort > ShopCatalog.Pack(rightIdx).m_sort ? 1 : -1;
    }

    private static bool IsDone(int shopId) => shopId == VipCard.PackId ? PlayerData.m_isVip : PlayerData.hasBoughtShopItem(shopId);
}
