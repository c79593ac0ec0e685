using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Marchfield.Content.Pipeline;

/// <summary>
/// Brings the resource folder up to date. Each job's result is kept in the cache as a folder named by the hash of all it depends on;
/// a manifest says which of them the resource folder holds. Its files are links to the cache's, so the content is on the disk once.
/// </summary>
public sealed class ContentBuild(ContentSource source, string resourceFolder, string cacheFolder)
{
    private const string ToolFolder = "tools/Marchfield.Content";
    private readonly ConcurrentBag<ContentException> faults = [];

    private string ManifestPath => resourceFolder + ".manifest";

    /// <returns>The faults found. With any, the resource folder stays as it was.</returns>
    public IReadOnlyList<ContentException> Run(IEnumerable<IContentStep> steps)
    {
        Directory.CreateDirectory(cacheFolder);
        var jobs = steps.AsParallel().AsOrdered().SelectMany(Plan).ToList();
        var stale = Partitioner.Create(jobs.Where(job => !Directory.Exists(JobPath(job.Hash))), EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(stale, options, job => Catching(() => Execute(job.Job, job.Hash)));
        if (faults.IsEmpty)
        {
            Catching(() => Install([.. jobs.Select(job => job.Hash).Order(StringComparer.Ordinal)]));
        }

        return [.. faults.DistinctBy(fault => fault.Message).OrderBy(fault => fault.File, StringComparer.Ordinal)
            .ThenBy(fault => fault.Line)];
    }

    private List<(ContentJob Job, string Hash)> Plan(IContentStep step)
    {
        var code = $"{ToolFolder}/{step.GetType().Namespace!.Split('.')[^1]}";
        var jobs = new List<(ContentJob, string)>();
        Catching(() => jobs.AddRange(step.Plan(source).Select(job =>
        {
            var inputs = job.Inputs.Append(code).Append($"{ToolFolder}/Pipeline").Select(source.Fingerprint);
            var identity = string.Join('\n', [step.GetType().Name, job.Name, job.Key, .. inputs]);
            return (job, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(identity)), 0, 16));
        })));
        return jobs;
    }

    private void Execute(ContentJob job, string hash)
    {
        var output = new ContentOutput();
        job.Run(output);
        var temporary = Path.Combine(cacheFolder, "." + Path.GetRandomFileName());
        foreach (var ((path, kind), bytes) in output.Files)
        {
            var file = Path.Combine(temporary, Resources.FileName(path, kind));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }

        // Builds that share the cache may make the same job at once; the first to finish is kept, and both are the same.
        Directory.CreateDirectory(temporary);
        try
        {
            Directory.Move(temporary, JobPath(hash));
        }
        catch (IOException) when (Directory.Exists(JobPath(hash)))
        {
            Directory.Delete(temporary, recursive: true);
        }
    }

    private void Install(string[] hashes)
    {
        var installed = File.Exists(ManifestPath) && Directory.Exists(resourceFolder) ? File.ReadAllLines(ManifestPath) : [];
        if (installed.SequenceEqual(hashes))
        {
            return;
        }

        // Each job's files are gathered before any is installed, so that a fault leaves the folder as it was.
        var root = Path.GetFullPath(resourceFolder);
        var files = new Dictionary<string, (string Hash, string File)>();
        foreach (var hash in hashes)
        {
            var job = JobPath(hash);
            foreach (var file in Directory.GetFiles(job, "*", SearchOption.AllDirectories))
            {
                var name = Path.GetRelativePath(job, file);
                if (!files.TryAdd(Path.GetFullPath(name, root), (hash, file)))
                {
                    throw new ContentException(name.Replace('\\', '/'), 1, "this resource is made twice");
                }
            }
        }

        // Without a manifest the next build installs everything, so an interrupted one does no harm.
        Directory.CreateDirectory(root);
        File.Delete(ManifestPath);
        foreach (var (target, (_, file)) in files.Where(entry => !installed.Contains(entry.Value.Hash)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            FileLinks.LinkOrCopy(file, target);
        }

        foreach (var leftover in Directory.GetFiles(root, "*", SearchOption.AllDirectories).Except(files.Keys))
        {
            File.Delete(leftover);
        }

        File.WriteAllLines(ManifestPath, hashes);
    }

    private string JobPath(string hash) => Path.Combine(cacheFolder, hash);

    private void Catching(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            faults.Add(fault);
        }
    }
}
