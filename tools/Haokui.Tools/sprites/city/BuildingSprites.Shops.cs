/*
 * Draws general stores, coffee houses, cake shops, flower shops and noodle restaurants, three of
 * each, from a small shop to a grand one. Each method lays the ground, raises the building with a
 * chain of blocks or drums, and then sets out props. A call such as Stack or Pagoda returns the
 * new top piece, so the chain climbs, and a variable is kept where a lower piece is needed later.
 * Scatter takes a prop, a scale and then pairs of x and y. FlowerBed is shared by the florist and
 * the greenhouse.
 */
using static Haokui.Tools.IsoPaint;
using static Haokui.Tools.IsoProps;

namespace Haokui.Tools;

// Positions 1 to 5.
internal sealed partial class BuildingSprites
{
    private static void ConvenienceStore(IsoCanvas c)
    {
        Lot(c, Sand);
        c.Block(-38, -38, 30, 20, 42, Cream)
            .Walls(
                w => w.Glazing(3, 1, 6, 18, 5, 36).Door(Blue, 0.8f, high: 24).Awning(35, Red),
                w => w.Glazing(3, 1, 10, 16).Band(32, 5, Red))
            .Cornice(Teal).Crown(Basket);
        c.Block(32, -20, 42, -4, 24, Red).Side.Glazing(2, 2, 9, 11, 3);
        c.Block(-36, 34, -22, 44, 8, Wood).Crown(Bush, 0.6f, -2);
        c.Put(Person(Blue), 18, 42);
        c.Put(Tree, 46, -44);
    }

    private static void Supermarket(IsoCanvas c)
    {
        Lot(c, Asphalt.Light);
        c.Lay("""<path d="M-48 30v22M-30 30v22M-12 30v22" stroke="#FFF" stroke-width="2"/>""", 0, 0);
        c.Block(-50, -50, 48, 16, 60, Cream)
            .Walls(w => w.Glazing(6, 1, 5, 20).Awning(34, Green).Band(42, 12, Teal), w => w.Glazing(4, 1, 8, 20).Band(42, 12, Teal))
            .Cornice(Teal);
        // The two boxes stand on the roof, so their z is the 60 of the hall plus 5 for the
        // cornice.
        c.Block(-42, -40, -24, -24, 9, Stone, z: 65);
        c.Block(-42, -16, -24, 0, 9, Stone, z: 65);
        // The red entrance tower rises from the ground through the hall. It comes 12 further
        // forward, to y 28 instead of 16, and ends 20 higher, so it stands out on both counts.
        c.Block(4, -12, 48, 28, 80, Red).Walls(w => w.Glazing(3, 2, 32).Door(Glass, wide: 26, high: 24), w => w.Windows(3))
            .Cornice(Cream).Crown(Cart, 1.2f);
        c.Put(Person(Gold), 20, 46);
        c.Put(Bush, 48, 46);
    }

    private static void ShoppingCentre(IsoCanvas c)
    {
        Lot(c, Cream);
        // The last number of each Sign is a share of the wall's width, chosen to put the icon on
        // its poster. The upper front wall is 98 less an inset of 5 on each side, so 88 wide. The
        // gold poster has its middle at 10 + 14 = 24, about 0.27 of that, and the basket is at
        // 0.26.
        c.Block(-52, -52, 46, 40, 38, White).Walls(w => w.Glazing(6, 1, 4, 20).Awning(33, Violet)).Cornice(Teal)
            .Stack(5, 52, White).Walls(
                w => w.Glazing(6, 3).Panel(10, 6, 28, 42, Gold).Sign(Basket, 16, 0.6f, 0.26f),
                w => w.Glazing(6, 3).Panel(48, 6, 28, 42, Pink).Sign(Star, 16, 0.6f, 0.72f))
            .Cornice(Teal, Lawn).Stack(20, 42, Violet).Walls(w => w.Glazing(4, 2, glass: Lamp)).Cornice(Gold).Crown(Bags, 1.4f);
        c.Drum(36, 32, 25, 96, Teal).Panes(3, 0, 24, Lamp, 0.8f).Panes(5, 34, 24, Glass, 0.9f).Panes(5, 64, 24, Glass, 0.9f)
            .Stack(27, 4, Gold).Dome(24, Glass, isRibbed: true);
        c.Put(Balloons, -48, 52);
        c.Put(Person(Red), 0, 52);
    }

