using System.Buffers.Binary;

namespace Marchfield.Engine;

/// <summary>A picture with a size in reference pixels: a drawing that is rasterised at the size it is shown, or a painted bitmap.</summary>
public sealed class Sprite
{
    private const int BackdropPixels = 2000;
    private const int LargePixels = 400 * 400;
    private const float HalvingSlack = 0.05f;
    private static readonly Dictionary<string, Sprite> Loaded = [];
    private readonly SKPicture? drawing;
    private readonly Func<float, SKImage>? decode;
    private float bitmapScale;

    private Sprite(string path, Vector2 size, Insets slice, SKPicture? drawing, Func<float, SKImage>? decode)
    {
        Path = path;
        Size = size;
        Slice = slice;
        this.drawing = drawing;
        this.decode = decode;
        Operations = drawing?.GetApproximateOperationCount(true) ?? 0;
    }

    public string Path { get; }

    /// <summary>The last segment of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when the sprite is stretched; all zero for a plain sprite.</summary>
    public Insets Slice { get; }

    public bool IsBitmap => drawing is null;

    /// <summary>About how many shapes the drawing paints; none for a bitmap.</summary>
    internal int Operations { get; }

    /// <summary>The sprite at <paramref name="path"/>; a missing one is logged as an error and gives null.</summary>
    public static Sprite? Load(string path)
    {
        var sprite = TryLoad(path);
        if (sprite is null)
        {
            Log.Error($"There is no sprite \"{path}\".");
        }

        return sprite;
    }

    /// <summary>As <see cref="Load"/>, for callers to whom a missing sprite is no fault.</summary>
    public static Sprite? TryLoad(string path)
    {
        // A mounted sprite is never kept, so that one kept from the package cannot hide it, nor it outlive the mount.
        if (Resources.MountedBytes(path, ResourceKind.Sprite) is { } mounted)
        {
            return Unpack(path, mounted);
        }

        if (!Loaded.TryGetValue(path, out var sprite) && Resources.ReadData(path, ResourceKind.Sprite) is { } data)
        {
            // The paintings of a whole campaign are too large to keep, so a packaged one is read again when it is needed.
            using (data)
            {
                Loaded[path] = sprite = Unpack(path, data.AsSpan(), () => Resources.ReadData(path, ResourceKind.Sprite)!);
            }
        }

        return sprite;
    }

    /// <summary>The packaged form of a recorded drawing, or of an encoded bitmap that is shown at <paramref name="size"/>.</summary>
    public static byte[] Pack(Vector2 size, Insets slice, bool isBitmap, ReadOnlySpan<byte> payload)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var number in (float[])[size.X, size.Y, slice.Left, slice.Top, slice.Right, slice.Bottom])
        {
            writer.Write(number);
        }

        writer.Write(isBitmap);
        writer.Write(payload);
        return stream.ToArray();
    }

    public static Sprite Unpack(string path, byte[] bytes) => Unpack(path, bytes, () => SKData.CreateCopy(bytes));

    private static Sprite Unpack(string path, ReadOnlySpan<byte> bytes, Func<SKData> readAgain)
    {
        Span<float> numbers = stackalloc float[6];
        for (var i = 0; i < numbers.Length; i++)
        {
            numbers[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes[(i * sizeof(float))..]);
        }

        const int start = (6 * sizeof(float)) + sizeof(bool);
        var (size, slice) = (new Vector2(numbers[0], numbers[1]), new Insets(numbers[2], numbers[3], numbers[4], numbers[5]));
        var isBitmap = bytes[start - 1] != 0;
        return isBitmap
            ? new Sprite(path, size, slice, null, share =>
            {
                using var data = readAgain();
                return EncodedBitmap.Decode(data, start, share);
            })
            {
                bitmapScale = EncodedBitmap.WidthOf(bytes[start..]) / size.X,
            }
            : new Sprite(path, size, slice, SKPicture.Deserialize(bytes[start..]), null);
    }

    /// <summary>
    /// Paints the sprite from its source into (0, 0)-<see cref="Size"/>, y down. Slow: for composing, not for every frame.
    /// </summary>
    public void Paint(SKCanvas canvas, SKPaint? paint = null)
    {
        if (drawing is not null)
        {
            canvas.DrawPicture(drawing, paint);
            return;
        }

        using var image = decode!(1);
        canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>A new bitmap with about <paramref name="scale"/> pixels to a reference pixel; a painted bitmap is never enlarged.</summary>
    public SKImage Rasterise(float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(Size.Y * scale));
        if (decode is null)
        {
            // Skia keeps what every blur made for as long as the blur's filter lives, though each layer that it blurs is new and
            // nothing is asked for again. A copy of the drawing has filters of its own, and takes all that with it when it goes.
            using var data = drawing!.Serialize();
            using var copy = SKPicture.Deserialize(data);
            return Strips.Paint(width, height, canvas =>
            {
                canvas.Scale(width / Size.X, height / Size.Y);
                canvas.DrawPicture(copy);
            }, Operations);
        }

        var source = decode(Math.Min(1, BitmapScaleFor(scale) / bitmapScale));
        if (source.Width <= width * 1.5f)
        {
            return source;
        }

        using (source)
        {
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
            return Strips.Paint(width, height, canvas => canvas.DrawImage(source, SKRect.Create(width, height), sampling));
        }
    }

    /// <summary>A scale that is made in a moment, for a painting, a panel or anything else too large to be missing for a frame.</summary>
    internal float? PreviewScaleFor(float scale) => IsBitmap ? bitmapScale / 8
        : Slice != default || Size.X * Size.Y * scale * scale > LargePixels ? scale / 4
        : null;

    /// <summary>
    /// A painted bitmap is kept at its own size or at halves of it, so that zooming does not decode it again and again. A backdrop does
    /// not zoom and is worth a closer fit, which a JPEG offers in eighths. A half that falls a few percent short is enlarged: the eye
    /// cannot tell, and the next size up would hold four times the pixels.
    /// </summary>
    internal float BitmapScaleFor(float scale)
    {
        if (Size.X * bitmapScale >= BackdropPixels)
        {
            return bitmapScale * Math.Clamp(MathF.Ceiling((8 * scale / bitmapScale) - 0.01f), 1, 8) / 8;
        }

        var halvings = Math.Max(0, MathF.Floor(MathF.Log2(bitmapScale / scale) + HalvingSlack));
        return bitmapScale / MathF.Pow(2, halvings);
    }
}
