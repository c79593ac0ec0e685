namespace Marchfield.Content.Puppets;

/// <summary>The palettes, parts and rigs of all puppet files, which share one set of names.</summary>
internal sealed class PuppetLibrary
{
    private readonly Dictionary<(string Kind, string Name), Statement> definitions = [];
    private readonly Dictionary<string, string> styles = [];
    private readonly List<Statement> products = [];

    public PuppetLibrary(IEnumerable<(string File, string Text)> files)
    {
        foreach (var statement in files.SelectMany(file => Statement.Parse(file.File, file.Text)))
        {
            switch (statement.Keyword)
            {
                case "style":
                    styles[statement.File] = statement.Text["style".Length..];
                    break;
                case "puppet" or "still" or "each":
                    products.Add(statement);
                    break;
                case not ("palette" or "part" or "rig"):
                    throw statement.Fault($"\"{statement.Keyword}\" starts nothing here");
                case var kind when !definitions.TryAdd((kind, statement.Name), statement):
                    throw statement.Fault($"{definitions[(kind, statement.Name)].File} already has the {kind} \"{statement.Name}\"");
            }
        }
    }

    /// <summary>The puppets and stills that one file asks for.</summary>
    public IEnumerable<(Statement Line, Scope Scope)> ProductsOf(string file) =>
        new Scope(this).Unroll(products.Where(product => product.File == file));

    public Statement Find(string kind, string name, Statement user) =>
        definitions.GetValueOrDefault((kind, name)) ?? throw user.Fault($"there is no {kind} \"{name}\"");

    /// <summary>The SVG attributes that the parts of a file start with.</summary>
    public string StyleOf(Statement part) => styles.GetValueOrDefault(part.File, "");
}
