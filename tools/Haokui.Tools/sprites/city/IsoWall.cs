namespace Haokui.Tools;

/// <summary>One wall of a block. Along it, u runs from its left end; v runs up from its foot.</summary>
internal sealed class IsoWall(IsoCanvas canvas, Vector3 corner, Vector3 along, float width, float height)
{
    private bool IsShaded => along.Y != 0;

    public IsoWall Panel(float u, float v, float wide, float high, IsoPaint paint, float ink = IsoCanvas.Fine)
    {
        canvas.Face(Lit(paint), ink, At(u, v), At(u + wide, v), At(u + wide, v + high), At(u, v + high));
        return this;
    }

    public IsoWall Band(float v, float high, IsoPaint paint) => Panel(0, v, width, high, paint);

    /// <summary>Rows of windows from <paramref name="from"/> up to the top, spaced about <paramref name="pitch"/> apart.</summary>
    public IsoWall Windows(int rows, float from = 0, IsoPaint? glass = null, float pitch = 16, bool areArched = false)
    {
        int columns = Math.Max(1, (int)((width - 4) / pitch));
        var cell = new Vector2((width - 4) / columns, (height - from - 2) / rows);
        IEnumerable<string> panes = Enumerable.Range(0, rows * columns).Select(i => Opening(
            2 + (((i % columns) + 0.2f) * cell.X), from + (((i / columns) + 0.22f) * cell.Y), cell.X * 0.6f, cell.Y * 0.6f, areArched));
        return Flat(IsoCanvas.Svg($"""<path d="{string.Concat(panes)}" fill="{Lit(glass ?? IsoPaint.Glass)}"/>"""));
    }

    /// <summary>A sheet of glass with mullions and a glint; without a width, nearly the whole wall.</summary>
    public IsoWall Glazing(int columns, int rows, float v = 4, float? high = null, float u = 4, float? wide = null, IsoPaint? glass = null)
    {
        (float w, float h) = (wide ?? (width - (2 * u)), high ?? (height - v - 4));
        IsoPaint pane = Lit(glass ?? IsoPaint.Glass);
        float glint = Math.Min(w, h) * 0.7f;
        string bars = string.Concat(Enumerable.Range(1, columns - 1).Select(i => IsoCanvas.Svg($"M{u + (w * i / columns)} {-v}v{-h}"))
            .Concat(Enumerable.Range(1, rows - 1).Select(i => IsoCanvas.Svg($"M{u} {-v - (h * i / rows)}h{w}"))));
        string frame = Opening(u, v, w, h, isArched: false);
        Flat(IsoCanvas.Svg($"""<path d="{frame}" fill="{pane}"/>"""));
        Flat(IsoCanvas.Svg($"""<path d="M{u + 3} {glint - v - h + 2}l{glint} {-glint}" stroke="{pane.Light.Light}" stroke-width="3"/>"""));
        return Flat(IsoCanvas.Svg($"""<path d="{frame}{bars}" fill="none" stroke-width="1.2"/>"""));
    }

    /// <summary>A double door whose middle is at the share <paramref name="at"/> of the wall.</summary>
    public IsoWall Door(IsoPaint paint, float at = 0.5f, float wide = 16, float high = 20, bool isArched = false)
    {
        string shape = Opening((width * at) - (wide / 2), 0, wide, high, isArched);
        return Flat(IsoCanvas.Svg($"""<path d="{shape}M{width * at} 0v{-high}" fill="{Lit(paint)}"/>"""));
    }

    /// <summary>A striped awning that hangs from height <paramref name="v"/>.</summary>
    public IsoWall Awning(float v, IsoPaint paint, float margin = 2)
    {
        int stripes = (int)((width - (2 * margin)) / 9) | 1;
        float step = (width - (2 * margin)) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            (float from, float to) = (margin + (i * step), margin + ((i + 1) * step));
            string hem = IsoCanvas.Svg($"{At(to, v - 5, 8)}Q{At(from + (step / 2), v - 12, 8)} {At(from, v - 5, 8)}");
            IsoPaint cloth = Lit(i % 2 == 0 ? paint : IsoPaint.White);
            canvas.Add($"""<path d="M{At(from, v)} {At(to, v)} {hem}Z" fill="{cloth}" stroke-width="1.5"/>""");
        }

        return this;
    }

    /// <summary>A dark porch behind a row of pillars.</summary>
    public IsoWall Pillars(int count, IsoPaint paint, IsoPaint? porch = null)
    {
        Panel(3, 0, width - 6, height - 3, porch ?? IsoPaint.Navy);
        for (int i = 0; i < count; i++)
        {
            float u = 2 + ((width - 10) * i / (count - 1));
            Panel(u, 0, 6, height - 3, paint).Panel(u - 1.5f, 0, 9, 3, paint).Panel(u - 1.5f, height - 6, 9, 3, paint);
        }

        return this;
    }

    /// <summary>A row of light bulbs.</summary>
    public IsoWall Bulbs(float v)
    {
        canvas.Add($"""<path d="M{At(4, v)} {At(width - 3, v)}" stroke="#FFFBE0" stroke-width="3.4" stroke-dasharray=".1 7"/>""");
        return this;
    }

    /// <summary>Fixes a drawing to the wall, with its foot at height <paramref name="v"/> and the share <paramref name="at"/>.</summary>
    public IsoWall Sign(string drawing, float v, float scale, float at = 0.5f) =>
        Flat(IsoCanvas.Svg($"""<g transform="translate({width * at} {-v}) scale({scale})" stroke-width="{1.5f / scale}">{drawing}</g>"""));

    /// <summary>Hangs a drawing in front of both ends of the wall.</summary>
    public IsoWall Hang(string drawing, float v, float scale = 1)
    {
        foreach (Vector3 point in new[] { At(4, v, 6), At(width - 10, v, 6) })
        {
            canvas.Put(drawing, point.X, point.Y, point.Z, scale);
        }

        return this;
    }

    private static string Opening(float u, float v, float wide, float high, bool isArched) => isArched
        ? IsoCanvas.Svg($"M{u} {-v}v{(wide / 2) - high}a1 1 0 0 1 {wide} 0V{-v}Z")
        : IsoCanvas.Svg($"M{u} {-v}v{-high}h{wide}v{high}Z");

    private IsoWall Flat(string drawing)
    {
        canvas.Add($"""<g transform="matrix(1 {(IsShaded ? "-.5" : ".5")} 0 1 {corner})" stroke-width="1.5">{drawing}</g>""");
        return this;
    }

    private IsoPaint Lit(IsoPaint paint) => IsShaded ? paint.Shade : paint;

    private Vector3 At(float u, float v, float outwards = 0) =>
        corner + (along * u) + new Vector3(-along.Y * outwards, along.X * outwards, v);
}
