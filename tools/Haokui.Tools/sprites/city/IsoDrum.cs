/*
 * Paints an upright cylinder and what is fixed to it as SVG paths, built from points that Rim
 * finds on its outline. Draw must come first, as later calls paint over its wall and lid;
 * IsoCanvas.Drum sees to that. Band, Panes and Icing return the same drum for chaining, while
 * Stack, Dome and Cone return one that starts at the old top, so that the next call lands higher.
 */
namespace Haokui.Tools;

/// <summary>An upright cylinder that is ready for windows, a roof or another tier. Its radius is as wide as it looks.</summary>
internal sealed class IsoDrum(IsoCanvas canvas, Vector3 foot, float radius, float height)
{
    /// <summary>Where the shade begins. Angles run round the near side, from 0 at the left edge to 180 at the right.</summary>
    private const float ShadeAngle = 115;

    private Vector3 Top => foot + new Vector3(0, 0, height);

    /// <summary>
    /// An arc command without its end: the caller adds the sweep flag and the end point. From left
    /// to right, 0 follows the near rim; from right to left, 1 follows the near rim and 0 the far
    /// one.
    /// </summary>
    private string HalfCircle => IsoCanvas.Svg($"A{radius} {radius / 2} 0 0");

    public IsoDrum Draw(IsoPaint paint)
    {
        Band(0, height, paint, ink: 2.5f);
        canvas.Disc(Top, radius, paint.Light, ink: null);
        return this;
    }

    public IsoDrum Band(float v, float high, IsoPaint paint, float ink = IsoCanvas.Fine)
    {
        // Fill, shade and outline are separate, so that no ink runs along the line where the shade
        // begins.
        canvas.Add($"""<path d="{Strip(0, 180, v, high)}" fill="{paint}" stroke="none"/>""");
        canvas.Add($"""<path d="{Strip(ShadeAngle, 180, v, high)}" fill="{paint.Shade}" stroke="none"/>""");
        canvas.Add($"""<path d="{Strip(0, 180, v, high)}" fill="none" stroke-width="{ink}"/>""");
        return this;
    }

    /// <summary>Windows or stripes side by side, each filling the share <paramref name="fill"/> of its place.</summary>
    public IsoDrum Panes(int count, float v, float high, IsoPaint paint, float fill = 0.6f)
    {
        float step = 180f / count;
        for (int i = 0; i < count; i++)
        {
            // Six panes give steps of 30 and middles of 15, 45 and so on to 165; at fill 0.6 the
            // first runs from 6 to 24. The last two lie past 115 and are shaded.
            float middle = (i + 0.5f) * step;
            string pane = Strip(middle - (step * fill / 2), middle + (step * fill / 2), v, high);
            canvas.Add($"""<path d="{pane}" fill="{(middle > ShadeAngle ? paint.Shade : paint)}" stroke-width="1.5"/>""");
        }

        return this;
    }

    /// <summary>Cream that drips from the rim.</summary>
    public IsoDrum Icing(IsoPaint paint)
    {
        // A radius of 40 gives 5 drips of 36 degrees each; below 7 there are none. The path
        // returns along the far rim, so the icing covers the lid too.
        int drips = (int)(radius / 7);
        string hem = string.Concat(Enumerable.Range(0, drips).Select(i =>
        {
            (float from, float to, float low) = (180f * i / drips, 180f * (i + 1) / drips, height - (i % 2 == 0 ? 14 : 9));
            return IsoCanvas.Svg($"C{Rim(from, low)} {Rim(to, low)} {Rim(to, height - 2)}");
        }));
        canvas.Add($"""<path d="M{Rim(0, height)}{hem}L{Rim(180, height)}{HalfCircle} 0 {Rim(0, height)}Z" fill="{paint}"/>""");
        return this;
    }

    public IsoDrum Stack(float nextRadius, float high, IsoPaint paint) => canvas.Drum(foot.X, foot.Y, nextRadius, high, paint, Top.Z);

