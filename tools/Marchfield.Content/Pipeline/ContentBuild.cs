using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Marchfield.Content.Pipeline;

/// <summary>
/// Brings the resource folder up to date. Each job's result is kept in the cache as an archive named by the hash of all it depends on;
/// a manifest says which archives the folder holds.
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
        var stale = Partitioner.Create(jobs.Where(job => !File.Exists(ArchivePath(job.Hash))), EnumerablePartitionerOptions.NoBuffering);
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
        var temporary = Path.Combine(cacheFolder, Path.GetRandomFileName());
        using (var archive = ZipFile.Open(temporary, ZipArchiveMode.Create))
        {
            foreach (var ((path, kind), bytes) in output.Files)
            {
                using var entry = archive.CreateEntry(Resources.FileName(path, kind), CompressionLevel.NoCompression).Open();
                entry.Write(bytes);
            }
        }

        File.Move(temporary, ArchivePath(hash), overwrite: true);
    }

    private void Install(string[] hashes)
    {
        var installed = File.Exists(ManifestPath) && Directory.Exists(resourceFolder) ? File.ReadAllLines(ManifestPath) : [];
        if (installed.SequenceEqual(hashes))
        {
            return;
        }

        // Without a manifest the next build installs everything, so an interrupted one does no harm.
        Directory.CreateDirectory(resourceFolder);
        File.Delete(ManifestPath);
        var wanted = new HashSet<string>();
        foreach (var hash in hashes)
        {
            using var archive = ZipFile.OpenRead(ArchivePath(hash));
            foreach (var entry in archive.Entries.Where(entry =>
                !wanted.Add(Path.GetFullPath(entry.FullName, Path.GetFullPath(resourceFolder)))))
            {
                throw new ContentException(entry.FullName, 1, "this resource is made twice");
            }

            if (!installed.Contains(hash))
            {
                archive.ExtractToDirectory(resourceFolder, overwriteFiles: true);
            }
        }

        foreach (var leftover in Directory.GetFiles(Path.GetFullPath(resourceFolder), "*", SearchOption.AllDirectories).Except(wanted))
        {
            File.Delete(leftover);
        }

        File.WriteAllLines(ManifestPath, hashes);
    }

    private string ArchivePath(string hash) => Path.Combine(cacheFolder, hash + ".zip");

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
