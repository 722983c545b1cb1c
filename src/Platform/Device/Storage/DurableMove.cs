using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>
/// Renames a file over another so that the new name is on the disk when the call returns. A rename alone may still sit in the
/// system's memory, and a power cut would then bring the old file back.
/// </summary>
internal static partial class DurableMove
{
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    /// <summary>The file system cannot sync a folder, as some network ones cannot; there is nothing more to do then.</summary>
    private const int CannotSync = 22;

    private static bool _HasLibrary = !OperatingSystem.IsWindows();

    public static void Replace(string source, string destination)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!MoveFileEx(Path.GetFullPath(source), Path.GetFullPath(destination), ReplaceExisting | WriteThrough))
                throw new IOException(Marshal.GetLastPInvokeErrorMessage(), Marshal.GetHRForLastWin32Error());
            return;
        }

        File.Move(source, destination, overwrite: true);
        if (!_HasLibrary)
            return;

        try
        {
            SyncFolder(Path.GetDirectoryName(Path.GetFullPath(destination))!);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the usual C library; its own file systems decide when a rename reaches the disk.
            _HasLibrary = false;
        }
    }

    /// <summary>A name lives in its folder, so it is the folder that is synced.</summary>
    private static void SyncFolder(string folder)
    {
        var descriptor = Libc.Open(folder, Libc.ReadOnly);

        // A folder that may be written but not read cannot be opened; the rename has been made, and the system writes it in time.
        if (descriptor < 0)
            return;

        try
        {
            if (Libc.FSync(descriptor) != 0 && Marshal.GetLastPInvokeError() is var error and not CannotSync)
                throw new IOException($"The folder '{folder}' could not be written to the disk: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        finally
        {
            _ = Libc.Close(descriptor);
        }
    }

    [LibraryImport("kernel32.dll", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string source, string destination, uint flags);
}
