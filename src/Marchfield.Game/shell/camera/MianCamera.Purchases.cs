/*
 * Turns the store's messages into granted packs. A live message enters at PauchesComplete, and
 * LastPauches feeds each restored product through the same method as a message of its own. Both
 * lead to Fulfil, which grants the rewards, shows them, applies the pack's effects, records the
 * payment, settles the special offer and then saves and broadcasts. The order matters: the offer
 * must be read before EndSpecialOffer clears it, and EndSpecialOffer relies on the flags that the
 * effects and the payment have just set.
 */
using System.Globalization;

namespace Marchfield.Game;

public sealed partial class MianCamera
{
    private const int Completed = 1;
    private const int VipPack = 20;
    private const int FirstPackWithoutPopup = 22;
    private const int EggPack = 48;
    private const int OakLeafPack = 53;
    private const int EventCurrency = 1500;

    // Their event tokens count up from zq005k in this order.
    private static readonly int[] ReportedPacks = [0, 1, 2, 3, 22, 23, 25, 35, 36, 37, 38, 39, 40, 41, 42, 43, 44, 45];

    /// <summary>The pack that the last completed message's product id named, or -1.</summary>
    public int tmpShopId = -1;

    /// <summary>Fulfils the store's message "shop id,state,product id". A known product id decides the pack.</summary>
    public void PauchesComplete(string state)
    {
        // Two parts are required and a third is optional, so "7,1" is valid and leaves the choice
        // to id 7. A malformed message returns here without touching tmpShopId.
        if (state.Split(',') is not [var idText, var stateText, .. var rest]
            || !int.TryParse(idText, CultureInfo.InvariantCulture, out var id)
            || !int.TryParse(stateText, CultureInfo.InvariantCulture, out var outcome))
        {
            return;
        }

        var named = rest is [var sku, ..] ? PackWithSku(sku) : null;
        // A completed message without a known product id keeps the earlier value; any other
        // outcome resets it to -1.
        tmpShopId = outcome == Completed ? named?.m_id ?? tmpShopId : -1;
        if (outcome == Completed && (named ?? GameConfigData.mShopData.GetValueOrDefault(id)) is { } pack)
        {
            Fulfil(pack);
        }
    }

    /// <summary>Fulfils a comma list of products that the store restores, leaving out those that no pack has.</summary>
    public void LastPauches(string data)
    {
        foreach (var pack in data.Split(',').Select(PackWithSku).OfType<ShopData>())
        {
            // The leading id hardly matters, since the product id is known to match a pack and
            // wins over it. The second 1 is the Completed state.
            PauchesComplete($"1,1,{pack.m_sku}");
            // Price counts hundredths, so 499 is recorded as 4.99.
            Analytics.Record("zq003k", FormattableString.Invariant($"{pack.Price / 100f} {(Global.isChina() ? "CNY" : "USD")}"));
            tmpShopId = -1;
        }
    }

    /// <summary>
    /// The empty check lets a message that ends in a comma, such as "5,1,", fall back to its shop
    /// id.
    /// </summary>
    private static ShopData? PackWithSku(string sku) =>
        sku.Length == 0 ? null : GameConfigData.mShopData.Values.FirstOrDefault(pack => pack.m_sku == sku);

    private static void Fulfil(ShopData pack)
    {
        var rewards = pack.Rewards.ToList();
        rewards.ForEach(reward => Global.addItemByData(reward.Type, reward.Id, reward.Amount));
        // A pack bought as the current offer also acts as the pack it replaces: offer 60 replacing
        // 20 gives [60, 20], so VIP starts and the popup shows.
        int[] ids = PlayerData.getCurSpecilOfferGift() == pack.m_id && pack.mReplaceID >= 0 ? [pack.m_id, pack.mReplaceID] : [pack.m_id];
        if (ids.Any(id => id < FirstPackWithoutPopup))
        {
            ShowRewards(ui_itemGet.ParamFor(rewards), ids.Any(id => id is VipPack or VipPack + 1) ? null : pack.m_icon);
        }

        ApplyEffects(ids);
        RecordPayment(pack);
        EndSpecialOffer(pack);
        // Saves the payment and offer changes, which come after any save inside ApplyEffects.
        PlayerData.saveToFile();

        var sellsTroop = ConstantData.TroopShopIdxBuyWithMedal.Contains((ShopItem)pack.m_id);
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        BroadcastCenter.BoradCast(
            ConstantData.BUY_SUCCESS, DataBundle.getDefaultBundle().setValue(sellsTroop ? "troopPieceId" : "payidx", pack.m_id));
        AudioManager.playAudio("Click_buy");
    }

