/*
 * Offers two unit types for conscription and adds the chosen one to the player's troops.
 * PickOffers takes the types and their experience from the board, ShowOffers fills or hides the
 * two cards, and keyConscript handles a press, checking for a free slot before it takes payment.
 * When the slots are full, buySlot can sell one more, after which the offer has to be pressed
 * again. Slot 0 stands for maxidx and p1Lv, slot 1 for secondidx and p2Lv.
 */
namespace Marchfield.Game;

// The offer to keep the battle's two best units as troops.
public sealed partial class ui_settlement
{
    private const int FirstTroopType = 104;

    // The unit types on offer, -1 for none, and their experience.
    public int maxidx = -1;
    public int secondidx = -1;
    public int p1Lv;
    public int p2Lv;

    public void keyConscript(int slotIdx)
    {
        AudioManager.playAudio("Click_normal");
        var (type, exp) = slotIdx == 1 ? (secondidx, p2Lv) : (maxidx, p1Lv);
        var unit = GameConfigData.mPiecesConfig[type];
        var price = unit.ConscriptionPrice;
        // The guide's panel doubles as the mark of the free conscription. The added slot makes
        // room even if the slots were just full, and clearing the field makes the next
        // conscription cost its price.
        if (mTeachPanel != null)
        {
            mTeachPanel.Destroy();
            (mTeachPanel, price) = (null, 0);
            PlayerData.addTroopSlot(Level.m_country);
        }

        // Checked before TryPay, so that a full roster costs no medals.
        if (PlayerData.getAllTroopCount() >= PlayerData.getAllTroopSlotCount())
        {
            AudioManager.playAudio("Click_negative");
            MsgDialog.Tell(Msg.getMsgByKey("key_trs_youhasgetmaxtroop"), () => MsgDialog.Ask(Msg.getMsgByKey("key_buysort_tip"), buySlot));
        }
        else if (TryPay(price))
        {
            var troop = PlayerData.addSpecialTroop((CountryType)unit.m_country, Global.NewTroopName, type, Global.RandomEmblem());
            troop.setExp(exp);
            troop.setLevel(PiecesLogic.getJunJieLevelByExp(exp));
            OfferButton(slotIdx).Active = false;
            OfferCard(slotIdx).Child("img_biaoji1/Image").Active = true;
            PlayerData.saveToFile();
        }
    }

    public void buySlot()
    {
        if (TryPay(ui_troopPage.SlotPrice))
        {
            PlayerData.addTroopSlot(Level.m_country);
            PlayerData.saveToFile();
            ShowToast(Msg.getMsgByKey("key_uysortSuccess_tip"));
        }
    }

    /// <summary>Takes the medals, or opens the little shop for a player who is short of them.</summary>
    private static bool TryPay(int medals)
    {
        if (!Shortfall.TryPay(RewardType.TYPE_MEDAL, medals))
        {
            Global.IsLittlShopFromGameScene = true;
            return false;
        }

        AudioManager.playAudio("Click_buy");
        return true;
    }

    private Node OfferCard(int slot) => m_root.Child($"ui_leftP2/bg_title3/img_bg{slot + 1}");

    private Node OfferButton(int slot) => m_root.Child($"ui_leftP2/bg_title3/ui_btn{slot + 1}");

    private void PickOffers()
    {
        // The board answers both types first, then both experiences.
        var best = mBoardLogic.getMaxKillPieces();
        (maxidx, secondidx, p1Lv, p2Lv) = (best[0], best[1], best[2], best[3]);
        // Runs before AdvanceFrontier, so the frontier is still at 0 while the first French level
        // is being settled. The first offer is then the fixed type with no experience, even if the
        // board had none to offer.
        if (PlayerData.getOpenLevel(CampType.France) == 0)
        {
            (maxidx, p1Lv) = (FirstTroopType, 0);
        }
    }

    private void ShowOffers()
    {
        foreach (var (slot, type) in ((int[])[maxidx, secondidx]).Index())
        {
            var (card, button) = (OfferCard(slot), OfferButton(slot));
            card.Active = button.Active = type >= 0;
            if (type >= 0)
            {
                var unit = GameConfigData.mPiecesConfig[type];
                card.Get<Image>("img_soldier").Sprite = Sprite.Load(unit.mIcon);
                card.Get<Text>("text_armyNAME").Value = unit.mName;
                button.Get<Text>("img_cash1/text_cashAMOUNT1").Value = $"{unit.ConscriptionPrice}";
            }
        }
    }
}
