namespace Marchfield.Dev.Autoplay;

/// <summary>The game as it runs for one sortie, on a data folder of its own.</summary>
internal sealed class SortieSession : IDisposable
{
    /// <summary>Rules do not depend on the frame rate, and few frames make a fast battle.</summary>
    private const float FrameSeconds = 0.125f;

    private readonly Sortie sortie;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("marchfield");

    public SortieSession(Sortie sortie)
    {
        this.sortie = sortie;
        Host = Launch(folder.FullName, sortie.Seed);
        Muster.Prepare(sortie);

        // Until that guide has been seen, a launch drops the save of the second mission.
        PlayerData.mIsTeachGeneralView = true;
        PlayerData.saveToFile();
        Board = BattleEntry.Open(Host);
    }

    public HeadlessHost Host { get; private set; }

    public BoardLogic Board { get; private set; }

    /// <summary>Starts the game on a data folder, as far as its tables and profile.</summary>
    public static HeadlessHost Launch(string dataFolder, int seed)
    {
        var options = new HeadlessOptions { Seed = seed, FrameSeconds = FrameSeconds, DataFolder = dataFolder };
        var host = new HeadlessHost(options, typeof(GameStatics).Assembly) { FailOnError = false };
        Language.Requested = Language.FromCulture(Language.EnglishCode);
        GameLoader.initData();
        return host;
    }

    /// <summary>Enters a sortie's battle from its save.</summary>
    public static BoardLogic Continue(HeadlessHost host, Sortie sortie)
    {
        Muster.ChooseMission(sortie);
        Global.mIsLoadLevelRecord = true;
        return BattleEntry.Open(host);
    }

    public BattleResult Play(Action<string>? trace)
    {
        while (true)
        {
            var firstRound = Math.Max(Board.RoundCount, 1);
            var player = new BattlePlayer(Host, Board)
            {
                IsPassive = sortie.IsPassive,
                SeeksStars = sortie.SeeksStars,
                WatchesComputer = sortie.WatchesComputer,
                Trace = trace,
            };
            if (player.PlayUntil(() => sortie.Reloads && Board.RoundCount > firstRound && Board.Outcome is null) is { } result)
            {
                return result;
            }

            Reload();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }

    private void Reload()
    {
        var (before, errors, round) = (Facts(), Host.Errors, Board.RoundCount);
        Host.Dispose();
        Host = Launch(folder.FullName, sortie.Seed + round);
        Host.Errors.AddRange(errors);
        Board = Continue(Host, sortie);
        Host.AwaitBanner();
        var after = Facts();
        if (!before.SetEquals(after))
        {
            Log.Error($"Continuing round {round} turned [{string.Join("; ", before.Except(after))}]"
                + $" into [{string.Join("; ", after.Except(before))}].");
        }
    }

    /// <summary>What a player would notice if a save lost it.</summary>
    private HashSet<string> Facts() =>
    [
        $"round {Board.RoundCount}",
        $"materials {string.Join(',', Board.getPlayerMaterials())}",
        $"lost={Board.AllLost} killed={Board.CurKillNum}",
        $"own={Board.CurPlayerUnitNum} enemy={Board.CurEnemyNum}",
        $"side tasks {string.Join(',', Board.mBranchTask.Select(task => task.iscomplete))}",
        .. Board.Tiles.SelectMany(tile => new[] { tile.TopPiece, tile.LowerPiece, tile.MinePiece })
            .Where(piece => piece != null && !piece.IsDying)
            .Select(piece => Describe(piece!)),
    ];

    // The player's pieces begin their turn once more, which heals some of them.
    private string Describe(PiecesLogic piece) => $"{piece.ConfigData.mName} on {piece.Tile.Id} country={piece.CountryIdx} exp={piece.Exp}"
        + $" general={piece.GeneralIdx}{(piece.CountryIdx == Board.m_CurrentPlayerCountry ? "" : $" hp={piece.getCurHp():0}")}";
}
