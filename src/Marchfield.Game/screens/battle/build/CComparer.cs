namespace Marchfield.Game;

/// <summary>Orders unit types by their rank id. It never answers 0, so sort with <see cref="StableSort"/>.</summary>
public sealed class CComparer : IComparer<int>
{
    public int Compare(int x, int y) => GameConfigData.mPiecesConfig[y].m_rankId < GameConfigData.mPiecesConfig[x].m_rankId ? 1 : -1;
}
