/*
 * Tests buying units in towns and buildings with an engineer through the build panel. A unit is
 * selected with Tap or Command, the panel opens, and btn_recuit orders the type that Chosen reads
 * from the selected cell. Materials are set on the board beforehand, so what was paid shows as a
 * difference from a known amount. The outcome is read from the board's tasks, the tile or the
 * display.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class RecruitingTests : BattleScreenTest
{
    private BuildView Panel => Hud.mBuildPanel.Get<BuildView>();

    /// <summary>
    /// Reads the current selection at each call, so the tests keep the type in a local before a
    /// purchase closes the panel.
    /// </summary>
    private PiecesConfig Chosen => GameConfigData.mPiecesConfig[Panel.m_curSelectedCell!.Get<cellData>().m_pinessIdx];

    [Fact]
    public void ALessonThatMovesOnLeavesNoCommandsOfTheTownBehind()
    {
        Start("town 3,3 as=town; line 1,1", more: "resources money=900 timber=900 iron=900;"
            + "tutorial; +select 3,3: A | 一; +command produce: B | 二; +select 1,1: C | 三");
        Tap("town");
        Game.Run(2);
        Game.Click(Hud.getCmdObj(GameCmd.CMD_TAG_PRODUCT)!);
        Game.Click("btn_recuit");
        Game.Run(1);
        // The order is placed, and the lesson has gone on to the unit at 1,1, so neither the
        // town's buttons nor the back button may remain.
        Assert.Equal((1, false, false), (Board.m_BuildNumTask.Count, Hud.mBottom.Active, Hud.mBtnBack.Node.Active));
    }

    [Fact]
    public void ATownOffersItsArmsAndRefusesWhatThePlayerCannotPay()
    {
        Start("town 3,3 as=town; line 1,1");
        // Empties the board's own array, so even the cheapest type is out of reach.
        Array.Clear(Board.getPlayerMaterials());
        Command("town", GameCmd.CMD_TAG_PRODUCT);
        Assert.Equal(["infantry", "cavalry", "artillery"], Panel.m_tabs.Where(tab => tab.Node.Active).Select(tab => tab.Node.Name));
        var ranks = Panel.m_buildPiecesIdxs.ConvertAll(id => GameConfigData.mPiecesConfig[id].m_rankId);
        Assert.Equal(ranks.Order(), ranks);

        Game.Click("tabs/artillery");
        // Artillery has one type to offer here; the other three cells stay without data and serve
        // as blanks.
        Assert.Equal([true, false, false, false], Panel.m_layoutGroup.Node.Children.Select(cell => cell.TryGet<cellData>() != null));
        Assert.Equal(Color.Parse("red"), Panel.m_curSelectedCell!.Get<Text>("UI_Gold/txt_Number").Color);
        Game.Click("btn_recuit");
        Assert.Equal(Msg.getMsgByKey("key_trs_morefund"), TextAt("toastText"));

        // Exactly the money for the chosen type is added, so the next refusal must name another
        // material, and nothing may be queued.
        Board.addMaterial(materials.materials_qian, Chosen.mCoastMoney);
        Game.Click("btn_recuit");
        Assert.Contains(Msg.getMsgByKey("key_trs_moreoil"), GameHost.ShownTexts());
        Assert.Empty(Board.m_BuildNumTask);
    }

    [Fact]
    public void ADoubleClickPaysForOneUnitAndLeavesTheTownUnderIt()
    {
        Start("town 3,3 as=town; line 1,1");
        Array.Fill(Board.getPlayerMaterials(), 500);
        Command("town", GameCmd.CMD_TAG_PRODUCT);
        var type = Chosen;
        // Both presses arrive before the panel is gone, but 500 must fall by one price only. The
        // new unit then lies on top of the town, which becomes the lower piece of the tile.
        ClickTwice("btn_recuit");

        Assert.Equal($"{500 - type.mCoastMoney}", TextAt("UI_TopPart/UI_Gold/txt_Number"));
        Assert.Equal((type.mIdx, Unit("town")), (Unit("town").Tile.TopPiece!.PiecesIdx, Unit("town").Tile.LowerPiece));
        Assert.False(Panel.Node.Active);
    }

    [Fact]
    public void ABuilderIsOfferedBuildingsAndPaysNothingUntilHeHasASite()
    {
        Start("engineer 3,3 as=builder");
        Array.Fill(Board.getPlayerMaterials(), 500);
        Command("builder", GameCmd.CMD_TAG_BUILD);
        Assert.Equal("buildings", Assert.Single(Panel.m_tabs, tab => tab.Node.Active).Node.Name);
        var type = Chosen;
        ClickTwice("btn_recuit");
        // For a building the order only starts the choice of a site, so all 500 remain until the
        // neighbouring tile 3,4 is tapped.
        Assert.Equal(500, Board.getMaterialNum(materials.materials_qian));

        Game.Tap(Camera.Main.WorldToScreen(Board.mDicBoard[HexGrid.Id(3, 4)].Node.Position));
        Assert.Equal(500 - type.mCoastMoney, Board.getMaterialNum(materials.materials_qian));
    }

    [Fact]
    public void TheNoticeOfALockedTypeCanBeClosed()
    {
        Start("village 3,3 as=village; line 1,1");
        // All types are locked, so whichever the panel selects brings up the notice. The loop runs
        // over a copy because it replaces entries of the table as it goes.
        foreach (var (id, type) in GameConfigData.mPiecesConfig.ToList())
        {
            GameConfigData.mPiecesConfig[id] = type with { unlockTaskLevel = 5 };
        }

        Command("village", GameCmd.CMD_TAG_PRODUCT);
        Game.Click("btnok");
        Game.Run(1);
        Assert.Null(Node.FindActive<MsgDialog>());
    }
}
