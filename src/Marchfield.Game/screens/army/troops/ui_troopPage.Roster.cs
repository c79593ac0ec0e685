/*
 * The list on the left is rebuilt from the saved troops, sorted by SortIdx, whenever it changes. A
 * press on a cell selects a troop, moves one up or down, opens an offer for an empty slot, or asks
 * to buy another slot with medals. The highlighted place and the selected troop's id are kept side
 * by side, and updateLeftPanel brings them together again after a change of order.
 */
namespace Marchfield.Game;

// The list: one cell for each slot, then locked ones that sell more.
public sealed partial class ui_troopPage
{
    /// <summary>In medals.</summary>
    public const int SlotPrice = 50;

    private const int LeastCells = 4;
    private static readonly int[] FrenchTroopPacks = [22, 23];
    private static readonly int[] AlliedTroopPacks = [25, 38, 40];

    /// <summary>The place of the highlighted cell.</summary>
    public int m_preIdx = -1;
    public Node m_content = null!;

    /// <summary>
    /// The flags say how the selection moves before the cells are built: isFirst takes the first
    /// troop and also refreshes the right panel, isLast takes the last, and isFramExchange keeps
    /// the troop and looks up its new place. With all three false the selection stays as it is. An
    /// empty list skips the first two.
    /// </summary>
    public void updateLeftPanel(bool isFirst, bool isLast, bool isFramExchange)
    {
        var troops = TroopsInOrder();
        if (isFirst && troops.Count > 0)
        {
            (m_changeInfo.Active, m_preIdx, m_curSelectTroopId) = (false, 0, troops[0].m_idx);
            updateRightPanel(m_curSelectTroopId, false);
        }

        if (isLast && troops.Count > 0)
        {
            (m_preIdx, m_curSelectTroopId) = (troops.Count - 1, troops[^1].m_idx);
        }

        if (isFramExchange)
        {
            m_preIdx = troops.FindIndex(troop => troop.m_idx == m_curSelectTroopId);
        }

        BuildCells(troops);
    }

    /// <summary>
    /// Only the two SortIdx values trade places, and the next sorted list shows the new order.
    /// Moving place 0 up gives -1, and moving the last one down gives troops.Count, so both return
    /// with nothing changed.
    /// </summary>
    public void exchangeTroopPos(int curPos, bool isUp)
    {
        var (troops, other) = (TroopsInOrder(), isUp ? curPos - 1 : curPos + 1);
        if (other < 0 || other >= troops.Count)
        {
            return;
        }

        (troops[curPos].SortIdx, troops[other].SortIdx) = (troops[other].SortIdx, troops[curPos].SortIdx);
        PlayerData.saveToFile();
        updateLeftPanel(false, false, true);
    }

    public void keyBuySlot() => MsgDialog.Ask(Msg.getMsgByKey("key_unlock_txt").Replace("\\n", "\n"), checkBuySlot);

    public void checkBuySlot()
    {
        // The limit is checked before the payment, so a player with full slots is not charged.
        if (PlayerData.getTroopSlot(Global.m_curSelectCountry) >= PlayerData.MaxTroopSlots)
        {
            ShowToast(Msg.getMsgByKey("key_slotsFull"));
            return;
        }

        if (!Shortfall.TryPay(RewardType.TYPE_MEDAL, SlotPrice, _ => ShowToast(Msg.getMsgByKey("key_trs_morefund"))))
        {
            return;
        }

        PlayerData.addTroopSlot(Global.m_curSelectCountry);
        PlayerData.saveToFile();
        updateLeftPanel(false, false, false);
        m_title.updateMoneyAndMedal();
        AudioManager.playAudio("Click_buy");
    }

    /// <summary>
    /// The list is new on each call but holds the stored troops themselves, so a change to SortIdx
    /// reaches the player's data. Equal SortIdx values keep their stored order.
    /// </summary>
    private static List<SpecialTroop> TroopsInOrder() => [.. PlayerData.getAllTroopList().OrderBy(troop => troop.SortIdx)];

    private void BuildCells(List<SpecialTroop> troops)
    {
        m_content.DestroyChildren();
        var slots = PlayerData.getAllTroopSlotCount();
        // At least one locked cell follows the slots, so there is somewhere to press for more. Two
        // slots give 4 cells, 2 of them locked, and five slots give 6 cells, 1 of them locked.
        foreach (var place in Enumerable.Range(0, Math.Max(LeastCells, slots + 1)))
        {
            var cell = Template.Create("Prefabs/Item/troopItem", m_content).Get<TroopCell>();
            if (place >= slots)
            {
                cell.ShowLocked(PressLockedCell);
            }
            else if (place >= troops.Count)
            {
                cell.ShowEmpty(place, OfferTroop);
            }
            else
            {
                var troop = troops[place];
                cell.ShowTroop(troop, place, place == troops.Count - 1, () => Select(troop, place), isUp => exchangeTroopPos(place, isUp));
                cell.Highlight(troop.m_idx == m_curSelectTroopId);
                cell.m_newSkill.Active = UpdateIsHaveSkillToUpgrade(troop.m_idx);
            }
        }
    }

    private void Select(SpecialTroop troop, int place)
    {
        // The old highlight goes before the new one comes, so pressing the selected cell again
        // leaves it lit. A place of -1 or past the end finds no cell and is passed over.
        m_content.Children.ElementAtOrDefault(m_preIdx).Live()?.Get<TroopCell>().Highlight(false);
        m_content.Children[place].Get<TroopCell>().Highlight(true);
        (m_preIdx, m_curSelectTroopId) = (place, troop.m_idx);
        updateRightPanel(troop.m_idx, false);
    }

    private void PressLockedCell()
    {
        Global.addTroopSlotByGift = true;
        keyBuySlot();
    }

    private void OfferTroop()
    {
        int[] packs = Global.m_curSelectCamp switch
        {
            CampType.France => FrenchTroopPacks,
            CampType.Other => AlliedTroopPacks,
            _ => [],
        };
        var unsold = Array.FindAll(packs, pack => !PlayerData.hasBoughtShopItem(pack));
        // With every pack for the camp bought, or a camp that has none, the player picks a new
        // troop in ui_changeTroop instead.
        if (unsold.Length == 0)
        {
            ui_changeTroop.showDialog(new uiParam().setValue("troopId", ui_changeTroop.NewTroop), (int)View_Id.ui_changeTroop);
            return;
        }

        var offer = new uiParam().setValue("shopIdx", unsold[Rng.Range(0, unsold.Length)]).setValue("showAddTroop", true);
        if (UIManager.LoadDialg((int)View_Id.ui_giftDialog, offer.setValue<Action>("closeEvent", EndOffer)).Live() is { } dialog)
        {
            // This pack's troop takes the empty slot and brings none. However the offer closes, later slots must count again.
            Global.addTroopSlotByGift = false;
            dialog.addExitListener(_ => EndOffer());
        }
    }

    private void EndOffer()
    {
        // The flag is global and outlives this screen, so it is restored before the check on
        // whether the screen is still open. Both the close event and the exit listener lead here,
        // and a second run sets the same value and redraws again.
        Global.addTroopSlotByGift = true;
        if (this != null && !IsClosing)
        {
            updateLeftPanel(false, false, false);
        }
    }
}
