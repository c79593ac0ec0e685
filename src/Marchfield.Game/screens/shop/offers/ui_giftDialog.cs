/*
 * Presents the pack whose id comes as "shopIdx": its text, its contents and a buy button, plus a
 * button for changing troops if the caller asks for one. OnFirstRun does the filling, and OnUpdate
 * keeps the countdown going for the special offer. The ways out that are coded here end in Finish,
 * so the caller's action runs after the dialog closes.
 */
namespace Marchfield.Game;

/// <summary>The offer of one pack, with a countdown when it is the special offer.</summary>
public sealed class ui_giftDialog : OfferDialog
{
    private const float GAP_OFFSET = 150;
    private const float ShrinkSeconds = 0.3f;

    public bool showAddTroop;
    public int mRandomGiftId = -1;
    public bool m_isSpecialGift;
    public Node m_contents = null!;
    public Node m_num1Panel = null!;
    public Node m_num3Panel = null!;
    public Node m_num8Panel = null!;
    public Text m_timeLeft = null!;

    public static new ui_giftDialog? showDialog(uiParam param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_giftDialog;

    public static new ui_giftDialog? showView(int viewid) => UIManager.loadView(viewid, null) as ui_giftDialog;

    public void keyExit()
    {
        AudioManager.playAudio("Click_normal");
        // With a target the dialog flies there in half a second; without one it shrinks on the
        // spot in 0.3 seconds. Finish waits for the animation in both cases. GoHome alone would
        // close at once when there is no target.
        if (HasHome)
        {
            GoHome(Finish);
        }
        else
        {
            Shrink(ShrinkSeconds, Finish);
        }
    }

    public void keyGetTroop()
    {
        // The troop dialog does not wait for the shrinking to end; it opens while this one is
        // still going.
        Shrink(ShrinkSeconds, Finish);
        UIManager.LoadDialg((int)View_Id.ui_changeTroop, new uiParam().setValue("troopId", -1));
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        (mRandomGiftId, showAddTroop) = (Param.getValue("randomGiftId", -1), Param.getValue("showAddTroop", false));
        // A missing "shopIdx" becomes -1. If the table has no such pack, the dialog closes before
        // anything is filled in, but through Finish, so the caller still hears of it.
        if (!GameConfigData.mShopData.TryGetValue(Param.getValue("shopIdx", -1), out var pack))
        {
            Finish();
            return;
        }

        m_isSpecialGift = Root.Child("img_time").Active = pack.m_id == PlayerData.getCurSpecilOfferGift();
        Describe(pack);
        ShowContents(pack);
        Offer(pack);

        // The shop shows a pack that is sold out, and its picture still leads here.
        if (ShopCatalog.IsBlocked(pack))
        {
            // Comes after Offer, which fills in the price and button that are hidden here.
            HidePrice();
        }

        if (showAddTroop)
        {
            ShowTroopButton();
        }
    }

    protected override void OnUpdate()
    {
        if (m_isSpecialGift)
        {
            m_timeLeft.Value = OfferTime.OfSpecialOffer;
        }
    }

    private void Describe(ShopData pack)
    {
        Root.Get<Text>("title/Text").Value = pack.m_name;
        // A double medal pack shows the shared text about its one-time bonus instead of its own
        // description.
        Root.Get<Text>("txt_des").Value = DoubleMedalOffer.IsDouble(pack.m_id) ? Msg.getMsgByKey("key_shopDoubleOnce") : pack.m_des;
        PackCell.ShowPicture(Root, "img_icon", pack.m_giftIcon);
        PackCell.ShowPicture(Root, "img_off", pack.m_offIcon);
        Root.Child("txt_notify_purchase").Active = Global.isWhitePiaoPlayer();
    }

    private void ShowContents(ShopData pack)
    {
        var recruits = pack.Rewards.Where(reward => RewardCell.IsRecruit(reward.Type)).ToList();
        // Panels exist for 1, 3 or 8 recruits. A pack with 3 troops and some medals puts the
        // troops in m_num3Panel and only the medals in m_contents. With 2 troops there is no
        // panel, so troops and medals all go into m_contents.
        var group = recruits.Count switch
        {
            1 => m_num1Panel,
            3 => m_num3Panel,
            8 => m_num8Panel,
            _ => null,
        };
        RewardCell.AddAll(m_contents, pack.Rewards.Where(reward => group == null || !RewardCell.IsRecruit(reward.Type)));
        if (group == null)
        {
            return;
        }

        group.Active = true;
        // Buttons and recruits are paired in order, and Zip stops at the shorter list, so a panel
        // needs as many buttons as its count.
        foreach (var (button, (type, id, amount)) in group.InSubtree<Button>().Zip(recruits))
        {
            RewardCell.Fill(button.Node, type, id, amount);
            button.OnClick.Set(() => ui_troopgeneralDetail.Present(type, id));
        }
    }

    private void ShowTroopButton()
    {
        Root.Child("btn_getTroop").Active = true;
        // Only X is replaced: the buy button and the old price go to -150 and the troop button to
        // 150, each at its own height.
        foreach (var (name, x) in new[] { ("btn_buy", -GAP_OFFSET), ("txt_pseudo", -GAP_OFFSET), ("btn_getTroop", GAP_OFFSET) })
        {
            var widget = Root.Child(name);
            widget.LocalPosition = widget.LocalPosition with { X = x };
        }
    }
}
