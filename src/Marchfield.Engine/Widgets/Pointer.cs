/*
 * Turns each frame's pointer input into calls on the handlers of the node under the pointer.
 * Dispatch finds the hit; a press then stores the nodes that are to handle press, click and drag,
 * and Drag and Release work from these, wherever the pointer has gone. Hit testing runs against
 * the drawing order, so that the topmost graphic is found first.
 */
namespace Marchfield.Engine;

/// <summary>Finds the widget under the pointer and tells it what the pointer does.</summary>
public static class Pointer
{
    private const float DragThreshold = 8;
    private static Node? pressed;
    private static Node? clicked;
    private static Node? dragged;
    private static bool dragging;
    /// <summary>
    /// True from a press that hit a graphic until its release. A press on empty screen leaves it
    /// false, so no drag or release follows.
    /// </summary>
    private static bool captured;

    /// <summary>The node that a click just now would go to.</summary>
    public static Node? Hovered { get; private set; }

    internal static bool IsOverWidget { get; private set; }

    /// <summary>The node of the topmost graphic that takes a point of the screen.</summary>
    public static Node? HitAt(Vector2 point)
    {
        var canvases = Canvas.InDrawingOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitBelow(canvases[i].Node, canvases[i], point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The node that would handle an event of this kind at <paramref name="hit"/>.</summary>
    public static Node? HandlerOf<T>(Node? hit) =>
        hit is null || hit.ComponentList.Exists(static component => component is T && component.IsRunning) ? hit : HandlerOf<T>(hit.Parent);

    internal static void Dispatch()
    {
        var point = Input.Position;
        var hit = HitAt(point);
        IsOverWidget = hit is not null || captured;
        // Release compares this with the pressed click handler, so it must be set before the calls
        // below.
        Hovered = dragging ? null : HandlerOf<IClickHandler>(hit);
        if (Input.Pressed)
        {
            Press(hit, point);
        }
        else if (captured)
        {
            Drag(point);
        }

        // Not an else branch, so that a press let go within the same frame still gets its release.
        if (!Input.Held && captured)
        {
            Release(point);
        }

        if (Input.Wheel != 0)
        {
            Send<IWheelHandler>(HandlerOf<IWheelHandler>(hit), handler => handler.OnWheel(Input.Wheel));
        }
    }

    /// <summary>
    /// The three handlers can be different nodes: on an InputField inside a ScrollView the click
    /// belongs to the field and the drag to the view.
    /// </summary>
    private static void Press(Node? hit, Vector2 point)
    {
        captured = hit is not null;
        (pressed, clicked, dragged) = (HandlerOf<IPressHandler>(hit), HandlerOf<IClickHandler>(hit), HandlerOf<IDragHandler>(hit));
        Send<IPressHandler>(pressed, handler => handler.OnPointerDown(point));
    }

    private static void Drag(Vector2 point)
    {
        // A pointer moved by (6, 5) from the press has gone 7.8 and can still click; at (6, 6) it
        // has gone 8.5, so the drag begins and the click is given up.
        if (!dragging && dragged != null && Vector2.Distance(point, Input.PressPosition) >= DragThreshold)
        {
            (dragging, clicked) = (true, null);
            // Another node's press ends as the drag takes over; a node that handles both keeps its
            // press until the release.
            if (pressed != dragged)
            {
                EndPress(point);
            }

            Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(point));
        }

        if (dragging && Input.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(dragged, handler => handler.OnDrag(point));
        }
    }

    private static void Release(Vector2 point)
    {
        EndPress(point);
        // A click needs the release over the same handler as the press. After a drag clicked is
        // null, so nothing is sent.
        if (ReferenceEquals(clicked, Hovered))
        {
            Send<IClickHandler>(clicked, handler => handler.OnPointerClick());
        }

        Send<IDragHandler>(dragging ? dragged : null, handler => handler.OnEndDrag(point));
        (clicked, dragged, dragging, captured) = (null, null, false, false);
    }

    private static void EndPress(Vector2 point)
    {
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp(point));
        // Forgotten once told, so that the release after a drag does not send a second
        // OnPointerUp.
        pressed = null;
    }

    private static void Send<T>(Node? target, Action<T> message)
    {
        // Copied to a list first, because a handler may change the node's components while they
        // are being told.
        foreach (var handler in target.Live()?.ComponentList.Where(component => component.Enabled).OfType<T>().ToList() ?? [])
        {
            Guard.Run(() => message(handler));
        }
    }

    private static Node? HitBelow(Node node, Canvas canvas, Vector2 point)
    {
        // A clip shuts out its whole subtree outside its rectangle; without one, children that
        // reach beyond their parent can still be hit.
        if (CanvasRenderer.IsApart(node, canvas) || (node.TryGet<Clip>() is { Enabled: true } && !node.Contains(point)))
        {
            return null;
        }

        // Last child first, and children before the node's own graphics, as later ones are drawn
        // on top.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (HitBelow(node.ChildList[i], canvas, point) is { } hit)
            {
                return hit;
            }
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Blocks: true, Enabled: true } graphic && node.Contains(point) && graphic.Takes(point))
            {
                return node;
            }
        }

        return null;
    }

    private static void ResetStatics() =>
        (pressed, clicked, dragged, Hovered, dragging, captured, IsOverWidget) = (null, null, null, null, false, false, false);
}
