/*
 * Carries optional groups of the profile between PlayerData's static fields and the file. Each
 * method hands its fields by reference to a ProfileArchive, so one sequence of calls serves both
 * writing and reading, and the order of the calls is the order in the file. Transfer runs these
 * methods through OptionalGroups and looks for the end of the file only between groups, so a group
 * that a file has begun must be there in full.
 */
namespace Marchfield.Game;

public static partial class PlayerData
{
    private static void TransferPlayTime(ProfileArchive file)
    {
        file.Float(ref m_playTime);
        file.Date(ref m_firstLoginTime);
        file.Int(ref m_giftCatdVal);
    }

    private static void TransferRecruiting(ProfileArchive file)
    {
        file.Int(ref m_recriutNum);
        file.Date(ref m_preRecriutTime);
    }

    private static void TransferStarAwards(ProfileArchive file)
    {
        file.Int(ref m_starAwardNormalVal_France);
        file.Int(ref m_starAwardNormalVal_Other);
        file.Int(ref m_startAwardPayVal_France);
        file.Int(ref m_startAwardPayVal_Other);
        file.StrictDate(ref m_preWeekVipGetTime);
        file.Long(ref m_popGiftVal);
    }

    private static void TransferDailyTasks(ProfileArchive file)
    {
        file.Bool(ref m_getDailyTask);
        file.List(ref m_dailyTaskData, (w, task) => task.Write(w), DailyTaskData.Read);
    }

    private static void TransferChristmas(ProfileArchive file)
    {
        file.Masked(ref mGingerBread);
        file.Int(ref m_chrisDailyTaskNum);
        file.Int(ref m_chrisPassLevelNum);
        file.Int(ref m_chrisWatchAdNum);
        file.Long(ref m_boughtTroopItem);
        file.Int(ref m_getMoneyFromFbNum);
        file.Table(ref m_getChrisExchangeNum);
        file.Bool(ref m_hasEnterChrisPanel);
    }

    private static void TransferInviteRewards(ProfileArchive file)
    {
        file.Text(ref mMyInviteCode);

        // Added to those already taken, so that restoring an older backup does not offer them again.
        file.Value(ref mReceivedInviteReward, BinaryExtensions.WriteIntList, r => [.. mReceivedInviteReward, .. r.ReadIntList()]);
    }

    private static void TransferInviteState(ProfileArchive file)
    {
        // The fallback for an empty date is the start time held just before this call, so such a
        // file does not reset it.
        file.Date(ref mRecivedInviteStartTime, whenEmpty: mRecivedInviteStartTime);
        file.Bool(ref mInviteAccepted);
    }

    private static void TransferCommunityGoal(ProfileArchive file)
    {
        file.Bool(ref m_isGet9000Reward);
        file.Bool(ref m_isGet11000Reward);
        file.Bool(ref m_isGet13000Reward);
        file.Bool(ref m_isGet15000Reward);
    }

    private static void TransferEaster(ProfileArchive file)
    {
        file.Masked(ref mEggCount);
        file.Int(ref mGainEggByTastTimes);
        file.Int(ref mGainEggByAdTimes);
        file.Int(ref mGainEggByWinTimes);
        file.Masked(ref mPayInEaster);
        file.Int(ref mRecievedPayEggStep);
        // No count goes before these numbers: a change of ExchangeItems would shift the poster
        // count and every group behind it in files already saved.
        for (var item = 0; item < ExchangeItems; item++)
        {
            file.Int(ref mGainEasterItemCount[item]);
        }

        file.Int(ref mEasterPosterPopCount);
    }

    private static void TransferFirstRewards(ProfileArchive file)
    {
        // Reading starts from a copy of the table in memory and lays the stored entries over it.
        // With keys 1 and 2 in memory and 2 and 3 in the file, the result has 1 from memory and 2
        // and 3 from the file. Thanks to the copy, a read that throws halfway leaves the live
        // table as it was.
        file.Value(ref m_hasReceivedFirstReward, (w, table) => w.WriteList(table, entry => WriteEntry(w, entry.Key, entry.Value)), r =>
        {
            var table = new Dictionary<int, List<bool>>(m_hasReceivedFirstReward);
            for (var left = r.ReadCount(); left > 0; left--)
            {
                // C# evaluates the index before the right-hand side, so the key is read before its
                // flags, as WriteEntry writes them. Of two entries with the same key the later one
                // wins.
                table[r.ReadInt32()] = [.. Enumerable.Range(0, FirstRewards).Select(_ => r.ReadBoolean())];
            }

            return table;
        });

        static void WriteEntry(BinaryWriter writer, int key, List<bool> flags)
        {
            writer.Write(key);
            // The flags go out without a count while the reader takes exactly FirstRewards of
            // them, so each list must have that length or all that follows is misread.
            flags.ForEach(writer.Write);
        }
    }

    private static void TransferAnniversary(ProfileArchive file)
    {
        file.Masked(ref mCelebrationCount);
        file.Int(ref m_GainOakLeavesByDailyTaskCount);
        file.Int(ref m_GainOakLeavesByAdsCount);
        file.Int(ref m_GainOakLeavesByWinCount);
        file.Int(ref mCelebrationPopupCount);
        file.Int(ref mCelebrationLibaoPopupCount);
        file.Date(ref lastLoginTime);
        file.Bool(ref isCloseCelebrationForever);
        file.Int(ref celebrationDayCount);
        file.Table(ref mGainAnniversaryItemCount);
        file.Int(ref mRecievedPayAnniversaryItemStep);
        file.Masked(ref mPayInCelebration);
    }

    private static void TransferSpecialOffer(ProfileArchive file)
    {
        file.Int(ref mCurSpecilOfferGift);
        file.Date(ref mSpecilOfferStartTime);
        file.Date(ref mSpecilOfferEndTime);
        file.Int(ref mSpecilOfferCount);
        file.Int(ref mPretreatmentSpecilOfferGift);
    }
}
