namespace Marchfield.Game;

/// <summary>Volumes, the map grid and the way to the backup. It has no view id, and no screen opens it.</summary>
public sealed class ui_setting : BaseUI
{
    public Slider m_music = null!;
    public Slider m_sound = null!;
    public Node m_knob = null!;

    public void keyMapGrid()
    {
        GridSwitch.Flip();
        ShowGridSwitch();
    }

    public void keyExit()
    {
        VolumeControl.Keep();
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

    private void ShowGridSwitch() => m_knob.LocalPosition = m_knob.LocalPosition with { X = GridSwitch.KnobX };
}
