/*
 * Checks what a finished battle leaves behind: coins, medals, stars, gifts, daily tasks,
 * conscripts and the save file. Fight builds a battle from the shared map and a test's star lines,
 * and Settle opens the result on it as won or lost, which is the moment the rewards are paid.
 * Tests therefore adjust the level, the board and PlayerData between the two calls, and afterwards
 * read PlayerData or the nodes of the result. PlayerData and the level list are static, so a test
 * sets the values it depends on itself.
 */
namespace Marchfield.Game.Tests;

public sealed class BattleResultTests : IDisposable
{
    /// <summary>
    /// The blank line at the end gives the text a closing line break, so that the star lines Fight
    /// appends start on a line of their own.
    /// </summary>
    private const string Field = """
        map
          . . . . . .
           . . . . .
          . . . . . .
        army france player
          grenadier 0,0 as=a
          hussar 0,2
        army prussia enemy
          line 5,0 ai=hold as=b
          town 5,2
        medals 2/3/5

        """;

    /// <summary>
    /// In an untouched battle the enemy's line and town still stand, so a victory meets the first
    /// star alone.
    /// </summary>
    private const string OneStarMet = "star win\nstar destroy-all\nstar capture-all";

    private HeadlessBattle _battle = null!;

    private HeadlessHost Host => _battle.Host;

    /// <summary>
    /// The first mission's row, with one entry per star. An entry is a mask with a bit for each
    /// difficulty, so 1 means won on easy only.
    /// </summary>
    private static int[] Stars => PlayerData.getStarNum(CampType.France)![0];

    private static List<LevelData> French => GameConfigData.mLevelDatasCamp[CampType.France];

    public void Dispose() => _battle.Dispose();

    /// <summary>
    /// An odd sum shows the rounding: half as much again as 101 is 151.5, which is paid as 151.
    /// </summary>
    [Theory]
    [InlineData(false, 101)]
    [InlineData(true, 151)]
    public void EveryVictoryPaysCoinsButAStarPaysItsMedalsOnce(bool vip, int coins)
    {
        Fight("star win\nstar losses 0\nstar kills 1");
        var level = French[0];
        // The changed level is put back into the list below, so the change counts even if the
        // indexer handed out a copy.
        level.setMoney(0, 101);
        (French[0], PlayerData.m_isVip, PlayerData.Money, PlayerData.Medal) = (level, vip, 0, 0);

        Settle(won: true).Close();
        Assert.Equal((coins, 4), (PlayerData.Money, PlayerData.Medal));
        // The same stars are met again: the coins double, but the medals stay at 4, which is two
        // stars at 2 medals each.
        Settle(won: true);
        Assert.Equal((2 * coins, 4), (PlayerData.Money, PlayerData.Medal));
        // Nothing was killed, so the third star stays unmet.
        Assert.Equal([1, 1, 0], Stars);
        Assert.Equal((1, 1), (PlayerData.getOpenLevel(CampType.France), PlayerData.getOpenMode(CampType.France)[0]));
    }

    [Fact]
    public void AHoardAtTheTopStaysThereRatherThanTurnIntoADebt()
    {
        Fight("star win\nstar losses 0\nstar kills 1");
        var level = French[0];
        // Both purses are set so that the reward passes the top by exactly one: 100 below it with
        // 101 coins to come, and 3 below it with 4 medals to come.
        level.setMoney(0, 101);
        (French[0], PlayerData.Money, PlayerData.Medal) = (level, int.MaxValue - 100, int.MaxValue - 3);

        Settle(won: true);
        // Reading the file back checks the saved sums and not just those in memory.
        PlayerData.loadFromFile();

        Assert.Equal((int.MaxValue, int.MaxValue), (PlayerData.Money, PlayerData.Medal));
    }

    [Fact]
    public void ADefeatJudgesGoalsOnTheRealCountsAndOnlyFreesTheTroops()
    {
        Fight("star builds 0\nstar destroy-all\nstar capture-all");
        // One unit built breaks "builds 0", a goal that an untouched count would have met.
        _battle.Board.m_BuildNumTask[_battle["a"].ConfigData.mType] = 1;
        // Ties a troop to the first mission, so that the defeat has something to free.
        PlayerData.addUsedTroop(PlayerData.addSpecialTroop(CountryType.France, "", 104, 0).m_idx, 0);
        var purse = (PlayerData.Money, PlayerData.Medal);

        var result = Settle(won: false);

        Assert.All(StarGoal.Of(0), goal => Assert.False(result.IsMet(goal.Task)));
        Assert.Equal(purse, (PlayerData.Money, PlayerData.Medal));
        Assert.Equal(0, PlayerData.getOpenLevel(CampType.France));
        Assert.Empty(PlayerData.mUseTroopDatas);
        Host.RunUntil(() => HeadlessHost.Reachable("ui_back") != null, 6);
    }

