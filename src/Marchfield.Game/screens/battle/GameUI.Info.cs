/*
 * Fills and shows two panels, one for a selected unit and one for a selected building, from the
 * unit itself and its configuration. showInfoPanel hands the work to helpers for the picture, the
 * rank, the skills and the general; showBuildInfoPanel fills its own page with texts and yields.
 * Both return without effect when nothing alive is selected. The panels' nodes are reused for each
 * selection, so the helpers set optional parts both ways, shown or hidden. Skill slots open a
 * shared bubble through showSkillDes.
 */
namespace Marchfield.Game;

// The read-only panels about the selected unit or building.
public sealed partial class GameUI
{
    /// <summary>How far a troop's badge and bar rise, to make room for its emblem.</summary>
    private const float EmblemRoom = 30;

    private static readonly Vector2 SkillTipOffset = new(0, 30);

    public Node mInfoPanel = null!;
    public Node mBuildingInfoPanel = null!;
    /// <summary>
    /// The resting places of the rank badge and the experience bar. ShowRank measures from these
    /// and not from the current positions, so that lifting them for a troop does not add up from
    /// one opening to the next.
    /// </summary>
    public Vector2 m_battleLvPos;
    public Vector2 m_hpPos;

    private Node RankBadge => mInfoPanel.Child("bg/img_battteLevel");

    private Node UnitFacts => mInfoPanel.Child("bg/panel_leftPart");

    private Node ExperienceBar => UnitFacts.Child("img_HP_bg");

    private SkillTip SkillBubble => mInfoPanel.Get<SkillTip>("bg/skillPanel");

    public static Sprite? getGeneralBox(GeneralData gd) => GeneralFrame.Of(gd);

    public void showInfoPanel()
    {
        if (SelectedUnit.Live() is not { } unit)
        {
            return;
        }

        var (type, troop) = (unit.ConfigData, unit.getTroopData());
        mInfoPanel.DropIn();
        ShowPicture(unit, troop);
        ShowRank(unit);
        UnitFacts.Get<UnitChart>("panel_ability").Show(
            unit.getAttack(null), unit.getDefense(null), unit.getCurHp(), unit.getAttackDistance(), unit.getMoveDistance());
        UnitFacts.Get<Text>("txt_type").Value = type.mName;
        UnitFacts.Get<Text>("txt_des").Value = type.mDescrib;
        List<int> skills = [.. type.getShowSkillIdx(), .. troop?.getKingSkillList() ?? []];
        foreach (var (i, slot) in UnitFacts.Child("panel_troopskill").Children.Index())
        {
            // The type's own skills come first, then the troop's. Slots past the end of the list
            // get NoSkill, and skills beyond the last slot are not shown.
            ShowSkill(slot, i < skills.Count ? skills[i] : General.NoSkill, 0);
        }

        ShowGeneral(unit.GeneralIdx, unit.CountryIdx);
    }

    public void showBuildInfoPanel()
    {
        if (SelectedUnit.Live()?.ConfigData is not { } type)
        {
            return;
        }

        var page = mBuildingInfoPanel.Child("bg");
        mBuildingInfoPanel.DropIn();
        page.Get<Image>("bg_box").Sprite =
            Sprite.Load(type.mType == pieces_type.piece_chuanwu ? "UI/common/troop/building_sea" : "UI/common/troop/building_ground");
        page.Get<Image>("bg_box/img_unit").Sprite = Sprite.Load(type.mIcon);
        page.Get<Text>("txt_type").Value = type.mName;
        page.Get<Text>("txt_des").Value = type.mDescrib;
        // Stops before honor, so only the resources ahead of it in the enum have a row here.
        for (var resource = 0; resource < (int)materials.materials_honor; resource++)
        {
            // The two lists run in parallel. With materials [2] and amounts [30], resource 2 reads
            // 30; for resource 0 IndexOf gives -1, which ElementAtOrDefault turns into the
            // default, 0.
            var yield = type.m_materialsNum.ElementAtOrDefault(type.m_materials.IndexOf(resource));
            page.Get<Text>($"matarialList/{ResourceNames[resource]}/txt_Number").Value = $"{yield}";
        }
    }

    public void showSkillDes(Node taregtTran, BaseSkillData bsd, int lv) =>
        SkillBubble.Show(taregtTran, bsd.getDescrib(lv), SkillTipOffset);

    public void disSkillDes() => SkillBubble.Hide();

    public void disInfoPanel() => mInfoPanel.Active = false;

    public void disBuildingInfoPanel() => mBuildingInfoPanel.Active = false;

    /// <summary>
    /// The sound is played here because the two dis methods are silent, which GuideTo relies on
    /// when it clears the screen for a guide.
    /// </summary>
    public void CloseInfoPanels()
    {
        AudioManager.playAudio("Click_negative");
        disInfoPanel();
        disBuildingInfoPanel();
    }

