/*
 * Fills the detail side of the troops page for the chosen troop. updateRightPanel looks the troop
 * up and hands it to one Show method for each area, and after an upgrade it also makes the ability
 * labels pulse. Levels count from 0 in the data and from 1 on the screen. A troop that is in use
 * keeps its figures on show but loses its buttons. keyChangeType opens the view for switching
 * types and has the page redrawn when that view closes.
 */
namespace Marchfield.Game;

// The chosen troop: its figure, record, abilities and buttons.
public sealed partial class ui_troopPage
{
    /// <summary>
    /// ShowFigure puts this behind every unit that is not navy, and mbgNavy behind the navy.
    /// </summary>
    public Sprite mbgLand = null!;
    public Sprite mbgNavy = null!;
    public Image m_background = null!;
    public Image m_picture = null!;
    public Puppet m_uiSpine = null!;
    public Text m_levelCaption = null!;
    public Text m_levelNumber = null!;
    public Image m_levelBadge = null!;
    public Node m_chartArea = null!;
    public Node m_record = null!;
    public Node m_gauges = null!;
    public UnitRadar m_radar = null!;

    /// <summary>Attack, defence, hit points, range and move.</summary>
    public Text[] m_abilities = [];
    public Node m_buttons = null!;
    public Button m_changeTypeBtn = null!;
    public Button m_upgradeBtn = null!;
    public Button m_recoverBtn = null!;
    public Text m_remainTime = null!;
    public Text m_inUseTip = null!;

    public static bool typeOf(pieces_type gtp, PiecesConfig pc) => GameConfigData.isPieceTypeOf(gtp, pc);

    public void updateRightPanel(int troopIdx, bool isFromUpgrade)
    {
        // An index without a troop leaves the panel as it was.
        if (PlayerData.getTroopData(troopIdx) is not { } troop)
        {
            return;
        }

        ShowSkills(troop);
        ShowRecord(troop);
        ShowAbilities(troop);
        ShowLevel(troop);
        ShowFigure(troop.Config);
        ShowButtons(troop);
        if (isFromUpgrade)
        {
            Array.ForEach(m_abilities, label => Pulse(label.Node));
        }
    }

    public void keyChangeType()
    {
        AudioManager.playAudio("Click_normal");
        // ui_changeTroop calls Redraw as it returns, which brings a changed type onto this page.
        var param = new uiParam().setValue("troopId", m_curSelectTroopId).setValue<Action>("closeCallback", Redraw);
        ui_changeTroop.showDialog(param, (int)View_Id.ui_changeTroop);
        RemoveGuide();
    }

    /// <summary>A base value, and what the troop's skills add to it.</summary>
    private static string WithBonus(SpecialTroop troop, attribute_type attribute, float value)
    {
        var amount = GeneralCalculate.getSkillValInTroopPage(troop.m_idx, attribute, valueType.valueType_num);
        var share = GeneralCalculate.getSkillValInTroopPage(troop.m_idx, attribute, valueType.valueType_pecent);
        // The flat amount is added before the share is applied, so the share raises it too. A
        // value of 100 with an amount of 10 and a share of 0.5 makes 165, shown as 100+65. A bonus
        // of zero or less is left out.
        var bonus = ((value + amount) * (share + 1)) - value;
        return bonus > 0 ? $"{(int)value}+<color=#1A4C7B>{(int)bonus}</color>" : $"{(int)value}";
    }

    private static void Pulse(Node label)
    {
        // Stops a pulse that is still running, so that quick upgrades do not have two sequences
        // scaling one label.
        label.KillTweens();
        label.TweenSequence().Append(label.TweenScale(1.6f, 0.2f).Ease(Ease.InBack)).Append(label.TweenScale(1, 0.5f).Ease(Ease.OutBack));
    }

    private void ShowRecord(SpecialTroop troop)
    {
        m_record.Get<Text>("txt_name").Value = troop.m_name;
        m_record.Get<Image>("btn_changeMedal").Sprite = troop.Emblem();
        m_record.Get<Text>("battles/value").Value = $"{troop.m_battleNum}";
        m_record.Get<Text>("damage/value").Value = $"{troop.m_mainAtkDamage}";
        // The kills are kept in separate counts and added up here.
        m_record.Get<Text>("kills/value").Value = $"{troop.m_killedNum.Values.Sum()}";
        // The percentage is cut, not rounded, so a troop at 0.996 reads 99% and does not look
        // fully healed.
        ShowGauge("panel_troopHP", troop.getHpPercent(), $"{(int)(troop.getHpPercent() * 100)}%");
    }

