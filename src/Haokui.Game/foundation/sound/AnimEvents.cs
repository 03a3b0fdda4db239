namespace Haokui.Game;

/// <summary>The voices of an animated figure, for its animation to call.</summary>
public sealed class AnimEvents : Component
{
    /// <summary>0 for the plain voice, anything else for the giggle.</summary>
    public int grilSoundType { get; init; }

    public void PlaySound() => SoundManager.Instance.PlayEx(EnFx.xiu);

    public void PlayManSound_normal() => SoundManager.Instance.PlayEx(EnFx.old_normal);

    public void PlayManSound_good() => SoundManager.Instance.PlayEx(EnFx.old_good);

    public void PlayGirlSound() => SoundManager.Instance.PlayEx(grilSoundType == 0 ? EnFx.girl_en : EnFx.girl_keke);
}
