/*
 * Builds the text of a battle's map template line by line and hands it to the output under the
 * mission's map path. The board and AI parts are written for every mission; the ground node and
 * its sprites, one per patch of a GroundLayout, follow when hasGround is set.
 */
using System.Globalization;
using System.Text;

namespace Marchfield.Content.Missions;

/// <summary>Writes the template that carries a battle's board, its computer players and the painted ground.</summary>
internal static class MapObject
{
    // Behind everything that the battle puts on the board.
    private const float GroundDepth = 1;

    public static void Write(Mission mission, ContentOutput output, bool hasGround)
    {
        var (id, grid, culture) = (mission.Id, mission.Grid, CultureInfo.InvariantCulture);
        var text = new StringBuilder()
            .AppendLine(culture, $"template {id.MapPath}")
            .AppendLine(culture, $"  BoardLogic mtileNum_W={grid.Columns} mtileNum_H={grid.Rows} mtileW={Tile.Width} mtileH={Tile.Height}")
            .AppendLine("  AILogic");
        if (hasGround)
        {
            var layout = new GroundLayout(grid);
            text.AppendLine(culture, $"  - ground at=0,0,{GroundDepth}");
            foreach (var patch in layout.Patches)
            {
                // The sprite is placed by its centre, so half the size is added to the corner
                // first.
                var centre = layout.ToWorld(patch.Corner + (patch.Size / 2));
                text.AppendLine(culture, $"    - {patch.Name} at={centre.X},{centre.Y} | SpriteView sprite={id.GroundPath}/{patch.Name}");
            }
        }

        output.Text(id.MapPath, text.ToString(), ResourceKind.Template);
    }
}
