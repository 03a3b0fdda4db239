namespace Haokui.Game;

/// <summary>Closes the hole of its <see cref="Spotlight"/> in on one control, as a rounded rectangle round it, and bobs an arrow beside it.</summary>
/// <param name="tran_arraw">A child of the spotlight that points up.</param>
public sealed class CircleShaderController(Node tran_arraw) : SingletonComponent<CircleShaderController>
{
    public const int ArrowAbove = 1;
    public const int ArrowBelow = 2;

    private const float _shrinkTime = 0.3f;

    /// <summary>How far the arrow bobs away from its control.</summary>
    private const float Bob = 20;

    /// <summary>The arrow's scale where it would hide a word at its full size.</summary>
    private const float Small = 0.7f;

    /// <summary>The clear room around the control, and the radius of its corners.</summary>
    private const float Padding = 6;
    private const float Corner = 18;

    private Rect _place;
    private float _currentMargin;
    private float _shrinkVelocity;

    /// <summary>The control that the hole is still approaching.</summary>
    public Node? Target { get; private set; }

    public EventPenetrate ev { get; private set; } = null!;

    private Spotlight Overlay => (Spotlight)Node;

    /// <summary>Closes the hole and stills the arrow. The last control still gets its taps.</summary>
    public void Reset()
    {
        Target = null;
        if (ev.target is { } last)
        {
            FloatingRoom.Instance.LetGo(last);
        }

        Overlay.Hole = default;
        tran_arraw.KillTweens();
    }

    public void ChangeTarget(Node target, int dir)
    {
        if (ev.target is { } last)
        {
            FloatingRoom.Instance.LetGo(last);
        }

        Target = ev.target = target;
        FloatingRoom.Instance.KeepInSight(target, Node);
        _place = new Rect(WorldToCanvasPos(target.WorldRect.Min), WorldToCanvasPos(target.WorldRect.Max));

        // From beyond the farthest corner of the screen.
        _currentMargin = Math.Max(_currentMargin, (Vector2.Abs(_place.Center) + (Node.Size / 2)).Length());
        ShowHole();
        tran_arraw.KillTweens();
        if (dir is ArrowAbove or ArrowBelow)
        {
            // The side asked for, else another where the arrow hides no word, such as the next company's name; smaller if need be.
            Vector2 asked = dir == ArrowAbove ? Vector2.UnitY : -Vector2.UnitY;
            (Vector2 Away, float Scale)[] sides = [(asked, 1), (-asked, 1), (-Vector2.UnitX, 1), (asked, Small), (-asked, Small), (-Vector2.UnitX, Small)];
            (Vector2 away, float scale) = Array.Find(sides, side => IsClear(target, side.Away, side.Scale)) is { Scale: > 0 } clear ? clear : sides[0];
            tran_arraw.Turned(away.X < 0 ? -90 : away.Y > 0 ? 180 : 0).Position = ArrowAt(target, away, scale);
            tran_arraw.Scale = new Vector2(scale);
            tran_arraw.MoveBy(away * Bob * scale, 0.3f).Yoyo();
        }
    }

    private Vector2 ArrowAt(Node target, Vector2 away, float scale)
    {
        float across = away.X != 0 ? target.Size.X : target.Size.Y;
        return WorldToCanvasPos(target.WorldRect.Center) + (away * (across + (tran_arraw.Size.Y * scale)) / 2);
    }

    /// <summary>The arrow on that side, bobbing, stays on the screen and hides no text but the target's own.</summary>
    private bool IsClear(Node target, Vector2 away, float scale)
    {
        Vector2 at = ArrowAt(target, away, scale);
        Vector2 size = tran_arraw.Size * scale;
        Vector2 half = (away.X != 0 ? new Vector2(size.Y, size.X) : size) / 2;
        Vector2 reach = at + (away * Bob * scale);
        Rect footprint = new(Node.ToWorld(Vector2.Min(at, reach) - half), Node.ToWorld(Vector2.Max(at, reach) + half));
        Rect screen = Stage.Current.Root.WorldRect;
        // The words of a page under the control's pop-up lie in its shade and do not count.
        Layers layers = Layers.Instance;
        IEnumerable<Node> shown = target.IsWithin(layers.Popups) ? layers.Popups.ShownNodes() : layers.Pages.ShownNodes().Concat(layers.Popups.ShownNodes());
        return screen.Contains(footprint.Min) && screen.Contains(footprint.Max)
            && !shown.OfType<Label>()
                .Any(label => label.Text.Length > 0 && !label.IsWithin(target) && LettersOf(label).Overlaps(footprint));
    }

    private static Rect LettersOf(Label label)
    {
        (Vector2 from, Vector2 to) = (label.ToWorld(label.TextRect.Min), label.ToWorld(label.TextRect.Max));
        return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>A point of the screen in the spotlight's own space, which spans the layout.</summary>
    public Vector2 WorldToCanvasPos(Vector2 world) => Node.ToLocal(world);

    protected override void OnCreated() => ev = Node.Attach(new EventPenetrate());

    protected override void OnFrame(float deltaTime)
    {
        if (Target is not null)
        {
            _currentMargin = Easing.SmoothDamp(_currentMargin, Padding, ref _shrinkVelocity, _shrinkTime, deltaTime);
            (_currentMargin, Target) = Math.Abs(_currentMargin - Padding) < 0.05f ? (Padding, null) : (_currentMargin, Target);
            ShowHole();
        }
    }

    private void ShowHole() => (Overlay.Hole, Overlay.HoleCorner) = (_place.Grown(_currentMargin), Corner + _currentMargin - Padding);
}
