/*
 * Turns the clip lines that a skeleton has gathered into finished clips, with one builder for each
 * clip name. ClipsOf sends each line to the builders it names, and Add unrolls its body into
 * tracks and events on the bones that the line's rig finds. Contributions to one name share their
 * lists, duration and cycle flag, so Build comes last. The skeleton must be complete beforehand,
 * because bone names become indices into its joints.
 */
namespace Marchfield.Content.Puppets;

/// <summary>Joins what the rigs of one puppet each contribute to a clip.</summary>
internal sealed class ClipBuilder(string name, Skeleton skeleton)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, string Name, string Bone)> events = [];
    private float duration;
    private bool isCycle;

    public static PuppetClip[] ClipsOf(Skeleton skeleton)
    {
        var builders = new Dictionary<string, ClipBuilder>();
        foreach (var (line, scope, rig) in skeleton.Clips)
        {
            foreach (var name in scope.Fill(line.Name, line).Split(','))
            {
                builders.TryAdd(name, new ClipBuilder(name, skeleton));
                builders[name].Add(line, scope, rig);
            }
        }

        return [.. builders.Values.Select(builder => builder.Build())];
    }

    private static T Named<T>(string word, Statement line) where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var value)
            ? value
            : throw line.Fault($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    private void Add(Statement clip, Scope outer, Skeleton.RigUse rig)
    {
        var length = clip.Number(outer.Fill(clip.Word(2), clip));
        var period = clip.Words.Contains("cycle") ? length : 0;
        duration = length > 0 ? Math.Max(duration, length) : throw clip.Fault("a clip must take some time");
        isCycle |= period > 0;
        foreach (var (written, scope) in outer.Unroll(clip.Body))
        {
            var line = new Statement(written.File, written.Line, scope.Fill(written.Text, written));
            if (line.Keyword == "event")
            {
                AddEvent(line, rig, length);
            }
            else
            {
                AddTracks(line, rig, length, period);
            }
        }
    }

    private void AddEvent(Statement line, Skeleton.RigUse rig, float length)
    {
        var time = line.Number(line.Word(1));
        if (time < 0 || time > length)
        {
            throw line.Fault("the event lies outside its clip");
        }

        var bones = line.Words.Skip(3).SelectMany(bone => rig.Find(bone, line)).Select(index => skeleton.Joints[index].Bone.Name);
        // The empty name gives an event without bones one entry, so that it is not lost; Build
        // drops that name when it joins the others. With muzzles a and b, the three entries become
        // one event that names "a,b".
        events.AddRange(bones.Prepend("").Select(bone => (time, line.Word(2), bone)));
    }

    private void AddTracks(Statement line, Skeleton.RigUse rig, float length, float period)
    {
        var channel = Named<Channel>(line.Word(1), line);
        // Words without a colon name the curve, and the first one decides; a track that names none
        // gets the enum's zero value.
        var curve = line.Words.Skip(2).Where(word => !word.Contains(':')).Select(word => Named<Curve>(word, line)).FirstOrDefault();
        Vector2[] keys = [.. line.Words.Where(word => word.Contains(':')).Select(key => line.Pair(key, ':'))];
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
        {
            throw line.Fault("a track needs keys, time:value, in the order of their times");
        }

        foreach (var bone in line.Keyword.Split(',').SelectMany(bone => rig.Find(bone, line)))
        {
            var joint = skeleton.Joints[bone];
            // Lag shifts a bone's track in any clip, but phase counts only in one that repeats.
            tracks.Add(new Track(bone, channel, curve, joint.Lag + (period > 0 ? joint.Phase : 0), period, keys));
            // A clip that plays once lasts until its most delayed bone is done: length 1 with lag
            // 0.2 gives 1.2. A cycle keeps its length.
            duration = period > 0 ? duration : Math.Max(duration, length + joint.Lag);
        }
    }

    // A volley is one event that names every muzzle.
    private PuppetClip Build() => new(name, duration, isCycle, [.. tracks],
    [
        .. events.GroupBy(cue => (cue.Time, cue.Name), cue => cue.Bone)
            .OrderBy(cue => cue.Key.Time)
            .Select(cue => new PuppetEvent(name, cue.Key.Time, cue.Key.Name, string.Join(',', cue.Where(bone => bone.Length > 0)))),
    ]);
}
