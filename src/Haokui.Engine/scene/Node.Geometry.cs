namespace Haokui.Engine;

// Units are layout units, y points up, and angles are degrees counter-clockwise.
public partial class Node
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private Vector2 position;
    private Vector2 sizeDelta;

    /// <summary>The lower left corner of the anchor area, as fractions of the parent. By default the parent's centre.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of this rectangle that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Position
    {
        get
        {
            Parent?.ArrangeChildren();
            return position;
        }

        set => position = value;
    }

    public float X
    {
        get => Position.X;
        set => position.X = value;
    }

    public float Y
    {
        get => Position.Y;
        set => position.Y = value;
    }

    /// <summary>What the size adds to the anchor area; with both anchors on one point, the size itself.</summary>
    public Vector2 SizeDelta
    {
        get
        {
            ArrangeChildren();
            return sizeDelta;
        }

        set
        {
            if (sizeDelta != value)
            {
                sizeDelta = value;
                Parent?.OnChildChanged();
            }
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Rotation { get; set; }

    public Vector2 Size => AnchorMin == AnchorMax || Parent is null ? SizeDelta : SizeDelta + (Parent.Size * (AnchorMax - AnchorMin));

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect LocalRect => Rect.FromCorner(-Pivot * Size, Size);

    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    /// <summary>The upright box around the rectangle on the layout.</summary>
    public Rect WorldRect => LocalRect.Transformed(WorldMatrix);

    /// <summary>
    /// Drawn with its origin on a whole pixel and turned in steps of <see cref="TurnStep"/> degrees, so that a slow drift or sway
    /// changes its pixels, and has them painted again, only now and then rather than on every frame. Its children go with it.
    /// </summary>
    public bool IsSnapped { get; set; }

    /// <summary>The steps in which a <see cref="IsSnapped"/> node is drawn turned.</summary>
    public const float TurnStep = 0.5f;

    internal Matrix3x2 LocalMatrix => MatrixTurnedBy(Rotation);

    /// <summary>The <see cref="LocalMatrix"/> that it is drawn with, turned in whole steps if it is snapped.</summary>
    internal Matrix3x2 DrawnMatrix => IsSnapped ? MatrixTurnedBy(MathF.Round(Rotation / TurnStep) * TurnStep) : LocalMatrix;

    private Matrix3x2 MatrixTurnedBy(float degrees)
    {
        Matrix3x2 matrix = Matrix3x2.CreateScale(Scale * PressScale);
        if (degrees != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        }

        // Position first: reading it lets a layout group set the anchors.
        matrix.Translation = Position + AnchorPoint;
        return matrix;
    }

    /// <summary>The dip of a pressed button, kept apart from <see cref="Scale"/> so that it never fights a tween.</summary>
    internal float PressScale { get; set; } = 1;

    /// <summary>Drawn a little lighter, as a button under the pointer is. The input sets it, apart from <see cref="IsGrey"/>.</summary>
    internal bool IsLit { get; set; }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 AnchorPoint => Parent is null ? default : (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot) * Parent.Size;

    /// <summary>Places the lower left and upper right corners relative to those of the anchor area.</summary>
    public void SetOffsets(Vector2 lowerLeft, Vector2 upperRight)
    {
        SizeDelta = upperRight - lowerLeft;
        Position = lowerLeft + ((upperRight - lowerLeft) * Pivot);
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) && LocalRect.Contains(Vector2.Transform(world, inverse) * PressScale);

    /// <summary>Called before the node's size or a child's position is read, so that a layout can be worked out late.</summary>
    protected internal virtual void ArrangeChildren()
    {
    }
}
