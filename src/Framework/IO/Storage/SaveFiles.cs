namespace Tavren.Framework.IO;

/// <summary>The file handling that the save helpers and the binary streams share.</summary>
internal static class SaveFiles
{
    public const string InvalidFileName = "Invalie fileName.";

    /// <summary>Far more than any record or document of the program; a larger file is not one that it wrote.</summary>
    public const int LargestFile = 16 * 1024 * 1024;

    public static void Require(string fileName)
    {
        if (!File.Exists(fileName))
            throw new FileNotFoundException(InvalidFileName, fileName);
    }

    /// <summary>The bytes of a file that exists, which must be a plain file of a size that the program writes.</summary>
    public static byte[] Read(string fileName)
    {
        Require(fileName);
        return SafeFile.Read(fileName, LargestFile);
    }

    /// <summary>
    /// Has <paramref name="write"/> fill a temporary file, then moves that over the target: a crash never leaves half a save.
    /// </summary>
    public static void Replace(string fileName, Action<string> write)
    {
        if (string.IsNullOrEmpty(fileName))
            throw new ArgumentException(InvalidFileName);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(fileName))!);
        var temporary = Enumerable.Range(0, int.MaxValue)
            .Select(number => $"{fileName}_Tmp{ValueText.Of(number)}")
            .First(name => !File.Exists(name));
        write(temporary);
        File.Move(temporary, fileName, overwrite: true);
    }
}
