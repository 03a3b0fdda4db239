namespace Haokui.Game;

/// <summary>Today's state of one task.</summary>
public sealed class TaskData(int id)
{
    private readonly Saved<int> curProgress = Saved.Count($"task_curProgress_{id}");
    private readonly Saved<bool> isReceive = Saved.Flag($"task_isReceive_{id}");
    private readonly Saved<int> taskNeed = Saved.Count($"task_taskNeed_{id}");

    public int ID => Info.id;

    public TaskInfo Info { get; } = TaskTable.Instance.GetTaskInfo(id);

    public int CurProgress
    {
        get => curProgress.Value;
        set => curProgress.Value = value;
    }

    public bool IsReceive
    {
        get => isReceive.Value;
        set => isReceive.Value = value;
    }

    public int TaskNeed => taskNeed.Value;

    public bool IsClaimable => !IsReceive && CurProgress >= TaskNeed;

    /// <summary>Completes what the save holds: a task that is new to it has no need yet.</summary>
    public void Load()
    {
        if (TaskNeed == 0)
        {
            CountTaskNeed();
        }
    }

    /// <summary>Draws the need from the row's range. A range that cannot be read leaves the need as it was.</summary>
    public void CountTaskNeed()
    {
        if (Info.num.Split(',') is [var from, var to, ..] && int.TryParse(from, out int min) && int.TryParse(to, out int max))
        {
            taskNeed.Value = Chance.Range(min, max);
        }
    }

    public void Reset()
    {
        CurProgress = 0;
        IsReceive = false;
        CountTaskNeed();
    }
}
