using System.Runtime.InteropServices;

namespace Marchfield.Desktop;

/// <summary>The memory that Skia and the graphics driver take from the C library.</summary>
public static unsafe class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Left alone, glibc keeps freed bitmaps for itself, in a heap for each thread: some 100 MB after a few battles.
    /// Call this before threads start.
    /// </summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MapThreshold, 128 << 10);
            set(MostArenas, 2);
        }
    }
}
