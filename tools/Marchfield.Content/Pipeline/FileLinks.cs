using System.Runtime.InteropServices;

namespace Marchfield.Content.Pipeline;

/// <summary>Hard links, which the base library does not make.</summary>
internal static partial class FileLinks
{
    /// <summary>
    /// Puts <paramref name="source"/>'s contents at <paramref name="target"/>, as a second name of the same file where the file system
    /// allows it (the cache on another disk does not), and as a copy otherwise. Whatever was at the target goes first: writing through
    /// it could change a file that the cache shares.
    /// </summary>
    public static void LinkOrCopy(string source, string target)
    {
        File.Delete(target);
        if (!Link(source, target))
        {
            File.Copy(source, target);
        }
    }

    private static bool Link(string source, string target) =>
        OperatingSystem.IsWindows() ? CreateHardLink(target, source, 0) : link(source, target) == 0;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string existing, string created);

    [LibraryImport("kernel32", EntryPoint = "CreateHardLinkW", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CreateHardLink(string created, string existing, nint security);
}
