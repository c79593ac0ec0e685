namespace Marchfield.Dev.Shots;

/// <summary>Some of the pictures of ./dev shots.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots();
}

/// <summary>One picture. A newly launched game is staged for it, and the screen is then written to "<paramref name="Name"/>.png".</summary>
public sealed record Shot(string Name, Action<GameHost> Stage)
{
    /// <summary>A picture of a view; <paramref name="variant"/> tells apart several of one view.</summary>
    public static Shot Of(View_Id id, Action<GameHost> stage, string variant = "") =>
        new($"view-{(int)id}-{id}{(variant.Length > 0 ? "-" : "")}{variant}", stage);
}
