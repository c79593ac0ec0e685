/*
 * Opens, covers and closes views on UIManager's stack and checks who has the focus, the sort order
 * and the clicks. Opening and closing can take several frames, so the tests advance the host by
 * chosen times and look both during a transition and after it. Each case gets a fresh host, whose
 * stack begins with the title view.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class ViewStackTests : IDisposable
{
    private readonly GameHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADialogSpringsUpAndTheViewBelowGetsTheFocusBackAfterItsExit()
    {
        var title = UIManager.Top!;
        var dialog = UIManager.LoadDialg((int)View_Id.Ui_OutGameSetting)!;
        dialog.m_exitWithTweener = true;
        game.Step();
        Assert.Equal((0, 1, false), (dialog.m_tweenTransform!.Scale.X, dialog.getSortOrder(), title.IsFocusView));
        // The spring overshoots: the scale goes from 0 past 1 before it settles, and 0.35 seconds
        // falls within that overshoot.
        game.Run(0.35f);
        Assert.True(dialog.m_tweenTransform.Scale.X > 1);

        game.Click("btn_continue");
        // During the exit the dialog already refuses clicks, but the title has no focus until the
        // dialog is destroyed.
        Assert.Null(HeadlessHost.Reachable("btn_continue"));
        Assert.False(title.IsFocusView);
        game.Run(0.6f);

        Assert.True(dialog == null && title.IsFocusView);
    }

    [Fact]
    public void AViewBelowTheTopClosesAtOnceAndAnUnknownIdOpensNothing()
    {
        var (middle, top) = (game.Open(View_Id.ui_help), game.Open(View_Id.ui_RateView));

        // The failed load comes before the sort orders are checked, so an order used up by it
        // would show there.
        Assert.Null(UIManager.LoadDialg(999));
        middle.Close();
        game.Step();

        Assert.True(middle == null && top.IsFocusView);
        // With the middle view gone the top one moves down from 2 to 1, and the next order to give
        // out is 2.
        Assert.Equal((1, 2), (top.getSortOrder(), UIManager.m_maxCanvasSortLayer));
    }

    [Fact]
    public void AMaskedViewOpensAtFullBlack()
    {
        // The call returns null because the view opens later, behind the mask: at 0.45 seconds the
        // main view is still on top, and by 1.15 the help page has replaced it and the mask is
        // gone.
        Assert.Null(UIManager.loadView((int)View_Id.ui_help, null, showMask: true));
        game.Run(0.45f);
        Assert.IsType<MainView>(UIManager.Top);

        game.Run(0.7f);

        Assert.IsType<ui_help>(Assert.Single(UIManager.Views));
        Assert.Null(Node.FindActive<ui_maskPanel>());
    }

    [Fact]
    public void TheBackKeyWorksAgainAfterItsDialogWasSweptAwayAndQuitQuits()
    {
        game.Press(Key.Back);
        // A second press must not stack another exit dialog on the first.
        game.Press(Key.Back);
        Assert.Single(UIManager.Views.OfType<ui_exitGame>());

        // Showing the main view removes the dialog without its own buttons being used. The next
        // press must still open a new one, or there is no btn_quit to click.
        MainView.showView((int)View_Id.MainView);
        game.Step();
        game.Press(Key.Back);
        game.Click("btn_quit");

        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void AGuideLetsOnlyItsTargetBeClickedEvenAfterAResize()
    {
        var canvas = UIManager.Top!.m_Canvas.Node;
        GuidView.Create(canvas).setTargetObject(canvas.Child("Panel/menu/btn_backup"), canvas, hastweener: false);
        game.Run(0.9f);
        // Until the guide has settled, even its target is blocked; it opens between 0.9 and 1.1
        // seconds.
        Assert.Null(HeadlessHost.Reachable("btn_backup"));

        game.Run(0.2f);
        // Moving the menu shifts the target as a resize would, so the guide has to follow it
        // rather than keep its first position.
        canvas.Child("Panel/menu").AnchoredPosition += new Vector2(-300, 0);
        game.Step();

        Assert.NotNull(HeadlessHost.Reachable("btn_backup"));
        Assert.Null(HeadlessHost.Reachable("btn_mission"));
    }
}
