namespace Tavren.Platform;

/// <summary>A scene that has been read and can be built.</summary>
public sealed record ScenePlan(string Name, Action<SceneBuilder> Build);
