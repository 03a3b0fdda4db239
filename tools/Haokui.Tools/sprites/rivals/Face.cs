/*
 * Supplies heads and facial features as SVG fragments in fixed positions around x = 84, so that a
 * portrait can combine them without giving coordinates. Head goes down first and the features are
 * layered over it; they do not adapt to the chosen outline, so a portrait with an unusual face
 * wraps them in Moved. Features with a left and a right side are mostly drawn once and doubled
 * with Both, except where the two sides must differ. The members hold no state and build their
 * text anew on each use.
 */
using static Haokui.Tools.Pen;

namespace Haokui.Tools;

/// <summary>Heads and the features that go on them.</summary>
internal static class Face
{
    /// <summary>
    /// Skin colours are plain hex strings because Head puts them into the drawing as they are and
    /// also hands them to Shade for the darker parts.
    /// </summary>
    public const string Pale = "#FFE3CC";
    public const string Peach = "#FFD2AE";
    public const string Tan = "#EDB482";
    public const string Bronze = "#CF9162";
    public const string Cocoa = "#A66E4A";

    /// <summary>
    /// The outlines mix relative curves with absolute end points, so changing the first point alone
    /// would distort them; use Moved to shift a head. They are closed paths balanced about x = 84,
    /// and this one spans 46 to 122.
    /// </summary>
    public const string Egg = "M46 72c0-42 76-42 76 0v21c0 24-18 37-38 37S46 117 46 93Z";
    public const string Round = "M42 88c0-62 84-62 84 0 0 28-18 42-42 42S42 116 42 88Z";
    public const string Square = "M46 68c0-36 76-36 76 0v44q0 22-22 22H68q-22 0-22-22Z";
    public const string Heart = "M45 74c0-44 78-44 78 0v16c0 20-24 42-39 42S45 110 45 90Z";
    public const string Pear = "M48 72c0-42 72-42 72 0l8 34c3 38-91 38-88 0Z";
    public const string Narrow = "M49 68c0-38 70-38 70 0v30c0 26-16 40-35 40S49 124 49 98Z";

    /// <summary>
    /// Both sides are written out because the white glints sit up and to the right in either eye
    /// (69.5 and 101.5 against centres of 68 and 100). Mirroring would turn one of them the other
    /// way.
    /// </summary>
    public static string Eyes =>
        Flat(Oval(68, 90, 4.6, 6.2, Ink), Oval(100, 90, 4.6, 6.2, Ink), Dot(69.5, 87.5, 1.8, White), Dot(101.5, 87.5, 1.8, White));

    /// <summary>
    /// Contains Eyes already, so a portrait lists one or the other.
    /// </summary>
    public static string Lashes => All(Eyes, Both(Line("M64 87l-5-3M66 85l-3-4", Ink, 2)));

    public static string WideEyes => All(BigEye(68, 89, 10), BigEye(100, 89, 10));

    public static string HappyEyes => Both(Line("M61 92q7-10 14 0", Ink, 3.5));

    public static string ShutEyes => Both(Line("M60 89q8 8 16 0M62 92l-3 3M68 94v3"));

    /// <summary>
    /// The left eye is the open one from Eyes; the right is a chevron whose point lies at (94, 90),
    /// towards the nose.
    /// </summary>
    public static string Wink => All(Flat(Oval(68, 90, 4.6, 6.2, Ink), Dot(69.5, 87.5, 1.8, White)), Line("M107 86l-13 4 13 4", Ink, 3.5));

    /// <summary>
    /// The pupils are placed separately at 70 and 103, not mirrored about 84, so both look to the
    /// same side. The lid line comes last to cut across their tops.
    /// </summary>
    public static string SmugEyes => All(
        Fine(Both(Shape("M58 87h19q0 10-9.5 10T58 87Z", White))), Flat(Dot(70, 90.5, 4, Ink), Dot(103, 90.5, 4, Ink)),
        Both(Line("M56 86l22 1")));

    public static string Cheeks => Faint(0.6, Flat(Both(Oval(57, 106, 7, 4.5, "#FF7B86"))));

    public static string Freckles => Flat(Both(Dot(55, 102, 1.4, Brown), Dot(61, 104, 1.4, Brown), Dot(56, 108, 1.4, Brown)));

    public static string Wrinkles => Faint(0.45, Both(Line("M69 104q-6 5-5 13M55 92l-4 2", Ink, 2)));

    public static string Nose => Line("M81 102q3 3 7 0", Ink, 2.5);

    public static string SharpNose => Line("M84 92l7 12-8 2", Ink, 2.5);

    public static string Smile => Line("M74 113q10 9 20 0");

    public static string Smirk => Line("M74 117q13 3 21-6M93 108l5 4");

    public static string Frown => Line("M75 119q9-7 18 0");

