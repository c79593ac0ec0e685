/*
 * Corrects the values of a loaded profile in place, working on PlayerData's static fields.
 * RepairValues goes through the purse, progress, army, research, daily counters, events and
 * offers, and passes one ValueMends along, which it returns with what was noted. Bound,
 * NotNegative and Cut give back the value to store, so their result must be assigned; Drop removes
 * entries from the collection it is given. The steps rely on the array sizes that the layout's
 * readers ensure and on the game's configuration tables.
 */
namespace Marchfield.Game;

// A file can hold whatever its layout allows, sealed or not, and a value that no play produces breaks the screens that show it:
// a level past the top wraps a price, a slot count past reason overflows a sum. So once a profile is read, each value is brought
// here to the nearest one that play produces, and the screens may trust what they find.
public static partial class PlayerData
{
    /// <summary>The longest invite code taken; the service's are far shorter.</summary>
    private const int InviteCodeLimit = 64;

    /// <summary>
    /// Serves as the highest number allowed for the state, not as a count, so gotReward must stay
    /// the last of the states.
    /// </summary>
    private const int FirstChargeStates = (int)FirstChargeState.gotReward;

    /// <summary>Mends every value out of what play produces. Structural damage has been refused before this.</summary>
    private static ValueMends RepairValues()
    {
        var mends = new ValueMends();
        RepairPurse(mends);
        RepairProgress(mends);
        RepairTroops(mends);
        RepairGenerals(mends);
        RepairBattleUse(mends);
        RepairResearch(mends);
        RepairDaily(mends);
        RepairEvents(mends);
        RepairOffers(mends);
        return mends;
    }

    private static void RepairPurse(ValueMends mends)
    {
        // The balances go through Money, Medal and their like, not through the fields mMoney and
        // mMedal that the layout passes to Masked. A new balance of that kind should be mended the
        // same way.
        Money = mends.NotNegative("Coins", Money);
        Medal = mends.NotNegative("Medals", Medal);
        GingerBread = mends.NotNegative("Gingerbread", GingerBread);
        EggCount = mends.NotNegative("Eggs", EggCount);
        CelebrationOakLeavesCcount = mends.NotNegative("Oak leaves", CelebrationOakLeavesCcount);
        PayInEaster = mends.NotNegative("The Easter purchases", PayInEaster);
        PayInCelebration = mends.NotNegative("The anniversary purchases", PayInCelebration);
        m_payCount = mends.NotNegative("The purchases", m_payCount);
        m_VipDayCount = mends.NotNegative("The VIP days", m_VipDayCount);
        // A finite time that is not negative passes unchanged; positive infinity lies above the
        // upper bound.
        m_playTime = mends.Bound("The time played", m_playTime, 0, float.MaxValue);
    }

    private static void RepairProgress(ValueMends mends)
    {
        foreach (var camp in Camps)
        {
            var side = (int)camp;
            // UnlockedOpenLevel is a valid value even where it exceeds the campaign's last level,
            // so the bound must admit it. With a last level of 30 and an UnlockedOpenLevel of 99,
            // a stored 99 stays and 200 becomes 99.
            var top = Math.Max(Global.m_maxLevelCamp[side], UnlockedOpenLevel);
            // Indexing without a check is possible because TransferOpenLevels refuses a list with
            // fewer entries than there are camps.
            m_curOpenLevelIdxCamp[side] = mends.Bound($"The open level of camp {camp}", m_curOpenLevelIdxCamp[side], 0, top);
            RepairWonModes(mends, $"camp {camp}", m_curOpenedModeCamp[side]);
            // A camp without stars yields an empty array, and nothing is done.
            RepairStars(mends, $"camp {camp}", m_starNumCamp.GetValueOrDefault(camp, []));
        }

        for (var side = 0; side < m_curOpenLevelIdx.Length; side++)
        {
            // The stored list may be longer than the level table, as its reader sets only a
            // minimum. A side past the table's end counts as 0 here, which leaves
            // UnlockedOpenLevel as its top.
            var top = Math.Max(Global.m_maxLevel.ElementAtOrDefault(side), UnlockedOpenLevel);
            m_curOpenLevelIdx[side] = mends.Bound($"The open level of country {side}", m_curOpenLevelIdx[side], 0, top);
        }

        foreach (var (side, won) in m_curOpenedMode.Index())
        {
            RepairWonModes(mends, $"country {side}", won);
        }

        foreach (var (country, stars) in m_starNum)
        {
            RepairStars(mends, $"country {country}", stars);
        }
    }

