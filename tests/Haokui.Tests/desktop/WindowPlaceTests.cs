/*
 * Checks how the window's place is kept in a file and fitted to the displays when it comes back.
 * The file tests save or plant a file in a temporary folder, then look at what Load returns, what
 * is logged and what is left in the folder. The last test gives OnScreen places that fit, stick
 * out or miss the displays.
 */
using System.Drawing;
using Haokui.Desktop;

namespace Haokui.Tests;

public sealed class WindowPlaceTests
{
    /// <summary>
    /// Side by side, the second starting at x 1920 and slightly lower in height. Cases with one
    /// display use only the first.
    /// </summary>
    private static readonly Rectangle[] TwoDisplays = [new(0, 0, 1920, 1050), new(1920, 0, 1280, 1024)];

    [Fact]
    public void A_place_comes_back_as_it_was_kept()
    {
        using var folder = new TemporaryFolder();
        // A negative x is valid, as a display may stand left of the main one.
        var place = new WindowPlace(new Rectangle(-1500, 40, 568, 1010), IsFullScreen: true);

        place.Save(folder[WindowPlace.FileName], new LogBook());

        Assert.Equal(place, WindowPlace.Load(folder[WindowPlace.FileName], new LogBook()));
        // Also proves that saving leaves no temporary file beside the real one.
        Assert.Equal([WindowPlace.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_place_that_cannot_be_kept_leaves_no_half_written_file()
    {
        using var folder = new TemporaryFolder();
        // A folder already bearing the file's name makes the save fail.
        Directory.CreateDirectory(folder[WindowPlace.FileName]);
        var log = new LogBook();
        var said = new List<string>();
        log.Written += entry => said.Add(entry.Text);

        new WindowPlace(new Rectangle(10, 40, 568, 1010), IsFullScreen: false).Save(folder[WindowPlace.FileName], log);

        // Lists folders too, so the obstacle is the one entry expected and a leftover file would
        // be a second.
        Assert.Equal([WindowPlace.FileName], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
        Assert.StartsWith("The window's place could not be kept", Assert.Single(said));
    }

    /// <summary>
    /// In order: cut short, a field missing, a number as text, no width, another kind, an array for
    /// an object, and not JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"kind": "Haokui window", "x": 10, "y": 40, "width": 568""")]
    [InlineData("""{"kind": "Haokui window", "x": 10, "y": 40, "width": 568, "height": 1010}""")]
    [InlineData("""{"kind": "Haokui window", "x": "10", "y": 40, "width": 568, "height": 1010, "fullScreen": false}""")]
    [InlineData("""{"kind": "Haokui window", "x": 10, "y": 40, "width": 0, "height": 1010, "fullScreen": false}""")]
    [InlineData("""{"kind": "Another", "x": 10, "y": 40, "width": 568, "height": 1010, "fullScreen": false}""")]
    [InlineData("""[10, 40, 568, 1010]""")]
    [InlineData("\0\u0001SQLite format 3")]
    public void A_damaged_or_foreign_file_is_ignored_and_said_so(string content)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[WindowPlace.FileName], content);
        var log = new LogBook();
        List<LogEntry> written = [];
        log.Written += written.Add;

        Assert.Null(WindowPlace.Load(folder[WindowPlace.FileName], log));
        Assert.Single(written);
        // A file that does not exist gives null too.
        Assert.Null(WindowPlace.Load(folder["none.json"], log));
    }

    /// <summary>
    /// Row 3 moves left to 1920 - 568 = 1352. Row 4 has 120 columns on the first display and 448 on
    /// the second, so it goes to the second. Row 5 touches neither and lands on the first, with its
    /// bottom at 150 + 900 = 1050. Row 6 is too tall: it shrinks to 1050 - 33 = 1017 high, and 1136
    /// × 1017 / 2020 gives a width of 572.
    /// </summary>
    [Theory]
    [InlineData(2, 100, 100, 568, 900, 100, 100, 568, 900)]
    [InlineData(2, 2200, 40, 568, 980, 2200, 40, 568, 980)]
    [InlineData(1, 2500, 100, 568, 900, 1352, 100, 568, 900)]
    [InlineData(2, 1800, 0, 568, 900, 1920, 32, 568, 900)]
    [InlineData(2, -900, 600, 568, 900, 0, 150, 568, 900)]
    [InlineData(2, 300, 50, 1136, 2020, 300, 33, 572, 1017)]
    public void A_place_off_the_displays_comes_back_whole_onto_the_one_it_overlaps_most(
        int displays, int x, int y, int width, int height, int newX, int newY, int newWidth, int newHeight)
    {
        var place = new WindowPlace(new Rectangle(x, y, width, height), IsFullScreen: false);

        Assert.Equal(new Rectangle(newX, newY, newWidth, newHeight), place.OnScreen(TwoDisplays[..displays]).Bounds);
    }
}
