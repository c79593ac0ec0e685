/*
 * Serialises a Battle as a run of fields without names, so the order of the calls in Write is the
 * file format. ToBytes supplies the BinaryWriter and starts Write, which emits the header and the
 * armies, then leaves pieces, goals and side tasks to their own methods, and events and tutorial
 * steps to ScriptWriter. Goals and side tasks refer to pieces and tiles by id.
 */
namespace Marchfield.Content.Missions;

/// <summary>Writes the binary file from which the game starts a battle.</summary>
internal sealed class ScenarioWriter(Battle battle, BinaryWriter writer)
{
    private const int TopLayer = 1;
    private const int LowerLayer = 2;

    /// <summary>
    /// Tiles that hold a unit or a placeholder, gathered once so that WritePiece can tell which
    /// sites and terrain lie beneath something.
    /// </summary>
    private readonly HashSet<Tile> occupied =
        [.. battle.Field.Pieces.Where(piece => piece.Kind.Role is Role.Unit or Role.Placeholder).Select(piece => piece.Tile)];

    public static byte[] ToBytes(Battle battle) => BinaryWriting.Bytes(writer => new ScenarioWriter(battle, writer).Write());

    private void Write()
    {
        var armies = battle.Field.Armies;
        writer.WriteInts(armies[0].Country, battle.Treasury.Money, battle.Treasury.Timber, battle.Treasury.Iron, battle.OpeningScene);
        writer.WriteList(armies, army => writer.Write(army.Country));
        writer.WriteList(armies, army => writer.Write(army.Camp));
        writer.WriteList(battle.Research, writer.Write);
        writer.WriteList(battle.Field.Pieces, WritePiece);
        writer.WriteList(battle.Goals, WriteGoal);
        // Index counts from 0 but ids from 1, so the first side task gets id 1.
        writer.WriteList([.. battle.SideTasks.Index()], task => WriteSideTask(task.Item, task.Index + 1));
        WriteOptional(battle.Events, scripted => ScriptWriter.Write(writer, scripted));
        writer.WriteInts(battle.DefensiveBelow, battle.DefensiveSlack);
        WriteOptional(battle.Tutorial, lesson => ScriptWriter.Write(writer, lesson));
    }

    private void WritePiece(Piece piece)
    {
        var training = piece.Training;
        writer.WriteInts(piece.Kind.Id, piece.Id);
        writer.Write(piece.IsComputerDriven);
        writer.Write(training.Graph);
        // CountryOf may swap the country for the neutral one; the camp stays that of the piece's
        // own army.
        writer.WriteInts(training.General, training.GeneralLevel, CountryOf(piece), piece.Army.Camp, training.Rank, piece.TroopSlot);
        writer.Write(piece.Production is not null);
        if (piece.Production is { } production)
        {
            writer.Write(production.Every);
            writer.WriteList(production.Sets, set => writer.WriteInts(set.Country, set.Set));
            writer.Write(false);
        }

        // A site with a unit on its tile goes to layer 2 and the unit itself to layer 1; the same
        // site with nothing on it gets layer 1.
        var isUnderfoot = piece.Kind.Role is Role.Site or Role.Terrain && occupied.Contains(piece.Tile);
        writer.WriteInts(piece.Tile.Id, isUnderfoot ? LowerLayer : TopLayer);
    }

    // Mines cannot be attacked, so an enemy country that owned one could never be wiped out.
    private int CountryOf(Piece piece) => piece is { Kind.Role: Role.Mine, Army.Allegiance: Allegiance.Enemy }
        && battle.Goals[0].Kind is GoalKind.DestroyAll or GoalKind.HoldAny or GoalKind.HoldAll
        ? Army.Neutral.Country
        : piece.Army.Country;

    private void WriteGoal(Goal goal)
    {
        writer.WriteInts((int)goal.Kind, goal.Round);
        WriteTargets(goal.Targets, goal.Tiles);
    }

    private void WriteSideTask(SideTask task, int id)
    {
        const int Prerequisites = 0;
        writer.WriteInts(id, Prerequisites, (int)task.Kind, task.Round, task.Count);
        WriteTargets(task.Targets, task.Tiles);
        writer.Write(false);
    }

    private void WriteTargets(IReadOnlyList<Piece> pieces, IReadOnlyList<Tile> tiles)
    {
        writer.WriteList(pieces, piece => writer.Write(piece.Id));
        writer.WriteList(tiles, tile => writer.Write(tile.Id));
    }

    /// <summary>
    /// For an empty list nothing follows the false flag; otherwise true comes first and then the
    /// list.
    /// </summary>
    private void WriteOptional<T>(IReadOnlyList<T> items, Action<T> write)
    {
        writer.Write(items.Count > 0);
        if (items.Count > 0)
        {
            writer.WriteList(items, write);
        }
    }
}
