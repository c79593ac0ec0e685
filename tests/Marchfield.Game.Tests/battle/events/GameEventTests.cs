/*
 * Checks how scripted events fire, queue, play their actions and survive a save. Start turns the
 * script text into GameEvent components on the board's node, which some tests then alter by hand.
 * Events are set off either by play, such as a walk or a death, or by calling
 * GameEventManager.triggerEvent, whose result tells whether one fired. Morale serves as the usual
 * witness: units begin at 100, so the surplus shows which actions were played.
 */
using static Marchfield.Game.GameEvent.GameEventType;
using static qel.Common.gameEventTrigger_type;

namespace Marchfield.Game.Tests;

public sealed class GameEventTests : ScriptedBattleTest
{
    /// <summary>
    /// Both enemies hold their place, so they stay at the tiles the tests name; their aliases a and
    /// b are used in the scripts.
    /// </summary>
    private const string TwoUnits = "pr_line 13,0 as=a ai=hold\npr_line 13,6 as=b ai=hold";

    [Fact]
    public void ATriggerTilePlaysItsActionsInOrderOnceEvenAfterContinuing()
    {
        Start("fr_line 0,0 as=scout\nfarm 6,2", TwoUnits, script: """
            on enter 1,0
              bars open
              camera 6,4 mark=red radius=1 wait=1
              spawn france fr_hussar 0,0 1,0 from=0,4 rank=2
              morale own 15
            """);

        Walk(Unit("scout"), Tile(1, 0));
        // A radius of 1 marks the centre tile and its six neighbours, 7 in all. At this moment the
        // camera action is still waiting, so the spawn has not happened and input is off.
        Host.RunUntil(() => Marks() == 7);
        Assert.Equal((1, false), (Board.CurPlayerUnitNum, Board.isTouchEnable()));
        FinishEvents();

        // The scout plus two hussars make 3, although the scout stands on 1,0, one of the two
        // tiles named for them. Morale is 100 + 15.
        Assert.Equal((3, 0, 115), (Board.CurPlayerUnitNum, Marks(), Unit("scout").getShiqi()));
        Assert.Equal(2, Tile(0, 0).TopPiece!.Rank);
        // The hussar came from 0,4, so this shows that it has arrived at the centre of its tile.
        Assert.Equal(Tile(0, 0).Node.Position.XY(), Tile(0, 0).TopPiece!.PlanePosition);
        Assert.True(Board.isTouchEnable());
        Assert.False(Global.m_blackEdgeOpen);

        // A round is played and the battle reloaded first, so the refusal below shows that the
        // spent event was saved as spent.
        PlayRound();
        Continue();
        Assert.False(GameEventManager.triggerEvent(gameEventTrigger_type_StandHere, 0, Unit("scout"), Tile(1, 0)));

        static int Marks() => Node.AllActive().Count(node => node.Name.StartsWith("targetMark_r", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEventOrAVictoryDuringTheLastPauseWaitsItsTurn()
    {
        Start("fr_line 0,0 as=ours", TwoUnits, script: """
            on killed a
              morale own 1 wait=2
            on killed b
              morale own 10 wait=2
            """);
        var starts = 0;
        GameEventManager.addStartHandleListener(() => starts++);

        Unit("a").piecesDie(null);
        Host.Run(1);
        // One second into the first event's pause of two, the last enemy dies, which both triggers
        // the second event and wins the battle.
        Unit("b").piecesDie(null);
        Host.Run(2);
        // About 3 seconds in, the second event's pause, begun at about 2, is still running; it
        // ends at about 4, before the check at 4.5. The victory has to wait until then.
        Assert.Equal(gameState.gameState_handleEvent, Board.CurrentGameState);
        Host.Run(1.5f);

        // Both events ran under a single start notice, and morale is 100 + 1 + 10.
        Assert.Equal((1, 111, gameState.gameState_over), (starts, Unit("ours").getShiqi(), Board.CurrentGameState));
    }

    [Fact]
    public void TargetsThatFallTogetherFireTheirEvent()
    {
        // The third enemy keeps the battle from being won when a and b are both dead.
        Start("fr_line 0,0 as=ours", TwoUnits + "\npr_line 9,3", script: "on killed a b\n  morale own 7");
        var (a, b) = (Unit("a"), Unit("b"));

        a.piecesDie(null);
        Assert.Equal(100, Unit("ours").getShiqi());
        b.piecesDie(null);

        // Read without running a frame, so the action must take effect within the call that kills
        // the second target.
        Assert.Equal(107, Unit("ours").getShiqi());
    }

    [Fact]
    public void OneOfAGroupFiresAndASuccessorCountsItsRounds()
    {
        Start("fr_line 0,0", TwoUnits, script: """
            on round 5 group=g
              morale own 1
            on round 5 group=g
              morale own 1
            on round 6 as=first
              morale own 1
            on after first 2
              morale own 1
            """);

        // The calls run from left to right and build on each other. The second Round(5) fails
        // because one of the group has fired. The first After fails because its predecessor has
        // not fired yet; after Round(6) it needs two calls, and then it is spent.
        Assert.Equal(
            [false, true, false, false, true, false, true, false],
            [Round(4), Round(5), Round(5), After(), Round(6), After(), After(), After()]);

        static bool Round(int round) => GameEventManager.triggerEvent(gameEventTrigger_type_roundNum, round);

        static bool After() => GameEventManager.triggerEvent(gameEventTrigger_type_previouActive);
    }

    [Fact]
    public void ADefectorObeysThePlayerAndNoLongerKeepsTheEnemyAlive()
    {
        Start("fr_line 0,0", TwoUnits, script: "on round 9\n  defect a france");
        var defector = Unit("a");

        GameEventManager.triggerEvent(gameEventTrigger_type_roundNum, 9);
        // The counts change within the trigger call, while the fog is checked only after a second
        // has passed.
        Assert.Equal((2, 1), (Board.CurPlayerUnitNum, Board.CurEnemyNum));
        Host.Run(1);
        Assert.False(defector.Tile.isInFog());
        PlayRound();
        Assert.Equal(2, Board.getPlayerUnControlNum());
        Walk(defector, Tile(12, 0));
        // With b dead the defector is the only one left of the enemy's two units, and it must not
        // hold up the victory.
        Unit("b").piecesDie(null);

        Assert.True(Board.Outcome);
    }

    [Fact]
    public void ActionsThatCannotBePlayedAreLoggedAndPassedOver()
    {
        Start("fr_line 0,0 as=ours", TwoUnits, script: "on round 8\n  morale own 1\non round 9\n  morale own 3");
        var events = Board.Node.Components.OfType<GameEvent>().ToList();
        GameEvent.GameEventType[] kinds =
            [(GameEvent.GameEventType)255, GameEventType_Cinema, GameEventType_MoveCamera, GameEventType_openFog, GameEventType_AddTroop];
        events[0].m_eventData = [];
        // Five actions with nothing but their kind set go in front of the real one, which must
        // still be reached.
        events[1].m_eventData = [.. kinds.Select(kind => new GameEventData { m_eventType = kind }), .. events[1].m_eventData];

        var errors = Host.ErrorsOf(() => GameEventManager.triggerEvent(gameEventTrigger_type_roundNum, 9));

        // Six errors are expected, and 100 + 3 shows that only the second event's own morale
        // action took effect.
        Assert.Equal((kinds.Length + 1, 103), (errors.Count, Unit("ours").getShiqi()));
        Assert.True(Board.isTouchEnable());
    }

    [Fact]
    public void ACaptureEventPassesOverATargetThatIsGone()
    {
        Start("fr_line 0,0 as=ours", TwoUnits + "\nfarm 1,0 as=farm", script: "on captured farm\n  morale own 1");
        var capture = Board.Node.Get<GameEvent>();
        // The null takes the place of a target that no longer exists; the farm after it must still
        // be matched.
        capture.mTargetPieces = [null, Unit("farm")];

        Walk(Unit("ours"), Tile(1, 0));

        Assert.True(capture.IsTrigger);
    }

    [Fact]
    public void AnActionWithNothingSetOrAnUnknownAnimationSurvivesASave()
    {
        Start("fr_line 0,0", TwoUnits);
        var action = new GameEventData { m_AnimationObject = "nothing", mTileTipsPrefab = GameEvent.TargetTileColorType.type_red };
        using var file = new MemoryStream();
        action.writeToStream(new BinaryWriter(file));
        file.Position = 0;

        action.LoadData(new BinaryReader(file));

        // An action whose kind was never set comes back as 255, the unknown animation name as
        // null, unset text as empty and the wait as 2 seconds.
        Assert.Equal((255, null, "", 2f), ((int)action.m_eventType, action.m_AnimationObject, action.m_content, action.m_waitTime));
    }

    /// <summary>
    /// Waits for the event queue to empty, then two seconds more, so that positions and marks have
    /// settled before they are asserted.
    /// </summary>
    private void FinishEvents()
    {
        Host.RunUntil(() => !GameEventManager.isEventActive());
        Host.Run(2);
    }
}
