/*
 * Plays short battles without a display and checks what surrounds a change of turn: the question
 * before it, the report of losses, the income, the round counter, the camera, the idle units, the
 * lessons and the black bars. Start builds the battle from lines of text, after which a test
 * clicks nodes by name and lets time pass with Game.Run. A turn ended by hand takes two clicks,
 * btn_next and then btnok, and Game.BeginTurn must follow before the state of the player's next
 * turn is read.
 */
using Marchfield.Dev;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Game.Tests;

public sealed class TurnChangeTests : BattleScreenTest
{
    [Fact]
    public void EndingTheTurnWarnsThenReportsLossesAndThenPaysTheIncome()
    {
        Start("town 3,3; line 1,1 1,2; hussar 2,5 as=doomed", "line 20,6 ai=hold as=far", "star win; star losses 0; star losses 1");
        // Read before the turn ends, so that the income can later be taken as the difference.
        var money = Board.getMaterialNum(materials.materials_qian);
        Unit("doomed").Kill(Unit("far"));
        Game.Click("btn_next");
        // Three units started and the hussar is dead, which leaves the 2 in the expected question.
        Assert.Contains(Msg.getMsgByKey("key_exitTurnTips", 2), GameHost.ShownTexts());
        Game.Click("btncancle");
        Game.Run(1);
        Assert.False(Board.isAiContral());

        Game.Click("btn_next");
        Game.Click("btnok");
        Assert.Null(HeadlessHost.Reachable("btn_stop"));
        Game.Click("btnskip");
        Assert.True(AILogic.Instance!.SkipAIEft);

        Game.AwaitBanner();
        Assert.Equal(("02", "1"), (TextAt("Box_base/Text"), TextAt("txt_cur_lost")));
        var cells = Node.FindActive("ScrollView/Viewport/Content")!.Children;
        // Three cells are laid out, but one loss shows one picture.
        Assert.Equal([true, false, false], cells.Select(cell => cell.Child("img_unit").Active));
        // With one unit lost, "losses 0" has failed and img_star2 is dark, while "losses 1" still
        // holds and img_star3 is lit.
        Assert.Equal([false, true], ((string[])["img_star2", "img_star3"]).Select(IsLit));
        var mark = Assert.Single(Board.TurnDieObjList);
        // The counter still shows the old sum here: the income must not be paid while the report
        // of losses is up.
        Assert.Equal((Color.White, $"{money}"), (mark.Get<SpriteView>().Color, TextAt("UI_TopPart/UI_Gold/txt_Number")));

        Game.BeginTurn();
        Game.Run(1);
        var income = Board.getMaterialNum(materials.materials_qian) - money;
        // Assert.Single returned an object, so this holds only through an equality that counts a
        // removed node as null; Assert.Null would test the bare reference.
        Assert.True(income > 0 && mark == null);
        Assert.Equal(($"+{income}", $"{money + income}"), (TextAt("UI_Gold/txt_addNum"), TextAt("UI_TopPart/UI_Gold/txt_Number")));

        static bool IsLit(string star) => Node.FindActive(star)!.Get<Image>().Sprite == Sprite.Load("UI/common/mission/mission_star1");
    }

    [Fact]
    public void TheCounterAndASideGoalNameTheLastRoundThatIsPlayedAndThatRoundIsPlayed()
    {
        // A limit of within=3 leaves two rounds to play, hence "01/02". The side goal's until=9
        // lies beyond that, so its text must name round 2 as well.
        Start("line 1,3 as=a", more: "goal destroy far within=3; task guard save-all a until=9");
        Assert.Equal("01/02", TextAt("UI_TopPart/UI_Round/txt_round"));
        var goal = Hud.mViewRoot.Child("UI_leftPart/UI_missionWindows/UI_SubGoalWindows/list_branchTask/Viewport/Content")
            .Children[0].Get<Text>("txt_detail");
        Assert.Equal(Msg.getMsgByKey("key_branch_SaveAllInTurn", 2), goal.Value);

        EndTurn();
        Game.BeginTurn();
        // Reaching 02/02 must not end the battle: there is no outcome yet and the board still
        // takes touches.
        Assert.Equal(("02/02", null), (TextAt("UI_TopPart/UI_Round/txt_round"), Board.Outcome));
        Assert.True(Board.isTouchEnable());
    }

