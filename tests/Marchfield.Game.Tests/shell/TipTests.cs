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
        foreach (var path in ConstantData.PanelObjNames[set])
        {
            var (target, hole) = (tips.Node.Parent!.Find(path), tips.mClip.WorldRect);
            if (target.Live() is not { ActiveInHierarchy: true } shown || !shown.WorldRect.Contains(hole.Centre) || !Screen.Area.Contains(hole.Centre))
            {
                faults.Add($"{path} is not in the hole");
            }

            if (tips.m_TipsBg.Node.WorldRect.Overlaps(hole) || tips.m_tipsTitle.Node.WorldRect.Overlaps(hole))
            {
                faults.Add($"{path} is covered");
            }

            faults.AddRange(ScreenAudit.Faults());
            game.Click("btn_nextStep");
        }

        game.Run(1);
        Assert.True(tips == null);
        return faults;
    }
}
