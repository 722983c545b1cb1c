/*
 * Holds an array of notifications as one savable record and offers them to the base record as its
 * Parts.
 */
using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.Advertisement;

/// <summary>The notifications of all the makers' applications, or the inbox of one.</summary>
public sealed partial class NotificationList : SavableRecord
{
    public Notification?[]? Notifications { get; set => Change(ref field, value); }

    protected override IEnumerable<ISavable?> Parts => Notifications ?? [];

    public static NotificationList CreateNotificationList() => new();

    /// <summary>
    /// Snapshots each notification as well as the array, so read flags set later stay out of the
    /// copy.
    /// </summary>
    private protected override void CopyParts() => Notifications = Notifications?.Select(Snapshot).ToArray();

    private protected override void Map(FieldMap map) => Notifications = map.Records(Notifications);
}
