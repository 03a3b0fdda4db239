/*
 * Draws places of sport, shows and fairground rides, each by one method that puts its pieces on
 * the canvas it is given and returns nothing. A method lays the ground first, then stacks blocks
 * and drums, and adds people, flags and other props. The plot is centred on (0, 0) and reaches
 * about 54 each way, and z is the height above it. Pieces come broadly from back to front and from
 * the ground up, which matters in SVG, where later shapes cover earlier ones. Heights given as
 * plain numbers often repeat the sum of the storeys below, so a changed storey means changing them
 * too.
 */
using static Haokui.Tools.IsoPaint;
using static Haokui.Tools.IsoProps;

namespace Haokui.Tools;

// Positions 9 to 11.
internal sealed partial class BuildingSprites
{
    private static void BasketballCourt(IsoCanvas c)
    {
        Lot(c, Teal);
        // The stand has two steps, 16 high at the back and 8 in front. The spectators at y -42
        // stand on the lower one, which is why their z is 8.
        c.Block(-46, -54, 46, -44, 16, Blue);
        c.Block(-46, -44, 46, -34, 8, Gold);
        c.Put(Person(Red), -20, -42, 8);
        c.Put(Person(White), 16, -42, 8);
        c.Floor(-48, -24, 48, 44, Orange);
        // The lines are drawn around their own origin and laid at (0, 10), the middle of a floor
        // that runs from y -24 to 44. At 88 by 60 they leave a border of 4 on each side of the 96
        // by 68 floor.
        c.Lay("""
            <path d="M-44-30h88v60h-88ZM0-30v60M-44-20a22 20 0 0 1 0 40M44-20a22 20 0 0 0 0 40M0-9a9 9 0 1 0 .1 0" fill="none" stroke="#FFF"
             stroke-width="1.6"/>
            """, 0, 10);
        Hoop(-48, 6);
        c.Put(Person(Blue), -14, 18, scale: 1.2f);
        c.Put(Ball, -22, 12, 30, 0.4f);
        c.Put(Person(Violet), 16, 0, scale: 1.2f);
        Hoop(48, -6);

        // Post, board and ring share the line y = 10: the board spans y -4 to 24, so its middle is
        // 10 as well. That is also the middle of the court.
        void Hoop(float x, float reach)
        {
            c.Rod(Stone, 3, new(x, 10, 0), new(x, 10, 40));
            c.Block(x, -4, x + 1, 24, 20, White, z: 34, ink: 2).Side.Panel(9, 3, 10, 9, Red.Light);
            c.Disc(new(x + Math.Abs(reach), 10, 36), 7, Red);
        }
    }

    private static void SportsHall(IsoCanvas c)
    {
        Garden(c, 30);
        c.Drum(-4, -4, 70, 46, White).Panes(9, 0, 20, Glass, 0.75f).Band(26, 12, Blue).Stack(73, 5, Orange)
            .Dome(52, Orange.Light, isRibbed: true)
            .Crown(Ball, 1.1f, -12);
        c.Block(14, 28, 46, 48, 26, Blue).Walls(w => w.Door(Lamp, wide: 20), w => w.Windows(1)).Cornice(White).Crown(Flag(Red));
        c.Put(Tree, -46, 48);
    }

    private static void Stadium(IsoCanvas c)
    {
        Lot(c, Stone);
        Scatter(c, Floodlight, 1.8f, -50, -22, -22, -50);
        Scatter(c, Floodlight, 1.5f, -44, 42, 42, -44);
        c.Block(-54, -54, 54, 54, 8, Stone);
        // The tiers start at z 8 on the base and add 30, 20 and 16, so the rim is at 74. The red
        // disc and the lights below use that number, and the pitch lies 7 lower, at 67.
        c.Drum(0, 0, 78, 30, Red, z: 8).Panes(11, 0, 22, Lamp, 0.55f).Stack(86, 20, White).Panes(13, 5, 10, Glass, 0.8f).Stack(96, 16, Blue)
            .Band(6, 4, White);
        c.Disc(new(0, 0, 74), 86, Red);
        // Dashes of .1 with gaps of 8 break the two rings into rows of small lights.
        c.Put("""
            <g fill="none" stroke-width="4" stroke-dasharray=".1 8"><ellipse rx="79" ry="38" stroke="#FFE999"/>
            <ellipse cy="3" rx="71" ry="33" stroke="#FFF"/></g>
            """, 0, 0, 74);
        c.Disc(new(0, 0, 67), 64, Green);
        c.Put("""
            <path d="M-36-17h72l12 35h-96ZM0-17v35M-39-8h12l-3 17h-15M39-8H27l3 17h15M0-6a12 6 0 1 0 .1 0" fill="none" stroke="#FFF"
             stroke-width="1.6"/>
            """, 0, 0, 67);
        // The screen stands 12 above the rim, and the star is put 4 higher still so that it falls
        // on the screen.
        c.Put("""<rect x="-26" y="-34" width="52" height="34" rx="4" fill="#46569E"/>""", -32, -32, 86);
        c.Put(Star, -32, -32, 90, 0.7f);
    }

