/*
 * Writes a running mission to a single file and reads it back, and commits the commander and
 * troops to that battle in PlayerData or releases them. WriteBattle and ReadBattle mirror each
 * other: the file names no fields, so a value added, removed or moved in one must change in the
 * other too. loadDataFromFile empties the board, reads the battle, checks its digest and
 * references, then repairs odd numbers and writes the mended battle back. Bad data on the way
 * leads to AbandonSave, after which LoadBattle starts from the scenario instead.
 */
using static Marchfield.Game.BinaryExtensions;

namespace Marchfield.Game;

// The file that holds an unfinished battle.
public sealed partial class BoardLogic
{
    /// <summary>
    /// The floor for the padded turn record is itself a power of two, so the stored length is one
    /// in either case.
    /// </summary>
    private const int SmallestTurnRecord = 256;

    private static string SavePath => Global.BattleSavePath(Global.CurrentLevel, Global.m_diffMode);

    /// <summary>Saves the battle, from round 2 on, and commits its commander and troops to it.</summary>
    public void saveToFile()
    {
        if (!IsMission || RoundCount <= 1)
        {
            return;
        }

        // The write comes first, so that troops are committed here only to a battle that is on
        // disk. When it fails, needSavePlayerData stays set for the next attempt.
        if (TryWriteSave() && (CommitArmy() || needSavePlayerData))
        {
            PlayerData.saveToFile();
            needSavePlayerData = false;
        }
    }

    /// <summary>Continues the saved battle. False, with the board left empty, when the save is missing or had to be set aside.</summary>
    public bool loadDataFromFile()
    {
        try
        {
            var saved = PlainFile.Read(SavePath) ?? throw new FileNotFoundException("It has gone.", SavePath);
            using var reader = new BinaryReader(new MemoryStream(saved));
            RemoveAllPieces();
            ReadBattle(reader);
            // Repair has to follow ReadBattle, because the digest covers the bytes as they were
            // written, before any number is mended. The answer of TryWriteSave is ignored: play
            // goes on with the mended values even when they cannot be stored.
            if (RepairSavedValues() is { Any: true } mends)
            {
                Log.Warning($"The battle save {SavePath} held what no battle produces, and is mended: {mends}");
                TryWriteSave();
            }
        }
        catch (Exception e) when (e.IsBadData())
        {
            Log.Warning($"The battle save {SavePath} cannot be read: {e.Message}");
            AbandonSave();
            return false;
        }

        // CommitArmy answers for troops only, so a commander is a reason of its own to store
        // PlayerData.
        if (CommitArmy() || Global.m_leaderIdx >= 0)
        {
            PlayerData.saveToFile();
        }

        isfirstTrunInLoadFile = true;
        return true;
    }

    /// <summary>Deletes the save and frees its commander and troops.</summary>
    public void deleteRecord()
    {
        if (IsMission)
        {
            // A deletion refused by the file system is logged and swallowed in there, so the army
            // is freed either way.
            TryWithSaveFile(FileUtils.DeleteFile);
            FreeArmy();
        }
    }

    /// <summary>Writes the battle as it stands; when that fails the player is told, and the round before stays.</summary>
    private bool TryWriteSave()
    {
        if (AtomicFile.Write(SavePath, WriteBattle()) is not { } failure)
        {
            return true;
        }

        PlayerNotices.PostWriteFailure("key_battle_not_saved", failure);
        return false;
    }

    /// <summary>Answers whether a troop was newly committed.</summary>
    private static bool CommitArmy()
    {
        var country = Global.CurrentLevel.m_country;
        // Negative entries are skipped and a repeated troop counts once: [4, 4, -1] with 4 unused
        // gives [4], and the answer is true. ToList fixes the selection, so the filter does not
        // run again while troops are being added.
        var uncommitted = Global.m_troopIdxInGame.Where(troop => troop >= 0 && !PlayerData.isTroopUsed(troop)).Distinct().ToList();
        uncommitted.ForEach(troop => PlayerData.addUsedTroop(troop, (int)country));
        if (Global.m_leaderIdx >= 0)
        {
            PlayerData.addUsedGeneral(Global.m_leaderIdx, country, Global.CurfightLevel, Global.m_diffMode);
        }

        return uncommitted.Count > 0;
    }

    private static void FreeArmy()
    {
        PlayerData.removeUsedToopInLevel(Global.CurfightLevel, Global.m_diffMode, Global.CurrentLevel.m_country);
        PlayerData.removeUsedGeneral(Global.CurfightLevel, Global.m_diffMode, Global.CurrentLevel.m_country);
        PlayerData.saveToFile();
    }

