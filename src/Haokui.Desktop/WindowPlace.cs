using System.Drawing;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Haokui.Desktop;

/// <summary>Where the window was, in the display's coordinates of its inner area, and whether it filled the screen.</summary>
internal sealed record WindowPlace(Rectangle Bounds, bool IsFullScreen)
{
    /// <summary>The file beside the save that remembers the window. It is not part of the save.</summary>
    public const string FileName = "window.json";

    /// <summary>Room above the inner area for the title bar, which the place does not include.</summary>
    public const int TitleBar = 32;

    private const string Kind = "Haokui window";

    /// <summary>The place last written to the file, or null where there is none or it is damaged or not one of ours.</summary>
    public static WindowPlace? Load(string path, LogBook log)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is JsonObject saved
                && saved["kind"] is JsonValue kind && kind.TryGetValue(out string? name) && name == Kind
                && Value<int>(saved, "x") is int x
                && Value<int>(saved, "y") is int y
                && Value<int>(saved, "width") is int width and > 0
                && Value<int>(saved, "height") is int height and > 0
                && Value<bool>(saved, "fullScreen") is bool isFullScreen)
            {
                return new WindowPlace(new Rectangle(x, y, width, height), isFullScreen);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
        }

        log.Info($"The window's place in {path} cannot be read and is ignored.");
        return null;
    }

    public void Save(string path, LogBook log)
    {
        var saved = new JsonObject
        {
            ["kind"] = Kind,
            ["x"] = Bounds.X,
            ["y"] = Bounds.Y,
            ["width"] = Bounds.Width,
            ["height"] = Bounds.Height,
            ["fullScreen"] = IsFullScreen,
        };
        try
        {
            SaveFolder.WriteWhole(path, saved.ToJsonString());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Info($"The window's place could not be kept: {failure.Message}");
        }
    }

    /// <summary>
    /// The same place if it lies whole within one of the displays' usable areas, title bar included. Otherwise it moves onto the
    /// display that it overlaps most, or the first, and shrinks to fit that display as it must.
    /// </summary>
    public WindowPlace OnScreen(IReadOnlyList<Rectangle> displays)
    {
        Rectangle frame = Rectangle.FromLTRB(Bounds.Left, Bounds.Top - TitleBar, Bounds.Right, Bounds.Bottom);
        if (displays.Count == 0 || displays.Any(display => display.Contains(frame)))
        {
            return this;
        }

        Rectangle target = displays.MaxBy(display => Area(Rectangle.Intersect(display, frame)));
        float shrink = Math.Min(1, Math.Min((float)target.Width / Bounds.Width, (float)(target.Height - TitleBar) / Bounds.Height));
        var size = new Size((int)(Bounds.Width * shrink), (int)(Bounds.Height * shrink));
        int x = Math.Clamp(Bounds.X, target.Left, target.Right - size.Width);
        int y = Math.Clamp(Bounds.Y, target.Top + TitleBar, target.Bottom - size.Height);
        return this with { Bounds = new Rectangle(new Point(x, y), size) };
    }

    private static T? Value<T>(JsonObject saved, string name)
        where T : struct => saved[name] is JsonValue value && value.TryGetValue(out T found) ? found : null;

    private static long Area(Rectangle overlap) => overlap.IsEmpty ? 0 : (long)overlap.Width * overlap.Height;
}
