namespace Marchfield.Content.Pipeline;

/// <summary>
/// Turns one kind of source into packaged resources. A step lives in the folder that its namespace names,
/// and a change to that folder runs its jobs again.
/// </summary>
public interface IContentStep
{
    /// <summary>Lists the work without doing it. This runs on every build, so it must be quick.</summary>
    IEnumerable<ContentJob> Plan(ContentSource source);
}

/// <summary>A piece of work that runs beside the others, and only when something it depends on has changed.</summary>
/// <param name="Name">Unique within the step.</param>
/// <param name="Inputs">The files and folders it depends on, relative to the repository; code outside the step's folder counts too.</param>
/// <param name="Run">Does the work.</param>
/// <param name="Key">Anything else that decides the result, for a job that depends on only part of a file.</param>
public sealed record ContentJob(string Name, IReadOnlyList<string> Inputs, Action<ContentOutput> Run, string Key = "");