    private static void RepairWonModes(ValueMends mends, string side, int[] won)
    {
        for (var level = 0; level < won.Length; level++)
        {
            // This is a number of difficulties, not an index, so DifficultyCount itself is
            // allowed, with no - 1 as for levels.
            won[level] = mends.Bound($"The difficulties won at level {level} of {side}", won[level], 0, LevelData.DifficultyCount);
        }
    }

    private static void RepairStars(ValueMends mends, string side, int[][] stars)
    {
        foreach (var (level, goals) in stars.Index())
        {
            for (var goal = 0; goal < goals.Length; goal++)
            {
                // Each goal is a set of bits, so stray bits are masked off and the stars earned
                // stay. Were EveryDifficulty 7, a stored 13 (binary 1101) would become 5 (binary
                // 101).
                var met = goals[goal] & EveryDifficulty;
                mends.Note(met != goals[goal], $"The star goal {goal} of level {level} of {side} held bits of no difficulty");
                goals[goal] = met;
            }
        }
    }

    private static void RepairResearch(ValueMends mends)
    {
        // Finished and unlocking research follow the same rule. The lists themselves are edited,
        // so the dictionaries need no new assignment.
        foreach (var ids in m_playerScienceDic.Values.Concat(mUnlockingScience.Values))
        {
            mends.Drop("research items that do not exist", ids, id => !GameConfigData.mScienceData.ContainsKey(id));
        }

        // IsFinite turns away infinities and NaN, which no comparison with a range would catch
        // reliably.
        mends.Drop("research starts that are no time", mScienceTimeDic,
            (id, start) => !GameConfigData.mScienceData.ContainsKey(id) || !double.IsFinite(start));
    }

    private static void RepairDaily(ValueMends mends)
    {
        DailySignNum = mends.Bound("The sign-in group", DailySignNum, 0, SignInGroups - 1);
        CurDailySignDay = mends.Bound("The sign-in day", CurDailySignDay, 0, SignInDays - 1);
        // Holds the ids met so far, so that the first task with an id stays and later ones go: ids
        // 4, 7, 4 leave 4, 7.
        var rolled = new HashSet<int>();
        // The test changes the set as it runs, so Drop must ask it just once for each task; a
        // second time, a good task would look repeated. A task without a Config is rejected before
        // its id is added.
        mends.Drop("daily tasks that no roll gives", m_dailyTaskData, task => task.Config == null || !rolled.Add(task.m_id));
        foreach (var task in m_dailyTaskData)
        {
            task.m_curVal = mends.NotNegative($"The progress of task {task.m_id}", task.m_curVal);
        }

        mAdsCount = mends.NotNegative("Today's videos", mAdsCount);
        m_recriutNum = mends.NotNegative("Today's recruitments", m_recriutNum);
        mRecuitTroopByAdsCount = mends.NotNegative("Today's videos for recovery", mRecuitTroopByAdsCount);
        m_getMoneyFromFbNum = mends.NotNegative("Today's coins from the community page", m_getMoneyFromFbNum);
    }