    [Fact]
    public void ADefeatWhenTimeRunsOutLightsNoStarAndCountsOnlyTheRoundsFought()
    {
        Fight("goal destroy-all within=2\nstar losses 2\nstar kills 0\nstar builds 0");
        _battle.EndTurn();

        var result = Settle(won: false);

        // The counter has moved on to round 2, but only one round was fought to its end, and that
        // is the number shown.
        Assert.Equal((2, "1"), (result.roundCount, result.m_root.Get<Text>("ui_rightP2/bg_title4/text_total3/txt_num").Value));
        // "losses 2" is met by the counts, yet the pictures below must all stay dark because the
        // battle was lost.
        Assert.True(result.IsMet(StarGoal.Of(0).First().Task));
        Assert.All(
            [1, 2, 3],
            star => Assert.Equal(StarGoal.Star(false), result.m_root.Get<Image>($"ui_leftP1/goalPanel/img_star{star}").Sprite));
    }

    /// <summary>
    /// The battle is on mission 0. With openLevel 0 it is the frontier and pays the gifts; with 2
    /// it has been passed, and only the country opens.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void GiftsComeOnlyAtTheFrontierWhileASideOpensOnAnyVictory(int openLevel, int gifts)
    {
        Fight(OneStarMet, openLevel);
        French[0] = French[0] with { m_giftGeneral = 1, m_giftTroop = 106, mOpenCountry = 1 };
        // A gift troop brings its own slot, so troops and slots must grow by the same number.
        var slots = PlayerData.getAllTroopSlotCount();

        Settle(won: true);
        Assert.Equal(gifts == 0, Global.m_canShowRate);
        PlayerData.loadFromFile();

        Assert.Equal(gifts == 1, PlayerData.hasGeneral(1));
        Assert.Equal((gifts, slots + gifts), (PlayerData.getAllTroopCount(), PlayerData.getAllTroopSlotCount()));
        Assert.True(PlayerData.m_curOpenedCountry[1]);
    }

    [Fact]
    public void AGiftTroopIsPresentedOverTheResultAndATapAnywhereDismissesIt()
    {
        Fight(OneStarMet);
        French[0] = French[0] with { m_giftTroop = 106 };
        var result = Settle(won: true);

        // Long enough for the result to play out and the gift to come up over it.
        Host.Run(7);
        Assert.IsType<ui_troopgeneralDetail>(UIManager.Top);
        Host.Tap(Vector2.Zero);
        Host.Run(1);

        Assert.Same(result, UIManager.Top);
    }

    [Fact]
    public void AGiftGeneralIsPresentedAndAShortfallIsMendedOverTheResult()
    {
        Fight(OneStarMet);
        French[0] = French[0] with { m_giftGeneral = 1 };
        Settle(won: true);
        Host.RunUntil(() => UIManager.Top is ui_getGeneral);
        Host.Click("btn_close");
        Host.Click("ui_btn1");

        // The first conscript has been taken with ui_btn1; the second needs a free slot as well as
        // medals.
        PlayerData.addTroopSlot(CountryType.France);
        PlayerData.Medal = 0;
        // With no medals this click leads to the offer of a pack instead of a troop. Once the pack
        // is bought, the same button is pressed again to conscript.
        Host.Click("ui_btn2");
        Host.Click("pack13/btn_buy");
        Host.Click("btn_confirm");
        Host.Click("ui_btn2");

        Assert.Equal(2, PlayerData.getAllTroopCount());
    }

    [Fact]
    public void AVictoryReportsItsDeedsAndPaysAnEventsCurrencyTwiceADay()
    {
        Fight("star win\nstar losses 0\nstar builds 0", openLevel: 2);
        int[] tasks = [2, 4, 5, 9, 12];
        PlayerData.m_dailyTaskData.Clear();
        PlayerData.m_dailyTaskData.AddRange(tasks.Select(id => new DailyTaskData(id)));
        // The outer key is the type that killed and the inner key the type that fell: two kills in
        // each battle settled below.
        _battle.Board.m_KillNumTask[_battle["a"].ConfigData.mType] = new() { [_battle["b"].ConfigData.mType] = 2 };
        Global.mIsOpenEaster = true;

        Array.ForEach([true, false, true, true], won => Settle(won).Close());

        // Three of the four battles are won. The second task reaches 6, three times two kills; had
        // the defeat counted, it would be 8.
        Assert.Equal([3, 6, 0, 3, 0], PlayerData.m_dailyTaskData.Select(task => task.m_curVal));
        // Three victories pay only twice, 50 each time, and only in the currency of the event that
        // is open.
        Assert.Equal((100, 0), (PlayerData.EggCount, PlayerData.CelebrationOakLeavesCcount));
    }

