/*
 * Compiles a puppet from source text, mounts it and plays it in a headless host whose frames last
 * 0.05 seconds. The constructor sets up host, output and puppet for each test, and heard collects
 * cue names and the names of completed clips in one list. The tests move time on with Run or Step
 * and then compare heard, the current clip, bone positions or a captured picture. The last test
 * needs only the compiler and its faults.
 */
using Marchfield.Content.Pipeline;
using Marchfield.Content.Puppets;
using SkiaSharp;

namespace Marchfield.Content.Tests;

/// <summary>From a puppet's source to what its player does.</summary>
public sealed class PuppetTests : IDisposable
{
    /// <summary>
    /// The expected times rest on these lengths: fire lasts 0.5 seconds with its cue at 0.2, reload
    /// 0.3, and a lap of idle 1. The gunner rig is used twice, the second 100 pixels higher, so one
    /// volley has two muzzles.
    /// </summary>
    private const string Source = """
        part block paint=#ff0000
          <rect width="40" height="40" fill="$paint"/>
        rig gunner
          bone arm
            bone muzzle at=50,0
          clip fire 0.5
            arm turn 0:0 0.5:-90
            event 0.2 damage muzzle
        puppet test/crew
          bone first rig=gunner
          bone second at=0,-100 rig=gunner
          bone summer part=block skin=summer
          bone winter part=block skin=winter paint=#0000ff
          clip idle 1 cycle
          clip reload 0.3
        """;

    private readonly HeadlessHost host = new(new HeadlessOptions { FrameSeconds = 0.05f, Width = 960, Height = 540 });
    private readonly List<string> heard = [];
    private readonly Puppet puppet;

