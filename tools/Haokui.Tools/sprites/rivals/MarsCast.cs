/*
 * Composes the portraits of a second cast, using the same fragments and the same back-to-front
 * layering as EarthCast. Many of these faces are not human, so an entry often leaves out Head and
 * lays down its own Solid shape, or a Face outline without ears and neck, and then adds the shared
 * features on top. Where such a face sits higher or lower than usual, Moved carries the features
 * to it. Lime and Glow are colours shared by several entries here.
 */
using static Haokui.Tools.Face;
using static Haokui.Tools.Hair;
using static Haokui.Tools.Outfit;
using static Haokui.Tools.Pen;

namespace Haokui.Tools;

/// <summary>The rivals of design/tables/rankSub.json.</summary>
internal static class MarsCast
{
    /// <summary>
    /// Serves as skin, as lens and as screen colour in different entries, so a change here reaches
    /// rivals who have nothing else in common.
    /// </summary>
    private const string Lime = "#9BE05A";
    /// <summary>
    /// Used for lines, eyes and spots that should look lit, mostly against dark shapes; on a pale
    /// ground it would hardly show.
    /// </summary>
    private const string Glow = "#7DF9E0";

    /// <summary>
    /// Each access builds a new array, and position alone identifies a rival. Empress Solara's
    /// Range(-4, 9) runs from -4 to 4, so her rays turn from -108 to 108 degrees in steps of 27;
    /// even ones are gold, and odd ones, whose remainder may be -1, are orange. Duke Ticktock's
    /// dial is an arc ending 0.1 from its start, since a full circle would vanish, and his eyes
    /// move up by 14, from y = 90 to 76, to fit it. Helmet comes after the face it encloses; Granny
    /// Airlock's red puff follows it to sit on top.
    /// </summary>
    public static Portrait[] Rivals =>
    [
        // Empress Solara
        new("#463C86", All([.. Enumerable.Range(-4,
            9).Select(ray => Tilted(ray * 27, Shape("M70 36 84 5l14 31Z", ray % 2 == 0 ? Gold : Orange)))]),
            Dot(84, 80, 52, Orange), HighCollar(Red), Top(Cream), Kerchief(Gold), Solid(Heart, "#FFE07A"),
            Fine(Shape("M84 54l7 10-7 10-7-10Z", Red)),
            ShutEyes, Brows("#E8961E"), Nose, Lips(Red), Star(84, 150, White)),

        // Great Brain Oob
        new("#6FD0DE", HighCollar(Black), Slight(Purple), Solid("M44 70h80c0 34-22 64-40 64S44 104 44 70Z", "#B9C8FF"),
            Puffs(Pink, (44, 54, 21), (60, 32, 23), (108, 32, 23), (124, 54, 21), (84, 30, 22), (70, 56, 18), (98, 56, 18)),
            Line("M84 12v56", "#C9558A"), Both(Line("M36 54q8-10 16 0t16-2M52 30q10-10 14 2t10 6", "#C9558A")), Moved(0, 5, SmugEyes),
            Frown, Dot(84, 160, 8, Teal), Line("M68 164l32-8", Gold)),

        // Duke Ticktock
        new("#C9B3F5", Top("#8C2F45"), Lapels(), RobotNeck, BowTie(Gold), Line("M84 36V20"), Dot(84, 18, 6, Steel),
            Both(Shape("M30 56C14 30 48 10 64 32Z", Gold)),
            Solid("M34 82a50 50 0 1 1 0 .1Z", Gold), Dot(84, 82, 40, Cream),
            All([.. Enumerable.Range(0, 12).Select(hour => Tilted(hour * 30, Line("M84 46v3", Ink, 2)))]),
            Moved(0, -14, Eyes, Brows()), Line("M60 102l24-9 28 7", Ink, 5), Dot(84, 93, 4, Red), Moved(0, -4, Smile)),

        // Hattie Hoist
        new("#7CC4FF", Both(Tube("M46 72q-14 30-10 60", Black, 6), Tube("M52 80q-8 30-4 56", Black, 6)), Top(Orange),
            Both(Line("M54 140v40", Cream, 8)), Head(Egg, Cocoa), HardHat(White),
            Fine(Shape("M84 32l12 14h-7v10H79V46h-7Z", Green)), Lashes, Nose, Grin, Line("M124 98q0 18-16 20"),
            Fine(Dot(107, 118, 4, Red))),

        // Zeva Blink
        new("#FFB0D8", Top(Black), Line("M44 180l10-26h60l10 26", Glow), Head(Heart, Pale),
            Solid("M42 84 30 40l22 6 2-32 22 18L98 6l6 26 34-12-10 28 22 6-24 30-10-22H54Z", Teal),
            Slab(42, 79, 84, 20, 10, Purple), Line("M54 89h16l5-5 8 10 5-5h26", Glow), Nose, Smirk,
            Flat(Slab(140, 96, 9, 9, 1, Teal), Slab(150, 112, 7, 7, 1, Purple), Slab(14, 100, 8, 8, 1, Teal))),

        // Captain Whiskers
        new("#3F4C94", Top(White), Controls, Both(Shape("M46 72 44 32l32 20Z", Orange), Flat(Shape("M51 60l-1-16 14 9Z", Pink))),
            Solid("M38 94c0-62 92-62 92 0 0 46-92 46-92 0Z", Orange), Line("M84 50v14M72 52l2 10M96 52l-2 10", "#C9602A", 4),
            Flat(Both(Oval(75, 110, 13, 10, Cream))),
            SmugEyes, Fine(Shape("M79 101h10l-5 6Z", Pink)),
            Both(Line("M84 107q-3 9-11 4", Ink, 2.5), Line("M58 106l-26-3M58 112l-24 5", Ink, 2)), Helmet),

        // Player Zero
        new("#FFE07A", Top(Purple), Tube("M60 170v-14", Steel, 2), Dot(60, 153, 7, Red), Dot(96, 164, 6, Gold), Dot(114, 160, 6, Green),
            RobotNeck,
            Solid("M32 26h104v90q0 12-12 12H44q-12 0-12-12Z", Purple), Slab(27, 18, 114, 22, 5, Red),
            Flat(Both(Dot(42, 29, 4, Gold), Dot(59, 29, 4, Cream), Dot(76, 29, 4, Gold))),
            Slab(42, 50, 84, 66, 8, "#232048"), Flat(Both(Shape("M54 62h8v6h12v16H60V70h-6ZM56 92h8v7h20v8H63v-7h-7Z", Lime)))),

        // Madam Nimbus
        new("#8F9BE0", Top(Navy), Line("M38 62a46 46 0 0 1 92 0", Ink, 24), Line("M32 62a52 52 0 0 1 104 0", Red, 6),
            Line("M38 62a46 46 0 0 1 92 0", Gold, 6), Line("M44 62a40 40 0 0 1 80 0", Teal, 6),
            Puffs("#EAF4FF", (36, 94, 21), (132, 94, 21), (58, 68, 23), (112, 70, 21), (86, 60, 25), (56, 112, 20), (112, 112, 20),
                (84, 100, 35)),
            ShutEyes, Cheeks, Lips(Blue), Pearls, Fine(Both(Shape("M30 118l-8 16h7l-3 13 13-19h-7l4-10Z", Gold)))),

        // Chairman Inkwell
        new("#8FE6DC", Top(Navy), Lapels(), Tie(Gold),
            Both(Tube("M54 112q-22 22-34 8t2-20", "#E86FA8", 11), Tube("M70 118q-2 34-22 32", "#E86FA8", 11)),
            Solid("M48 108C10 4 158 4 120 108q-4 18-36 18t-36-18Z", "#E86FA8"),
            Flat(Dot(104, 48, 6, "#FFB0D8"), Dot(114, 62, 4, "#FFB0D8"), Dot(92, 40, 3, "#FFB0D8")), Gleam("M50 60q4-16 18-21"),
            WideEyes, Moved(0, -6, CrossBrows()), Smile),

        // Professor Ditto
        new("#C8F2C0", Top(White), Lapels(Green),
            Solid("M44 98 14 88l18-12L10 56l26-2-8-28 28 10 6-26 20 18 22-20 6 28 30-10-8 28 26 2-22 20 18 12-30 10Z", Ginger),
            Head(Narrow, Peach),
            Both(Dot(66, 86, 16, Lime)), Line("M66 86q4-4 0-7t-8 5 7 11 11-9M102 86q4-4 0-7t-8 5 7 11 11-9", Ink, 2),
            Moved(0, 4, Nose, Laugh), Line("M70 58h28M74 64h20", Shade(Tan), 2)),

        // Honest Zorp
        new("#FFC79E", Top(Red), Faint(0.6, Line("M40 150v30M128 150v30M28 166h112", Gold)), Lapels(), Tie(Lime),
            Both(Tube("M62 74 46 46", Lime, 7)), Tube("M84 70V32", Lime, 7), Solid("M34 100c0-50 100-50 100 0 0 44-100 44-100 0Z", Lime),
            BigEye(44, 44, 15), BigEye(84, 28, 16), BigEye(124, 44, 15),
            Shape("M50 94q34 10 68 0-4 28-34 28T50 94Z", White), Line("M54 105q30 10 60 0M68 99v18M84 100v21M100 99v18", Ink, 1.5),
            Flat(Both(Dot(80, 84, 2, Ink)))),

        // Dolly Burrows
        new("#F5C98A", Top("#C9683E"), Solid("M30 110C22 50 56 26 84 14c28 12 62 36 54 96q-6 30-54 32-48-2-54-32Z", Teal),
            Solid(Egg, Bronze), Parted(Black), Goggles(Brown, Orange),
            Lashes, Both(Line("M54 100h10", White)), Nose, Smirk, Scarf(Cream)),

        // Uncle Magmo
        new("#FFE999", Broad("#7A6478"), Shape("M46 130h20v52H42ZM102 130h20l4 52h-24Z", White), Puffs(Silver, (96, 14, 8), (110, 12, 6)),
            Solid("M60 32h48l28 74-14 26H46l-14-26Z", "#7A6478"),
            Shape("M59 30q25-8 50 0l8 24q-8 6-12-6-2 20-12 16l-4-16q-8 10-14 0-4 16-12 10v-8q-6 10-12 4Z", Orange),
            Line("M42 104l10 4 2 12M126 100l-10 8 2 10", Orange),
            Both(Shape("M58 86h20q-2 11-10 11t-10-11Z", Gold), Line("M54 82l26 3", Ink, 6)), Flat(Both(Dot(69, 90, 3, Ink))), Smile),

        // Ogla Farsight
        new("#2B2F77", Top(Blue), Star(56, 164, Gold), Star(112, 162, Gold), Both(Shape("M48 86 16 68q2 34 30 36Z", "#C79BF5")),
            Puffs(Teal, (84, 24, 14)), Solid(Round, "#C79BF5"),
            Solid("M44 72c4-48 76-48 80 0q-40-32-80 0Z", Teal), BigEye(84, 85, 22, Blue), Line("M64 72l-7-5M104 72l7-5"), Cheeks,
            Moved(0, 4, Smile)),

        // Tex Beamer
        new("#B9A2F2", Slight(Brown), Kerchief(Blue), Star(112, 168, Gold),
            Solid("M36 76c0-40 96-40 96 0 0 28-32 60-48 60S36 104 36 76Z", Green),
            Both(Shape("M48 82q26 0 29 24-28 2-29-24Z", Ink), Flat(Dot(59, 90, 3, White))), Line("M77 120q9 3 15-3"),
            Both(Line("M60 30 44 12"), Dot(42, 11, 6, Lime)), Stetson(White, Black)),

        // Miss Static
        new("#9AE6C8", Top(Teal), RobotNeck, Pearls, Line("M108 44l20-30"), Dot(129, 13, 6, Red),
            Line("M142 6q6 8 0 16M116 5q-6 7-2 14", Ink, 2),
            Solid("M32 126V84c0-64 104-64 104 0v42Z", Red), Shape("M44 116V84c0-48 80-48 80 0v32Z", Cream),
            Both(Dot(66, 80, 11, Gold), Line("M58 71l-4-4M65 68l-1-5", Ink, 2)), Flat(Both(Dot(67, 81, 4.5, Ink))),
            Shape("M62 98h44q-4 14-22 14T62 98Z", Pink), Line("M73 99v9M84 99v12M95 99v9", Ink, 2), Both(Slab(24, 84, 9, 24, 3, Steel))),

        // Gloop
        new("#FFD0E4", Solid("M18 182c-8-26 18-30 16-64C28 20 140 20 134 118c-2 34 24 38 16 64Z", "#5FE0B0"),
            Faint(0.5, Flat(Dot(48, 150, 8, White), Dot(118, 160, 6, White), Dot(108, 136, 4, White), Dot(62, 170, 4, White))),
            Line("M48 84q2-18 16-26", White, 5),
            BigEye(68, 88, 13), BigEye(101, 91, 9), Line("M68 113q5 8 11 3t10 1 11-4"), BowTie(Purple), Line("M88 30q2-12 12-16"),
            Dot(86, 36, 11, Red), Gleam("M81 34l3-3")),

        // Sir Bogey
        new("#A5EB94", Top(Gold), Fine(Both(Shape("M56 152l12 14-12 14-12-14Z", Green)), Shape("M84 152l12 14-12 14-12-14Z", Red)),
            Head(Narrow, Pale), Sideburns(Ginger), SmugEyes,
            Walrus(Ginger), BigNose("#F5A58E"), Dot(84, 30, 7, Red), Solid("M42 68C30 26 138 26 126 68q-42-8-84 0Z", "#2F9A4C"),
            Line("M64 43v18M84 39v22M104 43v18M48 52h72", Gold, 2), Helmet),

        // Postbot Seven
        new("#FFF0A8", Top(Blue), Tube("M48 142l62 36", Brown, 7), RobotNeck, Both(Slab(30, 82, 12, 26, 4, Gold)),
            Solid("M40 58h88v60q0 10-10 10H50q-10 0-10-10Z", Steel),
            Both(Dot(66, 90, 10, Ink), Flat(Dot(66, 90, 5, Glow))), Slab(60, 108, 48, 8, 3, Ink),
            Fine(Shape("M68 112h32v20H68Z", White), Shape("M68 112l16 12 16-12", "none")),
            Moved(0, -4, PeakedCap(Blue, Red), Star(84, 40, Gold))),

        // Morel Mab
        new("#463C86", Slight(Green), Solid("M52 60h64l8 52c2 32-82 32-80 0Z", Cream), Kerchief(Purple), Oval(84, 68, 60, 10, "#F0DDB4"),
            Solid("M10 62C14-8 154-8 158 62q-74 12-148 0Z", "#E8607A"),
            Flat(Oval(50, 38, 12, 9, Glow), Oval(90, 26, 11, 7, Glow), Oval(124, 44, 10, 8, Glow), Oval(82, 52, 8, 5, Glow),
                Dot(28, 54, 4, Glow)),
            Moved(0, 3, HappyEyes, Cheeks, Nose, Wrinkles, Smile)),

        // Granny Airlock
        new("#FFB4A0", Top(Pink), Line("M32 166l10-8 10 8 10-8 11 8 11-8 11 8 11-8 10 8 10-8 10 8", White),
            Line("M62 26l44 16M106 24 62 42", "#E8961E"), Dot(84, 36, 14, "#D5CCF0"),
            Head(Round, Peach), Curtains("#D5CCF0"), Eyes, Spectacles(Purple), Cheeks, Nose, Smile, Helmet, Puffs(Red, (84, 11, 6))),

        // Chef Krakk
        new("#FFB870", Broad(White), Buttons(Red), Both(Shape("M46 76C20 74 12 54 18 36q10 20 32 20Z", Cream)), Solid(Pear, "#E8584A"),
            Toque,
            Both(Fine(Oval(67, 90, 9, 7, Gold)), Flat(Oval(68, 90, 2.5, 6, Ink))), CrossBrows(), Flat(Both(Dot(80, 103, 2, Ink))),
            Line("M60 116q24 10 48 0"), Fine(Both(Shape("M62 117l3-15 8 18Z", White)))),

        // Spike Verde
        new("#FFC9A8", Both(Tube("M54 132H30q-10 0-10-12V98", Green, 17)), Solid("M48 160V70c0-54 72-54 72 0v90Z", Green),
            Faint(0.3, Line("M66 42q-6 10-6 30M84 38v32M102 42q6 10 6 30M64 124v22M104 124v22")),
            Both(Line("M48 66l-8-3M48 90h-8M48 112l-8 2M58 40l-6-6M9 104H3M18 87l-2-7", Ink, 2)), Solid("M44 158h80l-5 24H49Z", "#D9774A"),
            Slab(38, 146, 92, 15, 4, "#D9774A"),
            Puffs(Pink, (98, 20, 7), (108, 28, 7), (102, 37, 7), (90, 31, 7)), Fine(Dot(99, 29, 4, Gold)), Eyes, Cheeks, Laugh),

        // Rusty Rivet
        new(Sky, Top(Cream), Apron(Navy), Solid("M116 54c40-26 50 30 36 60-4-20-14-36-30-38Z", "#D9482E"), Head(Heart, Tan),
            Parted("#D9482E"), Tilted(-8, Goggles(Black, Lime)),
            Wink, Freckles, Nose, Grin, Faint(0.4, Line("M104 106l10-3M105 111l8-2")), Tube("M24 176v-36", Steel, 5),
            Shape("M14 120v10h10l4-14c16 8 10 28-5 28S4 130 14 120Z", Steel)),

        // Dusty
        new("#F09A78", Slight(Gold), Controls, RobotNeck, Line("M84 52V34"), Puffs(Pink, (84, 18, 10), (72, 26, 8), (96, 26, 8)),
            Both(Dot(36, 96, 9, Orange)),
            Solid("M36 96c0-64 96-64 96 0v14q0 16-18 16H54q-18 0-18-16Z", White), Slab(48, 74, 72, 40, 18, "#232048"),
            Both(Line("M61 94q7-12 14 0", Glow, 4.5)), Line("M79 103q5 4 10 0", Glow),
            Tube("M144 96v58", Brown, 3), Shape("M136 152h16l10 29h-36Z", Blond), Line("M139 166l-2 14M149 166l2 14", Ink, 2)),
    ];
}
