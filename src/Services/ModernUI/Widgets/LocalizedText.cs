namespace Tavren.Framework.ModernUI;

/// <summary>Fills the text on its object from the dictionaries of the selected language.</summary>
public class LocalizedText : Component
{
    private const int AnchorsPerRow = 3;

    public string Key = "";
    public int DictionaryIndex;
    public int FontIndex;

    /// <summary>Aligns the text to the side at which the language begins.</summary>
    public bool CheckRTL;

    /// <summary>Aligns it to the other side instead.</summary>
    public bool InverseRTL;

    private CanvasText? _Text;
    private string _Language = "";

    /// <summary>For after a change of language.</summary>
    public static void UpdateAll() => Array.ForEach(Scenes.FindAll<LocalizedText>(), text => text.Refresh());

    protected override void OnEnabled() => Refresh();

    protected override void OnFirstFrame()
    {
        _Text = GetComponent<CanvasText>();
        Refresh();
    }

    private void Refresh()
    {
        if (_Text is null || Localization.Instance is not { } localization)
            return;

        var language = localization.SelectedLanguage?.Name ?? "";
        if (language.Length > 0 && language == _Language)
            return;

        _Language = language;
        if (!string.IsNullOrEmpty(Key))
            _Text.Text = localization.GetText(Key, DictionaryIndex);
        _Text.Font = localization.GetFont(FontIndex) ?? _Text.Font;
        if (!CheckRTL)
            return;

        var side = localization.IsRightToLeft != InverseRTL ? TextAnchor.UpperRight : TextAnchor.UpperLeft;
        _Text.Alignment = side + (int)_Text.Alignment / AnchorsPerRow * AnchorsPerRow;
    }
}
