using System.Runtime.InteropServices;

namespace Marchfield.Engine;

/// <summary>A sound as 16-bit samples at the mixer's rate, with one channel or two interleaved.</summary>
public sealed class AudioClip
{
    private const int HeaderSize = 2;
    private readonly Lazy<byte[]> bytes;

    private AudioClip(string path)
    {
        Name = path[(path.LastIndexOf('/') + 1)..];
        bytes = new Lazy<byte[]>(() => Resources.ReadBytes(path, ResourceKind.Sound)!);
    }

    public string Name { get; }

    public int Channels => bytes.Value[0];

    public int Frames => Samples.Length / Channels;

    public float Seconds => (float)Frames / Mixer.SampleRate;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(bytes.Value.AsSpan(HeaderSize));

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static AudioClip? Load(string path) => Resources.Exists(path, ResourceKind.Sound) ? new AudioClip(path) : null;

    /// <summary>The packaged form of a sound.</summary>
    public static byte[] Pack(int channels, ReadOnlySpan<short> samples) => [(byte)channels, 0, .. MemoryMarshal.AsBytes(samples)];
}
