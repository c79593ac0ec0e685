namespace Marchfield.Engine;

/// <summary>Tweens, pauses and calls on one time line. Its members no longer count as tweens of their own targets.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, 0, null)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(new Tween(Target, seconds, null));

    public Sequence AppendCallback(Action action) => Append(new Tween(Target, 0, null).OnComplete(action));

    public Sequence Insert(float start, Tween tween)
    {
        Tweens.Remove(tween);
        members.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalLength);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        members.ForEach(member => member.Tween.Rewind());
    }

    private protected override void StartLap()
    {
        Show(1);
        members.ForEach(member => member.Tween.Rewind());
    }

    private protected override void Show(float fraction)
    {
        for (var i = 0; i < members.Count && IsActive; i++)
        {
            members[i].Tween.Seek(fraction >= 1 ? float.PositiveInfinity : (fraction * Duration) - members[i].Start);
        }
    }
}
