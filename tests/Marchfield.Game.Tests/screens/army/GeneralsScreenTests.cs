/*
 * Checks the generals screen and the popups around it: roster order, hiring, upgrades, training,
 * pack offers and previews. The tests click as a player would, then compare purse and generals
 * with prices worked out from the configuration. Many reload the profile first, so that they judge
 * what was saved.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class GeneralsScreenTests : GeneralsScreenFixture
{
    [Fact]
    public void TheRosterPutsOwnedGeneralsFirstAndFillsItsRowsWhateverLevelWasLastFought()
    {
        Global.CurfightLevel = GameConfigData.mLevelDatasCamp[CampType.France].Count;
        Open(Murat, Custom);
        // Lannes is not passed to Open, yet stands among the owned, since the player has him from
        // the start; Napoleon is the first who is not owned.
        Assert.Equal([Custom, Lannes, Murat, Napoleon], Screen.generalIds[..4]);
        // Rows hold six cells and the count is rounded up: 13 generals would need (13 + 5) / 6 * 6
        // = 18.
        Assert.Equal((Screen.generalIds.Count + 5) / 6 * 6, Screen.m_cellParTransform.Children.Count);
        // If the number of generals were a multiple of six, the line above would pass without any
        // filling cells.
        Assert.NotEqual(Screen.generalIds.Count, Screen.m_cellParTransform.Children.Count);

        Select(Custom);
        Click("btn_left");
        // The custom general is first, so going left from him wraps round to the last.
        Assert.Equal(Screen.generalIds.Count - 1, Screen.m_curSelectedGeneralIdx);
    }

    [Fact]
    public void HiringTakesThePriceOnceAndOnlyWhenItIsThere()
    {
        var price = GameConfigData.mGeneralDatas[Napoleon].Price;
        // One medal short: the click must change nothing and lead to the shop instead.
        PlayerData.Medal = price - 1;
        Open();
        Select(Napoleon);
        Click("btn_buy");
        Assert.Equal((false, price - 1), (PlayerData.hasGeneral(Napoleon), PlayerData.Medal));

        Game.WaitFor<ui_LittleShop>().Close();
        Game.Run(1);
        PlayerData.Medal = price;
        // The position is taken beforehand, so that two taps can land on the same spot with no
        // time between them; only one may hire and pay.
        var button = Screen.m_buyBtn.Node.WorldRect.Centre;
        Game.Tap(button);
        Game.Tap(button);
        Game.WaitFor<ui_getGeneral>();
        PlayerData.loadFromFile();
        Assert.Equal((0, 0), (PlayerData.Medal, Owned(Napoleon).Level));
    }

    [Fact]
    public void LevelsAndSkillsRiseAtTheirPricesAndStopAtTheTop()
    {
        var lannes = Owned(Lannes);
        var skill = GameConfigData.m_skillData[lannes.Config.skillidx[1]];
        // General and skill both start one step below the top, so a single purchase takes each
        // there.
        lannes.Level = lannes.Config.m_maxjunxian - 2;
        lannes.setSkillLevel(1, skill.m_maxLv - 2);
        // Prices depend on the level before the purchase: 20 medals more per general level and 800
        // coins more per skill level. A skill with m_maxLv of 5 starts at 3 and costs m_basePrice
        // + 2400.
        var left = (1000 - lannes.Config.upgradePrice - (20 * lannes.Level), Coins - skill.m_basePrice - (800 * (skill.m_maxLv - 2)));
        Open();
        Select(Lannes);
        Click("btn_upgrade");
        // Taps the button's place once more with the top reached, which must cost nothing.
        Game.Tap(Screen.m_upgredeBtn.Node.WorldRect.Centre);
        Click("btn_train", "row1/skill/btn_cost");
        Game.Tap(Screen.m_skillRows.Child("row1/skill/btn_cost").WorldRect.Centre);

        PlayerData.loadFromFile();
        Assert.Equal(left, (PlayerData.Medal, PlayerData.Money));
        Assert.Equal((lannes.Config.m_maxjunxian - 1, skill.m_maxLv - 1), (Owned(Lannes).Level, Owned(Lannes).otherSkillLevel[1]));
    }

    [Fact]
    public void AFailedLessonKeepsItsFeeAndARetryPaysAgain()
    {
        var trainer = GameConfigData.mGeneralDatas[Lannes];
        var skill = (PassiveSkillData)GameConfigData.m_skillData[trainer.skillidx[1]];
        // A rate of 0 makes the first lesson fail; it is raised to 99 for the retry, which is
        // expected to succeed.
        skill.m_rate = 0;
        Owned(Lannes).setSkillLevel(1, 3);
        Open(Murat);
        Select(Murat);
        Click("ui_generalSkill/skill3", "btn_startTrain");
        // Without a chosen trainer the start button only asks for one, and no fee is due.
        Assert.Contains(Msg.getMsgByKey("key_generalTrainerFirst"), GameHost.ShownTexts());
        Click("img_general2/img_box1", "btn_select", "btn_startTrain");
        skill.m_rate = 99;
        Click("btn_retry");
        Assert.Null(HeadlessHost.Reachable("slot1/box/btn_change"));
        Click("slot3/box/btn_change");
        // A newly learnt skill begins at level 0, whatever level the trainer has.
        Assert.Equal((skill.m_id, 0), (Owned(Murat).getSkillIdxBySortIdx(3), Owned(Murat).getSkillLevelBySortIdx(3)));

        Click("img_general2/img_box1", "btn_select", "btn_startTrain", "slot3/box/btn_change");
        PlayerData.loadFromFile();
        // Repeating the lesson brings the skill to 3, the level given to Lannes above. Three fees
        // are gone by now: the failed lesson, the retry and the repeat.
        Assert.Equal((3, Coins - (3 * trainer.TrainPrice)), (Owned(Murat).getSkillLevelBySortIdx(3), PlayerData.Money));

        // One coin short of the fee must bring up a dialog and leave the purse as it is.
        PlayerData.Money = trainer.TrainPrice - 1;
        Click("img_general2/img_box1", "btn_select", "btn_startTrain");
        Game.WaitFor<MsgDialog>();
        Assert.Equal(trainer.TrainPrice - 1, PlayerData.Money);
    }

    [Theory]
    [InlineData(4, View_Id.ui_starAward)]
    [InlineData(11, View_Id.ui_giftDialog)]
    public void APackGeneralLeadsToHisOfferAndIsOwnedOnReturn(int id, View_Id offer)
    {
        Open();
        Select(id);
        Click("btn_gift");
        Assert.Equal((int)offer, UIManager.Top!.m_uiType);

        // Granted behind the open offer, so the screen has to notice the new owner when the offer
        // closes and show the upgrade button.
        PlayerData.addGeneral(id);
        Click("btn_close");
        Game.RunUntil(() => Screen.m_upgredeBtn.Node.Active, 2);
    }

    [Fact]
    public void NobodyTrainsHimself()
    {
        Open(Murat);
        Select(Murat);
        // A trainer is chosen and then abandoned by leaving the page. The general to the left of
        // Murat is Lannes, the other one owned, and the old choice must not make him his own
        // trainer.
        Click("ui_generalSkill/skill3", "img_general2/img_box1", "btn_select", "panel_choseTrainer/bg_tab/tab_upgrade", "btn_return");
        Click("btn_left", "ui_generalSkill/skill3", "btn_startTrain");
        Assert.Equal(Coins, PlayerData.Money);
    }

    [Fact]
    public void TheRewardPreviewShowsATroopAndReportsOnlyARealClosing()
    {
        var closed = 0;
        uiParam Troop(string id) => new uiParam()
            .setValue("rewardType", RewardType.TYPE_TROOP).setValue("rewardId", id).setValue<Action>("closeEvent", () => closed++);

        // For the id "-1" no view opens and the close event must not fire; the count of exactly 1
        // at the end covers this as well.
        Game.Open(View_Id.ui_troopgeneralDetail, Troop("-1"));
        Assert.Null(GameHost.View<ui_troopgeneralDetail>());

        // The number before the bar is the unit id, whose name the preview has to show.
        Game.Open(View_Id.ui_troopgeneralDetail, Troop("106|3"));
        Assert.Contains(GameConfigData.mPiecesConfig[106].mName, GameHost.ShownTexts());
        Click("btn_close");
        Assert.Equal(1, closed);
    }

    [Fact]
    public void TheCustomGeneralIsPresentedWithOneOfHisPortraits()
    {
        // Opened without hiring him first, so the popup must find a portrait for him on its own.
        var popup = (ui_getGeneral)Game.Open(View_Id.ui_getGeneral, new uiParam().setValue("generalId", Custom));
        Assert.NotNull(popup.m_icon.Sprite);
        Click("btn_close");
        Assert.Null(GameHost.View<ui_getGeneral>());
    }
}
