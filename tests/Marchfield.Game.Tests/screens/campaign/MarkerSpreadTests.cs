namespace Marchfield.Game.Tests;

public sealed class MarkerSpreadTests
{
    private static readonly Rect Part = Rect.Around(Vector2.Zero, new Vector2(20));
    private static readonly Rect Wide = new(new Vector2(-500), new Vector2(500));

    // A lone marker at the middle, 20 wide, and one thing painted that it may lie over.
    [Theory]
    [InlineData(5, -5, 40, 5, -500, -6, 0)] // the nearest way out is to the left, a pixel clear
    [InlineData(5, -5, 40, 5, 0, 0, -16)] // the bounds end at its left, so it takes the next shortest way
    [InlineData(-5, -5, 5, 5, -500, 0, 0)] // its own place is painted, where its pin points
    [InlineData(30, -5, 40, 5, -500, 0, 0)] // nothing under it
    public void AMarkerRestsOffWhatIsPaintedByTheShortestWayWithinBounds(
        float left, float bottom, float right, float top, float boundsLeft, float x, float y)
    {
        var bounds = Wide with { Min = new Vector2(boundsLeft, -500) };
        var painted = new Rect(new Vector2(left, bottom), new Vector2(right, top));

        var spots = MarkerSpread.Apart([Vector2.Zero], new Vector2(24), bounds, [[Part]], [painted]);

        Assert.Equal(new Vector2(x, y), spots[0]);
    }

    // A dot under the gift above the medallion and the medallion's rim: down off the one, the marker would still lie under the other.
    [Fact]
    public void AMarkerTakesOneWayOffForAllItsParts()
    {
        Rect[] parts = [Part, new(new Vector2(-6, 10), new Vector2(6, 30))];
        var dot = new Rect(new Vector2(-4, 8), new Vector2(4, 12));

        var spots = MarkerSpread.Apart([Vector2.Zero], new Vector2(24), Wide, [parts], [dot]);

        Assert.Equal(new Vector2(-15, 0), spots[0]);
    }

    [Fact]
    public void ACrowdBesidePaintedTownsEndsApartOffThemAndWithinBounds()
    {
        Vector2[] places = [new(0, 0), new(6, 30), new(-8, 12), new(40, 0)];
        Rect[] painted = [new(new Vector2(-60, 40), new Vector2(-10, 52)), new(new Vector2(20, -30), new Vector2(28, -22))];
        var footprint = new Vector2(24);
        var bounds = Wide with { Min = new Vector2(-500, -20) };
        Rect[][] parts = [[Part], [Part, new Rect(new Vector2(-8, 10), new Vector2(8, 30))], [Part], [Part]];

        var spots = MarkerSpread.Apart(places, footprint, bounds, parts, painted);

        foreach (var (index, spot) in spots.Index())
        {
            Assert.True(bounds.Contains(spot), $"{spot} is out of bounds");
            Assert.DoesNotContain(parts[index], part => painted.Any(part.Offset(spot).Overlaps));
            Assert.DoesNotContain(spots[..index], other => Vector2.Abs(other - spot) is { X: < 24, Y: < 24 });
        }
    }
}
