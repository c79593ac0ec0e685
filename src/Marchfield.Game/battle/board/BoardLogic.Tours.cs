namespace Marchfield.Game;

// The camera's tours of a goal's targets. Whoever starts one waits for it, so each reports its end even with nothing to show.
public sealed partial class BoardLogic
{
    private const float TourStopSeconds = 1.5f;
    private const float TargetMarkSeconds = 2.5f;
    private const int TargetMarkOrder = 10;

    /// <summary>Shows a main goal's targets from the one at <paramref name="idx"/> on.</summary>
    public void CameraMoveMainTaskPoint(int taskidx, int idx, Action? done)
    {
        var task = m_GameTask.ElementAtOrDefault(taskidx);
        if (task is { m_taskType: GameMianTask.GameMianTask_occupyAllCity, m_objList: null or [] })
        {
            task.m_objList = Registry.getPieceDatasWithTypeByMismatchCamp(pieces_type.pieces_type_productBuilding, getPlayerCamp());
        }

        var stops = task?.m_taskType == GameMianTask.GameMianTask_movetToDestination ? RouteStops(task) : StopsOf(task);
        StartTask(Tour(stops.Skip(idx), done));
    }

    /// <summary>Shows a side goal's targets, without pausing for those that are gone.</summary>
    public void checkBranchTask(int taskidx, int idx, Action? done) =>
        StartTask(Tour(StopsOf(mBranchTask.ElementAtOrDefault(taskidx)).Skip(idx).Where(stop => stop != null), done));

    public void showTargetTileTip(BoardTileLogic tile)
    {
        var mark = Template.Create("Prefabs/targetMark_r", tile.Node);
        mark.LocalPosition = new Vector3(0, 0, -2);
        foreach (var part in mark.InSubtree<Drawable>())
        {
            part.SortingOrder = TargetMarkOrder;
        }

        mark.Destroy(TargetMarkSeconds);
    }

    private static BoardTileLogic? TileOf(PiecesLogic? unit) => unit.Live()?.CurBoardTileLogic;

    private static IEnumerable<BoardTileLogic?> StopsOf(TaskTargets? task) =>
        task?.m_objList is { Length: > 0 } units ? units.Select(TileOf) : task?.m_tileList ?? [];

    /// <summary>Each escorted unit, then its destination.</summary>
    private static IEnumerable<BoardTileLogic?> RouteStops(TaskTargets task) => (task.m_objList ?? [])
        .Zip(task.m_tileList ?? [])
        .SelectMany(route => TileOf(route.First).Live() is { } start ? [start, route.Second] : new BoardTileLogic?[] { null });

    private IEnumerable<Wait> Tour(IEnumerable<BoardTileLogic?> stops, Action? done)
    {
        foreach (var stop in stops)
        {
            if (stop != null)
            {
                showTargetTileTip(stop);
                var flight = MianCamera.mInstance.CameraMove(stop.Node);
                yield return Wait.Until(() => !flight.IsActive);
            }

            yield return Wait.Seconds(TourStopSeconds);
        }

        done?.Invoke();
    }
}
