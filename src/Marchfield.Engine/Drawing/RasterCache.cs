using System.Runtime.InteropServices;

namespace Marchfield.Engine;

/// <summary>A bitmap of a sprite or a puppet, and the pixels that it has to a reference pixel.</summary>
internal sealed record Raster(object Source, float Scale, SKImage Image)
{
    public long Bytes { get; } = 4L * Image.Width * Image.Height;

    public long LastUse { get; set; }
}

/// <summary>The bitmaps of what has been drawn lately. Beyond its budget, those unused for longest go.</summary>
[KeptAcrossResets("bitmaps of sprites and puppets, which are the same in every game of the process, drawn for the window's context")]
public static class RasterCache
{
    private const long Budget = 64 << 20;
    private const float LargestSide = 4096;
    private static readonly Dictionary<object, List<Raster>> Held = new(ReferenceEqualityComparer.Instance);
    private static readonly RasterOrders Orders = new((source, scale, image) => Keep(source, scale, image), GlyphsAhead.Make);
    private static readonly SKImage Blank = RasterOrders.Blank();
    private static readonly List<object> Rescaled = [];
    private static long bytes;
    private static long drawing;
    private static GRContext? gpu;
    private static bool waitsForAll;

    /// <summary>Whether every bitmap that the frames so far have asked for has arrived, so that the next frame draws no stand-in.</summary>
    public static bool IsSettled => Orders.IsEmpty;

    /// <summary>Whether something in this drawing so far was only a stand-in.</summary>
    internal static bool IsProvisional { get; private set; }

    /// <summary>The bitmap of a sprite at about a scale. It is good until the frame has been drawn.</summary>
    public static SKImage Of(Sprite sprite, float scale)
    {
        scale = sprite.IsBitmap ? sprite.BitmapScaleFor(scale) : Math.Min(scale, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        return Get(sprite, scale, static (source, at) => source.Rasterise(at), sprite.PreviewScaleFor(scale))?.Image ?? Blank;
    }

    /// <summary>
    /// Holds back the bitmaps that have not begun, from the moment the frame is handed to the graphics driver until it is
    /// <see cref="Shown"/>: a software driver fills the frame's pixels on the processors that the painters share.
    /// </summary>
    public static void Showing() => Painters.Hold();

    /// <summary>
    /// Begins what a late frame left on order, and what was held back, once the frame has been shown: begun before, it would have
    /// taken the processors of a graphics driver that fills the frame's pixels on them.
    /// </summary>
    public static void Shown()
    {
        Painters.Release();
        Orders.BeginAll();
    }

    /// <summary>Releases everything, between scenes and before the graphics context that holds the bitmaps goes.</summary>
    public static void Clear()
    {
        Orders.Cancel();
        drawing++;
        ShrinkTo(0);
        Rescaled.Clear();
        // Skia would keep the freed textures for reuse, so that a scene's and the next one's were held at once.
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        gpu = null;
    }

    /// <summary>
    /// The bitmap of <paramref name="source"/> at a scale, made on first use. While it is being made, one at another scale stands in, or
    /// none. Where a gap would show, <paramref name="preview"/> names a small scale that the frame waits for.
    /// </summary>
    internal static Raster? Get<T>(T source, float scale, Func<T, float, SKImage> rasterise, float? preview = null) where T : class
    {
        var raster = Nearest(source, scale);
        if (raster?.Scale != scale)
        {
            if (gpu is null)
            {
                raster = Keep(source, scale, rasterise(source, scale));
            }
            else
            {
                IsProvisional = true;
                Order(source, scale, rasterise, raster is null, preview);
            }
        }

        raster?.LastUse = drawing;
        return raster;
    }

    /// <summary>
    /// Draws a frame. If bitmaps were missing, it takes those that can be made in the time left and is drawn again over the first attempt,
    /// which a graphics context then never carries out. The first frame of a scene waits for all of them.
    /// </summary>
    internal static void Supply(GRContext? context, Action draw)
    {
        BeginDrawing(context);
        waitsForAll = Held.Count == 0;
        IsProvisional = false;
        draw();
        if (Orders.Deliver(waitsForAll ? null : FrameTime.Spare, FrameTime.IsLate))
        {
            // What only the first attempt drew is not on screen: a stand-in that is no longer needed shows as unused.
            drawing++;
            IsProvisional = false;
            draw();
        }

        waitsForAll = false;
    }

    private static void Order<T>(T source, float scale, Func<T, float, SKImage> rasterise, bool isGap, float? preview) where T : class
    {
        // A frame that waits for everything would only make the small picture to throw it away.
        if (isGap && preview is { } small && !waitsForAll)
        {
            Orders.Place(source, Math.Min(scale, small), Urgency.Awaited, at => rasterise(source, at));
        }

        Orders.Place(source, scale, isGap && preview is null ? Urgency.Missing : Urgency.Sharper, at => rasterise(source, at));
    }

    private static Raster? Nearest(object source, float scale)
    {
        Raster? nearest = null;
        foreach (var raster in CollectionsMarshal.AsSpan(Held.GetValueOrDefault(source)))
        {
            if (nearest is null || Math.Abs(raster.Scale - scale) < Math.Abs(nearest.Scale - scale))
            {
                nearest = raster;
            }
        }

        return nearest;
    }

    private static void BeginDrawing(GRContext? context)
    {
        if (context != gpu)
        {
            Clear();
            gpu = context;
        }
        else if (bytes > Budget)
        {
            ShrinkTo(Budget * 3 / 4);
        }

        DropSuperseded();
        GlyphsAhead.Forget();
        drawing++;
    }

    /// <summary>
    /// Lets go of the coarser bitmaps of what was just drawn sharper: the stand-ins and previews that it no longer needs. Finer ones
    /// stay, as a sharper stand-in looks no worse while a coarser one is made again.
    /// </summary>
    private static void DropSuperseded()
    {
        foreach (var source in Rescaled)
        {
            if (Held.GetValueOrDefault(source) is not { } rasters)
            {
                continue;
            }

            var shown = rasters.Where(raster => raster.LastUse == drawing).Select(raster => raster.Scale).DefaultIfEmpty(0).Max();
            foreach (var raster in rasters.FindAll(raster => raster.Scale < shown && raster.LastUse < drawing))
            {
                Drop(raster);
            }
        }

        Rescaled.Clear();
    }

    private static Raster Keep(object source, float scale, SKImage image)
    {
        var raster = new Raster(source, scale, Upload(image)) { LastUse = drawing };
        var rasters = CollectionsMarshal.GetValueRefOrAddDefault(Held, source, out _) ??= [];
        rasters.Add(raster);
        if (rasters.Count > 1)
        {
            Rescaled.Add(source);
        }

        bytes += raster.Bytes;
        return raster;
    }

    // Keeping only the texture halves what a picture costs.
    private static SKImage Upload(SKImage image)
    {
        if (gpu is null || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
        {
            return image;
        }

        image.Dispose();
        return texture;
    }

    private static void ShrinkTo(long limit)
    {
        var idle = Held.Values.SelectMany(rasters => rasters).Where(raster => raster.LastUse < drawing).OrderBy(raster => raster.LastUse);
        foreach (var raster in idle.ToList().TakeWhile(_ => bytes > limit))
        {
            Drop(raster);
        }
    }

    private static void Drop(Raster raster)
    {
        bytes -= raster.Bytes;
        raster.Image.Dispose();
        Held[raster.Source].Remove(raster);
        if (Held[raster.Source].Count == 0)
        {
            Held.Remove(raster.Source);
        }
    }
}
