/*
 * Checks that a Screen which paints only what changed leaves the same pixels as painting
 * everything, and that it neither paints nor reports more than it needs to. A test shows the stage
 * once in full, changes nodes, and shows it again on the same canvas with keptLastPicture, which
 * relies on the pixels left there. The result is compared by Stale with a full painting, or the
 * canvas is wiped red in between, so that red left over marks what was not painted. What Show
 * returns, and the screen's HasMotion, HasChangeInSight and Painted, tell how it judged the last
 * change.
 */
using SkiaSharp;

namespace Haokui.Tests;

public sealed class RepaintTests
{
    /// <summary>What rounding may change in a channel.</summary>
    private const int Tolerance = 2;

    /// <param name="helpers">Threads that help to paint a large area, each a band of it, on canvases of their own.</param>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.8125f, 0)]
    [InlineData(0.8125f, 3)]
    public void Painting_only_the_changes_gives_the_same_picture_as_painting_everything(float scale, int helpers)
    {
        using var scene = new EmptyScene();
        // Both scales give whole pixels, 320 by 568 and 520 by 923, so the casts below lose
        // nothing.
        Vector2 pixels = scene.Root.Size * scale;
        // Stale compares raw bytes, so this bitmap needs the channel order of the image that
        // Snapshot gives.
        using var kept = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(kept);
        // The helpers' canvases draw into the same bitmap as the main one, so the bands they paint
        // join into one picture.
        SKCanvas[] alongside = [.. Enumerable.Range(0, helpers).Select(_ => new SKCanvas(kept))];
        using var screen = new Screen(SKColors.Black);
        SpriteAtlas sprites = scene.Resources.Sprites;
        // The order of adding is the order from back to front. The nodes overlap on purpose, with
        // clips, outlines, translucent boxes and text, so that repainting one has to bring back
        // the right parts of others.
        Picture backdrop = scene.Root.Add(new Picture(sprites.Find("bg")));
        Box card = scene.Root.Add(new Box(Color.White, radius: 40) { OutlineColor = Color.Black, OutlineWidth = 12 }).Sized(400, 300);
        Node window = scene.Root.Add(new Node { ClipsChildren = true }).Sized(200, 200).At(150, 100);
        Picture button = window.Add(new Picture(sprites.Find("btn_yellow"))).Sized(300, 80);
        Label label = card.Add(new Label { Text = "1", Color = Color.Black }).Sized(100, 40).At(-165, 130);
        TiledPicture stripes = card.Add(new TiledPicture(sprites.Find("bar_stripes")) { Radius = 15 }).Sized(240, 30).At(0, -100);
        card.Add(new Label { Text = "5", Color = Color.Black }).Sized(60, 30).At(0, -100);
        card.Add(new Box(Color.White.WithAlpha(0.4f), radius: 15) { OutlineColor = Color.Black, OutlineWidth = 3 }).Sized(240, 30).At(0, -100);
        Label beside = card.Add(new Label { Text = "8", Color = Color.Black }).Sized(60, 20).At(90, -124);
        Box track = scene.Root.Add(new Box(Color.Hex(0xE8E0C8), radius: 14)).Sized(300, 28).At(0, 400);
        // Anchored and pivoted at its left middle, so a new width moves only the right end. X is
        // then the position of the left edge.
        Box fill = track.Add(new Box(Color.Hex(0x3FA34D), radius: 12)).Anchored(0, 0.5f).Pivoted(0, 0.5f).Sized(24, 24).At(2, 0);
        fill.Add(new Box(Color.White.WithAlpha(0.45f), radius: 5)).Stretched(left: 8, bottom: 14, right: 8, top: 2);
        track.Add(new Label { Text = "7", Color = Color.Black }).Sized(60, 24);
        Picture coin = scene.Root.Add(new Picture(sprites.Find("img_gold")));
        Node unseen = scene.Root.Add(new Node()).Sized(300, 300).Hidden();
        unseen.Add(new Picture(sprites.Find("btn_yellow")));
        unseen.Add(new Label { Text = "3", Color = Color.Black }).Sized(100, 40);
        // The dot and the bar lie where the hidden panel will appear. The panel spans x from -150
        // to 150 and the bar from 0 to 200, so the dot is covered wholly and the bar sticks out by
        // 50.
        Box dot = scene.Root.Add(new Box(Color.Black)).Sized(8, 8).At(0, -60);
        Box bar = scene.Root.Add(new Box(Color.Black)).Sized(200, 10).At(100, -60);
        Picture panel = scene.Root.Add(new Picture(sprites.Find("panel_popup"))).Sized(300, 260).At(0, -60).Hidden();
        Box page = scene.Root.Add(new Box(Color.White)).Sized(640, 1136).Hidden();
        // The first showing has no earlier picture to rely on and paints everything; each later
        // one builds on these pixels.
        screen.Show(scene.Stage, canvas);

        // The steps add up: each starts from the state and the pixels that the one before left, so
        // moving or removing one changes what the later ones test. For example, the third puts the
        // dot at (-141, -181), just inside the lower left corner of the panel, which reaches to
        // (-150, -190) at that point.
        Action[] changes =
        [
            () => panel.IsActive = true,
            () => (coin.Y, dot.X) = (coin.Y - 20, 10),
            () => (dot.X, dot.Y) = (-141, -181),
            () => (bar.Color, bar.Y) = (Color.White, -40),
            () => (coin.X, label.Text) = (coin.X + 150, "4"),
            () => panel.Sized(200, 160),
            () => panel.Rotation = 5,
            () => (panel.Rotation, panel.IsGrey, coin.X) = (0, true, coin.X - 150),
            () => (panel.Alpha, coin.Y) = (0.9f, coin.Y + 20),
            () => (page.IsActive, button.Fill) = (true, 0.7f),
            () => page.Destroy(),
            panel.Destroy,
            () => label.Text = "22",

            // A bar that fills and empties changes around its moving end only.
            () => fill.Sized(fill.SizeDelta.X + 7.3f, 24),
            () => fill.Sized(fill.SizeDelta.X + 0.4f, 24),
            () => fill.Sized(fill.SizeDelta.X + 151.9f, 24),
            () => fill.Sized(fill.SizeDelta.X + 5, 24).BringToFront(),
            () => fill.Sized(fill.SizeDelta.X + 5, 24).SetSiblingIndex(0),
            () => (fill.Pivot, fill.X) = (new Vector2(1, 0.5f), fill.X + fill.SizeDelta.X + 0.3f),
            () => fill.Sized(fill.SizeDelta.X - 60.6f, 24),
            () => fill.Sized(24, 24),

            // Painted over and over in one place, the stripes come to lie over one picture of the card, under one of what is on them.
            () => stripes.Offset -= 0.05f,
            () => stripes.Offset -= 0.05f,
            () => stripes.Offset -= 0.05f,
            () => (stripes.Offset, card.Color) = (stripes.Offset - 0.05f, Color.Hex(0xFFF4D6)),
            () => stripes.Offset -= 0.05f,

            // Figures that change beside them, within the room of those pictures but outside the stripes, leave them serving.
            () => (stripes.Offset, beside.Text) = (stripes.Offset - 0.05f, "9"),
            () => (stripes.Offset, beside.Text) = (stripes.Offset - 0.05f, "10"),
            () => beside.Text = "11",
            () => (stripes.Offset, beside.Y) = (stripes.Offset - 0.05f, -112),
            () => stripes.Offset -= 0.05f,
            () => stripes.IsActive = false,
            () => coin.X += 33.3f,
            () => coin.Rotation = 30,
            () => coin.IsGrey = true,

            // A coin that swells and shrinks paints the same area again over the same marks, and then over a backdrop tinted anew.
            () => coin.Scale = new Vector2(1.2f),
            () => coin.Scale = Vector2.One,
            () => coin.Scale = new Vector2(1.2f),
            () => (coin.Scale, backdrop.Color) = (Vector2.One, Color.Hex(0xD0E0FF)),
            () => coin.Scale = new Vector2(1.2f),
            () => coin.SetSiblingIndex(1),
            () => button.Y += 80,
            () => button.Fill = 0.5f,
            () => window.Sized(100, 200),
            () => card.Alpha = 0.5f,
            () => card.OutlineWidth = 0,
            () => card.Scale = new Vector2(0.6f),
            scene.Stage.RehearseHidden,
            () => scene.Stage.PrepareHidden(unseen),
            () => unseen.IsActive = true,
            () => unseen.IsActive = false,
            () => backdrop.IsActive = false,
            () => Enumerable.Range(0, 40).ToList().ForEach(i => scene.Root.Add(new Box(Color.White)).Sized(8, 8).At(-300, (i * 24) - 480)),
            scene.Resources.ReleaseUnused,
            scene.Resources.ReleaseUnused,
            card.Destroy,
        ];
        // The pictures are compared after every step, since a later change could paint over a
        // stale pixel and hide it. The index in the message is the step's place in the list above,
        // counted from 0.
        foreach ((int step, Action change) in changes.Index())
        {
            change();
            screen.Show(scene.Stage, canvas, keptLastPicture: true, alongside);

            using SKImage whole = scene.Snapshot(scale);
            using SKPixmap expected = whole.PeekPixels();
            (int X, int Y)? stale = Stale(expected, kept);
            Assert.True(stale is null, $"After change {step} the pixel at {stale} is stale.");
        }

        // The using statements do not reach the canvases in the array, so they are disposed by
        // hand.
        Array.ForEach(alongside, helper => helper.Dispose());
    }

