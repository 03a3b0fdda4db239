using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>How Skia's pictures reach the window.</summary>
internal enum Drawing
{
    /// <summary>Through OpenGL.</summary>
    OpenGl,

    /// <summary>Into memory, the window's own pixels, of which only the painted areas are sent to the display.</summary>
    Memory,
}

/// <summary>The presenter that a window was given.</summary>
internal enum Presenting
{
    /// <summary>The window's own pixels in memory (<see cref="WindowSurface"/>).</summary>
    Memory,

    /// <summary>OpenGL, every picture swapped whole (<see cref="OpenGlPresenter"/>).</summary>
    OpenGlWhole,

    /// <summary>OpenGL, only the painted areas copied to the window (<see cref="PartialCopyPresenter"/>).</summary>
    OpenGlPartly,
}

/// <summary>What the system was found to offer for drawing, as far as it was asked.</summary>
/// <param name="ToldSoftware">The display server says, before OpenGL is loaded, that OpenGL would be drawn by the processor.</param>
/// <param name="Renderer">OpenGL's renderer, or null where OpenGL could not be had: no window for it, no pixel format, no context.</param>
/// <param name="SkiaDraws">Skia made its context on that OpenGL, and can draw into the window's back buffer.</param>
/// <param name="CopiesPart">GLX copies part of the back buffer to the window.</param>
internal readonly record struct Offer(bool ToldSoftware = false, string? Renderer = null, bool SkiaDraws = false, bool CopiesPart = false)
{
    /// <summary>The renderers that draw on the processor, as they name themselves, in part.</summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "GDI Generic", "Microsoft Basic Render Driver", "Apple Software Renderer", "SwiftShader"];

    public bool IsSoftware =>
        ToldSoftware || (Renderer is { } name && Array.Exists(SoftwareRenderers, soft => name.Contains(soft, StringComparison.OrdinalIgnoreCase)));

    /// <summary>The offer should the steps not yet taken succeed on a graphics card.</summary>
    public Offer IfOpenGlWorks => this with { Renderer = Renderer ?? "", SkiaDraws = true };
}

/// <summary>Opens the window with the presenter that the system allows.</summary>
internal static unsafe class Presenters
{
    /// <summary>The way that the environment's variable names, if any.</summary>
    public static Drawing? Wished(string? variable) => variable switch
    {
        "opengl" => Drawing.OpenGl,
        "memory" => Drawing.Memory,
        _ => null,
    };

    /// <summary>
    /// In memory where OpenGL cannot be had at any step, or where it would be drawn by the processor anyway, unless OpenGL is
    /// wished for; through OpenGL otherwise, in parts where the processor's buffer outlasts a swap and GLX can copy part of it.
    /// </summary>
    public static Presenting Choose(Drawing? wish, Offer offer) => wish switch
    {
        Drawing.Memory => Presenting.Memory,
        null when offer.IsSoftware => Presenting.Memory,
        _ when offer.Renderer is null || !offer.SkiaDraws => Presenting.Memory,
        _ when offer.IsSoftware && offer.CopiesPart => Presenting.OpenGlPartly,
        _ => Presenting.OpenGlWhole,
    };

    /// <summary>
    /// Asks for OpenGL only as far as it could still be chosen, and lets go of it again otherwise, before anything is drawn: a
    /// software renderer, loaded, maps its code generator alone at some 60 MB.
    /// </summary>
    /// <param name="onX11">SDL draws on an X server, which can be asked first.</param>
    /// <param name="told">What was chosen, and why, for the log.</param>
    /// <exception cref="CannotStartException">Neither way can be had.</exception>
    public static IPresenter Open(string title, Vector2 size, Drawing? wish, bool onX11, out SDL_Window* window, out string told)
    {
        var offer = new Offer(ToldSoftware: wish is null && onX11 && SoftwareOpenGl.IsCertain());
        window = null;
        SDL_GLContextState* context = null;
        GRContext? gpu = null;
        SubBufferCopy? copy = null;
        string failure = "";
        bool triedOpenGl = Choose(wish, offer.IfOpenGlWorks) != Presenting.Memory;
        if (triedOpenGl)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlPresenter.StencilBits);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            window = Create(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            context = window is null ? null : SDL_GL_CreateContext(window);
            if (context is null)
            {
                failure = SDL_GetError() ?? "";
            }
            else
            {
                offer = offer with { Renderer = Renderer() ?? "" };
                if (Choose(wish, offer.IfOpenGlWorks) != Presenting.Memory)
                {
                    gpu = CreateGpu();
                    bool skiaDraws = gpu is not null && OpenGlPresenter.CanDraw(window, gpu);
                    copy = skiaDraws ? SubBufferCopy.For(window) : null;
                    offer = offer with { SkiaDraws = skiaDraws, CopiesPart = copy is not null };
                    failure = skiaDraws ? "" : "Skia cannot draw through it";
                }
            }
        }

        Presenting way = Choose(wish, offer);
        told = Tell(way, wish, offer, failure);
        switch (way)
        {
            case Presenting.OpenGlPartly:
                return new PartialCopyPresenter(window, context, gpu!, copy!);
            case Presenting.OpenGlWhole:
                return new OpenGlPresenter(window, context, gpu!);
        }

        if (triedOpenGl)
        {
            gpu?.Dispose();
            if (context is not null)
            {
                SDL_GL_DestroyContext(context);
            }

            if (window is not null)
            {
                SDL_DestroyWindow(window);
            }

            // The library stays mapped once loaded, but let go of before anything is drawn it has compiled nothing yet.
            SDL_GL_UnloadLibrary();
        }

        window = Create(title, size, 0);
        if (window is null || SDL_GetWindowSurface(window) is null)
        {
            string reason = SDL_GetError() ?? "";
            throw new CannotStartException(failure.Length > 0
                ? $"The display offers neither usable OpenGL ({failure}) nor the window's pixels ({reason})."
                : $"The display offers no window with pixels of its own ({reason}).");
        }

        return new WindowSurface(window);
    }

    private static string Tell(Presenting way, Drawing? wish, Offer offer, string failure) => way switch
    {
        Presenting.OpenGlPartly => $"Drawing through OpenGL ({offer.Renderer}), copying only the painted areas to the window.",
        Presenting.OpenGlWhole => $"Drawing through OpenGL ({offer.Renderer}), the whole window every picture.",
        _ when wish == Drawing.Memory => "Drawing in memory, as asked.",
        _ when offer.ToldSoftware => "Drawing in memory: the display offers no direct rendering, so OpenGL would be drawn by the processor.",
        _ when wish is null && offer.Renderer is not null && offer.IsSoftware =>
            $"Drawing in memory: OpenGL's renderer, {offer.Renderer}, draws on the processor.",
        _ => failure.Length > 0
            ? $"Drawing in memory: the display offers no usable OpenGL ({failure})."
            : "Drawing in memory: the display offers no usable OpenGL.",
    };

    /// <summary>Hidden until it stands where it was left, so that it does not show first in the middle.</summary>
    private static SDL_Window* Create(string title, Vector2 size, SDL_WindowFlags drawing) => SDL_CreateWindow(
        title,
        (int)size.X,
        (int)size.Y,
        drawing | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    private static GRContext? CreateGpu()
    {
        // GLX answers for every name, so Skia would call EGL functions that do not exist.
        using GRGlInterface? functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    private static string? Renderer()
    {
        const uint RendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, IntPtr>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
    }
}
