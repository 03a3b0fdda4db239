/*
 * Composes the moving parts of ten factory pictures, one method to a factory. FactoryAnimations
 * calls each method once for every frame of the loop, with a fresh FactoryFrame, so nothing
 * carries over and a position must follow from the frame's index alone. Parts are painted in the
 * order they are put, the later over the earlier.
 */
namespace Haokui.Tools;

/// <summary>What moves at each company on Earth, in the order of the factory table.</summary>
internal static class EarthFactoryLoops
{
    /// <summary>
    /// The place in this list becomes the number in the file name, PigFarm being 1, so a new order
    /// would give factories each other's loops.
    /// </summary>
    public static IReadOnlyList<Action<FactoryFrame>> All { get; } =
        [PigFarm, MeatPlant, PizzaShop, MilkTeaShop, ClothingFactory, SneakerFactory, PetShop, PhoneFactory, Jeweller, OilCompany];

    private static void PigFarm(FactoryFrame frame)
    {
        var stride = frame.Index % 2 == 0 ? 24 : -18;
        var y = 121 - frame.Index % 2 * 2;
        // Four pigs, since 255 / 66 rounds up. They start at -40 and end past 215, both outside
        // the frame, so the jump at the loop's end goes unseen.
        foreach (var x in frame.Procession(-40, 215, gap: 66))
        {
            frame.Put("trotter", x - 8, y + 8, stride);
            frame.Put("trotter", x + 7, y + 8, -stride);
            frame.Put("pig", x, y, 3 * frame.Wave());
        }
    }

    private static void MeatPlant(FactoryFrame frame)
    {
        frame.Stream("smoke", (145, 13), (176, 0), count: 2, size: 1.3);
        // The hams start left of the opening at 74 and leave beyond its right edge at 157, so the
        // clipping hides where the row begins and ends.
        frame.Through(74, 82, 83, 35, () =>
        {
            foreach (var x in frame.Procession(60, 170, gap: 27))
            {
                frame.Put("ham", x, 86, 8 * frame.Wave());
            }
        });
    }

    private static void PizzaShop(FactoryFrame frame)
    {
        frame.Stream("smoke", (28, 21), (14, 0), count: 2);
        frame.Put("flame", 55, 116, 10 * frame.Wave(), 0.65 + 0.1 * frame.Wave(0.25));
        frame.Put("chef", 160, 138 - 3 * frame.Hop());
        // Shares its hop with the chef: in frame 3 the pizza peaks at 38 as the chef is 3 up.
        frame.Put("pizza", 160, 80 - 42 * frame.Hop(), 24 * frame.Wave());
    }

    private static void MilkTeaShop(FactoryFrame frame)
    {
        frame.Stream("pearl", (86, 76), (87, 50), count: 2, size: 1.2);
        frame.Stream("pearl", (108, 72), (114, 52), count: 1);
        frame.Stream("heart", (112, 12), (166, 22), count: 2, size: 1.2, lift: 10);
        frame.Stream("heart", (26, 84), (16, 30), count: 2);
        frame.Put("barista", 62, 108 + frame.Index % 2);
        frame.Put("cup", 81, 109 - frame.Index % 2 * 4, 25 * frame.Wave());
    }

    private static void ClothingFactory(FactoryFrame frame)
    {
        frame.Put("needle", 55, 41 + frame.Index % 2 * 6);
        // Moves a quarter turn a loop, in steps of 15 degrees, so it runs on smoothly if the wheel
        // looks the same after each quarter.
        frame.Put("handwheel", 127, 31, 90 * frame.Phase());
        frame.Put("clothesline", 124, 106);
        string[] washing = ["shirt", "jeans", "dress"];
        for (var i = 0; i < washing.Length; i++)
        {
            // The 5.0 keeps the division from being a whole-number one, which would give each
            // piece a lead of 0 and swing them together.
            frame.Put(washing[i], 94 + 30 * i, 106, 15 * frame.Wave(i / 5.0));
        }
    }

    private static void SneakerFactory(FactoryFrame frame)
    {
        frame.Stream("smoke", (36, 50), (-4, 40), count: 2, size: 0.9);
        frame.Through(22, 92, 135, 32, () =>
        {
            foreach (var x in frame.Procession(4, 175, gap: 39))
            {
                frame.Put("sneaker", x, 121);
            }
        });
    }

    private static void PetShop(FactoryFrame frame)
    {
        frame.Put("fish", 47 + 3 * frame.Wave(), 102 + 2 * frame.Wave(0.25));
        var y = 124 - 18 * frame.Hop();
        frame.Put("tail", 123, y - 2, frame.Index % 2 * 40 - 20);
        frame.Put("dog", 135, y, -16 * frame.Wave());
        // Half a loop apart from the dog: the ball is at its top when the dog is on the ground,
        // and lowest when the dog is highest.
        frame.Put("ball", 165, 84 - 44 * frame.Hop(0.5), 360 * frame.Phase());
    }

    private static void PhoneFactory(FactoryFrame frame)
    {
        frame.Broadcast(140, 27, direction: 0);
        // Shows 0, 1, 2, 3, 3 and 3 bars over the six frames, then starts empty again.
        for (var bar = 1; bar <= Math.Min(frame.Index, 3); bar++)
        {
            frame.Put("charge", 46.5, 101.5 - 8.6 * bar);
        }

        frame.Through(88, 96, 71, 31, () =>
        {
            foreach (var x in frame.Procession(76, 170, gap: 24))
            {
                frame.Put("phone", x, 119);
            }

            frame.Put("arm", 128, 93, 28 * frame.Wave(), 0.85);
        });
        frame.Twinkle((124, 110));
    }

    private static void Jeweller(FactoryFrame frame)
    {
        foreach (var (x, side) in new[] { (24, -1), (156, 1) })
        {
            // The side mirrors the turn, so the two beams swing towards and away from each other.
            var turn = side * 20 * frame.Wave();
            frame.Put("beam", x, 62, turn, 1.4);
            frame.Put("spotlight", x, 64, turn);
        }

        frame.Twinkle((74, 10), (50, 96), (110, 24), (138, 96), (88, 34));
    }

    private static void OilCompany(FactoryFrame frame)
    {
        frame.Put("flame", 101.5, 32, 12 * frame.Wave(), 1 + frame.Index % 2 * 0.2);
        frame.Stream("oil", (38, 10), (6, 34), count: 2, lift: 22);
        frame.Stream("oil", (38, 10), (70, 34), count: 2, lift: 22);
        frame.Put("pump-rod", 128, 108 - 6 * frame.Wave());
        frame.Put("pump-stand", 152, 135);
        // Turns in step with the rod. A positive turn is clockwise and lifts the beam's left side,
        // where the rod hangs, just as the rod rises.
        frame.Put("pump-beam", 152, 101, 18 * frame.Wave());
    }
}
