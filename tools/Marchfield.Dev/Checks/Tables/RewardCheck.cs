/*
 * Follows what the player can be given, from shop packs through calendars and star awards to daily
 * tasks and exchanges. Packs, calendar days and star awards all pass through Reward, which decides
 * by type whether an id can be owned. Exchange rows use their own type numbers, so Exchanges
 * repeats the ownership rules for troops and generals itself. Tasks instead looks at fixed ids,
 * the size of the pools and the fields of each task.
 */
using static qel.Common.GameConfigData;

namespace Marchfield.Dev.Checks.Tables;

/// <summary>Everything given away must exist, and the calendars, tasks and exchanges must fit their screens.</summary>
public sealed class RewardCheck : TableCheck
{
    private const int SignInDays = 15;
    private const int GiftCardDays = 7;
    private const int StarTiers = 10;
    private const int EasterCounters = 7;
    /// <summary>
    /// This task must exist, but it is left out when the pools for the daily roll are counted.
    /// </summary>
    private const int PayTask = 1;

    // The exchanges' own numbers for what they give.
    private const int Coins = 0;
    private const int Troop = 2;
    private const int General = 3;

    protected override void Inspect()
    {
        foreach (var pack in mShopData.Values)
        {
            // The two lists belong together by position: the first type describes the first id,
            // and so on.
            foreach (var (type, id) in pack.m_rewardTypes.Zip(pack.m_rewardIds))
            {
                Reward($"pack {pack.m_id}", type, id);
            }
        }

        Calendars();
        StarAwards();
        Tasks();
        Exchanges();
    }

    /// <summary>
    /// The id must be a number for every type, though for money and medals its value does not
    /// matter. A general or troop must also have a row that the player can own, and types not named
    /// here are refused.
    /// </summary>
    private void Reward(string where, RewardType type, string id) => Need(
        int.TryParse(id, out var number) && type switch
        {
            RewardType.TYPE_MONEY or RewardType.TYPE_MEDAL => true,
            RewardType.TYPE_GENERAL => mGeneralDatas.GetValueOrDefault(number) is { m_countryId: >= 0 and <= 2 },
            RewardType.TYPE_TROOP => mPiecesConfig.GetValueOrDefault(number).m_canShowInTroop,
            _ => false,
        },
        where,
        $"the player cannot own {type} {id}");

    private void Calendars()
    {
        // Rounds 0 and 1 must be there; further rounds are allowed, but must have the same number
        // of days.
        NeedRows("sign-in", mDailyReward, 0, 1);
        NeedIdsInOrder("gift card", mGiftCardData, GiftCardDays);
        Need(mDailyReward.Values.All(round => round.m_itemList.Count == SignInDays), "sign-in", $"a round has {SignInDays} days");
        // Both calendars are walked as DayRewardData, so one loop serves them. Day ids count from
        // 0, hence the 1 added in the fault text.
        foreach (var day in mDailyReward.Values.SelectMany(round => round.m_itemList).Concat<DayRewardData>(mGiftCardData.Values))
        {
            Reward($"day {day.m_id + 1}", day.m_rewardType, day.m_rewardId);
        }
    }

    private void StarAwards()
    {
        NeedIdsInOrder("star awards", mStarAwardData, StarTiers);
        foreach (var award in mStarAwardData.Values)
        {
            // Tier 0 needs 10 stars and tier 9, the last, needs 100.
            Need(award.m_starLimit == (award.m_id + 1) * 10, $"star award {award.m_id}", "the screen counts ten stars a tier");
            foreach (var (index, id) in award.m_rewardIds.Index())
            {
                // The first id uses the first type and all later ids share the second: three ids
                // are checked with types 0, 1 and 1.
                Reward($"star award {award.m_id}", award.m_rewardTypes[Math.Min(index, 1)], id);
            }
        }
    }

    private void Tasks()
    {
        // True only if the row exists, is common and counts the given deed, so a missing task is
        // reported under the same rule.
        bool Is(int id, TaskCondition deed) => mDailyTaskConfig.TryGetValue(id, out var task) && task.m_isCommon && task.Counts(deed);
        // Counts the tasks of one quality, without the common ones and PayTask.
        int Pool(TaskQuality tier) =>
            mDailyTaskConfig.Values.Count(task => !task.m_isCommon && task.m_id != PayTask && task.m_quality == tier);

        NeedRows("tasks", mDailyTaskConfig, PayTask);
        Need(Is(DailyTaskConfig.VideoTaskId, TaskCondition.condition_watchAd), "task 0", "it is the daily video");
        Need(Is(DailyTaskConfig.SocialTaskId, TaskCondition.condition_gotoFb), "task 21", "it is the daily visit");
        Need(
            Pool(TaskQuality.low_quality) >= 5 && Pool(TaskQuality.middle_quality) >= 2 && Pool(TaskQuality.high_quality) >= 2,
            "tasks",
            "the daily roll draws from five low, two middle and two high");
        foreach (var task in mDailyTaskConfig.Values)
        {
            var where = $"task {task.m_id}";
            Need(!task.isChrisTask(), where, "ids above 99 belong to the Christmas event");
            Need(
                task.m_targetNum > 0 && task.m_rewardMoney + task.m_rewardMedal > 0,
                where,
                "it needs a target and must pay coins or medals");
            // Applies only to tasks that count kills; an empty target list passes.
            Need(
                !task.Counts(TaskCondition.condition_kill) || task.m_targetList.All(arm => arm is >= 3 and <= 6),
                where,
                "kills count by arm");
            // A task may name a difficulty only if it shows no go button and does not count
            // payments.
            Need(
                task.m_diff == LevelDiff.diff_none || !(task.needShowGoBtn() || task.Counts(TaskCondition.condition_pay)),
                where,
                "it is no battle");
        }
    }

    private void Exchanges()
    {
        // The patterns below judge rows by position, so the order of the table is part of the
        // rule.
        ExChangeConfig[] easter = [.. mEasterExChangeConfig.Values];
        ExChangeConfig[] anniversary = [.. mAnniversaryExChangeConfig.Values];
        // The slice leaves the middle counters free, while the length must be exactly seven. The
        // anniversary may have from three to seven.
        Need(
            easter is [{ mType: General }, { mType: Troop }, .., { mType: Coins }] and { Length: EasterCounters },
            "Easter",
            "its seven counters start with a general and a troop, and end with coins");
        Need(
            anniversary is [{ mType: General }, _, { mType: Troop, mItemId: 313 }, ..] and { Length: <= EasterCounters },
            "anniversary",
            "its counters start with a general, and the third holds unit 313");
        foreach (var row in easter.Concat(anniversary))
        {
            var where = $"exchange row {row.mId}";
            // A row that gives coins must return at least what it takes: for a price of 50, a
            // count of 40 is a fault and 50 is not.
            Need(
                row.mExpendCount > 0 && (row.mType != Coins || row.mCount >= row.mExpendCount),
                where,
                "it needs a price, of at most its coins");
            Need(row.mType != Troop || mPiecesConfig.GetValueOrDefault(row.mItemId).m_canShowInTroop, where, "its unit cannot be a troop");
            // A general may stand only in row 0. An unknown general gives null, which differs from
            // buyFromActivity and so fails too.
            Need(
                row.mType != General
                    || (row.mId == 0 && mGeneralDatas.GetValueOrDefault(row.mItemId)?.m_canBuy == GeneralBuyType.buyFromActivity),
                where,
                "only the first counter holds a general, who is not for sale elsewhere");
        }
    }
}
