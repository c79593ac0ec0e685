namespace qel.Common;

/// <summary>A screen with a step-by-step help overlay; also the id of its tip set.</summary>
public enum PanelTab
{
    ui_panelType_none = -1,
    ui_missionSelected = 0,
    ui_TroopView = 1,
    GeneralPanel_List = 2,
    GeneralPanel_Info = 3,
    GeneralPanel_Upgrade = 4,
    GeneralPanel_Train = 5,
    ui_TechView = 6,
    ui_ChrismisExchange = 7,
    ui_battleMode_cinema = 8,
    ui_battleMode_country = 9,
    ui_battleMode_map = 10,
    ui_battlemode_selectMap = 11,
    ui_battleMode_legion = 12,
    ui_battleMode_selectLegion = 13,
    ui_battleMode_general = 14,
    ui_battleMode_recruitTroop = 15,
    ui_battleMode_troopInfo = 16,
    ui_battleMode_countrySelected = 17,
    ui_AnniversaryView = 18,
    ui_panelType_max = 19,
}
