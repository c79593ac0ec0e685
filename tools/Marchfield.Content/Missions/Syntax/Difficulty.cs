namespace Marchfield.Content.Missions;

/// <summary>In the order of a mission file's <c>easy/normal/hard</c> choices.</summary>
public enum Difficulty
{
    Easy,
    Normal,
    Hard,
}
