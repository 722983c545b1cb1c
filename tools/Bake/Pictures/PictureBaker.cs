using System.Runtime.ExceptionServices;

namespace Tavren.Bake.Pictures;

/// <summary>Turns a tree of SVG drawings into atlas pages and their index, "pictures.json".</summary>
public static class PictureBaker
{
    /// <summary>Bakes the folders that changed since the last run, and returns how many those were.</summary>
    public static int Bake(string art, string baked)
    {
        Directory.CreateDirectory(baked);
        var folders = FindFolders(art);

        // Outdated stamps go first: after an interrupted bake none may vouch for pages that have been overwritten.
        DeleteAllBut(baked, "art.*.stamp", folders.Select(folder => folder.StampName));
        var changed = folders.Where(folder => !IsBaked(folder, baked)).ToList();
        try
        {
            Parallel.ForEach(changed, folder => Replace(Path.Combine(baked, folder.StampName), folder.Bake(baked).ToJson()));
        }
        catch (AggregateException faults) when (faults.Flatten().InnerException is SourceException first)
        {
            ExceptionDispatchInfo.Throw(first);
        }

        var index = Merge(folders, baked);
        DeleteAllBut(baked, "art*.png", index.Pages.Select(page => page.File));
        Replace(Path.Combine(baked, "pictures.json"), index.ToJson());
        return changed.Count;
    }

    /// <summary>Renders a whole drawing to one PNG, exactly as the bake sees it.</summary>
    public static void Preview(string drawing, string png) => new Drawing(drawing, "").RenderWhole(Palette.Original).SavePng(png);

    private static List<ArtFolder> FindFolders(string art) => !Directory.Exists(art) ? [] :
    [
        .. Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .GroupBy(file => Path.GetDirectoryName(file)!)
            .OrderBy(folder => folder.Key, StringComparer.Ordinal)
            .Select(folder => new ArtFolder(art, folder.Key, folder)),
    ];

    private static Manifest ReadStamp(ArtFolder folder, string baked) =>
        Manifest.Parse(File.ReadAllText(Path.Combine(baked, folder.StampName)));

    private static bool IsBaked(ArtFolder folder, string baked) =>
        File.Exists(Path.Combine(baked, folder.StampName))
        && ReadStamp(folder, baked).Pages.All(page => File.Exists(Path.Combine(baked, page.File)));

    private static Manifest Merge(List<ArtFolder> folders, string baked)
    {
        var index = Manifest.Empty();
        foreach (var folder in folders)
        {
            var manifest = ReadStamp(folder, baked);
            foreach (var (name, picture) in manifest.Pictures)
            {
                if (!index.Pictures.TryAdd(name, picture with { Page = picture.Page + index.Pages.Count }))
                    throw new SourceException(folder.Location, 1, $"a sheet of the same name as this folder also has a picture '{name}'");
            }

            foreach (var (name, parts) in manifest.Rigs)
                index.Rigs.Add(name, parts);
            index.Pages.AddRange(manifest.Pages);
        }

        return index;
    }

    private static void DeleteAllBut(string folder, string pattern, IEnumerable<string> wanted)
    {
        foreach (var file in Directory.GetFiles(folder, pattern).ExceptBy(wanted, Path.GetFileName))
            File.Delete(file);
    }

    /// <summary>Writes a file in one step, and leaves it alone when it is right already so that the build need not copy it.</summary>
    private static void Replace(string file, string text)
    {
        if (File.Exists(file) && File.ReadAllText(file) == text)
            return;

        File.WriteAllText(file + ".new", text);
        File.Move(file + ".new", file, overwrite: true);
    }
}
