/*
 * Describes the selected research and carries out its purchase. showDes moves the highlight,
 * writes the text and price, and leaves it to ShowButtons to pick the lock caption or a button.
 * keyUnlock takes the payment, enters the research as running and goes straight on to keySpeedup,
 * which completes it, saves, and refreshes both the description and the tree.
 */
using System.Globalization;

namespace Marchfield.Game;

// The selected research: what it does, what it costs, and buying it.
public sealed partial class ui_science
{
    private const string Indent = "\u3000\u3000";

    public Node m_rightPanel = null!;

    public void showDes(int id, Node? node)
    {
        m_curSelectItem.Live()?.Get<Image>().Color = Color.Clear;
        // A null or dead node keeps the current one, so keySpeedup can refresh the text without
        // moving the highlight.
        m_curSelectItem = node.Live() ?? m_curSelectItem;
        m_curSelectItem.Live()?.Get<Image>().Color = Color.White;

        var research = GameConfigData.mScienceData[id];
        m_rightPanel.Get<Image>("img_icon").Sprite = Sprite.Load(research.m_icon);
        m_rightPanel.Get<Text>("txt_name").Value = research.m_name;
        // The configured text holds a backslash and an n for a line break, and {0} where the value
        // goes.
        m_rightPanel.Get<Text>("txt_des").Value = Indent + research.m_describ.Replace("\\n", "\n").Replace("{0}", ValueText(research));

        // One price is shown: medals if there is a medal cost, otherwise money.
        var (currency, price) = research.m_costMedal > 0
            ? (RewardType.TYPE_MEDAL, research.m_costMedal)
            : (RewardType.TYPE_MONEY, research.m_costCash);
        m_rightPanel.Get<Image>("btn_unlock/img_icon").Sprite = CurrencyIcons.Of(currency);
        m_rightPanel.Get<Text>("btn_unlock/txt_num").Value = $"{price}";
        ShowButtons(id);
    }

    public void keyUnlock(int id)
    {
        var research = GameConfigData.mScienceData[id];
        // A side runs one research at a time, and this is checked before anything is paid.
        if (PlayerData.isHasScienceUnlocking(Side))
        {
            return;
        }

        if (!Shortfall.TryPay([(RewardType.TYPE_MONEY, research.m_costCash), (RewardType.TYPE_MEDAL, research.m_costMedal)], Shortfall.OfferPacks))
        {
            return;
        }

        Analytics.Record("zq027k");
        // Must come before keySpeedup, which takes the research off the running ones.
        PlayerData.addUnlockingScience(id, Global.UnixSeconds);
        keySpeedup(id);
        AudioManager.playAudio("Click_buy");
    }

    /// <summary>Finishes a running research at no cost.</summary>
    public void keySpeedup(int id)
    {
        // Set before updateLeft, whose redraw uses it to select what this research leads to.
        m_curUnLockedScienceId = id;
        m_title.updateMoneyAndMedal();
        PlayerData.removeUnlockingScienceAndAdd(id);
        PlayerData.saveToFile();
        showDes(id, null);
        updateLeft();
    }

    private static string ValueText(ScienceData research)
    {
        // The sign comes from m_Value and the digits from DisplayValue without its sign: a
        // positive m_Value shown as 5 per cent reads "+5%".
        var amount = Math.Abs(research.DisplayValue).ToString(CultureInfo.InvariantCulture);
        return $"{(research.m_Value > 0 ? "+" : "-")}{amount}{(research.m_ValueType == (int)valueType.valueType_pecent ? "%" : "")}  ";
    }

    private void ShowButtons(int id)
    {
        var running = !ResearchPath.IsOwned(id) && PlayerData.isScienceUnlocking(id, Side);
        // The first match wins. Owned and running rule out the rest, then a missing forerunner
        // counts before another running research. Since running also leaves this null, the unlock
        // button tests it separately, and exactly one of the three buttons shows.
        var obstacle = ResearchPath.IsOwned(id) ? "key_hasunlock"
            : running ? null
            : !ResearchPath.IsWithinReach(id) ? "key_proLock"
            : PlayerData.isHasScienceUnlocking(Side) ? "key_unlocking"
            : null;
        m_rightPanel.Child("btn_lock").Active = obstacle is not null;
        m_rightPanel.Get<Text>("btn_lock/Text").Value = obstacle is null ? "" : Msg.getMsgByKey(obstacle);
        Offer("btn_unlock", obstacle is null && !running, () => keyUnlock(id));
        Offer("btn_unlocking", running, () => keySpeedup(id));

        void Offer(string button, bool shown, Action pressed)
        {
            m_rightPanel.Child(button).Active = shown;
            // Bound even while hidden, so that neither button keeps the id of an earlier
            // selection.
            m_rightPanel.Get<Button>(button).OnClick.Set(pressed);
        }
    }
}
