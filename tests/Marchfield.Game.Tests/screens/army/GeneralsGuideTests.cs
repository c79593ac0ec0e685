/*
 * Checks the guides of the generals screen: they lead through the steps, are remembered in the
 * saved profile, and start only where their controls are on show. The fixture marks every lesson
 * as seen, so each test clears just the flags that it needs. Reloading the profile from its file
 * before an assertion proves that progress was saved and not merely set in memory.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class GeneralsGuideTests : GeneralsScreenFixture
{
    [Fact]
    public void TheFirstVisitLeadsThroughTheScreen()
    {
        PlayerData.mIsTeachGeneralView = PlayerData.mIsteachGeneralTrain = false;
        Open();
        // While the guide runs, the return button must be out of reach, or the player could leave
        // in the middle of the lesson.
        Assert.Null(HeadlessHost.Reachable("btn_return"));
        Select(Lannes);
        Click("ui_generalAbility/catcher", "ui_generalSkill/catcher", "btn_train", "skillListPanel/catcher");

        PlayerData.loadFromFile();
        Assert.True(PlayerData.mIsTeachGeneralView);
        // Three returns lead from training to the general's page, to the roster, and out to the
        // map.
        Click("btn_return", "btn_return", "btn_return");
        Game.WaitFor<ui_BigMap>();
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void TheCustomGeneralAndTrainingAreTaughtWhoeverSortsFirst(int ranksOfLannes)
    {
        // Changing his top rank varies how he sorts against the others, while the clicks below
        // stay the same.
        GameConfigData.mGeneralDatas[Lannes].m_maxjunxian = ranksOfLannes;
        PlayerData.mIsteachCustomGeneral = PlayerData.mIsteachGeneralTrain = false;
        Open(Custom);
        Select(Custom);
        Click("btn_info", "btnok", "ui_generalSkill/skill0", "skills/row2", "btn_close");
        Click("btn_train", "tab_train", "img_general2/img_box1", "btn_select");
        // The taught lesson is announced as free, which the unchanged purse of Coins confirms
        // below.
        Assert.Contains(Msg.getMsgByKey("key_free"), GameHost.ShownTexts());
        Click("btn_startTrain", "slot1/box/btn_change", "btn_return", "btn_setName");
        GameHost.View<m_setGeneralName>()!.mInputField.Value = "Hector";
        Click("portrait3", "btn_confirm");
        Assert.Equal("Hector", Screen.m_card.Get<Text>("name/txt_name").Value);

        PlayerData.loadFromFile();
        var general = (CustomGeneral)Owned(Custom);
        Assert.Equal((true, true, Coins), (PlayerData.mIsteachCustomGeneral, PlayerData.mIsteachGeneralTrain, PlayerData.Money));
        // The main skill is the one at index 2, picked through row2, and the second skill is the
        // one learnt from Lannes.
        Assert.Equal([general.Config.mMianSkillIdx![2], Owned(Lannes).Config.skillidx[1]], general.getSkillIndex()[..2]);
        Assert.Equal(("Hector", 3), (general.getGeneralName(), general.mIconIdx));
    }

    [Fact]
    public void TrainingWithNobodyToLearnFromEndsTheLesson()
    {
        (Global.m_curSelectCamp, PlayerData.mIsteachGeneralTrain) = (CampType.Other, false);
        Open(Custom);
        Select(Custom);
        Click("btn_train", "tab_train", "img_general2/img_box1");

        PlayerData.loadFromFile();
        // The lesson counts as done although no trainer could be picked; otherwise the guide would
        // wait for a step that cannot be taken.
        Assert.True(PlayerData.mIsteachGeneralTrain);
        Assert.NotNull(HeadlessHost.Reachable("btn_return"));
    }

    [Fact]
    public void NoGuideStartsOnAControlThatIsHidden()
    {
        Open(Custom);
        // Cleared only once the screen is open, and then another general is selected, on whose
        // page the custom general's guide has no place.
        PlayerData.mIsteachCustomGeneral = false;
        Select(Lannes);
        Assert.Null(Screen.mTeachPanel);

        PlayerData.mIsTeachGeneralView = false;
        Click("btn_return");
        // Uses Game.Click directly, because the fixture's Click and Select let time pass. Here the
        // return has to follow at once, before a guide for the page could begin; the run
        // afterwards gives a late one the chance to show up.
        Game.Click(Cell(Lannes));
        Game.Click(Screen.m_title.m_returnBtn.Node);
        Game.Run(1);
        Assert.Null(Screen.mTeachPanel);
    }

    [Fact]
    public void EveryTipStepHasAControlOnShow()
    {
        Open(Napoleon);
        AssertTips(PanelTab.GeneralPanel_List);
        Select(Lannes);
        AssertTips(PanelTab.GeneralPanel_Info);
        Click("btn_train");
        AssertTips(PanelTab.GeneralPanel_Upgrade);
        Click("tab_train");
        AssertTips(PanelTab.GeneralPanel_Train);
    }

    /// <summary>
    /// The tab's enum value must also be the open help id. The path is passed as the message, so a
    /// failure names the control that is hidden.
    /// </summary>
    private void AssertTips(PanelTab set)
    {
        Click("btn_tips");
        Assert.Equal((int)set, Node.FindActive<ui_tipsView>()!.currrentHelpId);
        Assert.All(ConstantData.PanelObjNames[set], path => Assert.True(Screen.mCanvas.Child(path).ActiveInHierarchy, path));
        Click("btn_close");
    }
}
