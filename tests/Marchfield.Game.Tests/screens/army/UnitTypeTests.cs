/*
 * Covers which unit types a troop may take and what changing to one costs. Offers turns the lists
 * of UnitOffers into table entries, from which the tests pick a unit and its price. They then buy
 * it on ui_changeTroop and compare the troop and the medals, after a Relaunch where saving is at
 * stake.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class UnitTypeTests : ArmySession
{
    /// <summary>
    /// Joins the lists of all arms into one sequence; a null troop asks for the offers to a new
    /// recruit.
    /// </summary>
    private static IEnumerable<PiecesConfig> Offers(SpecialTroop? troop) =>
        UnitOffers.For(troop).Values.SelectMany(ids => ids).Select(id => GameConfigData.mPiecesConfig[id]);

    [Theory]
    [InlineData(CampType.France, new[] { 0 })]
    [InlineData(CampType.Other, new[] { 1, 2 })]
    public void ANewTroopIsOfferedItsSidesUnitsInEveryArm(CampType camp, int[] countries)
    {
        Global.m_curSelectCamp = camp;

        Assert.Equal(4, UnitOffers.For(null).Count);
        // Units of country 9 are left out of the comparison, so they may appear on either side.
        Assert.Equal(countries, Offers(null).Select(unit => unit.m_country).Distinct().Except([9]).Order());
    }

    [Fact]
    public void WithThePacksBoughtAnEmptySlotRecruits_AndTheNewTroopIsSelected()
    {
        Enlist();
        // With both packs bought, the empty slot opens recruitment directly instead of a pack
        // offer.
        PlayerData.MarkShopItemBought(22);
        PlayerData.MarkShopItemBought(23);
        var page = OpenTroops();
        Game.Click(page.m_content.Children[1]);
        var unit = GameConfigData.mPiecesConfig[Game.WaitFor<ui_changeTroop>().m_detailPieceId];
        var infantry = Offers(null).Where(offer => ui_troopPage.typeOf(pieces_type.pieces_type_infantry, offer));
        // The screen must open on the cheapest infantry unit. Its price is then given exactly, so
        // that recruiting leaves 0 medals.
        Assert.Equal(infantry.Min(offer => offer.ConscriptionPrice), unit.ConscriptionPrice);

        PlayerData.Medal = unit.ConscriptionPrice;
        Click("rightPanel/btn_upgrade");
        Game.WaitFor<ui_troopPage>();
        Assert.Equal(1, page.m_curSelectTroopId);
        Relaunch();

        Assert.Equal((unit.mIdx, 0), (PlayerData.getTroopData(1)!.PiecesId, PlayerData.Medal));
    }

    [Fact]
    public void ADoubleClickUnlocksWithoutUpgrading_AndSwitchingBackIsSaved()
    {
        Enlist().setLevel(2);
        var horse = GameConfigData.mPiecesConfig[UnitOffers.For(FirstTroop)[pieces_type.pieces_type_cavalry][0]];
        (PlayerData.Money, PlayerData.Medal) = (5000, horse.ConscriptionPrice);
        OpenTroops();

        // The first press on btn_upgrade pays for the unlock. The second follows at once and must
        // not buy a level, so the level stays 0 and the 5000 coins are untouched.
        Click("img_troop_bg", "Content/cavalry", $"unit{horse.mIdx}", "rightPanel/btn_upgrade", "rightPanel/btn_upgrade");
        Assert.Equal((horse.mIdx, 0, 5000, 0), (FirstTroop.PiecesId, FirstTroop.getLevel(), PlayerData.Money, PlayerData.Medal));
        Game.Run(1);
        // After a pause the same button does upgrade, giving the cavalry level 1. Levels are kept
        // per unit type, so going back to infantry shows level 2 again.
        Click("rightPanel/btn_upgrade", "Content/infantry", $"unit{LineInfantry}");
        Relaunch();

        Assert.Equal((LineInfantry, 2, 1), (FirstTroop.PiecesId, FirstTroop.getLevel(), FirstTroop.m_useablePiecesData[horse.mIdx].m_lv));
    }

    [Fact]
    public void APacksUnitTakesMedalsOnlyOnceAnotherTroopHasIt_AndThenOnlyOnce()
    {
        var rare = Offers(Enlist()).First(UnitOffers.IsRare);
        PlayerData.Medal = rare.ConscriptionPrice;
        var view = (ui_changeTroop)Game.Open(View_Id.ui_changeTroop, new uiParam().setValue("troopId", 0));
        // The unit's cell can be pressed only under the tab of its own arm.
        view.keyTab(view.typeList.IndexOf(Global.ArmOf(rare.mType)));

        // The medals suffice already, yet the pack is offered. Only after another troop has
        // received the unit does the same press take medals.
        Click($"unit{rare.mIdx}", "rightPanel/btn_upgrade");
        Game.WaitFor<ui_giftDialog>().Close();
        Enlist().addTroopItem(rare.mIdx);
        Click($"unit{rare.mIdx}", "rightPanel/btn_upgrade");

        Assert.Equal((rare.mIdx, 0), (FirstTroop.PiecesId, PlayerData.Medal));
        Assert.DoesNotContain(Offers(Enlist()), offer => offer.mIdx == rare.mIdx);
    }
}