    /// <summary>
    /// Counts recordings by a node whose Draw runs once in each. The count adds up over the three
    /// showings: 2 when the labels first appear, 1 more when a single label changes, making 3, and
    /// 2 more when both change together, making 5.
    /// </summary>
    [Fact]
    public void Texts_that_appear_or_change_together_are_rasterised_before_a_second_recording_and_a_lone_change_at_once()
    {
        using var scene = new EmptyScene();
        using var screen = new Screen(SKColors.Black);
        using var surface = SKSurface.Create(new SKImageInfo(320, 568));
        Recorded recorded = scene.Root.Add(new Recorded());
        Label counter = scene.Root.Add(new Label { Text = "1", Color = Color.White }).Sized(100, 40);
        Label other = scene.Root.Add(new Label { Text = "1", Color = Color.White }).Sized(100, 40).At(0, 100);
        screen.Show(scene.Stage, surface.Canvas);
        int appearing = recorded.Times;

        counter.Text = "2";
        screen.Show(scene.Stage, surface.Canvas, keptLastPicture: true);
        int changing = recorded.Times;
        (counter.Text, other.Text) = ("3", "2");
        screen.Show(scene.Stage, surface.Canvas, keptLastPicture: true);

        Assert.Equal((2, 3, 5), (appearing, changing, recorded.Times));
    }

