/*
 * Numbers eight kinds of goal from 0 to 7, with -1 before them and 8 one past the last.
 */
namespace qel.Common;

/// <summary>The kind of a star goal.</summary>
public enum level_task
{
    level_task_none = -1,
    level_task_round = 0,
    level_task_lost = 1,
    level_task_product = 2,
    level_task_killed = 3,
    level_task_OccupyAll = 4,
    level_task_killedAll = 5,
    level_completeAllBranchTask = 6,
    level_completeTargetBranchTask = 7,
    level_task_max = 8,
}
