/*
 * Puts a purchase to the player on a "store" sheet and turns the answer into the report text.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>A store that asks for confirmation and charges nothing.</summary>
public sealed class StandInStore : IStore
{
    public void Purchase(int shopId, string sku, string name, float price, Action<string> report)
    {
        // Confirming shop id 12 with sku "abc" reports "12,1,abc", cancelling it "12,0,abc".
        // Opening also cancels a sheet still waiting, so that one's report comes first.
        var sheet = StandInSheet.Open("store", bought => report($"{shopId},{(bought ? 1 : 0)},{sku}"));
        var listPrice = (Global.isChina() ? "¥" : "$") + price.ToString(CultureInfo.InvariantCulture);
        sheet.Part<Text>("txt_name").Value = name;
        sheet.Part<Text>("txt_price").Value = Msg.getMsgByKey("key_standInStorePrice", listPrice);
        sheet.Part<Image>("img_pack").Sprite =
            GameConfigData.mShopData.TryGetValue(shopId, out var pack) ? Sprite.TryLoad(pack.m_icon) : null;
    }
}
