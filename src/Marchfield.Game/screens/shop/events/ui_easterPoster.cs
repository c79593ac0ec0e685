/*
 * Shows the Easter banner; keyGo opens ui_easter before it closes the poster, while keyClose plays
 * a sound and just closes.
 */
namespace Marchfield.Game;

/// <summary>Announces the Easter event once a day.</summary>
public sealed class ui_easterPoster : BaseUI
{
    public Image m_banner = null!;

    public override void initView(uiParam? param) => m_banner.Sprite = Lettered.Load("easter/easter_banner");

    public void keyGo()
    {
        ui_easter.showDialog((int)View_Id.ui_easter);
        Close();
    }

    public void keyClose()
    {
        AudioManager.playAudio("Click_normal");
        Close();
    }
}
