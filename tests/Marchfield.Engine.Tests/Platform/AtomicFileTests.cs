/*
 * Checks that failed writes are sorted into causes, once through a real write that cannot succeed
 * and then by passing exceptions straight to AtomicFile.Cause.
 */
namespace Marchfield.Engine.Tests.Platform;

public sealed class AtomicFileTests : EngineTest
{
    [Fact]
    public void AFailedWriteIsPutDownToWhatThePlayerCanMend()
    {
        var file = Path.Combine(Host.Folder, "file");
        // A folder with something in it sits under the target name, so the new file cannot replace
        // it.
        Directory.CreateDirectory(Path.Combine(file, "inside"));
        Assert.Single(Host.ErrorsOf(() => Assert.Equal(WriteFailure.InTheWay, AtomicFile.Write(file, "new"u8))));

        // A full disk, as the system reports it.
        var full = Assert.ThrowsAny<IOException>(() =>
        {
            // Linux's /dev/full refuses a write with the no-space error, so this exception comes
            // from the system itself.
            using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            device.Write(new byte[16]);
            device.Flush(flushToDisk: true);
        });
        Assert.Equal(WriteFailure.DiskFull, AtomicFile.Cause(full, [null]));
        Assert.Equal(WriteFailure.NotAllowed, AtomicFile.Cause(new UnauthorizedAccessException(), [Path.Combine(Host.Folder, "other")]));
        Assert.Equal(WriteFailure.Other, AtomicFile.Cause(new IOException("Input/output error", 5), [null]));
    }
}
