/*
 * Stores the tapped avatar, announces it and moves the tick; the confirm button only closes the
 * page.
 */
namespace Haokui.Game;

/// <summary>Chooses the avatar. A choice takes effect at once.</summary>
[Page(DialogConfig.PAGE_CHANGE_HEAD)]
public sealed partial class ChangeHeadPage : BasePage
{
    public override void Open(object[] args)
    {
        base.Open(args);
        ShowTicks();
    }

    public void OnClickBoy() => Choose(GameGlobal.Head_man);

    public void OnClickGirl() => Choose(GameGlobal.Head_woman);

    public void OnClick()
    {
        Close();
        SoundManager.Instance.PlayEx(EnFx.click);
    }

    private void Choose(string head)
    {
        GameData.Head = head;
        // Sent after storing, because the profile page reads the stored head again when it hears
        // this.
        NotificationManager.Instance.Broadcast(NotifyConfig.HEAD_CHANGE);
        SoundManager.Instance.PlayEx(EnFx.click);
        ShowTicks();
    }

    private void ShowTicks()
    {
        gou_man.IsActive = GameData.Head == GameGlobal.Head_man;
        // Any stored head other than the man's ticks the woman, so exactly one tick shows.
        gou_woman.IsActive = !gou_man.IsActive;
    }
}
