namespace Haokui.Game;

/// <summary>Makes an icon wiggle every second or so. It runs from its creation.</summary>
public sealed class Tip2Effect : Component
{
    private Tween se = null!;

    public bool IsPlaying => !se.IsPaused;

    public void PlayEffect() => (Node.Rotation, se.IsPaused) = (0, false);

    public void StopEffect() => (Node.Rotation, se.IsPaused) = (0, true);

    protected override void OnCreated() => se = Node.Wait(1).Wiggle().Loop();
}
