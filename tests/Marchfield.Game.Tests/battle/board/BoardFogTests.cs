/*
 * Plays short battles on the small field and checks fog on two levels: the rules, held in each
 * tile's counter of watchers, and the drawn cloud, read by FogOver. The rules change at once while
 * the cloud follows over the next frames, so a test may assert one, run the host and then assert
 * the other. Where a test ends in AssertFogIsExact, the counters kept up step by step are compared
 * with a fresh count from the pieces, which catches sight added twice or never taken back.
 */
namespace Marchfield.Game.Tests;

public sealed class BoardFogTests
{
    [Fact]
    public void FogRipplesOpenAheadAndClosesBehind()
    {
        using var battle = Boards.Field("line 2,2 as=a", "line 7,2 ai=hold as=foe");
        Assert.True(battle["foe"].isInMiwu());
        battle.Tap("foe");
        Assert.Empty(battle.Screen.Commands);

        battle.Move("a", 5, 2);
        Assert.True(battle["foe"].isShow());
        // When Move returns, the cloud has already closed behind at 0,2 but is still melting ahead
        // at 7,2, although the rules show the foe; the last of it needs the two seconds below.
        Assert.Equal((1, true), (FogOver(battle[0, 2]), FogOver(battle[7, 2]) > 0));
        battle.Host.Run(2);
        Assert.Equal(0, FogOver(battle[7, 2]));
        battle.AssertFogIsExact();
    }

    [Fact]
    public void FogThatReturnsWhileMeltingStays()
    {
        using var battle = Boards.Field("line 0,0", "line 7,2 ai=hold as=foe");
        battle[7, 2].setMiwuCountWithAction(battle.Board, 1, 1);
        battle.Host.Run(0.3f);
        // The count drops back to zero 0.3 seconds into the melt. A melt that ran on regardless
        // would end at alpha 0 over a tile that the rules cover.
        battle[7, 2].MiWuCount = 0;
        battle.Host.Run(2);
        Assert.Equal((1, false), (FogOver(battle[7, 2]), battle["foe"].isShow()));
    }

    [Fact]
    public void ATroopIsCountedOnceAndIsNotBuilt()
    {
        // The recruit must be in slot 0 before the mission loads, hence the prepare step. Entered
        // twice, it would leave the counters around 5,2 one above the recount.
        using var battle = Boards.Field("line 0,0; troops 5,2", prepare: () => Global.m_troopIdxInGame[0] = BoardSaveTests.Recruit());
        Assert.True(battle[5, 2].TopPiece!.TroopId >= 0);
        Assert.Empty(battle.Board.m_BuildNumTask);
        battle.AssertFogIsExact();
    }

    [Theory]
    [InlineData("army neutral", 1)]
    [InlineData("army neutral", 0)]
    [InlineData("army russia ally", 0)]
    [InlineData("army russia ally", 1)]
    public void ACaptureChangesSightOnlyWhenTheBuildingChangesCamp(string owner, int captor)
    {
        // Two of the four cases cross the border of the player's camp: country 0 taking the
        // neutral abbey adds its sight, and country 1 taking the ally's removes it.
        using var battle = Boards.Field("line 3,2 as=c0", $"line 6,2 ai=hold as=c1; {Boards.Bystander}", $"{owner}; +abbey 5,2 as=abbey");
        var unit = battle[$"c{captor}"];
        // Handing the turn to the captor lets the Prussian unit be ordered through the same calls
        // as the player's.
        battle.Board.m_trunData.m_curRoundCountry = captor;
        unit.selected(unit.Tile);
        unit.findAndShowAlonePath(battle[5, 2]);
        unit.moveToTarget();
        battle.Host.RunUntil(() => battle["abbey"].CountryIdx == captor);
        battle.AssertFogIsExact();
    }

    [Fact]
    public void ATurncoatStepsOutOfTheFogOrIntoIt()
    {
        using var battle = Boards.Field(
            "line 0,0; line 5,6 as=traitor",
            $"line 8,1 ai=hold as=friend; {Boards.Bystander}",
            "on round 1; +defect friend france; +defect traitor prussia");
        battle.Host.Run(5);
        Assert.Equal((true, false), (battle["friend"].isShow(), battle["traitor"].isShow()));
        battle.AssertFogIsExact();
    }

    [Fact]
    public void AnEnemyRecruitShowsUntilItsTurnEndsAndIsNotTheBuildOfThePlayer()
    {
        using var battle = Boards.Field("line 0,0 as=a; town 1,1");
        // The tile 9,2 lies beside the recruit and far from the player's pieces, so only the
        // recruit can have opened it. The counters then exceed the recount, which is why they are
        // compared only after the turn ends.
        battle.Board.BuildPieces(battle["far"].PiecesIdx, 1, battle[8, 2].Node, false);
        battle.Tap(1, 1);
        battle.Board.BuildPlayerPieces(battle["a"].PiecesIdx);
        Assert.Equal(1, battle.Board.m_BuildNumTask.Values.Sum());
        Assert.False(battle[9, 2].isInFog());
        battle.EndTurn();
        battle.AssertFogIsExact();
    }

