/*
 * Checks what loading does with profile values that lie outside their limits. Each case starts
 * from Profiles.MakeVeteran, changes PlayerData in memory, saves it, restarts the game on the same
 * folder and compares what was loaded with what is expected. Warnings logged during a restart are
 * gathered in _warnings, which tell a mended profile from an intact one. The remaining tests cover
 * the other side: the largest legitimate profile loads unchanged, sums stop at the largest int,
 * and the game's own names fit their limits.
 */
namespace Marchfield.Game.Tests;

public sealed class ProfileRepairTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Filled by Keep over every restart of one test, so a test that restarts twice clears it in
    /// between to judge the second launch alone.
    /// </summary>
    private readonly List<string> _warnings = [];

    /// <summary>Each spoils a veteran's profile in a way that the sealed file then holds, and answers what loading must make of it.</summary>
    public static TheoryData<string> Spoils => [.. SpoilsByName.Keys];

    /// <summary>
    /// Holds delegates instead of values because the table is built when no game need be running:
    /// Spoil runs before the save, Read and Expected after the restart, when configuration and
    /// profile are loaded. The theory passes just the name, which a test runner can display and
    /// serialise. In the case of the long name, 19 letters are followed by emoji of two chars each,
    /// and the expected 19 letters show that no emoji may be left cut in half.
    /// </summary>
    private static Dictionary<string, (Action Spoil, Func<object> Read, Func<object> Expected)> SpoilsByName { get; } = new()
    {
        ["a general's level of 2^31-1"] = (() => Custom.Level = int.MaxValue, () => Custom.Level, () => Custom.Config.m_maxjunxian - 1),
        ["troop slots of 2^31-1"] = (
            () => PlayerData.mTroopSlotCount[CountryType.France] = int.MaxValue, () => PlayerData.getAllTroopSlotCount(), () => PlayerData.MaxTroopSlots),
        ["negative coins"] = (() => PlayerData.Money = -5, () => PlayerData.Money, () => 0),
        ["negative medals"] = (() => PlayerData.Medal = -1, () => PlayerData.Medal, () => 0),
        ["eggs at the least int"] = (() => PlayerData.EggCount = int.MinValue, () => PlayerData.EggCount, () => 0),
        ["oak leaves at the least int"] = (
            () => PlayerData.CelebrationOakLeavesCcount = int.MinValue, () => PlayerData.CelebrationOakLeavesCcount, () => 0),
        ["an open level of 1,000,000"] = (
            () => PlayerData.setOpenLevel(CampType.France, 1_000_000), () => PlayerData.getOpenLevel(CampType.France),
            () => Math.Max(Global.m_maxLevelCamp[0], 22)),
        ["a troop's name of 420,000 characters"] = (
            () => Troop.m_name = new string('x', 19) + string.Concat(Enumerable.Repeat("😀", 210_000)), () => Troop.m_name,
            () => new string('x', 19)),
        ["a troop's level past the top"] = (() => Troop.setLevel(1000), () => Troop.getLevel(), () => Global.m_troopMaxLv),
        ["a troop's hit points above full"] = (() => Troop.setHpPercent(5), () => Troop.getHpPercent(), () => 1f),
        ["a troop's unknown extra skill"] = (() => Troop.addExtraSkillId(2, 99_999), () => Troop.getExtraSkillId()[2], () => -1),
        ["a negative skill level"] = (() => Custom.otherSkillLevel[1] = -3, () => Custom.otherSkillLevel[1], () => 0),
        ["a custom general's long name"] = (() => Custom.setGeneralName(new string('N', 500)), () => Custom.getGeneralName(), () => new string('N', 16)),
        ["an unknown portrait"] = (() => Custom.mIconIdx = 99, () => Custom.mIconIdx, () => Custom.Portraits.Length - 1),
        ["a sign-in day past the cycle"] = (() => PlayerData.CurDailySignDay = 99, () => PlayerData.CurDailySignDay, () => 14),
        ["research that does not exist"] = (
            () => PlayerData.addScienceByCountry(99_999, CountryType.France), () => PlayerData.IsPlayerHasScience(99_999, CampType.France),
            () => false),
        ["a repeated invite reward"] = (() => PlayerData.addReceivedInviteReward(3), () => PlayerData.getReceivedInviteRewardCount(), () => 1),
        ["negative task progress"] = (
            () => PlayerData.m_dailyTaskData[0].m_curVal = -9, () => PlayerData.m_dailyTaskData[0].m_curVal, () => 0),
        ["a commitment of a troop not owned"] = (() => PlayerData.addUsedTroop(77, 0), () => PlayerData.isTroopUsed(77), () => false),
    };

    /// <summary>
    /// Looked up at each use, so that after a restart the reads reach the loaded general and not
    /// the one that was spoiled. He has to be owned already, as he is after MakeVeteran.
    /// </summary>
    private static CustomGeneral Custom => (CustomGeneral)PlayerData.getGeneralById(PlayerData.CustomGeneralId)!;

    /// <summary>
    /// The troop at index 0 is the one that MakeVeteran adds; without it the null-forgiving
    /// operator only postpones the failure to the first member access.
    /// </summary>
    private static SpecialTroop Troop => PlayerData.getTroopData(0)!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Spoils))]
    public void AValueThatNoPlayProducesIsMendedAndWrittenBackAtOnce(string spoil)
    {
        var (spoilIt, read, expected) = SpoilsByName[spoil];
        Profiles.MakeVeteran();
        spoilIt();
        // Saving through the game's own writer gives a file that is sound in form, so only the
        // value itself can be what loading objects to.
        PlayerData.saveToFile();
        Relaunch();

        Assert.Equal(expected(), read());
        Assert.Contains(_warnings, warning => warning.Contains("is mended", StringComparison.Ordinal));
        // The test has not saved since the restart, so equal bytes mean that loading itself wrote
        // the mended profile back.
        Assert.Equal(PlayerData.ToBytes(), File.ReadAllBytes(PlayerData.FilePath));

        // A second launch must find nothing left to mend; a value corrected in memory alone would
        // bring the warning back here.
        _warnings.Clear();
        Relaunch();
        Assert.Equal(expected(), read());
        Assert.Empty(_warnings);
        // One bad value must neither leave a file marked as damaged nor put a notice before the
        // player.
        Assert.Empty(Directory.GetFiles(_game.Folder, "*.damaged*"));
        Assert.Equal(0, PlayerNotices.Count);
    }

    [Fact]
    public void TheLargestProfileThatPlayProducesIsWrittenAndReadAsItIs()
    {
        MakeLargest();
        PlayerData.saveToFile();
        var saved = File.ReadAllBytes(PlayerData.FilePath);
        Relaunch();

        // The lower bound proves that MakeLargest really filled the profile, since the test would
        // mean little on a small one; the upper bound is the size limit of PlainFile.
        Assert.InRange(saved.Length, 100_000, PlainFile.MostBytes);
        Assert.Empty(_warnings);
        Assert.Equal(saved, PlayerData.ToBytes());
        Assert.Equal(saved, File.ReadAllBytes(PlayerData.FilePath));
        Assert.Equal(int.MaxValue, PlayerData.Money);
    }

    [Fact]
    public void SumsAndPricesStopAtTheLargestInt()
    {
        // Two counts of 2^31-1 would wrap to -2 in plain int addition, so the total shows whether
        // the sum is capped.
        PlayerData.mTroopSlotCount[CountryType.France] = PlayerData.mTroopSlotCount[CountryType.Prussia] = int.MaxValue;
        var troop = PlayerData.addSpecialTroop(CountryType.France, "Tenth", PlayerData.FirstTroopPieceId, Global.m_medalIdList[0]);
        troop.addExp(int.MaxValue);
        troop.addExp(int.MaxValue);
        troop.m_battleNum = int.MaxValue;
        troop.addTroopBattleNum();
        // m_condition holds the condition as a bit, 1 shifted by the enum value, while
        // updateDailyTask below takes the plain enum value.
        var recharge = GameConfigData.mDailyTaskConfig.Values.First(task => task.m_condition == 1 << (int)TaskCondition.condition_pay);
        // One below the top, so that a recharge of 500 has to be cut to the single step that is
        // left.
        var task = new DailyTaskData(recharge.m_id) { m_curVal = int.MaxValue - 1 };
        PlayerData.m_dailyTaskData = [task];
        PlayerData.updateDailyTask([(int)TaskCondition.condition_pay], addRecharge: 500);

        Assert.Equal(
            [int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue],
            [PlayerData.getAllTroopSlotCount(), troop.getExp(), troop.m_battleNum, task.m_curVal, Global.getGeneralUpgradeMoney(int.MaxValue, 50)]);
    }

    [Fact]
    public void EveryNameThatPlayGivesFitsItsField()
    {
        // Names come from the configuration of the chosen language, so both languages are
        // measured. A name over its limit would be shortened on loading, and a profile made by
        // ordinary play would then count as spoiled.
        foreach (var language in (string[])["en", "zh_CN"])
        {
            using var game = new TestGame(language);
            Assert.All(GameConfigData.mPiecesConfig.Values, unit => Assert.InRange(unit.mName.Length, 0, SpecialTroop.NameLimit));
            Assert.InRange(GameConfigData.mGeneralDatas[PlayerData.CustomGeneralId].m_name.Length, 1, CustomGeneral.NameLimit);
        }
    }

    /// <summary>Everything that can be owned, at its top, with the longest names: as large as a profile gets.</summary>
    private static void MakeLargest()
    {
        // The veteran supplies the records that are not filled below, such as stars and invite
        // rewards.
        Profiles.MakeVeteran();
        (PlayerData.Money, PlayerData.Medal, PlayerData.m_payCount) = (int.MaxValue, int.MaxValue, int.MaxValue);
        PlayerData.mLastPayTime = Clock.Now;
        PlayerData.openAll();
        PlayerData.mMyInviteCode = new string('C', 64);
        foreach (var (id, data) in GameConfigData.mGeneralDatas)
        {
            PlayerData.addGeneral(id);
            var general = PlayerData.getGeneralById(id)!;
            // Levels count from 0, so the highest is one below m_maxjunxian; the same holds for
            // skill levels and m_maxLv.
            general.Level = data.m_maxjunxian - 1;
            for (var slot = 0; slot < ConstantData.m_maxSkillNum; slot++)
            {
                // A negative entry is an empty slot and gets the first known skill; a skill that
                // the general already has is kept.
                general.otherSkill[slot] = general.otherSkill[slot] < 0 ? GameConfigData.m_skillData.Keys.First() : general.otherSkill[slot];
                // A slot whose skill id is not in the configuration yields null here and keeps its
                // level, as there is no m_maxLv to go by.
                if (GameConfigData.m_skillData.GetValueOrDefault(general.getSkillIdxBySortIdx(slot)) is { } skill)
                {
                    general.setSkillLevel(slot, skill.m_maxLv - 1);
                }
            }

            PlayerData.addUsedGeneral(id, CountryType.France, 0, Profiles.Hard);
        }

        // Each of these characters takes three bytes in UTF-8 against one for a Latin letter, so a
        // name at the limit in chars is also long in bytes.
        Custom.setGeneralName(new string('帅', CustomGeneral.NameLimit));
        foreach (var (id, science) in GameConfigData.mScienceData)
        {
            PlayerData.addScienceByCountry(id, science.m_country);
        }

        foreach (var country in Enum.GetValues<CountryType>().Where(country => country is >= CountryType.France and <= CountryType.Ottoman))
        {
            PlayerData.mTroopSlotCount[country] = PlayerData.MaxTroopSlots;
            // The hundreds of a unit id tell its country, counted from 1: 104 / 100 is 1, which
            // matches the country whose enum value is 0.
            var units = GameConfigData.mPiecesConfig.Values.Where(unit => unit.mIdx / 100 == (int)country + 1).Select(unit => unit.mIdx).ToList();
            // The check on units.Count ends the loop at once for a country without units, where
            // units[0] would throw.
            for (var count = 0; count < PlayerData.MaxTroopSlots && units.Count > 0; count++)
            {
                var troop = PlayerData.addSpecialTroop(country, new string('兵', SpecialTroop.NameLimit), units[0], Global.m_medalIdList[^1]);
                // Every unit is added to the troop first, because the loop below indexes
                // m_useablePiecesData by unit id and needs the entries to exist.
                units.ForEach(troop.addTroopItem);
                foreach (var unit in units)
                {
                    troop.PiecesId = unit;
                    (troop.m_useablePiecesData[unit].m_lv, troop.m_useablePiecesData[unit].m_exp) = (Global.m_troopMaxLv, int.MaxValue);
                    // Fills the returned array in place, after PiecesId has made this unit the
                    // current one; getExtraSkillId takes no unit id of its own.
                    Array.Fill(troop.getExtraSkillId(), GameConfigData.m_skillData.Keys.Last());
                }

                troop.m_killedNum = troop.m_killedNum.ToDictionary(kills => kills.Key, _ => int.MaxValue);
                PlayerData.addUsedTroop(troop.m_idx, (int)country);
            }
        }
    }

    /// <summary>Starts the game again, keeping what it warns of.</summary>
    private void Relaunch() => _game.Restart(beforeLoading: () => Log.Written += Keep);

    /// <summary>
    /// Relaunch subscribes this before loading begins, for a warning logged while the profile loads
    /// would otherwise be missed. Entries of other levels are dropped, so an empty _warnings says
    /// nothing about errors.
    /// </summary>
    private void Keep(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
        {
            _warnings.Add(entry.Message);
        }
    }
}
