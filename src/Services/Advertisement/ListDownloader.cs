using System.Collections;
using Tavren.ServerControl;
using Tavren.Storage;

namespace Tavren.Advertisement;

/// <summary>A manager that fetches a list and the media that it names, and tries again until it has them all.</summary>
public abstract class ListDownloader : Component
{
    private const float StartDelay = 1;

    /// <summary>Seconds of real time before a new attempt after an incomplete one.</summary>
    public float RetryInterval = 200;

    private readonly DownloadSchedule _Schedule = new();
    private bool _IsDownloadCompleted;
    private ListFile? _ListFile;

    public bool IsDownloading => _Schedule.IsBusy;

    private protected DownloadSchedule Schedule => _Schedule;

    private protected abstract string CompletedMessage { get; }

    /// <summary>Where the list is kept.</summary>
    private protected abstract string ListPath { get; }

    /// <summary>The kept list's writes, which run beside the frames.</summary>
    private protected ListFile StoredList => _ListFile ??= new(this, () => ListPath);

    public void StartDownload() => _Schedule.StartIn(StartDelay);

    /// <summary>A running download goes on to its end, but no new attempt starts.</summary>
    public void StopDownload() => _Schedule.IsStopped = true;

    protected override void OnFrame()
    {
        if (_Schedule.IsDue)
            StartRoutine(_Schedule.Run(TryAgain(), RetryInterval));
    }

    /// <summary>The game's end waits for the list's last writes.</summary>
    protected override void OnDestroyed() => _ListFile?.Finish();

    private protected abstract IEnumerator Download();

    /// <param name="url">The list's address.</param>
    /// <param name="adopt">A routine that takes the list's text in, reading and writing it beside the frames.</param>
    private protected IEnumerator FetchList(string url, Func<string, IEnumerator> adopt)
    {
        string document;
        using (var request = TextRequest.Get(url))
        {
            yield return request;
            if (!request.HasDocument())
            {
                _IsDownloadCompleted = false;
                yield break;
            }

            document = request.Text;
        }

        yield return adopt(document);
    }

    /// <summary>Fetches a file that has an address and is not in the cache yet.</summary>
    private protected IEnumerator FetchMedia(MediaDownload download, string? url, string? path)
    {
        if (string.IsNullOrEmpty(url) || path is null || File.Exists(path))
            yield break;

        yield return download.Run(url, path);
        _IsDownloadCompleted &= !download.HasFailed;
    }

    private IEnumerator TryAgain()
    {
        _IsDownloadCompleted = true;
        yield return Download();
        _Schedule.IsComplete = _IsDownloadCompleted;
        if (_IsDownloadCompleted)
            Log.Info(CompletedMessage);
    }
}
