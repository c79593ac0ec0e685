/*
 * Saves a battle, alters the file or the data behind it, and enters the mission again. Campaigning
 * builds a mission with a bit of everything a save has to carry, and Summary boils a board down to
 * one string for comparison. A good save must give back the same battle; one that can't be used is
 * moved to a ".damaged1" file, the player gets a notice and the mission starts afresh. Tests that
 * need the notice set Global.mIsLoadLevelRecord and call Enter themselves, then Settle before they
 * compare.
 */
using System.Security.Cryptography;

namespace Marchfield.Game.Tests;

public sealed class BoardSaveTests
{
    /// <summary>
    /// Entering the battle reads the mission from this resource, so mounting a cut copy under the
    /// same path damages the scenario.
    /// </summary>
    private const string ScenarioPath = "StreamingAssets/Level_0_1_1.assets";

    /// <summary>Gives the profile a troop and answers its id.</summary>
    internal static int Recruit() => PlayerData.addSpecialTroop(CountryType.France, "Tenth", 104, 0).m_idx;

    [Fact]
    public void AContinuedBattleIsTheSameBattle()
    {
        using var battle = Campaigning();
        // A save is first written when a turn ends; here none has.
        Assert.False(File.Exists(battle.SavePath));
        battle["doomed"].Kill(battle["a"]);
        battle.Move("a", 3, 2);
        battle.EndTurn(2);
        var (saved, before) = (File.ReadAllBytes(battle.SavePath), Summary(battle.Board));

        battle.Continue();
        Assert.Equal(before, Summary(battle.Board));
        // Income was paid before the save, so continuing must announce none a second time.
        Assert.Equal([0, 0, 0, 0], battle.Screen.Banners.Single().Income);
        Assert.True(PlayerData.isTroopUsed(Global.m_troopIdxInGame[0]) && PlayerData.isGeneralUsed(Global.m_leaderIdx));
        battle.AssertFogIsExact();
        battle.Board.saveToFile();
        // Saving the continued battle must give the same bytes, which also covers what Summary
        // leaves out, such as hit points.
        Assert.Equal(saved, File.ReadAllBytes(battle.SavePath));

        battle["far"].Kill();
        // No enemy unit is left, but Prussia still has its sawmill and mine, so the battle goes on
        // to round 4.
        Assert.Equal(0, battle.Board.CurEnemyNum);
        battle.EndTurn();
        Assert.Equal(4, battle.Board.RoundCount);
    }

