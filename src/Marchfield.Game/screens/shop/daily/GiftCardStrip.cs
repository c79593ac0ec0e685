/*
 * Shows the gift card's days in cells that Content already holds, and pays those that have begun
 * once the card is bought. OnEnable loads the days in id order, counts how many have begun,
 * redraws the cells and scrolls to the latest. Taken days are bits in PlayerData.m_giftCatdVal.
 * Tap opens the purchase dialog, scrolls or claims, depending on the purchase and the day, while
 * OnUpdate adds the countdown to the base strip's scrolling.
 */
namespace Marchfield.Game;

/// <summary>The seven days of the gift card, with the countdown of its offer.</summary>
public sealed class GiftCardStrip : DayStrip
{
    public Text m_countdown = null!;
    public Node m_notice = null!;

    /// <summary>A day that is due pays at the first tap, wherever it lies.</summary>
    public bool m_claimsUncentred;

    /// <summary>How many days have begun since the first login, as of the last showing.</summary>
    public int m_canGetNum;
    private List<GiftCardItemData> days = [];

    protected override IReadOnlyList<DayRewardData> Days => days;

    protected override string IdleTipKey => GiftCardOffer.IsBought ? base.IdleTipKey : "key_giftCardLocked";

    public override string getBgPathStr(bool hasGet, int quality) =>
        "UI/common/dailyreward2/" + (hasGet ? "daily_bg08" : IsLarge(quality) ? "daily_bg06" : "daily_bg07");

    public override void setItemData(Node curTrans, DayRewardData item, int idx)
    {
        base.setItemData(curTrans, item, idx);
        // Replaces the base's mark, which depends on CanClaim and so on the purchase: before
        // buying, days that have begun are already lit, beneath the lock.
        ShowDue(curTrans, idx < m_canGetNum && !IsTaken(idx));
        curTrans.Child("img_lock").Active = !GiftCardOffer.IsBought;
    }

    public void initPanel()
    {
        foreach (var (day, item) in days.Index())
        {
            setItemData(CellOf(day), item, day);
        }
    }

    public void checkGiftCardTime()
    {
        m_countdown.Node.Active = !GiftCardOffer.IsBought;
        // Keeps the last text once the offer is over, when the time left would be negative.
        m_countdown.Value = GiftCardOffer.IsRunning ? GiftCardOffer.Countdown : m_countdown.Value;
    }

    protected override void OnEnable()
    {
        days = [.. GameConfigData.mGiftCardData.Values.OrderBy(item => item.m_id)];
        m_notice.Active = Global.isWhitePiaoPlayer();
        m_canGetNum = GiftCardOffer.DaysBegun;
        initPanel();
        // The count is one more than the index of the latest day: with 3 days begun the strip goes
        // to index 2.
        startScrollAnim(m_canGetNum - 1);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        checkGiftCardTime();
    }

    /// <summary>
    /// One bit for each day: index 2 is tested with 1 &lt;&lt; 2, which is 4.
    /// </summary>
    protected override bool IsTaken(int day) => (PlayerData.m_giftCatdVal & (1 << day)) != 0;

    /// <summary>
    /// The range is tested before IsTaken, because C# masks shift counts and a spacer's index of -1
    /// would test bit 31. With 3 days begun, indexes 0 to 2 can pass.
    /// </summary>
    protected override bool CanClaim(int day) =>
        GiftCardOffer.IsBought && day >= 0 && day < Math.Min(m_canGetNum, days.Count) && !IsTaken(day);

    protected override void MarkTaken(int day) => PlayerData.m_giftCatdVal |= 1 << day;

    protected override string IconOf(DayRewardData item) => Global.getItemIconPath(item.m_rewardType, item.m_rewardId);

    protected override void Tap(int day)
    {
        if (!GiftCardOffer.IsBought)
        {
            // The strip may be gone when the dialog closes, hence Live; if it remains, a redraw
            // updates the locks.
            UIManager.LoadDialg(
                (int)View_Id.ui_gfftCardDialog, new uiParam().setValue<Action>("closeEvent", () => this.Live()?.initPanel()));
        }
        else if (day >= m_canGetNum || (day != m_curScaleItemdx && !m_claimsUncentred))
        {
            MoveTo(day);
        }
        else if (CanClaim(day))
        {
            getReward(day);
        }
    }
}
