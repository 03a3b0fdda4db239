/*
 * Turns a table of drawing methods into one SVG sprite per place and stage, each on a canvas of
 * its own. The helpers below the table lay the ground and the things that recur on it. They paint
 * straight onto the canvas, which sorts nothing, so a building has to lay its lot first and then
 * add things from back to front.
 */
using static Haokui.Tools.IsoPaint;
using static Haokui.Tools.IsoProps;

namespace Haokui.Tools;

/// <summary>The city's twelve places in their three stages. A lot reaches 56 ground units from its middle.</summary>
internal sealed partial class BuildingSprites : ISpriteFamily
{
    private const float Edge = 56;

    private static readonly Action<IsoCanvas>[][] Places =
    [
        [ConvenienceStore, Supermarket, ShoppingCentre],
        [CoffeeKiosk, Cafe, CoffeeTower],
        [Bakery, CakeShop, CakeCastle],
        [Florist, Greenhouse, BotanicalGarden],
        [NoodleBar, Restaurant, BanquetPagoda],
        [Bookshop, Library, University],
        [Clinic, Hospital, MedicalCentre],
        [Inn, Hotel, Resort],
        [BasketballCourt, SportsHall, Stadium],
        [Cinema, Theatre, OperaHouse],
        [Carousel, Circus, AmusementPark],
        [SavingsBank, Bank, FinanceTower],
    ];

    /// <summary>
    /// The row gives the last digits and the stage the hundreds: Bakery, place 2 at stage 0,
    /// becomes build_3 and CakeCastle build_203. Reordering the table therefore renames sprites.
    /// </summary>
    public IEnumerable<(string Path, string Svg)> Draw() => Places.SelectMany((stages, place) => stages.Select((draw, stage) =>
    {
        var canvas = new IsoCanvas();
        draw(canvas);
        return ($"city/buildings/build_{(stage * 100) + place + 1}", canvas.ToSprite(TownPlan.BuildingSize, TownPlan.BuildingFoot));
    }));

    private static void Lot(IsoCanvas c, IsoPaint ground)
    {
        c.Block(-Edge, -Edge, Edge, Edge, 3, ground.Shade, z: -3, ink: 2);
        c.Floor(-Edge, -Edge, Edge, Edge, ground, ink: 2);
    }

    /// <summary>A lawn with a path up to the front door, whose middle is at <paramref name="x"/>.</summary>
    private static void Garden(IsoCanvas c, float x, IsoPaint? path = null)
    {
        Lot(c, Lawn);
        c.Floor(x - 10, 0, x + 10, Edge - 1, path ?? Cream, ink: 0);
    }

    /// <summary>Stands the same thing on several points, given as x, y, x, y…</summary>
    private static void Scatter(IsoCanvas c, string drawing, float scale, params float[] points)
    {
        // Points come in pairs, so an odd count fails on the last one. They are drawn as listed,
        // so the far ones belong first.
        foreach (float[] point in points.Chunk(2))
        {
            c.Put(drawing, point[0], point[1], scale: scale);
        }
    }

    private static void Fountain(IsoCanvas c, float x, float y)
    {
        IsoDrum basin = c.Drum(x, y, 18, 5, Stone);
        // The water goes on after the drum, whose lid would hide it, and leaves a rim 5 wide.
        c.Disc(new(x, y, 5), 13, Water);
        basin.Crown(Spout, 0.8f);
    }

    private static void Pool(IsoCanvas c, float x0, float y0, float x1, float y1, float z = 0)
    {
        c.Floor(x0, y0, x1, y1, White, z);
        c.Floor(x0 + 3, y0 + 3, x1 - 3, y1 - 3, Water, z);
        c.Line(White, 2, new(x0 + 8, y0 + 9, z), new(x0 + 16, y0 + 9, z));
    }
}
