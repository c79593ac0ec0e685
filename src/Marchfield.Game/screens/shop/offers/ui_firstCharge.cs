/*
 * Follows mFirstChargeState from noCharge through hadCharge to gotReward. In the first state the
 * visible button leads to the shop, and in the second it claims the bundle. A purchase only makes
 * refreshShow read the state again, while getReward grants the goods, moves the state on and
 * closes after a pause.
 */
namespace Marchfield.Game;

/// <summary>The bundle that thanks the player for a first purchase. The caller hears only of the claim.</summary>
public sealed class ui_firstCharge : OfferDialog
{
    private const float SecondsAfterClaim = 1.8f;

    private static readonly (RewardType Type, string Id, int Amount)[] Bundle =
    [
        (RewardType.TYPE_GENERAL, "2", 1),
        (RewardType.TYPE_TROOP, "106", 1),
        (RewardType.TYPE_MEDAL, "-1", 100),
        (RewardType.TYPE_MONEY, "-1", 3000),
    ];

    public Button btnBuy = null!;
    public Button btnGet = null!;

    public static new ui_firstCharge? showDialog(uiParam param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_firstCharge;

    public static new ui_firstCharge? showView(int viewid) => UIManager.loadView(viewid, null) as ui_firstCharge;

    /// <summary>
    /// At most one of the two buttons shows; after gotReward both are hidden.
    /// </summary>
    public void refreshShow()
    {
        btnBuy.Node.Active = PlayerData.mFirstChargeState == FirstChargeState.noCharge;
        btnGet.Node.Active = PlayerData.mFirstChargeState == FirstChargeState.hadCharge;
    }

    public void getReward()
    {
        Array.ForEach(Bundle, reward => Global.addItemByData(reward.Type, reward.Id, reward.Amount));
        // Set before refreshShow, so the claim button vanishes and cannot be pressed again while
        // the dialog waits to close. The save comes after both the goods and the state, so they
        // are stored together.
        PlayerData.mFirstChargeState = FirstChargeState.gotReward;
        refreshShow();
        PlayerData.saveToFile();
        // The caller's action runs while the dialog still stands, 1.8 seconds before it closes.
        TellCaller();

        // The map's counters lie in plain view behind the dialog.
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        ShowToast(Msg.getMsgByKey("key_get_firstcharge"));
        Delay(SecondsAfterClaim, close);
    }

    /// <summary>
    /// Replaces the base behaviour of telling the caller and closing, so the player can go on to
    /// claim here. The claim button appears only if the state is already hadCharge when the event
    /// arrives.
    /// </summary>
    public override void buySuccess(string key, DataBundle? db) => refreshShow();

    public void close() => Close();

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        Bind(Root.Get<Button>("btn_close"), "Click_negative", close);
        Bind(btnBuy, "Click_normal", () => ui_shop.showView(null, true, (int)View_Id.ui_shop));
        Bind(btnGet, "Click_normal", getReward);
        PackCell.ShowPicture(Root, "img_icon", Lettered.Path("shop_gift/gift_firstcharge"));
        RewardCell.AddAll(Root.Child("contents"), Bundle);
        refreshShow();
    }

    private static void Bind(Button button, string sound, Action action) => button.OnClick.Set(() =>
    {
        AudioManager.playAudio(sound);
        action();
    });
}
