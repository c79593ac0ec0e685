using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>What other content needs to know of a general.</summary>
/// <param name="Ranks">How many levels he has; they count from 0.</param>
/// <param name="Portraits">Resource paths. Only the player's own general has several to choose from.</param>
public sealed record GeneralRow(int Id, string Key, int Country, int Ranks, IReadOnlyList<string> Portraits, Translation Name, Row Source)
{
    public string Icon => Portraits[0];
}