    private static void CoffeeKiosk(IsoCanvas c)
    {
        Lot(c, Lawn);
        c.Floor(-44, -44, 44, 46, Sand, ink: 0);
        c.Drum(-10, -10, 38, 38, Wood).Panes(5, 15, 17, Lamp, 0.8f).Band(10, 5, Cocoa).Stack(46, 5, Pine).Stack(32, 5, Cream)
            .Crown(Cup, 1.1f, -4);
        Scatter(c, Parasol, 1, 38, -22, -20, 42);
        c.Put(Person(Violet), 28, 24);
    }

    private static void Cafe(IsoCanvas c)
    {
        Lot(c, Sand);
        c.Block(-48, -48, 26, 16, 74, Brick)
            .Walls(
                w => w.Glazing(3, 1, 5, 20, 5, 42, Lamp).Door(Cocoa, 0.8f, high: 25).Awning(35, Pine).Windows(1, 38, areArched: true),
                w => w.Glazing(4, 1, 5, 20, glass: Lamp).Awning(35, Pine).Windows(1, 38, areArched: true))
            .Stack(-2, 4, Cream).Hip(18, 12, Cocoa, eave: 1).Crown(Cup, 1.3f, -4);
        Scatter(c, Parasol, 1, 46, -28, -28, 44, 44, 14, 16, 46);
    }

    private static void CoffeeTower(IsoCanvas c)
    {
        Lot(c, Sand);
        c.Block(-50, -50, 42, 38, 38, Brick).Walls(w => w.Glazing(6, 1, 4, 20, glass: Lamp).Awning(33, Pine)).Cornice(Cream, Wood.Light);
        // The cup stands on the terrace, at 38 for the ground floor plus 5 for its cornice. The
        // parasols below use the same 43. The two last tiers are the lid: a rim wider than the
        // cup, then a narrower top.
        IsoDrum lid = c.Drum(-8, -10, 50, 112, Cream, z: 43).Panes(7, 8, 18, Glass).Band(34, 44, Wood).Panes(7, 86, 18, Glass)
            .Stack(57, 8, Cocoa).Stack(44, 10, Cocoa);
        lid.Crown(
            """<path d="M-14-2q-9-9 0-16t0-16M2-4q-9-9 0-18t0-18M18-2q-9-9 0-16t0-16" fill="none" stroke="#FFF" stroke-width="6"/>""");
        // The red disc goes on before the small cup, since it is the background of the badge on
        // the front of the tower.
        c.Put("""<circle cy="-20" r="23" fill="#EF5350"/>""", -8, -10, 54);
        c.Put(Cup, -8, -10, 60, 0.7f);
        c.Put(Parasol, -40, 30, 43, 0.8f);
        c.Put(Parasol, 34, -40, 43, 0.8f);
        c.Put(Parasol, 32, 28, 43, 0.8f);
        c.Put(Bush, 50, 48);
    }

    private static void Bakery(IsoCanvas c)
    {
        Garden(c, 8);
        c.Block(-36, -36, 24, 22, 38, Sand)
            .Walls(
                w => w.Glazing(2, 1, 7, 16, 5, 26, Lamp).Door(Cocoa, 0.75f, high: 23).Awning(33, Orange),
                w => w.Windows(1, 6, areArched: true))
            .Gable(30, Brick);
        // The chimney starts at z 50, above the 38 high walls, so that it comes out of the sloping
        // roof.
        c.Block(6, -28, 16, -18, 22, Stone, z: 50);
        c.Put(Loaf, -6, 20, 50, 1.1f);
        c.Block(-40, 36, -18, 46, 8, Wood).Crown(Loaf, 0.5f, -2);
        c.Put(Tree, 42, -24);
    }

    private static void CakeShop(IsoCanvas c)
    {
        Garden(c, 0, Pink.Light);
        c.Block(-44, -44, 38, 26, 72, Pink)
            .Walls(
                w => w.Glazing(6, 1, 5, 20, glass: Lamp).Door(White, high: 25).Awning(35, Red).Windows(1, 38, White, areArched: true),
                w => w.Glazing(4, 1, 5, 20, glass: Lamp).Awning(35, Red).Windows(1, 38, White, areArched: true))
            .Cornice(Cocoa, Cream).Drum(40, 8, White).Crown(Cupcake, 1.6f, -6);
        Scatter(c, Bush, 1, -36, 46, 26, 46, 48, 20, 48, -30);
    }

