using System.Runtime.InteropServices;

namespace Marchfield.Desktop;

/// <summary>
/// Holds back the X server's errors while the window and its OpenGL are set up. Xlib would end the process at the first one, as it
/// does when a display offers GLX and no driver for it can be loaded, and the player would be left with a dump of request numbers.
/// </summary>
internal sealed unsafe class XErrors : IDisposable
{
    [KeptAcrossResets("counts from naught each time a trap is set")]
    private static int count;
    private readonly delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>> setHandler;
    private readonly delegate* unmanaged<nint, nint, int> previous;

    private XErrors(nint setHandler)
    {
        this.setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)setHandler;
        count = 0;
        previous = this.setHandler(&Note);
    }

    /// <summary>Whether an error has come since the trap was set.</summary>
    public bool Caught => count > 0;

    /// <returns>Null where the window is not on X.</returns>
    public static XErrors? Trap(string? videoDriver) =>
        videoDriver == "x11" && NativeLibrary.TryLoad("libX11.so.6", out var x11)
            && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler)
            ? new XErrors(setHandler)
            : null;

    public void Dispose() => setHandler(previous);

    [UnmanagedCallersOnly]
    private static int Note(nint display, nint error)
    {
        Interlocked.Increment(ref count);
        return 0;
    }
}
