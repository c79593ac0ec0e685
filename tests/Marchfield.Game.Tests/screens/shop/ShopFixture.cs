/*
 * Gives the shop tests a running game, a purse to compare, and steps for buying, reading a shelf
 * and closing a popup. The host is disposed with the test.
 */
using System.Globalization;
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

/// <summary>A new French player, and the steps that the shop's tests share.</summary>
public abstract class ShopFixture : IDisposable
{
    /// <summary>
    /// Runs after the Game initializer, so the camp is set with the host already created.
    /// </summary>
    protected ShopFixture() => Global.m_curSelectCamp = CampType.France;

    protected static (int Coins, int Medals) Purse => (PlayerData.Money, PlayerData.Medal);

    protected GameHost Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static uiParam With(string key, int value) => new uiParam().setValue(key, value);

    /// <summary>
    /// Pack ids in display order, without hidden cells: pack12 gives 12.
    /// </summary>
    protected static int[] Shelf(Node cells) =>
        [.. cells.Children.Where(cell => cell.Active).Select(cell => int.Parse(cell.Name["pack".Length..], CultureInfo.InvariantCulture))];

    protected void Buy(string button, bool confirm = true)
    {
        Game.Click(button);
        Game.Click(confirm ? "btn_confirm" : "btn_cancel");
        Game.Run(1);
    }

    protected void Dismiss<T>() where T : BaseUI
    {
        Game.WaitFor<T>();
        // The full path singles out this view's close button among others of that name.
        Game.Click($"{typeof(T).Name}(Clone)/Canvas/Panel/bg/btn_close");
        Game.Run(1);
        Assert.Null(GameHost.View<T>());
    }
}
