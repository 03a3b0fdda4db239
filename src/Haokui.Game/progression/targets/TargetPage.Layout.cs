/*
 * Builds the popup of the current target: picture and step, story, a goal box with its progress
 * bar, and the reward beside the button. Build sets only the places and some first values. Refresh
 * and ShowProgress write the target's own texts, picture, fill and button state.
 */
namespace Haokui.Game;

public sealed partial class TargetPage
{
    internal Label Text_title = null!;
    internal Label Text_subTitle = null!;
    internal Label Text_desc = null!;
    internal Label Text_condition = null!;
    internal Label Text_cur = null!;
    internal Label Text_top = null!;
    internal Label Text_reward = null!;
    internal Label Text_step = null!;
    internal Picture Image_pic = null!;
    internal Bar Image_progress = null!;
    internal PushButton btn_receive = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "", height: 740);
        // The popup is made with an empty title, and its label is kept so that Refresh can write
        // each target's title there.
        Text_title = panel.Title;
        Image_pic = panel.Image("img_target_1").At(0, 196);
        Text_step = Image_pic.Badge("", Palette.Night, -196, -94, width: 80);
        Text_subTitle = panel.Text("", 28).Tinted(Palette.RedShade).Sized(496, 42).At(0, 46);
        Text_desc = panel.Text("", 21).Sized(490, 84).At(0, -18);

        Picture goal = panel.Inset(496, 150).At(0, -142);
        Text_condition = goal.Text("", 22).Sized(440, 58).At(0, 30);
        Image_progress = goal.Bar(Palette.Green, 452, 36).At(0, -40);
        // The count sits on the bar in three captions, so ShowProgress can write both numbers and
        // leave the slash alone.
        Row count = Image_progress.Row(420, 36);
        Text_cur = count.Caption("", 22);
        count.Caption("", 22).Text = "/";
        Text_top = count.Caption("", 22);

        Row reward = panel.Row(210, 84).At(-140, -282);
        reward.Icon(Icons.Banknote, 84);
        Text_reward = reward.Figures(42);
        btn_receive = panel.Button("领取", Faces.Gold, OnClickReceive).Sized(260, 82).At(116, -282);
    }
}
