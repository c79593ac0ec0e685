/*
 * Checks the daily sign-in, gift card, daily tasks, Easter and anniversary screens by clicking
 * through them and comparing PlayerData. Tests set up PlayerData or the clock where needed, open a
 * view, and dismiss the reward popup between claims so that the next click reaches the view.
 * Sign-in across days is tested by starting a second host on the same data folder.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class DailyScreenTests : IDisposable
{
    private readonly GameHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSignInPaysOnceADayAndItsCloseButtonClaimsFirst()
    {
        var before = PlayerData.Money + PlayerData.Medal;
        var popup = game.Open(View_Id.ui_dailyReward);
        // The first click on the close button claims the day's reward and leaves the popup open;
        // it takes the second to close it.
        game.Click("btn_close");
        DismissReward();
        game.Click("btn_close");
        game.Step();
        Assert.True(popup == null);
        Assert.Equal(before + GameConfigData.mDailyReward[0].m_itemList[0].m_rewardNum, PlayerData.Money + PlayerData.Medal);

        Assert.Equal((0, true), SignInAfter(TimeSpan.FromHours(1)));
        Assert.Equal((1, false), SignInAfter(TimeSpan.FromDays(1)));
    }

    [Fact]
    public void ADraggedStripSnapsToAWholeDay()
    {
        var strip = ((ui_dailyReward)game.Open(View_Id.ui_dailyReward)).m_days;

        game.Drag(Vector2.Zero, new Vector2(-170, 0), frames: 40);
        game.Run(4);

        // Days are 130 apart and the drag is 170, so without snapping the strip could rest between
        // two days. Index 2 means a rest at -260.
        Assert.True(strip.m_curScaleItemdx >= 2);
        Assert.Equal(-130 * strip.m_curScaleItemdx, strip.m_scroll.Content.AnchoredPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(2.5, 0b111)]
    [InlineData(12, 0b1111111)]
    public void TheGiftCardPaysExactlyTheDaysThatHaveBegun(double days, int claimed)
    {
        game.AdvanceClock(TimeSpan.FromDays(days));
        PlayerData.MarkShopItemBought(34);
        game.Open(View_Id.ui_dailytaskreward);
        game.Click("toggle2");
        game.Run(1);
        var strip = Node.FindActive<GiftCardStrip>()!;
        Assert.Equal(Math.Min((int)days, 6), strip.m_curScaleItemdx);

        // Presses the cells of days still to come as well; their bits must stay clear. At 2.5
        // days, days 0, 1 and 2 have begun, which gives 0b111.
        foreach (var cell in strip.m_scroll.Content.InSubtree<Button>().ToList())
        {
            cell.OnPointerClick();
            game.Step();
        }

        Assert.Equal(claimed, PlayerData.m_giftCatdVal);
    }

    [Fact]
    public void FiveFinishedTasksOpenTheChestOnceAndAnUnknownTaskIsSkipped()
    {
        PlayerData.m_dailyTaskData.TakeLast(5).ToList().ForEach(task => task.m_curVal = task.Config!.m_targetNum);
        PlayerData.m_dailyTaskData.Add(new DailyTaskData(77));
        game.Open(View_Id.ui_dailytaskreward);
        game.Click("btn_task");
        DismissReward();
        // Read after the task's reward, so the difference of 30 is the chest's alone. Of five
        // finished tasks one has been claimed, which leaves 4.
        var medals = PlayerData.Medal;

        game.Click("btn_chest");
        DismissReward();
        game.Click("btn_chest");

        Assert.Equal((medals + 30, 4), (PlayerData.Medal, PlayerData.getCompleteDailyTaskNumRedDot()));
    }

    [Fact]
    public void AnEasterStepPaysEggsAndARowRunsOutOfStock()
    {
        var (step, row) = (GameConfigData.mEasterPayStepConfig[0], GameConfigData.mEasterExChangeConfig[2]);
        (Global.mIsOpenEaster, PlayerData.PayInEaster, PlayerData.EggCount) = (true, step.mDollar, 9000);
        PlayerData.addGeneral(GameConfigData.mEasterExChangeConfig[0].mItemId);
        game.Open(View_Id.ui_easter);
        game.Click("toggle2");
        game.Click("easterRewardItem0/btn_buy");
        DismissReward();
        game.Click("toggle1");

        for (var i = 0; i < row.mStock; i++)
        {
            game.Click("easterItem2/bg");
            game.Click("btn_ok");
            DismissReward();
        }

        game.Click("easterItem2/bg");
        game.Click("easterBigItem/bg");
        Assert.IsType<ui_easter>(UIManager.Top);
        Assert.Equal(9000 + step.mGainEggCount - (row.mStock * row.mExpendCount), PlayerData.EggCount);
    }

    [Fact]
    public void TheAnniversarysSliderConvertsTheChosenLeaves()
    {
        (PlayerData.CelebrationOakLeavesCcount, PlayerData.Money) = (55, 0);
        game.Open(View_Id.ui_anniversary);
        game.Click("easterItem6/bg");
        game.Click("Slider");
        game.Click("btn_ok");

        // The slider click picks 27 of the 55 leaves: 28 remain, and 27 * 20 = 540 coins are paid.
        Assert.Equal((28, 27 * 20), (PlayerData.CelebrationOakLeavesCcount, PlayerData.Money));
    }

    /// <summary>
    /// Eggs and leaves both bring 20 coins apiece, so 35 eggs make 700 and 12 leaves 240. A third
    /// of int.MaxValue times 20 would overflow, and the payout stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(View_Id.ui_easterEndExchange, 35, 12, 700)]
    [InlineData(View_Id.UI_AnnCelebrationSelfMotion, 35, 12, 240)]
    [InlineData(View_Id.ui_easterEndExchange, int.MaxValue / 3, 12, int.MaxValue)]
    [InlineData(View_Id.UI_AnnCelebrationSelfMotion, 35, int.MaxValue / 3, int.MaxValue)]
    public void LeftoversBecomeCoins(View_Id view, int eggs, int leaves, int coins)
    {
        (PlayerData.EggCount, PlayerData.CelebrationOakLeavesCcount, PlayerData.Money) = (eggs, leaves, 0);

        game.Open(view);
        game.Click("btn_ok");

        Assert.Equal((coins, 0), (PlayerData.Money, PlayerData.EggCount * PlayerData.CelebrationOakLeavesCcount));
    }

    private (int Day, bool Taken) SignInAfter(TimeSpan later)
    {
        // PlayerData is static, so the values returned are those the new host has loaded from the
        // first one's folder.
        using var again =
            new GameHost(options: new HeadlessOptions { DataFolder = game.Folder, StartTime = new HeadlessOptions().StartTime + later });
        again.Run(1);
        return (PlayerData.CurDailySignDay, PlayerData.isGetDailySignRew);
    }

    private void DismissReward()
    {
        // Goes by the popup's own path because the screen beneath may have a btn_close too.
        game.Click(game.WaitFor<ui_itemGet>().m_closeBtn.Node.Path);
        game.RunUntil(() => GameHost.View<ui_itemGet>() == null);
    }
}
