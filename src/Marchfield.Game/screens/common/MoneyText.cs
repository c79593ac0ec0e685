using System.Globalization;

namespace Marchfield.Game;

public static class MoneyText
{
    /// <summary>A store price in its shortest form: 499 cents are "$4.99" and 1000 are "$10".</summary>
    public static string Of(float cents) => (Global.isChina() ? "¥" : "$") + (cents / 100).ToString(CultureInfo.InvariantCulture);
}
