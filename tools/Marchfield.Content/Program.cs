// Runs the content steps found in this assembly over a repository, prints their faults, and exits
// with 2 for wrong arguments, 1 for faults and 0 otherwise.
if (args is not [var repository, var artifacts])
{
    Console.Error.WriteLine("Usage: Marchfield.Content REPOSITORY ARTIFACTS");
    return 2;
}

var cache = Environment.GetEnvironmentVariable("MARCHFIELD_CONTENT_CACHE") ?? Path.Combine(artifacts, "content-cache");
var build = new ContentBuild(new ContentSource(repository), Path.Combine(artifacts, "resources"), cache);
var faults = build.Run(Discovery.All<IContentStep>(typeof(IContentStep).Assembly));
foreach (var fault in faults)
{
    Console.Error.WriteLine(fault.Message);
}

return faults.Count == 0 ? 0 : 1;
