/*
 * Builds the double-time pop-up and fills the fields that the page's logic uses: the machine, the
 * countdown, the progress bar and three buttons. Open later chooses which buttons show, either the
 * guide's button alone or the video button with, if not yet owned, the permanent double.
 */
namespace Haokui.Game;

public sealed partial class InComeDoublePage
{
    internal PushButton btn_receive = null!;
    internal PushButton obj_guide_receive = null!;
    internal PushButton btn_jihuo = null!;
    internal Label Text_countdown = null!;
    internal Bar Img_progress = null!;

    private const float BarWidth = 496;
    private const int Grants = MostSeconds / GameGlobal.DoubleTimeInterval;

    private DoubleMachine machine = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "双倍收益时间", height: 730);
        machine = panel.Group().At(0, 166).Attach(new DoubleMachine());
        panel.Text("开动机器，所有公司收益翻倍！每次增加2小时，最多累积10小时。", 23).Sized(490, 100).At(0, -36);

        Row left = panel.Row(BarWidth, 52).At(0, -118);
        left.Icon(Icons.Clock, 44);
        Text_countdown = left.Figures(40);
        Img_progress = panel.Bar(Palette.Green, BarWidth, 36).At(0, -172);
        // Marks the borders between grants, leaving out both ends. With 5 grants there are 4
        // marks, at 0.2, 0.4, 0.6 and 0.8; the float cast keeps i / Grants from becoming 0.
        for (int i = 1; i < Grants; i++)
        {
            Img_progress.Add(new Box(Palette.Ink.WithAlpha(0.6f))).Sized(3, 32).Anchored((float)i / Grants, 0.5f);
        }

        Row buttons = panel.Add(new Row { Gap = 16 }).Sized(500, 90).At(0, -274);
        btn_receive = buttons.VideoButton("+2小时", OnClick, 26).Sized(240, 88);
        btn_jihuo = buttons.Button("永久双倍", Faces.Blue, OnClickJiHuoDouble, 24).Sized(240, 88);
        obj_guide_receive = buttons.Button("领取", Faces.Gold, OnClick).Sized(280, 88);
    }
}
