namespace Marchfield.Game;

/// <summary>The rules by which one general learns a passive skill from another.</summary>
public static class GeneralTraining
{
    public static bool CanTeach(GeneralData trainer, GeneralData trainee) =>
        trainer != trainee && trainer.m_canBuy != GeneralBuyType.canNotBuy && trainer.m_countryId >= 0
        && PlayerData.hasGeneral(trainer.m_idx) && IsSameCamp(trainer, trainee);

    public static bool IsSameCamp(GeneralData one, GeneralData other) => one.m_campType.Intersect(other.m_campType).Any();

    /// <summary>Innate skills are never replaced, so he needs a slot that they leave free.</summary>
    public static bool HasRoom(General trainee) => trainee.getSkillNumInit() < trainee.maxSkillNum();

    /// <summary>Draws one of the trainer's passive skills and rolls for it; null when the lesson fails.</summary>
    public static (int Skill, int Level)? Attempt(General trainer, bool certain)
    {
        var skills = trainer.getSkillIndex().Index().Skip(1).Where(slot => slot.Item != General.NoSkill).ToList();
        if (skills.Count == 0)
        {
            return null;
        }

        var (slot, skill) = skills[skills.Count == 1 ? 0 : Rng.Range(0, (skills.Count * 100) - 1) / 100];
        var succeeds = ((PassiveSkillData)GameConfigData.m_skillData[skill]).m_rate >= Rng.Range(1, 100);
        return succeeds || certain ? (skill, trainer.getSkillLevelBySortIdx(slot)) : null;
    }

    /// <summary>Only a skill that replaces another keeps the trainer's level.</summary>
    public static void Learn(General trainee, int slot, int skill, int trainerLevel) =>
        trainee.changeSkill(slot, skill, trainee.getSkillIdxBySortIdx(slot) == General.NoSkill ? 0 : trainerLevel);
}
