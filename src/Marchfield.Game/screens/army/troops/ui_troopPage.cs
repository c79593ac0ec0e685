/*
 * The troops screen ties its list, details, recovery and guide to one selected troop id.
 * OnFirstRun builds the helpers, selects the first troop, starts listening for money and new
 * troops, and begins the guide. After that, button handlers change the player's data and call
 * Redraw or the panel updates, while OnUpdate keeps the recovery countdown moving.
 */
namespace Marchfield.Game;

/// <summary>The troops screen: the player's own troops on the left, and the chosen one on the right.</summary>
public sealed partial class ui_troopPage : BaseUI
{
    /// <summary>The troop that every button acts on.</summary>
    public int m_curSelectTroopId = -1;
    public List<int> m_medalIdList = [];

    public ui_topComponent m_title = null!;
    public Node m_leftPanel = null!;
    public Node m_rightPanel = null!;
    private TroopRecovery recovery = null!;

    /// <summary>
    /// The troop is looked up anew on each read, so callers test and capture it once with a pattern
    /// instead of reading it twice.
    /// </summary>
    private SpecialTroop? Selected => PlayerData.getTroopData(m_curSelectTroopId);

    public static new void showView(int viewid) => UIManager.loadView(viewid, null, showMask: true);

    public void keyReturn()
    {
        // While the naming panel is open, the return button only closes that panel. A second press
        // leaves for the map.
        if (m_changeInfo.Active)
        {
            (m_changeInfo.Active, m_rightPanel.Active) = (false, true);
        }
        else
        {
            ui_BigMap.showView((int)View_Id.ui_BigMap);
        }
    }

    public void refreshMoney(string key, DataBundle? bundle) => m_title.updateMoneyAndMedal();

    public void addSpecialTroop(string key, DataBundle? bundle)
    {
        Global.addTroopSlotByGift = true;

        // After a reordering the announced troop need not be the last.
        var announced = PlayerData.getTroopData(bundle?.getValue("troopIdx", -1) ?? -1);
        // The id is set before the list is updated, because the lookup of the troop's place
        // depends on it. With no bundle or an unknown id the selection is kept here, and
        // updateLeftPanel then moves it to the last troop, which the right panel reads afterwards.
        m_curSelectTroopId = announced?.m_idx ?? m_curSelectTroopId;
        updateLeftPanel(false, announced is null, announced is not null);
        updateRightPanel(m_curSelectTroopId, false);
    }

    public void keyRecriut() => recovery.Press(Selected);

    public void checkRemainTimeUpdate() => recovery.CountDown(Selected, m_remainTime);

    public void adsCallBack(bool issuccess, string paltom) => recovery.adsCallBack(issuccess, paltom);

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        // This has to exist before checkRemainTimeUpdate below, which calls it directly, as every
        // later frame does.
        recovery = new TroopRecovery(this, _ => updateRightPanel(m_curSelectTroopId, false));
        m_title.initTitle("key_title_troop");
        m_title.addReturnCallBack(keyReturn);
        m_title.updateMoneyAndMedal();
        m_upgradeBtn.OnClick.Add(() => keyUpgrade(false));
        // ShowEmblems builds one cell from each id in this list, so it must be filled before the
        // naming panel opens.
        m_medalIdList = [.. Global.m_medalIdList];
        updateLeftPanel(true, false, false);
        checkRemainTimeUpdate();
        Listen(ConstantData.REFRESH_REFRESH_MONEY, refreshMoney);
        Listen(ConstantData.ADD_SPECIAL_TROOP, addSpecialTroop);
        handleTeach(m_leftPanel, Msg.getMsgByKey("key_teachTroopView1"));
    }

    protected override void OnUpdate() => checkRemainTimeUpdate();

    /// <summary>
    /// The selected id and its place are left alone, so this suits changes to a troop's data but
    /// not to the order of the list.
    /// </summary>
    private void Redraw()
    {
        updateLeftPanel(false, false, false);
        updateRightPanel(m_curSelectTroopId, false);
    }
}
