/*
 * Supplies fragments of SVG that are stood upright on a point by IsoCanvas.Put, or through the
 * Crown methods of blocks and drums. Up is negative y, and within a fragment later shapes cover
 * earlier ones, so the order of paths matters. Shapes without a stroke of their own take the ink
 * colour and round line ends from ToSprite and a width from Put, which divides by the scale to
 * keep outlines even. A stroke width written in a fragment does grow and shrink with the scale.
 * Constants serve fixed drawings; methods serve those that need a colour or some arithmetic.
 */
namespace Haokui.Tools;

/// <summary>Flat drawings that stand in the town or on its roofs. Each has its foot at zero; the shop emblems are about 40 high.</summary>
internal static class IsoProps
{
    /// <summary>
    /// The shadow is joined on in front so that trunk and crown cover it. The dark patch has no
    /// outline, so it reads as shading on the crown and not as a second shape.
    /// </summary>
    public const string Tree = Shadow + """
        <path d="M-3 0v-16h6V0Z" fill="#8A553B"/><path d="M-9-12a9 9 0 0 1-4-16 13 13 0 0 1 26 0 9 9 0 0 1-4 16Z" fill="#5CCB5F"/>
        <path d="M-6-14H9a7 7 0 0 0 4-11q-4 10-19 11Z" fill="#2F9A4C" stroke="none"/>
        <path d="M-8-29q1-6 7-7" fill="none" stroke="#A5EB94" stroke-width="3"/>
        """;

    /// <summary>
    /// The white blossoms are lines of no length (h0). They show up as dots only because ToSprite
    /// sets round line caps; with butt caps they would vanish. Other drawings here use the same
    /// trick for eyes and lamps.
    /// </summary>
    public const string Blossom = Shadow + """
        <path d="M-3 0v-16h6V0Z" fill="#8A553B"/>
        <path d="M-9-13a8 8 0 0 1-5-14 9 9 0 0 1 14-9 9 9 0 0 1 14 9 8 8 0 0 1-5 14Z" fill="#FFB3CE"/>
        <path d="M-8-27h0M2-31h0M-2-20h0M9-22h0" stroke="#FFF" stroke-width="4"/>
        """;

    /// <summary>
    /// The foliage comes after the trunk and hides its top; both tiers are one outline, so no ink
    /// crosses between them.
    /// </summary>
    public const string Fir = Shadow + """
        <path d="M-2 0v-8h4v8Z" fill="#8A553B"/><path d="M0-42 10-26H6L14-8Q0-3-14-8l8-18h-4Z" fill="#2F9A4C"/>
        <path d="M-1-35-5-28M-3-22-8-11" stroke="#5CCB5F" stroke-width="2.5"/>
        """;

    /// <summary>
    /// All fronds form one closed path that starts and ends at 2,-35, just over the head of the
    /// trunk, and hides the trunk's upper end.
    /// </summary>
    public const string Palm = Shadow + """
        <path d="M-3 0q-1-20 3-34h4Q2-18 4 0Z" fill="#C98A52"/>
        <path d="M2-35q-14-2-20 8-2-15 14-14-6-6-12-4 10-9 18 3 8-12 18-3-6-2-12 4 16-1 14 14-6-10-20-8Z" fill="#5CCB5F"/>
        """;

    /// <summary>
    /// Unlike the trees, it brings no shadow of its own.
    /// </summary>
    public const string Bush = """
        <path d="M-9 0a6 6 0 0 1 1-11 8 8 0 0 1 15 0A6 6 0 0 1 9 0Q0 3-9 0Z" fill="#5CCB5F"/>
        <path d="M-5-5h0M1-11h0M6-4h0" stroke="#FFE999" stroke-width="3.5"/>
        """;

    public const string StreetLamp = """<path d="M0 0v-24M-3 0h6" stroke-width="2.5"/><circle cy="-27" r="4.5" fill="#FFE999"/>""";

    /// <summary>
    /// Made to hang rather than stand: the cord runs from 17 above the point to 3 below it, and the
    /// body is centred 7 above.
    /// </summary>
    public const string Lantern = """
        <path d="M0-17V3" stroke-width="1.5"/><ellipse cy="-7" rx="6.5" ry="6" fill="#EF5350" stroke-width="1.5"/>
        <path d="M-2-13h4M-2-1h4M0-10v6" stroke="#FFC93C" stroke-width="1.5"/>
        """;

