using SkiaSharp;

namespace Haokui.Tests;

public sealed class DrawingTests
{
    [Theory]
    [InlineData("one two three four", 120, 200, 2, 20)]
    [InlineData("一二三四五六", 60, 200, 2, 20)]
    [InlineData("一二三，四五", 60, 200, 3, 20)]
    [InlineData("一\n二\r\n三", 200, 200, 3, 20)]
    [InlineData("一二三四五六", 96, 22, 1, 16)]
    [InlineData("<color=#ff0000ff>一二</color><color=#437C34>三</color>", 60, 22, 1, 20)]
    public void Text_wraps_at_blanks_and_between_Chinese_characters_and_then_shrinks(
        string text, int width, int height, int lines, int size)
    {
        Label label = new Label { Text = text, FontSize = 20 }.Sized(width, height);

        Assert.Equal((lines, size, true), (label.LineCount, label.DrawnFontSize, label.Fits));
    }

    [Theory]
    [InlineData(false, 180, 2, 20, 100)]
    [InlineData(true, 180, 1, 18, 180)]
    [InlineData(true, 140, 2, 20, 100)]
    public void Wrapped_lines_are_of_even_length_and_a_name_shrinks_a_little_first(bool isName, int width, int lines, int size, int used)
    {
        Label label = new Label { Text = "一二三四五六七八九十", FontSize = 20, PrefersOneLine = isName }.Sized(width, 60);

        Assert.Equal((lines, size, used), (label.LineCount, label.DrawnFontSize, MathF.Round(label.TextRect.Size.X)));
    }

    [Theory]
    [InlineData("今天的大赛都已结束，请明天再来吧！", 240, 200)]
    [InlineData("今天的大赛都已结束请明天再来吧！好", 240, 180)]
    public void Chinese_is_broken_after_a_punctuation_mark_where_the_box_allows_rather_than_inside_a_word(string text, int width, int used)
    {
        Label label = new Label { Text = text, FontSize = 20 }.Sized(width, 60);

        Assert.Equal((2, used), (label.LineCount, MathF.Round(label.TextRect.Size.X)));
    }

    [Fact]
    public void The_games_own_fonts_cover_all_five_languages_and_nothing_is_taken_from_the_systems()
    {
        Assert.False(new Label { Text = "豪魁 Nguyễn ₫ ¿Año? Ação € ∞" }.HasMissingGlyph);

        // The system's fonts have this character; the game's texts never use it.
        Assert.True(new Label { Text = "龘" }.HasMissingGlyph);
        Assert.True(new Label { Text = "\U0010FFFD" }.HasMissingGlyph);
    }

