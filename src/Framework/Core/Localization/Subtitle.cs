namespace Tavren.Framework;

/// <summary>A text that shows during a stretch of a clip.</summary>
public sealed class Subtitle
{
    /// <summary>Seconds from the start of the clip.</summary>
    public float Time;

    public float Duration;

    /// <summary>The text's key in the dictionary.</summary>
    public string TitleKey = "";

    /// <summary>Uses the colour, style and alignment given here in place of the dictionary's.</summary>
    public bool OverrideStyle;

    public Color FontColor = Color.White;
    public FontStyle FontStyle;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
}
