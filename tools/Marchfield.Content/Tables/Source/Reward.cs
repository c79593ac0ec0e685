/*
 * Turns a reward cell, or one part of it, into a typed reward with its id, count, name and icon.
 * Read splits the text at the colon and looks generals and troops up in the roster, while
 * currencies take id 0 and a name with the count filled in.
 */
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>Something that the player is given, written coins:N, medals:N, general:key or troop:key.</summary>
internal sealed record Reward(RewardType Type, int Id, int Count, Translation Name, string Icon, int Country = -1)
{
    public bool IsCurrency => Type is RewardType.TYPE_MONEY or RewardType.TYPE_MEDAL;

    public static Reward Read(Roster roster, Row row, string column) => Read(roster, row, column, row[column]);

    /// <summary>
    /// An unknown key faults inside the guard. A known general without a country, or a piece that
    /// is not a Unit, fails the guard and falls through to the last arm, as does text with a second
    /// colon.
    /// </summary>
    public static Reward Read(Roster roster, Row row, string column, string text) => text.Split(':') switch
    {
        ["coins", var count] => Coins(roster, row, row.Int(column, count)),
        ["medals", var count] => Medals(roster, row, row.Int(column, count)),
        ["general", var key] when row.Choice(column, key, roster.Generals) is { Country: >= 0 } general =>
            new(RewardType.TYPE_GENERAL, general.Id, 1, general.Name, $"UI/common/general_tiny/{key}_skill", general.Country),
        ["troop", var key] when row.Choice(column, key, roster.Pieces) is { Kind: PieceKind.Unit } unit =>
            new(RewardType.TYPE_TROOP, unit.Id, 1, roster.Words(unit), unit.Icon, unit.Country),
        _ => throw row.Fault(column, $"\"{text}\" cannot be a reward"),
    };

    public static Reward Coins(Roster roster, Row row, int count) =>
        new(RewardType.TYPE_MONEY, 0, count, roster.Words(row, "reward.coins").With(count), "UI/common/battle/resource_silver");

    public static Reward Medals(Roster roster, Row row, int count) =>
        new(RewardType.TYPE_MEDAL, 0, count, roster.Words(row, "reward.medals").With(count), "UI/common/battle/resource_cash");
}
