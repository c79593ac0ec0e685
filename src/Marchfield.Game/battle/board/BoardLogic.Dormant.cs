namespace Marchfield.Game;

// What no mission uses: deployment for the skirmish mode, and hooks that nothing calls yet.
public sealed partial class BoardLogic
{
    private const string DeployMarker = "DeployEft";

    public readonly List<int> mPlayerTilesInBattleMode = [];
    public readonly List<int> mPlayerDeployEffectInBattleMode = [];

    private readonly TileMarkers deployMarkers = new(DeployMarker);

    public void SetAddCanAddAreaId(int id)
    {
        if (!mPlayerTilesInBattleMode.Contains(id))
        {
            mPlayerTilesInBattleMode.Add(id);
        }
    }

    public void showDeployEft() => deployMarkers.Show(mPlayerDeployEffectInBattleMode.Select(getTileDataByIdx).OfType<BoardTileLogic>());

    public void disDeployEft() => deployMarkers.Clear();

    public void activeTeachObj() => m_teachObj.Live()?.Active = true;

    public void showSangSheEffect(float x, float y, float z) =>
        PooledEffect.PlayOnce(ConstantData.sangshe_atkeft, Node, new Vector3(x, y, z), "bomb");

    public IEnumerable<Wait> showAirDropEftDelay(Node target, float dt) => [Wait.Seconds(dt)];

    public void updateDileiShowAfterMove(BoardTile target, BoardTile endTile) => checkHideEnemyMine(target);

    /// <summary>Looks for mines around the tile, but shows none: a mine is only ever seen from where the battle began.</summary>
    public void checkHideEnemyMine(BoardTile tile) => getSurroundEnemyMineTiles(tile, getPlayerCamp());

    /// <summary>The skirmish mode would call it to place the enemy around the player's deployment.</summary>
    public void createBattleModeEnemy() { }

    /// <summary>The skirmish mode would call it after each turn, having goals of its own.</summary>
    public void checkBattleModeWin() { }

    /// <summary>The skirmish mode would call it to flag the settlements that each side holds.</summary>
    public void updateCurContrFlags() { }

    /// <summary>The skirmish mode would call it to announce its victory; missions have the result screen.</summary>
    public void showWin() { }

    /// <summary>The skirmish mode would call it to find a settlement that nobody holds.</summary>
    public void getUnoccupiedCity() { }

    /// <summary>The airdrop command would call it, but no unit can drop (<see cref="PiecesLogic.dropAble"/>).</summary>
    public void excuteKongTou(PiecesConfig config) { }

    /// <summary>A button to take back a move would call it; a move here is final.</summary>
    public void CancelMove() { }

    /// <summary>A marker for the tile that a move aims at would call it; the path markers show that already.</summary>
    public void getTargetPos() { }

    /// <summary>A marker for the tile that a move aims at would call it; the path markers show that already.</summary>
    public void showTargetPos() { }

    /// <summary>Selecting a unit that may not move would call it; such a selection needs nothing more.</summary>
    public void selectNomove(BoardTileLogic til) { }

    /// <summary>A move past a mine would call it; a mine is seen only from where the battle began.</summary>
    public void cheackDileiVisiable(BoardTileLogic tile) { }

    /// <summary>A unit that found a mine would call it; a mine is seen only from where the battle began.</summary>
    public void showEnemyMine(BoardTileLogic tile) { }

    /// <summary>A mine's removal would call it to change the fog around it.</summary>
    public void updateDileiRemoveMiwu(BoardTileLogic tile) { }

    /// <summary>A mine's laying would call it to change the fog around it.</summary>
    public void updateAddDileiMiwu(BoardTileLogic tile) { }

    /// <summary>Boarding a ship would call it to change the fog around the carried unit's tile.</summary>
    public void updateZhuangzaiMiwu(BoardTileLogic tile) { }
}
