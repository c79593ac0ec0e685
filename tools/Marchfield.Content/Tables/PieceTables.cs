/*
 * Builds the type tree and the pieces table from the roster, one element for each record. Write
 * sends types through Type and pieces through Piece; both fill a cell object and turn it into an
 * element, which the table writer renders for the languages. Piece merges several sources: the
 * piece itself, its source row, a price row found by role for units, and a voice row found by
 * lineage. The price and voice rows are indexed during construction, so the roster must be able to
 * supply its units file by then.
 */
using static qel.Common.Pfunction;

namespace Marchfield.Content.Tables;

/// <summary>The type tree and the pieces.</summary>
internal sealed class PieceTables(Roster roster)
{
    // Ammunition is never refilled, and a unit without any no longer strikes back.
    private const int Ammunition = 999;

    // In the order of the game's resource kinds.
    private static readonly string[] Resources = ["money", "timber", "iron", "honor"];

    private readonly OrderedDictionary<string, Row> prices = Row.Index(roster.File("units")["prices"], "role");
    private readonly OrderedDictionary<string, Row> voices = Row.Index(roster.File("units")["voices"], "type");

    public void Write(ContentOutput output)
    {
        output.Table("TypeGroup", "Types", roster.Types.Rows.Values.Select(Type));
        output.Table("pieces", "Pieces", roster.Pieces.Values.Select(Piece));
    }

    /// <summary>
    /// The label comes from the key: "light_infantry" becomes "Light infantry". An empty key would
    /// throw at its first character. A type without a parent gets -1 as its predecessor.
    /// </summary>
    private Element Type(Row row) => new PTypechianCells("item")
    {
        id = row.Id,
        name = char.ToUpperInvariant(row.Key[0]) + row.Key[1..].Replace('_', ' '),
        previous = row.Has("parent") ? row.Choice("parent", roster.Types.Rows).Id : -1,
        isGroup = roster.Types.IsGroup(row.Key),
        suppressIdx = row.Int("matrix", -1),
        battleicon = "",
    }.ToElement();

    private Element Piece(PieceRow piece)
    {
        var row = piece.Source;
        // Null when no country has the piece's country id. Units, and pieces with a medal price,
        // dereference it below, so those need a known country.
        var country = roster.Countries.Values.FirstOrDefault(country => country.Id == piece.Country);
        var price = piece.Kind == PieceKind.Unit ? row.Choice("role", piece.Role, prices) : null;
        // Forts carry their costs in their own row and units take them from their role; for other
        // kinds this is null and the cost cells become 0.
        var cost = piece.Kind == PieceKind.Fort ? row : price;
        // The piece's own medal price wins over its role's: 30 in the row and 10 for the role give
        // 30. Without either it is 0.
        var medals = row.Int("medals", price?.Int("medals", 0) ?? 0);
        // A type may lack a voice row, so the first one found along the lineage counts; with none,
        // the sound cells stay empty.
        var voice = piece.Lineage.Select(voices.GetValueOrDefault).FirstOrDefault(voice => voice is not null);
        return new PiecesConfigCells
        {
            id = piece.Id,
            Type = piece.Type,
            name = roster.Words(piece),
            nameRemark = piece.Kind == PieceKind.Unit ? roster.Words(row, $"country.{country!.Key}") : (object)"",
            describ = roster.Words(piece, ".about"),
            prefabs = piece.Prefab,
            Icon = piece.Icon,
            Skeleton = piece.Skeleton,
            countryId = piece.Country,
            HP = piece.Hp,
            Damage = piece.Attack,
            Defense = piece.Defence,
            MoveDistance = piece.Move,
            AttackDistance = piece.Range,
            minAtkDis = piece.MinRange,
            vision = piece.Sight,
            costMove = piece.EntryCost,
            movelimit = piece.BlockedBy.DefaultIfEmpty(-1),
            terrain = piece.Kind == PieceKind.Terrain ? [row.Int("attack"), row.Int("defence")] : new[] { 0, row.Int("cover", 0) },
            function = string.Join('|', Functions(piece).Cast<int>().Order().DefaultIfEmpty(-1)),
            skill = row.Choices("skills", roster.Skills).Select(skill => skill.Id),
            product = piece.Is("engineer") ? BuildableForts() : (object)"null",
            material = piece.Kind is PieceKind.Settlement or PieceKind.Site ? Income(row) : "0",
            moraleRange = row.Int("supply", 0),
            dropexp = piece.Exp,
            costMoney = cost?.Int("money") ?? 0,
            buildOil = cost?.Int("timber") ?? 0,
            costSteel = cost?.Int("iron") ?? 0,
            Round = row.Int("rounds", 0),
            rankID = cost?.Int("money") ?? 0,
            bulletCap = piece.Attack > 0 ? Ammunition : 0,
            canShowInTroop = medals > 0 && country!.Has("side"),
            unlock_price = medals,
            unlockshopIdx = row.Has("pack") ? row.Choice("pack", roster.Packs).Id : -1,
            m_upgradeMoneyBase = price?.Int("training") ?? 0,
            headframe = piece.IsElite ? 2 : price?.Int("frame") ?? 0,
            atk_audio = voice?.Find("attack") ?? "",
            move_audio = voice?.Find("move") ?? "",
            bomb_audio = voice?.Find("death") ?? "",
            atk_effect = voice?.Find("muzzle") ?? "",
            atkto_effect = piece.Is("cavalry") ? "DaoEft" : "",
            atked_effect = "",
            costOil = 0,
            iolCap = 0,
            loadingCap = 0,
            unlock_level = 0,
            unlockTaskLevel = 0,
            cmodecanbuild = "",
            cmodebuildcost = "",
            maintenance = "",
        }.ToElement();
    }