    [Fact]
    public void What_has_not_changed_is_not_painted_again()
    {
        using var scene = new EmptyScene();
        using var kept = new SKBitmap(640, 1136);
        using var canvas = new SKCanvas(kept);
        using var screen = new Screen(SKColors.Black);
        scene.Root.Add(new Picture(scene.Resources.Sprites.Find("bg")));
        Box mover = scene.Root.Add(new Box(Color.White)).Sized(20, 20);
        screen.Show(scene.Stage, canvas);

        // Wiped without the screen's knowledge, so it still takes the backdrop and the box to be
        // on the canvas. Only what it paints now can replace the red.
        canvas.Clear(SKColors.Red);
        // The box goes from columns 310 to 330 to columns 410 to 430. Column 370 lies between the
        // two places and must stay red, since neither the old nor the new place touches it.
        mover.X += 100;
        screen.Show(scene.Stage, canvas, keptLastPicture: true);

        Assert.Equal([SKColors.Red, SKColors.White], [kept.GetPixel(370, 568), kept.GetPixel(420, 568)]);
    }

    [Fact]
    public void A_snapped_node_is_painted_again_only_when_its_pixels_move_or_its_turn_passes_a_step()
    {
        using var scene = new EmptyScene();
        using var kept = new SKBitmap(640, 1136);
        using var canvas = new SKCanvas(kept);
        using var screen = new Screen(SKColors.Black);
        scene.Root.Add(new Picture(scene.Resources.Sprites.Find("bg")));
        Node balloon = scene.Root.Add(new Node()).Sized(60, 40).Snapped();
        Node sway = balloon.Add(new Node()).Sized(40, 40).At(-10, 0).Snapped();
        sway.Add(new Picture(scene.Resources.Sprites.Find("img_gold"))).Sized(40, 40);
        balloon.Add(new Box(Color.White, radius: 8)).Sized(30, 12).At(20, -10);
        // Not snapped, so for this box even a shift of 0.3 changes the pixels at its edges and has
        // to be painted.
        Box loose = scene.Root.Add(new Box(Color.White)).Sized(20, 20).At(0, 300);
        screen.Show(scene.Stage, canvas);

        (Action Change, bool IsPainted)[] steps =
        [
            (() => balloon.X += 0.3f, false),
            (() => balloon.X += 0.3f, true),
            (() => sway.Rotation = 0.2f, false),
            (() => sway.Rotation = 0.3f, true),
            (() => balloon.Y -= 0.4f, false),
            (() => loose.X += 0.3f, true),
        ];
        // The changes add up: X is 0.3 after the first step and still rounds to pixel 0, then 0.6
        // and rounds to 1, so only the second is painted. In the same way a turn of 0.2 stays
        // within a step and 0.3 passes into the next. The spread runs the steps at once and in
        // order, before the full picture below is made.
        bool[] painted = [.. steps.Select(step =>
        {
            step.Change();
            return screen.Show(scene.Stage, canvas, keptLastPicture: true);
        })];
        using var whole = new SKBitmap(640, 1136);
        using (var wholeCanvas = new SKCanvas(whole))
        {
            // A new screen has kept nothing, so it paints the final state in full. That shows
            // whether the steps that were skipped really left the right pixels.
            using var fresh = new Screen(SKColors.Black);
            fresh.Show(scene.Stage, wholeCanvas);
        }

        Assert.Equal(steps.Select(step => step.IsPainted), painted);
        Assert.Null(Stale(whole.PeekPixels(), kept));
    }

