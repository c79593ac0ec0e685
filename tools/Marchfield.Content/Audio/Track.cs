namespace Marchfield.Content.Audio;

/// <summary>A recording in the making. What runs past the end of a looping one sounds at its start, so the loop has no seam.</summary>
internal sealed class Track(float seconds, int channels, bool loops)
{
    public const float Rate = Mixer.SampleRate;
    private static readonly int[] Echoes = [1187, 1423, 1621, 1867, 2053, 2311];

    public float[][] Channels { get; } = [.. Enumerable.Range(0, channels).Select(_ => new float[(int)(seconds * Rate)])];

    private int Length => Channels[0].Length;

    /// <param name="sound">One channel.</param>
    /// <param name="time">When it starts, in seconds.</param>
    /// <param name="gain">How loud it is.</param>
    /// <param name="pan">From -1, left, to 1.</param>
    public void Add(float[] sound, float time, float gain, float pan = 0)
    {
        var start = Math.Max(0, (int)(time * Rate));
        var count = loops ? sound.Length : Math.Min(sound.Length, Length - start);
        foreach (var (side, channel) in Channels.Index())
        {
            var share = gain * (Channels.Length == 1 ? 1 : MathF.Sqrt((1 + (side == 0 ? -pan : pan)) / 2));
            for (var i = 0; i < count; i++)
            {
                channel[(start + i) % Length] += sound[i] * share;
            }
        }
    }

    /// <summary>Adds the answer of a room: damped echoes of several lengths, smeared so that none is heard alone.</summary>
    public void Reverberate(float amount, float persistence)
    {
        foreach (var (side, channel) in Channels.Index())
        {
            var wet = new float[Length];
            foreach (var echo in Echoes)
            {
                var (line, damped) = (new float[echo + (side * 29)], 0f);
                Walk(line, (i, slot) =>
                {
                    damped += 0.55f * (line[slot] - damped);
                    wet[i] += line[slot];
                    line[slot] = channel[i] + (damped * persistence);
                }, wet);
            }

            wet = Smear(Smear(wet, 556 + (side * 17)), 225);
            for (var i = 0; i < Length; i++)
            {
                channel[i] += wet[i] * amount / Echoes.Length;
            }
        }
    }

    /// <summary>Scales the loudest stretch of <paramref name="window"/> seconds to a mean level, as far as the peaks allow.</summary>
    /// <param name="ceiling">The highest peak that the level may reach.</param>
    public void Level(float target, float window, float ceiling)
    {
        var size = Math.Min(Length, (int)(window * Rate));
        var loudest = Channels[0].Chunk(size).Max(stretch => MathF.Sqrt(stretch.Sum(sample => sample * sample) / size));
        var gain = Math.Min(target / loudest, ceiling / Channels.Max(channel => channel.Max(Math.Abs)));
        foreach (var channel in Channels)
        {
            for (var i = 0; i < Length; i++)
            {
                channel[i] *= gain * (loops ? 1 : Math.Min(1, (Length - 1 - i) / (0.05f * Rate)));
            }
        }
    }

    public byte[] Pack()
    {
        var samples = new short[Length * Channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(Channels[i % Channels.Length][i / Channels.Length] * short.MaxValue);
        }

        return AudioClip.Pack(Channels.Length, samples);
    }

    private float[] Smear(float[] input, int delay)
    {
        var (line, output) = (new float[delay], new float[Length]);
        Walk(line, (i, slot) =>
        {
            var held = input[i] + (line[slot] / 2);
            output[i] += line[slot] - (held / 2);
            line[slot] = held;
        }, output);
        return output;
    }

    // A loop's delay lines are first filled with its end; what that run adds to the output is taken back.
    private void Walk(float[] line, Action<int, int> step, float[] output)
    {
        var leadIn = loops ? Math.Min(Length, 4 * (int)Rate) : 0;
        var kept = output[^leadIn..];
        for (var i = 0; i < leadIn; i++)
        {
            step(Length - leadIn + i, i % line.Length);
        }

        kept.CopyTo(output, Length - leadIn);
        for (var i = 0; i < Length; i++)
        {
            step(i, (leadIn + i) % line.Length);
        }
    }
}
