/*
 * Answers text and subtitle lookups for one language from two hash maps built out of the authored
 * arrays. Load reads the document and then builds both maps, while SetKeys and SetSubtitles swap
 * an array and rebuild its map at once. The maps hold the same objects as the arrays, so an edit
 * through SetValue or SetComment also shows in Keys.
 */
namespace Tavren.Framework;

/// <summary>Texts by key, and the subtitles of audio clips, in one language. Its files lie in data/dictionaries.</summary>
public sealed class Dictionary : Asset, ILoadable<Dictionary>
{
    public Font? Font;
    public int FontSize = 10;
    public Color FontColor = Color.White;
    public FontStyle FontStyle;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    public int LayoutType;

    [Authored] private TextKey[] _Keys = [];
    [Authored] private AudioClipSubtitle[] _Subtitles = [];

    private Dictionary<string, TextKey> _TextsMap = [];
    private Dictionary<int, AudioClipSubtitle>? _AudioMap;

    public IEnumerable<TextKey> Keys => _Keys;
    public IEnumerable<AudioClipSubtitle> Subtitles => _Subtitles;
    public int KeyCount => _Keys.Length;

    public string this[string key] => GetValue(key);
    public AudioClipSubtitle? this[AudioClip clip] => GetSubtitle(clip);

    public static Dictionary? Load(ContentLibrary content, string name)
    {
        var dictionary = content.ReadDocument<Dictionary>($"data/dictionaries/{name}");
        // The lookups read the maps and not the arrays, so both maps must be built before the
        // dictionary is handed out. A null from the read is passed on.
        dictionary?.ReloadKeys();
        dictionary?.ReloadSubtitles();
        return dictionary;
    }

    public void SetKeys(TextKey[]? keys)
    {
        _Keys = keys ?? [];
        ReloadKeys();
    }

    public void SetSubtitles(AudioClipSubtitle[]? subtitles)
    {
        _Subtitles = subtitles ?? [];
        ReloadSubtitles();
    }

    /// <exception cref="ArgumentException">Two texts have the same key.</exception>
    public void ReloadKeys() => _TextsMap = _Keys.ToDictionary(text => text.Key);

    /// <exception cref="ArgumentException">Two entries are for the same clip.</exception>
    public void ReloadSubtitles() => _AudioMap = _Subtitles.Where(entry => entry.Clip is not null).ToDictionary(entry => entry.Clip!.InstanceId);

    /// <summary>
    /// A missing key gives an empty text, which a caller cannot tell from a key whose value is
    /// empty.
    /// </summary>
    public string GetValue(string key) => _TextsMap.GetValueOrDefault(key)?.Value ?? "";

    public string GetComment(string key) => _TextsMap.GetValueOrDefault(key)?.Comment ?? "";

    /// <summary>Does nothing for a missing key.</summary>
    public void SetValue(string key, string value) => _TextsMap.GetValueOrDefault(key)?.Value = value;

    /// <inheritdoc cref="SetValue"/>
    public void SetComment(string key, string comment) => _TextsMap.GetValueOrDefault(key)?.Comment = comment;

    public AudioClipSubtitle? GetSubtitle(AudioClip clip) => GetSubtitle(clip.InstanceId);

    /// <param name="instanceId">The clip's <see cref="Asset.InstanceId"/>.</param>
    public AudioClipSubtitle? GetSubtitle(int instanceId)
    {
        // The map is null only until ReloadSubtitles first succeeds. After unloading it is empty
        // instead, and a lookup gives null without this log entry.
        if (_AudioMap is null)
            Log.Info("_AudioMap is null");
        return _AudioMap?.GetValueOrDefault(instanceId);
    }

    protected override void OnUnloaded()
    {
        // The arrays stay, so ReloadKeys and ReloadSubtitles can fill the maps again.
        _TextsMap.Clear();
        _AudioMap?.Clear();
    }
}
