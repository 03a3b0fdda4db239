/*
 * Draws the town's ground and the two layers of a building site as SVG text, by way of IsoCanvas.
 * Ground first defines its drawings as named groups round the origin, then places copies of them
 * block by block, with KindOf choosing what a block shows. What is added later is painted over
 * what came before, so the order of calls decides what covers what. Site and Scaffold pass the
 * same size and foot to ToSprite, which keeps the two layers in line with each other.
 */
using static Haokui.Tools.IsoPaint;
using static Haokui.Tools.IsoProps;

namespace Haokui.Tools;

/// <summary>
/// The town without its twelve buildings, as one picture, and the two layers of a building site. Cars are drawn over the ground
/// picture, so all that is tall keeps to the front of its block, where it reaches over no street.
/// </summary>
internal sealed class TownSprites : ISpriteFamily
{
    /// <summary>
    /// Half the width of a block, which is what the street leaves of the pitch. A block drawn round
    /// the origin reaches from -Half to Half.
    /// </summary>
    private const float Half = (TownPlan.Pitch - TownPlan.StreetWidth) / 2;
    /// <summary>
    /// The far edge of a pair in y: its second block is centred one pitch after the first.
    /// </summary>
    private const float PairEnd = Half + TownPlan.Pitch;
    /// <summary>
    /// Compared with a block's X, so the river runs along y through this one row.
    /// </summary>
    private const int RiverRow = 2;

    /// <summary>
    /// KindOf picks from these by position, so a change in their order or number changes the
    /// scenery all over the town.
    /// </summary>
    private static readonly Action<IsoCanvas>[] Scenery =
    [
        c => Houses(c, Cream, Red), Pond, Wood,
        c => Houses(c, Lamp, Blue), Square, Farm,
        c => Houses(c, Pink.Light, Teal), Playground, Orchard,
    ];

    /// <summary>
    /// The list is built at once, so all three pictures are drawn by the time this returns.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Draw() =>
        [("city/city_ground", Ground()), ("city/city_site", Site()), ("city/city_scaffold", Scaffold())];

    private static string Ground()
    {
        var c = new IsoCanvas();
        // Where the zero point of the drawing lies, counted from the picture's top left corner.
        // The y of the plan's origin is negated because y runs down in SVG. The asphalt therefore
        // starts at -origin and fills the whole picture.
        Vector2 origin = (TownPlan.PictureSize / 2) + (TownPlan.Origin * new Vector2(1, -1));
        c.Add($"""<path d="M{-origin}h{TownPlan.PictureSize.X}v{TownPlan.PictureSize.Y}H{-origin.X}Z" fill="{Asphalt}" stroke="none"/>""");
        c.Add($"<defs>");
        Define("pair", Pair);
        Define("lot", VacantLot);
        Define("river", River);
        Define("walk", Walk);
        // The ids run from block0 to block8 and must match those that KindOf makes.
        for (int i = 0; i < Scenery.Length; i++)
        {
            Define($"block{i}", Scenery[i]);
        }

        c.Add($"</defs>");
        // Range takes a count, hence the 1, which lets the last block in as well. Blocks come out
        // by rising x and, within that, rising y, and are painted in that order.
        IEnumerable<int> range = Enumerable.Range(TownPlan.FirstBlock, TownPlan.LastBlock - TownPlan.FirstBlock + 1);
        (int X, int Y)[] blocks = [.. range.SelectMany(x => range.Select(y => (X: x, Y: y)))
            .Where(block => TownPlan.IsInPicture(TownPlan.ToPicture(new Vector2(block.X, block.Y) * TownPlan.Pitch), 400))];
        // A block with no street after it is the first of a pair and stands for both. The paving
        // goes down first, since the river or walk and then the scenery lie on top of it.
        foreach ((int X, int Y) block in blocks.Where(block => !TownPlan.HasStreetAfter(block.Y)))
        {
            Use("pair", block);
            Use(block.X == RiverRow ? "river" : "walk", block);
            // The river's drawing spans both blocks of the pair, so they get no scenery here.
            if (block.X != RiverRow)
            {
                Use(KindOf(block), block);
                Use(KindOf(block with { Y = block.Y + 1 }), block with { Y = block.Y + 1 });
            }
        }

        // These come after the blocks so that they float on top of the water. The second argument
        // counts in pitches, so 1.4 is two fifths of the way from block 1 to block 2.
        Float(Sailboat, 1.4f);
        Float(Duck, 2.05f);
        Float(Duck, 2.15f);
        Float(Sailboat, 3.6f);
        return c.ToSprite(TownPlan.PictureSize, origin, ink: 2);

        // Relies on the canvas keeping the order of its additions: what draw adds has to land
        // between the two tags.
        void Define(string id, Action<IsoCanvas> draw)
        {
            c.Add($"""<g id="{id}">""");
            draw(c);
            c.Add($"</g>");
        }

        // The drawing was made round the origin, so moving it by the block's centre is enough to
        // place it.
        void Use(string id, (int X, int Y) block) =>
            c.Add($"""<use href="#{id}" transform="translate({new Vector3(block.X, block.Y, 0) * TownPlan.Pitch})"/>""");

        void Float(string drawing, float y) => c.Put(drawing, (RiverRow * TownPlan.Pitch) + 8, y * TownPlan.Pitch);
    }

