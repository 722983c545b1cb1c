namespace Tavren.Desktop.Tests;

/// <summary>What a published folder must not hold: symbols, and the runtime's crash dumper, debugger interfaces and tracing provider.</summary>
internal static class PublishedFolder
{
    private static readonly string[] _DebuggingFiles =
        ["*.pdb", "createdump*", "*mscordaccore*", "*mscordbi*", "libcoreclrtraceptprovider.so", "Microsoft.DiaSymReader.Native.*"];

    public static IEnumerable<string> DebuggingFilesBeside(string executable) =>
        _DebuggingFiles.SelectMany(pattern => Directory.EnumerateFiles(Path.GetDirectoryName(Path.GetFullPath(executable))!, pattern))
            .Select(Path.GetFileName)!;
}
