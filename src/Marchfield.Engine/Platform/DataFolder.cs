namespace Marchfield.Engine;

/// <summary>Another running game holds the data folder.</summary>
public sealed class FolderInUseException(string folder) : IOException($"{folder} is in use by another running copy.")
{
    public string Folder { get; } = folder;
}

/// <summary>The folder that holds the player's saves, settings and log. One running game at a time has it.</summary>
public static class DataFolder
{
    private const string LockName = "folder.lock";

    private static string? current;
    private static FileStream? claim;

    public static string Path => current ?? throw new InvalidOperationException("No data folder has been opened.");

    /// <summary>Where this system expects an application to keep a user's data.</summary>
    public static string DefaultFor(string application)
    {
        var kind = OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;
        var root = Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify);
        return System.IO.Path.Combine(root, OperatingSystem.IsLinux() ? application.ToLowerInvariant() : application);
    }

    /// <summary>Creates the folder if need be, claims it for this process and reads the settings in it.</summary>
    /// <exception cref="FolderInUseException">Another process has it; nothing in it has been read or written.</exception>
    public static void Open(string path)
    {
        Close();
        var folder = Directory.CreateDirectory(path).FullName;
        claim = Claim(folder);
        current = folder;
        Settings.Load(PathOf("settings.ini"));
    }

    /// <summary>Lets another process have the folder. Ending the process does the same, however it ends.</summary>
    public static void Close()
    {
        claim?.Dispose();
        (claim, current) = (null, null);
    }

    public static string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    // Two games on one folder would each write the whole profile over the other's. The system holds the lock for the open file, and
    // lets go of it when the process ends, by a kill or a crash too, so a lock left behind never shuts the player out.
    // A folder where not even the lock can be made is one where no copy can save, and so two of them there lose nothing.
    private static FileStream? Claim(string folder)
    {
        var path = System.IO.Path.Combine(folder, LockName);
        try
        {
            ClearTheWay(path);

            // Unshared, the file is locked for as long as it is open: by flock on Unix, by its sharing mode on Windows.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException) when (IsHeld(path))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be made, so nothing keeps another copy off the folder: {e.Message}");
            return null;
        }
    }

    // A link would lock a file elsewhere, and a folder could not be opened at all.
    private static void ClearTheWay(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
        {
            File.Delete(path);
        }
        else if (Directory.Exists(path))
        {
            PlainFile.SetAside(path);
        }
    }

    // Another failure to open, such as a full disk, is no sign of another copy.
    private static bool IsHeld(string path)
    {
        try
        {
            using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e is not (FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException);
        }
    }

    private static void ResetStatics() => Close();
}
