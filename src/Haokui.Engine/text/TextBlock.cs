using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// A plain text broken into lines at the largest size up to the one asked for at which it fits its box, drawn as labels draw
/// theirs, with the game's own fonts. For what is drawn outside a stage, such as a window of its own.
/// </summary>
public sealed class TextBlock
{
    private readonly TextLayout layout;

    public TextBlock(string text, float fontSize, Vector2 box) =>
        layout = new TextLayout(RichText.Parse(text, readsTags: false), fontSize, box);

    /// <summary>Whether it fits its box at a size of at least the smallest that is drawn.</summary>
    public bool Fits => layout.Fits;

    public float FontSize => layout.FontSize;

    public Vector2 Size => layout.Size;

    /// <summary>Draws the lines centred on each other, with the block's upper left corner at the origin.</summary>
    public void Draw(SKCanvas canvas, Color color) => layout.Draw(canvas, TextAlign.Center, color, color, 0);
}
