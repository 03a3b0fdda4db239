namespace Haokui.Game;

/// <summary>Makes an arrow bob. Attach it after the arrow is placed: that place is where it rests.</summary>
public sealed class UpDownEffect : Component
{
    private Tween? tween;
    private Vector2 old_pos;

    /// <summary>1 bobs up, -1 down.</summary>
    public int dir { get; init; } = 1;

    public bool IsAutoPlay { get; init; }

    public void Play()
    {
        Stop();
        tween = Node.MoveBy(new Vector2(0, 20 * dir), 0.3f).Yoyo();
    }

    public void Stop()
    {
        tween?.Kill();
        Node.Position = old_pos;
    }

    protected override void OnCreated() => old_pos = Node.Position;

    protected override void OnStart()
    {
        if (IsAutoPlay)
        {
            Play();
        }
    }
}
