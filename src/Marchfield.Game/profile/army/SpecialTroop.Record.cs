/*
 * Stores a troop as a flat binary record and reads it back. The fields carry no names or tags, so
 * both methods must keep the same order and widths; only each TroopItem starts with a marker of
 * its own layout.
 */
namespace Marchfield.Game;

public sealed partial class SpecialTroop
{
    public void writeToBinnary(BinaryWriter writer)
    {
        writer.Write(m_idx);
        writer.Write(m_name);
        writer.Write((byte)m_countryId);
        writer.Write(m_piecesId);
        writer.Write(m_iconId);
        writer.Write(RankExp);
        // The field is written, not SortIdx, whose getter would turn an unset 0 into m_idx + 1.
        writer.Write(m_sortIdx);
        writer.Write(Exp);
        writer.Write(m_battleNum);
        writer.Write(m_mainAtkDamage);
        writer.WriteList(m_useablePiecesData.Values, item => item.Write(writer));
        writer.WriteList(m_killedNum, kills =>
        {
            writer.Write((byte)kills.Key);
            writer.Write(kills.Value);
        });
    }

    public void readFromBinnary(BinaryReader reader)
    {
        m_idx = reader.ReadInt32();
        m_name = reader.ReadString();
        m_countryId = (CountryType)reader.ReadByte();
        m_piecesId = reader.ReadInt32();
        m_iconId = reader.ReadInt32();
        RankExp = reader.ReadInt32();
        m_sortIdx = reader.ReadInt32();
        Exp = reader.ReadInt32();
        m_battleNum = reader.ReadInt32();
        m_mainAtkDamage = reader.ReadInt32();
        m_useablePiecesData = reader.ReadMap(r =>
        {
            var item = TroopItem.Read(r);
            return (item.m_id, item);
        });
        m_killedNum = reader.ReadMap(r => ((CountryType)r.ReadByte(), r.ReadInt32()));
        // Current looks up this key. TroopItem.Read has refused unknown unit types, so Config
        // finds its row too.
        BinaryExtensions.Expect(isHaveTroopItem(m_piecesId), "A troop has no state for its own unit type.");
        BinaryExtensions.Expect(Enum.IsDefined(m_countryId), "A troop's country is unknown.");
    }

    internal static SpecialTroop Read(BinaryReader reader)
    {
        // The private constructor adds no TroopItem, so the states come from the record alone.
        var troop = newInstance();
        troop.readFromBinnary(reader);
        return troop;
    }
}
