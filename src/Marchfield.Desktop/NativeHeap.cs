using System.Runtime.InteropServices;

namespace Marchfield.Desktop;

/// <summary>
/// The memory that Skia and the graphics driver take from the C library. Left alone, glibc keeps freed bitmaps for itself, in a heap
/// for each thread: some 100 MB after a few battles.
/// </summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Has threads share their heaps, and large bitmaps go back to the system when they are freed. Lower thresholds would also catch
    /// the buffers that the driver takes anew in every frame, and slow it.
    /// </summary>
    public static void KeepSmall()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is not null)
        {
            set(MostArenas, 2);
            set(MapThreshold, 256 << 10);
            set(TrimThreshold, 4 << 20);
        }
    }

    /// <summary>Gives back the free pages between what is in use.</summary>
    internal static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
