/*
 * Pays out as soon as the screen opens: initView trades the leaves for coins and saves, and keyOk
 * only shows the sum already paid, broadcasts the money refresh and closes.
 */
namespace Marchfield.Game;

/// <summary>Turns the oak leaves that are left into coins as it opens, and says so.</summary>
public sealed class UI_AnnCelebrationSelfMotion : BaseUI
{
    private const int CoinsPerLeaf = 20;

    public Node mRoot = null!;
    private int coins;

    public override void initView(uiParam? param)
    {
        // Written before ExchangeAll runs, so the text shows the leaves the player came in with.
        mRoot.Get<Text>("eggCount").Value = FormattableString.Invariant($" x {PlayerData.CelebrationOakLeavesCcount}");
        coins = PlayerData.ExchangeAll(RewardType.TYPE_OakLeaves, RewardType.TYPE_MONEY, CoinsPerLeaf);
        mRoot.Get<Text>("goldCount").Value = FormattableString.Invariant($" x {coins}");
        PlayerData.saveToFile();
    }

    public void keyOk()
    {
        AudioManager.playAudio("Click_normal");
        ui_itemGet.Show(ui_itemGet.ParamFor((RewardType.TYPE_MONEY, "-1", coins)));
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        Close();
    }
}
