/*
 * Shows the title, money and medals, wires the bar's buttons and decides on each update whether
 * the help button is visible. A host can start with initTitle or updateMoneyAndMedal, since both
 * run init if it has not run yet. The host is recognised by the name of the node two levels above
 * the bar's parent, and by which of its panels are active. checkHasHelpTips uses these to show the
 * button, and TipSet to choose what it opens.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>The bar along the top of the campaign and army screens. It lies at "Canvas/Panel/ui_topComponent" of its host.</summary>
public sealed class ui_topComponent : Component
{
    private static readonly string[] AlwaysWithTips =
        ["ui_BigMap(Clone)", "ui_battleModeCinemaPage(Clone)", "ui_battleModeCountry(Clone)", "ui_battleModeGameUI(Clone)",
            "ui_science(Clone)"];

    public CustomText m_title = null!;
    public Text m_money = null!;
    public Text m_medal = null!;
    public Button m_returnBtn = null!;
    public Button m_tipsBtn = null!;
    private ReturnCallBack? mReturnCallBack;
    private bool ready;

    public delegate void ReturnCallBack();

    private Node? HostCanvas => Node.Parent.Live()?.Parent;

    private string HostName => HostCanvas.Live()?.Parent.Live()?.Name ?? "";

    public void init()
    {
        // Must come first: updateMoneyAndMedal below calls InitOnce, which would otherwise call
        // init again without end.
        ready = true;
        m_returnBtn.OnClick.Set(() =>
        {
            AudioManager.playAudio("Click_negative");
            mReturnCallBack?.Invoke();
        });
        m_tipsBtn.OnClick.Set(keyShowHelpTips);
        checkHasHelpTips();
        // Replaces any actions given before through resetAddBtn, so a host that wants its own must
        // supply them after init has run.
        resetAddBtn(() => openShop(ShopCatalog.CoinPage), () => openShop(ShopCatalog.MedalPage));
        updateMoneyAndMedal();
    }

    public void initTitle(string key)
    {
        InitOnce();
        m_title.flushTextKey(string.IsNullOrEmpty(key) ? "key_null" : key);
    }

    /// <summary>
    /// Keeps one callback, the latest. The button reads the field when clicked, so this may be
    /// called before or after init.
    /// </summary>
    public void addReturnCallBack(ReturnCallBack callback) => mReturnCallBack = callback;

    public void updateMoneyAndMedal()
    {
        InitOnce();
        (m_money.Value, m_medal.Value) =
            (PlayerData.Money.ToString(CultureInfo.InvariantCulture), PlayerData.Medal.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Gives the coins' "+" the first action and the medals' the second.</summary>
    public void resetAddBtn(Action action1, Action action2)
    {
        foreach (var button in (string[])["btn_add", "btn_addbg"])
        {
            Node.Get<Button>($"panel_money/{button}").OnClick.Set(action1);
            Node.Get<Button>($"panel_medal/{button}").OnClick.Set(action2);
        }
    }

    /// <summary>The "+" buttons stay: in the shop they turn its pages.</summary>
    public void hideAddBtn()
    {
    }

    public void openShop(int pageIdx) =>
        UIManager.LoadDialg(
            (int)View_Id.ui_shop, new uiParam().setValue("pageIdx", pageIdx).setValue<Action>("closeCallback", updateMoneyAndMedal));

    public void keyShowHelpTips()
    {
        if (HostCanvas.Live() is { } canvas)
        {
            ui_tipsView.Open(TipSet(), canvas);
        }
    }

    /// <summary>
    /// The general screen shows the button only while its open panels match a set of tips, and
    /// hides it in training while the trainer list is open. An unlisted host name hides it too.
    /// </summary>
    public void checkHasHelpTips() => m_tipsBtn.Node.Active = HostName switch
    {
        "ui_troopPage(Clone)" => !IsShown("bg/panel_changeInfo"),
        "ui_general(Clone)" => GeneralTipSet() is var set && set != PanelTab.ui_panelType_none
            && !(set == PanelTab.GeneralPanel_Train && IsShown("panel_choseTrainer/ui_chooseList")),
        var host => AlwaysWithTips.Contains(host),
    };

    protected override void OnFirstRun() =>
        Node.Find("btn_feedback").Live()?.Get<Button>().OnClick.Add(() => UIManager.LoadDialg((int)View_Id.UI_FeedBackBattleMode));

    /// <summary>
    /// Checked on every update, as nothing here is told when the host opens or closes a panel.
    /// </summary>
    protected override void OnUpdate() => checkHasHelpTips();

    private void InitOnce()
    {
        if (!ready)
        {
            init();
        }
    }

    /// <summary>
    /// The path starts at the bar's parent, and a missing panel counts as not shown.
    /// </summary>
    private bool IsShown(string panel) => Node.Parent.Live()?.Find(panel).Live() is { Active: true };

    private PanelTab TipSet() => HostName switch
    {
        "ui_science(Clone)" => PanelTab.ui_TechView,
        "ui_troopPage(Clone)" => PanelTab.ui_TroopView,
        "ui_general(Clone)" => GeneralTipSet(),
        _ => PanelTab.ui_panelType_none,
    };

    /// <summary>
    /// The first match wins, so with all four panels active the result is GeneralPanel_Upgrade, not
    /// GeneralPanel_Train. The list with the trainer panel but without the big info matches no set.
    /// </summary>
    private PanelTab GeneralTipSet() =>
        (IsShown("panel_generalList"), IsShown("panel_generalBigInfo"), IsShown("panel_skillUpgrade"), IsShown("panel_choseTrainer")) switch
        {
            (true, true, true, _) => PanelTab.GeneralPanel_Upgrade,
            (true, true, _, true) => PanelTab.GeneralPanel_Train,
            (true, true, _, _) => PanelTab.GeneralPanel_Info,
            (true, false, false, false) => PanelTab.GeneralPanel_List,
            _ => PanelTab.ui_panelType_none,
        };
}
