namespace Haokui.Engine;

/// <summary>A line through points, measured so that it can be travelled at constant speed.</summary>
public sealed class Route
{
    private readonly Vector2[] points;
    private readonly float[] distances;

    public Route(IEnumerable<Vector2> points)
    {
        this.points = [.. points];
        distances = new float[this.points.Length];
        for (int i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(this.points[i - 1], this.points[i]);
        }
    }

    /// <summary>A cubic Bézier curve from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Route Curve(Vector2 from, Vector2 control1, Vector2 control2, Vector2 to)
    {
        const int Pieces = 40;
        return new Route(Enumerable.Range(0, Pieces + 1).Select(i =>
        {
            float t = (float)i / Pieces;
            float u = 1 - t;
            return (u * u * u * from) + (3 * u * u * t * control1) + (3 * u * t * t * control2) + (t * t * t * to);
        }));
    }

    /// <summary>The position at a fraction of the length, and the index of the last point at or before it.</summary>
    public Vector2 At(float fraction, out int lastPoint)
    {
        float distance = fraction * distances[^1];
        lastPoint = 0;
        while (lastPoint + 1 < points.Length && distances[lastPoint + 1] <= distance)
        {
            lastPoint++;
        }

        if (lastPoint + 1 == points.Length)
        {
            return points[^1];
        }

        float along = (distance - distances[lastPoint]) / (distances[lastPoint + 1] - distances[lastPoint]);
        return Vector2.Lerp(points[lastPoint], points[lastPoint + 1], along);
    }
}
