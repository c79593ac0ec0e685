namespace Marchfield.Engine;

/// <summary>The clip that plays and those that wait. It knows only time, so it runs the same whether or not anything is drawn.</summary>
internal sealed class Playhead(Action<PuppetEvent> raise, Action<string> complete)
{
    private const float BlendSeconds = 0.1f;
    private readonly Queue<Entry> waiting = [];
    private Entry? current;
    private bool blends;

    public ClipTime Now => current?.Moment ?? default;

    /// <summary>Where the clip before this one was left.</summary>
    public ClipTime Earlier { get; private set; }

    public float EarlierShare => blends && current is not null ? Math.Max(0, 1 - ((float)current.Time / BlendSeconds)) : 0;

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
        if (current is { Clip: null } && waiting.Count == 1 && delay <= 0)
        {
            Start(waiting.Dequeue());
        }
    }

    public void Clear()
    {
        waiting.Clear();
        current = null;
    }

    // Time stops at every cue, because a listener may change what plays next.
    public void Advance(double seconds)
    {
        // As the loop below would have it, for the clip that plays on with nothing waiting: every puppet of a board, in every frame.
        if (current is { } playing && waiting.Count == 0 && playing.Time + seconds < playing.NextCue)
        {
            playing.Time += seconds;
            return;
        }

        while (current is { } entry)
        {
            var handover = waiting.TryPeek(out var next) ? entry.HandoverTo(next) : double.PositiveInfinity;
            var cue = entry.NextCue;
            var until = entry.Time + seconds;
            entry.Time = Math.Min(until, Math.Min(cue, handover));
            seconds = until - entry.Time;
            if (entry.Time == cue)
            {
                Announce(entry);
            }
            else if (entry.Time == handover)
            {
                Start(waiting.Dequeue());
            }
            else
            {
                return;
            }
        }
    }

    private void Start(Entry entry)
    {
        Earlier = Now;
        blends = Earlier.Clip is { } left && (left.IsCycle || entry.Clip is null or { IsCycle: true });
        current = entry;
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
        // Every puppet of a board advances in every frame, and its next cue moves only when it is reached.
        private double? nextCue;

        public double Time { get; set; }

        public int Laps { get; set => (field, nextCue) = (value, null); }

        public int EventsRaised { get; set => (field, nextCue) = (value, null); }

        public ClipTime Moment => new(Clip, IsOver ? Clip?.Duration ?? 0 : (float)(Time - LapStart));

        /// <summary>When the next event comes, or else the end of the lap.</summary>
        public double NextCue => nextCue ??= IsOver
            ? double.PositiveInfinity
            : LapStart + (EventsRaised < Clip!.Events.Length ? Clip.Events[EventsRaised].Time : Clip.Duration);

        private bool IsOver => Clip is null || (!Loop && Laps > 0);

        private double LapStart => (double)Laps * Clip!.Duration;

        public double HandoverTo(Entry next) =>
            next.Delay > 0 ? Math.Max(Time, next.Delay) : IsOver || (Laps > 0 && Time <= LapStart) ? Time : double.PositiveInfinity;
    }
}