    /// <summary>The backdrop's raster is kept a pixel wide, since each of its rows is of one colour.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.75f)]
    public void A_backdrop_kept_as_one_column_paints_as_its_whole_raster(float scale)
    {
        using var scene = new EmptyScene();
        using var kept = new SKBitmap(640, 1136);
        using var canvas = new SKCanvas(kept);
        using var screen = new Screen(SKColors.Black);
        Sprite backdrop = scene.Resources.Sprites.Find("bg")!;
        // The picture shrinks around its middle, so at 0.75 the black background shows around it
        // and the edges are tested too.
        scene.Root.Add(new Picture(backdrop)).Scale = new Vector2(scale);
        screen.Show(scene.Stage, canvas);

        using var expected = new SKBitmap(640, 1136);
        using (var expectedCanvas = new SKCanvas(expected))
        using (SKImage raster = backdrop.Rasterise(640, 1136))
        {
            expectedCanvas.Clear(SKColors.Black);
            // The same place in pixels: at 0.75 the margins are 80 and 142, and the picture is 480
            // by 852.
            var place = SKRect.Create(320 * (1 - scale), 568 * (1 - scale), 640 * scale, 1136 * scale);
            // At full size each pixel is copied as it is; scaled, neighbours are blended, or the
            // comparison would differ by more than the tolerance.
            expectedCanvas.DrawImage(raster, place, new SKSamplingOptions(scale == 1 ? SKFilterMode.Nearest : SKFilterMode.Linear));
        }

        Assert.Null(Stale(expected.PeekPixels(), kept));
    }

