namespace Marchfield.Game;

/// <summary>Volumes, the map grid and the way to the backup. It has no view id, and no screen opens it.</summary>
public sealed class ui_setting : BaseUI
{
    private const float KnobTravel = 18;

    public Slider m_music = null!;
    public Slider m_sound = null!;
    public Node m_knob = null!;

    public void soundVolume() => VolumeControl.SetSound(m_sound.Value);

    public void musicVolume() => VolumeControl.SetMusic(m_music.Value);

    public void keyMapGrid()
    {
        PlayerData.m_showGrid = !PlayerData.m_showGrid;
        AudioManager.playAudio(PlayerData.m_showGrid ? "switch_on" : "switch_off");
        ShowGridSwitch();
    }

    public void keyExit()
    {
        VolumeControl.Store();
        Settings.Flush();
        Close();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        ShowGridSwitch();
        VolumeControl.Bind(m_music, m_sound);
        registButtonEvent(Node, "btn_exit", () => AudioManager.playAudio("Click_normal"));
        registButtonEvent(Node, "btn_exit", keyExit);
        registButtonEvent(Node, "btn_save", () => UIManager.LoadDialg((int)View_Id.ui_backup));
        registButtonEvent(Node, "btn_save", keyExit);
    }

    private void ShowGridSwitch() =>
        m_knob.LocalPosition = m_knob.LocalPosition with { X = PlayerData.m_showGrid ? KnobTravel : -KnobTravel };
}
