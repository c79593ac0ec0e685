namespace Marchfield.Engine;

/// <summary>The folder that holds the player's saves, settings and log.</summary>
public static class DataFolder
{
    private static string? current;

    public static string Path => current ?? throw new InvalidOperationException("No data folder has been opened.");

    /// <summary>Where this system expects an application to keep a user's data.</summary>
    public static string DefaultFor(string application)
    {
        var kind = OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;
        var root = Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify);
        return System.IO.Path.Combine(root, OperatingSystem.IsLinux() ? application.ToLowerInvariant() : application);
    }

    /// <summary>Creates the folder if need be and reads the settings in it.</summary>
    public static void Open(string path)
    {
        current = Directory.CreateDirectory(path).FullName;
        Settings.Load(PathOf("settings.ini"));
    }

    public static string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    private static void ResetStatics() => current = null;
}
