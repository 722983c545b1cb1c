namespace Tavren.Platform;

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress of a scene that has been built, or is asked for at once, and waits to start.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(ScenePlan? plan) => Plan = plan;

    /// <summary>Clear it to hold the scene back once it is ready.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    /// <summary>Set when the scene cannot be read or built; the load then goes no further.</summary>
    public ContentException? Fault { get; internal set; }

    public bool IsDone => Progress >= 1 || Fault is not null;

    internal ScenePlan? Plan { get; }

    /// <summary>Its objects wait, without hooks, behind the running scene.</summary>
    internal bool IsBuilt { get; set; }
}
