/*
 * Turns the steps of a tutorial into lessons, playing selections, moves, attacks and commands
 * through one shared rehearsal as it goes. Steps must therefore be read in their written order,
 * since each builds on the state that the earlier ones left. Texts go to the dialogue, and a
 * lesson keeps only the key or scene it gets back.
 */
namespace Marchfield.Content.Missions;

/// <summary>Reads the tutorial and rehearses it, because the game allows nothing but the step at hand.</summary>
internal sealed class TutorialReader(Battlefield field, Dialogue dialogue, Treasury treasury)
{
    private readonly Rehearsal rehearsal = new(field);

    public List<Lesson> Read(MissionLine? tutorial) => tutorial is null ? [] : Dialogue.Steps(tutorial).ConvertAll(ReadStep);

    private Lesson ReadStep(List<MissionLine> step)
    {
        // The last line of a step decides its kind; only "say" hands the whole group on, as one
        // scene.
        var line = step[^1];
        var lesson = line.Keyword switch
        {
            "tip" => new Lesson(LessonKind.Tip) { TipKey = dialogue.AddTip(line.Text()) },
            "select" => new Lesson(LessonKind.Select, rehearsal.Select(line, field.ReadTile(line)).Id),
            "move" => new Lesson(LessonKind.Move, rehearsal.Move(line, field.ReadTile(line)).Id),
            "attack" => new Lesson(LessonKind.Attack, rehearsal.Attack(line, field.ToPiece(line, line.Word("a label"))).Id),
            "command" => new Lesson(LessonKind.Command) { Command = ReadCommand(line) },
            "say" => new Lesson(LessonKind.Scene, dialogue.AddScene(step)),
            "camera" => new Lesson(LessonKind.Camera, field.ReadTile(line).Id),
            "goals" => new Lesson(LessonKind.Goals),
            "bars" => new Lesson(Words.ReadsOpen(line) ? LessonKind.OpenBars : LessonKind.CloseBars),
            _ => throw line.Fault($"unknown tutorial step '{line.Keyword}'"),
        };
        // Only these kinds and commands may carry an extra tip. Elsewhere a text stays untaken, so
        // that RejectUnread can report it.
        var hasPlace = lesson.Kind is LessonKind.Select or LessonKind.Move or LessonKind.Attack or LessonKind.Camera;
        if ((hasPlace || lesson.Kind == LessonKind.Command) && line.OptionalText() is { } tip)
        {
            lesson = lesson with { TipKey = dialogue.AddTip(tip) };
        }

        return lesson with { Emphasis = Emphasis.Read(line, hasPlace) };
    }

    /// <summary>
    /// The command is rehearsed before its name is returned, so later steps see its effect.
    /// </summary>
    private string ReadCommand(MissionLine line)
    {
        switch (line.Word("produce or general"))
        {
            case "produce":
                rehearsal.Produce(line, treasury);
                return Lesson.ProduceCommand;
            case "general":
                rehearsal.AddGeneral(line);
                return Lesson.GeneralCommand;
            case var other:
                throw line.Fault($"unknown command '{other}'");
        }
    }
}
