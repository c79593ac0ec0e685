namespace Marchfield.Content.Audio;

/// <summary>Makes an effect from layers of shaped noise, tones, notes and shared parts.</summary>
internal sealed class Recipe(AudioLibrary library, AudioBlock block, Random? random = null)
{
    // How long the last notes of a call take to die away, so that it ends as a played phrase does and not in a cut.
    private const float RingOut = 0.6f;
    private readonly Random random = random ?? new Random(block.Name.Sum(letter => letter));

    public Track Finish()
    {
        var room = block.Head.Number("room", 0);
        var dry = Mix();
        var track = new Track((dry.Length / Track.Rate) + 0.06f + (room * 1.5f), 1, loops: false);
        track.Add(dry, 0, 1);
        track.Reverberate(room, 0.78f);
        // Effects keep their peaks 5 dB down, so that one over the music seldom reaches the mixer's limiter.
        track.Level(0.2f * block.Head.Number("level", 1), window: 0.1f, ceiling: 0.56f);
        return track;
    }

    /// <summary>
    /// The layers together, each time with noise of its own; vary= makes each time a little higher or lower, and harder or softer,
    /// as no two strokes of a hand or a hoof are alike.
    /// </summary>
    public float[] Mix()
    {
        var vary = block.Head.Number("vary", 0);
        var (tuning, strength) = (1 + (vary * ((2 * random.NextSingle()) - 1)), 1 + (2 * vary * ((2 * random.NextSingle()) - 1)));
        var finale = block.Lines.Select(NoteEnd).DefaultIfEmpty(0).Max();
        List<(float[] Sound, float Time, float Gain)> layers = [];
        foreach (var line in block.Lines)
        {
            var (count, scatter) = ((int)line.Number("repeat", 1), line.Number("scatter", 0));
            var (first, last) = line.Glide("gain", 1);
            for (var i = 0; i < count; i++)
            {
                var time = line.Parse(line.Words[0]) + (i * line.Number("every", 0)) + (i == 0 ? 0 : scatter * random.NextSingle());
                var unevenness = scatter > 0 ? 0.6f + (0.4f * random.NextSingle()) : 1;
                var ringOut = i == count - 1 && NoteEnd(line) >= finale - 0.01f ? RingOut : 0;
                layers.Add((Layer(line, tuning, ringOut), time, float.Lerp(first, last, i / Math.Max(1f, count - 1)) * unevenness * strength));
            }
        }

        var track = new Track(layers.Max(layer => layer.Time + (layer.Sound.Length / Track.Rate)), 1, loops: false);
        layers.ForEach(layer => track.Add(layer.Sound, layer.Time, layer.Gain));
        return track.Channels[0];
    }

    // A tighter skin or a harder blow sounds both higher and shorter.
    private static float[] Shape(AudioLine line, float seconds, float tuning, Func<float, float> wave)
    {
        var (attack, decay) = (line.Number("attack", 0.001f), line.Number("decay", seconds / 5) / tuning);
        var (from, to) = line.Glide("hz", 1000);
        (from, to) = (from * tuning, to * tuning);
        var sound = new float[(int)(seconds * Track.Rate)];
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / Track.Rate;
            var envelope = (t < attack ? t / attack : MathF.Exp((attack - t) / decay)) * Math.Min(1, 8 * (1 - (t / seconds)));
            sound[i] = envelope * wave(from * MathF.Pow(to / from, t / seconds));
        }

        return sound;
    }

    private static Func<float, float> Tone()
    {
        var phase = 0f;
        return hz => MathF.Sin(phase = (phase + (MathF.Tau * hz / Track.Rate)) % MathF.Tau);
    }

    // When an instrument's last note on the line ends, or 0 for a line of noise, tones or parts.
    private static float NoteEnd(AudioLine line) => line.Words is [var time, _, var note, var seconds] && Instrument.PitchOf(note) is not null
        ? line.Parse(time) + ((line.Number("repeat", 1) - 1) * line.Number("every", 0)) + line.Parse(seconds)
        : 0;

    private float[] Layer(AudioLine line, float tuning, float ringOut) => line.Words switch
    {
        [_, "noise", var seconds] => Shape(line, line.Parse(seconds), tuning, Noise(line.Number("q", 0.7f))),
        [_, "tone", var seconds] => Shape(line, line.Parse(seconds), tuning, Tone()),
        [_, "use", var part] => new Recipe(library, library.Find("part", part, line), random).Mix(),
        [_, var instrument, var note, var seconds] when Instrument.PitchOf(note) is { } pitch =>
            new Instrument(library.Find("instrument", instrument, line)).Play(pitch, line.Parse(seconds), random, ringOut),
        _ => throw line.Source.Fault("expected a time and then noise, tone, use or an instrument's note"),
    };

    private Func<float, float> Noise(float sharpness)
    {
        var filter = new BandPass(sharpness);
        return hz => filter.Next((2 * random.NextSingle()) - 1, BandPass.Tuned(hz));
    }
}
