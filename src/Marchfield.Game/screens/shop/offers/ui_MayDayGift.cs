/*
 * Sells two packs from one dialog, each with its own picture, rewards, price and buy button.
 * OnFirstRun settles which pack stands on the right, fills both sides and then greys what the
 * player already has. A purchase leads back to the greying step through buySuccess, so the dialog
 * stays open until keyClose.
 */
namespace Marchfield.Game;

/// <summary>Two seasonal packs side by side.</summary>
public sealed class ui_MayDayGift : OfferDialog
{
    public ShopItem shop1 = ShopItem.shopItem_51;
    public ShopItem shop2 = ShopItem.shopItem_52;
    public Node mRoot = null!;

    /// <summary>
    /// Built anew on each read, so it picks up the change that OnFirstRun makes to shop2. The
    /// letters are the endings of the node names, as in "btn_buyL" and "stallR".
    /// </summary>
    private (string Side, int ShopId)[] Sides => [("L", (int)shop1), ("R", (int)shop2)];

    public static new ui_MayDayGift? showDialog(uiParam param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_MayDayGift;

    public static new ui_MayDayGift? showView(int viewid) => UIManager.loadView(viewid, null) as ui_MayDayGift;

    public void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        GoHome(Close);
    }

    /// <summary>The dialog stays, for the other pack.</summary>
    public override void buySuccess(string key, DataBundle? db) => GreyWhatIsBought();

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        // The right side keeps its set pack only for a player in CampType.Other who still has a
        // use for it. Otherwise shopItem_50 takes its place, with a different background. This
        // must be settled before the loop reads Sides.
        var allied = Global.m_curSelectCamp == CampType.Other && !ShopCatalog.IsNeedless((int)shop2);
        shop2 = allied ? shop2 : ShopItem.shopItem_50;
        mRoot.Get<Image>().Sprite = Lettered.Load(allied ? "shop_gift/gift_two02" : "shop_gift/gift_two");
        foreach (var (side, shopId) in Sides)
        {
            ShowPack(side, ShopCatalog.Pack(shopId));
            ShowPrice(mRoot.Child($"btn_buy{side}"), ShopCatalog.Pack(shopId));
        }

        // Packs bought before the dialog opened are greyed here, once their buttons have been
        // filled.
        GreyWhatIsBought();
    }

    private void ShowPack(string side, ShopData pack)
    {
        var stall = mRoot.Child($"stall{side}");
        stall.Get<Text>("txt_name").Value = pack.m_name;
        PackCell.ShowPicture(stall, "img_icon", pack.m_icon);
        RewardCell.AddAll(stall.Child("contents"), pack.Rewards, RewardCell.Line);

        var detail = mRoot.Get<Button>($"btn_num{side}");
        // Only the first recruit in the pack gets the detail button. A pack without one leaves the
        // button unfilled and gives it no click action.
        foreach (var (type, id, amount) in pack.Rewards.Where(reward => RewardCell.IsRecruit(reward.Type)).Take(1))
        {
            RewardCell.Fill(detail.Node, type, id, amount);
            detail.OnClick.Set(() =>
            {
                AudioManager.playAudio("Click_normal");
                ui_troopgeneralDetail.Present(type, id);
            });
        }
    }

    private void ShowPrice(Node button, ShopData pack)
    {
        var symbol = Msg.getMsgByKey(Global.isChina() ? "key_paySymbolCN" : "key_paySymbolEn");
        button.Get<Text>("txt_num").Value = PackPrice.Format(pack.Price, symbol);
        button.Get<Text>("txt_pseudo").Value = PackPrice.Format(PackPrice.Former(pack), symbol);
        button.Get<Button>().OnClick.Set(() => keyBuy(pack));
    }

    private void GreyWhatIsBought()
    {
        // The purchase event's arguments are not used; both sides are checked against PlayerData
        // instead. A purchase must therefore be recorded there before BUY_SUCCESS is sent, or its
        // side stays lit.
        foreach (var (side, _) in Sides.Where(each => PlayerData.hasBoughtShopItem(each.ShopId)))
        {
            mRoot.Child($"btn_buy{side}/txt_pseudo").Active = mRoot.Child($"btn_num{side}/effect").Active = false;
            mRoot.Get<Button>($"btn_num{side}").Interactable = false;
            PackPrice.Grey(mRoot.Child($"btn_buy{side}"));
        }
    }
}
