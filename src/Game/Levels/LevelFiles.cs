/// <summary>Lets the engine load the level files as scenes.</summary>
public sealed class LevelFiles : ISceneSource
{
    public ScenePlan? Read(ContentLibrary content, string name)
    {
        if (content.Folder.FindName(Level.Folder, name) is not { } found)
            return null;

        var level = Level.Read(content, found);
        return new ScenePlan(found, scene => new LevelBuilder(level, scene).Build());
    }
}
