using System.Diagnostics.CodeAnalysis;
using Tavren.Storage;

namespace Tavren.Framework.ModernUI;

/// <summary>Lets the user tick audio files, which a scan finds on the device. The last scan's list is kept for the next start.</summary>
public partial class MusicBrowser : Component
{
    private const string DefaultCacheFileName = "AudioFiles.xml";

    public DynamicScrollView ScrollView = null!;

    /// <summary>Shown while a scan runs.</summary>
    public GameObject? Loading;

    public string CacheFileName = DefaultCacheFileName;
    public Color EvenBackColor = Color.White;
    public Color OddBackColor = Color.White;

    /// <summary>Guards the lists that the scan thread adds to.</summary>
    private readonly Lock _Lock = new();

    private readonly List<FileList.FileData> _Files = [];
    private ListFile? _ListFile;
    private readonly HashSet<string> _KnownPaths = new(StringComparer.OrdinalIgnoreCase);
    private readonly FileSelection _SelectedFiles = new();

    /// <summary>How many of the files have been offered to the list.</summary>
    private int _ListedCount;

    private bool _UpdateFilter;

    public event EventHandler? Select;

    public event EventHandler? Cancel;

    /// <summary>Only titles that contain this text, in lower case, are listed.</summary>
    [AllowNull]
    public string ItemFilter
    {
        get;
        set
        {
            var lowered = value?.ToLowerInvariant() ?? "";
            _UpdateFilter |= lowered != field;
            field = lowered;
        }
    } = "";

    [AllowNull]
    public string[] SelectedFiles
    {
        get => _SelectedFiles.Paths;
        set
        {
            _SelectedFiles.Paths = value ?? [];
            for (var i = 0; i < ScrollView.Count; i++)
            {
                if (ScrollView.GetObject(i)?.GetComponent<MusicListItem>() is { } row)
                    row.IsChecked = _SelectedFiles.Contains(row.Path);
            }
        }
    }

    /// <summary>An empty name gives way to the usual one for good.</summary>
    private string CachePath => Path.Combine(App.DataFolder, CacheFileName = CacheFileName is "" or null ? DefaultCacheFileName : CacheFileName);

    private ListFile StoredList => _ListFile ??= new(this, () => CachePath);

    /// <summary>Adds a file unless it is known already. It may be called from any thread.</summary>
    public void Add(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName))
            return;

        GetTitleAndArtist(fileName, out var title, out var artist);
        Add(new FileList.FileData { Path = fileName, Title = title.Trim(), Artist = artist.Trim() });
    }

    public void ItemSelected(FileList.FileData fileData, bool selected) => _SelectedFiles.Set(fileData.Path!, selected);

    public void SelectClick() => OnSelect();

    public void CancelClick() => OnCancel();

    protected virtual void OnSelect()
    {
        StopScane();
        Select?.Invoke(this, EventArgs.Empty);
    }

    protected virtual void OnCancel()
    {
        StopScane();
        Cancel?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnCreated()
    {
        ScrollView.Initialize = SetUpRow;
        Loading?.SetActive(false);
        foreach (var file in (Documents.FromFile<FileList>(CachePath)?.Files).Present().Where(file => File.Exists(file.Path)))
            Add(file);
    }

    protected override void OnFrame()
    {
        if (_ShowsLoading)
        {
            _ShowsLoading = false;
            Loading?.SetActive(true);
        }
        if (_Thread is { IsAlive: false })
            EndScan();

        lock (_Lock)
        {
            for (; _ListedCount < _Files.Count; _ListedCount++)
            {
                if (PassesFilter(_Files[_ListedCount]))
                    ScrollView.Add(_Files[_ListedCount]);
            }

            if (_UpdateFilter)
                ApplyFilter();
        }
    }

    protected override void OnDestroyed()
    {
        StopScane();
        if (IsScanning)
            SaveCache();
        _ListFile?.Finish();
    }

    private void Add(FileList.FileData file)
    {
        lock (_Lock)
        {
            file.Index = _Files.Count;
            if (_KnownPaths.Add(file.Path!))
                _Files.Add(file);
        }
    }

    private bool PassesFilter(FileList.FileData file) =>
        string.IsNullOrEmpty(file.Title) || file.Title.Contains(ItemFilter, StringComparison.Ordinal);

    private void ApplyFilter()
    {
        _UpdateFilter = false;
        for (var i = ScrollView.Count - 1; i >= 0; i--)
        {
            if (!PassesFilter((FileList.FileData)ScrollView[i]))
                ScrollView.RemoveAt(i);
        }

        foreach (var file in _Files.Where(PassesFilter).Except(ScrollView).ToArray())
            ScrollView.Add(file);
    }

    /// <summary>Has the list written beside the frames. Its files are never changed once found, so a new list of them is a snapshot.</summary>
    private void SaveCache()
    {
        lock (_Lock)
            StoredList.Save(new FileList { Files = [.. _Files] });
    }

    private void SetUpRow(GameObject rowObject, int index, object userData)
    {
        if (rowObject.GetComponent<MusicListItem>() is not { } row || userData is not FileList.FileData file)
            return;

        (row.Browser, row.UserData) = (this, file);
        row.Title?.Text = file.Title ?? "";
        row.Artist?.Text = file.Artist ?? "";
        row.Background?.Color = Stripes.Of(file.Index, EvenBackColor, OddBackColor);
        row.IsChecked = _SelectedFiles.Contains(row.Path);
    }
}
