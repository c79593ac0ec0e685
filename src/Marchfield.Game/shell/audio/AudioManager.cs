/*
 * Plays effects and music through audio sources, either one passed in or m_defaultPlayer. Effects
 * asked for by name come from the mDicAudio cache and play at m_soundVolume; music is loaded by
 * name or passed as a clip, then goes through Switch and Start. A named piece asked for while
 * music is off waits in withheld until isCloseAudio plays it. Code that changes m_musicEnable must
 * call closeBG afterwards for the default player to follow.
 */
namespace Marchfield.Game;

/// <summary>Effects and music by name, at the player's volumes.</summary>
public static class AudioManager
{
    public const string Folder = "audios/";

    /// <summary>The source of the current scene's main camera.</summary>
    public static AudioSource? m_defaultPlayer;
    public static bool m_musicEnable = true;
    public static bool m_soundEnable = true;
    public static float m_musicVolume = 1;
    public static float m_soundVolume = 1;
    private static readonly Dictionary<string, AudioClip?> mDicAudio = [];

    /// <summary>The music that a screen asked for while it was switched off.</summary>
    private static (string Name, bool Loop)? withheld;

    public static void playAudio(string clipName)
    {
        if (m_defaultPlayer != null)
        {
            playAudio(m_defaultPlayer, clipName);
        }
    }

    public static void playAudio(AudioSource? source, string clipName)
    {
        if (source == null)
        {
            Log.Error("没有获取到播放器");
        }
        else if (m_soundEnable)
        {
            playAudio(source, addClip(clipName));
        }
    }

    public static void playAudio(AudioSource source, AudioClip? clip)
    {
        if (m_soundEnable && clip is not null)
        {
            source.PlayOneShot(clip, m_soundVolume);
        }
    }

    public static void playAudio(AudioSource source)
    {
        if (m_soundEnable)
        {
            source.Volume = m_musicVolume;
            source.Play();
        }
    }

    /// <summary>
    /// A null from the load is cached too, so a clip that failed is not tried again until
    /// RemoveClip or removeAll drops its entry.
    /// </summary>
    public static AudioClip? addClip(string audioName) =>
        mDicAudio.TryGetValue(audioName, out var clip) ? clip : mDicAudio[audioName] = AudioClip.Load(Folder + audioName);

    /// <summary>A clip that nothing refers to is released whatever <paramref name="destory"/> says.</summary>
    public static void RemoveClip(string clipName, bool destory) => mDicAudio.Remove(clipName);

    public static void removeAll(bool destory) => mDicAudio.Clear();

    public static void playMusic(AudioSource? source, string str, bool loop)
    {
        // Written before any early return: with music off the latest request replaces the one
        // before, and with music on a waiting one is forgotten.
        withheld = m_musicEnable ? null : (str, loop);
        // Asking again for the piece that is playing changes nothing, not even its loop flag or
        // volume.
        if (!m_musicEnable || source == null || (source.Clip?.Name == str && source.IsPlaying))
        {
            return;
        }

        if (AudioClip.Load(Folder + str) is not { } clip)
        {
            Log.Error("audio clip:" + str + " is not exist!");
            return;
        }

        Switch(source, clip);
        Start(source, loop);
    }

    /// <summary>
    /// Starts the clip the source already holds, and leaves it alone if it is playing.
    /// </summary>
    public static void playMusic(AudioSource source)
    {
        if (m_musicEnable && !source.IsPlaying)
        {
            Start(source, loop: true);
        }
    }

    /// <summary>
    /// Unlike a request by name, a clip passed while music is off is not remembered.
    /// </summary>
    public static void playMusic(AudioSource source, AudioClip clip)
    {
        if (m_musicEnable)
        {
            Switch(source, clip);
            Start(source, loop: true);
        }
    }

    public static void pauseMusic(AudioSource? source) => source.Live()?.Pause();

    public static void resumeMusic(AudioSource? source)
    {
        if (source.Live() is { IsPlaying: false } paused)
        {
            // The music volume may have changed during the pause, so it is applied anew.
            paused.Resume();
            paused.Volume = m_musicVolume;
        }
    }

    public static void stopMusic(AudioSource? source) => source.Live()?.Stop();

    public static void changeBGVal() => m_defaultPlayer.Live()?.Volume = m_musicVolume;

    /// <summary>
    /// Brings the default player in line with m_musicEnable, which must be set first: true plays,
    /// false stops.
    /// </summary>
    public static void closeBG() => isCloseAudio(m_musicEnable);

    /// <summary>Despite its name, true plays the music.</summary>
    public static void isCloseAudio(bool val)
    {
        // If a screen asked for "cover" while music was off, that is what starts here, and
        // playMusic clears the request. With nothing waiting, the player's present clip plays.
        if (val && m_musicEnable && withheld is var (name, loop))
        {
            playMusic(m_defaultPlayer, name, loop);
        }
        else if (val)
        {
            m_defaultPlayer.Live()?.Play();
        }
        else
        {
            m_defaultPlayer.Live()?.Stop();
        }
    }

    // The piece that played crosses into the new one instead of breaking off.
    private static void Switch(AudioSource source, AudioClip clip)
    {
        // Must come before the new clip is set, while the source still holds the old one.
        source.LetGo();
        source.Clip = clip;
    }

    private static void Start(AudioSource source, bool loop)
    {
        (source.Loop, source.Volume) = (loop, m_musicVolume);
        source.Play();
    }

    private static void ResetStatics()
    {
        // Cached clips and a waiting request go, and the switches and volumes return to their
        // initial values.
        mDicAudio.Clear();
        withheld = null;
        (m_defaultPlayer, m_musicEnable, m_soundEnable, m_musicVolume, m_soundVolume) = (null, true, true, 1, 1);
    }
}
