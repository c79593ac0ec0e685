namespace Marchfield.Game;

/// <summary>What every pair of volume sliders does.</summary>
public static class VolumeControl
{
    /// <summary>Starts the sliders at the player's volumes and lets them act at once. <see cref="Store"/> makes that last.</summary>
    public static void Bind(Slider music, Slider sound)
    {
        (music.Value, sound.Value) = (PlayerData.m_musicVolume, PlayerData.m_soundVolume);
        music.OnValueChanged.Add(SetMusic);
        sound.OnValueChanged.Add(SetSound);
    }

    public static void SetSound(float volume) => AudioManager.m_soundVolume = volume;

    public static void SetMusic(float volume)
    {
        var wasOn = AudioManager.m_musicEnable;
        (AudioManager.m_musicVolume, AudioManager.m_musicEnable) = (volume, volume > 0);
        AudioManager.m_defaultPlayer.Live()?.Volume = volume > 0 ? volume : 1;
        if (volume <= 0 || !wasOn)
        {
            AudioManager.closeBG();
        }
    }

    /// <summary>Stores the volumes and writes the settings out, as a panel with the sliders closes.</summary>
    public static void Keep()
    {
        Store();
        Settings.Flush();
    }

    public static void Store()
    {
        Settings.SetFloat("musicVolume", PlayerData.m_musicVolume = AudioManager.m_musicVolume);
        Settings.SetFloat("soundVolume", PlayerData.m_soundVolume = AudioManager.m_soundVolume);
    }
}
