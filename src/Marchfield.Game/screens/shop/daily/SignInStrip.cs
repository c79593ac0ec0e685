/*
 * Shows one sign-in cycle and pays its current day. OnEnable picks the cycle by
 * PlayerData.DailySignNum, builds the cells if there are none, and scrolls to CurDailySignDay.
 * That index and the flag isGetDailySignRew together say which days are taken and which one is
 * due. Tapping a day off the middle scrolls to it; tapping the middle one tries to claim it.
 */
namespace Marchfield.Game;

/// <summary>The fifteen days of a sign-in cycle.</summary>
public sealed class SignInStrip : DayStrip
{
    private List<DailyRewardItemData> rewardList = [];

    protected override IReadOnlyList<DayRewardData> Days => rewardList;

    public override string getBgPathStr(bool hasGet, int quality) =>
        "UI/common/dailyreward/" + (hasGet ? "daily_bg05" : IsLarge(quality) ? "daily_bg_big02" : "daily_bg_big01");

    public void initPanel()
    {
        // Spacers must come before and after the days: CellOf relies on the leading ones, and
        // those at the end give the last day room to reach the middle.
        AddSpacers();
        foreach (var (day, item) in rewardList.Index())
        {
            setItemData(Template.Create("Prefabs/Item/dailyRewardItem", Content), item, day);
        }

        AddSpacers();
    }

    protected override void OnEnable()
    {
        rewardList = GameConfigData.mDailyReward[PlayerData.DailySignNum].m_itemList;
        // initPanel appends, so running it on a filled strip would add a second row behind the
        // first.
        if (Content.Children.Count == 0)
        {
            initPanel();
        }

        startScrollAnim(PlayerData.CurDailySignDay);
    }

    /// <summary>
    /// With CurDailySignDay at 4, days 0 to 3 count as taken, and day 4 joins them when the flag is
    /// set.
    /// </summary>
    protected override bool IsTaken(int day) =>
        day < PlayerData.CurDailySignDay || (day == PlayerData.CurDailySignDay && PlayerData.isGetDailySignRew);

    protected override bool CanClaim(int day) => day == PlayerData.CurDailySignDay && !PlayerData.isGetDailySignRew;

    /// <summary>
    /// The day can be ignored, because CanClaim lets through the current one alone.
    /// </summary>
    protected override void MarkTaken(int day) => PlayerData.isGetDailySignRew = true;

    protected override string IconOf(DayRewardData item) => item.m_icon;

    protected override void Tap(int day)
    {
        if (day != m_curScaleItemdx)
        {
            MoveTo(day);
        }
        else
        {
            TryClaimCentred();
        }
    }

    protected override void getReward(int day)
    {
        base.getReward(day);
        if (rewardList[day] is { m_rewardType: RewardType.TYPE_GENERAL, m_rewardId: "3" or "13" } general)
        {
            Analytics.Record(general.m_rewardId == "3" ? "zq108k" : "zq109k");
        }
    }

    private void AddSpacers()
    {
        for (var i = 0; i < EMPTY_ITEM_NUM; i++)
        {
            Template.Create("Prefabs/Item/dailyRewardEmptyItem", Content);
        }
    }
}
