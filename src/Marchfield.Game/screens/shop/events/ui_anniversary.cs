/*
 * Describes the anniversary event to SeasonalScreen through overrides: its currency, pay steps,
 * exchange rows and the counts kept in PlayerData. On top of that it handles a leaf pack, a reward
 * swap for owners of one unit, a tips view and a slider for coin exchanges. An action passed in as
 * "Refresh" is kept from initView until keyClose.
 */
namespace Marchfield.Game;

/// <summary>The anniversary's exchange, for oak leaves.</summary>
public sealed class ui_anniversary : SeasonalScreen
{
    private const int GuardUnit = 313;
    private const int MedalsForAnOwnedGuard = 1500;
    private const int LeafPack = 53;

    private Action? uigeneralAction;

    /// <summary>
    /// These values are the page indexes that changePage receives, so their order matters: 0 is the
    /// exchange and 1 the reward page.
    /// </summary>
    public enum anniversary_page
    {
        page_exchange,
        page_reward,
    }

    protected override RewardType CurrencyType => RewardType.TYPE_OakLeaves;

    protected override int Paid => PlayerData.PayInCelebration;

    /// <summary>
    /// Returned by reference, so a write through this property lands directly in PlayerData.
    /// </summary>
    protected override ref int ClaimedSteps => ref PlayerData.mRecievedPayAnniversaryItemStep;

    /// <summary>
    /// The gained count belongs to the anniversary's own step type, so it is paired with the step
    /// before the cast to PayStepConfig hides it.
    /// </summary>
    protected override IEnumerable<(PayStepConfig, int)> Steps =>
        GameConfigData.mAnniversaryPayRewardConfig.Values.Select(step => ((PayStepConfig)step, step.mGainItemCount));

    protected override bool OffersSteps => Global.IsCanGetOakLeaves;

    protected override IEnumerable<ExChangeConfig> Rows => GameConfigData.mAnniversaryExChangeConfig.Values;

    protected override int[] Exchanged => PlayerData.mGainAnniversaryItemCount;

    protected override int UniqueTroopRow => 2;

    protected override string ExchangeTitle => "celebration/celebration_title01";

    protected override string PlainFrame => "UI/common/celebration/celebration_box02";

    public static BaseUI? showDialog(int viewid, uiParam? param) => UIManager.LoadDialg(viewid, param);

    public static void keyPack()
    {
        AudioManager.playAudio("Click_normal");
        PlayerData.mCelebrationLibaoPopupCount++;
        UIManager.LoadDialg((int)View_Id.ui_giftDialog, new uiParam().setValue("shopIdx", LeafPack));
        PlayerData.saveToFile();
    }

    public override void initView(uiParam? param)
    {
        // Adding null leaves the delegate as it was, so a missing param or a missing "Refresh"
        // entry does no harm.
        uigeneralAction += param?.getValue<Action?>("Refresh", null);
        mRoot.Child("btn_help").Active = mRoot.Child("btn_AnniversaryCelebration").Active = OffersSteps;
        // The row changes to 1500 of ExchangeType.metal only while it has not been exchanged and
        // the player already has pieces of unit 313. UniqueTroopRow is both the index into
        // Exchanged and the key of the config row, so the two must keep the same numbering.
        if (Exchanged[UniqueTroopRow] == 0 && PlayerData.isHavePieceInSpecialTroop(GuardUnit))
        {
            var row = GameConfigData.mAnniversaryExChangeConfig[UniqueTroopRow];
            (row.mType, row.mCount, row.mQulity) = ((int)ExchangeType.metal, MedalsForAnOwnedGuard, 0);
        }

        Listen(ConstantData.BUY_SUCCESS, buySuccess);
    }

    public override void changePage(int pageIndex)
    {
        base.changePage(pageIndex);
        mRoot.Child("btn_help").Active = (anniversary_page)pageIndex == anniversary_page.page_exchange;
    }

    public override void keyClose()
    {
        // The base closes first, so the opener's action runs after that.
        base.keyClose();
        uigeneralAction?.Invoke();
    }

    public void buySuccess(string key, DataBundle? db) => Refresh();

    public void keyShowTips()
    {
        AudioManager.playAudio("Click_normal");
        ui_tipsView.Open(PanelTab.ui_AnniversaryView, m_Canvas.Node);
    }

    // For coins the player chooses how many leaves to give.
    protected override void Confirm(ExChangeConfig row)
    {
        if ((ExchangeType)row.mType != ExchangeType.gold)
        {
            base.Confirm(row);
            return;
        }

        // Whole coins per leaf, with the remainder dropped: 3000 coins for 10 leaves give 300, and
        // 50 for 20 give 2. A row that costs nothing gets 0, which avoids dividing by zero and
        // makes ui_easterConfirm hide its slider.
        var price = row.mExpendCount == 0 ? 0 : row.mCount / row.mExpendCount;
        ui_easterConfirm.showDialog(
            ConfirmationOf(row, NameOf(row), leaves => leaves * price), (int)View_Id.ui_easterConfirm, Currency, price);
    }

    /// <summary>
    /// ui_easterConfirm reads "itemIcon" and puts that picture in place of its egg.
    /// </summary>
    protected override uiParam ConfirmationOf(ExChangeConfig row, string name, Func<int, int> yield) =>
        base.ConfirmationOf(row, name, yield).setValue("itemIcon", "UI/common/celebration/celebration_icon");
}
