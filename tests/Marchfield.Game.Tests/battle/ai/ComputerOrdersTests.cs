using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Marchfield.Dev.Autoplay;
using Marchfield.Dev.Benchmarks;
using static qel.Common.game_DiffcultMode;

namespace Marchfield.Game.Tests;

/// <summary>
/// Whole seeded battles, every piece's place and health after each frame, against a digest of what they were when it was taken.
/// The computer's turn is made faster without a single order changing, and this is what tells.
/// </summary>
public sealed class ComputerOrdersTests
{
    [Theory]
    [InlineData(CampType.France, 7, game_DiffcultMode_normal, 1, "5E090840997A1189")]
    [InlineData(CampType.France, 11, game_DiffcultMode_hard, 2, "5D61AC59D023E36F")]
    [InlineData(CampType.France, 14, game_DiffcultMode_hard, 1, "7C1579860B1885D6")]
    [InlineData(CampType.Other, 3, game_DiffcultMode_normal, 1, "C9EE3E30A4AC5CA6")]
    [InlineData(CampType.Other, 11, game_DiffcultMode_hard, 3, "A218B735C31F5545")]
    [InlineData(CampType.Other, 14, game_DiffcultMode_easy, 1, "D87D32641371CB68")]
    public void MissionsPlayOutAsRecorded(CampType side, int level, game_DiffcultMode difficulty, int seed, string digest)
    {
        var sortie = new Sortie(side, level, difficulty, seed);
        using var session = new SortieSession(sortie);
        var log = new BoardLog(session.Host, session.Board);

        session.Play(trace: null);

        log.AssertDigest(sortie.ToString(), digest);
    }

    /// <summary>The bench's field, every computer unit within reach of the player's line, with one, two and four times the army.</summary>
    [Theory]
    [InlineData(1, "8CCBDA0A743EC983")]
    [InlineData(2, "E5D73534DACAB788")]
    [InlineData(4, "7F198271295D7182")]
    public void LargerArmiesPlayAsRecorded(int scale, string digest)
    {
        using var battle = new HeadlessBattle(AiRoundBenchmark.TwoLinesOfBattle(scale), seed: 3);
        var log = new BoardLog(battle.Host, battle.Board);

        for (var round = 0; round < 3 && battle.Board.Outcome is null; round++)
        {
            battle.Board.startAiControl();
            AILogic.Instance!.SkipAIEft = true;
            battle.Settle();
        }

        log.AssertDigest($"field x{scale}", digest);
    }

    /// <summary>Notes, after each frame, the pieces that came, went, moved, changed hands or health, and who was acting.</summary>
    private sealed class BoardLog
    {
        private readonly List<string> lines = [];
        private Dictionary<int, string> last = [];

        private readonly BoardLogic board;

        /// <summary>Takes notes until the battle is decided.</summary>
        public BoardLog(HeadlessHost host, BoardLogic board)
        {
            this.board = board;
            var step = host.Runner;
            host.Runner = seconds =>
            {
                var isUndecided = board.Outcome is null;
                step(seconds);
                if (isUndecided)
                {
                    Note();
                }
            };
        }

        public void AssertDigest(string battle, string expected)
        {
            var text = string.Join('\n', lines);
            var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
            if (digest != expected)
            {
                var file = Path.Combine(Path.GetTempPath(), $"marchfield-orders-{battle.Replace(' ', '-')}.txt");
                File.WriteAllText(file, text);
                Assert.Fail($"{battle}: {lines.Count} lines with digest {digest}, not {expected}; they are in {file}.");
            }
        }

        private void Note()
        {
            var now = PieceManager.Current.All.ToDictionary(piece => piece.m_guid, Describe);
            var changes = now.Where(piece => last.GetValueOrDefault(piece.Key) != piece.Value)
                .Select(piece => $"{piece.Key} {piece.Value}")
                .Concat(last.Keys.Except(now.Keys).Select(guid => $"{guid} removed"))
                .ToList();
            if (changes.Count > 0)
            {
                var actor = AILogic.getCurrentActivePieces().Live()?.m_guid.ToString(CultureInfo.InvariantCulture) ?? "-";
                lines.Add($"{board.RoundCount} {board.CurRoundCountry} {actor}: {string.Join("; ", changes)}");
            }

            last = now;
        }

        private static string Describe(PiecesLogic piece) => piece.Standing().Live()?.CurBoardTileLogic.Live() is { } tile
            ? string.Create(
                CultureInfo.InvariantCulture, $"{piece.ConfigData.mName} of {piece.CountryIdx} on {tile.Id} hp {piece.getCurHp():0.###}")
            : "fallen";
    }
}
