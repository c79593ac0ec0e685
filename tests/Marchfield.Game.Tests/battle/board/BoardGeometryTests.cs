/*
 * Checks the board's distance, flood and movement queries against simple expectations. The first
 * test grows a set of tiles neighbour by neighbour and holds three ways of measuring range against
 * it; the second selects a unit and looks for one tile among those it may move to.
 */
namespace Marchfield.Game.Tests;

public sealed class BoardGeometryTests
{
    [Fact]
    public void DistancesAndFloodsAgreeWithWalkingTheBoard()
    {
        using var battle = Boards.Field("line 0,0");
        foreach (var start in battle.Board.Tiles)
        {
            HashSet<BoardTileLogic> walked = [start];
            for (var range = 1; range <= 5; range++)
            {
                walked.UnionWith([.. walked.SelectMany(tile => tile.ClockwiseNeighbours)]);
                Assert.True(walked.SetEquals(battle.Board.Tiles.Where(tile => HexGrid.Distance(start.Id, tile.Id) <= range)));

                List<BoardTileLogic> flooded = [], circled = [];
                battle.Board.getAttackAbleTile(flooded, start.mTile, range);
                battle.Board.getSurroundTileIdxs(circled, start.mTile, range);
                // At range 1 both queries leave out the start tile; from range 2 they include it,
                // as a walk of two steps can return there.
                var expected = walked.Where(tile => range > 1 || tile != start).Select(tile => tile.Id).Order();
                Assert.Equal(expected, flooded.Select(tile => tile.Id).Order());
                Assert.Equal(expected, circled.Select(tile => tile.Id).Order());
            }
        }
    }

    /// <summary>
    /// Column 4 is three steps from the unit and serves as the yardstick: forest on the way, or an
    /// enemy at 2,1 beside it, puts it out of reach of infantry.
    /// </summary>
    [Theory]
    [InlineData("open ground", "line 1,2 as=a", "", "", 4, true)]
    [InlineData("too far", "line 1,2 as=a", "", "", 5, false)]
    [InlineData("forest slows", "line 1,2 as=a", "", "..fff", 4, false)]
    [InlineData("friends are passed", "line 1,2 as=a; line 2,2", "", "", 4, true)]
    [InlineData("but not stood on", "line 1,2 as=a; line 2,2", "", "", 2, false)]
    [InlineData("an enemy holds infantry", "line 1,2 as=a", "line 2,1", "", 4, false)]
    [InlineData("but not cavalry", "hussar 1,2 as=a", "line 2,1", "", 4, true)]
    [InlineData("sea bars the way", "line 1,2 as=a", "", "..w", 2, false)]
    public void MoveRange(string why, string own, string enemy, string row2, int column, bool isReached)
    {
        using var battle = Boards.Field(own, $"{enemy}; {Boards.Bystander}", row2: row2);
        battle.Select("a");
        Assert.True(battle["a"].moveAblePath.Contains(battle[column, 2]) == isReached, why);
    }
}