    private void ShowAbilities(SpecialTroop troop)
    {
        var unit = troop.Config;
        m_abilities[0].Value = WithBonus(troop, attribute_type.attribute_type_atk, troop.getBaseAtk());
        m_abilities[1].Value = WithBonus(troop, attribute_type.attribute_type_def, troop.getBaseDef());
        // Hit points lose their fraction before the bonus is worked out, unlike attack and
        // defence.
        m_abilities[2].Value = WithBonus(troop, attribute_type.attribute_type_hp, (int)troop.getBaseHp());
        // Range is shown as configured, without a bonus from skills.
        m_abilities[3].Value = $"{unit.mAttackDistance}";
        m_abilities[4].Value = WithBonus(troop, attribute_type.attribute_type_move, unit.mMoveDistance);
        // The radar gets the base values, without what the skills add.
        m_radar.Show(unit, troop.getBaseAtk(), troop.getBaseDef(), troop.getBaseHp());
    }

    private void ShowLevel(SpecialTroop troop)
    {
        var level = troop.getLevel();
        TroopLook.ShowBadge(m_levelBadge, level);
        m_levelCaption.Value = Msg.getMsgByKey(troop.IsAtTopLevel ? "key_levelMax" : "key_troopLevel");
        m_levelNumber.Value = troop.IsAtTopLevel ? "" : $"{level + 1}";
        // At the top level there is no next threshold, so the bar is full without text and the
        // level table is not read.
        if (troop.IsAtTopLevel)
        {
            ShowGauge("panel_troopEXP", 1, "");
            return;
        }

        var (earned, needed) = (Global.getCurLevelExp(troop.getExp()), GameConfigData.mLevelInfoData[level].m_troopCurExp);
        // The cast makes the division keep its fraction: 30 of 120 fills 0.25 of the bar.
        ShowGauge("panel_troopEXP", (float)earned / needed, $"{earned} / {needed}");
    }

    private void ShowGauge(string name, float share, string text)
    {
        m_gauges.Get<Image>($"{name}/bar/fill").FillAmount = share;
        m_gauges.Get<Text>($"{name}/value").Value = text;
    }

    private void ShowFigure(PiecesConfig unit)
    {
        // A unit without a skeleton shows its still picture instead, and just one of the two is
        // active.
        var animated = Puppet.Exists(unit.mSkeleton);
        (m_uiSpine.Node.Active, m_picture.Node.Active) = (animated, !animated);
        if (!animated)
        {
            m_picture.Sprite = Sprite.Load(unit.mIcon + "_lh");
            m_picture.SetNativeSize();
        }
        else if (m_uiSpine.Path != unit.mSkeleton)
        {
            // Reached only when the skeleton changes, so redrawing the same unit does not restart
            // its animation.
            m_uiSpine.Path = unit.mSkeleton;
            m_uiSpine.Play(ConstantData.standbyAnimation, loop: true);
        }

        m_background.Sprite = typeOf(pieces_type.pieces_type_navy, unit) ? mbgNavy : mbgLand;
        m_changeTypeBtn.Node.Get<Text>("txt_unit").Value = unit.mName;
    }

    private void ShowButtons(SpecialTroop troop)
    {
        // Null means that the troop is free. In use, the upgrade and recovery buttons vanish, the
        // type button stays but cannot be pressed, and the tip says what the troop is used for.
        var use = PlayerData.getUseTroopData(troop.m_idx);
        var (free, hurt) = (use is null, troop.getHpPercent() < 1);
        (m_changeTypeBtn.Interactable, m_upgradeBtn.Node.Active, m_recoverBtn.Node.Active) = (free, free, free);
        m_inUseTip.Node.Parent!.Active = !free;
        m_inUseTip.Value = use?.Describe() ?? "";

        // At the top level the caption gives way to txt_max. The price below is still written, but
        // the hidden caption keeps it out of sight.
        ShowFace(m_upgradeBtn, !troop.IsAtTopLevel);
        m_upgradeBtn.Node.Get<Text>("caption/txt_num").Value = $"{troop.nextLevelPrice()}";

        // At full health this button shows txt_max in the same way.
        ShowFace(m_recoverBtn, hurt);
        m_recoverBtn.Node.Get<Text>("caption/txt").Key = TroopRecovery.CaptionKey(troop);
        // The countdown needs all three: a free troop, lost health, and getIsNeedRecuit.
        m_remainTime.Node.Active = free && hurt && troop.getIsNeedRecuit();
        // A recovery time that has run out shows as zero, not as a negative time.
        m_remainTime.Value = Global.GetTime(Math.Max(0, troop.RecoverySecondsLeft));

        static void ShowFace(Button button, bool usable)
        {
            button.SetUsable(usable);
            (button.Node.Child("caption").Active, button.Node.Child("txt_max").Active) = (usable, !usable);
        }
    }
}
