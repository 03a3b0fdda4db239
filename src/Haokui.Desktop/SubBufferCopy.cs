using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>Copies areas of the back buffer to the window, where GLX can, and leaves the back buffer as it was.</summary>
internal sealed unsafe class SubBufferCopy
{
    private readonly IntPtr display;
    private readonly IntPtr drawable;
    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy;

    private SubBufferCopy(IntPtr display, IntPtr drawable, IntPtr copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)copy;
    }

    /// <returns>Null unless the window is an X11 one whose GLX offers the copy.</returns>
    public static SubBufferCopy? For(SDL_Window* window)
    {
        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        IntPtr display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        long drawable = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<IntPtr, int, IntPtr>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == IntPtr.Zero || drawable == 0 || extensions is null
            || Marshal.PtrToStringUTF8(extensions(display, screen)) is not { } names
            || !names.Split(' ').Contains("GLX_MESA_copy_sub_buffer")
            || SDL_GL_GetProcAddress("glXCopySubBufferMESA") is var copy && copy == IntPtr.Zero)
        {
            return null;
        }

        return new SubBufferCopy(display, checked((IntPtr)drawable), copy);
    }

    /// <param name="areas">In pixels from the top left.</param>
    /// <param name="height">The back buffer's, whose rows GLX counts from the bottom.</param>
    public void Show(IReadOnlyList<SKRectI> areas, int height)
    {
        foreach (SKRectI area in areas)
        {
            (int x, int y, int width, int rows) = FromBottom(area, height);
            copy(display, drawable, x, y, width, rows);
        }
    }

    /// <summary>An area from the top left as GLX takes it: its left, its lowest row counted from the bottom, its size.</summary>
    internal static (int X, int Y, int Width, int Height) FromBottom(SKRectI area, int height) =>
        (area.Left, height - area.Bottom, area.Width, area.Height);
}
