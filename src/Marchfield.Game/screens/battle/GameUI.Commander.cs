/*
 * Shows the commander's skill either as a small widget or as a larger panel, which the folding and
 * unfolding methods swap. flushCommander writes the general's and the skill's details into both
 * nodes, while flushCommanderSkillState chooses between the fire button and a status line. Firing
 * runs through keyCommanderSkillActive, which takes the honor price if there is one, opens the
 * skill's dialog and then activates the skill. The commander and the skill are looked up afresh at
 * each use.
 */
using static Marchfield.Game.GeneralManager;

namespace Marchfield.Game;

// The commander's skill: a small widget that unfolds into a panel with the button to fire it.
public sealed partial class GameUI
{
    private const int CostsHonor = 2;
    private const float CommanderFoldSeconds = 0.4f;

    public Node mCommanderSkillPanel = null!;

    private static General? Commander => PlayerData.getGeneralById(getCommanderGeneralId());

    /// <summary>
    /// Null covers every way of having no skill: without a commander the lookup falls back to
    /// NoSkill, an id without an entry gives null, and so does a skill that is no MainSkillData.
    /// </summary>
    private static MainSkillData? CommanderSkill =>
        GameConfigData.m_skillData.GetValueOrDefault(Commander?.getSkillIdxBySortIdx(0) ?? General.NoSkill) as MainSkillData;

    private Node CommanderWidget => mViewRoot.Child("commanderskill");

    public void flushCommander()
    {
        // Set ahead of the early return, so that a missing commander or skill hides the widget
        // instead of leaving it as it was.
        CommanderWidget.Active = IsMission && CommanderSkill is not null;
        if (Commander is not { } general || CommanderSkill is not { } skill)
        {
            return;
        }

        var panel = mCommanderSkillPanel;
        CommanderWidget.Get<Image>("btn_releaseskill").Sprite = panel.Get<Image>("img_icon").Sprite = Sprite.Load(skill.m_icon);
        panel.Get<Text>("txt_general_name").Value = general.getGeneralName();
        panel.Get<Text>("txt_skill_name").Value = skill.m_name;
        panel.Get<Text>("txt_describ").Value = skill.getDescrib(general.getSkillLevelBySortIdx(0));

        var isPaid = panel.Child("btn_active/img_pointIcon").Active = skill.m_useCondition == CostsHonor;
        panel.Get<Text>("btn_active/Text").Value = isPaid ? $"{skill.m_cost}" : Msg.getMsgByKey("key_commanderSkill_active");
    }

    public void flushCommanderSkillState()
    {
        if (Commander is null)
        {
            return;
        }

        var isReady = getState() == CommandSkillState.CommandSkillState_ready;
        var status = mCommanderSkillPanel.Get<Text>("txt_turninfo");
        (mCommanderSkillPanel.Child("btn_active").Active, status.Node.Active) = (isReady, !isReady);
        CommanderWidget.Get<Puppet>().Color = isReady ? Color.White : Color.Clear;
        // Any state but active gets the "used" text. That includes ready, when the status line is
        // hidden anyway.
        status.Value = getState() == CommandSkillState.CommandSkillState_active
            ? Msg.getMsgByKey("key_skillTurn_left", getTurnLeft())
            : Msg.getMsgByKey("key_commanderSkill_used");
    }

    public void onCommandSkillStateChanged() => flushCommanderSkillState();

    public void keyCommanderSkillActive()
    {
        // Matches only a skill paid for in honor; others skip both the check and the payment. At a
        // price of 3, a stock of 2 is refused and a stock of 3 is enough.
        if (CommanderSkill is { m_useCondition: CostsHonor, m_cost: var price })
        {
            if (mBoardLogic.getMaterialNum(materials.materials_honor) < price)
            {
                showMessage(Msg.getMsgByKey("key_needmore_battlepoint"));
                return;
            }

            mBoardLogic.addHonor(-price);
            mBoardLogic.flushMaterial();
        }

        var param = new uiParam().setValue("isnewgeneral", 0);
        CommanderSkillPanel.showDialog(getCommanderGeneralId(), param, (int)View_Id.CommanderSkillPanel);
        activeCommanderSkill();
    }

    public void UnfoldCommander()
    {
        if (!mCommanderSkillPanel.IsTweening)
        {
            AudioManager.playAudio("Click_normal");
            (CommanderWidget.Active, mCommanderSkillPanel.Active, mCommanderSkillPanel.Scale) = (false, true, Vector3.Zero);
            mCommanderSkillPanel.TweenScale(1, CommanderFoldSeconds);
        }
    }

    public void FoldCommander()
    {
        if (!mCommanderSkillPanel.IsTweening)
        {
            AudioManager.playAudio("Click_normal");
            // The panel stays active until the tween ends, or its shrinking would not be seen.
            // Only then does the widget return, and only in a mission.
            mCommanderSkillPanel.TweenScale(0, CommanderFoldSeconds)
                .OnComplete(() => (CommanderWidget.Active, mCommanderSkillPanel.Active) = (IsMission, false));
        }
    }
}
