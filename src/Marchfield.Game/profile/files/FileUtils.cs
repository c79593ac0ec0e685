using System.Text;

namespace Marchfield.Game;

/// <summary>The thin layer over the file system. Input and output errors reach the caller.</summary>
public static class FileUtils
{
    public static bool fileExists(string path) => File.Exists(path);

    public static bool dirExists(string path) => Directory.Exists(path);

    public static void createDir(string path) => Directory.CreateDirectory(path);

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>For where a file that will not go, as in a read-only folder, is no reason to stop. The cause is logged.</summary>
    public static void DeleteIfPossible(string path)
    {
        try
        {
            DeleteFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not delete {path}: {e.Message}");
        }
    }

    /// <summary>Truncates the file at once. Saves go through <see cref="AtomicFile"/> instead.</summary>
    public static BinaryWriter CreateFileWithBinary(string path) => new(File.Create(path));

    /// <summary>The file's content in a stream; nothing when there is no file. Only a plain file is read, as far as a bound.</summary>
    public static Stream? getFileStream(string path) => PlainFile.Read(path) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    /// <summary>The content of a packaged resource or, failing that, of a file.</summary>
    public static byte[]? getFileBinaryData(string path) => Resources.ReadBytes(path) ?? ReadIfPresent(path);

    public static string? GetTxtFileContent(string path) => ReadIfPresent(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static void WriteFileByStr(string file_path, string file_name, string str_data)
    {
        createDir(file_path);
        var path = Path.Combine(file_path, file_name);
        var isNew = !File.Exists(path);
        File.WriteAllText(path, str_data + Environment.NewLine);
        if (isNew)
        {
            Log.Info("文件创建成功!");
        }
    }

    /// <summary>A <see cref="TurnData"/> or <see cref="ResourceDataInGame"/> as MS-NRBF, in a stream left at its end.</summary>
    public static MemoryStream SerializeBinary(object request)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        TurnStateFormat.Write(writer, request);
        return stream;
    }

    /// <summary>Reads what <see cref="SerializeBinary"/> wrote; anything else throws <see cref="InvalidDataException"/>.</summary>
    public static object DeSerializeBinary(byte[] buffer) => TurnStateFormat.Read(buffer);

    private static byte[]? ReadIfPresent(string path) => PlainFile.Read(path);
}
