/*
 * Writes the countries and two tables of generals, parted by whether a general's row stands in the
 * "random" section. General fills the columns that both kinds share, and the random ones then gain
 * a weight and a cost. Stars and InnateSkills make up their column names as they go, so those
 * cells pass through Set, which refuses a name that is undeclared or given twice.
 */
namespace Marchfield.Content.Tables;

/// <summary>The countries and their generals.</summary>
internal sealed class GeneralTables(Roster roster)
{
    // A list of levels may not be empty, so one with nothing to give names a level that nobody reaches.
    private const int Never = 99;
    /// <summary>
    /// This many skill columns are written for every general, however many slots he has.
    /// </summary>
    private const int PassiveSlots = 4;
    /// <summary>
    /// The order decides the columns: infantry goes to valueA and morale to valueE, so moving an
    /// entry moves its stars to another column.
    /// </summary>
    private static readonly string[] Abilities = ["infantry", "cavalry", "artillery", "navy", "morale"];

    public void Write(ContentOutput output)
    {
        var generals = roster.Generals.Values.ToLookup(general => general.Source.Section == "random");
        output.Table("general", "General", generals[false].Select(general => General(general, new GeneralDataCells()).ToElement()));
        output.Table("Randomgeneral", "General", generals[true].Select(general =>
        {
            var cells = General(general, new RandomGeneralDataCells());
            cells.weight = general.Source.Int("weight");
            cells.Cost = "";
            return cells.ToElement();
        }));
        output.Table("country", "Countries", roster.Countries.Values.Select(row => new CountryConfgCells("country")
        {
            id = row.Id,
            name = roster.Words(row, $"country.{row.Key}"),
            flagtexture = Flag(row.Id),
            bgmusic = roster.Music(row["music"], problem => row.Fault("music", problem)),
        }.ToElement()));
    }

    /// <summary>Spreads the stars that a general gains evenly over his levels, the last at the top one.</summary>
    internal static IEnumerable<int> StarLevels(int stars, int ranks) =>
        Enumerable.Range(1, stars).Select(star => (int)Math.Ceiling(star * (ranks - 1.0) / stars)).DefaultIfEmpty(Never);

    /// <summary>
    /// The pictures count from 1, so country 0 flies battle_camp_1.
    /// </summary>
    private static string Flag(int country) => $"UI/common/flag/battle_camp_{country + 1}";

    /// <summary>
    /// Returns the same type that it is given, so that the caller can go on to set columns only
    /// random generals have.
    /// </summary>
    private T General<T>(GeneralRow general, T cells)
        where T : GeneralDataCells
    {
        var row = general.Source;
        // A general without a grade must give the slots and promotion cost in his own row.
        var grade = row.Has("grade") ? row.Choice("grade", roster.Grades) : row;
        // Any other word is looked up as the key of a pack, whose id goes to giftIdx; the rest get
        // -1 there.
        var (buyable, pack) = row.Find("from") switch
        {
            null or "never" => (GeneralBuyType.canNotBuy, -1),
            "medals" => (GeneralBuyType.canBuy, -1),
            "event" => (GeneralBuyType.buyFromActivity, -1),
            _ => (GeneralBuyType.canBuy, row.Choice("from", roster.Packs).Id),
        };
        cells.ID = general.Id;
        cells.name = general.Name;
        cells.describ = roster.Words(row, $"general.{row.Key}.about");
        cells.icon = general.Portraits;
        cells.faceto = 0;
        cells.country = general.Country;
        cells.flag = Flag(general.Country);
        // A general of no country is shown to both sides.
        cells.playerShowCamp = row.Has("country") ? [row.Choice("country", roster.Countries).Side()] : new[] { 0, 1 };
        cells.max_junxian = general.Ranks;
        cells.mainSkill = Skills(row, "command", "commanders");
        cells.maxSkillNum = grade.Int("slots");
        cells.valueF_coe = row.Find("more_slots") ?? (object)Never;
        cells.buyable = buyable;
        cells.giftIdx = pack;
        cells.Price = grade.Int("price", 0);
        cells.price_upgrade = grade.Int("promotion");
        // The fallback is the cheapest training of any grade. It is worked out even when it is not
        // needed, so the roster must hold at least one grade.
        cells.trainPrice = grade.Int("training", roster.Grades.Values.Min(other => other.Int("training")));
        // Both methods run lazily, so the faults that Stars throws surface in this loop.
        foreach (var (column, value) in Stars(general).Concat(InnateSkills(row, grade.Int("slots"))))
        {
            cells.Set(column, value);
        }

        return cells;
    }

    private static IEnumerable<(string, object)> Stars(GeneralRow general)
    {
        foreach (var (index, ability) in Abilities.Index())
        {
            var (first, last) = general.Source.Span(ability, '>');
            var name = $"value{(char)('A' + index)}";
            yield return (name, last >= first ? first : throw general.Source.Fault(ability, "stars are never lost"));
            // Only the gain counts: from 1 to 3 stars over 10 ranks is two stars, at levels 5 (4.5
            // rounded up) and 9. No gain leaves the single level 99.
            yield return ($"{name}_coe", StarLevels(last - first, general.Ranks));
        }
    }

    /// <summary>
    /// Fails if he knows more skills than his slots hold, and fills the columns he leaves over with
    /// -1: two skills give skill1 and skill2 their ids, and skill3 and skill4 -1.
    /// </summary>
    private IEnumerable<(string, object)> InnateSkills(Row row, int slots)
    {
        var skills = Skills(row, "skills", "generals");
        return skills.Count > slots
            ? throw row.Fault("skills", $"he has only {slots} slots")
            : Enumerable.Range(0, PassiveSlots).Select(slot => ($"skill{slot + 1}", (object)(slot < skills.Count ? skills[slot] : -1)));
    }

    /// <summary>
    /// Keeps the order of the row, and refuses a skill of the wrong section, so that a commander's
    /// skill cannot end up among the innate ones.
    /// </summary>
    private List<int> Skills(Row row, string column, string section) =>
    [
        .. row.Choices(column, roster.Skills)
            .Select(skill => skill.Section == section ? skill.Id : throw row.Fault(column, $"\"{skill.Key}\" is not in [{section}]")),
    ];
}
