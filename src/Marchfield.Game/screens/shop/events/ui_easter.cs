/*
 * Describes the Easter event to SeasonalScreen through overrides alone, with eggs as the currency
 * and the player's progress read from PlayerData.
 */
namespace Marchfield.Game;

/// <summary>The Easter exchange, for eggs.</summary>
public sealed class ui_easter : SeasonalScreen
{
    protected override RewardType CurrencyType => RewardType.TYPE_EGG;

    protected override int Paid => PlayerData.PayInEaster;

    /// <summary>
    /// A reference into PlayerData, so writing through it changes the stored step itself.
    /// </summary>
    protected override ref int ClaimedSteps => ref PlayerData.mRecievedPayEggStep;

    protected override IEnumerable<(PayStepConfig, int)> Steps =>
        GameConfigData.mEasterPayStepConfig.Values.Select(step => ((PayStepConfig)step, step.mGainEggCount));

    /// <summary>
    /// False in one case only: Easter is being shown but is not open.
    /// </summary>
    protected override bool OffersSteps => Global.mIsOpenEaster || !Global.mIsShowEaster;

    protected override IEnumerable<ExChangeConfig> Rows => GameConfigData.mEasterExChangeConfig.Values;

    protected override int[] Exchanged => PlayerData.mGainEasterItemCount;

    protected override int UniqueTroopRow => 1;

    protected override string ExchangeTitle => "easter/easter_title01";

    protected override string PlainFrame => "UI/common/easter/easter_box02";

}
