/*
 * Checks how units travel: tapping a path, the growing range display, mines, and the layers of
 * pieces on a tile. Tile numbers are row times 1000 plus column, so column 5 of row 2 is 2005.
 * Most moves go through the field's Move helper, but the first two tests tap or step frame by
 * frame because they look at states before the walk ends.
 */
namespace Marchfield.Game.Tests;

public sealed class MovementTests
{
    [Fact]
    public void OneTapShowsThePathAndASecondWalksIt()
    {
        using var field = Skirmish.Start("line 5,2 as=a");
        var a = field["a"];
        field.Tap(5, 2);
        // The first tap on a destination only draws the path, listed from the goal back to the
        // start; the unit is still on 2005.
        field.Tap(2, 2);
        Assert.Equal([2002, 2003, 2004, 2005], a.m_aloneMovePath.Select(tile => tile.mTile.mIdx));
        Assert.Equal(2005, a.getTileId());

        // The same tile tapped again starts the walk, and Settle lets it finish. Walking left
        // flips the unit, but its health bar must keep a positive scale or it would be mirrored.
        field.Tap(2, 2);
        field.Settle();
        Assert.Equal((2002, 2005, 3, true), (a.getTileId(), a.PreTileId, a.MovedDistance, a.isFlipX()));
        Assert.Equal(field[2, 2].Node.Position.XY(), a.PlanePosition);
        Assert.Null(field[5, 2].TopPiece);
        Assert.True(a.mHpBar!.Node.WorldScale.X > 0);
    }

    [Fact]
    public void TheRangeGrowsRingByRing_AndTheWalkerNeverLooksBack()
    {
        using var field = Skirmish.Start("line 5,2 as=a");
        field.Tap("a");
        // Stops partway through the growth. Columns 2 to 4 are read from far to near, so the sizes
        // must rise towards the unit in column 5 while none is full yet.
        field.Host.Run(0.15f);
        float[] sizes = [.. Enumerable.Range(2, 3).Select(column => field[column, 2].Node.Children.Single().Scale.X)];
        Assert.True(sizes[0] < sizes[1] && sizes[1] < sizes[2] && sizes[2] < 1);

        field.Tap(2, 2);
        field["a"].moveToTarget();
        // Steps one frame at a time, so that even a brief turn to the right during the walk would
        // be noticed.
        for (; field["a"].State == pieces_state.move; field.Host.Step())
        {
            Assert.True(field["a"].isFlipX());
        }
    }

    [Fact]
    public void ArtilleryThatHasMovedCannotFire()
    {
        using var field = Skirmish.Start("foot_gun 2,2 as=gun; line 4,3", "line 5,2 as=b");
        field.Move("gun", 3, 2);

        Assert.False(field["gun"].attackAble(field["b"].Tile, refind: true));
    }

    [Fact]
    public void AMineStopsAndHurtsAUnitWhichWalksOnNextTurn()
    {
        using var field = Skirmish.Start("line 2,2 as=a", "mine 3,2");
        field[3, 2].MinePiece!.hide();
        var a = field["a"];
        field.Move("a", 5, 2);
        // The mine ends the walk at 2003 and uses up the attack as well; after the turn ends the
        // unit can leave the tile.
        Assert.Equal((2003, true), (a.getTileId(), a.IsAttack));
        Assert.True(a.getCurHp() < 200);

        field.EndTurn();
        field.Move("a", 6, 2);
        Assert.Equal(2006, a.getTileId());
    }

    /// <summary>
    /// The mined tile is taken by the friend, so the unit cannot stop there. From column 1 it
    /// advances one tile to 2002; from column 2 it stays where it is.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMineUnderAFriendStopsTheUnitOnTheLastFreeTile(int startColumn)
    {
        using var field = Skirmish.Start($"line {startColumn},2 as=a; line 3,2 as=friend", "mine 3,2");
        field[3, 2].MinePiece!.hide();
        field.Move("a", 4, 2);

        Assert.Equal(2002, field["a"].getTileId());
        Assert.Same(field["friend"], field[3, 2].TopPiece);
        Assert.Same(field["a"], field[2, 2].TopPiece);
    }

    [Fact]
    public void EnteringABuildingOnTerrainUnregistersTheTerrain()
    {
        using var field = Skirmish.Start("line 2,2 as=a", row2: "...f");
        var forest = field[3, 2].TopPiece!;
        // Puts a farm over the forest, so the entering unit would be a third piece on the tile;
        // the forest is unregistered and the farm becomes the unit's ground.
        var farm = field.Board.BuildPieces(Skirmish.TypeId("farm"), 0, field[3, 2].mObjTile, false);
        field.Move("a", 3, 2);

        Assert.Same(farm, field["a"].Ground);
        Assert.False(PieceManager.Current.isPiecesExist(forest));
    }

    [Fact]
    public void RemovingThePieceUnderAUnitLeavesTheUnitOnTop()
    {
        using var field = Skirmish.Start("farm 2,2; line 2,2 as=a");
        PieceManager.Current.removePiece(field["a"].Ground, 0);

        Assert.Same(field["a"], field[2, 2].TopPiece);
        Assert.Null(field[2, 2].LowerPiece);
    }
}