    [Fact]
    public void NumbersThatNoBattleProducesAreMendedAndWrittenBackAtOnce()
    {
        using var battle = Campaigning();
        battle.EndTurn();
        // Each value lies outside its range and is pulled to the nearest bound: rank 99 becomes 5,
        // morale -50 becomes 0, and the hit points fall to the unit's full number.
        var unit = battle["a"].mPiecesData;
        (unit.m_curHp, unit.m_rank, unit.m_shiqi, unit.m_killNum) = (1e9f, 99, -50, int.MinValue);
        battle.Board.saveToFile();
        battle.Continue();

        var mended = battle["a"].mPiecesData;
        Assert.Equal((mended.m_allHp, 5, 0, 0), (mended.m_curHp, mended.m_rank, mended.m_shiqi, mended.m_killNum));
        // Read before the test saves again, so equal bytes show that continuing had already
        // written the mended numbers.
        var written = File.ReadAllBytes(battle.SavePath);
        battle.Board.saveToFile();
        Assert.Equal(written, File.ReadAllBytes(battle.SavePath));
        Assert.False(File.Exists(battle.SavePath + ".damaged1"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(900)]
    public void AnUnreadableSaveIsSetAsideAndTheMissionBeginsAnew(int length)
    {
        // A length of -1 stands for no file at all, 0 for an empty one and 900 for one cut short.
        // Only the last two leave something to set aside.
        using var battle = Campaigning();
        var (fresh, troop) = (Summary(battle.Board), Global.m_troopIdxInGame[0]);
        // The kill makes the saved battle differ from the fresh one, so a save that was loaded
        // after all would show in the summary.
        battle["doomed"].Kill();
        battle.EndTurn();
        var saved = File.ReadAllBytes(battle.SavePath);
        File.Delete(battle.SavePath);
        if (length >= 0)
        {
            File.WriteAllBytes(battle.SavePath, saved[..length]);
        }

        Global.mIsLoadLevelRecord = true;
        battle.Enter();
        // The troop had been marked as used by the lost battle; it must be free again before the
        // new one settles.
        Assert.Equal((true, false), (PlayerNotices.TryTake(out _), PlayerData.isTroopUsed(troop)));
        Assert.Equal((false, length >= 0), (File.Exists(battle.SavePath), File.Exists(battle.SavePath + ".damaged1")));
        battle.Settle();
        Assert.Equal(fresh, Summary(battle.Board));
    }

    [Theory]
    [InlineData(OddFiles.Oversized)]
    [InlineData(OddFiles.LinkToZeros)]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Folder)]
    public void AnythingButAPlainFileIsSetAsideUnopenedAndTheMissionBeginsAnew(string kind)
    {
        using var battle = Campaigning();
        var fresh = Summary(battle.Board);
        battle["doomed"].Kill();
        battle.EndTurn();
        OddFiles.Make(battle.SavePath, kind);

        // The odd file still counts as a mission file, so loading is attempted and has to cope
        // with it.
        Assert.True(Global.HasMissionFile(Global.CurfightLevel, (int)Global.m_diffMode, (int)Global.CurrentLevel.m_country));
        Global.mIsLoadLevelRecord = true;
        battle.Enter();
        Assert.True(PlayerNotices.TryTake(out _));
        battle.Settle();
        Assert.Equal(fresh, Summary(battle.Board));
        Assert.True(PlainFile.Exists(battle.SavePath + ".damaged1"));
        // Setting the odd file aside frees the path, so the next turn's save is a plain file
        // again.
        battle.EndTurn();
        Assert.NotNull(PlainFile.Read(battle.SavePath));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("orders")]
    [InlineData("tile")]
    [InlineData("action")]
    public void ASaveWithoutItsDigestMayNameOnlyWhatExists(string unknown)
    {
        using var battle = Campaigning();
        battle.EndTurn();
        // The spawn of round 9 is the only action of this kind in the mission, which Single relies
        // on.
        var reinforcement = battle.Board.Node.Components.OfType<GameEvent>().SelectMany(scripted => scripted.m_eventData)
            .Single(action => action.m_eventType == GameEvent.GameEventType.GameEventType_AddTroop);
        switch (unknown)
        {
            case "orders":
                battle["doomed"].AIName = "nonesuch";
                break;
            case "tile":
                reinforcement.mTargetTileId = -1;
                break;
            case "action":
                reinforcement.m_eventType = (GameEvent.GameEventType)42;
                break;
        }

        battle.Board.saveToFile();
        // The digest forms the last 32 bytes. A save without it is still accepted, as the
        // "nothing" case shows by continuing in round 2, so the names in it have to be checked one
        // by one.
        File.WriteAllBytes(battle.SavePath, File.ReadAllBytes(battle.SavePath)[..^SHA256.HashSizeInBytes]);
        battle.Continue();

        Assert.Equal(unknown == "nothing" ? (2, false) : (1, true), (battle.Board.RoundCount, File.Exists(battle.SavePath + ".damaged1")));
    }

