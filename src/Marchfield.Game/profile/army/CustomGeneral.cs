namespace Marchfield.Game;

/// <summary>The general whose name, portrait and commander skill the player chooses.</summary>
public sealed class CustomGeneral : General
{
    /// <summary>Each commander skill that he may choose keeps a level of its own.</summary>
    public Dictionary<int, int> mMainSkillLevel = [];

    public string mName;

    /// <summary>The chosen entry of <see cref="Portraits"/>.</summary>
    public int mIconIdx;

    /// <summary>As many characters as the name field takes.</summary>
    public const int NameLimit = 16;

    private const int mSaveId = 0;

    public CustomGeneral(GeneralData data)
        : base(data.m_idx)
    {
        mName = data.m_name;

        // A custom general's slots are all read from the learned skills, just as they are after loading.
        otherSkill = [.. data.skillidx];
        OfferMainSkills(data);
    }

    public CustomGeneral(General general)
        : base(general.m_idx)
    {
        Level = general.Level;
        mName = general.getGeneralName();
        otherSkill = general.getSkillIndex();
        otherSkillLevel = general.OtherSkillLevel;

        // The table row names only his first commander skill, which must not displace the chosen one.
        if (general.otherSkill[0] != NoSkill)
        {
            otherSkill[0] = general.otherSkill[0];
        }
    }

    public string[] Portraits => Config.m_icon.Split(',');

    public override void saveData(BinaryWriter writer)
    {
        base.saveData(writer);
        writer.Write(mSaveId);
        writer.WriteList(mMainSkillLevel, skill =>
        {
            writer.Write(skill.Key);
            writer.Write(skill.Value);
        });
        writer.Write(mName);
        writer.Write(mIconIdx);
    }

    /// <summary>Reads what follows the record that every general has.</summary>
    public override void loadData(BinaryReader reader)
    {
        _ = reader.ReadInt32(); // The save id.
        mMainSkillLevel = reader.ReadMap(r => (r.ReadInt32(), r.ReadInt32()));
        mName = reader.ReadString();
        mIconIdx = reader.ReadInt32();
        OfferMainSkills(Config);
    }

    public override int[] getSkillIndex() => [otherSkill[0], .. base.getSkillIndex()[1..]];

    public override int getSkillIdxBySortIdx(int sortIdx) => sortIdx == 0 ? otherSkill[0] : base.getSkillIdxBySortIdx(sortIdx);

    public override void setSkillLevel(int sortIdx, int lv)
    {
        base.setSkillLevel(sortIdx, lv);
        if (sortIdx == 0)
        {
            mMainSkillLevel[otherSkill[0]] = lv;
        }
    }

    public override string getGeneralName() => mName.Length > 0 ? mName : mName = Config.m_name;

    public void setGeneralName(string pName) => mName = pName;

    public override string getIcon() => Portraits[mIconIdx];

    public override int maxSkillNum() => Config.m_skillNumMax + Config.mSkillNumCoe.Count(level => Level >= level);

    public int getMainSkillLevel(int skillId) => mMainSkillLevel[skillId];

    public void setMainSkill(int skillId) => changeSkill(0, skillId, mMainSkillLevel[skillId]);

    private void OfferMainSkills(GeneralData data)
    {
        foreach (var skill in data.mMianSkillIdx ?? [])
        {
            mMainSkillLevel.TryAdd(skill, 0);
        }
    }
}
