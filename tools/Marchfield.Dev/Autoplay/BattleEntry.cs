namespace Marchfield.Dev.Autoplay;

/// <summary>The way from the briefing into a battle.</summary>
public static class BattleEntry
{
    /// <summary>Enters the chosen mission as the loading screen does, without its wait.</summary>
    public static BoardLogic Open(HeadlessHost host)
    {
        var map = Template.CreateInactive(Global.CurrentLevel.mPrefab);
        map.KeepAcrossScenes();
        Scenes.Loaded += Wake;
        Scenes.Load(Startup.BattleScene);
        host.Step(2);
        Scenes.Loaded -= Wake;
        return map.Get<BoardLogic>();

        void Wake(string scene) => map.Active = true;
    }

    /// <summary>Taps through any dialogue until the round's banner is at rest.</summary>
    public static GameUI AwaitBanner(this HeadlessHost host)
    {
        var screen = Node.FindActive<GameUI>()!;
        host.ReadOnUntil(() => screen.mTrunPanel.Active && !screen.mTrunPanel.Child("bg").IsTweening);
        return screen;
    }

    /// <summary>Closes the round's banner, and taps through what follows until the player may act.</summary>
    public static void BeginTurn(this HeadlessHost host)
    {
        var screen = host.AwaitBanner();
        host.Click("turnpanel/bg/btn_close");
        host.ReadOnUntil(() => !screen.mTrunPanel.Active && screen.mBoardLogic.isTouchEnable());
    }

    private static void ReadOnUntil(this HeadlessHost host, Func<bool> condition) => host.RunUntil(
        () =>
        {
            if (UIManager.Top is CinemaView)
            {
                host.Tap(Vector2.Zero);
            }

            return UIManager.Top == null && condition();
        },
        seconds: 300);
}
