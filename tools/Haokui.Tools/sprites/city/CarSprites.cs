/*
 * Draws each model in the table four times, once for each way a car can face. A car is described
 * along its own length, with the nose at the positive end, and the local Box turns that into
 * ground coordinates for the wanted heading and axis. Box also returns the two visible walls by
 * role, flank and end, so wheels, windows and signs are placed alike in all four views. Shadow,
 * hull and parts follow in that order because later drawing covers earlier.
 */
using static Haokui.Tools.IsoPaint;

namespace Haokui.Tools;

/// <summary>Eight vehicles, each seen in the four directions of the streets.</summary>
internal sealed class CarSprites : ISpriteFamily
{
    public const string Wheel = """<circle r="4" fill="#3A2540"/><circle r="1.6" fill="#E6E0EA" stroke="none"/>""";

    private const float HalfWidth = 7.5f;
    private const float Clearance = 3;
    private const float Deck = 10;
    private const float Outline = 1.8f;

    /// <summary>
    /// The keys end up in the sprite names. The parts of one car don't overlap, which lets them be
    /// sorted by one end alone.
    /// </summary>
    private static readonly Dictionary<string, Model> Models = new()
    {
        ["red"] = new(Red, 17, [new(-9, 5, 6, Red, Panes: 1)]),
        ["blue"] = new(Blue, 17, [new(-10, 7, 8, Blue, Panes: 2)]),
        ["cz"] = new(Gold, 17, [new(-10, 7, 7, Gold, Panes: 2, Beacon: White)]),
        ["green"] = new(Green, 19, [new(-18, 0, 4, Wood, Panes: 0), new(2, 14, 9, Green, Panes: 1)]),
        ["jiu"] = new(White, 19, [new(-19, 4, 11, White, Panes: 0, Beacon: Red, Sign: IsoProps.Cross), new(4, 14, 8, White, Panes: 1)]),
        ["xiao"] = new(Red, 22, [new(-22, 8, 7, Stone, Panes: 0, HasLadder: true), new(10, 22, 10, Red, Panes: 1, Beacon: Blue)]),
        ["yellow"] = new(Orange, 23, [new(-23, 23, 10, Gold, Panes: 5)]),
        ["zi"] = new(Violet, 13, [new(-13, 6, 8, Violet.Light, Panes: 2)]),
    };

    public IEnumerable<(string Path, string Svg)> Draw() => Models.SelectMany(model => new[]
    {
        // A sprite is named after the corner of the screen that the car comes from.
        ($"city/cars/car_{model.Key}_l_u", Draw(model.Value, heading: 1, isAlongX: true)),
        ($"city/cars/car_{model.Key}_r_d", Draw(model.Value, heading: -1, isAlongX: true)),
        ($"city/cars/car_{model.Key}_r_u", Draw(model.Value, heading: 1, isAlongX: false)),
        ($"city/cars/car_{model.Key}_l_d", Draw(model.Value, heading: -1, isAlongX: false)),
    });

    private static string Draw(Model model, int heading, bool isAlongX)
    {
        var c = new IsoCanvas();
        float reach = model.HalfLength + 2;
        string shadow = IsoCanvas.Svg(
            $"""<rect x="{-reach}" y="-10" width="{2 * reach}" height="20" rx="6" fill="{Ink}" stroke="none"/>""");
        c.Lay($"""<g opacity=".25" transform="rotate({(isAlongX ? 0 : 90)})">{shadow}</g>""", 0, 0);
        (_, IsoWall flank, IsoWall end) = Box(-model.HalfLength, model.HalfLength, HalfWidth, Clearance, Deck - Clearance, model.Paint);
        flank.Sign(Wheel, 0, 1, 0.22f).Sign(Wheel, 0, 1, 0.78f);
        // With a positive heading the nose is the end in view, so it shows headlamps; otherwise
        // the viewer sees the tail.
        IsoPaint lights = heading > 0 ? Lamp.Light : Red.Light;
        end.Panel(1.5f, 2.5f, 3.5f, 3, lights, ink: 0).Panel(10, 2.5f, 3.5f, 3, lights, ink: 0);
        // The far part comes first. For jiu the load at -19 leads when the heading is 1; at -1 the
        // keys are 19 and -4, so the cabin leads.
        foreach (Part part in model.Parts.OrderBy(part => part.From * heading))
        {
            (IsoBlock block, flank, end) = Box(part.From, part.To, HalfWidth - 0.5f, Deck, part.Height, part.Paint);
            // Windows share the length less 2: for yellow (46 - 2) / 5 = 8.8 each, of which 6.8 is
            // glass. Max avoids dividing by zero for a part without panes.
            float pane = (part.To - part.From - 2) / Math.Max(part.Panes, 1);
            for (int i = 0; i < part.Panes; i++)
            {
                flank.Panel(2 + (i * pane), 1, pane - 2, part.Height - 3, Glass, ink: 0.8f);
            }

            if (part.Panes > 0)
            {
                end.Panel(1.5f, 1, 11, part.Height - 3, Glass, ink: 0.8f);
            }

            if (part.Sign is { } sign)
            {
                flank.Sign(sign, 0, 0.3f);
            }

            if (part.Beacon is { } beacon)
            {
                block.Crown($"""<rect x="-3.5" y="-4" width="7" height="5" rx="2" fill="{beacon}" stroke-width="1.2"/>""");
            }

            if (part.HasLadder)
            {
                // For xiao the boxes start at -20, -15, -10, -5 and 0. Height 0 makes each a flat
                // frame on top of the load.
                for (float rung = part.From + 2; rung < part.To - 4; rung += 5)
                {
                    Box(rung, rung + 5, 3.5f, Deck + part.Height, 0, Gold);
                }
            }
        }

        return c.ToSprite(new Vector2(72, 72), new Vector2(36, 36), Outline);

        (IsoBlock Block, IsoWall Flank, IsoWall End) Box(float from, float to, float half, float z, float height, IsoPaint paint)
        {
            (float near, float far) = heading > 0 ? (to, from) : (-from, -to);
            // Near is the larger coordinate: a part from -9 to 5 stays so when the heading is 1
            // and spans -5 to 9 when it is -1. Block needs the smaller corner first.
            IsoBlock block = isAlongX
                ? c.Block(far, -half, near, half, height, paint, z)
                : c.Block(-half, far, half, near, height, paint, z);
            return isAlongX ? (block, block.Front, block.Side) : (block, block.Side, block.Front);
        }
    }

    private sealed record Model(IsoPaint Paint, float HalfLength, Part[] Parts);

    /// <summary>A cabin or a load on the deck. It is measured from the car's middle towards its nose.</summary>
    private sealed record Part(
        float From, float To, float Height, IsoPaint Paint, int Panes,
        IsoPaint? Beacon = null, string? Sign = null, bool HasLadder = false);
}
