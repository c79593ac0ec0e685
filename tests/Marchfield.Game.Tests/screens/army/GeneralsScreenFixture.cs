/*
 * Base for tests of the generals screen, with helpers that open it, select a general and click
 * through it. The helpers run the game after each action so that transitions are over before the
 * next one. Call Open first, since Screen, Cell and Select need the view to exist.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

/// <summary>A French player with money in hand, who has had every lesson of the generals screen.</summary>
public abstract class GeneralsScreenFixture : IDisposable
{
    protected const int Lannes = 0;
    protected const int Napoleon = 1;
    protected const int Murat = 2;
    protected const int Custom = 666;
    protected const int Coins = 10_000;

    /// <summary>
    /// Game is created by its initialiser before this body runs, so the host's start cannot
    /// overwrite the values set here.
    /// </summary>
    protected GeneralsScreenFixture()
    {
        (Global.m_curSelectCamp, PlayerData.Money, PlayerData.Medal) = (CampType.France, Coins, 1000);
        PlayerData.mIsTeachGeneralView = PlayerData.mIsteachCustomGeneral = PlayerData.mIsteachGeneralTrain = true;
    }

    protected GameHost Game { get; } = new();

    protected static ui_general Screen => GameHost.View<ui_general>()!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static General Owned(int id) => PlayerData.mGeneralDatas[id];

    /// <summary>
    /// Cells stand in the order of generalIds; an id that is not listed gives index -1 and throws.
    /// </summary>
    protected static Node Cell(int id) => Screen.m_cellParTransform.Children[Screen.generalIds.IndexOf(id)].Child("portrait");

    protected void Open(params int[] owned)
    {
        Array.ForEach(owned, PlayerData.addGeneral);
        UIManager.loadView((int)View_Id.ui_general, null);
        Game.Run(1.5f);
    }

    protected void Select(int id)
    {
        Screen.m_rosterScroll.Reveal(Cell(id));
        // One step lets the scrolled position take effect before the cell is clicked.
        Game.Step();
        Game.Click(Cell(id));
        Game.Run(0.6f);
    }

    protected void Click(params string[] paths)
    {
        foreach (var path in paths)
        {
            Game.Click(path);
            Game.Run(0.6f);
        }
    }
}
