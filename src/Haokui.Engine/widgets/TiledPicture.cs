namespace Haokui.Engine;

/// <summary>A sprite repeated over a rounded rectangle, which can be scrolled.</summary>
public sealed class TiledPicture(Sprite? tile) : Graphic
{
    /// <summary>How far the tiles are shifted to the left, in widths of the rectangle.</summary>
    public float Offset { get; set; }

    public float Radius { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (tile is not null)
        {
            painter.DrawTiles(tile, LocalRect, Radius, Offset, Color);
        }
    }
}
