namespace Marchfield.Dev.Shots;

/// <summary>The choice of a side, the campaign map, and the dialogs that belong to them.</summary>
public sealed class MapShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of(View_Id.CountrySelect, game => OpenSides(game, 4)),
        Shot.Of(View_Id.CountrySelect, game => OpenSides(game, 0.9f), "opening"),
        Shot.Of(View_Id.ui_BigMap, game => Map(game, CampType.France, 2)),
        Shot.Of(View_Id.ui_BigMap, game => game.OpenMap(), "first-visit"),
        Shot.Of(View_Id.ui_BigMap, game => Map(game, CampType.France, 13), "late"),
        Shot.Of(View_Id.ui_BigMap, game => Map(game, CampType.Other, 14), "coalition"),
        Shot.Of(View_Id.ui_BigMap, game => ClickOnMap(game, "level2"), "chosen"),
        Shot.Of(View_Id.ui_BigMap, game => ClickOnMap(game, "btn_tips"), "tips"),
        Shot.Of(View_Id.ui_BigMap, game => Map(game, CampType.France, 2).showBattleModeTip(), "battle-mode-tip"),
    ];

    private static void OpenSides(GameHost game, float seconds)
    {
        game.Click("btn_mission");
        game.Run(seconds);
    }

    private static ui_BigMap Map(GameHost game, CampType camp, int won)
    {
        CampaignProgress.Win(CampType.France, won);
        CampaignProgress.Win(camp, won);
        CampaignProgress.Quieten();
        return game.OpenMap(camp);
    }

    private static void ClickOnMap(GameHost game, string button)
    {
        Map(game, CampType.France, 2);
        game.Click(button);
        game.Run(1.5f);
    }
}
