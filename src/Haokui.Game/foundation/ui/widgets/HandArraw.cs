namespace Haokui.Game;

/// <summary>Makes a pointing hand or arrow bob whenever it is shown.</summary>
public sealed class HandArraw : Component
{
    private Tween? tween;
    private Vector2 lift;

    /// <summary>1 moves up first, 2 down first; anything else stands still.</summary>
    public int dir { get; init; } = 1;

    public void Play()
    {
        Stop();
        if (dir is 1 or 2)
        {
            tween = Node.Change(() => lift, Lift, new Vector2(0, dir == 1 ? 20 : -20), 0.3f).Yoyo();
        }
    }

    protected override void OnShown() => Play();

    protected override void OnHidden() => Stop();

    // Back to rest, or the pointer would creep a little further with each showing.
    private void Stop()
    {
        tween?.Kill();
        Lift(Vector2.Zero);
    }

    private void Lift(Vector2 to)
    {
        Node.Position += to - lift;
        lift = to;
    }
}