    /// <summary>
    /// A fort counts as buildable when its row has a "rounds" cell.
    /// </summary>
    private IEnumerable<int> BuildableForts() =>
        roster.Pieces.Values.Where(piece => piece.Kind == PieceKind.Fort && piece.Source.Has("rounds")).Select(piece => piece.Id);

    /// <summary>
    /// Lists the kinds, then their amounts in the same order: money 20, timber 0 and iron 5 give
    /// "0,2;20,5".
    /// </summary>
    private static string Income(Row row)
    {
        var kinds = Enumerable.Range(0, Resources.Length).Where(kind => row.Int(Resources[kind]) > 0).ToList();
        return kinds.Count == 0 ? "0" : $"{string.Join(',', kinds)};{string.Join(',', kinds.Select(kind => row.Int(Resources[kind])))}";
    }

    /// <summary>
    /// The arms are tried in order, so the kind decides first, and a unit that matches two of the
    /// type checks takes the earlier arm. Cavalry gets no naval attack, and artillery, wagons and
    /// transports cannot occupy. Piece sorts the numbers, so the order inside an arm does not
    /// matter.
    /// </summary>
    private static Pfunction[] Functions(PieceRow piece)
    {
        Pfunction[] fights = [Pfunction_attack, Pfunction_atkLand, Pfunction_atkNavy];
        return piece.Kind switch
        {
            PieceKind.Settlement => [Pfunction_product, Pfunction_productRes, Pfunction_buji],
            PieceKind.Site => [Pfunction_productRes],
            PieceKind.Fort or PieceKind.Mine => fights,
            PieceKind.Placeholder or PieceKind.Terrain => [],
            _ when piece.Is("engineer") => [.. fights, Pfunction_move, Pfunction_occupy, Pfunction_build, Pfunction_clearMine],
            _ when piece.Is("cavalry") => [Pfunction_attack, Pfunction_atkLand, Pfunction_move, Pfunction_occupy],
            _ when piece.Is("artillery") || piece.Is("wagon") || piece.Is("transport") => [.. fights, Pfunction_move],
            _ => [.. fights, Pfunction_move, Pfunction_occupy],
        };
    }
}
