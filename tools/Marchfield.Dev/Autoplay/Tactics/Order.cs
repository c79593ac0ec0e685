namespace Marchfield.Dev.Autoplay;

/// <summary>What one unit is to do: go to a tile, which may be its own, and then strike a target, if any.</summary>
public sealed record Order(PiecesLogic Unit, BoardTileLogic Tile, PiecesLogic? Target, float Score)
{
    public bool Moves => Tile != Unit.Tile;

    public bool IsIdle => !Moves && Target == null;
}
