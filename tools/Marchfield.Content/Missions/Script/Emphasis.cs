namespace Marchfield.Content.Missions;

/// <summary>The tile marks that an action or a tutorial step shows, and the pause after it.</summary>
public sealed record Emphasis(MarkColour Mark, int Radius, float Wait)
{
    public static readonly Emphasis None = new(MarkColour.None, -1, 0);

    /// <summary>How long marks and lifted fog stay when a line does not say; whatever comes next removes them.</summary>
    public const float Glance = 2;

    private const int MaxRadius = 4;
    private const float MaxWait = 30;

    private static readonly Dictionary<string, MarkColour> Colours = new() { ["green"] = MarkColour.Green, ["red"] = MarkColour.Red };

    public static int? ReadRadius(MissionLine line) => line.IntegerOption("radius", max: MaxRadius);

    public static Emphasis Read(MissionLine line, bool canMark, int? radius = null)
    {
        float? wait = line.Option("wait") is { } seconds ? line.ToDecimal(seconds, 0, MaxWait) : null;
        return canMark && line.Option("mark") is { } colour
            ? new Emphasis(line.Choose(colour, "mark", Colours), radius ?? ReadRadius(line) ?? 0, wait is > 0 ? wait.Value : Glance)
            : None with { Wait = wait ?? 0 };
    }
}
