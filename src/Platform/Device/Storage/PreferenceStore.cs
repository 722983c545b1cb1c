using System.Globalization;
using System.Text.Json;

namespace Tavren.Platform;

/// <summary>Named strings and numbers that outlive the application, kept in one JSON file. A failing disk never stops the game.</summary>
public sealed class PreferenceStore
{
    private readonly string? _Path;
    private Dictionary<string, string>? _Values;
    private bool _IsChanged;
    private bool _HasComplained;

    /// <param name="path">The file; with none, the values last as long as the store.</param>
    public PreferenceStore(string? path = null) => _Path = path;

    private Dictionary<string, string> Values => _Values ??= Load();

    public string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>Null removes the key.</summary>
    public void Set(string key, string? value)
    {
        _IsChanged |= Get(key) != value;
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
    }

    public void Flush()
    {
        if (_Path is null || !_IsChanged)
            return;

        try
        {
            SafeFile.Write(_Path, JsonSerializer.SerializeToUtf8Bytes(Values, PreferenceJson.Default.DictionaryStringString));
            _IsChanged = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Complain(exception);
        }
    }

    private Dictionary<string, string> Load()
    {
        if (_Path is null)
            return [];

        SafeFile.DiscardUnfinished(_Path);
        if (!File.Exists(_Path))
            return [];

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(_Path), PreferenceJson.Default.DictionaryStringString)
                ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFailure(exception))
        {
            SetAside(_Path);
            return [];
        }
    }

    private void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"{path}.damaged{number}"))
            .First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"The preferences could not be read and were set aside as {aside}.");
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Complain(exception);
        }
    }

    private void Complain(Exception exception)
    {
        if (!_HasComplained)
            Log.Warning($"The preferences cannot be saved: {exception.Message}");
        _HasComplained = true;
    }
}
