namespace Marchfield.Engine;

/// <summary>What a click would reach on the screen as it stands.</summary>
public static class Reach
{
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.06f, 0.94f];

    /// <summary>A point at which a click would reach the node, or null when it is hidden, covered or off the screen.</summary>
    public static Vector2? PointOn(Node node)
    {
        var (area, handler) = (node.WorldRect.Intersect(Screen.Area), Pointer.HandlerOf<IClickHandler>(node));
        foreach (var point in Probes.SelectMany(x => Probes.Select(y => area.Min + (area.Size * new Vector2(x, y)))))
        {
            if (node.ActiveInHierarchy && Screen.Area.Contains(point) && Pointer.HitAt(point) is { } hit
                && (handler is null ? hit.IsWithin(node) : Pointer.HandlerOf<IClickHandler>(hit) == handler))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>
    /// The controls that a click would reach and the words that a click would press something through, each with its area on the
    /// screen. A backdrop that takes a click anywhere is not itself a control to keep clear of, but the words that it shows are, as
    /// "click to continue" is.
    /// </summary>
    public static List<(Node Node, Rect Area)> Controls() =>
    [
        .. Node.AllActive()
            .Where(node => IsControl(node) ? PointOn(node) is not null : IsWordsToPress(node))
            .Select(node => (node, node.WorldRect.Intersect(Screen.Area))),
    ];

    private static bool IsControl(Node node) =>
        node.ComponentList.Exists(component => component is IClickHandler && component.IsRunning)
        && node.TryGet<Button>() is not { IsBackdrop: true };

    private static bool IsWordsToPress(Node node) =>
        node.TryGet<Text>() is { Enabled: true, Alpha: > 0 } text && !string.IsNullOrWhiteSpace(text.Value)
        && Screen.Area.Contains(node.WorldRect.Centre)
        && Pointer.HandlerOf<IClickHandler>(Pointer.HitAt(node.WorldRect.Centre)) is not null;
}
