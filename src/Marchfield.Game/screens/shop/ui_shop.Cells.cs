/*
 * Fills one cell of the shop for a pack and settles what its buttons do. setItemData draws what
 * all cells share, lets ShowGift or ShowCurrency add the rest according to the pack's page, and
 * then greys the buy button if the catalogue blocks the pack. A press on a greyed button goes to
 * ExplainBlocked, and one on the picture to OpenDetail, which picks the dialog.
 */
using System.Globalization;

namespace Marchfield.Game;

public sealed partial class ui_shop
{
    public void setItemData(Node curTrans, int shopIdx)
    {
        var pack = ShopCatalog.Pack(shopIdx);
        curTrans.Name = $"pack{shopIdx}";
        PackCell.ShowWare(curTrans, pack, keyBuy);
        if (pack.m_pageIdx < ShopCatalog.MedalPage)
        {
            ShowGift(curTrans, pack);
        }
        else
        {
            ShowCurrency(curTrans, pack);
        }

        // IsBlocked holds only for pages below MedalPage, so coin and medal cells never enter this
        // branch.
        if (ShopCatalog.IsBlocked(pack))
        {
            curTrans.Child("txt_pseudo").Active = false;
            setBuyButtonGray(curTrans.Child("btn_buy"));
            curTrans.Get<Button>("btn_buy").OnRefused.Set(() => ExplainBlocked(pack));
        }

        // IsListed does not look at expiry, so an expired pack still gets a cell, which is hidden
        // here. That concerns the winter pack alone, from 15 full days after its stored login
        // time.
        curTrans.Active = !ShopCatalog.HasExpired(shopIdx);
    }

    public void setBuyButtonGray(Node buyBtn) => PackPrice.Grey(buyBtn);

    private static void ShowGift(Node cell, ShopData pack)
    {
        var soldOut = ShopCatalog.IsSoldOut(pack);
        cell.Get<Text>("txt_name").Value = pack.m_name;
        cell.Get<Text>("txt_des").Value = pack.m_des;
        RewardCell.AddAll(cell.Child("contents"), pack.Rewards, RewardCell.Line);
        PackCell.ShowPicture(cell, "img_title", pack.mIconName);
        // Sold out wins over hot sale, so at most one of these two stamps gets a path.
        PackCell.ShowPicture(cell, "img_hotsale", pack.m_hotSale && !soldOut ? Lettered.Path("shop/shop_hotsale") : null);
        PackCell.ShowPicture(cell, "img_soldout", soldOut ? Lettered.Path("shop/shop_sellout") : null);
        cell.Child("img_hasbuy").Active = soldOut;
        // And-ed, so a discount mark that is already hidden stays hidden, and selling out can only
        // take it away.
        cell.Child("img_off").Active &= !soldOut;
        cell.Get<Button>("img_icon").OnClick.Set(() => OpenDetail(pack));
    }

    private static void ShowCurrency(Node cell, ShopData pack)
    {
        PackCell.ShowAmount(cell, pack);
        // The reward number includes the bonus, so the bonus is subtracted first: a reward of 1200
        // with an extra of "200" reads 1000 and, below it, + 200. An extra that is no whole number
        // leaves the text empty.
        cell.Get<Text>("txt_extra").Value = int.TryParse(pack.m_extraNum, CultureInfo.InvariantCulture, out var bonus)
            ? FormattableString.Invariant($"{pack.m_rewardNums[0] - bonus}\n + <color=#fde9b9>{bonus}</color>")
            : "";
        cell.Get<Puppet>("anima").Play(GleamOf(pack.m_id), loop: true);

        PackCell.FitPicture(cell.Child("img_icon"), cell.Child("icon_room"));
        var picture = cell.Get<Button>("img_icon");
        picture.Enabled = pack.m_giftIcon.Length > 0 && pack.m_shopshow;
        picture.OnClick.Set(() => OpenDetail(pack));
    }

    // The richer the pack, the more it sparkles.
    private static string GleamOf(int shopId) => shopId switch
    {
        1 or 5 or 11 => "b",
        2 or 6 or 12 => "c",
        3 or 7 or 8 or 9 or 13 or 14 or 15 => "d",
        _ => "a",
    };

    // A sold-out pack carries its stamp, which says enough.
    private void ExplainBlocked(ShopData pack)
    {
        // The order matters: a gift card whose days are all claimed counts as sold out and stays
        // silent, where the next case would point the player to the days.
        var reason = ShopCatalog.IsSoldOut(pack) ? null
            : pack.m_id == GiftCardOffer.PackId ? "key_shopCardByDays"
            : VipCard.IsRunningPack(pack.m_id) ? "key_shopVipRunning"
            : null;
        if (reason is not null)
        {
            AudioManager.playAudio("Click_negative");
            ShowToast(Msg.getMsgByKey(reason));
        }
    }

    private static void OpenDetail(ShopData pack)
    {
        AudioManager.playAudio("Click_normal");
        // The weekly card is known by its id before m_showOtherDialog is looked at, so that field
        // has no effect on it.
        if (pack.m_id == VipCard.PackId)
        {
            ui_weekvipDialog.showDialog(new uiParam(), (int)View_Id.ui_weekvipDialog);
        }
        else if (pack.m_showOtherDialog == ShopElementShowOtherType.ShowOtherTypeGiftCard)
        {
            UIManager.LoadDialg((int)View_Id.ui_giftCard, new uiParam().setValue("randomGiftId", -1));
        }
        else
        {
            ui_giftDialog.showDialog(new uiParam().setValue("shopIdx", pack.m_id), (int)View_Id.ui_giftDialog);
        }
    }
}
