/*
 * Lays out a task's card: icon, title, progress bar with its count, rewards, and one or two
 * buttons on the right. UpdataUI fills it for a task and ends with ShowGoButton, which also gives
 * btn_get its size and place, since Build sets neither.
 */
namespace Haokui.Game;

public sealed partial class TaskItem
{
    internal Picture ImgIcon = null!;
    internal Label TxtBuff = null!;
    internal Label TxtTitle = null!;
    internal Label TxtProgress_cur = null!;
    internal Label TxtProgress_max = null!;
    internal Bar img_progress = null!;
    internal PushButton btn_get = null!;
    internal PushButton btn_go = null!;

    protected override void Build()
    {
        Node.Sized(520, 132).Card(520, 132);
        ImgIcon = Node.Inset(104, 106).At(-196, 2).Icon("", 88);
        TxtTitle = Node.Text("", 20, TextAlign.Left).Sized(256, 50).At(-6, 35);

        img_progress = Node.Bar(Palette.Green, 250, 26).At(-9, -8);
        Row count = img_progress.Row(230, 26);
        TxtProgress_cur = count.Caption("", 19);
        count.Caption("", 19).Text = "/";
        TxtProgress_max = count.Caption("", 19);

        Row reward = Node.Row(250, 34, TextAlign.Left).At(-9, -40);
        reward.Icon(Icons.Banknote, 38);
        TxtBuff = reward.Text("", 22);
        reward.Group(8);
        reward.Icon(Icons.GoldBrick, 38);
        // The gold bricks are the same for each task, so they are written once here, while
        // UpdataUI writes the banknotes.
        reward.Text("", 22).Text = $"X{GameGlobal.AwardGoldBrick}";

        btn_get = Node.Button("领取", Faces.Gold, OnClickReceive, size: 21);
        btn_go = Node.Button("前往", Faces.Blue, OnClickGo, size: 21).Sized(124, 54).At(187, -27);
    }

    // The two buttons share the room of one.
    private void ShowGoButton(bool isShown)
    {
        btn_go.IsActive = isShown;
        // Together both buttons are 54 high and 57 apart, at 30 and -27, which leaves a gap of 3.
        // Alone, btn_get grows to 68 and moves to 2.
        btn_get.Sized(124, isShown ? 54 : 68).At(187, isShown ? 30 : 2);
    }
}
