using System.Runtime.InteropServices;

namespace Tavren.Desktop;

/// <summary>
/// Hands freed memory back to the system. Once the GNU C library has seen a block of a texture's size freed, it keeps such blocks in
/// its heap, so the pages that a level leaves behind would otherwise stay in the game's memory for as long as it runs.
/// </summary>
internal static partial class SystemHeap
{
    private const string Library = "libc.so.6";

    private static bool _CanTrim = OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (!_CanTrim)
            return;

        try
        {
            MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which returns memory in its own way.
            _CanTrim = false;
        }
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint padding);
}
