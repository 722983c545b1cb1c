using System.Collections;
using System.Globalization;
using Tavren.Framework;
using Tavren.Storage;

namespace Tavren.ServerControl;

public abstract partial class CustomInterstitialManager
{
    private const float RetryInterval = 200;
    private const float ReportInterval = 300;
    private const string Accepted = "success";

    public string GetUrl = $"{Servers.Persian}/gamedata/videoadvs/custominterstitial.xml";
    public string PostUrl = $"{Servers.Persian}/gamedata/videoadvs/postcustomintresult.php";

    private readonly DownloadSchedule _Schedule = new();
    private TimeWatch _ReportTW;
    private bool _IsReporting;

    private IEnumerator TryAgain()
    {
        using var request = TextRequest.Get(Framework.Utility.UntiCacheURL(GetUrl));
        yield return request;
        if (!request.HasDocument())
            yield break;

        _Schedule.IsComplete = true;
        if (Documents.FromText<CustomInterstitialData>(request.Text, failure => Log.Info(failure.Message)) is { Videos: not null } list)
            MergeInterstitials(list);
#if DEBUG
        Log.Info("Download custom interstitial completed");
#endif
    }

    /// <summary>Takes over the videos for this application, with what the device remembers of them.</summary>
    private void MergeInterstitials(CustomInterstitialData list)
    {
        list.Validate();
        if (list.Videos.Present().Any(video => video.AppIds is null))
        {
            Log.Info("The video list was ignored, because one of its videos has no AppIds.");
            return;
        }

        var ours = list.Videos.Present().Where(video => video.AppIds!.Any(id => id == MediaId || id == MarketMediaId)).ToArray();
        foreach (var video in ours)
        {
            if (FindVideo(video.Id) is { } known)
                (video.SuccessCount, video.LastViewTime) = (known.SuccessCount, known.LastViewTime);
            if (!HasAllowedNames(video))
                CacheFiles.LogRefusal(VideoPath(video) is null ? $"{video.Directory}/{video.VideoFileName}" : video.ImageFileName);
        }

        _Data.Videos = ours;
        SaveData();
    }

    private IEnumerator PostSuccessRoutine(int videoId)
    {
        _IsReporting = true;
        try
        {
            if (MediaId.Length == 0)
                Log.Error(NoMediaId);
            else
                yield return Report(videoId.ToString(CultureInfo.InvariantCulture));
        }
        finally
        {
            _IsReporting = false;
            if (_Data.SuccessVidoeIds is [_, ..])
                _ReportTW.Begin(ReportInterval);
        }
    }

    private IEnumerator Report(string videoId)
    {
        var hash = TextRequest.CheckValue(videoId + MarketMediaId, Security);
        using var request =
            TextRequest.Post(PostUrl, ("vidid", videoId), ("devid", DeviceInfo.Id), ("gameid", MarketMediaId), ("hash", hash));
        yield return request;

        if (request.Error is not null)
        {
            Log.Error(request.Error);
        }
        else if (request.Text.StartsWith(Accepted, StringComparison.Ordinal))
        {
            _Data.SuccessVidoeIds = _Data.SuccessVidoeIds?[1..];
            SaveData();
        }
        else if (request.Text.Length > 0)
        {
            Log.Info("failed to post video is success viewed");
        }
    }
}
