namespace Haokui.Game;

/// <summary>Makes a button swell and shrink.</summary>
public sealed class BreatheEffec : Component
{
    private Tween? tween;

    public bool isAutoPlay { get; init; }

    /// <summary>Waits <see cref="invervalTime"/> seconds before the first breath.</summary>
    public bool isIntervalPlay { get; init; }

    public float invervalTime { get; init; } = 2;

    /// <summary>The scale at the top of a breath.</summary>
    public float fudu { get; init; } = 1.1f;

    public void PlayEffec()
    {
        StopEffec();
        tween = Node.ScaleTo(fudu, 0.5f).Yoyo(isIntervalPlay ? invervalTime : 0);
    }

    public void StopEffec()
    {
        if (tween is not null)
        {
            tween.Kill();
            Node.Scale = Vector2.One;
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
