using Haokui.Desktop;

namespace Haokui.Tests;

public sealed class PresenterTests
{
    private const string Llvmpipe = "llvmpipe (LLVM 15.0.6, 256 bits)";
    private const string Card = "NVIDIA GeForce GTX 1060 6GB/PCIe/SSE2";

    /// <param name="wish">HAOKUI_DRAWING's value.</param>
    /// <param name="renderer">Null where no window, pixel format or context with OpenGL could be had.</param>
    [Theory]
    [InlineData(null, true, null, false, false, "Memory")] // the X server tells, and OpenGL is never loaded
    [InlineData(null, false, null, false, false, "Memory")] // no GLX, no pixel format, no driver
    [InlineData("opengl", false, null, false, false, "Memory")]
    [InlineData(null, false, Card, false, false, "Memory")] // Skia's context fails
    [InlineData("opengl", false, Llvmpipe, false, true, "Memory")]
    [InlineData(null, false, Llvmpipe, true, true, "Memory")]
    [InlineData(null, false, "softpipe", true, true, "Memory")]
    [InlineData(null, false, "GDI Generic", true, false, "Memory")]
    [InlineData(null, false, "Microsoft Basic Render Driver", true, false, "Memory")]
    [InlineData(null, false, "Apple Software Renderer", true, false, "Memory")]
    [InlineData(null, false, "Google SwiftShader", true, false, "Memory")]
    [InlineData("memory", false, Card, true, true, "Memory")]
    [InlineData("opengl", false, Llvmpipe, true, true, "OpenGlPartly")] // under X11, whose buffer outlasts a swap
    [InlineData("opengl", true, Llvmpipe, true, true, "OpenGlPartly")]
    [InlineData("opengl", false, Llvmpipe, true, false, "OpenGlWhole")] // under Wine, which offers no partial copy
    [InlineData(null, false, Card, true, false, "OpenGlWhole")]
    [InlineData(null, false, Card, true, true, "OpenGlWhole")] // a card leaves its buffer undefined after a swap
    [InlineData("opengl", false, "", true, false, "OpenGlWhole")] // a renderer that does not say its name
    public void The_way_of_drawing_follows_what_the_system_offers(
        string? wish, bool toldSoftware, string? renderer, bool skiaDraws, bool copiesPart, string expected)
    {
        var offer = new Offer(toldSoftware, renderer, skiaDraws, copiesPart);

        Assert.Equal(Enum.Parse<Presenting>(expected), Presenters.Choose(Presenters.Wished(wish), offer));
    }
}