    private static void Cinema(IsoCanvas c)
    {
        Lot(c, Stone);
        c.Floor(-14, 10, 6, 55, Red, ink: 0);
        c.Block(-38, -38, 30, 16, 48, Violet)
            .Walls(
                w => w.Door(Lamp, wide: 20).Panel(5, 5, 13, 16, Teal).Panel(50, 5, 13, 16, Pink),
                w => w.Panel(8, 14, 38, 24, White).Sign(Star, 16, 0.5f))
            .Cornice(Navy).Crown(Camera, 1.1f);
        // The canopy begins at y 16, where the hall's front wall stands, and hangs at z 28 to
        // leave the entrance open below it.
        c.Block(-34, 16, 26, 24, 10, Red, z: 28).Front.Bulbs(5);
        c.Put(Popcorn, 40, 34);
    }

    private static void Theatre(IsoCanvas c)
    {
        Lot(c, Stone);
        c.Floor(-18, 10, 12, 55, Red, ink: 0);
        // The rear block is 100 high and the hall before it 70, so its top shows above the hall's
        // roof, and the bulbs at 92 stay in view.
        c.Block(-44, -50, 38, -14, 100, Red.Shade).Walls(w => w.Bulbs(92)).Cornice(Gold);
        IsoBlock hall = c.Block(-48, -14, 42, 28, 70, Red)
            .Walls(w => w.Windows(1, 36, Lamp, areArched: true), w => w.Windows(2, 0, Lamp, areArched: true));
        hall.Front.Door(Lamp, 0.25f, isArched: true).Door(Lamp, 0.5f, isArched: true).Door(Lamp, 0.75f, isArched: true);
        hall.Cornice(Gold, Cream).Crown(Masks, 1.6f, -2);
        c.Block(-40, 28, 34, 38, 9, Gold, z: 28).Front.Bulbs(4.5f);
        Scatter(c, StreetLamp, 1, -34, 50, 30, 50);
    }

    private static void OperaHouse(IsoCanvas c)
    {
        Lot(c, Cream);
        c.Floor(-14, 10, 14, 55, Red, ink: 0);
        // Up to the roof the storeys add 40, 4 and 40, and the cornice takes 5 more, which gives
        // the 89 at which the corner turrets start. The far corner at (-42, -42) has no turret.
        c.Block(-50, -50, 50, 34, 40, Cream).Walls(w => w.Windows(1, 0, Red, areArched: true)).Stack(-2, 4, Gold)
            .Stack(2, 40, White).Walls(w => w.Pillars(7, White, Violet), w => w.Pillars(6, White, Violet)).Cornice(Gold, Cream)
            .Drum(48, 26, White).Panes(9, 5, 16, Lamp).Stack(51, 4, Gold).Dome(54, Violet, isRibbed: true).Stack(11, 6, Gold)
            .Crown(Notes, 1.2f);
        c.Drum(-42, 26, 13, 12, White, z: 89).Dome(16, Gold);
        c.Drum(42, -42, 13, 12, White, z: 89).Dome(16, Gold);
        c.Drum(42, 26, 13, 12, White, z: 89).Dome(16, Gold);
        // The first lambda dresses the front wall and the second the side, so the empty one leaves
        // the porch's side plain.
        c.Block(-22, 34, 22, 46, 36, White).Walls(w => w.Pillars(4, Gold, Red), _ => { }).Gable(14, Gold);
    }

    private static void Carousel(IsoCanvas c)
    {
        Lot(c, Lawn);
        c.Disc(default, 72, Sand, ink: 0);
        c.Drum(0, 0, 52, 7, Pink).Stack(12, 46, Gold);
        // The horses stand to the left, right and front of the pole, none behind it, and are put
        // before the canopy at z 58 that goes over them.
        c.Put(Horse, -12, 24, 10, 1.2f);
        c.Put(Horse, 24, -12, 10, 1.2f);
        c.Put(Horse, 20, 22, 10, 1.2f);
        c.Drum(0, 0, 55, 8, Gold, z: 58).Panes(9, 2, 4, White, 0.3f).Cone(44, Teal, White).Crown(Flag(Red));
        c.Put(Balloons, -40, 48);
    }

    private static void Circus(IsoCanvas c)
    {
        Lot(c, Sand);
        c.Drum(-6, -6, 68, 42, White).Panes(9, 0, 42, Red, 0.5f).Panes(1, 0, 32, Navy, 0.14f).Stack(72, 7, Gold).Cone(70, Red, White);
        c.Drum(-6, -6, 22, 14, Blue, z: 98).Panes(5, 4, 6, Lamp, 0.4f).Stack(26, 3, Gold).Cone(28, Red, White).Crown(Flag(Gold), 1.1f);
        c.Drum(-30, 42, 16, 22, Blue).Panes(1, 8, 10, Lamp, 0.4f).Stack(19, 3, Gold).Cone(22, Blue, White).Crown(Star, 0.4f);
        c.Put(Balloons, 48, -14, scale: 1.2f);
    }

    private static void AmusementPark(IsoCanvas c)
    {
        Lot(c, Lawn);
        c.Disc(new(4, 4, 0), 68, Sand, ink: 0);
        c.Put(FerrisWheel(), -14, -14, scale: 1.2f);
        // The two booths have x and y swapped, (38, -30) and (-30, 38), so they flank the wheel at
        // the same depth.
        c.Drum(38, -30, 24, 22, White).Panes(5, 0, 22, Teal, 0.5f).Stack(27, 4, Gold).Cone(28, Teal, White).Crown(Flag(Red), 0.8f);
        c.Drum(-30, 38, 24, 22, White).Panes(5, 0, 22, Red, 0.5f).Stack(27, 4, Gold).Cone(28, Red, White).Crown(Flag(Gold), 0.8f);
        c.Put(Balloons, 44, 26);
        c.Put(Person(Violet), 24, 42);
    }
}
