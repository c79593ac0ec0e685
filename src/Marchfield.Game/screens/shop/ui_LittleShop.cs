/*
 * Offers, in a popup, the packs that pay out the currency named by the "Lacktype" parameter. The
 * first run fills shoplist from the configuration, then InstanceShopItem reads the currency and
 * has updateItem build a cell for each matching pack. A cell's buy button leads to KeyBuy, which
 * hands dollar packs to Purchases and charges the others through PackSale. The BUY_SUCCESS
 * broadcast brings control back to buySuccess, which acts on double medal packs only.
 */
namespace Marchfield.Game;

/// <summary>
/// updateItem casts Money and Medal straight to RewardType, so their numbers must match the values
/// of the same currencies there.
/// </summary>
public enum LackType
{
    None = -1,
    Money = 0,
    Medal = 1,
}

/// <summary>A few packs of the currency that the player has just run short of.</summary>
public sealed class ui_LittleShop : BaseUI
{
    private static readonly int[] FeaturedPacks = [3, 7, 13];

    public List<ShopData> shoplist = [];
    public List<ShopData> realShowShopList = [];
    public LackType mLackType = LackType.None;
    public Node m_cells = null!;
    public Text m_title = null!;
    public Text m_doubleTip = null!;

    public static new ui_LittleShop? showDialog(uiParam param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_LittleShop;

    public static new ui_LittleShop? showView(int viewid) => UIManager.loadView(viewid, null) as ui_LittleShop;

    public void InitShopData() => shoplist = [.. GameConfigData.mShopData.Values.Where(pack => pack.m_MiniStoreId > 0)];

    public void InstanceShopItem()
    {
        // A missing session or a missing parameter both read as -1, which is None, and then
        // neither a title nor cells are set.
        mLackType = (LackType)(m_paramSession?.getValue("Lacktype", -1) ?? -1);
        if (mLackType != LackType.None)
        {
            m_title.Key = mLackType == LackType.Money ? "key_trs_moreMoney" : "key_trs_moreMedal";
            updateItem(true);
        }
    }

    public void updateItem(bool bInit)
    {
        filterCanShowMetals();
        foreach (var (place, pack) in realShowShopList.Where(pack => pack.m_rewardTypes[0] == (RewardType)mLackType).Index())
        {
            // Cells are matched by place, not by pack: unless bInit is set, the child at this
            // index is refilled, and a new cell is made only where no live child stands.
            var cell = bInit ? null : m_cells.Children.ElementAtOrDefault(place);
            SetItemData(cell.Live() ?? Template.Create("Prefabs/Item/LittleshopItem", m_cells), pack.m_id);
        }
    }

    /// <summary>Of the medal packs, keeps only the double ones or their twins.</summary>
    public void filterCanShowMetals()
    {
        DoubleMedalOffer.ApplySwitches();
        // OnSale turns each double id into the id to show. Medal packs outside this set drop out,
        // while other currencies pass untouched, since updateItem narrows the list to one currency
        // afterwards.
        var medalPacks = shoplist.Select(pack => pack.m_id).Where(DoubleMedalOffer.IsDouble).Select(DoubleMedalOffer.OnSale).ToHashSet();
        var offered = shoplist.Where(pack => pack.m_rewardTypes[0] != RewardType.TYPE_MEDAL || medalPacks.Contains(pack.m_id));
        realShowShopList = [.. offered.OrderBy(pack => pack.m_sort)];
    }

    public void SetItemData(Node curTrans, int shopIdx)
    {
        var pack = ShopCatalog.Pack(shopIdx);
        curTrans.Name = $"pack{shopIdx}";
        curTrans.Child("shopbg_2").Active = FeaturedPacks.Contains(shopIdx);
        PackCell.ShowAmount(curTrans, pack);
        PackCell.ShowWare(curTrans, pack, KeyBuy);
    }

    public void KeyBuy(ShopData sd)
    {
        if (sd.m_payType == PayType.TYPE_DOLLAR)
        {
            // Or-ed in, so a flag that is already raised stays raised.
            Global.IsBuyInSetment |= Global.IsLittlShopFromGameScene;
            Purchases.Begin(sd);
            Close();
        }
        else if (PackSale.TryCharge(sd, Refuse))
        {
            // The price has been taken by now, so Sell must follow, as it is what grants the
            // goods.
            Close();
            PackSale.Sell(sd);
            ShowLastingToast(Msg.getMsgByKey("key_buySuccess"));
        }
    }

    public void KeyExit()
    {
        AudioManager.playAudio("Click_negative");
        Close();
    }

    public IEnumerable<Wait> jisuanTime(Text text1, int num) => DoubleMedalOffer.CountDown(text1, withMessage: num == 1, OfferTime.Format);

    public void buySuccess(string key, DataBundle? bundle)
    {
        if (DoubleMedalOffer.IsDouble(bundle?.getValue("payidx", -1) ?? -1))
        {
            Close();
            updateItem(false);
        }
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        Listen(ConstantData.BUY_SUCCESS, buySuccess);
        // The list has to be filled before InstanceShopItem, whose cells are drawn from it.
        InitShopData();
        InstanceShopItem();
        StartTask(jisuanTime(m_doubleTip, 1));
    }

    /// <summary>
    /// A lack of coins gives only a toast. A lack of medals opens this dialog again with Medal as
    /// the lack, which leads the player on to the medal packs.
    /// </summary>
    private void Refuse(RewardType lacking)
    {
        AudioManager.playAudio("Click_negative");
        if (lacking == RewardType.TYPE_MONEY)
        {
            ShowToast(Msg.getMsgByKey("key_trs_moreMoney"));
        }
        else
        {
            showDialog(new uiParam().setValue("Lacktype", (int)LackType.Medal), (int)View_Id.ui_LittleShop);
        }
    }
}
