namespace Marchfield.Content.Missions;

/// <summary>What a goal or a trigger demands of the pieces it names, lest it be met at once or never.</summary>
internal sealed record Target(string Description, Predicate<Piece> Fits)
{
    public static readonly Target Friend = new("of the player's side", piece => piece.Army.IsFriendly);
    public static readonly Target Enemy = new("an enemy that can be attacked", piece =>
        piece is { Army.Allegiance: Allegiance.Enemy, Kind.Role: not Role.Mine });
    public static readonly Target MortalFriend = new("a unit of the player's side", piece =>
        Friend.Fits(piece) && piece.Kind.Role == Role.Unit);
    public static readonly Target MortalEnemy = new("an enemy unit", piece => Enemy.Fits(piece) && piece.Kind.Role == Role.Unit);
    public static readonly Target Site = new("something that can be captured", piece => piece.Kind.Role == Role.Site);
    public static readonly Target SiteToTake = new("something for the player to capture", piece =>
        Site.Fits(piece) && !piece.Army.IsFriendly);

    /// <summary>Reads the rest of the line as labels of such pieces.</summary>
    public List<Piece> Read(MissionLine line, Battlefield field)
    {
        var pieces = field.ReadPieces(line);
        pieces.ForEach(piece => line.Require(Fits(piece), $"the {piece.Kind.Key} at {piece.Tile} is not {Description}"));
        return pieces;
    }
}
