using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavren.Platform;

public static partial class SafeFile
{
    /// <summary>
    /// Reads the whole of a file that the program keeps. What stands in its place may be anything: a pipe, which would wait for ever for
    /// a writer, or a device, which never ends, is refused, and so is a file larger than <paramref name="limit"/>, which no program of
    /// ours wrote.
    /// </summary>
    /// <exception cref="IOException">The file is refused, with a sentence that names it, or cannot be read.</exception>
    public static byte[] Read(string path, int limit)
    {
        using var file = OpenRead(path);
        var length = file.Length;
        if (length > limit)
            throw new IOException($"'{path}' holds more than {limit} bytes, and was not read.");

        // One byte more than the file says it holds shows a device that claims to be empty.
        var bytes = new byte[length + 1];
        var count = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (count > length)
            throw NotAFile(path);

        Array.Resize(ref bytes, count);
        return bytes;
    }

    /// <summary>Opens a file for reading at once, whatever stands in its place; a pipe or a socket, which has no places, is refused.</summary>
    /// <exception cref="IOException">The file is refused, with a sentence that names it, or cannot be opened.</exception>
    public static FileStream OpenRead(string path)
    {
        var file = new FileStream(OpenForReading(path), FileAccess.Read);
        if (file.CanSeek)
            return file;

        file.Dispose();
        throw NotAFile(path);
    }

    private static IOException NotAFile(string path) => new($"'{path}' is not a plain file, and was not read.");

    private static SafeFileHandle OpenForReading(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        var descriptor = Libc.Open(path, Libc.ReadOnly | Libc.NonBlocking | Libc.CloseOnExec);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        var message = $"'{path}' cannot be read: {Marshal.GetPInvokeErrorMessage(error)}.";
        throw error switch
        {
            Libc.NoSuchFile => new FileNotFoundException(message, path),
            Libc.AccessDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }
}
