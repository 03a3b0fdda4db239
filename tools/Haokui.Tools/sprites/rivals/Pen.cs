/*
 * Builds SVG fragments as plain strings, from single shapes up to groups that shift, mirror, fade
 * or shade them. Shapes mostly leave their stroke unset and take it from the group around them,
 * which is how Flat and Fine change the outline of what they hold; Line sets its own colour and
 * width and so ignores both. Numbers that may hold a fraction are formatted with the invariant
 * culture, since a decimal comma would spoil the SVG.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using static System.FormattableString;

namespace Haokui.Tools;

/// <summary>The colours and strokes that portraits are drawn with. Every shape inherits the ink outline unless it is flat.</summary>
internal static class Pen
{
    /// <summary>
    /// A colour that reaches Shade, directly or through Solid or Puffs, must keep this form of #
    /// and six hex digits, because Shade reads the digits by position.
    /// </summary>
    public const string Ink = "#3A2540";
    public const string White = "#FFFFFF";
    public const string Cream = "#FFF6E0";
    public const string Gold = "#FFC93C";
    public const string Orange = "#FF9440";
    public const string Red = "#EF5350";
    public const string Pink = "#FF8FB8";
    public const string Purple = "#9B6BE8";
    public const string Navy = "#3F4C94";
    public const string Blue = "#4FA8F5";
    public const string Sky = "#A8E0FF";
    public const string Teal = "#35C2B4";
    public const string Green = "#5CCB5F";
    public const string Brown = "#A35C3C";
    public const string Steel = "#B9C4DA";
    public const string Silver = "#E6E3EE";
    public const string Black = "#52405E";

    public static string All(params string[] parts) => string.Join('\n', parts);

    public static string Shape(string path, string fill) => $"""<path d="{path}" fill="{fill}"/>""";

    /// <summary>
    /// The fill is none because an open path would otherwise be filled as if it were closed.
    /// </summary>
    public static string Line(string path, string color = Ink, double width = 3) =>
        Invariant($"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{width}"/>""");

    /// <summary>A thick line with an outline of its own: a stalk, a strap, a handle.</summary>
    public static string Tube(string path, string color, double width) => All(Line(path, Ink, width + 6), Line(path, color, width));

    public static string Dot(double x, double y, double radius, string fill) =>
        Invariant($"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{fill}"/>""");

    public static string Oval(double x, double y, double radiusX, double radiusY, string fill) =>
        Invariant($"""<ellipse cx="{x}" cy="{y}" rx="{radiusX}" ry="{radiusY}" fill="{fill}"/>""");

    public static string Slab(int x, int y, int width, int height, int corner, string fill) =>
        Invariant($"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{corner}" fill="{fill}"/>""");

    public static string Flat(params string[] parts) => $"""<g stroke="none">{string.Concat(parts)}</g>""";

    public static string Fine(params string[] parts) => $"""<g stroke-width="2">{string.Concat(parts)}</g>""";

    /// <summary>
    /// The opacity applies to the group as a whole, so overlapping parts do not show through one
    /// another.
    /// </summary>
    public static string Faint(double opacity, params string[] parts) =>
        Invariant($"""<g opacity="{opacity}">{string.Concat(parts)}</g>""");

    public static string Gleam(string path) => Faint(0.5, Line(path, White));

    /// <summary>Parts drawn on the left, and their mirror image on the right.</summary>
    public static string Both(params string[] parts) =>
        All(All(parts), $"""<g transform="matrix(-1 0 0 1 168 0)">{string.Concat(parts)}</g>""");

    public static string Moved(int x, int y, params string[] parts) => Invariant($"""<g transform="translate({x} {y})">{All(parts)}</g>""");

    /// <summary>
    /// Turns around (84, 80), on the portrait's middle line; positive degrees turn clockwise.
    /// </summary>
    public static string Tilted(int degrees, params string[] parts) =>
        Invariant($"""<g transform="rotate({degrees} 84 80)">{All(parts)}</g>""");

    /// <summary>A shape lit from the upper left, with a rim of shade on the other side.</summary>
    public static string Solid(string path, string fill)
    {
        // The id comes from the path, so it stays the same from run to run and different shapes in
        // one picture get their own clips. The s in front keeps it from starting with a digit,
        // which an XML id may not do.
        string id = "s" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)), 0, 3);
        // The shade fills the whole canvas but shows only inside the path; the lit copy, moved 7
        // left and 3 up, leaves a rim of it at the right and bottom. The outline comes last and
        // outside the clip, which would cut away its outer half.
        return All(
            $"""<clipPath id="{id}"><path d="{path}"/></clipPath>""",
            $"""<g clip-path="url(#{id})" stroke="none">{Slab(0, 0, 168, 184, 0, Shade(fill))}{Moved(-7, -3, Shape(path, fill))}</g>""",
            Shape(path, "none"));
    }

    /// <summary>Round puffs under one outline: curls, fur, clouds.</summary>
    public static string Puffs(string fill, params (int X, int Y, int Radius)[] puffs) => All(
        Flat([.. puffs.Select(puff => Dot(puff.X, puff.Y, puff.Radius + 3, Ink))]),
        Flat([.. puffs.Select(puff => Dot(puff.X, puff.Y, puff.Radius, Shade(fill)))]),
        Flat([.. puffs.Select(puff => Dot(puff.X - 1.5, puff.Y - 1.5, puff.Radius - 2.25, fill))]));

    /// <summary>
    /// The points reach 10 to either side of x, 9 above y and 10 below.
    /// </summary>
    public static string Star(int x, int y, string fill) =>
        Fine(Shape(Invariant($"M{x} {y - 9}l3 6 7 1-5 5 1 7-6-3-6 3 1-7-5-5 7-1Z"), fill));

    /// <summary>The colour in shadow, which is a little warmer as well as darker.</summary>
    public static string Shade(string color)
    {
        // The product is cut down to a whole number, and as each share is below 1 it always fits
        // two hex digits.
        int Channel(int at, double kept) => (int)(int.Parse(color.AsSpan(at, 2), NumberStyles.HexNumber,
            CultureInfo.InvariantCulture) * kept);
        // Gold, #FFC93C, becomes #E2A432: 255 × 0.89 gives 226, 201 × 0.82 gives 164 and 60 × 0.84
        // gives 50.
        return $"#{Channel(1, 0.89):X2}{Channel(3, 0.82):X2}{Channel(5, 0.84):X2}";
    }
}
