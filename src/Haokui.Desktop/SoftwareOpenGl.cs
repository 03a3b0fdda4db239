using System.Runtime.InteropServices;

namespace Haokui.Desktop;

/// <summary>
/// Whether OpenGL would be drawn by the processor, found without loading it: loading it alone maps the renderer's code generator
/// and costs some 60 MB, though nothing is ever drawn with it.
/// </summary>
internal static partial class SoftwareOpenGl
{
    /// <summary>
    /// An X server through which a graphics card draws offers its programs direct rendering (DRI2 or DRI3), or a vendor's
    /// GLX of its own. Without them, Mesa renders on the processor.
    /// </summary>
    private static readonly string[] CardExtensions = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>Asked only under X11; elsewhere OpenGL is asked itself.</summary>
    public static bool IsCertain()
    {
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true")
        {
            return true;
        }

        IntPtr display;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            return false;
        }

        if (display == IntPtr.Zero)
        {
            return false;
        }

        try
        {
            return !Array.Exists(CardExtensions, name => XQueryExtension(display, name, out _, out _, out _) != 0);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
