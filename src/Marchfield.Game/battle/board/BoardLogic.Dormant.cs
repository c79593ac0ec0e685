namespace Marchfield.Game;

// What no mission uses: deployment for the skirmish mode, and hooks that are there to be filled in.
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

    public void createBattleModeEnemy() { }

    public void checkBattleModeWin() { }

    public void updateCurContrFlags() { }

    public void showWin() { }

    public void getUnoccupiedCity() { }

    public void excuteKongTou(PiecesConfig config) { }

    public void CancelMove() { }

    public void getTargetPos() { }

    public void showTargetPos() { }

    public void selectNomove(BoardTileLogic til) { }

    public void cheackDileiVisiable(BoardTileLogic tile) { }

    public void showEnemyMine(BoardTileLogic tile) { }

    public void updateDileiRemoveMiwu(BoardTileLogic tile) { }

    public void updateAddDileiMiwu(BoardTileLogic tile) { }

    public void updateZhuangzaiMiwu(BoardTileLogic tile) { }
}
