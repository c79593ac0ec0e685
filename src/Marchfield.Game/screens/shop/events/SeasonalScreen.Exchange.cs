/*
 * Draws the rows of an event's exchange and carries out an exchange. showAllExchangeItem passes
 * each row to setExchangeItem, which works out whether it is owned, in stock and affordable, and
 * wires its button to Confirm. The confirmation calls back with the amount spent, and Exchange
 * then takes the payment, counts the exchange, delivers the ware, saves and redraws. A row's mId
 * is its index in Exchanged and, except for a general, also part of its slot's name, so ids must
 * fit both.
 */
using System.Globalization;

namespace Marchfield.Game;

public abstract partial class SeasonalScreen
{
    private const int Unlimited = -1;

    /// <summary>The kinds of an exchange row. Troop and general are the other way round in <see cref="RewardType"/>.</summary>
    public enum ExchangeType
    {
        gold,
        metal,
        troop,
        general,
    }

    protected abstract IEnumerable<ExChangeConfig> Rows { get; }

    /// <summary>How often each row has been exchanged.</summary>
    protected abstract int[] Exchanged { get; }

    /// <summary>The row whose troop cannot be had twice.</summary>
    protected abstract int UniqueTroopRow { get; }

    protected abstract string ExchangeTitle { get; }

    protected abstract string PlainFrame { get; }

    /// <summary>
    /// With a stock of 3, two exchanges leave the row open and the third closes it. Unlimited rows
    /// do not look at the count.
    /// </summary>
    public bool IsHaveStcok(int index, ExChangeConfig config) => config.mStock == Unlimited || Exchanged[index] < config.mStock;

    public void showAllExchangeItem() => Rows.ToList().ForEach(row => setExchangeItem(row.mId, row));

    public void setExchangeItem(int index, ExChangeConfig config)
    {
        var kind = (ExchangeType)config.mType;
        // Generals go to the one large slot, whatever their id, so two general rows would draw
        // over each other.
        var slot = mExchange.Child(
            kind == ExchangeType.general ? "rightBigItemPos/easterBigItem" : FormattableString.Invariant($"Content/easterItem{index}"));
        // Owning a general closes its row. Owning a troop does so in UniqueTroopRow alone; other
        // troops can be had again while stock lasts.
        var owned = kind == ExchangeType.general
            ? PlayerData.hasGeneral(config.mItemId)
            : kind == ExchangeType.troop && index == UniqueTroopRow && PlayerData.isHavePieceInSpecialTroop(config.mItemId);
        var available = IsHaveStcok(index, config) && !owned;
        // Affordable includes available, so a sold-out or owned row also gets the grey price and a
        // disabled button. With 80 held and a price of 100, the row stays unmasked but its price
        // is grey.
        var affordable = available && Currency >= config.mExpendCount;

        ShowWare(slot, config);
        (slot.Active, slot.Child("mask").Active, slot.Child("img_own").Active) = (true, !available, owned);
        slot.Get<Image>("img_own").Sprite = Lettered.Load("sign_owned");
        slot.Child("img_stockbg").Active = available && config.mStock != Unlimited;
        // A stock of 5 with 2 exchanges shows 3. Unlimited rows get a meaningless number here, but
        // its background is hidden above.
        slot.Get<Text>("img_stockbg/txt_stock").Value =
            FormattableString.Invariant($"{Msg.getMsgByKey("key_stock")} {config.mStock - Exchanged[index]}");
        slot.Get<Text>("txt_cost").Value =
            slot.Get<Text>("txt_cost_gray").Value = config.mExpendCount.ToString(CultureInfo.InvariantCulture);
        (slot.Child("txt_cost").Active, slot.Child("txt_cost_gray").Active, slot.Get<Image>("img_egg").Grey) =
            (affordable, !affordable, !affordable);
        var button = slot.Get<Button>("bg");
        button.Enabled = affordable;
        button.OnClick.Set(() => Confirm(config));
    }

    protected static string NameOf(ExChangeConfig row) => (ExchangeType)row.mType switch
    {
        ExchangeType.general => GameConfigData.mGeneralDatas[row.mItemId].m_name,
        ExchangeType.troop => GameConfigData.mPiecesConfig[row.mItemId].mName,
        ExchangeType.metal => Msg.getMsgByKey("key_shopMedal"),
        _ => Msg.getMsgByKey("key_shopCash"),
    };

