using System.Text.Json;
using SkiaSharp;

namespace Haokui.Desktop;

/// <summary>
/// The first use of the fonts, of JSON and of a sprite's drawing is slow, so it is made on other cores while the window opens.
/// Once the window is open the loading page's largest sprites, which the first picture shows, are rasterised there too, while
/// the game is built.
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
    private readonly Task<SKImage?> icon = Task.Run(() => sprites.Find("icon_app")?.Rasterise(IconSide, IconSide));

    /// <summary>The window's icon, which serves as the first sprite. Reading it waits for it.</summary>
    public SKImage? Icon => icon.Result;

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
        Task.WaitAll([fonts, json, icon]);
        Icon?.Dispose();
    }
}
