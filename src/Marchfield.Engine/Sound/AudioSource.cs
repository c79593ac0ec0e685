namespace Marchfield.Engine;

/// <summary>Plays one clip that can loop and pause, and any number of one-shots beside it.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>Changing it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; set => (field, _) = (value, voice?.Loop = value); }

    public float Volume { get; set => (field, _) = (value, voice?.Volume = Muted ? 0 : value); } = 1;

    /// <summary>Silences the clip without losing its place or its volume.</summary>
    public bool Muted { get; set => (field, _) = (value, voice?.Volume = value ? 0 : Volume); }

    public bool IsPlaying => voice is { Ended: false, Paused: false };

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (voice is { Ended: false, Paused: true })
        {
            Resume();
            return;
        }

        Stop();
        voice = Clip is null || IsDestroyed
            ? null
            : Mixer.Start(new Voice(Clip) { IsMusic = true, Loop = Loop, Volume = Muted ? 0 : Volume });
    }

    public void Pause() => voice?.Paused = true;

    public void Resume() => voice?.Paused = false;

    public void Stop() => Release(Mixer.Stop);

    /// <summary>Gives up the clip, which plays on until the next music begins and crosses into it.</summary>
    public void LetGo()
    {
        Release(Mixer.LetGo);
        Clip = null;
    }

    /// <summary>Plays a clip to its end at <paramref name="volume"/>, whatever becomes of this source and its own volume.</summary>
    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!IsDestroyed)
        {
            Mixer.Start(new Voice(clip) { Volume = volume });
        }
    }

    // A scene's music sounds on into the next scene's.
    protected override void OnDestroy() => Release(Mixer.LetGo);

    private void Release(Action<Voice> end)
    {
        if (voice is not null)
        {
            end(voice);
            voice = null;
        }
    }
}
