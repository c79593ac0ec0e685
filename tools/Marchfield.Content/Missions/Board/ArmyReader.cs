/*
 * Fills a battlefield from the army sections of a mission. Read first registers the armies with
 * their standing orders and only then places the pieces, because a producer needs the orders of
 * every country. Terrain comes last, on tiles that no site holds. The orders and the count of
 * troops stay in the reader, so each mission needs a new one.
 */
namespace Marchfield.Content.Missions;

/// <summary>Reads the armies and places their pieces, then the terrain, on the battlefield.</summary>
internal sealed class ArmyReader(Battlefield field, CampType side)
{
    private const int TroopSlots = 3;
    private const int DefaultInterval = 3;

    private static readonly Dictionary<string, Allegiance> Allegiances = new()
    {
        ["player"] = Allegiance.Player,
        ["ally"] = Allegiance.Ally,
        ["enemy"] = Allegiance.Enemy,
    };

    /// <summary>
    /// Holds the armies that move; the neutral one has no entry, so lookups by owner must allow for
    /// that.
    /// </summary>
    private readonly Dictionary<Army, Orders> orders = [];
    private int troopsPlaced;

    /// <summary>
    /// An ally always counts, the player's army only with "auto"; enemies and neutral pieces give
    /// false.
    /// </summary>
    public static bool IsComputerDriven(MissionLine line, Army army) =>
        army.Allegiance == Allegiance.Ally || (army.Allegiance == Allegiance.Player && line.Flag("auto"));

    public void Read(MissionLine mission)
    {
        // ConvertAll runs to its end here, so every army is registered before the first piece is
        // read. Neutral sections add no army and do not count towards the two.
        var sections = mission.Lines("army").ConvertAll(line => (Line: line, Army: ReadArmy(line)));
        mission.Require(field.Armies.Count >= 2, "a mission needs the player's army and an enemy");
        foreach (var (header, army) in sections)
        {
            // These values are passed on to the units of the section, which may override them one
            // by one. A general below 0 means none.
            var defaults = field.ReadTraining(header, Training.None);
            header.Require(defaults.General < 0, "a general leads a unit, not an army");
            header.Lines().ForEach(line => ReadPieces(line, army, defaults));
        }

        // Troops have a slot of 0 or more, so a player who brings nothing else is refused.
        mission.Require(field.Pieces.Exists(piece => piece.Army == field.Armies[0] && piece.TroopSlot < 0), "the player has no piece");
        Placement.Check(field);
        // Terrain waits until the sites are placed, because GroundAt looks for them among the
        // pieces. It also leaves the lower numbers to the pieces that the mission names.
        AddTerrain(mission);
    }

    private Army ReadArmy(MissionLine line)
    {
        var name = line.Word("a country");
        if (name == "neutral")
        {
            return Army.Neutral;
        }

        var country = line.Choose(name, "country", field.Catalogue.Countries);
        var allegiance = line.Choose(line.Word("player, ally or enemy"), "allegiance", Allegiances);
        var position = field.Armies.Count;
        line.Require(!field.Armies.Exists(army => army.Country == country), $"{name} already has an army");
        line.Require(position == 0 == (allegiance == Allegiance.Player), "the first army, and no other, is the player's");
        // ReadProduction relies on this: it takes the second army as the first enemy.
        line.Require(position != 1 || allegiance == Allegiance.Enemy, "an enemy must move right after the player");
        line.Require(position != 0 || LeadsCampaign(country), $"the player cannot lead {name} in this side's campaign");

        // The two camps are 0 and 1, so 1 - side is the opposing one: with a side of 1, the player
        // and allies get 1 and enemies 0.
        var army = new Army(country, allegiance == Allegiance.Enemy ? 1 - (int)side : (int)side, allegiance);
        field.Armies.Add(army);
        orders[army] = ReadOrders(line, new Orders(DefaultPlan(allegiance), DefaultInterval));
        return army;
    }

    // The level table files a level under a side by its country, and counts only the first four countries.
    private bool LeadsCampaign(int country) => side == CampType.France ? country == 0 : country is >= 1 and <= 3;

