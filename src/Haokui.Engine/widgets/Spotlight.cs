namespace Haokui.Engine;

/// <summary>Covers everything in its colour except a round hole.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>The hole's centre in this node's space.</summary>
    public Vector2 HoleCenter { get; set; }

    /// <summary>0 for no hole.</summary>
    public float HoleRadius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (HoleRadius <= 0)
        {
            painter.DrawBox(LocalRect, 0, Color);
            return;
        }

        // A ring so thick that its outer edge lies beyond every corner.
        float thickness = Size.Length();
        float radius = HoleRadius + (thickness / 2);
        painter.DrawBox(new Rect(HoleCenter, HoleCenter).Grown(radius), radius, Color, thickness);
    }
}
