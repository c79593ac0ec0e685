using System.Runtime.InteropServices;

namespace Marchfield.Desktop;

/// <summary>
/// The memory that Skia and the graphics driver take from the C library. Left alone, glibc keeps freed bitmaps for itself, in a heap
/// for each thread: some 100 MB after a few battles.
/// </summary>
public static unsafe class NativeHeap
{
    private const int MostArenas = -8;

    /// <summary>Has the threads that start from now on share their heaps, so that one reuses what another has freed.</summary>
    public static void KeepSmall()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is not null)
        {
            set(MostArenas, 2);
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
