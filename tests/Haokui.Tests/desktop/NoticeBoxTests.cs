/*
 * Checks which message box each system gets and how the painted one is laid out. The layout tests
 * build a BoxLayout from a text, check its width and letter size, and leave the geometry to
 * AssertLaidOut. The crash line is also drawn to a bitmap, where InkIn counts its dark pixels.
 */
using Haokui.Desktop;
using SkiaSharp;

namespace Haokui.Tests;

public sealed class NoticeBoxTests
{
    [Fact]
    public void Only_the_systems_whose_own_box_draws_every_script_show_it() =>
        Assert.Equal(OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? NoticeBox.Way.System : NoticeBox.Way.Painted, NoticeBox.Here);

    [Fact]
    public void The_crash_line_fits_the_narrowest_box_in_every_language_and_is_drawn_in_ink() =>
        Assert.All(LanguageTags.All, language =>
        {
            // Not used by name, but started first so that Translated below answers in this
            // language.
            using var player = Player.On(Saves.Early, language);
            var look = new BoxLayout(Crash.Notice.Translated(), "确定".Translated());

            Assert.True(look.Line.Fits && look.Line.FontSize >= BoxLayout.SmallestFontSize, $"{language}: {look.Line.FontSize}");
            Assert.Equal(460, look.Width);
            AssertLaidOut(look);
            Assert.True(InkIn(look) > 500, language);
        });

    [Fact]
    public void A_refusal_that_names_a_deep_folder_widens_the_box_rather_than_shrinking_the_line()
    {
        // A path has no spaces to break at, so the box must grow past the 460 that the crash line
        // gets.
        string folder = "/home/someone-with-a-long-name/.local/share/Haokui/a-folder-chosen-with-data-dir";
        var look = new BoxLayout($"Another game is already running on {folder}.", "OK");

        Assert.True(look.Width > 460);
        Assert.True(look.Line.Fits && look.Line.FontSize >= BoxLayout.SmallestFontSize, $"{look.Line.FontSize}");
        AssertLaidOut(look);
    }

    private static void AssertLaidOut(BoxLayout look)
    {
        // At least 40 of the width stays free: a box of 460 allows a line of 420.
        Assert.True(look.Line.Size.X <= look.Width - 40, $"{look.Line.Size.X} of {look.Width}");
        // The 24 is room above the text, so a text 50 high puts the button at 74 or lower.
        Assert.True(look.Button.Top >= 24 + look.Line.Size.Y, "The button covers the line.");
        Assert.True(look.Button.Bottom < look.Size.Y && look.Button.Left > 0 && look.Button.Right < look.Width);
    }

    /// <summary>The dark pixels above the button, where a line of blanks for want of letters would leave none.</summary>
    private static int InkIn(BoxLayout look)
    {
        using var bitmap = new SKBitmap((int)look.Size.X, (int)look.Size.Y);
        using (var canvas = new SKCanvas(bitmap))
        {
            look.Draw(canvas);
        }

        int ink = 0;
        // Stops at the button's top, so that its label cannot pass for the line's ink.
        for (int y = 0; y < (int)look.Button.Top; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                ink += bitmap.GetPixel(x, y).Red < 128 ? 1 : 0;
            }
        }

        return ink;
    }
}
