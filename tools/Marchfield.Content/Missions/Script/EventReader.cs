/*
 * Reads each 'on' line of a mission into a ScriptedEvent whose id is its position among them, from
 * 0. ReadCondition takes the words that the trigger needs, and the lines beneath go through
 * Dialogue.Steps to the ActionReader. Names and groups collect in two dictionaries while the
 * events are read in order, so an event can wait only for one above it.
 */
using System.Text.RegularExpressions;

namespace Marchfield.Content.Missions;

/// <summary>Reads the scripted events and their triggers.</summary>
internal sealed partial class EventReader(Battlefield field, Dialogue dialogue, bool hasTutorial)
{
    private const int AnyUnit = -1;

    private static readonly Dictionary<string, Trigger> Triggers = Words.Of<Trigger>();

    private readonly Dictionary<string, ScriptedEvent> named = [];
    private readonly Dictionary<string, int> groups = [];
    private readonly ActionReader actions = new(field, dialogue);

    public List<ScriptedEvent> Read(MissionLine mission) => [.. mission.Lines("on").Select(ReadEvent)];

    private ScriptedEvent ReadEvent(MissionLine line, int id)
    {
        var trigger = line.Choose(line.Word("a trigger"), "trigger", Triggers);
        var scripted = ReadCondition(line, new ScriptedEvent(id, trigger)) with
        {
            Group = line.Option("group") is { } group ? GroupId(group) : -1,
            Actions = [.. Dialogue.Steps(line).SelectMany(actions.Read)],
        };
        line.Require(scripted.Actions.Count > 0, "the event does nothing");
        // The name is stored after the event has been read in full, so an event cannot name itself
        // as the one it waits for.
        line.Require(line.Option("as") is not { } name || named.TryAdd(name, scripted), "another event has this name");
        return scripted;
    }

    /// <summary>
    /// Fills only the properties that the trigger uses; the rest keep their defaults and are
    /// written with them. The last case serves Trigger.After.
    /// </summary>
    private ScriptedEvent ReadCondition(MissionLine line, ScriptedEvent scripted) => scripted.Trigger switch
    {
        Trigger.Round => scripted with { Round = ReadRound(line) },
        Trigger.Enter => scripted with { TileId = field.ReadTile(line).Id },
        Trigger.Lost => scripted with { Targets = line.Flag("any") ? [AnyUnit] : Ids(line, Target.MortalFriend) },
        Trigger.Killed => scripted with { Targets = line.Flag("any") ? [AnyUnit] : Ids(line, Target.MortalEnemy) },
        Trigger.Captured or Trigger.Fallen => scripted with { Targets = Ids(line, Target.Site) },
        Trigger.Count => ReadBounds(line, scripted),
        _ => ReadDelay(line, scripted),
    };

    private int ReadRound(MissionLine line)
    {
        var round = line.Integer("a round", min: 1);
        line.Require(round > 1 || !hasTutorial, "an event of round 1 would start together with the tutorial");
        return round;
    }

    private List<int> Ids(MissionLine line, Target target) => target.Read(line, field).ConvertAll(piece => piece.Id);

    private static ScriptedEvent ReadBounds(MissionLine line, ScriptedEvent scripted)
    {
        var words = line.Words("a bound such as own<3");
        // Words alternate between bounds and joints: 'own<3 and enemy>12' has bounds at 0 and 2
        // and a joint at 1. Distinct leaves one entry if the joints agree, so a mix of 'and' and
        // 'or' is refused, as is an even number of words.
        var joints = words.Where((_, index) => index % 2 == 1).Distinct().ToList();
        line.Require(words.Count % 2 == 1 && joints is [] or ["and"] or ["or"], "join the bounds with 'and' or with 'or'");
        var bounds = new List<CountBound>();
        foreach (var word in words.Where((_, index) => index % 2 == 0))
        {
            var match = Bound().Match(word);
            line.Require(match.Success, $"'{word}' is no bound such as own<3 or enemy>12");
            // 'own<3' gives OfEnemy false, IsUpper true and Count 3.
            bounds.Add(new CountBound(match.Groups[1].Value == "enemy", match.Groups[2].Value == "<",
                line.ToInteger(match.Groups[3].Value)));
        }

        return scripted with { Bounds = bounds, NeedsAllBounds = joints is ["and"] };
    }

    private ScriptedEvent ReadDelay(MissionLine line, ScriptedEvent scripted)
    {
        var previous = line.Choose(line.Word("an event's name"), "earlier event", named);

        // A continued battle cannot tell which event of a group it was that fired.
        line.Require(previous.Group < 0, "an event cannot wait for one that is in a group");
        // Round holds a delay here, not the number of a round.
        return scripted with { Previous = previous.Id, Round = line.Integer("a number of rounds", min: 1) };
    }

    private int GroupId(string name)
    {
        // Numbers groups from 0 in order of first use; for a known name TryAdd changes nothing and
        // the old number is returned.
        groups.TryAdd(name, groups.Count);
        return groups[name];
    }

    [GeneratedRegex(@"^(own|enemy)([<>])(\d+)$")]
    private static partial Regex Bound();
}
