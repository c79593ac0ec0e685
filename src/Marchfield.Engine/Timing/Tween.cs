namespace Marchfield.Engine;

/// <summary>A change over time. It reads its start value at its first step, after its delay, and dies silently with its target.</summary>
public class Tween
{
    public const int Forever = -1;
    private const float Tolerance = 1e-5f;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? completed;
    private Action? updated;
    private Ease ease = Engine.Ease.OutQuad;
    private float delay;
    private float elapsed;
    private int loops = 1;
    private int lap;
    private bool yoyo;
    private bool ended;

    /// <param name="target">Whose tween this is.</param>
    /// <param name="seconds">The length of one loop.</param>
    /// <param name="begin">Reads the start values and answers what to do with the eased fraction.</param>
    internal Tween(SceneObject target, float seconds, Func<Action<float>>? begin)
    {
        (Target, Duration, this.begin) = (target, Math.Max(0, seconds), begin);
        Tweens.Add(this);
    }

    public bool IsActive => !ended && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    internal bool IsEndless => loops == Forever;

    internal float TotalLength => delay + (Duration * Math.Max(1, loops));

    /// <summary>Where <see cref="Tweens"/> keeps it among those that run, or -1 once it has left them.</summary>
    internal int Place { get; set; }

    private protected float Duration { get; set; }

    public Tween Delay(float seconds) => With(() => delay = seconds);

    /// <summary>The default is <see cref="Engine.Ease.OutQuad"/>.</summary>
    public Tween Ease(Ease curve) => With(() => ease = curve);

    /// <summary>Plays <paramref name="count"/> times in all; with <paramref name="yoyo"/> every second time runs backwards.</summary>
    public Tween Loop(int count = Forever, bool yoyo = false) => With(() => (loops, this.yoyo) = (count, yoyo));

    /// <summary>Adds to what runs when the tween reaches its end.</summary>
    public Tween OnComplete(Action? action) => With(() => completed += action);

    public Tween OnUpdate(Action action) => With(() => updated += action);

    /// <summary>Ends the tween where it is, or, with <paramref name="complete"/>, at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
        {
            Seek(float.PositiveInfinity);
        }

        ended = true;
    }

    internal void Step() => Seek(elapsed + FrameTime.Delta);

    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsActive || time + Tolerance < delay)
        {
            return;
        }

        var finished = loops != Forever && time + Tolerance >= TotalLength;
        var laps = Duration > 0 ? Math.Max(0, time - delay) / Duration : 0;
        var current = finished ? Math.Max(0, loops - 1) : (int)laps;
        if (current != lap)
        {
            lap = current;
            StartLap();
        }

        var fraction = finished ? 1 : laps - current;
        Show(yoyo && current % 2 == 1 ? 1 - fraction : fraction);
        updated?.Invoke();
        if (finished && IsActive)
        {
            ended = true;
            completed?.Invoke();
        }
    }

    /// <summary>Makes the tween playable again, from the start value that it read the first time.</summary>
    internal virtual void Rewind() => (ended, lap) = (false, 0);

    private protected virtual void StartLap()
    {
    }

    private protected virtual void Show(float fraction) => (apply ??= begin?.Invoke())?.Invoke(ease.At(fraction));

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
