using static Marchfield.Game.BoardLogic.BranchTask;

namespace Marchfield.Dev.Autoplay;

// What a player does besides when he wants every star, and not only the victory.
internal sealed partial class Objectives
{
    /// <summary>The rounds kept in hand for the victory itself, whatever stars are still open.</summary>
    private const int RoundsToFinish = 2;

    /// <summary>The units sent ahead alone to stand on a tile.</summary>
    public Dictionary<PiecesLogic, BoardTileLogic> Errands { get; } = [];

    /// <summary>The last prize, left alone for now because taking it would end the battle with a star still open.</summary>
    public PiecesLogic? Spared { get; private set; }

    /// <summary>Whether one more recruit would cost a star.</summary>
    public bool HasBuiltEnough { get; private set; }

    private void SeekStars()
    {
        var stars = StarGoal.Of(Global.CurfightLevel).Select(star => star.Task).ToList();
        var built = situation.Board.m_BuildNumTask.Values.Sum();
        HasBuiltEnough = stars.Exists(star => star.mType == level_task.level_task_product && built >= star.mValue[0]);

        var tasks = stars.SelectMany(TasksOf).Distinct().Where(IsOpen).ToList();
        tasks.ForEach(Attend);
        var quarry = stars.SelectMany(QuarryOf).Concat(tasks.SelectMany(QuarryOf)).Except(Prizes).ToList();
        if (RoundsLeft <= RoundsToFinish)
        {
            return;
        }

        if (Prizes.Count == 1 && quarry.Count + Errands.Count > 0)
        {
            Spared = Prizes.Single();
            Lures.RemoveAll(lure => lure.Tile == Spared.Tile);
        }

        Prizes.UnionWith(quarry);
        Lures.AddRange(quarry.Select(piece => LureOf(piece, 0)));
    }

    private IEnumerable<BoardLogic.BranchTaskData> TasksOf(levelStarTast star) => situation.Board.mBranchTask.Where((_, index) =>
        star.mType == level_task.level_completeAllBranchTask
        || (star.mType == level_task.level_completeTargetBranchTask && star.mValue.Contains(index + 1)));

    private IEnumerable<PiecesLogic> QuarryOf(levelStarTast star) => star.mType switch
    {
        level_task.level_task_OccupyAll => EnemyPieces.Where(piece => piece.canOccupied()),
        level_task.level_task_killedAll => EnemyPieces.Where(piece => !piece.canOccupied()),
        _ => [],
    };

    private IEnumerable<PiecesLogic> QuarryOf(BoardLogic.BranchTaskData task) =>
        task.m_taskType is BranchTask_Occupy or BranchTask_KillTargetInTurn ? situation.Others.Intersect(Standing(task)) : [];

    private void Attend(BoardLogic.BranchTaskData task)
    {
        if (task.m_taskType is BranchTask_SaveOneInTurn or BranchTask_SaveAllInTurn
            or BranchTask_SaveOneBuildInTurn or BranchTask_SaveAllBuildInTurn)
        {
            Standing(task).ForEach(ward => Guard(ward, rallyDetour: null));
        }
        else if (SpotOf(task).Live() is { } spot && situation.Army.Except(Journeys.Keys).MinBy(unit => TurnsTo(unit, spot)).Live() is { } runner)
        {
            Errands[runner] = spot;
        }
    }

    private float TurnsTo(PiecesLogic unit, BoardTileLogic tile) =>
        MarchMap.To(situation.Board, unit, tile)[unit.Tile] * Situation.OpenGround / unit.getMoveDistance();
}
