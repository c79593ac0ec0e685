using static Marchfield.Game.BinaryExtensions;

namespace Marchfield.Game;

/// <summary>A troop's state as one of the unit types that it can take.</summary>
public sealed class TroopItem(int pieceId)
{
    public const int ExtraSkillSlots = 5;

    public int m_id = pieceId;
    public int m_lv;
    public int m_exp;

    /// <summary>Hit points as a share of full.</summary>
    public float m_hpPercent = 1;

    public int[] m_extraSkillId = NoSkills();

    /// <summary>When the current recovery started.</summary>
    public DateTime m_preRecuitTime = Clock.Now;

    /// <summary>It is recovering from being destroyed.</summary>
    public bool m_isNeedRecuit;

    // A stored state starts with its unit type plus one of these, which says how much follows.
    private const int WithSkills = 10000;
    private const int WithExperience = 20000;
    private const int WithRecovery = 30000;

    internal static int[] NoSkills() => [.. Enumerable.Repeat(-1, ExtraSkillSlots)];

    internal static TroopItem Read(BinaryReader reader)
    {
        var marker = reader.ReadInt32();
        var item = new TroopItem(reader.ReadInt32()) { m_lv = reader.ReadInt32() };
        item.m_exp = marker >= WithExperience ? reader.ReadInt32() : 0;
        item.m_hpPercent = reader.ReadSingle();
        if (marker >= WithSkills && reader.ReadIntList() is { Count: >= ExtraSkillSlots } skills)
        {
            item.m_extraSkillId = [.. skills];
        }

        if (marker is >= WithSkills and < WithExperience)
        {
            item.ConvertFromTenLevels();
        }

        if (marker >= WithRecovery)
        {
            item.m_preRecuitTime = reader.ReadDate();
            item.m_isNeedRecuit = reader.ReadInt32() == 1;
        }

        Expect(GameConfigData.mPiecesConfig.ContainsKey(item.m_id), $"The unit type {item.m_id} is unknown.");
        Expect(float.IsFinite(item.m_hpPercent), "A troop's hit points are no number.");
        return item;
    }

    internal void Write(BinaryWriter writer)
    {
        writer.Write(m_id + WithRecovery);
        writer.Write(m_id);
        writer.Write(m_lv);
        writer.Write(m_exp);
        writer.Write(m_hpPercent);
        writer.WriteIntList(m_extraSkillId);
        writer.WriteDate(m_preRecuitTime);
        writer.Write(m_isNeedRecuit ? 1 : 0);
    }

    /// <summary>Troops once had ten levels and no experience.</summary>
    private void ConvertFromTenLevels()
    {
        if (m_lv < 4 || !GameConfigData.mLevelInfoData.TryGetValue(m_lv - 1, out var below))
        {
            return;
        }

        m_exp = below.m_troopAllExp;
        m_lv = m_lv switch
        {
            4 => 6,
            5 => 9,
            6 => 11,
            7 => 13,
            8 => 15,
            9 => 19,
            _ => m_lv,
        };
    }
}
