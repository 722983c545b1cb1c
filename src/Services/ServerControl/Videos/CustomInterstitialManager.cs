using System.Collections;
using Tavren.Framework;
using Tavren.Plugins;
using Tavren.Storage;

namespace Tavren.ServerControl;

/// <summary>Fetches, plays and reports the makers' own video adverts. A subclass supplies the secret of the reports.</summary>
[OneInstance]
public abstract partial class CustomInterstitialManager : Component
{
    private const float FirstDownloadDelay = 3;
    private const string NoMediaId = "MediaId is invalid";

    /// <summary>This application's id in the video list; by default that of the <see cref="AppSetting"/>.</summary>
    public string MediaId = "";

    /// <summary>The end card.</summary>
    public CustomInterstitialBannerView? BannerView;

    private CustomInterstitialData _Data = new();
    private ListFile? _ListFile;

    public bool IsAnyVideoAvailable => SelectVideoToShow() is not null;

    /// <summary>The list is being fetched, or merged with what the device remembers.</summary>
    public bool IsDownloading => _Schedule.IsBusy;

    /// <summary>There is a video to show, and its files are on the device.</summary>
    public bool IsVideoReadyToShow => SelectVideoToShow() is { } video && File.Exists(VideoPath(video)) && File.Exists(ImagePath(video));

    /// <summary>The secret that ends the text of a report's check value.</summary>
    protected abstract string Security { get; }

    private static string ListPath => Utility.GetFilePath(CacheFiles.VideoList);

    private string MarketMediaId => AppSetting.CreateMarketId(MediaId);

    private ListFile StoredList => _ListFile ??= new(this, () => ListPath);

    private CustomInterstitialBannerView EndCard => BannerView.OrNull() ?? throw new InvalidOperationException("BannerView is not valid");

    /// <summary>Queues the missing files of the video to show next.</summary>
    /// <returns>False when there is no such video.</returns>
    public bool LoadVideo()
    {
        if (SelectVideoToShow() is not { } video)
            return false;

        Queue(video.VideoFileName, video.VideoUrl, VideoPath(video)!);
        Queue(video.ImageFileName, video.ImageUrl, ImagePath(video)!);
        return true;
    }

    /// <summary>Looks once a second, and tells <paramref name="result"/> whether the files came within the time.</summary>
    public void WaitForLoadVideo(float maxDuration, Action<bool> result) => StartRoutine(WaitForLoadVideoRoutine(maxDuration, result));

    /// <summary>Has the list written beside the frames, if it has changed.</summary>
    public void SaveData()
    {
        if (!_Data.IsDirty)
            return;

        StoredList.Save(_Data.Snapshot());
        _Data.SetAsClean();
    }

    internal static string? ImagePath(CustomInterstitialData.InterstitialVideo video) => Utility.GetRootPath(null, video.ImageFileName);

    protected override void OnCreated()
    {
        // A duplicate that ran would replace the stored list with its own, which knows of no viewings.
        Enabled &= Singleton.ClaimAtRoot(this, Instance);
        if (Instance is not null)
            return;

        Instance = this;
        _Data = Documents.FromFile<CustomInterstitialData>(ListPath) ?? _Data;
        _Data.Validate();
        EndCard.GameObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        if (string.IsNullOrEmpty(MediaId))
            MediaId = AppSetting.Instance?.AppId ?? "";
        if (MediaId.Length == 0)
            Log.Error(NoMediaId);

        _Schedule.StartIn(FirstDownloadDelay);
        if (FileDownloader.Instance is null)
            GameObject.AddComponent<FileDownloader>();
    }

    /// <summary>The game's end waits for the list's last writes.</summary>
    protected override void OnDestroyed() => _ListFile?.Finish();

    protected override void OnFrame()
    {
        if (_IsReporting || _Schedule.IsBusy)
            return;

        if (_Schedule.IsDue)
            StartRoutine(_Schedule.Run(TryAgain(), RetryInterval));
        else if (_ReportTW.IsOver && !_Schedule.IsWaiting && _Data.SuccessVidoeIds is [var oldest, ..])
            StartRoutine(PostSuccessRoutine(oldest));
    }

    private static string? VideoPath(CustomInterstitialData.InterstitialVideo video) =>
        Utility.GetRootPath(video.Directory, video.VideoFileName);

    private static bool HasAllowedNames(CustomInterstitialData.InterstitialVideo video) =>
        VideoPath(video) is not null && ImagePath(video) is not null;

    private static void Queue(string? fileName, string? url, string path)
    {
        if (!File.Exists(path) && !FileDownloader.IsQueued(url, path))
            FileDownloader.AddFile(fileName, url, path);
    }

    private CustomInterstitialData.InterstitialVideo? SelectVideoToShow() => _Data.Videos.Present().FirstOrDefault(video =>
        video.Enable
        && (video.RelateTo <= 0 || FindVideo(video.RelateTo) is { ShowCount: > 0 })
        && video.Language == Localization.Instance?.SelectedLanguage?.Type
        && video.SuccessCount < video.ShowCount
        && (Time.Calendar.DateTime - video.LastViewTime.ToSystem()).TotalDays >= video.DayInterval
        && !AndroidUtil.PackageExists(video.Identifiers ?? [])
        && HasAllowedNames(video));

    private CustomInterstitialData.InterstitialVideo? FindVideo(int id) => _Data.Videos.Present().FirstOrDefault(video => video.Id == id);

    private IEnumerator WaitForLoadVideoRoutine(float maxDuration, Action<bool> result)
    {
        for (var waits = 0; waits < maxDuration; waits++)
        {
            yield return Wait.Seconds(1);
            if (IsVideoReadyToShow)
                break;
        }

        result(IsVideoReadyToShow);
    }
}
