/*
 * Stages the choice of a side, the campaign map in several states, the star track, the story view
 * and the posters. Map is the common start: it sets the missions won and opens a side's map, and
 * CampaignShots uses it as well. The other helpers build on it with a click, a dialog or a claimed
 * reward, then run the game for as long as the picture needs.
 */
namespace Marchfield.Dev.Shots;

/// <summary>The choice of a side, the campaign map, and the dialogs that belong to them.</summary>
public sealed class MapShots : IShotSet
{
    /// <summary>
    /// These open by their id alone, with no progress set up beforehand.
    /// </summary>
    private static readonly View_Id[] Posters =
        [View_Id.ui_zadodivivbg, View_Id.ui_ZadodivivWarmUp, View_Id.ui_comingSoonMission, View_Id.ui_commingsoon];

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of(View_Id.CountrySelect, game => OpenSides(game, 4)),
        Shot.Of(View_Id.CountrySelect, game => OpenSides(game, 0.9f), "opening"),
        Shot.Of(View_Id.ui_BigMap, game => Map(game, CampType.France, 2)),
        Shot.Of(View_Id.ui_BigMap, game => game.OpenMap(), "first-visit"),
        Shot.Of(View_Id.ui_BigMap, game => Map(game, CampType.France, 13), "late"),
        Shot.Of(View_Id.ui_BigMap, game => Map(game, CampType.Other, 14), "coalition"),

        // The map's far west and far east, where it opens against its edge and its painted legends may come into sight.
        Shot.Of(View_Id.ui_BigMap, game => Map(game, CampType.Other, 6), "west"),
        Shot.Of(View_Id.ui_BigMap, game => Map(game, CampType.France, 9), "east"),
        Shot.Of(View_Id.ui_BigMap, game => ClickOnMap(game, "level2"), "chosen"),
        Shot.Of(View_Id.ui_BigMap, game => ClickOnMap(game, "btn_tips"), "tips"),
        Shot.Of(View_Id.ui_BigMap, ShowBattleModeTip, "battle-mode-tip"),
        Shot.Of(View_Id.ui_starAward, game => OpenTrack(game, CampType.France, withPass: false)),
        Shot.Of(View_Id.ui_starAward, game => OpenTrack(game, CampType.Other, withPass: true), "pass"),
        Shot.Of(View_Id.ui_starAward, OpenPassOffer, "offer"),
        Shot.Of(View_Id.ui_insetView, PlayStory),
        .. Posters.Select(poster => Shot.Of(poster, game => game.Open(poster))),
    ];

    /// <summary>
    /// Map returns the open screen, so the tip is asked of it directly and not through a click.
    /// </summary>
    private static void ShowBattleModeTip(GameHost game)
    {
        Map(game, CampType.France, 2).showBattleModeTip();
        game.Run(1);
    }

    private static void OpenTrack(GameHost game, CampType camp, bool withPass)
    {
        Map(game, camp, 4);
        // The stars are given before the track is opened and its rewards claimed, so that there is
        // something to claim.
        CampaignProgress.GiveStars(camp, 35);
        var track = new StarTrack(camp);
        if (withPass)
        {
            // The pass is marked as bought before ClaimPass below, which is called in both
            // variants.
            PlayerData.MarkShopItemBought(track.Pass.m_id);
        }

        track.ClaimFree(0);
        track.ClaimPass(0);
        game.Open(View_Id.ui_starAward);
    }

    /// <summary>
    /// Takes the first shop pack that has an offer icon; with none in the table, First throws.
    /// </summary>
    private static void OpenPassOffer(GameHost game)
    {
        Map(game, CampType.France, 4);

        // The shop has no offer on a pass, so another offer poses as one.
        var offer = GameConfigData.mShopData.Values.First(pack => pack.m_offIcon.Length > 0);
        // Three things have to name the same offer: its mReplaceID points at the pass, the
        // player's current special offer is its id, and the view is opened with that id as
        // specilId.
        offer.mReplaceID = new StarTrack(CampType.France).Pass.m_id;
        PlayerData.setCurSpecilOfferGift(offer.m_id);
        game.Open(View_Id.ui_starAward, new uiParam().setValue("specilId", offer.m_id));
    }

    private static void PlayStory(GameHost game)
    {
        Map(game, CampType.France, 2);
        ui_insetView.showDialog(0, null, (int)View_Id.ui_insetView);
        game.Run(6.5f);
    }

    private static void OpenSides(GameHost game, float seconds)
    {
        // Starts from the screen that a launched game shows, without Map. The seconds choose the
        // moment: 0.9 catches the view while it opens, 4 once it has settled.
        game.Click("btn_mission");
        game.Run(seconds);
    }

    /// <summary>Opens a side's map with its first missions won, and France's as many.</summary>
    internal static ui_BigMap Map(GameHost game, CampType camp, int won)
    {
        // Both sides' wins are in place before the map opens, as it is drawn from them. For France
        // the two calls are the same, and with won at 0 the map opens with nothing won.
        CampaignProgress.Win(CampType.France, won);
        CampaignProgress.Win(camp, won);
        CampaignProgress.Quieten();
        return game.OpenMap(camp);
    }

    private static void ClickOnMap(GameHost game, string button)
    {
        Map(game, CampType.France, 2);
        game.Click(button);
        // Gives the map time to answer the click before the picture.
        game.Run(1.5f);
    }
}
