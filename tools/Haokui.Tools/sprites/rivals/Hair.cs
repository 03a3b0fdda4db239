/*
 * Supplies hair and headwear as SVG fragments fitted to the heads in Face, with the colours left
 * to the caller where they vary. Placement in the layer list matters: Behind and Bob are full
 * masses that belong before the head, while the other pieces lie over it. Hats are built from
 * several pieces whose order hides the joins.
 */
using static Haokui.Tools.Pen;

namespace Haokui.Tools;

/// <summary>Haircuts and hats that more than one rival wears.</summary>
internal static class Hair
{
    public const string Blond = "#F7D064";
    public const string Ginger = "#F07A38";

    /// <summary>
    /// A closed shape that would cover the whole face if it came after Head. It widens down to y =
    /// 144 and so shows beside the neck.
    /// </summary>
    public static string Behind(string color) => Solid("M36 86c-6-76 102-76 96 0l6 58q-54 16-108 0Z", color);

    /// <summary>
    /// Ends at y = 118, shorter than Behind, and needs Fringe or the like after the head to give
    /// hair over the forehead.
    /// </summary>
    public static string Bob(string color) => Solid("M35 86c-4-76 102-76 98 0l2 32q-50 20-102 0Z", color);

    /// <summary>
    /// The lower edge is cut straight at y = 73, which leaves the eyes at y = 90 free.
    /// </summary>
    public static string Fringe(string color) => All(Solid("M42 88c-10-74 94-74 84 0l-8-15H50Z", color), Gleam("M56 56q9-13 24-14"));

    /// <summary>
    /// The parting lies to the right of the middle, at about x = 102.
    /// </summary>
    public static string Parted(string color) =>
        All(Solid("M42 86c-8-68 90-72 84 0-12-6-20-18-24-31-14 16-38 20-52 20Z", color), Gleam("M55 57q9-14 26-16"));

    /// <summary>
    /// The two sides meet at (84, 56) and fall to y = 88 at the temples, leaving the forehead open
    /// between them.
    /// </summary>
    public static string Curtains(string color) =>
        All(Solid("M42 88c-8-72 92-72 84 0-18-6-36-16-42-32-6 16-24 26-42 32Z", color), Gleam("M54 60q6-13 18-17"));

    public static string Sideburns(string color) => Both(Shape("M44 64h12l-3 26-8-4Z", color));

    public static string Tufts(string color) => Both(Puffs(color, (42, 72, 9), (37, 82, 7)));

    /// <summary>
    /// The band covers the lower edge of the crown, and the peak begins at y = 65, where the band
    /// ends.
    /// </summary>
    public static string PeakedCap(string crown, string band) => All(
        Solid("M48 58 32 38q52-34 104 0l-16 20Z", crown), Slab(46, 52, 76, 13, 3, band), Shape("M44 65h80q-8 12-40 12T44 65Z", Black),
        Gleam("M46 37q14-8 28-9"));

    /// <summary>
    /// The button comes first so that the crown hides its lower part. The peak uses Shade, so one
    /// colour sets the whole cap.
    /// </summary>
    public static string Cap(string color) =>
        All(Dot(84, 28, 4, color), Solid("M43 68c-2-52 84-52 82 0Z", color),
            Shape("M43 64q56-10 104 6-2 8-14 6-44-10-90-4Z", Shade(color)), Gleam("M54 52q6-13 18-16"));

    /// <summary>
    /// The brim comes last to cover the foot of both the crown and the band.
    /// </summary>
    public static string Stetson(string color, string band) => All(
        Solid("M52 60l6-42q12-8 26 2 14-10 26-2l6 42Z", color),
        Shape("M54 46q30 8 60 0l2 14H52Z", band),
        Solid("M12 44q14 14 72 14t72-14c2 24-36 28-72 28S10 68 12 44Z", color));

    /// <summary>
    /// The ridge runs down over the shell to y = 64, and the brim, starting at 61, hides its end.
    /// </summary>
    public static string HardHat(string color) =>
        All(Solid("M42 66c-2-56 86-56 84 0Z", color), Slab(76, 20, 16, 44, 5, color), Slab(33, 61, 102, 11, 5, color),
            Gleam("M52 52q4-13 14-18"));

    /// <summary>
    /// Worn pushed up: the lenses reach down to y = 71, above the usual eyes, so a portrait still
    /// needs eyes of its own.
    /// </summary>
    public static string Goggles(string strap, string lens) =>
        All(Slab(42, 53, 84, 11, 4, strap), Both(Dot(67, 57, 14, Steel), Fine(Dot(67, 57, 9, lens))), Gleam("M63 58l5-5M97 58l5-5"));

    /// <summary>
    /// The band follows the puffs and gives their round undersides a straight edge.
    /// </summary>
    public static string Toque =>
        All(Puffs(White, (56, 28, 17), (84, 22, 17), (112, 28, 17), (84, 36, 20)), Solid("M52 42h64l2 22H50Z", White));
}
