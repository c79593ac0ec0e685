namespace Marchfield.Game;

// The new player's profile, and what brings a loaded one up to date.
public static partial class PlayerData
{
    public const int StarterGeneralId = 0;
    public const int CustomGeneralId = 666;
    public const int FirstTroopPieceId = 104;

    private const int StartingMoney = 3000;

    // The open level of France at which each gift is due.
    private const int FirstTroopLevel = 1;
    private const int CustomGeneralLevel = 3;
    private const int OtherCampLevel = 4;

    private static readonly CountryType[] CampaignCountries =
        [CountryType.France, CountryType.Prussia, CountryType.Britain, CountryType.Russia];

    /// <summary>Builds and saves the profile of a new player.</summary>
    public static void initData()
    {
        initDailySign(true);
        foreach (var country in CampaignCountries.Append(CountryType.Neutrality))
        {
            m_playerScienceDic[country] = [];
            mUnlockingScience[country] = [];
        }

        foreach (var country in CampaignCountries)
        {
            m_curOpenedMode[(int)country] = WonModes(Global.m_levelCount[(int)country]);
            m_starNum[country] = Stars(Global.m_levelCount[(int)country]);
        }

        foreach (var camp in Camps)
        {
            m_curOpenedModeCamp[(int)camp] = WonModes(Global.m_levelCountCamp[(int)camp]);
            m_starNumCamp[camp] = Stars(Global.m_levelCountCamp[(int)camp]);
        }

        Money = StartingMoney;
        addGeneral(StarterGeneralId);
        m_firstLoginTime = Clock.Now;
        m_isCanGetDailyCoin = true;
        mIsDoubleRewardMedalsNewPlayer = true;
        resetDailyTask();
        saveToFile();
    }

    private static void Accept(BinaryReader reader)
    {
        // An unfinished Toulon is kept though the generals' guide is still to come: the guide waits for the player's next visit there.
        var missing = Transfer(ProfileArchive.Reading(reader));
        if (missing.Contains(TransferCampProgress))
        {
            MigrateCountriesToCamps();
        }

        // What is mended is written back at once, lest the file go on holding it.
        var mends = RepairValues();
        if (mends.Any)
        {
            Log.Warning($"The profile held what no play produces, and is mended: {mends}");
        }

        if (missing.Contains(TransferDailyTasks))
        {
            m_isCanGetDailyCoin = true;
            resetDailyTask();
        }

        if (mends.Any || missing.Contains(TransferDailyTasks))
        {
            saveToFile();
        }

        GrantWhatIsDue();
        RepairDates();
    }

    /// <summary>France stays France and Prussia becomes the other camp, whose level numbers no longer match its old battles.</summary>
    private static void MigrateCountriesToCamps()
    {
        foreach (var camp in Camps)
        {
            var side = (int)camp;
            m_curOpenLevelIdxCamp[side] = m_curOpenLevelIdx[side];
            m_curOpenedModeCamp[side] = WonModes(Global.m_levelCountCamp[side], m_curOpenedMode[side]);
            m_starNumCamp[camp] = Stars(Global.m_levelCountCamp[side], m_starNum[(CountryType)side]);
        }

        foreach (var country in CampaignCountries[1..])
        {
            DeleteBattleSaves(GameConfigData.mLevelDatas.GetValueOrDefault(country, []).Take(Global.m_maxLevel[(int)country]));
        }

        mUseTroopDatas.RemoveAll(IsRenumbered);
        mUseGeneralDatas = mUseGeneralDatas.Where(use => !IsRenumbered(use.Value)).ToDictionary();

        static bool IsRenumbered(BattleUse use) => use.m_country is CountryType.Prussia or CountryType.Britain;
    }

    private static void GrantWhatIsDue()
    {
        var openLevel = getOpenLevel(CampType.France);
        if (openLevel >= CustomGeneralLevel && !hasCustomGeneral())
        {
            addGeneral(CustomGeneralId);
        }

        if (openLevel >= OtherCampLevel)
        {
            m_curOpenedCountry[(int)CountryType.Prussia] = true;
        }

        if (openLevel == FirstTroopLevel && mTroopDatas.Count == 0)
        {
            addTroopSlot(CountryType.France);
            addSpecialTroop(CountryType.France, Global.NewTroopName, FirstTroopPieceId, Global.RandomEmblem());
        }
    }

    private static void RepairDates()
    {
        var now = Clock.Now;
        if (m_firstLoginTime.IsUnset())
        {
            m_firstLoginTime = now;
        }

        if (!m_preWatchAdTime.IsSameDayOfYear(now))
        {
            mAdsCount = 0;
        }

        if (mLastPayTime.IsUnset() && m_payCount != 0)
        {
            mLastPayTime = now;
        }
    }
}
