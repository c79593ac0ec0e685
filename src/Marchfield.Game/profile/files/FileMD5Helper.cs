using System.Security.Cryptography;

namespace Marchfield.Game;

/// <summary>File digests.</summary>
public static class FileMD5Helper
{
    /// <summary>The file's MD5 digest; empty when it is missing or cannot be read.</summary>
    public static string GenerateFileMD5Upper(string url)
    {
        try
        {
            using var stream = FileUtils.getFileStream(url);
            return stream == null ? "" : byteArrayToString(MD5.HashData(stream));
        }
        catch (Exception e) when (e.IsBadData())
        {
            Log.Warning($"Could not read {url}: {e.Message}");
            return "";
        }
    }

    public static string byteArrayToString(byte[] arrInput) => Convert.ToHexString(arrInput);
}
