/*
 * Writes, for each country with an id of zero or more, one item per plan that lists what each
 * producer offers. Plan asks Offer for the settlement sizes and the dock; Offer takes the matching
 * pieces from Offered and keeps those of the country. Elite units are left out from the start,
 * because the role index holds none.
 */
namespace Marchfield.Content.Tables;

/// <summary>What each kind of settlement offers under each plan, for every country that can own one.</summary>
internal sealed class ProductionTable(Roster roster)
{
    /// <summary>
    /// Must run from smallest to largest, since Offered compares positions.
    /// </summary>
    private static readonly string[] Sizes = ["village", "town", "city", "capital"];

    private readonly Dictionary<string, PieceRow[]> roles = roster.Pieces.Values
        .Where(piece => piece is { Kind: PieceKind.Unit, IsElite: false })
        .GroupBy(piece => piece.Role)
        .ToDictionary(role => role.Key, role => role.ToArray());

    public void Write(ContentOutput output) => output.Table(
        "product",
        "Config",
        from country in roster.Countries.Values
        where country.Id >= 0
        select new Element("country", [("id", country.Id)], [.. roster.Plans.Values.Select(plan => Plan(plan, country.Id))]));

    private Element Plan(Row plan, int country) => new ProductConfigCells("item") { id = plan.Id, aiPrefabs = plan["graph"] }.ToElement(
        Sizes.Append("dock").Select(producer => Offer(plan, producer, country)));

    // What a settlement offers is a map from its type, which no record of its own describes.
    private Element Offer(Row plan, string producer, int country) => new("productType", [
        ("type", roster.Types.Rows[producer].Id),
        ("level", plan.Int("rank")),
        ("productList", Offered(plan, producer).Where(piece => piece.Country == country).Select(piece => piece.Id)),
    ], []);

    /// <summary>
    /// An offer made from a town also holds in a city and a capital, but not in a village. The dock
    /// has no place in the size order, so it gets just the offers that name it.
    /// </summary>
    private IEnumerable<PieceRow> Offered(Row plan, string producer) =>
        from offer in roster.File("production")["offers"]
        let smallest = offer.Choice("from", roster.Types.Rows).Key
        where offer.Choice("plan", roster.Plans) == plan
        where smallest == producer || (Sizes.Contains(smallest) && Sizes.IndexOf(smallest) < Sizes.IndexOf(producer))
        from role in offer.Choices("roles", roles)
        from piece in role
        select piece;
}
