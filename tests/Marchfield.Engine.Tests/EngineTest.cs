using System.Text;

namespace Marchfield.Engine.Tests;

/// <summary>A fresh engine on a screen of the reference size.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new(new HeadlessOptions { Width = 960, Height = 540 });

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    /// <summary>Packages the templates of a file and creates the last.</summary>
    protected static Node Create(string source)
    {
        var templates = TemplateSyntax.Split("test.tpl", source).ToList();
        templates.ForEach(template => Resources.Mount(template.Path, Encoding.UTF8.GetBytes(template.Text), ResourceKind.Template));
        return Template.Create(templates[^1].Path);
    }
}

/// <summary>Writes down its hooks, and offers templates some fields and a method.</summary>
public sealed class Probe : Component
{
    public List<string> Calls { get; set; } = [];

    public Action? FirstRun { get; set; }

    public Text? Caption { get; set; }

    public Node[] Parts { get; set; } = [];

    public List<Node> Marks { get; set; } = [];

    public void Note(string what) => Calls.Add(what);

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstRun()
    {
        Note("first");
        FirstRun?.Invoke();
    }

    protected override void OnUpdate() => Note("update");

    protected override void OnDestroy() => Note("destroy");
}
