namespace Marchfield.Engine.Tests.Objects;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void AnInactiveObjectWakesOnActivationAndRunsLater()
    {
        var node = new Node("sleeper") { Active = false };
        var probe = node.Add<Probe>();
        Host.Step();
        Assert.Empty(probe.Calls);

        node.Active = true;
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

        Assert.Equal(["first", "second", "second", "second", "first", "first"], updates);

        Ticker Tick(string name) => new Node(name).Add(new Ticker { Updates = updates });
    }

    [Fact]
    public void DestructionTakesTheChildrenWithTheirTasksAndTweens()
    {
        var parent = new Node("parent");
        var child = new Node("child", parent).Add<Probe>();
        child.Delay(1, () => child.Note("late"));
        child.Node.TweenScale(2, 1).OnComplete(() => child.Note("late"));

        parent.Destroy(0.5f);
        Host.Run(0.4f);
        Assert.True(child != null);
        Host.Run(1);

        Assert.True(parent == null && child == null);
        Assert.Null(child.Live());
        Assert.Equal("destroy", child!.Calls[^1]);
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
        _ = bottom.Position;

        for (var x = 1; x <= 3; x++)
        {
            top.Position = new Vector3(10 * x, 0, 0);
            _ = readers[readEachTime].Position;
        }

        middle.LocalPosition = new Vector3(2, 0, 0);
        _ = top.Position;
        top.Scale = new Vector3(2);
        Assert.Equal((new Vector3(34, 0, 0), new Vector3(34, 2, 0)), (middle.Position, bottom.Position));
    }

    [Fact]
    public void AHeldSceneWaitsAndThenSparesOnlyWhatIsKept()
    {
        var doomed = Create("template Scenes/Next | Probe");
        var kept = new Node("kept", doomed);
        kept.KeepAcrossScenes();
        string[] whenLoaded = [];
        Scenes.Loaded += _ => whenLoaded = [.. Node.FindActive("Next")!.Get<Probe>().Calls];

        var load = Scenes.LoadHeld("Next");
        Host.Step(3);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, doomed != null));
        load.AllowActivation = true;
        Host.Step();

        Assert.True(doomed == null && kept != null);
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

    private sealed class Ticker : Component
    {
        public List<string> Updates { get; init; } = [];

        protected override void OnUpdate() => Updates.Add(Node.Name);
    }
}
