/*
 * Builds shots of the troop page, its dialogs and the science view. RaiseArmy fills the player's
 * data with three known troops; Page opens the list on one of them, and Press goes on from there
 * through a chain of buttons. Guide and Recruit call RaiseArmy too and then change one value of
 * it, so their order matters. Research needs no troops and sets its own data.
 */
namespace Marchfield.Dev.Shots;

public sealed class TroopShots : IShotSet
{
    /// <summary>
    /// The three numbers are positions in the page's list and rely on the order in which RaiseArmy
    /// adds the troops. Away is also the index that RaiseArmy marks as used.
    /// </summary>
    private const int Veteran = 0;
    private const int Away = 1;
    private const int Ship = 2;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of(View_Id.ui_troopPage, game => Page(game, Veteran)),
        Shot.Of(View_Id.ui_troopPage, game => Page(game, Away), "in-use"),
        Shot.Of(View_Id.ui_troopPage, game => Page(game, Ship), "navy"),
        Shot.Of(View_Id.ui_troopPage, game => Press(game, "btn_changeMedal"), "naming"),
        Shot.Of(View_Id.ui_troopPage, game => Press(game, "btn_tips", "btn_nextStep", "btn_nextStep"), "tips"),
        Shot.Of(View_Id.ui_troopPage, Guide, "guide"),
        Shot.Of(View_Id.ui_troopPage, Upgrade, "upgrade"),
        Shot.Of(View_Id.ui_changeTroop, game => Press(game, "img_troop_bg")),
        Shot.Of(View_Id.ui_changeTroop, Recruit, "recruit"),
        Shot.Of(View_Id.ui_troopSkillSwitch, game => Press(game, "skills/skill2", "item1/btn_choose")),
        Shot.Of(View_Id.ui_science, game => Research(game, CampType.France, 0)),
        Shot.Of(View_Id.ui_science, game => Research(game, CampType.France, 1), "france"),
        Shot.Of(View_Id.ui_science, game => Research(game, CampType.Other, 1), "allies"),
    ];

    /// <summary>A name that a player of the shot's language would give, so that the names' fit is checked in both.</summary>
    internal static string TroopName(string english, string chinese) => Global.isChina() ? chinese : english;

    /// <summary>
    /// Must run before the view opens. The first troop gets a history, wounds and experience so
    /// that its page has something in every figure; the other two keep what addSpecialTroop gives
    /// them.
    /// </summary>
    private static void RaiseArmy()
    {
        (Global.m_curSelectCamp, Global.m_curSelectCountry, Global.CurfightLevel) = (CampType.France, CountryType.France, 2);
        (PlayerData.Money, PlayerData.Medal, PlayerData.mIsTeachTroopView) = (8400, 260, true);
        PlayerData.mTroopSlotCount = new() { [CountryType.France] = 4 };
        var offers = UnitOffers.For(null);
        var veteran = PlayerData.addSpecialTroop(CountryType.France, TroopName("The Terrible 57th", "骁勇的第五十七战列步兵团"), 104, 0);
        PlayerData.addSpecialTroop(CountryType.France, TroopName("Iron Squadron", "铁骑中队"), offers[pieces_type.pieces_type_cavalry][0], 4);
        PlayerData.addSpecialTroop(CountryType.France, TroopName("Redoutable", "敬畏号"), offers[pieces_type.pieces_type_navy][0], 6);
        PlayerData.addUsedTroop(Away, (int)CountryType.France);

        veteran.setLevel(9);
        // Level and experience are set apart and must fit together: level 9 goes with the total of
        // entry 8, and 45 more. Another level needs another entry.
        veteran.setExp(GameConfigData.mLevelInfoData[8].m_troopAllExp + 45);
        veteran.addExtraSkillId(0, veteran.SkillChoices(0).First);
        veteran.setHpPercent(0.62f);
        veteran.setIsNeedRecuit(true);
        (veteran.m_battleNum, veteran.m_mainAtkDamage, veteran.m_killedNum[CountryType.Austria]) = (11, 4370, 23);
    }

    /// <summary>
    /// The troop is a child index of the list, so it must be below the number of troops raised.
    /// </summary>
    private static void Page(GameHost game, int troop)
    {
        RaiseArmy();
        game.Click(((ui_troopPage)game.Open(View_Id.ui_troopPage)).m_content.Children[troop]);
        game.Run(1);
    }

    /// <summary>
    /// Buttons are clicked in the order given, each on the screen that the one before left; "tips"
    /// names btn_nextStep twice to go two steps on.
    /// </summary>
    private static void Press(GameHost game, params string[] buttons)
    {
        Page(game, Veteran);
        Array.ForEach(buttons, button => game.Click(button));
        game.Run(1);
    }

    private static void Upgrade(GameHost game)
    {
        Page(game, Veteran);
        game.Click("panel_btn/btn_upgrade");
        // Only the press is raised and no release follows, so the shot shows the skill button as
        // held down.
        Node.FindActive("skills/skill0")!.Get<CustomButton>().onPointDown.Invoke();
        game.Run(0.25f);
    }

    private static void Guide(GameHost game)
    {
        RaiseArmy();
        // Must follow RaiseArmy, which sets this to true; with true left in place the view would
        // count as already taught.
        PlayerData.mIsTeachTroopView = false;
        game.Open(View_Id.ui_troopPage);
        game.Click("catcher");
        game.Run(2);
    }

    private static void Recruit(GameHost game)
    {
        RaiseArmy();
        // Replaces the French camp that RaiseArmy has just set, while the troops it added stay
        // French.
        Global.m_curSelectCamp = CampType.Other;
        game.Open(View_Id.ui_changeTroop, new uiParam().setValue("troopId", ui_changeTroop.NewTroop));
    }

    private static void Research(GameHost game, CampType camp, int page)
    {
        (Global.m_curSelectCamp, PlayerData.Money, PlayerData.Medal, PlayerData.mIsteachScienceView) = (camp, 8400, 260, true);
        // The three science shots share this list, so they differ only in camp and page.
        int[] researched = [1, 2, 3, 4, 6, 7, 10, 101, 102, 104];
        Array.ForEach(researched, PlayerData.removeUnlockingScienceAndAdd);
        ((ui_science)game.Open(View_Id.ui_science)).keyPage(page);
        game.Run(1);
    }
}
