using System.Text;
using Tavren.Framework.IO;

namespace Tavren.Storage;

/// <summary>Reads and writes the services' XML documents. A failure is logged, and never stops the caller.</summary>
internal static class Documents
{
    private static readonly UTF8Encoding _Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? FromFile<T>(string path) where T : class, IStreamable, new() =>
        File.Exists(path) ? Read<T>(document => SaveUtil.LoadFromXmlFile(document, path)) : null;

    /// <summary>Null when the key is missing or its text damaged.</summary>
    public static T? FromPreferences<T>(string key) where T : class, IStreamable, new() =>
        Preferences.HasKey(key) ? FromText<T>(Preferences.GetString(key)) : null;

    /// <param name="xml">The document.</param>
    /// <param name="report">Hears of a failure in place of the log.</param>
    public static T? FromText<T>(string xml, Action<Exception>? report = null) where T : class, IStreamable, new() =>
        Read<T>(document => SaveUtil.LoadFromXmlContent(document, xml), report);

    /// <summary>Reads a document, and throws when it is damaged: for work beside the frames, which leaves the log to them.</summary>
    public static T Parse<T>(string xml) where T : class, IStreamable, new()
    {
        var document = new T();
        SaveUtil.LoadFromXmlContent(document, xml);
        return document;
    }

    /// <summary>
    /// Writes a document that nothing else holds, and throws on a failing disk: for work beside the frames. The file is replaced whole, so
    /// that a write cut short leaves the old one.
    /// </summary>
    public static void Write(ISavable document, string path)
    {
        var text = PCSaveGame.SaveToXmlContent(document);
        SafeFile.Write(path, file =>
        {
            using var writer = new StreamWriter(file, _Utf8, leaveOpen: true);
            writer.Write(text);
        });
        document.SetAsClean();
    }

    /// <summary>Writes a small document on the caller's thread. The old file stays until the new one is whole.</summary>
    public static bool ToFile(ISavable document, string path)
    {
        try
        {
            PCSaveGame.SaveToXmlFile(document, path);
            document.SetAsClean();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>The items of a stored array, without its empty slots.</summary>
    public static IEnumerable<T> Present<T>(this T?[]? items) where T : class => (items ?? []).OfType<T>();

    private static T? Read<T>(Action<T> load, Action<Exception>? report = null) where T : class, new()
    {
        try
        {
            var document = new T();
            load(document);
            return document;
        }
        catch (Exception exception)
        {
            if (report is not null)
                report(exception);
            // A file refused, or unreadable, is named in the sentence.
            else if (exception is IOException)
                Log.Warning(exception.Message);
            else
                Log.Exception(exception);
            return null;
        }
    }
}
