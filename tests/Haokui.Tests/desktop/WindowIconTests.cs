using Haokui.Desktop;
using SkiaSharp;

namespace Haokui.Tests;

public sealed class WindowIconTests
{
    [Fact]
    public void The_icon_is_handed_over_in_straight_alpha()
    {
        // Red at half opacity, a white edge at a quarter, and a clear corner, as the rasters keep them: multiplied by opacity.
        byte[] premultiplied = [128, 0, 0, 128, 64, 64, 64, 64, 0, 0, 0, 0];
        using SKImage image = SKImage.FromPixelCopy(new SKImageInfo(3, 1, SKColorType.Rgba8888, SKAlphaType.Premul), premultiplied);

        using SKBitmap icon = GameWindow.StraightAlpha(image);

        Assert.Equal(SKColorType.Rgba8888, icon.ColorType);
        Assert.Equal<byte>([255, 0, 0, 128, 255, 255, 255, 64, 0, 0, 0, 0], icon.Bytes);
    }
}