    private static void ShowRewards(uiParam rewards, string? icon)
    {
        // The flag suppresses one popup and is used up by it; the rewards themselves are already
        // granted.
        if (Global.IsBuyInSetment)
        {
            Global.IsBuyInSetment = false;
            return;
        }

        ui_itemGet.Show(icon is null ? rewards : rewards.setValue("iconPath", icon));
    }

    /// <param name="ids">The pack, and the one that it stands in for as a special offer.</param>
    private static void ApplyEffects(int[] ids)
    {
        // Only the first matching branch runs, so VIP wins over the others.
        if (ids.Contains(VipPack))
        {
            (PlayerData.m_isVip, PlayerData.m_VipDayCount, PlayerData.m_preWeekVipGetTime) = (true, 1, Clock.Now);
            Analytics.Record("zq004k");
        }
        else if (ids.Contains(OakLeafPack))
        {
            PlayerData.Grant(RewardType.TYPE_OakLeaves, EventCurrency);
            PlayerData.saveToFile();
        }
        else if (ids.Contains(EggPack))
        {
            PlayerData.Grant(RewardType.TYPE_EGG, EventCurrency);
            PlayerData.saveToFile();
        }
        else if (Array.IndexOf(ReportedPacks, ids[0]) is >= 0 and var index)
        {
            // Pack 22 stands at index 4 and gives zq009k; the last, 45, at index 17 gives zq022k.
            Analytics.Record(FormattableString.Invariant($"zq{index + 5:000}k"));
        }
    }

    private static void RecordPayment(ShopData pack)
    {
        if (pack.m_id < 64)
        {
            PlayerData.MarkShopItemBought(pack.m_id);
        }

        DoubleMedalOffer.RecordPurchase(pack.m_id);
        PlayerData.m_payCount = Saturating.Add(PlayerData.m_payCount, pack.Price);
        PlayerData.PayInEaster = Saturating.Add(PlayerData.PayInEaster, Global.mIsOpenEaster ? pack.Price : 0);
        PlayerData.PayInCelebration = Saturating.Add(PlayerData.PayInCelebration, Global.IsOpenCelebration ? pack.Price : 0);
        // Once the reward has been collected, later payments must not turn the state back to
        // hadCharge.
        if (PlayerData.mFirstChargeState != FirstChargeState.gotReward)
        {
            PlayerData.mFirstChargeState = FirstChargeState.hadCharge;
        }

        PlayerData.mLastPayTime = Clock.Now;
        PlayerData.updateDailyTask([(int)TaskCondition.condition_pay], addRecharge: pack.Price);
    }

    private static void EndSpecialOffer(ShopData bought)
    {
        if (!GameConfigData.mShopData.TryGetValue(PlayerData.getCurSpecilOfferGift(), out var offer))
        {
            return;
        }

        var replaced = GameConfigData.mShopData[offer.mReplaceID];
        // The offer also ends when the pack behind it is no longer needed: buying pack 20 directly
        // sets m_isVip first, so an offer that replaces 20 is cleared in the same purchase.
        if (offer == bought || (replaced.m_limitBuy && PlayerData.hasBoughtShopItem(replaced.m_id))
            || (replaced.m_id == VipPack && PlayerData.m_isVip))
        {
            PlayerData.setCurSpecilOfferGift(-1);
        }

        if (offer == bought)
        {
            PlayerData.MarkShopItemBought(replaced.m_id);
        }
    }
}
