namespace Haokui.Engine;

/// <summary>Turns the host's pointer and key events into taps and drags. Positions are world positions.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>A press that moves further than this inside a scroll view is a drag, and no tap.</summary>
    private const float DragThreshold = 12;
    private const float PressedScale = 0.94f;

    /// <summary>
    /// A mouse at rest is looked under again only after so many seconds: a button that comes or goes under it is lit a moment
    /// later, and the scene is not searched on every frame for what has not moved.
    /// </summary>
    private const float RestingLookSeconds = 0.1f;

    private readonly HashSet<Key> keysDown = [];
    private Button? pressed;
    private Button? hovered;
    private ScrollView? held;
    private Vector2 pressedAt;
    private bool isDragging;
    private bool tappedThisFrame;
    private bool isHovering;
    private Vector2? lookedAt;
    private double lookedAtTime = double.NegativeInfinity;

    /// <summary>Where the pointer was last seen.</summary>
    public Vector2 Position { get; private set; } = stage.Root.Size / 2;

    /// <summary>At the end of the last frame a mouse rested over a button in use, which should show the hand.</summary>
    public bool IsOverButton => hovered is not null;

    /// <summary>The front-most node that stops a tap at <paramref name="point"/>.</summary>
    public Node? HitTest(Vector2 point) => HitTest(stage.Root, point);

    /// <summary>Scrolls to the widget as far as the player could, and says whether a tap on its middle would get to it.</summary>
    public bool Reach(Node widget)
    {
        if (!widget.IsShown)
        {
            return false;
        }

        if (widget.Parent?.Closest<ScrollView>() is { IsScrollable: true } view
            && !view.WorldRect.Grown(-8).Contains(widget.WorldRect.Center))
        {
            view.Offset = view.OffsetCentring(widget);
        }

        Vector2 centre = AimAt(widget);
        return stage.Root.Contains(centre)
            && HitTest(centre) is { } hit
            && (hit.IsWithin(widget) || (hit is Button && widget.IsWithin(hit)));
    }

    /// <summary>Where a finger would tap the widget: the middle of its part within the screen.</summary>
    public Vector2 AimAt(Node widget) => widget.WorldRect.Intersect(stage.Root.WorldRect).Center;

    public Button? ButtonAt(Vector2 point) => HitTest(point)?.Closest<Button>() is { IsEnabled: true } button ? button : null;

    public void Press(Vector2 point)
    {
        Cancel();
        Position = pressedAt = point;
        held = ScrollViewAt(point);
        pressed = ButtonAt(point);
        if (pressed is { Dips: true })
        {
            pressed.PressScale = PressedScale;
        }
    }

    public void Move(Vector2 point)
    {
        if (held is { IsScrollable: true })
        {
            if (isDragging)
            {
                held.Drag(point - Position);
            }
            else if (held.Range != Vector2.Zero && Vector2.Distance(point, pressedAt) > DragThreshold)
            {
                isDragging = true;
                LetGoOfButton();
                held.Grab();
                held.Drag(point - pressedAt);
            }
        }

        Position = point;
    }

    public void Release(Vector2 point)
    {
        Move(point);
        Button? button = pressed;
        Cancel();

        // Some window managers deliver a quick click twice within one frame.
        if (button is not null && !tappedThisFrame && ButtonAt(point) == button)
        {
            tappedThisFrame = true;
            Guard.Run(button, static tapped => tapped.Tapped());
        }
    }

    /// <summary>A mouse moved over the window, pressed or not. Touches and taps never hover.</summary>
    public void Hover(Vector2 point)
    {
        Move(point);
        isHovering = true;
    }

    /// <summary>The mouse has left the window.</summary>
    public void Leave() => isHovering = false;

    /// <summary>Taps the front-most button that has this key as its shortcut. A key that is still down acts only once.</summary>
    public void KeyDown(Key key)
    {
        if (keysDown.Add(key) && !tappedThisFrame && FindFor(stage.Root, key).Button is { } button)
        {
            tappedThisFrame = true;
            Guard.Run(button, static tapped => tapped.Tapped());
        }
    }

    public void KeyUp(Key key) => keysDown.Remove(key);

    /// <summary>Turns the wheel; positive is up and to the right.</summary>
    public void Wheel(Vector2 notches) => ScrollViewAt(Position)?.Wheel(notches);

    /// <summary>Ends a press without a tap.</summary>
    public void Cancel()
    {
        LetGoOfButton();
        held?.Release();
        held = null;
        isDragging = false;
    }

    /// <summary>Forgets the keys that are down, whose release may never be told once the window has lost the keyboard.</summary>
    internal void ReleaseKeys() => keysDown.Clear();

    /// <summary>Lights the button under the mouse, as the frame has left the scene. A whole-screen tap area stays unlit.</summary>
    internal void EndFrame()
    {
        tappedThisFrame = false;
        Vector2? point = isHovering ? Position : null;
        if (point == lookedAt && stage.Time - lookedAtTime < RestingLookSeconds)
        {
            return;
        }

        (lookedAt, lookedAtTime) = (point, stage.Time);
        Button? under = point is { } at && ButtonAt(at) is { IsGreyed: false } button ? button : null;
        if (under != hovered)
        {
            hovered?.IsLit = false;
            hovered = under;
            if (hovered is not null)
            {
                hovered.IsLit = hovered.Dips;
            }
        }
    }

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.IsActive || !node.IsInteractable || (node.ClipsChildren && !node.Contains(point)))
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return node.BlocksTaps && node.Contains(point) && node.TapFilter?.Invoke(point) != false ? node : null;
    }

    /// <summary>Looks from the front backwards, and stops at a node that holds the keys.</summary>
    private (Button? Button, bool IsBlocked) FindFor(Node node, Key key)
    {
        if (!node.IsActive || !node.IsInteractable)
        {
            return default;
        }

        if (node.BlocksKeys)
        {
            return (AnswerOf(node, key), true);
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            (Button? Button, bool IsBlocked) found = FindFor(node.Children[i], key);
            if (found.Button is not null || found.IsBlocked)
            {
                return found;
            }
        }

        return node is Button button && button.Shortcut == key && ButtonAt(button.WorldRect.Center) == button
            ? (button, false)
            : (AnswerOf(node, key), false);
    }

    /// <summary>The node's answer to the key, if a tap on its middle would reach it.</summary>
    private Button? AnswerOf(Node node, Key key) =>
        node.KeyAnswer?.Invoke(key) is { IsShown: true } answer && ButtonAt(answer.WorldRect.Center) == answer ? answer : null;

    private ScrollView? ScrollViewAt(Vector2 point) => HitTest(point)?.Closest<ScrollView>() is { IsScrollable: true } view ? view : null;

    private void LetGoOfButton()
    {
        pressed?.PressScale = 1;
        pressed = null;
    }
}
