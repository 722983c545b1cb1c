using System.Collections;
using Tavren.Plugins;

namespace Tavren.ServerControl;

public abstract partial class CustomInterstitialManager
{
    /// <summary>Seconds for which the game stays frozen while the screen comes back from the player.</summary>
    private const float SettleTime = 0.1f;

    private const float ReportDelay = 0.2f;

    /// <summary>A video counts as watched when no more than this share of it, or these seconds, were missed.</summary>
    private const float MissableShare = 0.05f;

    private const float MissableSeconds = 1.5f;

    private bool _IsShowingVideo;

    /// <param name="result">Told true when the end card of a watched video is closed, and false when there will be none.</param>
    public void ShowVideo(Action<bool>? result)
    {
        if (!_IsShowingVideo && SelectVideoToShow() is { } video)
            StartRoutine(ShowVideoRoutine(video, result));
        else
            result?.Invoke(false);
    }

    private IEnumerator ShowVideoRoutine(CustomInterstitialData.InterstitialVideo video, Action<bool>? result)
    {
        var (path, bannerEnable, start) = (VideoPath(video)!, BannerAdManager.IsBannerEnable, Time.Calendar);
        BannerAdManager.DisableBanner();
        var hasPlayed = Video.Play(path, VideoControls.None);
        yield return Settle();

        var seconds = (Time.Calendar - start).TotalSeconds;
        if (!string.IsNullOrEmpty(video.Directory))
            AndroidUtil.AddVideoToGallery(path, "video/mp4");

        if (hasPlayed && seconds > video.Duration - MathF.Max(MissableShare * video.Duration, MissableSeconds))
        {
            // The list may have been replaced meanwhile.
            Success(FindVideo(video.Id) ?? video);
            EndCard.Show(video, bannerEnable, result);
            yield break;
        }

        result?.Invoke(false);
        if (bannerEnable)
            BannerAdManager.EnableBanner();
    }

    private IEnumerator Settle()
    {
        var freeze = GameFreeze.Begin();
        _IsShowingVideo = true;
        try
        {
            yield return Wait.RealSeconds(SettleTime);
        }
        finally
        {
            _IsShowingVideo = false;
            freeze.End();
        }
    }

    private void Success(CustomInterstitialData.InterstitialVideo video)
    {
        video.SuccessCount++;
        video.LastViewTime = new Framework.IO.DateTime(Time.Calendar.DateTime, isPersian: false, isUniversal: false);
        _Data.SuccessVidoeIds = [.. _Data.SuccessVidoeIds ?? [], video.Id];
        SaveData();
        _ReportTW.Begin(ReportDelay);
    }
}
