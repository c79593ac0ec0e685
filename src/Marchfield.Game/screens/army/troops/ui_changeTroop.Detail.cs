/*
 * Describes the unit type in m_detailPieceId and decides what the single action button does.
 * updateDetail offers a level for an owned type, the pack dialog for one that only a pack unlocks,
 * and a medal purchase for the others. Unlock takes the payment, lets Field add the type to the
 * troop or recruit a new troop, and then redraws, saves and announces the change. The list and the
 * troop are shared with the rest of the class.
 */
namespace Marchfield.Game;

// The unit type on show, and its one button, which upgrades or unlocks.
public sealed partial class ui_changeTroop
{
    private const float DoubleClickSeconds = 0.5f;

    public Node m_rightPanel = null!;
    public Node m_values = null!;
    public UnitRadar m_radar = null!;
    public Button m_actionBtn = null!;
    /// <summary>
    /// True for DoubleClickSeconds after an unlock, while Upgrade ignores clicks.
    /// </summary>
    private bool justUnlocked;

    /// <summary>
    /// The caller says whether the troop has the type, and this is not checked here. Without a
    /// troop the purchase branches apply whatever is passed.
    /// </summary>
    public void updateDetail(bool owned)
    {
        // An id without a configuration, such as -1, hides the whole panel.
        m_rightPanel.Active = GameConfigData.mPiecesConfig.TryGetValue(m_detailPieceId, out var unit);
        if (!m_rightPanel.Active)
        {
            return;
        }

        // The level counts only for the type the troop is using now. Other types are shown at
        // level 0, which reads as 1 on the label.
        ShowValues(unit, m_targetTroop?.PiecesId == unit.mIdx ? m_targetTroop.getLevel() : 0);
        if (owned && m_targetTroop is { } troop)
        {
            // Null stands for the top level: ShowButton then greys the button and hides the price.
            var price = troop.IsAtTopLevel ? null : $"{troop.nextLevelPrice()}";
            ShowButton(price is null ? "key_levelMax" : "key_Upgrade", RewardType.TYPE_MONEY, price, () => Upgrade(troop));
        }
        else if (UnitOffers.IsGiftLocked(unit))
        {
            // Nothing is charged here; the click only opens the pack. TYPE_NONE keeps the currency
            // icon hidden beside the pack's price.
            ShowButton("key_unlock", RewardType.TYPE_NONE, PackPrice.Format(GameConfigData.mShopData[unit.m_unlockshopIdx].Price), () =>
                UIManager.LoadDialg((int)View_Id.ui_giftDialog, new uiParam().setValue("shopIdx", unit.m_unlockshopIdx)));
        }
        else
        {
            ShowButton("key_unlock", RewardType.TYPE_MEDAL, $"{unit.ConscriptionPrice}", () => Unlock(unit));
        }
    }

    private void ShowValues(PiecesConfig unit, int level)
    {
        // Cut to whole numbers first, so that the labels and the radar show the same values.
        var attack = (int)SpecialTroop.getAtkOfConfigData(unit, level);
        var defence = (int)SpecialTroop.getDefOnConfig(unit, level);
        var health = (int)SpecialTroop.getHpOfConfigData(unit, level);
        m_values.Get<Text>("attack/txt_ATK_value").Value = $"{attack}";
        m_values.Get<Text>("defence/txt_DEF_value").Value = $"{defence}";
        m_values.Get<Text>("health/txt_HP_value").Value = $"{health}";
        m_values.Get<Text>("range/txt_Range_value").Value = $"{unit.mAttackDistance}";
        m_values.Get<Text>("move/txt_Mov_value").Value = $"{unit.mMoveDistance}";
        m_rightPanel.Get<Text>("txt_level").Value = $"{Msg.getMsgByKey("key_level")}:{level + 1}";
        m_rightPanel.Get<Text>("txt_name").Value = unit.mName;
        m_rightPanel.Get<Text>("txt_des").Value = unit.mDescrib;
        m_rightPanel.Get<Image>("img_unit").Sprite = Sprite.Load(unit.mIcon + "_lh");
        m_radar.Show(unit, attack, defence, health);
    }

    /// <summary>Without a price the button is grey.</summary>
    private void ShowButton(string key, RewardType currency, string? price, Action pressed)
    {
        var button = m_actionBtn.Node;
        m_actionBtn.SetUsable(price is not null);
        // Replaces the handler, because the same button serves for upgrading and unlocking.
        m_actionBtn.OnClick.Set(pressed);
        (button.Get<Text>("txt").Key, button.Get<Text>("txt_num").Value) = (key, price ?? "");
        button.Get<Image>("img_money").Sprite = CurrencyIcons.Of(currency);
        button.Child("img_money").Active = price is not null && currency != RewardType.TYPE_NONE;
        button.Child("txt_num").Active = price is not null;
    }

    private void Upgrade(SpecialTroop troop)
    {
        if (justUnlocked)
        {
            return;
        }

        // Tests and buys in one call, so a false result means that no level was gained.
        if (!troop.TryBuyLevel())
        {
            Shortfall.Refuse(RewardType.TYPE_MONEY);
            return;
        }

        AudioManager.playAudio("Click_postive");
        // Shows the new level and the price of the next one, or the greyed button if this was the
        // last.
        updateDetail(true);
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        AudioManager.playAudio("upgrade_sound");
        // Read after the purchase, so it belongs to the level just reached. A negative slot means
        // there is no skill to offer.
        if (troop.SlotOfLevel >= 0)
        {
            ui_troopSkillSwitch.Offer(troop, troop.SlotOfLevel);
        }
    }

    private void Unlock(PiecesConfig unit)
    {
        // Everything below relies on the payment having gone through.
        if (!Shortfall.TryPay(RewardType.TYPE_MEDAL, unit.ConscriptionPrice))
        {
            return;
        }

        AudioManager.playAudio("Click_buy");
        // Comes before the redraws, which read the troop and its types to tell what is owned.
        Field(unit);
        if (UnitOffers.IsRare(unit))
        {
            // UnitOffers leaves out a rare unit once its item counts as bought.
            PlayerData.MarkTroopItemBought(unit.m_unlockshopIdx);
        }

        // The same button now sells a level, which the second half of a double click must not buy.
        justUnlocked = true;
        Delay(DoubleClickSeconds, () => justUnlocked = false);
        updateContent();
        updateDetail(true);
        PlayerData.saveToFile();
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
    }

    /// <summary>
    /// Without a troop it recruits one with this unit as its first type, and the view then
    /// announces it and closes. Control still returns to Unlock, which does the rest, including the
    /// save.
    /// </summary>
    private void Field(PiecesConfig unit)
    {
        if (m_targetTroop is null)
        {
            m_targetTroop = PlayerData.addSpecialTroop((CountryType)unit.m_country, Global.NewTroopName, unit.mIdx, Global.RandomEmblem());
            AnnounceAndReturn(m_targetTroop.m_idx);
            return;
        }

        m_targetTroop.addTroopItem(unit.mIdx);
        // A newly unlocked type is put to use at once, so the redrawn button sells a level for it.
        m_targetTroop.PiecesId = unit.mIdx;
    }
}
