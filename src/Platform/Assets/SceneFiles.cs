namespace Tavren.Platform;

/// <summary>Scenes written out as a list of objects, in the folder "scenes".</summary>
internal sealed class SceneFiles : ISceneSource
{
    public static ScenePlan Plan(string name, ContentNode document) => new(name, builder =>
    {
        foreach (var description in document.AllowOnly("Objects").Require("Objects").Items)
            builder.Add(description);
    });

    public ScenePlan? Read(ContentFolder content, string name) =>
        content.FindName("scenes", name) is { } found ? Plan(found, content.Read($"scenes/{found}")!) : null;
}
