/*
 * Builds the renaming window, with a name field, a dice button and two confirm buttons.
 */
namespace Haokui.Game;

public sealed partial class ChangeNamePage
{
    internal Label Text_name = null!;
    internal PushButton button_random = null!;
    internal PushButton layer_video = null!;
    internal PushButton layer_noVideo = null!;

    private Label blank = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "修改名称", height: 530);
        panel.Image("img_name_card").At(0, 134);
        panel.Text("掷骰子，取个响亮的新名字！").Sized(490, 40).At(0, 18);
        Text_name = panel.Inset(304, 72).At(-94, -62).Text("", 28).Stretched(left: 12, bottom: 4, right: 12, top: 4);
        // The placeholder is a label of its own, so Text_name stays empty until a name is drawn,
        // which is what OnClick tests.
        blank = Text_name.Text("", 28).Tinted(Palette.FadedInk).Stretched();
        blank.Text = "? ? ?";
        button_random = panel.Button("随机", Faces.Blue, OnClickRandomName, 26).Sized(176, 76).At(160, -62);
        button_random.AddIcon("icon_profile_dice").SetSiblingIndex(0);
        // Both confirm buttons share one place and one handler; Open activates the one that
        // applies.
        layer_video = panel.VideoButton("确定", OnClick).At(0, -180);
        layer_noVideo = panel.Button("确定", Faces.Gold, OnClick).At(0, -180);
    }

    private void ShowName(string name) => (Text_name.Text, blank.IsActive) = (name, name.Length == 0);
}
