/*
 * Paints a small mission's ground and checks that the middle of each tile can be recognised by its
 * colour. Looks paints a patch around a tile's centre and classifies its average colour, and the
 * test compares that with the mission's grid. Rivers are expected as sea, because Looks has no
 * separate answer for them.
 */
using Marchfield.Content.Ground;
using Marchfield.Content.Missions;
using SkiaSharp;

namespace Marchfield.Content.Tests;

public sealed class GroundTests
{
    [Fact]
    public void TheMiddleOfEveryTileShowsItsTerrain()
    {
        var source = ContentSource.Locate();
        var mission = new Mission(new MissionId(CampType.France, 1), "test.mission", """
            map
              . . ~ . . . w w w
               . . ~ . w . w .
              * . . ~ ~ . w w w
               . * . . ~ ~ w w
              . . . . . . . w w
            army france player
              line 0,0
            army prussia enemy
              line 1,0
            """, Campaign.Of(source).Catalogue);
        using var painter = new GroundPainter(Landscape.Of(mission), source);

        var seen = mission.Grid.Tiles.Select(tile => (tile, Looks(painter, tile)));

        Assert.Equal(mission.Grid.Tiles.Select(tile => (tile, mission.Grid[tile] == Terrain.River ? Terrain.Sea : mission.Grid[tile])),
            seen);
    }

    private static Terrain Looks(GroundPainter painter, Tile tile)
    {
        const int Side = 16;
        // Half of 16 pixels, turned into world units, is taken off both coordinates to centre the
        // patch on the tile.
        using var image = painter.Paint(tile.Centre - new Vector2(Side / 2f / GroundLayout.PixelsPerUnit), Side, Side);
        using var bitmap = SKBitmap.FromImage(image);
        var (red, blue) = (bitmap.Pixels.Average(pixel => pixel.Red), bitmap.Pixels.Average(pixel => pixel.Blue));
        // Snow is tested first because its blue may also exceed its red: (200, 220) is snow, (100,
        // 150) sea and (150, 100) plain.
        return red > 180 && blue > 200 ? Terrain.Snow : blue > red ? Terrain.Sea : Terrain.Plain;
    }
}