    /// <summary>
    /// A step in x moves the choice on by 4 and a step in y by 1, so neighbours differ. Adding 36
    /// keeps the remainder from going negative for blocks a little below zero: (-1, 0) gives 32 % 9
    /// = 5, the farm.
    /// </summary>
    private static string KindOf((int X, int Y) block) =>
        TownPlan.Lots.Contains(block) ? "lot" : $"block{((block.X * 4) + block.Y + (4 * Scenery.Length)) % Scenery.Length}";

    // Two blocks on one pavement, and the markings of the streets in front of them.
    private static void Pair(IsoCanvas c)
    {
        c.Lay("""
            <path d="M-44 276h88M92-44v272" stroke="#FFE999" stroke-width="1.6" stroke-dasharray="10 9.5"/>
            <path d="M62 259v36M-62 259v36M75 246h36M75-62h36" stroke="#E6E0EA" stroke-width="9" stroke-dasharray="3.5 4"
             stroke-linecap="butt"/>
            """, 0, 0);
        // Three high and starting at -3, so its top is at 0, the level on which the scenery
        // stands.
        c.Block(-Half, -Half, Half, PairEnd, 3, Stone, z: -3, ink: IsoCanvas.Fine);
        // Inset by 10 on each side, which leaves a rim of pavement round the lawn.
        c.Floor(10 - Half, 10 - Half, Half - 10, PairEnd - 10, Lawn, ink: 0);
    }

    // The footpath between the two blocks of a pair.
    private static void Walk(IsoCanvas c)
    {
        // Lies over the lawn and keeps the same inset of 10 at both ends, so it meets the
        // pavement.
        c.Floor(10 - Half, 84, Half - 10, 104, Cream, ink: 0);
        c.Put(Bush, -44, 74, scale: 0.8f);
        c.Put(StreetLamp, -20, 80);
        c.Block(6, 76, 28, 82, 4, IsoPaint.Wood, ink: IsoCanvas.Fine);
        c.Put(Bush, 50, 74, scale: 0.8f);
    }

    // A building's own ground covers all of this.
    private static void VacantLot(IsoCanvas c)
    {
        c.Lay("""
            <rect x="-46" y="-46" width="92" height="92" rx="8" fill="#EBCB94" stroke="#FFF" stroke-width="2" stroke-dasharray="8 6"/>
            <path d="M-28-20h14M10-32h12M-34 22h10M16 30h14M26-4h8" stroke="#D9B075" stroke-width="3"/>
            """, 0, 0);
        c.Block(-4, 18, 22, 30, 5, IsoPaint.Wood, ink: IsoCanvas.Fine);
        c.Block(22, -14, 34, 0, 8, Brick, ink: IsoCanvas.Fine);
        c.Put("""
            <path d="M-10 0v-14M10 0v-14" stroke-width="3"/><rect x="-18" y="-36" width="36" height="26" rx="4" fill="#FFF6E0"/>
            <path d="M-7-15v-8h-3L0-31l10 8H7v8Z" fill="#EF5350" stroke-width="1.5"/>
            """, -4, -2);
    }

