/*
 * Has another process hold the lock file of a temporary data folder, then checks that opening that
 * folder gives the refusal and leaves no new file in it.
 */
using System.Diagnostics;
using Marchfield.Desktop;

namespace Marchfield.Game.Tests;

public sealed class SecondCopyTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("marchfield").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASecondCopyOnAFolderInUseSaysSoInOneSentenceAndWritesNothing()
    {
        using var holder = Process.Start(new ProcessStartInfo(
            "flock", ["-x", "-o", Path.Combine(_folder, "folder.lock"), "sh", "-c", "echo held && exec sleep 60"])
        {
            RedirectStandardOutput = true,
        })!;
        // The shell prints this only once flock has the lock, so the check below cannot run too
        // early.
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        try
        {
            Assert.Equal(
                $"Marchfield is already running with its saves in \"{_folder}\", so this copy ends without touching them: close that one "
                    + "first, or give this one a folder of its own with --data.",
                DesktopHost.OpenDataFolder(_folder));
            Assert.Equal(["folder.lock"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
        }
        finally
        {
            // The shell and its sleep are children of flock, and killing flock alone would leave
            // them running.
            holder.Kill(entireProcessTree: true);
        }
    }
}
