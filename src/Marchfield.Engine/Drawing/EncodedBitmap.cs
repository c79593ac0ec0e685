namespace Marchfield.Engine;

/// <summary>
/// A bitmap as it is packaged: one encoded picture, or for a large one a stack of bands that are decoded side by side, or a picture
/// with a copy at an eighth of its size in front of it.
/// </summary>
public static class EncodedBitmap
{
    // A whole number of JPEG's blocks, also when it is decoded at an eighth of its size.
    private const int BandHeight = 96;
    private const int PreviewShare = 8;
    private const int PreviewQuality = 90;

    private static ReadOnlySpan<byte> BandsMark => "BANDS"u8;

    private static ReadOnlySpan<byte> PreviewMark => "PREVIEW"u8;

    /// <summary>
    /// An opaque picture in a format that is smaller than JPEG for the same detail but is decoded whole at any size, with a copy in
    /// JPEG at an eighth of its size for a preview, which must be made in a moment.
    /// </summary>
    public static byte[] WithPreview(SKImage image, SKEncodedImageFormat format, int quality)
    {
        using var small = new SKBitmap(Math.Max(1, image.Width / PreviewShare), Math.Max(1, image.Height / PreviewShare));
        image.ScalePixels(small.PeekPixels(), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var preview = small.Encode(SKEncodedImageFormat.Jpeg, PreviewQuality);
        using var whole = image.Encode(format, quality);
        return [.. PreviewMark, .. BitConverter.GetBytes((int)preview.Size), .. preview.AsSpan(), .. whole.AsSpan()];
    }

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

    internal static int WidthOf(ReadOnlySpan<byte> bytes)
    {
        var (offset, length, _) = Part(bytes, 1);
        var part = bytes.Slice(offset, length);
        return SKBitmap.DecodeBounds(part[Bands(part)[0]]).Width;
    }

    /// <summary>
    /// Decodes the picture that starts at <paramref name="start"/> at about <paramref name="share"/> of its size where the format can,
    /// as JPEG does, and otherwise whole.
    /// </summary>
    internal static SKImage Decode(SKData data, int start, float share)
    {
        var (offset, length, partShare) = Part(data.AsSpan()[start..], share);
        return Decode(data, start + offset, length, partShare);
    }

    private static SKImage Decode(SKData data, int start, int length, float share)
    {
        var codecs = Bands(data.AsSpan().Slice(start, length)).ConvertAll(band => Open(data, start, length, band));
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
    private static SKCodec Open(SKData data, int start, int partLength, Range band)
    {
        var (offset, length) = band.GetOffsetAndLength(partLength);
        using var part = data.Subset((ulong)(start + offset), (ulong)length);
        return SKCodec.Create(part) ?? throw new InvalidDataException("A picture is not in a format that can be decoded.");
    }

    // Where the picture to decode at a share lies in the packaged bytes, and the share of it to decode.
    private static (int Offset, int Length, float Share) Part(ReadOnlySpan<byte> bytes, float share)
    {
        if (!bytes.StartsWith(PreviewMark))
        {
            return (0, bytes.Length, share);
        }

        var (preview, previewLength) = (PreviewMark.Length + sizeof(int), BitConverter.ToInt32(bytes[PreviewMark.Length..]));
        var whole = preview + previewLength;
        return share * PreviewShare <= 1.001f ? (preview, previewLength, Math.Min(1, share * PreviewShare))
            : (whole, bytes.Length - whole, share);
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
