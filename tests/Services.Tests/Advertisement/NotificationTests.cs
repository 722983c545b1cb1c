/*
 * Tests the inbox from the server's list to the page on the screen. A test publishes notes, lets
 * StartAndDownload restart the application and fetch them, and then looks at the manager, the
 * stored files or the menu from Layouts. Later starts in a test build on what the earlier ones
 * stored, so the order of publishing, starting and changing matters. An empty list from the server
 * makes a start depend on the stored inbox.
 */
using System.Text;
using Tavren.Advertisement;
using Tavren.Framework;
using Tavren.Framework.ModernUI;

namespace Tavren.Services.Tests;

public sealed class NotificationTests : ListDownloaderTest<NotificationManager>
{
    /// <summary>
    /// Looked up afresh at each use, because a start adds a new manager.
    /// </summary>
    private static NotificationManager Manager => NotificationManager.Instance!;

    private static int[] Unread => [.. Manager.GetNotifications().Where(note => !note.Read).Select(note => note.Id)];

    [Fact]
    public void The_inbox_takes_our_notifications_with_their_pictures_and_keeps_them_offline()
    {
        // The path and extension in ImageName don't reach the disk: ../one.png is stored as
        // one_Note.jpg inside Ad.
        var illustrated = Note(1, note => (note.ImageName, note.ImageUrl) = ("../one.png", Server.Reply("/picture", Picture())));
        Publish(illustrated, null, Note(2, note => note.BundleIdentifier = "other"));
        StartAndDownload();

        Server.Reply("/list", "");
        StartAndDownload();
        Assert.Equal("پیام 1", Assert.Single(Manager.GetNotifications()).Title);
        Assert.Equal(["Ad/NotificationList.xml", "Ad/one_Note.jpg"], StoredFiles);
        // The empty reply doesn't count as a list, so another attempt must follow after the wait.
        Download(after: 200, () => Manager.IsDownloading);
    }

    [Fact]
    public void Topics_ignore_case_and_hold_from_the_start_of_the_next_run()
    {
        Publish(Note(1), Note(2, note => note.Tags = new() { Tags = ["news"] }));
        StartAndDownload();
        Assert.Equal([1], Unread);

        // The new topic is checked after the next start, whereas the removal below must work at
        // once. NEWS, news and News are one topic.
        Manager.AddTag("NEWS");
        StartAndDownload();
        Assert.Equal([1, 2], Unread);

        Manager.RemoveTag("News");
        Assert.Equal([1], Unread);
    }

    [Fact]
    public void A_forced_notification_opens_the_page_once_and_reading_outlasts_a_merge()
    {
        var picture = Server.Reply("/one.png", Picture(width: 5));
        Publish(Note(1, note => (note.ForceShow, note.ImageName, note.ImageUrl) = (true, "one", picture)), Note(2), Note(3));
        StartAndDownload();
        Layouts.Load(Engine);
        Assert.Equal("3", Find<NotificationButton>().UnreadText.Text);
        Step(4);
        var view = Find<NotificationItemView>();
        Assert.Equal("پیام 1", view.Title.Text);
        AwaitBackground(() => view.Image.Picture is { Width: 5 });

        // Merges the same list again while the application runs, after the forced opening of note
        // 1; that must not make it unread.
        Manager.StartDownload();
        Download(after: 1, () => Manager.IsDownloading);
        // Index 1 is the second row, note 2. With note 1 read through the forced opening, note 3
        // alone stays unread.
        Click(Layouts.CenterOf(Find<NotificationListPage>().ScrollView.GetObject(1)!));
        Find<MenuManager>().Back();

        StartAndDownload();
        Layouts.Load(Engine);
        Step(4);
        Assert.Equal([3], Unread);
        // Note 1 is still forced but already read, so the page must stay shut on this start.
        Assert.False(Find<NotificationListPage>().IsVisible);
    }

    [Fact]
    public void Saves_in_quick_succession_are_written_in_order_and_the_quit_waits_for_them()
    {
        Publish(Note(1), Note(2), Note(3));
        StartAndDownload();
        // Two saves follow closely: the first holds 1 as read, the second 1 and 2. Were the first
        // written last, or the second lost at the restart, 2 would still be unread at the end.
        foreach (var id in new[] { 1, 2 })
        {
            Manager.MarkAsRead(id);
            Manager.SaveNotificationList();
        }

        Server.Reply("/list", "");
        StartAndDownload();
        Assert.Equal([3], Unread);
    }

