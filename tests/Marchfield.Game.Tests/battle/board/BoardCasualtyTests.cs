/*
 * Checks what the board records when pieces fall, are pincered or take a site: morale, unit and
 * kill counters, ruins, the computer's handover and income. Boards.Field builds the battle from
 * text, and the tests kill, move or end turns directly instead of fighting it out.
 * Boards.Bystander adds one more enemy, labelled far.
 */
namespace Marchfield.Game.Tests;

public sealed class BoardCasualtyTests
{
    [Fact]
    public void APincerCostsMoraleOnceAndOpensWhenAFlankerFalls()
    {
        using var battle = Boards.Field("line 4,2 as=left; hussar 8,2 as=right; hussar 5,5 as=third", "line 5,2 ai=hold as=foe");
        battle.Move("right", 6, 2);
        battle.Move("third", 5, 3);
        // The third unit arrives when the pincer is already closed; a second loss of morale would
        // show here.
        Assert.Equal((80, true), (battle["foe"].mPiecesData.m_shiqi, battle["foe"].IsPincered));
        battle["left"].Kill();
        // The two units left stand at 6,2 and 5,3, which are not opposite each other.
        Assert.False(battle["foe"].IsPincered);
    }

    [Fact]
    public void FortsLeaveTheUnitCountersAloneAndOnlyThePlayersKillsAreTallied()
    {
        using var battle = Boards.Field("line 1,2 as=a; line 1,4 as=b; redoubt 0,0 as=ours", $"redoubt 8,2 as=fort; {Boards.Bystander}");
        battle["fort"].Kill(battle["a"]);
        battle["ours"].Kill(battle["far"]);
        Assert.Equal((2, 1), (battle.Board.CurPlayerUnitNum, battle.Board.CurEnemyNum));
        battle["b"].Kill(battle["far"]);
        // AllLost is 2 because it includes the redoubt, which the unit counter leaves out.
        Assert.Equal((1, 2, 1), (battle.Board.CurPlayerUnitNum, battle.Board.AllLost, battle.Board.CurKillNum));
        // Three pieces have fallen, but only the fort fell to the player.
        Assert.Equal(1, battle.Board.m_KillNumTask.Values.Sum(victims => victims.Values.Sum()));
    }

    [Fact]
    public void AComputerAttackerThatFellWithAnAttackLeftHandsOver()
    {
        using var battle = Boards.Field("line 4,2 as=a", $"line 5,2 as=foe; {Boards.Bystander}");
        var (foe, computer) = (battle["foe"], AILogic.Instance!);
        battle.Board.setCountryTurn(1);
        foe.selected(foe.Tile);
        foe.Kill(battle["a"]);
        (foe.IsAttack, computer.CurPiecesAiIsEnding) = (false, false);
        // The attacker is dead with its attack unspent and the ending flag is down, so only this
        // call can raise it.
        battle.Board.onAttackEvent(foe, battle["a"]);
        Assert.True(computer.CurPiecesAiIsEnding);
        Assert.Equal(0, foe.AttackNum);
    }

    [Fact]
    public void GunsLeaveRuinsOnDryGroundForThreeRounds()
    {
        // The tilde puts water at column 4 of row 2, under the unit called wet.
        using var battle = Boards.Field("foot_gun 1,2 as=gun", $"line 3,2 as=dry; line 4,2 as=wet; {Boards.Bystander}", row2: "....~");
        battle["dry"].Kill(battle["gun"]);
        battle["wet"].Kill(battle["gun"]);
        battle.EndTurn(2);
        Assert.Equal([battle[3, 2].Id], battle.Board.mRuinsList.Select(ruin => ruin.m_tileId));
        battle.EndTurn();
        Assert.Empty(battle.Board.mRuinsList);
        Assert.Null(Node.FindActive("ruinsFlag(Clone)"));
    }

    [Fact]
    public void TheCommandersBarrageFallsOnTheWeakestEnemiesInSight()
    {
        const int GrandBatteryCommander = 9;
        using var battle = Boards.Field(
            "hussar 0,2",
            $"militia 4,2 ai=hold as=weakest; line 3,0 ai=hold as=weak; guard 3,4 ai=hold as=strong; {Boards.Bystander}",
            prepare: () => PlayerData.addGeneral(Global.m_leaderIdx = GrandBatteryCommander));
        // With 1 hp it would be the weakest of all, so its loss of 0 below shows that units out of
        // sight are spared.
        battle["far"].setHp(1);
        string[] enemies = ["weakest", "weak", "strong", "far"];
        var before = Array.ConvertAll(enemies, label => battle[label].getCurHp());
        GeneralManager.activeCommanderSkill();
        battle.EndTurn();
        Assert.Equal([30, 30, 0, 0], enemies.Select((label, i) => before[i] - battle[label].getCurHp()));
    }

    [Fact]
    public void ACapturedSitePaysFromTheNextRound()
    {
        using var battle = Boards.Field("line 3,2 as=a", $"farm 5,2 as=farm; {Boards.Bystander}");
        battle.Move("a", 5, 2);
        battle.EndTurn();
        // The banner of the capture round shows no income, the next one the farm's gold.
        Assert.Equal([0, battle["farm"].getProductedGold()], battle.Screen.Banners.Select(banner => banner.Income[0]));
        // Rules out that the comparison above passed with 0 on both sides.
        Assert.True(battle["farm"].getProductedGold() > 0);
    }
}
