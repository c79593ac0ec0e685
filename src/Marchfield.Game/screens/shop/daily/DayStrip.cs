/*
 * Scrolls, snaps and draws a row of day cells, and pays the reward of a day. OnUpdate feeds the
 * scroll position to valChange, which notes the direction while the strip moves, snaps it through
 * MoveTo once it rests, and lets Centre enlarge the middle cell and choose the tip. A claim goes
 * through CanClaim and then getReward, which marks, pays and saves. Subclasses supply the days and
 * the rules for taken, due and tapped days. Content must hold EMPTY_ITEM_NUM spacers before the
 * first day, because CellOf and Centre count on that offset.
 */
namespace Marchfield.Game;

public enum Slide_Dir
{
    dir_stay,
    dir_left,
    dir_right,
}

/// <summary>A row of days with their rewards. It snaps to whole cells and enlarges the one in the middle.</summary>
public abstract class DayStrip : Component
{
    public const int EMPTY_ITEM_NUM = 2;
    public const float CELL_WIDTH = 130;
    private const float SnapSeconds = 0.4f;
    private const float SecondsPerDay = 0.1f;
    private const float RestingStep = 0.001f;

    public ScrollView m_scroll = null!;
    public Text m_tip = null!;

    /// <summary>The day in the middle; the spacers at the ends count on below 0 and beyond the last day.</summary>
    public int m_curScaleItemdx = -1;
    private Slide_Dir curDir;
    private float m_preX;
    private bool isSliding;

    protected abstract IReadOnlyList<DayRewardData> Days { get; }

    /// <summary>The tip while the day in the middle pays nothing.</summary>
    protected virtual string IdleTipKey => "key_tapclose";

    protected Node Content => m_scroll.Content;

    public static Color getDayTxtColor(bool hasGet, int quality) =>
        hasGet ? Color.White : IsLarge(quality) ? Color.FromBytes(255, 251, 182) : Color.FromBytes(165, 171, 255);

    public static Color getNameTxtColor(bool hasGet) => hasGet ? Color.FromBytes(216, 230, 245) : Color.FromBytes(255, 240, 182);

    public static string getDayTxtBgPathStr(bool hasGet, int quality) =>
        "UI/common/dailyreward/" + (hasGet ? "daily_bg08" : IsLarge(quality) ? "daily_bg_big03" : "daily_bg06");

    public static void setItemAlpha(Node curTrans, float alpha) => curTrans.Alpha = alpha;

    public abstract string getBgPathStr(bool hasGet, int quality);

    public virtual void setItemData(Node curTrans, DayRewardData item, int idx)
    {
        var taken = IsTaken(idx);
        var (day, caption) = (curTrans.Get<Text>("plate/txt_day"), curTrans.Get<Text>("txt_name"));
        (day.Value, day.Color) = (Msg.getMsgByKey("key_dayNumber", idx + 1), getDayTxtColor(taken, item.m_quality));
        (caption.Value, caption.Color) = (item.m_name, getNameTxtColor(taken));
        curTrans.Get<Image>().Sprite = Sprite.Load(getBgPathStr(taken, item.m_quality));
        curTrans.Get<Image>("plate").Sprite = Sprite.Load(getDayTxtBgPathStr(taken, item.m_quality));
        curTrans.Get<Image>("img_icon").Sprite = Sprite.Load(IconOf(item));
        curTrans.Get<Image>("img_taken").Alpha = taken ? 1 : 0;
        ShowDue(curTrans, CanClaim(idx));
        curTrans.Child("img_dark").Active = item.m_rewardType == RewardType.TYPE_GENERAL;
        curTrans.Get<Button>().OnClick.Set(() => Tap(idx));
    }

    /// <summary>Claims the day in the middle, if it is due.</summary>
    public bool TryClaimCentred()
    {
        if (!CanClaim(m_curScaleItemdx))
        {
            return false;
        }

        getReward(m_curScaleItemdx);
        return true;
    }

