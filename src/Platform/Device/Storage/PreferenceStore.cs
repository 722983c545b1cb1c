using System.Globalization;
using System.Text;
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

    private Dictionary<string, string> Values
    {
        get
        {
            if (_Values is not null)
                return _Values;

            (_Values, var isDamaged) = Load();
            if (isDamaged && _Values.Count > 0)
            {
                // What was saved goes back at once, so that the set-aside copy is made only once.
                _IsChanged = true;
                Flush();
            }

            return _Values;
        }
    }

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

    /// <returns>What could be read, and whether anything could not, in which case the file has been set aside.</returns>
    private (Dictionary<string, string> Values, bool IsDamaged) Load()
    {
        if (_Path is null)
            return ([], false);

        SafeFile.DiscardUnfinished(_Path);
        if (!File.Exists(_Path))
            return ([], false);

        var values = new Dictionary<string, string>();
        try
        {
            if (Read(File.ReadAllBytes(_Path), values))
                return (values, false);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // Unreadable as a whole, like a damaged file.
        }

        SetAside(_Path);
        return (values, true);
    }

    /// <summary>
    /// Takes every entry whose value is a string, or a number, which is kept as its text. An entry of any other kind is skipped, and a
    /// file cut off or malformed gives the entries before the damage.
    /// </summary>
    /// <returns>Whether the whole file was read.</returns>
    private static bool Read(ReadOnlySpan<byte> json, Dictionary<string, string> values)
    {
        var preamble = Encoding.UTF8.Preamble;
        var reader = new Utf8JsonReader(json.StartsWith(preamble) ? json[preamble.Length..] : json);
        var isWhole = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                switch (reader.TokenType)
                {
                    case JsonTokenType.String:
                        values[key] = reader.GetString()!;
                        break;
                    case JsonTokenType.Number:
                        values[key] = Encoding.UTF8.GetString(reader.ValueSpan);
                        break;
                    default:
                        isWhole = false;
                        reader.Skip();
                        break;
                }
            }

            return isWhole && reader.TokenType == JsonTokenType.EndObject && !reader.Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second is a name or a text that is not UTF-8.
            return false;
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
