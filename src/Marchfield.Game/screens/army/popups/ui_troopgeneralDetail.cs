/*
 * Shows a general or a troop that is on offer as it will be at its best. Present puts the reward
 * type, the id and an optional callback into the session parameters and opens the dialog.
 * OnFirstRun reads them back and either fills one of the two panels or closes at once when there
 * is no reward. The figures come from the configuration tables alone, so the player need not own
 * what is shown.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>Shows what a general or a troop that is on offer can become.</summary>
public sealed class ui_troopgeneralDetail : BaseUI
{
    private const string NoReward = "-1";

    public readonly CloseEvent closeEvent = new();
    public Node m_troopPanel = null!;
    public Node m_generalPanel = null!;
    public SkillTip m_tip = null!;

    /// <summary>Opens it over the topmost view, which may be an offer on a higher sorting layer.</summary>
    public static BaseUI? Present(RewardType type, string id, Action? closed = null)
    {
        // Read before showDialog, because afterwards the topmost view may be the new dialog
        // itself.
        var opener = UIManager.Top;
        var param = new uiParam().setValue("rewardType", type).setValue("rewardId", id).setValue("closeEvent", closed);
        var detail = showDialog(param, (int)View_Id.ui_troopgeneralDetail);
        // Without a live opener the dialog gets the default layer.
        detail.Live()?.m_Canvas.SortingLayer = opener.Live()?.m_Canvas.SortingLayer ?? default;
        return detail;
    }

    /// <summary>
    /// The id must be a key of mGeneralDatas. The abilities are drawn for one below m_maxjunxian,
    /// so a maximum of 5 passes 4.
    /// </summary>
    public void updateGeneralPanel(int generalId)
    {
        var data = GameConfigData.mGeneralDatas[generalId];
        m_generalPanel.Get<Image>("img_icon").Sprite = Sprite.Load(data.FirstPortrait);
        m_generalPanel.Get<Image>("img_frame").Sprite = GeneralFrame.Of(data);
        m_generalPanel.Get<Text>("txt_name").Value = data.m_name;
        AbilityRows.Show(m_generalPanel, data, data.m_maxjunxian - 1);
    }

    /// <summary>
    /// Attack, defence and hit points are worked out at Global.m_troopMaxLv, not at the level a new
    /// troop starts with. Range and move are taken as configured.
    /// </summary>
    public void updateTroopPanel(int pieceId)
    {
        var unit = GameConfigData.mPiecesConfig[pieceId];
        m_troopPanel.Get<Image>("img_icon").Sprite = Sprite.Load(unit.mIcon + "_lh");
        m_troopPanel.Get<Text>("txt_name").Value = unit.mName;
        ShowValue("ATK", SpecialTroop.getAtkOfConfigData(unit, Global.m_troopMaxLv));
        ShowValue("DEF", SpecialTroop.getDefOnConfig(unit, Global.m_troopMaxLv));
        ShowValue("HP", SpecialTroop.getHpOfConfigData(unit, Global.m_troopMaxLv));
        ShowValue("Range", unit.mAttackDistance);
        ShowValue("Mov", unit.mMoveDistance);
        ShowSkills(unit.getShowSkillIdx());
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        var param = m_paramSession ?? new uiParam();
        closeEvent.AddFrom(param, "closeEvent");
        // A missing parameter falls back to the same values that mean no reward, so the next test
        // covers both cases.
        var (type, id) = (param.getValue("rewardType", RewardType.TYPE_NONE), param.GetStringValue("rewardId", NoReward));
        if (type == RewardType.TYPE_NONE || id == NoReward)
        {
            Close();
        }
        else if (type == RewardType.TYPE_GENERAL)
        {
            // Only the other panel is switched off, so the one that is wanted must already be
            // active in the template.
            m_troopPanel.Active = false;
            updateGeneralPanel(int.Parse(id, CultureInfo.InvariantCulture));
        }
        else if (type == RewardType.TYPE_TROOP)
        {
            m_generalPanel.Active = false;
            // A troop's id may carry more after a bar, and only the first part is the unit: "12|3"
            // gives 12.
            updateTroopPanel(int.Parse(id.Split('|')[0], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 shows as 12.
    /// </summary>
    private void ShowValue(string name, float value) => Find<Text>(m_troopPanel, $"txt_{name}_value")!.Value = $"{(int)value}";

    /// <summary>
    /// Innate skills fill the first slots, followed by one empty box for each entry of
    /// Get_Skill_Lv. With 2 innate skills and 3 entries, slots 0 and 1 show skills, 2 to 4 show the
    /// empty box, and the rest are hidden.
    /// </summary>
    private void ShowSkills(List<int> innate)
    {
        foreach (var (index, slot) in m_troopPanel.Child("panel_troopskill").Children.Index())
        {
            slot.Active = index < innate.Count + ConstantData.Get_Skill_Lv.Count;
            var skill = index < innate.Count ? GameConfigData.m_skillData[innate[index]] : null;
            var button = slot.Get<CustomButton>("skill_img");
            button.Node.Get<Image>().Sprite = Sprite.Load(skill?.m_icon ?? "UI/common/box/box_skill_2");
            SkillTip.Rebind(button);
            if (skill is not null)
            {
                m_tip.ShowWhilePressed(button, skill.getDescrib(0));
            }
        }
    }

    /// <summary>
    /// The callback runs after Close, the other way round from ui_changeTroop.keyReturn.
    /// </summary>
    private void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        Close();
        closeEvent.Invoke();
    }
}
