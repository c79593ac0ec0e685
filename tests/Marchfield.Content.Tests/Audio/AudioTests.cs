/*
 * Checks stored sounds and music for level, length and looping, and checks what the synthesizer
 * makes from small scores. The synthesis tests parse a score with AudioBlock.Read, play it through
 * an Instrument, Recipe or Performance, and judge the samples by number. Loudness gives the
 * overall level and Strength the weight of one frequency. Where a test passes a Random its seed is
 * fixed, so the result repeats.
 */
using Marchfield.Content.Audio;

namespace Marchfield.Content.Tests;

public sealed class AudioTests
{
    [Fact]
    public void EverySoundIsAudibleAndNoneClips()
    {
        var paths = Resources.List(ResourceKind.Sound).ToList();

        Assert.NotEmpty(paths);
        // The cast to int matters: Math.Abs on a short throws for -32768, which a clipped sound
        // may contain.
        Assert.All(paths,
            path => Assert.InRange(SamplesOf(AudioClip.Load(path)!).Max(sample => Math.Abs((int)sample)), 3000, 30000));
    }

    [Theory]
    [InlineData("cover")]
    [InlineData("Level_campaign")]
    [InlineData("level_into")]
    [InlineData("battle_1")]
    [InlineData("battle_2")]
    [InlineData("battle_3")]
    public void MusicLastsAMinuteAndLoopsWithoutAClick(string name)
    {
        var clip = AudioClip.Load(AudioManager.Folder + name)!;
        // The channels' samples alternate, so in a stereo clip the even ones are the left channel.
        var left = SamplesOf(clip).Where((_, i) => i % 2 == 0).ToArray();
        // The jump from the last sample back to the first may be no larger than the largest step
        // between neighbours near the start, so the seam does not stand out.
        var steepestNearby = Enumerable.Range(1, 2000).Max(i => Math.Abs(left[i] - left[i - 1]));

        Assert.True(clip.Seconds >= 60);
        Assert.True(Math.Abs(left[0] - left[^1]) <= steepestNearby);
    }

