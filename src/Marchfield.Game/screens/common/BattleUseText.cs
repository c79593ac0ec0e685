namespace Marchfield.Game;

public static class BattleUseText
{
    /// <summary>Names the unfinished battle that holds a troop or a general, as in "France Easy Level 3".</summary>
    public static string Describe(this BattleUse use)
    {
        var level = GameConfigData.mLevelDatasCamp[Global.CampOf(use.m_country)][use.m_levelId];
        var number = GameConfigData.mLevelDatas[use.m_country].FindIndex(other => other.mId == level.mId) + 1;
        var country = GameConfigData.mCountryConfig[(int)use.m_country].mName;
        return Msg.getMsgByKey("key_battleInUse", country, DifficultyName(use.m_levelMode), number);
    }

    public static string DifficultyName(game_DiffcultMode mode) =>
        Global.isChina() ? Msg.getMsgByKey($"key_mapMode{(int)mode}") : Global.getDiffStr((int)mode);
}
