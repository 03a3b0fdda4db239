namespace Haokui.Game;

/// <summary>A face in a sky-blue disc. A rival's face fills the disc; the player's bust stands inside it.</summary>
public sealed class Avatar : Node
{
    private const float BustShare = 0.76f;

    private readonly float size;

    public Avatar(float size)
    {
        this.size = size;
        Disc = this.Plate(Palette.BlueLight, size - 3, size - 3, size / 2);
        Picture = Disc.Image("");
    }

    /// <summary>The disc behind the face, which may be tinted.</summary>
    public Box Disc { get; }

    public Picture Picture { get; }

    public void Show(string sprite, bool isPlayer)
    {
        float side = isPlayer ? size * BustShare : size;
        Picture.Sized(side, side).At(0, isPlayer ? 2 : 0).Show(sprite);
    }
}