    private static void RepairEvents(ValueMends mends)
    {
        // The tuples refer to the live arrays, not to copies, so the assignment in the inner loop
        // changes the fields' own contents.
        foreach (var (name, counts) in new[]
                 {
                     ("Christmas", m_getChrisExchangeNum), ("Easter", mGainEasterItemCount), ("anniversary", mGainAnniversaryItemCount),
                 })
        {
            for (var item = 0; item < counts.Length; item++)
            {
                counts[item] = mends.NotNegative($"The {name} exchanges of item {item}", counts[item]);
            }
        }

        m_chrisDailyTaskNum = mends.NotNegative("The Christmas tasks", m_chrisDailyTaskNum);
        m_chrisPassLevelNum = mends.NotNegative("The Christmas levels", m_chrisPassLevelNum);
        m_chrisWatchAdNum = mends.NotNegative("The Christmas videos", m_chrisWatchAdNum);
        mGainEggByTastTimes = mends.NotNegative("Today's eggs from tasks", mGainEggByTastTimes);
        mGainEggByAdTimes = mends.NotNegative("Today's eggs from videos", mGainEggByAdTimes);
        mGainEggByWinTimes = mends.NotNegative("Today's eggs from wins", mGainEggByWinTimes);
        mRecievedPayEggStep = mends.NotNegative("The Easter pay steps", mRecievedPayEggStep);
        mEasterPosterPopCount = mends.NotNegative("Today's Easter posters", mEasterPosterPopCount);
        m_GainOakLeavesByDailyTaskCount = mends.NotNegative("The oak leaves from tasks", m_GainOakLeavesByDailyTaskCount);
        m_GainOakLeavesByAdsCount = mends.NotNegative("The oak leaves from videos", m_GainOakLeavesByAdsCount);
        m_GainOakLeavesByWinCount = mends.NotNegative("The oak leaves from wins", m_GainOakLeavesByWinCount);
        mCelebrationPopupCount = mends.NotNegative("The anniversary posters", mCelebrationPopupCount);
        mCelebrationLibaoPopupCount = mends.NotNegative("The anniversary packs", mCelebrationLibaoPopupCount);
        mRecievedPayAnniversaryItemStep = mends.NotNegative("The anniversary pay steps", mRecievedPayAnniversaryItemStep);
        mMyInviteCode = mends.Cut("The invite code", mMyInviteCode, InviteCodeLimit);

        // Each restore of a backup adds its invite rewards to those already taken, so the same ones would pile up.
        var taken = mReceivedInviteReward.Distinct().ToList();
        // Must run before the assignment below, since the text counts against the old list: 3, 5,
        // 3, 5, 8 has three distinct rewards, so two are reported as dropped.
        mends.Note(taken.Count < mReceivedInviteReward.Count, $"{mReceivedInviteReward.Count - taken.Count} repeated invite rewards dropped");
        mReceivedInviteReward = taken;
    }

    private static void RepairOffers(ValueMends mends)
    {
        // The query is evaluated while the loop runs. That works because the loop changes only the
        // troop at hand, not the list.
        foreach (var troop in mTroopDatas.Where(troop => !GameConfigData.mMedalData.ContainsKey(troop.m_iconId)))
        {
            // The condition is plainly true, as the query has already picked the troops. The note
            // comes first because it names the old emblem, and the first id of m_medalIdList must
            // itself be a known emblem, or the troop would be picked again at each load.
            mends.Note(true, $"The emblem {troop.m_iconId} of troop {troop.m_idx}, which does not exist, became {Global.m_medalIdList[0]}");
            troop.m_iconId = Global.m_medalIdList[0];
        }

        mCurSpecilOfferGift = KnownPack("The special offer", mCurSpecilOfferGift);
        mPretreatmentSpecilOfferGift = KnownPack("The special offer to come", mPretreatmentSpecilOfferGift);
        // Bounded as a number, because a stored number can be cast to the enum without being one
        // of its states.
        var state = mends.Bound("The first purchase's state", (int)mFirstChargeState, 0, FirstChargeStates);
        mFirstChargeState = (FirstChargeState)state;
        mSpecilOfferCount = mends.NotNegative("The special offers", mSpecilOfferCount);

        // The id -1 stands for no offer and passes without a note. An unknown pack has no nearest
        // valid id, so it becomes -1 instead of being moved into a range.
        int KnownPack(string what, int shopId)
        {
            var known = shopId == -1 || GameConfigData.mShopData.ContainsKey(shopId);
            mends.Note(!known, $"{what} {shopId}, which does not exist, ended");
            return known ? shopId : -1;
        }
    }
}
