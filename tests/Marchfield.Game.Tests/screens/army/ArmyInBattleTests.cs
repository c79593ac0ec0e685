/*
 * Checks that a troop upgrade or a piece of research, bought by clicking through its screen,
 * strengthens the same troop in the battle that follows.
 */
namespace Marchfield.Game.Tests;

public sealed class ArmyInBattleTests
{
    [Theory]
    [InlineData(View_Id.ui_troopPage, "panel_btn/btn_upgrade", 3)]
    [InlineData(View_Id.ui_science, "btn_unlock", 1)]
    public void WhatIsBoughtOnAScreenRaisesTheAttackInTheNextBattle(View_Id screen, string button, int clicks)
    {
        // The troop is assigned in prepare, so that it is in place when the board is set up.
        using var battle = Boards.Field("line 1,2\n  troops 3,2", "line 8,2 ai=hold", prepare: () =>
            Global.m_troopIdxInGame[0] = PlayerData.addSpecialTroop(CountryType.France, "First", 104, 0).m_idx);
        // The guides are marked as seen, so that they do not come between the clicks and the
        // buttons.
        PlayerData.removeUnlockingScienceAndAdd(1);
        (PlayerData.Money, PlayerData.mIsTeachTroopView, PlayerData.mIsteachScienceView) = (5000, true, true);
        PlayerData.mUseTroopDatas.Clear();
        var before = battle[3, 2].TopPiece!.getAttackBase();

        UIManager.LoadDialg((int)screen);
        for (var click = 0; click < clicks; click++)
        {
            battle.Host.Click(button);
        }

        battle.Continue(() => (Global.mIsLoadLevelRecord, Global.m_troopIdxInGame[0]) = (false, 0));

        // The piece is fetched again after Continue, and only a rise is required, so changes of
        // balance do not break the test.
        Assert.True(battle[3, 2].TopPiece!.getAttackBase() > before);
    }
}
