/*
 * Takes a video advert through its whole life: the list is fetched and merged, the files are
 * downloaded, the video plays, its card is shown and the viewing is reported. Advert makes a
 * playable entry that a test alters, Start serves the entries as the list and waits until it is
 * merged, and Play asks for an advert and lets it run. Start has to come first, since it creates
 * the manager that the tests reach through Instance. The phone, the server and the stored list
 * outlive a restart, so a second Start sees earlier viewings.
 */
using Tavren.Framework;
using Tavren.ServerControl;
using InterstitialVideo = Tavren.ServerControl.CustomInterstitialData.InterstitialVideo;

namespace Tavren.Services.Tests;

public sealed class VideoAdvertTests : ServiceTest
{
    private static CustomInterstitialManager Manager => CustomInterstitialManager.Instance!;

    private static string ListPath => $"{App.DataFolder}/Ad/custominterstitial.xml";

    [Fact]
    public void A_video_is_fetched_played_followed_by_its_card_and_reported()
    {
        Server.Reply("/report", "success!");
        var mediation = Start(Advert(video => video.DayInterval = 1));
        BannerAdManager.EnableBanner();
        // The advert claims 20 seconds. 18.6 counts as watched here, while 18.4 in the next test
        // does not, so the limit lies between the two.
        Phone.VideoSeconds = 18.6;
        Play(mediation);

        var card = Find<CustomInterstitialBannerView>();
        Assert.Equal((0f, 0f, false), (Time.Scale, Platform.Audio.Volume, BannerAdManager.IsBannerEnable));
        AwaitBackground(() => card.Banner.Picture is not null);
        // The click follows the card's link and leaves the card open; Escape closes it, and only
        // then are time, sound and banner checked to be back.
        Click(new Vector2(640, 360));
        Tap(Key.Escape);
        Assert.Equal((1f, 1f, true), (Time.Scale, Platform.Audio.Volume, BannerAdManager.IsBannerEnable));
        Assert.Equal([(true, true)], mediation.Results);
        Assert.Equal(["play(a.mp4, None)", "browser(https://host.invalid/)"], Phone.Calls);

        // Only the write after the report's answer holds the viewing with no report left to send.
        Skip(0.2f);
        AwaitBackground(() => File.ReadAllText(ListPath) is var list
            && list.Contains("<SuccessCount V=\"1\"") && list.Contains("<SuccessVidoeIds Lenght=\"0\""));
        Assert.Equal(
            $"vidid=7&devid={DeviceInfo.Id}&gameid=42Bazaar&hash=0d519852365f2c73c6ccd15cbf527eb1",
            Assert.Single(Server.Requests, request => request.Target == "/report").Body);

        // The server's entry carries no viewing, so the refusal must come from the stored list.
        // ShowCount is 2 and one viewing is used, which leaves the one-day interval as the reason;
        // a day later the video is ready again.
        Start(Advert(video => video.DayInterval = 1));
        Assert.False(Manager.IsAnyVideoAvailable);
        Phone.Now += TimeSpan.FromDays(1);
        Assert.True(Manager.IsVideoReadyToShow);
    }

    /// <summary>
    /// The second case gives a length well over the advert's 20 seconds, so only the failure to
    /// play can make it unwatched.
    /// </summary>
    [Theory]
    [InlineData(true, 18.4)]
    [InlineData(false, 60)]
    public void A_video_that_was_left_early_or_did_not_play_is_not_watched(bool canPlay, double seconds)
    {
        var mediation = Start(Advert());
        (Phone.CanPlay, Phone.VideoSeconds) = (canPlay, seconds);
        Play(mediation);

        Assert.Equal([(false, false)], mediation.Results);
        Assert.Equal(("NotComplete", 1), (mediation.Panel, Time.Scale));
    }

