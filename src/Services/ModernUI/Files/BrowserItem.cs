namespace Tavren.Framework.ModernUI;

/// <summary>What a file browser's rows and breadcrumb buttons share: a text on a background that alternates with the index.</summary>
public abstract class BrowserItem : Component
{
    public CanvasText Text = null!;
    public CanvasImage? Background;
    public Color EvenBackColor = Color.White;
    public Color OddBackColor = Color.White;

    public FileBrowser? Browser { get; set; }

    public int Index
    {
        get;
        set
        {
            field = value;
            Background?.Color = Stripes.Of(value, EvenBackColor, OddBackColor);
        }
    }
}
