/*
 * Draws the moving parts of ten factory scenes, one frame at a time. A caller takes a loop from
 * All by position and invokes it with a FactoryFrame, on which the loop places its sprites. The
 * loops keep no state between calls: a position, angle or size that changes is worked out afresh
 * from the frame's Index, Phase, Wave or Hop. CrystalMine and Spaceport look up six-entry tables
 * with frame.Index, so the index must lie between 0 and 5 or they throw.
 */
namespace Haokui.Tools;

/// <summary>What moves at each company on Mars, in the order of the factory table.</summary>
internal static class MarsFactoryLoops
{
    /// <summary>
    /// The position in this list is the sole link between a loop and its company, since no name or
    /// id is stored with it. Swapping two entries would give two companies each other's animation
    /// without an error.
    /// </summary>
    public static IReadOnlyList<Action<FactoryFrame>> All { get; } =
        [PotatoFactory, OxygenFactory, IceMine, SolarFarm, RoverWorks, RobotFactory, DomeHotel, SatelliteFactory, CrystalMine, Spaceport];

    private static void PotatoFactory(FactoryFrame frame)
    {
        // The four x values are where the water ends up, while the source at (74, 62) is shared,
        // so the streams fan out from one point.
        foreach (var x in new[] { 36, 60, 88, 112 })
        {
            frame.Stream("water", (74, 62), (x, 94), count: 2, lift: 6);
        }

        frame.Stream("potato", (116, 76), (160, 104), count: 2, size: 1.2, lift: 44);
    }

    private static void OxygenFactory(FactoryFrame frame)
    {
        // The angle grows in proportion to the phase: a phase of 0.5 turns the fan by 60 degrees.
        frame.Put("fan", 106, 103, 120 * frame.Phase());
        frame.Stream("bubble", (25, 32), (10, 0), count: 2);
        frame.Stream("bubble", (66, 14), (112, 4), count: 2, size: 1.1);
        frame.Stream("bubble", (172, 74), (182, 22), count: 3, size: 0.8);
    }

    private static void IceMine(FactoryFrame frame)
    {
        frame.Put("handwheel", 154, 30, 90 * frame.Phase(), 0.9);
        frame.Stream("snow", (24, -4), (4, 70), count: 3, size: 1.2);
        frame.Stream("snow", (116, -6), (98, 30), count: 2, size: 1.2);
        frame.Put("rails", 30, 138);
        frame.Put("rails", 150, 138);
        foreach (var x in frame.Procession(-36, 210, gap: 60))
        {
            // The remainder makes the carts rattle by one unit: y is 136 on even frames and 135 on
            // odd ones.
            frame.Put("ice-cart", x, 136 - frame.Index % 2);
        }
    }

    private static void SolarFarm(FactoryFrame frame)
    {
        frame.Put("sun", 90, 25, 36 * frame.Phase(), 1.08 + 0.05 * frame.Wave());
        frame.Stream("bolt", (66, 30), (30, 62), count: 2, size: 1.2);
        frame.Stream("bolt", (114, 30), (150, 62), count: 2, size: 1.2);
        // The charge builds up with the frame number and stops at four bars: frame 0 shows none,
        // frame 3 shows three, frames 4 and 5 show four. Bars stack upwards from y = 117 in steps
        // of 8.2, so the fourth sits at 92.4.
        for (var bar = 0; bar < Math.Min(frame.Index, 4); bar++)
        {
            frame.Put("charge", 89.5, 117 - 8.2 * bar, size: 0.95);
        }

        frame.Twinkle((26, 98), (156, 98));
    }

