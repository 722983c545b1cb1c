/*
 * Checks the calls that leave the engine for the phone, an advertising network or a video player.
 * Phone stands for the Java side: it records calls as text and answers them, so the tests compare
 * names, arguments and order. A Restart with other options takes Java away or swaps the video
 * player, to show what callers get without them.
 */
using Tavren.Plugins;
using Tavren.ServerControl;

namespace Tavren.Services.Tests;

public sealed class BridgeTests : ServiceTest
{
    [Theory]
    [InlineData(MarketType.Bazaar, "OpenRatePageEdit(bazaar://details?id=com.tavren.test, com.farsitel.bazaar)")]
    [InlineData(MarketType.Myket, "OpenRatePage(myket://comment?id=com.tavren.test, )")]
    [InlineData((MarketType)8, "OpenRatePage(market://details?id=com.tavren.test, )")]
    public void Each_store_is_asked_for_its_rating_page_in_its_own_way(MarketType market, string call)
    {
        // Bazaar gets a call of its own that also names the store's package. The value 8, given no
        // case of its own, falls back to the general market address.
        MarketUtility.OpenRatePage(market);
        Assert.Equal([call], Phone.Calls);
    }

    [Fact]
    public void On_a_phone_the_calls_go_to_java_by_name()
    {
        Phone.Installed.Add("b");
        // The search stops at the first installed package, so c is not asked about.
        Assert.True(AndroidUtil.PackageExists(["a", "b", "c"]));
        Assert.Equal((7, "GetAppName"), (AndroidUtil.GetAppVersionCode("b"), AndroidUtil.GetApplicationName()));
        VibratorBridge.Vibrate(40);
        VibratorBridge.CancelVibrate();

        // The vibrator service is fetched once: cancel follows without another activity or
        // getSystemService call.
        Assert.Equal(
            "PackageExists(a) PackageExists(b) GetAppVersionCode(b) GetAppName() "
            + "activity() getSystemService(vibrator) vibrate(40) cancel()",
            string.Join(' ', Phone.Calls));
    }

    [Fact]
    public void On_the_desktop_the_answers_are_fixed_and_no_store_is_opened()
    {
        Restart(Engine.Options with { Java = null });
        Add<PC>().OpenCommentPage();
        VibratorBridge.Vibrate(40);

        Assert.Equal((false, -99999999), (AndroidUtil.PackageExists("a"), AndroidUtil.GetAppVersionCode("a")));
        // The name of another package makes no difference here; the running app's version is
        // returned.
        Assert.Equal((OurPackage, App.Version), (AndroidUtil.GetPackageName(), AndroidUtil.GetAppVersionName("other")));
        Assert.Empty(Phone.Calls);
        Assert.True(HasLogged("real Android device"));
    }

    [Fact]
    public void The_networks_listeners_relay_to_their_own_set_of_callbacks()
    {
        var (plugin, heard) = (Add<AdadPlugin>(), new List<string?>());
        plugin.BannerEvents.MessageReceived = heard.Add;
        plugin.InterstitialEvents.AdLoaded = () => heard.Add("loaded");
        plugin.InterstitialEvents.AdClosed = () => heard.Add("closed");
        // Both listeners get the same three method names. A callback that its set leaves
        // unassigned is passed over, so the banner yields just its message and the interstitial
        // just "loaded" and "closed".
        foreach (var listener in new JavaProxy[] { new AdadPlugin.AdListener(plugin), new AdadPlugin.InterstitialAdListener(plugin) })
        {
            foreach (var method in new[] { "onMessageReceive", "onAdLoaded", "onInterstitialClosed" })
                listener.Invoke(method, listener.InterfaceName);
        }

        Assert.Equal(["ir.adad.client.AdListener", "loaded", "closed"], heard);
    }

    [Fact]
    public void A_video_is_logged_as_not_played_where_the_player_is_not_installed()
    {
        Restart(Engine.Options with { VideoPlayer = new ExternalVideoPlayer("no-such-player") });
        // The file exists, so the missing player is what makes Play return false.
        SafeFile.Write(Utility.GetFilePath("a.mp4"), [1]);

        Assert.False(Video.Play(Utility.GetFilePath("a.mp4"), VideoControls.None));
        Assert.True(HasLogged("'a.mp4' was not played"));
    }
}
