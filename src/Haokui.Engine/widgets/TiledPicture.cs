namespace Haokui.Engine;

/// <summary>A sprite repeated over a rounded rectangle, which can be scrolled.</summary>
public sealed class TiledPicture(Sprite? tile) : Graphic
{
    /// <summary>How far the tiles are shifted to the left, in widths of the rectangle.</summary>
    public float Offset { get; set; }

    public float Radius { get; init; }

    /// <summary>
    /// The width of an opaque line drawn along the edge over the tiles, as an outline, or 0. Where the line hides the edge, the
    /// edge is not smoothed, which spares most of the work of drawing the rounded ends on every frame.
    /// </summary>
    public float EdgeUnderLine { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (tile is not null)
        {
            painter.DrawTiles(tile, LocalRect, Radius, Offset, Color, EdgeUnderLine);
        }
    }
}
