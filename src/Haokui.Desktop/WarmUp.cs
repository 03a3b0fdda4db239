using System.Text.Json;
using SkiaSharp;

namespace Haokui.Desktop;

/// <summary>
/// The first use of the fonts, of JSON and of SVG is slow, so it is made on other cores while the window opens, and so is the
/// reading of the loading page's largest sprites, which the first picture shows. Once the window is open they are rasterised
/// there too, while the game is built.
/// </summary>
internal sealed class WarmUp(SpriteAtlas sprites) : IDisposable
{
    private const int IconSide = 128;
    private const string Rows = """[{"ID":1}]""";

    private readonly Task fonts = Task.Run(() => new Label { Text = "0" }.PreferredWidth);
    private readonly Task json = Task.Run(() =>
    {
        JsonSerializer.Deserialize<List<FactoryInfo>>(Rows, Json.Options);

        // The records that the start reads from the save, each of whose first reading looks its type over.
        JsonSerializer.Deserialize<CityDataList>("""{"datas":[{}]}""", Json.Options);
        JsonSerializer.Deserialize<BattleDataList>("""{"datas":[{}]}""", Json.Options);
        JsonSerializer.Deserialize<MatchList>("""{"matchNPCs":[{}]}""", Json.Options);
    });
    private readonly Task<SKImage?> svg = Task.Run(() => sprites.Find("icon_app")?.Rasterise(IconSide, IconSide));
    private readonly Task[] firstSprites = [.. LoadingPage.StartSprites.Select(first => Task.Run(() => sprites.Prepare(first.Name)))];

    /// <summary>The window's icon, which serves as the first SVG. Reading it waits for it.</summary>
    public SKImage? Icon => svg.Result;

    /// <summary>
    /// Begins the rasters of the loading page's largest sprites and of its logo, as it is shown out of the festival, for a
    /// window that shows the layout so.
    /// </summary>
    public void Rasterise(Viewport viewport, DeviceLanguage language)
    {
        foreach ((string name, Vector2? size) in LoadingPage.StartSprites)
        {
            sprites.Foresee(name, size, viewport);
        }

        sprites.Foresee(LoadingPage.LogoOf(language, isFestive: false), size: null, viewport);
    }

    public void Dispose()
    {
        Task.WaitAll([fonts, json, svg, .. firstSprites]);
        Icon?.Dispose();
    }
}
