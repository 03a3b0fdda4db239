/*
 * Draws bookshops and places of learning, medical buildings, lodgings and banks, in groups of
 * three that grow from a small house to a grand one. Each method lays the ground, then builds in
 * chains: a block or drum is dressed with Walls, and Stack, Cornice or a roof call goes on from
 * its top. Where a wall is needed again after the chain, the block is kept in a variable.
 * Ambulance is shared by the two larger medical buildings. Props with a fixed z rest on storeys
 * whose heights were added up by hand, so both must change together.
 */
using static Haokui.Tools.IsoPaint;
using static Haokui.Tools.IsoProps;

namespace Haokui.Tools;

// Positions 6 to 8, and 12.
internal sealed partial class BuildingSprites
{
    private static void Bookshop(IsoCanvas c)
    {
        Garden(c, 14);
        IsoBlock shop = c.Block(-36, -34, 28, 18, 42, Navy.Light)
            .Walls(
                w => w.Panel(5, 6, 34, 26, Cocoa).Door(Gold, 0.8f, high: 26, isArched: true),
                w => w.Windows(1, 6, Lamp, areArched: true));
        IsoPaint[] covers = [Red, Gold, Teal, White, Orange];
        // Ten books stand in two rows of five on the brown panel, which covers 5 to 39 across and
        // 6 to 32 up. Book 7 has column 2 and row 1, so it sits at 19 across and 19 up, and is 11
        // - 1 = 10 high. The colour index runs 0 3 1 2 0 in the lower row and 1 4 0 3 1 in the
        // upper, so no book matches its neighbour beside or above it.
        for (int book = 0; book < 10; book++)
        {
            shop.Front.Panel(7 + (book % 5 * 6), 7 + (book / 5 * 12), 6, 11 - (book % 3), covers[book * 3 % 7 % 5], ink: 1);
        }

        shop.Hip(14, 12, Brick).Crown(Book, 1.1f, -2);
        c.Put(Tree, 44, -20);
        c.Put(StreetLamp, -30, 44);
    }

    private static void Library(IsoCanvas c)
    {
        Garden(c, 0);
        c.Block(-50, -48, 48, 12, 60, Sand).Walls(w => w.Windows(2, areArched: true)).Cornice(Cream)
            .Drum(34, 16, Cream).Panes(7, 3, 10, Glass).Dome(34, Blue).Crown(Book, 1, -3);
        // The step is 4 high and reaches further out than the portico, which therefore starts at z
        // 4.
        c.Block(-30, 12, 28, 42, 4, Stone);
        c.Block(-26, 12, 24, 34, 42, White, z: 4).Walls(w => w.Pillars(4, White), w => w.Pillars(2, White)).Gable(16, Blue);
        Scatter(c, Fir, 0.9f, -44, 40, 44, 34);
    }

    private static void University(IsoCanvas c)
    {
        Garden(c, 6);
        c.Block(-52, -52, 50, -8, 76, Brick).Walls(w => w.Windows(3, glass: Lamp, areArched: true)).Hip(22, 18, Navy);
        c.Block(-52, -8, -18, 46, 54, Brick).Walls(w => w.Windows(2, glass: Lamp, pitch: 14, areArched: true)).Gable(22, Navy);
        // The tower stands in the corner between the two wings and is far taller, 126 against 76
        // and 54. Its clock storey has a negative inset, so it juts out by 3 over the shaft.
        c.Block(-14, -18, 26, 22, 126, Brick)
            .Walls(w => w.Windows(3, 34, Lamp, areArched: true).Band(32, 4, Cream).Door(Cocoa, wide: 20, high: 28, isArched: true))
            .Stack(-3, 38, Cream).Walls(w => w.Sign(Dial, 5, 0.8f)).Hip(44, 20, Navy).Crown(Mortarboard, 1.2f, -6);
        Fountain(c, 40, 40);
        c.Put(Tree, 46, 4);
    }

    private static void Clinic(IsoCanvas c)
    {
        Garden(c, -6);
        c.Block(-38, -34, 26, 18, 38, White)
            .Walls(w => w.Windows(1, 8).Band(0, 7, Teal).Door(Teal, wide: 24, high: 28), w => w.Windows(1, 8).Band(0, 7, Teal))
            .Cornice(Teal, Mint).Crown(Cross, 1.1f);
        Scatter(c, Bush, 1, -32, 36, 18, 36);
        c.Put(Tree, 44, -22);
    }