    public PuppetTests()
    {
        var output = new ContentOutput();
        PuppetStep.Compile("test.puppet", Source, output);
        // The output has to be mounted before the puppet is created, because the puppet is found
        // by its path.
        output.Mount();
        puppet = new Node("crew").Add(new Puppet { Path = "test/crew" });
        puppet.EventRaised += cue => heard.Add(cue.Name);
        puppet.Completed += heard.Add;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0.9f, 1.1f)]
    [InlineData(0.6f, 0.55f, 0.7f)]
    public void AQueuedClipWaitsForTheLapsEndOrForItsDelayFromTheStart(float delay, float notBy, float by)
    {
        // The delay counts from the start of idle, not from the call of Queue: with 0.6, queued at
        // 0.3, fire has begun by 0.7 rather than at 0.9. With no delay it waits for the lap to end
        // at 1.
        puppet.Play("idle", loop: true);
        host.Run(0.3f);
        puppet.Queue("fire", delay: delay);

        host.Run(notBy - 0.3f);
        Assert.Equal("idle", puppet.Current);
        host.Run(by - notBy);
        Assert.Equal("fire", puppet.Current);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void CuesComeOnceAndInOrderHoweverLongTheFrames(int frames)
    {
        // Makes both cases cover 3 seconds of puppet time: one frame at speed 60, or sixty at
        // speed 1. Fire ends at 0.5, reload at 0.8 and idle's laps at 1.8 and 2.8, so two laps are
        // heard.
        puppet.Speed = 3 / (frames * 0.05f);
        puppet.Play("fire");
        puppet.Queue("reload");
        puppet.Queue("idle", loop: true);

        host.Step(frames);

        Assert.Equal(["damage", "fire", "reload", "idle", "idle"], heard);
    }

    /// <summary>Between cues a puppet leaves its time to the list of updates, which must stop it with the puppet and heed its speed.</summary>
    [Fact]
    public void ALapEndsOnTimeThroughAPauseAndAChangeOfSpeed()
    {
        // Puppet time is 0.5 after ten steps, stands still while the node is inactive, and is 0.55
        // one step later. At speed 2 a step adds 0.1, so four reach 0.95 and the fifth passes the
        // lap's end at 1. Ten more pass the next end at 2.
        puppet.Play("idle", loop: true);
        host.Step(10);

        puppet.Node.Active = false;
        host.Step(100);
        puppet.Node.Active = true;
        host.Step(1);
        puppet.Speed = 2;
        host.Step(4);
        Assert.Empty(heard);
        Assert.Equal("idle", puppet.Current);

        host.Step(1);
        Assert.Equal(["idle"], heard);
        host.Step(9);
        Assert.Equal(["idle"], heard);
        host.Step(1);
        Assert.Equal(["idle", "idle"], heard);
    }

    [Fact]
    public void AListenerMayReplaceTheClipAndAnEndedClipStaysSilent()
    {
        // This listener is added after the constructor's, so the cue is noted before the clip is
        // replaced. Play then drops both fire, which never reports its end, and the queued idle.
        puppet.EventRaised += _ => puppet.Play("reload");
        puppet.Play("fire");
        puppet.Queue("idle");

        host.Run(3);

        Assert.Equal(["damage", "reload"], heard);
        Assert.Equal("reload", puppet.Current);
    }

    [Fact]
    public void AnEmptyClipTimesTheDelayAndClearingDropsEverything()
    {
        // Fire starts at 0.4, so its cue is due at 0.6: silent at 0.55, heard at 0.65. Clear comes
        // before fire would end at 0.9, so neither that end nor reload is heard.
        puppet.PlayEmpty();
        puppet.Queue("fire", delay: 0.4f);
        puppet.Queue("reload");
        host.Run(0.55f);
        Assert.Empty(heard);

        host.Run(0.1f);
        puppet.Clear();
        host.Run(2);

        Assert.Equal(["damage"], heard);
        Assert.Null(puppet.Current);
    }

    [Fact]
    public void AVolleyNamesEveryMuzzleAndBonesFollowTheClipAndTheMirror()
    {
        // The mirror turns the muzzle's 50 pixels to the right into -0.5 units, and the second
        // gunner stands 1 unit higher. After fire has turned the arms by -90 degrees the muzzles
        // point straight up, which the mirror leaves alone.
        puppet.Node.Scale = new Vector3(-1, 1, 1);
        var muzzles = puppet.FindEvent("fire", "damage")!.Text.Split(',');
        Assert.Equal([(-0.5f, 0), (-0.5f, 1)], muzzles.Select(PlaceOf));

        puppet.Play("fire");
        host.Run(1);

        Assert.Equal([(0, 0.5f), (0, 1.5f)], muzzles.Select(PlaceOf));
        Assert.Null(puppet.BonePosition("tail"));
    }

    [Fact]
    public void ItIsDrawnInItsSkinAndTint()
    {
        new Node("camera").Add<Camera>();
        (puppet.Skin, puppet.Color) = ("summer", Color.Grey);

        using var image = Renderer.Capture();
        using var pixels = SKBitmap.FromImage(image);

        // The middle of the 960 by 540 picture is the block's corner, so 20 pixels further on is
        // the block's middle. Grey halves the summer block's red from 255 to 128; any blue would
        // mean the winter skin was drawn too.
        Assert.Equal(new SKColor(128, 0, 0), pixels.GetPixel(480 + 20, 270 + 20));
    }

    [Theory]
    [InlineData("puppet a\n  bone b part=lost", 2, "no part \"lost\"")]
    [InlineData("puppet a\n  bone b\n  clip c 1\n    hand x 0:0", 4, "no bone \"hand\"")]
    [InlineData("puppet a\n  bone b\n  clip c 1\n    b x 1:0 0:1", 4, "order of their times")]
    [InlineData("puppet a\n  clip c 1\n    event 2 late", 3, "outside its clip")]
    [InlineData("puppet a\n  bone b at=$where", 2, "nothing sets")]
    [InlineData("part p\n  <rect\npuppet a\n  bone b part=p", 1, "")]
    [InlineData("rig r\n  use r\npuppet a rig=r", 2, "uses itself")]
    public void AFaultNamesItsLine(string source, int line, string problem)
    {
        // The line is counted in the given source. A part whose markup is broken is reported on
        // the line that opens the part, here 1.
        var fault = Assert.Throws<ContentException>(() => PuppetStep.Compile("bad.puppet", source, new ContentOutput()));

        Assert.Equal(line, fault.Line);
        Assert.Contains(problem, fault.Problem);
    }

    /// <summary>
    /// Rounds to three places, so the small errors of a turn do not upset exact comparison. The
    /// bone must exist, or Value throws.
    /// </summary>
    private (float, float) PlaceOf(string bone)
    {
        var at = puppet.BonePosition(bone)!.Value;
        return (MathF.Round(at.X, 3), MathF.Round(at.Y, 3));
    }
}
