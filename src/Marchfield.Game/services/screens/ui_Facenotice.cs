/*
 * Adds two tabs to the shared gift-code dialog and answers one code on the device. keygift marks
 * its tab and shows the gift panel, while keynotice opens the help dialog. keyClose leaves through
 * Finish, so the opener's closeEvent runs.
 */
namespace Marchfield.Game;

/// <summary>The gift-code dialog of the campaign map, with a tab that leads to the rule book.</summary>
public sealed class ui_Facenotice : GiftCodeDialog
{
    private const string TabSprite = "UI/common/help/help_button01";

    public Node m_GiftPanel = null!;
    public Node m_LeftPanel = null!;
    public Text m_title = null!;

    public static void keynotice()
    {
        AudioManager.playAudio("Click_normal");
        ui_help.showDialog((int)View_Id.ui_help);
    }

    public override void getGift(string code)
    {
        // Matched before the base method, so this code starts no request or spinner and the dialog
        // stays open. While a request runs, the base method gets the code and drops it.
        if (!mRequestData && code == ServiceSettings.UnlockCode)
        {
            mCode = code;
            PlayerData.openAll();
            BroadcastCenter.BoradCast(ConstantData.REFRESH_BIGMAP);
            return;
        }

        base.getGift(code);
    }

    public void keygift()
    {
        AudioManager.playAudio("Click_normal");
        m_title.Key = "key_gifttitle";
        TabStrip.Dress(m_LeftPanel.Child("btn_gift"), TabSprite, chosen: true);
        TabStrip.Dress(m_LeftPanel.Child("btn_notice"), TabSprite, chosen: false);
        m_GiftPanel.Active = true;
    }

    public void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        Finish();
    }
}
