namespace Haokui.Game;

/// <summary>A pooled player of one effect, which frees itself when its clip has ended.</summary>
public sealed class SoundFxPlayProxy : Component
{
    /// <summary>The sound device runs a little behind the frames; without this the tail of a clip would be cut.</summary>
    private const float DeviceLag = 0.05f;

    private readonly Voice audioPlayer = new(Stage.Current.Host.Mixer);

    public void PlayFx(SoundClip? clip)
    {
        if (clip is null)
        {
            OnFxPlayFinish();
            return;
        }

        audioPlayer.Play(clip);
        After(clip.Seconds + DeviceLag, OnFxPlayFinish);
    }

    public void OnFxPlayFinish()
    {
        audioPlayer.Stop();
        Node.IsActive = false;
    }
}
