namespace Marchfield.Game;

// A battle save can hold whatever its layout allows. Once it is read, each number that no battle produces is brought here to the
// nearest one that a battle does produce, and the save is written back so mended. Resources and supplies are left as they are:
// building may take money below 0, and a unit's supplies above what it started with.
public sealed partial class BoardLogic
{
    private ValueMends RepairSavedValues()
    {
        var mends = new ValueMends();
        (m_curEnemyNum, curPlayerUnitNum) = (mends.NotNegative("The enemy units", m_curEnemyNum), mends.NotNegative("The units", curPlayerUnitNum));
        (mCurKillNum, mAllLost) = (mends.NotNegative("The kills", mCurKillNum), mends.NotNegative("The losses", mAllLost));
        foreach (var piece in Registry.All)
        {
            RepairUnit(mends, piece.mPiecesData);
        }

        return mends;
    }

    private static void RepairUnit(ValueMends mends, PiecesData unit)
    {
        var name = $"unit {unit.m_guid}";
        unit.m_curHp = mends.Bound($"The hit points of {name}", unit.m_curHp, 0, unit.m_allHp);
        var topRank = unit.m_troopId >= 0 ? GameConfigData.mLevelInfoData.Keys.Max() : PiecesLogic.MaxRank;
        unit.m_rank = mends.Bound($"The rank of {name}", unit.m_rank, 0, topRank);
        unit.m_exp = mends.NotNegative($"The experience of {name}", unit.m_exp);
        unit.m_shiqi = mends.Bound($"The morale of {name}", unit.m_shiqi, ConstantData.MORALE_MIN, ConstantData.MORALE_MAX);
        unit.m_killNum = mends.NotNegative($"The kills of {name}", unit.m_killNum);
        if (GameConfigData.mGeneralDatas.GetValueOrDefault(unit.m_GeneralId) is { } general)
        {
            unit.m_GeneralLevl = mends.Bound($"The general's level of {name}", unit.m_GeneralLevl, 0, general.m_maxjunxian - 1);
        }
    }
}
