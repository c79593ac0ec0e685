/*
 * Plays a tutorial's steps on a model of the board, so that an impossible one is refused while the
 * mission is read. Select sets the piece that Move, Attack, Produce and AddGeneral then work on,
 * so calls must come in the order of the script. Move updates the positions in units, while moved
 * and spent are never cleared: a piece moves once and acts once in the whole rehearsal.
 */
namespace Marchfield.Content.Missions;

/// <summary>Follows the player through a tutorial and refuses a step that he could not carry out.</summary>
internal sealed class Rehearsal(Battlefield field)
{
    private const int PlainCost = 15;

    /// <summary>
    /// Keyed by the current tile. ToDictionary throws if two of these pieces share one.
    /// </summary>
    private readonly Dictionary<Tile, Piece> units =
        field.Pieces.Where(piece => piece.Kind.Role is Role.Unit or Role.Placeholder).ToDictionary(piece => piece.Tile);

    private readonly HashSet<Piece> moved = [];
    private readonly HashSet<Piece> spent = [];
    private (Piece Piece, Tile Tile)? selected;

    public Tile Select(MissionLine line, Tile tile)
    {
        // A unit hides the site beneath it. On an empty tile the piece is null, which passes the
        // check below.
        var piece = units.GetValueOrDefault(tile) ?? field.SiteAt(tile);
        line.Require(piece?.Kind.Role != Role.Placeholder, "the player may come without the troop that stands here");
        // Selecting a foreign or computer-driven piece is allowed but clears the selection, so a
        // following order fails in Selected.
        selected = piece is { Army.Allegiance: Allegiance.Player, IsComputerDriven: false } ? (piece, tile) : null;
        return tile;
    }

    public Tile Move(MissionLine line, Tile goal)
    {
        var (unit, start) = Selected(line);
        // A unit that has attacked may not move, and Add returns false on a second move.
        line.Require(!spent.Contains(unit) && moved.Add(unit), $"the {unit.Kind.Key} has already acted");
        line.Require(!units.ContainsKey(goal) && Reaches(unit, start, goal, unit.Kind.Move), $"the {unit.Kind.Key} cannot reach {goal}");
        line.Require(EnemiesBeside(goal).All(IsSeen), $"a hidden enemy beside {goal} would spring an ambush");
        units.Remove(start);
        units[goal] = unit;
        // The unit stays selected at its new tile, from which Attack then measures the distance.
        selected = (unit, goal);
        return goal;
    }

    public Piece Attack(MissionLine line, Piece target)
    {
        var (unit, tile) = Selected(line);
        var distance = tile.DistanceTo(target.Tile);
        // Artillery either moves or fires; other units may attack after a move.
        line.Require(spent.Add(unit) && !(unit.Kind.IsArtillery && moved.Contains(unit)), $"the {unit.Kind.Key} has already acted");
        line.Require(Target.Enemy.Fits(target) && IsSeen(target), $"there is no enemy in sight at {target.Tile}");
        line.Require(distance >= unit.Kind.MinRange && distance <= unit.Kind.Range, $"{target.Tile} is out of the {unit.Kind.Key}'s range");
        selected = null;
        return target;
    }

    public void Produce(MissionLine line, Treasury treasury)
    {
        var (site, _) = Selected(line);
        line.Require(site.Production is not null && spent.Add(site), "a free town or dock must be selected");
        // Needs a set for the country that owns the site; First throws without one.
        var plan = site.Production.Sets.First(set => set.Country == site.Army.Country).Set;
        var isAffordable = field.Catalogue.PriceOfFirstOffers(plan) is { } price && treasury.Covers(price);
        line.Require(isAffordable, $"the player cannot afford the first units that the {site.Kind.Key} offers");
        selected = null;
    }

    /// <summary>
    /// Neither spends the unit nor drops the selection, so it can still move or attack.
    /// </summary>
    public void AddGeneral(MissionLine line) =>
        line.Require(Selected(line).Piece is { Kind.Move: > 0, Training.General: < 0 }, "a unit without a general must be selected");

    private (Piece Piece, Tile Tile) Selected(MissionLine line) =>
        selected ?? throw line.Fault($"'{line.Keyword}' must follow the 'select' of one of the player's pieces");

    /// <summary>
    /// OfType drops the nulls that neighbours without a unit give.
    /// </summary>
    private IEnumerable<Piece> EnemiesBeside(Tile tile) =>
        tile.Neighbours().Select(units.GetValueOrDefault).OfType<Piece>().Where(piece => piece.Army.Allegiance == Allegiance.Enemy);

    /// <summary>
    /// Troops with a slot do not count as watchers, since the player may come without them.
    /// </summary>
    private bool IsSeen(Piece enemy) =>
        units.Any(unit =>
            unit.Value is { Army.IsFriendly: true, TroopSlot: < 0 } && unit.Key.DistanceTo(enemy.Tile) <= unit.Value.Kind.Sight);

    // Stricter than the game, which lets cavalry ride past enemies and any unit pass through friends.
    private bool Reaches(Piece unit, Tile from, Tile goal, int budget) => from.Neighbours().Where(field.Grid.Contains).Any(next =>
    {
        // With a budget of 30, two plain tiles at 15 each leave 0 and a third is out of reach. As
        // the budget must shrink at each step, the recursion ends. The goal may lie beside an
        // enemy, but no tile on the way may.
        var left = budget - (field.GroundAt(next)?.EntryCost ?? PlainCost);
        var isOpen = !units.ContainsKey(next) && field.SiteAt(next)?.Army.Allegiance != Allegiance.Enemy;
        return left >= 0 && left < budget && isOpen && Placement.CanStand(field, unit.Kind, next)
            && (next == goal || (!EnemiesBeside(next).Any() && Reaches(unit, next, goal, left)));
    });
}
