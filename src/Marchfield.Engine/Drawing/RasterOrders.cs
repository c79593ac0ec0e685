using System.Diagnostics;

namespace Marchfield.Engine;

internal enum Urgency
{
    /// <summary>The frame is not shown without it.</summary>
    Awaited,

    /// <summary>Nothing is shown in its place.</summary>
    Missing,

    /// <summary>A bitmap at another scale is shown in its place.</summary>
    Sharper,
}

/// <summary>Bitmaps that other threads are making. A frame takes over as many as it has time for.</summary>
/// <param name="keep">Takes over a finished bitmap, with its source and scale.</param>
/// <param name="whileWaiting">
/// Does work of the frame's own that would otherwise follow the wait, and tells whether there was any: the waiting then goes on
/// within what is left of the allowance.
/// </param>
internal sealed class RasterOrders(Action<object, float, SKImage> keep, Func<bool> whileWaiting)
{
    private readonly List<Order> open = [];

    // Handing a bitmap to the graphics driver takes next to nothing on one machine, and 2 ms a megabyte on another.
    private double keptPixels;
    private TimeSpan keepingTime;

    // Whether a late frame left orders that it did not begin.
    private bool leftOver;

    public bool IsEmpty => open.Count == 0;

    public static SKImage Blank() => SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]);

    /// <summary>
    /// Work on what is awaited begins at once, beside the rest of the frame's drawing; on the rest with the next delivery. What is
    /// already on order is not made twice.
    /// </summary>
    public void Place(object source, float scale, Urgency urgency, Func<float, SKImage> make)
    {
        if (!open.Exists(order => ReferenceEquals(order.Source, source) && order.Scale == scale))
        {
            var place = open.FindLastIndex(order => order.Urgency <= urgency) + 1;
            open.Insert(place, new Order(source, scale, urgency, new Task<SKImage>(() => Painters.Paint(() => make(scale)))));
            if (urgency == Urgency.Awaited)
            {
                open[place].Begin();
            }
        }
    }

    /// <summary>
    /// Hands over what is awaited, and then the most urgent of what is finished within the allowance; without one, all. A frame that is
    /// already late, or has waited out its allowance for what is awaited, begins nothing more, as it takes none of it: the rest begins
    /// with <see cref="BeginAll"/> once the frame is shown, or with the next delivery.
    /// </summary>
    /// <returns>Whether there was any.</returns>
    public bool Deliver(TimeSpan? allowance, bool isLate = false)
    {
        // A frame that is being drawn is not being shown, and it would wait for ever for a painter that is held back.
        Painters.Release();
        if (open.Count == 0)
        {
            return false;
        }

        var (count, clock) = (open.Count, Stopwatch.StartNew());

        // One that is too large for any allowance must also get its turn.
        var overdue = open.Find(order => order.Work.IsCompleted);
        var awaited = open.FindAll(order => allowance is null || order.Urgency == Urgency.Awaited || order == overdue);
        awaited.ForEach(order => order.Begin());
        if (awaited.Exists(order => !order.Work.IsCompleted))
        {
            _ = whileWaiting();
        }

        awaited.ForEach(HandOver);

        // Begun now, the rest would be made beside the driver as it fills this frame's pixels, and slow both.
        isLate |= allowance is { } spare && clock.Elapsed >= spare;
        if (!isLate || leftOver)
        {
            BeginAll();
        }

        leftOver = isLate && open.Exists(order => !order.HasBegun);
        while (allowance - clock.Elapsed is { Ticks: > 0 } left && Proceed(left))
        {
        }

        return open.Count < count;
    }

    public void BeginAll()
    {
        open.ForEach(order => order.Begin());
        leftOver = false;
    }

    /// <summary>Drops every order, and returns when no thread is working on one.</summary>
    public void Cancel()
    {
        Painters.Release();
        open.FindAll(order => order.HasBegun).ForEach(order => order.Collect().Dispose());
        open.Clear();
    }

    private bool Proceed(TimeSpan left)
    {
        Task[] running = [.. open.Where(order => order.HasBegun).Select(order => order.Work).Where(work => !work.IsCompleted)];
        if (open.Find(order => order.Work.IsCompleted && TimeToKeep(order) <= left) is { } next)
        {
            HandOver(next);
            return true;
        }

        return running.Length > 0 && (whileWaiting() || Task.WaitAny(running, left) >= 0);
    }

    private TimeSpan TimeToKeep(Order order) => order.Work.IsCompletedSuccessfully && keptPixels > 0
        ? keepingTime * (order.Work.Result.Width * order.Work.Result.Height / keptPixels)
        : TimeSpan.Zero;

    private void HandOver(Order order)
    {
        open.Remove(order);
        var image = order.Collect();
        var began = Stopwatch.GetTimestamp();
        keptPixels += image.Width * image.Height;
        keep(order.Source, order.Scale, image);
        keepingTime += Stopwatch.GetElapsedTime(began);
    }

    private sealed record Order(object Source, float Scale, Urgency Urgency, Task<SKImage> Work)
    {
        public bool HasBegun => Work.Status != TaskStatus.Created;

        public void Begin()
        {
            if (!HasBegun)
            {
                Painters.Start(Work);
            }
        }

        /// <summary>Waits for the bitmap. A failure is logged and gives a blank one, so that it is not tried again.</summary>
        public SKImage Collect()
        {
            try
            {
                return Work.GetAwaiter().GetResult();
            }
            catch (Exception e)
            {
                Log.Error($"A picture cannot be made: {e.Message}", e);
                return Blank();
            }
        }
    }
}
