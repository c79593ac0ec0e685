/*
 * Writes three tables: Science from the roster's research, and level_info and medal from the
 * levels and emblems of the troops file. Each row fills a cells object, and ToElement then
 * completes the columns left unset or throws if one has no source.
 */
namespace Marchfield.Content.Tables;

/// <summary>Research, and the levels and emblems of the player's own troops.</summary>
internal sealed class ArmyTables(Roster roster)
{
    /// <summary>
    /// Keyed by the section a research row stands in; a section without an entry here makes
    /// Research throw.
    /// </summary>
    private static readonly Dictionary<string, int> Pages = new() { ["common"] = 9, ["france"] = 0, ["allies"] = 1 };

    private static readonly Dictionary<string, attribute_type> Raised = new()
    {
        ["health"] = attribute_type.attribute_type_hp,
        ["attack"] = attribute_type.attribute_type_atk,
        ["defence"] = attribute_type.attribute_type_def,
    };

    public void Write(ContentOutput output)
    {
        var troops = roster.File("troops");
        output.Table("Science", "Techs", roster.Research.Values.Select(Research));
        // The total experience includes the level's own, summed in file order, so the rows must
        // stand in order of level: 0, 100 and 250 give 0, 100 and 350. A bonus of 5 becomes a
        // factor of 1.05.
        output.Table("level_info", "Level", troops["levels"].Select((row, index) => new LevelInfoCells
        {
            id = row.Int("level"),
            troopCurExp = row.Int("exp"),
            troopAllExp = troops["levels"].Take(index + 1).Sum(level => level.Int("exp")),
            troopAdd = 1 + ((decimal)row.Number("bonus", row["bonus"]) / 100),
        }.ToElement()));
        output.Table("medal", "Medal", Row.Index(troops["emblems"]).Values.Select(row => new MedalDataCells
        {
            id = row.Id,
            des = row.Key,
            type = 1,
            icon = $"UI/common/medal/{row.Key}",
        }.ToElement()));
    }

    /// <summary>
    /// A value of "10%" is written as 10 with valuetype set, a plain "10" as 10 without it.
    /// Research that needs nothing gets -1 as its only baseId, and the arm "army" stands for all
    /// four branches.
    /// </summary>
    private Element Research(Row row) => new ScienceDataCells
    {
        id = row.Id,
        name = roster.Words(row, $"research.{row.Key}"),
        describ = roster.Words(row, $"research.{row["arm"]}.{row["raises"]}"),
        icon = $"UI/common/science/{row.Key}",
        country = Pages[row.Section],
        baseId = row.Choices("needs", roster.Research).Select(needed => needed.Id).DefaultIfEmpty(-1),
        pieces = row["arm"] == "army" ? roster.Types.Leaves(["infantry", "cavalry", "artillery", "navy"]) : roster.Types.Leaves(row, "arm"),
        attibute = row.Choice("raises", Raised),
        value = row.Number("value", row["value"].TrimEnd('%')),
        valuetype = row["value"].EndsWith('%'),
        costCash = row.Int("coins"),
        costMedal = row.Int("medals"),

        // The screen frames a node whose quality is above 3.
        quality = row.Int("medals") > 0 ? 4 : 1,
        techTypeTemp = 0,
        time = 0,
        finishCost = 0,
    }.ToElement();
}
