/*
 * Turns scripted events and tutorial steps into bytes for ScenarioWriter, field by field in a
 * fixed order. An event writes its own fields straight to the writer and wraps each action in
 * WriteSized, while a lesson is wrapped whole. Code inside a wrapper must write to body, not to
 * the outer writer.
 */
namespace Marchfield.Content.Missions;

/// <summary>Writes the records of events and tutorial steps.</summary>
internal static class ScriptWriter
{
    public static void Write(BinaryWriter writer, ScriptedEvent scripted)
    {
        writer.Write((byte)scripted.Trigger);
        writer.WriteInts(scripted.Id, scripted.Group, scripted.Round, scripted.Previous, scripted.TileId);
        writer.Write(false);
        writer.Write(scripted.NeedsAllBounds);
        writer.WriteList(scripted.Targets, writer.Write);
        writer.WriteList(scripted.Bounds, bound =>
        {
            writer.Write(bound.OfEnemy);
            writer.Write(bound.IsUpper);
            writer.Write(bound.Count);
        });
        writer.WriteList(scripted.Actions, action => writer.WriteSized(body => Write(body, action)));
    }

    public static void Write(BinaryWriter writer, Lesson lesson) => writer.WriteSized(body =>
    {
        // Signed, since Tip is -1.
        body.Write((sbyte)lesson.Kind);
        body.Write(lesson.Subject);
        body.Write(lesson.Command);
        body.Write(lesson.TipKey);
        body.Write(lesson.Emphasis.Wait);
        // A lesson stores its mark as a prefab path, empty for no mark, where an event action
        // stores the number of the colour.
        body.Write(lesson.Emphasis.Mark switch
        {
            MarkColour.Green => "Prefabs/targetMark_g",
            MarkColour.Red => "Prefabs/targetMark_r",
            _ => "",
        });
        body.Write(lesson.Emphasis.Radius);
    });

    private static void Write(BinaryWriter writer, EventAction action)
    {
        var training = action.Training;
        writer.Write((byte)action.Kind);
        writer.WriteInts(action.UnitKindId, action.Country, action.TileId, action.FromTileId);
        writer.WriteInts(training.Rank, training.General, training.GeneralLevel, action.Target);
        writer.Write((sbyte)action.Scope);
        writer.Write(action.Morale);
        // Effect may be null, which BinaryWriter refuses as a string, so a flag tells whether the
        // text follows.
        writer.Write(action.Effect is not null);
        if (action.Effect is not null)
        {
            writer.Write(action.Effect);
        }

        writer.WriteInts(action.Scene, (int)action.Emphasis.Mark, action.Emphasis.Radius);
        writer.Write(action.Emphasis.Wait);
        writer.Write(action.NewGraph);
        writer.Write(training.Graph);
        writer.Write(action.RevealRadius);
    }
}