    // The river from one bridge to the next.
    private static void River(IsoCanvas c)
    {
        // Half the width of the water. The sand reaches 5 further on each side and shows as a
        // beach, while the shaded strip of 7 lies over the water's edge.
        const float Bank = 44;
        c.Floor(-Bank - 5, -Half, Bank + 5, PairEnd, Sand, ink: 0);
        c.Floor(-Bank, -Half, Bank, PairEnd, Water);
        c.Floor(-Bank, -Half, 7 - Bank, PairEnd, Sand.Shade);
        c.Face(Brick, IsoCanvas.Fine, new(-Bank, -Half, 0), new(Bank, -Half, 0), new(Bank, 14 - Half, 0), new(14 - Bank, 14 - Half, 0));
        Vector3 arch = new(8, 14 - Half, 0);
        // A quadratic curve rises half as high as its control point, so the arch peaks at 10,
        // above x = 8, midway between its ends at -20 and 36.
        c.Add($"""<path d="M{arch with { X = -20 }}Q{arch with { Z = 20 }} {arch with { X = 36 }}Z" fill="{Water.Shade}"/>""");
        c.Lay("""
            <path d="M-18-34v16M20-28v12M-8 26v18M26 22v14M-26 4v8M-20 90v20M22 130v14M-10 170v18M20 214v16"
             stroke="#C9F0FF" stroke-width="2.5"/>
            """, 0, 0);
        // The two parapets close the ends of the river, 6 wider than the water on each side.
        c.Block(-Bank - 6, -Half, Bank + 6, 4 - Half, 4, Cream, ink: IsoCanvas.Fine);
        c.Block(-Bank - 6, PairEnd - 4, Bank + 6, PairEnd, 5, Cream, ink: IsoCanvas.Fine);
        for (int i = 0; i < 4; i++)
        {
            c.Put(Bush, -54, (i * 76) - 10, scale: 0.7f);
            c.Put(i % 2 == 0 ? Blossom : Tree, 56, (i * 76) - 16);
        }
    }

    /// <summary>
    /// The colours vary the gabled house alone; the second house is white with a brick roof in each
    /// variant.
    /// </summary>
    private static void Houses(IsoCanvas c, IsoPaint wall, IsoPaint roof)
    {
        c.Floor(-50, -50, -22, -26, Water);
        c.Floor(28, 20, 40, 60, Cream, ink: 0);
        c.Put(Tree, 0, -22, scale: 0.9f);
        c.Block(18, -20, 52, 18, 24, wall).Walls(w => w.Door(Cocoa, wide: 10, high: 15), w => w.Windows(1)).Gable(16, roof, eave: 3);
        c.Block(-22, 18, 10, 50, 22, White).Walls(w => w.Windows(1, pitch: 13)).Hip(16, 14, Brick, eave: 3);
        c.Put(Bush, -44, 40);
        c.Put(Bush, 52, 44);
    }

    private static void Pond(IsoCanvas c)
    {
        c.Lay("""
            <path d="M-44-10c-6-40 40-44 56-26S50-10 34 14s-26 4-44 16-32-14-34-40Z" fill="#62C8F2" stroke="#F3D9A4" stroke-width="5"/>
            <path d="M-26-20h14M4 2h14" stroke="#C9F0FF" stroke-width="2"/><circle cx="-24" cy="12" r="5" fill="#5CCB5F"/>
            """, 0, 0);
        c.Put(Duck, 2, -14);
        c.Put(Tree, 50, -14);
        c.Put(Tree, -8, 50);
        c.Put(Person(Red), 34, 42);
    }

    private static void Wood(IsoCanvas c) => Grove(c, Fir, Tree);

    /// <summary>
    /// Both kinds are the same here, so the trees differ in size alone.
    /// </summary>
    private static void Orchard(IsoCanvas c) => Grove(c, Blossom, Blossom);

    private static void Grove(IsoCanvas c, string tree, string other)
    {
        c.Put(Bush, -42, -36);
        c.Put(Bush, 20, -46);
        c.Put(Bush, -46, 24);
        // The spots run roughly from back to front, because a later tree is painted over an
        // earlier one.
        Vector2[] spots = [new(-16, -14), new(18, -18), new(-18, 18), new(48, -14), new(14, 16), new(-14, 50), new(46, 20), new(20, 48)];
        for (int i = 0; i < spots.Length; i++)
        {
            // Spots 1, 4 and 7 get the other tree, and even spots are a tenth larger, which breaks
            // up the pattern.
            c.Put(i % 3 == 1 ? other : tree, spots[i].X, spots[i].Y, scale: i % 2 == 0 ? 1.1f : 1);
        }
    }

    private static void Square(IsoCanvas c)
    {
        c.Lay("""<path d="M-60 0H60M0-60V60" stroke="#FFF6E0" stroke-width="16" stroke-linecap="butt"/>""", 0, 0);
        c.Disc(default, 54, Cream, ink: 0);
        // Kept in a variable so that the water can be painted on the basin's top, at height 6,
        // before the middle column is stacked over it.
        IsoDrum basin = c.Drum(0, 0, 32, 6, Stone);
        c.Disc(new(0, 0, 6), 26, Water);
        basin.Stack(7, 8, Stone).Crown(Spout);
        c.Put(Bush, -42, -42);
        c.Put(Bush, 42, -42);
        c.Put(Bush, -42, 42);
        c.Put(Person(Violet), 44, 2);
        c.Put(Person(Gold), -2, 46);
        c.Put(Blossom, 48, 48);
    }

