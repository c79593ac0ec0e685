namespace Marchfield.Engine;

/// <summary>
/// Scenes are the templates under "Scenes/". A change happens at the end of a frame and destroys every root that is not kept.
/// </summary>
public static class Scenes
{
    private static SceneLoad? pending;

    /// <summary>Raised with the scene's name after its components have woken and before their first runs.</summary>
    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";

    public static void Load(string name) => pending = new SceneLoad(name) { AllowActivation = true };

    /// <summary>Prepares a scene and holds it back until its load allows activation.</summary>
    public static SceneLoad LoadHeld(string name) => pending = new SceneLoad(name);

    internal static void Advance()
    {
        if (pending is not { } load)
        {
            return;
        }

        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
        {
            pending = null;
            Node.DestroyTogether([.. Node.Roots.Where(root => !root.SurvivesScenes)]);
            RasterCache.Clear();

            // Else the scene's memory goes only after the next one's first frame, and the two are held at once.
            Application.Window.ReleaseScene();
            Current = load.Name;
            load.Progress = 1;
            Guard.Run(() => Template.Create($"Scenes/{load.Name}").Name = load.Name);
            Guard.Run(() => Loaded?.Invoke(load.Name));
        }
    }

    private static void ResetStatics() => (pending, Loaded, Current) = (null, null, "");
}

public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which a held scene waits.</summary>
    public const float Ready = 0.9f;

    public string Name { get; } = name;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; }
}