    private static void RoverWorks(FactoryFrame frame)
    {
        frame.Twinkle((60, 100), (104, 88));
        frame.Stream("dust", (118, 134), (60, 130), count: 3);
        // The body and the wheels both take their height from y, so a hop lifts the whole rover
        // together.
        var y = 128 - 9 * frame.Hop();
        var tilt = -9 * frame.Wave();
        frame.Put("rover", 150, y, tilt);
        // The wheels are separate sprites, so they must follow the tilt of the body by hand. An
        // axle 17 to the right at a tilt of -9 degrees moves by 17 * sin(-9°), about -2.7, and so
        // rises, while the left one sinks by as much and the middle one stays level. The sideways
        // shift is left out.
        foreach (var axle in new[] { -17, 0, 17 })
        {
            frame.Put("wheel", 150 + axle, y + 5 + axle * Math.Sin(double.DegreesToRadians(tilt)), 90 * frame.Phase());
        }
    }

    private static void RobotFactory(FactoryFrame frame)
    {
        frame.Put("pupil", 73 + 4 * frame.Wave(), 55);
        frame.Put("pupil", 107 + 4 * frame.Wave(), 55);
        frame.Twinkle((90, 11));
        foreach (var x in frame.Procession(-30, 205, gap: 48))
        {
            // The two legs take opposite angles from the same wave, so they swing apart and
            // together like a stride.
            frame.Put("robot-leg", x - 2, 130, 32 * frame.Wave());
            frame.Put("robot-leg", x + 2, 130, -32 * frame.Wave());
            // The absolute value makes the body rise on both halves of the wave, which gives one
            // bob for either leg's step.
            frame.Put("robot", x, 130 - Math.Abs(2 * frame.Wave()));
        }
    }

    private static void DomeHotel(FactoryFrame frame)
    {
        frame.Twinkle((66, 16), (90, 11), (114, 16));
        // The sideways drift and the lean use the same wave, so the saucer tilts furthest where it
        // has drifted furthest.
        frame.Put("saucer", 22 + 4 * frame.Wave(0.25), 24 + 5 * frame.Wave(), 8 * frame.Wave(0.25));
        frame.Put("tourist", 164, 68 + 9 * frame.Wave(0.5), 16 * frame.Wave(0.25));
    }

    private static void SatelliteFactory(FactoryFrame frame)
    {
        frame.Broadcast(70, 19, direction: 85);
        frame.Put("satellite", 150 + 4 * frame.Wave(0.25), 26 + 4 * frame.Wave(), 20 + 12 * frame.Wave(0.25));
        frame.Twinkle((120, 104), (146, 92));
    }

    private static void CrystalMine(FactoryFrame frame)
    {
        // The pickaxe angle in degrees for each frame. The miner's position and lean are fractions
        // of the same entry, so the body follows the tool.
        int[] swing = [-80, -60, -25, 10, 30, -20];
        frame.Twinkle((70, 16), (26, 48), (124, 40));
        // Dividing by 30.0 and 10.0 keeps the fractions that whole-number division would drop. On
        // frame 0 the swing of -80 puts the miner at about x = 157.3 with a lean of -8 degrees.
        frame.Put("miner", 160 + swing[frame.Index] / 30.0, 139, swing[frame.Index] / 10.0);
        frame.Put("pickaxe", 154, 121, swing[frame.Index]);
        frame.Stream("crystal", (126, 116), (96, 130), count: 1, size: 1.4, lift: 34);
        frame.Stream("crystal", (128, 112), (142, 66), count: 1, size: 1.2);
    }

    private static void Spaceport(FactoryFrame frame)
    {
        // The rocket gathers speed and has left the picture by the time the next one stands on the pad.
        int[] height = [0, 4, 16, 40, 78, 124];
        // Height is subtracted because y grows downwards: the rocket stands at 91 on frame 0 and
        // reaches -33 on frame 5.
        var y = 91 - height[frame.Index];
        // The flame hangs 26 below the rocket and moves with it, growing from 0.4 on frame 0 to
        // 1.9 on frame 5.
        frame.Put("flame", 152, y + 26, 180, 0.4 + 0.3 * frame.Index);
        frame.Put("rocket", 152, y);
        frame.Stream("smoke", (146, 120), (112, 124), count: 2, size: 1.5);
        frame.Stream("smoke", (158, 120), (186, 122), count: 2, size: 1.5);
        frame.Broadcast(33, 12, direction: -70);
    }
}
