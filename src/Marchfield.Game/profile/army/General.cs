using static Marchfield.Game.BinaryExtensions;

namespace Marchfield.Game;

/// <summary>
/// A general whom the player owns. Slot 0 is his commander skill; training fills the slots that his table row leaves empty.
/// </summary>
public class General(int id)
{
    public const int NoSkill = -1;

    public int m_idx = id;

    /// <summary>By slot: the skill that he has learned.</summary>
    public int[] otherSkill = [.. Enumerable.Repeat(NoSkill, ConstantData.m_maxSkillNum)];

    /// <summary>By slot: the level of its skill, learned or innate, counted from 0.</summary>
    public int[] otherSkillLevel = new int[ConstantData.m_maxSkillNum];

    private const int PricePerSkillLevel = 800;

    private MaskedInt m_level;

    public int Level { get => m_level.Value; set => m_level = new MaskedInt(value); }

    public int[] OtherSkillLevel => otherSkillLevel;

    public GeneralData Config => GameConfigData.mGeneralDatas[m_idx];

    public static General loadFromBinary(BinaryReader reader)
    {
        var general = new General(0);
        general.loadData(reader);
        if (general.isCustomGeneral())
        {
            general = new CustomGeneral(general);
            general.loadData(reader);
        }

        return general;
    }

    public virtual void saveData(BinaryWriter writer)
    {
        writer.Write(m_idx);
        writer.Write(Level);
        writer.WriteIntList(otherSkill);
        writer.WriteIntList(otherSkillLevel);
    }

    public virtual void loadData(BinaryReader reader)
    {
        m_idx = reader.ReadInt32();
        Level = reader.ReadInt32();
        otherSkill = [.. reader.ReadIntList()];
        otherSkillLevel = [.. reader.ReadIntList()];
        Expect(GameConfigData.mGeneralDatas.ContainsKey(m_idx), $"The general {m_idx} is unknown.");
        Expect(Math.Min(otherSkill.Length, otherSkillLevel.Length) >= ConstantData.m_maxSkillNum, "A general lacks skill slots.");
    }

    public bool isCustomGeneral() => Config.m_countryId == (int)CountryType.None;

    /// <summary>The skill in each slot, innate or learned.</summary>
    public virtual int[] getSkillIndex() =>
        [.. Config.skillidx.Select((innate, slot) => innate == NoSkill ? otherSkill[slot] : innate)];

    public virtual int getSkillIdxBySortIdx(int sortIdx)
    {
        if (!HasSlot(sortIdx))
        {
            return NoSkill;
        }

        var innate = Config.skillidx[sortIdx];
        return innate == NoSkill || isCustomGeneral() ? otherSkill[sortIdx] : innate;
    }

    /// <summary>The level of a slot's skill, no higher than that skill goes.</summary>
    public int getSkillLevelBySortIdx(int sortIdx) =>
        SkillAt(sortIdx) is { } skill ? Math.Min(otherSkillLevel[sortIdx], skill.m_maxLv - 1) : 0;

    public int getSkillLevelBySortIdxDirectly(int sortIdx) => HasSlot(sortIdx) ? otherSkillLevel[sortIdx] : 0;

    public virtual void setSkillLevel(int sortIdx, int lv)
    {
        if (HasSlot(sortIdx))
        {
            otherSkillLevel[sortIdx] = lv;
        }
    }

    public bool changeSkill(int idx, int skillIdx, int level)
    {
        otherSkill[idx] = skillIdx;
        otherSkillLevel[idx] = level;
        return true;
    }

    public int getSkillNum() => Config.skillidx.Where((innate, slot) => innate != NoSkill || otherSkill[slot] != NoSkill).Count();

    /// <summary>The number of his innate passive skills.</summary>
    public int getSkillNumInit() => Config.skillidx.Skip(1).TakeWhile(skill => skill != NoSkill).Count();

    /// <summary>The price of a slot's next level; never affordable for an empty slot.</summary>
    public int getSkillPriceBySortIdx(int sortIdx) =>
        SkillAt(sortIdx) is { } skill
            ? Saturating.Add(skill.m_basePrice, Saturating.Multiply(PricePerSkillLevel, getSkillLevelBySortIdx(sortIdx)))
            : int.MaxValue;

    public float getCoeByType(pieces_type type) => Config.getCoeByPieceType(type, Level);

    public float getMoveCoe() => Config.getMoveCoe(Level);

    public float getMoraleCoe() => Config.getMoraleCoe(Level);

    public virtual string getGeneralName() => Config.m_name;

    public virtual string getIcon() => Config.m_icon;

    /// <summary>The highest usable slot.</summary>
    public virtual int maxSkillNum() => Config.m_skillNumMax;

    internal static bool IsSkillOrNone(int skillId) => skillId == NoSkill || GameConfigData.m_skillData.ContainsKey(skillId);

    private bool HasSlot(int slot) => slot <= maxSkillNum() && slot < ConstantData.m_maxSkillNum;

    private BaseSkillData? SkillAt(int slot) => GameConfigData.m_skillData.GetValueOrDefault(getSkillIdxBySortIdx(slot));
}
