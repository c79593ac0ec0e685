namespace Marchfield.Game;

public sealed partial class SpecialTroop
{
    public bool IsAtTopLevel => getLevel() >= Global.m_troopMaxLv;

    /// <summary>The extra-skill slot that opens at exactly the present level, or -1.</summary>
    public int SlotOfLevel => ConstantData.Get_Skill_Lv.IndexOf(getLevel());

    public bool HasSkillToChoose =>
        Enumerable.Range(0, TroopItem.ExtraSkillSlots).Any(slot => IsSlotOpen(slot) && getExtraSkillId()[slot] < 0);

    public bool IsSlotOpen(int slot) => getLevel() >= ConstantData.Get_Skill_Lv[slot];

    public (int First, int Second) SkillChoices(int slot)
    {
        var skills = ConstantData.troopSkillDic[Global.ArmOf(Config.mType)];
        return (skills[2 * slot], skills[(2 * slot) + 1]);
    }

    /// <summary>Pays for the next level and saves; false when the coins do not suffice or there is no next level.</summary>
    public bool TryBuyLevel()
    {
        if (IsAtTopLevel || !PlayerData.TryPay(RewardType.TYPE_MONEY, nextLevelPrice()))
        {
            return false;
        }

        setExp(GameConfigData.mLevelInfoData[getLevel()].m_troopAllExp);
        setLevel(getLevel() + 1);
        PlayerData.saveToFile();
        return true;
    }
}
