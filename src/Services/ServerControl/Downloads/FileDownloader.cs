using System.Collections;
using Tavren.Storage;

namespace Tavren.ServerControl;

/// <summary>Fetches queued files in the background. The queue is stored, so what one run leaves undone the next takes up.</summary>
[OneInstance]
public sealed partial class FileDownloader : Component
{
    private const float FirstPassDelay = 3;
    private const float StartDelay = 1;

    public bool DownloadOnStart = true;

    /// <summary>Seconds of real time from the end of one pass to the next.</summary>
    public float Interval = 300;

    private readonly DownloadSchedule _Schedule = new();
    private readonly List<DownloadListData.File> _Files = [];
    private readonly List<DownloadListData.File> _AddedFiles = [];
    private string? _WrittenFile;
    private ListFile? _ListFile;

    /// <summary>Raised with a file's name on the frame after it was written.</summary>
    public static event Action<string> FileDownloaded
    {
        add => EngineLocal<Listeners>.Value.FileDownloaded += value;
        remove => EngineLocal<Listeners>.Value.FileDownloaded -= value;
    }

    public bool IsDownloading => _Schedule.IsBusy;

    private static string ListPath => Utility.GetFilePath(CacheFiles.DownloadList);

    private ListFile StoredList => _ListFile ??= new(this, () => ListPath);

    /// <param name="fileName">What the file is called in <see cref="FileDownloaded"/>.</param>
    /// <param name="url">Where it comes from.</param>
    /// <param name="savePath">A path from <see cref="Utility.GetRootPath"/>; without one the file goes into the cache.</param>
    public static void AddFile(string? fileName, string? url, string? savePath)
    {
        var file = new DownloadListData.File { FileName = fileName, Url = url, SavePath = savePath };
        if (Instance is null)
            Log.Error("Can not find any instance of FileListDownloader");
        else if (Admit(file))
            Instance._AddedFiles.Add(file);
    }

    public static bool IsQueued(string? url, string savePath) =>
        Instance is { } downloader
            && downloader._Files.Concat(downloader._AddedFiles).Any(file => file.Url == url && file.SavePath == savePath);

    public void StartDownload() => _Schedule.StartIn(StartDelay);

    /// <summary>A running pass goes on to its end; the next waits for <see cref="StartDownload"/> or a new file.</summary>
    public void StopDownload() => _Schedule.IsStopped = true;

    protected override void OnCreated()
    {
        if (!Singleton.ClaimAtRoot(this, Instance))
            return;

        Instance = this;
        _Files.AddRange((Documents.FromFile<DownloadListData>(ListPath)?.Files).Present().Where(Admit));
        if (DownloadOnStart)
            _Schedule.StartIn(FirstPassDelay);
    }

    /// <summary>The game's end waits for the queue's last writes.</summary>
    protected override void OnDestroyed() => _ListFile?.Finish();

    protected override void OnFrame()
    {
        if (_WrittenFile is { } written)
        {
            _WrittenFile = null;
            EngineLocal<Listeners>.Value.FileDownloaded?.Invoke(written);
        }

        if (_Schedule.IsDue)
            StartRoutine(_Schedule.Run(TryAgain(), Interval));
        else if (!_Schedule.IsBusy && _AddedFiles.Count > 0)
            MergeAddedFiles();
    }

    /// <summary>Refuses, and logs, a file that would be written where it does not belong.</summary>
    private static bool Admit(DownloadListData.File file)
    {
        var (name, path) = (file.FileName, file.SavePath);
        if (string.IsNullOrEmpty(name) || (string.IsNullOrEmpty(path) ? CacheFiles.IsMediaName(name) : Utility.IsMediaPath(path)))
            return true;

        CacheFiles.LogRefusal(string.IsNullOrEmpty(path) ? name : path);
        return false;
    }

    private void MergeAddedFiles()
    {
        _Files.AddRange(_AddedFiles);
        _AddedFiles.Clear();
        SaveData();
        StartDownload();
    }

    private IEnumerator TryAgain()
    {
        foreach (var file in _Files)
        {
            yield return Fetch(file);
            yield return Wait.EndOfFrame;
        }

        if (_Files.RemoveAll(file => File.Exists(file.SavePath)) > 0)
            SaveData();
    }

    private IEnumerator Fetch(DownloadListData.File file)
    {
        if (file is not { FileName: { Length: > 0 } name, Url: { Length: > 0 } url })
            yield break;

        var path = string.IsNullOrEmpty(file.SavePath) ? Utility.GetFilePath(name) : file.SavePath;
        if (File.Exists(path))
            yield break;

        var download = MediaDownload.OfFile(fewestBytes: 1);
        yield return download.Run(url, path);
        if (download.IsWritten)
            _WrittenFile = name;
    }

    /// <summary>Has the queue written beside the frames. Its files are never changed once queued, so a new list of them is a snapshot.</summary>
    private void SaveData() => StoredList.Save(new DownloadListData { Files = [.. _Files] });

    private sealed class Listeners
    {
        public Action<string>? FileDownloaded;
    }
}
