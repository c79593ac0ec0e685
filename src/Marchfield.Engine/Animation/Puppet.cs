namespace Marchfield.Engine;

/// <summary>Plays the clips of a jointed cut-out figure, in the world or on a canvas. Its time stands still while it is off.</summary>
public sealed class Puppet : Drawable
{
    private static int made;
    private Playhead playhead;

    // Each puppet shows its cycles at a phase of its own, or a whole army would breathe in step.
    private readonly float phase = made++ * 0.618f % 1;
    private Pose? pose;

    // Every resting puppet of a board ends a lap now and then, so a cue makes no delegate of its own.
    public Puppet() => playhead = new Playhead(
        cue => Guard.Run((Puppet: this, Cue: cue), static heard => heard.Puppet.EventRaised?.Invoke(heard.Cue)),
        clip => Guard.Run((Puppet: this, Clip: clip), static ended => ended.Puppet.Completed?.Invoke(ended.Clip)));

    public event Action<PuppetEvent>? EventRaised;

    /// <summary>A clip has reached its end; a looping one does so on every lap.</summary>
    public event Action<string>? Completed;

    /// <summary>The puppet's resource. Setting it stops what plays; a missing one is logged as an error.</summary>
    public string Path
    {
        get;
        set
        {
            field = value;
            Head.Clear();
            pose = PuppetData.TryLoad(value) is { } data ? new Pose(data) : null;
            if (pose is null && value.Length > 0)
            {
                Log.Error($"There is no puppet \"{value}\".");
            }
        }
    } = "";

    /// <summary>The puppet's own clip, which starts when it is enabled with nothing else under way.</summary>
    public string? Animation { get; set; }

    /// <summary>Whether its own clip loops.</summary>
    public bool Loop { get; set; }

    public string Skin { get; set; } = "";

    public float Speed
    {
        get;
        set
        {
            Rouse();
            field = value;
        }
    } = 1;

    /// <summary>
    /// How many poses a second it takes at most; 0 for one in every frame. A slow, soft puppet, such as smoke that drifts a pixel or two
    /// between two poses, changes no pixel there by more than a shade of colour, which no eye tells from a smooth drift, while a new pose
    /// in every frame would have all that it covers drawn again in every frame.
    /// </summary>
    public float PosesPerSecond { get; set; }

    /// <summary>The clip that plays, or that has ended with none to follow it.</summary>
    public string? Current => Head.Now.Clip?.Name;

    public override Rect Bounds => pose?.Data.Reach ?? default;

    public static bool Exists(string path) => Resources.Exists(path, ResourceKind.Puppet);

    public bool Has(string clip) => Find(clip) is not null;

    /// <summary>0 for a clip that the puppet lacks.</summary>
    public float Duration(string clip) => Find(clip)?.Duration ?? 0;

    public PuppetEvent? FindEvent(string clip, string name) => Find(clip)?.Events.FirstOrDefault(cue => cue.Name == name);

    /// <summary>Replaces what plays and what waits. A clip that the puppet lacks is logged as an error and changes nothing.</summary>
    public void Play(string clip, bool loop = false)
    {
        if (Require(clip) is { } found)
        {
            Head.Play(found, loop);
        }
    }

    /// <summary>A positive delay counts from the start of the clip before; without one the clip waits for the end of the lap.</summary>
    public void Queue(string clip, bool loop = false, float delay = 0)
    {
        if (Require(clip) is { } found)
        {
            Head.Queue(found, loop, delay);
        }
    }

    /// <summary>Eases into the rest pose. The delay of a clip queued next counts from now.</summary>
    public void PlayEmpty() => Head.Play(null, loop: false);

    /// <summary>Drops what plays and what waits, and takes the rest pose at once.</summary>
    public void Clear() => Head.Clear();

    /// <summary>Forgets every listener, as a pooled puppet must between its users.</summary>
    public void ClearListeners() => (EventRaised, Completed) = (null, null);

    /// <summary>Where a bone is in the world just now; null when there is no such bone.</summary>
    public Vector3? BonePosition(string bone)
    {
        if (pose?.Data.IndexOf(bone) is not (>= 0 and var index))
        {
            return null;
        }

        var place = Posed(pose).Places[index].Translation * new Vector2(1, -1);
        var onCanvas = Ancestry().Any(node => node.TryGet<Canvas>() != null);
        return Vector2.Transform(onCanvas ? place : place / Camera.PixelsPerUnit, Node.ToWorld).WithZ(Node.Position.Z);
    }

    public override void Draw(Painter painter)
    {
        if (pose is not null)
        {
            PuppetAtlas.Draw(painter, Posed(pose, PuppetAtlas.Grain(painter)), Color);
        }
    }

    protected override void OnEnable()
    {
        var isIdle = Head.Now is var (clip, time) && (clip is null || (clip.Name == Animation && time >= clip.Duration));
        if (isIdle && !string.IsNullOrEmpty(Animation))
        {
            Play(Animation, Loop);
        }
    }

    protected override void OnUpdate()
    {
        var pace = Math.Max(0, Speed);
        playhead.Advance(FrameTime.Delta * pace);

        // A round of the computer's is a frame for each of its units, and in each a board's every puppet plays on towards a far cue.
        if (playhead.CoastsUntil > playhead.Time)
        {
            Rest(playhead.Time, playhead.CoastsUntil, pace);
        }
    }

    protected override void OnRouse(double clock) => playhead.Time = clock;

    protected override void OnDestroy() => Head.Clear();

    private static void ResetStatics() => made = 0;

    private IEnumerable<Node> Ancestry()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    private Pose Posed(Pose target, float grain = 0) =>
        target.Set(OutOfStep(Head.Now), Skin, OutOfStep(Head.Earlier), Head.EarlierShare, grain);

    /// <summary>The playhead, its time taken back from the list of updates first if it rests there.</summary>
    private ref Playhead Head
    {
        get
        {
            Rouse();
            return ref playhead;
        }
    }

    private ClipTime OutOfStep(ClipTime moment)
    {
        var time = moment.Clip is { IsCycle: true } cycle ? moment.Time + (phase * cycle.Duration) : moment.Time;

        // A clip that has ended holds its last pose, which may lie between two steps.
        var isOver = moment.Clip is { IsCycle: false } clip && time >= clip.Duration;
        return moment with { Time = PosesPerSecond > 0 && !isOver ? MathF.Floor(time * PosesPerSecond) / PosesPerSecond : time };
    }

    private PuppetClip? Find(string clip) => pose?.Data.Clips.GetValueOrDefault(clip);

    private PuppetClip? Require(string clip)
    {
        var found = Find(clip);
        if (found is null)
        {
            Log.Error($"The puppet \"{Path}\" has no clip \"{clip}\".");
        }

        return found;
    }
}
