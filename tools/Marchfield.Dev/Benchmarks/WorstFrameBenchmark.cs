using System.Diagnostics;
using Marchfield.Desktop;
using Marchfield.Dev.Autoplay;
using Marchfield.Dev.Commands;
using Marchfield.Dev.Shots;

namespace Marchfield.Dev.Benchmarks;

/// <summary>
/// The longest frame while each screen opens for the first time, and across a computer turn of the largest mission; and that frame
/// against the frame of plain sprites drawn in the same window, which a machine's speed and load move alike. Each frame is drawn
/// whole, but recorded first as the window's own are: drawn straight, a camera's view rendered in the middle of a frame, as the
/// banner's map is, made the driver carry out what the frame had drawn before it, which no player's frame does.
/// </summary>
public sealed class WorstFrameBenchmark : IBenchmark
{
    private const int FramesOfAnOpening = 40;
    private static readonly View_Id[] FirstScreens = [View_Id.CountrySelect, View_Id.ui_BigMap, View_Id.ui_MissionDetail];

    public IEnumerable<Figure> Measure()
    {
        var sortie = BattleFrameBenchmark.LargestMission();
        using var window = FrameBenchmark.OpenWindow();
        ShowTitle(window);
        Dictionary<int, double> openings = [];
        var views = ShotsCommand.AllShots().Where(shot => shot.Name.StartsWith("view-", StringComparison.Ordinal));
        foreach (var shot in views.OrderBy(PlaceOnTheRoad))
        {
            using var game = new GameHost();
            window.PresentWhole();

            // The session before has left its garbage, which a player's process would not hold.
            GC.Collect();
            WatchOpenings(game, window, openings);
            shot.Stage(game);
        }

        var turn = WorstOfAComputerTurn(sortie, window);
        var (view, opening) = openings.MaxBy(each => each.Value);
        var worst = Math.Max(turn, opening);
        yield return new Figure("frame_worst", worst, "ms");
        yield return new Figure("frame_worst_to_floor", worst / Floor(window), "times");
        yield return new Figure("frame_worst_turn", turn, "ms");
        yield return new Figure($"frame_worst_{(View_Id)view}", opening, "ms");
        yield return Figure.Median("frame_worst_median_screen", openings.Values);
    }

    // After the rest, so that it warms nothing up for the first screens.
    private static double Floor(GameWindow window)
    {
        using var image = FrameBenchmark.FloorPicture();
        return FrameBenchmark.Frames("frame_floor", () => FrameBenchmark.DrawFloor(window, image)).Value;
    }

    // The screens that a new player meets first must not find the way prepared by the others.
    private static int PlaceOnTheRoad(Shot shot) =>
        FirstScreens.TakeWhile(view => !shot.Name.EndsWith($"-{view}", StringComparison.Ordinal)).Count();

    // Every player passes it before any other screen.
    private static void ShowTitle(GameWindow window)
    {
        using var game = new GameHost();
        for (var frame = 0; frame < FramesOfAnOpening; frame++)
        {
            game.Step();
            window.PresentWhole();
        }
    }

    // The first frame of an opening counts from the making of the view, wherever that happens.
    private static void WatchOpenings(GameHost game, GameWindow window, Dictionary<int, double> openings)
    {
        var (view, framesLeft, clock) = (0, 0, new Stopwatch());
        var willLoad = new ViewWillLoad();
        willLoad.Add(id =>
        {
            if (framesLeft == 0 && openings.TryAdd(id, 0))
            {
                ShowWhatItOpensOver(window);
                (view, framesLeft) = (id, FramesOfAnOpening);
                clock.Restart();
            }
        });
        UIManager.setViewWillLoadDelegate(willLoad);
        game.Runner = seconds =>
        {
            // As in the window, but only while the frames take real time: the others would not wait for a thread.
            Background.UsesThreads = framesLeft > 0;
            clock.Start();
            FrameLoop.Step(seconds);
            if (framesLeft > 0)
            {
                window.PresentWhole();
                (openings[view], framesLeft) = (Math.Max(openings[view], clock.Elapsed.TotalMilliseconds), framesLeft - 1);
            }

            clock.Reset();
        };
    }

    // A player has looked at the screen beneath for a while, so its bitmaps have all arrived. The staging draws nothing, and the
    // view's first frame would make them: the result screen's made the battle's, at a first sight that no player meets there.
    private static void ShowWhatItOpensOver(GameWindow window)
    {
        window.PresentWhole();
        for (var frame = 1; frame < FramesOfAnOpening && !RasterCache.IsSettled; frame++)
        {
            window.PresentWhole();
        }
    }

    private static double WorstOfAComputerTurn(Sortie sortie, GameWindow window)
    {
        using var game = new GameHost(options: new HeadlessOptions { FrameSeconds = 1 / 20f });
        Muster.Prepare(sortie);
        var board = BattleEntry.Open(game);
        game.BeginTurn();
        window.PresentWhole();
        var worst = 0.0;
        game.Runner = seconds => worst = Math.Max(worst, Figure.Time(() =>
        {
            FrameLoop.Step(seconds);
            window.PresentWhole();
        }));
        game.Click("btn_next");
        game.Click("btnok");
        game.AwaitBanner();
        return board.RoundCount > 1 ? worst : throw new InvalidOperationException("The computer has not played.");
    }
}
