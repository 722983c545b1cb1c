using System.Collections;
using Tavren.Framework.IO;
using Tavren.ServerControl;
using Tavren.Storage;

namespace Tavren.Advertisement;

/// <summary>Keeps this application's inbox up to date, and the topics that the user has subscribed to. It survives scene loads.</summary>
[OneInstance]
public sealed partial class NotificationManager : ListDownloader
{
    public const string TagsKey = "NMUSERTAGS";

    private const string ServerPath = "/gamedata/Adv/NotificationList.xml";

    public string PersianUrl = Servers.Persian + ServerPath;
    public string EnglishUrl = Servers.English + ServerPath;
    public bool Persian = true;

    private NotificationList _NotificationList = new();
    private bool _IsMerging;

    public static string NotificationListFilePath => Utility.GetFilePath(CacheFiles.NotificationList);

    private protected override string CompletedMessage => "Download Notifications Completed";

    private protected override string ListPath => NotificationListFilePath;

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

    /// <summary>
    /// Has the inbox written beside the frames, if it has changed. While a download's new inbox is being written, that one is saved in its
    /// place once it has taken the flags over.
    /// </summary>
    public void SaveNotificationList()
    {
        if (_IsMerging || !_NotificationList.IsDirty)
            return;

        StoredList.Save(_NotificationList.Snapshot());
        _NotificationList.SetAsClean();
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

    /// <summary>
    /// Takes this application's notifications from the document, with the read flags that the inbox holds. The document is read, and the
    /// new inbox written, beside the frames; a flag that a view sets meanwhile is carried over when the new inbox takes the old one's place.
    /// The old inbox is not saved meanwhile, since its flags go over to the new one, which is saved again if they changed.
    /// </summary>
    private IEnumerator Merge(string document)
    {
        var reading = new BackgroundWork<NotificationList.Notification?[]?>(() => Documents.Parse<NotificationList>(document).Notifications);
        yield return reading;
        if (reading.Outcome() is not { } all)
            yield break;

        var merged = new NotificationList
        {
            Notifications = [.. all.Present().Where(notification => notification.BundleIdentifier == App.Identifier)],
        };
        KeepReadFlags(merged);
        _IsMerging = true;
        try
        {
            yield return StoredList.Save(merged);
        }
        finally
        {
            _IsMerging = false;
        }

        KeepReadFlags(merged);
        _NotificationList = merged;
        SaveNotificationList();
    }

    /// <summary>Gives each notification of the new inbox the read flag of the first of the same id in the present one.</summary>
    private void KeepReadFlags(NotificationList merged)
    {
        var known = Inbox.ToLookup(notification => notification.Id);
        foreach (var notification in merged.Notifications.Present())
            notification.Read = known[notification.Id].FirstOrDefault(notification).Read;
    }

    private bool IsRegistered(string? tag) =>
        !string.IsNullOrEmpty(tag) && UserTags.Tags.Present().Contains(tag, StringComparer.OrdinalIgnoreCase);

    private void StoreTags(IEnumerable<string> tags)
    {
        UserTags.Tags = [.. tags];
        PCSaveGame.SaveXmlToPrefs(UserTags, TagsKey);
    }
}
