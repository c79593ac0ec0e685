namespace Marchfield.Engine;

internal sealed class Voice(AudioClip clip)
{
    public AudioClip Clip { get; } = clip;

    public int Frames { get; } = clip.Frames;

    public int Position { get; set; }

    public float Volume { get; set; }

    /// <summary>The volume as the mix applies it, which follows <see cref="Volume"/> over a moment instead of jumping to it.</summary>
    public float Heard { get; set; }

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool Ended { get; set; }

    /// <summary>A source's own clip, which is music; a one-shot is an effect.</summary>
    public bool IsMusic { get; init; }

    /// <summary>From 0 to 1, and the change at each frame.</summary>
    public float Fade { get; set; } = 1;

    public float FadeStep { get; set; }

    /// <summary>Frames that a let-go piece plays on while it waits for the next; below 0 when it waits for none.</summary>
    public int Held { get; set; } = -1;

    public void FadeOut(float seconds)
    {
        var step = -1 / Math.Max(1, seconds * Mixer.SampleRate);
        (FadeStep, Held) = (FadeStep < 0 ? Math.Min(FadeStep, step) : step, -1);
    }

    public void FadeIn(float seconds) => (Fade, FadeStep) = (0, 1 / Math.Max(1, seconds * Mixer.SampleRate));

    public void Skip(int frames)
    {
        Position += frames;
        Ended |= Frames == 0 || (!Loop && Position >= Frames);
        Position %= Math.Max(1, Frames);
        if (Held >= 0 && (Held -= frames) < 0)
        {
            FadeOut(Mixer.CrossFadeSeconds);
        }

        Fade = Math.Clamp(Fade + (FadeStep * frames), 0, 1);
        if (Fade >= 1 && FadeStep > 0)
        {
            FadeStep = 0;
        }

        Ended |= Fade <= 0 && FadeStep < 0;
    }
}

