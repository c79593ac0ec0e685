/*
 * Plays chains of screens that begin at the map, and starts the game again on the same data folder
 * to see what is kept. The constructor saves a profile with two French wins, and the tests then
 * act on Game, the newest host on the stack. Relaunch saves the profile and settings before it
 * pushes a new host with a later clock. PlayerData is static, so whatever a test sets there must
 * be in place before Relaunch to reach the next launch.
 */
using Marchfield.Dev;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Game.Tests;

/// <summary>What leads from the map through several screens, and over several launches.</summary>
public sealed class DaysOnTheMapTests : IDisposable
{
    private readonly Stack<GameHost> launches = new([new GameHost()]);

    public DaysOnTheMapTests()
    {
        CampaignProgress.Win(CampType.France, 2);
        CampaignProgress.Quieten();
        PlayerData.saveToFile();
    }

    private GameHost Game => launches.Peek();

    public void Dispose()
    {
        // Hosts are disposed from the newest to the oldest, so the first, whose folder the later
        // ones share, goes last.
        while (launches.TryPop(out var launch))
        {
            launch.Dispose();
        }
    }

    [Fact]
    public void AVideoAndAVisitCompleteTheDaysTasksAndTheChestWaitsForTomorrow()
    {
        // Three tasks are marked as reached and collected. With tasks 0 and 21 done below that
        // makes five, the number checked after the relaunch.
        PlayerData.m_dailyTaskData.Where(task => !task.Config!.needShowGoBtn()).Take(3).ToList()
            .ForEach(task => (task.m_curVal, task.m_hasGet) = (task.Config!.m_targetNum, true));
        var map = Game.OpenMap();
        var medals = PlayerData.Medal;
        Click("btn_5");

        // The first press on task 0 pays 5 medals and leaves the task's own reward to be
        // collected, which the 1 on the dot stands for. The three claims further down bring the
        // other 45.
        PressTask(0);
        Dismiss<ui_itemGet>();
        Assert.Equal("1", map.m_taskReddot.Get<Text>("Text").Value);
        PressTask(21);
        Click("btn_go");
        Click("ui_Facenotice(Clone)/Canvas/Panel/bg/btn_close");
        foreach (var claim in (Action[])[() => PressTask(0), () => PressTask(21), () => Click("btn_chest")])
        {
            claim();
            Dismiss<ui_itemGet>();
        }

        Assert.Equal(($"{medals + 5 + 10 + 5 + 30}", false), (map.m_titlePanel.m_medal.Value, map.m_taskReddot.Active));
        Relaunch(days: 0);
        Assert.Equal((true, 5), (PlayerData.m_getDailyTask, PlayerData.getCompleteDailyTaskNum()));
        Relaunch(days: 1);
        Assert.Equal((false, 0), (PlayerData.m_getDailyTask, PlayerData.getCompleteDailyTaskNum()));
    }

    [Fact]
    public void TheVipClaimLeadsToTheSignInAndThatToTheGiftCard()
    {
        (PlayerData.m_isVip, PlayerData.m_VipDayCount, PlayerData.m_preWeekVipGetTime) = (true, 1, Clock.Now);
        // The last claim was made on the first day, so a launch one day later makes the next one
        // due.
        Relaunch(days: 1);
        var (map, medals) = (Game.OpenMap(), PlayerData.Medal);

        Dismiss<ui_weekvipReceive>();
        Game.WaitFor<ui_dailyReward>();
        Game.Run(1);
        Click("btn_giftCard");
        Dismiss<ui_itemGet>();
        Click("day1");
        // The first click on day1 leads to buying the card; only after the purchase does the same
        // click pay out.
        Buy("ui_gfftCardDialog(Clone)/Canvas/Panel/bg/btn_buy");
        Click("day1");
        Dismiss<ui_itemGet>();
        Dismiss<ui_giftCard>();

        Assert.Same(map, UIManager.Top);
        Assert.Equal((2, true, 0b10), (PlayerData.m_VipDayCount, PlayerData.isGetDailySignRew, PlayerData.m_giftCatdVal));
        Assert.Equal(($"{medals + 30 + 100}", $"{PlayerData.Money}"), (map.m_titlePanel.m_medal.Value, map.m_titlePanel.m_money.Value));
    }

    [Fact]
    public void EasterRunsByTheSettingsAndItsLeftoversBecomeCoins()
    {
        SwitchOn("showEaster", "openEaster");
        Game.OpenMap();
        Click("btn_goto", "toggle2", "easterRewardItem0/btn_buy");
        var shop = Game.WaitFor<ui_shop>();
        // The pack has to be scrolled into view before it can be clicked.
        shop.m_itemPanel.Reveal(shop.m_itemPanel.Content.Child("pack48"));
        Buy("pack48/btn_buy");
        Click("btn_return");

        Global.m_canShowGift = false;
        VisitPrize(GameConfigData.mEasterExChangeConfig[0].mItemId);
        Click("toggle2", "easterRewardItem0/btn_buy");
        Dismiss<ui_itemGet>();
        Click("toggle1", "easterItem1/bg", "btn_ok");
        // Of the 1600 eggs gained 1200 are spent, which leaves 400. At 20 coins each they become
        // the 8000 coins expected at the end.
        Assert.Equal((1500 + 100 - 1200, 1), (PlayerData.EggCount, PlayerData.getAllTroopCount()));

        Settings.Remove("showEaster");
        Settings.Remove("openEaster");
        Relaunch(days: 0);
        // Read before the map opens, because the eggs are exchanged on the way from here to the
        // last check.
        var coins = PlayerData.Money;
        Game.OpenMap();
        Click("btn_ok");
        Assert.Equal((0, coins + (400 * 20)), (PlayerData.EggCount, PlayerData.Money));
    }

