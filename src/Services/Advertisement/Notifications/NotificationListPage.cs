/*
 * Fills a scroll view with the manager's notifications and shows the selected one in the detail
 * pane. SetUpRow, hooked up in OnCreated before rows are added, binds each row and records it in
 * _Items. Selecting by id only stores the id; OnFrame looks for its row and passes that to the
 * other Select, which marks it as read. Hiding the page saves the flags.
 */
using Tavren.Framework;
using Tavren.Framework.ModernUI;

namespace Tavren.Advertisement;

/// <summary>The inbox as a list beside a detail pane. It is filled once, on its first frame.</summary>
public class NotificationListPage : MenuPage
{
    /// <summary>
    /// OnFrame acts on ids from 0 up, so this value means that no selection is waiting.
    /// </summary>
    private const int NoNotification = -1;

    /// <summary>The list's area, as laid out for a language that runs from left to right.</summary>
    public RectTransform ListView = null!;

    /// <summary>The detail pane's area.</summary>
    public RectTransform ItemView = null!;

    public DynamicScrollView ScrollView = null!;

    private readonly List<NotificationItem> _Items = [];
    private NotificationItemView? _ItemView;
    private bool _IsMirrored;
    private int _NextNotificationIdToShow = NoNotification;

    public override void Show()
    {
        base.Show();
        // Mirrors only when the direction has changed, since mirroring a second time restores the
        // first layout.
        if (Localization.Instance is { } localization && localization.IsRightToLeft != _IsMirrored)
        {
            _IsMirrored = !_IsMirrored;
            Mirror(ListView);
            Mirror(ItemView);
        }

        // With no rows yet the pattern fails, and OnFirstFrame makes the choice instead.
        if (_Items is [.., { Notification: { } last }] && !_Items.Exists(item => item.IsSelected))
            Select(last.Id);
    }

    public override void Hide()
    {
        base.Hide();
        NotificationManager.Instance?.SaveNotificationList();
    }

    /// <summary>
    /// Null clears the selection and leaves the detail pane as it was.
    /// </summary>
    public void Select(NotificationItem? item)
    {
        foreach (var other in _Items)
            other.IsSelected = false;
        if (item is null)
            return;

        item.IsSelected = true;
        _ItemView?.Show(item);
    }

    /// <summary>Selects a notification on the next frame, if it has a row by then.</summary>
    public void Select(int notificationId) => _NextNotificationIdToShow = notificationId;

    protected override void GetReferences()
    {
        base.GetReferences();
        _ItemView = ItemView.GetComponent<NotificationItemView>();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ScrollView.Initialize = SetUpRow;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var notifications = NotificationManager.Instance?.GetNotifications() ?? [];
        foreach (var notification in notifications)
            ScrollView.Add(notification);
        // An id requested before this frame takes precedence over the last notification.
        if (_NextNotificationIdToShow == NoNotification && notifications is [.., var last])
            Select(last.Id);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_NextNotificationIdToShow >= 0 && _Items.Count > 0)
            SelectPending();
    }

    /// <summary>
    /// Reflects the horizontal anchors: 0 to 0.3 becomes 0.7 to 1. Minimum and maximum trade places
    /// so that the minimum stays the smaller one.
    /// </summary>
    private static void Mirror(RectTransform area) => (area.AnchorMin.X, area.AnchorMax.X) = (1 - area.AnchorMax.X, 1 - area.AnchorMin.X);

    private void SelectPending()
    {
        if (_Items.Find(item => item.Notification?.Id == _NextNotificationIdToShow) is { } row)
            Select(row);
        // Cleared even when no row matched, or the search would run again on each frame.
        _NextNotificationIdToShow = NoNotification;
    }

    /// <summary>
    /// The cast below holds because OnFirstFrame adds nothing but notifications to the scroll view.
    /// </summary>
    private void SetUpRow(GameObject row, int index, object notification)
    {
        if (row.GetComponent<NotificationItem>() is not { } item)
            return;

        (item.ListView, item.Notification, item.IsSelected) = (this, (NotificationList.Notification)notification, false);
        _Items.Add(item);
    }
}
