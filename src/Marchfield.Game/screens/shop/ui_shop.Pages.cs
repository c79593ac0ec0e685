/*
 * Works out which packs each page shows and in what order, and builds their cells. initDataList
 * groups the listed ids by page, and must run before updateBottomPanel can show anything.
 * updateBottomPanel sorts or filters the chosen page's list in place and creates one cell for each
 * id left. The lists therefore stay changed until initDataList builds them anew.
 */
namespace Marchfield.Game;

public sealed partial class ui_shop
{
    /// <summary>The shop ids of each page, in the order shown.</summary>
    public readonly Dictionary<int, List<int>> m_pageDataDic = [];

    public void initDataList()
    {
        m_pageDataDic.Clear();
        // A page with no listed pack gets no entry at all, which updateBottomPanel treats like an
        // empty list.
        foreach (var page in GameConfigData.mShopData.Values.Where(ShopCatalog.IsListed).GroupBy(pack => pack.m_pageIdx, pack => pack.m_id))
        {
            m_pageDataDic[page.Key] = page.SortedBy(new CComparerShop());
        }
    }

    public void updateBottomPanel()
    {
        // The old cells go before the check below, so an empty page shows blank and not the
        // previous page's packs.
        m_itemPanel.Content.DestroyChildren();
        if (m_pageDataDic.GetValueOrDefault(curSelectPageIdx) is not { Count: > 0 } ids)
        {
            return;
        }

        var gifts = curSelectPageIdx < ShopCatalog.MedalPage;
        if (gifts)
        {
            sortCanShowGifts(ids);
        }
        else if (curSelectPageIdx == ShopCatalog.MedalPage)
        {
            filterCanShowMetals(ids);
            StartTask(jisuanTime(m_doubleTip, 1));
        }

        m_doubleBadge.Node.Active |= DoubleMedalOffer.IsRunning;
        // Must come before the columns are counted: 7 remaining ids give (7 + 1) / 2 = 4 columns,
        // so rows of four and three.
        ids.RemoveAll(ShopCatalog.IsNeedless);

        // Gifts are tall and fill a row; coins and medals make two even rows.
        m_itemPanel.Content.Get<Grid>().Columns = gifts ? 0 : (ids.Count + 1) / 2;
        ids.ForEach(id => setItemData(Template.Create(gifts ? "Prefabs/Item/giftItem" : "Prefabs/Item/shopItem", m_itemPanel.Content), id));
    }

    public void sortCanShowGifts(List<int> itemIdList) =>
        Replace(itemIdList, itemIdList.SortedBy(Comparer<int>.Create(ShopCatalog.CompareGifts)));

    /// <summary>Leaves one of each pair of a double pack and its twin.</summary>
    public void filterCanShowMetals(List<int> itemIdList)
    {
        DoubleMedalOffer.ApplySwitches();
        // Collected before anything is removed, because the next step may take the double ids
        // themselves out of the list.
        var doubles = itemIdList.FindAll(id => DoubleMedalOffer.IsDouble(id) && ShopCatalog.Pack(id).m_pageIdx == ShopCatalog.MedalPage);
        itemIdList.RemoveAll(doubles.ConvertAll(DoubleMedalOffer.OffSale).Contains);
        // Adding only absent ids keeps a pack from being listed twice when the page is shown
        // again.
        itemIdList.AddRange(doubles.ConvertAll(DoubleMedalOffer.OnSale).FindAll(id => !isHaveItemId(itemIdList, id)));
        Replace(itemIdList, [.. itemIdList.OrderBy(id => ShopCatalog.Pack(id).m_sort)]);
    }

    public bool isHaveItemId(List<int> itemIdList, int id) => itemIdList.Contains(id);

    /// <summary>No pack has a limited-time notice.</summary>
    public bool needShowGiftTmp(int shopIdx) => false;

    /// <summary>
    /// Refills the same list object, since m_pageDataDic holds it. The sorted list must be a
    /// separate one, or Clear would empty it too.
    /// </summary>
    private static void Replace(List<int> ids, List<int> sorted)
    {
        ids.Clear();
        ids.AddRange(sorted);
    }
}
