using System.Text;
using static System.FormattableString;

namespace Haokui.Tools;

/// <summary>
/// One frame of a factory's loop. Positions are those of the building's picture (180×140, y down, ground at 128), and a part
/// is placed by its own origin. Every motion here has the loop as its period, so the last frame leads into the first.
/// </summary>
internal sealed class FactoryFrame(int index)
{
    public const int PerLoop = 6;

    private const string RowShape = "M18 0H216L200 152H18Q0 152 0 134V18Q0 0 18 0Z";

    private readonly SortedSet<string> parts = new(StringComparer.Ordinal);
    private readonly StringBuilder body = new();
    private int windows;

    public int Index => index;

    /// <summary>How far the loop has run, from 0 up to 1, for something that is <paramref name="lead"/> loops ahead.</summary>
    public double Phase(double lead = 0) => ((double)index / PerLoop + lead) % 1;

    /// <summary>Swings between -1 and 1 once a loop.</summary>
    public double Wave(double lead = 0) => Math.Sin(Phase(lead) * Math.Tau);

    /// <summary>Rises from 0 to 1 and falls back once a loop, like a thrown ball.</summary>
    public double Hop(double lead = 0) => 4 * Phase(lead) * (1 - Phase(lead));

    public void Put(string part, double x, double y, double turn = 0, double size = 1, double opacity = 1)
    {
        parts.Add(part);
        var rotation = Rounded(turn) == 0 ? "" : Invariant($" rotate({Rounded(turn)})");
        var scale = size == 1 ? "" : Invariant($" scale({Rounded(size)})");
        var fade = opacity >= 1 ? "" : Invariant($" opacity=\"{Rounded(opacity)}\"");
        body.Append(Invariant($"<use href=\"#{part}\" transform=\"translate({Rounded(x)} {Rounded(y)}){rotation}{scale}\"{fade}/>\n"));
    }

    /// <summary>The x of each member of a file moving right; in one loop each takes the place of the one ahead.</summary>
    public IEnumerable<double> Procession(double from, double to, double gap) =>
        Enumerable.Range(0, (int)Math.Ceiling((to - from) / gap)).Select(place => from + (place + Phase()) * gap);

    /// <summary>
    /// A stream of parts that leave one point, swell on their way and fade at the other; a lift bends the way into an arc.
    /// </summary>
    public void Stream(string part, (double X, double Y) from, (double X, double Y) to, int count, double size = 1, double lift = 0)
    {
        foreach (var along in Procession(0, count, 1).Select(place => place / count))
        {
            Put(
                part,
                double.Lerp(from.X, to.X, along),
                double.Lerp(from.Y, to.Y, along) - lift * 4 * along * (1 - along),
                size: size * (0.55 + 0.6 * along),
                opacity: 4 * (1 - along));
        }
    }

    /// <summary>Radio waves that spread from a point; direction 0 is up.</summary>
    public void Broadcast(double x, double y, double direction)
    {
        foreach (var spread in Procession(0, 2, 1))
        {
            Put("signal", x, y, direction, 0.8 + 0.8 * spread, 2 - spread);
        }
    }

    /// <summary>Sparkles that flash one after another.</summary>
    public void Twinkle(params (double X, double Y)[] places)
    {
        for (var i = 0; i < places.Length; i++)
        {
            Put("sparkle", places[i].X, places[i].Y, size: 0.6 + 0.5 * Wave((double)i / places.Length));
        }
    }

    /// <summary>Shows what <paramref name="draw"/> puts only inside an opening of the building.</summary>
    public void Through(int x, int y, int width, int height, Action draw)
    {
        var id = $"window{++windows}";
        body.Append(Invariant($"<clipPath id=\"{id}\"><rect x=\"{x}\" y=\"{y}\" width=\"{width}\" height=\"{height}\"/></clipPath>\n"));
        body.Append(Invariant($"<g clip-path=\"url(#{id})\">\n"));
        draw();
        body.Append("</g>\n");
    }

    public string ToSvg() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="216" height="152" viewBox="0 0 216 152">
        <defs>
        <clipPath id="row"><path d="{RowShape}"/></clipPath>
        {string.Concat(parts.Select(Definition))}</defs>
        <g clip-path="url(#row)"><g transform="translate(14 8)">
        {body}</g></g>
        </svg>
        """;

    private static string Definition(string part) => $"<g id=\"{part}\">{SpriteParts.Read("factories", part)}</g>\n";

    // Adding zero turns a negative zero, which would print with its sign, into a plain one.
    private static double Rounded(double value) => Math.Round(value, 2) + 0.0;
}
