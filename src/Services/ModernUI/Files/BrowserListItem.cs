namespace Tavren.Framework.ModernUI;

/// <summary>A row of a file browser: a folder to enter or a file to tick.</summary>
public class BrowserListItem : BrowserItem
{
    public CanvasToggle Checkmark = null!;
    public CanvasImage? ImageIcon;

    private bool _IsSetFromCode;

    public string Path { get; set; } = "";

    public string Title { get => Text.Text; set => Text.Text = value; }

    public Texture? Icon { get => ImageIcon?.Picture; set => ImageIcon?.Picture = value; }

    public bool IsDirectory
    {
        get;
        set
        {
            field = value;
            Checkmark.GameObject.SetActive(!value);
        }
    }

    /// <summary>Setting it does not tell the browser.</summary>
    public bool IsChecked
    {
        get => Checkmark.IsOn;
        set
        {
            _IsSetFromCode = true;
            Checkmark.IsOn = value;
            _IsSetFromCode = false;
        }
    }

    public void Click() => Browser?.ListItemClick(this);

    protected override void OnCreated() => Checkmark.ValueChanged += _ =>
    {
        if (!_IsSetFromCode)
            Browser?.ListItemSelected(this);
    };
}
