namespace Marchfield.Dev.Autoplay;

/// <summary>The player's hands: every order becomes taps on tiles and buttons, through the real hit test.</summary>
internal sealed partial class BattleControls(HeadlessHost host, BoardLogic board)
{
    /// <summary>How long a control may take to come within reach, in seconds.</summary>
    private const float Patience = 4;

    /// <summary>Where in a tile to tap, in world units from its middle, when the interface covers the middle.</summary>
    private static readonly Vector2[] TilePoints = [new(0, 0), new(0, 0.35f), new(0, -0.35f), new(0.35f, 0), new(-0.35f, 0)];

    public bool TakesOrders => board.CurrentGameState == gameState.gameState_runing && board.RoundCount > 0 && board.isTouchEnable();

    public void Move(PiecesLogic unit, BoardTileLogic tile)
    {
        // The first tap shows the way, the second confirms it.
        if (Select(unit) && Tap(tile) && unit.State == pieces_state.decisionMove)
        {
            Tap(tile);
        }
    }

    public void Attack(PiecesLogic unit, PiecesLogic target)
    {
        if (Select(unit))
        {
            Tap(target.Tile);
        }
    }

    /// <summary>Taps the tile that the tutorial's hand points at, once the view has come to rest.</summary>
    public void FollowTutorial()
    {
        if (TakesOrders && !Camera.Main.Node.IsTweening && TeachManager.mInstance?.mTargetTile.Live() is { } tile && PointOn(tile) is { } point)
        {
            host.Tap(point);
        }
    }

    private static Vector2? PointOn(BoardTileLogic tile) => TilePoints
        .Select(offset => (Vector2?)Camera.Main.WorldToScreen(tile.Node.Position + offset.WithZ(0)))
        .FirstOrDefault(point => Screen.Area.Contains(point!.Value) && Pointer.HitAt(point.Value) == null);

    private bool Select(PiecesLogic piece)
    {
        // With a unit selected, a tap on an empty town within its reach would be a move order.
        if (board.CurSelectedTile.Live() is { } selected && (selected == piece.Tile ? piece.State != pieces_state.selected : piece.canOccupied()))
        {
            Deselect();
        }

        return board.CurSelectedTile == piece.Tile || (Tap(piece.Tile) && board.CurSelectedTile == piece.Tile);
    }

    private bool Tap(BoardTileLogic tile)
    {
        host.TryRunUntil(() => !Camera.Main.Node.IsTweening, Patience);
        if (PointOn(tile) is null)
        {
            // Scrolling changes nothing in the battle, so the view is simply put where a drag would take it.
            MianCamera.mInstance!.CameraMove(tile.Node.Position, movetime: 0);
        }

        if (PointOn(tile) is not { } point)
        {
            if (TakesOrders && UIManager.Top == null)
            {
                var cover = Pointer.HitAt(Camera.Main.WorldToScreen(tile.Node.Position));
                Log.Error($"No scrolling brings tile {tile.Id} within reach; it lies under \"{cover}\".");
            }

            return false;
        }

        host.Tap(point);
        return true;
    }
}
