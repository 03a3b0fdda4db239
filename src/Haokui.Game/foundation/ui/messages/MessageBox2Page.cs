namespace Haokui.Game;

/// <summary>A box with a message and one button. It opens with [message, button label, action], the last two optional.</summary>
[Page(DialogConfig.PAGE_MESSAGE_BOX2)]
public sealed partial class MessageBox2Page : BasePage
{
    private Action? callback_ok;

    public override void Open(object[] args)
    {
        base.Open(args);
        if (args.Length is < 1 or > 3)
        {
            return;
        }

        text_msg.Text = $"{args[0]}";
        text_btn.Text = args.Length > 1 ? $"{args[1]}" : text_btn.Text;
        callback_ok = args.ElementAtOrDefault(2) as Action;
    }

    public void OnClickOK()
    {
        Close();
        (Action? action, callback_ok) = (callback_ok, null);
        action?.Invoke();
    }
}