    /// <summary>
    /// The goods are drawn first and reach below the rim, so the basket cuts them off and they seem
    /// to stick out of it.
    /// </summary>
    public const string Basket = """
        <path d="M-15-22-11-38h7l1 16" fill="#5CCB5F"/><circle cx="7" cy="-26" r="8" fill="#FFC93C"/>
        <path d="M-18-20-14 0h28l4-20Z" fill="#EF5350"/><rect x="-21" y="-25" width="42" height="7" rx="3" fill="#FF7B72"/>
        <path d="M-8-13l1 8M0-13v8M8-13l-1 8" stroke="#FFF"/>
        """;

    public const string Cart = """
        <path d="M-24-38h7l7 28h25" fill="none" stroke-width="4"/><path d="M-10-30v-10h11v10" fill="#5CCB5F"/>
        <circle cx="10" cy="-33" r="7" fill="#EF5350"/><path d="M-15-31h37l-5 16h-28Z" fill="#FFC93C"/><path d="M-4-27v8M4-27v8M12-27v8"/>
        <circle cx="-6" cy="-4" r="4" fill="#FFF"/><circle cx="12" cy="-4" r="4" fill="#FFF"/>
        """;

    /// <summary>
    /// Each handle precedes its bag, which hides the ends. The left bag comes last and overlaps the
    /// right one, reaching 2 below the foot to look nearer.
    /// </summary>
    public const string Bags = """
        <path d="M3-28q0-11 7-11t7 11" fill="none"/><path d="M-2 0 0-29h20L23 0Z" fill="#35BFAE"/>
        <path d="M-15-24q0-11 7-11t7 11" fill="none"/><path d="M-22 2l2-27H4L6 2Z" fill="#FF6FA5"/>
        <path d="M-8-5q-10-7-5-11 3-2 5 1 2-3 5-1 5 4-5 11Z" fill="#FFF" stroke="none"/>
        """;

    /// <summary>
    /// The handle comes before the cup, which covers its open ends. In the steam, t mirrors the
    /// previous control point, so each wisp bends one way and then the other, from -33 up to -46.
    /// </summary>
    public const string Cup = """
        <ellipse cy="-3" rx="22" ry="6" fill="#F0DDB4"/><path d="M13-23c15-4 14 14-2 14" fill="none" stroke-width="4"/>
        <path d="M-16-25q0 23 16 23t16-23Z" fill="#FFF"/><ellipse cy="-25" rx="16" ry="5" fill="#8A553B"/>
        <path d="M0-7q-8-5-4-8 2-1 4 1 2-2 4-1 4 3-4 8Z" fill="#EF5350" stroke="none"/>
        <path d="M-5-33q-4-4 0-7t0-6M5-33q-4-4 0-7t0-6" fill="none" stroke="#FFF" stroke-width="3"/>
        """;

    public const string Loaf = """
        <path d="M-24-5q-2-21 24-21T24-5Q0 4-24-5Z" fill="#E9A552"/>
        <path d="M-10-20q-4 3-4 8M1-21q-4 4-4 9M12-19q-4 3-4 8" fill="none" stroke="#FFF6E0" stroke-width="3.5"/>
        """;

    public const string Cupcake = """
        <path d="M-16-16-12 0q12 4 24 0l4-16Z" fill="#4FA8F5"/><path d="M-6-12l1 10M6-12 5-2" stroke="#A8E0FF"/>
        <path d="M-15-14c-9-2-5-11 1-11-2-12 30-12 28 0 6 0 10 9 1 11Q0-10-15-14Z" fill="#FFF6E0"/><circle cy="-37" r="5" fill="#EF5350"/>
        <path d="M-9-19h1M0-26h1M8-19h1" stroke="#FF6FA5" stroke-width="3"/>
        """;

    public const string Candle = """<path d="M-3 0v-18h6V0Z" fill="#4FA8F5"/><path d="M0-19q-9-4 0-14 9 10 0 14Z" fill="#FFC93C"/>""";

    /// <summary>
    /// Five arcs make the petals. Their steps add up to zero both ways (10 + 3 - 8 - 8 + 3 across),
    /// so the ring closes; moving one petal means adjusting another. The large-arc flag makes each
    /// bulge outwards.
    /// </summary>
    public const string Flower = """
        <path d="M0 0v-18M0-3q-12 1-13-9 11-1 13 9 2-10 13-9Q12-2 0-3" fill="#5CCB5F"/>
        <path d="M-5-34a6.3 6.3 0 1 1 10 0 6.3 6.3 0 1 1 3 10 6.3 6.3 0 1 1-8 6 6.3 6.3 0 1 1-8-6 6.3 6.3 0 1 1 3-10Z"
         fill="#FF6FA5"/><circle cy="-27" r="4.5" fill="#FFC93C"/>
        """;

