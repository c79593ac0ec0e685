namespace Marchfield.Game;

public static partial class ConstantData
{
    /// <summary>For each screen, the paths of the objects that its help overlay highlights, in order.</summary>
    public static readonly Dictionary<PanelTab, List<string>> PanelObjNames = new()
    {
        [PanelTab.ui_missionSelected] =
        [
            "Panel/ui_underPart/btn_1",
            "Panel/ui_underPart/btn_2",
            "Panel/ui_underPart/btn_3",
            "Panel/country_bg",
            "Panel/mode_bg",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_TroopView] =
        [
            "Panel/bg/panel_info/panel_left",
            "Panel/bg/panel_info/panel_right/bg_skillAndAttr",
            "Panel/bg/panel_info/panel_right/panel_troop5DGraghArea/panel_troopHP&EXP/panel_troopHP",
            "Panel/bg/panel_info/panel_right/img_troop_bg",
            "Panel/bg/panel_info/panel_right/panel_troop5DGraghArea/panel_troopRecord/btn_changeMedal",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.GeneralPanel_List] =
        [
            "Panel/panel_generalList/ui_underPart/Content",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.GeneralPanel_Info] =
        [
            "Panel/panel_generalBigInfo/ui_generalAbility",
            "Panel/panel_generalBigInfo/ui_generalSkill",
            "Panel/panel_generalBigInfo/btn_train",
            "Panel/panel_generalBigInfo/btn_upgrade",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.GeneralPanel_Upgrade] =
        [
            "Panel/panel_skillUpgrade/bg_tab",
            "Panel/panel_skillUpgrade/skillListPanel",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.GeneralPanel_Train] =
        [
            "Panel/panel_choseTrainer/bg_tab",
            "Panel/panel_choseTrainer/ui_leftPart/img_general2/img_box1",
            "Panel/panel_choseTrainer/ui_leftPart/img_general2/img_skills",
            "Panel/panel_choseTrainer/ui_leftPart/img_general1/img_skills",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_TechView] =
        [
            "Panel/bg_tab",
            "Panel/bg_techContent",
            "Panel/rightPanel/btn_unlock",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_ChrismisExchange] =
        [
            "Panel/bg/txt_time",
            "Panel/bg/tips0",
            "Panel/bg/Item4/img_icon",
            "Panel/bg/tips1",
            "Panel/bg/img_leftTop/txt_num",
            "Panel/bg/img_leftTop/btn_tips",
        ],
        [PanelTab.ui_battleMode_cinema] =
        [
            "Panel/bg/scenarioList",
            "Panel/bg/btn_start",
            "Panel/bg/ui_underPart",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_battleMode_country] =
        [
            "Panel/bg/PnlChoose/Scroll View",
            "Panel/ui_topComponent/step2",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_battleMode_map] =
        [
            "Panel/bg/step1",
            "Panel/bg/bottom",
            "Panel/ui_topComponent/step3",
            "Panel/bg/btn_exitTurn",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_battlemode_selectMap] =
        [
            "Panel/bg/CityHelpStep/step1",
            "Panel/bg/CityHelpStep/step2",
            "Panel/bg/CityHelpStep/step3",
            "Panel/bg/CityHelpStep/step4",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_battleMode_legion] =
        [
            "Panel/bg/CreatLegionHelpStep/step1",
            "Panel/bg/CreatLegionHelpStep/step2",
            "Panel/bg/CreatLegionHelpStep/step3",
            "Panel/bg/CreatLegionHelpStep/step4",
            "Panel/bg/CreatLegionHelpStep/step5",
            "Panel/bg/CreatLegionHelpStep/step6",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_battleMode_selectLegion] =
        [
            "Panel/bg/SelectLegionHelpStep/step1",
            "Panel/bg/SelectLegionHelpStep/step2",
            "Panel/bg/SelectLegionHelpStep/step3",
            "Panel/bg/SelectLegionHelpStep/step4",
            "Panel/bg/SelectLegionHelpStep/step5",
            "Panel/bg/SelectLegionHelpStep/step6",
            "Panel/bg/SelectLegionHelpStep/step7",
            "Panel/bg/SelectLegionHelpStep/step8",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_battleMode_general] =
        [
            "Panel/bg/step1",
            "Panel/bg/step2",
            "Panel/bg/btn_tips",
        ],
        [PanelTab.ui_battleMode_recruitTroop] =
        [
            "Panel/bg/GameObject",
            "Panel/bg/Scroll View",
            "Panel/bg/panel_unit5dAndNumber",
            "Panel/bg/panel_unitWords",
            "Panel/bg/btn_recuit",
            "Panel/bg/btn_tips",
        ],
        [PanelTab.ui_battleMode_troopInfo] =
        [
            "Panel/bg/panel_leftPart",
            "Panel/bg/img_HP_bg/helpStep",
            "Panel/bg/panel_rightPart/helpStep",
            "Panel/bg/button/button01",
            "Panel/bg/button/button02",
            "Panel/bg/btn_tips",
        ],
        [PanelTab.ui_battleMode_countrySelected] =
        [
            "Panel/bg/PnlChoose/Scroll View",
            "Panel/bg/leftPanel",
            "Panel/ui_topComponent/step3",
            "Panel/bg/ImStartBg/PnlStart",
            "Panel/ui_topComponent/left_top/btn_tips",
        ],
        [PanelTab.ui_AnniversaryView] =
        [
            "Panel/bg/infoText1",
            "Panel/bg/eggInfo/eggBg2",
            "Panel/bg/exchange/Content/easterItem1/bg1",
            "Panel/bg/exchange/rightBigItemPos/easterBigItem/bg1",
            "Panel/bg/exchange/Content/easterItem6/bg1",
            "Panel/bg/btn_help",
        ],
    };
}
