namespace Marchfield.Engine;

/// <summary>
/// The clip that plays and those that wait. It knows only time, so it runs the same whether or not anything is drawn. It lies within
/// its puppet and is never copied.
/// </summary>
internal struct Playhead(Action<PuppetEvent> raise, Action<string> complete)
{
    private const float BlendSeconds = 0.1f;
    private readonly Queue<Entry> waiting = [];
    private Entry? current;
    private bool blends;

    /// <summary>How far the clip that plays has gone, in seconds of its own from its start.</summary>
    private double time;

    /// <summary>
    /// Until when the time may run on with nothing else to do: the next cue of the clip that plays, if nothing waits. Every puppet of a
    /// board advances in every frame, mostly towards a cue far ahead, and until then its puppet leaves the time to the list of updates.
    /// Below any time while it is to be worked out again.
    /// </summary>
    private double coastsUntil = double.NegativeInfinity;

    public readonly ClipTime Now => current?.Moment(time) ?? default;

    /// <summary>The time of the clip that plays, which the frames may take on by themselves until <see cref="CoastsUntil"/>.</summary>
    public double Time { readonly get => time; set => time = value; }

    public readonly double CoastsUntil => coastsUntil;

    /// <summary>Where the clip before this one was left.</summary>
    public ClipTime Earlier { get; private set; }

    public float EarlierShare => blends && current is not null ? Math.Max(0, 1 - ((float)time / BlendSeconds)) : 0;

    public void Play(PuppetClip? clip, bool loop)
    {
        waiting.Clear();
        Start(new Entry(clip, loop, 0));
    }

    public void Queue(PuppetClip clip, bool loop, float delay)
    {
        if (current is null)
        {
            Play(null, loop: false);
        }

        waiting.Enqueue(new Entry(clip, loop, delay));
        coastsUntil = double.NegativeInfinity;
        if (current is { Clip: null } && waiting.Count == 1 && delay <= 0)
        {
            Start(waiting.Dequeue());
        }
    }

    public void Clear()
    {
        waiting.Clear();
        current = null;
        coastsUntil = double.NegativeInfinity;
    }

    public void Advance(double seconds)
    {
        if (time + seconds < coastsUntil)
        {
            time += seconds;
        }
        else
        {
            AdvanceThroughCues(seconds);
        }
    }

    // Time stops at every cue, because a listener may change what plays next.
    private void AdvanceThroughCues(double seconds)
    {
        while (current is { } entry)
        {
            var handover = waiting.TryPeek(out var next) ? entry.HandoverTo(next, time) : double.PositiveInfinity;
            var cue = entry.NextCue;
            var until = time + seconds;
            time = Math.Min(until, Math.Min(cue, handover));
            seconds = until - time;
            if (time == cue)
            {
                Announce(entry);
            }
            else if (time == handover)
            {
                Start(waiting.Dequeue());
            }
            else
            {
                break;
            }
        }

        coastsUntil = current is { } playing && waiting.Count == 0 ? playing.NextCue : double.NegativeInfinity;
    }

    private void Start(Entry entry)
    {
        Earlier = Now;
        blends = Earlier.Clip is { } left && (left.IsCycle || entry.Clip is null or { IsCycle: true });
        (current, time, coastsUntil) = (entry, 0, double.NegativeInfinity);
    }

    private void Announce(Entry entry)
    {
        var clip = entry.Clip!;
        if (entry.EventsRaised < clip.Events.Length)
        {
            raise(clip.Events[entry.EventsRaised++]);
        }
        else
        {
            (entry.EventsRaised, entry.Laps) = (0, entry.Laps + 1);
            complete(clip.Name);
        }
    }

    private sealed record Entry(PuppetClip? Clip, bool Loop, float Delay)
    {
        public int Laps { get; set; }

        public int EventsRaised { get; set; }

        /// <summary>When the next event comes, or else the end of the lap.</summary>
        public double NextCue => IsOver
            ? double.PositiveInfinity
            : LapStart + (EventsRaised < Clip!.Events.Length ? Clip.Events[EventsRaised].Time : Clip.Duration);

        private bool IsOver => Clip is null || (!Loop && Laps > 0);

        private double LapStart => (double)Laps * Clip!.Duration;

        public ClipTime Moment(double time) => new(Clip, IsOver ? Clip?.Duration ?? 0 : (float)(time - LapStart));

        public double HandoverTo(Entry next, double time) =>
            next.Delay > 0 ? Math.Max(time, next.Delay) : IsOver || (Laps > 0 && time <= LapStart) ? time : double.PositiveInfinity;
    }
}
