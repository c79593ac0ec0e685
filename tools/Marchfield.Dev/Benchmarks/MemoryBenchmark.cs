using System.Diagnostics;
using Marchfield.Desktop;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Benchmarks;

/// <summary>Resident memory over twenty battles of the largest mission in one session, drawn in the window now and then and on each return to the menu.</summary>
public sealed class MemoryBenchmark : IBenchmark
{
    private const int Battles = 20;
    private const int FramesPerPicture = 120;

    public IEnumerable<Figure> Measure()
    {
        var sortie = BattleFrameBenchmark.LargestMission();
        using var game = new GameHost(options: new HeadlessOptions { FrameSeconds = 0.125f });
        using var window = FrameBenchmark.OpenWindow();
        game.Runner = seconds =>
        {
            FrameLoop.Step(seconds);
            if (FrameTime.Frame % FramesPerPicture == 0)
            {
                window.Present(Renderer.Draw);
            }
        };
        Muster.Prepare(sortie);

        var resident = Enumerable.Range(0, Battles).Select(_ => ResidentAfterBattle(game, window)).ToList();

        yield return new Figure("memory_peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, "MB");
        yield return new Figure("memory_growth", 100 * ((resident[^1] / resident[1]) - 1), "%");
    }

    private static double ResidentAfterBattle(GameHost game, GameWindow window)
    {
        Scenes.Load(Startup.LoadingScene);
        game.Run(4);
        game.Tap(Vector2.Zero);
        game.Step();
        new BattlePlayer(game, Node.FindActive<BoardLogic>()!).Play();
        game.Click("ui_back", patience: 60);
        game.RunUntil(() => Scenes.Current == Startup.MenuScene);

        // Measured on the menu as the player sees it: until it is drawn, the driver still holds whichever frame of the battle
        // was drawn last, which may be any of the last hundred and twenty, and that alone moved the figure by some 3 %.
        window.Present(Renderer.Draw);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet;
    }
}
