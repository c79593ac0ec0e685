/*
 * Walks a puppet's statements depth first, starting in the constructor, and adds a joint for each
 * bone it meets. A bone's body and rig hang from that bone, while a plain "use" hangs from the
 * current parent; -1 means no parent. Parents therefore always precede their children in the list.
 * Clips and pictures are only noted with their scopes, and are read once all joints exist, so a
 * clip may name a bone that is added after it.
 */
namespace Marchfield.Content.Puppets;

/// <summary>Expands a puppet's rigs into a flat list of bones, and gathers the clips and pictures that they bring along.</summary>
internal sealed class Skeleton
{
    private readonly List<Joint> joints = [];
    private readonly List<PuppetPart> parts = [];
    /// <summary>
    /// Runs parallel to the parts: the greatest size at which any bone shows each one. It is final
    /// only after the whole walk, which is why Parts builds new objects.
    /// </summary>
    private readonly List<float> details = [];

    public Skeleton(Statement puppet, Scope scope)
    {
        var root = new RigUse(null);
        UseOwnRig(puppet, scope, root, -1);
        Add(puppet.Body, scope, root, -1);
    }

    public List<(Statement Line, Scope Scope, RigUse Rig)> Clips { get; } = [];

    public List<(Statement Line, Scope Scope)> Pictures { get; } = [];

    public IReadOnlyList<Joint> Joints => joints;

    public PuppetPart[] Parts => [.. parts.Zip(details, (part, detail) => new PuppetPart(part.Drawing, part.Corner, detail))];

    private void Add(List<Statement> lines, Scope outer, RigUse rig, int parent)
    {
        foreach (var (line, scope) in outer.Unroll(lines))
        {
            switch (line.Keyword)
            {
                case "bone":
                    var inner = scope.Apply(line);
                    var bone = AddBone(line, inner, rig, parent);
                    UseOwnRig(line, inner, rig, bone);
                    Add(line.Body, inner, rig, bone);
                    break;
                case "use":
                    Use(scope.Fill(line.Name, line), line, scope.Apply(line), rig, parent);
                    break;
                case "clip":
                    Clips.Add((line, scope, rig));
                    break;
                case "picture" when parent < 0:
                    Pictures.Add((line, scope));
                    break;
                case "picture":
                    // A rig on a bone is one figure of a larger scene, which is not that figure's portrait.
                    break;
                default:
                    throw line.Fault($"\"{line.Keyword}\" starts nothing here");
            }
        }
    }

    private void UseOwnRig(Statement line, Scope scope, RigUse user, int parent)
    {
        if (scope.Own(line, "rig") is { } name)
        {
            Use(name, line, scope, user, parent);
        }
    }

    private void Use(string name, Statement line, Scope scope, RigUse user, int parent)
    {
        var rig = scope.Library.Find("rig", name, line);
        // Each use gets its own RigUse, so two uses of one rig keep their bones apart. The parent
        // is passed on unchanged, since a rig is not itself a bone.
        Add(rig.Body, scope.WithDefaultsOf(rig), new RigUse(user), parent);
    }

    private int AddBone(Statement line, Scope scope, RigUse rig, int parent)
    {
        var name = scope.Fill(line.Name, line);
        var above = parent < 0 ? null : joints[parent];
        var (at, scale) = (line.Pair(scope.Own(line, "at") ?? "0"), line.Pair(scope.Own(line, "scale") ?? "1"));
        var rest = new BonePose(at.X, at.Y, Number("turn"), Number("skew"), scale.X, scale.Y, Number("alpha", 1));
        // Sizes multiply down the chain by the larger axis, ignoring mirroring: a scale of 2 above
        // one of (-1.5, 1) gives 3.
        var size = (above?.Size ?? 1) * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        // The index is -1 both for a bone without a part and for a part that draws nothing.
        var part = scope.Own(line, "part") is { } drawn && PartDrawing.Of(drawn, scope, line) is { } drawing ? AddPart(drawing, size) : -1;
        var namesakes = joints.Count(joint => joint.Name == name);
        // Repeated names are numbered from the second on, so a third "arm" becomes "arm#3". The
        // joint keeps the written name, which is what the count goes by.
        var bone = new Bone(namesakes == 0 ? name : $"{name}#{namesakes + 1}", parent, part, scope.Own(line, "skin") ?? "", rest);
        joints.Add(new Joint(name, bone, size, (above?.Lag ?? 0) + Number("lag"), (above?.Phase ?? 0) + Number("phase")));
        rig.Add(name, joints.Count - 1);
        return joints.Count - 1;

        float Number(string setting, float otherwise = 0) => scope.Own(line, setting) is { } text ? line.Number(text) : otherwise;
    }

    private int AddPart(PuppetPart part, float size)
    {
        if (!parts.Contains(part))
        {
            parts.Add(part);
            details.Add(0);
        }

        var index = parts.IndexOf(part);
        details[index] = Math.Max(details[index], size);
        return index;
    }

    /// <summary>A bone with its name as written, and the scale and delays that it has gathered from its ancestors.</summary>
    internal sealed record Joint(string Name, Bone Bone, float Size, float Lag, float Phase);

    /// <summary>One use of a rig. Its clips mean its own bones first, so each soldier of a squad moves his own arm.</summary>
    internal sealed class RigUse(RigUse? user)
    {
        private readonly List<(string Name, int Index)> bones = [];

        public void Add(string name, int index)
        {
            // Bones are also reported to the rig's user, and so on up to the root, which ends up
            // knowing them all.
            bones.Add((name, index));
            user?.Add(name, index);
        }

        /// <summary>
        /// One name can give several bones. If a squad uses a soldier rig twice, "arm" means one
        /// bone to a clip inside the rig, but both to a clip of the squad. A name unknown here is
        /// sought in the user, and it is a fault only when the root lacks it too.
        /// </summary>
        public int[] Find(string name, Statement line) => bones.Where(bone => bone.Name == name).Select(bone => bone.Index).ToArray() switch
        {
            [] => user?.Find(name, line) ?? throw line.Fault($"there is no bone \"{name}\""),
            var found => found,
        };
    }
}
