/*
 * Plays one looping tune on a voice of its own and each effect on a pooled player, so that an
 * effect does not interrupt the tune. The profile's two switches are read at each call: effects
 * check theirs when they are asked for, while the tune is started or stopped when the settings
 * notification arrives, and once at the start.
 */
namespace Haokui.Game;

/// <summary>The looping tune and the one-shot effects, each behind its switch in the profile.</summary>
public sealed class SoundManager : SingletonComponent<SoundManager>
{
    private const string Folder = "Sound/";

    private static readonly Template SoundFxPlayer = new("SoundFxPlayer", () => new Node().With(new SoundFxPlayProxy()));

    private EnBg currentBg = EnBg.bpm;

    internal Voice audioPlayer { get; } = new(Stage.Current.Host.Mixer) { Loops = true };

    public void PlayEx(EnFx fx)
    {
        // The member's name is the file name: EnFx.click loads Sound/click, so renaming a member
        // means renaming its clip.
        if (fx != EnFx.none && GameData.IsSound && Stage.Current.Host.Resources.LoadSound(Folder + fx) is { } clip)
        {
            GeneralUtils.CloneObjectFromPool<SoundFxPlayProxy>(SoundFxPlayer).PlayFx(clip);
        }
    }

    public void PauseMusic() => audioPlayer.Pause();

    public void GoonMusic()
    {
        if (GameData.IsMusic)
        {
            audioPlayer.Resume();
        }
    }

    public void OnMusicSettingChange()
    {
        if (GameData.IsMusic)
        {
            DoPlayBgMusic();
        }
        else
        {
            audioPlayer.Stop();
        }
    }

    public void DoPlayBgMusic()
    {
        // A tune that is already playing is left alone, so repeated calls do not restart it.
        if (GameData.IsMusic && GetAudioClipByType(currentBg) is { } clip && !(audioPlayer.Clip == clip && audioPlayer.IsPlaying))
        {
            audioPlayer.Play(clip);
        }
    }

    public SoundClip? GetAudioClipByType(EnBg tune) => tune == EnBg.bpm ? Stage.Current.Host.Resources.LoadSound(Folder + tune) : null;

    public void SwitchBgNusic(EnBg tune)
    {
        currentBg = tune;
        DoPlayBgMusic();
    }

    protected override void OnCreated() => NotificationManager.Instance.AddListener(NotifyConfig.MUSIC_SET_CHANGE, OnMusicSettingChange);

    protected override void OnStart() => OnMusicSettingChange();
}
