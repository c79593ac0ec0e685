/*
 * Describes shots of a battle in progress: the board, its commands, dialogues, banners and the
 * views opened from it. Nothing is played when the list is built; each shot carries a delegate
 * that runs once it has a game. Stage opens the same seeded mission for all of them and begins the
 * turn, then runs the shot's own steps. Those steps mostly go through Select and Command, which
 * find a fitting French piece and click a button for it.
 */
using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Shots;

public sealed class BattleShots : IShotSet
{
    private const int Mission = 3;

    /// <summary>
    /// Looked up afresh at each use, so it needs an open battle.
    /// </summary>
    private static IEnumerable<PiecesLogic> OwnPieces => PieceManager.Current.getPiecesByCountry((int)CountryType.France);

    public IEnumerable<Shot> Shots() =>
    [
        InBattle("board", game => Select(game, piece => piece.IsMobileFighter)),
        InBattle("goals", game =>
        {
            game.Click("btn_mission");
            game.Click("minmapPanel/btn_close");
            game.Click("btn_releaseskill");
        }),
        InBattle("unit", game => Command(game, piece => piece.GeneralIdx >= 0, GameCmd.CMD_TAG_INFO)),
        InBattle("troop", game => Command(game, piece => piece.TroopId >= 0, GameCmd.CMD_TAG_INFO)),
        InBattle("building", game => Command(game, piece => piece.canOccupied(), GameCmd.CMD_TAG_INFO)),
        InBattle("recruit", game => Command(game, piece => piece.canProductAble(), GameCmd.CMD_TAG_PRODUCT)),
        InBattle("pause", game => game.Click("btn_stop")),
        InBattle("end-turn", game => game.Click("btn_next")),
        InBattle("dialogue", game =>
        {
            game.Click("btn_next");
            game.Click("btnok");
            // The scene is played only after the skip button shows that the computer's turn has
            // begun.
            game.RunUntil(() => Node.FindActive<GameUI>()!.mSkipBtn.Node.Active, 10, "the computer's turn begins");
            CutScene.Play(GameConfigData.mCiname.Keys.First(), () => { });
        }),
        InBattle("banner", game =>
        {
            var enemy = PieceManager.Current.All.First(piece => piece.IsMobileFighter && !piece.Board.isSameCampWithPlayer(piece));
            // Takes the two pieces into a list before either is hurt, then deals each its full
            // remaining health. Pieces with a general are spared.
            OwnPieces.Where(piece => piece.IsMobileFighter && piece.GeneralIdx < 0).Take(2).ToList()
                .ForEach(piece => piece.excuteDamage(piece.getCurHp(), enemy, isSkill: true));
            game.Run(3);
            game.Click("btn_next");
            game.Click("btnok");
            game.AwaitBanner();
        }),
        Shot.Of(View_Id.ui_generalSelect, game => Stage(game, OpenPicker)),
        Shot.Of(View_Id.ui_generalSelect, game => Stage(game, OpenPicker, _ => game.Click("generalSelectItem(Clone)")), "card"),
        Shot.Of(View_Id.ui_generalDetail, game => Stage(game, _ => Command(game, piece => piece.GeneralIdx >= 0, GameCmd.CMD_TAG_GENERAL))),
        Shot.Of(View_Id.CommanderSkillPanel, game => Stage(game, _ => CommanderSkillPanel.showDialog(Global.m_leaderIdx, new(), 14))),
    ];

    private static Shot InBattle(string name, Action<GameHost> stage) => new($"battle-{name}", game => Stage(game, stage));

    private static void Stage(GameHost game, params Action<GameHost>[] steps)
    {
        Muster.Prepare(new Sortie(CampType.France, Mission, game_DiffcultMode.game_DiffcultMode_normal, Seed: 1));
        BattleEntry.Open(game);
        game.BeginTurn();
        Array.ForEach(steps, step => step(game));
        // Lets whatever the last step opened settle before the picture is taken.
        game.Run(2);
    }

    private static void OpenPicker(GameHost game) =>
        Command(game, piece => piece.IsMobileFighter && piece.GeneralIdx < 0, GameCmd.CMD_TAG_GENERAL);

    private static void Select(GameHost game, Func<PiecesLogic, bool> which)
    {
        // The tile is what gets selected, so the piece must be the top one on it. First throws if
        // no piece fits, which ends the staging.
        var piece = OwnPieces.First(each => each.Tile.TopPiece == each && which(each));
        MianCamera.mInstance.CameraMove(piece.Node.Position, movetime: 0);
        piece.Board.setCurSelectTile(piece.Tile);
        game.Step();
    }

    private static void Command(GameHost game, Func<PiecesLogic, bool> which, string tag)
    {
        // The button belongs to the selected piece's commands, so the selection comes first.
        Select(game, which);
        game.Click(Node.FindActive<GameUI>()!.getCmdObj(tag)!);
    }
}
