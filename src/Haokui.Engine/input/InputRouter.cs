namespace Haokui.Engine;

/// <summary>Turns the host's pointer events into taps and drags. Positions are world positions.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>A press that moves further than this inside a scroll view is a drag, and no tap.</summary>
    private const float DragThreshold = 12;
    private const float PressedScale = 0.94f;

    private Button? pressed;
    private ScrollView? held;
    private Vector2 pressedAt;
    private bool isDragging;
    private bool tappedThisFrame;

    /// <summary>Where the pointer was last seen.</summary>
    public Vector2 Position { get; private set; } = stage.Root.Size / 2;

    public bool IsOverButton => ButtonAt(Position) is not null;

    /// <summary>The front-most node that stops a tap at <paramref name="point"/>.</summary>
    public Node? HitTest(Vector2 point) => HitTest(stage.Root, point);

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

    internal void EndFrame() => tappedThisFrame = false;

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

    private ScrollView? ScrollViewAt(Vector2 point) => HitTest(point)?.Closest<ScrollView>() is { IsScrollable: true } view ? view : null;

    private void LetGoOfButton()
    {
        pressed?.PressScale = 1;
        pressed = null;
    }
}
