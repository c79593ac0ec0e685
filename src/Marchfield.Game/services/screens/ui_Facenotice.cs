namespace Marchfield.Game;

/// <summary>The gift-code dialog of the campaign map, with a tab that leads to the rule book.</summary>
public sealed class ui_Facenotice : GiftCodeDialog
{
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
        if (!mRequestData && code == ServiceSettings.UnlockCode)
        {
            mCode = code;
            PlayerData.openAll();
            return;
        }

        base.getGift(code);
    }

    public void keygift()
    {
        AudioManager.playAudio("Click_normal");
        m_title.Key = "key_gifttitle";
        ShowTab("btn_gift", "UI/common/help/help_button01", Color.White);
        ShowTab("btn_notice", "UI/common/help/help_button02", Color.FromBytes(147, 147, 147));
        m_GiftPanel.Active = true;
    }

    public void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        Finish();
    }

    private void ShowTab(string tab, string sprite, Color label) =>
        (m_LeftPanel.Get<Image>(tab).Sprite, m_LeftPanel.Get<Text>($"{tab}/Text").Color) = (Sprite.Load(sprite), label);
}
