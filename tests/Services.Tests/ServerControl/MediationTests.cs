/*
 * Checks how a mediation chooses a service, caps a zone per day, times out and answers its
 * callers. Each test goes through Start, which restarts the engine, builds a Mediation over the
 * given services and runs one frame, so a second Start acts as a later run that finds what the
 * first one stored. Network stands in for an advert service, and the tests move time on with Skip
 * and Phone.Now.
 */
using Tavren.ServerControl;

namespace Tavren.Services.Tests;

public sealed class MediationTests : ServiceTest
{
    [Fact]
    public void The_servers_cap_and_priorities_hold_in_later_runs_and_the_count_until_the_next_day()
    {
        // The bare 42 entry has no zones, so the cap can come only from 42Bazaar, and the null
        // entries have to be passed over.
        var ours = new InterstitialData.Game
        {
            Id = "42Bazaar",
            Services = [null, new() { Name = "b", Priority = 9, CacheEnable = false }],
            Zones = [null, new() { Name = "menu", IsEnable = true, MaxDaily = 1 }],
        };
        Server.Reply("/config", LoopbackServer.Gzip(Xml(new InterstitialData { Games = [null, new() { Id = "42" }, ours] })));
        Start(new Network("a", 5), new Network("b", 1));
        Add<AppSetting>(app => app.AppId = "42");
        Skip(3);
        // The next Start must not come before the zones are stored, since the later run takes its
        // cap from them.
        AwaitBackground(() => Preferences.HasKey("INMAZONES"));
        Assert.Equal("/config?202634", Assert.Single(Server.Requests).Target);

        // Its own priority of 1 would lose to the 5 of "a"; it is shown because the server's 9
        // outlasted the restart.
        var favourite = new Network("b", 1);
        var mediation = Start(new Network("a", 5), favourite);
        mediation.Ask();
        favourite.Complete();
        mediation.Ask();
        Assert.Equal([(true, true)], mediation.Results);
        Assert.Equal(("ZoneNotAvailable", 1, 1), (mediation.Panel, mediation.RewardCount, favourite.Shows));

        // Eleven hours stay within the same day and the twelfth crosses into the next, which opens
        // the zone again.
        Phone.Now += TimeSpan.FromHours(11);
        Assert.False(Start().IsZoneAvailable("menu"));
        Phone.Now += TimeSpan.FromHours(1);
        Assert.True(Start().IsZoneAvailable("menu"));
    }

    [Fact]
    public void A_silent_network_times_out_and_an_immediate_answer_does_not()
    {
        var network = new Network("a", 1);
        var mediation = Start(new TapsellInterstitialService(5, DeviceOrientation.Landscape), network);
        mediation.Ask();
        // After 7.9 seconds the silent service still has its turn; 0.1 more completes the wait of
        // eight and the network is tried. The 20 after that show that no timeout keeps running
        // against a service that has answered.
        Skip(7.9f);
        Assert.Equal("Loading", mediation.Panel);

        Skip(0.1f);
        Skip(20);
        Assert.Equal(("Showing", 1), (mediation.Panel, network.Shows));
    }

    [Theory]
    [InlineData(InterstitialError.NoNetwork)]
    [InlineData(InterstitialError.DownloadInProgress)]
    public void When_the_only_selectable_service_fails_all_have_failed(InterstitialError error)
    {
        // The negative priority keeps the second service from being selected, so a single failure
        // exhausts the choice.
        var mediation = Start(new Network("a", 1) { Failure = error }, new Network("off", -1));
        mediation.Ask();
        Skip(8);
        mediation.Ask();
        Assert.Equal(("NotAvailable", true), (mediation.Panel, InterstitialManager.IsOnTop));

        // Two asks and two cancels must still produce one result.
        mediation.Cancel();
        mediation.Cancel();
        Assert.Equal([(false, false)], mediation.Results);
        Assert.Null(mediation.Panel);
    }

    [Fact]
    public void An_unreadable_day_is_rewritten_as_today()
    {
        Preferences.SetString("INMALASTDAY", "someday");
        Start();
        Assert.Equal("03/04/2026", Preferences.GetString("INMALASTDAY"));
    }

    private Mediation Start(params InterstitialService[] services)
    {
        Restart();
        var mediation = Mediation.Create(Server.Url("/config"), services);
        Step();
        return mediation;
    }

    /// <summary>Answers a load inside the call.</summary>
    private sealed class Network(string name, int priority) : InterstitialService(priority)
    {
        public InterstitialError? Failure { get; init; }

        public int Shows { get; private set; }

        public override string Name => name;

        public override bool IsVideoAvailable => false;

        public override void Load()
        {
            if (Failure is { } error)
                OnLoadFailed(error, "");
            else
                OnLoadSuccess();
        }

        public override void Show() => Shows++;

        /// <summary>
        /// Show only counts, so a shown advert stays open until the test ends it here.
        /// </summary>
        public void Complete() => OnShowCompleted(rewarded: true);
    }
}
