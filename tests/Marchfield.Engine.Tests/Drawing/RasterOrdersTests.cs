/*
 * Checks when RasterOrders begins, waits for and hands over the bitmaps it is asked for. Place
 * orders one with an urgency, and Deliver passes finished ones to the callback, which notes the
 * source in kept, and answers whether any were handed over. Quick makes an image at once, while
 * Slow blocks until the gate is set, so a test decides when a bitmap is finished instead of
 * relying on timing.
 */
using SkiaSharp;

namespace Marchfield.Engine.Tests.Drawing;

public sealed class RasterOrdersTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ManualResetEventSlim gate = new();
    private readonly List<object> kept = [];
    private readonly RasterOrders orders;

    /// <summary>
    /// The callback owns the image it is given and so disposes of it. The second delegate is the
    /// frame's own work to do while waiting; here there is none.
    /// </summary>
    public RasterOrdersTests() => orders = new RasterOrders((source, _, image) =>
    {
        kept.Add(source);
        image.Dispose();
    }, () => false);

    public void Dispose()
    {
        // Opens the gate first, so that a maker still blocked in Slow can end before the gate is
        // disposed of.
        gate.Set();
        orders.Cancel();
        gate.Dispose();
        host.Dispose();
    }

    [Fact]
    public void AFrameWaitsOnlyForWhatItMustAndLaterOnesGetTheRestEvenWithoutTimeToSpare()
    {
        orders.Place("backdrop", 1, Urgency.Sharper, Slow);
        orders.Place("preview", 1, Urgency.Awaited, Quick);
        // The backdrop is stuck at the gate, but being only Sharper it isn't waited for. The
        // preview is Awaited, so it must arrive even if making it takes longer than the
        // millisecond allowed.
        Assert.True(orders.Deliver(TimeSpan.FromMilliseconds(1)));
        // An order repeated while its bitmap is being made must not start a second one: this Quick
        // maker would finish at once, and the backdrop would arrive early or twice.
        orders.Place("backdrop", 1, Urgency.Sharper, Quick);
        Assert.False(orders.Deliver(TimeSpan.FromMilliseconds(1)));
        Assert.Equal(["preview"], kept);

        gate.Set();

        // The maker ends on another thread at an unknown moment, so this polls, each time without
        // any waiting allowed.
        Assert.True(SpinWait.SpinUntil(() => orders.Deliver(TimeSpan.Zero), TimeSpan.FromSeconds(30)));
        Assert.False(orders.Deliver(null));
        Assert.Equal(["preview", "backdrop"], kept);
    }

    [Fact]
    public void WhatIsAwaitedBeginsAtOnceAndALateFrameLeavesTheRestToBeginOnceShownOrWithTheNextDelivery()
    {
        using var begun = new ManualResetEventSlim();
        orders.Place("preview", 1, Urgency.Awaited, scale =>
        {
            begun.Set();
            return Quick(scale);
        });
        Assert.True(begun.Wait(TimeSpan.FromSeconds(30)));

        orders.Place("icon", 1, Urgency.Missing, Quick);
        Assert.True(orders.Deliver(TimeSpan.FromSeconds(30), isLate: true));
        Assert.Equal(["preview"], kept);

        // The icon was passed over by one late delivery, so this one begins it and hands it over.
        // The badge below is passed over once too, but is then begun by BeginAll.
        Assert.True(orders.Deliver(TimeSpan.FromSeconds(30), isLate: true));
        Assert.Equal(["preview", "icon"], kept);

        orders.Place("badge", 1, Urgency.Missing, Quick);
        Assert.False(orders.Deliver(TimeSpan.FromSeconds(30), isLate: true));
        orders.BeginAll();
        Assert.True(SpinWait.SpinUntil(() => orders.Deliver(TimeSpan.Zero, isLate: true), TimeSpan.FromSeconds(30)));
        Assert.Equal(["preview", "icon", "badge"], kept);
    }

    [Fact]
    public void NothingBeginsWhileAFrameIsShownAndWhatWasHeldBackBeginsOnceItIs()
    {
        using var begun = new ManualResetEventSlim();
        RasterCache.Showing();
        try
        {
            orders.Place("preview", 1, Urgency.Awaited, scale =>
            {
                begun.Set();
                return Quick(scale);
            });
            Assert.False(begun.Wait(TimeSpan.FromMilliseconds(200)));
        }
        finally
        {
            // Showing is static state, so it is ended even when the assertion fails; otherwise it
            // would hold back the orders of later tests.
            RasterCache.Shown();
        }

        Assert.True(begun.Wait(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void AFrameThatWaitsOutItsAllowanceIsLateFromThenOn()
    {
        var allowance = TimeSpan.FromMilliseconds(5);
        using var begun = new ManualResetEventSlim();
        orders.Place("icon", 1, Urgency.Missing, scale =>
        {
            begun.Set();
            return Quick(scale);
        });
        orders.Place("preview", 1, Urgency.Awaited, scale =>
        {
            Thread.Sleep(allowance * 4);
            return Quick(scale);
        });

        // The preview takes at least 20 ms against an allowance of 5, and is waited for all the
        // same. That makes the frame late, so it leaves the icon unbegun until BeginAll.
        Assert.True(orders.Deliver(allowance));
        Assert.False(begun.Wait(TimeSpan.FromMilliseconds(200)));

        orders.BeginAll();
        Assert.True(begun.Wait(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task AFrameThatWaitsForABitmapIsNotHeldUpByAShowingThatNeverEnded()
    {
        RasterCache.Showing();
        orders.Place("preview", 1, Urgency.Awaited, Quick);

        // Runs on another thread with a time limit, so that a delivery that never returns fails
        // the test instead of hanging it.
        Assert.True(await Task.Run(() => orders.Deliver(null)).WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal(["preview"], kept);
    }

    [Fact]
    public void WithoutAnAllowanceAllComeTheMostUrgentFirstAndAFailureIsLoggedOnce()
    {
        orders.Place("zoomed", 1, Urgency.Sharper, Quick);
        orders.Place("garbled", 1, Urgency.Missing, _ => throw new InvalidDataException("garbled"));
        orders.Place("portrait", 1, Urgency.Missing, Quick);

        var errors = host.ErrorsOf(() => orders.Deliver(null));

        // Missing goes before Sharper although "zoomed" was placed first, and equals keep the
        // order they were placed in. The source whose maker threw is handed over too, with its
        // error logged once.
        Assert.Equal(["garbled", "portrait", "zoomed"], kept);
        Assert.Contains("garbled", Assert.Single(errors).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFrameDoesItsOwnWorkWhileABitmapIsBeingMadeAndNotWhenNoneIs(bool awaited)
    {
        var work = new Queue<string>(["glyphs"]);
        var waiting = new RasterOrders((source, _, image) =>
        {
            kept.Add(source);
            image.Dispose();
        }, () =>
        {
            if (!work.TryDequeue(out var done))
            {
                return false;
            }

            kept.Add(done);
            // The portrait's maker waits for this gate, so it can finish only if Deliver does the
            // work while it waits.
            gate.Set();
            return true;
        });

        // With no bitmap being made there is nothing to fill the time for, so the work stays in
        // its queue.
        Assert.False(waiting.Deliver(TimeSpan.FromSeconds(30)));
        Assert.Empty(kept);

        waiting.Place("portrait", 1, awaited ? Urgency.Awaited : Urgency.Sharper, Slow);
        Assert.True(waiting.Deliver(TimeSpan.FromSeconds(30)));
        Assert.Equal(["glyphs", "portrait"], kept);
    }

    [Fact]
    public void NothingOrderedForOneSceneArrivesInTheNext()
    {
        orders.Place("begun", 1, Urgency.Missing, Slow);
        orders.Deliver(TimeSpan.Zero);
        orders.Place("not begun", 1, Urgency.Missing, Quick);
        gate.Set();

        // One order has been through a delivery and may be running or finished, the other has not.
        // Both must be dropped, so that even a delivery without a time limit finds nothing.
        orders.Cancel();

        Assert.False(orders.Deliver(null));
    }

    private static SKImage Quick(float scale) => SKImage.Create(new SKImageInfo(8, 8));

    private SKImage Slow(float scale)
    {
        gate.Wait();
        return Quick(scale);
    }
}
