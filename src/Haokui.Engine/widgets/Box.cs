/*
 * Fills its rectangle with the inherited Color, then, when OutlineWidth is above zero, draws the
 * same shape again in OutlineColor, so the outline lies over the fill.
 */
namespace Haokui.Engine;

/// <summary>A plain rounded rectangle with an optional outline.</summary>
public sealed class Box : Graphic
{
    public Box(Color color, float radius = 0)
    {
        Color = color;
        Radius = radius;
    }

    public float Radius { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    protected internal override void Draw(Painter painter)
    {
        painter.DrawBox(LocalRect, Radius, Color);
        if (OutlineWidth > 0)
        {
            painter.DrawBox(LocalRect, Radius, OutlineColor, OutlineWidth);
        }
    }
}
