/*
 * Saves and restores a unit through two binary layouts: a battle record that carries its running
 * state, and a shorter scenario record laid over what the template set up. Fields carry no names
 * or lengths, so each reader must consume exactly what its writer wrote, in the same order. Both
 * readers pass the id through the same range check, then check the general, country and troop
 * against the game tables, and finish with the optional production data.
 */
namespace Marchfield.Game;

// The unit's records in the battle save and in the scenario file.
public sealed partial class PiecesLogic
{
    /// <summary>Added to the id to mark a record that also holds a version, the revivals and the move limit.</summary>
    private const int CurrentFormatMark = 10_000_000;

    public int mSaveVersionId = CurrentFormatMark;

    public void writeToStream(BinaryWriter writer)
    {
        ReserveId(m_guid);
        // The sum tells the reader which layout follows: id 42 is stored as 10,000,042, which is
        // at or above the mark, so the version, revivals and move limit are read next. A record
        // starting with a plain 42 goes straight on to the piece data, and those three fields keep
        // their present values.
        writer.Write(m_guid + CurrentFormatMark);
        writer.Write(mSaveVersionId);
        writer.Write(mDieNum);
        writer.Write(mLimitMoveTurn);
        mPiecesData.Write(writer);
        // The flag goes first because the reader has no other way to know whether construction
        // data follows.
        writer.Write(mBuildData != null);
        mBuildData?.Write(writer);
        var production = Node.TryGet<ProductAI>();
        writer.Write(production != null);
        production.Live()?.saveToFile(writer);
    }

    /// <exception cref="InvalidDataException">The record holds a value that no battle can produce.</exception>
    public PiecesData readFromBuffer(BinaryReader reader)
    {
        // The right side is evaluated before the assignment, so the new data takes over the piece
        // index that the unit has now.
        mPiecesData = new PiecesData { mPiecesIdx = PiecesIdx };
        var id = reader.ReadInt32();
        if (id >= CurrentFormatMark)
        {
            id -= CurrentFormatMark;
            mSaveVersionId = reader.ReadInt32();
            mDieNum = reader.ReadInt32();
            mLimitMoveTurn = reader.ReadInt32();
        }

        TakeId(id);
        mPiecesData.Read(reader);
        CheckGeneralAndTroop();
        if (reader.ReadBoolean())
        {
            JoinConstruction(BuildData.Read(reader));
        }

        ReadProductionIf(reader.ReadBoolean(), reader);
        m_isFromserialized = true;
        return mPiecesData;
    }

    /// <summary>Reads a scenario record over the state that the unit's template gave it.</summary>
    public void loadData(BinaryReader reader)
    {
        var record = ScenarioUnitRecord.Read(reader);
        TakeId(record.Id);
        IsPlayerAi = record.IsPlayerAi;
        // An empty name keeps the one from the template; the export writes a missing name as
        // empty.
        AIName = record.AIName.Length > 0 ? record.AIName : AIName;
        mPiecesData.m_GeneralId = record.GeneralId;
        GeneralLevel = record.GeneralLevel;
        CountryIdx = record.Country;
        CountryCamp = record.Camp;
        Rank = record.Rank;
        CheckGeneralAndTroop();
        if (record.TroopSlot is >= 0 and < TroopSlotCount)
        {
            Node.Name = $"p_troop_{record.TroopSlot}";
        }

        ReadProductionIf(record.HasProduction, reader);
    }

    /// <summary>Writes the unit as a scenario record.</summary>
    public void writeExportData(BinaryWriter writer)
    {
        var production = Node.TryGet<ProductAI>();
        new ScenarioUnitRecord
        {
            Id = m_guid,
            IsPlayerAi = IsPlayerAi,
            AIName = AIName ?? "",
            GeneralId = GeneralIdx,
            GeneralLevel = GeneralLevel,
            Country = CountryIdx,
            Camp = CountryCamp,
            Rank = Rank,
            TroopSlot = TroopSlot,
            HasProduction = production != null,
        }.Write(writer);
        production.Live()?.saveToFile(writer);
    }

    /// <summary>
    /// Ids must stay below the mark, or adding it on saving would no longer be reversible by a
    /// single subtraction. A stored 20,000,000 still leaves 10,000,000 after the subtraction and is
    /// rejected.
    /// </summary>
    private void TakeId(int id)
    {
        GUID = id < CurrentFormatMark ? id : throw new InvalidDataException($"{id} is not a unit id.");
        ReserveId(id);
    }

    /// <summary>
    /// Call this only once the general, country and troop ids are loaded. A negative general or
    /// troop id and country -1 pass as none.
    /// </summary>
    private void CheckGeneralAndTroop()
    {
        var generalIsKnown = GeneralIdx < 0 || GameConfigData.mGeneralDatas.ContainsKey(GeneralIdx);
        var countryIsKnown = CountryIdx == -1 || GameConfigData.mCountryConfig.ContainsKey(CountryIdx);
        if (!generalIsKnown || !countryIsKnown || (TroopId >= 0 && getTroopData() == null))
        {
            throw new InvalidDataException($"Unit {m_guid} names an unknown general, country or troop.");
        }
    }

    private void ReadProductionIf(bool isPresent, BinaryReader reader)
    {
        if (isPresent)
        {
            // Adds the component if the node lacks it, so that the production bytes are consumed
            // and the stream stays aligned.
            Node.GetOrAdd<ProductAI>().loadFromBuffer(reader);
        }
    }
}
