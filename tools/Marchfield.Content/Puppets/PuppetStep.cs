/*
 * Plans one job for each puppet file, and compiles the puppets and stills that the file asks for.
 * Compile expands each product into a Skeleton, Assemble adds the clips and measures the space
 * that the figure needs, and TakePicture draws from the same data. A still goes through all of
 * this too, but only its pictures are written. Every job depends on the whole folder, because a
 * file may use definitions from any other.
 */
namespace Marchfield.Content.Puppets;

/// <summary>Compiles the puppets, and the still pictures that are taken of them.</summary>
public sealed class PuppetStep : IContentStep
{
    private const string Folder = "content/art/puppets";
    private const int PosesPerClip = 12;
    private static readonly string[] Inputs = [Folder, "src/Marchfield.Engine/Animation"];

    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        var files = source.Files(Folder, "*.puppet");
        // Planning only lists the files; they are parsed when the first job runs, and the jobs
        // share the result. Lazy lets one thread do the parsing, and keeps an exception too, so a
        // fault in one file fails each job that runs.
        var library = new Lazy<PuppetLibrary>(() => new PuppetLibrary(files.Select(file => (file, source.ReadText(file)))));
        return files.Select(file => new ContentJob(file, Inputs, output => Compile(library.Value, file, output)));
    }

    /// <summary>Compiles a file that stands alone.</summary>
    public static void Compile(string file, string text, ContentOutput output) => Compile(new PuppetLibrary([(file, text)]), file, output);

    private static void Compile(PuppetLibrary library, string file, ContentOutput output)
    {
        foreach (var (line, outer) in library.ProductsOf(file))
        {
            var path = outer.Fill(line.Name, line);
            // The path "units/archer" sets "name" to "archer". The line's own settings are applied
            // afterwards, so they can replace it.
            var skeleton = new Skeleton(line, outer.With("name", path[(path.LastIndexOf('/') + 1)..]).Apply(line));
            var puppet = Assemble(skeleton);
            if (line.Keyword == "puppet")
            {
                output.Bytes(path, PuppetFile.Write(puppet), ResourceKind.Puppet);
            }

            skeleton.Pictures.ForEach(picture => TakePicture(puppet, picture.Line, picture.Scope, output));
        }
    }

    private static PuppetData Assemble(Skeleton skeleton)
    {
        var clips = ClipBuilder.ClipsOf(skeleton);
        var puppet = new PuppetData(skeleton.Parts, [.. skeleton.Joints.Select(joint => joint.Bone)], clips, default);
        // Both ends count, which makes 13 moments: a clip of 1.2 is sampled at every 0.1.
        var moments = clips.SelectMany(clip =>
            Enumerable.Range(0, PosesPerClip + 1).Select(i => new ClipTime(clip, clip.Duration * i / PosesPerClip)));
        var skins = puppet.Bones.Select(bone => bone.Skin).Distinct();
        var pose = new Pose(puppet);
        // The added default moment measures the rest pose, even without clips. Keep this sequence
        // lazy: one pose is set again and again, and Extent reads what each call shows before the
        // next call.
        var reach = Extent(moments.Append(default).SelectMany(moment => skins.Select(skin => pose.Set(moment, skin))));
        return new PuppetData(puppet.Parts, puppet.Bones, clips, reach.Transform(Matrix3x2.CreateScale(1, -1)));
    }

    private static Rect Extent(IEnumerable<Pose> poses) => poses.SelectMany(pose => pose.Shown)
        .Select(shown => Rect.FromCorner(shown.Part.Corner, shown.Part.Sprite.Size).Transform(shown.Place))
        .DefaultIfEmpty()
        .Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    // The whole rest pose fitted into the picture, or a close view whose height "span" gives, around a bone.
    private static void TakePicture(PuppetData puppet, Statement line, Scope scope, ContentOutput output)
    {
        var size = line.Pair(scope.Fill(line.Word(2), line));
        var pose = new Pose(puppet).Set(default);
        if (scope.Own(line, "only") is { } subject)
        {
            HideAllBut(pose, BoneOf(puppet, subject, line));
        }

        var view = Extent([pose]);
        if (scope.Own(line, "around") is { } name)
        {
            var span = scope.Own(line, "span") is { } text ? line.Number(text) : size.Y;
            view = Rect.Around(pose.Places[BoneOf(puppet, name, line)].Translation, size * span / size.Y);
        }

        output.Drawing(scope.Fill(line.Name, line), size, canvas =>
        {
            canvas.ClipRect(SkiaSharp.SKRect.Create(size.X, size.Y));
            canvas.Translate(size.X / 2, size.Y / 2);
            // The smaller ratio lets the whole view fit. A picture of 200 by 100 with a span of 50
            // has a view of 100 by 50, and so is drawn at twice the size.
            canvas.Scale(Math.Min(size.X / view.Width, size.Y / view.Height));
            canvas.Translate(-view.Centre.X, -view.Centre.Y);
            pose.Paint(canvas);
        });
    }

    private static int BoneOf(PuppetData puppet, string name, Statement line) =>
        puppet.IndexOf(name) is >= 0 and var bone ? bone : throw line.Fault($"there is no bone \"{name}\"");

    private static void HideAllBut(Pose pose, int subject)
    {
        foreach (var (index, bone) in pose.Data.Bones.Index())
        {
            // A bone stays if it is the subject or its parent is still visible, which keeps
            // everything below the subject. This needs parents to come before their children, as
            // Skeleton lists them.
            if (index != subject && (bone.Parent < 0 || pose.Opacities[bone.Parent] == 0))
            {
                pose.Opacities[index] = 0;
            }
        }
    }
}
