/*
 * Plays one seed and gathers the faults it meets. The constructor launches the game, has
 * StartingProfile save a profile and relaunches on it. Play then repeats one cycle: an input, a
 * pause, a look at the game's state, and a restart at a dead end or by chance. Launch replaces the
 * game and its watchdog, while the folder, the random numbers, the findings and the counts last
 * for the whole run.
 */
using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Stress;

/// <summary>One seed's random play, over as many launches of the game as it comes to, on one data folder.</summary>
public sealed class MonkeyRun : IDisposable
{
    /// <summary>
    /// The launch, picture and handover figures are odds of one in so many, whereas an inspection
    /// falls on exactly each 25th input.
    /// </summary>
    private const int InputsPerLaunch = 900;
    private const int InputsPerInspection = 25;
    private const int InspectionsPerPicture = 20;
    private const int InputsPerHandover = 60;
    private const int InputsRemembered = 12;

    private readonly int seed;
    /// <summary>
    /// Shared with the monkey and the starting profile, so adding or reordering a single draw
    /// changes all later play of a seed.
    /// </summary>
    private readonly Random random;
    private readonly Monkey monkey;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("marchfield");
    private readonly Queue<string> latestInputs = new();
    private readonly Dictionary<string, string> findings = [];
    private GameHost game = null!;
    private Watchdog watchdog = null!;
    /// <summary>
    /// Kept after its battle ends, only to recognise a new board by reference.
    /// </summary>
    private BoardLogic? board;
    private int inputs;
    private int launches;
    private int battles;

    public MonkeyRun(int seed)
    {
        (this.seed, random) = (seed, new Random(seed));
        monkey = new Monkey(random);
        Launch(new HeadlessOptions().StartTime.AddDays(random.Next(365)));
        StartingProfile.Save(Stage, random);
        Relaunch();
    }

    /// <summary>A folder for a picture of each finding.</summary>
    public string? Pictures { get; init; }

    /// <summary>Each fault once, with the inputs that led to it.</summary>
    public IReadOnlyCollection<string> Findings => findings.Values;

    public SortedSet<View_Id> ViewsSeen { get; } = [];

    /// <summary>
    /// The two lowest bits choose, so four seeds in a row cover the four stages: 4 is New, 5 Early,
    /// 6 Midway and 7 Veteran.
    /// </summary>
    private ProfileStage Stage => (ProfileStage)(seed & 3);

