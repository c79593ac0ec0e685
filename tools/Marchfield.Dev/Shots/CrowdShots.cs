/*
 * Opens a battle from each of two missions, begins a turn and moves the camera to the middle of
 * the player's army. A unit there is then struck, so that its damage number is in the air among
 * neighbours when the picture is taken.
 */
using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Shots;

/// <summary>Armies packed rank behind rank, where tall figures reach into the row above and a number rises among neighbours.</summary>
public sealed class CrowdShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        new("battle-crowd-land", game => Crowd(game, CampType.France, 14)),
        new("battle-crowd-sea", game => Crowd(game, CampType.Other, 3)),
    ];

    private static void Crowd(GameHost game, CampType side, int mission)
    {
        Muster.Prepare(new Sortie(side, mission, game_DiffcultMode.game_DiffcultMode_normal, Seed: 1));
        BattleEntry.Open(game);
        game.BeginTurn();
        var army = PieceManager.Current.All.Where(piece => piece.IsMobileFighter && piece.Board.isSameCampWithPlayer(piece)).ToList();
        var centre = army.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.Node.Position) / army.Count;
        // The unit nearest the army's mean position stands in for its middle; with no mobile
        // fighter of the player's, First throws.
        var struck = army.OrderBy(piece => Vector3.DistanceSquared(piece.Node.Position, centre)).First();
        MianCamera.mInstance.CameraMove(struck.Node.Position, movetime: 0);
        game.Run(1);
        struck.showDamage(38, null, baoji: true);
        game.Run(0.4f);
    }
}
