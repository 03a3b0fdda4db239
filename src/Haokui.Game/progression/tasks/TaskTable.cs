/*
 * Serves the "task" rows as a list or by id; an id without a row gives a blank TaskInfo, not null.
 */
namespace Haokui.Game;

public sealed class TaskTable() : DesignTable<TaskTable, TaskInfo>("task")
{
    public IReadOnlyList<TaskInfo> taskList => Rows;

    public TaskInfo GetTaskInfo(int id) => Find(id, static row => row.id, "Task") ?? new TaskInfo();
}
