namespace Tavren.Platform;

/// <summary>Scenes written out as a list of objects, in the folder "scenes".</summary>
internal sealed class SceneFiles : ISceneSource
{
    public static ScenePlan Plan(string name, ContentNode document) => new(name, builder =>
    {
        foreach (var description in document.AllowOnly("Objects").Require("Objects").Items)
            builder.Add(description);
    });

    public ScenePlan? Read(ContentLibrary content, string name) =>
        content.Folder.FindName("scenes", name) is { } found ? Plan(found, content.Folder.Read($"scenes/{found}")!) : null;
}