    /// <summary>
    /// Chopsticks, noodles, bowl: each hides the lower end of the one before.
    /// </summary>
    public const string Noodles = """
        <path d="M2-24 22-40M6-22l20-13" stroke-width="3"/><path d="M-17-19q2-13 17-13t17 13Z" fill="#FFE999"/>
        <path d="M-9-20q1-7 9-7t9 7M-3-20q3-4 6 0" fill="none" stroke="#E8961E" stroke-width="1.5"/>
        <path d="M-21-20q1 13 13 17v3H8v-3q12-4 13-17Z" fill="#FFF"/><path d="M-15-14h30" stroke="#2F74C9" stroke-width="3"/>
        """;

    /// <summary>
    /// The path of the pages doesn't stop when it is back at 0,-3 but goes on up by 25. That last
    /// stroke draws the fold between the two pages.
    /// </summary>
    public const string Book = """
        <path d="M-24-26v25q14-2 24 2 10-4 24-2v-25Z" fill="#EF5350"/>
        <path d="M0-3q-8-6-20-3v-25q12-3 20 3 8-6 20-3v25Q8-9 0-3v-25" fill="#FFF"/>
        <path d="M-16-24l11 2M-16-18l11 2M-16-12l11 2M16-24 5-22M16-18 5-16M16-12 5-10" stroke="#968FA3" stroke-width="1.5"/>
        """;

    public const string Dial = """<circle cy="-18" r="18" fill="#FFF"/><path d="M0-30v12l8 5" fill="none"/>""";

    public const string Mortarboard = """
        <path d="M-12-14v10q12 7 24 0v-10" fill="#46569E"/><path d="M0-28 25-18 0-8-25-18Z" fill="#5B6FC4"/>
        <path d="M0-18l17 3v11" fill="none" stroke="#FFC93C" stroke-width="3"/>
        """;

    /// <summary>
    /// The arms are 8 wide and span 24, centred on the disc at -19. CarSprites also puts this on
    /// the flank of a vehicle, so a change shows there too.
    /// </summary>
    public const string Cross = """
        <circle cy="-19" r="19" fill="#35BFAE"/><path d="M-4-31h8v8h8v8H4v8h-8v-8h-8v-8h8Z" fill="#FFF" stroke="none"/>
        """;

    public const string Helicopter = """
        <path d="M-12 0H9M-6 0v-5M3 0v-5M-2-20v-5M-24-25h44" fill="none"/>
        <path d="M6-16l20-1 3-6v12L6-8Z" fill="#FFF"/><ellipse cx="-3" cy="-12" rx="14" ry="8.5" fill="#EF5350"/>
        <path d="M-17-12q1-8 12-8v8Z" fill="#A8E0FF"/>
        """;

    /// <summary>
    /// The sleeper's head is an arc that ends 0.1 short of its start. SVG leaves out an arc whose
    /// ends coincide, so a full turn would draw nothing.
    /// </summary>
    public const string Bed = """
        <rect x="-22" y="-34" width="44" height="34" rx="7" fill="#46569E"/>
        <path d="M-15-26v19M-15-12h30v5" fill="none" stroke="#FFF" stroke-width="3"/>
        <path d="M-3-22h12q6 0 6 7H-3ZM-12-19a3.5 3.5 0 1 0 0-.1" fill="#FFC93C" stroke="none"/>
        """;

    public const string Parasol = """
        <path d="M0 0v-20"/><ellipse cy="-6" rx="8" ry="3.5" fill="#FFF" stroke-width="1.5"/>
        <path d="M-16-18q4-13 16-13t16 13q-16 6-32 0Z" fill="#EF5350"/><path d="M-6-16q0-11 6-14 6 3 6 14Z" fill="#FFF" stroke="none"/>
        """;

    public const string Ball = """
        <circle cy="-18" r="18" fill="#FF9A4D"/>
        <path d="M0 0v-36M-18-18h36M-12-31q9 13 0 26M12-31q-9 13 0 26" fill="none" stroke-width="1.5"/>
        """;

    /// <summary>
    /// At 84 high it is twice the size of the emblems, which matters when choosing a scale. The six
    /// lamps are dots of no length in two rows.
    /// </summary>
    public const string Floodlight = """
        <path d="M0 0v-70" stroke-width="4"/><rect x="-12" y="-84" width="24" height="16" rx="3" fill="#46569E"/>
        <path d="M-7-79h0M0-79h0M7-79h0M-7-73h0M0-73h0M7-73h0" stroke="#FFE999" stroke-width="4.5"/>
        """;

