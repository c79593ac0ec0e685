/*
 * Turns the lines of a mission into a battle on one difficulty. The constructor does the work in a
 * fixed order: the map and named spots come first, then the armies and their pieces, then the
 * readers that refer to them. Faults found on the way are thrown, so no half-read battle reaches
 * the caller.
 */
namespace Marchfield.Content.Missions;

/// <summary>A mission as it is fought on one difficulty.</summary>
public sealed class Battle
{
    // No count of units falls so low, so the enemy never turns defensive.
    private const int NeverDefensive = -999;

    internal Battle(MissionLine mission, MissionId id, Catalogue catalogue, Dialogue dialogue)
    {
        Field = new Battlefield(TerrainGrid.Read(mission.Line("map") ?? throw mission.Fault("the mission has no map")), catalogue);
        // Spots come before the armies, since pieces may be placed on them and a label may not
        // repeat a spot's name. A spot may refer to one on an earlier line.
        mission.Lines("spot").ForEach(Field.AddSpot);
        new ArmyReader(Field, id.Side).Read(mission);
        Heading = Heading.Read(mission, id, Field, dialogue);
        Placement.CheckTroops(Field, Heading.IsNaval);

        Landmarks = [.. mission.Lines("landmark").SelectMany(line => Landmark.Read(line, Field))];
        Treasury = Treasury.Read(mission.Line("resources"));
        Gold = mission.Line("gold")?.Integer("a number of coins") ?? 0;
        Research = [.. mission.Lines("research").SelectMany(line => ReadResearch(line, catalogue)).Distinct()];
        var defensive = mission.Line("defensive");
        DefensiveBelow = defensive?.IntegerOption("below", min: NeverDefensive) ?? NeverDefensive;
        DefensiveSlack = defensive?.IntegerOption("slack") ?? 0;

        var goals = new GoalReader(Field);
        // Without a goal in the mission, DestroyAll stands alone, so Goals is never empty.
        Goals = goals.ReadGoals(mission) is [_, ..] given ? given : [new Goal(GoalKind.DestroyAll, -1, [], [])];
        SideTasks = goals.ReadSideTasks(mission);
        // Goals that count, with rounds 12 and 10, give a last round of 9. The result is null when
        // no goal that counts has a round of 0 or more.
        Stars = StarReader.ReadAll(mission, SideTasks, LastRound(Goals));

        OpeningScene = dialogue.ReadScene(mission.Line("opening"));
        Tutorial = new TutorialReader(Field, dialogue, Treasury).Read(mission.Line("tutorial"));
        // The tutorial must be read by now, because the reader is told whether there is one.
        Events = new EventReader(Field, dialogue, Tutorial.Count > 0).Read(mission);
        // Stays last, after the readers above have taken up their lines.
        mission.RejectUnread();
    }

    public Battlefield Field { get; }

    /// <summary>The last round that the player plays: a limit falls as its round begins. A later goal to hold out ends nothing.</summary>
    internal static int? LastRound(IReadOnlyList<Goal> goals) => goals
        .Where((goal, index) => goal.Round >= 0 && (index == 0 || goal.Kind is not (GoalKind.HoldAny or GoalKind.HoldAll)))
        .Select(goal => (int?)(goal.Round - 1))
        .Min();

    public Heading Heading { get; }

    public IReadOnlyList<Landmark> Landmarks { get; }

    public Treasury Treasury { get; }

    public int Gold { get; }

    public IReadOnlyList<int> Research { get; }

    public int DefensiveBelow { get; }

    public int DefensiveSlack { get; }

    public IReadOnlyList<Goal> Goals { get; }

    public IReadOnlyList<SideTask> SideTasks { get; }

    public IReadOnlyList<Star> Stars { get; }

    public int OpeningScene { get; }

    public IReadOnlyList<Lesson> Tutorial { get; }

    public IReadOnlyList<ScriptedEvent> Events { get; }

    /// <summary>
    /// A line without words is accepted and adds nothing.
    /// </summary>
    private static List<int> ReadResearch(MissionLine line, Catalogue catalogue) =>
        line.HasWords ? line.Words("a key").ConvertAll(key => line.Choose(key, "research", catalogue.Research)) : [];
}