    [Fact]
    public void A_write_cut_short_leaves_the_old_inbox_whole_and_nothing_beside_it()
    {
        Publish(Note(1));
        StartAndDownload();
        var path = NotificationManager.NotificationListFilePath;
        var stored = File.ReadAllBytes(path);
        var newer = Encoding.UTF8.GetBytes(Xml(new NotificationList { Notifications = [Note(2), Note(3)] }));

        var failure = Assert.Throws<IOException>(() => SafeFile.Write(path, file =>
        {
            // Half of the new content is written before the failure, so a write straight into the
            // file would leave it cut off.
            file.Write(newer, 0, newer.Length / 2);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("The disk is full.", failure.Message);
        Assert.Equal(stored, File.ReadAllBytes(path));
        Assert.Equal(["Ad/NotificationList.xml"], StoredFiles);
        Server.Reply("/list", "");
        StartAndDownload();
        Assert.Equal([1], Unread);
    }

    [Fact]
    public void A_cached_picture_cut_short_is_deleted_when_shown_and_fetched_again_by_the_next_download()
    {
        Publish(Note(1, note => (note.ImageName, note.ImageUrl) = ("one", Server.Reply("/one.png", Picture(width: 5)))));
        StartAndDownload();
        var path = Advertisement.Utility.GetNoteImageFile("one")!;
        // Six bytes are no whole picture, so loading must fail though the file is there.
        File.WriteAllBytes(path, [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10]);

        var row = Add<NotificationItem>(item => item.Notification = Manager.GetNotifications()[0]);
        row.LoadTexture();
        AwaitBackground(() => !File.Exists(path));
        Assert.Null(row.Sprite);
        // The note is already in the inbox; the missing file alone must bring a second request for
        // the picture.
        Manager.StartDownload();
        Download(after: 1, () => Manager.IsDownloading);

        Assert.Equal(5, Advertisement.Utility.LoadTexture(path)?.Width);
        Assert.Equal(2, Server.Requests.Count(request => request.Target == "/one.png"));
    }

    /// <summary>
    /// The first case expects the &amp; of the link to be escaped as %26. The last link is a local
    /// path, which must lead to no call at all.
    /// </summary>
    [Theory]
    [InlineData(LinkType.Developer, "a&b", "OpenRatePage(bazaar://collection?slug=by_author&aid=a%26b, com.farsitel.bazaar)")]
    [InlineData((LinkType)7, "https://host.invalid/a", "browser(https://host.invalid/a)")]
    [InlineData(LinkType.Default, "/usr/bin/xterm", null)]
    public void The_last_notification_is_selected_and_its_button_opens_its_link(LinkType type, string link, string? call)
    {
        Publish(Note(1), Note(2, note => (note.LinkType, note.Link) = (type, link)));
        StartAndDownload();
        Add<Localization>(added => (added.DefaultLanguage, added.Languages) = (0, [new() { RightToLeft = true }]));
        Layouts.Load(Engine);
        Find<NotificationButton>().Click();
        Step(4);
        Click(Layouts.CenterOf(Find<NotificationItemView>().Button));

        var page = Find<NotificationListPage>();
        Assert.Equal(call, Phone.Calls.SingleOrDefault());
        Assert.Equal("<b>پیام 1</b>", page.ScrollView.GetObject(0)!.RequireComponent<NotificationItem>().Text!.Text);
        // Layouts places the list left of the details; the right-to-left language must swap them.
        Assert.True(page.ListView.ScreenRect.X > page.ItemView.ScreenRect.X);
    }

    private static NotificationList.Notification Note(int id, Action<NotificationList.Notification>? alter = null)
    {
        var note = new NotificationList.Notification { Id = id, BundleIdentifier = OurPackage, Title = $"پیام {id}" };
        alter?.Invoke(note);
        return note;
    }

    /// <summary>With the byte order mark that editors put before Persian text.</summary>
    private void Publish(params NotificationList.Notification?[] notes) =>
        Server.Reply("/list", LoopbackServer.Gzip('\uFEFF' + Xml(new NotificationList { Notifications = notes })));

    protected override void PointAtList(NotificationManager manager, string url) => manager.PersianUrl = url;
}
