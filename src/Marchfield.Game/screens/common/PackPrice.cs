/*
 * Writes a pack's price in one of two ways: real money is held in hundredths and goes through
 * Format, while a price in game currency is written as it is beside its icon. The former price
 * appears for real money only.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>A pack's price on "btn_buy", with its former price struck through in "txt_pseudo".</summary>
public static class PackPrice
{
    /// <summary>
    /// Without a symbol the region picks one. The invariant culture keeps the decimal point
    /// everywhere: 1250 gives "12.5" after the symbol.
    /// </summary>
    public static string Format(float cents, string? symbol = null) =>
        (symbol ?? (Global.isChina() ? "¥" : "$")) + (cents / 100).ToString(CultureInfo.InvariantCulture);

    /// <summary>In hundredths; 0 for none.</summary>
    public static float Former(ShopData pack) =>
        float.TryParse(pack.m_pseudoPrice, CultureInfo.InvariantCulture, out var cents) ? cents : 0;

    public static void Show(Node root, ShopData pack)
    {
        var forMoney = pack.m_payType == PayType.TYPE_DOLLAR;
        var former = root.Get<Text>("txt_pseudo");
        (former.Node.Active, former.Value) = (forMoney && Former(pack) > 0, Format(Former(pack)));
        root.Get<Text>("btn_buy/txt_num").Value = forMoney ? Format(pack.Price) : pack.Price.ToString(CultureInfo.InvariantCulture);

        var currency = root.Get<Image>("btn_buy/img_coin");
        (currency.Node.Active, currency.Sprite) = (!forMoney, CurrencyIcons.Of(PackSale.CurrencyOf(pack)));
    }

    /// <summary>Makes a buy button dull and dead.</summary>
    public static void Grey(Node buyBtn)
    {
        // SetUsable changes only the button's reaction and its sprite, so the effect has to be
        // hidden separately.
        buyBtn.Child("effect").Active = false;
        buyBtn.Get<Button>().SetUsable(false);
    }
}
