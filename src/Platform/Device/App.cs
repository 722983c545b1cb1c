namespace Tavren.Platform;

/// <summary>The application and the machine that it runs on.</summary>
public static class App
{
    public static string Name => Engine.Current.Options.Name;

    /// <inheritdoc cref="EngineOptions.Identifier"/>
    public static string Identifier => Engine.Current.Options.Identifier;

    public static string Version => Engine.Current.Options.Version;

    /// <summary>The folder for the user's own files; it may not exist yet.</summary>
    public static string DataFolder => Engine.Current.Options.DataFolder;

    /// <inheritdoc cref="EngineOptions.IsEditor"/>
    public static bool IsEditor => Engine.Current.Options.IsEditor;

    public static ContentLibrary Content => Engine.Current.Content;

    /// <summary>Null everywhere but on Android.</summary>
    public static IJavaBridge? Java => Engine.Current.Options.Java;

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Engine.Current.IsQuitRequested = true;

    public static void Vibrate() => Engine.Current.Options.Device?.Vibrate();

    public static void OpenUrl(string url) => Engine.Current.Options.Device?.OpenUrl(url);
}
