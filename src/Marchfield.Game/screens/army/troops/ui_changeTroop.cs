/*
 * Lists the unit types that a troop has or could have, one tab for each arm, and lets the player
 * switch or preview them. OnFirstRun looks up the troop, then ShowFirstPage gathers the types,
 * chooses the tab and the unit to describe, and draws everything. A click on an owned type puts it
 * to use and saves, while one on a locked type only changes the description. After a recruit or a
 * pack purchase the view announces the troop and closes through keyReturn.
 */
namespace Marchfield.Game;

/// <summary>Switches a troop between its unit types and unlocks more. Without a troop, the first unlock recruits one.</summary>
public sealed partial class ui_changeTroop : BaseUI
{
    /// <summary>The "troopId" that recruits.</summary>
    public const int NewTroop = -1;

    // Sold outside the troop packs, but shown on their gilded cell.
    private const int PremiumUnit = 319;

    public readonly CloseEvent closeEvent = new();
    /// <summary>
    /// The order is that of the tabs: keyTab reads it by tab index, and updateTop looks the index
    /// up again.
    /// </summary>
    public readonly List<pieces_type> typeList =
    [
        pieces_type.pieces_type_infantry, pieces_type.pieces_type_cavalry, pieces_type.pieces_type_Artillery, pieces_type.pieces_type_navy,
    ];

    public int m_troopIdx = NewTroop;
    public SpecialTroop? m_targetTroop;
    public int m_detailPieceId = -1;
    public pieces_type m_curType;
    /// <summary>
    /// Holds only arms that have at least one unit. It is filled once in ShowFirstPage; what is
    /// owned is asked of the troop at each draw.
    /// </summary>
    public Dictionary<pieces_type, List<int>> pieceDic = [];
    public Node? mCurSelected;

    public ui_topComponent m_title = null!;
    public Node m_tabs = null!;
    public Node m_content = null!;

    public void keyTab(int tab)
    {
        AudioManager.playAudio("Click_normal");
        // A tab whose arm has no units makes its sound but leaves the page as it is.
        if (pieceDic.ContainsKey(typeList[tab]))
        {
            m_curType = typeList[tab];
            updateContent();
            updateTop();
        }
    }

    public void updateTop() => TabStrip.Mark(m_tabs, typeList.IndexOf(m_curType));

    public void updateContent()
    {
        m_content.DestroyChildren();
        if (pieceDic.TryGetValue(m_curType, out var units))
        {
            // Cheapest in medals first. TroopCompare never answers 0, so units of equal price have
            // no settled order.
            pieceDic[m_curType] = units.SortedBy(new TroopCompare());
            pieceDic[m_curType].ForEach(id => setItemData(Template.Create("Prefabs/Item/changeTroopItem", m_content), id));
        }
    }

    public void keyReturn()
    {
        // The callback runs before the view closes, and is reached by the return button as well as
        // by AnnounceAndReturn.
        closeEvent.Invoke();
        Close();
    }

    public void refreshMoney(string key, DataBundle? bundle) => m_title.updateMoneyAndMedal();

    public void refreshBuySuccess(string key, DataBundle? bundle)
    {
        if (bundle is not null)
        {
            // The new troop is taken to be the last one: with 5 troops it announces index 4.
            AnnounceAndReturn(PlayerData.getAllTroopCount() - 1);
        }
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        var param = m_paramSession ?? new uiParam();
        // A missing "troopId" reads as 0, not as NewTroop, so a caller that wants to recruit must
        // pass -1.
        m_troopIdx = param.GetIntValue("troopId", 0);
        m_targetTroop = PlayerData.getTroopData(m_troopIdx);
        closeEvent.AddFrom(param, "closeCallback");
        m_title.initTitle("key_title_troop");
        m_title.updateMoneyAndMedal();
        m_title.addReturnCallBack(keyReturn);
        ShowFirstPage();
        Listen(ConstantData.REFRESH_REFRESH_MONEY, refreshMoney);
        Listen(ConstantData.BUY_SUCCESS, refreshBuySuccess);
    }

    private void ShowFirstPage()
    {
        pieceDic = UnitOffers.For(m_targetTroop);
        m_curType = m_targetTroop is null ? pieces_type.pieces_type_infantry : Global.ArmOf(m_targetTroop.Config.mType);
        // The type in use, or for a recruit the cheapest infantry. If there is none, -1 makes
        // updateDetail hide the panel.
        m_detailPieceId = m_targetTroop?.PiecesId ?? pieceDic.GetValueOrDefault(m_curType)?.SortedBy(new TroopCompare())[0] ?? -1;
        updateTop();
        updateContent();
        updateDetail(m_targetTroop is not null);
    }

    private void setItemData(Node cell, int id)
    {
        var (unit, owned) = (GameConfigData.mPiecesConfig[id], m_targetTroop?.isHaveTroopItem(id) == true);
        cell.Name = $"unit{id}";
        var gilded = id == PremiumUnit || UnitOffers.IsRare(unit);
        cell.Get<Image>().Sprite = Sprite.Load(gilded ? "UI/common/troop/troop_a8" : "UI/common/troop/troop_a1");
        cell.Get<Text>("txt_name").Value = unit.mName;
        cell.Get<Image>("img_icon").Sprite = Sprite.Load(unit.mIcon);
        (cell.Child("state_select").Active, cell.Child("state_lock").Active) = (m_targetTroop?.PiecesId == id, !owned);
        // Add is enough here, because updateContent makes new cells each time.
        cell.Get<Button>().OnClick.Add(owned ? () => SwitchTo(id) : () => Preview(cell, id));
        // Gives the light back to the described unit after the cells have been rebuilt.
        if (id == m_detailPieceId)
        {
            Light(cell);
        }
    }

    private void Light(Node cell)
    {
        // The cell lit before may have been destroyed by updateContent, hence the test for a live
        // one.
        mCurSelected.Live()?.Child("img_light").Active = false;
        mCurSelected = cell;
        cell.Child("img_light").Active = true;
    }

    private void SwitchTo(int id)
    {
        AudioManager.playAudio("Click_normal");
        // The troop cannot be null here, since only owned cells get this handler and owning needs
        // a troop.
        m_targetTroop!.PiecesId = m_detailPieceId = id;
        PlayerData.saveToFile();
        updateDetail(true);
        updateContent();
    }

    /// <summary>
    /// Leaves the troop and the save alone. The list is not rebuilt, so the light is moved by hand.
    /// </summary>
    private void Preview(Node cell, int id)
    {
        AudioManager.playAudio("Click_normal");
        m_detailPieceId = id;
        Light(cell);
        updateDetail(false);
    }

    private void AnnounceAndReturn(int troopIdx)
    {
        BroadcastCenter.BoradCast(ConstantData.ADD_SPECIAL_TROOP, DataBundle.getDefaultBundle().setValue("troopIdx", troopIdx));
        keyReturn();
    }
}
