namespace Marchfield.Engine;

/// <summary>A pointy-topped hexagon that can be picked.</summary>
public sealed class HexArea : Component
{
    private static readonly List<HexArea> All = [];

    /// <summary>From side to side and from tip to tip, in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The node whose hexagon holds a world point.</summary>
    public static Node? At(Vector2 point) => All.Find(area => area.IsRunning && area.Contains(point))?.Node;

    public bool Contains(Vector2 point)
    {
        var offset = Vector2.Abs(Node.ToLocal(point)) / (Size / 2);
        return offset.X <= 1 && offset.Y <= 1 - (offset.X / 2);
    }

    protected override void OnWake() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);

    private static void ResetStatics() => All.Clear();
}
