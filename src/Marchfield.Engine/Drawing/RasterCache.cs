namespace Marchfield.Engine;

/// <summary>The bitmaps of what has been drawn lately. Beyond its budget, those unused for longest go.</summary>
public static class RasterCache
{
    private const long Budget = 64 << 20;
    private const float LargestSide = 4096;
    private static readonly Dictionary<(object Source, float Scale), Entry> Entries = [];
    private static readonly Dictionary<(object Source, float Scale), Lazy<SKImage>> Ordered = [];
    private static readonly SKImage StandIn = SKImage.Create(new SKImageInfo(1, 1));
    private static bool takesOrders;
    private static long bytes;
    private static long drawing;
    private static GRContext? gpu;

    /// <summary>Whether something drawn so far was only a stand-in, so that the frame will be drawn again.</summary>
    internal static bool IsRehearsal => takesOrders && Ordered.Count > 0;

    public static SKImage Of(Sprite sprite, float scale) =>
        Get(sprite, sprite.IsBitmap ? sprite.BitmapScaleFor(scale) : Math.Min(scale, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y)),
            static (source, at) => source.Rasterise(at));

    /// <summary>The bitmap of <paramref name="source"/> at a scale, made on first use. It is good until the frame has been drawn.</summary>
    public static SKImage Get<T>(T source, float scale, Func<T, float, SKImage> rasterise) where T : class
    {
        if (!Entries.TryGetValue((source, scale), out var entry))
        {
            if (takesOrders)
            {
                Order(source, scale, rasterise);
                return StandIn;
            }

            var image = Ordered.Remove((source, scale), out var order) ? order.Value : rasterise(source, scale);
            Entries[(source, scale)] = entry = new Entry(Upload(image));
            bytes += entry.Bytes;
        }

        entry.LastUse = drawing;
        return entry.Image;
    }

    /// <summary>Releases everything, between scenes and before the graphics context that holds the bitmaps goes.</summary>
    public static void Clear()
    {
        drawing++;
        ShrinkTo(0);
        gpu = null;
    }

    /// <summary>
    /// Draws a frame. If bitmaps were missing, all processors make them at once and the frame is drawn again over the first attempt,
    /// which a graphics context then never carries out.
    /// </summary>
    internal static void Supply(SKCanvas target, Action<SKCanvas> draw)
    {
        BeginDrawing(target.Context as GRContext);
        takesOrders = gpu is not null;
        draw(target);
        takesOrders = false;
        if (Ordered.Count > 0)
        {
            draw(target);
            Ordered.Clear();
        }
    }

    private static void Order<T>(T source, float scale, Func<T, float, SKImage> rasterise) where T : class
    {
        if (!Ordered.ContainsKey((source, scale)))
        {
            // A failure stays in the order, and is reported by the drawable that collects it.
            var order = Ordered[(source, scale)] = new Lazy<SKImage>(() => rasterise(source, scale));
            Task.Run(() => order.Value);
        }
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

        drawing++;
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
        foreach (var (key, entry) in Entries.Where(pair => pair.Value.LastUse < drawing).OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if (bytes <= limit)
            {
                break;
            }

            bytes -= entry.Bytes;
            entry.Image.Dispose();
            Entries.Remove(key);
        }
    }

    private sealed record Entry(SKImage Image)
    {
        public long Bytes { get; } = 4L * Image.Width * Image.Height;

        public long LastUse { get; set; }
    }
}
