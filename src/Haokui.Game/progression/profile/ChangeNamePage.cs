/*
 * Lets the player draw random names and keeps the shown one on confirming, after a video if
 * NeedsVideo says so. The label itself holds the candidate; nothing is stored before Rename.
 */
namespace Haokui.Game;

/// <summary>Draws new nicknames until the player likes one.</summary>
[Page(DialogConfig.PAGE_CHANGE_NAME)]
public sealed partial class ChangeNamePage : BasePage
{
    /// <summary>
    /// Only a count of zero makes the change free.
    /// </summary>
    private static bool NeedsVideo => GameData.ChangeNameNum != 0;

    public override void Open(object[] args)
    {
        base.Open(args);
        ShowName("");
        layer_video.IsActive = NeedsVideo;
        layer_noVideo.IsActive = !NeedsVideo;
    }

    public void OnClickRandomName() => ShowName(GameGlobal.GenerateChineseWord());

    public void OnClick()
    {
        if (Text_name.Text.Length == 0)
        {
            GameManager.Instance.ShowFlyMsg("请生成新的名称".Translated());
        }
        else if (NeedsVideo)
        {
            ViewVideoManager.Request("AdsRiseChangeName", "AdsFailedChangeName", Rename);
        }
        else
        {
            Rename();
        }

        SoundManager.Instance.PlayEx(EnFx.click);
    }

    private void Rename()
    {
        // Read from the label at this moment, so after a video it is the name shown then.
        GameData.NameSelf = Text_name.Text;
        GameManager.Instance.ShowFlyMsg("改名成功!".Translated());
        Close();
        // Must follow the storing, since the profile page reads the name again on hearing it.
        NotificationManager.Instance.Broadcast(NotifyConfig.NICKNAME_CHANGE);
    }
}
