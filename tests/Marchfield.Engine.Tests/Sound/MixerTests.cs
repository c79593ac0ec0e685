/*
 * Checks the mixed sound by reading its samples. Clip packs raw samples as a mono resource and
 * loads them, a source plays them, and Left pulls the mix through Mixer.Fill and keeps one
 * channel. Clips from Steady hold one constant level, so a sample shows the gain at that moment:
 * 4096 of 32768 is 0.125 at full volume. Playback goes on from one Left to the next, so the order
 * of calls is the timeline of a test.
 */
namespace Marchfield.Engine.Tests.Sound;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void MusicLoopsUnderAnEffectThatEnds()
    {
        var source = new Node("speaker").Add(new AudioSource { Clip = Clip("music", 4096, -4096), Loop = true, Volume = 0.5f });
        source.Play();
        source.PlayOneShot(Clip("effect", 3072), 1);
        var output = new float[8];

        Mixer.Fill(output);

        // The music gives 4096 / 32768 * 0.5 = 0.0625 with alternating sign. The effect adds 3072
        // / 32768 = 0.09375 to the first frame and is then over, while the two-frame music goes
        // round twice.
        Assert.Equal([0.15625f, -0.0625f, 0.0625f, -0.0625f], output.Where((_, i) => i % 2 == 0));
    }

    [Fact]
    public void ManyLoudSoundsKeepThreeDecibelsOfHeadroom()
    {
        var source = new Node("speaker").Add<AudioSource>();
        Array.ForEach(["a", "b", "c"], name => source.PlayOneShot(Clip(name, 30000, -30000), 1));
        var output = new float[4];

        Mixer.Fill(output);

        // Three sounds at 30000 / 32768 would add up to about 2.75. Three decibels below full
        // scale is about 0.708, and the lower bound shows that the mix is held down but still
        // loud.
        Assert.All(output, sample => Assert.InRange(Math.Abs(sample), 0.6f, 0.708f));
    }

    // A soft effect, a loud click and a loud passage of a third of a second; the music is heard a tenth of a second after each ends,
    // once the bus compressor has let go of the click's peak.
    [Theory]
    [InlineData(2000, 14700, false)]
    [InlineData(16000, 441, false)]
    [InlineData(16000, 14700, true)]
    public void MusicGivesWayUnderLoudPassagesOnly(short effect, int frames, bool ducks)
    {
        var source = new Node("speaker").Add(new AudioSource { Clip = Clip("music", Steady(4096, 4096)), Loop = true });
        source.Play();
        source.PlayOneShot(Clip("effect", Steady(effect, frames)), 1);

        // Keeps the last 1024 frames, which begin 4096 frames after the effect has ended, so only
        // music is left in them.
        var after = Left(frames + 5120)[(frames + 4096)..];

        Assert.Equal(ducks, after.Max() < 0.1f);
        Assert.All(after, sample => Assert.True(sample <= 0.125f && sample > (ducks ? 0.044f : 0.11f), $"{sample}"));
    }

    [Fact]
    public void MusicSinksUnderALoudPassageInsteadOfDropping()
    {
        var source = new Node("speaker").Add(new AudioSource { Clip = Clip("music", Steady(4096, 4096)), Loop = true });
        source.Play();
        Left(1024);
        source.PlayOneShot(Clip("effect", Steady(-16000, 22050)), 1);

        // The effect is steady and below zero, so what it adds to a sample is the same throughout and the rest is the music.
        var heard = Left(22050 - 2048).Select(sample => sample + (16000 / 32768f)).ToArray();
        var steps = heard.Chunk(441).Select(chunk => chunk.Average()).ToArray();

        Assert.True(steps[0] > 0.11f && steps[^1] < 0.08f, $"{steps[0]} {steps[^1]}");
        // Each chunk must keep more than 95 percent of the one before, so a fall from 0.11 to 0.08
        // takes at least seven chunks.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(pair.Second > 0.95f * pair.First, $"{pair.First} {pair.Second}"));
    }

    [Fact]
    public void AChangeOfVolumeGlides()
    {
        var source = new Node("speaker").Add(new AudioSource { Clip = Clip("music", Steady(8192, 4096)), Loop = true, Volume = 0.25f });
        source.Play();
        Left(1024);
        source.Volume = 1;

        var heard = Left(Mixer.SampleRate);

        // 8192 / 32768 is 0.25, so the old volume gives 0.0625 and the new one 0.25. The first
        // sample must still be near the old level.
        Assert.InRange(heard[0], 0.0625f, 0.07f);
        Assert.InRange(heard[Mixer.SampleRate / 10], 0.1f, 0.2f);
        Assert.Equal(0.25f, heard[^1], 2);
    }

    [Fact]
    public void APieceLetGoPlaysOnUntilTheNextAndCrossesIntoIt() => WithDevice(() =>
    {
        var (into, battle) = (Speaker("into", 4096), Speaker("battle", 2048, play: false));
        into.LetGo();
        var waiting = Left(Mixer.SampleRate);
        battle.Play();
        var crossing = Left((int)(Mixer.CrossFadeSeconds * Mixer.SampleRate));

        Assert.Null(into.Clip);
        Assert.All(waiting, sample => Assert.Equal(0.125f, sample, 3));
        Assert.Equal(0.125f, crossing[0], 2);
        // The mix may not dip below the quieter piece, 2048 / 32768 = 0.0625, so the two overlap
        // without a gap.
        Assert.All(crossing, sample => Assert.True(sample >= 0.0625f));
        Assert.Equal(0.0625f, Left(1024)[^1], 3);
    });

    [Fact]
    public void APieceLetGoFadesAloneWhenNoMusicFollows() => WithDevice(() =>
    {
        Speaker("into", 4096).LetGo();

        Assert.Equal(0, Left(10 * Mixer.SampleRate)[^1]);
    });

    /// <summary>
    /// HasDevice is static, so it is reset even when the test throws; otherwise it would stay set
    /// for tests that run later.
    /// </summary>
    private static void WithDevice(Action test)
    {
        Mixer.HasDevice = true;
        try
        {
            test();
        }
        finally
        {
            Mixer.HasDevice = false;
        }
    }

    private static AudioSource Speaker(string name, short level, bool play = true)
    {
        var source = new Node(name).Add(new AudioSource { Clip = Clip(name, Steady(level, 4410)), Loop = true });
        if (play)
        {
            source.Play();
        }

        return source;
    }

    private static short[] Steady(short level, int frames) => Enumerable.Repeat(level, frames).ToArray();

    // The left channel of the next frames, mixed as the device asks for them.
    private static float[] Left(int frames)
    {
        var output = new float[2 * frames];
        // Fills 1024 floats at a time, which is 512 stereo frames, and the last block takes what
        // is left. Left samples sit at the even places.
        for (var done = 0; done < output.Length; done += 1024)
        {
            Mixer.Fill(output.AsSpan(done, Math.Min(1024, output.Length - done)));
        }

        return [.. output.Where((_, i) => i % 2 == 0)];
    }

    private static AudioClip Clip(string name, params short[] samples)
    {
        Resources.Mount(name, AudioClip.Pack(1, samples), ResourceKind.Sound);
        return AudioClip.Load(name)!;
    }
}