/// <summary>
/// Adds up what is playing, music and effects apart: the music gives way under loud effects, the two together pass a bus
/// compressor, and a limiter keeps the last peaks 3 dB below full scale. Without a device the frame loop lets the sounds pass
/// in silence.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>How long one piece of music takes to give way to the next.</summary>
    public const float CrossFadeSeconds = 1.5f;
    private const float StopSeconds = 0.15f;
    private const float HoldSeconds = 8;
    private const int FramesAtOnce = 512;

    // About -3 dBFS, a hair below so that rounding in the device stays under it.
    private const float Ceiling = 0.7f;
    private const float Recovery = 1.00005f;

    // Effects louder than this, measured as their power over about 0.15 s, push the music down by half of their excess in
    // decibels and by 9 dB at most. The music sinks at 25 dB a second and comes back at 12, so that it fades under a loud
    // passage rather than dropping at its first peak, and a click or a page turned passes over it.
    private const float DuckFrom = 0.09f;
    private const float DeepestDuck = 0.35f;
    private static readonly float Averaging = 1 - MathF.Exp(-1 / (0.15f * SampleRate));
    private static readonly float Sinking = MathF.Pow(10, -25 / 20f / SampleRate);
    private static readonly float Rising = MathF.Pow(10, 12 / 20f / SampleRate);

    // A change of volume, such as the music coming back after a fanfare, glides over about a fifth of a second.
    private static readonly float Glide = 1 - MathF.Exp(-1 / (0.2f * SampleRate));

    // The bus compressor: 3:1 above about -7 dBFS, holding a peak and letting go within a quarter of a second.
    private const float Threshold = 0.45f;
    private const float Slope = 1 - (1 / 3f);
    private static readonly float Release = MathF.Exp(-1 / (0.12f * SampleRate));

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();
    private static float gain = 1;
    private static float effectsPower;
    private static float duck = 1;
    private static float mixPeak;

    /// <summary>Raised with each clip that begins to play.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>Whether a device's thread calls <see cref="Fill"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Mixes the next stereo frames.</summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        Span<float> music = stackalloc float[2 * FramesAtOnce];
        Span<float> effects = stackalloc float[2 * FramesAtOnce];
        lock (Gate)
        {
            // Silence costs nothing: nothing is mixed and the levels rest.
            if (Voices.TrueForAll(static voice => voice.Paused || voice.Ended))
            {
                (gain, effectsPower, duck, mixPeak) = (1, 0, 1, 0);
                return;
            }

            for (var done = 0; done < output.Length; done += 2 * FramesAtOnce)
            {
                var count = Math.Min(2 * FramesAtOnce, output.Length - done);
                var musicPart = music[..count];
                var effectsPart = effects[..count];
                musicPart.Clear();
                effectsPart.Clear();
                foreach (var voice in Voices)
                {
                    Add(voice, voice.IsMusic ? musicPart : effectsPart);
                }

                Master(musicPart, effectsPart, output.Slice(done, count));
            }
        }
    }

    internal static Voice Start(Voice voice)
    {
        lock (Gate)
        {
            // The same effect twice at one moment is only louder.
            Voices.RemoveAll(other => other.Clip == voice.Clip && other.Position == 0);

            // One piece of music at a time: a new one takes over from whatever music still sounds.
            var heard = false;
            foreach (var other in Voices.Where(other => other.IsMusic && voice.IsMusic && !other.Ended))
            {
                heard |= !other.Paused && other.Volume > 0;
                other.FadeOut(HasDevice ? CrossFadeSeconds : 0);
            }

            if (heard && HasDevice)
            {
                voice.FadeIn(CrossFadeSeconds);
            }

            voice.Heard = voice.Volume;
            Voices.Add(voice);
        }

        Started?.Invoke(voice.Clip);
        return voice;
    }

    /// <summary>Ends a voice without a click.</summary>
    internal static void Stop(Voice voice)
    {
        lock (Gate)
        {
            if (HasDevice && voice is { IsMusic: true, Paused: false })
            {
                voice.FadeOut(StopSeconds);
            }
            else
            {
                voice.Ended = true;
            }
        }
    }

    /// <summary>Lets a piece of music play on until the next begins, so that the two cross; it fades alone if none comes.</summary>
    internal static void LetGo(Voice voice)
    {
        lock (Gate)
        {
            if (HasDevice && voice is { IsMusic: true, Paused: false, Ended: false, FadeStep: >= 0 })
            {
                voice.Held = (int)(HoldSeconds * SampleRate);
            }
            else
            {
                voice.Ended = true;
            }
        }
    }

    internal static void Advance(float seconds)
    {
        lock (Gate)
        {
            Voices.RemoveAll(static voice => voice.Ended);
            foreach (var voice in Voices)
            {
                voice.Skip(HasDevice || voice.Paused ? 0 : (int)(seconds * SampleRate));
            }
        }
    }

    private static void Add(Voice voice, Span<float> output)
    {
        Span<short> buffer = stackalloc short[2 * FramesAtOnce];
        var channels = voice.Clip.Channels;
        for (var done = 0; done < output.Length / 2 && voice is { Ended: false, Paused: false };)
        {
            var count = Math.Min(Math.Min(FramesAtOnce, (output.Length / 2) - done), voice.Frames - voice.Position);
            var samples = voice.Clip.Read(voice.Position, buffer[..(count * channels)]);
            var (volume, heard, fade, step) = (voice.Volume / 32768, voice.Heard / 32768, voice.Fade, voice.FadeStep);
            for (var i = 0; i < count; i++)
            {
                // Each side of a cross keeps about the same power at its middle.
                heard += (volume - heard) * Glide;
                var level = fade >= 1 ? heard : heard * fade * (2 - fade);
                fade = Math.Clamp(fade + step, 0, 1);
                var first = i * channels;
                output[2 * (done + i)] += samples[first] * level;
                output[(2 * (done + i)) + 1] += samples[first + channels - 1] * level;
            }

            voice.Heard = heard * 32768;
            voice.Skip(count);
            done += count;
        }
    }

    private static void Master(Span<float> music, Span<float> effects, Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var power = Math.Max(effects[i] * effects[i], effects[i + 1] * effects[i + 1]);
            effectsPower += (power - effectsPower) * Averaging;
            var level = MathF.Sqrt(effectsPower);
            var wanted = level <= DuckFrom ? 1 : Math.Max(DeepestDuck, MathF.Sqrt(DuckFrom / level));
            duck = wanted < duck ? Math.Max(wanted, duck * Sinking) : Math.Min(wanted, duck * Rising);
            var (left, right) = ((music[i] * duck) + effects[i], (music[i + 1] * duck) + effects[i + 1]);

            mixPeak = Math.Max(Math.Max(Math.Abs(left), Math.Abs(right)), mixPeak * Release);
            var squeeze = mixPeak <= Threshold ? 1 : MathF.Pow(Threshold / mixPeak, Slope);
            (output[i], output[i + 1]) = Limit(left * squeeze, right * squeeze);
        }
    }

    // The last safety: ducks at once under a peak that the compressor let through, and recovers slowly.
    private static (float, float) Limit(float left, float right)
    {
        var peak = Math.Max(Math.Abs(left), Math.Abs(right));
        gain = Math.Min(Math.Min(1, gain * Recovery), Ceiling / Math.Max(peak, Ceiling));
        return (left * gain, right * gain);
    }

    private static void ResetStatics()
    {
        lock (Gate)
        {
            Voices.Clear();
            (Started, gain, effectsPower, duck, mixPeak) = (null, 1, 0, 1, 0);
        }
    }
}
