namespace Marchfield.Engine;

public partial class HeadlessHost
{
    /// <summary>A point at which a click would reach the node, or null when it is hidden, covered or off the screen.</summary>
    public static Vector2? ReachablePoint(Node node) => Reach.PointOn(node);

    /// <summary>The first node whose path ends with <paramref name="path"/> and that a click would reach.</summary>
    public static Node? Reachable(string path) =>
        Node.AllActive().FirstOrDefault(node => node.PathEndsWith(path) && ReachablePoint(node) is not null);

    /// <summary>Waits until a node whose path ends so is within reach and at rest, and clicks it through the real hit test.</summary>
    public void Click(string path, float patience = 5)
    {
        // What code has just opened has not had its first run, and may be about to move.
        Step();
        if (!TryRunUntil(() => Reachable(path) is { } node && IsAtRest(node), patience) && Reachable(path) is null)
        {
            throw Node.FindActive(path) is { } node
                ? Unreachable(node)
                : new InvalidOperationException($"Nothing active is called \"{path}\".");
        }

        Click(Reachable(path)!);
    }

    public void Click(Node node) => Tap(ReachablePoint(node) ?? throw Unreachable(node));

    /// <summary>Presses and releases at a point of the screen.</summary>
    public void Tap(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.QueuePress(from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Input.QueueMove(Vector2.Lerp(from, to, (float)i / frames));
        }

        Step();
        Input.QueueRelease(to);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.QueueMove(point);
        Input.QueueWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Step();
    }

    public void Press(Key key)
    {
        Input.QueueKey(key);
        Step();
    }

    private static bool IsAtRest(Node? node) => node is null || (!Tweens.AnyEndingOn(node) && IsAtRest(node.Parent));

    private static InvalidOperationException Unreachable(Node node) =>
        new($"A click cannot reach \"{node}\" at {node.WorldRect}; there lies \"{Pointer.HitAt(node.WorldRect.Centre)}\".");
}
