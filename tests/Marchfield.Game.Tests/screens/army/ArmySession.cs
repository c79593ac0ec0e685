/*
 * Base for army tests that need a profile to survive the end of the game. The constructor launches
 * a host on a temporary folder, and Relaunch closes it and launches another on the same folder, so
 * that just what the game itself saved is found again. The constructor's purse, guide flags and
 * troop slots are not set a second time.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

/// <summary>The game on a data folder that outlives it, with France chosen and the guides seen.</summary>
public abstract class ArmySession : IDisposable
{
    protected const int LineInfantry = 104;

    private readonly string _folder = Directory.CreateTempSubdirectory("marchfield").FullName;

    protected ArmySession()
    {
        Game = Launch(new HeadlessOptions().StartTime);
        (PlayerData.Money, PlayerData.Medal, PlayerData.mIsTeachTroopView, PlayerData.mIsteachScienceView) = (0, 0, true, true);
        // Replaces the whole dictionary, so France's two slots are the only entry.
        PlayerData.mTroopSlotCount = new() { [CountryType.France] = 2 };
    }

    protected GameHost Game { get; private set; }

    protected static SpecialTroop FirstTroop => PlayerData.getTroopData(0)!;

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SpecialTroop Enlist(string name = "First") => PlayerData.addSpecialTroop(CountryType.France, name, LineInfantry, 0);

    protected static void AssertShown(string key, params object[] values) =>
        Assert.Contains(Msg.getMsgByKey(key, values), GameHost.ShownTexts());

    /// <summary>Closes the window without a save, and starts again.</summary>
    protected void Relaunch(TimeSpan later = default)
    {
        // The clock is read before the host that drives it is disposed. Without an argument the
        // new game goes on from the same moment; a positive span lets time pass while it is
        // closed.
        var time = Clock.Source() + later;
        Game.Dispose();
        Game = Launch(time);
    }

    protected void Click(params string[] paths) => Array.ForEach(paths, path => Game.Click(path));

    protected ui_troopPage OpenTroops() => (ui_troopPage)Game.Open(View_Id.ui_troopPage);

    /// <summary>
    /// Camp and country are chosen after every launch, so a relaunched game is again set to France.
    /// </summary>
    private GameHost Launch(DateTimeOffset time)
    {
        var game = new GameHost(options: new HeadlessOptions { DataFolder = _folder, StartTime = time });
        (Global.m_curSelectCamp, Global.m_curSelectCountry) = (CampType.France, CountryType.France);
        return game;
    }
}
