namespace Haokui.Engine;

/// <summary>A clipped window on a larger <see cref="Content"/>, moved by dragging, with inertia, or by the wheel.</summary>
public sealed class ScrollView : Node
{
    private const float WheelStep = 90;

    /// <summary>The share of its speed that a flick loses each second, as an exponent.</summary>
    private const float Friction = 4;

    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private bool isDragged;

    public ScrollView(Node content)
    {
        ClipsChildren = BlocksTaps = true;
        Content = Add(content).Anchored(0, 1).Pivoted(0, 1).At(0, 0);
        Attach(new Motion(this));
    }

    public Node Content { get; }

    /// <summary>False freezes it for the player; code can still move it.</summary>
    public bool IsScrollable { get; set; } = true;

    /// <summary>How far the content can move on each axis.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Size, Vector2.Zero);

    /// <summary>How far the view has moved right and down from the content's upper left corner.</summary>
    public Vector2 Offset
    {
        get => new(-Content.X, Content.Y);
        set
        {
            velocity = Vector2.Zero;
            MoveTo(value);
        }
    }

    /// <summary>The <see cref="Offset"/> that brings <paramref name="item"/> as near to the middle as the content allows.</summary>
    public Vector2 OffsetCentring(Node item)
    {
        Vector2 centre = Content.ToLocal(item.ToWorld(item.LocalRect.Center));
        return Vector2.Clamp(new Vector2(centre.X, -centre.Y) - (Size / 2), Vector2.Zero, Range);
    }

    /// <summary>The player takes hold, which ends any flick and any scrolling that was started on this node.</summary>
    internal void Grab()
    {
        this.KillTweens();
        velocity = Vector2.Zero;
    }

    internal void Drag(Vector2 pointerShift)
    {
        var shift = new Vector2(-pointerShift.X, pointerShift.Y);
        isDragged = true;
        draggedThisFrame += shift;
        MoveTo(Offset + shift);
    }

    internal void Release() => isDragged = false;

    internal void Wheel(Vector2 notches)
    {
        this.KillTweens();

        // The speed at which friction stops the content after just that many steps.
        velocity += new Vector2(Range.Y > 0 ? notches.X : notches.X - notches.Y, -notches.Y) * WheelStep * Friction;
    }

    private void MoveTo(Vector2 offset)
    {
        offset = Vector2.Clamp(offset, Vector2.Zero, Range);
        Content.At(-offset.X, offset.Y);
    }

    private void Coast(float deltaTime)
    {
        if (isDragged && deltaTime > 0)
        {
            velocity = Vector2.Lerp(velocity, draggedThisFrame / deltaTime, Math.Min(1, deltaTime * 20));
        }
        else
        {
            float kept = MathF.Exp(-Friction * deltaTime);
            Vector2 wanted = Offset + (velocity * (1 - kept) / Friction);

            // Also at rest, so that content which has shrunk comes back into view.
            MoveTo(wanted);
            bool stops = !IsScrollable || velocity.Length() < 8;
            velocity *= stops ? Vector2.Zero : new Vector2(wanted.X == Offset.X ? kept : 0, wanted.Y == Offset.Y ? kept : 0);
        }

        draggedThisFrame = Vector2.Zero;
    }

    private sealed class Motion(ScrollView view) : Component
    {
        protected internal override void OnFrame(float deltaTime) => view.Coast(deltaTime);
    }
}
