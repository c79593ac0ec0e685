namespace Marchfield.Content.Audio;

/// <summary>
/// A pitched voice. Its tone moves between a mellow and a bright spectrum with its loudness, as blown and bowed notes do, and
/// no two of its notes are quite alike: players lean in at their own moments and tunings, the pitch wanders, breath and bow
/// are heard beside the tone.
/// </summary>
internal sealed class Instrument
{
    private const int TableSize = 2048;
    private const float HighestPartial = 9000;
    private const int Control = 8;
    private const float ControlRate = Track.Rate / Control;
    // A bright attack settles to the held tone over this long.
    private const float Settling = 0.12f;
    private readonly AudioLine line;
    private readonly float[] partials;
    private readonly (float Hz, float Strength)[] formants;
    private readonly Dictionary<int, (float[] Mellow, float[] Bright)> tables = [];

    public Instrument(AudioBlock block)
    {
        line = block.Head;
        partials = [.. block.Lines.SelectMany(row => row.Words.Select(row.Parse))];
        formants = line.Settings.TryGetValue("formants", out var text) ? [.. text.Split(',').Select(Formant)] : [];
    }

    public float Gain => line.Number("gain", 1);

    public float Pan => line.Number("pan", 0);

    /// <summary>The number of a note such as "f#5", where middle C is "c4" and 60.</summary>
    public static int? PitchOf(string name) => name is [>= 'a' and <= 'g', .. var sign, >= '0' and <= '8'] && sign is "" or "#" or "b"
        ? ("c d ef g a b".IndexOf(name[0]) + (sign switch { "#" => 1, "b" => -1, _ => 0 }) + (12 * (name[^1] - '0' + 1)))
        : null;

    /// <param name="ringOut">At least how long the note dies away once it is let go: a phrase's last note rings on.</param>
    public float[] Play(int pitch, float seconds, Random random, float ringOut = 0)
    {
        var release = Math.Max(line.Number("release", 0.1f), ringOut);
        var players = (int)line.Number("players", 1);
        var frequency = 440 * MathF.Pow(2, (pitch - 69) / 12f);
        var (mellow, bright) = tables.TryGetValue(pitch, out var made)
            ? made
            : tables[pitch] = (Table(frequency, 1.1f), Table(frequency, 0));
        var sound = new float[(int)((seconds + release) * Track.Rate)];
        for (var player = 0; player < players; player++)
        {
            // A section's players are a little out of tune with each other, and not quite together.
            var tuning = line.Number("detune", 0.0035f) * (player - ((players - 1) / 2f) + (0.6f * (random.NextSingle() - 0.5f)));
            var lag = players > 1 ? (int)(random.NextSingle() * 0.015f * Track.Rate) : 0;
            var phase = players > 1 ? random.NextSingle() * TableSize : 0;
            Voice(sound, (lag, seconds, release, frequency * (1 + tuning), phase), (mellow, bright), random, 1 / MathF.Sqrt(players));
        }

        return sound;
    }

    // The width of a formant, as a fraction of its centre on either side.
    private float Width => line.Number("width", 0.3f);

    private float Rolloff => line.Number("rolloff", 0);

    // "1200" or "1200:0.5", a band and how strongly it sounds beside the others.
    private (float Hz, float Strength) Formant(string word) =>
        word.Split(':') is [var hz, var strength] ? (line.Parse(hz), line.Parse(strength)) : (line.Parse(word), 1);

    private static float Read(float[] table, float phase) => float.Lerp(table[(int)phase], table[(int)phase + 1], phase - (int)phase);

    // Lowpassed noise of unit spread, which drifts a few times a second.
    private static Func<float> Drift(Random random, float hz)
    {
        var (held, pull) = (0f, 1 - MathF.Exp(-MathF.Tau * hz / ControlRate));
        var spread = MathF.Sqrt(pull / (2 - pull) / 3);
        return () => (held += pull * ((2 * random.NextSingle()) - 1 - held)) / spread;
    }

