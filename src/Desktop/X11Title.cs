using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Tavren.Desktop;

/// <summary>
/// Gives an X11 window its title in UTF-8. SDL goes by the C library's locale, which .NET leaves at ASCII, and so garbles Persian letters.
/// </summary>
internal static unsafe partial class X11Title
{
    private const string Library = "libX11.so.6";
    private const int BitsPerItem = 8;
    private const int Replace = 0;

    /// <summary>Does nothing on other window systems.</summary>
    public static void Set(SDL_Window* window, string title)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
            return;

        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var (name, type) = (XInternAtom(display, "_NET_WM_NAME", 0), XInternAtom(display, "UTF8_STRING", 0));
        var text = Encoding.UTF8.GetBytes(title);
        XChangeProperty(display, id, name, type, BitsPerItem, Replace, text, text.Length);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial void XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, ReadOnlySpan<byte> data, int count);
}
