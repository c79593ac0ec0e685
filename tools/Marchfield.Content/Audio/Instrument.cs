namespace Marchfield.Content.Audio;

/// <summary>
/// A pitched voice. Its tone moves between a mellow and a bright spectrum with its loudness, as blown and bowed notes do.
/// </summary>
internal sealed class Instrument
{
    private const int TableSize = 2048;
    private const float HighestPartial = 9000;
    private readonly AudioLine line;
    private readonly float[] partials;
    private readonly Dictionary<int, (float[] Mellow, float[] Bright)> tables = [];

    public Instrument(AudioBlock block)
    {
        line = block.Head;
        partials = [.. block.Lines.SelectMany(row => row.Words.Select(row.Parse))];
    }

    public float Gain => line.Number("gain", 1);

    public float Pan => line.Number("pan", 0);

    /// <summary>The number of a note such as "f#5", where middle C is "c4" and 60.</summary>
    public static int? PitchOf(string name) => name is [>= 'a' and <= 'g', .. var sign, >= '0' and <= '8'] && sign is "" or "#" or "b"
        ? ("c d ef g a b".IndexOf(name[0]) + (sign switch { "#" => 1, "b" => -1, _ => 0 }) + (12 * (name[^1] - '0' + 1)))
        : null;

    public float[] Play(int pitch, float seconds, Random random)
    {
        var (attack, release, decay) = (line.Number("attack", 0.02f), line.Number("release", 0.1f), line.Number("decay", 1000));
        var (vibrato, breath, players) = (line.Number("vibrato", 0), line.Number("breath", 0), (int)line.Number("players", 1));
        var frequency = 440 * MathF.Pow(2, (pitch - 69) / 12f);
        var (mellow, bright) = tables.TryGetValue(pitch, out var made)
            ? made
            : tables[pitch] = (Table(frequency, 1.1f), Table(frequency, 0));
        var sound = new float[(int)((seconds + release) * Track.Rate)];
        for (var player = 0; player < players; player++)
        {
            var step = frequency * (1 + (0.0035f * (player - ((players - 1) / 2f)))) * TableSize / Track.Rate;
            var (phase, wobble) = (players > 1 ? random.NextSingle() * TableSize : 0, MathF.Tau * (4.8f + random.NextSingle()));
            var (level, bend, air) = (0f, 1f, 0f);
            for (var i = 0; i < sound.Length; i++)
            {
                if (i % 8 == 0)
                {
                    var t = i / Track.Rate;
                    var fade = Math.Clamp((seconds + release - t) / release, 0, 1);
                    level = Math.Min(1, t / attack) * fade * fade * MathF.Exp(-t / decay) * (0.8f + (0.2f * MathF.Exp(-5 * t)));
                    bend = 1 + (vibrato * Math.Min(1, t * 2.5f) * MathF.Sin(wobble * t));
                }

                phase = (phase + (step * bend)) % TableSize;
                air += breath > 0 ? 0.3f * (random.NextSingle() - 0.5f - air) : 0;
                sound[i] += level * (float.Lerp(Read(mellow, phase), Read(bright, phase), level) + (air * breath)) / MathF.Sqrt(players);
            }
        }

        return sound;
    }

    private static float Read(float[] table, float phase) => float.Lerp(table[(int)phase], table[(int)phase + 1], phase - (int)phase);

    private float[] Table(float frequency, float dullness)
    {
        var table = new float[TableSize + 1];
        for (var n = 1; n <= partials.Length && n * frequency < HighestPartial; n++)
        {
            for (var i = 0; i <= TableSize; i++)
            {
                table[i] += partials[n - 1] / MathF.Pow(n, dullness) * MathF.Sin(MathF.Tau * n * i / TableSize);
            }
        }

        return table;
    }
}
