using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Benchmarks;

/// <summary>The largest mission in the window: zoomed out and panning, with its fog, the interface and the minimap.</summary>
public sealed class BattleFrameBenchmark : IBenchmark
{
    private const int Loads = 5;
    private const int Pairs = 200;

    public IEnumerable<Figure> Measure()
    {
        var sortie = LargestMission();
        yield return Figure.Median("load_mission", Enumerable.Range(0, Loads).Select(_ => TimeLoad(sortie)));

        using var game = new GameHost();
        using var window = FrameBenchmark.OpenWindow();
        Muster.Prepare(sortie);
        var bounds = BattleEntry.Open(game).ViewBounds;
        game.BeginTurn();
        game.Click("minmapPanel/btn_close");
        game.Wheel(Vector2.Zero, -20);
        game.Run(3);

        yield return FrameBenchmark.Frames("frame_update", Advance);
        yield return FrameBenchmark.Frames("frame_battle", Show);

        // Taken in turns, so that a busy machine slows both alike.
        using var image = FrameBenchmark.FloorPicture();
        var ratios = Enumerable.Range(0, Pairs).Select(_ => Figure.Time(Show) / Figure.Time(() => FrameBenchmark.DrawFloor(window, image)));
        yield return Figure.Median("frame_battle_to_floor", ratios) with { Unit = "times" };

        void Show()
        {
            Advance();
            window.Present(Renderer.Draw);
        }

        void Advance()
        {
            var (sin, cos) = MathF.SinCos((float)FrameTime.Now * 2);
            MianCamera.mInstance.CameraMove((bounds.Centre + (bounds.Size / 4 * new Vector2(cos, sin))).WithZ(0), movetime: 0);
            game.Step();
        }
    }

    internal static Sortie LargestMission()
    {
        using var game = new GameHost();
        return GameConfigData.mLevelDatasCamp
            .SelectMany(side => side.Value.Select((level, index) => (
                Sortie: new Sortie(side.Key, index + 1, game_DiffcultMode.game_DiffcultMode_hard, Seed: 1),
                Board: Template.CreateInactive(level.mPrefab).Get<BoardLogic>())))
            .MaxBy(mission => mission.Board.mtileNum_W * mission.Board.mtileNum_H).Sortie;
    }

    /// <summary>From the making of the map to the end of its first drawn frame, with no picture decoded beforehand.</summary>
    private static double TimeLoad(Sortie sortie)
    {
        using var game = new GameHost();
        using var window = FrameBenchmark.OpenWindow();
        Muster.Prepare(sortie);
        return Figure.Time(() =>
        {
            BattleEntry.Open(game);
            window.Present(Renderer.Draw);
        });
    }
}
