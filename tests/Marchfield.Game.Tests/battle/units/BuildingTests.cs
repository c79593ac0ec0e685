/*
 * Plays short battles around towns, farms and forts: battering and capture, banners, construction
 * and the coat a fort wears. Each method opens its own field, drives it with attacks, moves and
 * ended turns, then reads the pieces. Pieces and building sites are also held in static state
 * (PieceManager.Current, PiecesLogic.mBuildList), so a using declaration disposes the field when
 * the method ends.
 */
namespace Marchfield.Game.Tests;

public sealed class BuildingTests
{
    [Fact]
    public void ACityIsBatteredDownThenCaptured_AndHealsAndPaysNextTurn()
    {
        using var field = Skirmish.Start("foot_gun 2,2 as=gun; line 3,2 as=a", "town 4,2 as=town");
        var (a, town) = (field["a"], field["town"]);
        // One hit point lets a single shot empty the town, and 100 of 200 leaves the infantry room
        // to heal later.
        town.setHp(1);
        a.setHp(100);
        field.Attack("gun", "town");
        Assert.Equal((0, false), (town.getCurHp(), town.IsDying));
        Assert.NotNull(town.m_destroyFlag);

        // Entering the emptied town is the capture itself: this one move changes the owner,
        // refills the health and clears the destroy flag.
        field.Move("a", 4, 2);
        Assert.Contains(town, PieceManager.Current.getPiecesByCountry(0));
        Assert.Equal((town.getMaxHp(), ConstantData.mPlayerHpColor), (town.getCurHp(), town.mHpBar!.Color));
        Assert.Equal("shengqi_fr", town.m_qiganFlag!.Get<Puppet>().Current);
        Assert.Null(town.m_destroyFlag);

        // Read after the capture, so the difference is one turn's income including the town's
        // gold; the occupier heals 16, from 100 to 116.
        var money = field.Money();
        field.EndTurn();
        Assert.Equal((116, money + town.getProductedGold()), (a.getCurHp(), field.Money()));
    }

    [Fact]
    public void ACountryWithoutABannerCanOwnAndCaptureBuildings()
    {
        using var field = Boards.Field("line 0,0; farm 2,2 as=farm", more: "army ottoman enemy; +line 3,2 ai=hold as=turk; +town 8,2");
        field["farm"].occupied(field["turk"]);

        Assert.Equal((5, "kong"), (field["farm"].CountryIdx, field["farm"].m_qiganFlag!.Get<Puppet>().Current));
    }

    [Fact]
    public void AConstructionCostsLocksAndGrowsUntilBothCanAct()
    {
        using var field = Skirmish.Start("engineer 2,2 as=a");
        var (builder, money) = (field["a"], field.Money());
        var fort = field.Build("a", "battery", 3, 2);
        Assert.Equal((money - fort.ConfigData.mCoastMoney, 0), (field.Money(), fort.getCurHp()));

        // Health grows by half of the fort's 200 each turn, and the builder cannot move until the
        // second turn completes it.
        field.EndTurn();
        Assert.Equal((100, 0, false), (fort.getCurHp(), builder.getMoveDistance(), fort.canBattleAble()));

        field.EndTurn();
        Assert.Equal((200, true, true), (fort.getCurHp(), fort.canBattleAble(), builder.canBattleAble()));
        Assert.Empty(PiecesLogic.mBuildList);
    }

    [Fact]
    public void AFortsGarrisonWearsTheCoatOfItsHolder()
    {
        using var field = Skirmish.Start("engineer 2,2 as=a; redoubt 0,0 as=ours", "redoubt 8,2 as=theirs");
        var built = field.Build("a", "battery", 3, 2);
        Assert.Equal(
            ["pieces/redoubt_france", "pieces/redoubt_prussia", "pieces/battery_france"],
            new[] { field["ours"], field["theirs"], built }.Select(fort => fort.m_skeletonAnimation!.Path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeathOfSiteOrBuilderFreesTheOther(bool siteDies)
    {
        using var field = Skirmish.Start("engineer 2,2 as=a");
        var builder = field["a"];
        var fort = field.Build("a", "battery", 3, 2);
        field.EndTurn();
        // The victim dies after one of the two building turns, so the survivor is freed by the
        // death and not by completion.
        var (victim, survivor) = siteDies ? (fort, builder) : (builder, fort);
        victim.Kill();
        field.EndTurn();

        Assert.True(survivor.canBattleAble());
        Assert.Null(survivor.Node.Find("buildingWaitFlag(Clone)"));
    }
}
