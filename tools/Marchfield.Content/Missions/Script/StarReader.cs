/*
 * Turns the "star" lines of a mission into three stars, each with a kind, its values, a text in
 * both languages and a medal count. ReadAll takes the mission's default medals and the lines, Read
 * builds a star from each line, and CheckRounds then compares the rounds named in its final text
 * with the last round played. A mission without star lines gets three plain wins. Reading consumes
 * the words of a line, so the order in which they are taken is the syntax of the line.
 */
using System.Text.RegularExpressions;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Missions;

/// <summary>Reads the star goals and words those that bring no text.</summary>
internal static partial class StarReader
{
    private const int StarsPerDifficulty = 3;

    // From here on a round goal is a plain "win", which is all that the result screen makes of any round goal.
    private const int AnyRound = 100;

    /// <summary>
    /// A null lastRound means that no limit is known, and then a star may name any round.
    /// </summary>
    public static List<Star> ReadAll(MissionLine mission, IReadOnlyList<SideTask> tasks, int? lastRound)
    {
        var medals = mission.Line("medals")?.Integer("a number of medals") ?? 0;
        var lines = mission.Lines("star");
        // With no star lines there is no last one, so the count is checked only when some are
        // written; the fault lands on the last of them.
        lines.LastOrDefault()?.Require(lines.Count == StarsPerDifficulty, $"there are {lines.Count} stars instead of {StarsPerDifficulty}");
        return lines.Count > 0
            ? lines.ConvertAll(line => CheckRounds(line, Read(line, tasks, medals), lastRound))
            : [.. Enumerable.Repeat(Win(medals), StarsPerDifficulty)];
    }

    // A star that names a round the battle never reaches promises the player something that cannot be seen through.
    private static Star CheckRounds(MissionLine line, Star star, int? lastRound)
    {
        // Both languages are searched, so a wrong round in either one is found.
        var named = EnglishRound().Matches(star.Text.English).Concat(ChineseRound().Matches(star.Text.Chinese))
            .Select(match => int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        foreach (var round in named)
        {
            line.Require(lastRound is not { } last || round <= last, $"the star names round {round}, but the last round played is {lastRound}");
        }

        return star;
    }

    [GeneratedRegex(@"\bround (\d+)")]
    private static partial Regex EnglishRound();

    [GeneratedRegex(@"第(\d+)回合")]
    private static partial Regex ChineseRound();

    private static Star Win(int medals) => new(level_task.level_task_round, [AnyRound], new Translation("Win the battle", "赢得战斗"), medals);

    private static Star Read(MissionLine line, IReadOnlyList<SideTask> tasks, int medals)
    {
        var star = line.Word("a kind") switch
        {
            "win" => Win(medals),
            "losses" => Counted(level_task.level_task_lost, Losses),
            "builds" => Counted(level_task.level_task_product, Builds),
            "kills" => Counted(level_task.level_task_killed, n => new Translation($"Destroy at least {Units(n, "enemy ")}", $"消灭至少{n}支敌军")),
            "capture-all" => Plain(level_task.level_task_OccupyAll, "Hold every town and supply site", "占领所有城镇与资源点"),
            "destroy-all" => Plain(level_task.level_task_killedAll, "Destroy every enemy unit", "消灭所有敌军"),
            "all-tasks" when tasks.Count == 0 => throw line.Fault("the mission has no side task"),
            "all-tasks" => Plain(level_task.level_completeAllBranchTask, "Complete every side task", "完成所有支线任务"),
            "task" => new Star(level_task.level_completeTargetBranchTask, Positions(line, tasks), line.Text(), medals),
            var other => throw line.Fault($"unknown star '{other}'"),
        };
        // A text after the colon replaces the standard wording. For "task" the text has already
        // been taken above, so OptionalText gives null here and star.Text keeps it. Likewise
        // "medals=" on the line overrides the mission's number.
        return star with { Text = line.OptionalText() ?? star.Text, Medals = line.IntegerOption("medals") ?? medals };

        Star Plain(level_task kind, string english, string chinese) => new(kind, [0], new Translation(english, chinese), medals);

        Star Counted(level_task kind, Func<int, Translation> word)
        {
            var count = line.Integer("a number of units");
            return new Star(kind, [count], word(count), medals);
        }
    }

    /// <summary>
    /// Values count the side tasks from 1 in the order of the mission: with tasks a and b, the
    /// words "b a" give [2, 1]. An unknown name is a fault.
    /// </summary>
    private static List<int> Positions(MissionLine line, IReadOnlyList<SideTask> tasks)
    {
        var positions = tasks.Index().ToDictionary(task => task.Item.Name, task => task.Index + 1);
        return line.Words("a task's name").ConvertAll(name => line.Choose(name, "task", positions));
    }

    private static Translation Losses(int n) => n == 0 ? new("Lose no unit", "不损失任何部队") : new($"Lose at most {Units(n)}", $"损失不超过{n}支部队");

    private static Translation Builds(int n) =>
        n == 0 ? new("Raise no new unit", "不生产任何部队") : new($"Raise at most {Units(n)}", $"生产不超过{n}支部队");

    /// <summary>
    /// The adjective brings its own trailing space: 1 with "enemy " gives "1 enemy unit", and 3
    /// alone gives "3 units".
    /// </summary>
    private static string Units(int n, string adjective = "") => $"{n} {adjective}{(n == 1 ? "unit" : "units")}";
}
