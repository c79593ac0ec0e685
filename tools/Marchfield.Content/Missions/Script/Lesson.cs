namespace Marchfield.Content.Missions;

/// <summary>The kinds of tutorial step, numbered as the game's files have them.</summary>
public enum LessonKind
{
    Tip = -1,
    Select,
    Attack,
    Move,
    Command,
    Scene,
    Camera,
    Goals,
    OpenBars,
    CloseBars,
}

/// <summary>A step of the tutorial. Its subject is a tile, a unit or a scene, by its kind.</summary>
public sealed record Lesson(LessonKind Kind, int Subject = 0)
{
    public const string ProduceCommand = "PRODUCT";
    public const string GeneralCommand = "GENERAL";

    public string Command { get; init; } = "";

    public string TipKey { get; init; } = "";

    public Emphasis Emphasis { get; init; } = Emphasis.None;
}
