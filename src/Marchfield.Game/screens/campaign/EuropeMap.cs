namespace Marchfield.Game;

/// <summary>Where things are on the campaign map. Its engraver and the screen that shows it both go by this.</summary>
public static class EuropeMap
{
    /// <summary>The map is cut into squares of this side, so that only those in sight are decoded.</summary>
    public const int PatchSide = 300;

    public static Vector2 Size { get; } = new(2400, 1500);

    public static IReadOnlyList<Patch> Patches { get; } =
    [
        .. from row in Enumerable.Range(0, (int)Size.Y / PatchSide)
           from column in Enumerable.Range(0, (int)Size.X / PatchSide)
           select new Patch($"backdrop/europe/{column}_{row}", new Vector2(column, row) * PatchSide),
    ];

    /// <summary>
    /// The painted compass rose and title cartouche, in reference pixels from the top left corner, y down. They are read, so the
    /// shots check that no fixed button lies over them wherever the map opens.
    /// </summary>
    public static IReadOnlyList<Legend> Legends { get; } =
    [
        new("compass", new Vector2(2216, 392), new Vector2(160, 187)),
        new("cartouche", new Vector2(2110, 605), new Vector2(242, 213)),
    ];

    /// <summary>
    /// Where the map's engraver wrote what it wrote of its names, the lands', the seas' and the towns', that a reader reads: one part a
    /// line, as its left, top, width and height in reference pixels, y down, then the name.
    /// </summary>
    public const string NamesPath = "Campaign/names";

    /// <summary>Where the engraver drew each town's dot, in the same form: the town's name is among the names.</summary>
    public const string TownsPath = "Campaign/towns";

    /// <summary>A place in reference pixels from the map's top left corner, y down.</summary>
    public static Vector2 Project(float longitude, float latitude) => new((longitude + 20) * 33, (60 - latitude) * 46);

    /// <summary>A square's sprite and its top left corner, y down.</summary>
    public sealed record Patch(string Path, Vector2 Corner);

    /// <summary>A legend's name, which is also its drawing's, and the area that it is painted on, y down.</summary>
    public sealed record Legend(string Name, Vector2 Corner, Vector2 Size);
}
