/*
 * Picks a tile, brings it into view if need be and taps it. TapTile returns null when no tap can
 * be made, and Act then falls through to its next kind of input.
 */
namespace Marchfield.Dev.Stress;

// Taps on the board. Blind ones would hardly ever make an order, so most go to pieces and to the tiles around the selected one.
internal sealed partial class Monkey
{
    private const float NearDistance = 3;

    /// <summary>
    /// The tile chosen last, kept even if the tap on it was not made.
    /// </summary>
    private BoardTileLogic? lastTile;

    private string? TapTile()
    {
        if (Scenes.Current != Startup.BattleScene || UIManager.Top != null || Node.FindActive<BoardLogic>().Live() is not { } board
            || ChooseTile(board).Live() is not { } tile)
        {
            return null;
        }

        // The camera jumps without a tween, so the point must be worked out again afterwards.
        // Where it may not move, a tile off the screen is given up below.
        if (!Screen.Area.Contains(PointOf(tile)) && board.isTouchEnable() && !Camera.Main.Node.IsTweening)
        {
            MianCamera.mInstance.CameraMove(tile.Node.Position, movetime: 0);
        }

        lastTile = tile;
        var point = PointOf(tile);
        return Screen.Area.Contains(point) && Pointer.HitAt(point) == null
            ? Tap(point, $"tile {HexGrid.Column(tile.Id)},{HexGrid.Row(tile.Id)} ({tile.TopPiece.Live()?.ConfigData.mName})")
            : null;
    }

    private static Vector2 PointOf(BoardTileLogic tile) => Camera.Main.WorldToScreen(tile.Node.Position);

    private BoardTileLogic? ChooseTile(BoardLogic board)
    {
        var selected = board.CurSelectedTile;
        var near = board.Tiles
            .Where(tile => selected != null && Vector3.Distance(tile.Node.Position, selected.Node.Position) < NearDistance);
        // One roll is tried against the arms in turn. A 2 without a lesson goes to the last tile;
        // if that is the selected one, to fighters near it; with nothing selected, to a piece of
        // the current country. An arm that matches but finds no tiles gives null, not the next
        // arm.
        List<BoardTileLogic> choices = random.Next(10) switch
        {
            < 5 when TeachManager.mInstance?.mTargetTile.Live() is { } lesson => [lesson],
            < 3 when lastTile != null && selected != null && lastTile != selected => [lastTile],
            < 5 when selected != null => [.. near.Where(tile => tile.TopPiece != null && tile.TopPiece.IsMobileFighter)],
            < 8 when selected != null => [.. near],
            < 9 => [.. board.Tiles.Where(tile => tile.TopPiece != null && tile.TopPiece.CountryIdx == board.m_CurrentPlayerCountry)],
            _ => [.. board.Tiles],
        };
        return choices.Count > 0 ? Pick(choices) : null;
    }
}
