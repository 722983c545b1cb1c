namespace Tavren.Framework.ModernUI;

/// <summary>Makes a text's font size follow the screen.</summary>
public class DynamicTextFontSize : ScreenSized<CanvasText>
{
    public LanguageOverride[] Overrides = [];

    protected override void Resize(CanvasText target, float size)
    {
        var language = Localization.Instance?.SelectedLanguage?.Name;
        target.FontSize = (int)MathF.Floor(size * (Array.Find(Overrides, entry => entry.Language == language)?.ScaleFactor ?? 1));
    }

    /// <summary>Scales the text of one language.</summary>
    public sealed class LanguageOverride
    {
        public string Language = "";
        public float ScaleFactor = 1;
    }
}
