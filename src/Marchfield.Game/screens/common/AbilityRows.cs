namespace Marchfield.Game;

/// <summary>A general's five abilities as stars and percentages, on nodes of the style "ability_row".</summary>
public static class AbilityRows
{
    private const int PercentPerStar = 6;

    /// <summary>Fills the first five children of <paramref name="parent"/>.</summary>
    public static void Show(Node parent, GeneralData data, int level)
    {
        for (var ability = 0; ability < GeneralData.AbilityCount; ability++)
        {
            var (row, stars) = (parent.Children[ability], data.getStarNum(ability, level));
            row.Get<Text>("txt_num").Value = $"+{stars * PercentPerStar}%";
            foreach (var (index, star) in row.Child("starPanel").Children.Index())
            {
                star.Active = index < stars;
            }
        }
    }

    /// <summary>The corners of his radar chart, the first one repeated to close it.</summary>
    public static float[] Radar(GeneralData data, int level) =>
    [
        .. Enumerable.Range(0, GeneralData.AbilityCount + 1).Select(corner =>
            (float)((data.getStarNum(corner % GeneralData.AbilityCount, level) * PercentPerStar) - ConstantData.GENERAL_MIN_ABILITY)
            / (ConstantData.GENERAL_MAX_ABILITY - ConstantData.GENERAL_MIN_ABILITY)),
    ];
}