    [Fact]
    public void TheTurnOpensOnTheArmyWhereverTheCameraWasLeft()
    {
        Start("line 2,2 as=a; line 3,3 as=b", "line 20,6 ai=hold as=far");
        var camera = Camera.Main.Node;
        // Only X and Y move to the enemy; the camera keeps its own Z.
        camera.Position = Unit("far").Node.Position with { Z = camera.Position.Z };
        Game.Click("btn_next");
        Game.Click("btnok");
        Game.BeginTurn();
        Game.Run(1);
        Assert.All(["a", "b"], label => Assert.True(Camera.Main.View.Contains(Unit(label).Node.Position.XY()), label));
    }

    [Fact]
    public void TheCountLeadsRoundTheIdleUnitsAndThenAHandLeadsToEndTurn()
    {
        Start("line 1,1 as=a; line 3,4 as=b");
        // The third press wraps round to the first unit.
        foreach (var label in (string[])["a", "b", "a"])
        {
            Game.Click("img_SurplusUnit");
            Assert.Equal(Unit(label).Tile, Board.CurSelectedTile);
        }

        Game.Run(1);
        Command("a", GameCmd.CMD_TAG_STANDBY);
        // Unit b is still idle, so the hand must wait.
        Assert.Null(Hud.teachobj);
        Command("b", GameCmd.CMD_TAG_STANDBY);
        Assert.Equal("0", TextAt("img_SurplusUnit/txt_num"));
        Assert.True(Hud.teachobj != null);

        Game.Click("btn_next");
        Assert.True(Hud.teachobj == null && Board.isAiContral());
    }

    [Fact]
    public void ASecondPressOnTheClosingBannerSkipsNoLesson()
    {
        Enter("line 1,1", more: "tutorial; +tip: First | 一; +tip: Second | 二");
        ClickTwice("turnpanel/bg/btn_close");
        // The second click must not fall through to the tutorial and use up its first tip.
        Assert.Same(Board.Node.Get<GameTeachData>().mTeachData[0], TeachManager.mInstance!.CurrentStep);
    }

    [Fact]
    public void TheLessonOnGoalsUnfoldsThePanelAndEndsWithTwoClicks()
    {
        Start("line 1,1", more: "tutorial; +tip: First | 一; +goals");

        // Each of these once left the guide pointing at something that could not be clicked.
        Hud.LocateMainGoal();
        Hud.keyExitContral();
        Hud.keyShowPausePanel();
        // Passes from the tip to the lesson on goals, which the two catcher clicks below then
        // finish.
        TeachManager.toNextTeach();
        Game.Run(5);
        Game.Click("UI_MissionGoal/catcher");
        Game.Run(2);
        Game.Click("UI_SubGoalWindows/catcher");
        Game.Run(1);
        Assert.Null(TeachManager.mInstance!.CurrentStep);
        Assert.False(Hud.m_missionPanelOpen);
        Assert.NotNull(HeadlessHost.Reachable("btn_next"));
    }

    [Theory]
    [InlineData(true, 80)]
    [InlineData(false, 0)]
    public void BarsThatAreAskedAgainInMidMoveFinishAndAnswerEveryone(bool open, float height)
    {
        Start("line 1,1");
        var answers = new List<int>();
        Hud.openBlackEdge(() => answers.Add(1));
        // Short enough to leave the first move unfinished when the second request comes.
        Game.Run(0.2f);
        (open ? Hud.openBlackEdge : (Action<Action?>)Hud.closeBlackEdge)(() => answers.Add(2));
        Game.Run(1);
        // Each callback runs once, in the order of asking, even when the second request reverses
        // the first.
        Assert.Equal([1, 2], answers);
        Assert.Equal((height, height, open), (Hud.m_topBanner.Height, Hud.m_bottomBanner.Height, Global.m_blackEdgeOpen));
    }

    [Fact]
    public void ABattleLeftWithItsBarsOpenDoesNotSpoilTheNext()
    {
        Start("line 1,1");
        // The flag for open bars is static and outlives this battle's screen, so leaving now would
        // carry it into the next battle unless it is reset.
        Hud.openBlackEdge(null);
        Game.Click("btn_stop");
        Game.Click("pausePanel/bg/btn_exit");
        Game.WaitFor<ui_BigMap>();
        BattleEntry.Open(Game);
        Assert.False(Global.m_blackEdgeOpen);
        Game.BeginTurn();
    }
}
