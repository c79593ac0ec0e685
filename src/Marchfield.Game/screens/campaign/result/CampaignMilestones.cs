/*
 * Turns a victory into numbered analytics events, each recorded as a token such as zq054k.
 * FrontierWon covers landmarks and easy levels, DifficultyWon the harder modes.
 */
namespace Marchfield.Game;

/// <summary>The analytics events of first victories. The tokens of a camp's levels are numbered in a run.</summary>
public static class CampaignMilestones
{
    private const int EasyLevels = 14;
    private const int HarderLevels = 10;

    private static readonly Dictionary<(CampType, int), int> Landmarks =
        new() { [(CampType.France, 4)] = 34, [(CampType.France, 5)] = 35, [(CampType.Other, 0)] = 36 };

    public static void FrontierWon(CampType camp, int level, game_DiffcultMode mode)
    {
        // Checked apart from the mode, so one victory can record two events: France's level 4 on
        // easy gives 34 and 55.
        if (Landmarks.TryGetValue((camp, level), out var number))
        {
            Record(number);
        }

        if (mode == game_DiffcultMode.game_DiffcultMode_easy && level < EasyLevels)
        {
            Record((camp == CampType.France ? 51 : 37) + level);
        }
    }

    public static void DifficultyWon(CampType camp, int level, game_DiffcultMode mode)
    {
        if (mode != game_DiffcultMode.game_DiffcultMode_easy && level < HarderLevels)
        {
            var first = mode == game_DiffcultMode.game_DiffcultMode_normal ? 65 : 85;
            // France's ten follow the other side's: level 2 on normal gives 65 + 10 + 2 = 77.
            Record(first + (camp == CampType.France ? HarderLevels : 0) + level);
        }
    }

    private static void Record(int number) => Analytics.Record($"zq{number:000}k");
}
