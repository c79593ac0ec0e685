namespace Marchfield.Game;

// Who is committed to which unfinished battle, and so cannot be taken into another.
public static partial class PlayerData
{
    public static List<UseTroop> mUseTroopDatas = [];
    public static Dictionary<int, UseGeneral> mUseGeneralDatas = [];

    /// <summary>Commits a troop to the current battle, whether or not it already is.</summary>
    public static void addUsedTroop(int tpId, int countryId) =>
        mUseTroopDatas.Add(new UseTroop(tpId, (CountryType)countryId, Global.CurfightLevel, Global.m_diffMode));

    public static bool isTroopUsed(int tpid) => mUseTroopDatas.Exists(use => use.m_idx == tpid);

    public static UseTroop? getUseTroopData(int troopIdx) => troopIdx < 0 ? null : mUseTroopDatas.Find(use => use.m_idx == troopIdx);

    /// <summary>The troops in the same battle as this one, itself included.</summary>
    public static List<int> getUseTroopDataList(int troopIdx) =>
        getUseTroopData(troopIdx) is { } use ? getTroopListByOtherData(use.m_country, use.m_levelId, use.m_levelMode) : [];

    public static List<int> getTroopListByOtherData(CountryType type, int levelId, game_DiffcultMode mode) =>
        [.. mUseTroopDatas.Where(use => use.IsIn(type, levelId, mode)).Select(use => use.m_idx)];

    /// <summary>Frees a battle's commander and troops. A troop that was destroyed starts to recover.</summary>
    public static void removeUsedToopInLevel(int levelId, game_DiffcultMode mode, CountryType country)
    {
        removeUsedGeneral(levelId, mode, country);
        foreach (var id in getTroopListByOtherData(country, levelId, mode))
        {
            if (getTroopData(id) is { } troop && troop.getHpPercent() <= 0)
            {
                troop.setIsNeedRecuit(true);
                troop.setPreRecriutTime(Clock.Now);
            }
        }

        mUseTroopDatas.RemoveAll(use => use.IsIn(country, levelId, mode));
    }

    public static void addUsedGeneral(int idx, CountryType country, int level, game_DiffcultMode mode) =>
        mUseGeneralDatas.TryAdd(idx, new UseGeneral(idx, country, level, mode));

    /// <summary>Whether he commands an unfinished battle. A commitment whose battle save is gone is dropped.</summary>
    public static bool isGeneralUsed(int generalId)
    {
        if (getUsedGeneral(generalId) is not { } use)
        {
            return false;
        }

        if (Global.HasMissionFile(use.m_levelId, (int)use.m_levelMode, (int)use.m_country))
        {
            return true;
        }

        removeUsedGeneral(use.m_levelId, use.m_levelMode, use.m_country);
        return false;
    }

    public static UseGeneral? getUsedGeneral(int generalId) => mUseGeneralDatas.GetValueOrDefault(generalId);

    public static int getGeneralUsedLevelId(int generalId) => getUsedGeneral(generalId)?.m_levelId ?? -1;

    public static CountryType getGeneralUsedCountry(int generalId) => getUsedGeneral(generalId)?.m_country ?? CountryType.None;

    /// <summary>The commander of that battle, or -1.</summary>
    public static int getGeneralIdByOtherData(CountryType type, int levelId, game_DiffcultMode mode) =>
        mUseGeneralDatas.Values.LastOrDefault(use => use.IsIn(type, levelId, mode))?.m_id ?? -1;

    public static void removeUsedGeneral(int levelId, game_DiffcultMode mode, CountryType country) =>
        mUseGeneralDatas.Remove(getGeneralIdByOtherData(country, levelId, mode));
}
