namespace Tavren.Framework;

/// <summary>Lists the languages, and answers with the texts, fonts and subtitles of the selected one. It survives scene loads.</summary>
[OneInstance]
public partial class Localization : Component
{
    /// <summary>The index of the language that is selected at creation; -1 for none.</summary>
    public int DefaultLanguage = -1;

    public Language[] Languages = [];

    private Dictionary?[] _Dictionaries = [];

    public Language? SelectedLanguage { get; private set; }

    public bool IsRightToLeft => SelectedLanguage is { RightToLeft: true };

    /// <summary>Unloads the dictionaries of the language selected before. An unknown name leaves no language selected.</summary>
    public void SelectLanguage(string languageName)
    {
        if (SelectedLanguage?.Name == languageName)
            return;

        UnloadDictionaries();
        SelectedLanguage = Array.Find(Languages, language => language.Name == languageName);
        _Dictionaries = Array.ConvertAll(SelectedLanguage?.Dictionaries ?? [], App.Content.Find<Dictionary>);
        if (SelectedLanguage is null)
            Log.Warning($"Language '{languageName}' not found");
    }

    public Dictionary? GetDictionary(int dictionaryIndex) => Nearest(_Dictionaries, dictionaryIndex);

    /// <summary>Empty for a key that the dictionary lacks; the key itself when there is no dictionary.</summary>
    public string GetText(string key, int dictionaryIndex = 0) => GetDictionary(dictionaryIndex)?.GetValue(key) ?? key;

    public Font? GetFont(int fontIndex = 0) => Nearest(SelectedLanguage?.Fonts ?? [], fontIndex);

    public AudioClipSubtitle? GetSubtitle(AudioClip clip, int dictionaryIndex = 0) =>
        GetDictionary(dictionaryIndex) is { } dictionary ? dictionary.GetSubtitle(clip) : new AudioClipSubtitle { Clip = clip };

    protected override void OnCreated()
    {
        if (!EngineSlot.Claim(this))
            return;

        GameObject.SurviveSceneLoads();
        if (Languages.ElementAtOrDefault(DefaultLanguage) is { } language)
            SelectLanguage(language.Name);
    }

    private void UnloadDictionaries()
    {
        foreach (var name in SelectedLanguage?.Dictionaries ?? [])
            App.Content.Unload<Dictionary>(name);
        _Dictionaries = [];
    }

    private static T? Nearest<T>(T?[] items, int index) where T : class =>
        items is [] ? null : items[Math.Clamp(index, 0, items.Length - 1)];
}
