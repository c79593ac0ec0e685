/*
 * Claims the day's pay in OnFirstRun, then launches a flight from each item's picture and finally
 * lets the player close. keyClose refreshes the money display, shrinks the panel, closes and runs
 * the exit callback. That callback is attached by the static openers once the view has loaded.
 */
namespace Marchfield.Game;

/// <summary>Greets the weekly card's holder with the day's pay. It pays on opening, so nothing is lost by dismissing it.</summary>
public sealed class ui_weekvipReceive : BaseUI
{
    private const int TopOrder = 99;
    private const float SecondsToFlight = 0.5f;
    /// <summary>
    /// Counted from opening, like the flight delay, so closing becomes possible 1.2 seconds after
    /// the flights start.
    /// </summary>
    private const float SecondsToClosable = 1.7f;
    private const float CloseSeconds = 0.5f;

    public Node m_itemPanel = null!;
    public Text m_leftDays = null!;
    public Button m_closeBtn = null!;
    public Node m_hint = null!;
    private Action? mCloseUa;

    public static ui_weekvipReceive? showDialog(Action? exitCallback, int viewid) =>
        WithCallback(UIManager.LoadDialg(viewid), exitCallback);

    public static ui_weekvipReceive? showView(Action? exitCallback, int viewid) =>
        WithCallback(UIManager.loadView(viewid, null), exitCallback);

    public void showItemEffect(RewardType rewardType, Node curTrans) => RewardFlight.Launch(rewardType, curTrans);

    public void keyClose()
    {
        // Stops a second press during the animation, which would close and call back twice.
        m_closeBtn.Enabled = false;
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        m_itemPanel.TweenScale(0, CloseSeconds).Ease(Ease.InBack).OnComplete(() =>
        {
            Close();
            mCloseUa?.Invoke();
        });
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        setSortOrder(TopOrder);
        // Read before the claim below, so the text reflects the card as it was before today's pay.
        m_leftDays.Value = VipCard.DaysLeftText;
        VipCard.ClaimIfDue();
        foreach (var (place, (type, id, amount)) in VipCard.DailyPay.Index())
        {
            // Places count from 0, so the panel needs img_icon0, img_icon1 and so on, one for each
            // item of the daily pay.
            var picture = m_itemPanel.Child($"img_icon{place}");
            picture.Get<Text>("txt_name").Value = RewardCell.Caption(type, id, amount);
            Delay(SecondsToFlight, () => showItemEffect(type, picture));
        }

        m_closeBtn.Interactable = false;
        Delay(SecondsToClosable, () => m_closeBtn.Interactable = m_hint.Active = true);
    }

    private static ui_weekvipReceive? WithCallback(BaseUI? view, Action? exitCallback)
    {
        var popup = view as ui_weekvipReceive;
        // If loading gives nothing or another kind of view, the callback is dropped and the result
        // is null.
        popup.Live()?.mCloseUa = exitCallback;
        return popup;
    }
}