    public const string Camera = """
        <path d="M10-13l13-7V0L10-6" fill="#A8E0FF"/><rect x="-19" y="-20" width="31" height="20" rx="4" fill="#46569E"/>
        <circle cx="-13" cy="-29" r="9" fill="#FFC93C"/><circle cx="6" cy="-30" r="10" fill="#FFC93C"/>
        <path d="M-13-33h0M-17-27h0M-9-27h0M6-35h0M2-27h0M10-27h0" stroke-width="4"/>
        """;

    /// <summary>
    /// The popcorn goes down to -20 and the tub starts at -21, so the tub, drawn later, covers its
    /// lower edge.
    /// </summary>
    public const string Popcorn = """
        <path d="M-10-20c-7-5 0-12 4-9 1-8 11-8 12 0 4-3 11 4 4 9Z" fill="#FFE999"/><path d="M-11-21-8 0H8l3-21Z" fill="#FFF"/>
        <path d="M-5-18l1 15M5-18 4-3" stroke="#EF5350" stroke-width="3.5"/>
        """;

    public const string Masks = """
        <path d="M-2-30q13 4 24 2C24-6 14 1 8 0S-6-10-2-30Z" fill="#A8E0FF"/>
        <path d="M8-19h1M16-18h1M6-7q5-6 10 0" fill="none" stroke-width="2.5"/>
        <path d="M-24-34q13 1 25-4C6-16-2-7-8-6S-24-13-24-34Z" fill="#FFC93C"/>
        <path d="M-17-25h1M-6-27h1" stroke-width="3.5"/><path d="M-15-18l11-2q-3 12-11 2Z" fill="#FFF" stroke-width="1.5"/>
        """;

    public const string Notes = """
        <path d="M-8-8v-28l25-6v28h-4v-18l-17 4v20Z" fill="#FFC93C"/>
        <ellipse cx="-12" cy="-6" rx="8" ry="6.5" fill="#FFC93C"/><ellipse cx="9" cy="-12" rx="8" ry="6.5" fill="#FFC93C"/>
        """;

    /// <summary>
    /// The pole comes first and so passes behind the horse; it runs from 4 below the foot to 36
    /// above.
    /// </summary>
    public const string Horse = """
        <path d="M0 4v-40" stroke="#E8961E"/>
        <path d="M8-16q6-1 6 6M-10-3l3-7v-7l-5 2-3-3 6-7 3-2 4 10H6q4 1 3 7l3 7H8L5-8h-8l-3 5Z" fill="#FFF" stroke-width="1.5"/>
        <path d="M0-16v4h4v-4Z" fill="#EF5350" stroke="#EF5350"/>
        """;

    /// <summary>
    /// The strings end inside the balloons, for example at -30 where the middle one reaches down to
    /// -29, and are covered by them. A balloon that moves needs its string moved too.
    /// </summary>
    public const string Balloons = """
        <path d="M0 0-8-24M0 0v-30M0 0l8-22" stroke-width="1"/>
        <g stroke-width="1.5"><circle cy="-36" r="7" fill="#FFC93C"/><circle cx="-8" cy="-28" r="7" fill="#EF5350"/>
        <circle cx="8" cy="-27" r="7" fill="#4FA8F5"/></g>
        """;

    /// <summary>
    /// The coin is drawn before the body, whose top at -31 hides its lower part, so it looks half
    /// way into the slot.
    /// </summary>
    public const string PiggyBank = """
        <circle cy="-33" r="7" fill="#FFC93C"/><path d="M-12-8v8h7v-8M5-8v8h7v-8" fill="#F27FA6"/>
        <ellipse cy="-17" rx="20" ry="14" fill="#FF9FC0"/><path d="M-14-27l-1-8 9 5" fill="#FF9FC0"/>
        <ellipse cx="-20" cy="-15" rx="4" ry="5.5" fill="#F27FA6"/><path d="M-12-20h0M-3-26h8" stroke-width="3"/>
        """;

    public const string Coin = """
        <circle cy="-19" r="19" fill="#FFC93C"/><circle cy="-19" r="13.5" fill="none" stroke="#E8961E"/>
        <rect x="-5" y="-24" width="10" height="10" rx="2" fill="#E8961E"/>
        """;

    public const string Star = """<path d="M0-38 6-25l14 2-10 10 3 14L0-6-13 1l3-14-10-10 14-2Z" fill="#FFC93C"/>""";

    /// <summary>
    /// Made of white strokes alone, without ink, it needs something darker behind it. The jets
    /// start at zero, which Fountain sets on the basin's top.
    /// </summary>
    public const string Spout = """
        <path d="M0 0v-18M0-16q-3-12-11 0M0-16q3-12 11 0" fill="none" stroke="#FFF" stroke-width="3.5"/>
        <path d="M-14-9h0M14-9h0M0-27h0" stroke="#FFF" stroke-width="3.5"/>
        """;

