namespace Tavren.Framework.Audio;

/// <summary>Shows one line of subtitles at a time.</summary>
public abstract class SubtitleRenderer : DynamicBehaviour
{
    public Color FontColor = Color.White;
    public FontStyle FontStyle;

    /// <summary>Only its horizontal part counts.</summary>
    public TextAnchor Alignment = TextAnchor.MiddleCenter;

    public void ShowTitle(string text, float duration) => ShowTitle(text, duration, FontColor, FontStyle, Alignment);

    public abstract void ShowTitle(string text, float duration, Color color, FontStyle style, TextAnchor alignment);
}
