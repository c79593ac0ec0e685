/*
 * Checks the rules of the player's army through the static PlayerData: which troops and generals a
 * battle holds, what upgrades and skills cost, which generals a camp lists, and how research and
 * campaign progress move on. Each test gets its own TestGame, and several change GameConfigData
 * first so that the expected numbers are known. Time moves only as a test says, by the host's
 * clock or by a number of seconds passed in.
 */
namespace Marchfield.Game.Tests;

public sealed class ArmyTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ReleasingABattleFreesItsArmyAndSendsDestroyedTroopsToRecover()
    {
        var troops = Enumerable.Range(0, 3).Select(_ => NewTroop()).ToList();
        (Global.CurfightLevel, Global.m_diffMode) = (2, Profiles.Hard);
        // addUsedTroop takes level and mode from the globals set above. Troops 0 and 1 therefore
        // belong to level 2, and troop 2, added after the level changes, belongs to level 3.
        PlayerData.addUsedTroop(0, 0);
        PlayerData.addUsedTroop(1, 0);
        PlayerData.addUsedGeneral(0, CountryType.France, 2, Profiles.Hard);
        Global.CurfightLevel = 3;
        PlayerData.addUsedTroop(2, 0);
        troops[1].setHpPercent(0);
        Assert.Equal([0, 1], PlayerData.getUseTroopDataList(1));

        // Only the entries of level 2 go, so troop 2 stays in use. Troop 1 has no health left and
        // is the one marked for recovery.
        PlayerData.removeUsedToopInLevel(2, Profiles.Hard, CountryType.France);

        Assert.Equal([2], PlayerData.mUseTroopDatas.Select(use => use.m_idx));
        Assert.Empty(PlayerData.mUseGeneralDatas);
        Assert.Equal([false, true, false], troops.Select(troop => troop.getIsNeedRecuit()));
        _game.Host.AdvanceClock(TimeSpan.FromSeconds(200));
        troops[1].ShortenRecoveryByVideo();
        Assert.Equal(3400, troops[1].RecoverySecondsLeft);
    }

    [Fact]
    public void AGeneralIsFreeOnceHisBattleSaveIsGone()
    {
        // This is the save name that belongs to level 10 in hard mode. The general counts as used
        // only while that file exists.
        var save = Path.Combine(_game.Folder, "Level_2_1_game_DiffcultMode_hard.assets");
        File.WriteAllText(save, "battle");
        PlayerData.addUsedGeneral(0, CountryType.Britain, 10, Profiles.Hard);
        Assert.True(PlayerData.isGeneralUsed(0));

        // PlayerData is not told of the deletion, so the next query has to notice it by looking
        // for the file.
        File.Delete(save);
        Assert.False(PlayerData.isGeneralUsed(0));
        Assert.Null(PlayerData.getUsedGeneral(0));
    }

    [Fact]
    public void ATroopsNextLevelGetsCheaperAsItIsEarned()
    {
        GameConfigData.mPiecesConfig[104] = GameConfigData.mPiecesConfig[104] with { m_upgradeMoneyBase = 5001 };
        var troop = NewTroop();
        // Experience is a running total: level 10 starts at the total of entry 9 and lasts for the
        // m_troopCurExp of entry 10.
        var (start, length) = (GameConfigData.mLevelInfoData[9].m_troopAllExp, GameConfigData.mLevelInfoData[10].m_troopCurExp);
        troop.setLevel(10);
        troop.setExp(start);
        Assert.Equal(609, troop.nextLevelPrice());

        troop.addExp(length / 2);
        // Halfway through the level the price has halved as well: 609 / 2 = 304.5, with the
        // fraction dropped.
        Assert.Equal(304, troop.nextLevelPrice());
    }

    [Fact]
    public void TheCustomGeneralKeepsALevelForEachCommanderSkillAndGainsSlots()
    {
        PlayerData.addGeneral(PlayerData.CustomGeneralId);
        var general = (CustomGeneral)PlayerData.getGeneralById(PlayerData.CustomGeneralId)!;
        var skills = general.Config.mMianSkillIdx!;
        // The level is stored for the main skill chosen at the time. Switching to skills[1] shows
        // 0, and switching back to skills[0] brings the 2 back.
        general.setSkillLevel(0, 2);
        general.setMainSkill(skills[1]);
        Assert.Equal((skills[1], 0), (general.getSkillIndex()[0], general.getSkillLevelBySortIdx(0)));
        general.setMainSkill(skills[0]);
        Assert.Equal(2, general.getSkillLevelBySortIdx(0));

        // Slot 4 is still closed at this level, so it reads as empty and priced out of reach. The
        // change is kept all the same: once the level opens the slot, skill 1024 appears, its
        // level 99 capped at m_maxLv - 1.
        general.changeSkill(4, 1024, 99);
        Assert.Equal((-1, int.MaxValue), (general.getSkillIdxBySortIdx(4), general.getSkillPriceBySortIdx(4)));
        general.Level = general.Config.mSkillNumCoe.Max();
        Assert.Equal(GameConfigData.m_skillData[1024].m_maxLv - 1, general.getSkillLevelBySortIdx(4));
    }

    [Fact]
    public void ACampListsItsOwnGeneralsAfterAnUnlistedCustomOne()
    {
        // With no camp of its own the custom general is still listed, first, in both camps. The
        // others follow in the order they were added.
        GameConfigData.mGeneralDatas[PlayerData.CustomGeneralId].m_campType = [];
        var (prussian, russian) = (GeneralOf(CountryType.Prussia), GeneralOf(CountryType.Russia));
        GameConfigData.mGeneralDatas[russian].m_campType = [CampType.Other];
        Array.ForEach([prussian, PlayerData.CustomGeneralId, russian], PlayerData.addGeneral);

        Assert.Equal([PlayerData.CustomGeneralId, prussian, russian], PlayerData.getCampGeneralLsit(CampType.Other));
        // A new game already owns general 0, which exceptId leaves out here.
        Assert.Equal([PlayerData.CustomGeneralId], PlayerData.getCampGeneralLsit(CampType.France, exceptId: 0));
        Assert.Equal(2, PlayerData.getGeneralNumWithMainSkill(CampType.Other));

        static int GeneralOf(CountryType country) =>
            GameConfigData.mGeneralDatas.Values.First(general => general.m_countryId == (int)country && general.skillidx[0] >= 0).m_idx;
    }

    [Fact]
    public void ResearchFinishesWhenItsTimeHasPassedAndSharedResearchServesBothCamps()
    {
        // Started at 1000 and lasting 60, the research is due at 1060. A second earlier nothing
        // happens, and a check for Prussia at 1060 leaves it running for the check with None to
        // finish.
        GameConfigData.mScienceData[1] = GameConfigData.mScienceData[1] with { m_time = 60, m_country = CountryType.Neutrality };
        PlayerData.addUnlockingScience(1, 1000);

        Assert.False(PlayerData.checkScienceUnLockByTime(1059, CountryType.None));
        Assert.False(PlayerData.checkScienceUnLockByTime(1060, CountryType.Prussia));
        Assert.True(PlayerData.isScienceUnlocking(1, CountryType.France));
        Assert.True(PlayerData.checkScienceUnLockByTime(1060, CountryType.None));
        Assert.True(PlayerData.IsPlayerHasScience(1, CampType.France) && PlayerData.IsPlayerHasScience(1, CampType.Other));
        Assert.False(PlayerData.isHasScienceUnlocking(CountryType.France));
    }

    [Fact]
    public void OpeningEverythingFitsAnyCampaignAndLowersNothing()
    {
        _game.LevelCounts = [16, 2];
        _game.Restart();
        // A single star on the last of the 16 levels, which openAll must neither remove nor lower.
        PlayerData.getStarNum(CampType.France)![15][0] = 1;

        PlayerData.openAll();

        // Nine stars a level: 14 levels and the single star make 127 for France, and the two
        // levels of the other camp make 18.
        Assert.Equal(((14 * 9) + 1, 2 * 9), (PlayerData.getAllStarNum(CampType.France), PlayerData.getAllStarNum(CampType.Other)));
        Assert.Equal(22, PlayerData.getOpenLevel(CampType.Other));
    }

    private static SpecialTroop NewTroop() => PlayerData.addSpecialTroop(CountryType.France, "Test", 104, Global.RandomEmblem());
}
