/*
 * Shows the title, text, picture and link button of the row last passed to Show, and opens that
 * row's link on demand. The row is kept because its picture may still be decoding when Show
 * returns: each later frame looks at the row's Sprite and puts the picture up once it is there.
 * Passing null empties the pane.
 */
namespace Tavren.Advertisement;

/// <summary>The inbox's detail pane.</summary>
public class NotificationItemView : Component
{
    public CanvasText Title = null!;
    public CanvasText Body = null!;
    public CanvasImage Image = null!;

    /// <summary>The link button, shown for a notification that has a link.</summary>
    public GameObject Button = null!;

    private NotificationItem? _NotificationItem;

    public void Show(NotificationItem? item)
    {
        _NotificationItem = item;
        // Comes before Sprite is read below: a picture decoded earlier appears at once, otherwise
        // the image stays off until OnFrame finds it.
        item?.LoadTexture();
        (Title.Text, Body.Text) = (item?.Notification?.Title ?? "", item?.Notification?.Text ?? "");
        (Image.Picture, Image.Enabled) = (item?.Sprite, item?.Sprite is not null);
        Button.SetActive(!string.IsNullOrEmpty(item?.Notification?.Link));
    }

    public void OpenLink()
    {
        if (_NotificationItem?.Notification is { Link: { Length: > 0 } link } notification)
            Links.Open(notification.LinkType, link);
    }

    protected override void OnFirstFrame() => Show(null);

    /// <summary>The picture comes when it has been decoded.</summary>
    protected override void OnFrame()
    {
        // The comparison keeps the same picture from being assigned again on each frame.
        if (_NotificationItem?.Sprite is { } sprite && Image.Picture != sprite)
            (Image.Picture, Image.Enabled) = (sprite, true);
    }
}
