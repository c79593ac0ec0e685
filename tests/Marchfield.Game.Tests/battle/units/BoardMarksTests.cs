using Marchfield.Dev.Shots;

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
        Assert.NotEmpty(ScreenAudit.MarksOf(field["a"]));
        Assert.Empty(ScreenAudit.BoardMarks());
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
            foreach (var mark in neighbours.SelectMany(ScreenAudit.MarksOf))
            {
                Assert.False(reach.Overlaps(Camera.ReachOf(mark.Node)!.Value), $"at frame {frame} the number covers {mark.Node}");
            }

            field.Host.Step(9);
        }
    }
}
