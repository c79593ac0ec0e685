/*
 * Checks on a crowded board that signs, damage numbers and unit marks do not cover one another.
 * Camera.ReachOf gives the rectangle a node takes up on screen, and the tests ask whether two of
 * them overlap. Since the signs move, each test steps the game a few frames at a time and measures
 * again. ScreenAudit supplies the marks that belong to a unit and, for the board as a whole, those
 * that are wrongly covered.
 */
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
        // Makes sure there are marks to look at, since an empty audit would prove nothing on a
        // board without them.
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
        // The struck unit is left out: a number may cover its own unit's marks, just not those of
        // others.
        var neighbours = PieceManager.Current.All.Where(piece => piece != struck && piece.IsMobileFighter).ToList();
        if (critical)
        {
            // A critical hit is shown without an attacker, the plain one with a neighbour as
            // attacker, so both forms of the call are covered.
            struck.showDamage(888, null, baoji: true);
        }
        else
        {
            struck.showDamage(888, neighbours[0], baoji: false);
        }

        var number = Node.FindActive("damage(Clone)")!;
        // Seven looks, at frames 0, 9 and so on to 54, follow the number as it rises. If it
        // disappeared earlier, it would have no reach and the test would fail.
        for (var frame = 0; frame < 55; frame += 9)
        {
            var reach = Camera.ReachOf(number)!.Value;
            // Staying clear of the neighbours is not enough: a number that drifted off its own
            // figure would no longer tell who was hit.
            Assert.True(reach.Overlaps(Camera.ReachOf(struck.m_skeletonAnimation!.Node)!.Value), "the number left its own unit");
            foreach (var mark in neighbours.SelectMany(ScreenAudit.MarksOf))
            {
                Assert.False(reach.Overlaps(Camera.ReachOf(mark.Node)!.Value), $"at frame {frame} the number covers {mark.Node}");
            }

            field.Host.Step(9);
        }
    }

    [Theory]
    [InlineData("attack")]
    [InlineData("broken")]
    public void ASignOverAUnitLiesClearOfEveryOtherUnitsMarks(string sign)
    {
        // "a" in the middle of six enemies, who are the ones marked for attack; a broken "a" waves its flag among them.
        using var field = Skirmish.Start("line 5,3 as=a", "line 5,2 general=blucher; line 6,2 general=yorck; line 4,3; line 6,3; line 5,4; line 6,4");
        if (sign == "attack")
        {
            field.Select("a");
        }
        else
        {
            field["a"].showShiqiCrashEft();
        }

        var signs = sign == "attack" ? Node.AllActive().Where(node => node.Name == "atkflag").ToList() : [field["a"].m_shiqiCrashEft!];
        // Selecting a marks each of the six enemies around it, while the broken morale gives one
        // flag on a itself. The count also keeps the loops below from running over nothing.
        Assert.Equal(sign == "attack" ? 6 : 1, signs.Count);
        var pieces = PieceManager.Current.All.Where(piece => piece.IsRunning).ToList();
        for (var frame = 0; frame < 75; frame += 5)
        {
            foreach (var shown in signs)
            {
                var reach = Camera.ReachOf(shown)!.Value;
                // A sign does not name its unit, so the piece nearest to the sign's parent is
                // taken as the owner. Only the marks of the others are then compared.
                var marked = pieces.MinBy(piece => Vector2.DistanceSquared(piece.Node.Position.XY(), shown.Parent!.Position.XY()));
                foreach (var mark in pieces.Where(piece => piece != marked).SelectMany(ScreenAudit.MarksOf))
                {
                    Assert.False(reach.Overlaps(Camera.ReachOf(mark.Node)!.Value), $"at frame {frame} the sign on {marked!.Node} covers {mark.Node}");
                }
            }

            field.Host.Step(5);
        }
    }

    [Fact]
    public void ABrokenEnemysWhiteFlagStaysClearOfTheSignThatMarksItForAttack()
    {
        using var field = Skirmish.Start("line 5,3 as=a", "line 6,3 as=b");
        field["b"].showShiqiCrashEft();
        field.Select("a");

        // Single also asserts that the one enemy carries exactly one attack sign.
        var sign = Node.AllActive().Single(node => node.Name == "atkflag");
        // Both signs move, so they are compared at 15 moments, from frame 0 to frame 70, and not
        // just once.
        for (var frame = 0; frame < 75; frame += 5)
        {
            Assert.False(Camera.ReachOf(field["b"].m_shiqiCrashEft!)!.Value.Overlaps(Camera.ReachOf(sign)!.Value), $"at frame {frame}");
            field.Host.Step(5);
        }
    }
}
