namespace Haokui.Game;

/// <summary>Flies its own picture to a target, shrinking on the way. On arrival both callbacks run, in order.</summary>
public sealed class SingleFlyEffect : Component
{
    private const float IconSize = 96;

    public float timeToCollect { get; init; } = 1;

    public void Play(string img, Node target, Action? callback, Action? completeCallback) =>
        Finish(Show(img).MoveInWorld(target.WorldPosition, timeToCollect, Ease.InCirc), callback, completeCallback);

    /// <summary>Swings out to one of the top corners and back through the middle of the screen.</summary>
    public void PlayPath(string img, Node target, Action? callback, Action? completeCallback)
    {
        Vector2 screen = GameScene.LayoutSize;
        Vector2 startPos = Node.WorldPosition;
        Func<Vector2, Vector2> local = Node.Parent!.ToLocal;
        var curve = Route.Curve(
            local(startPos),
            local(screen with { X = Chance.Range(0, 2) * screen.X }),
            local(startPos with { Y = screen.Y / 2 }),
            local(target.WorldPosition));
        Finish(Show(img).Follow(curve, timeToCollect, Ease.Linear), callback, completeCallback);
    }

    private Picture Show(string img)
    {
        Picture img_fly = ((Picture)Node).Sized(IconSize, IconSize);
        img_fly.Show(img);
        img_fly.Scale = Vector2.One;
        return img_fly;
    }

    private void Finish(Tween flight, Action? callback, Action? completeCallback) =>
        flight.And().ScaleTo(0, timeToCollect, Ease.InCirc).Then(callback).Then(completeCallback);
}
