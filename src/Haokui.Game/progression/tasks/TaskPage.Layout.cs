/*
 * Builds both faces of the daily task popup at the same spot, the list of rows and the all-done
 * panel, and keeps hold of them so that UpdataUI can show one and hide the other.
 */
namespace Haokui.Game;

public sealed partial class TaskPage
{
    internal readonly List<TaskItem> items = [];
    internal ListView layer_1 = null!;
    internal Node layer_2 = null!;
    internal PushButton btn_done = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "每日任务", height: 1000, width: 596);
        panel.SecretarySays("老板，这是今天的日程。每完成一项，都有钞票和金砖！");

        layer_1 = panel.List(540, 716).At(0, -112);
        // Rows are made once here and only filled or hidden later, so MaxShown is the most tasks
        // that can be seen.
        for (int i = 0; i < TaskManager.MaxShown; i++)
        {
            items.Add(layer_1.Rows.Group().Attach(new TaskItem()));
        }

        layer_2 = panel.Group().At(0, -112);
        layer_2.Image("task_all_done").At(0, 130);
        layer_2.Text("今天的任务全部完成！", 32).Sized(500, 50).At(0, -130);
        layer_2.Text("好好休息，明天还有新任务。", 22).Tinted(Palette.FadedInk).Sized(500, 60).At(0, -186);
        btn_done = layer_2.Button("确定", Faces.Gold, OnClickClose).At(0, -290);
    }
}
