/*
 * Checks how the profile is written, read back, upgraded from older forms and rescued when its
 * file is damaged, missing or not a plain file. A test usually prepares the files in the game's
 * folder, calls Restart to load them, and then looks at PlayerData, the files left behind and the
 * notices for the player. Three paths matter: the profile itself, the previous save that each good
 * save replaces, and the ".tmp" file where a save is first written. What cannot be used is renamed
 * with ".damaged" and a number.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Marchfield.Game.Tests;

public sealed class ProfileFileTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Some tests change the culture, which belongs to the thread and would otherwise leak into
    /// whichever test runs there next.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _game.Dispose();
    }

    [Fact]
    public void ANewPlayersTasksAreInTheFirstSave()
    {
        // Noted before the restart. The test saves nothing itself, so the same tasks can come back
        // only from a save that the new game made.
        var tasks = PlayerData.m_dailyTaskData.ConvertAll(task => task.m_id);
        _game.Restart();

        Assert.Equal(6, tasks.Count);
        Assert.Equal(tasks, PlayerData.m_dailyTaskData.Select(task => task.m_id));
        Assert.Equal(3000, PlayerData.Money);
        Assert.True(PlayerData.hasGeneral(0));
    }

    [Fact]
    public void AFullProfileSurvivesByteForByteAcrossAChangeOfLocale()
    {
        Profiles.MakeVeteran();
        var saved = File.ReadAllBytes(PlayerData.FilePath);

        // Dates must be written and read the same way under any culture. With this one, 03/04 read
        // by the player's locale would swap day and month or fail.
        CultureInfo.CurrentCulture = DayFirstCulture();
        _game.Restart(TimeSpan.FromMinutes(5));

        // Five minutes have passed and the profile has been loaded anew, yet writing it again
        // gives the same bytes.
        Assert.Equal(saved, PlayerData.ToBytes());
        Assert.Equal(new DateTime(2025, 3, 4, 12, 0, 0), PlayerData.m_firstLoginTime);
        var general = PlayerData.getGeneralById(PlayerData.CustomGeneralId)!;
        Assert.Equal("诸葛亮", general.getGeneralName());
        Assert.Equal((general.Config.mMianSkillIdx![2], 2), (general.getSkillIdxBySortIdx(0), general.getSkillLevelBySortIdx(0)));
        Assert.Equal(1027, PlayerData.getTroopData(0)!.getExtraSkillId()[1]);
    }

    [Fact]
    public void TheOptionalGroupsFollowTheBaseBlockInTheirFixedOrder()
    {
        const string Date = "02/03/2021 04:05:06";
        // Most numbers differ from their neighbours, so a group read out of order would show. The
        // types count too, since 8L, 1.5f and (byte)0 take different widths. Lists carry their
        // length in front, as the 7 does before 1 to 7.
        var groups = Profiles.Bytes(
            true, false, 1.5f, Date, 2, 3, Date,
            Profiles.Bytes(2, 0, 0, 2, 0, 0, 2, (byte)0, 0, (byte)1, 0),
            4, 5, 6, 7, Date, 8L, Date, true, 1, 2, 9, false, Date,
            10, 11, 12, 13, 14L, 15, 7, 1, 2, 3, 4, 5, 6, 7, true, "ABC123", 1, 3, Date, true, Date, Date,
            true, false, true, false, true, 16, 2, Date, 17, 18, 19, 20, 21, 22, 1, 2, 3, 4, 5, 6, 7, 23, 24, true, false, true,
            Profiles.Bytes([5, .. Enumerable.Range(0, 5).Select(key => Profiles.Bytes(key, true, false, false, false, true))]),
            25, true, false, 26, 27, 28, 29, 30, 31, Date, true, 32, 7, 7, 6, 5, 4, 3, 2, 1, 33, 34, true, 54, Date, Date, 35, 55);
        _game.LevelCounts = [];
        // No digest is appended here, so the load also shows that a file without one is accepted.
        File.WriteAllBytes(PlayerData.FilePath, [.. Profiles.Oldest(), .. groups]);
        _game.Restart();

        // The image ends in a SHA-256 digest of 32 bytes. With that cut off, the last
        // groups.Length bytes must be the groups exactly as they were written above.
        Assert.Equal(groups, PlayerData.ToBytes()[..^SHA256.HashSizeInBytes][^groups.Length..]);
        // Equal bytes could still sit in the wrong fields, so a few values from the start, middle
        // and end are checked by name.
        Assert.Equal((10, 17, 21), (PlayerData.GingerBread, PlayerData.EggCount, PlayerData.PayInEaster));
        Assert.Equal(
            (26, 34, 55),
            (PlayerData.CelebrationOakLeavesCcount, PlayerData.PayInCelebration, PlayerData.mPretreatmentSpecilOfferGift));
    }

    [Fact]
    public void AProfileThatAnEarlierGameWroteLoadsWithItsProgress()
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "fixtures", "saves", "gamedata.assets"), PlayerData.FilePath, overwrite: true);
        _game.Restart();

        // Stars are flags, one bit each: 0b101 means the first and third star, two in all.
        Assert.Equal((123456, 5, 0b101), (PlayerData.Money, PlayerData.getOpenLevel(CampType.France), PlayerData.getStarNum(CampType.France)![13][2]));
        var troop = PlayerData.getTroopData(0)!;
        Assert.Equal((9, 1027, true, 1), (troop.getLevel(), troop.getExtraSkillId()[1], troop.getIsNeedRecuit(), troop.m_killedNum[CountryType.Britain]));
        Assert.Equal([104, 105, 108], troop.m_useablePiecesData.Keys);
        var general = (CustomGeneral)PlayerData.getGeneralById(PlayerData.CustomGeneralId)!;
        Assert.Equal(("诸葛亮", 3, 2), (general.getGeneralName(), general.mIconIdx, general.getSkillLevelBySortIdx(0)));
        Assert.True(PlayerData.IsPlayerHasScience(1, CampType.France));

        // Its research was to begin an hour after the fixture was written. Begun now instead, and taking no time, it is done.
        Assert.Contains(PlayerData.m_playerScienceDic.Values, owned => owned.Contains(114));
        Assert.Equal((4, Profiles.Hard), (PlayerData.getUsedGeneral(0)!.m_levelId, PlayerData.getUsedGeneral(0)!.m_levelMode));
        Assert.Equal((true, 7, 3, 54), (PlayerData.isTroopUsed(0), PlayerData.m_dailyTaskData[0].m_curVal,
            PlayerData.getReceivedInviteRewardByIndex(0), PlayerData.getCurSpecilOfferGift()));
        // The old file must have loaded as a good one, not been set aside in favour of another
        // save.
        Assert.Empty(Directory.GetFiles(_game.Folder, "*.damaged*"));
    }

    [Fact]
    public void TheOldestFormIsUpgraded()
    {
        // A battle that the upgrade gives up: its file is deleted and its troop set free, while
        // the general stays in use.
        var prussianBattle = Global.BattleSavePath("Level_1_1", Profiles.Hard);
        File.WriteAllText(prussianBattle, "battle");
        // The date is in a locale's own day-first form. As 25 can be no month, reading it month
        // first would fail.
        File.WriteAllBytes(PlayerData.FilePath, Profiles.Oldest("25.12.2020 03:04:05"));
        // Has to be in place before the restart, which is when the date is parsed.
        CultureInfo.CurrentCulture = DayFirstCulture();
        _game.Restart();

        Assert.Equal((777, 88, 9), (PlayerData.Money, PlayerData.Medal, PlayerData.CurDailySignDay));
        Assert.Equal(new DateTime(2020, 12, 25, 3, 4, 5), PlayerData.lastGetDailySignTime);
        Assert.Equal([3, 2], PlayerData.m_curOpenLevelIdxCamp);
        Assert.Equal([1, 2, .. new int[13]], PlayerData.getOpenMode(CampType.Other));
        Assert.Equal((9, 2), (PlayerData.getAllStarNum(CampType.France), PlayerData.getAllStarNum(CampType.Other)));
        Assert.False(File.Exists(prussianBattle));
        Assert.False(PlayerData.isTroopUsed(0));
        Assert.NotNull(PlayerData.getUsedGeneral(0));
        Assert.True(PlayerData.hasCustomGeneral());
        Assert.Equal(Clock.Now, PlayerData.mLastPayTime);

        var states = PlayerData.getTroopData(0)!.m_useablePiecesData;
        Assert.Equal(
            (9, GameConfigData.mLevelInfoData[4].m_troopAllExp, 0.5f),
            (states[104].m_lv, states[104].m_exp, states[104].m_hpPercent));
        // The oldest form has nothing to put in these slots, and -1 marks a slot as empty.
        Assert.Equal([-1, -1, -1, -1, -1], states[104].m_extraSkillId);
        Assert.Equal((2, 0), (states[105].m_lv, states[105].m_exp));
        Assert.Equal((7, 444, 1034), (states[108].m_lv, states[108].m_exp, states[108].m_extraSkillId[0]));

        // The first restart read the old form. This one shows that the game can also start again
        // after the upgrade.
        _game.Restart();
        Assert.NotEmpty(PlayerData.m_dailyTaskData);
    }

    [Fact]
    public void ProgressFollowsTheSizeOfTheCampaign()
    {
        Profiles.MakeVeteran();
        // The saved progress was made for a campaign of another size. The arrays must come out
        // with 16 and 2 levels, and the stars already earned must stay.
        _game.LevelCounts = [16, 2];
        _game.Restart();

        Assert.Equal(16, PlayerData.getStarNum(CampType.France)!.Length);
        Assert.Equal(2, PlayerData.getAllStarNum(CampType.France));
        Assert.Equal([0, 0], PlayerData.getOpenMode(CampType.Other));
    }

    [Fact]
    public void NoCutOrFlippedImageThrowsOrIsHalfLoaded()
    {
        Profiles.MakeVeteran();
        var good = PlayerData.ToBytes();
        // Every shorter length from 0 to one byte less than the whole, followed by three changes
        // to each byte: its lowest bit, its highest bit and all eight. Both sequences are lazy, so
        // one image is built at a time.
        var cuts = Enumerable.Range(0, good.Length).Select(length => good[..length]);
        var flips = Enumerable.Range(0, good.Length).SelectMany(at => new byte[] { 0x01, 0x80, 0xFF }.Select(mask => Flip(good, at, mask)));

        var refused = 0;
        foreach (var image in cuts.Concat(flips))
        {
            // Taken anew for each image, because the calls at the end of the loop can change the
            // profile.
            var before = PlayerData.ToBytes();
            if (!PlayerData.loadFromBackup(image))
            {
                refused++;
                // A refused image must leave the loaded profile as it was, with no field taken
                // over from the part that could be read.
                Assert.Equal(before, PlayerData.ToBytes());
            }

            PlayerData.mReceivedInviteReward.Clear();
            // These calls use loaded numbers as indexes and keys, so a value out of range that had
            // slipped in would throw here.
            PlayerData.checkScienceUnLockByTime(Global.UnixSeconds, CountryType.None);
            PlayerData.mTroopDatas.ForEach(troop => troop.nextLevelPrice());
            Assert.All(PlayerData.mGeneralDatas.Values, general => _ = (general.getIcon(), general.getSkillPriceBySortIdx(4)));
        }

        // Its digest gives away even a cut between two optional groups, which would look like an older file.
        Assert.Equal(good.Length * 4, refused);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("garbled")]
    [InlineData("absurd count")]
    [InlineData("bad date")]
    [InlineData("unknown general")]
    [InlineData("short skills")]
    public void ADamagedFileIsSetAsideAndTheSaveBeforeItIsUsed(string damage)
    {
        Profiles.MakeVeteran();
        // The second save turns the first into the previous one, so both files hold the veteran's
        // profile before the newer is damaged.
        PlayerData.saveToFile();
        // Each kind fails at another point. "garbled" swaps the money for an equally believable
        // sum, so only the digest can tell, while "absurd count" claims int.MaxValue entries with
        // none behind them.
        var damaged = damage switch
        {
            "empty" => [],
            "cut" => PlayerData.ToBytes()[..^3],
            "garbled" => Garbled(PlayerData.ToBytes(), 123456, 654321),
            "absurd count" => Profiles.Bytes("1.0", int.MaxValue),
            "bad date" => Profiles.Oldest(signInDate: "never"),
            "unknown general" => Profiles.Oldest(generalId: 9999),
            _ => Profiles.Oldest(skillSlots: 2),
        };
        File.WriteAllBytes(PlayerData.FilePath, damaged);
        _game.Restart();

        Assert.Equal(123456, PlayerData.Money);
        // The damaged file keeps its bytes under the new name, so nothing the player had is thrown
        // away.
        Assert.Equal(damaged, File.ReadAllBytes(PlayerData.FilePath + ".damaged1"));
        Assert.True(PlayerNotices.TryTake(out var notice));
        Assert.Contains("the save before it", notice);
    }

    [Theory]
    [InlineData(OddFiles.Oversized)]
    [InlineData(OddFiles.LinkToZeros)]
    [InlineData(OddFiles.LinkToNoise)]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Folder)]
    public void AnythingButAPlainFileIsSetAsideUnopenedAndNeverBecomesThePreviousSave(string kind)
    {
        Profiles.MakeVeteran();
        PlayerData.saveToFile();
        OddFiles.Make(PlayerData.FilePath, kind);
        _game.Restart();
        // A save turns the present file into the previous one. Had the odd file stayed in place,
        // this would have put it there.
        PlayerData.saveToFile();

        Assert.Equal(123456, PlayerData.Money);
        Assert.True(PlayerNotices.TryTake(out var notice));
        Assert.Contains("gamedata.assets.damaged1", notice);
        // PlainFile.Exists is also true for a link, a pipe or a folder, so it fits each kind tried
        // here.
        Assert.True(PlainFile.Exists(PlayerData.FilePath + ".damaged1"));
        Assert.Null(PlayerData.DamageIn(PlainFile.Read(PlayerData.PreviousFilePath)!));
    }

    [Theory]
    [InlineData(OddFiles.LinkToZeros)]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Folder)]
    public void AnOddPreviousSaveIsSetAsideAndSavingGoesOn(string kind)
    {
        OddFiles.Make(PlayerData.PreviousFilePath, kind);
        _game.Restart();
        PlayerData.Money = 4321;
        PlayerData.saveToFile();
        // The first save leaves the older profile as the previous one. Only the second moves the
        // file with 4321 there, which the last check reads.
        PlayerData.saveToFile();

        // The profile itself loaded, so the player has lost nothing and is told nothing.
        Assert.Equal(0, PlayerNotices.Count);
        Assert.True(PlainFile.Exists(PlayerData.PreviousFilePath + ".damaged1"));
        Assert.Equal(PlayerData.ToBytes(), PlainFile.Read(PlayerData.PreviousFilePath));
    }

    [Fact]
    public void WithNoGoodSaveANewGameBeginsAndEveryDamagedFileIsKept()
    {
        // The name is taken, so the damaged profile has to become ".damaged2" and not overwrite
        // this one. The previous save has a name of its own and starts at 1.
        File.WriteAllText(PlayerData.FilePath + ".damaged1", "first");
        File.WriteAllText(PlayerData.FilePath, "second");
        File.WriteAllText(PlayerData.PreviousFilePath, "third");
        _game.Restart();
        PlayerData.saveToFile();

        Assert.Equal(3000, PlayerData.Money);
        Assert.Equal(["first", "second", "third"], Directory.GetFiles(_game.Folder, "*.damaged*").Select(File.ReadAllText).Order());
        Assert.True(PlayerNotices.TryTake(out var notice));
        Assert.Contains("gamedata.assets.damaged2", notice);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWholeAndTellsThePlayerWhy()
    {
        var saved = File.ReadAllBytes(PlayerData.FilePath);
        // A folder where the previous save belongs makes the save fail. It is put there after the
        // launch, which would have moved it aside.
        Directory.CreateDirectory(PlayerData.PreviousFilePath);
        // Makes the new image differ from the file, so a file that was overwritten after all would
        // show.
        PlayerData.Money++;

        Assert.Single(_game.Host.ErrorsOf(PlayerData.saveToFile));
        Assert.Equal(saved, File.ReadAllBytes(PlayerData.FilePath));
        Assert.True(PlayerNotices.TryTake(out var notice));
        // The notice is one message set into another: that the profile was not saved, and the
        // reason.
        Assert.Equal(Msg.getMsgByKey("key_profileNotSaved", Msg.getMsgByKey("key_writeInTheWay")), notice);
    }

    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Folder)]
    [InlineData("link")]
    public void WhatLiesWhereASaveIsWrittenFirstIsNeitherOpenedNorWrittenThrough(string kind)
    {
        var temporary = PlayerData.FilePath + ".tmp";
        var elsewhere = Path.Combine(_game.Folder, "elsewhere");
        File.WriteAllText(elsewhere, "mine");
        if (kind == "link")
        {
            // Writing through this link would replace the text "mine" in the other file.
            File.CreateSymbolicLink(temporary, elsewhere);
        }
        else
        {
            OddFiles.Make(temporary, kind);
        }

        PlayerData.Money++;
        PlayerData.saveToFile();

        Assert.Equal(PlayerData.ToBytes(), File.ReadAllBytes(PlayerData.FilePath));
        Assert.Equal("mine", File.ReadAllText(elsewhere));
        Assert.Equal(0, PlayerNotices.Count);
        // Only the folder is kept under a new name, together with what is inside it. For a pipe or
        // a link no such folder may appear.
        Assert.Equal(kind == OddFiles.Folder, Directory.Exists(Path.Combine(temporary + ".damaged1", "inside")));
    }

    [Fact]
    public void AFolderWhereTheSaveBeginsIsMovedAsideAtLaunch()
    {
        OddFiles.Make(PlayerData.FilePath + ".tmp", OddFiles.Folder);
        _game.Restart();

        Assert.False(PlainFile.Exists(PlayerData.FilePath + ".tmp"));
        // The launch alone clears the way, with no save asked for by the test.
        Assert.True(Directory.Exists(PlayerData.FilePath + ".tmp.damaged1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingProfileComesBackAsTheSaveBeforeIt(bool previousIsReadable)
    {
        Profiles.MakeVeteran();
        PlayerData.saveToFile();
        // The two saves above leave a good previous file, so deleting the profile loses only the
        // newer copy.
        File.Delete(PlayerData.FilePath);
        if (!previousIsReadable)
        {
            File.WriteAllText(PlayerData.PreviousFilePath, "garbled");
        }

        _game.Restart();

        Assert.Equal(previousIsReadable ? 123456 : 3000, PlayerData.Money);
        Assert.True(PlayerNotices.TryTake(out var notice));
        Assert.Equal(
            previousIsReadable
                ? Msg.getMsgByKey("key_profileMissing")
                : Msg.getMsgByKey("key_profileMissingLost", "gamedata.assets.previous.damaged1"),
            notice);
        // The first restart has to leave a profile file behind, or this one would find it missing
        // again and repeat the notice.
        _game.Restart();
        Assert.Equal((previousIsReadable ? 123456 : 3000, 0), (PlayerData.Money, PlayerNotices.Count));
    }

    [Fact]
    public void AnUnfinishedToulonOutlastsALaunchBeforeTheGeneralsGuide()
    {
        var toulon = Global.BattleSavePath("Level_0_2", game_DiffcultMode.game_DiffcultMode_easy);
        File.WriteAllText(toulon, "battle");
        var troop = BoardSaveTests.Recruit();
        PlayerData.addUsedTroop(troop, (int)CountryType.France);
        // The general's guide has not been seen yet. A launch in that state must not clear away
        // the battle or free its troop.
        PlayerData.mIsTeachGeneralView = false;
        PlayerData.saveToFile();
        _game.Restart();

        Assert.True(File.Exists(toulon));
        Assert.True(PlayerData.isTroopUsed(troop));
    }

    [Fact]
    public void LoadingGrantsAMissedFirstTroopAndIgnoresABadSettingsDate()
    {
        // A profile with a level opened but no troop, as if the grant had been missed. Loading
        // makes up for it with one troop of type 104.
        PlayerData.setOpenLevel(CampType.France, 1);
        PlayerData.mAdsCount = 4;
        // No date can be read from this, so loading starts the advert count again at 0 instead of
        // failing.
        Settings.SetString("preWatchAdTime", "never");
        PlayerData.saveToFile();
        _game.Restart();

        Assert.Equal(104, Assert.Single(PlayerData.mTroopDatas).PiecesId);
        Assert.Equal((1, 0), (PlayerData.getAllTroopSlotCount(), PlayerData.mAdsCount));
    }

    /// <summary>The image with a number changed into another that makes as much sense.</summary>
    private static byte[] Garbled(byte[] image, int from, int to)
    {
        // Finds the first place where the four bytes of the number occur. If there were none, the
        // index would be -1 and CopyTo below would throw, so a test cannot go on with an undamaged
        // image by mistake.
        var at = image.AsSpan().IndexOf(BitConverter.GetBytes(from));
        byte[] copy = [.. image];
        BitConverter.GetBytes(to).CopyTo(copy, at);
        return copy;
    }

    private static byte[] Flip(byte[] image, int at, byte mask)
    {
        // Works on a copy, since the same good image is the source of the next flip.
        byte[] copy = [.. image];
        copy[at] ^= mask;
        return copy;
    }

    private static CultureInfo DayFirstCulture()
    {
        // InvariantCulture is read-only, and setting its formats would throw. The clone can be
        // changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.DateSeparator = ".";
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        return culture;
    }
}