    private static void CakeCastle(IsoCanvas c)
    {
        Lot(c, Pink.Light);
        // The turrets stand at the left and right, slightly behind the centre, and are drawn
        // before the cake so that its tiers come in front of them.
        Turret(38, -42);
        Turret(-42, 38);
        // The tiers are 52, 46 and 42 high, so the top of the cake is at 140, where the two side
        // candles stand. The variable holds the uppermost tier, so that the large middle candle
        // can follow them.
        IsoDrum top = c.Drum(0, 0, 74, 52, Cocoa).Panes(9, 8, 22, Lamp, 0.5f).Panes(1, 0, 32, Pink, 0.12f).Icing(Cream)
            .Stack(56, 46, Pink).Panes(7, 8, 20, Lamp, 0.5f).Icing(White)
            .Stack(38, 42, Lamp).Panes(5, 7, 18, Glass, 0.5f).Icing(Red.Light);
        c.Put(Candle, -14, 8, 140, 1.1f);
        c.Put(Candle, 8, -14, 140, 1.1f);
        top.Crown(Candle, 1.6f, -6);
        // The berries lie on a quarter circle about 46 from the centre, on the side that faces the
        // viewer, where the first tier juts out beyond the second. Their z of 51 sits just under
        // that tier's top at 52.
        foreach (Vector2 berry in new Vector2[] { new(0, 46), new(24, 40), new(40, 24), new(46, 0) })
        {
            c.Put("""<path d="M0-13q8 6 6 12-6 4-12 0-2-6 6-12Z" fill="#EF5350"/>""", berry.X, berry.Y, 51);
        }

        // The stripes are 8 high and start at 20, 40 and 60, which leaves white gaps of 12 between
        // them on the 84 high shaft.
        void Turret(float x, float y) =>
            c.Drum(x, y, 17, 84, White).Band(20, 8, Red).Band(40, 8, Red).Band(60, 8, Red).Stack(21, 3, Cream).Cone(36, Pink, White)
                .Crown(Flag(Gold), 0.8f);
    }

    private static void Florist(IsoCanvas c)
    {
        Garden(c, -6);
        c.Block(-38, -38, 16, 12, 36, Mint).Walls(w => w.Glazing(4, 1, 6, 16).Awning(32, Pink), w => w.Windows(1, 6))
            .Hip(16, 17, Teal).Crown(Flower, 1.2f, -2);
        FlowerBed(c, 30, -36, Gold);
        FlowerBed(c, -42, 30, Red);
        FlowerBed(c, 30, -4, Violet);
        FlowerBed(c, 16, 30, Pink);
    }

    private static void Greenhouse(IsoCanvas c)
    {
        Garden(c, -14);
        c.Block(-46, -48, 18, 22, 54, Mint)
            .Walls(w => w.Glazing(5, 3, glass: Mint).Sign(Bush, 5, 1, 0.2f).Sign(Palm, 4, 0.8f, 0.8f).Door(Teal))
            .Gable(36, Glass, eave: 2);
        c.Block(18, -42, 48, 14, 30, White).Walls(w => w.Glazing(3, 2, glass: Mint)).Hip(12, 14, Glass, eave: 1);
        // The large flower is set at z 64, above the 54 high wall, so that it decorates the gable
        // at the front.
        c.Put(Flower, -14, 22, 64, 1.3f);
        FlowerBed(c, -50, 34, Gold);
        FlowerBed(c, 4, 34, Red);
        FlowerBed(c, 30, 32, Violet);
    }

    private static void BotanicalGarden(IsoCanvas c)
    {
        Lot(c, Lawn);
        c.Disc(new(8, 8, 0), 64, Cream, ink: 0);
        // After the dome the chain goes on with a small lantern of radius 16, so the flower crowns
        // that and not the glass.
        c.Drum(-10, -10, 62, 62, White).Panes(9, 5, 52, Mint, 0.8f).Stack(66, 5, Teal).Dome(70, Mint, isRibbed: true)
            .Stack(16, 14, White).Panes(4, 2, 9, Glass).Stack(19, 3, Teal).Crown(Flower, 1.4f);
        c.Drum(34, -34, 28, 36, White).Panes(5, 4, 28, Mint, 0.8f).Stack(30, 4, Teal).Dome(32, Glass, isRibbed: true);
        c.Drum(-34, 34, 28, 36, White).Panes(5, 4, 28, Mint, 0.8f).Stack(30, 4, Teal).Dome(32, Glass, isRibbed: true);
        Scatter(c, Palm, 1.2f, 44, 2, 2, 44);
        Fountain(c, 38, 38);
    }

