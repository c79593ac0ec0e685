namespace Marchfield.Game.Tests;

public sealed class BoardMarksTests
{
    // A ring of tall neighbours round "a": cavalry and bearskins in the row in front, rings and level badges in the row behind.
    private const string Crowd =
        "line 5,3 as=a level=3; grenadier 5,2 level=4; cuirassier 6,2 level=2; cuirassier 4,3; grenadier 6,3 level=5; "
        + "cuirassier 5,4 level=1; grenadier 6,4";

    [Fact]
    public void EveryMarkOfAUnitIsDrawnOverTheFiguresOfTheRowInFront()
    {
        using var field = Skirmish.Start(Crowd);
        var pieces = PieceManager.Current.All.Where(piece => piece.IsMobileFighter).ToList();
        foreach (var behind in pieces)
        {
            var lowestMark = Marks(behind).Select(Order).DefaultIfEmpty(long.MaxValue).Min();
            foreach (var front in pieces.Where(piece => HexGrid.Row(piece.Tile.Id) > HexGrid.Row(behind.Tile.Id)))
            {
                Assert.All(Figures(front), figure => Assert.True(Order(figure) < lowestMark, $"{figure.Node} covers {behind.Node}"));
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamageNumberRisesOverItsOwnUnitClearOfEveryNeighboursMarks(bool critical)
    {
        using var field = Skirmish.Start(Crowd);
        var struck = field["a"];
        var neighbours = PieceManager.Current.All.Where(piece => piece != struck && piece.IsMobileFighter).ToList();
        if (critical)
        {
            struck.showDamage(888, null, baoji: true);
        }
        else
        {
            struck.showDamage(888, neighbours[0], baoji: false);
        }

        var number = Node.FindActive("damage(Clone)")!;
        for (var frame = 0; frame < 55; frame += 9)
        {
            var reach = Camera.ReachOf(number)!.Value;
            Assert.True(reach.Overlaps(Camera.ReachOf(struck.m_skeletonAnimation!.Node)!.Value), "the number left its own unit");
            foreach (var mark in neighbours.SelectMany(Marks))
            {
                Assert.False(reach.Overlaps(Camera.ReachOf(mark.Node)!.Value), $"at frame {frame} the number covers {mark.Node}");
            }

            field.Host.Step(9);
        }
    }

    private static long Order(Drawable drawable) => ((long)drawable.SortingLayer << 32) + drawable.SortingOrder;

    private static IEnumerable<Drawable> Figures(PiecesLogic piece) => piece.Node.InSubtree<Puppet>().Where(Shown);

    // The stand and the ready ring lie under every figure on purpose: they mark the ground that the unit holds.
    private static IEnumerable<Drawable> Marks(PiecesLogic piece) =>
        piece.Node.InSubtree<Drawable>()
            .Where(drawable => drawable is not Puppet && drawable.SortingLayer == SortingLayer.Unit)
            .Where(drawable => Shown(drawable) && OnBoard(drawable.Node));

    // The minimap shows the unit again, on a layer of its own.
    private static bool OnBoard(Node? node) => node == null || (node.Layer == 0 && OnBoard(node.Parent));

    private static bool Shown(Drawable drawable) => drawable.Enabled && drawable.Node.ActiveInHierarchy && drawable.Alpha > 0;
}
