/*
 * Drives the file and music browsers as a player would, through clicks at the centres of objects
 * on the screen, and checks rows, ticks and the cache file. Tests first fill the Media folder
 * through Write, then call Open, which loads the layouts and shows the page that holds the
 * browser. Changes to a browser reach its rows in later frames, so a Step comes between a change
 * and the look at the list. Scans run in the background and are waited for with AwaitBackground.
 */
using System.Text;
using Tavren.Framework.ModernUI;

namespace Tavren.Services.Tests;

public sealed class BrowserTests : ServiceTest
{
    private static string Root => Path.Combine(App.DataFolder, "Media");

    [Fact]
    public void Clicks_walk_through_folders_and_ticks_outlast_the_walk()
    {
        foreach (var name in new[] { "Inner/c.png", "a.JPG", "b.png", "d.jpg", "notes.txt" })
            Write(name);
        var browser = Open<FileBrowser>();
        // The trailing slash must not leak into results: the selected path below is expected to
        // equal Path.Combine(Root, "b.png").
        browser.CurrentDirectory = Root + "/";
        Step(2);
        // The folder comes first, then d.jpg before b.png, so files are not sorted by name across
        // extensions. The default filter leaves out notes.txt and also a.JPG, whose extension
        // differs in case.
        Assert.Equal(["Inner", "d", "b"], Scenes.FindAll<BrowserListItem>().Select(row => row.Title));

        Click(Layouts.CenterOf(Scenes.FindAll<BrowserListItem>()[2].Checkmark.GameObject));
        Click(Layouts.CenterOf(browser.ScrollView.GetObject(0)!));
        Assert.Equal(["c"], Scenes.FindAll<BrowserListItem>().Select(row => row.Title));

        // The last breadcrumb item is Inner itself, so the one before it leads back to Root.
        Click(Layouts.CenterOf(Scenes.FindAll<BrowserPathItem>()[^2].GameObject));
        Assert.Equal([false, false, true], Scenes.FindAll<BrowserListItem>().Select(row => row.IsChecked));
        Assert.Equal([Path.Combine(Root, "b.png")], browser.SelectedFiles);

        browser.GoToPathPart(0);
        // The first breadcrumb part is the file system's root, where Up has nowhere to go and
        // leaves the directory as it is.
        browser.Up();
        Assert.Equal(Path.GetPathRoot(Root), browser.CurrentDirectory);

        browser.Filter = "";
        browser.CurrentDirectory = Root;
        Step(2);
        Assert.Equal(["Inner", "a", "b", "d", "notes"], Scenes.FindAll<BrowserListItem>().Select(row => row.Title).Order(StringComparer.Ordinal));
        Assert.Equal("*.*", browser.Filter);
    }

    [Fact]
    public void Another_folder_opens_where_the_list_was_scrolled_to()
    {
        foreach (var name in Enumerable.Range(0, 40).SelectMany(index => (string[])[$"{index}.png", $"Deep/{index}.png"]))
            Write(name);
        var browser = Open<FileBrowser>();
        browser.CurrentDirectory = Root;
        Step(2);
        browser.ScrollView.ScrollRect.VerticalPosition = 0.5f;
        Step();

        browser.CurrentDirectory = Path.Combine(Root, "Deep");
        Step(2);
        // Root has 41 rows with its folder and Deep has 40, so the position is compared with some
        // tolerance.
        Assert.Equal(0.5f, browser.ScrollView.ScrollRect.VerticalPosition, 0.05f);
    }

