/*
 * Plays battles through the real screens and checks what the board counts, shows and saves. The
 * first test steers a small battle by taps up to the settlement view. The other two open missions
 * by number: Muster.Prepare must come before BattleEntry.Open, which opens the battle that was
 * prepared. The long run hands AssertBooksAreExact to the automatic player as its trace, so the
 * counts are checked during play and not just at the end.
 */
using Marchfield.Dev;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Game.Tests;

/// <summary>The board with the real battle screen, from its opening to its result.</summary>
public sealed class WholeBattleTests : BattleScreenTest
{
    [Fact]
    public void ASplashThatKillsTheLastTwoEnemiesOfAContinuedBattleEndsItOnce()
    {
        Start("foot_gun 2,2 as=gun; line 3,3", "line 4,2 ai=hold as=b; line 5,2 ai=hold as=c");
        EndTurn();
        // The board is destroyed and entered again with the load flag set, so the battle goes on
        // from its record instead of starting afresh.
        Board.Node.DestroyNow();
        Global.mIsLoadLevelRecord = true;
        Reenter();
        Game.BeginTurn();
        Unit("gun").Grant(
            attribute_type.attribute_type_sanshe, 0.5f, valueType.valueType_pecent, skillTrigger.skillTrigger_attack, BattleCamp.Enemy);
        // With 1 health each, the shot kills b and the half-strength splash kills c in the same
        // blow.
        Array.ForEach([Unit("b"), Unit("c")], enemy => enemy.setHp(1));
        // The expected purse is worked out before the fight; a reward paid twice would exceed it.
        var coins = PlayerData.Money + Global.CurrentLevel.getMoney(0);

        Tap("gun");
        Tap("b");
        Game.WaitFor<ui_settlement>(30);
        // Five more seconds give a second settlement the time to appear before the views are
        // counted.
        Game.Run(5);
        Assert.Single(UIManager.Views.OfType<ui_settlement>());
        Assert.Equal((0, 2, coins), (Board.CurEnemyNum, Board.CurKillNum, PlayerData.Money));
        Assert.False(File.Exists(Global.BattleSavePath(Global.CurrentLevel, Global.m_diffMode)));
    }

    [Theory]
    [InlineData(CampType.France, 9, "luoye")]
    [InlineData(CampType.France, 10, "xiaxue")]
    [InlineData(CampType.Other, 5, "xiaxue")]
    public void AMissionHasItsWeatherAndKeepsItsBooksRoundAfterRound(CampType side, int level, string weather)
    {
        using var game = new GameHost(options: new HeadlessOptions { FrameSeconds = 0.1f });
        Muster.Prepare(new Sortie(side, level, game_DiffcultMode.game_DiffcultMode_easy, Seed: 1));
        var board = BattleEntry.Open(game);
        Assert.Contains(Camera.Main.Node.Children, effect => effect.Name.StartsWith(weather, StringComparison.Ordinal));

        var player = new BattlePlayer(game, board) { Trace = _ => AssertBooksAreExact(board) };
        // Any result but Stuck passes: the test is about the books and not about who wins.
        Assert.NotEqual(BattleResult.Stuck, player.Play());
    }

    [Theory]
    [InlineData(CampType.France, 4, "ui_sand")]
    [InlineData(CampType.France, 9, "battle")]
    [InlineData(CampType.France, 10, "ui_snow")]
    public void TheTerrainPanelShowsTheGroundOfTheMission(CampType side, int level, string folder)
    {
        using var game = new GameHost();
        Muster.Prepare(new Sortie(side, level, game_DiffcultMode.game_DiffcultMode_easy, Seed: 1));
        BattleEntry.Open(game);
        var card = game.AwaitBanner().mViewRoot.Get<Image>("UI_LiftTop/UI_map");
        Assert.Equal($"UI/common/{folder}/battle_map_-1", card.Sprite!.Path);
    }

    /// <summary>What the board keeps up step by step, against a recount.</summary>
    private static void AssertBooksAreExact(BoardLogic board)
    {
        // The counts are compared only when the board takes input and a round has begun; at other
        // moments the check passes without looking.
        if (!board.isTouchEnable() || board.RoundCount == 0)
        {
            return;
        }

        var pieces = PieceManager.Current.All.ToList();
        // Each piece must be found in one of the three slots of the tile it names, so piece and
        // tile agree about each other.
        Assert.All(pieces, piece => Assert.Contains(piece, new[] { piece.Tile.TopPiece, piece.Tile.LowerPiece, piece.Tile.MinePiece }));
        var fighters = pieces.FindAll(piece => piece.IsMobileFighter && piece.State != pieces_state.pieces_state_none);
        var own = fighters.FindAll(board.isSameCampWithPlayer);
        // Own units are split by IsPlayerAi, and the enemy count is what remains: with 7 fighters,
        // 4 own and 1 of those AI-led, the board must say (3, 1, 3).
        Assert.Equal(
            (own.Count(unit => !unit.IsPlayerAi), own.Count(unit => unit.IsPlayerAi), fighters.Count - own.Count),
            (board.CurPlayerUnitNum, board.CurPlayerAiNum, board.CurEnemyNum));
        // Holds in both directions: a fighter in fog must be hidden, and one outside it must be
        // shown.
        Assert.All(fighters, unit => Assert.Equal(unit.Tile.isInFog(), !unit.isShow()));
        Assert.All(board.mPlayerUnUsedPieces, unit => Assert.Contains(unit, pieces));
    }
}
