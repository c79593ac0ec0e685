/*
 * Shows the anniversary banner and leaves by sliding to Exit while the banner shrinks. keyGo goes
 * through keyClose first, so ui_anniversary opens while the poster is still on its way out.
 */
namespace Marchfield.Game;

/// <summary>Announces the anniversary, once for a profile.</summary>
public sealed class UI_celebrationPosterPopup : BaseUI
{
    private const float LeaveSeconds = 0.5f;
    private static readonly Vector3 Exit = new(268, -270, 0);

    public Node mRoot = null!;
    public Image m_banner = null!;

    public override void initView(uiParam? param) =>
        m_banner.Sprite = Lettered.Load("celebration/celebration_banner");

    public void keyGo()
    {
        keyClose();
        ui_anniversary.showDialog((int)View_Id.ui_anniversary, null);
    }

    public void keyClose()
    {
        AudioManager.playAudio("Click_normal");
        // Both buttons go at once, so neither can be pressed again during the half second before
        // Close.
        mRoot.Child("btn_goto").Active = mRoot.Child("btn_close").Active = false;
        mRoot.Parent!.Get<Image>().Alpha = 0;
        m_banner.Node.TweenScale(0, LeaveSeconds);
        mRoot.TweenLocalMove(Exit, LeaveSeconds).OnComplete(Close);
    }
}
