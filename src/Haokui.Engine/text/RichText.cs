/*
 * Turns a string into the letters that TextLayout breaks into lines and draws, each with its glyph
 * from Fonts and its tag's colour. Parse eats the text from the front, and a stack holds the
 * colours of the tags still open.
 */
using System.Text;

namespace Haokui.Engine;

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;color=#RRGGBBAA&gt;</c> tags, which may nest. Anything else is plain text.
/// </summary>
internal static class RichText
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";

    public static List<Letter> Parse(ReadOnlySpan<char> text, bool readsTags, bool lightensTags = false)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color?>();
        while (!text.IsEmpty)
        {
            int used;
            // A tag whose colour does not parse falls through and is drawn character by character.
            if (readsTags && text.StartsWith(Opening) && (used = text.IndexOf('>')) > 0
                && Color.TryParse(text[Opening.Length..used], out Color color))
            {
                colors.Push(lightensTags ? Lightened(color) : color);
                used++;
            }
            else if (text.StartsWith(Closing) && colors.TryPop(out _))
            {
                used = Closing.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out Rune rune, out used);
                if (rune.Value != '\r')
                {
                    colors.TryPeek(out Color? current);
                    // Control characters borrow the blank's glyph but keep their code point, by
                    // which TextLayout knows a line feed.
                    letters.Add(new Letter(rune.Value, Fonts.Find(Rune.IsControl(rune) ? ' ' : rune.Value), current));
                }
            }

            text = text[used..];
        }

        return letters;
    }

    // Full brightness keeps the hue; the white lifts red and blue, which are dark even then.
    private static Color Lightened(Color color)
    {
        // Adding the same to each channel brings the brightest to 1: (0.5, 0, 0) becomes (1, 0.5,
        // 0.5), then (1, 0.625, 0.625).
        float room = 1 - Math.Max(color.R, Math.Max(color.G, color.B));
        return Color.Lerp(new Color(color.R + room, color.G + room, color.B + room), Color.White, 0.25f).WithAlpha(color.A);
    }
}
