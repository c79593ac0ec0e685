/*
 * Plans one job for each "sound" or "piece" block in the audio folder. The sources are parsed
 * while planning, so a malformed line faults there, but the synthesis runs only inside the job.
 * The other blocks are reached through the shared library.
 */
namespace Marchfield.Content.Audio;

/// <summary>Synthesises every effect and plays in every piece of music.</summary>
public sealed class AudioStep : IContentStep
{
    public const string Folder = "content/audio";

    private const string PackedForm = "src/Marchfield.Engine/Sound/PackedSound.cs";

    /// <summary>The pieces of music, by name.</summary>
    public static IReadOnlySet<string> Music(ContentSource source) => source.Files(Folder)
        .SelectMany(file => AudioBlock.Read(file, source.ReadText(file)))
        .Where(block => block.Kind == "piece")
        .Select(block => block.Name)
        .ToHashSet();

    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        var blocks = source.Files(Folder).SelectMany(file => AudioBlock.Read(file, source.ReadText(file))).ToList();
        var library = new AudioLibrary(blocks);
        // Each job depends on the whole folder, because a block may use others from any file.
        // Sounds and pieces are written to the same folder, so their names must not clash.
        return blocks.Where(block => block.Kind is "sound" or "piece").Select(block => new ContentJob(block.Name, [Folder, PackedForm], output =>
        {
            var track = block.Kind == "piece" ? new Performance(library, block).Play() : new Recipe(library, block).Finish();
            output.Bytes(AudioManager.Folder + block.Name, track.Pack(), ResourceKind.Sound);
        }));
    }
}
