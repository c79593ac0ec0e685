global using Marchfield.Dev.Battles;

namespace Marchfield.Game.Tests;

/// <summary>Small missions on an open field of 12 by 7 tiles.</summary>
internal static class Boards
{
    /// <summary>An enemy far away that never moves, so that the battle goes on.</summary>
    public const string Bystander = "line 11,6 ai=hold as=far";

    /// <summary>Lines within an argument are separated by semicolons.</summary>
    /// <param name="own">The player's army.</param>
    /// <param name="enemy">The Prussian army.</param>
    /// <param name="more">Further armies, goals and events; a line that starts with "+" belongs to the one before.</param>
    /// <param name="row2">The terrain of row 2.</param>
    /// <param name="prepare">As for <see cref="HeadlessBattle"/>.</param>
    /// <param name="columns">For a wider field.</param>
    public static HeadlessBattle Field(
        string own, string enemy = Bystander, string more = "", string row2 = "", Action? prepare = null, int columns = 12) =>
        new(FieldMission(own, enemy, more, row2, columns), prepare);

    /// <summary>The text of the mission that <see cref="Field"/> plays.</summary>
    public static string FieldMission(string own, string enemy, string more, string row2 = "", int columns = 12)
    {
        var rows = Enumerable.Range(0, 7)
            .Select(row => "+" + string.Join(' ', (row == 2 ? row2 : "").PadRight(columns - (row % 2), '.').ToArray()));
        string[] lines = ["map", .. rows, "army france player", .. Under(own), "army prussia enemy", .. Under(enemy), .. Lines(more)];
        return string.Join('\n', lines).Replace("\n+", "\n  ");
    }

    public static void Kill(this PiecesLogic victim, PiecesLogic? killer = null) => victim.excuteDamage(10_000, killer, isSkill: true);

    /// <summary>The fog counters that the pieces on the board account for, against those that the board has kept up.</summary>
    public static void AssertFogIsExact(this HeadlessBattle battle)
    {
        var watchers = PieceManager.Current.All.Where(piece => piece.CountryCamp == battle.Board.getPlayerCamp()).ToList();
        Assert.Equal(
            battle.Board.Tiles.Select(tile => (tile.Id, watchers.Count(piece => Sees(piece, tile)))),
            battle.Board.Tiles.Select(tile => (tile.Id, tile.MiWuCount)));

        static bool Sees(PiecesLogic piece, BoardTileLogic tile) =>
            HexGrid.Distance(piece.Tile.Id, tile.Id) <= Math.Max(1, piece.getShiyeVal());
    }

    private static string[] Lines(string text) => text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<string> Under(string text) => Lines(text).Select(line => "+" + line);
}
