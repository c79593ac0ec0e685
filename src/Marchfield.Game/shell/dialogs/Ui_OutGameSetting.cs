namespace Marchfield.Game;

/// <summary>The campaign map's volume sliders.</summary>
public sealed class Ui_OutGameSetting : BaseUI
{
    public Slider m_music = null!;
    public Slider m_sound = null!;

    public void soundVolume()
    {
        VolumeControl.SetSound(m_sound.Value);
        VolumeControl.Store();
    }

    public void musicVolume()
    {
        VolumeControl.SetMusic(m_music.Value);
        VolumeControl.Store();
    }

    // The profile holds no volume, so it is saved once for a drag and not at each of its steps.
    public void pointUp()
    {
        AudioManager.playAudio("Click_normal");
        PlayerData.saveToFile();
    }

    public void keyContinue()
    {
        AudioManager.playAudio("Click_normal");
        Close();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        (m_music.Value, m_sound.Value) = (PlayerData.m_musicVolume, PlayerData.m_soundVolume);
        m_music.OnValueChanged.Add(_ => musicVolume());
        m_sound.OnValueChanged.Add(_ => soundVolume());
        m_music.OnRelease.Add(pointUp);
        m_sound.OnRelease.Add(pointUp);
    }
}
