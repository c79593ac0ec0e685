namespace Marchfield.Game;

/// <summary>Orders general ids by their highest rank, best first. It never answers 0, so it needs a sort that tolerates that.</summary>
public sealed class GeneralQualityCompare : IComparer<int>
{
    public int Compare(int leftIdx, int rightIdx) =>
        GameConfigData.mGeneralDatas[rightIdx].m_maxjunxian < GameConfigData.mGeneralDatas[leftIdx].m_maxjunxian ? -1 : 1;
}
