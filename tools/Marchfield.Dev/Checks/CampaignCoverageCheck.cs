/*
 * Pools the battles of all missions and reports what none of them uses. Kinds that are enums are
 * compared with their full list of values, while traits of pieces are tested by the predicates in
 * Features. One use in one battle is enough, wherever in the campaign it is.
 */
using Marchfield.Content.Missions;

namespace Marchfield.Dev.Checks;

/// <summary>The missions between them use all that a mission can do, so that playing the campaign exercises every rule.</summary>
public sealed class CampaignCoverageCheck : IContentCheck
{
    /// <summary>
    /// Each key ends the sentence "no mission has ...", so a new entry needs wording that fits
    /// there.
    /// </summary>
    private static readonly Dictionary<string, Func<Piece, bool>> Features = new()
    {
        ["a mine"] = piece => piece.Kind.Role == Role.Mine,
        ["a builder for the player"] = piece => piece.Kind.IsBuilder && piece.Army.Allegiance == Allegiance.Player,
        ["an ally"] = piece => piece.Army.Allegiance == Allegiance.Ally,
        ["a dock"] = piece => piece.Kind.IsDock,
    };

    public IEnumerable<string> Faults(ContentSource source) =>
        Missing([.. Campaign.Of(source).Missions.SelectMany(mission => mission.Battles)])
            .Select(what => $"{Campaign.Folder}: no mission has {what}");

    private static IEnumerable<string> Missing(IReadOnlyList<Battle> battles)
    {
        var events = battles.SelectMany(battle => battle.Events).ToList();
        var pieces = battles.SelectMany(battle => battle.Field.Pieces).ToList();
        // Both halves must hold in the same battle: a placeholder in a land battle does not count.
        var hasNavalTroops = battles.Any(battle =>
            battle.Heading.IsNaval && battle.Field.Pieces.Exists(piece => piece.Kind.Role == Role.Placeholder));
        return
        [
            .. Unused("goal", battles.SelectMany(battle => battle.Goals).Select(goal => goal.Kind)),
            .. Unused("side task", battles.SelectMany(battle => battle.SideTasks).Select(task => task.Kind)),
            .. Unused("trigger", events.Select(scripted => scripted.Trigger)),
            .. Unused("action", events.SelectMany(scripted => scripted.Actions).Select(action => action.Kind)),
            .. Unused("tutorial step", battles.SelectMany(battle => battle.Tutorial).Select(lesson => lesson.Kind)),
            .. Features.Where(feature => !pieces.Any(feature.Value)).Select(feature => feature.Key),
            .. hasNavalTroops ? [] : new[] { "a place for naval troops" },
        ];
    }

    /// <summary>
    /// Takes the values from the enum itself, so a newly added one is a fault until some battle
    /// uses it.
    /// </summary>
    private static IEnumerable<string> Unused<TKind>(string what, IEnumerable<TKind> used)
        where TKind : struct, Enum =>
        Enum.GetValues<TKind>().Except(used).Select(kind => $"the {what} {kind}");
}
