namespace Tavren.Advertisement;

/// <summary>A row of the inbox. Its title is bold until it has been selected.</summary>
public class NotificationItem : Component
{
    public CanvasImage? Back;
    public CanvasText? Text;
    public Color DefaultBackColor = Color.Clear;
    public Color SelectedBackColor = Color.Red;
    public Color DefaultTextColor = Color.White;
    public Color SelectedTextColor = Color.Black;

    public NotificationListPage? ListView { get; set; }

    /// <summary>The notification's picture, once <see cref="LoadTexture"/> has found it.</summary>
    public Texture? Sprite { get; private set; }

    public NotificationList.Notification? Notification
    {
        get;
        set
        {
            field = value;
            RefreshText();
        }
    }

    /// <summary>Selecting a row marks its notification as read.</summary>
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Back?.Color = value ? SelectedBackColor : DefaultBackColor;
            Text?.Color = value ? SelectedTextColor : DefaultTextColor;
            if (!value || Notification is null)
                return;

            Notification.Read = true;
            NotificationManager.Instance?.MarkAsRead(Notification.Id);
            RefreshText();
        }
    }

    public void Select() => ListView.OrNull()?.Select(this);

    public void LoadTexture() => Sprite ??= Utility.LoadTexture(Utility.GetNoteImageFile(Notification?.ImageName));

    protected override void OnDestroyed() => Sprite = null;

    private void RefreshText() => Text?.Text = Notification is { Read: false } ? $"<b>{Notification.Title}</b>" : Notification?.Title ?? "";
}