    [Fact]
    public void ABarOfTheWrongLengthNamesItsLine()
    {
        var blocks = AudioBlock.Read("tune.audio", "instrument pipe\n  1\npiece jig\n  A chords C\n  A tune c4:4 e4:3\n  play A pipe:tune");

        var fault = Assert.Throws<ContentException>(() => new Performance(new AudioLibrary(blocks), blocks[1]).Play());

        Assert.Equal(("tune.audio", 5), (fault.File, fault.Line));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.08, 4)]
    public void APartThatVariesSoundsDifferentAtEachUse(float vary, int kinds)
    {
        var blocks = AudioBlock.Read("hooves.audio",
            $"part hoof vary={vary}\n  0 tone 0.05 hz=150\nsound gallop\n  0 use hoof repeat=4 every=0.1");
        var sound = new Recipe(new AudioLibrary(blocks), blocks[1]).Mix();
        // Hits start 0.1 seconds apart, so each chunk holds one. Its sign changes and peak serve
        // as a fingerprint: four equal hits give one kind, four varied ones give four.
        var hits = sound.Chunk(Mixer.SampleRate / 10).Take(4).Select(hit => (Crossings(hit), hit.Max())).ToList();

        Assert.Equal(kinds, hits.Distinct().Count());
    }

    [Fact]
    public void FormantsMoveATonesWeightTowardTheirBandAndKeepItsLoudness()
    {
        // Detune 0 keeps the partials at exact multiples: G3 is 196 Hz and its eighth partial 8 *
        // 196 = 1568. Both notes use the same seed, so only the formants set them apart.
        var blocks = AudioBlock.Read("brass.audio",
            "instrument plain detune=0\n  1 1 1 1 1 1 1 1\ninstrument shaped detune=0 formants=1568\n  1 1 1 1 1 1 1 1");
        var (plain, shaped) = (Note(blocks[0]), Note(blocks[1]));

        Assert.Equal(Loudness(plain), Loudness(shaped), 0.1f * Loudness(plain));
        Assert.True(Strength(shaped, 1568) / Strength(shaped, 196) > 3 * Strength(plain, 1568) / Strength(plain, 196));

        // G3, whose eighth partial lies on the formant.
        static float[] Note(AudioBlock block) => new Instrument(block).Play(55, 0.5f, new Random(1))[2000..20000];
    }

    [Theory]
    [InlineData(55)]
    [InlineData(62)]
    public void BreathSoundsInTheFormantsWhateverTheNote(int pitch)
    {
        var blocks = AudioBlock.Read("brass.audio", "instrument breathy breath=1 detune=0 formants=1300 width=0.1 floor=0.03\n  1");

        // The tone is a single partial, so that all that sounds above it is breath.
        var note = new Instrument(blocks[0]).Play(pitch, 0.5f, new Random(1))[2000..20000];

        // Around averages eleven frequencies, 10 Hz apart, from 50 Hz below to 50 Hz above. The
        // formant's band must beat the stronger of the regions on either side of it.
        Assert.True(Around(note, 1300) > 4 * Math.Max(Around(note, 700), Around(note, 3100)));

        // Noise is judged by a band's average, as one frequency of it comes and goes.
        static float Around(float[] sound, float hz) => Enumerable.Range(-5, 11).Average(k => Strength(sound, hz + (10 * k)));
    }

    [Fact]
    public void ABlaredNoteOpensToItsBrightestAsTheAttackEndsAndThenSettles()
    {
        var blocks = AudioBlock.Read("brass.audio", "instrument brass attack=0.04 blare=0.5 detune=0\n  1 1 1 1 1 1 1 1");
        var note = new Instrument(blocks[0]).Play(55, 0.8f, new Random(1));

        // G3 and its sixth partial, over the attack's start, its end and the held note.
        float Brightness(float from, float to) =>
            Strength(note[(int)(from * Mixer.SampleRate)..(int)(to * Mixer.SampleRate)], 1176) /
            Strength(note[(int)(from * Mixer.SampleRate)..(int)(to * Mixer.SampleRate)], 196);
        // The attack lasts 0.04 seconds, so the windows cover its first half, the moments after it
        // and the settled note. Brightness is a ratio of two partials in one window, so the
        // windows may differ in length.
        var (opening, blared, held) = (Brightness(0, 0.02f), Brightness(0.04f, 0.07f), Brightness(0.5f, 0.6f));

        Assert.True(opening < held && held < 0.8f * blared, $"{opening} {blared} {held}");
    }

    // A call and a piece played once, each ending on a held note: it dies away, upper partials first, instead of breaking off.
    [Theory]
    [InlineData("sound call room=0.3\n  0 horn c4 0.1\n  0.12 horn g4 0.5", 0.62f)]
    [InlineData("piece close tempo=120 once\n  A chords C\n  A tune c4:4 g4:4\n  play A horn:tune", 1.95f)]
    public void AnEndDiesAwayInsteadOfBreakingOff(string score, float letGo)
    {
        // The instrument comes first, so blocks[1] is the score. In the call the last note starts
        // at 0.12 and lasts 0.5, so it is let go at 0.62.
        var blocks = AudioBlock.Read("end.audio", "instrument horn attack=0.06 release=0.09 detune=0\n  1 0.9 0.75 0.6 0.5 0.4 0.3\n" + score);
        var library = new AudioLibrary(blocks);
        var sound = (blocks[1].Kind == "sound" ? new Recipe(library, blocks[1]).Finish() : new Performance(library, blocks[1]).Play()).Channels[0];

        // Its loudness and how G4's fifth partial stands to it, over a tenth of a second from the moment the note is let go.
        var end = (int)(letGo * Mixer.SampleRate);
        // Measured in decibels against the moment of letting go, so that moment is 0 and -6 is
        // about half the amplitude.
        float Level(int from) => 20 * MathF.Log10(Loudness(sound[from..(from + 4410)]) / Loudness(sound[end..(end + 4410)]));
        float Brightness(int from) => Strength(sound[from..(from + 4410)], 1960) / Strength(sound[from..(from + 4410)], 392);

        Assert.True(Level(end + 4410) > -6, $"{Level(end + 4410):0.0} dB a tenth of a second on");
        Assert.True(Brightness(end + 13230) < 0.75f * Brightness(end), $"{Brightness(end)} {Brightness(end + 13230)}");
    }

    /// <summary>
    /// Zero counts as not negative, so 0.2, 0, -0.1, 0.3 has two crossings.
    /// </summary>
    private static int Crossings(float[] sound) => sound.Zip(sound.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);

    /// <summary>
    /// The root mean square. An empty sound throws, as Average has nothing to work on.
    /// </summary>
    private static float Loudness(float[] sound) => MathF.Sqrt(sound.Average(sample => sample * sample));

    // How much of one frequency a sound holds.
    private static float Strength(float[] sound, float hz)
    {
        // Sums the sound against a cosine and a sine, so its phase does not matter. The sums are
        // not divided by the length, so compare only sounds of equal length, or ratios within one
        // sound.
        var (real, imaginary) = (0f, 0f);
        foreach (var (i, sample) in sound.Index())
        {
            var angle = MathF.Tau * hz * i / Mixer.SampleRate;
            (real, imaginary) = (real + (sample * MathF.Cos(angle)), imaginary + (sample * MathF.Sin(angle)));
        }

        return MathF.Sqrt((real * real) + (imaginary * imaginary));
    }

    private static short[] SamplesOf(AudioClip clip) => clip.Read(0, new short[clip.Frames * clip.Channels]).ToArray();
}