    public void Play(int count)
    {
        // The count is a total for the run, not for this call.
        while (inputs < count)
        {
            inputs++;
            Remember(monkey.Act());
            game.Run(monkey.Pause());
            Observe();
            // Trap comes first because it must count each input; the later checks run only if
            // nothing was found before them.
            var deadEnd = watchdog.Trap() ?? (inputs % InputsPerInspection == 0 ? Inspect() : null) ?? MaybeHandOver();
            Report(deadEnd);

            // A restart must not be what frees the monkey from a trap.
            if (deadEnd is not null || Application.QuitRequested || (watchdog.InputsInPlace < 100 && random.Next(InputsPerLaunch) == 0))
            {
                // The new watchdog counts from zero again.
                Relaunch();
            }
        }

        // Even the last save is thus loaded once more, and Observe collects what that start brings
        // up.
        Relaunch();
        Observe();
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    public override string ToString() => $"seed={seed} profile={Stage.ToString().ToLowerInvariant()} inputs={inputs} launches={launches}"
        + $" battles={battles} views={ViewsSeen.Count} findings={findings.Count}";

    /// <summary>
    /// True when the battle waits for an order with nothing in the way. A missing minimap passes,
    /// but a missing GameUI does not.
    /// </summary>
    private static bool IsQuiet(BoardLogic battle) =>
        battle.CurSelectedTile == null && battle.isTouchEnable() && UIManager.Top == null && !TeachManager.IsUnderWay
        && Node.FindActive<GameUI>().Live() is { m_missionPanelOpen: false } screen && Node.FindActive<MinimapComponent>().Live() is not { isshow: true }
        && HeadlessHost.ReachablePoint(screen.mExitTurnBtn.Node) is not null;

    private void Launch(DateTimeOffset time)
    {
        var options = new HeadlessOptions
        {
            Seed = random.Next(),
            DataFolder = folder.FullName,
            StartTime = time,
            FrameSeconds = random.Next(4) == 0 ? 1 / 30f : 0.1f,
            FailOnError = false,
        };
        // The monkey outlives each launch, so it must be pointed at the new host.
        monkey.Host = game = new GameHost(random.Next(4) == 0 ? "zh_CN" : Language.EnglishCode, options);
        monkey.SeeksBattle = random.Next(2) == 0;
        watchdog = new Watchdog(game);
        launches++;
    }

    private void Relaunch()
    {
        // Errors still held by the old game must be collected before it is disposed.
        Observe();
        // At least half the restarts keep the time, as the first factor is 0 or 1; the others skip
        // up to 71 hours.
        var time = Clock.Source().AddHours(random.Next(2) * random.Next(72));
        game.Dispose();
        Remember("restart");
        Launch(time);
        Report(Watchdog.UnreadableSave());
    }

    private void Observe()
    {
        game.Errors.ToList().ForEach(error => Report(error.ToString()));
        game.Errors.Clear();
        Report(Watchdog.Debt());
        ViewsSeen.UnionWith(UIManager.Views.Select(view => (View_Id)view.m_uiType));
        if (Watchdog.Board.Live() is { } current && !ReferenceEquals(current, board))
        {
            (board, battles) = (current, battles + 1);
        }
    }

    private string? Inspect()
    {
        // Drawing is slow, but has faults of its own.
        if (InputField.Focused != null || random.Next(InspectionsPerPicture) == 0)
        {
            Renderer.Capture().Dispose();
        }

        // Reported here rather than returned, since only a returned fault makes Play restart.
        Report(Watchdog.UnreadableSave());
        return watchdog.Blockage();
    }

    // Random orders never win, so the bot finishes some battles from wherever the monkey has left them.
    private string? MaybeHandOver()
    {
        // The draw lets about one call in 60 through.
        if (random.Next(InputsPerHandover) > 0 || Watchdog.Board.Live() is not { } battle || !IsQuiet(battle))
        {
            return null;
        }

        // The bot neither zooms nor folds panels away, and a panel may just be opening.
        Screen.Resize(1280, 720);
        Camera.Main.Size = MianCamera.mInstance.scaleStandard;
        game.Run(5);
        // Something may have opened or begun during the wait.
        if (!IsQuiet(battle))
        {
            return null;
        }

        Remember("the bot plays on");
        try
        {
            // Any result but Stuck lets the monkey play on; both caught exceptions count as dead
            // ends too.
            return new BattlePlayer(game, battle).Play() == BattleResult.Stuck ? $"The bot is stuck in {Watchdog.Place}." : null;
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            return $"The bot cannot go on in {Watchdog.Place}: {e}";
        }
    }

    private void Remember(string input)
    {
        latestInputs.Enqueue($"    {inputs} at {FrameTime.Now:0.00}: {input}");
        if (latestInputs.Count > InputsRemembered)
        {
            latestInputs.Dequeue();
        }
    }

    private void Report(string? fault)
    {
        // The first line identifies a fault, so "A balance is negative." is kept once, whatever
        // amounts follow on its second line.
        var headline = fault?.Split('\n')[0];
        if (headline is null || findings.ContainsKey(headline))
        {
            return;
        }

        findings[headline] = $"input={inputs} {fault}\n  in {Watchdog.Place}, after\n{string.Join('\n', latestInputs)}";
        if (Pictures is not null)
        {
            game.Screenshot(Path.Combine(Pictures, $"monkey-{seed}-{inputs}.png"));
        }
    }
}
