/*
 * Plays through taps, drags and the back button, and checks that the board answers them only when
 * it should. Most of the risk lies in time: a tap starts a walk, a shot or a scripted event, touch
 * is shut off meanwhile, and it has to come back afterwards. The tests therefore let the host run
 * or settle between input and assertion. The last one throws random taps at a busy board to find a
 * state that never gives touch back.
 */
namespace Marchfield.Game.Tests;

public sealed class BoardTapTests
{
    [Fact]
    public void OneTapPreviewsASecondMovesAndAnEnemyIsMarchedOnAndAttacked()
    {
        using var battle = Boards.Field("line 1,2 as=a; hussar 4,4 as=b", "line 7,4 ai=hold as=foe", row2: "..f");
        battle.Select("a");
        Assert.Equal(["INFO", "STANDBY", "GENERAL"], battle.Screen.Commands);
        battle.Tap(2, 2);
        // The first tap only previews: the state has changed, but the unit still stands on 1,2.
        Assert.Equal((pieces_state.decisionMove, battle[1, 2]), (battle["a"].State, battle["a"].Tile));
        battle.Tap(2, 2);
        // The walk has begun and holds touch until Settle has let it finish.
        Assert.False(battle.Board.isTouchEnable());
        battle.Settle();
        Assert.Same(battle[2, 2], battle["a"].Tile);
        Assert.Equal((int)pieces_type.pieces_type_senlin, battle.Screen.Terrain);

        battle.Select("b");
        battle.Tap(6, 4);
        // After the preview on 6,4, a single tap on the enemy beside that tile does both: the
        // hussar rides there and attacks.
        battle.Tap("foe");
        battle.Settle();
        Assert.Same(battle[6, 4], battle["b"].Tile);
        Assert.True(battle["foe"].getCurHp() < battle["foe"].getMaxHp());
    }

    /// <summary>
    /// The limit lies between 14 and 16 pixels. Press and release share one point, so the test
    /// fails if only the distance between those two is measured.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(16, false)]
    public void ADragSelectsNothingEvenIfItComesBack(float pixels, bool selects)
    {
        using var battle = Boards.Field("line 3,2 as=a");
        var point = battle.ScreenPoint(battle[3, 2]);
        Input.QueuePress(point);
        Input.QueueMove(point + new Vector2(pixels, 0));
        // The steps let the board see the pointer away from its start before the release is
        // queued.
        battle.Host.Step(2);
        Input.QueueRelease(point);
        battle.Host.Step();
        Assert.Equal(selects, battle.Board.CurSelectedTile != null);
    }

    [Fact]
    public void BackLeavesTheChoiceOfASiteAndThenTheUnit()
    {
        using var battle = Boards.Field("engineer 3,2 as=a");
        battle.Select("a");
        Assert.Contains("BUILD", battle.Screen.Commands);
        battle.Board.showBuildTileByInfantry(battle.Board.getCurrentTileProductList()![0]);
        // The tile is far from the engineer, so it is no site; the tap must leave the choice open
        // rather than end it.
        battle.Tap(9, 2);
        Assert.Equal(pieces_state.readyBuild, battle["a"].State);
        battle.Board.cmdBack();
        Assert.Contains("BUILD", battle.Screen.Commands);
        battle.Board.cmdBack();
        Assert.Null(battle.Board.CurSelectedTile);
        Assert.False(battle.Screen.ShowsBackButton);
    }

    [Fact]
    public void TapsAreDeadWhileTheComputerActsAndTheBannerListsTheLosses()
    {
        using var battle = Boards.Field("line 0,0 as=a; militia 5,2 as=weak", "guard 6,2", "army russia ally; +line 0,6 ai=hold");
        // The index is read while the unit lives, since the banner is checked only after its
        // death.
        var lost = battle["weak"].PiecesIdx;
        battle["weak"].setHp(1);
        List<int> order = [];
        battle.Board.startAiControl();
        // The limit of 2000 taps ends the loop if the computer never gives back control.
        for (var taps = 0; battle.Board.isAiContral() && taps < 2000; taps++)
        {
            Assert.Null(battle.Board.CurSelectedTile);
            order.Add(battle.Board.CurRoundCountry);
            battle.Host.Tap(battle.ScreenPoint(battle[0, 0]));
        }

        // The player's own 0 comes first because it is still the current country when the computer
        // takes over.
        Assert.Equal([0, 1, 3], order.Distinct());
        Assert.Equal(2, battle.Screen.Banners[^1].Round);
        Assert.Equal([lost], battle.Screen.Banners[^1].Lost);
    }