    /// <summary>
    /// The white mouth goes first, so that the two thin lines dividing the teeth stay visible on
    /// it.
    /// </summary>
    public static string Grin => All(Shape("M68 110q16 4 32 0-2 14-16 14t-16-14Z", White), Line("M78 113v9M90 113v9", Steel, 1.5));

    /// <summary>
    /// The order is mouth, tongue, then the strip of upper teeth, since the later pieces lie inside
    /// the first.
    /// </summary>
    public static string Laugh =>
        All(Shape("M71 109q13 3 26 0 0 16-13 16t-13-16Z", "#8C2F45"), Flat(Oval(84, 120, 7, 3.5, Pink), Slab(76, 112, 16, 3, 1, White)));

    public static string Gasp => Oval(84, 117, 5, 6, "#8C2F45");

    /// <summary>
    /// The neck and ears come before the face so that the outline hides their inner edges. The neck
    /// and the right ear take the shaded skin, the left ear the plain one, which makes the light
    /// come from the left. Features must be listed after this, or the face would cover them.
    /// </summary>
    public static string Head(string shape, string skin) => All(
        Shape("M73 120h22v18q-11 14-22 0Z", Shade(skin)), Dot(44, 93, 9, skin), Dot(124, 93, 9, Shade(skin)), Solid(shape, skin));

    /// <summary>
    /// Sizes follow the radius: a radius of 10 gives an iris of 5, a pupil of 2.5 and a glint of
    /// 1.75. The divisors are written with .0 where whole-number division would lose the fraction,
    /// as 9 / 4 would give 2 instead of 2.25. With the default iris the pupil has the same colour
    /// and merges into it.
    /// </summary>
    public static string BigEye(int x, int y, int radius, string iris = Ink) => All(
        Dot(x, y, radius, White),
        Flat(Dot(x + 1, y + 1, radius / 2.0, iris), Dot(x + 1, y + 1, radius / 4.0, Ink),
            Dot(x + (radius / 4.0), y - (radius / 8.0), radius / 8.0 + 0.5, White)));

    public static string Brows(string color = Ink) => Both(Line("M60 78q8-5 15-1", color, 3.5));

    public static string CrossBrows(string color = Ink) => Both(Line("M58 76l18 6", color, 5));

    public static string BushyBrows(string color) => Fine(Both(Shape("M52 83q4-14 25-8v6q-12-3-25 2Z", color)));

    public static string BigNose(string skin) => Fine(Oval(84, 102, 8, 6.5, skin));

    /// <summary>
    /// The dark line over the filled shape parts the upper lip from the lower.
    /// </summary>
    public static string Lips(string color) =>
        Fine(Shape("M73 114q6-6 11-2 5-4 11 2-4 8-11 8t-11-8Z", color), Line("M74 114q10 4 20 0", Ink, 1.5));

    public static string Walrus(string color) => Shape("M84 104c-14-5-26 3-27 16q16 2 27-7 11 9 27 7c-1-13-13-21-27-16Z", color);

    /// <summary>
    /// One half is drawn with its inner edge on x = 84, so the two halves meet in the middle.
    /// </summary>
    public static string Handlebar(string color) => Fine(Both(Shape("M84 107c-12-8-16 8-30-6-1 18 22 18 30 10Z", color)));

    /// <summary>
    /// Reaches from the cheeks at y = 92 down to 150 and fills the mouth area, so a mouth has to be
    /// listed after it.
    /// </summary>
    public static string Beard(string color) => Solid("M44 92q10 16 24 14 16-6 32 0 14 2 24-14c6 40-18 58-40 58S38 132 44 92Z", color);

    public static string Stubble => Faint(0.16, Flat(Shape("M48 104q14 8 24 3 12-3 24 0 10 5 24-3c-2 36-70 36-72 0Z", Ink)));

    /// <summary>
    /// The rim is an arc that ends 0.1 below its start, because SVG draws nothing for an arc whose
    /// ends coincide. The faint white disc beneath it leaves the eyes visible when they are listed
    /// earlier.
    /// </summary>
    public static string Spectacles(string rim) =>
        Both(Faint(0.3, Flat(Dot(67, 90, 13, White))), Line("M80 90a13 13 0 1 0 0 .1q2-3 4-3M54 88l-8-2", rim));

    /// <summary>
    /// The lenses take the place of eyes. The gleams are outside Both so that they slant the same
    /// way on either lens.
    /// </summary>
    public static string Sunglasses(string lens) =>
        All(Both(Shape("M52 82h28v8q-2 12-15 12T52 90Z", lens), Line("M80 85h4M52 84h-6")), Gleam("M59 94l7-7M95 94l7-7"));

    /// <summary>
    /// Hangs at y = 107 with a radius of 5, just touching the ear that Head draws down to y = 102.
    /// </summary>
    public static string Earrings(string color) => Fine(Both(Dot(43, 107, 5, color)));
}
