/*
 * Turns two notification events into page switches, handing on the argument array unchanged for
 * the page to read by position. Listening lasts from OnStart to OnDestroyed, which clears both
 * subscriptions through the shared listen field.
 */
namespace Haokui.Game;

/// <summary>Opens the two message boxes when their events arrive.</summary>
public sealed class MessageBoxManager : Component
{
    private readonly Subscriptions listen = new();

    public void OnReceiveMessageBox(object[] args) => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_MESSAGE_BOX, args);

    public void OnReceiveMessageBox2(object[] args) => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_MESSAGE_BOX2, args);

    protected override void OnStart()
    {
        listen.To<object[]>(NotifyConfig.SHOW_MESSAGEBOX, OnReceiveMessageBox);
        listen.To<object[]>(NotifyConfig.SHOW_MESSAGEBOX2, OnReceiveMessageBox2);
    }

    protected override void OnDestroyed() => listen.Clear();
}