    [Fact]
    public void AUnitKilledByTheCounterAttackLeavesNoCommandsBehind()
    {
        using var battle = Boards.Field("line 3,2 as=a; line 0,6", "line 4,2 ai=hold as=foe");
        // The counter-attack is sure to kill, and the line at 0,6 keeps that death from ending the
        // battle.
        battle["a"].setHp(1);
        battle.Attack("a", "foe");
        Assert.Equal((1, 0), (battle.Board.AllLost, battle.Screen.Commands.Count));
    }

    [Fact]
    public void TheNextUnitButtonSkipsTheFallen()
    {
        using var battle = Boards.Field("line 1,2 as=a; line 1,4 as=b");
        battle["a"].Kill();
        battle.Host.Run(3);
        Assert.True(battle.Board.selectPlayerUnControlPiecebyIndex(0));
        Assert.Same(battle["b"].Tile, battle.Board.CurSelectedTile);
        // Only b is left to order, so index 0 finds it and index 1 finds nothing.
        Assert.False(battle.Board.selectPlayerUnControlPiecebyIndex(1));
    }

    [Fact]
    public void OverlappingEventsGiveBackTheStateAndTheTouchTheyFound()
    {
        using var battle = Boards.Field("line 1,2");
        battle.Board.onGameEventStart();
        // The second start finds the board already in an event. If it noted that state as the one
        // to return to, the battle would stay stuck after both have ended.
        battle.Board.onGameEventStart();
        Assert.False(battle.Board.isTouchEnable());
        battle.Board.onGameEventComplete();
        battle.Board.onGameEventComplete();
        Assert.Equal((gameState.gameState_runing, true), (battle.Board.CurrentGameState, battle.Board.isTouchEnable()));
    }

    [Theory]
    [InlineData("goal destroy-all", 0)]
    [InlineData("goal destroy far", 1)]
    [InlineData("goal reach a 9,2", 2)]
    public void ATourOfTheGoalEnds(string goal, int stops)
    {
        using var battle = Boards.Field("line 1,2 as=a", more: goal);
        var (start, ends) = (FrameTime.Now, 0);
        battle.Board.CameraMoveMainTaskPoint(0, 0, () => ends++);
        battle.Host.RunUntil(() => ends == 1);
        // Each stop takes two seconds, so reaching 9,2 with a takes about four. A goal without a
        // place has no stops, yet its callback must still come.
        Assert.Equal(stops * 2, FrameTime.Now - start, 0.2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomTapsNeverLeaveInputBlocked(int seed)
    {
        using var battle = Boards.Field(
            "line 3,1 3,3 2,2; hussar 3,2; foot_gun 2,3; town 1,2; lancer 3,4",
            $"line 6,1 6,3; dragoon 7,2; howitzer 8,2; mine 5,2 4,4; redoubt 6,4; village 5,0; farm 5,5; {Boards.Bystander}",
            "on killed any; +camera 9,5 wait=1; on enter 4,2; +spawn prussia line 5,1",
            "....f.=");
        var random = new Random(seed);
        for (var tap = 1; tap <= 600 && battle.Board.Outcome is null; tap++)
        {
            var own = PieceManager.Current.getPiecesByCountry(0);
            // A unit in the middle of an order is carried on with, so that previews get their
            // second tap; otherwise any own unit is picked.
            var tile = battle.Board.CurSelectedTile.Live() is { } selected && selected.TopPiece.Live() is { State: not pieces_state.free }
                ? selected
                : own[random.Next(own.Count)].Tile;
            // Up to two random steps keep the tap on the unit or close to it, where it can mean a
            // move or an attack.
            for (var steps = random.Next(3); steps > 0; steps--)
            {
                tile = tile.ScanNeighbours[random.Next(tile.ScanNeighbours.Length)];
            }

            Enumerable.Range(0, random.Next(1, 3)).ToList().ForEach(_ => battle.Tap(tile));
            // Between 0 and 11 frames pass, so the next tap may fall into a walk or a shot.
            battle.Host.Step(random.Next(12));
            if (tap % 60 == 0)
            {
                // Settling is the real check: input that stayed blocked would keep the board from
                // coming to rest.
                battle.Settle();
                battle.EndTurn();
                battle.AssertFogIsExact();
            }
        }

        battle.Settle();
    }
}
