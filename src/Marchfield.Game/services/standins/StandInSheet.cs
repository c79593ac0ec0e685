namespace Marchfield.Game;

/// <summary>A sheet that lies above the whole game, as the platform's own would, and is answered exactly once.</summary>
public sealed class StandInSheet : Component
{
    public const string TemplateFolder = "Prefabs/standIn/";

    private static StandInSheet? _open;

    private Action<bool>? _answer;

    /// <summary>While a sheet is open, the back key is its own.</summary>
    public static bool IsOpen => _open != null;

    /// <summary>Shows a sheet; one that is still waiting for its answer is cancelled.</summary>
    public static StandInSheet Open(string name, Action<bool> answer)
    {
        _open.Live()?.Cancel();
        var node = Template.Create(TemplateFolder + name);
        node.KeepAcrossScenes();
        _open = node.Get<StandInSheet>();
        _open._answer = answer;
        return _open;
    }

    public T Part<T>(string name)
        where T : class => Node.Subtree().First(node => node.Name == name).Get<T>();

    public void Confirm() => Close(true);

    public void Cancel() => Close(false);

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
        {
            Cancel();
        }
    }

    private static void ResetStatics() => _open = null;

    private void Close(bool confirmed)
    {
        var answer = _answer;
        _answer = null;
        Node.Destroy();
        answer?.Invoke(confirmed);
    }
}
