namespace Haokui.Game;

/// <summary>A rounded progress bar. Whatever is added to it is drawn over it.</summary>
public sealed class Bar : Node
{
    private const float Rim = 1.5f;

    private readonly Box filled;

    public Bar(Color color, float width, float height)
    {
        this.Sized(width, height).Plate(Palette.Track, width, height, height / 2);
        filled = Add(new Box(color, height / 2)).Anchored(0, 0.5f).Pivoted(0, 0.5f).At(Rim, 0).Hidden();
        if (height >= 20)
        {
            filled.Add(new Box(Color.White.WithAlpha(0.45f), height / 2))
                .Stretched(left: height / 3, bottom: height * 0.66f, right: height / 3, top: height * 0.11f);
        }
    }

    public Color Color
    {
        get => filled.Color;
        set => filled.Color = value;
    }

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

            // It starts as a dot, so that its round ends always lie inside the track's.
            Vector2 room = SizeDelta - new Vector2(2 * Rim);
            filled.Sized(float.Lerp(room.Y, room.X, field), room.Y).IsActive = field > 0;
        }
    }
}
