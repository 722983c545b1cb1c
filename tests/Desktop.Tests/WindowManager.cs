using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tavren.Desktop.Tests;

/// <summary>
/// Asks a window to close, as a window manager does when its close button is pressed. The virtual screen has no window manager,
/// and xdotool can only destroy a window, which its program never hears of.
/// </summary>
internal static partial class WindowManager
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongFormat = 32;
    private const int NoEventMask = 0;

    // The layout of an XClientMessageEvent in the 192 bytes of an XEvent, on a 64-bit system.
    private const int EventSize = 192;
    private const int TypeOffset = 0;
    private const int WindowOffset = 32;
    private const int MessageTypeOffset = 40;
    private const int FormatOffset = 48;
    private const int DataOffset = 56;

    public static void Close(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var message = new byte[EventSize];
            BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(TypeOffset), ClientMessage);
            BinaryPrimitives.WriteUInt64LittleEndian(message.AsSpan(WindowOffset), window);
            BinaryPrimitives.WriteUInt64LittleEndian(message.AsSpan(MessageTypeOffset), XInternAtom(connection, "WM_PROTOCOLS", 0));
            BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(FormatOffset), LongFormat);
            BinaryPrimitives.WriteUInt64LittleEndian(message.AsSpan(DataOffset), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
            Assert.NotEqual(0, XSendEvent(connection, window, 0, NoEventMask, message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, ulong window, int propagate, long eventMask, byte[] message);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
