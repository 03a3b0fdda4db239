/*
 * Builds a pop-up in which the secretary speaks the message above one button, whose caption stays
 * as built unless Open receives a label.
 */
namespace Haokui.Game;

public sealed partial class MessageBox2Page
{
    internal Label text_msg = null!;
    internal Label text_btn = null!;
    internal PushButton btn_ok = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "提示", height: 450);
        text_msg = panel.SecretarySays("", height: 220);
        btn_ok = panel.Button("确定", Faces.Gold, OnClickOK).At(0, -140);
        btn_ok.Shortcut = Key.Enter;
        text_btn = btn_ok.Caption;
    }
}
