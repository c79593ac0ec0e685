/*
 * A dialog offers the two skills of one slot and stores the one the player saves. Offer packs the
 * troop, slot and skill ids into parameters, and OnFirstRun reads them back to fill the options
 * and the save button. Choose only remembers and marks an option; Save writes it to the troop,
 * tells the caller, saves the game and closes.
 */
namespace Marchfield.Game;

/// <summary>The choice between the two skills of one of a troop's slots.</summary>
public sealed class ui_troopSkillSwitch : BaseUI
{
    public readonly CloseEvent closeEvent = new();
    /// <summary>
    /// The index of the chosen option, 0 or 1, and not a skill id. It is -1 until the player
    /// chooses.
    /// </summary>
    public int m_curselectIdx = -1;
    public Node m_item1 = null!;
    public Node m_item2 = null!;
    public Button m_saveBtn = null!;
    public Button m_exitBtn = null!;

    private Node[] Items => [m_item1, m_item2];

    /// <summary>
    /// The chosen callback is run by Save, after the skill is stored. The exit button just closes
    /// the dialog, so a caller must not count on a skill having been picked.
    /// </summary>
    public static void Offer(SpecialTroop troop, int slot, Action? chosen = null)
    {
        var (first, second) = troop.SkillChoices(slot);
        var param = new uiParam().setValue("troopId", troop.m_idx).setValue("skillId1", first).setValue("skillId2", second);
        showDialog(param.setValue("slotIdx", slot).setValue("closeEvent", chosen), (int)View_Id.ui_troopSkillSwitch);
    }

    /// <summary>Does nothing: the dialog springs up as all others do.</summary>
    public void startAnim()
    {
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        var param = m_paramSession ?? new uiParam();
        // A missing id becomes -1, and ShowOption hides an option with a negative id.
        int[] options = [param.GetIntValue("skillId1", -1), param.GetIntValue("skillId2", -1)];
        closeEvent.AddFrom(param, "closeEvent");
        ShowOption(0, options[0]);
        ShowOption(1, options[1]);
        m_exitBtn.OnClick.Set(Close);
        // The save button is set up only with a known troop and a slot of 0 or more, since the
        // slot indexes the level table.
        if (PlayerData.getTroopData(param.GetIntValue("troopId", -1)) is { } troop && param.GetIntValue("slotIdx", -1) is >= 0 and var slot)
        {
            ShowSaveButton(troop, slot, options);
        }
    }

    private void ShowOption(int option, int id)
    {
        var item = Items[option];
        item.Active = id >= 0;
        if (item.Active)
        {
            var skill = GameConfigData.m_skillData[id];
            item.Get<Image>("img_icon").Sprite = Sprite.Load(skill.m_icon);
            (item.Get<Text>("txt_title").Value, item.Get<Text>("txt_des").Value) = (skill.m_name, skill.getDescrib(0));
            item.Get<Button>("btn_choose").OnClick.Add(() => Choose(option));
        }
    }

    private void ShowSaveButton(SpecialTroop troop, int slot, int[] options)
    {
        // A locked slot can still be viewed, but its button is not usable and shows the level that
        // opens it, one above the table's entry because the table counts from 0.
        var open = troop.IsSlotOpen(slot);
        m_saveBtn.SetUsable(open);
        m_saveBtn.Node.Get<Text>("Text").Value =
            open ? Msg.getMsgByKey("key_save") : Msg.getMsgByKey("key_unlockLv", ConstantData.Get_Skill_Lv[slot] + 1);
        m_saveBtn.OnClick.Set(() => Save(troop, slot, options));
    }

    private void Choose(int option)
    {
        m_curselectIdx = option;
        // Both options are repainted, so the mark leaves the earlier choice when the player
        // changes their mind.
        foreach (var (index, item) in Items.Index())
        {
            item.Get<Image>("btn_choose").Sprite =
                Sprite.Load(index == option ? "UI/common/troop/troop_skill_bg01" : "UI/common/battle_npl/battle_box1");
        }
    }

    private void Save(SpecialTroop troop, int slot, int[] options)
    {
        if (m_curselectIdx < 0)
        {
            ShowToast(Msg.getMsgByKey("key_selectSkillTip"));
            return;
        }

        // The skill is stored before the callback runs, so a caller that redraws shows the new
        // skill.
        troop.addExtraSkillId(slot, options[m_curselectIdx]);
        closeEvent.Invoke();
        PlayerData.saveToFile();
        Close();
    }
}