    [Fact]
    public void EveryCutOrGarbledSaveEndsInAMessageAndANewBattle()
    {
        using var battle = Campaigning();
        battle.EndTurn();
        var saved = File.ReadAllBytes(battle.SavePath);
        var random = new Random(1);
        for (var attempt = 0; attempt < 300; attempt++)
        {
            // The slice is a copy, so damage never adds up between attempts. Each fifth attempt is
            // also cut at a random length.
            var bytes = saved[..(attempt % 5 == 0 ? random.Next(saved.Length) : saved.Length)];
            // XOR with 1 to 255 changes the byte whatever it was, so no attempt leaves the save
            // intact.
            bytes[random.Next(bytes.Length)] ^= (byte)random.Next(1, 256);
            File.WriteAllBytes(battle.SavePath, bytes);
            Global.mIsLoadLevelRecord = true;

            // The digest comes last, so a wrong name may first get as far as a complaint in the log; nothing may throw or hang.
            Assert.DoesNotContain(battle.Host.ErrorsOf(PlayARound), error => error.Exception is not null);
        }

        void PlayARound()
        {
            battle.Enter();
            Assert.True(PlayerNotices.TryTake(out _));
            battle.Settle();
            // Ending a turn shows that the new battle can be played, and writes over the garbled
            // file.
            battle.EndTurn();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void ADamagedScenarioLeadsBackToTheMenus(int length)
    {
        using var battle = Campaigning();
        Resources.Mount(ScenarioPath, Resources.ReadBytes(ScenarioPath)![..length]);
        // The way out leads to the menu scene, so a template for it has to be mounted as well.
        Resources.Mount("Scenes/UIScene", "template Scenes/UIScene"u8.ToArray(), ResourceKind.Template);
        Assert.Single(battle.Host.ErrorsOf(battle.Enter));
        Assert.True(PlayerNotices.TryTake(out _));
        // The change of scene takes effect with the next step, not within Enter.
        battle.Host.Step();
        Assert.Equal(("UIScene", true), (Scenes.Current, battle.Board == null));
    }

    [Fact]
    public void ABattleThatAnEarlierGameSavedContinuesWithItsProgress()
    {
        using var battle = Campaigning();
        PlayerData.saveToFile();
        // The copy would throw if the target existed; it does not, as no turn has ended yet.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "fixtures", "saves", "battle.assets"), battle.SavePath);
        battle.Continue();

        var board = battle.Board;
        Assert.Equal((3, 2, 1, 1), (board.RoundCount, board.CurPlayerUnitNum, board.CurEnemyNum, board.CurKillNum));
        Assert.Equal([190, 9, 6, 3], board.getPlayerMaterials());
        Assert.Equal((2003, 1), (battle["a"].getTileId(), battle["a"].mPiecesData.m_killNum));
        Assert.True(PlayerData.isTroopUsed(Global.m_troopIdxInGame[0]) && PlayerData.isGeneralUsed(Global.m_leaderIdx));
        Assert.False(File.Exists(battle.SavePath + ".damaged1"));
    }

    /// <summary>
    /// Troop, general, ally, terrain, side tasks and events each add something to the save. The
    /// event of round 2 has run by the time a test reaches round 3, while that of round 9 still
    /// waits. Troop and general are set in the prepare step, since the mission needs them when it
    /// loads.
    /// </summary>
    private static HeadlessBattle Campaigning() => Boards.Field(
        "line 1,2 as=a; town 1,2; troops 1,4; redoubt 0,0",
        $"line 9,0 ai=hold as=doomed; farm 3,2; sawmill 9,5; mine 7,5; {Boards.Bystander}",
        "army russia ally; +line 0,6 ai=hold; resources money=100; task first destroy doomed by=2; task last stand 9,2;"
        + "on round 2; +morale own 5; on round 9; +spawn prussia line 9,2",
        "..f..~",
        () => (Global.m_troopIdxInGame[0], Global.m_leaderIdx) = (Recruit(), Appoint()));

    private static int Appoint()
    {
        var general = GameConfigData.mGeneralDatas.Keys.First();
        PlayerData.addGeneral(general);
        return general;
    }

    /// <summary>
    /// Empty places are written as 0, so each piece keeps its position in the text: 81 tiles with
    /// three places each give 243 numbers after the counters and tasks. A piece on the wrong tile
    /// therefore shows up, while a change in hit points does not.
    /// </summary>
    private static string Summary(BoardLogic board) => string.Join(' ',
    [
        board.RoundCount, board.CurPlayerUnitNum, board.CurEnemyNum, board.CurPlayerAiNum, board.CurKillNum, .. board.getPlayerMaterials(),
        .. board.mBranchTask.Select(task => task.iscomplete ? 1 : 0),
        .. board.Tiles.SelectMany(tile => new[] { tile.TopPiece, tile.LowerPiece, tile.MinePiece })
            .Select(piece => piece.Live()?.PiecesIdx ?? 0),
    ]);
}
