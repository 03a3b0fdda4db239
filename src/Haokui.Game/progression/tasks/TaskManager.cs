/*
 * Keeps every daily task in TaskDataDic and the few on show in CurShowTask, whose ids are saved as
 * text. Game code calls Report, whose broadcast reaches OnCheck once Init has run, and a shown
 * task then gains progress. GetCurShowTask replaces claimed tasks, and HandleDayPass starts all of
 * them afresh.
 */
namespace Haokui.Game;

/// <summary>The daily tasks, which both scenes share. Only the few that are shown count anything.</summary>
public sealed class TaskManager : Singleton<TaskManager>
{
    public const int MaxShown = 5;

    /// <summary>Always comes first.</summary>
    public const int ParcelTask = (int)ETask.Parcels;

    private const string ShownKey = "hk_task_cur";

    private readonly OrderedDictionary<int, TaskData> TaskDataDic = [];

    /// <summary>
    /// Changed in place and also returned by GetCurShowTask, so a caller holds the live list and
    /// not a snapshot.
    /// </summary>
    public List<TaskData> CurShowTask { get; } = [];

    public static void Report(ETask task, int count = 1) =>
        NotificationManager.Instance.Broadcast(NotifyConfig.CHECK_TASK, (int)task, count);

    /// <summary>
    /// The order matters: Load looks up saved ids in TaskDataDic, and GetCurShowTask then keeps
    /// those picks and fills only the free places.
    /// </summary>
    public void Init()
    {
        foreach (TaskInfo row in TaskTable.Instance.taskList)
        {
            TaskDataDic[row.id] = new TaskData(row.id);
            TaskDataDic[row.id].Load();
        }

        Load();
        GetCurShowTask();
        NotificationManager.Instance.AddListener<int, int>(NotifyConfig.CHECK_TASK, OnCheck);
    }

    /// <summary>
    /// Null for an id without a row in the task table.
    /// </summary>
    public TaskData? GetTaskData(int id) => TaskDataDic.GetValueOrDefault(id);

    /// <summary>Drops the claimed tasks from the list and fills it up again.</summary>
    public List<TaskData> GetCurShowTask()
    {
        CurShowTask.RemoveAll(task => task.IsReceive);
        // Tasks already shown are left out, so none can be listed twice.
        List<TaskData> candidates = [.. TaskDataDic.Values.Except(CurShowTask).Where(IsOnOffer)];
        // Remove both tests whether the parcel task is on offer and takes it out of the draw
        // below. With all five places taken it has to wait. If two of five were claimed, it takes
        // the front and one random task fills the rest.
        if (CurShowTask.Count < MaxShown && GetTaskData(ParcelTask) is { } parcel && candidates.Remove(parcel))
        {
            CurShowTask.Insert(0, parcel);
        }

        // Stops early when the candidates run out, so the list can be shorter than MaxShown.
        while (CurShowTask.Count < MaxShown && candidates.Count > 0)
        {
            CurShowTask.Add(Chance.Pick(candidates));
            candidates.Remove(CurShowTask[^1]);
        }

        Save();
        return CurShowTask;
    }

    public void OnCheck(int id, int num)
    {
        if (GetTaskData(id) is not { } task)
        {
            return;
        }

        // Progress reported for a task that is not shown is dropped, not saved up for later.
        bool isShown = CurShowTask.Contains(task);
        if (isShown)
        {
            task.CurProgress += num;
        }

        // An open page is told to redraw instead of raising the red dot, even when the reported
        // task is not on show.
        if (GameUIManager.Instance.GetPageIsActive(DialogConfig.PAGE_TASK))
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.TASK_UPDATA);
        }
        else if (isShown && task.IsClaimable)
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.REDDOT_CHANGE, ERedDotType.task_red);
        }
    }

    public bool CheckCurTaskList() => CurShowTask.Exists(task => task.IsClaimable);

    public void HandleDayPass()
    {
        // Shown or not, every task is reset before the list is refilled, because a task still
        // marked as received would not be on offer.
        foreach (TaskData task in TaskDataDic.Values)
        {
            task.Reset();
        }

        CurShowTask.Clear();
        GetCurShowTask();

        // A page left open over midnight must not go on offering yesterday's rewards.
        NotificationManager.Instance.Broadcast(NotifyConfig.TASK_UPDATA);
    }

    /// <summary>
    /// Tasks whose icon name contains "_sub" wait until the sub scene is open. This is asked only
    /// when places are filled, so it does not remove a task already shown.
    /// </summary>
    private static bool IsOnOffer(TaskData task) =>
        !task.IsReceive && (GameData.SubSceneIsOpen || !task.Info.icon.Contains("_sub", StringComparison.Ordinal));

    private void Load()
    {
        CurShowTask.Clear();
        foreach (string part in LocalStore.LoadData_string(ShownKey, "").Split(','))
        {
            if (!int.TryParse(part, out int id))
            {
                // The first part that is not a number ends the reading but keeps what came before:
                // "17,3,x,5" restores 17 and 3.
                return;
            }

            // Skips ids that have left the table and repeated ones; GetCurShowTask fills the
            // places they leave.
            if (GetTaskData(id) is { } task && !CurShowTask.Contains(task))
            {
                CurShowTask.Add(task);
            }
        }
    }

    private void Save() => LocalStore.SaveData_string(ShownKey, string.Join(',', CurShowTask.Select(task => task.ID)));
}
