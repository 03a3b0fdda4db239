/*
 * Holds two corners without checking their order, so the intersection of rectangles that lie apart
 * has Min beyond Max and a negative Size.
 */
namespace Haokui.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect FromCorner(Vector2 lowerLeft, Vector2 size) => new(lowerLeft, lowerLeft + size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright box around the transformed rectangle.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        Vector2 centre = Vector2.Transform(Center, matrix);
        Vector2 half = Size / 2;
        // Each half side is turned into a vector, and the sum of their absolute values reaches the
        // furthest corner. A 10 by 4 box turned by 90 degrees has half sides (0, 5) and (-2, 0),
        // so the reach is (2, 5).
        Vector2 reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Rect(centre - reach, centre + reach);
    }
}
