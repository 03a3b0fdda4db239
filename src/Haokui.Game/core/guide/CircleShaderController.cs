namespace Haokui.Game;

/// <summary>Shrinks the hole of its <see cref="Spotlight"/> onto one control and bobs an arrow beside it.</summary>
/// <param name="tran_arraw">A child of the spotlight that points up.</param>
public sealed class CircleShaderController(Node tran_arraw) : SingletonComponent<CircleShaderController>
{
    public const int ArrowAbove = 1;
    public const int ArrowBelow = 2;

    private const float _shrinkTime = 0.3f;

    private float _radius;
    private float _currentRadius;
    private float _shrinkVelocity;

    /// <summary>The control that the hole is still approaching.</summary>
    public Node? Target { get; private set; }

    public EventPenetrate ev { get; private set; } = null!;

    private Spotlight Overlay => (Spotlight)Node;

    /// <summary>Closes the hole and stills the arrow. The last control still gets its taps.</summary>
    public void Reset()
    {
        Target = null;
        Overlay.HoleRadius = 0;
        tran_arraw.KillTweens();
    }

    public void ChangeTarget(Node target, int dir)
    {
        Target = ev.target = target;
        Rect place = target.WorldRect;
        Vector2 centre = Overlay.HoleCenter = WorldToCanvasPos(place.Center);
        _radius = place.Size.Length() / 2;

        // From the farthest corner of the screen.
        Overlay.HoleRadius = _currentRadius = Math.Max(_currentRadius, (Vector2.Abs(centre) + (Node.Size / 2)).Length());
        tran_arraw.KillTweens();
        if (dir is ArrowAbove or ArrowBelow)
        {
            Vector2 away = dir == ArrowAbove ? Vector2.UnitY : -Vector2.UnitY;
            tran_arraw.Turned(dir == ArrowAbove ? 180 : 0).Position = centre + (away * (target.Size.Y + tran_arraw.Size.Y) / 2);
            tran_arraw.MoveBy(away * 20, 0.3f).Yoyo();
        }
    }

    /// <summary>A point of the screen in the spotlight's own space, which spans the layout.</summary>
    public Vector2 WorldToCanvasPos(Vector2 world) => Node.ToLocal(world);

    protected override void OnCreated() => ev = Node.Attach(new EventPenetrate());

    protected override void OnFrame(float deltaTime)
    {
        if (Target is not null)
        {
            Overlay.HoleRadius = _currentRadius = Easing.SmoothDamp(_currentRadius, _radius, ref _shrinkVelocity, _shrinkTime, deltaTime);
            Target = Math.Abs(_currentRadius - _radius) < 0.01f ? null : Target;
        }
    }
}
