/*
 * Plays the opening of the game by sending real pointer and key events through xdotool, while
 * reading the scene to decide where to click. Tour repeats a cycle of waiting, noting the pieces
 * and clicking, until firstSeen shows that one piece has moved and one has been hurt or lost. Then
 * it presses Escape and clicks the quit button. A timer set beside it logs an error and quits if
 * the whole tour takes too long.
 */
using System.Diagnostics;

namespace Marchfield.Dev.Autoplay;

/// <summary>A new player who follows the guides. He looks at the scene, but acts only through the window system.</summary>
internal sealed class Tourist : Component
{
    private const float Patience = 240;
    private const float Pause = 0.4f;
    /// <summary>
    /// The order matters: NextPoint takes the last entry that can be reached, so a later step wins
    /// over an earlier one still on the screen.
    /// </summary>
    private static readonly string[] Road = ["btn_mission", "country_0", "level0", "btn_start", "turnpanel/bg/btn_close"];
    private readonly Dictionary<PiecesLogic, (BoardTileLogic Tile, float Health)> firstSeen = [];

    public bool HasMoved => firstSeen.Any(piece => piece.Key != null && piece.Key.Tile != piece.Value.Tile);

    /// <summary>
    /// A dictionary key is never a null reference, so a key that equals null is a piece that has
    /// since gone, which counts as a blow struck.
    /// </summary>
    public bool HasAttacked => firstSeen.Any(piece => piece.Key == null || piece.Key.getCurHp() < piece.Value.Health);

    protected override void OnFirstRun()
    {
        StartTask(Tour());
        Delay(Patience, () =>
        {
            Log.Error($"The tour got no further than {Scenes.Current} {UIManager.Top.Live()?.GetType().Name}.");
            Application.Quit();
        });
    }

    private static Vector2? Reach(string path) => HeadlessHost.Reachable(path).Live() is { } node ? HeadlessHost.ReachablePoint(node) : null;

    /// <summary>
    /// The cases go by precedence: a cinema or the loading scene gets a click at the zero point,
    /// then comes the tile the teaching points at, then the road. Null means that there is nothing
    /// to click yet.
    /// </summary>
    private static Vector2? NextPoint() =>
        UIManager.Top is CinemaView || Scenes.Current == Startup.LoadingScene ? Vector2.Zero
        : TeachManager.mInstance?.mTargetTile.Live() is { } tile ? Camera.Main.WorldToScreen(tile.Node.Position)
        : Road.Append("ui_teachTextPanel(Clone)/Panel").Select(Reach).LastOrDefault(point => point is not null);

    private static void Click(Vector2? point)
    {
        // While the camera is moving the point would soon be out of date, so the click is dropped
        // and the next cycle works it out afresh.
        if (point is { } target && !Camera.Main.Node.IsTweening)
        {
            var pixel = Vector2.Transform(target, Screen.ToDevice);
            Xdotool($"search --name Marchfield mousemove --window %1 {(int)pixel.X} {(int)pixel.Y}");
            Xdotool("click 1");
        }
    }

    private static void Xdotool(string arguments)
    {
        using var process = Process.Start("xdotool", arguments);
        // Waiting keeps the order: the pointer must have arrived before the separate click command
        // is sent.
        process.WaitForExit();
    }

    private IEnumerable<Wait> Tour()
    {
        while (!HasMoved || !HasAttacked)
        {
            yield return Wait.Seconds(Pause);
            NotePieces();
            Click(NextPoint());
        }

        Xdotool("key Escape");
        // This loop has no end of its own. The timer from OnFirstRun is still running and covers
        // the quitting too.
        while (true)
        {
            yield return Wait.Seconds(Pause);
            Click(Reach("btn_quit"));
        }
    }

    private void NotePieces()
    {
        // Taken once, from round 1 on, because later notes would overwrite the starting tiles and
        // health that the two properties compare with.
        if (firstSeen.Count == 0 && Node.FindActive<BoardLogic>().Live() is { RoundCount: > 0 } board)
        {
            foreach (var piece in board.Node.InSubtree<PiecesLogic>().Where(piece => piece.IsMobileFighter))
            {
                firstSeen[piece] = (piece.Tile, piece.getCurHp());
            }
        }
    }
}
