using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>The few calls of the system's C library that .NET does not offer, on the systems that have one.</summary>
internal static partial class Libc
{
    public const int NoSuchFile = 2;
    public const int AccessDenied = 13;

    /// <summary>Open for reading only.</summary>
    public const int ReadOnly = 0;

    /// <summary>Opening a pipe returns at once instead of waiting for a writer.</summary>
    public static int NonBlocking => IsApple ? 0x4 : 0x800;

    /// <summary>A program started meanwhile does not inherit the descriptor.</summary>
    public static int CloseOnExec => IsApple ? 0x1000000 : 0x80000;

    /// <summary>Apple's systems number the flags of their own; Linux and Android share theirs.</summary>
    private static bool IsApple => OperatingSystem.IsMacOS() || OperatingSystem.IsIOS();

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int FSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    public static partial int Close(int descriptor);
}
