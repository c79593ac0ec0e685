/*
 * Turns a unit's state into a flat binary record and back. The record carries no field names, tags
 * or version, so Read must take the same types in the same order as Write puts them. Adding,
 * moving or retyping a field on one side alone shifts everything behind it, including the pieces
 * that follow in the save, and a change on both sides makes existing saves unreadable.
 */
namespace Marchfield.Game;

public sealed partial class PiecesData
{
    /// <summary>Writes the fields in the order of the battle save.</summary>
    internal void Write(BinaryWriter writer)
    {
        writer.Write(m_isPlayerAi);
        writer.Write(m_GeneralId);
        writer.Write(m_GeneralLevl);
        writer.Write(m_troopId);
        writer.Write(countryIdx);
        writer.Write(countryCamp);
        writer.Write(m_isMoved);
        writer.Write(m_isAttack);
        writer.Write(m_allHp);
        writer.Write(m_curHp);
        writer.Write(m_curOil);
        writer.Write(m_allOil);
        writer.Write(m_curBullet);
        writer.Write(m_allBullet);
        writer.Write(m_rank);
        writer.Write(m_exp);
        writer.Write(m_shiqi);
        writer.Write(m_baoweiShiqi);
        writer.Write(m_assistMorale);
        writer.Write(m_supplyMorale);
        writer.Write(m_stayMorale);
        writer.Write(m_generalMorale);
        // No length is written. Read takes HexGrid.Axes flags, so the array must have exactly that
        // many entries.
        foreach (var pincered in m_crossState)
        {
            writer.Write(pincered);
        }

        writer.Write(m_lowMoraleTurn);
        // BinaryWriter throws on a null string, so a missing name is stored as an empty one and
        // comes back empty, not null.
        writer.Write(m_AIName ?? "");
        writer.Write(m_killNum);
        writer.Write(m_ishide);
        // The ids of the carried units; loading uses them to put passengers back into this
        // carrier.
        writer.WriteIntList(m_zhuangzaiGuid);
        writer.Write(m_isRanShao);
        writer.Write(m_isRanShaoNum);
        writer.Write(m_ranshaoVal);
        writer.Write(m_isdroping);
        writer.Write(mTileId);
        writer.Write(mPreTileId);
        writer.Write(m_MoveTargetTileId);
    }

    /// <summary>Reads what <see cref="Write"/> wrote.</summary>
    /// <exception cref="InvalidDataException">A value is one that no battle can produce.</exception>
    internal void Read(BinaryReader reader)
    {
        m_isPlayerAi = reader.ReadBoolean();
        m_GeneralId = reader.ReadInt32();
        m_GeneralLevl = reader.ReadInt32();
        m_troopId = reader.ReadInt32();
        countryIdx = reader.ReadInt32();
        countryCamp = reader.ReadInt32();
        m_isMoved = reader.ReadBoolean();
        m_isAttack = reader.ReadBoolean();
        m_allHp = reader.ReadSingle();
        m_curHp = reader.ReadSingle();
        m_curOil = reader.ReadInt32();
        m_allOil = reader.ReadInt32();
        m_curBullet = reader.ReadInt32();
        m_allBullet = reader.ReadInt32();
        m_rank = reader.ReadInt32();
        m_exp = reader.ReadInt32();
        m_shiqi = reader.ReadInt32();
        m_baoweiShiqi = reader.ReadInt32();
        m_assistMorale = reader.ReadInt32();
        m_supplyMorale = reader.ReadInt32();
        m_stayMorale = reader.ReadInt32();
        m_generalMorale = reader.ReadInt32();
        for (var axis = 0; axis < HexGrid.Axes; axis++)
        {
            // Fills the existing array in place, whereas the list of carried units below is
            // replaced by a new one.
            m_crossState[axis] = reader.ReadBoolean();
        }

        m_lowMoraleTurn = reader.ReadInt32();
        m_AIName = reader.ReadString();
        m_killNum = reader.ReadInt32();
        m_ishide = reader.ReadBoolean();
        m_zhuangzaiGuid = reader.ReadIntList();
        m_isRanShao = reader.ReadBoolean();
        m_isRanShaoNum = reader.ReadInt32();
        m_ranshaoVal = reader.ReadSingle();
        m_isdroping = reader.ReadBoolean();
        mTileId = reader.ReadInt32();
        mPreTileId = reader.ReadInt32();
        m_MoveTargetTileId = reader.ReadInt32();
        // The finite checks are needed besides the comparison, because NaN < 0 is false and would
        // pass. A maximum of 0 is accepted, and so is a negative current value: 100 and -5 pass,
        // -1 and 50 do not. The check comes after the last read, so the fields are already
        // overwritten when it throws.
        if (!float.IsFinite(m_allHp) || !float.IsFinite(m_curHp) || m_allHp < 0)
        {
            throw new InvalidDataException($"Unit {m_guid} has impossible hit points.");
        }
    }
}
