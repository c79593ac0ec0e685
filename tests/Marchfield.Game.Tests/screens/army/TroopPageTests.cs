/*
 * Drives the troop page through its buttons: slots, order, upgrades, skills, recovery, renaming,
 * the guide and the tips. Enlist and the PlayerData fields set the scene, OpenTroops shows the
 * page, and Click works on what is then on screen. Assertions read the page's fields or the stored
 * troop. Relaunch stands between action and assertion wherever the change has to be saved, and a
 * page opened before it must be opened again. Troops, currencies and the selected country are
 * shared static state, so they are seeded before the page opens.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class TroopPageTests : ArmySession
{
    /// <summary>
    /// T is a troop, E an empty slot and L a lock. Five slots with three troops give TTTEEL. In the
    /// last case a second troop exists but only one slot is open, so a lock takes its place and the
    /// troop gets no cell.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "TTLL")]
    [InlineData(5, 3, "TTTEEL")]
    [InlineData(1, 2, "TLLL")]
    public void CellsAreTroopsThenEmptySlotsThenLocks(int slots, int troops, string expected)
    {
        PlayerData.mTroopSlotCount[CountryType.France] = slots;
        Enumerable.Range(0, troops).ToList().ForEach(_ => Enlist());

        var cells = OpenTroops().m_content.InSubtree<TroopCell>();

        Assert.Equal(expected, string.Concat(cells.Select(cell => cell.m_lock.Active ? 'L' : cell.m_empty.Active ? 'E' : 'T')));
    }

    [Fact]
    public void ReorderingKeepsTheSelection_AndAnAnnouncedTroopIsTheOneTheButtonsActOn()
    {
        var (first, second) = (Enlist(), Enlist("Second"));
        PlayerData.Money = 5000;
        var page = OpenTroops();

        // The selected troop is already at the top, so moving up leaves index 0. Moving down
        // carries it to index 1 while the selected id stays the same.
        Click("btn_up");
        Assert.Equal(0, page.m_preIdx);
        Click("btn_down");
        Assert.Equal((first.m_idx, 1), (page.m_curSelectTroopId, page.m_preIdx));

        Click("img_troop_bg");
        Game.Step(2);
        BroadcastCenter.BoradCast(ConstantData.BUY_SUCCESS, DataBundle.getDefaultBundle().setValue("payidx", 4));
        Click("panel_btn/btn_upgrade");

        // Only the second troop gains a level, although the first was selected while reordering:
        // the announcement has moved the selection that the upgrade button uses.
        Assert.Equal((0, 1), (first.getLevel(), second.getLevel()));
        Assert.Equal("Second", page.m_record.Get<Text>("txt_name").Value);
        // The second troop stands in the first cell since the reordering, so the light belongs
        // there.
        Assert.Equal([true, false], page.m_content.InSubtree<TroopCell>().Take(2).Select(cell => cell.m_light.Active));
    }

    /// <summary>
    /// With 50 medals the third slot opens and nothing is left; with 49 both the medals and the two
    /// slots stay as they were.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 3)]
    [InlineData(49, 49, 2)]
    public void ASlotCostsFiftyMedals(int medals, int left, int slots)
    {
        Enlist();
        PlayerData.Medal = medals;
        // Child 0 is the troop, child 1 the empty slot, and child 2 the first locked cell, which
        // offers the purchase.
        Game.Click(OpenTroops().m_content.Children[2]);
        Click("btnok");

        Assert.Equal((left, slots), (PlayerData.Medal, PlayerData.getAllTroopSlotCount()));
    }

    [Fact]
    public void NoSlotIsSoldPastTheMostThatACountryHas()
    {
        Enlist();
        (PlayerData.mTroopSlotCount[Global.m_curSelectCountry], PlayerData.Medal) = (PlayerData.MaxTroopSlots, 50);
        // Both routes are called directly, the purchase and the plain grant, so the limit has to
        // hold in the logic and not merely in what the page offers.
        OpenTroops().checkBuySlot();
        PlayerData.addTroopSlot(Global.m_curSelectCountry);

        Assert.Equal((50, PlayerData.MaxTroopSlots), (PlayerData.Medal, PlayerData.getTroopSlot(Global.m_curSelectCountry)));
    }

    [Fact]
    public void LeavingThePackOfferForRecruitmentLetsSlotsCountAgain()
    {
        Enlist();
        Game.Click(OpenTroops().m_content.Children[1]);
        // The flag is down while the pack offer is open. Leaving by the recruit button has to
        // raise it again, or slots would stay uncounted afterwards.
        Assert.False(Global.addTroopSlotByGift);

        Click("btn_getTroop");
        Game.Run(1);

        Assert.IsType<ui_changeTroop>(UIManager.Top);
        Assert.True(Global.addTroopSlotByGift);
    }

    [Fact]
    public void EveryChangeSurvivesClosingTheWindow()
    {
        Enlist().setLevel(3);
        FirstTroop.setExp(GameConfigData.mLevelInfoData[2].m_troopAllExp);
        (PlayerData.Money, PlayerData.Medal) = (5000, 200);

        // The first save comes before any choice and must leave the window open, since item2 is
        // pressed next. The second save stores 1025 in the first extra place; the other places
        // stay at -1.
        AfterClicks("panel_btn/btn_upgrade", "btn_save", "item2/btn_choose", "btn_save");
        Assert.Equal([1025, -1, -1, -1, -1], FirstTroop.getExtraSkillId());

        // The price depends on the level, so it is taken before the upgrade. The troop goes from 3
        // to 4 above and from 4 to 5 here.
        var coins = PlayerData.Money - FirstTroop.nextLevelPrice();
        AfterClicks("panel_btn/btn_upgrade");
        Assert.Equal((5, coins), (FirstTroop.getLevel(), PlayerData.Money));

        AfterClicks("btn_changeMedal", "changeMedalItem(Clone)/btn_choose");
        Assert.Equal(1, FirstTroop.m_iconId);

        AfterClicks("btn_reset", "btnok");
        // All 200 medals are gone after the reset, and the troop may choose a skill again.
        Assert.Equal((0, true), (PlayerData.Medal, FirstTroop.HasSkillToChoose));

        OpenTroops();
        Click("btn_rename", "bg/input");
        // The typed text is added to the name already in the field, giving "First 卫队". An icon is
        // picked before confirming, so that choice must not discard the text.
        Game.Type(" 卫队");
        Click("changeMedalItem(Clone)/btn_choose", "bg/btn_ok");
        Relaunch();
        Assert.Equal("First 卫队", FirstTroop.m_name);

        // Opens the page afresh, presses the buttons and restarts, so the assertions after a call
        // see only what was saved.
        void AfterClicks(params string[] paths)
        {
            OpenTroops();
            Click(paths);
            Relaunch();
        }
    }

    [Fact]
    public void AShortfallOrAClosedSlotChangesNothing()
    {
        // One coin and one medal too few: the upgrade needs the full price, and the reset needs
        // 200.
        PlayerData.Money = Enlist().nextLevelPrice() - 1;
        PlayerData.Medal = 199;
        var before = (PlayerData.Money, PlayerData.Medal, 0, -1);
        OpenTroops();

        // The troop's own skills fill the front of the row, so its count plus 2 is the third extra
        // place. With three own skills that is skill5. The same place is checked below as entry 2,
        // which must still be -1.
        Click($"skills/skill{FirstTroop.getConfigSkillIdList().Count + 2}", "item1/btn_choose", "btn_save");
        AssertShown("key_unlockLv", 13);
        Click("bg/btn_close", "btn_reset", "btnok");
        // Missing medals lead to ui_shop, while missing coins lead to ui_LittleShop further down.
        Game.WaitFor<ui_shop>().Close();
        Click("panel_btn/btn_upgrade");

        Game.WaitFor<ui_LittleShop>();
        Assert.Equal(before, (PlayerData.Money, PlayerData.Medal, FirstTroop.getLevel(), FirstTroop.getExtraSkillId()[2]));
    }

    [Fact]
    public void SkillBonusesStandBesideTheBaseValue()
    {
        var troop = Enlist();
        var skill = troop.SkillChoices(0).First;
        // A base damage of 40 and no skills of its own leave the added skill as the only source of
        // a bonus: 0.25 of 40 is the 10 shown in colour.
        GameConfigData.mPiecesConfig[LineInfantry] = troop.Config with { mDamage = 40, skillIdxs = null };
        var page = OpenTroops();
        Assert.Equal("40", page.m_abilities[0].Value);

        var data = (PassiveSkillData)GameConfigData.m_skillData[skill];
        (data.m_attribute, data.m_valueType, data.m_baseVal) =
            ((int)attribute_type.attribute_type_atk, (int)valueType.valueType_pecent, 0.25f);
        troop.addExtraSkillId(0, skill);
        // The page is already open and was drawn without the skill, so the panel has to be
        // refreshed before its text is read.
        page.updateRightPanel(0, false);

        Assert.Equal("40+<color=#1A4C7B>10</color>", page.m_abilities[0].Value);
    }

    [Fact]
    public void ARecoveryRunsWhileTheGameIsClosed_AndCoinsFinishIt()
    {
        Enlist().setHpPercent(0.25f);
        PlayerData.Money = 800;
        var page = OpenTroops();
        Click("btn_recruit");
        Assert.Equal("01:30:00", page.m_remainTime.Value);

        Relaunch(TimeSpan.FromMinutes(30));
        // Thirty minutes pass while the game is closed, taking 01:30:00 down to an hour. A few
        // seconds run on before the reading, hence only the start 00:59:5 is compared.
        Assert.StartsWith("00:59:5", OpenTroops().m_remainTime.Value);
        Click("btn_recruit", "btn_buy");
        Relaunch();

        Assert.Equal((1, false, 0), (FirstTroop.getHpPercent(), FirstTroop.getIsNeedRecuit(), PlayerData.Money));
    }

    [Fact]
    public void ATroopInTheOtherSidesBattleIsNamedRightlyAndCannotBeChanged()
    {
        (Enlist().m_countryId, Global.CurfightLevel, Global.m_curSelectCamp) = (CountryType.France, 3, CampType.Other);
        // Troop 0 is put into the battle of France while the other camp is selected, so the tip
        // must name the battle's side and not the current one. Level index 3 is shown as Level 4,
        // because the index counts from zero.
        PlayerData.addUsedTroop(0, (int)CountryType.France);

        var page = OpenTroops();

        Assert.Equal("France Easy Level 4", page.m_inUseTip.Value);
        Assert.False(page.m_changeTypeBtn.Interactable || page.m_upgradeBtn.Node.Active || page.m_recoverBtn.Node.Active);
    }

    /// <summary>
    /// Seven presses carry the guide through two purchases, from level 0 to 2. A troop in battle or
    /// at level 20 cannot be upgraded, so the guide must finish after five presses with the level
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, false, 7, 2)]
    [InlineData(0, true, 5, 0)]
    [InlineData(20, false, 5, 20)]
    public void TheGuideBuysTwoLevels_OrEndsWhereNoneCanBeBought(int level, bool inBattle, int clicks, int levelAfter)
    {
        Enlist().setLevel(level);
        (PlayerData.Money, PlayerData.mIsTeachTroopView) = (5000, false);
        if (inBattle)
        {
            PlayerData.addUsedTroop(0, (int)CountryType.France);
        }

        OpenTroops();
        Click([.. Enumerable.Repeat("catcher", clicks)]);
        Game.Step();
        Assert.Null(Node.FindActive<GuidView>());
        Relaunch();

        Assert.Equal((true, levelAfter), (PlayerData.mIsTeachTroopView, FirstTroop.getLevel()));
    }

    [Theory]
    [InlineData(View_Id.ui_troopPage, PanelTab.ui_TroopView)]
    [InlineData(View_Id.ui_science, PanelTab.ui_TechView)]
    public void EveryTipFindsItsTarget(View_Id view, PanelTab set)
    {
        Enlist();
        Game.Open(view);
        Click("btn_tips");
        // The text is checked before btn_nextStep is pressed, because that press moves on to the
        // next frame.
        foreach (var frame in GameConfigData.mTips[(int)set].mFrames)
        {
            Assert.Contains(frame.m_content, GameHost.ShownTexts());
            Click("btn_nextStep");
        }
    }
}