    /// <summary>
    /// Computer countries get the plan "none" unless their line names another with "builds".
    /// </summary>
    private int DefaultPlan(Allegiance allegiance) => field.Catalogue.Plans[allegiance == Allegiance.Player ? "player" : "none"];

    /// <summary>
    /// The two options fall back separately, so a line may change the interval and keep the plan.
    /// </summary>
    private Orders ReadOrders(MissionLine line, Orders defaults) => new(
        line.Option("builds") is { } key ? line.Choose(key, "plan", field.Catalogue.Plans) : defaults.Set,
        line.IntegerOption("every", min: 1) ?? defaults.Every);

    private void ReadPieces(MissionLine line, Army army, Training defaults)
    {
        if (line.Keyword == "troops")
        {
            ReadTroops(line, army);
            return;
        }

        var kind = field.ToKind(line, line.Keyword, army);
        line.Require(kind.Role is not (Role.Terrain or Role.Placeholder), $"'{line.Keyword}' cannot be placed by name");
        line.Require(army != Army.Neutral || kind.Role == Role.Site, "only what can be captured may be neutral");
        var isComputerDriven = IsComputerDriven(line, army);
        // Only units inherit the section's training; other pieces start from none.
        var training = field.ReadTraining(line, kind.Role == Role.Unit ? defaults : Training.None);
        var production = kind.Produces ? ReadProduction(line, army) : null;
        var labels = line.Option("as")?.Split(',') ?? [];
        var tiles = field.ReadTiles(line);
        line.Require(training.General < 0 || tiles.Count == 1, "a general leads one unit");
        // Each tile gets its own piece, and the labels are added to all of them, so one label may
        // stand for several pieces.
        foreach (var tile in tiles)
        {
            var piece = New(kind, tile, army, line) with { Training = training, IsComputerDriven = isComputerDriven,
                Production = production };
            field.Pieces.Add(piece);
            Array.ForEach(labels, label => field.AddLabel(label, piece));
        }
    }

    private void ReadTroops(MissionLine line, Army army)
    {
        line.Require(army.Allegiance == Allegiance.Player, "only the player brings troops");
        foreach (var tile in field.ReadTiles(line))
        {
            line.Require(troopsPlaced < TroopSlots, $"the player brings at most {TroopSlots} troops");
            // The count runs on across lines. The placeholder is picked before the increment, so
            // the first troop gets placeholder 0 and slot 0.
            field.Pieces.Add(New(field.Catalogue.Placeholders[troopsPlaced], tile, army, line) with { TroopSlot = troopsPlaced++ });
        }
    }

    // Any country of the battle may come to own a producer, and builds nothing there without a set of its own.
    private Production ReadProduction(MissionLine line, Army owner)
    {
        // A neutral owner has no orders, so the first enemy's serve as defaults: its interval
        // applies unless the line gives "every".
        var own = ReadOrders(line, orders.GetValueOrDefault(owner) ?? orders[field.Armies[1]]);
        // Each country keeps the set of its own section, except that the owner takes the one just
        // read.
        var sets = field.Armies.ConvertAll(army => (army.Country, (army == owner ? own : orders[army]).Set));
        return new Production(own.Every, sets);
    }

    private void AddTerrain(MissionLine mission)
    {
        foreach (var tile in field.Grid.Tiles)
        {
            // GroundAt prefers a site to the terrain beneath it, so a tile with a site fails this
            // test and gets no terrain piece.
            if (field.GroundAt(tile) is { Role: Role.Terrain } terrain)
            {
                field.Pieces.Add(New(terrain, tile, Army.Neutral, mission));
            }
        }
    }

    /// <summary>
    /// Numbers start at 1 and follow the length of the list, so a piece must be added before the
    /// next is made, or two would share a number.
    /// </summary>
    private Piece New(UnitKind kind, Tile tile, Army army, MissionLine line) => new(field.Pieces.Count + 1, kind, tile, army, line);

    private sealed record Orders(int Set, int Every);
}
