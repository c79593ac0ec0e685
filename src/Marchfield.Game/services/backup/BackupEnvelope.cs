namespace Marchfield.Game;

/// <summary>A profile file as it travels to and from the web service: its length, its bytes and a trailer.</summary>
internal static class BackupEnvelope
{
    public static byte[] Wrap(byte[] profile)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((long)profile.Length);
        writer.Write(profile);
        writer.Write("version," + Settings.GetString("version"));
        return stream.ToArray();
    }

    /// <returns>Null when the envelope is not whole.</returns>
    public static byte[]? Unwrap(byte[] envelope)
    {
        using var reader = new BinaryReader(new MemoryStream(envelope));
        try
        {
            var length = reader.ReadInt64();
            Log.Info($"len:{length}");
            BinaryExtensions.Expect(length >= 0 && length <= reader.Remaining(), "It is shorter than it says.");
            var profile = reader.ReadBytes((int)length);
            _ = reader.ReadString();
            return profile;
        }
        catch (Exception e) when (e.IsBadData())
        {
            Log.Warning($"The downloaded backup is damaged: {e.Message}");
            return null;
        }
    }
}
