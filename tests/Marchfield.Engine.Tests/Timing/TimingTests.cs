/*
 * Checks tasks, tweens and sequences against simulated time, which the tests move on with
 * Host.Step and Host.Run. A test starts work on a node, lets a stated time pass and then compares
 * values, or the order in which callbacks wrote to a list. xUnit makes a new instance for each
 * test, so node starts untouched.
 */
namespace Marchfield.Engine.Tests.Timing;

public sealed class TimingTests : EngineTest
{
    private readonly Node node;

    public TimingTests() => node = new Node("node");

    [Fact]
    public void ATaskRunsToItsFirstWaitAtOnce()
    {
        var stage = 0;
        IEnumerable<Wait> Steps()
        {
            stage = 1;
            yield return Wait.Seconds(0.5f);
            stage = 2;
        }

        new Node("owner").Add<Probe>().StartTask(Steps());
        Assert.Equal(1, stage);
        // Thirty steps make up the half second, so after 29 the task must still be waiting.
        Host.Step(29);
        Assert.Equal(1, stage);
        Host.Step();
        Assert.Equal(2, stage);
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelay()
    {
        node.TweenLocalMoveX(20, 1).Delay(0.5f).Ease(Ease.Linear);
        Host.Run(0.25f);
        node.LocalPosition = new Vector3(10, 0, 0);

        Host.Run(0.75f);

        // After one second the tween has had its delay of 0.5 and half of its run, which from 10
        // to 20 gives 15. A start read at creation, 0, would give 10.
        Assert.Equal(15, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void EmptyAndOverlappedTweensStillComplete()
    {
        List<string> done = [];
        node.TweenScale(3, 0.5f).OnComplete(() => done.Add("overlapped"));
        node.TweenScale(2, 1).OnComplete(() => done.Add("later"));
        // With no duration this one ends first although it is started last; the others end after
        // 0.5 and 1 second.
        node.TweenLocalMoveY(1, 0).OnComplete(() => done.Add("empty"));

        Host.Run(1);

        Assert.Equal(["empty", "overlapped", "later"], done);
        Assert.Equal((2, false), (node.Scale.X, node.IsTweening));
    }

    [Theory]
    [InlineData(true, 5, 1)]
    [InlineData(false, 0, 0)]
    public void AKilledTweenCompletesOnlyWhenAsked(bool complete, float x, int completions)
    {
        var count = 0;
        node.TweenMoveX(5, 1).Delay(1).OnComplete(() => count++);

        // The delay has not run out yet, so completing must jump straight to the end value. The
        // three seconds that follow cover delay and run, and would show a tween that was still
        // alive.
        node.KillTweens(complete);
        Host.Run(3);

        Assert.Equal((x, completions), (node.Position.X, count));
    }

    [Fact]
    public void ALoopedSequenceReplaysItsMembersInOrder()
    {
        List<float> seen = [];
        node.TweenSequence()
            .Append(node.TweenMoveX(4, 0.2f))
            .AppendCallback(() => seen.Add(node.Position.X))
            .AppendInterval(0.1f)
            .Append(node.TweenMoveX(1, 0.2f))
            .Loop(2)
            .OnComplete(() => seen.Add(node.Position.X));

        Host.Run(2);

        // One pass takes 0.5 seconds, so both fit in the run. The callback sees 4 in each pass,
        // since the second moves from 1 back to 4, and the completion comes once, at 1.
        Assert.Equal([4, 4, 1], seen);
    }

    [Fact]
    public void KillingEndsTheTargetsOwnTweensInTheOrderStarted()
    {
        List<string> done = [];
        var other = new Node("other");
        node.TweenMoveX(5, 1).OnComplete(() => done.Add("first"));
        other.TweenMoveX(5, 1).OnComplete(() => done.Add("other"));
        // The scale tween acts on node but belongs to the sequence of other, so killing the tweens
        // of node leaves it running.
        other.TweenSequence().Append(node.TweenScale(2, 1).OnComplete(() => done.Add("member")));
        node.TweenMoveY(5, 1).OnComplete(() =>
        {
            done.Add("second");
            // Started while the kill is under way, this tween must not be swept up by it.
            node.TweenRotation(90, 1);
        });

        node.KillTweens(complete: true);

        Assert.Equal(["first", "second"], done);
        Assert.True(node.IsTweening, "a tween started by a completion runs on");
        Host.Run(2);
        Assert.Equal(["first", "second", "other", "member"], done);
        Assert.Equal((false, false, 90f), (node.IsTweening, other.IsTweening, node.Rotation));
    }

    /// <summary>Those that end first leave the others where they were until all go at once, and a sequence still takes the one named.</summary>
    [Fact]
    public void TweensThatEndFirstLeaveTheRestSteppingInTheirOrder()
    {
        List<string> done = [];
        var (keeper, taken) = (new Node("keeper"), new Node("taken"));
        // These end one after another, from 0.05 to 0.45 seconds, all within the first second run
        // below.
        foreach (var i in Enumerable.Range(0, 9))
        {
            new Node($"early {i}").TweenMoveX(1, 0.05f * (i + 1)).OnComplete(() => done.Add($"early {i}"));
        }

        keeper.TweenMoveX(1, 3).OnComplete(() => done.Add("keeper"));
        var later = taken.TweenMoveY(2, 3);
        Host.Run(1);
        // The tween has already run for a second when the sequence takes it and puts an interval
        // before it. The keeper ends at 3 seconds, ahead of the sequence, and the 5 seconds in all
        // leave room for both.
        taken.TweenSequence().AppendInterval(0.5f).Append(later).OnComplete(() => done.Add("sequence"));
        Host.Run(4);

        Assert.Equal([.. Enumerable.Range(0, 9).Select(i => $"early {i}"), "keeper", "sequence"], done);
        Assert.Equal((1f, 2f), (keeper.Position.X, taken.Position.Y));
    }

    [Fact]
    public void AFailingStepIsReportedAndEndsOnlyItsOwnTween()
    {
        var failing = new Node("failing");
        failing.TweenMoveX(5, 1).OnUpdate(() => throw new InvalidOperationException("broken"));
        // Each update adds a sequence, so new ones start while the tweens are being stepped. The
        // last begin near 1 second and take another, so failing is still tweening at 1.5.
        node.TweenMoveX(5, 1).OnUpdate(() => failing.TweenSequence().Append(failing.TweenMoveY(1, 1)));

        var errors = Host.ErrorsOf(() => Host.Run(1.5f));

        // A single report shows that the throwing tween was ended and not stepped again.
        Assert.Equal("broken", Assert.Single(errors).Exception?.Message);
        Assert.Equal((5f, false), (node.Position.X, node.IsTweening));
        Assert.True(failing.IsTweening, "the sequences started in a step run on");
    }
}
