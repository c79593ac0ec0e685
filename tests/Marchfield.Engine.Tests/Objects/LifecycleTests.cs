/*
 * Checks the order of component hooks and updates, and what destruction, rests, moves and scene
 * changes leave behind. Most tests build nodes, advance the engine with Host.Step or Host.Run, and
 * compare a list written by the hooks with the exact order expected. The small components at the
 * end supply those hooks, and ModelSleeper works out independently what a Sleeper should see. A
 * destroyed object equals null, although the C# reference still reaches its data.
 */
namespace Marchfield.Engine.Tests.Objects;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void AnInactiveObjectWakesOnActivationAndRunsLater()
    {
        // The node is made inactive before the probe is added, because adding a component to an
        // active node wakes it at once.
        var node = new Node("sleeper") { Active = false };
        var probe = node.Add<Probe>();
        Host.Step();
        Assert.Empty(probe.Calls);

        node.Active = true;
        // Waking and enabling happen inside the setter, while the first run and the update wait
        // for the next step.
        Assert.Equal(["wake", "enable"], probe.Calls);
        Host.Step();
        Assert.Equal(["wake", "enable", "first", "update"], probe.Calls);
    }

    [Fact]
    public void FirstRunsMadeInAFirstRunPrecedeEveryUpdate()
    {
        List<string> calls = [];
        new Node("maker").Add(new Probe { Calls = calls, FirstRun = () => new Node("made").Add(new Probe { Calls = calls }) });

        Host.Step();

        // The inner probe is added during the outer one's first run, so its wake and enable fall
        // in the middle. Its own first run still comes in the same step, ahead of both updates.
        Assert.Equal(["wake", "enable", "first", "wake", "enable", "first", "update", "update"], calls);
    }

    /// <summary>The list of updates is swept only when something has stopped; each running component is still updated once a frame.</summary>
    [Fact]
    public void AStoppedComponentMissesItsUpdatesAndRejoinsAfterTheOthers()
    {
        List<string> updates = [];
        var (first, second) = (Tick("first"), Tick("second"));
        Host.Step();

        first.Enabled = false;
        Host.Step();
        first.Enabled = true;
        second.Node.Active = false;
        second.Node.Active = true;
        Host.Step();
        second.Node.DestroyNow();
        Host.Step();

        // By step: both; then second alone; then second before first, which has rejoined at the
        // end; then first alone. Switching second off and on between two steps neither costs it
        // its place nor lists it twice.
        Assert.Equal(["first", "second", "second", "second", "first", "first"], updates);

        Ticker Tick(string name) => new Node(name).Add(new Ticker { Updates = updates });
    }

    /// <summary>
    /// Of many resting side by side, and among some that never rest, each is updated in the very frame in which its clock, taken on
    /// frame by frame, would reach its end, in the order of the list, and takes back the clock to the last bit, as it does when read.
    /// </summary>
    [Fact]
    public void ARestEndsInTheFrameItsClockWouldReachItsEndWithThatClock()
    {
        // Some values are edge cases. At a pace of 0 the clock stands still and never reaches a
        // later end; a NaN span gives a NaN end, which no comparison holds back, so that sleeper
        // is updated in each frame. The lengths 7 and 9 share no factor, so the 23 sleepers get
        // differing pairs of pace and span.
        float[] paces = [1, 0.37f, 2.9f, 0, 1e-3f, 1.5f, 1];
        double[] spans = [0.05, 0.31, 0.9, double.NaN, 0.017, 0.6, 0.2, 0.08, 1.3];
        List<(int Frame, int Sleeper, double Clock)> seen = [];
        // The callbacks below capture this variable, not its value, so each update is noted with
        // the frame the loop has reached.
        var frame = 0;
        var sleepers = Enumerable.Range(0, 23).Select(i => new Node($"sleeper {i}").Add(new Sleeper
        {
            Pace = paces[i % paces.Length],
            Span = i % 6 == 4 ? double.NegativeInfinity : spans[i % spans.Length],
            Seen = clock => seen.Add((frame, i, clock)),
        })).ToList();
        var model = sleepers.Select(sleeper => new ModelSleeper(sleeper.Pace, sleeper.Span)).ToList();
        List<(int Frame, int Sleeper, double Clock)> expected = [];

        for (frame = 0; frame < 240; frame++)
        {
            // Frames last between 0.004 and 0.04, and every eleventh 0.2 longer, so that many
            // rests of different lengths end in one frame.
            var delta = 0.004f + (0.009f * (frame % 5)) + (frame % 11 == 0 ? 0.2f : 0);
            FrameLoop.Step(delta);
            foreach (var (sleeper, i) in model.Select((sleeper, i) => (sleeper, i)))
            {
                if (sleeper.Frame(delta) is { } clock)
                {
                    expected.Add((frame, i, clock));
                }
            }

            if (frame % 17 == 5)
            {
                // Reading a clock from outside ends that sleeper's rest, in the engine and in the
                // model alike, so both see an update in the next frame. The -1 marks a read in the
                // lists.
                var read = (frame * 7) % sleepers.Count;
                seen.Add((frame, -1, sleepers[read].Read()));
                expected.Add((frame, -1, model[read].Read()));
            }
        }

        // The clocks are compared exactly. That holds only if a rest adds up its time frame by
        // frame as the model does; multiplying the whole time by the pace at the end could round
        // differently.
        Assert.Equal(expected, seen);
        // Two lists can also agree when nothing rests or nothing wakes. In 240 frames the first
        // sleeper must do both: more than 10 updates, yet fewer than 200.
        Assert.True(seen.Count(each => each.Sleeper == 0) is > 10 and < 200);
    }

    [Fact]
    public void DestructionTakesTheChildrenWithTheirTasksAndTweens()
    {
        var parent = new Node("parent");
        var child = new Node("child", parent).Add<Probe>();
        child.Delay(1, () => child.Note("late"));
        child.Node.TweenScale(2, 1).OnComplete(() => child.Note("late"));

        // Destruction is due at 0.5, so the child still lives at 0.4 and is gone by 1.4. The delay
        // and the tween are due at 1, between the two, and would have noted "late" after "destroy"
        // had they survived.
        parent.Destroy(0.5f);
        Host.Run(0.4f);
        Assert.True(child != null);
        Host.Run(1);

        Assert.True(parent == null && child == null);
        Assert.Null(child.Live());
        Assert.Equal("destroy", child!.Calls[^1]);
    }

    /// <summary>A destroy hook that destroys another tree finishes it before the first goes on, and neither is told twice.</summary>
    [Fact]
    public void ADestructionBegunInADestroyHookIsWholeAndTheNextFindsNothingLeftOver()
    {
        new Node("before").DestroyNow();
        List<string> calls = [];
        var (first, second, third) = (new Node("first"), new Node("second"), new Node("third"));
        new Node("first child", first).Add(new Probe { Calls = calls });
        new Node("second child", second).Add(new Probe { Calls = calls });
        third.Add(new Probe { Calls = calls });
        first.Add(new Destroyer { Then = second });
        // Drops the wake and enable calls that adding the probes has already noted.
        calls.Clear();

        first.DestroyNow();
        // The Destroyer on the first node destroys the second from inside its own hook. One call
        // for each child shows that both trees were finished and neither was told twice.
        Assert.Equal(["destroy", "destroy"], calls);
        third.DestroyNow();

        Assert.Equal(["destroy", "destroy", "destroy"], calls);
        Assert.True(first == null && second == null && third == null);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOthersStillRun()
    {
        new Node("bad").Add(new Probe { FirstRun = () => throw new InvalidOperationException("boom") });
        var good = new Node("good").Add<Probe>();

        var errors = Host.ErrorsOf(() => Host.Step());

        Assert.Equal("boom", Assert.Single(errors).Exception!.Message);
        Assert.Contains("update", good.Calls);
    }

    [Fact]
    public void ReparentingUnderAMirrorKeepsTheWorldPose()
    {
        var mirror = new Node("mirror") { Position = new Vector3(4, 1, -2), Scale = new Vector3(-2, 2, 1) };
        var node = new Node("node") { Position = new Vector3(2, 3, -3) };

        node.SetParent(mirror);

        // The local place is the world offset divided by the parent's scale: (2 - 4) / -2 = 1, (3
        // - 1) / 2 = 1 and -3 + 2 = -1.
        Assert.Equal((new Vector3(2, 3, -3), new Vector3(1, 1, -1), Vector3.One), (node.Position, node.LocalPosition, node.WorldScale));
        mirror.Position += Vector3.UnitX;
        Assert.Equal(3, node.Position.X);
    }

    /// <summary>
    /// A node moved again and again while only it is read leaves its descendants unmarked after the first time; whichever of them is
    /// read next, and whenever, still stands where the last move put it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void DescendantsFollowEveryMoveOfANodeWhoseOwnPlaceIsReadBetween(int readEachTime)
    {
        var top = new Node("top");
        var middle = new Node("middle", top) { LocalPosition = new Vector3(1, 0, 0) };
        var bottom = new Node("bottom", middle) { LocalPosition = new Vector3(0, 1, 0) };
        Node[] readers = [top, middle, bottom];
        // Has the places worked out once before the first move, so that the test starts from
        // settled nodes and not from new ones.
        _ = bottom.Position;

        for (var x = 1; x <= 3; x++)
        {
            top.Position = new Vector3(10 * x, 0, 0);
            _ = readers[readEachTime].Position;
        }

        middle.LocalPosition = new Vector3(2, 0, 0);
        _ = top.Position;
        top.Scale = new Vector3(2);
        // The top stands at x = 30 with scale 2, so the middle is at 30 + 2 * 2 = 34, and the
        // bottom one local unit above it, at y = 1 * 2 = 2.
        Assert.Equal((new Vector3(34, 0, 0), new Vector3(34, 2, 0)), (middle.Position, bottom.Position));
    }

    [Fact]
    public void AHeldSceneWaitsAndThenSparesOnlyWhatIsKept()
    {
        // Create mounts the template that the load will look for and also makes a node from it,
        // which plays the old scene.
        var doomed = Create("template Scenes/Next | Probe");
        var kept = new Node("kept", doomed);
        kept.KeepAcrossScenes();
        string[] whenLoaded = [];
        Scenes.Loaded += _ => whenLoaded = [.. Node.FindActive("Next")!.Get<Probe>().Calls];

        var load = Scenes.LoadHeld("Next");
        Host.Step(3);
        // However many steps pass, a held load stays at Ready and the old scene lives on until
        // activation is allowed.
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, doomed != null));
        load.AllowActivation = true;
        Host.Step();

        Assert.True(doomed == null && kept != null);
        // The old probe would have noted its first run and updates by now, so this short list
        // belongs to the new one. It also shows that Loaded is raised before the new scene's first
        // run.
        Assert.Equal(["wake", "enable"], whenLoaded);
    }

    [Fact]
    public void TheWindowLetsGoOfASceneAfterItEndsAndBeforeTheNextIsMade()
    {
        var old = Create("template Scenes/Next | Probe");
        (bool OldGone, bool NextMade)? asked = null;
        Application.Window = new ReleasingWindow(() => asked = (old == null, Node.FindActive("Next") != null));

        Scenes.Load("Next");
        Host.Step();

        // The answers are taken inside ReleaseScene, between the two scenes. If the window were
        // never told, asked would still be null and the comparison would fail.
        Assert.Equal((true, false), asked);
        Assert.NotNull(Node.FindActive("Next"));
    }

    private sealed class ReleasingWindow(Action release) : IWindowServices
    {
        public string Clipboard { get; set; } = "";

        public bool FullScreen { get; set; }

        public void OpenUrl(string url)
        {
        }

        public void ReleaseScene() => release();
    }

    /// <summary>Takes the frame's time on its clock in each update, and rests until it has taken its span more, or never rests.</summary>
    private sealed class Sleeper : Component
    {
        private double clock;

        public float Pace { get; init; }

        /// <summary>Minus infinity for one that never rests.</summary>
        public double Span { get; init; }

        public Action<double> Seen { get; init; } = _ => { };

        public double Read()
        {
            // While resting, the field still holds the clock of the last update. Rouse brings it
            // up to date through OnRouse, so it has to come before the return.
            Rouse();
            return clock;
        }

        protected override void OnUpdate()
        {
            clock += FrameTime.Delta * Pace;
            Seen(clock);
            // NaN is not greater than anything, so it needs its own test to count as a span; only
            // minus infinity skips the rest.
            if (Span > double.NegativeInfinity || double.IsNaN(Span))
            {
                Rest(clock, clock + Span, Pace);
            }
        }

        protected override void OnRouse(double clock) => this.clock = clock;
    }

    /// <summary>What a <see cref="Sleeper"/> should see, with its rest played on in a plain loop of its own.</summary>
    private sealed class ModelSleeper(float pace, double span)
    {
        private double clock;
        /// <summary>
        /// Null while not resting, which makes the next frame an update.
        /// </summary>
        private double? end;

        /// <returns>The clock that the update sees, or null in a frame that it rests through.</returns>
        public double? Frame(float delta)
        {
            // The first sleeper has pace 1 and span 0.05. Updated at 0.204, it rests until 0.254:
            // the frames that bring it to 0.217 and 0.239 return null, and the one that reaches
            // 0.270 is an update. Reaching the end exactly also wakes it, and a NaN end never
            // holds it back.
            if (end is { } until && clock + (delta * pace) < until)
            {
                clock += delta * pace;
                return null;
            }

            clock += delta * pace;
            end = span > double.NegativeInfinity || double.IsNaN(span) ? clock + span : null;
            return clock;
        }

        public double Read()
        {
            end = null;
            return clock;
        }
    }

    private sealed class Destroyer : Component
    {
        public Node? Then { get; init; }

        /// <summary>
        /// Live gives null for a node already destroyed, so the hook doesn't destroy it a second
        /// time.
        /// </summary>
        protected override void OnDestroy() => Then.Live()?.DestroyNow();
    }

    private sealed class Ticker : Component
    {
        public List<string> Updates { get; init; } = [];

        protected override void OnUpdate() => Updates.Add(Node.Name);
    }
}
