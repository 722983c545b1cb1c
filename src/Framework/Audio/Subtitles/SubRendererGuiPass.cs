/*
 * Stores one line with its style and a timer, and draws it on each GUI pass until the time is up.
 * A new line replaces the old one and restarts the timer.
 */
namespace Tavren.Framework.Audio;

/// <summary>Draws subtitles along the bottom of the screen.</summary>
public class SubRendererGuiPass : SubtitleRenderer
{
    private const float UnitShare = 0.1f;

    public int GUIDepth = 15;
    public Font? Font;

    /// <summary>The font size as a share of a tenth of the screen's width plus its height.</summary>
    public float FontSizeFactor = 0.24f;

    public Insets ScreenBorder;

    private readonly GuiStyle _Style = new();
    private TimeWatch _ShowTW;
    private string _Text = "";

    public override void ShowTitle(string text, float duration, Color color, FontStyle style, TextAnchor alignment)
    {
        // An empty text leaves the line on show and its timer as they are.
        if (string.IsNullOrEmpty(text))
            return;

        (_Text, _Style.Normal.TextColor, _Style.FontStyle, _Style.Font) = (text, color, style, Font);
        // At 1920 by 1080 the default factor gives 0.24 * 3000 * 0.1 = 72. It is worked out per
        // line, so a resize counts from the next one.
        _Style.FontSize = (int)(FontSizeFactor * (Screen.Width + Screen.Height) * UnitShare);
        _Style.Alignment = alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => TextAnchor.LowerLeft,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => TextAnchor.LowerRight,
            _ => TextAnchor.LowerCenter,
        };
        _ShowTW.Begin(duration);
    }

    protected override void OnGuiPass()
    {
        if (_ShowTW.IsOver)
            return;

        Gui.Depth = GUIDepth;
        Gui.Label(ScreenBorder.Shrink(Screen.Area), _Text, _Style);
    }
}
