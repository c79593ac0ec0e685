namespace Marchfield.Engine;

/// <summary>A cut-out, where its top left corner lies on its bone, and the largest scale at which a bone shows it at rest.</summary>
public sealed record PuppetPart(byte[] Drawing, Vector2 Corner, float Detail)
{
    public Sprite Sprite => field ??= Sprite.Unpack("", Drawing);
}

/// <summary>A joint. Parent and part are indexes, or -1; a bone with a skin shows only while the puppet wears that skin.</summary>
public sealed record Bone(string Name, int Parent, int Part, string Skin, BonePose Rest);

/// <summary>
/// What all puppets of one kind share. Bones are listed back to front, parents first, in the artist's coordinates: y down.
/// The reach holds every pose of every clip, y up.
/// </summary>
public sealed class PuppetData(PuppetPart[] parts, Bone[] bones, PuppetClip[] clips, Rect reach)
{
    private static readonly Dictionary<string, PuppetData> Loaded = [];

    public PuppetPart[] Parts { get; } = parts;

    public Bone[] Bones { get; } = bones;

    public IReadOnlyDictionary<string, PuppetClip> Clips { get; } = clips.ToDictionary(clip => clip.Name);

    public Rect Reach { get; } = reach;

    /// <summary>Null when there is no such puppet.</summary>
    public static PuppetData? TryLoad(string path)
    {
        if (Resources.MountedBytes(path, ResourceKind.Puppet) is { } mounted)
        {
            return PuppetFile.Read(mounted);
        }

        if (!Loaded.TryGetValue(path, out var data) && Resources.ReadBytes(path, ResourceKind.Puppet) is { } bytes)
        {
            Loaded[path] = data = PuppetFile.Read(bytes);
        }

        return data;
    }

    /// <summary>-1 when there is no such bone.</summary>
    public int IndexOf(string bone) => Array.FindIndex(Bones, candidate => candidate.Name == bone);
}
