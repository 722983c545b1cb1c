namespace Tavren.Framework.UI;

/// <summary>A splash screen that holds its last picture until the next scene is ready, and may offer a button to skip.</summary>
public class SplashScreen : GameSplashScreen, ICheckedComponent
{
    private const float SkipInset = 20;

    public int GUIDepth = 10;
    public bool Skip;
    public GuiStyle SkipStype = new();
    public float SkipFontScale = 0.1f;

    private bool _ForceEscape;

    private protected override bool MayLeavePicture => !IsAheadOfLoad;

    private protected override bool MayCutFade => FastEscape && Escape();

    private protected override bool CanLoad => base.CanLoad && Scenes.CanLoad(LevelToLoad);

    /// <summary>With no scene to follow it, it would hold its last picture for good.</summary>
    public string? FindFault() => Scenes.CanLoad(LevelToLoad) ? null : $"there is no scene '{LevelToLoad}' to follow the splash screen";

    protected override bool Escape() => _ForceEscape || base.Escape();

    protected override void OnGuiPass()
    {
        Gui.Depth = GUIDepth;
        base.OnGuiPass();
    }

    private protected override void AddControls()
    {
        ReadOnlySpan<GridLength> tracks = [GridLength.Stars(10), GridLength.Stars(1), GridLength.Pixels(SkipInset)];
        var corner = Frame.Grid.Add(new Grid(), rowSpan: 3, columnSpan: 3);
        corner.RowDefinitions.Add(tracks);
        corner.ColumnDefinitions.Add(tracks);
        SkipStype.FontSize = (int)(SkipFontScale * (Screen.Width + Screen.Height) * 0.1f);
        if (Skip)
            corner.Add(new Button { Content = { Text = "Skip" }, Style = SkipStype }, 1, 1).Click += (_, _) => _ForceEscape = true;
    }

    private protected override void NextPicture()
    {
        _ForceEscape = false;
        base.NextPicture();
    }
}