    private static void Hospital(IsoCanvas c)
    {
        Lot(c, Stone);
        c.Block(-50, -50, 16, 6, 96, White).Walls(w => w.Windows(4).Band(0, 4, Teal)).Cornice(Teal, Mint).Crown(Cross, 1.2f);
        // The lower wing adjoins the main block at x 16 and reaches less far back, so the two read
        // as separate buildings.
        c.Block(16, -46, 50, 6, 54, White).Walls(w => w.Windows(2, pitch: 14)).Cornice(Teal, Mint);
        c.Block(-42, 6, 2, 30, 28, Mint).Walls(w => w.Door(Glass, wide: 26, high: 21), w => w.Windows(1)).Cornice(Red, White);
        Ambulance(c, 16, 28);
    }

    private static void MedicalCentre(IsoCanvas c)
    {
        Lot(c, Stone);
        c.Block(-52, -52, 0, 10, 164, White).Walls(w => w.Glazing(4, 9, high: 126).Sign(Cross, 132, 0.8f)).Cornice(Teal, Mint)
            .Stack(14, 10, White).Crown(Flag(Teal));
        c.Block(0, -48, 52, 14, 104, White).Walls(w => w.Windows(5)).Cornice(Teal).Drum(42, 5, Navy);
        // The landing pad lies at 114: 104 for the wing, 5 for its cornice and 5 for the drum. Its
        // centre (26, -17) is the middle of the wing, which spans 0 to 52 and -48 to 14. The blue
        // disc is 4 smaller than the gold one, which leaves a gold ring.
        c.Disc(new(26, -17, 114), 32, Gold, ink: 0);
        c.Disc(new(26, -17, 114), 28, Navy.Light, ink: 0);
        c.Put(Helicopter, 26, -17, 113, 1.2f);
        c.Block(-50, 10, 4, 48, 46, Mint).Walls(w => w.Glazing(4, 2).Door(Teal, wide: 23, high: 23), w => w.Glazing(3, 2))
            .Cornice(Teal, Lawn)
            .Crown(Tree, 0.8f);
        Ambulance(c, 16, 32);
    }

    /// <summary>
    /// Draws an ambulance with its near left corner set by x and y, 32 long and 16 wide. The body
    /// floats at z 3 to make room for the wheels, which are signs at 0.2 and 0.8 of the front
    /// wall's length. The blue drum on the roof is the light.
    /// </summary>
    private static void Ambulance(IsoCanvas c, float x, float y) => c.Block(x, y, x + 32, y + 16, 17, White, z: 3, ink: 2)
        .Walls(w => w.Band(3, 3, Red).Panel(22, 8, 8, 7, Glass).Sign(Cross, 6, 0.3f, 0.3f).Sign(CarSprites.Wheel, 0, 1, 0.2f)
            .Sign(CarSprites.Wheel, 0, 1, 0.8f), w => w.Band(3, 3, Red).Panel(2, 8, 12, 7, Glass))
        .Drum(4, 3, Blue);

    private static void Inn(IsoCanvas c)
    {
        Garden(c, -10);
        c.Block(-36, -40, 16, 20, 50, Cream)
            .Walls(
                w => w.Band(24, 3, Cocoa).Windows(1, 26, Lamp).Door(Cocoa, isArched: true),
                w => w.Band(24, 3, Cocoa).Windows(2, glass: Lamp))
            .Gable(26, Red);
        c.Put(Fir, 42, -30);
        c.Put("""<path d="M0 0v-22" stroke-width="4"/>""", 38, 26);
        c.Put(Bed, 38, 26, 18, 0.9f);
        c.Put(Bush, -36, 40);
    }

