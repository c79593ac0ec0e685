/*
 * Checks that packing sound loses nothing: samples go through AudioClip.Pack, are mounted and
 * loaded, and must come back exactly from Read. Signal makes the test material, with its length
 * counted in samples and not in frames. Channels are interleaved, so frame positions are
 * multiplied by the channel count.
 */
namespace Marchfield.Engine.Tests.Sound;

public sealed class PackedSoundTests : EngineTest
{
    public static TheoryData<string, int> Signals => new()
    {
        { "silence", 1 },
        { "extremes", 2 },
        { "noise", 2 },
        { "tone", 2 },
        { "tone", 1 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EverySampleComesBackFromAnyFrame(string signal, int channels)
    {
        // Neither a whole number of blocks nor of the runs inside one.
        var frames = (2 * 4096) + 300;
        var samples = Signal(signal, frames * channels);
        var clip = Mounted(channels, samples);

        Assert.Equal((channels, frames), (clip.Channels, clip.Frames));
        Assert.Equal(samples, clip.Read(0, new short[samples.Length]).ToArray());
        // In turn: across the block edge at 4096, exactly the second block, the last frames of the
        // short tail, and from inside the first block far into the second.
        foreach (var (from, count) in new[] { (4000, 200), (4096, 4096), (frames - 7, 7), (17, 8000) })
        {
            Assert.Equal(samples.AsSpan(from * channels, count * channels).ToArray(),
                clip.Read(from, new short[count * channels]).ToArray());
        }
    }

    [Fact]
    public void MusicTakesAboutHalfTheRoom()
    {
        var samples = Signal("tone", 2 * 44100 * 2);

        // Two seconds of stereo are 176400 samples or 352800 bytes, so the packed form may take at
        // most 211680.
        Assert.InRange(AudioClip.Pack(2, samples).Length, 1, samples.Length * sizeof(short) * 0.6);
    }

    private static AudioClip Mounted(int channels, short[] samples)
    {
        Resources.Mount("sound", AudioClip.Pack(channels, samples), ResourceKind.Sound);
        return AudioClip.Load("sound")!;
    }

    // Extremes swing the two channels apart as far as they go; the tone is a chord that fades, with a little hiss.
    private static short[] Signal(string kind, int length)
    {
        var random = new Random(7);
        // In the extremes, frame 0 is lowest left and highest right, frames 1 and 2 are the
        // reverse, and so on in threes. The upper limit of Next is exclusive, hence the + 1. The
        // tone uses i / 2, so both samples of a stereo frame share the chord; it stays within
        // 14040 and cannot overflow a short.
        return kind switch
        {
            "silence" => new short[length],
            "extremes" => [.. Enumerable.Range(0, length).Select(i => (i / 2 % 3 == 0) == (i % 2 == 0) ? short.MinValue : short.MaxValue)],
            "noise" => [.. Enumerable.Range(0, length).Select(_ => (short)random.Next(short.MinValue, short.MaxValue + 1))],
            _ => [.. Enumerable.Range(0, length).Select(i =>
                (short)((9000 * Math.Sin(i / 2 * 0.0627) + (5000 * Math.Sin(i / 2 * 0.094))) * Math.Exp(-i / (double)length)
                    + random.Next(-40, 41)))],
        };
    }
}