    private void Voice(float[] sound, (int Lag, float Seconds, float Release, float Frequency, float Phase) player,
        (float[] Mellow, float[] Bright) spectra, Random random, float share)
    {
        var (lag, seconds, release, frequency, phase) = player;
        var (mellow, bright) = spectra;
        var (attack, decay) = (line.Number("attack", 0.02f), line.Number("decay", 1000));
        var (vibrato, wander, scoop) = (line.Number("vibrato", 0), line.Number("wander", 0), line.Number("scoop", 0));
        var (breath, bow, blare) = (line.Number("breath", 0), line.Number("bow", 0), line.Number("blare", 0));
        var step = frequency * TableSize / Track.Rate;
        var (wobble, depth) = (MathF.Tau * (4.8f + random.NextSingle()), vibrato * (0.75f + (0.5f * random.NextSingle())));
        var (pitchDrift, grain) = (Drift(random, 3), Drift(random, 40));
        var (air, scrape, rosin) = (new BandPass(0.7f), new BandPass(1.3f), new BandPass(1.3f));
        var airBand = BandPass.Tuned(Math.Min(frequency * 2.5f, 9000));
        var bore = Array.ConvertAll(formants, formant => new Bore(new(0.5f / Width), new(0.5f / Width), BandPass.Tuned(formant.Hz)));
        var scrapeBand = BandPass.Tuned(Math.Clamp(frequency * 5, 1200, 4000));
        var (level, shine, bend, rub, chiff) = (0f, 0f, 1f, 1f, 0f);
        for (var i = 0; i + lag < sound.Length; i++)
        {
            if (i % Control == 0)
            {
                var t = i / Track.Rate;
                var fade = Math.Clamp((seconds + release - t) / release, 0, 1);
                level = Math.Min(1, t / attack) * fade * fade * MathF.Exp(-t / decay) * (0.8f + (0.2f * MathF.Exp(-5 * t)));

                // The tone opens as the breath comes, brightest as the attack ends, and a blared note then settles. Let go, it
                // darkens before it fades, as the upper partials of a real note die first.
                shine = level * fade * (1 - (blare * (1 - MathF.Exp(-Math.Max(0, t - attack) / Settling))));
                bend = 1 + (depth * Math.Min(1, t * 2.5f) * MathF.Sin(wobble * t)) + (wander * pitchDrift())
                    - (scoop * MathF.Exp(-t / 0.03f));
                rub = 1 + (0.25f * bow * grain());
                chiff = 1 + (3 * MathF.Exp(-t / 0.035f));
            }

            phase = (phase + (step * bend)) % TableSize;
            var tone = float.Lerp(Read(mellow, phase), Read(bright, phase), shine) * rub;
            var noise = breath + bow > 0 ? (2 * random.NextSingle()) - 1 : 0;
            var hiss = breath > 0 ? breath * chiff * Breathe(noise, ref air, airBand, bore) : 0;
            var scratch = bow > 0 ? bow * chiff * rosin.Next(scrape.Next(noise, scrapeBand), scrapeBand) : 0;
            sound[i + lag] += level * (tone + (0.2f * (hiss + scratch))) * share;
        }
    }

    // Where the instrument has formants its breath sounds in them too, so that they are heard whatever the note; elsewhere it follows
    // the note.
    private float Breathe(float noise, ref BandPass air, float airBand, Bore[] bore)
    {
        if (bore.Length == 0)
        {
            return air.Next(noise, airBand);
        }

        var sum = 0f;
        for (var k = 0; k < bore.Length; k++)
        {
            ref var band = ref bore[k];
            sum += formants[k].Strength * band.Outer.Next(band.Inner.Next(noise, band.Tuned), band.Tuned);
        }

        return sum;
    }

    // Past the partials that are listed, a rolloff= carries the last one's strength on, falling by that power of the partial's number.
    private float Partial(int n) => n <= partials.Length ? partials[n - 1]
        : Rolloff > 0 ? partials[^1] * MathF.Pow((float)partials.Length / n, Rolloff) : 0;

    private float[] Table(float frequency, float dullness)
    {
        var table = new float[TableSize + 1];
        var (before, after) = (0f, 0f);
        var listed = Rolloff > 0 ? int.MaxValue : partials.Length;
        for (var n = 1; n <= listed && n * frequency < HighestPartial; n++)
        {
            var strength = Partial(n) / MathF.Pow(n, dullness);
            var shaped = strength * Resonance(n * frequency);
            (before, after) = (before + (strength * strength), after + (shaped * shaped));
            for (var i = 0; i <= TableSize; i++)
            {
                table[i] += shaped * MathF.Sin(MathF.Tau * n * i / TableSize);
            }
        }

        // The formants colour the tone and leave its loudness beside the others as it was.
        var keep = after > 0 ? MathF.Sqrt(before / after) : 1;
        return Array.ConvertAll(table, sample => sample * keep);
    }

    // The body or the bell favours some bands whatever note is played, as a mouth does with vowels.
    // floor= is what the body gives outside its bands.
    private float Resonance(float hz) => formants.Length == 0 ? 1
        : line.Number("floor", 0.2f) + formants.Sum(peak => peak.Strength / (1 + MathF.Pow((hz - peak.Hz) / (Width * peak.Hz), 2)));

    // Two filters in a row, so that a formant's breath is a band with steep sides.
    private struct Bore(BandPass inner, BandPass outer, float tuned)
    {
        public BandPass Inner = inner;
        public BandPass Outer = outer;
        public readonly float Tuned = tuned;
    }
}
