namespace Marchfield.Dev;

/// <summary>The whole game on the headless host, from its launch.</summary>
public sealed class GameHost : HeadlessHost
{
    /// <summary>Launches the game as far as its title.</summary>
    /// <param name="language">A language code.</param>
    /// <param name="options">Null for the defaults.</param>
    /// <param name="beforeLaunch">Runs before any table is read, to mount other content.</param>
    public GameHost(string language = Language.EnglishCode, HeadlessOptions? options = null, Action? beforeLaunch = null)
        : base(options, typeof(GameStatics).Assembly)
    {
        beforeLaunch?.Invoke();
        Startup.Begin(language);
        Step(2);
    }

    /// <summary>The open view of a class, if there is one.</summary>
    public static T? View<T>() where T : BaseUI => UIManager.Views.OfType<T>().LastOrDefault();

    /// <summary>The texts that are on the screen, covered or not.</summary>
    public static IEnumerable<string> ShownTexts() => Node.AllActive().Select(node => node.TryGet<Text>().Live()?.Value).OfType<string>();

    /// <summary>Opens a view over the others and lets its entry finish.</summary>
    public BaseUI Open(View_Id id, uiParam? param = null)
    {
        var view = UIManager.LoadDialg((int)id, param).Live() ?? throw new InvalidOperationException($"The view {id} does not open.");
        Run(1);
        return view;
    }

    /// <summary>Waits until a view of the class is on top.</summary>
    public T WaitFor<T>(float seconds = 10) where T : BaseUI
    {
        RunUntil(() => UIManager.Top is T, seconds, $"{typeof(T).Name} is on top, not {UIManager.Top.Live()?.GetType().Name}");
        Step();
        return View<T>()!;
    }
}
