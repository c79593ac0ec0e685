using System.Runtime.InteropServices;

namespace Marchfield.Engine;

/// <summary>A sound as 16-bit samples at the mixer's rate, with one channel or two interleaved.</summary>
public sealed class AudioClip
{
    private const int HeaderSize = 2;
    private const int LongestHeld = 1 << 20;
    private readonly Lazy<(Stream Stream, int Channels, int Frames)> source;

    private AudioClip(string path)
    {
        Name = path[(path.LastIndexOf('/') + 1)..];
        source = new(() => Open(path));
    }

    public string Name { get; }

    public int Channels => source.Value.Channels;

    public int Frames => source.Value.Frames;

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static AudioClip? Load(string path) => Resources.Exists(path, ResourceKind.Sound) ? new AudioClip(path) : null;

    /// <summary>The packaged form of a sound.</summary>
    public static byte[] Pack(int channels, ReadOnlySpan<short> samples) => [(byte)channels, 0, .. MemoryMarshal.AsBytes(samples)];

    /// <summary>Fills <paramref name="samples"/> from a frame on, and returns them. One thread at a time may read.</summary>
    public Span<short> Read(int frame, Span<short> samples)
    {
        var stream = source.Value.Stream;
        stream.Position = HeaderSize + ((long)frame * Channels * sizeof(short));
        stream.ReadExactly(MemoryMarshal.AsBytes(samples));
        return samples;
    }

    // An effect is held in memory; music, a dozen megabytes a piece, is read as it plays.
    private static (Stream, int, int) Open(string path)
    {
        var stream = Resources.Open(path, ResourceKind.Sound)!;
        if (stream.Length <= LongestHeld)
        {
            stream.Dispose();
            stream = new MemoryStream(Resources.ReadBytes(path, ResourceKind.Sound)!);
        }

        var channels = stream.ReadByte();
        return (stream, channels, (int)(stream.Length - HeaderSize) / sizeof(short) / channels);
    }
}