    private void ShowPicture(PiecesLogic unit, SpecialTroop? troop)
    {
        var frame = mInfoPanel.Child("bg/Box_base/img_mask/bg_box");
        frame.Get<Image>().Sprite = Sprite.Load(unit.isNavy() ? "UI/common/troop/troop_bg00" : "UI/common/troop/troop_bg0");
        frame.Get<Image>("img_unit").Sprite = Sprite.Load(unit.ConfigData.mIcon + "_lh");
        frame.Get<Image>("img_xz").Sprite = troop is null ? null : Sprite.Load(GameConfigData.mMedalData[troop.m_iconId].m_icon);
        // Hidden as well as emptied, so an ordinary unit does not show the emblem of the troop
        // viewed before it.
        frame.Child("img_xz").Active = troop is not null;
    }

    private void ShowRank(PiecesLogic unit)
    {
        var (rank, isTroop) = (unit.Rank, unit.TroopId >= 0);
        // Assigns and tests at once. Ranks count from zero: rank 0 has no badge and reads as level
        // 1, while rank 2 loads battle_level_2 and reads as level 3.
        if (RankBadge.Active = rank >= 1)
        {
            RankBadge.Get<Image>().Sprite = Sprite.Load($"UI/common/battle/battle_level_{rank}");
            RankBadge.Get<Image>().SetNativeSize();
        }

        // A special troop's experience is kept under its TroopId and measured against
        // mLevelInfoData; an ordinary unit carries its own and uses ExpNum. There, a rank past the
        // table takes the last entry: with five entries, rank 7 uses index 4.
        var (gained, needed) = isTroop
            ? (Global.getCurLevelExp(mBoardLogic.TroopTmpDic[unit.TroopId].m_exp), GameConfigData.mLevelInfoData[rank].m_troopCurExp)
            : (Global.getCurLevelExpNormal(unit.Exp), ConstantData.ExpNum[Math.Min(rank, ConstantData.ExpNum.Length - 1)]);
        ExperienceBar.Child("img_HP_bar").Scale = new Vector3(gained / needed, 1, 1);
        ExperienceBar.Get<Text>("txt_HP_bar").Value = $"{gained} / {Digits(needed)}";
        UnitFacts.Get<Text>("panel_title/txt_levelValue").Value = $"{rank + 1}";

        var lift = new Vector2(0, isTroop ? EmblemRoom : 0);
        (RankBadge.LocalPosition, ExperienceBar.LocalPosition) = ((m_battleLvPos + lift).WithZ(0), (m_hpPos + lift).WithZ(0));
    }

    private void ShowSkill(Node slot, int skillId, int level)
    {
        // The sign is tested first, so a negative id never reaches the lookup. A skill without an
        // icon hides its slot too.
        slot.Active = skillId >= 0 && GameConfigData.m_skillData[skillId].m_icon.Length > 0;
        if (slot.Active)
        {
            var skill = GameConfigData.m_skillData[skillId];
            slot.Get<Image>().Sprite = Sprite.Load(skill.m_icon);
            // Slots are reused from unit to unit, so the handlers are bound again to hold this
            // skill and level.
            SkillTip.Rebind(slot.Get<CustomButton>(), () => showSkillDes(slot, skill, level), disSkillDes);
        }
    }

    /// <param name="side">The country of the unit that he leads.</param>
    private void ShowGeneral(int generalId, int side)
    {
        var panel = mInfoPanel.Child("bg/panel_general");
        // A negative id means that no general leads the unit.
        panel.Active = generalId >= 0;
        if (!panel.Active)
        {
            return;
        }

        var general = GeneralCard.OwnedOrUntrained(generalId);
        panel.Get<Image>("img_gener_icon").Sprite = Sprite.Load(general.getIcon());
        panel.Get<Image>("img_bg").Sprite = getGeneralBox(general.Config);
        panel.Get<Text>("panel_name/txt_level").Value = $"{general.Level + 1}";
        panel.Get<Text>("panel_name/txt_generalName").Value = general.getGeneralName();

        // Friend or foe, a general serves under his own flag; one of the player's own making has no country but the one he leads.
        GeneralCard.ShowFlag(panel.Get<Image>("panel_name/img_flag"), general.Config.m_countryId < 0 ? side : general.Config.m_countryId);

        // The first slot holds the commander skill, which does nothing for a single unit.
        for (var slot = 1; slot < ConstantData.m_maxSkillNum; slot++)
        {
            // Slot numbers are also part of the node names, so a maximum of 4 needs img_pskill1 to
            // img_pskill3 in the panel.
            var icon = panel.Child($"panel_skill/img_pskill{slot}");
            ShowSkill(icon, general.getSkillIdxBySortIdx(slot), general.getSkillLevelBySortIdx(slot));
        }
    }
}
