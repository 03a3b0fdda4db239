/*
 * Builds the box: a portrait, a card for the message and a row of two answers at the bottom. The
 * card holds both a plain text and a layer with a currency icon, and ShowMessage fills one and
 * blanks or hides the other. Open decides which answers show, then calls FitPanel.
 */
namespace Haokui.Game;

public sealed partial class MessageBoxPage
{
    internal Label text_title = null!;
    internal Label text_msg = null!;
    internal Node layer_have_coin = null!;
    internal Label Text_msg_1 = null!;
    internal Label Text_msg_2 = null!;
    internal Label Text_msg_3 = null!;
    internal Picture img_icon = null!;
    internal Node btn_panel = null!;
    internal PushButton btn_ok = null!;
    internal PushButton btn_cancel = null!;
    internal Button btn_close = null!;

    private Popup panel = null!;

    protected override void Build()
    {
        panel = Kit.Popup(this, "", height: 540);
        text_title = panel.Title;
        btn_close = panel.CloseButton;

        panel.Image(Icons.Secretary).Sized(168, 184).Anchored(0.5f, 1).At(0, -136);
        Picture card = panel.Inset(480, 170).Anchored(0.5f, 1).At(0, -308);
        text_msg = card.Text("", 26).Sized(440, 146);

        layer_have_coin = card.Add(new Column { Gap = 4 });
        Row line = layer_have_coin.Row(450, 66);
        Text_msg_1 = line.Text("", 26);
        img_icon = line.Icon(Icons.Banknote, 52);
        Text_msg_2 = line.Text("", 28);
        Text_msg_3 = layer_have_coin.Text("", 26).Sized(440, 60);

        btn_panel = panel.Add(new Row { Gap = 20 }).Sized(480, 80).Anchored(0.5f, 0).At(0, 84);
        btn_cancel = btn_panel.Button("取消", Faces.Blue, OnClickCancel).Sized(220, 76);
        btn_ok = btn_panel.Button("确定", Faces.Gold, OnClickOK).Sized(220, 76);
        btn_ok.Shortcut = Key.Enter;
    }

    /// <summary>
    /// Reads whether the answer row is active, so Open sets that first. Without answers the panel
    /// is 100 units shorter, 440 instead of 540.
    /// </summary>
    private void FitPanel() => panel.Sized(panel.Size.X, btn_panel.IsActive ? 540 : 440);
}
