/*
 * Follows a unit's morale and rank through a battle: crashes and recovery, pincers, supply, and
 * promotion by kills or experience. Morale is mostly driven directly through setShiqi and
 * addShiqi, while kills and pincers come from real attacks and moves. Promotion plays an
 * animation, so those tests run the host for five seconds before looking at the rank picture.
 */
namespace Marchfield.Game.Tests;

public sealed class MoraleAndRankTests
{
    [Fact]
    public void ACrashSpreadsThroughFriendsOnceEach_AndLastsTwoWholeRounds()
    {
        using var field = Skirmish.Start("line 2,2 as=a; line 3,2 as=shaky; line 4,2 as=far; line 2,3 as=both");
        var a = field["a"];
        // At 5, shaky is just low enough for the loss of 5 from a neighbour's crash to break it
        // too. Its own crash then takes far from 100 to 95, while both loses 5 only once.
        field["shaky"].setShiqi(5);
        a.addShiqi(-500);
        // A crashed unit takes no morale: the 50 is ignored, and it stays at 0 until the third
        // ended turn restores 80.
        a.addShiqi(50);
        Assert.Equal((0, 0, 95, 95), (a.getShiqi(), field["shaky"].getShiqi(), field["far"].getShiqi(), field["both"].getShiqi()));
        Assert.Equal("low_morale", a.Animation!.Current);

        field.EndTurn(2);
        Assert.Equal(0, a.getShiqi());

        field.EndTurn();
        Assert.Equal((80, "standby"), (a.getShiqi(), a.Animation.Current));
    }

    [Fact]
    public void ClosingAPincerShowsTheFallingArrowAndTheFlankMarker()
    {
        using var field = Skirmish.Start("line 3,2; line 6,2 as=a", "line 4,2 as=b");
        field.Move("a", 5, 2);

        Assert.Equal("down1", field["b"].m_shiqiEft!.Get<Puppet>().Current);
        Assert.Equal(field["b"].PlanePosition, Node.FindActive("baojiaFlag(Clone)")!.Position.XY());
    }

    /// <summary>
    /// With needCal false the morale reaches 0 without a crash, so the following 6 is accepted,
    /// unlike after a crash.
    /// </summary>
    [Fact]
    public void MoraleThatRanOutWithoutACrashCanRiseAgain()
    {
        using var field = Skirmish.Start("line 2,2 as=a");
        field["a"].addShiqi(-100, needCal: false);
        field["a"].addShiqi(6);

        Assert.Equal(6, field["a"].getShiqi());
    }

    /// <summary>
    /// Supply gives 7 at 100 but stops at 120, so 114 does not reach 121. A unit already above 120
    /// is not pulled down and still gains 5.
    /// </summary>
    [Theory]
    [InlineData(100, 107)]
    [InlineData(114, 120)]
    [InlineData(130, 135)]
    public void SupplyLiftsMoraleOnlyTo120(int before, int after)
    {
        using var field = Skirmish.Start("town 2,2; line 2,2 as=a");
        field["a"].setShiqi(before);
        field["a"].calcMorale(0);

        Assert.Equal(after, field["a"].getShiqi());
    }

    [Fact]
    public void AKillPromotesHealsAndIsCounted()
    {
        using var field = Skirmish.Start("line 3,2 as=a", "line 4,2 as=b");
        var a = field["a"];
        // The levelled tables set the experience for a kill to 0, so the victim's type has to be
        // given some before the attack.
        field["b"].Retype(type => type with { m_dropExp = 35 });
        field["b"].setHp(1);
        a.setHp(100);
        field.Attack("a", "b");
        field.Host.Run(5);

        Assert.Equal((2, 130, 1), (a.Rank, a.getCurHp(), a.getKillNum()));
        Assert.Equal(("battle_level_2", 1), (a.m_LevelRender!.Sprite!.Name, a.m_LevelRender.Alpha));
        Assert.Empty(a.m_levelFlag!.Children);
    }

    [Fact]
    public void ATroopTakesItsPlaceholdersPlace_RanksPastFive_AndNeverRecordsNegativeHealth()
    {
        // Only one recruit is supplied for two placeholders: the first tile receives the troop and
        // the second is left empty.
        using var field = Skirmish.Start("troops 3,2 3,4", "line 4,2 as=b",
            prepare: () => Global.m_troopIdxInGame[0] = BoardSaveTests.Recruit());
        var troop = field[3, 2].TopPiece!;
        var record = field.Board.TroopTmpDic[troop.TroopId];
        Assert.Null(field[3, 4].TopPiece);
        Assert.True(troop.attackAble(field["b"].Tile, refind: true));

        troop.addExp(int.MaxValue / 2, isInit: false);
        field.Host.Run(5);
        Assert.Equal((20, 20, 1), (troop.Rank, record.m_level, troop.m_LevelRender!.Alpha));

        // The slay skill turns b's single point of damage into a death, and the saved health must
        // then be 0, not less.
        field["b"].Grant(attribute_type.attribute_type_slay, 1, trigger: skillTrigger.skillTrigger_attack);
        troop.excuteDamage(1, field["b"], isSkill: false);
        Assert.Equal((true, 0), (troop.IsDying, record.m_hpPercent));
    }
}
