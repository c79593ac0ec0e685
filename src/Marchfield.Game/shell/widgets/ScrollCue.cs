namespace Marchfield.Game;

/// <summary>
/// Shows the cues "more_left" and "more_right" below its node while the scroll view "scroll" has more to show that way, so that a
/// row cut by the view's edge reads as one that goes on.
/// </summary>
public sealed class ScrollCue : Component
{
    // Less than this of a row hidden is a cell's margin, not more to see.
    private const float Hidden = 4;

    private ScrollView scroll = null!;
    private Node left = null!;
    private Node right = null!;

    protected override void OnFirstRun() =>
        (scroll, left, right) = (Node.Get<ScrollView>("scroll"), Node.Child("more_left"), Node.Child("more_right"));

    protected override void OnUpdate()
    {
        var slack = scroll.Slack.X;
        var done = scroll.NormalizedPosition.X * slack;
        left.Active = slack > Hidden && done > Hidden;
        right.Active = slack > Hidden && slack - done > Hidden;
    }
}
