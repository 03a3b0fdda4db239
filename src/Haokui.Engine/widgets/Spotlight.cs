namespace Haokui.Engine;

/// <summary>Covers everything in its colour except a hole: a rounded rectangle whose edge fades from clear to the colour.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>How many steps the soft edge takes from clear to the full colour.</summary>
    private const int EdgeSteps = 6;

    /// <summary>The clear part of the hole in this node's space; an empty one for no hole.</summary>
    public Rect Hole { get; set; }

    /// <summary>The radius of the clear part's corners.</summary>
    public float HoleCorner { get; set; }

    /// <summary>How wide the edge is around the clear part, over which the colour comes in.</summary>
    public float Softness { get; set; } = 16;

    protected internal override void Draw(Painter painter)
    {
        if (Hole.Size.X <= 0 || Hole.Size.Y <= 0)
        {
            painter.DrawBox(LocalRect, 0, Color);
            return;
        }

        // A ring so thick that its outer edge lies beyond every corner, and thin rings within it, ever fainter towards the hole.
        float corner = Math.Min(HoleCorner, Math.Min(Hole.Size.X, Hole.Size.Y) / 2);
        float thickness = 2 * (Size.Length() + Hole.Size.Length());
        painter.DrawBox(Hole.Grown(Softness + (thickness / 2)), corner + Softness + (thickness / 2), Color, thickness);
        float step = Softness / EdgeSteps;
        for (int ring = 0; ring < EdgeSteps; ring++)
        {
            float middle = step * (ring + 0.5f);
            painter.DrawBox(Hole.Grown(middle), corner + middle, Color.WithAlpha(Color.A * (ring + 0.5f) / EdgeSteps), step);
        }
    }
}
