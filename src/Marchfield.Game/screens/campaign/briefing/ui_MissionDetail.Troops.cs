/*
 * Lists the player's troops and turns a tap into a change of the slots. updateTroopPanel builds
 * the cells anew, and on the panel's opening also shows the first troop's detail. A tap frees the
 * slot of a placed troop or puts an unplaced one into the first empty slot, and RefreshChoice then
 * rebuilds the list, so no cell outlives a tap.
 */
namespace Marchfield.Game;

// The list of troops.
public sealed partial class ui_MissionDetail
{
    private static readonly Color ChosenName = Color.FromBytes(20, 255, 0);
    private static readonly Color PlainName = Color.FromBytes(255, 237, 199);

    public Node troopList = null!;

    /// <summary>The list position of the highlighted cell.</summary>
    public int m_curSelectTroopIdx = -1;

    public void updateTroopPanel(bool isFirst)
    {
        troopList.DestroyChildren();
        // True sorts above false in descending order, so ships lead on a level for ships alone. On
        // other levels this key is false for every troop and SortIdx decides.
        var troops = PlayerData.getAllTroopList()
            .OrderByDescending(troop => Level.m_isOnlySeaHelper && IsNaval(troop))
            .ThenBy(troop => troop.SortIdx)
            .ToList();
        m_curSelectTroopIdx = isFirst ? 0 : m_curSelectTroopIdx;
        foreach (var (position, troop) in troops.Index())
        {
            var cell = Template.Create("Prefabs/Item/ui_selectTroop", troopList);
            DrawTroop(cell, troop);
            DrawTroopDuty(cell, troop);
            // On opening, the first troop's detail is shown but no cell is lit, since the player
            // has not tapped one yet.
            Highlight(cell, !isFirst && position == m_curSelectTroopIdx);
            cell.Get<Button>("bg_troop").OnClick.Set(() => TapTroop(position, troop));
        }

        if (isFirst && troops.Count > 0)
        {
            // The id is set first, because the detail and the slots' buttons are both drawn from
            // it.
            m_curDetailTroopId = troops[0].m_idx;
            updateTroopDetail();
            updateRightPanel();
        }

        checkRemainTimeUpdate();
    }

    private static bool IsNaval(SpecialTroop troop) => GameConfigData.isPieceTypeOf(pieces_type.pieces_type_navy, troop.Config);

    private static void Highlight(Node cell, bool lit)
    {
        cell.Child("spine").Active = lit;
        cell.Get<Image>("bg_troop").Sprite = TroopLook.CellPlate(lit);
    }

    /// <summary>
    /// The match works both ways: a level for ships alone refuses land troops, and any other level
    /// refuses ships.
    /// </summary>
    private bool CanServe(SpecialTroop troop) => IsNaval(troop) == Level.m_isOnlySeaHelper;

    private void DrawTroop(Node cell, SpecialTroop troop)
    {
        var unit = troop.Config;
        cell.Get<Image>("img_icon").Sprite = Sprite.Load(unit.mIcon);
        cell.Get<Image>("img_icon").Color = CanServe(troop) ? Color.White : Color.Grey;
        cell.Get<Text>("txt_type").Key = Global.getMainTypeName((int)unit.mType);
        cell.Get<Text>("txt_name").Value = unit.mName;
        cell.Get<Image>("img_medal").Sprite = troop.Emblem();
        TroopLook.ShowFrame(cell.Get<Image>("img_quality"), unit);
        TroopLook.ShowBadge(cell.Get<Image>("img_battteLevel"), troop.getLevel());
    }

    private void DrawTroopDuty(Node cell, SpecialTroop troop)
    {
        var use = PlayerData.getUseTroopData(troop.m_idx);
        cell.Child("txt_using").Active = cell.Child("away").Active = use is not null;
        cell.Get<Text>("txt_using").Value = use?.Describe() ?? "";
        // A troop in use shows that use only, even if it also needs recovery.
        cell.Child("txt_in_recover").Active = use is null && troop.getIsNeedRecuit();

        var pos = getSelectPos(troop.m_idx);
        cell.Get<Text>("txt_name").Color = pos >= 0 ? ChosenName : PlainName;
        cell.Child("img_slot").Active = pos >= 0;
        // A troop in no slot has position -1 and would read 0, but its parent node is hidden then.
        cell.Get<Text>("img_slot/Text").Value = $"{pos + 1}";
    }

    private void TapTroop(int position, SpecialTroop troop)
    {
        AudioManager.playAudio("Click_normal");
        (m_curSelectTroopIdx, m_curDetailTroopId) = (position, troop.m_idx);
        if (isSelect(troop.m_idx))
        {
            unSelectTroop(troop.m_idx);
        }
        else
        {
            // Searching for Nobody finds the first empty slot: 1 for slots 4, -1, -1. With a saved
            // battle or no empty slot, the tap only shows the troop's detail.
            if (!existRecode && getSelectPos(Nobody) is >= 0 and var empty)
            {
                selectTroop(empty);
            }

            // Set before the refresh, whose redraw of the right panel lets GuideToStart move the
            // hand on to the start button.
            m_isSelectTroop = true;
        }

        RefreshChoice();
    }
}
