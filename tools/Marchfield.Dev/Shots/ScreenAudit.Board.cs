namespace Marchfield.Dev.Shots;

// Figures are taller than a row, so a unit's rings and badges must be drawn over the figures of the rows in front; and a number that
// rises from a unit is read over that unit alone.
public static partial class ScreenAudit
{
    private static readonly string[] RisingNumbers = ["damage(Clone)", "effect_slay(Clone)"];

    /// <summary>Figures drawn over the marks of a unit behind them, and rising numbers over another unit's marks.</summary>
    public static IEnumerable<string> BoardMarks()
    {
        var pieces = Node.AllActive().SelectMany(node => node.Components.OfType<PiecesLogic>()).Where(piece => piece.IsRunning).ToList();
        foreach (var behind in pieces)
        {
            var lowestMark = MarksOf(behind).Select(DrawOrder).DefaultIfEmpty(long.MaxValue).Min();
            var front = pieces.Where(piece => HexGrid.Row(piece.Tile.Id) > HexGrid.Row(behind.Tile.Id));
            foreach (var figure in front.SelectMany(FiguresOf).Where(figure => DrawOrder(figure) >= lowestMark))
            {
                yield return $"{figure.Node} is drawn over the marks of {behind.Node}";
            }
        }

        foreach (var number in Node.AllActive().Where(node => RisingNumbers.Contains(node.Name)))
        {
            if (Camera.ReachOf(number) is not { } reach)
            {
                continue;
            }

            var own = pieces.MinBy(piece => Vector2.DistanceSquared(piece.Node.Position.XY(), reach.Centre));
            var covered = pieces.Where(piece => piece != own).SelectMany(MarksOf);
            foreach (var mark in covered.Where(mark => Camera.ReachOf(mark.Node) is { } area && reach.Overlaps(area)))
            {
                yield return $"{number} covers {mark.Node}";
            }
        }
    }

    /// <summary>The unit's figures: the soldiers, horses, guns and ships that it is drawn as.</summary>
    /// <remarks>Smoke, flashes and morale arrows are brief, and lie over everything.</remarks>
    public static IEnumerable<Drawable> FiguresOf(PiecesLogic piece) =>
        piece.Node.InSubtree<Puppet>().Where(figure => figure.SortingLayer == SortingLayer.Unit && IsShown(figure));

    /// <summary>What the unit shows about itself over the figures: rings, flag, badges, locket and markers.</summary>
    /// <remarks>The stand and the ready ring lie under every figure on purpose, as the ground that the unit holds.</remarks>
    public static IEnumerable<Drawable> MarksOf(PiecesLogic piece) =>
        piece.Node.InSubtree<Drawable>()
            .Where(drawable => drawable is not Puppet && drawable.SortingLayer == SortingLayer.Unit)
            .Where(drawable => IsShown(drawable) && IsOnBoard(drawable.Node));

    public static long DrawOrder(Drawable drawable) => ((long)drawable.SortingLayer << 32) + drawable.SortingOrder;

    private static bool IsShown(Drawable drawable) => drawable.Enabled && drawable.Node.ActiveInHierarchy && drawable.Alpha > 0;

    // The minimap shows the unit again, on a layer of its own.
    private static bool IsOnBoard(Node? node) => node == null || (node.Layer == 0 && IsOnBoard(node.Parent));
}
