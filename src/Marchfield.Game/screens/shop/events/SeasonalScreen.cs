/*
 * Runs a seasonal event's two pages: the exchange, and steps of spending that pay event currency.
 * Steps compares Paid with each step's threshold and keeps claimed ones as bits in ClaimedSteps,
 * which setRewardItem and the red dot both read. Refresh redraws both pages, the balance and the
 * dot from the stored state, so whatever changes that state calls it afterwards. Subclasses supply
 * the currency, the rows, the steps and the places where progress is kept.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>A seasonal event's screen: an exchange for its currency, and steps of spending that earn more of it.</summary>
public abstract partial class SeasonalScreen : BaseUI
{
    public Node mRoot = null!;
    public Node mExchange = null!;
    public Node mReward = null!;
    public Node mToggleGroup = null!;
    public int mPageIndex;

    protected abstract RewardType CurrencyType { get; }

    protected int Currency => PlayerData.Holding(CurrencyType);

    /// <summary>The money spent during the event, in hundredths.</summary>
    protected abstract int Paid { get; }

    /// <summary>A bit for each step.</summary>
    protected abstract ref int ClaimedSteps { get; }

    protected abstract IEnumerable<(PayStepConfig Step, int Gain)> Steps { get; }

    protected abstract bool OffersSteps { get; }

    public void refreshEggCount() => mRoot.Get<Text>("eggInfo/eggCount").Value = Currency.ToString(CultureInfo.InvariantCulture);

    public void refreshReddot() =>
        mToggleGroup.Child("toggle2/reddot").Active = Steps.Any(each => IsReached(each.Step) && !IsClaimed(each.Step));

    public virtual void changePage(int pageIndex)
    {
        // mPageIndex starts at 0, so asking for page 0 before any other changes nothing.
        if (pageIndex == mPageIndex)
        {
            return;
        }

        (mPageIndex, mExchange.Active, mReward.Active) = (pageIndex, pageIndex == 0, pageIndex == 1);
        foreach (var (page, tab) in mToggleGroup.Children.Index())
        {
            TabStrip.Dress(tab, "UI/common/easter/easter_lab01", page == pageIndex);
        }

        // The title depends on mPageIndex, so this has to follow the assignment above.
        refresLanguage();
        showAllExchangeItem();
    }

    public void refresLanguage() =>
        mRoot.Get<Image>("img_title").Sprite = Lettered.Load(mPageIndex == 0 ? ExchangeTitle : "easter/easter_title02");

    public void showAllRewardItem() => Steps.ToList().ForEach(each => setRewardItem(each.Step, each.Gain));

    public void setRewardItem(PayStepConfig step, int gain)
    {
        // The effect stays on until the step is claimed, whether or not it has been reached.
        var row = mReward.Child(FormattableString.Invariant($"Content/easterRewardItem{step.mId}"));
        (row.Active, row.Child("effect").Active) = (true, !IsClaimed(step));
        row.Get<Image>("img_recharge").Sprite = Lettered.Load("easter/easter_txt01");
        row.Get<Text>("txt_havePay").Value = PackPrice.Format(Threshold(step));
        row.Get<Text>("txt_gainCount").Value = FormattableString.Invariant($"X {gain}");
        var button = row.Get<Button>("btn_buy");
        // A reached step shows a claim button, without a handler once claimed; one not yet reached
        // leads to the shop instead.
        if (IsReached(step))
        {
            ClaimButton.Show(button, IsClaimed(step) ? "key_received" : "key_btnGet", IsClaimed(step) ? null : () => Claim(step, gain));
        }
        else
        {
            ClaimButton.ShowGoTo(button, VisitShop);
        }
    }

    public virtual void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        Close();
    }

    protected void Refresh()
    {
        showAllExchangeItem();
        refreshEggCount();
        showAllRewardItem();
        refreshReddot();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        mToggleGroup.Active = OffersSteps;
        // Fills both pages, including the hidden one, so that switching to the rewards needs no
        // drawing.
        Refresh();
        refresLanguage();
    }

    /// <summary>
    /// Compared directly with Paid, so both prices must be in hundredths: 999 is reached once 9.99
    /// has been spent.
    /// </summary>
    private static int Threshold(PayStepConfig step) => Global.isChina() ? step.mYuan : step.mDollar;

    private static void VisitShop()
    {
        AudioManager.playAudio("Click_normal");
        UIManager.loadView((int)View_Id.ui_shop, null, showMask: true);
    }

    private static void ShowGain(RewardType type, int amount) =>
        ui_itemGet.Show(ui_itemGet.ParamFor((type, "-1", amount)).setValue("isEaster", true));

    private bool IsReached(PayStepConfig step) => Paid >= Threshold(step);

    /// <summary>
    /// Step 3 is bit 8. Ids must lie from 0 to 31, since C# masks the shift and 32 would share the
    /// bit of step 0.
    /// </summary>
    private bool IsClaimed(PayStepConfig step) => (ClaimedSteps & (1 << step.mId)) != 0;

    private void Claim(PayStepConfig step, int gain)
    {
        AudioManager.playAudio("Click_normal");
        PlayerData.Grant(CurrencyType, gain);
        // Set before Refresh, which then redraws the button without a handler and reconsiders the
        // red dot, and before the save, which stores it with the currency.
        ClaimedSteps |= 1 << step.mId;
        ShowGain(CurrencyType, gain);
        Refresh();
        PlayerData.saveToFile();
    }
}
