/*
 * Turns one step of an event's script into the actions that carry it out. Read picks a method by
 * the keyword, and that method takes words off the line in the order of the script's syntax, so
 * its reads cannot be swapped freely. Marks and the pause are read last, because what they may be
 * depends on the finished action.
 */
namespace Marchfield.Content.Missions;

/// <summary>Reads what events do. A line that names several tiles or pieces becomes an action for each.</summary>
internal sealed class ActionReader(Battlefield field, Dialogue dialogue)
{
    private const int MaxMorale = 150;

    public IEnumerable<EventAction> Read(List<MissionLine> step)
    {
        // Only a run of 'say' lines makes a step longer than one line; its last line then supplies
        // the options for the whole scene.
        var line = step[^1];
        List<EventAction> actions = line.Keyword switch
        {
            "say" => [new(ActionKind.Scene) { Scene = dialogue.AddScene(step) }],
            "spawn" => ReadSpawn(line),
            "defect" => ReadDefect(line),
            "morale" => ReadMorale(line),
            "order" => ReadOrder(line),
            "camera" => [new(ActionKind.Camera) { TileId = field.ReadTile(line).Id }],
            "reveal" => [new(ActionKind.Reveal) { TileId = field.ReadTile(line).Id, RevealRadius = Emphasis.ReadRadius(line) ?? 1 }],
            "effect" => [new(ActionKind.Effect) { Effect = ReadEffect(line), TileId = field.ReadTile(line).Id }],
            "bars" => [new(Words.ReadsOpen(line) ? ActionKind.OpenBars : ActionKind.CloseBars)],
            _ => throw line.Fault($"unknown action '{line.Keyword}'"),
        };
        // Only the last action carries the emphasis: a spawn on three tiles pauses once, after the
        // third. This needs at least one action in the list.
        return [.. actions[..^1], actions[^1] with { Emphasis = ReadEmphasis(line, actions[^1]) }];
    }

    private static Emphasis ReadEmphasis(MissionLine line, EventAction action)
    {
        if (action.Kind == ActionKind.Reveal)
        {
            // The mark takes the radius of the lifted fog, so without 'radius=' both use 1, not
            // the 0 that other marks default to. A wait of 0 becomes Glance.
            var emphasis = Emphasis.Read(line, canMark: true, action.RevealRadius);
            return emphasis.Wait > 0 ? emphasis : emphasis with { Wait = Emphasis.Glance };
        }

        // A mark needs a tile or a single piece to sit on; for other actions 'mark=' is not read.
        var hasPlace = action.Kind is ActionKind.Spawn or ActionKind.SpawnAuto or ActionKind.Camera || action.Scope == MoraleScope.One;
        return Emphasis.Read(line, canMark: hasPlace);
    }

    private static string ReadEffect(MissionLine line) =>
        line.Choose(line.Word("an effect"), "effect", Catalogue.Effects.ToDictionary(name => name));

    private List<EventAction> ReadSpawn(MissionLine line)
    {
        var army = field.ReadArmy(line);
        var kind = field.ToKind(line, line.Word("a unit"), army);
        line.Require(kind.Role == Role.Unit, $"{kind.Key} cannot arrive as a reinforcement");
        var action = new EventAction(ArmyReader.IsComputerDriven(line, army) ? ActionKind.SpawnAuto : ActionKind.Spawn)
        {
            UnitKindId = kind.Id,
            Country = army.Country,
            FromTileId = line.Option("from") is { } from ? field.ToTile(line, from).Id : -1,
            Training = field.ReadTraining(line, Training.None),
        };
        var tiles = field.ReadTiles(line);
        // The action is copied for each tile below, so a general, whose number is 0 or more, would
        // arrive several times.
        line.Require(action.Training.General < 0 || tiles.Count == 1, "a general leads one unit");
        tiles.ForEach(tile => line.Require(Placement.CanStand(field, kind, tile), $"{kind.Key} cannot stand at {tile}"));
        return tiles.ConvertAll(tile => action with { TileId = tile.Id });
    }

    private List<EventAction> ReadDefect(MissionLine line)
    {
        var pieces = field.ToPieces(line, line.Word("a label"));
        var country = field.ReadArmy(line).Country;
        return pieces.ConvertAll(piece => new EventAction(ActionKind.Defect) { Target = piece.Id, Country = country });
    }

    private List<EventAction> ReadMorale(MissionLine line)
    {
        var whose = line.Word("own, enemy or a label");
        var action = new EventAction(ActionKind.Morale) { Morale = line.Integer("an amount", -MaxMorale, MaxMorale) };
        // A word other than the two sides is taken as a label, and just that case sets Target.
        return whose switch
        {
            "own" => [action with { Scope = MoraleScope.Own }],
            "enemy" => [action with { Scope = MoraleScope.Enemy }],
            _ => field.ToPieces(line, whose).ConvertAll(piece => action with { Scope = MoraleScope.One, Target = piece.Id }),
        };
    }

    private List<EventAction> ReadOrder(MissionLine line)
    {
        var pieces = field.ToPieces(line, line.Word("a label"));
        var graph = field.ToGraph(line, line.Word("a decision graph"));
        var destination = line.Option("to") is { } to ? field.ToTile(line, to).Id : -1;
        // Reads as (graph is the escort graph) == (a destination was given). An escort without
        // 'to=' fails as true == false, another graph with 'to=' as false == true.
        line.Require(graph == Catalogue.EscortGraph == destination >= 0, $"'{Catalogue.EscortGraph}', and nothing else, needs 'to='");
        return pieces.ConvertAll(piece => new EventAction(ActionKind.Order) { Target = piece.Id, NewGraph = graph, TileId = destination });
    }
}
