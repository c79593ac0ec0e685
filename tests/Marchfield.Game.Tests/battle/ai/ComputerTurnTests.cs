/*
 * Checks what computer units do in their turn: whom they attack, where they walk, and how skipping
 * and broken graphs affect the round. Start lays out both armies, PlayRound runs the computer's
 * turn until it settles, and the assertions read units by label. Health, morale and graph names
 * have to be set between the two. Tests that look into the middle of a turn call startAiControl
 * themselves and run the host up to the moment they need.
 */
namespace Marchfield.Game.Tests;

public sealed class ComputerTurnTests : ScriptedBattleTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FortsAndGunsFireWithoutMovingWhileTheRestAdvance(bool skip)
    {
        Start("fr_guard 2,1 as=a\nfr_guard 2,5 as=b", "redoubt 3,1\npr_foot_gun 4,5 as=gun\npr_line 13,2 as=far");

        PlayRound(skip);

        Assert.All([Unit("a"), Unit("b")], unit => Assert.True(unit.Health() < 1));
        Assert.Equal(Tile(4, 5), Unit("gun").Tile);
        // The far line started in column 13, so it has come three columns closer.
        Assert.Equal(10, HexGrid.Column(Unit("far").Tile.Id));
    }

    [Fact]
    public void InfantryPassesAHealthyNeighbourToFinishOffAWeakUnit()
    {
        Start("fr_line 3,3\nfr_line 6,3 as=weak", "pr_line 4,3");
        // The healthy line stands next to the attacker at 4,3 and this one two columns away, so
        // low health has to outweigh distance.
        var weak = Unit("weak");
        weak.setHp(5);

        PlayRound();

        Assert.Null(weak.Standing());
    }

    [Fact]
    public void CavalryPrefersGunsToAWeakerTargetAndInfantryClosesAPincer()
    {
        Start(
            "fr_line 3,0 as=weaker\nfr_foot_gun 3,2 as=gun\nfr_guard 10,5 as=pinned",
            "pr_dragoon 6,1\npr_line 9,5 ai=hold\npr_line 12,3 as=flanker");
        Unit("weaker").setHp(75);

        PlayRound();

        // Exactly the 75 set above, so the weaker target was left alone.
        Assert.Equal(75, Unit("weaker").getCurHp());
        Assert.True(Unit("gun").Health() < 1);
        // 11,5 lies opposite the holding line at 9,5, with the pinned guard at 10,5 between them.
        Assert.Equal(Tile(11, 5), Unit("flanker").Tile);
    }

    [Fact]
    public void ABrokenUnitPullsBackAndARaiderTakesAFallenTown()
    {
        Start("fr_line 2,0\nfarm 9,6 as=farm\nvillage 0,6", "pr_line 3,0 as=broken\npr_hussar 12,6 ai=raider\ntown 9,0 builds=none");
        Unit("broken").setShiqi(0);

        PlayRound();

        // It began in column 3 beside the French line in column 2, so a higher column means
        // retreat.
        Assert.True(HexGrid.Column(Unit("broken").Tile.Id) > 4);
        Assert.Equal((int)CountryType.Prussia, Unit("farm").CountryIdx);
    }

    [Fact]
    public void AMoveInsideTheFogIsNotShownAndKeepsASkipRequestedBetweenTwoUnits()
    {
        Start("fr_guard 1,1", "redoubt 2,1 as=first\npr_line 13,6 as=hidden\npr_line 4,1");
        Board.startAiControl();
        // Stops in the gap after the redoubt has finished and before the next unit acts.
        Host.RunUntil(() => AILogic.getCurrentActivePieces() == Unit("first") && Computer.CurPiecesAiIsEnding);
        var camera = Camera.Main.Node.Position;

        RequestSkip();
        // The short limit leaves no time for a walk that is played out on screen.
        Host.RunUntil(() => Board.RoundCount == 2, seconds: 0.8f);

        Assert.NotEqual(Tile(13, 6), Unit("hidden").Tile);
        Assert.Equal(camera, Camera.Main.Node.Position);
        Assert.False(Computer.SkipAIEft);
    }

    [Fact]
    public void SkipLetsTheMovingUnitFinishItsWalkAndLastsForOneRound()
    {
        Start("fr_hussar 1,3", "pr_line 5,3 as=walker\npr_line 5,4");
        Board.startAiControl();
        Host.RunUntil(() => Unit("walker").Node.IsTweening);

        RequestSkip();
        Host.Step(2);

        // Two frames after the request the walk is still under way, so the unit was not put
        // straight on its goal.
        Assert.True(Unit("walker").Node.IsTweening);
        Host.RunUntil(() => Computer.CurPiecesAiIsEnding);
        // The second line's action has to fit into this fifth of a second, which it does only if
        // skipped.
        Host.RunUntil(() => Board.RoundCount == 2, seconds: 0.2f);

        Board.startAiControl();
        Host.Run(3);
        // Still in round 2 after three seconds: a skip that had lasted would have ended this turn
        // by now.
        Assert.Equal((2, false), (Board.RoundCount, Computer.SkipAIEft));
    }

    [Fact]
    public void AUnitKilledByTheCounterAttackNeitherRepeatsNorSkipsAnyone()
    {
        Start("fr_guard 1,1", "town 12,0 as=town builds=none\npr_line 2,1 as=doomed ai=hold\npr_line 13,6 as=last");
        Unit("doomed").setHp(1);

        PlayRound(skip: false);

        // Towns are not counted as units, so only the last line remains.
        Assert.Equal(1, Board.CurEnemyNum);
        // A repeated turn would have made this 2.
        Assert.Equal(1, Unit("town").Node.Get<ProductAI>().roundCount);
        Assert.NotEqual(Tile(13, 6), Unit("last").Tile);
    }

    /// <summary>
    /// One unit against one gives a balance of 0, and the band is the centre plus or minus 1.
    /// Centre 2 gives 1 to 3, so 0 lies below and the unit turns defensive; centre 1 gives 0 to 2,
    /// and the edge still counts as inside.
    /// </summary>
    [Theory]
    [InlineData("line", 2, "line_DEF")]
    [InlineData("line", 1, "line")]
    [InlineData("line_DEF", -1, "line_DEF")]
    [InlineData("line_DEF", -2, "line")]
    public void TheEnemyChangesStanceOnlyOutsideTheBand(string graph, int centre, string expected)
    {
        Start("fr_line 0,0", $"pr_line 13,6 as=foe ai={graph}");
        (Board.mAiChangeVal, Board.mAiChangeRange) = (centre, 1);

        PlayRound();

        Assert.Equal(expected, Unit("foe").AIName);
    }

    [Fact]
    public void BadGraphsAreLoggedAndTheTurnGoesOn()
    {
        // The first graph leads back to itself, the second has no _DEF partner, and the third
        // marches to a target.
        const string Graphs = "graph loop: always ? loop : WAIT\ngraph lonely: WAIT\ngraph escort: MARCH";
        Start(
            "fr_line 0,0",
            "pr_line 13,0 as=cyclic\npr_line 12,3 as=lonely\npr_line 13,6 as=lost",
            prepare: () => Resources.Mount(AIDatas.UnitGraphsPath, System.Text.Encoding.UTF8.GetBytes(Graphs)));
        // Only the name is set, without a target tile, which brings about the error on the tile
        // id.
        Unit("lost").AIName = "escort";
        (Unit("cyclic").AIName, Unit("lonely").AIName, Board.mAiChangeVal) = ("loop", "lonely", 10);

        var errors = Host.ErrorsOf(() => PlayRound()).ConvertAll(error => error.Message);

        Assert.Contains("getAIData faild:loop", errors);
        Assert.Contains("getAIData faild:lonely_DEF", errors);
        Assert.Contains(errors, error => error.Contains("wrong target tileId"));
        Assert.NotEqual(Tile(13, 0), Unit("cyclic").Tile);
        Assert.Equal("lonely", Unit("lonely").AIName);
    }

    [Fact]
    public void LeftOverCandidatesAndObjectsDoNotMisleadLaterTests()
    {
        Start("fr_line 3,3 as=prey\nfr_line 0,0", "pr_line 4,3 as=foe\npr_line 2,3");
        var foe = Unit("foe");
        // This question gathers candidates, prey among them; those asked after its death must not
        // answer from that list.
        Assert.True(Asks(ai_state.ai_state_hasAttackAbleEnemy, ExtraAction.extraAction_findLowestHp));
        Assert.False(Asks(ai_state.ai_state_HasEnemyAtProductBuildArea));

        Unit("prey").piecesDie(null);
        Host.Run(3);

        Assert.False(Asks(ai_state.ai_state_hasJiajiEnemy));
        Assert.False(Asks(ai_state.ai_state_hasSupportAtkEnemy));
        Assert.False(Asks(ai_state.ai_state_willKilledAtFightback));

        bool Asks(ai_state test, ExtraAction pick = ExtraAction.extraAction_none) =>
            foe.cheachAIState(new AILogicData { m_curState = test, mExtraAction = pick });
    }

    [Fact]
    public void HorseArtilleryStepsBackFromANeighbourAndFires()
    {
        Start("fr_guard 4,3 as=target", "pr_horse_gun 5,3 as=gun");

        PlayRound();

        // The two began as neighbours, at distance 1.
        Assert.Equal(2, HexGrid.Distance(Unit("gun").Tile.Id, Unit("target").Tile.Id));
        Assert.True(Unit("target").Health() < 1);
    }

    private static AILogic Computer => AILogic.Instance!;

    private static void RequestSkip()
    {
        // recodeSkipAiState notes the flag as it stands, so the flag is raised just for the call
        // and then put back. What remains is the recorded request.
        var live = Computer.SkipAIEft;
        Computer.SkipAIEft = true;
        Computer.recodeSkipAiState();
        Computer.SkipAIEft = live;
    }
}
