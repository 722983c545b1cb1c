namespace Tavren.Platform;

/// <summary>The running scene: what is in it, and which comes next.</summary>
public static class Scenes
{
    /// <summary>The running scene's name as its file spells it.</summary>
    public static string ActiveName => Engine.Current.Scene.Name;

    public static bool CanLoad(string name) => Engine.Current.Loader.Read(name) is not null;

    /// <summary>Changes to the scene at the end of this frame. Names ignore case; an unknown one is logged and nothing changes.</summary>
    public static void Load(string name) => Engine.Current.Loader.Request(name, inBackground: false);

    /// <summary>Reads the scene now and changes to it in a later frame, as soon as the returned load allows it.</summary>
    public static SceneLoad LoadInBackground(string name) => Engine.Current.Loader.Request(name, inBackground: true);

    /// <summary>The first component of a class in scene order. This walks the whole scene: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Engine.Current.Scene.FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a class, in scene order.</summary>
    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class => [.. Engine.Current.Scene.FindAll<T>(includeInactive)];
}