    [Fact]
    public void Videos_that_are_not_for_this_device_or_name_files_outside_the_cache_are_passed_over()
    {
        Phone.Installed.Add("b");
        // Each entry departs from the playable default in one respect, so each has to be refused
        // for that reason alone.
        Start(
            Advert(video => video.AppIds = ["43"]),
            Advert(video => video.Enable = false),
            Advert(video => video.RelateTo = 99),
            Advert(video => video.ShowCount = 0),
            Advert(video => video.Language = Localization.LanguageType.Greek),
            Advert(video => video.Identifiers = ["a", "b"]),
            Advert(video => video.VideoFileName = "../../a.mp4"),
            Advert(video => video.Directory = "../.."),
            Advert(video => video.ImageFileName = "GameList.xml"));

        Assert.False(Manager.LoadVideo());
        // The last three entries, with two paths that climb out of the folder and a picture name
        // that is not a picture's, are the ones logged.
        Assert.Equal(3, Logged.Count(entry => entry.Message.Contains("not allowed")));
    }

    [Fact]
    public void An_impossible_date_is_the_earliest_and_an_unfetchable_file_is_queued_once()
    {
        // There is no month 13. Were the date taken as recent or as a failure, the video could not
        // be loaded below.
        Start(Advert(video => (video.LastViewTime, video.VideoUrl) = (new() { Year = 2020, Month = 13 }, Server.Url("/gone"))));
        Assert.True(Manager.LoadVideo() && Manager.LoadVideo());
        Download(after: 1, () => FileDownloader.Instance!.IsDownloading);
        // Asks again after the failed download; the ten seconds then leave room for a second
        // request, which must not come.
        Manager.LoadVideo();
        Skip(10);

        Assert.False(FileDownloader.Instance!.IsDownloading);
        Assert.Single(Server.Requests, request => request.Target == "/gone");
    }

    private InterstitialVideo Advert(Action<InterstitialVideo>? alter = null)
    {
        var video = new InterstitialVideo { Id = 7, Enable = true, AppIds = ["42Bazaar"], ShowCount = 2, Duration = 20, Name = "فیلم" };
        (video.VideoFileName, video.VideoUrl) = ("a.mp4", Server.Reply("/video", new byte[100]));
        (video.ImageFileName, video.ImageUrl, video.Link) = ("a.png", Server.Reply("/picture", Picture()), "https://host.invalid/");
        // Runs last, so that a test's changes win over the defaults.
        alter?.Invoke(video);
        return video;
    }

    private Mediation Start(params InterstitialVideo[] videos)
    {
        // The old manager goes first, and the list must be served before the new one is loaded and
        // asks for it.
        Restart();
        Server.Reply("/list", LoopbackServer.Gzip(Xml(new CustomInterstitialData { Videos = videos })));
        LoadObjects($$"""
            - Components:
                AppSetting: { AppId: 42 }
                Localization: { DefaultLanguage: 0, Languages: [{ Name: en }] }
                {{nameof(Videos)}}: { BannerView: Card, GetUrl: "{{Server.Url("/list")}}", PostUrl: "{{Server.Url("/report")}}" }
            - Name: Card
              Components:
                Canvas:
                CanvasImage:
                CanvasButton: { OnClick: [{ Target: ., Method: Click }] }
                CustomInterstitialBannerView: { Banner: . }
            """);
        var mediation = Mediation.Create("", new CustomInterstitialService(1));

        // The list has been read by now, and is back on the disk once the server's has been merged into it. The file is whole before
        // the frame takes up the merged list, so its being there says nothing of what the manager offers.
        Directory.CreateDirectory(ServerControl.Utility.RooPath);
        // With the old file gone, its presence below proves a new write. File.Delete tolerates a
        // missing file but throws on a missing directory, hence the line before.
        File.Delete(ListPath);
        Download(after: 3, () => Manager.IsDownloading);
        Assert.True(File.Exists(ListPath));
        return mediation;
    }

    private void Play(Mediation mediation)
    {
        // The download begins only after the ask, and the frames after it give the video time to
        // start and end.
        mediation.Ask();
        Download(after: 1, () => FileDownloader.Instance!.IsDownloading);
        StepSeconds(1.5f);
    }

    private sealed class Videos : CustomInterstitialManager
    {
        protected override string Security => "secret";
    }
}
