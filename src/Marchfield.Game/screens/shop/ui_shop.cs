/*
 * Runs the shop screen: its tabs, its title bar, buying and the way out. The tabs and the title
 * bar's add buttons go through keyPage, which stores the page index and has updateBottomPanel
 * rebuild the cells. Purchases go out through keyBuy, and the broadcasts REFRESH_REFRESH_MONEY and
 * BUY_SUCCESS come back to handlers that renew the page lists and cells.
 */
namespace Marchfield.Game;

/// <summary>The shop: three pages of gift packs, one of medals and one of coins.</summary>
public sealed partial class ui_shop : BaseUI
{
    private const string ChosenTab = "UI/common/shop_gift/shop_button01";
    private const string PlainTab = "UI/common/shop_gift/shop_button02";
    private static readonly Color TabColour = Color.FromBytes(223, 206, 171);

    public readonly CloseEvent closeEvent = new();
    /// <summary>
    /// Starts at -1, which is no page, so that the first call of keyPage is not taken for a press
    /// on the open page.
    /// </summary>
    public int curSelectPageIdx = -1;
    public ui_topComponent m_titlePanel = null!;
    /// <summary>
    /// A tab's place in this list is the index of the page it opens.
    /// </summary>
    public List<Button> m_tabs = [];
    public Node m_select = null!;
    public Image m_doubleBadge = null!;
    public Text m_doubleTip = null!;
    public ScrollView m_itemPanel = null!;

    public static ui_shop? showView(uiParam? param, bool showMask, int viewid) => UIManager.loadView(viewid, param, showMask) as ui_shop;

    public static new ui_shop? showDialog(uiParam? param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_shop;

    public void initBtnEvent()
    {
        foreach (var (page, tab) in m_tabs.Index())
        {
            tab.OnClick.Set(() =>
            {
                AudioManager.playAudio("Click_normal");
                keyPage(page, false);
            });
        }
    }

    public void keyPage(int idx, bool showAnim)
    {
        // Choosing the open page again does nothing, so code that must redraw it calls
        // updateBottomPanel directly.
        if (idx == curSelectPageIdx)
        {
            return;
        }

        curSelectPageIdx = idx;
        foreach (var (page, tab) in m_tabs.Index())
        {
            // Set first, because the sprite and the colour below are chosen by it. The open page's
            // tab cannot be pressed.
            tab.Enabled = page != idx;
            tab.Node.Get<Image>().Sprite = Sprite.Load(tab.Enabled ? PlainTab : ChosenTab);
            tab.Node.Get<Text>("Text").Color = tab.Enabled ? TabColour : Color.Yellow;
        }

        StartTask(delaySetSelectPos());
        updateBottomPanel();
        // Stopped before the position is reset, or leftover scrolling could carry the new page
        // away from its start.
        m_itemPanel.StopMovement();
        m_itemPanel.Content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Moves the marker once the tabs have been laid out.</summary>
    public IEnumerable<Wait> delaySetSelectPos()
    {
        yield return Wait.Frame;
        // The index is read after the wait, so after two quick changes the marker goes to the
        // later page. An index without a live tab leaves the marker where it is.
        if (m_tabs.ElementAtOrDefault(curSelectPageIdx).Live() is { } tab)
        {
            m_select.Position = m_select.Position with { Y = tab.Node.Position.Y };
        }
    }

    public IEnumerable<Wait> jisuanTime(Text text1, int num) => DoubleMedalOffer.CountDown(text1, withMessage: num == 1, OfferTime.Format);

    /// <summary>
    /// Sell runs only after TryCharge has taken the price. It ends in the broadcast that
    /// refreshMoney answers, which is why nothing is redrawn here.
    /// </summary>
    public void keyBuy(ShopData sd)
    {
        if (sd.m_payType == PayType.TYPE_DOLLAR)
        {
            Purchases.Begin(sd);
        }
        else if (PackSale.TryCharge(sd, Refuse))
        {
            ShowToast(Msg.getMsgByKey("key_buySuccess"));
            PackSale.Sell(sd);
        }
    }

    public void refreshMoney(string key, DataBundle? bundle)
    {
        m_titlePanel.updateMoneyAndMedal();
        // Built anew first, because updateBottomPanel has already filtered the old lists in place
        // and a purchase can change the order and the sold-out marks.
        initDataList();
        updateBottomPanel();
        ShowToast(Msg.getMsgByKey("key_buySuccess"));
    }

    public void buySuccess(string key, DataBundle? bundle)
    {
        // A missing bundle or a missing "payidx" reads as -1. Packs that are not double ones leave
        // the page as it is.
        if (DoubleMedalOffer.IsDouble(bundle?.getValue("payidx", -1) ?? -1))
        {
            initDataList();
            updateBottomPanel();
        }
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        m_titlePanel.initTitle("key_store");
        m_titlePanel.addReturnCallBack(Leave);
        m_titlePanel.resetAddBtn(() => keyPage(ShopCatalog.CoinPage, false), () => keyPage(ShopCatalog.MedalPage, false));
        closeEvent.AddFrom(m_paramSession, "closeCallback");
        // Has to precede keyPage, which draws its cells from these lists. Without a "pageIdx" the
        // shop opens on page 0.
        initDataList();
        initBtnEvent();
        keyPage(m_paramSession?.getValue("pageIdx", 0) ?? 0, false);
        m_doubleBadge.Sprite = Lettered.Load("shop/shop_double");
        Listen(ConstantData.REFRESH_REFRESH_MONEY, refreshMoney);
        Listen(ConstantData.BUY_SUCCESS, buySuccess);
    }

    private void Leave()
    {
        closeEvent.Invoke();
        Close();
        // With a session, what follows is left to the callbacks in closeEvent; without one, the
        // player is taken to the map.
        if (m_paramSession is null)
        {
            ui_BigMap.showView((int)View_Id.ui_BigMap);
        }
    }

    private void Refuse(RewardType lacking)
    {
        AudioManager.playAudio("Click_negative");
        ShowToast(Shortfall.Lack(lacking));
    }
}
