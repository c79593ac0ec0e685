/*
 * Feeds random input to the host, one act per call of Act, and returns words that say what was
 * done. Act rolls once for the kind of input; an arm that finds nothing to act on lets the roll
 * fall to a later one. All chance comes from the Random passed in, so the number and order of
 * draws decide the whole run. The click counts steer ClickControl towards controls that were
 * seldom used.
 */
namespace Marchfield.Dev.Stress;

/// <summary>Hands without a plan. They prefer what they have seldom touched, and often do not wait for the screen.</summary>
internal sealed partial class Monkey(Random random)
{
    /// <summary>
    /// The last size is taller than it is wide.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows =
        [(960, 540), (1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (640, 360), (700, 900)];

    /// <summary>
    /// Chosen to upset parsing and layout: blanks, a negative number, markup, a format slot,
    /// separators, a path, wide characters and a very long word.
    /// </summary>
    private static readonly string[] Words =
        ["a", "Ney", " ", "0", "12345678", "-1", "元帅", "😀", "<color=#f00>", "</b>", "{0}", "%", "a=b|c,d", "../x", "\t", new('W', 80)];

    /// <summary>Ways out, which would cut every battle and session short if they were clicked as often as the rest.</summary>
    private static readonly string[] Exits = ["pausePanel/bg/btn_exit", "btn_quit"];

    /// <summary>How the names begin of the controls that lead into a battle and through it.</summary>
    private static readonly string[] WaysToWar =
    [
        "btn_mission", "country_", "level", "btn_start", "btn_continue", "btn_ture",
        "btn_next", "btnskip", "btn_releaseskill", "btn_active",
    ];

    /// <summary>
    /// Counted by path, so a control that is destroyed and built again under the same path keeps
    /// its count.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];

    /// <summary>
    /// Must be set before the first Act, as the inputs go through it.
    /// </summary>
    public HeadlessHost Host { get; set; } = null!;

    /// <summary>The menus have so many controls that chance alone seldom finds a battle.</summary>
    public bool SeeksBattle { get; set; }

    /// <summary>Whether the node takes clicks, leaving aside what may lie over it.</summary>
    public static bool IsControl(Node node) =>
        node.Components.Any(component => component is IClickHandler or IPressHandler && component.Enabled);

    /// <summary>Gives one input, and says which.</summary>
    public string Act() => random.Next(100) switch
    {
        < 30 when InputField.Focused != null => Type(),
        < 55 when TapTile() is { } tile => tile,
        < 60 when SeeksBattle && ClickControl(node => WaysToWar.Any(node.Name.StartsWith)) is { } onward => onward,
        < 82 => ClickControl(node => !Exits.Any(node.Path.EndsWith) || random.Next(8) == 0) ?? TapAnywhere(),
        < 87 => TapAnywhere(),
        < 92 => Drag(),
        < 95 => Wheel(),
        < 96 => Pinch(),
        < 98 => Press(Pick(Enum.GetValues<Key>())),
        < 99 => Type(),
        _ => Disturb(),
    };

    /// <summary>The seconds until the next input: as often none as enough for any tween.</summary>
    public float Pause() => random.Next(10) switch { < 4 => 0, < 7 => random.NextSingle() * 0.3f, _ => random.NextSingle() };

    /// <summary>
    /// The list must not be empty: the index would be 0 and the access would throw.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 AnyPoint() => Screen.Area.Min + (Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>
    /// Null means that no wanted control can be reached, and Act then tries something else.
    /// </summary>
    private string? ClickControl(Func<Node, bool> isWanted)
    {
        // Each control draws a number below the root of one plus its clicks, and the lowest goes
        // first: below 1 if never clicked, below 3 after eight clicks. Worn controls come up less
        // often but are never shut out.
        var controls = Node.AllActive()
            .Where(IsControl)
            .Where(isWanted)
            .OrderBy(node => random.NextDouble() * Math.Sqrt(1 + clicks.GetValueOrDefault(node.Path)));
        foreach (var control in controls)
        {
            if (HeadlessHost.ReachablePoint(control) is { } point)
            {
                // The path is read and counted before the tap, which may remove the control.
                var path = control.Path;
                clicks[path] = clicks.GetValueOrDefault(path) + 1;
                return Tap(point, path);
            }
        }

        return null;
    }

    private string TapAnywhere()
    {
        var point = AnyPoint();
        // What lies at the point is looked up before the tap changes the screen.
        return Tap(point, $"{point:0} on {Pointer.HitAt(point)}");
    }

    private string Tap(Vector2 point, string what)
    {
        Host.Tap(point);
        // One tap in six is doubled. The second goes to the same point at once, and so may land on
        // whatever the first has opened.
        if (random.Next(6) > 0)
        {
            return $"click {what}";
        }

        Host.Tap(point);
        return $"double click {what}";
    }

    private string Drag()
    {
        var from = AnyPoint();
        // Half the drags cross to any point; the rest move by a twentieth of a random point, at
        // most about 64 by 36 on a screen of 1280 by 720.
        var to = random.Next(2) == 0 ? AnyPoint() : from + (AnyPoint() / 20);
        // Described before the drag, since that may move or close what lies under its start.
        var what = $"drag from {from:0} on {Pointer.HitAt(from)} to {to:0}";
        Host.Drag(from, to, frames: random.Next(1, 4));
        return what;
    }

    private string Wheel()
    {
        // The upper bound is exclusive, so the notches run from -12 to 12, zero included.
        var (point, notches) = (AnyPoint(), random.Next(-12, 13));
        Host.Wheel(point, notches);
        return $"wheel {notches} at {point:0}";
    }

    private string Pinch()
    {
        // Both fingers jump to new points in each of three frames. The step after each pair lets
        // the game take the touches in before the next are queued, and the last step does so for
        // the release.
        for (var frame = 0; frame < 3; frame++)
        {
            Input.QueueTouch(0, AnyPoint());
            Input.QueueTouch(1, AnyPoint());
            Host.Step();
        }

        Input.QueueTouchEnd(0);
        Input.QueueTouchEnd(1);
        Host.Step();
        return "pinch";
    }

    private string Press(Key key)
    {
        // The clipboard is filled first, so that a key that pastes brings in two words with a line
        // break between them.
        Application.Window.Clipboard = Pick(Words) + "\n" + Pick(Words);
        Host.Press(key);
        return $"press {key}";
    }

    private string Type()
    {
        // One time in four a key is pressed instead, so that editing keys mix with the words.
        if (random.Next(4) == 0)
        {
            return Press(Pick(Enum.GetValues<Key>()));
        }

        var word = Pick(Words);
        Host.Type(word);
        return $"type \"{word}\"";
    }

    private string Disturb()
    {
        switch (random.Next(3))
        {
            case 0:
                var (width, height) = Pick(Windows);
                Screen.Resize(width, height);
                return $"resize to {width}x{height}";
            case 1:
                // The exponent spreads the jumps evenly over the scales, from one minute to about
                // 31,600, or 22 days. One in five goes backwards.
                var jump = TimeSpan.FromMinutes(Math.Pow(10, random.NextDouble() * 4.5) * (random.Next(5) == 0 ? -1 : 1));
                Host.AdvanceClock(jump);
                return $"move the clock by {jump}";
            default:
                // The step between the two calls gives the game a frame while it is paused.
                Application.SetPaused(true);
                Host.Step();
                Application.SetPaused(false);
                return "lose the focus";
        }
    }
}
