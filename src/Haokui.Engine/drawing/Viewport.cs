namespace Haokui.Engine;

/// <summary>Where a layout lies on a surface: as large as fits, centred, with bars at the sides left over.</summary>
/// <param name="Origin">The layout's upper left corner in pixels, y down.</param>
/// <param name="Scale">Pixels per layout unit.</param>
public readonly record struct Viewport(Vector2 Layout, Vector2 Origin, float Scale)
{
    internal Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, Origin.X, Origin.Y + (Layout.Y * Scale));

    public static Viewport Fit(Vector2 layout, Vector2 surface)
    {
        float scale = Math.Min(surface.X / layout.X, surface.Y / layout.Y);
        return new Viewport(layout, Vector2.Round((surface - (layout * scale)) / 2), scale);
    }

    public Vector2 ToLayout(Vector2 pixel) => new((pixel.X - Origin.X) / Scale, Layout.Y - ((pixel.Y - Origin.Y) / Scale));
}
