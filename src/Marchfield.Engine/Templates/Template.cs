namespace Marchfield.Engine;

/// <summary>Creates trees of nodes from the packaged templates. Their format is described in docs/engine.md.</summary>
public static class Template
{
    public static bool Exists(string path) => Resources.Exists(path, ResourceKind.Template);

    /// <summary>A new instance, named after the template with "(Clone)" appended. If it is active it has woken on return.</summary>
    /// <exception cref="ContentException">The template is missing or malformed.</exception>
    public static Node Create(string path, Node? parent = null) => Create(path, parent, null);

    /// <summary>As <see cref="Create(string, Node?)"/>, but the instance sleeps until it is activated.</summary>
    public static Node CreateInactive(string path, Node? parent = null) => Create(path, parent, false);

    /// <summary>As <see cref="Create(string, Node?)"/>, for callers to whom a missing template is no fault.</summary>
    public static Node? TryCreate(string path, Node? parent = null) => Exists(path) ? Create(path, parent) : null;

    /// <summary>
    /// Expands a template with its styles and bases, builds it asleep and wires its fields and handlers, then destroys it again.
    /// Its sprites are left out, so that it can be checked before they are packaged.
    /// </summary>
    /// <exception cref="ContentException">The first fault found, at the line where it is written.</exception>
    public static void Check(string path) => TemplateLibrary.Check(path);

    /// <summary>Reads a template and its sprites ahead of its first use.</summary>
    /// <returns>Whether there was anything to read: not for a template already in use.</returns>
    public static bool Prepare(string path)
    {
        if (TemplateLibrary.IsLoaded(path))
        {
            return false;
        }

        Guard.Run(() => TemplateLibrary.Load(path));
        return true;
    }

    private static Node Create(string path, Node? parent, bool? active)
    {
        var blueprint = TemplateLibrary.Load(path);
        var node = blueprint.Build(parent);
        node.Name += "(Clone)";
        node.Active = active ?? blueprint.Active;
        return node;
    }
}
