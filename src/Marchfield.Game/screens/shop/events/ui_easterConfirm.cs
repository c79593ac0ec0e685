/*
 * Shows what an exchange costs and gives, and hands the chosen amount to confirmEvent on OK. The
 * static openers load the view and then set its maximum and price through With. initView reads
 * both, so it has to run after that. Select keeps the amount and its texts in step, at the start
 * and on each slider move.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>Asks before a seasonal exchange. With a price, a slider chooses how much to spend.</summary>
public sealed class ui_easterConfirm : BaseUI
{
    public Node m_root = null!;
    public int m_maxNum;

    /// <summary>What one unit of the currency buys; 0 for no slider.</summary>
    public int m_price;
    /// <summary>
    /// Starts as "eggCount" from the param, then follows the slider; keyOk passes it on.
    /// </summary>
    public int m_selectNum;
    private Action<int>? confirmEvent;
    private string giftName = "";
    private int index;

    public static ui_easterConfirm showDialog(uiParam param, int viewid, int maxNum, int price) =>
        With(UIManager.LoadDialg(viewid, param)!, maxNum, price);

    public static ui_easterConfirm showView(int viewid, int maxNum, int price) => With(UIManager.loadView(viewid, null)!, maxNum, price);

    public override void initView(uiParam? param)
    {
        // With no param the name is empty, the amount is 0 and there is no event, so OK merely
        // closes.
        param ??= new uiParam();
        (giftName, m_selectNum, index) = (param.getValue("giftName", ""), param.getValue("eggCount", 0), param.getValue("index", 0));
        confirmEvent = param.getValue<Action<int>?>("confirmEvent", null);
        if (param.getValue("itemIcon", "") is { Length: > 0 } icon)
        {
            m_root.Get<Image>("img_egg").Sprite = Sprite.Load(icon);
        }

        // Shows or hides the slider and branches on the same result.
        if (m_root.Child("num_select").Active = m_price != 0)
        {
            var slider = m_root.Get<Slider>("num_select/Slider");
            // The cast keeps the fraction: 5 out of 20 gives 0.25, where whole-number division
            // would give 0.
            slider.Value = (float)m_selectNum / m_maxNum;
            // Rounds down, so with a maximum of 20 a share of 0.99 selects 19, and the full 20
            // needs the slider at its end.
            slider.OnValueChanged.Add(share => Select((int)(m_maxNum * share)));
            m_root.Get<Text>("num_select/txt_curNum").Value = m_maxNum.ToString(CultureInfo.InvariantCulture);
        }

        Select(m_selectNum);
    }

    public void keyOk()
    {
        Log.Info($"nulock_award{index}");
        confirmEvent?.Invoke(m_selectNum);
        Close();
    }

    public void keyClose()
    {
        AudioManager.playAudio("Click_normal");
        Close();
    }

    private static ui_easterConfirm With(BaseUI opened, int maxNum, int price)
    {
        var view = (ui_easterConfirm)opened;
        (view.m_maxNum, view.m_price) = (maxNum, price);
        return view;
    }

    private void Select(int amount)
    {
        m_selectNum = amount;
        m_root.Get<Text>("eggCount").Value =
            m_root.Get<Text>("num_select/txt_selectNum").Value = amount.ToString(CultureInfo.InvariantCulture);
        // With a price of 300 and 5 units the text reads 1500 and the gift's name; without a price
        // it is the name alone.
        m_root.Get<Text>("giftName").Value = m_price == 0 ? giftName : FormattableString.Invariant($"{amount * m_price} {giftName}");
    }
}
