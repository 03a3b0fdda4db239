namespace Haokui.Game;

internal static class Portraits
{
    /// <summary>An avatar in a square frame, its shoulders on the lower edge.</summary>
    public static Picture Portrait(this Node parent, string sprite, float size) =>
        parent.Plate(Palette.BlueLight, size, size, size / 7).Icon(sprite, size * 0.94f).Anchored(0.5f, 0).At(0, size * 0.45f);
}
