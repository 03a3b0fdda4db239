/*
 * Fills the profile from the scene in play and the player's settings. The figures are read once at
 * opening, while name and avatar are read again whenever an editing page announces a change. The
 * switches write straight to GameData.
 */
namespace Haokui.Game;

/// <summary>Who the player is and what the scene in play has come to, with the switches for music and sound.</summary>
[Page(DialogConfig.PAGE_PERSON_INFO)]
public sealed partial class PersonInfoPage : BasePage
{
    public override void Open(object[] args)
    {
        base.Open(args);
        SceneData scene = GameManager.CurSceneData;
        ShowHead();
        ShowName();
        TxtTotalInCome.Text = $"{scene.TotalCoin}";
        TxtRank.Text = $"{RankManager.Instance.GetPlayerSelfRankData().RankIndex}";
        TxtSaleTimes.Text = $"{scene.RebornNum}";
        TxtChallengeTimes.Text = $"{scene.Challenge}";
        TxtAdsTimes.Text = $"{scene.ViewAdNum}";
        TxtTitle.Text = TitleManager.Instance.GetCurTitleName();
        ToggleMusic.IsOn = GameData.IsMusic;
        ToggleSound.IsOn = GameData.IsSound;
        // The editing pages store before they announce, so these handlers find the new values.
        Listen.To(NotifyConfig.NICKNAME_CHANGE, ShowName);
        Listen.To(NotifyConfig.HEAD_CHANGE, ShowHead);
    }

    public void OnChange_music(bool isOn)
    {
        GameData.IsMusic = isOn;
        // Sent after storing, so a listener that reads the setting gets the new one.
        NotificationManager.Instance.Broadcast(NotifyConfig.MUSIC_SET_CHANGE);
    }

    /// <summary>
    /// Only stored, with no broadcast, unlike the music setting.
    /// </summary>
    public void OnChange_sound(bool isOn) => GameData.IsSound = isOn;

    public void OnClick_changeName() => Edit(DialogConfig.PAGE_CHANGE_NAME);

    public void OnClick_changeHead() => Edit(DialogConfig.PAGE_CHANGE_HEAD);

    /// <summary>
    /// Opens an editor without closing this page itself; the result comes back through the two
    /// notifications.
    /// </summary>
    private static void Edit(string pageName)
    {
        GameUIManager.Instance.SwitchPage(pageName);
        SoundManager.Instance.PlayEx(EnFx.click);
    }

    private void ShowHead() => ImgHead.Show(GameData.Head);

    private void ShowName() => TxtName.Text = GameData.NameSelf;
}
