namespace Marchfield.Dev.Checks;

/// <summary>One pass of ./dev check. It starts from reset statics.</summary>
public interface IContentCheck
{
    /// <summary>One sentence for each fault, saying where it is.</summary>
    IEnumerable<string> Faults(ContentSource source);
}
