/*
 * Compiles small missions from text and checks either the fault they raise or the battles they
 * produce. Most texts are Board plus a few lines, passed through Compile with the real campaign's
 * catalogue. The test of duplicate numbers goes through Campaign instead, with mission files in a
 * temporary content folder.
 */
using Marchfield.Content.Missions;

namespace Marchfield.Content.Tests;

public sealed class MissionCompilerTests
{
    private const string Board = """
        map
          . . . . ~ . . w
           . f . . ~ . w
          . . . . . ~ . w
        army france player
          line 0,0 as=foot
          foot_gun 0,2 as=gun
          village 0,1 as=home
        army prussia enemy
          line 6,2 as=foe
          town 6,0 as=town

        """;

    private static readonly Catalogue Catalogue = Campaign.Of(ContentSource.Locate()).Catalogue;

    /// <summary>The fault is in the last line of each text, which goes on from the enemy's army.</summary>
    [Theory]
    [InlineData("  lien 5,0", "unknown unit 'lien'")]
    [InlineData("  line 7,1", "off the map")]
    [InlineData("  line 6,2", "already taken by line 10")]
    [InlineData("  line 7,0", "cannot stand on the sea")]
    [InlineData("  sloop 5,0", "cannot stand on the plain")]
    [InlineData("  village 1,1", "cannot stand on the forest")]
    [InlineData("  line 0,1", "belongs to another side")]
    [InlineData("  line 5,0 rnak=1", "no option 'rnak'")]
    [InlineData("  line 5,0 rank=0/1/6", "6 is more than 5 (on hard)")]
    [InlineData("  line 5,0 ai=dance", "unknown decision graph")]
    [InlineData("  troops 5,0", "only the player")]
    [InlineData("army prussia ally", "already has an army")]
    [InlineData("name: Only English", "both languages")]
    [InlineData("music battle_9", "no piece of music \"battle_9\"")]
    [InlineData("goal hold-all home", "won at once")]
    [InlineData("goal capture foe", "not something for the player to capture")]
    [InlineData("goal reach gun 4,0", "cannot end on 4,0")]
    [InlineData("star win\nstar kills 1", "2 stars instead of 3")]
    [InlineData("goal destroy foe within=9/8/6\nstar win\nstar win\nstar win: Win by round 6 | 在第6回合前获胜", "names round 6")]
    [InlineData("on round 2", "does nothing")]
    [InlineData("on killed town", "not an enemy unit")]
    [InlineData("on round 2\n  spawn russia line 5,0", "russia has no army")]
    [InlineData("on round 2\n  order foe escort", "needs 'to='")]
    [InlineData("on round 2 as=a group=g\n  bars open\non after a 1", "in a group")]
    [InlineData("tutorial\n  goals\non round 1", "together with the tutorial")]
    [InlineData("tutorial\n  move 1,0", "must follow the 'select'")]
    [InlineData("tutorial\n  select foot\n  move 3,2", "cannot reach 3,2")]
    [InlineData("tutorial\n  select home\n  command produce", "cannot afford")]
    [InlineData("  line 4,0\ntutorial\n  select foot\n  move 3,0", "ambush")]
    [InlineData("  line 2,2 as=near\ntutorial\n  select gun\n  move 1,2\n  attack near", "already acted")]
    public void AMistakeIsReportedOnItsLine(string more, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => Compile(Board + more));

        Assert.Contains(problem, fault.Problem);
        // The number of lines in the whole text is also the number of its last line: one added
        // line must be reported on 12, three on 14. A new case therefore has to put its mistake
        // last.
        Assert.Equal(("test.mission", (Board + more).Split('\n').Length), (fault.File, fault.Line));
    }

    [Fact]
    public void TwoMissionsWithOneNumberAreBothNamed()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The folder stands for a whole content root, so the files must lie under
            // Campaign.Folder and the side's name to be found. Both names start with 01, which is
            // the clash; their contents are the same Board.
            var side = Directory.CreateDirectory(Path.Combine(folder.FullName, Campaign.Folder, "france")).FullName;
            File.WriteAllText(Path.Combine(side, "01-valmy.mission"), Board);
            File.WriteAllText(Path.Combine(side, "01-jemappes.mission"), Board);

            var fault = Assert.Throws<ContentException>(() => Campaign.Of(new ContentSource(folder.FullName)));

            Assert.Equal(($"{Campaign.Folder}/france/01-valmy.mission", 1), (fault.File, fault.Line));
            Assert.Contains($"{Campaign.Folder}/france/01-jemappes.mission", fault.Problem, StringComparison.Ordinal);
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void DifficultiesDifferWhereTheFileSaysSo()
    {
        var mission = Compile(Board + """
              hussar/dragoon/- 3,0 -/3,2/3,2 rank=1/2/3 as=extra
              @hard guard 2,0 as=extra
            @easy,normal on round 2
              say aide: Soon. | 快了。
            """);

        var extras = mission.Battles.Select(battle =>
            string.Join(' ', battle.Field.Labels["extra"].Select(p => $"{p.Kind.Key}:{p.Training.Rank}")));
        Assert.Equal(["pr_hussar:1", "pr_dragoon:2 pr_dragoon:2", "pr_guard:0"], extras);
        Assert.Equal([1, 1, 0], mission.Battles.Select(battle => battle.Events.Count));
        // The event exists in two battles, yet its dialogue is kept as one scene for the mission.
        Assert.Single(mission.Dialogue.Scenes);
    }

    /// <summary>
    /// The id is fixed, and the file name given here is the one that faults must carry.
    /// </summary>
    private static Mission Compile(string text) => new(new MissionId(CampType.France, 1), "test.mission", text, Catalogue);
}
