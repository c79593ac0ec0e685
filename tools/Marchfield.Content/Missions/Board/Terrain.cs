namespace Marchfield.Content.Missions;

/// <summary>The kinds of ground, each valued as its symbol in a mission's map.</summary>
public enum Terrain
{
    Plain = '.',

    /// <summary>Plain to the rules; painted with crops.</summary>
    Farmland = ',',
    Forest = 'f',
    Mountain = '^',
    Road = '=',
    River = '~',
    Bridge = 'H',
    Sea = 'w',
    Snow = '*',
    Ice = '_',
}

/// <summary>Decides the palette of a mission's ground.</summary>
public enum Season
{
    Summer,
    Autumn,
    Winter,
    Arid,
}
