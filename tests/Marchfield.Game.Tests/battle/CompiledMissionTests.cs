/*
 * Compiles missions and checks them inside the running game: each battle's board against its field
 * and ground, the events of a small script value by value, and the first tutorial by tapping
 * through it. The board test selects side, level and difficulty through Global before it creates
 * the prefab, because Global.CurrentLevel supplies the path. The other two build a HeadlessBattle
 * from mission text and find pieces by label.
 */
using Marchfield.Content.Missions;
using Marchfield.Content.Pipeline;
using Marchfield.Dev;
using static Marchfield.Game.GameEvent.GameEventType;
using static qel.Common.gameEventTrigger_type;

namespace Marchfield.Game.Tests;

/// <summary>What the mission compiler writes, as the game reads it.</summary>
public sealed class CompiledMissionTests
{
    private static readonly ContentSource Source = ContentSource.Locate();

    [Fact]
    public void EveryScenarioLoadsOverItsGround()
    {
        foreach (var mission in Campaign.Of(Source).Missions)
        {
            // Mission numbers start at 1 and CurfightLevel at 0, so mission 3 selects level 2.
            using var game = new GameHost();
            (Global.m_curSelectCamp, Global.CurfightLevel) = (mission.Id.Side, mission.Id.Number - 1);
            foreach (var (difficulty, battle) in mission.Battles.Index())
            {
                // A battle's position within its mission is used as the difficulty value, so the
                // order of the battles matters.
                Global.m_diffMode = (game_DiffcultMode)difficulty;
                var board = Template.Create(Global.CurrentLevel.mPrefab).Get<BoardLogic>();

                Assert.Empty(game.Errors);
                Assert.All(battle.Field.Pieces, piece => Assert.Contains(piece.Id, IdsOn(board.mDicBoard[piece.Tile.Id])));
                // A task without an object list passes, but a null inside a list fails.
                Assert.All(board.m_GameTask.SelectMany(task => task.m_objList ?? []), Assert.NotNull);
                AssertGroundFits(board, mission);
                // The host is shared by the mission's battles, so this board has to go before the
                // next is created.
                board.Node.DestroyNow();
            }
        }
    }

