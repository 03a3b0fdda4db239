using System.Globalization;
using System.Text;

namespace Haokui.Tools;

/// <summary>
/// Writes SVG in 2:1 isometry: x runs down to the right, y down to the left, z up. Nothing is sorted, so draw from back to front.
/// </summary>
internal sealed class IsoCanvas
{
    /// <summary>The width of the ink around windows and other details.</summary>
    public const float Fine = 1.5f;

    private readonly StringBuilder body = new();

    public static Vector2 Project(Vector3 point) => new(point.X - point.Y, ((point.X + point.Y) / 2) - point.Z);

    /// <summary>Fills in a piece of SVG with its numbers rounded to a tenth.</summary>
    public static string Svg(FormattableString text) => string.Format(
        CultureInfo.InvariantCulture,
        text.Format,
        [.. text.GetArguments().Select(value => value switch
        {
            float number => Math.Round(number, 1) + 0d,
            Vector2 point => Svg($"{point.X} {point.Y}"),
            Vector3 point => Svg($"{Project(point)}"),
            _ => value,
        })]);

    public void Add(FormattableString element) => body.Append(Svg(element)).Append('\n');

    /// <summary>The finished picture, with the ground's zero at <paramref name="origin"/> from its upper left corner.</summary>
    public string ToSprite(Vector2 size, Vector2 origin, float ink = 2.5f) => Svg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="0 0 {size}">
        <g transform="translate({origin})" stroke="{IsoPaint.Ink}" stroke-width="{ink}" stroke-linejoin="round" stroke-linecap="round">
        {body}</g>
        </svg>
        """);

    /// <param name="ink">The outline's width: 0 for none, null for the picture's own.</param>
    public void Face(IsoPaint paint, float? ink, params Vector3[] corners) =>
        Add($"""<path d="M{Points(corners)}Z" fill="{paint}"{Stroke(ink)}/>""");

    public void Line(IsoPaint paint, float width, params Vector3[] points) =>
        Add($"""<path d="M{Points(points)}" fill="none" stroke="{paint}" stroke-width="{width}"/>""");

    /// <summary>A line with ink around it.</summary>
    public void Rod(IsoPaint paint, float width, params Vector3[] points)
    {
        Line(IsoPaint.Ink, width + (2 * Fine), points);
        Line(paint, width, points);
    }

    /// <summary>A level rectangle.</summary>
    public void Floor(float x0, float y0, float x1, float y1, IsoPaint paint, float z = 0, float? ink = Fine) =>
        Face(paint, ink, new(x0, y0, z), new(x1, y0, z), new(x1, y1, z), new(x0, y1, z));

    /// <summary>A level circle; the radius is as wide as it looks.</summary>
    public void Disc(Vector3 centre, float radius, IsoPaint paint, float? ink = Fine)
    {
        Vector2 at = Project(centre);
        Add($"""<ellipse cx="{at.X}" cy="{at.Y}" rx="{radius}" ry="{radius / 2}" fill="{paint}"{Stroke(ink)}/>""");
    }

    /// <summary>A box between two corners of the ground, <paramref name="height"/> high from <paramref name="z"/>.</summary>
    public IsoBlock Block(float x0, float y0, float x1, float y1, float height, IsoPaint paint, float z = 0, float? ink = null)
    {
        float top = z + height;
        Face(paint, ink, new(x0, y1, z), new(x1, y1, z), new(x1, y1, top), new(x0, y1, top));
        Face(paint.Shade, ink, new(x1, y1, z), new(x1, y0, z), new(x1, y0, top), new(x1, y1, top));
        Floor(x0, y0, x1, y1, paint.Light, top, ink);
        return new IsoBlock(this, new Vector3(x0, y0, z), new Vector3(x1, y1, top), paint);
    }

    public IsoDrum Drum(float x, float y, float radius, float height, IsoPaint paint, float z = 0) =>
        new IsoDrum(this, new Vector3(x, y, z), radius, height).Draw(paint);

    /// <summary>Stands a flat drawing, such as one of <see cref="IsoProps"/>, upright on a point.</summary>
    public void Put(string drawing, float x, float y, float z = 0, float scale = 1) => Add(
        $"""<g transform="translate({new Vector3(x, y, z)}) scale({scale})" stroke-width="{2.2f / scale}">{drawing}</g>""");

    /// <summary>Draws flat on the ground at height <paramref name="z"/>, in ground units.</summary>
    public void Lay(string drawing, float x, float y, float z = 0) =>
        Add($"""<g transform="matrix(1 .5 -1 .5 {new Vector3(x, y, z)})" stroke-width="1.2">{drawing}</g>""");

    private static string Points(Vector3[] points) => string.Join(' ', points.Select(point => Svg($"{point}")));

    private static string Stroke(float? ink) => ink switch
    {
        null => "",
        0 => " stroke=\"none\"",
        _ => Svg($" stroke-width=\"{ink}\""),
    };
}