    public IsoDrum Dome(float rise, IsoPaint paint, bool isRibbed = false)
    {
        Vector2 peak = IsoCanvas.Project(Top) - new Vector2(0, rise);
        string shell = IsoCanvas.Svg($"M{Rim(0, height)}A{radius} {rise} 0 0 1 {Rim(180, height)}{HalfCircle} 1 {Rim(0, height)}Z");
        // Runs from the peak down the right edge and back along the near rim to the shade angle,
        // from where Rib leads up to the peak again.
        string shade = IsoCanvas.Svg($"M{peak}A{radius} {rise} 0 0 1 {Rim(180, height)}{HalfCircle} 1 {Rim(ShadeAngle, height)}");
        Vector2 glint = peak + new Vector2(-radius * 0.7f, rise * 0.65f);
        canvas.Add($"""<path d="{shell}" fill="{paint}" stroke="none"/>""");
        canvas.Add($"""<path d="{shade}{Rib(ShadeAngle)}Z" fill="{paint.Shade}" stroke="none"/>""");
        canvas.Add($"""<path d="M{glint}q{radius * 0.1f} {-rise * 0.3f} {radius * 0.35f} {-rise * 0.42f}" fill="none" stroke="#FFF"/>""");
        if (isRibbed)
        {
            string ribs = string.Concat(Enumerable.Range(1, 5).Select(i => IsoCanvas.Svg($"M{Rim(i * 30, height)}{Rib(i * 30)}")));
            string hoop = IsoCanvas.Svg($"m{-radius * 0.86f} {rise / 2}a{radius * 0.86f} {radius * 0.38f} 0 0 0 {radius * 1.72f} 0");
            canvas.Add($"""<path d="{ribs}M{peak}{hoop}" fill="none" stroke-width="1.2"/>""");
        }

        canvas.Add($"""<path d="{shell}" fill="none"/>""");
        // This drum has no radius and is not drawn. Its top is the peak, so Crown stands a drawing
        // there.
        return new IsoDrum(canvas, Top, 0, rise);

        string Rib(float angle) => IsoCanvas.Svg($"Q{Rim(angle, height).X} {peak.Y + (rise * 0.2f)} {peak}");
    }

    /// <summary>A pointed roof, striped when given a second colour.</summary>
    public IsoDrum Cone(float rise, IsoPaint paint, IsoPaint? stripe = null)
    {
        // The gores cover the near half only, about 26 degrees each; the last two, from about 129
        // degrees on, are shaded.
        const int Gores = 7;
        Vector3 peak = Top + new Vector3(0, 0, rise);
        for (int i = 0; i < Gores; i++)
        {
            IsoPaint cloth = i % 2 == 1 ? stripe ?? paint : paint;
            string gore = IsoCanvas.Svg($"M{peak} {Rim(180f * i / Gores, height)}{HalfCircle} 0 {Rim(180f * (i + 1) / Gores, height)}Z");
            canvas.Add($"""<path d="{gore}" fill="{(i > 4 ? cloth.Shade : cloth)}" stroke-width="1"/>""");
        }

        canvas.Add($"""<path d="M{peak} {Rim(0, height)}{HalfCircle} 0 {Rim(180, height)}Z" fill="none"/>""");
        return new IsoDrum(canvas, Top, 0, rise);
    }

    public void Crown(string drawing, float scale = 1, float lift = 0) => canvas.Put(drawing, foot.X, foot.Y, Top.Z + lift, scale);

    private string Strip(float from, float to, float v, float high) =>
        IsoCanvas.Svg($"M{Rim(from, v)}{HalfCircle} 0 {Rim(to, v)}v{-high}{HalfCircle} 1 {Rim(from, v + high)}Z");

    private Vector2 Rim(float angle, float v)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // Angle 0 gives the left edge, 90 the nearest point, half a radius down, and 180 the right
        // edge. Height is subtracted because y grows downwards in SVG.
        return IsoCanvas.Project(foot) + new Vector2(-cos * radius, (sin * radius / 2) - v);
    }
}
