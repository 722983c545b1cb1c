using System.Globalization;
using Tavren.Framework;
using Tavren.Framework.Text;

namespace Tavren.Advertisement;

/// <summary>Opens the inbox, and shows how many notifications were unread when it was last enabled.</summary>
public class NotificationButton : Component
{
    public NotificationListPage? NotificationPage;

    /// <summary>The badge.</summary>
    public GameObject Unread = null!;

    public CanvasText UnreadText = null!;
    public bool AutoOpenForceNotes;

    public void Click() => NotificationPage.OrNull()?.Menu.ShowPage(NotificationPage!);

    /// <summary>Opens the inbox at the first unread notification that insists on it.</summary>
    public bool ShowForceIfExist()
    {
        var forced = NotificationManager.Instance?.GetNotifications().FirstOrDefault(found => found is { ForceShow: true, Read: false });
        if (forced is null || !NotificationPage.Exists())
            return false;

        Click();
        NotificationPage.Select(forced.Id);
        return true;
    }

    public void CheckUnread()
    {
        if (NotificationManager.Instance?.GetNotifications().Count(notification => !notification.Read) is not { } count)
            return;

        Unread.SetActive(count > 0);
        UnreadText.Text = Localization.Instance is { IsRightToLeft: true }
            ? Persian.Convert(count)
            : count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled() => CheckUnread();

    protected override void OnFirstFrame()
    {
        if (AutoOpenForceNotes)
            ShowForceIfExist();
    }
}
