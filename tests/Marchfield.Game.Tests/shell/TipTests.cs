/*
 * Walks each guide set tip by tip, in two languages and three window shapes, and gathers layout
 * faults as text. FaultsOf starts a host of its own for each set, and the test passes when the
 * joined list is empty, so one run names all the faults it finds.
 */
using Marchfield.Dev;
using Marchfield.Dev.Shots;

namespace Marchfield.Game.Tests;

public sealed class TipTests
{
    [Theory]
    [InlineData(Language.EnglishCode, 1280, 720)]
    [InlineData(Language.EnglishCode, 1024, 768)]
    [InlineData(Language.ChineseCode, 1680, 720)]
    public void EveryTipFramesAControlThatItsPanelLeavesInSight(string language, int width, int height) =>
        Assert.Empty(GuideShots.TipSets.SelectMany(set => FaultsOf(set, language, new() { Width = width, Height = height })).ToList());

    private static List<string> FaultsOf(PanelTab set, string language, HeadlessOptions window)
    {
        using var game = new GameHost(language, window);
        var tips = GuideShots.OpenTips(game, set);
        List<string> faults = [];
        // Close buttons are compared by their rectangles, so two that lie exactly on each other
        // count as one.
        var closes = tips.Node.Parent!.Subtree(activeOnly: true).Where(node => node.Name == "btn_close").Select(node => node.WorldRect);
        if (closes.Distinct().Count() > 1)
        {
            faults.Add($"{set} shows two closes");
        }

        // The paths are taken in the order in which the tips appear: each pass checks the tip now
        // shown, and the click at its end brings the next.
        foreach (var path in ConstantData.PanelObjNames[set])
        {
            var (target, hole) = (tips.Node.Parent!.Find(path), tips.mClip.WorldRect);
            // Live() turns a destroyed target into a true null, which fails the pattern as a
            // hidden one does. Only the hole's centre has to lie on the target and the screen.
            if (target.Live() is not { ActiveInHierarchy: true } shown || !shown.WorldRect.Contains(hole.Centre) || !Screen.Area.Contains(hole.Centre))
            {
                faults.Add($"{path} is not in the hole");
            }

            var (panel, hint) = (tips.m_TipsBg.Node.WorldRect, tips.m_ClickText.Node.WorldRect);
            if (panel.Overlaps(hole) || tips.m_tipsTitle.Node.WorldRect.Overlaps(hole) || hint.Overlaps(hole))
            {
                faults.Add($"{path} is covered");
            }

            // Beneath the panel it is read with the tip, and lies on no window's frame.
            if (!Screen.Area.Contains(hint.Min) || !panel.Contains(new Vector2(hint.Centre.X, panel.Min.Y)) || hint.Max.Y > panel.Min.Y)
            {
                faults.Add($"the prompt at {path} is not beneath the panel");
            }

            faults.AddRange(ScreenAudit.Faults());
            game.Click("btn_nextStep");
        }

        // The click on the last tip must close the guide, which shows as a destroyed object equal
        // to null.
        game.Run(1);
        Assert.True(tips == null);
        return faults;
    }
}
