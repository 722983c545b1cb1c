/*
 * Plays videos that CustomInterstitialManager holds and reports each outcome through the callbacks
 * inherited from InterstitialService. Load answers at once when a video is ready; otherwise Fetch
 * asks the manager for one, and OnWaitEnded answers later. Show hands over the ready video, and
 * OnVideoEnded tells whether it was watched.
 */
namespace Tavren.ServerControl;

/// <summary>Offers the makers' own videos to the mediation.</summary>
public sealed class CustomInterstitialService(int priority) : InterstitialService(priority)
{
    internal const string ServiceName = "custom";

    /// <summary>Just short of the time after which the mediation gives up on a service.</summary>
    private const float LongestWait = 7;

    /// <summary>
    /// True from the start of a wait until OnWaitEnded. A Load in between starts no second wait;
    /// the pending one answers for both.
    /// </summary>
    private bool _IsLoading;

    public override string Name => ServiceName;

    public override bool DailyLimited => false;

    public override bool IsVideoAvailable => CustomInterstitialManager.Instance is { IsVideoReadyToShow: true };

    private static CustomInterstitialManager Manager =>
        CustomInterstitialManager.Instance ?? throw new InvalidOperationException("Can not find any instance of CustomInterstitialManager");

    public override void Initialize()
    {
        base.Initialize();
        // Read only for its exception: a missing manager shows here rather than at the first
        // fetch.
        _ = Manager;
    }

    public override void Load()
    {
        if (IsVideoAvailable)
            OnLoadSuccess();
        else if (!_IsLoading)
            Fetch();
    }

    public override void Show()
    {
        if (IsVideoAvailable)
            Manager.ShowVideo(OnVideoEnded);
        else
            OnShowFailed(InterstitialError.NoAdAvailable, "there is no valid downloaded video to show");
    }

    private void Fetch()
    {
        if (!Manager.IsAnyVideoAvailable)
        {
            OnLoadFailed(InterstitialError.NoAdAvailable, "no video available to load(2)");
        }
        else if (!Manager.LoadVideo())
        {
            OnLoadFailed(InterstitialError.NoAdAvailable, "no video available to load(1)");
        }
        else
        {
            // Set before the wait is requested, so that even an immediate callback would leave it
            // cleared.
            _IsLoading = true;
            Manager.WaitForLoadVideo(LongestWait, OnWaitEnded);
        }
    }

    private void OnWaitEnded(bool isReady)
    {
        _IsLoading = false;
        if (isReady)
            OnLoadSuccess();
        else
            OnLoadFailed(InterstitialError.DownloadInProgress, "downloading process is taking long time");
    }

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched)
            OnShowCompleted(rewarded: true);
        else
            OnShowUncompleted();
    }
}
