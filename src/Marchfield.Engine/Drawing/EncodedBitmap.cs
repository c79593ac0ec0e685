namespace Marchfield.Engine;

/// <summary>
/// A bitmap as it is packaged: one encoded picture, or for a large one a stack of bands that are decoded side by side.
/// </summary>
public static class EncodedBitmap
{
    // A whole number of JPEG's blocks, also when it is decoded at an eighth of its size.
    private const int BandHeight = 96;

    private static ReadOnlySpan<byte> BandsMark => "BANDS"u8;

    /// <summary>An opaque picture as bands of JPEG.</summary>
    public static byte[] InBands(SKImage image, int quality)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(BandsMark);
        for (var top = 0; top < image.Height; top += BandHeight)
        {
            using var band = image.Subset(new SKRectI(0, top, image.Width, Math.Min(image.Height, top + BandHeight)));
            using var encoded = band.Encode(SKEncodedImageFormat.Jpeg, quality);
            writer.Write((int)encoded.Size);
            writer.Write(encoded.AsSpan());
        }

        return stream.ToArray();
    }

    internal static int WidthOf(ReadOnlySpan<byte> bytes) => SKBitmap.DecodeBounds(bytes[Bands(bytes)[0]]).Width;

    /// <summary>
    /// Decodes the picture that starts at <paramref name="start"/> at about <paramref name="share"/> of its size where the format can,
    /// as JPEG does, and otherwise whole.
    /// </summary>
    internal static SKImage Decode(SKData data, int start, float share)
    {
        var codecs = Bands(data.AsSpan()[start..]).ConvertAll(band => Open(data, start, band));
        var sizes = codecs.ConvertAll(codec => codec.GetScaledDimensions(share));
        var alpha = codecs[0].Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(sizes[0].Width, sizes.Sum(size => size.Height), SKColorType.Rgba8888, alpha);
        var (info, pixels) = (bitmap.Info, bitmap.GetPixels());
        Parallel.For(0, codecs.Count, Painters.Options, band =>
        {
            using var codec = codecs[band];
            var result = codec.GetPixels(info.WithSize(sizes[band]), pixels + (band * sizes[0].Height * info.RowBytes));
            if (result != SKCodecResult.Success)
            {
                throw new InvalidDataException($"A picture cannot be decoded: {result}.");
            }
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    // The codec reads the packaged bytes where they lie, so a band costs no copy of its own.
    private static SKCodec Open(SKData data, int start, Range band)
    {
        var (offset, length) = band.GetOffsetAndLength((int)data.Size - start);
        using var part = data.Subset((ulong)(start + offset), (ulong)length);
        return SKCodec.Create(part) ?? throw new InvalidDataException("A picture is not in a format that can be decoded.");
    }

    private static List<Range> Bands(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(BandsMark))
        {
            return [Range.All];
        }

        List<Range> bands = [];
        for (var at = BandsMark.Length; at < bytes.Length; at = bands[^1].End.Value)
        {
            var begins = at + sizeof(int);
            bands.Add(begins..(begins + BitConverter.ToInt32(bytes[at..])));
        }

        return bands;
    }
}
