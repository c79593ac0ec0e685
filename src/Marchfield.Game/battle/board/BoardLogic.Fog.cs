namespace Marchfield.Game;

// Fog of war: every tile counts the pieces of the player's side that see it.
public sealed partial class BoardLogic
{
    /// <summary>Each newly seen tile takes this much longer to clear than the one before.</summary>
    private const float RippleSeconds = 0.06f;

    private readonly List<BoardTileLogic> m_shiyeTemp = [];

    /// <summary>The tiles around the enemy's new units, on show until the turn ends.</summary>
    private readonly List<BoardTileLogic> m_tempOpenMiwuTileList = [];

    private readonly Queue<BoardTileLogic> mMiwuTile = [];
    private bool m_updateMiWuInit;

    /// <summary>Hides the enemy, and then shows what the player's side sees from where it stands.</summary>
    public void FirstUpdateMiWuAndMine()
    {
        foreach (var enemy in Registry.All.Where(piece => !IsPlayerCamp(piece) && piece.canBattleAble()))
        {
            enemy.hide();
        }

        foreach (var watcher in Registry.All.Where(piece => IsPlayerCamp(piece) && !piece.isMapData() && piece.CurBoardTileLogic != null))
        {
            foreach (var tile in SightOf(watcher, watcher.Tile))
            {
                tile.TopPiece.Live()?.show();
                tile.MinePiece.Live()?.show();
                tile.MiWuCount++;
            }
        }
    }

    /// <summary>Appends the tiles that the piece would see from the tile.</summary>
    public void getShiyeList(List<BoardTileLogic> list, BoardTileLogic tile, PiecesLogic pl)
    {
        getAttackAbleTile(list, tile.mTile, pl.getShiyeVal());
        if (!list.Contains(tile))
        {
            list.Add(tile);
            Log.Info("getShiyeList containes self");
        }
    }

    /// <summary>Follows a move to <paramref name="tileactive"/>: the player's sight moves along, an enemy appears or vanishes.</summary>
    public void updateMiWu(BoardTileLogic tileactive, BoardTileLogic? tiledisactive)
    {
        switch (tileactive.TopPiece.Live())
        {
            case { } enemy when !IsPlayerCamp(enemy) && tileactive.isInFog():
                enemy.hide();
                break;
            case { } enemy when !IsPlayerCamp(enemy):
                enemy.show();
                break;
            case { } unit when tiledisactive != null:
                MoveSight(unit, tiledisactive, tileactive);
                break;
        }
    }

    /// <summary>Takes away the sight of the tile's top piece.</summary>
    public void UpdateDieMiWu(BoardTileLogic tileactive)
    {
        if (tileactive.TopPiece.Live() is { } piece)
        {
            WithdrawSight(piece, tileactive);
        }
    }

    /// <summary>Follows a capture on the tile. Only a building that enters or leaves the player's camp changes what is seen.</summary>
    public void UpdateOccupyMiWu(BoardTileLogic tileactive, bool wasOfPlayerCamp)
    {
        var building = tileactive.LowerPiece.Live()?.canOccupied() == true ? tileactive.LowerPiece : tileactive.TopPiece;
        if (building == null || IsPlayerCamp(building) == wasOfPlayerCamp)
        {
            return;
        }

        if (wasOfPlayerCamp)
        {
            SightOf(building, tileactive).ForEach(tile => tile.MiWuCount--);
        }
        else
        {
            RevealAround(building);
        }
    }

    /// <summary>Adds a new unit's sight. One that is placed before the first pass is counted by that pass.</summary>
    public IEnumerable<Wait> updateBuidPiecesMiWu(BoardTileLogic btl)
    {
        if (m_updateMiWuInit)
        {
            updateXieXiaMiwu(btl);
        }

        yield break;
    }

    public IEnumerable<Wait> updateBuidPiecesMiWuEnemy(BoardTileLogic btl)
    {
        if (!m_updateMiWuInit)
        {
            yield return Wait.Frame;
        }

        updateXieXiaMiwuEnemy(btl);
    }

    public void updateXieXiaMiwu(BoardTileLogic tileactive)
    {
        if (tileactive.TopPiece.Live() is { } piece)
        {
            RevealAround(piece);
        }
    }

    /// <summary>Shows a new enemy unit and its surroundings until the turn ends.</summary>
    public void updateXieXiaMiwuEnemy(BoardTileLogic tileactive)
    {
        if (tileactive.TopPiece == null)
        {
            return;
        }

        var opened = 0;
        foreach (var tile in tileactive.ScanNeighbours.Append(tileactive).Where(tile => !m_tempOpenMiwuTileList.Contains(tile)))
        {
            AddWatcher(tile, ++opened);
            m_tempOpenMiwuTileList.Add(tile);
        }
    }

    /// <summary>Adds the top piece's sight at once; another country's lasts until <see cref="CheckNeedReduceMiwu"/>.</summary>
    public void UpdateBuildMiWu(BoardTileLogic tileactive)
    {
        if (tileactive.TopPiece.Live() is not { } piece)
        {
            return;
        }

        foreach (var tile in SightOf(piece, tileactive))
        {
            tile.MiWuCount++;
            if (piece.CountryIdx != m_CurrentPlayerCountry)
            {
                mMiwuTile.Enqueue(tile);
            }
        }
    }

    public void CheckNeedReduceMiwu()
    {
        while (mMiwuTile.TryDequeue(out var tile))
        {
            tile.MiWuCount--;
        }
    }

    /// <summary>Adds the sight of a piece that has joined the player's side.</summary>
    internal void RevealAround(PiecesLogic piece)
    {
        var opened = 0;
        foreach (var tile in SightOf(piece, piece.Tile))
        {
            opened += AddWatcher(tile, opened) ? 1 : 0;
        }
    }

    internal void WithdrawSight(PiecesLogic piece, BoardTileLogic from)
    {
        if (IsPlayerCamp(piece))
        {
            SightOf(piece, from).ForEach(tile => tile.MiWuCount--);
        }
    }

    private List<BoardTileLogic> SightOf(PiecesLogic piece, BoardTileLogic from)
    {
        List<BoardTileLogic> sight = [];
        getShiyeList(sight, from, piece);
        return sight;
    }

    private bool AddWatcher(BoardTileLogic tile, int placeInRipple) =>
        tile.setMiwuCountWithAction(this, tile.MiWuCount + 1, placeInRipple * RippleSeconds);

    private void MoveSight(PiecesLogic unit, BoardTileLogic from, BoardTileLogic to)
    {
        m_shiyeTemp.Clear();
        getShiyeList(m_shiyeTemp, from, unit);
        var sight = SightOf(unit, to);
        foreach (var left in m_shiyeTemp.Except(sight))
        {
            left.MiWuCount--;
        }

        var opened = 0;
        foreach (var entered in sight.Except(m_shiyeTemp).OrderBy(tile => Vector3.DistanceSquared(tile.Node.Position, to.Node.Position)))
        {
            AddWatcher(entered, opened++);
        }
    }

    private void CloseTemporarySight()
    {
        foreach (var (i, tile) in m_tempOpenMiwuTileList.Index())
        {
            tile.setMiwuCountWithAction(this, tile.MiWuCount - 1, i * RippleSeconds);
        }

        m_tempOpenMiwuTileList.Clear();
    }
}
