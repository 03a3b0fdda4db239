/*
 * Composes the portraits of one cast from SVG fragments. An entry gives a background colour and
 * then a list of layers, which are strings made by the drawing helpers imported with using static:
 * heads and features from Face, hair and hats from Hair, and basic shapes from Pen. Because SVG
 * paints in order, an entry runs from back to front, so moving a layer changes what covers what.
 * The parts share one coordinate space with the face centred on x = 84, which lets a ready-made
 * feature fit many heads without being placed anew.
 */
using static Haokui.Tools.Face;
using static Haokui.Tools.Hair;
using static Haokui.Tools.Outfit;
using static Haokui.Tools.Pen;

namespace Haokui.Tools;

/// <summary>The rivals of design/tables/rank.json.</summary>
internal static class EarthCast
{
    /// <summary>
    /// The array is rebuilt on every access, so a caller that needs it repeatedly should hold on to
    /// it. An entry carries no name, so its position alone tells which rival it is. Back hair comes
    /// before Top and Head, while fringes, features and hats follow Head; a moustache comes before
    /// the nose that overlaps it. Moved shifts add up when nested: Little Pip's cap moves by 8 and
    /// then -3, so it ends 5 lower. Manny Meter's checks use whole-number division: i = 0, 1, 2
    /// give x = 48, 54, 61, with y alternating between 53 and 59.
    /// </summary>
    public static Portrait[] Rivals =>
    [
        // Aurelia Summit
        new("#FFE07A", Puffs(Silver, (84, 22, 17), (64, 40, 19), (104, 40, 19), (46, 66, 15), (122, 66, 15)), Top(Purple),
            Both(Puffs(White, (48, 148, 13), (36, 160, 11), (56, 166, 12))), Head(Heart, Pale), Curtains(Silver),
            Shape("M60 46l-4-22 15 10 13-20 13 20 15-10-4 22q-24-8-48 0Z", Gold), Fine(Dot(84, 34, 4, Red)),
            SmugEyes, SharpNose, Lips("#C2353F"), Flat(Dot(104, 109, 1.8, Ink)), Earrings(Teal), Pearls),

        // Baron Lockpenny
        new("#A5EB94", Top(Black), Lapels(), Head(Pear, Peach), Tufts(Silver), BowTie(Red), Eyes, CrossBrows("#968FA3"), Frown,
            Walrus(Silver), BigNose("#F5A58E"), Line("M113 90a13 13 0 1 0 0 .1q10 30 0 56", "#E8961E"),
            Solid("M54 60 50 6q34-7 68 0l-4 54Z", Black), Shape("M53 42h62l-1 16H54Z", Green), Slab(32, 56, 104, 11, 5, Black),
            Gleam("M61 14l2 20")),

        // Nugget Nolan
        new("#C9B3F5", Top(Red), Both(Tube("M48 142v38", Navy, 7)), Head(Round, Tan),
            Puffs(Ginger, (46, 108, 11), (54, 126, 14), (70, 140, 15), (84, 152, 13), (98, 140, 15), (114, 126, 14), (122, 108, 11),
                (84, 124, 18)),
            Moved(0, 3, Grin, Fine(Slab(85, 112, 7, 8, 1, Gold))), Wink, BigNose("#F08C72"), HardHat(Gold), Dot(84, 44, 13, Steel),
            Fine(Dot(84, 44, 8, Cream))),

        // Dr. Ivy Kernel
        new("#8FE6DC", Bob(Navy), Top(White), Lapels(Teal), Head(Heart, Pale), Fringe(Navy), Eyes,
            Both(Line("M54 80h26v20H54ZM80 87h4", Red, 3.5)), Nose, Line("M77 116h14"), Tube("M112 44l22-18", Gold, 3),
            Fine(Slab(108, 158, 20, 15, 2, Sky))),

        // Skye Contrail
        new(Sky, Top(Brown), Head(Egg, Bronze), Solid("M38 116C26 10 142 10 130 116l-12 2-2-44H52l-2 44Z", "#8A4B32"), Goggles(Black, Sky),
            Lashes, Nose, Grin, Solid("M110 136q22-22 54-16l-8 9 7 11q-28-4-47 8Z", White), Scarf(White)),

        // Admiral Lido
        new("#7CC4FF", Top(White), Epaulettes, Buttons(Gold), Head(Square, "#E4E8B0"), Beard(White), SmugEyes, BigNose("#CBD690"),
            Line("M73 122q4-5 8 0t8 0 7 0"), Solid("M10 68C34 60 42 16 84 16s50 44 74 52q-74 12-148 0Z", Navy),
            Line("M26 64C46 52 52 25 84 25s38 27 58 39", Gold), Line("M84 38v22M77 44h14M72 52q12 16 24 0", Gold)),

        // Otto Ontime
        new("#FFC79E", Top("#2F8A5C"), Lapels(), Head(Narrow, Peach), Tie(Black), Sideburns(Black), Eyes, SharpNose, Moved(0, 5, Frown),
            Handlebar(Black), Solid("M50 66l4-42h60l4 42Z", "#2F8A5C"), Shape("M51 52h66l1 12H50Z", Red),
            Shape("M46 64h76q-8 11-38 11T46 64Z", Black),
            Fine(Dot(84, 39, 7, Gold)), Dot(124, 162, 15, Gold), Fine(Dot(124, 162, 10, White)), Line("M124 155v7h5", Ink, 2)),

        // Nina Slalom
        new("#D6F0FF", Top(Teal), Line("M84 148v32"), Both(Puffs(Blond, (42, 110, 9), (40, 124, 8), (40, 137, 7), (42, 149, 5))),
            Head(Egg, Pale),
            Puffs(White, (84, 17, 11)), Solid("M43 66c0-54 82-54 82 0Z", Red), Slab(40, 58, 88, 15, 6, White),
            Shape("M52 77h64q8 0 7 12t-14 13q-14 0-25-8-11 8-25 8T45 89t7-12Z", Orange), Gleam("M58 94l10-11M70 90l6-7"), Cheeks, Smile),

        // Coach Volley
        new("#8FDB86", Broad(Blue), Both(Line("M52 132q-24 8-32 46", White, 5)), Head(Square, Cocoa), Gleam("M58 56q8-10 20-11"),
            Slab(44, 60, 80, 12, 4, White), Line("M47 66h74", Red), Eyes, CrossBrows(), BigNose(Shade(Cocoa)), Moved(0, 3, Laugh),
            Line("M66 138l18 24 18-24", Gold), Shape("M78 160h26v8H93a9 9 0 1 1-15-8Z", Silver)),

        // Lulu Loop
        new("#FFF0A8", Both(Puffs(Pink, (32, 46, 18), (24, 64, 14), (46, 32, 14))), Top(Purple), Star(84, 164, Gold), Head(Round, Peach),
            Curtains(Pink), Star(48, 50, Sky), Star(120, 50, Gold), WideEyes, Cheeks, Laugh),

        // Cecil Retake
        new("#FF9E94", Top(Black), Head(Narrow, Tan), Scarf(Gold), Sideburns("#968FA3"), Sunglasses(Ink), SharpNose, Line("M76 118h16"),
            Shape("M76 126h16l-8 20Z", "#968FA3"), Tube("M84 28l3-9", Red, 2),
            Solid("M46 68C4 58 44 24 90 26s52 30 32 40q-38-10-76 2Z", Red), Gleam("M42 48q12-12 32-14")),

        // Winnie Windup
        new("#FFD0E4", Both(Puffs(Blond, (38, 80, 13), (34, 100, 12), (38, 118, 11))), Top(Sky), Head(Round, Pale),
            Both(Shape("M84 140q-6 20-26 10 0-10 8-16Z", White)),
            Fringe(Blond), Both(Shape("M84 32C64 2 40 8 46 30s26 12 38 2Z", Red), Flat(Dot(58, 22, 3, White), Dot(60, 33, 3, White))),
            Dot(84, 32, 8, Red),
            Lashes, Cheeks, Nose, Frown, Dot(114, 150, 6, Brown), Dot(142, 150, 6, Brown), Dot(128, 164, 17, Brown),
            Fine(Oval(128, 170, 7, 5, Cream)),
            Flat(Dot(121, 160, 2, Ink), Dot(135, 160, 2, Ink), Dot(128, 168, 2, Ink))),

        // Buck Cheddar
        new("#BFE88A", Top(White), Flat(Oval(44, 166, 11, 9, Black), Oval(120, 160, 9, 11, Black)), Head(Square, Tan), Kerchief(Red),
            Stubble,
            Sideburns(Brown), Stetson("#D9A05B", Brown), SmugEyes, BigNose(Tan), Smirk,
            Line("M92 116l38-4m-10 1 6-7m-4 7 8 5", "#E8961E", 2.5)),

        // DJ Decibella
        new("#FF8FD0", Puffs(Black, (84, 34, 26), (52, 44, 24), (116, 44, 24), (36, 72, 21), (132, 72, 21), (44, 102, 17), (124, 102, 17)),
            Top(Gold),
            Head(Heart, Cocoa), Tube("M38 84C34 14 134 14 130 84", Teal, 5), Both(Slab(27, 76, 20, 36, 9, Teal)), Sunglasses(Purple), Nose,
            Lips(Pink),
            Line("M40 168h16l6-12 8 20 8-22 8 24 8-20 6 10h26", Purple)),

        // The Great Tumbolo
        new("#B9A2F2", Both(Puffs(Green, (34, 66, 15), (26, 86, 13), (46, 52, 12))), Top(Blue),
            Puffs(Gold, (46, 140, 11), (64, 146, 12), (84, 149, 12), (104, 146, 12), (122, 140, 11)), Head(Round, White),
            Flat(Both(Shape("M68 72l7 18-7 16-7-16Z", Sky))), Eyes, Shape("M58 106q26 16 52 0c0 28-52 28-52 0Z", Red),
            Line("M68 116q16 9 32 0"),
            Dot(84, 101, 9, Red), Gleam("M80 99l3-2"), Tilted(12, Solid("M64 46 82 12l18 34Z", Purple), Dot(82, 11, 6, Gold))),

        // Skipper Brine
        new("#6FD0DE", Top(Gold), Buttons(Black), Head(Egg, Tan), Beard("#B4AEC2"), Eyes, Line("M46 70l76 24"),
            Shape("M90 82h22q2 18-11 18T90 82Z", Ink),
            BigNose("#F08C72"), Moved(0, 4, Smirk), Solid("M48 56c0-42 72-42 72 0Z", Gold),
            Solid("M48 50q36-8 72 0l22 30Q84 56 26 80Z", Gold), Gleam("M60 40q6-9 16-10")),

        // Bea Buzzby
        new("#FFE999", Behind(Brown), Top(Gold), Line("M34 158h100M27 173h114", Black, 7), Head(Round, Bronze), Curtains(Brown), HappyEyes,
            Cheeks, Nose, Smile,
            Solid("M52 54c0-42 64-42 64 0Z", Cream), Slab(51, 42, 66, 10, 2, Black), Solid("M10 60q74-22 148 0-74 18-148 0Z", Cream),
            Fine(Oval(133, 19, 5, 8, Sky), Oval(142, 20, 5, 7, Sky), Oval(137, 31, 12, 9, Gold)), Line("M136 24v14M143 25v12"),
            Flat(Dot(130, 30, 1.6, Ink))),

        // Manny Meter
        new("#FFB870", Top(Navy), Lapels(Gold), Head(Pear, Bronze), Stubble, Sideburns(Black), Eyes, BushyBrows(Black), Moved(0, 6, Smile),
            Shape("M66 114q2-9 18-9t18 9Z", Black), BigNose(Bronze), PeakedCap(Gold, White),
            Flat([.. Enumerable.Range(0, 11).Select(i => Slab(48 + (i * 13 / 2), 53 + (i % 2 * 6), 7, 6, 0, Ink))])),

        // Rex Flexley
        new("#FF8A80", Broad(Tan), Shape("M44 131h16q24 36 48 0h16l-4 51H48Z", Purple), Both(Line("M32 160q4 10 2 20", Ink, 2)),
            Head(Square, Tan),
            Faint(0.2, Sideburns(Ink)), Solid("M70 60C58 30 74 8 100 8q-8 8-2 14l10-2q-10 14-10 40-14 6-28 0Z", Red), Eyes,
            Line("M59 80l16 2M93 77q8-8 16-2", Brown, 4.5), Nose, Grin, Line("M84 128v4", Ink, 2)),

        // Posy Bloom
        new("#C8F2C0", Behind(Ginger), Top(Pink), Apron(Green), Head(Heart, Pale), Curtains(Ginger), ShutEyes, Freckles,
            Fine(Dot(84, 103, 5, "#FF9E9E")), Gasp,
            Flower(46, 58, White), Flower(66, 40, Pink), Flower(96, 37, Sky), Flower(120, 55, White)),

        // Bruno Crumb
        new("#F5C98A", Top(White), Buttons(Steel), Head(Pear, Peach), Kerchief(Blue), Sideburns(Brown), Toque, HappyEyes, Brows(Brown),
            Cheeks,
            Moved(0, 5, Laugh), Handlebar(Brown), BigNose("#F5A58E"), Tube("M134 172l14-54", "#E8A24E", 14),
            Line("M136 150l9-2M139 138l9-2M142 126l9-2", Cream, 2.5)),

        // Auntie Suds
        new("#9FD8FF", Puffs(Purple, (84, 42, 20), (56, 52, 18), (112, 52, 18), (42, 74, 12), (126, 74, 12)), Top(Teal), Apron(White),
            Head(Pear, Cocoa),
            Puffs(Purple, (62, 56, 11), (84, 52, 12), (106, 56, 11)), Tilted(-32, Slab(72, 22, 24, 14, 6, Pink)),
            Slab(72, 22, 24, 14, 6, Gold), Tilted(32, Slab(72, 22, 24, 14, 6, Sky)),
            SmugEyes, Brows(), Nose, Lips(Red), Earrings(Gold),
            Fine(Dot(148, 110, 10, "#E4F6FF"), Dot(154, 88, 6, "#E4F6FF"), Dot(18, 124, 8, "#E4F6FF"))),

        // Sonny Snips
        new("#9AE6C8", Top(White), Both(Line("M40 150v30M54 142v38", Red, 5)), Head(Narrow, Peach), BowTie(Navy), Sideburns(Black),
            Solid("M46 74C30 36 58 8 104 8c36 0 38 30 18 40v26l-8-14q-30 8-60 0Z", Black), Gleam("M58 42q12-24 48-24M72 48q12-16 38-16"),
            Wink, Brows(), SharpNose, Both(Line("M81 111l-12 2", Ink, 2.5)), Moved(0, 6, Smile)),

        // Grandpa Slurp
        new("#FFB4A0", Top(Navy), Line("M64 138l34 42M104 138l-20 24", White, 5), Head(Egg, Tan), Tufts(White),
            Slab(44, 56, 80, 11, 4, Red),
            Shape("M124 60l16-12 2 14Zm0 2 18 8-10 9Z", Red), Both(Line("M61 92h13")), BushyBrows(White), Wrinkles, Nose, Smile,
            Solid("M72 124q12 4 24 0 0 26-12 42-12-16-12-42Z", White), Fine(Both(Shape("M82 107q-24 0-22 30 6-20 22-24Z", White)))),

        // Little Pip
        new("#FFF59E", Slight(Green), Apron(Gold),
            Moved(0, 8, Both(Shape("M46 82C14 64 4 96 10 116q26-2 36-24Z", Brown), Dot(40, 84, 6, Red)),
            Head(Round, Peach), Fringe(Brown), Moved(0, -3, Cap(Gold)), Fine(Shape("M86 23q6-16 22-12-4 15-22 12Z", Green)),
            Eyes, CrossBrows(Brown), Freckles, Nose, Grin, Flat(Slab(78, 112, 6, 7, 1, Ink)))),
    ];

    /// <summary>
    /// The petals and the centre are drawn around (0, 0) and then moved as one group, so x and y
    /// are the middle of the flower. Flower(46, 58, White) has its top petal at (46, 52). The five
    /// petals lie about 6 from the middle with a radius of 5, so they overlap into a closed ring,
    /// and the gold dot comes last to cover the place where they meet.
    /// </summary>
    private static string Flower(int x, int y, string petals) =>
        Moved(x, y, Puffs(petals, (0, -6, 5), (6, -2, 5), (4, 5, 5), (-4, 5, 5), (-6, -2, 5)), Fine(Dot(0, 0, 3.5, Gold)));
}
