using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>Shows a scene on a Skia canvas, the window's or a raster one, and remembers it so as to paint only what changes.</summary>
/// <param name="background">Shows beside the layout and where the scene draws nothing.</param>
/// <param name="gpu">Where the canvas's images are kept; null for plain memory.</param>
public sealed class Screen(SKColor background, GRContext? gpu = null) : IDisposable
{
    /// <summary>An area at least this large is painted in bands, one a thread, where other canvases over its pixels are given.</summary>
    private const int BandedPixels = 1 << 17;

    /// <summary>Half a second at 60 pictures a second: long enough for a page that opens or a list that scrolls to come back to a sheet.</summary>
    private const int HelpersSheetPictures = 30;

    private readonly Painter painter = new(gpu);
    private readonly Brush brush = new(gpu);

    /// <summary>One for each canvas alongside, since a brush keeps what it draws with.</summary>
    private readonly List<Brush> helpers = [];
    private readonly Damage damage = new();
    private List<Mark> shown = [];
    private List<Mark> previous = [];

    /// <summary>The areas that the last call painted, in the canvas's pixels.</summary>
    public IReadOnlyList<SKRectI> Painted { get; private set; } = [];

    /// <summary>
    /// Whether something moved in the last picture, which then wants the next one soon. Pixels that change in place, a counter's
    /// or an animation's, are no motion. A picture painted whole, which is not compared with the last, is taken to move.
    /// </summary>
    public bool HasMotion { get; private set; } = true;

    /// <summary>
    /// Whether the last picture changed where the eye follows it. Nothing that changed, or only what changed under a shade, the
    /// screen behind a pop-up, can wait longer for the next picture.
    /// </summary>
    public bool HasChangeInSight { get; private set; } = true;

    /// <param name="keptLastPicture">The canvas still holds what the last call painted.</param>
    /// <param name="alongside">
    /// Canvases in memory over the same pixels as <paramref name="canvas"/>, on which other threads help to paint a large area.
    /// </param>
    /// <returns>Whether it painted anything: with the last picture kept, nothing is painted when nothing has changed.</returns>
    public bool Show(Stage stage, SKCanvas canvas, bool keptLastPicture = false, IReadOnlyList<SKCanvas>? alongside = null)
    {
        SKRectI whole = canvas.DeviceClipBounds;
        (shown, previous) = (previous, shown);
        painter.Record(stage, Viewport.Fit(stage.Root.Size, new Vector2(whole.Width, whole.Height)), shown);
        ReadOnlySpan<Mark> marks = CollectionsMarshal.AsSpan(shown);
        if (stage.WantsRehearsal)
        {
            // The first painting of each kind of drawing is slow, on a graphics context since it builds a shader program.
            // What lies behind the front is painted first, and the front over it, which shows what it would show anyway.
            (stage.WantsRehearsal, HasMotion, HasChangeInSight) = (false, true, true);
            brush.Paint(canvas, whole, marks, background, fromBack: true);
            RehearseTurned(canvas, whole, marks);
            Painted = [whole];
            return true;
        }

        List<SKRectI> areas = keptLastPicture ? damage.Between(CollectionsMarshal.AsSpan(previous), marks) : [whole];
        HasMotion = !keptLastPicture || damage.HasMotion;
        HasChangeInSight = !keptLastPicture || damage.HasChangeInSight;
        Painted = areas;
        brush.BeginPicture();
        helpers.ForEach(helper => helper.BeginPicture());
        foreach (SKRectI area in areas)
        {
            if (alongside is { Count: > 0 } && area.Width * area.Height >= BandedPixels)
            {
                PaintInBands(canvas, alongside, area);
            }
            else
            {
                brush.Paint(canvas, area, marks, background, kept: keptLastPicture ? damage.Kept : default);
            }
        }

        return areas.Count > 0;
    }

    public void Dispose()
    {
        brush.Dispose();
        helpers.ForEach(helper => helper.Dispose());
    }

    /// <summary>
    /// A large area, a page that opens or a list that scrolls, is seldom the same twice, and nothing of it is kept: the helpers
    /// keep their sheets of moving tiles for half a second only, where each would hold as many as the brush of the screen.
    /// </summary>
    private void PaintInBands(SKCanvas canvas, IReadOnlyList<SKCanvas> alongside, SKRectI area)
    {
        int bands = Math.Min(alongside.Count + 1, area.Height);
        while (helpers.Count < bands - 1)
        {
            helpers.Add(new Brush(gpu, sheetsKeptFor: HelpersSheetPictures));
        }

        Parallel.For(0, bands, band =>
        {
            var rows = new SKRectI(
                area.Left, area.Top + (band * area.Height / bands), area.Right, area.Top + ((band + 1) * area.Height / bands));
            (band == 0 ? brush : helpers[band - 1]).Paint(
                band == 0 ? canvas : alongside[band - 1], rows, CollectionsMarshal.AsSpan(shown), background);
        });
    }

    /// <summary>
    /// A turned mark takes shader programs of its own, which a screen at rest seldom shows: a turned copy of each kind of mark
    /// is painted into a corner of a few pixels, which is then painted again as it should be.
    /// </summary>
    private void RehearseTurned(SKCanvas canvas, SKRectI whole, ReadOnlySpan<Mark> marks)
    {
        const float Angle = 0.2f;
        var corner = SKRectI.Create(whole.Left, whole.Top, 4, 4);
        var spot = new Vector2(corner.MidX, corner.MidY);
        var turned = new List<Mark>();
        foreach (Mark mark in marks)
        {
            MarkKind kind = mark.Kind == MarkKind.Copy ? MarkKind.Image : mark.Kind;
            if (turned.Exists(other => other.Kind == kind))
            {
                continue;
            }

            var middle = new Vector2(mark.Rect.MidX, mark.Rect.MidY);
            Vector2 shown = Vector2.Transform(middle, mark.ToPixels);
            turned.Add(mark with
            {
                Kind = kind,
                Bounds = corner,
                Clip = corner,
                Covered = default,
                ToPixels = Matrix3x2.CreateRotation(Angle, middle) * mark.ToPixels * Matrix3x2.CreateTranslation(spot - shown),
            });
        }

        brush.Paint(canvas, corner, CollectionsMarshal.AsSpan(turned), background, fromBack: true);
        brush.Paint(canvas, corner, marks, background);
    }
}
