/*
 * Checks the sentence that refuses a window too large for the display, and that an X error is
 * noted by the trap while the process lives on. The second test starts an Xvfb server of its own
 * and calls Xlib directly, so it needs no real display.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Marchfield.Desktop;

namespace Marchfield.Game.Tests;

public sealed class WindowTests
{
    private const string X11 = "libX11.so.6";
    private const int Terminate = 15;

    /// <summary>
    /// A window of exactly the display's size gives null, while one more pixel of width is refused.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, null)]
    [InlineData(1281, 720, "Marchfield cannot open a window of 1281x720 on a display of 1280x720.")]
    [InlineData(100000, 100000, "Marchfield cannot open a window of 100000x100000 on a display of 1280x720.")]
    public void ASizeThatTheDisplayCannotHoldIsRefusedInASentence(int width, int height, string? refusal) =>
        Assert.Equal(refusal, GameWindow.SizeRefusal("Marchfield", (width, height), (1280, 720)));

    [Fact]
    public void AnXErrorDuringTheSetUpIsNotedInsteadOfEndingTheGame()
    {
        // With -displayfd 1 the server picks a free display number and prints it once it is ready,
        // so reading that line also waits for the start.
        using var server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -nolisten tcp") { RedirectStandardOutput = true })!;
        try
        {
            var display = XOpenDisplay($":{server.StandardOutput.ReadLine()}");
            Assert.NotEqual(0, display);
            using (var errors = XErrors.Trap("x11")!)
            {
                // No window has this id, so the server answers with an error, which Xlib on its own would end the process over.
                _ = XDestroyWindow(display, 1);
                // Xlib only queues the request above. XSync sends it and waits until the server
                // has dealt with it, so the error has arrived before Caught is read.
                _ = XSync(display, 0);
                Assert.True(errors.Caught);
            }

            _ = XCloseDisplay(display);
        }
        finally
        {
            // Asked rather than killed, the server takes its socket and lock file with it.
            _ = Kill(server.Id, Terminate);
            server.WaitForExit();
        }
    }

    [DllImport(X11, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(X11)]
    private static extern int XDestroyWindow(nint display, nuint window);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
