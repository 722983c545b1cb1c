using System.Collections.Concurrent;

namespace Tavren.Framework.ModernUI;

public partial class MusicBrowser
{
    private const string DefaultFilter = "*.mp3";

    /// <summary>Patterns separated by ";".</summary>
    public string Filter = DefaultFilter;

    /// <summary>The folders where a scan starts.</summary>
    public string[] Roots = ["mnt"];

    public ThreadPriority Priority = ThreadPriority.Normal;

    /// <summary>Logs, when the scan has ended, the folders that could not be read.</summary>
    public bool Log = true;

    private readonly ConcurrentQueue<string> _Logs = new();
    private volatile bool _BreakScan;
    private Thread? _Thread;

    /// <summary>A scan has begun, which the next frame shows.</summary>
    private bool _ShowsLoading;

    /// <summary>From <see cref="StartScan"/> to the frame in which the result is stored.</summary>
    public bool IsScanning => _Thread is not null;

    /// <summary>Forgets the known files and looks for them anew; does nothing while a scan runs.</summary>
    public void StartScan()
    {
        if (IsScanning)
            return;

        lock (_Lock)
        {
            _Files.Clear();
            _KnownPaths.Clear();
        }

        (_ListedCount, _BreakScan) = (0, false);
        ScrollView.Clear();
        _ShowsLoading = true;
        if (string.IsNullOrEmpty(Filter))
            Filter = DefaultFilter;
        var patterns = Filter;
        _Thread = new Thread(() => Scan(patterns)) { Name = "Music scan", Priority = Priority, IsBackground = true };
        _Thread.Start();
    }

    /// <summary>Ends a scan before its next folder. What it has found stays.</summary>
    public void StopScane() => _BreakScan = true;

    protected virtual bool IsFileAccepted(FileAttributes attributes) => FolderListing.IsOrdinary(attributes);

    private void Scan(string patterns)
    {
        var folders = new Queue<string>(Roots.Where(Directory.Exists));
        while (!_BreakScan && folders.TryDequeue(out var folder))
        {
            try
            {
                ScanFolder(folder, patterns, folders);
            }
            catch (Exception exception)
            {
                // Nothing may escape from this thread, where it would end the process.
                if (Log)
                    _Logs.Enqueue(exception.Message);
            }
        }
    }

    private void ScanFolder(string path, string patterns, Queue<string> folders)
    {
        // A link can lead back to a folder above it.
        foreach (var folder in FolderListing.Folders(path).Where(folder => folder.LinkTarget is null))
            folders.Enqueue(folder.FullName);

        foreach (var file in FolderListing.Files(path, patterns).Where(file => IsFileAccepted(file.Attributes)))
            Add(file.FullName);
    }

    private void EndScan()
    {
        _Thread = null;
        Loading?.SetActive(false);
        SaveCache();
        while (_Logs.TryDequeue(out var failure))
            Platform.Log.Warning(failure);
    }
}