    private static void Farm(IsoCanvas c)
    {
        IsoPaint[] crops = [Red, Gold, Pink, Violet, Orange];
        for (int row = 0; row < crops.Length; row++)
        {
            // Dashes of 0.1 with gaps of 8 make separate plants, twelve to a row of 96. The rows
            // lie 15 apart, from -48 to 12.
            c.Lay($"""
                <path d="M-48 0h96" stroke="{Pine}" stroke-width="9"/>
                <path d="M-47-1h96" stroke="{crops[row]}" stroke-width="5" stroke-dasharray=".1 8"/>
                """, 0, -48 + (row * 15));
        }

        c.Drum(34, 40, 15, 36, Cream).Panes(1, 0, 13, Cocoa, 0.25f).Stack(17, 2, Red).Cone(20, Red);
        c.Put("""<path d="M0 0-20-14l6-7L14 21l6-7ZM0 0l14-20 7 6-42 28 7 6Z" fill="#FFF"/><circle r="3" fill="#8A553B"/>""", 34, 40, 34);
        c.Put(Tree, -16, 48);
    }

    private static void Playground(IsoCanvas c)
    {
        c.Floor(-52, -52, 30, 6, Blue);
        // Centred on the court's floor at (-11, -23). The net below stands on the same x and
        // reaches 3 past the lines at both ends.
        c.Lay("""<path d="M-36-24h72v48h-72ZM-36-18h72M-36 18h72M-20-18v36M20-18v36M-20 0h40" fill="none" stroke="#FFF"/>""", -11, -23);
        c.Face(White, 1, new(-11, -50, 0), new(-11, 4, 0), new(-11, 4, 7), new(-11, -50, 7));
        c.Put(Person(White), 18, -20);
        c.Put(Tree, 48, -10);
        c.Put(Parasol, -14, 40);
        c.Put(Parasol, 34, 40);
    }

    // What lies behind a building under construction.
    private static string Site()
    {
        var c = new IsoCanvas();
        c.Block(-56, -56, 56, 56, 3, Stone, z: -3, ink: 2);
        c.Lay("""<rect x="-50" y="-50" width="100" height="100" fill="none" stroke="#FFC93C" stroke-width="5"/>""", 0, 0);
        c.Put("""
            <path d="M-7 0v-190H7V0Z" fill="#FFC93C"/>
            <path d="M-7 0 7-19-7-38 7-57-7-76 7-95-7-114 7-133-7-152 7-171" fill="none" stroke-width="1.5"/>
            <path d="M-110-176 0-204l30 28M-92-168v34" fill="none" stroke-width="1.5"/>
            <path d="M0-204l7 26H-7ZM-116-178H34v11h-150Z" fill="#FFC93C"/>
            <path d="M-108-168l10-9 10 9 10-9 10 9 10-9 10 9 10-9 10 9 10-9" fill="none" stroke-width="1.5"/>
            <path d="M18-168h16v16H18Z" fill="#968FA3"/><path d="M-18-167H4v20h-22Z" fill="#EF5350"/>
            <path d="M-14-163h10v9h-10Z" fill="#A8E0FF"/>
            <path d="M-92-134l-14 12h28Z" fill="none" stroke-width="1.5"/><path d="M-114-122h44v8h-44Z" fill="#EF5350"/>
            """, 36, -40);
        return c.ToSprite(TownPlan.BuildingSize, TownPlan.BuildingFoot);
    }

    private static string Scaffold()
    {
        // The scaffold covers just the two front sides, y = 50 and x = 50, which meet at the
        // corner (50, 50).
        const float Reach = 50;
        var c = new IsoCanvas();
        foreach (float z in new float[] { 26, 54 })
        {
            c.Rod(IsoPaint.Wood, 4, new(-Reach, Reach, z), new(Reach, Reach, z), new(Reach, -Reach, z));
        }

        // Visits -50, 0 and 50, which a float holds exactly, so the last pole is not lost to
        // rounding. At 50 both rods stand on the shared corner.
        for (float along = -Reach; along <= Reach; along += Reach)
        {
            c.Rod(Stone, 2.5f, new(along, Reach, 0), new(along, Reach, 66));
            c.Rod(Stone, 2.5f, new(Reach, along, 0), new(Reach, along, 66));
        }

        // Each brace runs from the foot of an outer pole to the lower rail at the middle pole,
        // then back to the upper rail, so its heights follow the 26 and 54 above.
        c.Rod(Stone, 1.5f, new(-Reach, Reach, 2), new(0, Reach, 26), new(-Reach, Reach, 54));
        c.Rod(Stone, 1.5f, new(Reach, -Reach, 2), new(Reach, 0, 26), new(Reach, -Reach, 54));
        return c.ToSprite(TownPlan.BuildingSize, TownPlan.BuildingFoot);
    }
}