    /// <summary>
    /// The town is rasterised in tiles, only those in its view: scrolled and scaled, the tiles together must show what its whole
    /// raster would. Skia smooths the edges of a shape that a tile's edge cuts a little otherwise, here and there; a seam or a
    /// missing tile would be a line or an area of differences.
    /// </summary>
    [Fact]
    public void A_sprite_rasterised_in_tiles_shows_as_its_whole_raster_when_scrolled_and_scaled()
    {
        using var scene = new EmptyScene();
        using var kept = new SKBitmap(640, 1136);
        using var canvas = new SKCanvas(kept);
        using var screen = new Screen(SKColors.Black);
        Sprite sprite = scene.Resources.Sprites.Find("city_ground")!;
        Node view = scene.Root.Add(new Node { ClipsChildren = true }).Sized(600, 800);
        // The fractions test the rounding to whole pixels. The raster is 1240 by 1500, so its left
        // edge falls at 320 + 100.3 - 620 = -199.7 and its top at 568 + 200.2 - 750 = 18.2, which
        // gives the corner (-200, 18) expected below.
        Picture town = view.Add(new Picture(sprite)).At(100.3f, -200.2f);
        using SKImage whole = sprite.Rasterise(1240, 1500);
        screen.Show(scene.Stage, canvas);
        (int Worst, double Apart, double Line) first = Against(corner: new SKPoint(-200, 18), scale: 1);

        // Brings tiles into view that the first showing did not need. The town is now at (400.3,
        // 150.4), so its corner is at (100.3, -332.4), rounded to (100, -332).
        town.Position += new Vector2(300, 350.6f);
        screen.Show(scene.Stage, canvas, keptLastPicture: true);
        (int Worst, double Apart, double Line) scrolled = Against(corner: new SKPoint(100, -332), scale: 1);

        // The view scales around its centre and the town with it. The corner expected for this is
        // not rounded, and the raster is drawn blended.
        view.Scale = new Vector2(0.9f);
        screen.Show(scene.Stage, canvas, keptLastPicture: true);
        (int Worst, double Apart, double Line) scaled = Against(new SKPoint(320 + (0.9f * (400.3f - 620)), 568 + (0.9f * (-150.4f - 750))), 0.9f);

        // Three limits catch different faults: the worst difference a wrong colour, the share
        // apart a missing tile, and the share of a line a seam.
        Assert.All([first, scrolled, scaled], found => Assert.True(
            found is { Worst: < 72, Apart: < 0.08, Line: < 0.25 }, $"{found.Worst} at most, {found.Apart:P1} apart, {found.Line:P0} of a line"));

        // The worst difference of a channel, the share of the view's pixels that differ, and the largest share of a row or column.
        (int, double, double) Against(SKPoint corner, float scale)
        {
            using var expected = new SKBitmap(640, 1136);
            using (var drawing = new SKCanvas(expected))
            {
                drawing.Clear(SKColors.Black);
                // The view's own clip in pixels, around the centre of the stage. At scale 0.9 it
                // runs from 50 to 590 across and from 208 to 928 down.
                drawing.ClipRect(SKRect.Create(320 - (300 * scale), 568 - (400 * scale), 600 * scale, 800 * scale));
                drawing.DrawImage(
                    whole,
                    SKRect.Create(corner.X, corner.Y, 1240 * scale, 1500 * scale),
                    new SKSamplingOptions(scale == 1 ? SKFilterMode.Nearest : SKFilterMode.Linear));
            }

            (int worst, int apart) = (0, 0);
            // Differences are also counted by row and by column, because a seam is lost in the
            // total: one whole row of 600 pixels is only 0.125% of the view's 480,000.
            int[] rows = new int[1136], columns = new int[640];
            for (int y = 0; y < 1136; y++)
            {
                for (int x = 0; x < 640; x++)
                {
                    (SKColor want, SKColor got) = (expected.GetPixel(x, y), kept.GetPixel(x, y));
                    // The largest difference among red, green and blue; alpha is left out.
                    int difference = Math.Max(
                        Math.Abs(want.Red - got.Red), Math.Max(Math.Abs(want.Green - got.Green), Math.Abs(want.Blue - got.Blue)));
                    worst = Math.Max(worst, difference);
                    if (difference > Tolerance)
                    {
                        (apart, rows[y], columns[x]) = (apart + 1, rows[y] + 1, columns[x] + 1);
                    }
                }
            }

            // The shares are taken of the view's area and sides, not of the whole bitmap, since
            // outside the clip the expected picture is plain black.
            return (worst, apart / (600 * 800 * scale * scale), Math.Max(rows.Max() / (600 * scale), columns.Max() / (800 * scale)));
        }
    }

