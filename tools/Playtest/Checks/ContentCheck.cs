namespace Pemlo.Playtest;

/// <summary>
/// Reads all the content that the game can reach: every scene and level is built and played for a frame, and every template and
/// animator is read, so that a fault shows with its file and line before the scene that first needs it is ever loaded.
/// </summary>
public static class ContentCheck
{
    private const string Scenes = "scenes";
    private const string Templates = "templates";
    private const string Animators = "animators";

    /// <summary>The screens' templates name objects of the scenes that place them, and are read there.</summary>
    private const string Screens = "screens/";

    /// <summary>Each file as the folder it lies in and its name there.</summary>
    public static IEnumerable<string> Files =>
        from folder in (string[])[Level.Folder, Scenes, Templates, Animators]
        from name in ContentFolder.Shipped.List(folder)
        where folder != Templates || !name.StartsWith(Screens, StringComparison.Ordinal)
        select $"{folder}/{name}";

    /// <exception cref="ContentException">The file, or one that it names, has a fault.</exception>
    /// <exception cref="PlaytestException">Building or playing it logged an error.</exception>
    public static void Read(string file)
    {
        var (folder, name) = (file[..file.IndexOf('/', StringComparison.Ordinal)], file[(file.IndexOf('/', StringComparison.Ordinal) + 1)..]);
        using var pilot = folder is Templates or Animators ? new Pilot() : Pilot.Start(name);
        if (folder == Templates)
            pilot.Engine.Content.Template(name);
        else if (folder == Animators)
            pilot.Engine.Content.Load<AnimatorController>(name);
        else
            pilot.Step();
    }
}