    [Fact]
    public void A_scan_lists_each_file_once_under_its_real_name_and_the_next_start_shows_the_same()
    {
        // The title ends at its NUL, so "litter" must not show, and the blank second field makes
        // the row show the third, "A <B>", as its artist.
        Write("Rock & Roll/LOUD.mp3", Tag("سرود\0litter", "  ", "A <B>"));
        Write("Plain.mp3");
        // A link back to Root would make a scan that follows it go round in circles or list files
        // twice. The overlapping Roots and the second StartScan below could also cause duplicates.
        Directory.CreateSymbolicLink(Path.Combine(Root, "Loop"), Root);
        Write("notes.txt");
        var browser = Open<MusicBrowser>();
        (browser.Roots, browser.Filter, browser.CacheFileName) = ([Root, Path.Combine(Root, "Rock & Roll")], "", "");
        browser.StartScan();
        browser.StartScan();
        var cachePath = Path.Combine(App.DataFolder, "AudioFiles.xml");
        AwaitBackground(() => !browser.IsScanning && File.Exists(cachePath));
        Assert.Equal(("*.mp3", "AudioFiles.xml"), (browser.Filter, browser.CacheFileName));
        var cache = File.ReadAllText(cachePath);
        Assert.Contains("Rock &amp; Roll", cache, StringComparison.Ordinal);
        // Together the two checks demand that the ampersand is escaped exactly once.
        Assert.DoesNotContain("Rock & Roll", cache, StringComparison.Ordinal);

        Restart();
        // No Roots are set and no scan is started in this run, so the rows can come only from the
        // cache.
        browser = Open<MusicBrowser>();
        Step(2);
        var rows = Scenes.FindAll<MusicListItem>();
        Assert.Equal([("Plain", "unknown artis"), ("سرود", "A <B>")], rows.Select(row => (row.Title!.Text, row.Artist!.Text)));
        Click(Layouts.CenterOf(rows[1].Checkmark.GameObject));
        Assert.Equal([Path.Combine(Root, "Rock & Roll", "LOUD.mp3")], browser.SelectedFiles);

        // The filter matches part of a title whatever its case: "LAIN" finds "Plain".
        browser.ItemFilter = "LAIN";
        Step();
        Assert.Same(rows[0].UserData, Assert.Single(browser.ScrollView));
        browser.ItemFilter = null;
        Step();
        Assert.Equal(2, browser.ScrollView.Count);
    }

    [Fact]
    public void The_loading_sign_shows_from_the_frame_after_a_scan_starts_until_its_end()
    {
        Write("Plain.mp3");
        var browser = Open<MusicBrowser>();
        var sign = new GameObject("Loading").AddComponent<Sign>();
        sign.GameObject.SetActive(false);
        // Forgets any activation from the setup, so that Shown holds just those the scan causes.
        sign.Shown.Clear();
        (browser.Roots, browser.Loading) = ([Root], sign.GameObject);

        var start = Time.Frame;
        browser.StartScan();
        Assert.False(sign.GameObject.ActiveSelf);
        AwaitBackground(() => !browser.IsScanning);

        Assert.Equal([start + 1], sign.Shown);
        Assert.False(sign.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_damaged_cache_is_an_empty_list()
    {
        ToleratesExceptions = true;
        // This is the default cache name, with XML that breaks off inside a tag.
        SafeFile.Write(Path.Combine(App.DataFolder, "AudioFiles.xml"), "<Root><Files"u8);
        var browser = Open<MusicBrowser>();
        browser.Add(Path.Combine(Root, "gone.mp3"));
        Step(2);

        Assert.Equal("unknown", Find<MusicListItem>().Title!.Text);
    }

    /// <summary>
    /// Builds a 128-byte ID3v1 tag from three fields: 3 + 3 * 30 + 35. Each text is padded with
    /// zeros and cut to 30 bytes, not characters; "سرود\0litter" takes 8 + 1 + 6 bytes and gets 15
    /// zeros.
    /// </summary>
    private static byte[] Tag(params string[] fields) =>
        [.. "TAG"u8, .. fields.SelectMany(text => Encoding.UTF8.GetBytes(text).Concat(new byte[30]).Take(30)), .. new byte[35]];

    /// <summary>
    /// The default 100 zero bytes are too short to hold a 128-byte tag, so such a song has to be
    /// named after its file.
    /// </summary>
    private static void Write(string name, byte[]? content = null) => SafeFile.Write(Path.Combine(Root, name), content ?? new byte[100]);

    private T Open<T>() where T : Component
    {
        Layouts.Load(Engine);
        Find<MenuManager>().ShowPage(Find<T>().RequireComponent<MenuPage>());
        return Find<T>();
    }

    private sealed class Sign : Component
    {
        public List<long> Shown { get; } = [];

        protected override void OnEnabled() => Shown.Add(Time.Frame);
    }
}
