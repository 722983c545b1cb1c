/// <summary>Sizes the canvas text on its object with the screen.</summary>
public sealed class TextFontScale : Component
{
    /// <summary>The font size as a share of the mean of the screen's sides.</summary>
    public float ScaleFactor = 0.1f;

    private CanvasText? _Text;

    protected override void OnFirstFrame() => _Text = GetComponent<CanvasText>();

    protected override void OnFrame() => _Text?.FontSize = ScreenScale.Pixels(ScaleFactor);
}
