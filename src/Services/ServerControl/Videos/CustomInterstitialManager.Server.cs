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
        var (mediaId, marketMediaId) = (MediaId, MarketMediaId);
        var reading = new BackgroundWork<Received?>(
            () => Receive(Documents.Parse<CustomInterstitialData>(document), mediaId, marketMediaId));
        yield return reading;
        if (reading.Outcome(failure => Log.Info(failure.Message)) is { } received)
            yield return MergeInterstitials(received);
#if DEBUG
        Log.Info("Download custom interstitial completed");
#endif
    }

    /// <summary>
    /// Validates a downloaded list and keeps, in the server's order, the videos for this application, with the names of the files that
    /// none of them may have: work in proportion to the list, done beside the frames. Null for a list without videos.
    /// </summary>
    /// <exception cref="InvalidDataException">A video has no <see cref="CustomInterstitialData.InterstitialVideo.AppIds"/>.</exception>
    private static Received? Receive(CustomInterstitialData list, string mediaId, string marketMediaId)
    {
        list.Validate();
        if (list.Videos is null)
            return null;
        if (list.Videos.Present().Any(video => video.AppIds is null))
            throw new InvalidDataException("The video list was ignored, because one of its videos has no AppIds.");

        var ours = list.Videos.Present().Where(video => video.AppIds!.Any(id => id == mediaId || id == marketMediaId)).ToArray();
        var refused = ours.Where(video => !HasAllowedNames(video))
            .Select(video => VideoPath(video) is null ? $"{video.Directory}/{video.VideoFileName}" : video.ImageFileName);
        return new Received(ours, [.. refused]);
    }

    /// <summary>
    /// Takes over the videos for this application, with what the device remembers of them. The new list is written beside the frames
    /// before it takes the stored one's place; what a viewing changes meanwhile is carried over then, and written with it.
    /// </summary>
    private IEnumerator MergeInterstitials(Received received)
    {
        var ours = received.Ours;
        Array.ForEach(received.Refused, CacheFiles.LogRefusal);
        KeepViewings(ours);

        var pending = _Data.SuccessVidoeIds;
        var merged = new CustomInterstitialData { Videos = ours, SuccessVidoeIds = pending };
        yield return StoredList.Save(merged);

        KeepViewings(ours);
        if (_Data.SuccessVidoeIds != pending)
            merged.SuccessVidoeIds = _Data.SuccessVidoeIds;
        _Data = merged;
        SaveData();
    }

    /// <summary>Gives each video the viewings of the first stored video of its id.</summary>
    private void KeepViewings(CustomInterstitialData.InterstitialVideo[] videos)
    {
        var stored = _Data.Videos.Present().ToLookup(video => video.Id);
        foreach (var video in videos)
        {
            if (stored[video.Id].FirstOrDefault() is { } known)
                (video.SuccessCount, video.LastViewTime) = (known.SuccessCount, known.LastViewTime);
        }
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

    /// <summary>What of a downloaded list is for this application, and the names of files that its videos may not have.</summary>
    private sealed record Received(CustomInterstitialData.InterstitialVideo[] Ours, string?[] Refused);
}
