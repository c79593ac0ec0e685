/*
 * Runs the content build on a temporary folder and checks what it installs, what it reuses and
 * what it refuses. Each call of Build makes a new ContentBuild over the same folders, so results
 * pass from one build to the next on disk. Step plans one job, or two that write the same
 * resource, and records its runs.
 */
namespace Marchfield.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("marchfield-content-").FullName;

    private string ResourceFile => Path.Combine(folder, "resources", "maps", "one.data");

    [Fact]
    public void ARebuiltResourceReplacesTheInstalledOneAndLeavesTheCachedResultAsItWas()
    {
        // A with-expression copies the reference to Runs, so the three variants add to one list.
        // Two entries after three builds show that the third took "first" from the cache, although
        // "second" had been installed over it.
        var step = new Step();

        Assert.Empty(Build(step with { Text = "first" }));
        Assert.Empty(Build(step with { Text = "second" }));
        Assert.Equal("second", File.ReadAllText(ResourceFile));

        Assert.Empty(Build(step with { Text = "first" }));
        Assert.Equal("first", File.ReadAllText(ResourceFile));
        Assert.Equal(2, step.Runs.Count);
    }

    [Fact]
    public void AResourceThatTwoJobsMakeIsAFaultAndTheInstalledOnesStay()
    {
        Assert.Empty(Build(new Step { Text = "kept" }));

        // An empty list means success; here the clash must give exactly one fault and leave "kept"
        // in place.
        var faults = Build(new Step { Text = "again", Twice = true });

        Assert.Equal("maps/one.data", Assert.Single(faults).File);
        Assert.Equal("kept", File.ReadAllText(ResourceFile));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private IReadOnlyList<ContentException> Build(Step step) =>
        new ContentBuild(new ContentSource(folder), Path.Combine(folder, "resources"), Path.Combine(folder, "cache")).Run([step]);

    private sealed record Step : IContentStep
    {
        public string Text { get; init; } = "";

        public bool Twice { get; init; }

        public List<string> Runs { get; } = [];

        public IEnumerable<ContentJob> Plan(ContentSource source) => Enumerable.Range(0, Twice ? 2 : 1)
            .Select(job => new ContentJob($"job{job}", [], output => Make(output), Text));

        private void Make(ContentOutput output)
        {
            // Keeps the list whole if jobs run on several threads.
            lock (Runs)
            {
                Runs.Add(Text);
            }

            output.Text("maps/one", Text);
        }
    }
}
