namespace Marchfield.Engine;

public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>
/// The pointer and the keys during this frame. Hosts queue events; a frame takes at most one press or release, so no click is lost.
/// </summary>
public static class Input
{
    private static readonly Queue<(Action Apply, bool EndsFrame)> Waiting = [];
    private static readonly List<(Key? Key, string Text)> Strokes = [];
    private static readonly SortedList<long, Vector2> Fingers = [];

    /// <summary>In screen coordinates.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public static bool Pressed { get; private set; }

    public static bool Held { get; private set; }

    public static bool Released { get; private set; }

    /// <summary>Notches turned in this frame; positive away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Escape went down in this frame.</summary>
    public static bool BackPressed => Strokes.Exists(static stroke => stroke.Key == Key.Back);

    /// <summary>The fingers on a touch screen, in the order they came. The first also moves the pointer.</summary>
    public static IList<Vector2> Touches => Fingers.Values;

    /// <summary>A widget was under the pointer when the frame began, or the press that is under way began on one.</summary>
    public static bool IsOverUI => Pointer.IsOverWidget;

    /// <summary>What an input method is composing and has not yet typed.</summary>
    public static string Composition { get; set; } = "";

    internal static IReadOnlyList<(Key? Key, string Text)> KeyStrokes => Strokes;

    public static void QueueMove(Vector2 position) => Waiting.Enqueue((() => Position = position, false));

    public static void QueuePress(Vector2 position) =>
        Waiting.Enqueue((() => (Position, PressPosition, Pressed, Held) = (position, position, true, true), true));

    public static void QueueRelease(Vector2 position) =>
        Waiting.Enqueue((() => (Position, Released, Held) = (position, Held, false), true));

    public static void QueueWheel(float notches) => Waiting.Enqueue((() => Wheel += notches, false));

    public static void QueueKey(Key key) => Waiting.Enqueue((() => Strokes.Add((key, "")), false));

    public static void QueueText(string text) => Waiting.Enqueue((() => Strokes.Add((null, text)), false));

    public static void QueueTouch(long finger, Vector2 position) => Waiting.Enqueue((() => Fingers[finger] = position, false));

    public static void QueueTouchEnd(long finger) => Waiting.Enqueue((() => Fingers.Remove(finger), false));

    internal static void Advance()
    {
        var before = Position;
        (Pressed, Released, Wheel) = (false, false, 0);
        Strokes.Clear();
        while (Waiting.TryDequeue(out var next))
        {
            next.Apply();
            if (next.EndsFrame)
            {
                break;
            }
        }

        Delta = Pressed ? Vector2.Zero : Position - before;
    }

    private static void ResetStatics()
    {
        Waiting.Clear();
        Strokes.Clear();
        Fingers.Clear();
        (Position, Delta, PressPosition, Pressed, Held, Released, Wheel, Composition) =
            (default, default, default, false, false, false, 0, "");
    }
}