    public const string Sailboat = """
        <path d="M-24 3q24 8 48 0" fill="none" stroke="#FFF"/><path d="M-20-7h40L13 2h-27Z" fill="#EF5350"/>
        <path d="M1-7v-34q14 13 16 29H1M-3-12v-22l-13 22Z" fill="#FFF"/>
        """;

    public const string Duck = """
        <path d="M-7-5h9l6-3Q9 1 0 1t-7-6Z" fill="#FFF" stroke-width="1.5"/><path d="M-7-9l-5 1 5 2" fill="#FF9A4D" stroke-width="1"/>
        <circle cx="-4" cy="-8" r="3.5" fill="#FFF" stroke-width="1.5"/>
        """;

    /// <summary>
    /// Centred on the foot, so it reaches 5.5 below it. Being a constant, it can be joined into the
    /// constants above. It has no outline, as ink would turn it into a solid plate.
    /// </summary>
    private const string Shadow = """<ellipse rx="13" ry="5.5" fill="#3A2540" opacity=".16" stroke="none"/>""";

    /// <summary>
    /// The pennant's path is left open at the pole; SVG closes it for the fill, and the pole
    /// already draws that edge.
    /// </summary>
    public static string Flag(IsoPaint paint) => $"""<path d="M0 0v-24l16 5.500L0-13" fill="{paint}"/>""";

    /// <summary>
    /// About 19 high, half the size of an emblem. The hair comes last to lie over the head, and the
    /// group sets a thinner line to suit the small figure.
    /// </summary>
    public static string Person(IsoPaint shirt) => $"""
        <g stroke-width="1.5"><path d="M-2 0v-5M2 0v-5" stroke-width="2.5"/><path d="M-4.5-4q0-9 4.5-9t4.5 9Z" fill="{shirt}"/>
        <circle cy="-15" r="3.8" fill="#FFD2AE"/><path d="M-3.5-16q3.5-5 7 0Z" fill="#3A2540"/></g>
        """;

    /// <summary>A big wheel, 190 high.</summary>
    public static string FerrisWheel()
    {
        const int Radius = 76;
        IsoPaint[] paints = [IsoPaint.Red, IsoPaint.Gold, IsoPaint.Green, IsoPaint.Blue, IsoPaint.Violet];
        // Ten pins, 36 degrees apart, start at the bottom because y grows downwards: the first is
        // 0,76 and the next about 40.2,61.5. The factor 0.9 narrows the wheel to 68.4 each way, in
        // step with the rim's rx of 68 below. Dividing by 5f keeps the fractions that whole
        // numbers would lose.
        Vector2[] pins = [.. Enumerable.Range(0, 10).Select(i => Radius * new Vector2(float.SinPi(i / 5f) * 0.9f, float.CosPi(i / 5f)))];
        // A second pair of numbers after M counts as a line, so each piece draws a spoke from the
        // hub to its pin.
        string spokes = string.Concat(pins.Select(pin => IsoCanvas.Svg($"M0 0 {pin}")));
        // It carries no stroke or fill, because it is used twice: 6 wide in ink, then 2.5 wide in
        // white on top, which leaves 1.75 of ink along both sides.
        string frame = $"""<path d="{spokes}"/><ellipse rx="68" ry="{Radius}"/><ellipse rx="40" ry="45"/>""";
        // Each cabin hangs 21 down from its pin. With ten pins and five paints, cabins opposite
        // each other share a colour.
        string cabins = string.Concat(pins.Select((pin, i) => IsoCanvas.Svg($"""
            <path d="M{pin}q11 0 11 9v7q0 5-11 5t-11-5v-7q0-9 11-9Z" fill="{paints[i % paints.Length]}"/>
            <path d="M{pin}m-7 7h14v6h-14Z" fill="#FFF" stroke-width="1.2"/>
            """)));
        // The hub sits 112 above the foot, so the lowest cabin ends at 76 + 21 = 97 below it and
        // clears the ground by 15. The legs cover the frame, and cabins and hub cover the legs.
        return $"""
            <g transform="translate(0 -112)"><g fill="none" stroke-width="6">{frame}</g>
            <g fill="none" stroke="#FFF" stroke-width="2.5">{frame}</g>
            <path d="M0-6-36 110h10L0 20l26 96h10Z" fill="#FF6FA5"/>{cabins}<circle r="11" fill="#FFC93C"/></g>
            """;
    }
}
