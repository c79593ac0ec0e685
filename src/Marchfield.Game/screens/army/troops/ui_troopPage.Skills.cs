/*
 * Coins buy levels for the selected troop, and a level that opens a skill slot leads at once to
 * the choice of a skill. ShowSkills draws the troop's own skills followed by the chosen ones, with
 * empty slots that open the same choice. A reset costs medals, clears the chosen skills and
 * redraws the screen.
 */
namespace Marchfield.Game;

// Levels bought with coins, and the skills that they open.
public sealed partial class ui_troopPage
{
    private const int ResetPrice = 200;
    private const float EffectSeconds = 0.5f;
    private const float EffectDrop = 10;

    // The reset button ends the row of skills, or steps below a row that is full.
    private const int SkillsBesideReset = 7;
    private static readonly Vector2 ResetInRow = new(-24.2f, 150);
    private static readonly Vector2 ResetBelowRow = new(-24.2f, 103);

    public Node m_skillRow = null!;
    public Node m_resetBtn = null!;
    public SkillTip m_skillTip = null!;

    public void keyUpgrade(bool isFromTeach)
    {
        // The count rises only for taps from the guide, as the first test stops ordinary presses.
        // The guide is closed before the purchase, so it ends on the second tap even if the level
        // cannot be bought.
        if (isFromTeach && ++m_clickUpgradeNum >= GuidedUpgrades && mTeachPanel != null)
        {
            FinishGuide();
        }

        // The pattern fails both when no troop is selected and when the troop is at its top level.
        if (Selected is not { IsAtTopLevel: false } troop)
        {
            return;
        }

        if (!troop.TryBuyLevel())
        {
            AudioManager.playAudio("Click_normal");
            Shortfall.OfferPacks(RewardType.TYPE_MONEY);
            return;
        }

        // This is read after TryBuyLevel, so it concerns the level just reached. A negative value
        // means that the level opens no slot.
        if (troop.SlotOfLevel >= 0)
        {
            ui_troopSkillSwitch.Offer(troop, troop.SlotOfLevel, Redraw);
        }

        AudioManager.playAudio("Click_postive");
        var effect = Template.Create(ConstantData.level_upEft, m_background.Node);
        effect.Position = m_picture.Node.Position - (Vector3.UnitY * EffectDrop);
        effect.Destroy(EffectSeconds);
        m_title.updateMoneyAndMedal();
        updateRightPanel(m_curSelectTroopId, true);
        AudioManager.playAudio("upgrade_sound");
        Analytics.Record("zq111k");
    }

    public bool UpdateIsHaveSkillToUpgrade(int troopIdx) => PlayerData.getTroopData(troopIdx) is { HasSkillToChoose: true };

    public void keyResetSkills()
    {
        // A player who is short of medals is sent to the shop prompt without first being asked to
        // confirm.
        if (!PlayerData.CanPay(RewardType.TYPE_MEDAL, ResetPrice))
        {
            showNeedMoreMedalDialog();
        }
        else if (Selected is { } troop)
        {
            MsgDialog.Ask(Msg.getMsgByKey("key_resetSkillTip"), () => ResetSkills(troop));
        }
    }

    public void showNeedMoreMedalDialog() => Shortfall.AskForShop(RewardType.TYPE_MEDAL);

    private void ResetSkills(SpecialTroop troop)
    {
        // The price is checked again where it is paid, so that no way into the reset spends medals that are not there.
        if (!Shortfall.TryPay(RewardType.TYPE_MEDAL, ResetPrice, _ => showNeedMoreMedalDialog()))
        {
            return;
        }

        troop.resetExtraSkillId();
        PlayerData.saveToFile();
        Redraw();
        m_title.updateMoneyAndMedal();
    }

    /// <summary>
    /// Widgets up to getSkillNum are shown, so the joined list must hold at least that many
    /// entries. A negative id marks a slot with no skill chosen yet.
    /// </summary>
    private void ShowSkills(SpecialTroop troop)
    {
        var own = troop.getConfigSkillIdList();
        List<int> skills = [.. own, .. troop.getKingSkillList()];
        foreach (var (index, widget) in m_skillRow.Children.Index())
        {
            widget.Active = index < troop.getSkillNum();
            if (widget.Active && skills[index] < 0)
            {
                // Slots are counted from the end of the troop's own skills: with 2 of those, index
                // 3 is slot 1. The own skills must therefore all have ids of 0 or more, or the
                // slot would be negative.
                ShowEmptySlot(widget, troop, index - own.Count);
            }
            else if (widget.Active)
            {
                var skill = GameConfigData.m_skillData[skills[index]];
                (widget.Get<Image>().Sprite, widget.Get<Text>("txt_level").Value) = (Sprite.Load(skill.m_icon), "");
                m_skillTip.ShowWhilePressed(widget.Get<CustomButton>(), skill.getDescrib(0));
            }
        }

        // Seven skills keep the button in the row at height 150, and an eighth moves it down to
        // 103.
        m_resetBtn.AnchoredPosition = skills.Count > SkillsBesideReset ? ResetBelowRow : ResetInRow;
    }

    private void ShowEmptySlot(Node widget, SpecialTroop troop, int slot)
    {
        var (button, open) = (widget.Get<CustomButton>(), troop.IsSlotOpen(slot));
        widget.Get<Image>().Sprite = Sprite.Load(open ? "UI/common/troop/skill_bg02" : "UI/common/box/box_skill_2");
        // The table counts levels from 0 and the player sees them from 1, so an entry of 4 reads
        // as 5.
        widget.Get<Text>("txt_level").Value = open ? "" : $"{ConstantData.Get_Skill_Lv[slot] + 1}";
        SkillTip.Rebind(button);
        // A locked slot opens the choice too, where the player can read both skills while the save
        // button names the level needed.
        button.OnClick.Add(() => ui_troopSkillSwitch.Offer(troop, slot, Redraw));
    }
}
