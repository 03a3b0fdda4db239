namespace Haokui.Game;

/// <summary>
/// A box with a title, a message and up to two answers. It opens with [title, message, OK action, cancel action], the actions optional.
/// A message of the form <c>text&lt;money&gt;text|second line</c> shows a currency icon: "money" or "coin".
/// </summary>
[Page(DialogConfig.PAGE_MESSAGE_BOX)]
public sealed partial class MessageBoxPage : BasePage
{
    private Action? callback_ok;
    private Action? callback_cancel;

    public override void Open(object[] args)
    {
        base.Open(args);
        if (args.Length < 2)
        {
            return;
        }

        text_title.Text = $"{args[0]}";
        ShowMessage($"{args[1]}");
        if (args.Length <= 4)
        {
            callback_ok = args.ElementAtOrDefault(2) as Action;
            callback_cancel = args.ElementAtOrDefault(3) as Action;
            btn_panel.IsActive = args.Length > 2;
            btn_cancel.IsActive = args.Length == 4;
            btn_close.IsActive = args.Length < 4;
            FitPanel();
        }
    }

    public override void Close()
    {
        base.Close();
        callback_ok = callback_cancel = null;
    }

    public void OnClickOK() => Answer(callback_ok);

    public void OnClickCancel() => Answer(callback_cancel);

    // The box closes before it acts: an answer may show it again, to say that it could not be done, and that showing stays.
    private void Answer(Action? action)
    {
        SoundManager.Instance.PlayEx(EnFx.click);
        Close();
        action?.Invoke();
        SoundManager.Instance.PlayEx(EnFx.click);
    }

    private void ShowMessage(string message)
    {
        layer_have_coin.IsActive = message.Contains('<') && message.Contains('>');
        text_msg.Text = layer_have_coin.IsActive ? "" : message;
        if (!layer_have_coin.IsActive)
        {
            return;
        }

        string[] parts = message.Split('<', '>');
        string[] rest = parts[2].Split('|');
        Text_msg_1.Text = parts[0];
        Text_msg_2.Text = rest[0];
        Text_msg_3.Text = rest.ElementAtOrDefault(1) ?? "";
        Text_msg_3.IsActive = rest.Length > 1;
        if (parts[1] is "coin" or "money")
        {
            img_icon.Show(parts[1] == "coin" ? Icons.Coin : Icons.Banknote);
        }
    }
}