    // A file that will not go must not keep the battle from ending, or from starting afresh.
    private static void TryWithSaveFile(Action<string> change)
    {
        try
        {
            if (PlainFile.Exists(SavePath))
            {
                change(SavePath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The battle save {SavePath} cannot be removed.", e);
        }
    }

    /// <summary>
    /// Each entry is the type as an int, then its number, and ReadTally relies on that order. The
    /// kill tasks nest one such tally under each of their keys.
    /// </summary>
    private static void WriteTally(BinaryWriter writer, Dictionary<pieces_type, int> tally) => writer.WriteList(tally, entry =>
    {
        writer.Write((int)entry.Key);
        writer.Write(entry.Value);
    });

    private static Dictionary<pieces_type, int> ReadTally(BinaryReader reader) =>
        reader.ReadMap(r => ((pieces_type)r.ReadInt32(), r.ReadInt32()));

    private byte[] WriteBattle()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Array.ForEach([m_CurrentPlayerCountry, m_curEnemyNum, curPlayerUnitNum, mCurKillNum, mAllLost], writer.Write);
        writer.WriteIntList(mCountries);
        writer.WriteIntList(mCountrySide);
        writer.WriteIntList(m_enemyTech ?? []);
        // ReadBattle takes exactly three troop numbers after the commander, so m_troopIdxInGame
        // must hold three entries, or all that follows is read out of place.
        Array.ForEach([Global.m_leaderIdx, .. Global.m_troopIdxInGame], writer.Write);
        writer.WriteIntList(Global.m_curUsedGeneralIngame);
        WriteTurnState(writer);
        PieceManager.saveToBuffer(writer);
        GameEventManager.WriteBlock(Node, writer);
        writer.WriteList(m_GameTask, task => task.Write(writer));
        writer.WriteList(mBranchTask, task => task.Write(writer));
        WriteTally(writer, m_BuildNumTask);
        writer.WriteList(m_KillNumTask, kills =>
        {
            writer.Write((int)kills.Key);
            WriteTally(writer, kills.Value);
        });
        GeneralManager.onSaveToFile(writer);
        writer.Write(mAiChangeVal);
        writer.Write(mAiChangeRange);
        // ToArray copies the stream before the digest is appended, so the hash covers all the
        // bytes ahead of it. The digest has no length in front and must stay last, because
        // CheckDigest takes whatever is left over as the digest.
        writer.Write(Sha256.HashData(stream.ToArray()));
        return stream.ToArray();
    }

    /// <summary>
    /// Board fields are set while reading, so an exception can leave them half filled, which
    /// AbandonSave then clears up.
    /// </summary>
    private void ReadBattle(BinaryReader reader)
    {
        m_CurrentPlayerCountry = reader.ReadInt32();
        (m_curEnemyNum, curPlayerUnitNum) = (reader.ReadInt32(), reader.ReadInt32());
        (mCurKillNum, mAllLost) = (reader.ReadInt32(), reader.ReadInt32());
        ReadCountries(reader);
        m_enemyTech = reader.ReadOptionalIntList() ?? m_enemyTech;
        var commander = reader.ReadInt32();
        int[] troops = [reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()];
        var usedGenerals = reader.ReadIntList();
        // A negative number means that there is no commander, and passes.
        Expect(commander < 0 || GameConfigData.mGeneralDatas.ContainsKey(commander), "The commander is unknown.");
        ReadTurnState(reader);
        PieceManager.loadFromBuffer(reader);
        Expect(Registry.getPiecesCount() > 0, "The board is empty.");
        GameEventManager.ReadBlock(Node, reader);
        ReadTasks(reader);
        m_BuildNumTask = ReadTally(reader);
        m_KillNumTask = reader.ReadMap(r => ((pieces_type)r.ReadInt32(), ReadTally(r)));
        GeneralManager.onLoadToFile(reader);
        // This must come before CheckDigest, which takes the reader's position as the end of the
        // battle data.
        ReadDefenceSwitch(reader);
        CheckDigest(reader);
        CheckReferences();

        // What outlives the board is only touched once the whole file has proved sound.
        (Global.m_leaderIdx, Global.m_troopIdxInGame) = (commander, troops);
        Global.m_curUsedGeneralIngame.AddRange(usedGenerals);
    }

    // Most wrong bytes still read as a battle, only as another one. A file that ends without a digest is taken as it is.
    private static void CheckDigest(BinaryReader reader)
    {
        // With 1000 bytes read from a file of 1032, the last 32 are the digest, and the reader
        // goes back to 0 to hash the first 1000. A remainder of any other length, except none at
        // all, cannot equal the hash and is refused.
        var length = (int)reader.BaseStream.Position;
        var digest = reader.ReadBytes((int)reader.Remaining());
        reader.BaseStream.Position = 0;
        Expect(digest is [] || digest.SequenceEqual(Sha256.HashData(reader.ReadBytes(length))), "It has changed since it was written.");
    }

    // The record is padded with zeros to a power of two.
    private void WriteTurnState(BinaryWriter writer)
    {
        using var record = FileUtils.SerializeBinary(m_trunData);
        // A record of 300 bytes grows to 512, one of 100 to 256, and one of 512 keeps its size.
        // The length written is the padded one, so ReadTurnState takes the padding along with the
        // record.
        record.SetLength(Math.Max(SmallestTurnRecord, BitOperations.RoundUpToPowerOf2((uint)record.Length)));
        writer.Write((int)record.Length);
        writer.Write(record.ToArray());
    }

    private void ReadTurnState(BinaryReader reader)
    {
        // An object of another type becomes null through the cast and is refused as well.
        m_trunData = FileUtils.DeSerializeBinary(reader.ReadBytes(reader.ReadCount())) as TurnData
            ?? throw new InvalidDataException("The turn state is missing.");
        Expect(!isAiContral() && RoundCount > 0, "A battle is only saved when a turn of the player begins.");
    }

    private void AbandonSave()
    {
        // When the save is missing this does nothing, and the remaining steps still run.
        TryWithSaveFile(path => PlainFile.SetAside(path));
        FreeArmy();
        PlayerNotices.Post("key_battle_save_damaged");
        // ReadScenario, which comes next, does not itself assign these counts or the two tallies,
        // and it keeps mBranchTask when the scenario brings no such list. Without the reset,
        // values from the broken save would carry over into the new battle.
        RemoveAllPieces();
        (m_curEnemyNum, curPlayerUnitNum, mCurKillNum, mAllLost) = (0, 0, 0, 0);
        (mBranchTask, m_BuildNumTask, m_KillNumTask) = ([], [], []);
        GeneralManager.init(this);
    }
}
