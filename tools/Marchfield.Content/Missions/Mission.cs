/*
 * Reads one mission text once for each difficulty, into battles that share a single dialogue. The
 * constructor throws unless they agree on heading and map. Heading and Grid can therefore answer
 * for all of them from the first battle.
 */
namespace Marchfield.Content.Missions;

/// <summary>A mission file, read and checked on every difficulty.</summary>
public sealed class Mission
{
    public Mission(MissionId id, string file, string text, Catalogue catalogue)
    {
        Id = id;
        File = file;
        Dialogue = new Dialogue(id, catalogue);
        // Follows the order of the enum's values, because callers index Battles with the
        // difficulty cast to int.
        Battles = [.. Enum.GetValues<Difficulty>()
            .Select(level => new Battle(MissionSyntax.Parse(file, text, level), id, catalogue, Dialogue))];
        Require(Battles.All(battle => battle.Heading == Heading), "the heading and the closing scene must be the same on every difficulty");
        // Compared as text, since TerrainGrid defines no equality of its own.
        Require(Battles.All(battle => battle.Field.Grid.ToString() == Grid.ToString()), "the map must be the same on every difficulty");
    }

    public MissionId Id { get; }

    public string File { get; }

    public Dialogue Dialogue { get; }

    /// <summary>Easy, normal and hard.</summary>
    public IReadOnlyList<Battle> Battles { get; }

    public Heading Heading => Battles[0].Heading;

    public TerrainGrid Grid => Battles[0].Field.Grid;

    public void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new ContentException(File, 1, problem);
        }
    }
}
