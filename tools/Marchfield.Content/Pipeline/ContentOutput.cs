using System.Text;
using SkiaSharp;

namespace Marchfield.Content.Pipeline;

/// <summary>Collects the resources that one job makes.</summary>
public sealed class ContentOutput
{
    private readonly Dictionary<(string Path, ResourceKind Kind), byte[]> files = [];

    public IReadOnlyDictionary<(string Path, ResourceKind Kind), byte[]> Files => files;

    public void Bytes(string path, byte[] bytes, ResourceKind kind = ResourceKind.Data)
    {
        if (!files.TryAdd((path, kind), bytes))
        {
            throw new ContentException(Resources.FileName(path, kind), 1, "this resource is made twice");
        }
    }

    public void Text(string path, string text, ResourceKind kind = ResourceKind.Data) => Bytes(path, Encoding.UTF8.GetBytes(text), kind);

    /// <summary>A vector sprite from a whole SVG document whose width and height are in reference pixels.</summary>
    public void Svg(string path, string svg, Insets slice = default) => Bytes(path, VectorArt.FromSvg(svg, slice), ResourceKind.Sprite);

    /// <summary>A vector sprite drawn by code into (0, 0)-<paramref name="size"/>, y down.</summary>
    public void Drawing(string path, Vector2 size, Action<SKCanvas> draw, Insets slice = default) =>
        Bytes(path, VectorArt.Record(size, draw, slice), ResourceKind.Sprite);

    /// <summary>A painted sprite, for art that is too slow to draw at run time. It is shown at <paramref name="size"/>.</summary>
    public void Bitmap(string path, Vector2 size, SKImage image, SKEncodedImageFormat format = SKEncodedImageFormat.Jpeg, int quality = 90)
    {
        using var encoded = image.Encode(format, quality);
        Bytes(path, Sprite.Pack(size, default, isBitmap: true, encoded.AsSpan()), ResourceKind.Sprite);
    }

    /// <summary>Makes the collected resources visible to the running game, without touching the disk.</summary>
    public void Mount()
    {
        foreach (var ((path, kind), bytes) in files)
        {
            Resources.Mount(path, bytes, kind);
        }
    }
}
