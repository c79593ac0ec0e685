using static Marchfield.Game.BinaryExtensions;

namespace Marchfield.Game;

/// <summary>
/// A profile ends in a SHA-256 digest of what precedes it, and its version text says so, since the start is all that a cut file keeps.
/// Without it a file cut between two optional groups, or a wrong byte that still makes sense, would load as another profile.
/// </summary>
internal static class ProfileSeal
{
    /// <summary>What the version text of a profile with a digest ends in.</summary>
    public const string Mark = "+sha256";

    public static byte[] Seal(byte[] body) => [.. body, .. Sha256.HashData(body)];

    /// <summary>The profile without its digest. Files from before the digest are taken as they are.</summary>
    public static byte[] Open(byte[] image)
    {
        if (!IsSealed(image))
        {
            return image;
        }

        var length = image.Length - Sha256.HashSizeInBytes;
        Expect(length > 0 && Sha256.HashData(image.AsSpan(0, length)).AsSpan().SequenceEqual(image.AsSpan(length)), "It has changed since it was written.");
        return image[..length];
    }

    private static bool IsSealed(byte[] image)
    {
        using var reader = new BinaryReader(new MemoryStream(image));
        try
        {
            return reader.ReadString().EndsWith(Mark, StringComparison.Ordinal);
        }
        catch (Exception e) when (e.IsBadData())
        {
            // The reading proper says what is wrong.
            return false;
        }
    }
}
