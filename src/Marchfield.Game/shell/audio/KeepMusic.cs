namespace Marchfield.Game;

/// <summary>Carries the music from the briefing across the scene changes into the battle.</summary>
public sealed class KeepMusic : Singleton<KeepMusic>
{
    public AudioSource m_musicPlayer = null!;

    public void playClip(string clipName)
    {
        m_musicPlayer.Clip = AudioClip.Load(AudioManager.Folder + clipName);

        // A player who has turned the music down expects no exception for this piece.
        m_musicPlayer.Volume = AudioManager.m_musicEnable ? AudioManager.m_musicVolume : 0;
        m_musicPlayer.Play();
    }

    /// <summary>The battle's music takes over from this piece when it begins.</summary>
    public void clearClip() => m_musicPlayer.LetGo();

    protected override void OnWake()
    {
        base.OnWake();
        m_musicPlayer = Node.GetOrAdd<AudioSource>();
        m_musicPlayer.Loop = true;
        Node.KeepAcrossScenes();
    }
}
