/*
 * Checks the research screen and the rule behind it by seeding PlayerData, opening the screen
 * through Open and pressing its buttons by name. Results are read from the view's fields, from the
 * scene nodes and from ResearchPath. Where saving matters, a test calls Relaunch before its last
 * assertion, so the value must have outlived the running game. State lives in static tables and
 * player data, so seeding has to come before Open.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class ResearchScreenTests : ArmySession
{
    [Fact]
    public void AnUnlockOpensTheLock_LightsTheLine_AndLeadsOn()
    {
        PlayerData.removeUnlockingScienceAndAdd(101);
        // The purse holds exactly the price of 102, so a balance of 0 at the end proves that the
        // full price was paid.
        PlayerData.Money = GameConfigData.mScienceData[102].m_costCash;
        var screen = Open();
        Click("btn_country");
        // Node and line are fetched before the unlock because the selection then jumps to 106, and
        // m_curSelectItem would no longer lead to the node of 102.
        var (node, line) = (screen.m_curSelectItem!, Node.FindActive("line/infantry1/across")!.Get<Image>());
        Assert.Equal("\u3000\u3000Infantry attack +5%  ", screen.m_rightPanel.Get<Text>("txt_des").Value);
        Assert.EndsWith("_1", line.Sprite!.Name);

        Click("btn_unlock");
        Assert.Equal("open", node.Get<Puppet>("sp_lock").Current);
        AssertShown("key_hasunlock");
        Game.Run(1);
        Assert.Equal((106, false, "tech_line_2"), (screen.m_curSelectScienceId, node.Child("sp_lock").Active, line.Sprite.Name));
        Relaunch();

        Assert.Equal((true, 0), (ResearchPath.IsOwned(102), PlayerData.Money));
    }

    /// <summary>
    /// With 1 and 5 owned and 5 just unlocked, the suggestion follows that branch to 9. With -1
    /// there is no branch to follow, so owning 1, 2 and 4 gives 3. When all fourteen are owned it
    /// falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1, 1)]
    [InlineData(new[] { 1, 2, 4 }, -1, 3)]
    [InlineData(new[] { 1, 5 }, 5, 9)]
    [InlineData(new[] { 1, 2, 5, 9, 13 }, 13, 6)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 }, 14, 1)]
    public void TheSuggestionIsTheNextResearchThatCanBeHad(int[] owned, int justUnlocked, int expected)
    {
        Array.ForEach(owned, PlayerData.removeUnlockingScienceAndAdd);

        Assert.Equal(expected, ResearchPath.Suggest([.. Enumerable.Range(1, 14)], justUnlocked));
    }

    [Theory]
    [InlineData(599, 10, 0)]
    [InlineData(600, 9, 1)]
    public void BothCostsMustBeMet(int coins, int medals, int lacking)
    {
        // Fixed prices of 600 and 10 put each case one short in a single currency: 599 coins must
        // report 0, and 9 medals must report 1. The default of -1 below keeps a missing value from
        // passing as 0.
        GameConfigData.mScienceData[1] = GameConfigData.mScienceData[1] with { m_costCash = 600, m_costMedal = 10 };
        (PlayerData.Money, PlayerData.Medal) = (coins, medals);
        Open();

        Click("btn_unlock");

        Assert.Equal(lacking, UIManager.Top!.m_paramSession!.GetIntValue("Lacktype", -1));
        Assert.Equal((coins, medals, false), (PlayerData.Money, PlayerData.Medal, ResearchPath.IsOwned(1)));
    }

    [Fact]
    public void ARunningResearchBlocksOthersUntilItIsFinished()
    {
        // The huge time keeps research 1 from ending by itself, so only btn_unlocking can finish
        // it.
        PlayerData.addUnlockingScience(1, double.MaxValue);
        Open();

        Click("btn_country");
        AssertShown("key_unlocking");
        Click("item/crown");
        AssertShown("key_proLock");
        Click("btn_common", "btn_unlocking");
        Relaunch();

        Assert.True(ResearchPath.IsOwned(1));
    }

    [Fact]
    public void TheGuideVisitsBothTabsWithoutTurningThePage()
    {
        PlayerData.mIsteachScienceView = false;
        var screen = Open();

        Click("btn_common/catcher", "btn_country/catcher");
        Assert.Equal(0, screen.m_curselectPageIdx);
        Relaunch();

        Assert.True(PlayerData.mIsteachScienceView);
    }

    [Theory]
    [InlineData(CampType.France, 0)]
    [InlineData(CampType.France, 1)]
    [InlineData(CampType.Other, 1)]
    public void TheDrawnTreeIsTheTablesTree(CampType camp, int page)
    {
        Global.m_curSelectCamp = camp;
        var screen = Open();
        screen.keyPage(page);
        var ids = page == 0 ? screen.commonIdList : screen.countryIdList;
        var places = Node.FindActive("item/root")!.Parent!.Children.Select(node => node.LocalPosition).ToList();

        Assert.Equal(places.Count, ids.Count);
        foreach (var (id, place) in ids.Zip(places))
        {
            // Rebuilds the prerequisites from the drawing. The nearest column to the left counts:
            // a node at the same height there is the only parent, otherwise the whole column is.
            // Parents at heights 10 and -10 thus both lead to a child at 0, but only the first
            // leads to a child at 10. The leftmost node has no such column and yields -1.
            var before = places.Where(other => other.X < place.X).GroupBy(other => other.X).MaxBy(column => column.Key)?.ToList() ?? [];
            var joined = before.Exists(other => other.Y == place.Y) ? before.Where(other => other.Y == place.Y) : before;
            Assert.Equal(joined.Select(other => ids[places.IndexOf(other)]).DefaultIfEmpty(-1), GameConfigData.mScienceData[id].m_baseId);
        }
    }

    private ui_science Open() => (ui_science)Game.Open(View_Id.ui_science);
}
