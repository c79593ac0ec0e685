/*
 * Shows a price and takes the payment on consent. OnWake clears the currency and cost, the caller
 * then fills the static fields, and OnFirstRun checks them before showing anything. keyBuy pays
 * and runs m_buySuccess, while keyCancel and keyClose end in the shrinking Close. The answered
 * flag lets only one outcome through.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>Asks to spend coins or medals, and takes them. A caller opens it and fills the static fields in the same frame.</summary>
public sealed class BuyDialog : BaseUI
{
    private const float ScaleSeconds = 0.3f;

    public static string? m_showMessage;
    public static RewardType m_rewardType = RewardType.TYPE_NONE;
    public static commonPopConfirmType mPopConfirmType = commonPopConfirmType.troopRecruit;
    public static int m_costNum;
    public static Action? m_buySuccess;
    public static Action? mCancle;

    public Node m_root = null!;
    public Text m_message = null!;
    public Image m_iconImg = null!;
    public Text m_txtNum = null!;
    private bool answered;

    public static new BuyDialog showDialog(int viewid) => (BuyDialog)UIManager.LoadDialg(viewid)!;

    public static new BuyDialog showView(int viewid) => (BuyDialog)UIManager.loadView(viewid, null)!;

    public void keyBuy()
    {
        if (answered)
        {
            return;
        }

        AudioManager.playAudio("Click_normal");
        // Only coins and medals are charged here; for another currency the success callback runs
        // without a payment. A failed payment ends like a cancel.
        if ((m_rewardType is RewardType.TYPE_MEDAL or RewardType.TYPE_MONEY) && !TryPay(m_rewardType))
        {
            keyCancel();
            return;
        }

        answered = true;
        // Take empties the static field before the call, so a callback that sets up another
        // purchase does not have its new callback wiped.
        Take(ref m_buySuccess)?.Invoke();
        UIManager.DestoryView(this);
    }

    public void keyCancel()
    {
        if (answered)
        {
            return;
        }

        var callsBack = mPopConfirmType == commonPopConfirmType.troopRecruit;
        AudioManager.playAudio(callsBack ? "Click_normal" : "Click_negative");
        (callsBack ? Take(ref mCancle) : null)?.Invoke();
        Close();
    }

    /// <summary>
    /// Unlike keyCancel, this leaves mCancle uncalled whatever the confirm type.
    /// </summary>
    public void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        Close();
    }

    public new void Close()
    {
        // Set before the animation, so that taps during its 0.3 s neither pay nor cancel.
        answered = true;
        m_root.TweenScale(0, ScaleSeconds).OnComplete(base.Close);
    }

    /// <summary>
    /// Keeps the previous dialog's price from carrying over. Values set before the dialog opens are
    /// lost here.
    /// </summary>
    protected override void OnWake() => (m_rewardType, m_costNum) = (RewardType.TYPE_NONE, 0);

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        if (string.IsNullOrEmpty(m_showMessage) || m_costNum < 1 || m_rewardType == RewardType.TYPE_NONE)
        {
            // Nothing has been shown yet, so the base method closes it without the shrinking
            // animation.
            base.Close();
            return;
        }

        m_root.Scale = Vector3.Zero;
        m_root.TweenScale(1, ScaleSeconds);
        m_iconImg.Sprite = CurrencyIcons.Of(m_rewardType) ?? m_iconImg.Sprite;
        (m_message.Value, m_txtNum.Value) = (m_showMessage, m_costNum.ToString(CultureInfo.InvariantCulture));
    }

    private static Action? Take(ref Action? callback) => Interlocked.Exchange(ref callback, null);

    private static bool TryPay(RewardType currency)
    {
        if (!Shortfall.TryPay(currency, m_costNum, lacking => ShowLastingToast(Shortfall.Lack(lacking))))
        {
            return false;
        }

        // Saved as soon as the payment succeeds, before keyBuy runs the callback.
        PlayerData.saveToFile();
        ShowLastingToast(Msg.getMsgByKey("key_buySuccess"));
        return true;
    }

    private static void ResetStatics() => (m_showMessage, m_rewardType, mPopConfirmType, m_costNum, m_buySuccess, mCancle) =
        (null, RewardType.TYPE_NONE, commonPopConfirmType.troopRecruit, 0, null, null);
}
