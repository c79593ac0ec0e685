namespace Marchfield.Game;

/// <summary>A window around a strip of days. Its close button first claims the day in the middle, if that is due.</summary>
public abstract class DayStripView : BaseUI
{
    public DayStrip m_days = null!;

    public void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        if (!m_days.TryClaimCentred())
        {
            Close();
        }
    }
}
