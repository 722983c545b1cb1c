/*
 * Tests which game the promotion manager offers, what it downloads and what opening the offer
 * calls. A typical test publishes a list, fetches it with StartAndDownload and picks a game, by
 * another start or by Next, before it checks titles, stored files or the calls noted by the phone.
 * The games made by Game share one picture address on the server, so a test that wants another
 * reply there sets it after publishing.
 */
using Tavren.Advertisement;
using Tavren.Framework.ModernUI;
using Tavren.Framework.Text;

namespace Tavren.Services.Tests;

public sealed class PromotionTests : ListDownloaderTest<AdvertisementManager>
{
    private static AdvertisementManager Manager => AdvertisementManager.Instance!;

    [Fact]
    public void Games_rotate_by_priority_from_start_to_start_and_skip_those_that_are_not_for_us()
    {
        Phone.Installed.Add("installed");
        // High, middle and low are fit to show. The others are our own package, one already
        // installed, one marked Persian while the list comes from EnglishUrl, and one with no
        // picture.
        Publish(
            Game("low", 1), null, Game("high", 9), Game(OurPackage, 8), Game("installed", 7, game => game.CheckInstall = true),
            Game("persian", 6, game => game.Persian = true), Game("no-picture", 5, game => game.LandscapeImageUrl = ""), Game("middle", 4));
        StartAndDownload();
        // The first download selects no game by itself; a later start or Next does.
        Assert.False(Manager.IsAvailable);

        Assert.Equal(["high", "middle", "low", "high"], Enumerable.Range(0, 4).Select(_ => Start().GameTitle));
    }

    [Fact]
    public void A_scope_admits_only_its_games_and_a_viewed_game_leaves_the_rotation()
    {
        var list = new Advertisement.GameList
        {
            Games = [Game("once", 3, game => game.IgnoreIfViwed = game.Bazaar = true), Game("outside", 2), Game("always", 1)],
            Medias = [null, new() { PackageName = OurPackage, Games = ["once", "always"] }],
        };
        Server.Reply("/list", Xml(list));
        StartAndDownload();
        Manager.OnePerRun = false;
        Manager.Next();
        Manager.OpenPage();
        Manager.Next();
        // This second step decides: were the viewed game still in the rotation, it would come
        // round again here instead of the other one.
        Manager.Next();

        Assert.Equal("always", Manager.GameTitle);
        Assert.Equal(["OpenRatePage(bazaar://details?id=once, once)"], Phone.Calls);
        Assert.DoesNotContain("Ad/outside_L.jpg", StoredFiles);
    }

    [Fact]
    public void A_game_left_over_from_a_replaced_list_leads_the_next_start_to_no_game_that_is_not_ready()
    {
        Publish(Game("old", 1));
        StartAndDownload();
        Manager.Next();

        Phone.Installed.Add("installed");
        Publish(Game("installed", 1, game => game.CheckInstall = true));
        StartAndDownload();
        // The new list holds one game and that is installed, so there is nothing to move to and
        // the old one stays. The next start has the new list alone and offers none.
        Manager.Next();
        Assert.Equal("old", Manager.GameTitle);

        Assert.False(Start().IsAvailable);
    }

    /// <summary>
    /// A developer page goes by DeveloperName, a game page by package name. With Bazaar and
    /// GlobalMarket both set, the last case expects the global market.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "OpenRatePage(bazaar://collection?slug=by_author&aid=maker, com.farsitel.bazaar)")]
    [InlineData(true, false, false, "OpenRatePage(market://details?id=maker, )")]
    [InlineData(false, true, true, "OpenRatePage(market://details?id=a, a)")]
    public void A_store_page_opens_in_the_store_that_the_game_names(bool developer, bool bazaar, bool global, string call)
    {
        Publish(Game("a", 1, game => (game.ShowDeveloperPage, game.Bazaar, game.GlobalMarket, game.DeveloperName) =
            (developer, bazaar, global, "maker")));
        StartAndDownload();
        Manager.Next();
        Manager.OpenPage();

        Assert.Equal([call], Phone.Calls);
    }

