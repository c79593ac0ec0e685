/*
 * Displays rewards and calls back when dismissed; it grants nothing. ParamFor packs types, ids and
 * amounts into three strings parted by "|", and OnFirstRun unpacks them into lists that share an
 * index. Fill draws each used slot, and coins may fly to the counter through showItemEffect. The
 * close button and keyReturn animate differently, but both end in Finish, which closes the popup
 * and runs the callback.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>Shows up to three rewards that the caller has already granted.</summary>
public sealed class ui_itemGet : BaseUI
{
    private const int Slots = 3;
    private const float CloseSeconds = 0.5f;

    public Node m_fadeRoot = null!;
    public Node m_itemPanel = null!;
    public Button m_closeBtn = null!;
    private List<RewardType> m_rewardTypeList = [];
    private List<int> m_rewardIdList = [];
    private List<int> m_rewardNumList = [];
    private Action? mCloseUa;

    public static new ui_itemGet showDialog(uiParam param, int viewid) => (ui_itemGet)UIManager.LoadDialg(viewid, param)!;

    public static new ui_itemGet showView(int viewid) => (ui_itemGet)UIManager.loadView(viewid, null)!;

    /// <summary>The parameters for some rewards. Of a troop's id only the unit type goes in, since "|" also parts the rewards.</summary>
    public static uiParam ParamFor(params IReadOnlyList<(RewardType Type, string Id, int Amount)> rewards) => new uiParam()
        .setValue("rewardTypes", Join(rewards.Select(reward => (int)reward.Type)))
        .setValue("rewardIds", Join(rewards.Select(reward => Global.RewardItemId(reward.Id))))
        .setValue("rewardNums", Join(rewards.Select(reward => reward.Amount)));

    public static ui_itemGet Show(uiParam param) => showDialog(param, (int)View_Id.ui_itemGet);

    public void startAnim() => m_itemPanel.Scale = Vector3.One;

    public void keyReturn()
    {
        fadeOut(CloseSeconds, m_fadeRoot);
        // Waits exactly as long as the fade, so the popup closes when it is no longer visible.
        excuteDelayTime(CloseSeconds, () =>
        {
            Finish();
            RefreshCounters();
        });
    }

    /// <summary>Bursts coins from a slot and flies them to the top bar's counter.</summary>
    public void showItemEffect(int idx, Node curTrans) => RewardFlight.Launch(m_rewardTypeList[idx], curTrans, RefreshCounters);

    /// <summary>The popup stays above every other view, wherever it is in the stack.</summary>
    public override void setSortOrder(int orderId) => base.setSortOrder(99);

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        (m_Canvas.SortingLayer, m_Canvas.SortingOrder) = (SortingLayer.Effect, 99);
        // Without parameters the lists are empty and the three slots are hidden.
        var param = m_paramSession ?? new uiParam();
        m_rewardTypeList = Numbers(param, "rewardTypes").ConvertAll(type => (RewardType)type);
        (m_rewardIdList, m_rewardNumList) = (Numbers(param, "rewardIds"), Numbers(param, "rewardNums"));
        mCloseUa = param.getValue<Action?>("closeEvent", null);
        var seasonal = param.getValue("isEaster", false) || param.getValue("isCelebreation", false);

        // The panel needs at least three children, and rewards past the third are not shown. The
        // id and amount lists must reach as far as the types do.
        for (var i = 0; i < Slots; i++)
        {
            var slot = m_itemPanel.Children[i];
            // Assigns and tests at once: with two rewards, slots 0 and 1 are filled and slot 2 is
            // switched off.
            if (slot.Active = i < m_rewardTypeList.Count)
            {
                // A given icon path applies to each filled slot, not just the first.
                Fill(slot, i, param.getValue("iconPath", ""));
                // Coins do not fly in the Easter and celebration popups.
                if (m_rewardTypeList[i] == RewardType.TYPE_MONEY && !seasonal)
                {
                    showItemEffect(i, slot);
                }
            }
        }

        m_closeBtn.OnClick.Add(() =>
        {
            // Stops a second tap from starting the closing animation again.
            m_closeBtn.Enabled = false;
            m_itemPanel.TweenScale(0, CloseSeconds).Ease(Ease.InBack).OnComplete(Finish);
        });
        startAnim();
    }

    private static string Join(IEnumerable<int> numbers) =>
        string.Join('|', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// "5|7" gives [5, 7]. Removing empty pieces makes a missing value an empty list, where
    /// int.Parse would otherwise throw on "".
    /// </summary>
    private static List<int> Numbers(uiParam param, string key) =>
        [.. param.getValue(key, "").Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    private static void RefreshCounters() => BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY, null);

    private void Fill(Node slot, int i, string iconPath)
    {
        var (type, id) = (m_rewardTypeList[i], m_rewardIdList[i].ToString(CultureInfo.InvariantCulture));
        slot.Get<Text>("txt_name").Value = RewardCell.Caption(type, id, m_rewardNumList[i]);

        var image = slot.Get<Image>();
        // The caller's icon wins over the item's own; if neither gives a path, the image keeps its
        // sprite.
        if ((iconPath.Length > 0 ? iconPath : Global.getItemIconPath(type, id)) is { Length: > 0 } path)
        {
            image.Sprite = Sprite.Load(path);
        }

        // Compares the enum's numbers: types up to TYPE_TROOP keep the slot's image size unless
        // the caller supplied the icon.
        if (iconPath.Length > 0 || type > RewardType.TYPE_TROOP)
        {
            image.SetNativeSize();
        }
    }

    private void Finish()
    {
        Close();
        // Runs after Close, so the callback can open another view, and only once even if both ways
        // of closing get here.
        Interlocked.Exchange(ref mCloseUa, null)?.Invoke();
    }
}
