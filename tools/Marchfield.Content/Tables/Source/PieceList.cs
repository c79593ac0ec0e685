/*
 * Builds the pieces of the ground, a unit for each role in each nation that may have it, and the
 * elites, all keyed by name. ByKey pulls the three groups through Piece, which reads the columns
 * they share, and each group lays its own values over the result. An elite starts as a regular
 * unit of its nation. A taken id or key, or a unit without health, ends the build with a fault on
 * a table row.
 */
namespace Marchfield.Content.Tables;

/// <summary>Expands roles, nations and the ground into every kind of piece.</summary>
internal sealed class PieceList(TypeTree types, IEnumerable<Row> countries, TableFile units, TableFile ground)
{
    private const int IdsPerCountry = 100;
    private readonly OrderedDictionary<string, Row> nations = Row.Index(countries.Where(country => country.Has("code")), "code");
    private readonly OrderedDictionary<string, Row> roles = Row.Index(units["roles"], "role");

    public OrderedDictionary<string, PieceRow> ByKey()
    {
        var pieces = new OrderedDictionary<string, PieceRow>();
        foreach (var piece in Ground().Concat(Regulars()).Concat(units["elites"].Select(Elite)))
        {
            // Ids must differ across all three groups. Elites come last, so an elite that clashes
            // with a regular unit is the row that gets the blame.
            if (pieces.Values.Any(other => other.Id == piece.Id) || !pieces.TryAdd(piece.Key, piece))
            {
                throw piece.Source.Fault("id", $"{piece.Id} or \"{piece.Key}\" is taken");
            }
        }

        return pieces;
    }

    private IEnumerable<PieceRow> Regulars() =>
        from role in roles.Values
        from nation in role["nations"] == "all" ? nations.Values : role.Choices("nations", nations)
        select Regular(role, nation) into piece
        orderby piece.Id
        select piece;

    private PieceRow Regular(Row role, Row nation)
    {
        // Country 2 and role number 7 give (2 + 1) * 100 + 7 = 307.
        var id = ((nation.Id + 1) * IdsPerCountry) + role.Int("number");
        var piece = Piece(role, PieceKind.Unit, id, $"{nation["code"]}_{role["role"]}", "role");
        // A trait counts when its arm is the piece's type or an ancestor of it, so a row for a
        // group reaches the types below. Several rows can match, and their numbers add up.
        var traits = units["nations"]
            .Where(row => row.Choice("nation", nations) == nation && piece.Is(row.Choice("arm", types.Rows).Key))
            .ToList();
        var hp = piece.Hp + traits.Sum(row => row.Int("hp"));
        // A base of 20 with traits of -15 and -10 leaves -5, and the fault names the -10 row.
        // Without a negative trait it names the role.
        NeedHealth(traits.LastOrDefault(row => row.Int("hp") < 0) ?? role, piece.Key, hp);
        return piece with
        {
            Role = role["role"],
            Nation = nation["code"],
            Country = nation.Id,
            Hp = hp,
            Attack = piece.Attack + traits.Sum(row => row.Int("attack")),
            Defence = piece.Defence + traits.Sum(row => row.Int("defence")),
            Move = role.Int("move"),
            Graph = role["graph"],
            BlockedBy = piece.Is("navy") ? [] : types.Leaves(role, "blocked_by"),
        };
    }

    private PieceRow Elite(Row row)
    {
        var nation = row.Choice("key", row.Key.Split('_')[0], nations);
        var own = Piece(row, PieceKind.Unit, row.Id, row.Key, "type");
        NeedHealth(row, own.Key, own.Hp);
        // Id 305 needs country 2, since 305 / 100 is 3. Movement, graph, barriers, ranges, sight
        // and exp stay those of the role it is like, but hp, attack and defence are its own, so
        // nation traits do not change them.
        return row.Id / IdsPerCountry != nation.Id + 1
            ? throw row.Fault("id", "its hundreds must be the country's id plus one")
            : Regular(row.Choice("like", roles), nation) with
            {
                Id = own.Id,
                Key = own.Key,
                Source = row,
                IsElite = true,
                Type = own.Type,
                Lineage = own.Lineage,
                Hp = own.Hp,
                Attack = own.Attack,
                Defence = own.Defence,
            };
    }

    // A unit without health would fall to the first blow, and the board would never let it stand.
    private static void NeedHealth(Row blamed, string unit, int hp)
    {
        if (hp <= 0)
        {
            throw blamed.Fault("hp", $"{unit} would have {hp} health, and a unit needs some");
        }
    }

    /// <summary>
    /// Forts and placeholders set no entry cost and so stay impassable.
    /// </summary>
    private IEnumerable<PieceRow> Ground() =>
    [
        .. ground["settlements"].Select(row => Piece(row, row.Int("hp") > 0 ? PieceKind.Settlement : PieceKind.Site, "type") with
        {
            EntryCost = PieceRow.OpenGround,
        }),
        .. ground["forts"].Select(row => Piece(row, PieceKind.Fort) with
        {
            Graph = "fort",
            BlockedBy = types.Leaves(["sea", "river", "bridge", "ice"]),
        }),
        .. ground["mines"].Select(row => Piece(row, PieceKind.Mine) with { EntryCost = PieceRow.OpenGround, Range = 1 }),
        .. ground["placeholders"].Select(row => Piece(row, PieceKind.Placeholder, "type")),
        .. ground["terrain"].Select(row => Piece(row, PieceKind.Terrain) with { EntryCost = row.Int("cost"), Attack = 0, Defence = 0 }),
    ];

    private PieceRow Piece(Row row, PieceKind kind, string typeColumn = "key") => Piece(row, kind, row.Id, row.Key, typeColumn);

    private PieceRow Piece(Row row, PieceKind kind, int id, string key, string typeColumn)
    {
        var type = row.Choice(typeColumn, types.Rows);
        // An empty range leaves both ends 0, "2" gives 2 and 2, and "2-" gives a farthest of -1.
        var (nearest, farthest) = row.Has("range") ? row.Span("range") : default;
        return new PieceRow(id, key, kind, row)
        {
            Type = type.Id,
            Lineage = [.. types.Lineage(type.Key)],
            Hp = row.Int("hp", 0),
            Attack = row.Int("attack", 0),
            Defence = row.Int("defence", 0),
            MinRange = nearest,
            Range = farthest,
            Sight = row.Int("sight", 0),
            Exp = row.Int("exp", 0),
        };
    }
}
