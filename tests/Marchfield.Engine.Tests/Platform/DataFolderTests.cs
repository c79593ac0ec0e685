/*
 * Checks who may use the data folder at a time, with the Linux flock command playing the other
 * process. EngineTest has the folder open when a test starts, so a test that needs it free calls
 * DataFolder.Close first. Flock starts a competing process on LockFile, and OthersFindItTaken
 * turns its exit code into an answer.
 */
using System.Diagnostics;

namespace Marchfield.Engine.Tests.Platform;

public sealed class DataFolderTests : EngineTest
{
    private string LockFile => Path.Combine(Host.Folder, "folder.lock");

    [Fact]
    public void OtherProcessesFindTheFolderTakenUntilItIsClosed()
    {
        Assert.True(OthersFindItTaken());
        DataFolder.Close();
        Assert.False(OthersFindItTaken());
    }

    [Fact]
    public void AFolderThatAnotherProcessHoldsIsLeftUntouchedUntilThatProcessIsKilled()
    {
        DataFolder.Close();
        var settings = Path.Combine(Host.Folder, "settings.ini");
        File.WriteAllBytes(settings, [0xff, 0, 10]);
        // With -o the command does not inherit the lock, so flock itself holds it. The word is
        // printed only once the lock is taken, and reading it below keeps Open from running too
        // early.
        using var holder = Flock(["-x", "-o"], "echo held && exec sleep 60");
        Assert.Equal("held", holder.StandardOutput.ReadLine());

        var refusal = Assert.Throws<FolderInUseException>(() => DataFolder.Open(Host.Folder));
        Assert.Equal(Host.Folder, refusal.Folder);
        // The unreadable settings still have their own name, so the refused Open did not set them
        // aside; the Open after the kill does.
        Assert.Equal(["folder.lock", "settings.ini"], Directory.GetFiles(Host.Folder).Select(Path.GetFileName).Order());
        Assert.Throws<InvalidOperationException>(() => DataFolder.Path);

        holder.Kill(entireProcessTree: true);
        holder.WaitForExit();
        DataFolder.Open(Host.Folder);
        Assert.True(File.Exists(settings + ".damaged1"));
    }

    [Fact]
    public void ALinkOrAFolderInPlaceOfTheLockIsNoObstacle()
    {
        var elsewhere = Path.Combine(Host.Folder, "elsewhere");
        DataFolder.Close();
        File.Delete(LockFile);
        // The link's target does not exist, so an Open that followed the link would create it.
        File.CreateSymbolicLink(LockFile, elsewhere);
        DataFolder.Open(Host.Folder);
        Assert.False(File.Exists(elsewhere));

        DataFolder.Close();
        File.Delete(LockFile);
        Directory.CreateDirectory(LockFile);
        DataFolder.Open(Host.Folder);
        Assert.True(Directory.Exists(LockFile + ".damaged1"));
        Assert.True(OthersFindItTaken());
    }

    [Fact]
    public void AFolderWhereNothingMayBeWrittenIsStillReadWithoutALock()
    {
        // No file can be made there, not even by the administrator.
        DataFolder.Open("/sys/fs");
        Assert.Equal("/sys/fs", DataFolder.Path);
        Assert.False(File.Exists("/sys/fs/folder.lock"));
    }

    private bool OthersFindItTaken()
    {
        // With -n flock gives up at once with a non-zero code when the lock is held; otherwise it
        // runs true and exits with 0.
        using var flock = Flock(["-x", "-n"], "true");
        flock.WaitForExit();
        return flock.ExitCode != 0;
    }

    private Process Flock(string[] options, string command) =>
        Process.Start(new ProcessStartInfo("flock", [.. options, LockFile, "sh", "-c", command]) { RedirectStandardOutput = true })!;
}
