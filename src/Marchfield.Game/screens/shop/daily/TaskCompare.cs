namespace Marchfield.Game;

/// <summary>
/// Rewards that wait come first, then open tasks, then those that are done with; within each the table's priority decides.
/// </summary>
public class TaskCompare : IComparer<DailyTaskData>
{
    public virtual int Compare(DailyTaskData? leftData, DailyTaskData? rightData) => KeyOf(leftData!).CompareTo(KeyOf(rightData!));

    private static (bool, bool, int) KeyOf(DailyTaskData task) => (task.m_hasGet, !task.IsComplete, -task.Config!.m_sort);
}