    [Fact]
    public void A_bar_that_fills_is_painted_again_around_its_end_only()
    {
        using var scene = new EmptyScene();
        using var kept = new SKBitmap(640, 1136);
        using var canvas = new SKCanvas(kept);
        using var screen = new Screen(SKColors.Black);
        Box fill = scene.Root.Add(new Box(Color.White, radius: 10)).Pivoted(0, 0.5f).Sized(100, 20).At(-200, 0);
        screen.Show(scene.Stage, canvas);

        canvas.Clear(SKColors.Red);
        // The left edge stays at column 120 while the right one goes from 220 to 260. The old
        // round end starts at 210, so columns 125 and 200 look the same before and after and need
        // no paint.
        fill.Sized(140, 20);
        screen.Show(scene.Stage, canvas, keptLastPicture: true);

        // The bar's left end and middle keep what the canvas held; its new end is white.
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.White], [kept.GetPixel(125, 568), kept.GetPixel(200, 568), kept.GetPixel(250, 568)]);
    }

    [Fact]
    public void What_lies_under_a_solid_frame_or_a_whole_page_is_not_painted_and_nothing_is_shown()
    {
        using var scene = new EmptyScene();
        using var kept = new SKBitmap(640, 1136);
        using var canvas = new SKCanvas(kept);
        using var screen = new Screen(SKColors.Black);
        Box mover = scene.Root.Add(new Box(Color.White)).Sized(20, 20);
        Box bar = scene.Root.Add(new Box(Color.White)).Sized(300, 20).At(100, 0);
        Picture frame = scene.Root.Add(new Picture(scene.Resources.Sprites.Find("panel_popup"))).Sized(300, 300);
        // At y = 600 the page covers only the upper part of the stage and leaves the middle row,
        // where the pixels are read, free until it is moved down.
        Node page = scene.Root.Add(new Box(Color.Black)).Sized(640, 1136).At(0, 600);
        screen.Show(scene.Stage, canvas);

        canvas.Clear(SKColors.Red);
        // The box moves to columns 350 to 370, still within the frame's 170 to 470, so there is
        // nothing to paint.
        mover.X += 40;
        bool paintedUnderFrame = screen.Show(scene.Stage, canvas, keptLastPicture: true);
        // The bar runs from column 270 to 570 and the frame ends at 470. Column 420 is therefore
        // hidden and stays red, while 560 is in the open and turns black.
        bar.Color = Color.Black;
        screen.Show(scene.Stage, canvas, keptLastPicture: true);
        SKColor[] barEnds = [kept.GetPixel(420, 568), kept.GetPixel(560, 568)];
        page.Y = 0;
        bool paintedPage = screen.Show(scene.Stage, canvas, keptLastPicture: true);
        canvas.Clear(SKColors.Red);
        // With the page over the whole stage, even taking away the large frame changes nothing
        // that shows, so the red must remain.
        frame.IsActive = false;
        bool paintedUnderPage = screen.Show(scene.Stage, canvas, keptLastPicture: true);

        Assert.Equal((false, true, false, SKColors.Red), (paintedUnderFrame, paintedPage, paintedUnderPage, kept.GetPixel(320, 568)));
        Assert.Equal([SKColors.Red, SKColors.Black], barEnds);
    }

    [Fact]
    public void Only_what_moves_where_it_shows_is_motion_and_figures_that_change_in_place_are_not()
    {
        using var scene = new EmptyScene();
        using var surface = SKSurface.Create(new SKImageInfo(320, 568));
        using var screen = new Screen(SKColors.Black);
        SpriteAtlas sprites = scene.Resources.Sprites;
        Label counter = scene.Root.Add(new Label { Text = "1", Color = Color.White }).Sized(100, 40).At(0, 400);
        Box bar = scene.Root.Add(new Box(Color.White)).Sized(100, 20).At(0, 200);
        TiledPicture stripes = scene.Root.Add(new TiledPicture(sprites.Find("bar_stripes")) { Radius = 15 }).Sized(240, 30);
        // The white box added next covers this one, and still does after it moves by 30, so its
        // move does not count as motion.
        Box hidden = scene.Root.Add(new Box(Color.Black)).Sized(20, 20).At(0, -300);
        scene.Root.Add(new Box(Color.White)).Sized(200, 200).At(0, -300);
        screen.Show(scene.Stage, surface.Canvas);

        (Action Change, bool IsMotion)[] steps =
        [
            (() => { }, false),
            (() => counter.Text = "2", false),
            (() => bar.Sized(110, 20), true),
            (() => stripes.Offset -= 0.01f, true),
            (() => hidden.X += 30, false),
            (() => bar.Color = Color.Black, false),
            (() => bar.Alpha = 0.5f, true),
        ];
        // HasMotion speaks of the last showing only, so it is read right after each one. The steps
        // run in order on the same stage. New text or a new colour in place is not motion; a new
        // size, offset or opacity is.
        bool[] seen = [.. steps.Select(step =>
        {
            step.Change();
            screen.Show(scene.Stage, surface.Canvas, keptLastPicture: true);
            return screen.HasMotion;
        })];

        Assert.Equal(steps.Select(step => step.IsMotion), seen);
    }

    [Fact]
    public void What_changes_only_under_a_shade_is_neither_motion_nor_in_sight()
    {
        using var scene = new EmptyScene();
        using var surface = SKSurface.Create(new SKImageInfo(320, 568));
        using var screen = new Screen(SKColors.Black);
        Label counter = scene.Root.Add(new Label { Text = "1", Color = Color.White }).Sized(100, 40).At(0, 400);
        TiledPicture stripes = scene.Root.Add(new TiledPicture(scene.Resources.Sprites.Find("bar_stripes"))).Sized(240, 30);
        // Added after the counter and the stripes but before the front label, so once shown it
        // dims the first two and leaves the label clear.
        Box shade = scene.Root.Add(new Box(Color.Black.WithAlpha(0.7f))).Sized(640, 1136).Hidden();
        Label front = scene.Root.Add(new Label { Text = "1", Color = Color.White }).Sized(100, 40).At(0, -200);
        screen.Show(scene.Stage, surface.Canvas);

        (Action Change, bool IsMotion, bool IsInSight)[] steps =
        [
            (() => stripes.Offset -= 0.01f, true, true),
            (() => shade.IsActive = true, false, true),
            (() => stripes.Offset -= 0.01f, false, false),
            (() => counter.Text = "2", false, false),
            (() => front.Text = "2", false, true),
            (() => { }, false, false),
            (() => shade.Alpha = 0.3f, true, true),
            (() => stripes.Offset -= 0.01f, true, true),
        ];
        (bool, bool)[] seen = [.. steps.Select(step =>
        {
            // The steps depend on their order: the same move of the stripes counts before the
            // shade appears, does not count under it, and counts again once the shade's Alpha is
            // down to 0.3. The appearing of the shade is itself in sight, though no motion.
            step.Change();
            screen.Show(scene.Stage, surface.Canvas, keptLastPicture: true);
            return (screen.HasMotion, screen.HasChangeInSight);
        })];

        Assert.Equal(steps.Select(step => (step.IsMotion, step.IsInSight)), seen);
    }

    /// <summary>
    /// A list scrolled so that a row's picture reaches less than a pixel into it, and one whose pop-up scales in from nothing:
    /// what lies in either has no pixels to paint, however often it changes over the same layers.
    /// </summary>
    [Theory]
    [InlineData(100, 49.7f)]
    [InlineData(0.4f, 0)]
    public void What_a_clip_leaves_less_than_a_pixel_of_is_neither_painted_nor_kept(float listHeight, float rowY)
    {
        using var scene = new EmptyScene();
        using var kept = new SKBitmap(640, 1136);
        using var canvas = new SKCanvas(kept);
        using var screen = new Screen(SKColors.Black);
        // Translucent layers over the whole stage lie under the list, so painting there would mean
        // blending several nodes, which is when keeping a picture of them could pay.
        for (int layer = 0; layer < 3; layer++)
        {
            scene.Root.Add(new Box(Color.White.WithAlpha(0.3f))).Sized(640, 1136);
        }

        Node list = scene.Root.Add(new Node { ClipsChildren = true }).Sized(216, listHeight);
        // The row is 80 high, so its lower edge lies at rowY. In the first case that is 49.7 in a
        // list reaching up to 50, which leaves 0.3 of a unit; in the second it is 0 in a list
        // reaching up to 0.2.
        Picture row = list.Add(new Picture(scene.Resources.Sprites.Find("img_gold"))).Sized(216, 80).At(0, rowY + 40);
        screen.Show(scene.Stage, canvas);
        SKColor before = kept.GetPixel(320, 568);

        List<int> painted = [];
        for (int frame = 0; frame < 4; frame++)
        {
            // Turns grey and back in turn, so each frame brings a real change that has to be
            // judged as having no pixels.
            row.IsGrey = frame % 2 == 0;
            screen.Show(scene.Stage, canvas, keptLastPicture: true);
            painted.Add(screen.Painted.Count);
        }

        Assert.Equal([0, 0, 0, 0], painted);
        Assert.Equal(before, kept.GetPixel(320, 568));
    }

    /// <summary>
    /// The first pixel of what was painted in parts that is not as painting all of it would show, or null. Skia smooths an edge a
    /// little differently when a clip cuts the shape, so a pixel on an edge may take any value between those beside it; anywhere
    /// else, even a faint difference is a stale pixel.
    /// </summary>
    private static (int X, int Y)? Stale(SKPixmap expected, SKBitmap painted)
    {
        ReadOnlySpan<byte> want = expected.GetPixelSpan();
        byte[] got = painted.Bytes;
        (int width, int height) = (painted.Width, painted.Height);
        // Goes byte by byte, four to a pixel and row after row without gaps, so both pictures must
        // have the same size and layout. At a width of 640, byte 2565 is in pixel 641, which is
        // channel 1 at x = 1, y = 1.
        for (int i = 0; i < got.Length; i++)
        {
            if (Math.Abs(got[i] - want[i]) <= Tolerance)
            {
                continue;
            }

            (int x, int y, int channel) = (i / 4 % width, i / 4 / width, i % 4);
            (int least, int most) = (byte.MaxValue, 0);
            // Finds the range of this channel in the expected picture over the pixel and its
            // neighbours, fewer of them at the picture's border.
            for (int ny = Math.Max(y - 1, 0); ny <= Math.Min(y + 1, height - 1); ny++)
            {
                for (int nx = Math.Max(x - 1, 0); nx <= Math.Min(x + 1, width - 1); nx++)
                {
                    byte beside = want[(((ny * width) + nx) * 4) + channel];
                    (least, most) = (Math.Min(least, beside), Math.Max(most, beside));
                }
            }

            // On a flat area of 200 the range is a single value, so 203 is stale. Where the
            // neighbours run from 50 to 200, anything from 48 to 202 passes as an edge smoothed
            // otherwise.
            if (got[i] < least - Tolerance || got[i] > most + Tolerance)
            {
                return (x, y);
            }
        }

        return null;
    }

    /// <summary>Counts the recordings of the picture, in which every shown node is drawn once.</summary>
    private sealed class Recorded : Node
    {
        public int Times { get; private set; }

        /// <summary>
        /// Paints nothing, so the node counts recordings without adding anything to the picture.
        /// </summary>
        protected override void Draw(Painter painter) => Times++;
    }
}