    [Fact]
    public void HiddenEnemiesFireUnansweredAndTouchWaitsForTheLastShot()
    {
        using var battle = Boards.Field("guard 1,2 as=a", "militia 5,2 4,1 ai=hold as=hidden");
        var hidden = PieceManager.Current.getPiecesByCountry(1);
        battle.Move("a", 4, 2);
        var hp = battle["a"].getCurHp();
        Assert.True(hp < battle["a"].getMaxHp() && battle["a"].IsAttack);
        Assert.All(hidden, enemy => Assert.Equal(enemy.getMaxHp(), enemy.getCurHp()));
        Assert.Equal(0, battle.Board.getPlayerUnControlNum());
        battle.Host.Run(3);
        // Three more seconds cost no hit points, so the last shot had landed before Move returned.
        Assert.Equal(hp, battle["a"].getCurHp());
    }

    [Fact]
    public void AnAmbushEndsWithItsVictimWhoseDeathIsSeenThoughTheRulesSeeTheFogAtOnce()
    {
        using var battle = Boards.Field("line 1,2 as=a; line 0,6", "line 5,2 ai=hold as=hidden; line 4,1 4,3 ai=hold; mine 4,2");
        // With one hit point the first shot kills, and the other enemies around 4,2 must not add a
        // second loss. The line at 0,6 keeps the battle going.
        battle["a"].setHp(1);
        battle.Move("a", 4, 2);
        Assert.Equal((1, false), (battle.Board.AllLost, battle.Board.InZaoyuzhan));
        battle.AssertFogIsExact();
        Assert.True(battle[4, 2].isInFog() && battle["hidden"].isInMiwu());
        Assert.Equal((0, 0), (FogOver(battle[4, 2]), FogOver(battle[5, 2])));

        battle.Host.Run(3);
        Assert.Equal((1, 1), (FogOver(battle[4, 2]), FogOver(battle[5, 2])));
    }

    // The victim's own sight shows the shooter as it arrives, and its death takes that sight away as the shot lands: the shooter
    // falls back into the fog, the cloud held off its tile, with its shot still to be seen and the rank that it won still unseen.
    [Theory]
    [InlineData("foot_gun")]
    [InlineData("light")]
    public void AnAmbusherWhoseShotKillsIsSeenToFireButNotToRiseInRank(string shooter)
    {
        using var battle = Boards.Field("line 1,2 as=a; line 0,6", $"{shooter} 5,2 ai=hold as=hidden");
        // One hit point makes the shot fatal, and experience one short of rank 1 makes that kill a
        // promotion.
        var (victim, hidden) = (battle["a"], battle["hidden"]);
        (victim.mPiecesData.m_curHp, hidden.mPiecesData.m_exp) = (1, PiecesLogic.expByJunJieLevel(1) - 1);
        battle.Select("a");
        battle.Tap(4, 2);
        battle.Tap(4, 2);
        var (flew, promoted) = (false, false);
        battle.Host.RunUntil(() =>
        {
            // Shot and rank effect live for a few frames only, so each step looks for them and the
            // flags keep what was once seen.
            flew |= Node.FindActive<FlyingShot>() != null;
            promoted |= hidden.Node.Subtree(activeOnly: true).Any(part => part.Name.Contains("rank_upgrade"));
            return victim.Live() == null && !battle.Board.InZaoyuzhan;
        });

        Assert.Equal((true, 1), (hidden.isInMiwu(), hidden.Rank));
        Assert.Equal((shooter == "foot_gun", false), (flew, promoted));
    }

    [Fact]
    public void TheCloudLiesOverTheMiddleOfEveryCoveredTileAndOfNoOther()
    {
        Vector2 pitch = new(0.9f, 0.78f), origin = new(-2, 3);
        var ids = Enumerable.Range(0, 64).Select(i => HexGrid.Id(i / 8, i % 8)).ToList();
        var centres = ids.Select(id => origin + (pitch * new Vector2(HexGrid.Column(id) + (HexGrid.Row(id) % 2 / 2f), -HexGrid.Row(id))));
        var area = Rect.Around(new Vector2(1.5f, 0), new Vector2(10));
        var random = new Random(1);
        var opacity = ids.Select(_ => (float)random.Next(2)).ToArray();

        using var picture = new CloudPicture(area, [.. centres], origin, pitch).Paint(opacity);
        using var pixels = picture.PeekPixels();
        // World y grows upwards and pixel rows downwards, hence the flip. Column 3 of row 1, for
        // example, is centred on x = -2 + 0.9 * 3.5 = 1.15 and y = 3 - 0.78 = 2.22.
        Assert.Equal(opacity, centres.Select(centre => (centre - area.Min) / area.Size * picture.Width)
            .Select(at => pixels.GetPixelColor((int)at.X, picture.Height - 1 - (int)at.Y).Alpha > 80 ? 1f : 0));
    }

    private static float FogOver(BoardTileLogic tile) => tile.mMiwu.Get<FogCell>().Alpha;
}
