using System.Collections;
using Tavren.Framework.IO;
using Tavren.ServerControl;
using Tavren.Storage;

namespace Tavren.Advertisement;

/// <summary>Keeps this application's inbox up to date, and the topics that the user has subscribed to. It survives scene loads.</summary>
public sealed class NotificationManager : ListDownloader
{
    public const string TagsKey = "NMUSERTAGS";

    private const string ListPath = "/gamedata/Adv/NotificationList.xml";

    public string PersianUrl = Servers.Persian + ListPath;
    public string EnglishUrl = Servers.English + ListPath;
    public bool Persian = true;

    private NotificationList _NotificationList = new();

    public static NotificationManager? Instance { get => field.OrNull(); private set; }

    public static string NotificationListFilePath => Utility.GetFilePath(CacheFiles.NotificationList);

    private protected override string CompletedMessage => "Download Notifications Completed";

    private IEnumerable<NotificationList.Notification> Inbox => _NotificationList.Notifications.Present();

    private NotificationList.TagList UserTags => field ??= Documents.FromPreferences<NotificationList.TagList>(TagsKey) ?? new();

    /// <summary>Those that have no topics, or one that the user has subscribed to.</summary>
    public NotificationList.Notification[] GetNotifications() =>
        [.. Inbox.Where(notification => notification.Tags?.Tags is not [_, ..] topics || topics.Any(IsRegistered))];

    public void AddTag(string? tag)
    {
        if (!string.IsNullOrEmpty(tag) && !IsRegistered(tag))
            StoreTags(UserTags.Tags.Present().Append(tag));
    }

    public void RemoveTag(string? tag)
    {
        if (IsRegistered(tag))
            StoreTags(UserTags.Tags.Present().Where(topic => !topic.Equals(tag, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>Goes by the id, because a view may still hold a notification that a download has since replaced.</summary>
    public void MarkAsRead(int notificationId)
    {
        foreach (var notification in Inbox.Where(notification => notification.Id == notificationId))
            notification.Read = true;
    }

    /// <summary>Writes the inbox if it has changed.</summary>
    public void SaveNotificationList()
    {
        if (_NotificationList.IsDirty)
            Documents.ToFile(_NotificationList, NotificationListFilePath);
    }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this, Instance))
            return;

        Instance = this;
        _NotificationList = Documents.FromFile<NotificationList>(NotificationListFilePath) ?? _NotificationList;
    }

    protected override void OnFirstFrame() => StartDownload();

    private protected override IEnumerator Download()
    {
        yield return FetchList(Persian ? PersianUrl : EnglishUrl, Merge);
        foreach (var notification in Inbox.Where(notification => !string.IsNullOrEmpty(notification.ImageName)))
        {
            var path = Utility.GetNoteImageFile(notification.ImageName);
            if (path is null)
                CacheFiles.LogRefusal(notification.ImageName);
            yield return FetchMedia(MediaDownload.OfPicture(), notification.ImageUrl, path);
        }
    }

    private void Merge(string document)
    {
        if (Documents.FromText<NotificationList>(document)?.Notifications is not { } all)
            return;

        var known = Inbox.ToLookup(notification => notification.Id);
        var ours = all.Present().Where(notification => notification.BundleIdentifier == App.Identifier).ToArray();
        foreach (var notification in ours)
            notification.Read = known[notification.Id].FirstOrDefault(notification).Read;
        _NotificationList.Notifications = ours;
        SaveNotificationList();
    }

    private bool IsRegistered(string? tag) =>
        !string.IsNullOrEmpty(tag) && UserTags.Tags.Present().Contains(tag, StringComparer.OrdinalIgnoreCase);

    private void StoreTags(IEnumerable<string> tags)
    {
        UserTags.Tags = [.. tags];
        PCSaveGame.SaveXmlToPrefs(UserTags, TagsKey);
    }
}
