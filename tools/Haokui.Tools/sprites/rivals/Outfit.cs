/*
 * Returns SVG fragments, ready to be layered in a portrait, for clothing on a canvas 168 wide with
 * its middle at x 84. Paired pieces are drawn on the left and mirrored by Both, while pieces that
 * cross the middle stay outside it so that they are not drawn twice. Later fragments cover earlier
 * ones, so the order inside each All matters.
 */
using static Haokui.Tools.Pen;

namespace Haokui.Tools;

/// <summary>Shoulders and what is worn on them.</summary>
internal static class Outfit
{
    /// <summary>
    /// Three pearls are mirrored to x 104, 99 and 92; the larger one at x 84 stands outside Both,
    /// which makes seven.
    /// </summary>
    public static string Pearls =>
        Fine(Both(Dot(64, 140, 4.5, White), Dot(69, 148, 4.5, White), Dot(76, 153, 4.5, White)), Dot(84, 156, 5.5, Sky));

    /// <summary>Goes on last, over the whole head.</summary>
    public static string Helmet => All(
        Faint(0.45, Line("M143 80a59 59 0 1 0 0 .1", Sky, 9)), Dot(84, 80, 64, "none"), Line("M34 58q8-20 28-29", White, 5),
        Slab(46, 132, 76, 14, 7, Steel));

    public static string Top(string color) => Solid("M22 182c0-34 20-48 62-48s62 14 62 48Z", color);

    /// <summary>
    /// Spans x 5 to 163 at the hem, against 22 to 146 for Top and 38 to 130 for Slight.
    /// </summary>
    public static string Broad(string color) => Solid("M5 182c0-42 26-56 79-56s79 14 79 56Z", color);

    public static string Slight(string color) => Solid("M38 182c0-34 14-48 46-48s46 14 46 48Z", color);

    /// <summary>
    /// The two mirrored lapel lines meet at (84, 180), just under the shirt's point at (84, 177).
    /// </summary>
    public static string Lapels(string shirt = White) =>
        All(Shape("M65 135l19 42 19-42Z", shirt), Both(Line("M65 136l-10 15 11 3-3 7 21 19", Ink, 2.5)));

    public static string Tie(string color) => Fine(Shape("M80 150h8l4 20-8 9-8-9Z", color), Shape("M78 142h12l-2 9h-8Z", color));

    public static string BowTie(string color) => All(Both(Shape("M84 146l-18-9v19Z", color)), Dot(84, 146, 5, color));

    public static string Kerchief(string color) => Solid("M56 133q28 12 56 0-4 22-28 34-24-12-28-34Z", color);

    /// <summary>
    /// The hanging end comes first so that the wrap covers its top.
    /// </summary>
    public static string Scarf(string color) =>
        All(Solid("M94 144h20l4 34H96Z", color), Solid("M52 130q32 12 64 0 8 10 0 17-32 12-64 0-8-7 0-17Z", color));

    /// <summary>
    /// The straps run down to y 158, and the bib, drawn after them from y 156, hides their ends.
    /// </summary>
    public static string Apron(string color) =>
        All(Both(Tube("M60 138l2 20", color, 4)), Shape("M56 156h56l3 26H53Z", color), Fine(Both(Dot(63, 163, 3, Gold))));

    public static string Buttons(string color) => Fine(Both(Dot(72, 158, 3.5, color), Dot(72, 172, 3.5, color)));

    public static string Epaulettes =>
        Both(Shape("M22 152q10-14 30-14l2 10q-16 2-24 14Z", Gold), Line("M30 148l5 7M38 143l4 7M46 141l2 7", Ink, 1.5));

    public static string HighCollar(string color) => Both(Shape("M70 146 22 100q-2 34 24 50Z", color));

    public static string Controls =>
        All(Slab(62, 154, 44, 21, 5, Black), Flat(Dot(72, 164, 4, Red), Dot(84, 164, 4, Gold), Dot(96, 164, 4, Green)));

    public static string RobotNeck => All(Slab(72, 118, 24, 22, 3, Steel), Line("M72 128h24M72 134h24", Ink, 2));
}