    [Fact]
    public void TheAnniversarysGeneralIsPreviewedExchangedAndThenOwnedOnTheGeneralsScreen()
    {
        SwitchOn("openAnniversary", "oakLeaves");
        var prize = GameConfigData.mAnniversaryExChangeConfig[0];
        // Starts 1500 leaves short of the price, so the one purchase below brings the count
        // exactly to it.
        PlayerData.CelebrationOakLeavesCcount = prize.mExpendCount - 1500;
        Game.OpenMap();
        Click("btn_goto", "btn_AnniversaryCelebration");
        Buy("ui_giftDialog(Clone)/Canvas/Panel/bg/btn_buy");
        Dismiss<ui_anniversary>();

        // While leaves can be earned, those in hand are no leftovers.
        Game.OpenMap(CampType.Other);
        Assert.Equal(prize.mExpendCount, PlayerData.CelebrationOakLeavesCcount);

        VisitPrize(prize.mItemId);
        Click("easterBigItem/btn_info");
        Dismiss<ui_troopgeneralDetail>();
        Click("easterBigItem/bg", "btn_ok");
        Dismiss<ui_getGeneral>();
        Dismiss<ui_anniversary>();
        Assert.True(GameHost.View<ui_general>()!.m_upgredeBtn.Node.Active);
    }

    [Fact]
    public void ABattleThatWasLeftKeepsItsTroopAndCommanderUntilItIsCancelled()
    {
        PlayerData.mIsTeachAddGeneral = true;
        Global.addItemByData(RewardType.TYPE_TROOP, "104", 1);
        Game.OpenMap();
        Click("level2", "box_general/img_icon", "ui_generalActiveSkill(Clone)/bg", "img_rhombus1/btn_add", "bg_troop");
        // The battle is opened directly and not from the briefing, so the level has to be set by
        // hand.
        Global.CurfightLevel = 2;
        BattleEntry.Open(Game);
        Game.BeginTurn();
        Click("btn_next", "btnok");
        Game.BeginTurn();
        Click("btn_stop", "pausePanel/bg/btn_exit");

        Relaunch(days: 0);
        Global.m_canShowGift = false;
        Game.OpenMap();
        Click("level2");
        Assert.NotNull(HeadlessHost.Reachable("btn_continue"));
        Click("box_missionDetail/btn_close", "level1", "img_rhombus1/btn_add");
        // The choice is made for level1, yet troop and commander still count as used by the battle
        // left in level2, which the message counts from one and calls Level 3.
        Assert.Equal((true, true), (PlayerData.isTroopUsed(0), PlayerData.isGeneralUsed(0)));
        Assert.Contains("France Easy Level 3", GameHost.ShownTexts());
        // Picking the troop all the same and confirming cancels that battle, which sets both free.
        Click("bg_troop", "btn_confirm");
        Assert.Equal((false, false), (PlayerData.isTroopUsed(0), PlayerData.isGeneralUsed(0)));
    }

    private void Relaunch(int days)
    {
        PlayerData.saveToFile();
        Settings.Flush();
        // Counted from the default start and not from the launch before, so a day given twice does
        // not add up. The extra hour puts even a relaunch with days 0 later than the first launch.
        var start = new HeadlessOptions().StartTime + TimeSpan.FromDays(days) + TimeSpan.FromHours(1);
        launches.Push(new GameHost(options: new HeadlessOptions { DataFolder = Game.Folder, StartTime = start }));
        Game.Run(1);
    }

    private void SwitchOn(params string[] keys)
    {
        // The keys are followed by a relaunch so that the game starts with them already set.
        Array.ForEach(keys, key => Settings.SetInt(key, 1));
        Relaunch(days: 0);
    }

    private void Click(params string[] paths)
    {
        foreach (var path in paths)
        {
            Game.Click(path);
            // Two seconds after each click let a screen finish opening before the next path is
            // looked up.
            Game.Run(2);
        }
    }

    private void Buy(string button) => Click(button, "btn_confirm");

    private void Dismiss<T>() where T : BaseUI
    {
        Game.RunUntil(() => GameHost.View<T>() != null);
        var view = GameHost.View<T>()!;
        Game.Run(2);
        // The button is searched within this view, since other open views may have a btn_close
        // too.
        Game.Click(BaseUI.Find(view.Node, "btn_close")!);
        Game.RunUntil(() => view == null);
    }

    private void PressTask(int id)
    {
        var list = Game.WaitFor<ui_dailytaskreward>().m_taskList;
        // A row is recognised by its task's description. Single fails the test if no row, or more
        // than one, carries that text.
        var row = list.Children.Single(each => each.Get<Text>("txt_des").Value == new DailyTaskData(id).Config!.m_des);
        list.InAncestors<ScrollView>()!.Reveal(row);
        // One frame lets the scrolling take effect, so the click lands on the row's new place.
        Game.Step();
        Game.Click(row.Child("btn_task"));
    }

    private void VisitPrize(int generalId)
    {
        Click("btn_2");
        var screen = Game.WaitFor<ui_general>();
        // Goes straight to the wanted general without the animation, so its buy button can be
        // clicked at once. The caller must be where btn_2 is on the screen.
        screen.showGeneralDetail(generalId, showAnim: false);
        Click(screen.m_buyBtn.Node.Path);
    }
}