    /// <summary>
    /// The yield ignores the amount spent and gives the row's fixed count. Coins and medals carry
    /// that count in the name; a troop or general goes by name alone.
    /// </summary>
    protected virtual void Confirm(ExChangeConfig row) => ui_easterConfirm.showDialog(
        ConfirmationOf(row, IsCounted(row) ? FormattableString.Invariant($"{row.mCount} {NameOf(row)}") : NameOf(row), _ => row.mCount),
        (int)View_Id.ui_easterConfirm, 1, 0);

    /// <param name="row">What is exchanged.</param>
    /// <param name="name">What the confirmation calls it.</param>
    /// <param name="yield">The coins or medals for an amount spent.</param>
    protected virtual uiParam ConfirmationOf(ExChangeConfig row, string name, Func<int, int> yield) => new uiParam()
        .setValue<Action<int>>("confirmEvent", spent => Exchange(row, spent, yield(spent)))
        .setValue("giftName", name)
        .setValue("eggCount", row.mExpendCount)
        .setValue("index", row.mId);

    private static bool IsCounted(ExChangeConfig row) => (ExchangeType)row.mType is not (ExchangeType.troop or ExchangeType.general);

    /// <summary>
    /// Maps the kind by name, because casting its number to RewardType would swap troops and
    /// generals. Coins and medals would come out as a general, but their info button is hidden.
    /// </summary>
    private static void Preview(ExChangeConfig row) => ui_troopgeneralDetail.Present(
        (ExchangeType)row.mType == ExchangeType.troop ? RewardType.TYPE_TROOP : RewardType.TYPE_GENERAL, $"{row.mItemId}");

    private void ShowWare(Node slot, ExChangeConfig row)
    {
        // Quality below 1 takes the event's plain frame; above that, row 0 has a frame of its own
        // and the other rows share one.
        slot.Get<Image>("bg").Sprite =
            Sprite.Load(row.mQulity < 1 ? PlainFrame : row.mId != 0 ? "UI/common/Xmas/cm_bg03" : "UI/common/Xmas/cm_bg10");
        slot.Get<Image>("img_qualify").Sprite = Sprite.Load($"UI/common/easter/easter_quality{row.mQulity}");
        slot.Get<Text>("img_qualify/txt_name").Value = NameOf(row);
        slot.Get<Image>("img_icon").Sprite = Sprite.Load((ExchangeType)row.mType switch
        {
            ExchangeType.general => GameConfigData.mGeneralDatas[row.mItemId].m_icon,
            ExchangeType.troop => GameConfigData.mPiecesConfig[row.mItemId].mIcon,
            ExchangeType.metal => "UI/common/shop_gift/libao_medals_1",
            _ => "UI/common/shop_gift/libao_coins_1",
        });
        slot.Get<Text>("gain_bg/gain_count").Value = row.mCount.ToString(CultureInfo.InvariantCulture);
        (slot.Child("gain_bg").Active, slot.Child("btn_info").Active) = (IsCounted(row), !IsCounted(row));
        slot.Get<Button>("btn_info").OnClick.Set(() => Preview(row));
    }

    private void Exchange(ExChangeConfig row, int spent, int gained)
    {
        // The confirmation offers no more than is held, so this refuses only an amount that has gone meanwhile.
        if (!PlayerData.TryPay(CurrencyType, spent))
        {
            return;
        }

        AudioManager.playAudio("Click_buy");
        // One confirmation counts as one exchange, however much was spent. Payment comes first, so
        // a refused one uses up no stock.
        Exchanged[row.mId]++;
        switch ((ExchangeType)row.mType)
        {
            case ExchangeType.general:
                PlayerData.addGeneral(row.mItemId);
                ui_getGeneral.Present(row.mItemId);
                break;
            case ExchangeType.troop:
                // The country gains a slot before the troop is added to it.
                PlayerData.addTroopSlot((CountryType)row.mCountry);
                PlayerData.addSpecialTroop((CountryType)row.mCountry, Global.NewTroopName, row.mItemId, Global.RandomEmblem());
                ShowToast(Msg.getMsgByKey("key_exchangeSuccess"));
                break;
            // Handles the remaining kinds, and treats those other than metal as coins. The gained
            // amount matters here alone; a troop or general is delivered once.
            case var kind:
                var currency = kind == ExchangeType.metal ? RewardType.TYPE_MEDAL : RewardType.TYPE_MONEY;
                Global.addItemByData(currency, "-1", gained);
                ShowGain(currency, gained);
                BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
                break;
        }

        // Saved after payment, count and ware are all in place, so that the stored state does not
        // hold one without the others.
        PlayerData.saveToFile();
        Refresh();
    }
}
