namespace Marchfield.Engine;

/// <summary>A behaviour on a node. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool awake;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component still wakes, but has no first run and no updates.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Enabled, on a node that is active together with all its ancestors.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasRun { get; private set; }

    /// <summary>Where the component is on the list of updates; -1 while it is not on it.</summary>
    internal int UpdateSlot { get; set; } = -1;

    internal bool IsListedForUpdates => UpdateSlot >= 0;

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames for as long as this component exists.</summary>
    public FrameTask StartTask(IEnumerable<Wait> steps) => Tasks.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> later, in another frame, unless this component has been destroyed by then.</summary>
    public FrameTask Delay(float seconds, Action action) => StartTask(Tasks.After(seconds, action));

    /// <summary>Ends this component's tasks and delayed calls.</summary>
    public void StopTasks() => Tasks.StopAll(this);

    /// <summary>Removes the component alone; its node stays.</summary>
    public sealed override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            Node.ComponentList.Remove(this);
            RunDestroyHooks();
        }
    }

    /// <summary>Runs once, inside creation, or on activation for a node that was created inactive.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once, after the creator has returned to the frame loop and before this component's first update.</summary>
    protected virtual void OnFirstRun()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>
    /// Hands the list of updates a clock that each frame would only add its time, times <paramref name="pace"/>, to, and skips the
    /// component's updates until the clock would reach <paramref name="until"/>: such a frame then reads the list alone. The rest
    /// ends, and <see cref="OnRouse"/> takes the clock back, before the update in which the clock would reach it, when the component
    /// stops, or on <see cref="Rouse"/>.
    /// </summary>
    protected void Rest(double clock, double until, float pace) => Lifecycle.Rest(this, clock, until, pace);

    /// <summary>Ends a rest now, as anything that reads or changes what the clock stands for must first.</summary>
    protected void Rouse() => Lifecycle.Rouse(this);

    /// <summary>Takes back the clock of a rest that ends, as far as the frames have taken it.</summary>
    protected virtual void OnRouse(double clock)
    {
    }

    /// <summary>Runs for a component that woke. It already equals null, as does everything destroyed with it.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Attach(Node node)
    {
        Node = node;
        IsDestroyed = node.IsDestroyed;
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (!awake && !IsDestroyed && Node is { ActiveInHierarchy: true })
        {
            awake = true;
            Guard.Run(this, static component => component.OnWake());
        }

        var shouldRun = awake && enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            // Every number that floats off a unit wakes and goes, so its hooks are named by static lambdas rather than new delegates.
            if (shouldRun)
            {
                Lifecycle.Enlist(this);
                Guard.Run(this, static component => component.OnEnable());
            }
            else
            {
                Lifecycle.NoteStopped(this);
                Guard.Run(this, static component => component.OnDisable());
            }
        }
    }

    internal void RunFirst()
    {
        if (IsRunning && !HasRun)
        {
            HasRun = true;
            Guard.Run(this, static component => component.OnFirstRun());
        }
    }

    internal void Update() => OnUpdate();

    internal void TakeClock(double clock) => OnRouse(clock);

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void RunDestroyHooks()
    {
        RefreshActivity();
        if (awake)
        {
            awake = false;
            Guard.Run(this, static component => component.OnDestroy());
        }
    }
}
