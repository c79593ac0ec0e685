/*
 * Shows the button while the offer runs, refreshes its countdown each frame until the card is
 * bought, and leads from the sign-in to the gift card window.
 */
namespace Marchfield.Game;

/// <summary>The sign-in's button to the gift card, which is there while the offer runs.</summary>
public sealed class GiftCardShortcut : Component
{
    public Text m_countdown = null!;
    public SignInStrip m_strip = null!;

    public void keyGiftCard()
    {
        // Unlike the close button, this goes on whether or not a reward was claimed.
        m_strip.TryClaimCentred();
        Node.Get<Button>().Enabled = false;
        Node.InAncestors<BaseUI>()!.Close();
        ui_giftCard.showDialog(new uiParam().setValue("randomGiftId", -1), (int)View_Id.ui_giftCard);
    }

    public void checkGiftCardTime()
    {
        (Node.Active, m_countdown.Node.Active) = (GiftCardOffer.IsRunning, !GiftCardOffer.IsBought);
        m_countdown.Value = GiftCardOffer.Countdown;
    }

    protected override void OnFirstRun() => checkGiftCardTime();

    protected override void OnUpdate() => checkGiftCardTime();
}
