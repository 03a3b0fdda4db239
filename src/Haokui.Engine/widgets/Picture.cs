namespace Haokui.Engine;

/// <summary>Shows a sprite, tinted by <see cref="Graphic.Color"/>.</summary>
public sealed class Picture : Graphic
{
    public Picture(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite undistorted inside the rectangle instead of stretching it. Frames always stretch.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The part that is shown, from the left, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize() => SizeDelta = Sprite?.Size ?? SizeDelta;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        Rect rect = LocalRect;
        if (KeepsAspect && !Sprite.IsFrame)
        {
            Vector2 ratio = rect.Size / Sprite.Size;
            Vector2 size = Sprite.Size * Math.Min(ratio.X, ratio.Y);
            rect = Rect.FromCorner(-Pivot * size, size);
        }

        if (Fill < 1)
        {
            painter.DrawSpritePart(Sprite, rect, Color, Fill);
        }
        else
        {
            painter.DrawSprite(Sprite, rect, Color);
        }
    }
}