    [Fact]
    public void TheFirstVictoryCannotBeLeftBeforeItsFreeConscription()
    {
        Fight(OneStarMet);
        var result = Settle(won: true);
        var medals = PlayerData.Medal;

        // The assertion sits inside the condition so that it is checked at every poll: the way
        // back must stay shut until the conscription button can be reached.
        Host.RunUntil(() =>
        {
            Assert.Null(HeadlessHost.Reachable("ui_back"));
            return HeadlessHost.Reachable("ui_btn1") != null;
        });
        Assert.NotNull(result.mTeachPanel);
        Assert.NotNull(Node.FindActive("ui_btn1/free"));
        Host.Click("ui_btn1");
        Assert.Equal((104, medals), (PlayerData.mTroopDatas.Single().PiecesId, PlayerData.Medal));

        Host.Click("ui_back");
        Host.RunUntil(() => UIManager.Top is ui_BigMap);
        Assert.Null(Node.FindActive<BoardLogic>());
    }

    [Fact]
    public void AFullRosterBuysASlotAndTheConscriptKeepsTheLevelOfItsExperience()
    {
        Fight("star kills 5\nstar destroy-all\nstar capture-all", openLevel: 2);
        PlayerData.m_hasRate = true;
        // Without slots even an empty roster counts as full, so the first press has to offer a
        // slot.
        PlayerData.mTroopSlotCount.Clear();
        _battle["a"].addExp(GameConfigData.mLevelInfoData[1].m_troopAllExp, isInit: true);
        var result = Settle(won: true);
        var price = GameConfigData.mPiecesConfig[result.maxidx].ConscriptionPrice;
        // Exactly the price of one slot, so the purchase leaves 0.
        PlayerData.Medal = 50;

        Host.Click("ui_btn1", patience: 10);
        Host.Click("btnok");
        Host.Run(1);
        Host.Click("btnok");
        Assert.Equal((0, 1), (PlayerData.Medal, PlayerData.getAllTroopSlotCount()));
        // Exactly the conscript's price, so that one medal too many or too few would show.
        PlayerData.Medal = price;
        Host.Click("ui_btn1");

        Assert.Equal((2, 0), (PlayerData.mTroopDatas.Single().getLevel(), PlayerData.Medal));
        Assert.Null(HeadlessHost.Reachable("ui_btn1"));
    }

    /// <summary>
    /// The fifth visit still pays 200; after five paid visits, or after a defeat, nothing comes.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 200)]
    [InlineData(true, 5, 0)]
    [InlineData(false, 0, 0)]
    public void AVisitToTheCommunityPaysFiveTimesAndOnlyAfterAVictory(bool won, int paidVisits, int coins)
    {
        Fight(OneStarMet, openLevel: 2);
        (PlayerData.m_hasRate, PlayerData.m_getMoneyFromFbNum) = (true, paidVisits);
        Settle(won);
        // Cleared after settling, because the victory itself pays coins.
        PlayerData.Money = 0;

        Host.Click("btn_ins", patience: 10);

        Assert.Equal(coins, PlayerData.Money);
    }

    [Fact]
    public void TheSaveOfAWonBattleOutlastsTheClosingDialogueAndGoesWithTheResult()
    {
        Fight(OneStarMet + "\nclosing\n  say aide: Won. | 胜了。");
        _battle.EndTurn();
        _battle.Board.GameOver(win: true);
        // Winning alone must not delete the save; it goes only when the result opens below.
        Assert.True(File.Exists(_battle.SavePath));

        Settle(won: true);
        Assert.False(File.Exists(_battle.SavePath));
    }

    /// <summary>
    /// An openLevel of 0 makes the battle's own mission the frontier; a higher one makes it a
    /// mission already won.
    /// </summary>
    private void Fight(string stars, int openLevel = 0) =>
        _battle = new HeadlessBattle(Field + stars, () => PlayerData.setOpenLevel(CampType.France, openLevel));

    /// <summary>
    /// The result is returned still open after two steps, so a test that settles several times can
    /// close it in between.
    /// </summary>
    private ui_settlement Settle(bool won)
    {
        var result = ui_settlement.showDialog(new uiParam().setValue("isWin", won), (int)View_Id.ui_settlement);
        Host.Step(2);
        return result;
    }
}
