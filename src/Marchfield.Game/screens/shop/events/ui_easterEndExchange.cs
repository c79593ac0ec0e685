/*
 * Previews the trade when it opens and carries it out only in keyOk, which then saves, shows the
 * coins and closes. Both steps use the same Rate, so the preview matches the payment.
 */
namespace Marchfield.Game;

/// <summary>Turns the eggs that are left after the event into coins.</summary>
public sealed class ui_easterEndExchange : BaseUI
{
    private const int RateRow = 6;

    public Node mRoot = null!;

    /// <summary>
    /// Coins for one egg, taken from the count in row 6 of the Easter exchange table.
    /// </summary>
    private static int Rate => GameConfigData.mEasterExChangeConfig[RateRow].mCount;

    public override void initView(uiParam? param)
    {
        mRoot.Get<Text>("eggCount").Value = FormattableString.Invariant($"x{PlayerData.EggCount}");
        mRoot.Get<Text>("goldCount").Value = FormattableString.Invariant($"x{PlayerData.WorthOf(RewardType.TYPE_EGG, Rate)}");
    }

    public void keyOk()
    {
        var coins = PlayerData.ExchangeAll(RewardType.TYPE_EGG, RewardType.TYPE_MONEY, Rate);
        PlayerData.saveToFile();
        ui_itemGet.Show(ui_itemGet.ParamFor((RewardType.TYPE_MONEY, "-1", coins)));
        Close();
    }
}
