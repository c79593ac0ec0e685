/*
 * Exercises the star track, whose top row is free and whose bottom row opens with a purchased
 * pass. Two tests click through the view, using OpenTrack to prepare the campaign and Claim to
 * take a tier; the third calls StarTrack directly. Payments and claimed tiers are read from the
 * shared PlayerData.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class StarAwardTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFreeTierPaysOnceAndThePassOpensItsRow()
    {
        var view = OpenTrack(CampType.France, stars: 18);
        var (medals, coins) = (PlayerData.Medal, PlayerData.Money);

        // With 18 stars the second free tier is out of reach, and the pass row is still locked, so
        // neither click opens a reward.
        _game.Click(view.m_topScroll.Children[1].Child("bg"));
        _game.Click(view.m_bottomScroll.Children[0].Child("bg"));
        Assert.Same(view, UIManager.Top);
        Claim(view.m_topScroll, 0);
        _game.Click(view.m_topScroll.Children[0].Child("bg"));
        Assert.Equal((medals + 40, coins), (PlayerData.Medal, PlayerData.Money));

        _game.Click("btn_buy");
        _game.Click("btn_confirm");
        _game.Run(1);
        Assert.False(view.m_buyBtn.Active);
        Claim(view.m_bottomScroll, 0);
        Assert.Equal(coins + 5000, PlayerData.Money);

        Assert.NotNull(Node.FindActive("btn_starAward/img_reddot"));
        _game.Click("btn_close");
        _game.WaitFor<ui_BigMap>();
        Assert.Null(Node.FindActive("btn_starAward/img_reddot"));
    }

    [Theory]
    [InlineData(false, RewardType.TYPE_TROOP)]
    [InlineData(true, RewardType.TYPE_MEDAL)]
    public void TheCoalitionsPassTroopIsPaidInMedalsToItsOwner(bool owned, RewardType paid)
    {
        CampaignProgress.GiveStars(CampType.Other, 27);
        PlayerData.MarkShopItemBought(45);
        if (owned)
        {
            Global.addItemByData(RewardType.TYPE_TROOP, "313", 1);
        }

        var track = new StarTrack(CampType.Other);
        var reward = track.ClaimPass(1)!;

        // The second number depends on the case: a troop already owned is replaced by 1500 medals,
        // otherwise the reward id resolves to item 313.
        Assert.Equal((paid, owned ? 1500 : 313), (reward.Type, owned ? reward.Amount : Global.RewardItemId(reward.Id)));
        Assert.Null(track.ClaimPass(1));
        // Claiming tier 1 sets bit 1, which is 0b10, in the coalition's mask; the French one stays
        // at 0.
        Assert.Equal((0b10, 0), (PlayerData.m_startAwardPayVal_Other, PlayerData.m_startAwardPayVal_France));
    }

    [Fact]
    public void TheRowsScrollTogetherByDragAndByWheelAndShowWhichWayMoreLies()
    {
        var view = OpenTrack(CampType.France, stars: 9);
        var (top, bottom) = (view.m_topPanel.Position.XY(), view.m_bottomPanel.Position.XY());
        Assert.Equal((false, true), Cues(view.m_topPanel));

        _game.Drag(top, top - new Vector2(100, 0));
        _game.Run(1);
        var dragged = view.m_bottomScroll.AnchoredPosition.X;
        _game.Wheel(bottom, -1);
        _game.Run(1);

        Assert.InRange(dragged, -130, -90);
        // One wheel notch adds 90 to the drag: a row resting at -110 goes on to -200. The wheel
        // turns over the bottom row, yet the top one is measured.
        Assert.Equal(dragged - 90, view.m_topScroll.AnchoredPosition.X, 0.5);
        Assert.Equal(view.m_topScroll.AnchoredPosition, view.m_bottomScroll.AnchoredPosition);
        Assert.Equal((true, true), Cues(view.m_bottomPanel));

        _game.Wheel(top, -30);
        _game.Run(2);
        Assert.Equal((true, false), Cues(view.m_topPanel));
    }

    private static (bool Left, bool Right) Cues(Node row) => (row.Child("more_left").Active, row.Child("more_right").Active);

    private ui_starAward OpenTrack(CampType camp, int stars)
    {
        CampaignProgress.Win(camp, 2);
        CampaignProgress.GiveStars(camp, stars);
        CampaignProgress.Quieten();
        _game.OpenMap(camp);
        _game.Click("btn_starAward");
        _game.Run(1);
        return GameHost.View<ui_starAward>()!;
    }

    private void Claim(Node row, int tier)
    {
        // Waiting for the reward popup makes this fail for a tier that pays nothing, so it serves
        // for claims expected to succeed.
        _game.Click(row.Children[tier].Child("bg"));
        _game.WaitFor<ui_itemGet>();
        _game.Run(2);
        _game.Click("btn_close");
        _game.WaitFor<ui_starAward>();
        _game.Run(1);
    }
}
