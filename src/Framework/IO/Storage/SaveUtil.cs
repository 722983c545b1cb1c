using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tavren.Framework.IO;

/// <summary>Saves and loads a streamable object in one call. With a password the stored text is enciphered.</summary>
public static class SaveUtil
{
    private const string RootName = "Root";

    public static string SaveToXmlContent(IStreamable savable)
    {
        Check(savable);
        var stream = new XmlSaveStream();
        stream.Document.AppendChild(stream.Create(RootName, savable));
        return stream.Document.OuterXml;
    }

    public static void LoadFromXmlContent(IStreamable savable, string? xmlContent)
    {
        Check(savable);
        var document = new XmlDocument();
        document.LoadXml(xmlContent ?? "");
        if (document[RootName] is not { } root || root == document.UnclosedElement)
            throw new InvalidDataException("Invalid Xml content");
        savable.Load(root, new XmlLoadStream(document));
    }

    public static void SaveToXmlFile(IStreamable savable, string fileName, string? password = null) =>
        WriteText(fileName, SaveToXmlContent(savable), password);

    public static void LoadFromXmlFile(IStreamable savable, string fileName, string? password = null)
    {
        Check(savable);
        LoadFromXmlContent(savable, ReadText(fileName, password));
    }

    public static void SaveXmlToPrefs(IStreamable savable, string keyString, string? password = null)
    {
        Check(savable, keyString);
        WriteEntry(keyString, SaveToXmlContent(savable), password);
    }

    public static void LoadXmlFromPrefs(IStreamable savable, string keyString, string? password = null)
    {
        Check(savable, keyString);
        LoadFromXmlContent(savable, ReadEntry(keyString, password));
    }

    /// <summary>The binary encoding as upper-case hex text.</summary>
    public static string SaveToBinaryString(IStreamable savable)
    {
        var memory = new MemoryStream();
        using (var stream = new PCBinarySaveStream(memory))
            SaveToStream(savable, stream);
        return ConvertBytesToString(memory.ToArray());
    }

    public static void SaveBinaryToPrefs(IStreamable savable, string keyString, string? password = null)
    {
        Check(savable, keyString);
        WriteEntry(keyString, SaveToBinaryString(savable), password);
    }

    public static void LoadBinaryFromPrefs(IStreamable savable, string keyString, string? password = null)
    {
        Check(savable, keyString);
        LoadFromHex(savable, ReadEntry(keyString, password));
    }

    public static void SaveToBinaryFile(IStreamable savable, string fileName, string? password = null)
    {
        Check(savable);
        if (password is not null)
        {
            WriteText(fileName, SaveToBinaryString(savable), password);
            return;
        }

        SaveFiles.Replace(fileName, temporary =>
        {
            using var stream = new PCBinarySaveStream(temporary, overwrite: true);
            savable.Save(stream);
        });
    }

    public static void LoadFromBinaryFile(IStreamable savable, string fileName, string? password = null)
    {
        Check(savable);
        if (password is not null)
        {
            LoadFromHex(savable, ReadText(fileName, password));
            return;
        }

        SaveFiles.Require(fileName);
        using var stream = new PCBinaryLoadStream(fileName);
        savable.Load(stream);
    }

    public static void SaveToStream(IStreamable savable, PCBinarySaveStream stream)
    {
        Check(savable);
        savable.Save(stream);
    }

    public static void LoadFromStream(IStreamable savable, PCBinaryLoadStream stream)
    {
        Check(savable);
        savable.Load(stream);
    }

    public static string ConvertBytesToString(byte[] data) => Convert.ToHexString(data);

    public static byte[] ConvertStringToBytes(string str) => Convert.FromHexString(str);

    /// <summary>A path in the game's folder under the user's documents.</summary>
    public static string CreateFileName(string companyName, string gameName, string fileName) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments), "My Games", companyName, gameName, fileName);

    private static void Check([NotNull] IStreamable? savable)
    {
        if (savable is null)
            throw new ArgumentNullException(null, "Invalid IStreamable object.");
    }

    private static void Check([NotNull] IStreamable? savable, string? key)
    {
        Check(savable);
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("Invalid key.");
    }

    private static void LoadFromHex(IStreamable savable, string hex)
    {
        using var stream = new PCBinaryLoadStream(new MemoryStream(ConvertStringToBytes(hex), writable: false));
        savable.Load(stream);
    }

    private static void WriteText(string fileName, string text, string? password) =>
        SaveFiles.Replace(
            fileName, temporary => File.WriteAllText(temporary, password is null ? text : SecurePlayerPrefs.Encrypt(text, password)));

    private static string ReadText(string fileName, string? password)
    {
        using var reader = new StreamReader(new MemoryStream(SaveFiles.Read(fileName)), Encoding.UTF8);
        var text = reader.ReadToEnd();
        if (password is not null)
            SecurePlayerPrefs.TryDecrypt(text, password, out text);
        return text;
    }

    private static void WriteEntry(string key, string text, string? password)
    {
        if (password is not null)
        {
            SecurePlayerPrefs.SetString(key, text, password);
            return;
        }

        Preferences.SetString(key, text);
        Preferences.Flush();
    }

    private static string ReadEntry(string key, string? password) =>
        password is null ? Preferences.GetString(key) : SecurePlayerPrefs.GetString(key, password);
}
