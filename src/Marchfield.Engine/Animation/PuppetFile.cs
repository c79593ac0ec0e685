/*
 * Packs a puppet into a flat run of binary values and builds it again from them. Nothing in the
 * bytes names or tags a field, so Write and Read, and the helpers they share out the work to, must
 * agree on the order and width of every value. Each list is a 32-bit count followed by its items.
 * Constructor arguments are evaluated from left to right, so their order in the reading code is
 * the order in the bytes.
 */
namespace Marchfield.Engine;

/// <summary>The packaged form of a puppet.</summary>
public static class PuppetFile
{
    public static byte[] Write(PuppetData puppet)
    {
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream);
        file.List(puppet.Parts, part =>
        {
            file.Write(part.Drawing.Length);
            file.Write(part.Drawing);
            file.Numbers(part.Corner.X, part.Corner.Y, part.Detail);
        });
        file.List(puppet.Bones, bone =>
        {
            var rest = bone.Rest;
            file.Write(bone.Name);
            file.Write(bone.Parent);
            file.Write(bone.Part);
            file.Write(bone.Skin);
            file.Numbers(rest.X, rest.Y, rest.Turn, rest.Skew, rest.Width, rest.Height, rest.Alpha);
        });
        file.List([.. puppet.Clips.Values], file.WriteClip);
        file.Numbers(puppet.Reach.Min.X, puppet.Reach.Min.Y, puppet.Reach.Max.X, puppet.Reach.Max.Y);
        return stream.ToArray();
    }

    public static PuppetData Read(byte[] bytes)
    {
        using var file = new BinaryReader(new MemoryStream(bytes));
        return new PuppetData(
            file.List(() => new PuppetPart(file.ReadBytes(file.ReadInt32()), file.ReadPair(), file.ReadSingle())),
            file.List(() => new Bone(file.ReadString(), file.ReadInt32(), file.ReadInt32(), file.ReadString(), file.ReadPose())),
            file.List(file.ReadClip),
            new Rect(file.ReadPair(), file.ReadPair()));
    }

    private static void WriteClip(this BinaryWriter file, PuppetClip clip)
    {
        file.Write(clip.Name);
        file.Write(clip.Duration);
        file.Write(clip.IsCycle);
        file.List(clip.Tracks, track =>
        {
            file.Write(track.Bone);
            // Two raw bytes without a count. The numeric values of both enums are thus part of the
            // format, and reordering their members would change what packaged puppets mean. A
            // track with two keys takes 4 + 2 + 8 + 4 + 16 = 34 bytes.
            file.Write([(byte)track.Channel, (byte)track.Curve]);
            file.Numbers(track.Lag, track.Period);
            file.List(track.Keys, key => file.Numbers(key.X, key.Y));
        });
        file.List(clip.Events, cue =>
        {
            file.Write(cue.Time);
            file.Write(cue.Name);
            file.Write(cue.Text);
        });
    }

    private static PuppetClip ReadClip(this BinaryReader file)
    {
        // The name is stored once and read first, because each event is given it as its clip.
        var name = file.ReadString();
        return new PuppetClip(
            name,
            file.ReadSingle(),
            file.ReadBoolean(),
            file.List(file.ReadTrack),
            file.List(() => new PuppetEvent(name, file.ReadSingle(), file.ReadString(), file.ReadString())));
    }

    private static Track ReadTrack(this BinaryReader file) => new(
        file.ReadInt32(), (Channel)file.ReadByte(), (Curve)file.ReadByte(), file.ReadSingle(), file.ReadSingle(), file.List(file.ReadPair));

    private static BonePose ReadPose(this BinaryReader file)
    {
        // Pairs follow the order in which Write lists the rest pose; the opacity comes last, on
        // its own.
        var (at, angles, scale) = (file.ReadPair(), file.ReadPair(), file.ReadPair());
        return new BonePose(at.X, at.Y, angles.X, angles.Y, scale.X, scale.Y, file.ReadSingle());
    }

    private static Vector2 ReadPair(this BinaryReader file) => new(file.ReadSingle(), file.ReadSingle());

    /// <summary>
    /// The count is read once, before the first item; the spread then runs the reads in sequence.
    /// </summary>
    private static T[] List<T>(this BinaryReader file, Func<T> read) => [.. Enumerable.Range(0, file.ReadInt32()).Select(_ => read())];

    private static void List<T>(this BinaryWriter file, T[] items, Action<T> write)
    {
        file.Write(items.Length);
        Array.ForEach(items, write);
    }

    private static void Numbers(this BinaryWriter file, params float[] numbers) => Array.ForEach(numbers, file.Write);
}
