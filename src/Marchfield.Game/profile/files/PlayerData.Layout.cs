/*
 * Defines the profile's layout as one sequence of archive calls, used alike to write a file, to
 * rehearse one and to read one. Transfer passes the version text and the required groups, then the
 * optional groups for as long as the archive has more. The fields are static and go by reference,
 * so the archive decides whether a call stores or fetches. Rehearse refuses bytes left after the
 * last group, so a file with more groups than OptionalGroups lists does not load.
 */
namespace Marchfield.Game;

// The profile file, field by field. New fields go in a new group at the very end, so that older files still load.
public static partial class PlayerData
{
    /// <summary>
    /// RepairDaily bounds the sign-in group by this, from 0 to SignInGroups - 1, thus 0 or 1.
    /// </summary>
    private const int SignInGroups = 2;

    /// <summary>
    /// A group is known only by its place here. Moving, removing or inserting one would make the
    /// bytes of one group be read as another's in files already saved.
    /// </summary>
    private static readonly Action<ProfileArchive>[] OptionalGroups =
    [
        file => file.Bool(ref mIsteachCustomGeneral),
        file => file.Bool(ref mIsTeachCampSelect),
        TransferPlayTime,
        TransferRecruiting,
        TransferCampProgress,
        TransferStarAwards,
        file => file.Date(ref m_halloweenLoginTime),
        TransferDailyTasks,
        file => file.Date(ref m_thanksLoginTime),
        TransferChristmas,
        TransferInviteRewards,
        TransferInviteState,
        file => file.Date(ref mValentineGiftFirstLoginTime),
        file => file.Date(ref mFacebookWishFirstLoginTime),
        TransferCommunityGoal,
        file => file.Bool(ref m_isCanGetDailyCoin),
        file => file.Int(ref mRecuitTroopByAdsCount),
        file => file.Value(ref mFirstChargeState, (w, state) => w.Write((int)state), r => (FirstChargeState)r.ReadInt32()),
        file => file.Date(ref mLastPayTime),
        TransferEaster,
        file => file.Int(ref mPayDoubleRewardMedals),
        file => file.Bool(ref mIsCrossZadodivivTeach),
        file => file.Bool(ref mIsClickZadodivivMode),
        file => file.Bool(ref mIsShowedBattleModeTip),
        TransferFirstRewards,
        file => file.Int(ref isResetDOubleMedal),
        file => file.Bool(ref m_IsFirstTimeClearTheBattleMode),
        file => file.Bool(ref isOpenBattleMode),
        TransferAnniversary,
        file => file.Bool(ref mIsDoubleRewardMedalsNewPlayer),
        TransferSpecialOffer,
    ];

    /// <returns>The optional groups that the file ended before.</returns>
    private static Action<ProfileArchive>[] Transfer(ProfileArchive file)
    {
        // When read, the stored text lands in this local and is then dropped, so it decides
        // nothing about the layout here. It must still be passed, since it stands first in the
        // file.
        var version = AppInfo.Version + ProfileSeal.Mark;
        file.Text(ref version);
        TransferCountryProgress(file);
        TransferArmy(file);
        TransferPurseAndTutorials(file);
        TransferResearch(file);
        TransferPurchasesAndSignIn(file);

        var next = 0;
        // A file that ends after the first four groups stops the loop at 4, and the groups from
        // TransferCampProgress on are returned as missing. The same test governs writing, so
        // HasMore must stay true there or the saved file would end early. The required groups
        // above have no such test.
        while (next < OptionalGroups.Length && file.HasMore)
        {
            OptionalGroups[next++](file);
        }

        return OptionalGroups[next..];
    }

    private static void TransferArmy(ProfileArchive file)
    {
        file.List(ref mTroopDatas, (w, troop) => troop.writeToBinnary(w), SpecialTroop.Read);
        file.List(ref mUseTroopDatas, (w, use) => use.saveData(w), BattleUse.Read<UseTroop>);
        // The key is not written apart: reading takes it from the general's own m_idx. A general
        // kept under any other key would come back under a different one.
        file.Map(ref mGeneralDatas, (w, _, general) => general.saveData(w), r =>
        {
            var general = General.loadFromBinary(r);
            return (general.m_idx, general);
        });
        // As with the generals, the key comes back from the entry itself, here from m_id.
        file.Map(ref mUseGeneralDatas, (w, _, use) => use.saveData(w), r =>
        {
            var use = BattleUse.Read<UseGeneral>(r);
            return (use.m_id, use);
        });
    }

    private static void TransferPurseAndTutorials(ProfileArchive file)
    {
        file.Masked(ref mMoney);
        file.Masked(ref mMedal);
        file.Int(ref mAdsCount);
        file.Bool(ref mIsTeachAddGeneral);
        file.Table(ref m_curOpenedCountry, (w, open) => w.Write(open), r => r.ReadBoolean());
        file.Bool(ref mIsTeachTroopView);
        file.Bool(ref mIsTeachGeneralView);
        file.Bool(ref mIsteachGeneralTrain);
        file.Bool(ref mIsteachScienceView);
    }

    private static void TransferResearch(ProfileArchive file)
    {
        file.Map(ref mScienceTimeDic, WriteStart, r => (r.ReadInt32(), r.ReadDouble()));
        file.Map(ref mUnlockingScience, WriteIds, ReadIds);
        file.Map(ref m_playerScienceDic, WriteIds, ReadIds);

        static void WriteStart(BinaryWriter writer, int id, double start)
        {
            writer.Write(id);
            writer.Write(start);
        }

        static void WriteIds(BinaryWriter writer, CountryType country, List<int> ids)
        {
            writer.Write((byte)country);
            writer.WriteIntList(ids);
        }

        // Tuple items are evaluated from left to right, so the country is read before the ids, in
        // the order of WriteIds.
        static (CountryType, List<int>) ReadIds(BinaryReader reader) => ((CountryType)reader.ReadByte(), reader.ReadIntList());
    }

    private static void TransferPurchasesAndSignIn(ProfileArchive file)
    {
        file.Int(ref m_payCount);
        file.Long(ref m_boughtShopItem);
        file.Int(ref m_dailySignNum);
        file.Int(ref m_curDailySignDay);
        file.Bool(ref m_isGetDailySignRew);
        file.StrictDate(ref m_lastGetDailySignTime);
        file.Int(ref m_VipDayCount);
        file.Bool(ref m_isVip);
        file.Map(ref mTroopSlotCount, WriteSlots, r => ((CountryType)r.ReadInt32(), r.ReadInt32()));
        file.Bool(ref m_hasOpenQQ);
        file.Bool(ref m_hasOpenFB);
        file.Bool(ref m_hasOpenFBToday);
        file.Bool(ref m_showGrid);

        // The country takes four bytes here but only one in WriteIds. Each writer and its reader
        // must agree on the width, or every later field is misread.
        static void WriteSlots(BinaryWriter writer, CountryType country, int slots)
        {
            writer.Write((int)country);
            writer.Write(slots);
        }
    }
}
