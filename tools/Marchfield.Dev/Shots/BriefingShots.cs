/*
 * Describes shots of the mission briefing and of the settlement after a battle. The briefing shots
 * go through Brief, which fills the player's data, opens the map and clicks a level; the helpers
 * then click on from the view it returns. The settlement shots go through Settle, which loads a
 * level's map directly and shows the result without a battle being fought. Each delegate sets up
 * its own state, so the shots do not depend on their order.
 */
using Marchfield.Dev.Battles;

namespace Marchfield.Dev.Shots;

public sealed class BriefingShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of(View_Id.ui_MissionDetail, game => Brief(game, 1)),
        Shot.Of(View_Id.ui_MissionDetail, game => Brief(game, 0), "first"),
        Shot.Of(View_Id.ui_MissionDetail, game => Brief(game, GiftLevel()), "gift"),
        Shot.Of(View_Id.ui_MissionDetail, ChooseCommander, "commanders"),
        Shot.Of(View_Id.ui_MissionDetail, game => TapTroops(game, 0, 1), "troops"),
        Shot.Of(View_Id.ui_MissionDetail, Expedite, "recovery"),
        Shot.Of(View_Id.ui_MissionDetail, Resume, "saved"),
        Shot.Of(View_Id.ui_cancelFight, game => TapTroops(game, 3)),
        Shot.Of(View_Id.ui_settlement, game => Settle(game, won: true, 5.5f)),
        Shot.Of(View_Id.ui_settlement, game => Settle(game, won: true, 1.5f), "banner"),
        Shot.Of(View_Id.ui_settlement, game => Settle(game, won: false, 5.5f), "defeat"),
        Shot.Of(View_Id.ui_settlement, game => Settle(game, won: true, 5.5f, level: 0), "first-victory"),
    ];

    /// <summary>
    /// The last French level that gives a general or a troop, or -1 if none does.
    /// </summary>
    private static int GiftLevel() =>
        GameConfigData.mLevelDatasCamp[CampType.France].FindLastIndex(level => level.m_giftGeneral >= 0 || level.m_giftTroop >= 0);

    private static ui_MissionDetail Brief(GameHost game, int level)
    {
        // Levels 0 to 2 all ask for the same progress, 2; a later level asks for its own number.
        CampaignProgress.Win(CampType.France, Math.Max(level, 2));
        CampaignProgress.Quieten();
        PlayerData.mIsTeachAddGeneral = true;
        Array.ForEach([1, 2], PlayerData.addGeneral);
        foreach (var (i, type) in ((int[])[104, 106, 101, 102, 103]).Index())
        {
            // The five troops get falling levels: 8, 6, 4, 2 and 0.
            PlayerData.addSpecialTroop(CountryType.France, Global.NewTroopName, type, Global.m_medalIdList[i]).setLevel(8 - (2 * i));
        }

        // One hurt troop and two used ones give the list different states to show. All this must
        // be set before the map opens.
        PlayerData.mTroopDatas[1].setHpPercent(0.4f);
        PlayerData.addUsedTroop(3, (int)CountryType.France);
        PlayerData.addUsedTroop(4, (int)CountryType.France);
        game.OpenMap();
        game.Click($"level{level}");
        game.Run(1.5f);
        return game.WaitFor<ui_MissionDetail>();
    }

    /// <summary>The briefing with its list of commanders open, each a cell of the list.</summary>
    internal static ui_MissionDetail OpenCommanders(GameHost game)
    {
        var briefing = Brief(game, 1);
        game.Click("box_general/img_icon");
        game.Run(1);
        return briefing;
    }

    private static void ChooseCommander(GameHost game)
    {
        var briefing = OpenCommanders(game);
        game.Click(briefing.generalList.Children[0].Child("bg"));
        game.Run(1);
    }

    private static void TapTroops(GameHost game, params int[] positions)
    {
        var briefing = Brief(game, 1);
        game.Click("img_rhombus1/btn_add");
        game.Run(1);
        // The positions are indexes into the troop list, from 0, clicked in the order given.
        foreach (var position in positions)
        {
            game.Click(briefing.troopList.Children[position].Child("bg_troop"));
            game.Run(1);
        }
    }

    private static void Resume(GameHost game)
    {
        // The save and the used general are put in place before Brief opens the map and the
        // briefing.
        File.WriteAllText(Global.BattleSavePath(GameConfigData.mLevelDatasCamp[CampType.France][0], Global.m_diffMode), "");
        PlayerData.addUsedGeneral(0, CountryType.France, 0, Global.m_diffMode);
        Brief(game, 0);
    }

    private static void Expedite(GameHost game)
    {
        TapTroops(game, 1);
        game.Click("btn_recruit");
        game.Click("btn_recruit");
        game.Run(1);
    }

    /// <summary>
    /// Polled by RunUntil, and more than a test: while a cinema is on top, each call taps it
    /// onwards and answers false. After that the board must have reached its first round and accept
    /// touches.
    /// </summary>
    private static bool OpeningIsOver(GameHost game, BoardLogic board)
    {
        if (UIManager.Top is CinemaView)
        {
            game.Tap(Vector2.Zero);
            return false;
        }

        return board.RoundCount > 0 && board.isTouchEnable();
    }

    private static void Settle(GameHost game, bool won, float seconds, int level = 1)
    {
        (Global.m_curSelectCamp, Global.CurfightLevel) = (CampType.France, level);
        PlayerData.setOpenLevel(CampType.France, level);
        // The map comes in inactive, so that the GameUI node exists by the time it is activated.
        // The camp and level are chosen earlier because the prefab is taken from the current
        // level.
        var map = Template.CreateInactive(Global.CurrentLevel.mPrefab);
        new Node("GameUI").Add(new StandInScreen(map.Get<BoardLogic>()));
        map.Active = true;
        game.RunUntil(() => OpeningIsOver(game, map.Get<BoardLogic>()), 60);
        ui_settlement.showDialog(new uiParam().setValue("isWin", won), (int)View_Id.ui_settlement);
        // The time picks the moment of the settlement to show: 1.5 for the banner, 5.5 for the
        // later state.
        game.Run(seconds);
    }
}
