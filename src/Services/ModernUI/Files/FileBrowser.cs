/*
 * Setting CurrentDirectory reads the folder into two lists that run in step, _Items and the scroll
 * view's entries, and then rebuilds the breadcrumb. The scroll view makes rows later, as they come
 * near its window, and calls SetUpRow to fill each from the item of the same index. Rows and
 * breadcrumb buttons report clicks back here, which either set CurrentDirectory again or change
 * the ticked files. The ticks are held by path apart from the rows, so they last while the user
 * moves between folders.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavren.Framework.ModernUI;

/// <summary>Lets the user walk through folders and tick files. Its owner sets <see cref="CurrentDirectory"/> to begin.</summary>
public class FileBrowser : DynamicBehaviour
{
    public DynamicScrollView ScrollView = null!;

    /// <summary>One button of the breadcrumb.</summary>
    public GameObject PathItemTemplate = null!;

    /// <summary>Holds the breadcrumb.</summary>
    public RectTransform PathContent = null!;

    /// <summary>Patterns separated by ";"; empty for all files.</summary>
    public string Filter = "*.jpg;*.png";

    public Texture? DirectoryIcon;
    public Texture? DefaultIcon;
    public IconInfo[] Icons = [];
    public Color EvenBackColor = Color.White;
    public Color OddBackColor = Color.White;

    private readonly List<ItemData> _Items = [];
    private readonly FileSelection _SelectedFiles = new();
    private string[] _CurrentDirectoryParts = [];

    public event EventHandler? Select;

    public event EventHandler? Cancel;

    /// <summary>Setting it reads the folder; null is ignored.</summary>
    public string? CurrentDirectory
    {
        get;
        set
        {
            if (value is null)
                return;

            // A root keeps its separator: "/a/b/" becomes "/a/b", but "/" stays as it is.
            field = Path.TrimEndingDirectorySeparator(value);
            ReadDirectory(field);
        }
    }

    /// <summary>In ticking order. Rows that exist keep their ticks when it is set.</summary>
    [AllowNull]
    public string[] SelectedFiles { get => _SelectedFiles.Paths; set => _SelectedFiles.Paths = value ?? []; }

    public void Up()
    {
        // The parent is the last part but one. "/a/b" has the parts "", "a" and "b", so this goes
        // to part 1, "/a"; a root has a single part and stays put.
        if (_CurrentDirectoryParts.Length > 1)
            GoToPathPart(_CurrentDirectoryParts.Length - 2);
    }

    public void GoToPathPart(int index)
    {
        // Takes one level off for each part after the index, rather than joining parts, so that a
        // root keeps its separator: from "/a/b", index 0 gives "/a" and then "/". Going above the
        // root gives null, which the setter ignores.
        var path = CurrentDirectory;
        for (var part = _CurrentDirectoryParts.Length - 1; part > index; part--)
            path = Path.GetDirectoryName(path);
        CurrentDirectory = path;
    }

    public void SelectClick() => OnSelect();

    public void CancelClick() => OnCancel();

    public void ListItemSelected(BrowserListItem? row)
    {
        if (row is { IsDirectory: false })
            _SelectedFiles.Set(row.Path, row.IsChecked);
    }

    public void ListItemClick(BrowserListItem row)
    {
        if (row.IsDirectory)
            CurrentDirectory = row.Path;
    }

    public void PathButtonClick(BrowserPathItem button) => GoToPathPart(button.Index);

    protected virtual void OnSelect() => Select?.Invoke(this, EventArgs.Empty);

    protected virtual void OnCancel() => Cancel?.Invoke(this, EventArgs.Empty);

    protected virtual bool IsFileAccepted(FileAttributes attributes) => FolderListing.IsOrdinary(attributes);

    protected virtual bool IsDirectoryAccepted(FileAttributes attributes) =>
        FolderListing.IsOrdinary(attributes) && !attributes.HasFlag(FileAttributes.Encrypted);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must be set before the view makes its first row, because the view calls it only as it
        // makes one.
        ScrollView.Initialize = SetUpRow;
    }

    private void ReadDirectory(string path)
    {
        // Both lists are emptied together, since a row's index in the view is used to look up its
        // item.
        _Items.Clear();
        ScrollView.Clear();
        if (path.Length == 0)
            return;

        try
        {
            foreach (var folder in FolderListing.Folders(path).Where(folder => IsDirectoryAccepted(folder.Attributes)))
                AddItem(folder);

            // An empty filter would split into no patterns at all and list no files.
            if (string.IsNullOrEmpty(Filter))
                Filter = FolderListing.Everything;
            // Files come pattern by pattern, so the default filter lists the jpg files before the
            // png files.
            foreach (var file in FolderListing.Files(path, Filter).Where(file => IsFileAccepted(file.Attributes)))
                AddItem(file);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception) || exception is ArgumentException)
        {
            // Entries added before the failure stay, and the breadcrumb below is still rebuilt, so
            // the user can walk back out.
            Log.Exception(exception, this);
        }

        // Without the trim, a root such as "/" would split into two empty parts instead of one.
        _CurrentDirectoryParts = path.TrimEnd(Path.DirectorySeparatorChar).Split(Path.DirectorySeparatorChar);
        RebuildBreadcrumb();
    }

    private void AddItem(FileSystemInfo entry)
    {
        _Items.Add(new ItemData(entry is DirectoryInfo, entry.FullName));
        ScrollView.Add(entry.FullName);
    }

    private void RebuildBreadcrumb()
    {
        foreach (var child in PathContent.Transform.Children)
            child.GameObject.Destroy();

        foreach (var (index, part) in _CurrentDirectoryParts.Index())
        {
            var button = PathItemTemplate.Copy(PathContent.Transform).RequireComponent<BrowserPathItem>();
            (button.Browser, button.Index, button.Path) = (this, index, part);
        }
    }

    private void SetUpRow(GameObject rowObject, int index, object userData)
    {
        // The colours have to be assigned before the index, whose setter picks the background from
        // them. Setting IsChecked here does not come back as a tick by the user.
        var (row, (isDirectory, path)) = (rowObject.RequireComponent<BrowserListItem>(), _Items[index]);
        (row.Browser, row.EvenBackColor, row.OddBackColor, row.Index) = (this, EvenBackColor, OddBackColor, index);
        (row.Path, row.Title, row.IsDirectory) = (path, Path.GetFileNameWithoutExtension(path), isDirectory);
        (row.IsChecked, row.Icon) = (_SelectedFiles.Contains(path), isDirectory ? DirectoryIcon : IconOf(path));
    }

    private Texture? IconOf(string path)
    {
        // "photo.JPG" is looked up as "jpg", to match the lower-case extensions in Icons.
        var extension = Path.GetExtension(path).TrimStart('.').ToLowerInvariant();
        return extension.Length > 0 && Array.Find(Icons, icon => icon.Extension == extension) is { } info ? info.Icon : DefaultIcon;
    }

    /// <summary>The icon of one kind of file.</summary>
    public sealed class IconInfo
    {
        public string Name = "";

        /// <summary>In lower case, without the dot.</summary>
        public string Extension = "";

        public Texture? Icon;
    }

    private readonly record struct ItemData(bool IsDirectory, string Path);
}
