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

    private Task<Texture?>? _Picture;

    public NotificationListPage? ListView { get; set; }

    /// <summary>The notification's picture, once <see cref="LoadTexture"/> has found and decoded it.</summary>
    public Texture? Sprite => _Picture is { IsCompletedSuccessfully: true } picture ? picture.Result : null;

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

    /// <summary>Starts decoding the picture beside the frames, unless that has begun already.</summary>
    public void LoadTexture() => _Picture ??= Utility.LoadTextureAsync(Utility.GetNoteImageFile(Notification?.ImageName));

    protected override void OnDestroyed() => _Picture = null;

    private void RefreshText() => Text?.Text = Notification is { Read: false } ? $"<b>{Notification.Title}</b>" : Notification?.Title ?? "";
}