    private static void Hotel(IsoCanvas c)
    {
        Garden(c, -8, Red);
        // The cream band covers the lowest 28 of both walls, and the windows start at 28, above
        // it. The ground floor is then free for the door and awning in front and the glazing at
        // the side.
        IsoBlock hotel = c.Block(-46, -46, 30, 18, 108, Lamp)
            .Walls(w => w.Band(0, 28, Cream).Windows(4, 28), w => w.Band(0, 28, Cream).Windows(4, 28).Glazing(4, 1, 6, 16));
        hotel.Front.Door(Glass, wide: 24).Awning(30, Red, margin: 16);
        hotel.Stack(-2, 4, White).Hip(18, 10, Red, eave: 1).Crown(Bed, 1.1f);
        Scatter(c, Palm, 1, 46, -24, -42, 44, 36, 42);
    }

    private static void Resort(IsoCanvas c)
    {
        Lot(c, Sand);
        c.Block(-52, -52, 8, -4, 156, White).Walls(Balconies(7)).Cornice(Gold).Stack(10, 18, Lamp).Walls(w => w.Windows(1, pitch: 10))
            .Cornice(Gold).Crown(Star, 0.9f);
        c.Block(8, -52, 52, -10, 112, White).Walls(Balconies(5)).Cornice(Gold, Lawn).Crown(Palm, 0.9f);
        c.Block(-52, -4, -12, 48, 68, White).Walls(Balconies(3)).Cornice(Gold, Sand).Crown(Parasol);
        Pool(c, -2, 2, 44, 48);
        c.Put(Palm, 50, -2);
        c.Put(Duck, 26, 26);
        c.Put(Parasol, 0, 52, scale: 0.8f);

        // Returns the dressing for a wall with the given number of storeys, each 22 high, with an
        // orange balcony band 3 above its floor. The count has to suit the height of the block: 7
        // storeys take 154 of 156, 5 take 110 of 112, and 3 take 66 of 68.
        static Action<IsoWall> Balconies(int storeys) => wall =>
        {
            wall.Windows(storeys, glass: Blue.Light, pitch: 13);
            for (int storey = 0; storey < storeys; storey++)
            {
                wall.Band(3 + (storey * 22), 5, Orange);
            }
        };
    }

    private static void SavingsBank(IsoCanvas c)
    {
        Garden(c, -4);
        c.Block(-36, -36, 28, 18, 42, Stone)
            .Walls(
                w => w.Band(32, 6, Gold).Door(Pine, wide: 20, high: 27, isArched: true).Panel(6, 8, 10, 14, Blue),
                w => w.Band(32, 6, Gold).Glazing(7, 1, 10, 16))
            .Cornice(Pine).Crown(PiggyBank, 1.2f, -2);
        Scatter(c, Bush, 1, 44, -20, -30, 40, 24, 40);
    }

    private static void Bank(IsoCanvas c)
    {
        Garden(c, -4, Red);
        // Two steps of 4, the 58 high hall, a beam of 8 and a gable of 32 reach 106, the height at
        // which the flag is planted. Its x of -4 is the middle of the block, which spans -50 to
        // 42.
        c.Block(-50, -50, 42, 40, 4, Stone).Stack(4, 4, Stone).Stack(4, 58, White).Walls(w => w.Pillars(5, White, Pine))
            .Stack(-3, 8, Lamp).Gable(32, Gold).Front.Sign(Coin, 10, 0.6f);
        c.Put(Flag(Red), -4, -36, 106, 1.2f);
        Scatter(c, StreetLamp, 1, -40, 50, 32, 50);
    }

    private static void FinanceTower(IsoCanvas c)
    {
        Lot(c, Cream);
        // Each Stack is inset from the storey below, by 14 and then twice by 10, so the tower
        // narrows in steps. The flags stand on the first terrace at 39, which is 34 for the base
        // and 5 for its cornice.
        c.Block(-48, -48, 44, 44, 34, White).Walls(w => w.Pillars(6, Gold)).Cornice(Gold, Lawn)
            .Stack(14, 84, Navy).Walls(w => w.Glazing(5, 6, glass: Blue)).Cornice(Gold)
            .Stack(10, 46, Navy).Walls(w => w.Glazing(4, 3, glass: Blue.Light)).Cornice(Gold)
            .Stack(10, 18, Gold).Walls(w => w.Glazing(3, 1, glass: Lamp)).Hip(12, 14, Gold, eave: 2).Crown(Coin, 1.2f, -2);
        c.Put(Flag(Red), -44, 40, 39);
        c.Put(Flag(Red), 40, -44, 39);
    }
}
