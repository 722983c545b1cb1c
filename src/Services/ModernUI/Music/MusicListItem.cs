/*
 * Reports a row's ticks to the browser, which fills the row in SetUpRow and keeps the selection by
 * path.
 */
namespace Tavren.Framework.ModernUI;

/// <summary>A row of a music browser.</summary>
public class MusicListItem : Component
{
    public CanvasToggle Checkmark = null!;
    public CanvasText? Title;
    public CanvasText? Artist;
    public CanvasImage? Background;

    public RectTransform? AnchoredRect => GetComponent<RectTransform>();

    public MusicBrowser? Browser { get; set; }

    public MusicBrowser.FileList.FileData? UserData { get; set; }

    public string Path => UserData?.Path ?? "";

    public bool IsChecked { get => Checkmark.IsOn; set => Checkmark.IsOn = value; }

    protected override void OnCreated() => Checkmark.ValueChanged += isOn =>
    {
        // A row without a file has no path to select. SetUpRow assigns UserData before IsChecked,
        // so a change is reported for the new file.
        if (UserData is not null)
            Browser?.ItemSelected(UserData, isOn);
    };
}