    /// <summary>
    /// Draws a wooden box of 20 by 16 with its lowest corner at x and y, and four flowers in the
    /// given colour. The box is 5 high, and the green floor lies on top of it, inset by 2 so that a
    /// wooden edge stays visible.
    /// </summary>
    private static void FlowerBed(IsoCanvas c, float x, float y, IsoPaint bloom)
    {
        c.Block(x, y, x + 20, y + 16, 5, Wood, ink: IsoCanvas.Fine);
        string flower = $"""<circle r="4.5" fill="{bloom}" stroke-width="1.5"/><circle r="1.5" fill="#FFF" stroke="none"/>""";
        c.Floor(x + 2, y + 2, x + 18, y + 14, Pine, z: 5, ink: 0);
        // The remainder picks the column and the quotient the row, so flower 3 goes to x + 15 and
        // y + 12. The flowers are 4 above the green, at z 9.
        for (int i = 0; i < 4; i++)
        {
            c.Put(flower, x + 5 + (i % 2 * 10), y + 4 + (i / 2 * 8), 9);
        }
    }

    private static void NoodleBar(IsoCanvas c)
    {
        Lot(c, Stone);
        c.Put(Blossom, 38, -38);
        IsoBlock bar = c.Block(-36, -30, 22, 16, 38, Wood).Walls(w => w.Glazing(3, 1, 12, 18, glass: Lamp));
        c.Block(-36, 16, 22, 24, 12, Cocoa);
        bar.Pagoda(20, 14, Navy).Crown(Noodles, 1.1f, -2);
        // The lantern is hung on the kept wall once the counter and the roof are in place, since
        // both are near it.
        bar.Front.Hang(Lantern, 18);
        // The stools stand at x -26, -6 and 14, in front of the counter, which ends at y 24.
        for (int stool = 0; stool < 3; stool++)
        {
            c.Drum(-26 + (stool * 20), 38, 6, 7, Red);
        }
    }

    private static void Restaurant(IsoCanvas c)
    {
        Garden(c, -4, Stone);
        IsoBlock hall = c.Block(-44, -44, 36, 28, 42, Cream).Walls(w => w.Pillars(5, Red, Lamp));
        hall.Pagoda(16, 12, Pine).Stack(0, 32, Cream).Walls(w => w.Pillars(4, Red, Lamp)).Pagoda(22, 15, Pine).Crown(Noodles, 1.2f, -2);
        // The variable still means the ground floor, not the upper one that the chain ended with,
        // so the lanterns hang there, after both roofs are placed.
        hall.Walls(w => w.Hang(Lantern, 20));
        Scatter(c, Bush, 1, -34, 48, 26, 48, 48, -10);
    }

    private static void BanquetPagoda(IsoCanvas c)
    {
        Lot(c, Stone);
        // Stack returns the red storey and not the white base, so hall is the piece that carries
        // the first roof and, at the end, the lanterns.
        IsoBlock hall = c.Block(-50, -50, 50, 50, 6, White).Stack(8, 42, Red).Walls(w => w.Pillars(6, Red, Lamp));
        IsoBlock roof = hall.Pagoda(14, 8, Gold);
        // Each round builds on the roof of the one before, so roof has to be reassigned. The
        // storeys have 5, 4 and 3 pillars as they get narrower, and the last roof rises 14 instead
        // of 7 to form the peak.
        for (int storey = 0; storey < 3; storey++)
        {
            roof = roof.Stack(0, 30, Red).Walls(w => w.Pillars(5 - storey, Red, Lamp)).Pagoda(14, storey == 2 ? 14 : 7, Gold);
        }

        roof.Crown(Noodles, 1.1f, -2);
        hall.Walls(w => w.Hang(Lantern, 18, 1.2f));
    }
}
