namespace Haokui.Game;

/// <summary>Turns a picture once every five seconds.</summary>
public sealed class LocalRotateEffect : Component
{
    /// <summary>True turns counter-clockwise.</summary>
    public bool shun { get; init; }

    protected override void OnStart() => Node.Turned(0).TurnBy(shun ? 360 : -360, 5, Ease.Linear).Loop();
}
