namespace Marchfield.Game;

// The tile's fog, and the enemy that it hides.
public sealed partial class BoardTileLogic
{
    public Node mMiwu = null!;

    private FogCell m_miwuSprite = null!;
    private bool keptClear;

    /// <summary>How many of the player's pieces see the tile. Setting it covers or clears the tile at once.</summary>
    public int MiWuCount
    {
        get => mTile.MiWuCount;
        set
        {
            mTile.MiWuCount = value;
            reflushMiWu();
        }
    }

    private PiecesLogic? EnemyFighter =>
        TopPiece.Live() is { } piece && piece.CountryCamp != mBoardLogic.getPlayerCamp() && piece.canBattleAble() ? piece : null;

    public bool isInFog() => MiWuCount < 1;

    /// <summary>Whether the cloud is drawn over the tile, which a tile in the fog is not while the cloud is held off it.</summary>
    public bool IsClouded => m_miwuSprite.IsCovered;

    /// <summary>Sets the counter, melting any fog away in <paramref name="t"/> seconds. True when the tile became visible.</summary>
    public bool setMiwuCountWithAction(BoardLogic board, int a, float t)
    {
        var wasInFog = isInFog();
        mTile.MiWuCount = a;
        if (isInFog())
        {
            openMiWu();
            return false;
        }

        if (wasInFog)
        {
            m_miwuSprite.Melt(t);
            EnemyFighter.Live()?.show();
        }

        return wasInFog;
    }

    /// <summary>Covers the tile, despite its name.</summary>
    public void openMiWu()
    {
        if (keptClear)
        {
            EnemyFighter.Live()?.hide();
        }
        else if (!m_miwuSprite.IsCovered)
        {
            m_miwuSprite.Cover();
            EnemyFighter.Live()?.hide();
        }
    }

    /// <summary>Clears the tile, despite its name.</summary>
    public void closeMiWu()
    {
        if (m_miwuSprite.Alpha > 0)
        {
            m_miwuSprite.Clear();
            EnemyFighter.Live()?.show();
        }
    }

    /// <summary>
    /// Keeps the cloud off the tile for a while, whatever its counter says, so that a death on it is seen to its end. The rules read
    /// the counter alone, so they see the fog at once.
    /// </summary>
    public void KeepClearFor(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        keptClear = true;
        mBoardLogic.Delay(seconds, () =>
        {
            keptClear = false;
            reflushMiWu();
        });
    }

    /// <summary>Covers or clears the tile as its counter says.</summary>
    public void reflushMiWu()
    {
        if (isInFog())
        {
            openMiWu();
        }
        else
        {
            closeMiWu();
        }
    }

    internal void TakeFog(FogCell cell) => (mMiwu, m_miwuSprite) = (cell.Node, cell);
}