    [Fact]
    public void EventsArriveAsWritten()
    {
        using var battle = new HeadlessBattle("""
            map
              . . . . . . . .
               . . . . . . .
            army france player
              line 0,0
            army prussia enemy
              line 7,0 6,1 as=foes
            army russia ally
              line 0,1
            on count own>9 and enemy<2 as=rout
              spawn russia hussar 2,1 from=1,0 rank=3 general=bagration level=2 ai=raider mark=green radius=1
              morale enemy -20 wait=1.5
            on after rout 3 group=late
              order foes escort to=3,1
              effect eventFire 4,0
              reveal 5,1 radius=2
            """);

        // Expects exactly two events, in script order; any other number leaves both null and the
        // next line throws.
        var (rout, after) = battle.Board.Node.InSubtree<GameEvent>().ToList() is [var first, var second] ? (first, second) : default;
        Assert.Equal((gameEventTrigger_type_PiecesNum, 1), (rout.m_TriggerType, rout.mParamsPattern));
        // Each condition becomes side, comparison and bound: own>9 gives (0, 0, 9) and enemy<2
        // gives (1, 1, 2).
        Assert.Equal([(0, 0, 9), (1, 1, 2)], rout.mNumParam!.Select(bound => ((int)bound.paramCamp, (int)bound.numCondition, bound.num)));
        // A tile id is row times 1000 plus column, so the target 2,1 is 1002 and the origin 1,0 is
        // 1. The spawn waits 2 although the script gives it no wait.
        Assert.True(rout.m_eventData is
        [
            { m_eventType: GameEventType_AddTroopWithAi, m_piecesIdx: 408, m_CountryIdx: 3, mTargetTileId: 1002, mStartShowTileId: 1 } and
            { m_piecesLv: 3, m_GeneralIdx: 30, m_GeneralLevel: 2, m_aiName: "raider", mTileTipsRange: 1, m_waitTime: 2 },
            { m_ShiQiInfluence: GameEventData.ShiqiType.ShiqiType_EnemyAll, m_ShiqiChange: -20, m_waitTime: 1.5f },
        ]);
        Assert.Equal((gameEventTrigger_type_previouActive, rout.mIdx, 3, 0),
            (after.m_TriggerType, after.mPreviouId, after.mTurnNum, after.m_groupIdx));
        // The label foes covers two units, so the one order line becomes two actions, one per
        // unit. That makes four actions in all, the first of which the pattern below leaves open.
        Assert.Equal(battle.Mission.Ids("foes"), after.m_eventData[..2].Select(action => action.m_taretObjectGuid));
        Assert.True(after.m_eventData is
        [
            _,
            { m_eventType: GameEventType_ChangeAi, m_content: "escort", mTargetTileId: 1003 },
            { m_eventType: GameEventType_Animation, m_AnimationObject: "eventFire", mTargetTileId: 4 },
            { m_eventType: GameEventType_openFog, m_intValue: 2, m_waitTime: 2 },
        ]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFirstTutorialCanBeFollowedToItsEnd(int seed)
    {
        var text = Source.ReadText(Campaign.Of(Source).Missions.First().File);
        using var battle = new HeadlessBattle(text, seed: seed);

        var lessons = battle.Mission.Mission.Battles[0].Tutorial;
        // Lessons of other kinds need no tap here and are passed over.
        foreach (var lesson in lessons.Where(step => step.Kind is LessonKind.Select or LessonKind.Move or LessonKind.Attack))
        {
            battle.Host.RunUntil(() =>
            {
                // The battle is settled before each look at the step. The comparison is by number,
                // so LessonKind and the game's steps must keep equal values.
                battle.Settle();
                return (int)TeachManager.getCurrentStep() == (int)lesson.Kind;
            });
            battle.Host.Run(1);
            // An attack is aimed at the tile where the vanguard stands now; the other lessons name
            // their tile themselves.
            var tile = lesson.Kind == LessonKind.Attack ? battle["vanguard"].Tile : battle.Board.mDicBoard[lesson.Subject];
            battle.Tap(tile);
            if (lesson.Kind == LessonKind.Move)
            {
                // A move takes a second tap on the same tile.
                battle.Tap(tile);
            }
        }

        battle.Host.RunUntil(() => (int)TeachManager.getCurrentStep() == (int)LessonKind.Tip);
    }

    /// <summary>
    /// A tile has three places for pieces; OfType drops the empty ones, which are null.
    /// </summary>
    private static IEnumerable<int> IdsOn(BoardTileLogic tile) =>
        new[] { tile.TopPiece, tile.LowerPiece, tile.MinePiece }.OfType<PiecesLogic>().Select(piece => piece.m_guid);

    private static void AssertGroundFits(BoardLogic board, Mission mission)
    {
        var layout = new GroundLayout(mission.Grid);
        var last = mission.Grid.Tiles.Last();
        // An error in the spacing adds up from tile to tile, so it shows most at the last one.
        Assert.InRange(Vector2.Distance(layout.ToWorld(last.Centre), board.mDicBoard[last.Id].Node.Position.XY()), 0, 0.005f);

        // Sprite sizes are in pixels, and dividing by PixelsPerUnit brings them to the units of
        // the node positions.
        var patches = board.Node.Find("ground")!.InSubtree<SpriteView>()
            .Select(view => Rect.Around(view.Node.Position.XY(), view.Sprite!.Size / Camera.PixelsPerUnit)).ToList();
        // The two opposite corners of the view may lie on different patches.
        Assert.All([board.ViewBounds.Min, board.ViewBounds.Max], corner => Assert.Contains(patches, patch => patch.Contains(corner)));
    }
}
