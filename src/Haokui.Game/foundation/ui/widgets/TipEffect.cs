namespace Haokui.Game;

/// <summary>Makes an icon wiggle and hop every few seconds, to call for a tap.</summary>
public sealed class TipEffect : Component
{
    private Tween? se;

    public bool IsAutoPlay { get; init; }

    public void PlayEffect()
    {
        Node.Rotation = 0;
        float y = Node.Y;
        se ??= Node.Wait(2).Wiggle().MoveY(y + 20, 0.1f).MoveY(y, 0.1f).MoveY(y + 10, 0.05f).MoveY(y, 0.05f).Loop();
        se.IsPaused = false;
    }

    public void StopEffect() => se?.IsPaused = true;

    protected override void OnStart()
    {
        if (IsAutoPlay)
        {
            PlayEffect();
        }
    }
}
