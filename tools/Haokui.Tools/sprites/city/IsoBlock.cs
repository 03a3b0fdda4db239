namespace Haokui.Tools;

/// <summary>A box that has been drawn, ready to be given windows, a roof or another storey.</summary>
internal sealed class IsoBlock(IsoCanvas canvas, Vector3 min, Vector3 max, IsoPaint paint)
{
    /// <summary>The lit wall, which faces down to the left.</summary>
    public IsoWall Front => new(canvas, new Vector3(min.X, max.Y, min.Z), Vector3.UnitX, max.X - min.X, max.Z - min.Z);

    /// <summary>The shaded wall, which faces down to the right.</summary>
    public IsoWall Side => new(canvas, new Vector3(max.X, max.Y, min.Z), -Vector3.UnitY, max.Y - min.Y, max.Z - min.Z);

    private Vector3 Middle => ((min + max) / 2) with { Z = max.Z };

    public IsoBlock Walls(Action<IsoWall> dress) => Walls(dress, dress);

    public IsoBlock Walls(Action<IsoWall> front, Action<IsoWall> side)
    {
        front(Front);
        side(Side);
        return this;
    }

    /// <summary>Another box on top, set in by <paramref name="inset"/>; a negative one juts out.</summary>
    public IsoBlock Stack(float inset, float height, IsoPaint colour) =>
        canvas.Block(min.X + inset, min.Y + inset, max.X - inset, max.Y - inset, height, colour, max.Z);

    /// <summary>A cornice around a flat roof.</summary>
    public IsoBlock Cornice(IsoPaint colour, IsoPaint? deck = null)
    {
        IsoBlock cornice = Stack(-2, 5, colour);
        canvas.Floor(min.X + 3, min.Y + 3, max.X - 3, max.Y - 3, deck ?? IsoPaint.Stone, max.Z + 5, ink: 0);
        return cornice;
    }

    /// <summary>A pitched roof whose gable stands on the front wall.</summary>
    public IsoBlock Gable(float rise, IsoPaint colour, float eave = 4)
    {
        Vector3 peak = Middle with { Y = max.Y, Z = max.Z + rise };
        Vector3 left = new(min.X - eave, max.Y + 2, max.Z - 2);
        Vector3 right = left with { X = max.X + eave };
        Vector3 ridge = peak with { Y = left.Y };
        Vector3 back = new(0, min.Y - max.Y - 4, 0);
        canvas.Face(colour.Light, null, left, ridge, ridge + back, left + back);
        canvas.Face(paint, null, max with { X = min.X }, peak, max);
        canvas.Face(colour, null, ridge, right, right + back, ridge + back);
        for (float share = 0.25f; share < 1; share += 0.25f)
        {
            Vector3 course = Vector3.Lerp(ridge, right, share);
            canvas.Line(colour.Shade, IsoCanvas.Fine, course + (back * 0.05f), course + (back * 0.95f));
        }

        canvas.Rod(colour, 3, left, ridge, right);
        return this;
    }

    /// <summary>A roof that slopes on all four sides to a flat top <paramref name="inset"/> in from the walls.</summary>
    public IsoBlock Hip(float rise, float inset, IsoPaint colour, float eave = 4) => Slopes(rise, inset, colour, eave, curl: 0);

    /// <summary>A hipped roof with wide eaves that curl up at the corners.</summary>
    public IsoBlock Pagoda(float rise, float inset, IsoPaint colour) => Slopes(rise, inset, colour, eave: 9, curl: 8);

    public IsoBlock Crown(string drawing, float scale = 1, float lift = 0)
    {
        canvas.Put(drawing, Middle.X, Middle.Y, Middle.Z + lift, scale);
        return this;
    }

    public IsoDrum Drum(float radius, float height, IsoPaint colour) => canvas.Drum(Middle.X, Middle.Y, radius, height, colour, max.Z);

    private IsoBlock Slopes(float rise, float inset, IsoPaint colour, float eave, float curl)
    {
        var top = new IsoBlock(canvas, new(min.X + inset, min.Y + inset, max.Z), max + new Vector3(-inset, -inset, rise), colour);
        Vector3[] eaves = Corners(-eave, max.Z + curl);
        Vector3[] ridge = Corners(inset, max.Z + rise);
        IsoPaint[] lights = [colour.Light, colour.Light, colour.Shade, colour];
        for (int side = 0; side < 4; side++)
        {
            (Vector3 from, Vector3 to) = (eaves[side], eaves[(side + 1) % 4]);
            Vector3 sag = new(0, 0, -curl);
            Vector3 middle = ((from + to) / 2) + (2 * sag);
            Vector3 upper = ridge[(side + 1) % 4];
            canvas.Add($"""<path d="M{ridge[side]} {from}Q{middle} {to}L{upper}Z" fill="{lights[side]}"/>""");
        }

        canvas.Face(colour.Light, null, ridge);
        return top;
    }

    // Left, back, right, front.
    private Vector3[] Corners(float inset, float z) =>
    [
        new(min.X + inset, max.Y - inset, z), new(min.X + inset, min.Y + inset, z),
        new(max.X - inset, min.Y + inset, z), new(max.X - inset, max.Y - inset, z),
    ];
}
