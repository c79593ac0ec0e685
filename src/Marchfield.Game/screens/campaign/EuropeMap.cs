namespace Marchfield.Game;

/// <summary>Where things are on the campaign map. Its engraver and the screen that shows it both go by this.</summary>
public static class EuropeMap
{
    public const string SpritePath = "backdrop/europe";

    public static Vector2 Size { get; } = new(2400, 1500);

    /// <summary>A place in reference pixels from the map's top left corner, y down.</summary>
    public static Vector2 Project(float longitude, float latitude) => new((longitude + 20) * 33, (60 - latitude) * 46);
}
