namespace Marchfield.Game;

/// <summary>A general's portrait, abilities and skills in battle, on a node of the style "battle_general_card".</summary>
internal static class GeneralCard
{
    /// <summary>The player's general of that id, or else one as the tables define him.</summary>
    public static General OwnedOrUntrained(int id) => PlayerData.getGeneralById(id) ?? new General(id);

    /// <summary>The player's generals are shown under the flag of the country whose mission is being fought.</summary>
    public static void ShowFlagOfLevel(Image flag) => ShowFlag(flag, (int)Global.CurrentLevel.m_country);

    public static void ShowFlag(Image flag, int country)
    {
        flag.Sprite = Sprite.Load(GameConfigData.mCountryConfig[country].mFlagTexture + "_g");
        flag.SetNativeSize();
    }

    public static void Fill(Node card, int generalId, SkillTip tip)
    {
        var general = OwnedOrUntrained(generalId);
        var (photo, abilities) = (card.Child("ui_generalPhoto"), card.Child("ui_generalAbility"));
        photo.Get<Image>("img_box").Sprite = GeneralFrame.Of(general.Config);
        photo.Get<Image>("img_general").Sprite = Sprite.Load(general.getIcon());
        photo.Get<Text>("txt").Value = general.getGeneralName();
        photo.Get<Text>("txt_level/Text").Value = $"{general.Level + 1}";
        ShowFlagOfLevel(photo.Get<Image>("img_flag"));

        AbilityRows.Show(abilities.Child("part_abilityWords"), general.Config, general.Level);
        foreach (var polygon in abilities.InSubtree<MyUIPolygon>())
        {
            polygon.DrawPolygon(GeneralData.AbilityCount, AbilityRows.Radar(general.Config, general.Level), 265);
        }

        foreach (var (i, slot) in card.Child("ui_generalSkill/img_skillPart").Children.Index())
        {
            ShowSkill(slot, general.getSkillIdxBySortIdx(i), general.getSkillLevelBySortIdx(i), tip);
        }
    }

    private static void ShowSkill(Node slot, int skillId, int level, SkillTip tip)
    {
        slot.Active = skillId >= 0;
        if (slot.Active)
        {
            var skill = GameConfigData.m_skillData[skillId];
            slot.Get<Image>("img_icon").Sprite = Sprite.Load(skill.m_icon);
            slot.Get<Text>("txt_lv").Value = $"Lv.{level + 1}";
            tip.ShowWhilePressed(slot.Get<CustomButton>(), skill.getDescrib(level));
        }
    }
}
