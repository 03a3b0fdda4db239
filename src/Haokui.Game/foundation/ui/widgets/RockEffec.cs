/*
 * Loops a one-second shake on its node, started by PlayEffec or, with isAutoPlay, on start; both
 * methods kill the running tween and level the node, so shakes don't pile up.
 */
namespace Haokui.Game;

/// <summary>Makes a coin shake, again and again.</summary>
public sealed class RockEffec : Component
{
    private Tween? tween;

    public bool isAutoPlay { get; init; }

    public void PlayEffec()
    {
        tween?.Kill();
        Node.Rotation = 0;
        tween = Node.Shake(degrees: 10, swings: 10, seconds: 1).Loop();
    }

    public void StopEffec()
    {
        if (tween is not null)
        {
            tween.Kill();
            Node.Rotation = 0;
        }
    }

    protected override void OnStart()
    {
        if (isAutoPlay)
        {
            PlayEffec();
        }
    }
}
