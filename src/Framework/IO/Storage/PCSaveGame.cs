namespace Tavren.Framework.IO;

/// <summary>The operations of <see cref="SaveUtil"/> for savable objects.</summary>
public static class PCSaveGame
{
    public static string SaveToXmlContent(ISavable savable) => SaveUtil.SaveToXmlContent(Checked(savable));

    /// <summary>Returns the object it loaded, so that a caller can create, load and assign in one expression.</summary>
    public static T LoadFromXmlContent<T>(T savable, string? xmlContent) where T : ISavable
    {
        // A value record is boxed here, and it is the box that gets loaded.
        var loaded = Checked(savable);
        SaveUtil.LoadFromXmlContent(loaded, xmlContent);
        return (T)loaded;
    }

    public static void SaveToXmlFile(ISavable savable, string fileName, string? password = null) =>
        SaveUtil.SaveToXmlFile(Checked(savable), fileName, password);

    public static void LoadFromXmlFile(ISavable savable, string fileName, string? password = null) =>
        SaveUtil.LoadFromXmlFile(Checked(savable), fileName, password);

    public static void SaveToBinaryFile(ISavable savable, string fileName, string? password = null) =>
        SaveUtil.SaveToBinaryFile(Checked(savable), fileName, password);

    public static void LoadFromBinaryFile(ISavable savable, string fileName, string? password = null) =>
        SaveUtil.LoadFromBinaryFile(Checked(savable), fileName, password);

    public static void SaveXmlToPrefs(ISavable savable, string keyString, string? password = null) =>
        SaveUtil.SaveXmlToPrefs(Checked(savable), keyString, password);

    public static void LoadXmlFromPrefs(ISavable savable, string keyString, string? password = null) =>
        SaveUtil.LoadXmlFromPrefs(Checked(savable), keyString, password);

    public static void SaveBinaryToPrefs(ISavable savable, string keyString, string? password = null) =>
        SaveUtil.SaveBinaryToPrefs(Checked(savable), keyString, password);

    public static void LoadBinaryFromPrefs(ISavable savable, string keyString, string? password = null) =>
        SaveUtil.LoadBinaryFromPrefs(Checked(savable), keyString, password);

    public static string SaveToBinaryString(ISavable savable) => SaveUtil.SaveToBinaryString(Checked(savable));
    public static void SaveToStream(ISavable savable, PCBinarySaveStream stream) => SaveUtil.SaveToStream(Checked(savable), stream);
    public static void LoadFromStream(ISavable savable, PCBinaryLoadStream stream) => SaveUtil.LoadFromStream(Checked(savable), stream);
    public static string ConvertBytesToString(byte[] data) => SaveUtil.ConvertBytesToString(data);
    public static byte[] ConvertStringToBytes(string str) => SaveUtil.ConvertStringToBytes(str);

    public static string CreateFileName(string companyName, string gameName, string fileName) =>
        SaveUtil.CreateFileName(companyName, gameName, fileName);

    private static ISavable Checked(ISavable? savable) => savable ?? throw new ArgumentNullException(null, "Invalid ISavable object.");
}