    /// <summary>Follows the strip's position, given from 0 to 1.</summary>
    public void valChange(Vector2 offset)
    {
        // A held strip counts as moving even at rest, so it does not snap under the finger.
        if (Math.Abs(offset.X - m_preX) >= RestingStep || m_scroll.IsDragging)
        {
            // The snap's own tween moves the strip too; counting it as sliding would start another
            // snap when it ends.
            isSliding = !Content.IsTweening;
            curDir = offset.X > m_preX ? Slide_Dir.dir_left : offset.X < m_preX ? Slide_Dir.dir_right : curDir;
        }
        else if (isSliding)
        {
            var cells = -Content.AnchoredPosition.X / CELL_WIDTH;
            // Snaps onward in the direction of travel. At X = -299 the strip is at 2.3 cells:
            // dir_left gives the ceiling of 2.29, day 3, and dir_right the floor of 2.31, day 2.
            // The 0.01 absorbs small position errors, so 2.005 stays at 2 rather than going on to
            // 3.
            MoveTo((int)(curDir == Slide_Dir.dir_left ? MathF.Ceiling(cells - 0.01f) : MathF.Floor(cells + 0.01f)));
        }

        m_preX = offset.X;
        Centre((int)MathF.Round(-Content.AnchoredPosition.X / CELL_WIDTH));
    }

    protected static bool IsLarge(int quality) => quality is not (0 or 1);

    protected abstract bool IsTaken(int day);

    protected abstract bool CanClaim(int day);

    protected abstract void MarkTaken(int day);

    protected abstract void Tap(int day);

    protected abstract string IconOf(DayRewardData item);

    protected static void ShowDue(Node cell, bool due) => cell.Child("img_light").Active = cell.Child("due").Active = due;

    protected Node CellOf(int day) => Content.Children[day + EMPTY_ITEM_NUM];

    /// <summary>
    /// The time grows with the distance from the first day: day 6 takes 0.6 seconds, day 0 none.
    /// </summary>
    protected void startScrollAnim(int day) => MoveTo(day, Math.Clamp(day, 0, Days.Count - 1) * SecondsPerDay);

    protected void MoveTo(int day, float seconds = SnapSeconds)
    {
        // Clearing the flag makes each slide snap once; the running tween is stopped so that two
        // do not pull at the same position.
        isSliding = false;
        Content.KillTweens();
        // Day 3 lies at X = -390. Days must not be empty, since Math.Clamp throws when its upper
        // bound is -1.
        Content.TweenAnchoredX(-CELL_WIDTH * Math.Clamp(day, 0, Days.Count - 1), seconds);
    }

    /// <summary>
    /// Does not check whether the day is due; callers ask CanClaim first. The day is marked before
    /// the save, so the stored state holds both the reward and the mark.
    /// </summary>
    protected virtual void getReward(int day)
    {
        var item = Days[day];
        AudioManager.playAudio("stamp");
        Stamp(CellOf(day));
        MarkTaken(day);
        Global.addItemByData(item.m_rewardType, item.m_rewardId, item.m_rewardNum);
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        PlayerData.saveToFile();
        ui_itemGet.Show(ui_itemGet.ParamFor((item.m_rewardType, item.m_rewardId, item.m_rewardNum)));
    }

    // Asked in every frame, so that a strip that never moves, or a drag that ends at rest, is evaluated too.
    protected override void OnUpdate() => valChange(m_scroll.NormalizedPosition);

    private static void Stamp(Node cell)
    {
        var stamp = cell.Get<Puppet>("stamp");
        ShowDue(cell, false);
        stamp.Node.Active = true;
        // Drops the handlers of an earlier run, which would otherwise fire again beside the one
        // added below.
        stamp.ClearListeners();
        stamp.Play("1");
        stamp.Completed += _ =>
        {
            stamp.Node.Active = false;
            cell.Get<Image>("img_taken").TweenFade(1, 0.3f);
        };
    }

    private void Centre(int day)
    {
        if (day != m_curScaleItemdx)
        {
            m_curScaleItemdx = day;
            foreach (var (position, cell) in Content.Children.Index())
            {
                cell.KillTweens();
                // Child positions include the leading spacers: position 5 is day 3.
                cell.TweenScale(position - EMPTY_ITEM_NUM == day ? 1.2f : 1, 0.2f);
            }
        }

        // Set on every call, not just when the middle changes, because a claim or a purchase
        // alters the tip while the strip stands still.
        m_tip.Key = CanClaim(day) ? "key_tapget" : IdleTipKey;
    }
}
