/*
 * Renders a mission's board to an image: ground patches first, then optional tile outlines with
 * coordinates, then the pieces of the battle for the chosen difficulty. Draw sets up one transform
 * for the whole canvas, so the helpers work in reference pixels and need not know the scale.
 * DrawPiece builds each piece from a coloured stand, an icon and a label. The caller owns the
 * returned image and disposes of it.
 */
using Marchfield.Content.Missions;
using SkiaSharp;

namespace Marchfield.Dev.Maps;

/// <summary>A whole mission at a glance: its packaged ground, with the pieces where the battle starts them.</summary>
public sealed class MissionPicture(Mission mission, Difficulty difficulty)
{
    public const float DefaultScale = 90;

    // Everything is drawn in reference pixels, a hundred to the world unit.
    private const float Unit = 100;

    /// <summary>
    /// The difficulty's numeric value is the index into the mission's battles.
    /// </summary>
    private readonly Battle battle = mission.Battles[(int)difficulty];

    /// <summary>Pixels to a world unit.</summary>
    public float Scale { get; init; } = DefaultScale;

    public bool ShowsPieces { get; init; } = true;

    public bool ShowsCoordinates { get; init; }

    public SKImage Draw()
    {
        var layout = new GroundLayout(mission.Grid);
        var size = (layout.Max - layout.Min) * Scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        var canvas = surface.Canvas;
        // At the default scale 100 reference pixels become 90 in the picture. The translation then
        // brings the layout's least corner to the picture's own corner.
        canvas.Scale(Scale / Unit);
        canvas.Translate(-layout.Min.X * Unit, -layout.Min.Y * Unit);
        foreach (var patch in layout.Patches)
        {
            DrawSprite(canvas, Sprite.Load($"{mission.Id.GroundPath}/{patch.Name}")!, patch.Corner * Unit, 1);
        }

        foreach (var tile in mission.Grid.Tiles.Where(_ => ShowsCoordinates))
        {
            DrawTile(canvas, tile);
        }

        var pieces = battle.Field.Pieces.Where(piece => ShowsPieces && piece.Kind.Role != Role.Terrain);
        // Lower rows are drawn later and so overlap the rows above them. Within a row, the pieces
        // with the greater role value come first and lie beneath.
        foreach (var piece in pieces.OrderBy(piece => piece.Tile.Row).ThenByDescending(piece => piece.Kind.Role))
        {
            DrawPiece(canvas, piece);
        }

        return surface.Snapshot();
    }

    private static SKColor ColourOf(Army army) => army.Allegiance switch
    {
        Allegiance.Player => new SKColor(0x2f, 0x6b, 0xe0),
        Allegiance.Ally => new SKColor(0x2c, 0xb0, 0x8c),
        Allegiance.Enemy => new SKColor(0xd8, 0x32, 0x28),
        _ => new SKColor(0xee, 0xe6, 0xd0),
    };

    private static void DrawSprite(SKCanvas canvas, Sprite sprite, Vector2 corner, float scale)
    {
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale);
        sprite.Paint(canvas);
        canvas.Restore();
    }

    private static void DrawTile(SKCanvas canvas, Tile tile)
    {
        var centre = tile.Centre * Unit;
        // Six corners at half the tile's height from its centre, starting straight below it. The
        // seventh repeats the first, because the polygon mode joins the points but does not close
        // the outline.
        var corners = Enumerable.Range(0, 7)
            .Select(corner => MathF.SinCos(corner * MathF.Tau / 6))
            .Select(way => new SKPoint(centre.X + (way.Sin * Tile.Height * Unit / 2), centre.Y + (way.Cos * Tile.Height * Unit / 2)));
        using var line = new SKPaint { Color = SKColors.Black.WithAlpha(30), IsAntialias = true, StrokeWidth = 1.2f };
        canvas.DrawPoints(SKPointMode.Polygon, [.. corners], line);
        Write(canvas, tile.ToString(), centre + new Vector2(0, 4), SKColors.White.WithAlpha(210));
    }

    private static void Write(SKCanvas canvas, string text, Vector2 at, SKColor colour)
    {
        using var font = new SKFont(SKTypeface.Default, 13);
        using var outline = new SKPaint { Color = SKColors.Black.WithAlpha(colour.Alpha), IsStroke = true, StrokeWidth = 2.5f,
            IsAntialias = true };
        using var ink = new SKPaint { Color = colour, IsAntialias = true };
        // The outline goes first, so that the ink covers its inner half and the letters stay
        // legible on any ground.
        canvas.DrawText(text, at.X, at.Y, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, at.X, at.Y, SKTextAlign.Center, font, ink);
    }

    private void DrawPiece(SKCanvas canvas, Piece piece)
    {
        const float IconSize = 84;
        var centre = piece.Tile.Centre * Unit;
        var isGoal = battle.Goals.Any(goal => goal.Targets.Contains(piece));
        using var stand = new SKPaint { Color = ColourOf(piece.Army).WithAlpha(150), IsAntialias = true };
        using var rim = new SKPaint { Color = isGoal
            ? SKColors.Gold
            : ColourOf(piece.Army), IsAntialias = true, IsStroke = true, StrokeWidth = 3 };
        canvas.DrawOval(centre.X, centre.Y + 20, 34, 15, stand);
        canvas.DrawOval(centre.X, centre.Y + 20, 34, 15, rim);
        var dressed = $"PiecesIcon/{piece.Kind.Key}_{((CountryType)piece.Army.Country).ToString().ToLowerInvariant()}";
        // A piece with a troop slot gets no icon, just its stand and label. For the others the
        // icon of the country, such as one ending in _france, is preferred to the plain one; with
        // neither, the stand remains.
        if (piece.TroopSlot < 0 && (Sprite.TryLoad(dressed) ?? Sprite.TryLoad($"PiecesIcon/{piece.Kind.Key}")) is { } icon)
        {
            // The longer side becomes 84, so an icon of 168 by 84 is halved.
            var scale = IconSize / Math.Max(icon.Size.X, icon.Size.Y);
            canvas.Save();
            // Mirrors about the piece's centre. Of the pieces that can move, either the friendly
            // or the other side is turned, never both; pieces that cannot move are left as drawn.
            canvas.Scale(piece.Kind.Move > 0 && piece.Army.IsFriendly == mission.Heading.FacesLeft ? -1 : 1, 1, centre.X, centre.Y);
            // Puts the middle of the icon's lower edge 34 below the tile's centre. The halved icon
            // above, 84 by 42, starts 42 to the left and 8 above the centre.
            DrawSprite(canvas, icon, centre + new Vector2(0, 34) - (icon.Size * scale * new Vector2(0.5f, 1)), scale);
            canvas.Restore();
        }

        if (ShowsCoordinates || piece.TroopSlot >= 0)
        {
            // Slots count from 0 but are labelled from 1. A star marks a piece that starts with a
            // general.
            var name = piece.TroopSlot >= 0 ? $"troop {piece.TroopSlot + 1}" : piece.Kind.Key + (piece.Training.General >= 0 ? " *" : "");
            Write(canvas, name, centre + new Vector2(0, piece.Kind.Role == Role.Site ? 44 : 28), SKColors.White);
        }
    }
}
