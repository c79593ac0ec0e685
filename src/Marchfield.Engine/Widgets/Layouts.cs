namespace Marchfield.Engine;

/// <summary>
/// Places its node's active children, at their own sizes, in lines from the upper left.
/// It acts only when they or their sizes have changed, so code and tweens may move them in between.
/// </summary>
public abstract class Layout : Component, IArranged
{
    private int arrangedFor;

    public Vector2 Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children lie in spare room, as fractions from the lower left.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>Makes the node as long as its children need.</summary>
    public bool Fit { get; set; }

    private protected abstract bool GrowsSideways { get; }

    private protected Vector2 Room => Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical);

    public void Arrange()
    {
        if (Fingerprint() == arrangedFor)
        {
            return;
        }

        var lines = Lines([.. Node.Children.Where(child => child.Active)]).ToList();
        var extent = new Vector2(
            lines.Select(line => Length(line.Select(child => child.Width), Spacing.X)).DefaultIfEmpty().Max(),
            Length(lines.Select(HeightOf), Spacing.Y));
        if (Fit)
        {
            Node.SizeDelta += (extent - Room) * (GrowsSideways ? Vector2.UnitX : Vector2.UnitY);
        }

        Place(lines, extent);
        arrangedFor = Fingerprint();
    }

    private protected abstract IEnumerable<Node[]> Lines(Node[] children);

    private static float HeightOf(Node[] line) => line.Select(child => child.Height).DefaultIfEmpty().Max();

    private static float Length(IEnumerable<float> parts, float gap) => Math.Max(0, parts.Sum(part => part + gap) - gap);

    private void Place(List<Node[]> lines, Vector2 extent)
    {
        var corner = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + ((Room - extent) * Align);
        var top = corner.Y + extent.Y;
        foreach (var line in lines)
        {
            var x = corner.X + (this is Column ? (extent.X - line[0].Width) * Align.X : 0);
            var height = HeightOf(line);
            foreach (var child in line)
            {
                var min = new Vector2(x, top - height + ((height - child.Height) * Align.Y));
                child.LocalPosition = (min + (child.Size * child.Pivot)).WithZ(0);
                x += child.Width + Spacing.X;
            }

            top -= height + Spacing.Y;
        }
    }

    private int Fingerprint()
    {
        var hash = HashCode.Combine(Node.Size, Spacing, Padding, Align);
        foreach (var child in Node.ChildList)
        {
            hash = child.Active ? HashCode.Combine(hash, child, child.Size) : hash;
        }

        return hash;
    }
}

public sealed class Row : Layout
{
    private protected override bool GrowsSideways => true;

    private protected override IEnumerable<Node[]> Lines(Node[] children) => [children];
}

public sealed class Column : Layout
{
    private protected override bool GrowsSideways => false;

    private protected override IEnumerable<Node[]> Lines(Node[] children) => children.Chunk(1);
}

/// <summary>Cells of one size: row by row, or column by column where the count of rows is fixed.</summary>
public sealed class Grid : Layout
{
    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    public int Rows { get; set; }

    private protected override bool GrowsSideways => Rows > 0;

    private protected override IEnumerable<Node[]> Lines(Node[] children) => children.Length == 0 ? []
        : Rows > 0 ? children.Index().GroupBy(cell => cell.Index % Rows, cell => cell.Item).Select(row => row.ToArray())
        : children.Chunk(
            Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.5f) / Math.Max(1, children[0].Width + Spacing.X))));
}
