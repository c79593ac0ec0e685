/*
 * Draws the commander's box and the troop slots, and puts troops into slots or takes them out. The
 * slots are the shared array Global.m_troopIdxInGame, where Nobody marks an empty one; a change
 * writes the array, and updateRightPanel then draws from it. While a saved battle exists, that
 * redraw first copies the battle's troops into the array, and editing is off. With the troop panel
 * closed, a tap on a slot opens it; with it open, the slot's small buttons lead to EditSlot.
 */
namespace Marchfield.Game;

// The commander's box and the three troop slots.
public sealed partial class ui_MissionDetail
{
    private const string NoCommander = "UI/common/mission/mission_bg_4";

    /// <summary>The slot last asked for, where a troop goes once it has recovered; -1 for none.</summary>
    public int mCurSelectTroopPos = -1;

    private static int[] Slots => Global.m_troopIdxInGame;

    public int getSelectPos(int troopId) => Array.IndexOf(Slots, troopId);

    public bool isSelect(int troopId) => getSelectPos(troopId) >= 0;

    public void resetRightTroopPanel() => updateRightPanel();

    public void updateRightPanel()
    {
        m_rightPanel.Child("btn_start").Active = !existRecode;
        m_rightPanel.Child("btn_continue").Active = m_rightPanel.Child("btn_restart").Active = existRecode;
        DrawCommander();
        if (existRecode)
        {
            var saved = PlayerData.getTroopListByOtherData(Level.m_country, m_curSelecedLevel, Global.m_diffMode);
            // CopyTo throws if the source is longer than the array, so the saved list is cut to
            // its length.
            saved.Take(Slots.Length).ToArray().CopyTo(Slots, 0);
        }

        for (var k = 0; k < Slots.Length; k++)
        {
            DrawSlot(k);
        }

        GuideToStart();
    }

    /// <summary>Puts the troop whose detail is shown into a slot, if it may serve.</summary>
    public void selectTroop(int pos)
    {
        // The slot is noted before any check can refuse, so that RecoveryChanged can try it again
        // once the troop has recovered.
        mCurSelectTroopPos = pos;
        if (PlayerData.getUseTroopData(m_curDetailTroopId) is { } use)
        {
            AskToCancelFight(use);
            return;
        }

        if (ShownTroop is not { } troop || troop.getHpPercent() <= 0 || troop.getIsNeedRecuit())
        {
            return;
        }

        if (!CanServe(troop))
        {
            Toast(Level.m_isOnlySeaHelper ? "key_navyOnlyTips" : "key_navyOnlyTips2");
            return;
        }

        // A troop that already holds a slot trades places: with slots 5, 7 and Nobody, putting 7
        // into slot 0 gives 7, 5 and Nobody.
        if (getSelectPos(troop.m_idx) is >= 0 and var from)
        {
            Slots[from] = Slots[pos];
        }

        Slots[pos] = troop.m_idx;
        updateRightPanel();
    }

    public void unSelectTroop(int troopId)
    {
        if (getSelectPos(troopId) is >= 0 and var pos)
        {
            Slots[pos] = Nobody;
        }

        updateRightPanel();
    }

    private Node Slot(int k) => m_rightPanel.Child($"box_troop/img_rhombus{k + 1}");

    private void DrawCommander()
    {
        // An unfinished battle keeps the commander it was begun with, so the saved one is drawn
        // and the box takes no taps.
        var id = existRecode
            ? PlayerData.getGeneralIdByOtherData(Level.m_country, m_curSelecedLevel, Global.m_diffMode)
            : Global.m_leaderIdx;
        var box = m_rightPanel.Child("box_general/img_icon");
        box.Get<Image>().Sprite = Sprite.Load(PlayerData.getGeneralById(id)?.getIcon() ?? NoCommander);
        box.Get<Button>().Enabled = !existRecode;
    }

    private void DrawSlot(int k)
    {
        var (slot, troop) = (Slot(k), PlayerData.getTroopData(Slots[k]));
        var icon = slot.Child("icon");
        icon.Active = troop is not null;
        icon.Get<Image>().Sprite = troop?.Emblem();
        slot.Child("lock").Active = existRecode && m_isTroopOpen;

        var editing = m_isTroopOpen && !existRecode;
        // Outside editing, an empty slot offers only the plus button and a filled one offers none.
        var control = editing ? EditingControl(troop) : troop is null ? "btn_add" : null;
        Action open = existRecode && IsTutorial(TroopMission) ? () => { } : keySelectTroop;
        slot.Get<Button>().OnClick.Set(open);
        slot.Get<Button>().Enabled = !editing;
        foreach (var name in (string[])["btn_add", "btn_change", "btn_unselect"])
        {
            slot.Child(name).Active = name == control;
            slot.Get<Button>(name).OnClick.Set(editing ? () => EditSlot(k) : open);
        }
    }

    /// <summary>
    /// The shown troop's own slot offers removal. A slot held by another troop offers a change, as
    /// does an empty one when the shown troop already stands elsewhere. Otherwise the troop can be
    /// added. With no holder the first comparison is null against a number, which is false.
    /// </summary>
    private string EditingControl(SpecialTroop? holder) =>
        holder?.m_idx == m_curDetailTroopId
            ? "btn_unselect"
            : holder is not null || isSelect(m_curDetailTroopId) ? "btn_change" : "btn_add";

    private void EditSlot(int k)
    {
        if (Slots[k] == m_curDetailTroopId)
        {
            Slots[k] = Nobody;
        }
        else
        {
            selectTroop(k);
        }

        RefreshChoice();
    }

    private void AskToCancelFight(UseTroop use) => ui_cancelFight.showDialog(
        new uiParam().setValue("troopId", use.m_idx).setValue<Action>("closeCallback", () =>
        {
            // The troop may be fighting in another level, mode or camp than the one on screen, so
            // all three come from its use.
            deleteSavedFile(use.m_levelId, use.m_levelMode, Global.CampOf(use.m_country));
            RefreshChoice();
        }),
        (int)View_Id.ui_cancelFight);

    private void RefreshChoice()
    {
        updateTroopDetail();
        // The slots come before the list, since a saved battle's troops are copied into them here
        // and the list marks its cells by them.
        updateRightPanel();
        updateTroopPanel(isFirst: false);
    }
}