    [Fact]
    public void A_character_that_no_font_has_is_logged_once_in_a_run()
    {
        using var scene = new EmptyScene();
        scene.Errors.Clear();
        foreach (string text in new[] { "龘 one", "龘 two", "ༀ" })
        {
            _ = scene.Root.Add(new Label { Text = text }).PreferredWidth;
        }

        Assert.Equal(["U+9F98", "U+0F00"], scene.Errors.Select(error => error.Text.Split(' ')[5][..^1]));
        Assert.Contains("\"龘 one\"", scene.Errors.First().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_colour_tag_colours_only_what_it_encloses()
    {
        using var scene = new EmptyScene();
        scene.Root.Add(new Label { Text = "■<color=#FF0000>■</color>■", FontSize = 100 }).Sized(300, 120);

        Assert.Equal([SKColors.White, SKColors.Red, SKColors.White], Pixels(scene, 1, (220, 568), (320, 568), (420, 568)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void A_frame_keeps_its_borders_and_fill_clip_and_spotlight_cut_where_they_should(float scale)
    {
        using var scene = new EmptyScene();
        SKColor gold = new(0xFF, 0xC9, 0x3C), ink = new(0x3A, 0x25, 0x40);
        Sprite frame = scene.Resources.Sprites.Find("btn_yellow")!;
        scene.Root.Add(new Picture(frame) { Fill = 0.5f }).Sized(600, 100).At(0, 468);
        scene.Root.Add(new Node { ClipsChildren = true }).Sized(100, 100).Add(new Box(Color.White)).Sized(300, 300);
        Assert.Equal([ink, gold, gold, SKColors.Black], Pixels(scene, scale, (21, 100), (25, 100), (315, 100), (325, 100)));
        Assert.Equal([SKColors.White, SKColors.Black], Pixels(scene, scale, (365, 568), (375, 568)));

        // The hole is clear, its edge comes in softly, and the corners of the hole are round.
        scene.Root.Add(new Spotlight { Color = new Color(1, 0, 0), Hole = new Rect(new Vector2(-20, -30), new Vector2(20, 30)), HoleCorner = 10, Softness = 8 }).Stretched();
        SKColor[] pixels = Pixels(scene, scale, (336, 568), (364, 568), (344, 568), (339, 539), (0, 0));
        Assert.Equal([SKColors.White, SKColors.Red], pixels[..2]);
        Assert.True(pixels[2].Green is > 40 and < 215, pixels[2].ToString());
        Assert.True(pixels[3].Green < 240, $"the corner is round: {pixels[3]}");
        Assert.Equal(SKColors.Red, pixels[4]);
    }

    [Fact]
    public void Grey_and_opacity_pass_down_to_the_children()
    {
        using var scene = new EmptyScene();
        scene.Root.Add(new Node { IsGrey = true, Alpha = 0.5f }).Add(new Picture(scene.Resources.Sprites.Find("btn_yellow")));

        SKColor pixel = Pixels(scene, 1, (320, 568))[0];

        Assert.True(pixel.Red == pixel.Blue && pixel.Red is > 90 and < 110, pixel.ToString());
    }

    /// <summary>
    /// The game draws each sprite from the file of stored drawings that is made from the SVGs; played from it, it must draw as
    /// its SVG does, at the SVG's size and with its slices. Sprites of more pixels are drawn in bands, at whose edges a blur
    /// sees less of the drawing, and are left out of the comparison of pixels.
    /// </summary>
    [Fact]
    public void Every_sprite_is_drawn_as_its_SVG()
    {
        string folder = Path.Combine(Repository.Assets, "Sprites");
        using var atlas = new SpriteAtlas(folder);
        var differing = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories), path =>
        {
            string name = Path.GetFileNameWithoutExtension(path);
            if (atlas.Find(name) is not { } sprite)
            {
                differing.Add($"{name} is missing");
                return;
            }

            var source = System.Xml.Linq.XElement.Load(path);
            string shape = $"{source.Attribute("width")?.Value} {source.Attribute("height")?.Value} {source.Attribute("data-slice")?.Value}";
            if (shape.Trim() != $"{sprite.Size.X} {sprite.Size.Y} {Slices(sprite.Borders)}".Trim())
            {
                differing.Add($"{name} is {sprite.Size} {sprite.Borders} against {shape}");
            }

            (int width, int height) = ((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y));
            if (width * height >= 200_000)
            {
                return;
            }

            using SKImage raster = sprite.Rasterise(width, height);
            using var document = Svg.Skia.SKSvg.CreateFromFile(path);
            using var expected = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(expected))
            {
                canvas.Clear();
                canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                canvas.DrawPicture(document.Picture);
            }

            using SKPixmap drawn = raster.PeekPixels();
            int worst = drawn.GetPixelSpan().ToArray().Zip(expected.Bytes, (a, b) => Math.Abs(a - b)).DefaultIfEmpty().Max();
            if (worst > 2)
            {
                differing.Add($"{sprite.Name} by {worst}");
            }
        });

        Assert.Empty(differing);

        static string Slices(SKRect? borders) => borders is SKRect b ? $"{b.Left} {b.Top} {b.Right} {b.Bottom}" : "";
    }

    /// <summary>
    /// The town's drawing is the one large enough to be kept once read, indexed by where its commands fall. Drawn from it in
    /// bands, the first time and again, it must be drawn as its SVG is, whole: a command that the index left out of a band would
    /// leave a shape or a line missing there. Only outlines that cross a band's edge are smoothed a little otherwise.
    /// </summary>
    [Fact]
    public void The_drawing_kept_once_read_is_drawn_in_bands_as_its_SVG()
    {
        string folder = Path.Combine(Repository.Assets, "Sprites");
        using var atlas = new SpriteAtlas(folder);
        Sprite town = atlas.Find("city_ground")!;
        (int width, int height) = ((int)town.Size.X / 2, (int)town.Size.Y / 2);
        using var document = Svg.Skia.SKSvg.CreateFromFile(Path.Combine(folder, "city", "city_ground.svg"));
        using var expected = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(expected))
        {
            canvas.Clear();
            canvas.Scale(width / town.Size.X, height / town.Size.Y);
            canvas.DrawPicture(document.Picture);
        }

        foreach (int time in new[] { 1, 2 })
        {
            using SKImage raster = town.Rasterise(width, height);
            using SKPixmap drawn = raster.PeekPixels();
            int[] differences = [.. drawn.GetPixelSpan().ToArray().Zip(expected.Bytes, (a, b) => Math.Abs(a - b))];
            (int worst, int apart) = (differences.Max(), differences.Count(difference => difference > 2));
            Assert.True(worst < 64 && apart < differences.Length / 1000, $"drawn the {time}. time, by {worst} at most, {apart} apart");
        }
    }

    /// <summary>A file of sprites that has been cut short or is of another kind is refused with its name, not half read.</summary>
    [Fact]
    public void A_broken_file_of_sprites_is_refused()
    {
        string folder = Directory.CreateTempSubdirectory("haokui-sprites").FullName;
        try
        {
            string path = Path.Combine(folder, SpriteAtlas.FileName);
            using (var picture = new SKPictureRecorder())
            {
                picture.BeginRecording(new SKRect(0, 0, 4, 4)).Clear(SKColors.Red);
                using SKPicture drawn = picture.EndRecording();
                using SKData stored = drawn.Serialize();
                File.WriteAllBytes(path, SpriteAtlas.Compose([
                    ("frame", new Vector2(4, 4), new SKRect(1, 1, 2, 1), stored.ToArray()),
                    ("dot", new Vector2(4, 4), null, stored.ToArray())]));
            }

            using (var atlas = new SpriteAtlas(folder))
            {
                Sprite frame = atlas.Find("frame")!;
                using SKImage raster = atlas.Find("dot")!.Rasterise(2, 2);
                using SKPixmap pixels = raster.PeekPixels();
                Assert.Equal((new SKRect(1, 1, 2, 1), SKColors.Red), (frame.Borders, pixels.GetPixelColor(1, 1)));
            }

            byte[] whole = File.ReadAllBytes(path);
            foreach (byte[] broken in new[] { whole[..^8], whole[..20], [.. "<svg"u8] })
            {
                File.WriteAllBytes(path, broken);
                Assert.Contains(path, Assert.Throws<InvalidDataException>(() => new SpriteAtlas(folder)).Message);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <param name="points">Layout units from the upper left corner.</param>
    private static SKColor[] Pixels(EmptyScene scene, float scale, params (int X, int Y)[] points)
    {
        using SKImage image = scene.Snapshot(scale);
        using SKPixmap pixels = image.PeekPixels();
        return [.. points.Select(point => pixels.GetPixelColor((int)(point.X * scale), (int)(point.Y * scale)))];
    }

    /// <summary>
    /// Tiles whose edge lies under an opaque outline, as a factory's bar does, are drawn there unsmoothed, which the outline must
    /// hide: the bar looks as it does smoothed. Under a line thinner than two and a half pixels the edge is smoothed as ever.
    /// </summary>
    [Theory]
    [InlineData(1, 0.37f)]
    [InlineData(0.889f, -1.3f)]
    [InlineData(0.5f, 0.37f)]
    public void Tiles_under_an_outline_look_as_if_smoothed(float scale, float offset)
    {
        SKColor[] Drawn(float edgeUnderLine)
        {
            using var scene = new EmptyScene();
            Box panel = scene.Root.Add(new Box(Color.Hex(0xFFF4DC), radius: 20)).Sized(440, 80);
            TiledPicture bar = panel.Add(new TiledPicture(scene.Resources.Sprites.Find("bar_stripes")) { Radius = 17, Offset = offset, EdgeUnderLine = edgeUnderLine });
            bar.Sized(380, 34).Add(new Box(Color.Clear, radius: 17) { OutlineColor = Color.Hex(0x3A2540), OutlineWidth = 3 }).Sized(380, 34);
            using SKImage image = scene.Snapshot(scale);
            using SKPixmap pixels = image.PeekPixels();
            return [.. pixels.GetPixelSpan<uint>().ToArray().Select(pixel => new SKColor(pixel))];
        }

        SKColor[] smoothed = Drawn(0);
        int worst = Drawn(3).Zip(smoothed, (a, b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs)).Max();

        Assert.True(worst <= 0, $"A pixel is off by {worst}.");
    }

    /// <summary>Tiles are drawn from a sheet of them rather than by repeating one; the sheet must reach past every edge.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 0.37f)]
    [InlineData(1, -0.05f)]
    [InlineData(1, -1.3f)]
    [InlineData(0.5f, 2.61f)]
    [InlineData(0.8125f, -0.6f)]
    public void Moving_tiles_look_as_the_tile_repeated(float scale, float offset)
    {
        using var scene = new EmptyScene();
        Sprite stripes = scene.Resources.Sprites.Find("bar_stripes")!;
        scene.Root.Add(new TiledPicture(stripes) { Radius = 15, Offset = offset }).Sized(390, 39);
        using SKImage drawn = scene.Snapshot(scale);

        Vector2 pixels = Vector2.Round(scene.Root.Size * scale);
        using var expected = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(expected);
        using SKImage tile = stripes.Rasterise((int)MathF.Round(48 * scale), (int)MathF.Round(36 * scale));

        // Copies of the tile side by side, far enough beyond both ends, moved left by the offset's share of the bar's width, in
        // two rows, since the bar is a little taller than the tile.
        int beyond = (int)MathF.Ceiling(MathF.Abs(offset) * 390 / 48) + 1;
        int copies = (2 * beyond) + (390 / 48) + 1;
        using var strip = new SKBitmap(tile.Width * copies, tile.Height * 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var laying = new SKCanvas(strip))
        {
            laying.Clear(SKColors.Transparent);
            for (int copy = 0; copy < copies * 2; copy++)
            {
                laying.DrawImage(tile, copy % copies * tile.Width, copy / copies * tile.Height, new SKSamplingOptions(SKFilterMode.Nearest));
            }
        }

        using SKImage row = SKImage.FromBitmap(strip);
        var placing = SKMatrix.CreateScaleTranslation(48f / tile.Width, 36f / tile.Height, -195 - (offset * 390) - (beyond * 48), -19.5f);
        using SKShader repeated = row.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), placing);
        using var paint = new SKPaint { Shader = repeated, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        canvas.Translate(pixels.X / 2, pixels.Y / 2);
        canvas.Scale(scale);
        canvas.DrawRoundRect(new SKRect(-195, -19.5f, 195, 19.5f), 15, 15, paint);

        using SKPixmap shown = drawn.PeekPixels();
        int worst = shown.GetPixelSpan().ToArray().Zip(expected.Bytes, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 2, $"A pixel is off by {worst}.");
    }
}
