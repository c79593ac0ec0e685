/*
 * Serves two kinds of player, chosen by m_isVip in OnFirstRun. Without the card, the player sees
 * the price and can buy, and the inherited buySuccess then tells the caller and closes. A holder
 * sees the claim button instead, and keyReceive claims the pay, shows it and leaves through
 * keyClose.
 */
namespace Marchfield.Game;

/// <summary>The weekly card: its offer, or for its holder the day's claim.</summary>
public sealed class ui_weekvipDialog : OfferDialog
{
    // The holder's picture is the offer's without this many letters at the end of its path.
    private const int OfferSuffix = 2;

    private static readonly Color ClaimedGrey = new(0.85f, 0.85f, 0.85f);

    public Button m_receiveBtn = null!;
    public Text m_leftDays = null!;

    public static new ui_weekvipDialog? showDialog(uiParam param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_weekvipDialog;

    public static new ui_weekvipDialog? showView(int viewid) => UIManager.loadView(viewid, null) as ui_weekvipDialog;

    public void keyReceive()
    {
        VipCard.ClaimIfDue();
        // Greys the button at once, so it cannot be pressed again while the dialog shrinks.
        ShowClaim(due: false);
        ui_itemGet.Show(ui_itemGet.ParamFor(VipCard.DailyPay));
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        keyClose();
    }

    public void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        GoHome(Close);
        // Does not wait for the animation: with a target, the caller hears while the dialog is
        // still shrinking; without one, it has already closed.
        TellCaller();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        var card = ShopCatalog.Pack(VipCard.PackId);
        Root.Get<Text>("title/Text").Value = card.m_name;
        Root.Get<Text>("txt_des").Value = card.m_des;
        Root.Child("txt_notify_purchase").Active = Global.isWhitePiaoPlayer();
        RewardCell.AddAll(Root.Child("contents"), VipCard.DailyPay);
        // Cuts the last two characters, so a path of 20 letters keeps its first 18. The offer's
        // path must have at least two.
        PackCell.ShowPicture(Root, "img_icon", PlayerData.m_isVip ? card.m_giftIcon[..^OfferSuffix] : card.m_giftIcon);
        if (!PlayerData.m_isVip)
        {
            Offer(card);
            return;
        }

        HidePrice();
        // The button shows for each holder, but the days left appear only while a claim is due.
        m_receiveBtn.Node.Active = true;
        (m_leftDays.Node.Active, m_leftDays.Value) = (VipCard.IsClaimDue, VipCard.DaysLeftText);
        ShowClaim(VipCard.IsClaimDue);
    }

    // While a claim is due, taking it is the only way out.
    private void ShowClaim(bool due)
    {
        m_receiveBtn.Interactable = due;
        Root.Child("btn_close").Active = !due;
        // Nothing here restores the label, so a claimed button keeps its grey text while the
        // dialog lives.
        if (!due)
        {
            var label = m_receiveBtn.Node.Get<Text>("txt_num");
            (label.Key, label.Color) = ("key_vipClaimed", ClaimedGrey);
        }
    }
}
