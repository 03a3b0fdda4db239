namespace Haokui.Game;

/// <summary>The one way to ask for a rewarded video. It keeps one request, with no time-out, until the host answers it.</summary>
public sealed class ViewVideoManager : SingletonComponent<ViewVideoManager>
{
    private Action? SuccessCallback;
    private Action? FailCallback;

    /// <summary>Asks for a video with its two analytics reports. A failed video leaves the page as it was.</summary>
    public static void Request(string requestEvent, string? failureEvent, Action onWatched)
    {
        Instance.ViewVideo(onWatched, failureEvent is null ? null : () => GameManager.Instance.StartReport(failureEvent));
        GameManager.Instance.StartReport(requestEvent);
    }

    public void Init() => NotificationManager.Instance.AddListener<GDTState>(NotifyConfig.GDT_STATE_CHANGE, OnGDTStateChange);

    /// <summary>Replaces any request that has not ended. Without a network neither action runs.</summary>
    public void ViewVideo(Action? successCallback, Action? failCallback)
    {
        if (!GameGlobal.IsNetwork())
        {
            GameManager.Instance.ShowFlyMsg("Không có mạng, vui lòng kiểm tra thiết bị mạng!");
            return;
        }

        SoundManager.Instance.PauseMusic();
        (SuccessCallback, FailCallback) = (successCallback, failCallback);
        GDTManager.PlayAd();
    }

    public void ShowRewardAd() => GDTManager.PlayAd();

    public void DisposeAds() => Reset();

    /// <summary>Ends the pending request, closes the wait mask and resumes the music.</summary>
    public void Reset()
    {
        SuccessCallback = FailCallback = null;
        GameManager.Instance.CloseMask();
        SoundManager.Instance.GoonMusic();
    }

    private void OnGDTStateChange(GDTState state)
    {
        if (state == GDTState.Played)
        {
            SuccessCallback?.Invoke();
            GameManager.CurSceneData.ViewAdNum++;
            NotificationManager.Instance.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, EAchievementType.VideosWatched, 1);
            Reset();
            GameManager.Instance.StartReport("ads");
        }
        else if (state == GDTState.PlayFailed)
        {
            FailCallback?.Invoke();
            Reset();
        }

        Log.Info("===OnGDTStateChange==arg====" + state);
    }
}