    [Fact]
    public void A_higher_version_replaces_the_media_and_a_short_movie_is_dropped()
    {
        // 1024 bytes are enough for a movie; 1023, below, are not, and the movie stored earlier
        // must go too.
        Publish(Game("a", 1, game => game.MovieUrl = Server.Reply("/movie", new byte[1024])));
        StartAndDownload();
        Assert.Equal(["Ad/GameList.xml", "Ad/a.mp4", "Ad/a_L.jpg"], StoredFiles);

        Publish(Game("a", 1, game => (game.Version, game.MovieUrl) = (2, Server.Reply("/movie", new byte[1023]))));
        // Comes after Publish, because Game sets this reply to the default picture each time it is
        // called.
        Server.Reply("/picture", Picture(width: 20));
        Logged.Clear();
        StartAndDownload();

        Assert.Equal(["Ad/GameList.xml", "Ad/a_L.jpg"], StoredFiles);
        Assert.Equal(20, Manager.GetGameImage()!.Width);
        Assert.True(HasLogged("Download Advertisments Completed"));
    }

    [Fact]
    public void Failed_attempts_are_repeated_in_real_time_and_fetch_only_what_is_missing()
    {
        Server.Reply("/list", LoopbackServer.Gzip("cut off")[..12]);
        StartAndDownload();
        // With game time stopped, the next attempt comes only if the wait is counted in real time.
        Time.Scale = 0;

        Publish(Game("a", 1));
        Server.Reply("/picture", "<html>no picture</html>");
        Download(after: 200, () => Manager.IsDownloading);
        Server.Reply("/picture", Picture());
        Download(after: 200, () => Manager.IsDownloading);
        Skip(200);

        Assert.False(Manager.IsDownloading);
        // First the list is cut off, then it arrives but its picture is no picture, then the
        // picture alone is fetched. The last wait must add nothing.
        Assert.Equal(["/list", "/list", "/picture", "/picture"], Server.Requests.Select(request => request.Target));
    }

    [Fact]
    public void A_hostile_list_reaches_no_local_file_and_a_damaged_one_leaves_the_cache_alone()
    {
        // The name ../../escape must be stored as escape_L.jpg inside Ad. The game with a file:
        // picture and the one named a|b leave no file there, and the file: product page must not
        // be opened.
        Server.Reply("/list", Xml(new Advertisement.GameList
        {
            ProductPageEn = "file:///bin/sh",
            Games = [Game("../../escape", 2), Game("local", 1, game => game.LandscapeImageUrl = "file:///etc/passwd"), Game("a|b", 0)],
        }));
        StartAndDownload();
        Manager.OpenPage();
        Assert.Equal(["Ad/GameList.xml", "Ad/escape_L.jpg"], StoredFiles);
        Assert.Empty(Phone.Calls);

        ToleratesExceptions = true;
        Server.Reply("/list", "<Root><Games");
        StartAndDownload();
        // The broken XML must not replace the stored list, so the escape game is still there to
        // offer.
        Assert.True(Start().IsAvailable);
    }

    [Fact]
    public void The_page_plays_the_movie_and_shows_the_game_or_closes_itself()
    {
        Publish(Game("a", 1, game => (game.Title, game.Pinglish, game.MovieUrl) = ("sghl", true, Server.Reply("/movie", new byte[2000]))));
        StartAndDownload();
        Layouts.Load(Engine);
        var (menu, page) = (Find<MenuManager>(), Find<AdvertisementPage>());
        menu.ShowPage(page);
        // No game has been chosen yet, so the page must close itself and leave the menu with no
        // page on top.
        Assert.Null(menu.TopPage);

        Manager.Next();
        menu.ShowPage(page);
        // The picture is loaded in the background, so the page first appears without it.
        Assert.Null(page.Image.Picture);
        AwaitBackground(() => page.Image.Picture is not null);
        Assert.Equal((Persian.Convert("sghl"), 8), (page.GameTitle.Text, page.Image.Picture!.Width));
        Assert.Equal(["play(a.mp4, None)"], Phone.Calls);
    }

    private Advertisement.GameList.Game Game(string name, int priority, Action<Advertisement.GameList.Game>? alter = null)
    {
        var game = new Advertisement.GameList.Game { PackageName = name, Title = name, ImageName = name, Priority = priority };
        game.LandscapeImageUrl = Server.Reply("/picture", Picture());
        alter?.Invoke(game);
        return game;
    }

    private void Publish(params Advertisement.GameList.Game?[] games) =>
        Server.Reply("/list", LoopbackServer.Gzip(Xml(new Advertisement.GameList { Games = games })));

    protected override void PointAtList(AdvertisementManager manager, string url) => manager.EnglishUrl = url;
}
