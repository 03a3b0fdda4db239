using System.Text.Json;
using SkiaSharp;

namespace Haokui.Desktop;

/// <summary>
/// The first use of the fonts, of JSON and of SVG is slow, so it is made on other cores while the window opens, and so is the
/// reading of the loading page's largest sprites, which the first picture shows.
/// </summary>
internal sealed class WarmUp(SpriteAtlas sprites) : IDisposable
{
    private const int IconSide = 128;
    private const string Table = """{"rows":[{"ID":1}]}""";

    private readonly Task fonts = Task.Run(() => new Label { Text = "0" }.PreferredWidth);
    private readonly Task json = Task.Run(() => JsonSerializer.Deserialize<Dictionary<string, List<FactoryInfo>>>(Table, Json.Options));
    private readonly Task<SKImage?> svg = Task.Run(() => sprites.Find("icon_app")?.Rasterise(IconSide, IconSide));
    private readonly Task[] firstSprites = [.. LoadingPage.StartSprites.Select(name => Task.Run(() => sprites.Prepare(name)))];

    /// <summary>The window's icon, which serves as the first SVG. Reading it waits for it.</summary>
    public SKImage? Icon => svg.Result;

    public void Dispose()
    {
        Task.WaitAll([fonts, json, svg, .. firstSprites]);
        Icon?.Dispose();
    }
}
