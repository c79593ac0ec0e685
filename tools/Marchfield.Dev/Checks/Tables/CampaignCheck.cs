/*
 * Holds the campaign level lists, then the tips and help pages, to what the screens assume.
 * Inspect checks rules that span a whole campaign and hands each level, with its position, to
 * Level; Guides follows for the on-screen helps. Every broken rule goes through Need or NeedRows,
 * which record a fault and let the run go on. The static tables must be loaded beforehand, as the
 * base class does for each language.
 */
using static qel.Common.GameConfigData;

namespace Marchfield.Dev.Checks.Tables;

/// <summary>What the campaign screens take for granted about levels, help and tips.</summary>
public sealed class CampaignCheck : TableCheck
{
    private const int Stars = 9;
    private const int MostLevels = 22;
    private const int LastTitleGeneral = 40;

    // Unlocking everything opens this many levels.
    private static readonly Dictionary<CampType, int> FewestLevels = new() { [CampType.France] = 14, [CampType.Other] = 15 };
    private static readonly int[] ScreensWithTips = [0, 1, 2, 3, 4, 5, 6, 18];

    protected override void Inspect()
    {
        foreach (var (camp, fewest) in FewestLevels)
        {
            // A campaign without a list counts as an empty one, so it is reported by the range
            // below instead of ending the run.
            var levels = mLevelDatasCamp.GetValueOrDefault(camp) ?? [];
            Need(levels.Count >= fewest && levels.Count <= MostLevels, $"campaign {camp}", $"it needs {fewest} to {MostLevels} levels");
            foreach (var (index, level) in levels.Index())
            {
                Level(level, index, $"level {camp} {index + 1}");
            }
        }

        // The pattern asks for at least four levels, and a missing list is null, which does not
        // match either.
        Need(
            mLevelDatasCamp.GetValueOrDefault(CampType.France) is [_, { MapName: "Level_0_2" }, _, { mOpenCountry: 1 }, ..],
            "campaign France",
            "its second map is Level_0_2, and its fourth level opens the other side");
        var maps = mLevelDatasCamp.Values.SelectMany(levels => levels).Select(level => level.MapName).ToList();
        Need(maps.Distinct().Count() == maps.Count, "levels", "map names must differ, since they name the saves");
        Guides();
    }

    private void Level(LevelData level, int index, string where)
    {
        // Positions count from 0, while fault texts count from 1: the level reported as 3 must
        // have m_realLevel 2.
        Need(level.m_lastId < 0 && level.m_realLevel == index, where, "it must be on the main line, in its place");
        Need(
            level is { mTaskIds.Count: Stars, XunzhangBonus.Count: Stars },
            where,
            "it needs three stars on each difficulty, with their medals");
        NeedRows(where, mLevelTasks, level.mTaskIds);
        NeedRows(where, mCiname, Unless(level.mEndCinema));
        NeedRows(where, mInsetData, Unless(level.m_startInsetIdx));
        // A negative id means no gift. An id without a row gives null, which fails the pattern.
        Need(
            level.m_giftGeneral < 0 || mGeneralDatas.GetValueOrDefault(level.m_giftGeneral) is { m_countryId: >= 0 and <= 2 },
            where,
            "the player cannot own its gift general");
        Need(
            level.m_giftTroop < 0 || mPiecesConfig.GetValueOrDefault(level.m_giftTroop).m_canShowInTroop,
            where,
            "its gift cannot be a troop");
        Need(
            mGeneralDatas.Values.Any(general => general.m_countryId == (int)level.m_country && general.m_idx <= LastTitleGeneral),
            where,
            $"the loading screen needs a general of its country with an id up to {LastTitleGeneral}");
    }

    /// <summary>
    /// Turns an optional id into a list for NeedRows: -1 gives no ids to look up, while 0 and above
    /// give one.
    /// </summary>
    private static int[] Unless(int idOrNone) => idOrNone < 0 ? [] : [idOrNone];

    private void Guides()
    {
        foreach (var screen in ScreensWithTips)
        {
            var steps = ConstantData.PanelObjNames[(PanelTab)screen].Count;
            // Missing frames give a null count, which equals no number, so they are a fault even
            // where the screen has 0 steps.
            Need(mTips.GetValueOrDefault(screen).mFrames?.Count == steps, $"tips {screen}", $"its screen points at {steps} things");
        }

        foreach (var page in mHelpData.Values)
        {
            foreach (var picture in ui_help.Parse(page.m_des).Where(item => item.m_type == ui_help.ContentItemType.type_img))
            {
                var path = ui_help.PictureFolder + picture.m_content;
                Need(Sprite.TryLoad(path) is not null, $"help {page.m_id}", $"there is no picture {path}");
            }
        }
    }
}
