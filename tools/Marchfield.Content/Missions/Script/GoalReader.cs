/*
 * Reads the 'goal' and 'task' lines of a mission into Goal and SideTask records. The kind is read
 * first, since it decides the name of the option for the round and whether pieces, tiles or a
 * number come next. Labels are resolved against the Battlefield at once, so its pieces must be in
 * place before either list is read.
 */
namespace Marchfield.Content.Missions;

/// <summary>Reads the main tasks and the side tasks.</summary>
internal sealed class GoalReader(Battlefield field)
{
    /// <summary>
    /// Stored as the round when a line sets none.
    /// </summary>
    private const int NoLimit = -1;

    private static readonly Dictionary<string, GoalKind> GoalKinds = new()
    {
        ["capture-all"] = GoalKind.CaptureAll,
        ["destroy-all"] = GoalKind.DestroyAll,
        ["capture"] = GoalKind.Capture,
        ["destroy"] = GoalKind.Destroy,
        ["hold-any"] = GoalKind.HoldAny,
        ["hold-all"] = GoalKind.HoldAll,
        ["reach"] = GoalKind.Reach,
    };

    private static readonly Dictionary<string, SideTaskKind> TaskKinds = new()
    {
        ["stand"] = SideTaskKind.Stand,
        ["capture"] = SideTaskKind.Capture,
        ["destroy"] = SideTaskKind.Destroy,
        ["kill"] = SideTaskKind.Kill,
        ["save-any"] = SideTaskKind.SaveAny,
        ["save-all"] = SideTaskKind.SaveAll,
        ["keep-all"] = SideTaskKind.KeepAll,
        ["keep-any"] = SideTaskKind.KeepAny,
        ["lose-under"] = SideTaskKind.LoseUnder,
    };

    public List<Goal> ReadGoals(MissionLine mission) => [.. mission.Lines("goal").Select((line, index) => ReadGoal(line, index == 0))];

    public List<SideTask> ReadSideTasks(MissionLine mission)
    {
        var tasks = new List<SideTask>();
        foreach (var line in mission.Lines("task"))
        {
            var task = ReadSideTask(line);
            // Compared with the tasks accepted so far, so the second of two equal names is the one
            // reported.
            line.Require(!tasks.Exists(other => other.Name == task.Name), $"there is already a task '{task.Name}'");
            tasks.Add(task);
        }

        return tasks;
    }

    private Goal ReadGoal(MissionLine line, bool isFirst)
    {
        var kind = line.Choose(line.Word("a kind"), "goal", GoalKinds);
        // The hold goals read 'until=' and the others 'within='; either must be at least 2.
        var round = line.IntegerOption(kind is GoalKind.HoldAny or GoalKind.HoldAll ? "until" : "within", min: 2) ?? NoLimit;
        // Only the first goal is held to this; a later 'hold-all' may leave out 'until='.
        line.Require(!(isFirst && kind == GoalKind.HoldAll && round == NoLimit), "without 'until=' this goal is won at once");
        // Looks for at least one site in enemy hands, since this kind names no targets that could
        // be checked instead.
        line.Require(
            kind != GoalKind.CaptureAll
                || field.Pieces.Exists(piece => piece.Kind.Role == Role.Site && piece.Army.Allegiance == Allegiance.Enemy),
            "the enemy holds nothing to capture");
        return kind switch
        {
            GoalKind.Capture => new Goal(kind, round, Target.SiteToTake.Read(line, field), []),
            GoalKind.Destroy => new Goal(kind, round, Target.Enemy.Read(line, field), []),
            GoalKind.HoldAny or GoalKind.HoldAll => new Goal(kind, round, Target.Friend.Read(line, field), []),
            GoalKind.Reach => ReadReach(line, round),
            _ => new Goal(kind, round, [], []),
        };
    }

    /// <summary>
    /// Reads pairs of a label and a tile until the words run out, at least one pair. The two lists
    /// run in parallel: units[0] belongs to tiles[0], so both must grow together.
    /// </summary>
    private Goal ReadReach(MissionLine line, int round)
    {
        var units = new List<Piece>();
        var tiles = new List<Tile>();
        do
        {
            var unit = field.ToPiece(line, line.Word("a label"));
            var tile = field.ReadTile(line);
            line.Require(unit.Army.IsFriendly && unit.Kind.Move > 0,
                $"the {unit.Kind.Key} at {unit.Tile} is no unit of the player's side that moves");
            // Besides ground that the unit cannot stand on, this refuses a tile that an earlier
            // pair has claimed.
            line.Require(Placement.CanStand(field, unit.Kind, tile) && !tiles.Contains(tile), $"{unit.Kind.Key} cannot end on {tile}");
            units.Add(unit);
            tiles.Add(tile);
        }
        while (line.HasWords);
        return new Goal(GoalKind.Reach, round, units, tiles);
    }

    private SideTask ReadSideTask(MissionLine line)
    {
        var name = line.Word("a name");
        var kind = line.Choose(line.Word("a kind"), "task", TaskKinds);
        // Compares the numbers of the enum members, so the order of SideTaskKind matters: kinds up
        // to Kill read 'by=', later ones 'until='.
        var bound = kind <= SideTaskKind.Kill ? "by" : "until";
        var round = line.IntegerOption(bound, min: 1) ?? NoLimit;
        // Stand and Capture may stay open-ended; a 'kill' without 'by=' is refused.
        line.Require(round != NoLimit || kind is SideTaskKind.Stand or SideTaskKind.Capture, $"this task needs '{bound}='");
        var task = new SideTask(name, kind, round, 0, [], []);
        // Each kind fills one of Tiles, Targets or Count and leaves the others empty or 0. The
        // last case takes KeepAll and KeepAny.
        return kind switch
        {
            SideTaskKind.Stand => task with { Tiles = [field.ReadTile(line)] },
            SideTaskKind.Capture => task with { Targets = Target.SiteToTake.Read(line, field) },
            SideTaskKind.Destroy => task with { Targets = Target.Enemy.Read(line, field) },
            SideTaskKind.Kill or SideTaskKind.LoseUnder => task with { Count = line.Integer("a number of units", min: 1) },
            SideTaskKind.SaveAny or SideTaskKind.SaveAll => task with { Targets = Target.Friend.Read(line, field) },
            _ => task with { Targets = Target.Site.Read(line, field) },
        };
    }
}
