using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Shots;

/// <summary>Battles in full swing on each kind of ground, caught while a shot is in the air.</summary>
public sealed class FieldShots : IShotSet
{
    private const int Round = 3;

    public IEnumerable<Shot> Shots() =>
    [
        Field("summer", CampType.France, 8),
        Field("desert", CampType.France, 4),
        Field("winter", CampType.Other, 5),
        Field("sea", CampType.Other, 3),
    ];

    private static Shot Field(string name, CampType side, int mission) => new($"field-{name}", game =>
    {
        Muster.Prepare(new Sortie(side, mission, game_DiffcultMode.game_DiffcultMode_normal, Seed: 1));
        var board = BattleEntry.Open(game);
        new BattlePlayer(game, board).PlayUntil(() => board.RoundCount >= Round && Node.FindActive<FlyingShot>() != null);
        game.Run(FlyingShot.FlightSeconds * 0.7f);
    });
}
