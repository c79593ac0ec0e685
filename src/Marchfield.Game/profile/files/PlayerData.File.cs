using static Marchfield.Game.BinaryExtensions;

namespace Marchfield.Game;

public static partial class PlayerData
{
    private const string FileName = "gamedata.assets";

    /// <summary>Set while an unreadable profile that could not be moved away lies where a save would go.</summary>
    private static bool _savingSuspended;

    private static bool _lastSaveFailed;

    public static string FilePath => Global.mWritePath + FileName;

    /// <summary>The save before the last one.</summary>
    public static string PreviousFilePath => FilePath + ".previous";

    /// <summary>Writes the whole profile and the settings. When that fails the old file stays whole and the player is told.</summary>
    public static void saveToFile()
    {
        var failure = _savingSuspended ? WriteFailure.InTheWay : AtomicFile.Write(FilePath, ToBytes(), PreviousFilePath);
        if (failure is { } cause && !_lastSaveFailed)
        {
            PlayerNotices.PostWriteFailure("key_profileNotSaved", cause);
        }

        _lastSaveFailed = failure is not null;
        Settings.Flush();
    }

    /// <summary>Saves again if the last save failed, since the player may have made room meanwhile.</summary>
    public static void RetryFailedSave()
    {
        if (_lastSaveFailed)
        {
            saveToFile();
        }
    }

    /// <summary>The profile as its file holds it.</summary>
    public static byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Transfer(ProfileArchive.Writing(writer));
        return ProfileSeal.Seal(stream.ToArray());
    }

    /// <summary>Reads the settings and the profile; in place of a damaged one, the save before it or else a new one.</summary>
    public static void loadFromFile()
    {
        StampStartTimes();
        LoadSettings();
        Log.Info("Profile: " + FilePath);

        ClearTheWayOfSaves();
        if (!PlainFile.Exists(FilePath))
        {
            RecoverFromLoss();
        }
        else if (!TryLoad(FilePath))
        {
            RecoverFromDamage();
        }

        if (TakeFutureMomentsAsNow())
        {
            saveToFile();
        }
    }

    /// <summary>Reads a profile image, upgrading and repairing it. Bad data throws before anything has changed.</summary>
    public static void setPlayerdataWithReader(BinaryReader br, bool fromwww)
    {
        var image = br.ReadBytes((int)br.Remaining());
        if (!TryAccept(image, "The profile"))
        {
            throw new InvalidDataException("The profile is damaged.");
        }
    }

    /// <summary>Replaces the profile with a downloaded one and abandons every unfinished battle. The caller saves.</summary>
    /// <returns>False, with nothing changed, when the bytes are no profile.</returns>
    public static bool loadFromBackup(byte[] buf)
    {
        if (!TryAccept(buf, "The backup"))
        {
            return false;
        }

        mUseGeneralDatas.Clear();
        mUseTroopDatas.Clear();
        clearLeveSavedData();
        TakeFutureMomentsAsNow();
        return true;
    }

    /// <summary>Why a profile image would not load, or null when it would.</summary>
    public static string? DamageIn(byte[] image)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(ProfileSeal.Open(image)));
            Rehearse(reader);
            return null;
        }
        catch (Exception e) when (e.IsBadData())
        {
            return e.Message;
        }
    }

    /// <summary>Deletes the battle saves of both camps.</summary>
    public static void clearLeveSavedData()
    {
        foreach (var (camp, levels) in GameConfigData.mLevelDatasCamp)
        {
            DeleteBattleSaves(levels.Take(Global.m_maxLevelCamp[(int)camp]));
        }
    }

    private static void DeleteBattleSaves(IEnumerable<LevelData> levels)
    {
        foreach (var level in levels)
        {
            foreach (var difficulty in Enum.GetValues<game_DiffcultMode>())
            {
                FileUtils.DeleteIfPossible(Global.BattleSavePath(level, difficulty));
            }
        }
    }

    private static void Rehearse(BinaryReader reader)
    {
        var start = reader.BaseStream.Position;
        Transfer(ProfileArchive.Rehearsing(reader));
        Expect(reader.Remaining() == 0, "Something follows the last group.");
        reader.BaseStream.Position = start;
    }

    private static bool TryAccept(byte[] image, string source)
    {
        if (DamageIn(image) is { } damage)
        {
            Log.Warning($"{source} is damaged: {damage}");
            return false;
        }

        using var reader = new BinaryReader(new MemoryStream(ProfileSeal.Open(image)));
        Accept(reader);
        return true;
    }

    private static bool TryLoad(string path)
    {
        byte[]? image;
        try
        {
            image = PlainFile.Read(path);
        }
        catch (Exception e) when (e.IsBadData())
        {
            Log.Warning($"Could not read {path}: {e.Message}");
            return false;
        }

        return image is not null && TryAccept(image, path);
    }

    // Something odd in either place would make every save fail, or be pushed out unseen; it never held progress of the game's.
    private static void ClearTheWayOfSaves()
    {
        if (PlainFile.Exists(PreviousFilePath) && !PlainFile.IsPlain(PreviousFilePath))
        {
            PlainFile.SetAside(PreviousFilePath);
        }

        try
        {
            AtomicFile.ClearTheWay(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The way of the next save is not clear: {e.Message}");
        }
    }

    // Without a profile the previous save is the player's progress, which the first save of a new game would push out.
    private static void RecoverFromLoss()
    {
        if (!PlainFile.Exists(PreviousFilePath))
        {
            initData();
        }
        else if (TryLoad(PreviousFilePath))
        {
            PlayerNotices.Post("key_profileMissing");
            saveToFile();
        }
        else
        {
            PlayerNotices.Post("key_profileMissingLost", Path.GetFileName(SetAside(PreviousFilePath)));
            initData();
        }
    }

    private static void RecoverFromDamage()
    {
        var keptAs = Path.GetFileName(SetAside(FilePath));
        if (PlainFile.Exists(PreviousFilePath) && TryLoad(PreviousFilePath))
        {
            PlayerNotices.Post("key_profileRestored", keptAs);
            saveToFile();
            return;
        }

        if (PlainFile.Exists(PreviousFilePath))
        {
            SetAside(PreviousFilePath);
        }

        PlayerNotices.Post("key_profileLost", keptAs);
        initData();
    }

    /// <returns>Where the file now lies.</returns>
    private static string SetAside(string path)
    {
        if (PlainFile.SetAside(path) is { } aside)
        {
            return aside;
        }

        Log.Error($"Nothing is saved in this run, since {path} would be written over.");
        _savingSuspended = true;
        return path;
    }
}
