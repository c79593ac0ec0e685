using Marchfield.Dev.Benchmarks;

namespace Marchfield.Game.Tests;

/// <summary>
/// The nearest piece that a test lets through, from every tile of a field whose lines put many pieces at equal distances, against
/// the plain reading: of the pieces sought that pass, the nearest, and of equals the first in the registry's order.
/// </summary>
public sealed class NearestPieceTests
{
    public static TheoryData<string, int> Tests => new()
    {
        { "every piece", 1 },
        { "none", 0 },
        { "one in three", 3 },
        { "one in eleven, so that the nearest few are mostly turned away", 11 },
    };

    [Theory]
    [MemberData(nameof(Tests))]
    public void TheNearestThatPassesIsTheFirstOfEquals(string test, int oneIn)
    {
        using var battle = new HeadlessBattle(AiRoundBenchmark.TwoLinesOfBattle(1), seed: 1);
        var camp = PieceManager.Current.getPiecesByCountry(battle.Board.m_CurrentPlayerCountry)[0].CountryCamp;
        bool Passes(PiecesLogic piece) => oneIn > 0 && piece.m_guid % oneIn == 0;

        foreach (var ofCamp in new[] { true, false })
        {
            var sought = PieceManager.Current.Pieces.Where(country => country.Key >= 0).SelectMany(country => country.Value)
                .Where(piece => (piece.CountryCamp == camp) == ofCamp)
                .ToList();
            foreach (var tile in battle.Board.Tiles)
            {
                var from = tile.Node.Position.XY();
                var expected = sought.Where(Passes)
                    .Select(piece => (Piece: piece, Distance: Vector2.Distance(from, piece.Node.Position.XY())))
                    .Where(each => each.Distance < float.MaxValue)
                    .OrderBy(each => each.Distance)
                    .FirstOrDefault().Piece;

                Assert.True(
                    ReferenceEquals(expected, NearestPiece.Find(from, camp, ofCamp, Passes)),
                    $"{test}, {(ofCamp ? "own camp" : "the others")}, from tile {tile.Id}");
            }
        }
    }
}
