using System.Diagnostics.CodeAnalysis;

namespace Marchfield.Engine;

/// <summary>A sound as 16-bit samples at the mixer's rate, with one channel or two interleaved.</summary>
public sealed class AudioClip
{
    private const int LongestHeld = 1 << 20;
    private readonly Lazy<Source> source;

    private AudioClip(string path)
    {
        Name = path[(path.LastIndexOf('/') + 1)..];
        source = new(() => new Source(path));
    }

    public string Name { get; }

    public int Channels => source.Value.Channels;

    public int Frames => source.Value.Frames;

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static AudioClip? Load(string path) => Resources.Exists(path, ResourceKind.Sound) ? new AudioClip(path) : null;

    /// <summary>The packaged form of a sound.</summary>
    public static byte[] Pack(int channels, ReadOnlySpan<short> samples) => PackedSound.Pack(channels, samples);

    /// <summary>Fills <paramref name="samples"/> from a frame on, and returns them. One thread at a time may read.</summary>
    public Span<short> Read(int frame, Span<short> samples)
    {
        var clip = source.Value;
        for (var done = 0; done < samples.Length;)
        {
            var (block, from) = Math.DivRem(frame + (done / Channels), PackedSound.BlockFrames);
            var decoded = clip.Block(block);
            var count = Math.Min(samples.Length - done, decoded.Length - (from * Channels));
            decoded.Slice(from * Channels, count).CopyTo(samples[done..]);
            done += count;
        }

        return samples;
    }

    // An effect is held in memory; music, a few megabytes a piece, is read as it plays, a block at a time.
    [SuppressMessage("Design", "CA1001", Justification = "A clip and what it reads from last as long as the game.")]
    private sealed class Source
    {
        private readonly Stream stream;
        private readonly int[] ends;
        private readonly short[] samples;
        private byte[] packed = [];
        private int decoded = -1;
        private int decodedFrames;

        public Source(string path)
        {
            stream = Resources.Open(path, ResourceKind.Sound)!;
            if (stream.Length <= LongestHeld)
            {
                stream.Dispose();
                stream = new MemoryStream(Resources.ReadBytes(path, ResourceKind.Sound)!, writable: false);
            }

            (Channels, Frames, ends) = PackedSound.ReadHeader(stream);
            samples = new short[PackedSound.BlockFrames * Channels];
        }

        public int Channels { get; }

        public int Frames { get; }

        public ReadOnlySpan<short> Block(int block)
        {
            if (block != decoded)
            {
                var start = block == 0 ? PackedSound.HeaderSize + (ends.Length * sizeof(int)) : ends[block - 1];
                if (packed.Length < ends[block] - start)
                {
                    packed = new byte[ends[block] - start];
                }

                stream.Position = start;
                stream.ReadExactly(packed, 0, ends[block] - start);
                var frames = Math.Min(PackedSound.BlockFrames, Frames - (block * PackedSound.BlockFrames));
                decodedFrames = PackedSound.Unpack(packed.AsSpan(0, ends[block] - start), Channels, frames, samples);
                decoded = block;
            }

            return samples.AsSpan(0, decodedFrames * Channels);
        }
    }
}
