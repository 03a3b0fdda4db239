/*
 * Fills the popup from TaskManager on opening and again at each TASK_UPDATA notice, by handing the
 * tasks to the rows that the layout made.
 */
namespace Haokui.Game;

/// <summary>Today's tasks, or a rest once all are claimed.</summary>
[Page(DialogConfig.PAGE_TASK)]
public sealed partial class TaskPage : BasePage
{
    public override void Open(object[] args)
    {
        base.Open(args);
        Listen.To(NotifyConfig.TASK_UPDATA, UpdataUI);
        UpdataUI();
    }

    public void UpdataUI()
    {
        List<TaskData> tasks = TaskManager.Instance.GetCurShowTask();
        layer_1.IsActive = tasks.Count > 0;
        layer_2.IsActive = tasks.Count == 0;
        for (int i = 0; i < items.Count; i++)
        {
            // Rows beyond the tasks are hidden: with two tasks, rows 0 and 1 are filled.
            items[i].Node.IsActive = i < tasks.Count;
            if (i < tasks.Count)
            {
                items[i].UpdataUI(tasks[i]);
            }
        }
    }
}
