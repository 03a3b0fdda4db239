/*
 * Shows one daily task and pays out its reward. UpdataUI binds the row to a task and must run
 * before either button is tapped, as both handlers read Task. A claim pays, marks the task as
 * received and then broadcasts TASK_UPDATA.
 */
using System.Globalization;

namespace Haokui.Game;

/// <summary>One task with its progress and its claim.</summary>
public sealed partial class TaskItem : View
{
    public TaskData Task { get; private set; } = null!;

    public void UpdataUI(TaskData task)
    {
        Task = task;
        TaskInfo info = task.Info;
        ImgIcon.Show(info.icon);
        TxtBuff.Text = $"X{info.money}";
        TxtTitle.Text = string.Format(CultureInfo.InvariantCulture, info.desc, task.TaskNeed);
        // Counting goes on past the need, which the row does not show.
        TxtProgress_cur.Text = $"{Math.Min(task.CurProgress, task.TaskNeed)}";
        TxtProgress_max.Text = $"{task.TaskNeed}";
        // The cast comes before the division, so 3 of 4 fills 0.75 and not 0.
        img_progress.Fill = (float)task.CurProgress / task.TaskNeed;
        btn_get.Face = task.IsClaimable ? Faces.Gold : Faces.Grey;
        // Only the parcel task has somewhere to go, and only outside the sub scene with no factory
        // still locked.
        ShowGoButton(task.ID == TaskManager.ParcelTask && !GameData.IsSub && FactoryManager.Instance.GetLockNum() == 0);
    }

    public void OnClickGo()
    {
        if (Task.ID == TaskManager.ParcelTask)
        {
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_KUAIDI);
        }
    }

    public void OnClickReceive()
    {
        // IsReceive makes this false after a claim, so a second tap pays nothing.
        if (!Task.IsClaimable)
        {
            return;
        }

        // Kept for the toast, since the broadcast below may bind this row to another task.
        int money = Task.Info.money;
        GameData.Moneys += money;
        // Set before the bricks are added, so that anything reacting to the new count finds the
        // starting point in place.
        EffectManager.Instance.GoldBrickFlyBeginPos = EffectManager.TouchPoint;
        GameData.GoldBrick += GameGlobal.AwardGoldBrick;
        // Must precede the broadcast, so that listeners who rebuild the list see the task as
        // claimed and drop it.
        Task.IsReceive = true;
        NotificationManager.Instance.Broadcast(NotifyConfig.TASK_UPDATA);
        SoundManager.Instance.PlayEx(EnFx.click);
        Rewards.Toast(banknotes: money, goldBricks: GameGlobal.AwardGoldBrick);
    }
}
