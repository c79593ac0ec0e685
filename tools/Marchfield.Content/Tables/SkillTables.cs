/*
 * Writes passive skills and commander skills to separate tables. Passive and Commander look up the
 * row's effect words in SkillVocabulary, refuse combinations that the battle rules would not
 * honour, and hand Skill a callback that fills the cells of their own kind. Skill sets the cells
 * both kinds share, runs the callback and builds the element.
 */
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>The passive skills and the commander skills.</summary>
internal sealed class SkillTables(Roster roster)
{
    private const int Levels = 5;

    public void Write(ContentOutput output)
    {
        // A lookup gives an empty sequence for a missing key, so both tables are written even if
        // one kind has no rows.
        var skills = roster.Skills.Values.ToLookup(row => row.Section == "commanders");
        output.Table("passiveSkill", "Skills", skills[false].Select(Passive));
        output.Table("mainSkill", "Skills", skills[true].Select(Commander));
    }

    internal Element Passive(Row row)
    {
        var query = row.Choice("effect", SkillVocabulary.Passive);
        // Compares two truths: whether the effect is an aura and whether the row has a reach. They
        // must agree.
        if (query.Camp == BattleCamp.Friend != row.Has("reach"))
        {
            throw row.Fault("reach", "every aura needs one, and nothing else has one");
        }

        if (query.NeedsGeneral && row.Section != "generals")
        {
            throw row.Fault("effect", "this works only for a general");
        }

        // The effect's own trigger comes first with value 0, then the conditions in order.
        // "damage%" with "target_hp_below:50" gives the triggers attack and enemyHpLow with the
        // values 0 and 50, written below as two lists that must stay in step.
        List<(skillTrigger Trigger, float Value)> triggers =
            [(query.Trigger, 0), .. row.List("when").Select(when => Condition(row, query, when))];
        return Skill(row, new PassiveSkillDataCells(), skill =>
        {
            skill.attibute = query.Attribute;
            skill.valuetype = row["effect"].EndsWith('%');
            skill.affectCamp = query.Camp;
            skill.baseValue = row.Number("value", row["value"]);
            skill.coeValue = row.Int("step", 0);
            skill.trigger = triggers.Select(entry => entry.Trigger);
            skill.triggerValue = triggers.Select(entry => entry.Value);
            skill.triggerType = triggers.Count > 1;

            // An aura takes in the tiles that are nearer than its range.
            skill.range = row.Has("reach") ? row.Int("reach") + 1 : 0;
            // Without a step a skill gains nothing from levels, so it has just one.
            skill.maxLv = row.Has("step") ? Levels : 1;
            skill.effectId = row.Id;
            skill.rate = row.Int("chance", 50);
        });
    }

    internal Element Commander(Row row)
    {
        // An effect reads word, base value and step, split by colons: "attack%:10:2" starts at 10
        // with a step of 2. A missing step counts as 0.
        var effects = row.List("effects").Select(effect => effect.Split(':')).ToList();
        var queries = effects.Select(effect => row.Choice("effects", effect[0], SkillVocabulary.Commander)).ToList();
        // Compares attributes, not words, so "attack%" and "enemy_attack%" cannot share a skill:
        // both act on the attack value.
        if (queries.DistinctBy(query => query.Attribute).Count() < queries.Count)
        {
            throw row.Fault("effects", "the rules read only the first effect on each value");
        }

        // The first number is the kind of use and the second its cost: "free" gives 0 and 0,
        // "once" gives 1 and 0, and "40" gives 2 and 40.
        var (use, cost) = row["use"] switch
        {
            "free" => (0, 0),
            "once" => (1, 0),
            _ => (2, row.Int("use")),
        };
        return Skill(row, new MainSkillDataCells(), skill =>
        {
            skill.maxLv = Levels;
            skill.round = row.Int("rounds");
            skill.UseCondition = use;
            skill.cost = cost;
            skill.condition = queries.Select(query => query.Trigger);
            skill.attribute = queries.Select(query => query.Attribute);
            skill.affectCamp = queries.Select(query => query.Camp);
            skill.valuetype = effects.Select(effect => effect[0].EndsWith('%'));
            skill.baseValue = effects.Select(effect => row.Number("effects", effect.ElementAtOrDefault(1) ?? ""));
            skill.coeValue = effects.Select(effect => row.Number("effects", effect.ElementAtOrDefault(2) ?? "0"));
        });
    }

    private static (skillTrigger, float) Condition(Row row, SkillQuery query, string when)
    {
        var parts = when.Split(':');
        // Checked before the lookup, so a condition on the opponent is refused for an effect whose
        // query does not set SeesOpponent. A condition without a number gets 0.
        return when.StartsWith("target_", StringComparison.Ordinal) && !query.SeesOpponent
            ? throw row.Fault("when", $"the rules ask for \"{row["effect"]}\" without naming an opponent")
            : (row.Choice("when", parts[0], SkillVocabulary.Conditions), row.Number("when", parts.ElementAtOrDefault(1) ?? "0"));
    }

    private Element Skill<T>(Row row, T skill, Action<T> effect)
        where T : BaseSkillDataCells
    {
        skill.id = row.Id;
        skill.name = roster.Words(row, $"skill.{row.Key}");
        // A text written for this very skill wins. Otherwise a skill with just the effect "sight"
        // shares the text "effect.sight" with others like it.
        skill.describ = roster.FindWords($"skill.{row.Key}.about") ?? SharedWords(row);
        skill.icon = $"UI/common/skill/{row.Key}";
        skill.pieces = roster.Types.Leaves(row, "types");
        skill.basePrice = row.Int("price", 0);
        effect(skill);
        return skill.ToElement();
    }

    /// <summary>A skill with no condition, limit or reach is fully described by its effect.</summary>
    private Translation SharedWords(Row row) => roster.Words(
        row,
        row.Has("effect") && !row.Has("when") && !row.Has("types") && !row.Has("reach")
            ? $"effect.{row["effect"]}"
            : $"skill.{row.Key}.about");
}
