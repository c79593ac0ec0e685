/*
 * Puts the game under random input, kills during saving, and damaged or blocked files. Random play
 * and kill trials take a seed, which names the run that failed. The tests of files work in the
 * data folder of a GameHost or TestGame: they put the damage in place, then save or restart, and
 * compare notices, reloaded values and bytes on disk.
 */
using Marchfield.Dev;
using Marchfield.Dev.Stress;

namespace Marchfield.Game.Tests;

public sealed class StressTests
{
    [Fact]
    public void RandomInputBreaksNothing()
    {
        HashSet<View_Id> seen = [];
        // Seeds run from 1 to the number of ProfileStage values, so a new stage adds a run.
        foreach (var seed in Enumerable.Range(1, Enum.GetValues<ProfileStage>().Length))
        {
            using var run = new MonkeyRun(seed);
            run.Play(700);
            Assert.True(run.Findings.Count == 0, string.Join('\n', run.Findings));
            seen.UnionWith(run.ViewsSeen);
        }

        // The views of all runs are pooled. Without this floor, a monkey stuck on its first screen
        // would find nothing wrong and pass.
        Assert.True(seen.Count >= 20, $"The monkey got no further than {string.Join(", ", seen)}.");
    }

    [Fact]
    public void TheWatchdogNoticesAScreenThatStaysCovered()
    {
        using var game = new GameHost();
        var watchdog = new Watchdog(game);
        // Shows that the bare scene is not blocked, so the later result must come from the shield.
        Assert.Null(watchdog.Blockage());

        var shield = new Node("shield", UIManager.Top!.m_Canvas.Node);
        shield.FillParent();
        shield.Add<Image>();
        Assert.NotNull(watchdog.Blockage());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AKillWhileSavingLeavesTheOldStateOrTheNew(int seed)
    {
        var trial = KillTrial.Run(seed);
        Assert.True(trial.IsSound, trial.ToString());
    }

    [Fact]
    public void AFolderInTheWayOfTheSavesGivesAMessageAndWhatWasMissedIsSavedOnLeaving()
    {
        using var game = new GameHost();
        var saved = File.ReadAllBytes(PlayerData.FilePath);
        File.Delete(DataFolder.PathOf("settings.ini"));
        // A directory cannot be created where a file of that name exists, so both paths are
        // cleared first.
        File.Delete(PlayerData.PreviousFilePath);
        string[] obstacles = [PlayerData.PreviousFilePath, DataFolder.PathOf("settings.ini")];
        Array.ForEach(obstacles, path => Directory.CreateDirectory(path));
        PlayerData.Money++;
        Settings.SetInt("winNum", 7);

        Assert.Equal(2, game.ErrorsOf(PlayerData.saveToFile).Count);
        Assert.Equal(
            Msg.getMsgByKey("key_profileNotSaved", Msg.getMsgByKey("key_writeInTheWay")), game.WaitFor<MsgDialog>().m_Text.Value);
        Assert.Equal(saved, File.ReadAllBytes(PlayerData.FilePath));

        Array.ForEach(obstacles, Directory.Delete);
        Settings.Flush();
        Assert.Contains("winNum=7", File.ReadAllLines(DataFolder.PathOf("settings.ini")));
        // The settings were flushed by hand above; the profile is written by the pause, and must
        // then hold the added money.
        Application.SetPaused(true);
        Assert.Equal(PlayerData.ToBytes(), File.ReadAllBytes(PlayerData.FilePath));
    }

    [Theory]
    [InlineData("winNum=7\n\n# mine\n", 0)]
    [InlineData("winNum=7\nmusicVol", 1)]
    [InlineData("winNum=7\nrate=\u00ff\u00fe\n", 1)]
    [InlineData("winNum=7\n\0\0\0\0\0", 1)]
    public void DamagedSettingsAreReportedOnceAndTheRestIsKept(string text, int messages)
    {
        using var game = new TestGame();
        var file = DataFolder.PathOf("settings.ini");
        File.WriteAllText(file, text, System.Text.Encoding.Latin1);
        game.Restart();
        Assert.Equal((messages, 7, messages > 0), (PlayerNotices.Count, PlayerData.m_winNum, File.Exists(file + ".damaged1")));

        game.Host.Step();
        // The second launch reads what the first one left: no new notice, and winNum is still 7.
        game.Restart();
        Assert.Equal((0, 7), (PlayerNotices.Count, PlayerData.m_winNum));
    }

    [Theory]
    [InlineData(OddFiles.Oversized, 1)]
    [InlineData(OddFiles.LinkToZeros, 1)]
    [InlineData(OddFiles.LinkToNoise, 1)]
    [InlineData(OddFiles.Folder, 1)]

    // A pipe claims to hold nothing, and is taken at its word.
    [InlineData(OddFiles.Pipe, 0)]
    public void SettingsThatAreNoPlainFileAreSetAsideUnopened(string kind, int messages)
    {
        using var game = new TestGame();
        var file = DataFolder.PathOf("settings.ini");
        OddFiles.Make(file, kind);
        game.Restart();
        // File.Exists is false for a folder, so the folder case needs PlainFile.Exists.
        Assert.Equal((messages, messages > 0), (PlayerNotices.Count, PlainFile.Exists(file + ".damaged1")));

        // With the odd file out of the way, settings must be writable at the same path again.
        Settings.SetInt("winNum", 7);
        Settings.Flush();
        game.Restart();
        Assert.Equal((0, 7), (PlayerNotices.Count, PlayerData.m_winNum));
    }
}
