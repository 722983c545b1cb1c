using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tavren.Platform;

/// <summary>
/// Named strings and numbers that outlive the application, kept in one JSON file. A failing disk never stops the game, and nothing that
/// could not be read is written over before a copy of it is on the disk.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>Far more than the game ever stores; a larger file is not one that it wrote.</summary>
    public const int LargestFile = 16 * 1024 * 1024;

    private readonly string? _Path;

    /// <summary>Copies still to be written: of an entry, or of the whole file when the key is null.</summary>
    private readonly List<(string? Key, byte[] Content)> _Damaged = [];
    private Dictionary<string, string>? _Values;

    /// <summary>What loading had to say, said once the values are there: the log may keep its own state in the store.</summary>
    private List<string>? _Unsaid;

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

            _Unsaid = [];
            _Values = Load();
            foreach (var message in _Unsaid)
                Log.Warning(message);
            _Unsaid = null;

            // What was saved goes back at once, so that the next start finds it whole.
            if (_Damaged.Count > 0)
                Flush();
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

    /// <summary>
    /// Takes out an entry that its owner cannot read. Its text, byte for byte, goes into a file of its own beside the store's with
    /// the next flush, which writes the store without it only once that copy is on the disk.
    /// </summary>
    public void SetAside(string key)
    {
        if (Get(key) is not { } value)
            return;

        if (_Path is not null)
            _Damaged.Add((key, Encoding.UTF8.GetBytes(value)));
        Set(key, null);
    }

    public void Flush()
    {
        if (_Path is null || !_IsChanged)
            return;

        try
        {
            WriteDamaged();
            SafeFile.Write(_Path, JsonSerializer.SerializeToUtf8Bytes(Values, PreferenceJson.Default.DictionaryStringString));
            _IsChanged = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Complain(exception);
        }
    }

    /// <summary>
    /// What can be read. A file that could only be read in part stays where it is until its copy is written; one of which nothing
    /// could be read, or that is not a file at all, is moved aside at once, since nothing of it can be lost.
    /// </summary>
    private Dictionary<string, string> Load()
    {
        var values = new Dictionary<string, string>();
        if (_Path is null)
            return values;

        SafeFile.DiscardUnfinished(_Path);
        if (!File.Exists(_Path))
            return values;

        byte[] content;
        try
        {
            content = SafeFile.Read(_Path, LargestFile);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Warn(exception.Message);
            MoveAside(_Path);
            return values;
        }

        if (Read(content, values))
            return values;

        if (values.Count == 0)
        {
            MoveAside(_Path);
            return values;
        }

        _Damaged.Add((null, content));
        _IsChanged = true;
        return values;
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

    /// <summary>Copies what could not be read, oldest first; a copy that cannot be written stops the flush, to be tried again.</summary>
    private void WriteDamaged()
    {
        while (_Damaged.Count > 0)
        {
            var (key, content) = _Damaged[0];
            var aside = FreeName(key is null ? _Path! : $"{_Path}.{key}");
            SafeFile.Write(aside, content);
            _Damaged.RemoveAt(0);
            Report(key, aside);
        }
    }

    private void MoveAside(string path)
    {
        var aside = FreeName(path);
        try
        {
            File.Move(path, aside);
            Report(key: null, aside);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Complain(exception);
        }
    }

    private void Report(string? key, string aside) =>
        Warn(key is null
            ? $"The preferences could not be read and were set aside as {aside}."
            : $"The stored entry {key} could not be read and was set aside as {aside}.");

    private static string FreeName(string name) =>
        Enumerable.Range(1, int.MaxValue)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"{name}.damaged{number}"))
            .First(aside => !File.Exists(aside) && !Directory.Exists(aside));

    private void Complain(Exception exception)
    {
        if (!_HasComplained)
            Warn($"The preferences cannot be saved: {exception.Message}");
        _HasComplained = true;
    }

    private void Warn(string message)
    {
        if (_Unsaid is null)
            Log.Warning(message);
        else
            _Unsaid.Add(message);
    }
}
