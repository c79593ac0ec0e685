/*
 * Drives two kinds of campaign popup through the game host: the posters that offer a group bonus,
 * and a story whose frames fade in one after another. Both tests count an effect that must happen
 * once, however often the player clicks.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class PosterAndStoryTests
{
    [Fact]
    public void TheGroupBonusIsPaidOnceWhicheverPosterOffersIt()
    {
        using var game = new GameHost(Language.ChineseCode);
        var medals = PlayerData.Medal;

        game.Click("btn_battle");
        game.Click("btn_qq");
        game.Click("btnok");
        game.Click("btn_qq");
        game.Open(View_Id.ui_ZadodivivWarmUp);
        game.Click("Confirm");

        // Three claims, two on btn_qq and one on Confirm, add up to a single 10 medals.
        Assert.Equal(medals + 10, PlayerData.Medal);
        Assert.IsType<ui_ZadodivivWarmUp>(UIManager.Top);
        Assert.Null(Node.FindActive("img_medal"));
    }

    [Fact]
    public void AStoryPlaysToItsLastFrameAndReportsItsEndOnce()
    {
        using var game = new GameHost();
        var ends = 0;
        var story = ui_insetView.showDialog(0, new uiParam().setValue<Action>("closeEvent", () => ends++), (int)View_Id.ui_insetView);

        game.RunUntil(() => story.m_curState == ui_insetView.INSET_STATE.STATE_FADE_IN);
        // A key press during the fade-in completes the text of frame 0 and does not skip to frame
        // 1.
        story.keyNext();
        Assert.Equal((0, 1f, false), (story.mInsetFrameIdx, story.m_desTxt.Alpha, story.m_preBtn.Active));
        game.Run(3.7f);
        Assert.Equal(1, story.mInsetFrameIdx);
        game.Run(20);
        Assert.Equal((2, 1f, false), (story.mInsetFrameIdx, story.m_desTxt.Alpha, story.m_nextBtn.Active));

        game.Click("btn_finish");
        game.Click("btn_finish");
        game.Run(1);
        Assert.Equal(1, ends);
    }
}
