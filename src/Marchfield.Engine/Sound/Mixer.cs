namespace Marchfield.Engine;

internal sealed class Voice(AudioClip clip)
{
    public AudioClip Clip { get; } = clip;

    public int Frames { get; } = clip.Frames;

    public int Position { get; set; }

    public float Volume { get; set; }

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool Ended { get; set; }

    public void Skip(int frames)
    {
        Position += frames;
        Ended |= Frames == 0 || (!Loop && Position >= Frames);
        Position %= Math.Max(1, Frames);
    }
}

/// <summary>Adds up what is playing. Without a device the frame loop lets the sounds pass in silence.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    private const int FramesAtOnce = 512;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1.00005f;
    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();
    private static float gain = 1;

    /// <summary>Raised with each clip that begins to play.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>Whether a device's thread calls <see cref="Fill"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Mixes the next stereo frames.</summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                Add(voice, output);
            }
        }

        Limit(output);
    }

    internal static Voice Start(Voice voice)
    {
        lock (Gate)
        {
            // The same effect twice at one moment is only louder.
            Voices.RemoveAll(other => other.Clip == voice.Clip && other.Position == 0);
            Voices.Add(voice);
        }

        Started?.Invoke(voice.Clip);
        return voice;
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
        var (channels, volume) = (voice.Clip.Channels, voice.Volume / 32768);
        for (var done = 0; done < output.Length / 2 && voice is { Ended: false, Paused: false };)
        {
            var count = Math.Min(Math.Min(FramesAtOnce, (output.Length / 2) - done), voice.Frames - voice.Position);
            var samples = voice.Clip.Read(voice.Position, buffer[..(count * channels)]);
            for (var i = 0; i < count; i++)
            {
                var first = i * channels;
                output[2 * (done + i)] += samples[first] * volume;
                output[(2 * (done + i)) + 1] += samples[first + channels - 1] * volume;
            }

            voice.Skip(count);
            done += count;
        }
    }

    // Ducks at once under a peak and recovers slowly, so that a volley over the music never clips.
    private static void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            gain = Math.Min(Math.Min(1, gain * Recovery), Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= gain;
        }
    }

    private static void ResetStatics()
    {
        lock (Gate)
        {
            Voices.Clear();
            (Started, gain) = (null, 1);
        }
    }
}
