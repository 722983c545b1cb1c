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
        string document;
        using (var request = TextRequest.Get(Framework.Utility.UntiCacheURL(GetUrl)))
        {
            yield return request;
            if (!request.HasDocument())
                yield break;

            document = request.Text;
        }

        _Schedule.IsComplete = true;
        var reading = new BackgroundWork<CustomInterstitialData>(() => Validated(Documents.Parse<CustomInterstitialData>(document)));
        yield return reading;
        if (reading.Outcome(failure => Log.Info(failure.Message)) is { Videos: not null } list)
            yield return MergeInterstitials(list);
#if DEBUG
        Log.Info("Download custom interstitial completed");
#endif
    }

    private static CustomInterstitialData Validated(CustomInterstitialData list)
    {
        list.Validate();
        return list;
    }

    /// <summary>
    /// Takes over the videos for this application, with what the device remembers of them. The new list is written beside the frames
    /// before it takes the stored one's place; what a viewing changes meanwhile is carried over then, and written with it.
    /// </summary>
    private IEnumerator MergeInterstitials(CustomInterstitialData list)
    {
        if (list.Videos.Present().Any(video => video.AppIds is null))
        {
            Log.Info("The video list was ignored, because one of its videos has no AppIds.");
            yield break;
        }

        var ours = list.Videos.Present().Where(video => video.AppIds!.Any(id => id == MediaId || id == MarketMediaId)).ToArray();
        foreach (var video in ours)
        {
            KeepViewings(video);
            if (!HasAllowedNames(video))
                CacheFiles.LogRefusal(VideoPath(video) is null ? $"{video.Directory}/{video.VideoFileName}" : video.ImageFileName);
        }

        var pending = _Data.SuccessVidoeIds;
        var merged = new CustomInterstitialData { Videos = ours, SuccessVidoeIds = pending };
        var writing = new BackgroundWork<bool>(() => Documents.Write(merged, ListPath));
        yield return writing;
        writing.Outcome();

        Array.ForEach(ours, KeepViewings);
        if (_Data.SuccessVidoeIds != pending)
            merged.SuccessVidoeIds = _Data.SuccessVidoeIds;
        _Data = merged;
        SaveData();
    }

    private void KeepViewings(CustomInterstitialData.InterstitialVideo video)
    {
        if (FindVideo(video.Id) is { } known)
            (video.SuccessCount, video.LastViewTime) = (known.SuccessCount, known.LastViewTime);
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
