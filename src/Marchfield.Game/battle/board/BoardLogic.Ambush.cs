namespace Marchfield.Game;

// Mines, and enemies that open fire from the fog.
public sealed partial class BoardLogic
{
    private const float AmbushShotInterval = 0.5f;
    private const float MineWarningHeight = 0.3f;

    /// <summary>The tiles of the pieces that have yet to fire; for a mine, the victim's own.</summary>
    private readonly Stack<BoardTileLogic> m_zaoYuZhanAttacker = [];

    /// <summary>Until the last shot has landed, which is after the stack has emptied.</summary>
    private bool isAmbushPlaying;

    /// <summary>An ambush is under way, in which nobody answers a shot.</summary>
    public bool InZaoyuzhan => m_zaoYuZhanAttacker.Count > 0;

    /// <summary>The first hostile mine on a path, which lists its destination first.</summary>
    public BoardTileLogic? checkedDiLei(List<BoardTileLogic> movepath, int passCountryCamp) => movepath.FindLast(tile =>
        tile.hasEnemyDeiLei(passCountryCamp) && !(tile.TopPiece.Live() is { } top && top.isPlane() && top.CountryCamp == passCountryCamp));

    public List<BoardTileLogic> getSurroundEnemyMineTiles(BoardTile tile, int passCountrycmp) =>
        getSurroundTiles(tile).FindAll(neighbour => neighbour.hasEnemyDeiLei(passCountrycmp));

    /// <summary>Lines up the hidden enemies around the tile, and a mine on it, to fire on the unit that has arrived there.</summary>
    public void cheackZaoYuZhan(BoardTileLogic tile)
    {
        if (tile.TopPiece.Live() is not { } victim)
        {
            return;
        }

        foreach (var hideout in victim.isPlane() || victim.isNavy() ? [] : tile.ClockwiseNeighbours)
        {
            if (hideout.isInFog() && hideout.TopPiece.Live() is { IsDying: false } enemy && enemy.CountryCamp != CurRoundCountryCamp
                && enemy.canBattleAble() && enemy.cheackAttackByBullet())
            {
                m_zaoYuZhanAttacker.Push(hideout);
            }
        }

        if (tile.hasEnemyDeiLei(victim.CountryCamp))
        {
            m_zaoYuZhanAttacker.Push(tile);
        }

        if (InZaoyuzhan)
        {
            AudioManager.playAudio("unit_ambushed");
        }
    }

    public BoardTileLogic? getTopZaoyuzhanAttacker() => m_zaoYuZhanAttacker.TryPeek(out var tile) ? tile : null;

    /// <summary>Lets the ambushers fire one after another for as long as their victim lives. Touch returns after the last shot.</summary>
    public IEnumerable<Wait> excuteZaoYuZhanAtk(BoardTileLogic attacker, BoardTileLogic hurter, bool setHurterState)
    {
        var victim = hurter.TopPiece;
        PiecesLogic? shooter = null;
        isAmbushPlaying = true;
        setTouchFuntion(false);
        for (var from = attacker; InZaoyuzhan && from != null && IsAlive(victim); from = getTopZaoyuzhanAttacker())
        {
            shooter = from == hurter ? SpringMine(hurter) : from.TopPiece;
            shooter.Live()?.excuteAttack(hurter, false);
            if (setHurterState && from == attacker)
            {
                PinDown(victim);
            }

            m_zaoYuZhanAttacker.Pop();
            yield return Wait.Seconds(AmbushShotInterval);
        }

        m_zaoYuZhanAttacker.Clear();
        while (shooter != null && shooter.State == pieces_state.attacking)
        {
            yield return Wait.Frame;
        }

        isAmbushPlaying = false;
        setTouchFuntion(true);
    }

    public void showMineWaring(Node mine) => PooledEffect.PlayOnce(
        ConstantData.m_minewaring, Node, mine.Position + new Vector3(0, MineWarningHeight, 0), Global.isChina() ? "1" : "2");

    private PiecesLogic? SpringMine(BoardTileLogic tile)
    {
        var mine = tile.getDiLeiPieceLogic();
        if (mine != null)
        {
            AudioManager.playAudio("tvx_mine_bomb");
            showMineWaring(mine.Node);
        }

        return mine;
    }

    private void PinDown(PiecesLogic victim)
    {
        (victim.IsMoved, victim.IsAttack) = (true, true);
        victim.MoveFlag.Live()?.Active = false;
        victim.disAttackAblePath();
        disCrossAndAssistPath();
    }
}
